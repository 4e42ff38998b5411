using System.Runtime.InteropServices;

namespace Vusk.Runtime.Scenes;

public sealed partial class SceneObject
{
    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>Its place among its siblings, which is also layout and draw order.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            var (siblings, index) = (Siblings, SiblingIndex);
            var target = Math.Clamp(value, 0, Math.Max(0, siblings.Count - 1));
            if (index < 0 || index == target)
                return;
            siblings.RemoveAt(index);
            siblings.Insert(target, this);
            Screen.Invalidate();
            OnStructureChanged();
        }
    }

    internal ReadOnlySpan<SceneObject> ChildSpan => CollectionsMarshal.AsSpan(children);

    List<SceneObject> Siblings => Parent?.children ?? SceneState.Current.Roots;

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>
    /// Makes it the last child of <paramref name="parent"/>, or a root of the scene when that is null. Under the parent that
    /// it has, it keeps its place, so that a walk over the children by index can put each under its parent again.
    /// </summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (IsDestroyed || parent?.IsWithin(this) == true || IsUnder(parent))
            return;
        var pose = keepWorldPose ? (Transform.Position, Transform.Rotation, Transform.WorldScale) : default;
        Detach();
        Parent = parent;
        parent?.children.Add(this);
        if (parent is null && SceneState.Current.Building is null)
            BecomeRoot();
        Transform.OnReparented();
        if (keepWorldPose)
            Transform.SetWorldPose(pose.Position, pose.Rotation, pose.WorldScale);
        OnParentChanged();
        RefreshShown();
    }

    /// <summary>Puts it under a parent (or in the scene) with its local values as they are, and returns it.</summary>
    public SceneObject PlaceUnder(SceneObject? parent)
    {
        SetParent(parent, keepWorldPose: false);
        return this;
    }

    /// <summary>Takes the given objects as its last children, skipping nulls, and returns itself.</summary>
    public SceneObject Containing(params ReadOnlySpan<SceneObject?> added)
    {
        foreach (var child in added)
        {
            child?.PlaceUnder(this);
            child?.BringToFront();
        }
        return this;
    }

    /// <summary>Hides its children now, so that layout forgets them, and destroys them at the end of the frame.</summary>
    public void DestroyChildren(Func<SceneObject, bool>? except = null)
    {
        foreach (var child in children.ToArray())
        {
            if (except?.Invoke(child) == true)
                continue;
            child.Hide();
            child.Destroy();
        }
    }

    bool IsUnder(SceneObject? parent) => parent is null ? isRoot : Parent == parent;

    /// <summary>True when it is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Brings the parentless objects of a finished build into the scene, all at once.</summary>
    internal static void Adopt(List<SceneObject> built)
    {
        List<Component>? affected = null;
        foreach (var root in built.Where(made => made is { Parent: null, IsTemplate: false, IsDestroyed: false }))
        {
            root.BecomeRoot();
            root.CollectShownChanges(ref affected);
        }
        Notify(affected);
    }

    void BecomeRoot()
    {
        isRoot = true;
        SceneState.Current.Roots.Add(this);
    }

    void Detach()
    {
        if (Parent is { } parent)
        {
            // Searching from the end keeps the teardown of a large group linear.
            parent.children.RemoveAt(parent.children.LastIndexOf(this));
            if (IsShown)
                parent.OnStructureChanged();
        }
        else if (isRoot)
        {
            SceneState.Current.Roots.Remove(this);
        }
        (Parent, isRoot) = (null, false);
    }
}
