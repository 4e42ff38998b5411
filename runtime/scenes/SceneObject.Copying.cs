using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vusk.Runtime.Scenes;

public sealed partial class SceneObject
{
    // A template is copied again and again, a label's a thousand times on one map, and always comes to the same size.
    static readonly ConditionalWeakTable<SceneObject, StrongBox<CopySize>> CopySizes = new();

    // What a copy has yet to make, by the copy's root.
    static readonly ConditionalWeakTable<SceneObject, LeftOut> LeftOutParts = new();

    // Which fields outside a part point into it, by the template's part; a template does not change once it is made.
    static readonly ConditionalWeakTable<SceneObject, IntoPart[]> FieldsIntoParts = new();

    bool isLeftOutOfCopies;

    /// <summary>
    /// Leaves this part of a template out of its copies until <see cref="MakeLeftOutParts"/> is called on one, for a part that
    /// most copies never need. Until then what points into the part is null, and its handlers are left out with it.
    /// </summary>
    public SceneObject LeftOutOfCopies()
    {
        isLeftOutOfCopies = true;
        return this;
    }

    /// <summary>True when it is a copy whose template has parts that it has not made yet.</summary>
    public bool HasLeftOutParts => LeftOutParts.TryGetValue(this, out _);

    /// <summary>
    /// Makes the parts that this copy left out, each under the counterpart of its parent and in its place among the
    /// template's children, and points the fields that point into them there, as a copy that took them at once would have.
    /// The copy's own state is kept. False when there was nothing to make.
    /// </summary>
    public bool MakeLeftOutParts()
    {
        if (!LeftOutParts.TryGetValue(this, out var left))
            return false;
        LeftOutParts.Remove(this);
        var copier = new TemplateCopier();
        foreach (var (original, copy) in left.Pairs)
            copier.Pair(original, copy);
        var made = new List<(SceneObject Copy, SceneObject Parent, int Index)>();
        foreach (var (part, parent) in left.Parts)
        {
            if (!parent.IsDestroyed)
                made.Add((part.CopyTree(copier, leavingOut: false), parent, part.SiblingIndex));
        }

        copier.CopyFields();
        foreach (var (part, _) in left.Parts)
        {
            foreach (var (owner, field, value) in FieldsIntoParts.GetValue(part, IntoPart.Find))
            {
                if (copier.CounterpartOf(owner) is { } copy && copier.CounterpartOf(value) is { } counterpart)
                    field.SetValue(copy, counterpart);
            }
        }
        foreach (var (copy, parent, index) in made)
        {
            copy.PlaceUnder(parent);
            copy.SiblingIndex = index;
        }
        return true;
    }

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
        List<(SceneObject Part, SceneObject Parent)>? leftOut = null;
        var copy = CopyTree(copier, leavingOut: true, ref leftOut);
        copy.IsTemplate = false;
        copier.CopyFields();
        size.Value = copier.Size;
        if (leftOut is not null)
            LeftOutParts.Add(copy, new LeftOut(leftOut, copier.Pairs()));
        return copy;
    }

    SceneObject CopyTree(TemplateCopier copier, bool leavingOut)
    {
        List<(SceneObject Part, SceneObject Parent)>? none = null;
        return CopyTree(copier, leavingOut, ref none);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    SceneObject CopyTree(TemplateCopier copier, bool leavingOut, ref List<(SceneObject Part, SceneObject Parent)>? leftOut)
    {
        var copy = new SceneObject(Name, Transform.Duplicate()) { Tag = Tag, Layer = Layer, Active = Active, IsTemplate = IsTemplate };
        copier.Pair(this, copy);
        copier.Pair(Transform, copy.Transform);
        foreach (var component in components)
            copy.Add(copier.Blank(component));
        foreach (var child in children)
        {
            if (leavingOut && child.isLeftOutOfCopies)
            {
                child.PairWithNothing(copier);
                (leftOut ??= []).Add((child, copy));
                continue;
            }
            var childCopy = child.CopyTree(copier, leavingOut, ref leftOut);
            childCopy.Parent = copy;
            copy.children.Add(childCopy);
        }
        return copy;
    }

    void PairWithNothing(TemplateCopier copier)
    {
        copier.Pair(this, null);
        copier.Pair(Transform, null);
        foreach (var component in components)
            copier.Pair(component, null);
        foreach (var child in children)
            child.PairWithNothing(copier);
    }

    sealed record LeftOut(List<(SceneObject Part, SceneObject Parent)> Parts, (object Original, object Copy)[] Pairs);

    /// <summary>A field of a component outside a left-out part that points into it, and what it points to.</summary>
    readonly record struct IntoPart(object Owner, FieldInfo Field, object Value)
    {
        public static IntoPart[] Find(SceneObject part)
        {
            var inside = new HashSet<object>(ReferenceEqualityComparer.Instance);
            part.Collect(inside);
            var top = part;
            while (top.Parent is { } parent)
                top = parent;
            var owners = new List<object>();
            top.CollectOwners(part, owners);
            return [.. from owner in owners
                       from field in TemplateCopier.CopiedFieldsOf(owner.GetType())
                       where !field.FieldType.IsValueType
                       let value = field.GetValue(owner)
                       where value is not null && inside.Contains(value)
                       select new IntoPart(owner, field, value)];
        }
    }

    void Collect(HashSet<object> inside)
    {
        inside.Add(this);
        inside.Add(Transform);
        foreach (var component in components)
            inside.Add(component);
        foreach (var child in children)
            child.Collect(inside);
    }

    void CollectOwners(SceneObject except, List<object> owners)
    {
        if (this == except)
            return;
        owners.AddRange(components);
        foreach (var child in children)
            child.CollectOwners(except, owners);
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
