using System.Runtime.CompilerServices;

namespace Vusk.Runtime.Scenes;

public sealed partial class SceneObject
{
    // A template is copied again and again, a label's a thousand times on one map, and always comes to the same size.
    static readonly ConditionalWeakTable<SceneObject, StrongBox<CopySize>> CopySizes = new();

    /// <summary>
    /// Copies it and all below it as the last child of <paramref name="parent"/> (or as a root), with the same local
    /// values. <see cref="TemplateCopier"/> says which fields come along.
    /// </summary>
    public SceneObject CopyUnder(SceneObject? parent) => CopyAsDraft().PlaceUnder(parent);

    /// <summary>Copies it without placing the copy, whose components sleep until it is placed.</summary>
    public SceneObject CopyAsDraft()
    {
        var size = CopySizes.GetValue(this, static _ => new StrongBox<CopySize>());
        var copier = new TemplateCopier(size.Value);
        var copy = CopyTree(copier);
        copy.IsTemplate = false;
        copier.CopyFields();
        size.Value = copier.Size;
        return copy;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    SceneObject CopyTree(TemplateCopier copier)
    {
        var copy = new SceneObject(Name, Transform.Duplicate()) { Tag = Tag, Layer = Layer, Active = Active, IsTemplate = IsTemplate };
        copier.Pair(this, copy);
        copier.Pair(Transform, copy.Transform);
        foreach (var component in components)
            copy.Add(copier.Blank(component));
        foreach (var child in children)
        {
            var childCopy = child.CopyTree(copier);
            childCopy.Parent = copy;
            copy.children.Add(childCopy);
        }
        return copy;
    }
}

public static class ComponentCopying
{
    /// <summary>Copies a component's object under a parent and returns the copy's counterpart of the component.</summary>
    public static T CopyUnder<T>(this T template, SceneObject? parent) where T : Component
    {
        var copy = template.SceneObject.CopyAsDraft();
        var counterpart = (T)copy.Components[template.SceneObject.ComponentSpan.IndexOf(template, null)];
        copy.PlaceUnder(parent);
        return counterpart;
    }
}
