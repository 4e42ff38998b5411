using System.Runtime.InteropServices;

namespace Vusk.Runtime.Scenes;

/// <summary>A node of the scene: a name, a transform, components and ordered children.</summary>
public sealed partial class SceneObject : Destroyable
{
    readonly List<Component> components = [];
    readonly List<SceneObject> children = [];
    bool isRoot;

    internal SceneObject(string name, Transform transform)
    {
        Name = name;
        Transform = transform;
        transform.SceneObject = this;
        SceneState.Current.Building?.Add(this);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>0 to 31; cameras and rays choose by layer.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Screen.Invalidate();
        }
    }

    public Transform Transform { get; }

    /// <summary>Its own flag; see <see cref="IsShown"/>.</summary>
    public bool Active { get; private set; } = true;

    /// <summary>True when it is in the scene and it and all above it are active.</summary>
    public bool IsShown { get; private set; }

    /// <summary>A template never wakes and is never drawn; its copies are ordinary objects.</summary>
    public bool IsTemplate { get; private set; }

    /// <summary>A root object with this mark stays when another scene is loaded.</summary>
    public bool SurvivesSceneLoad { get; set; }

    public IReadOnlyList<Component> Components => components;

    internal ReadOnlySpan<Component> ComponentSpan => CollectionsMarshal.AsSpan(components);

    /// <summary>Makes an object in the scene, at its parent's origin. A component added to it wakes at once.</summary>
    public static SceneObject Create(string name, SceneObject? parent = null) => Draft(name).PlaceUnder(parent);

    /// <summary>
    /// Makes an object outside the scene. Its components sleep until it is placed, so that their fields can be set
    /// first. A draft that a scene's build leaves without a parent becomes a root of that scene.
    /// </summary>
    public static SceneObject Draft(string name, params ReadOnlySpan<SceneObject?> children) =>
        new SceneObject(name, new Transform()).Containing(children);

    /// <summary>Marks a draft as a template.</summary>
    public SceneObject AsTemplate()
    {
        IsTemplate = true;
        RefreshShown();
        return this;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        component.SceneObject = this;
        components.Add(component);
        component.Wake();
        component.SyncRunning();
        return component;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>Adds components and returns the object, for layouts.</summary>
    public SceneObject With(params ReadOnlySpan<Component> added)
    {
        foreach (var component in added)
            Add(component);
        return this;
    }

    public void SetActive(bool active)
    {
        if (Active == active || IsDestroyed)
            return;
        Active = active;
        RefreshShown();
    }

    public void Show() => SetActive(true);

    public void Hide() => SetActive(false);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    protected override void Release()
    {
        SetActive(false);
        while (components.Count > 0)
        {
            var component = components[0];
            component.DestroyNow();
            components.Remove(component);
        }
        while (children.Count > 0)
        {
            var child = children[^1];
            child.DestroyNow();
            child.Detach();
        }
        Detach();
    }

    internal void Forget(Component component) => components.Remove(component);

    // Labels come and go as the visitor walks, so the lists are kept. A handler may show or hide others meanwhile.
    void RefreshShown()
    {
        var spare = PerRun<Stack<List<Component>>>.Value;
        var affected = spare.TryPop(out var kept) ? kept : null;
        CollectShownChanges(ref affected);
        if (affected is null)
            return;

        Notify(affected);
        affected.Clear();
        spare.Push(affected);
    }

    // Every flag is settled before any handler runs, and every wake runs before any enable.
    static void Notify(List<Component>? affected)
    {
        if (affected is null)
            return;
        foreach (var component in affected)
            component.Wake();
        foreach (var component in affected)
        {
            component.SyncRunning();
            if (!component.SceneObject.IsShown)
                component.StopTasks();
        }
    }

    void CollectShownChanges(ref List<Component>? affected)
    {
        var shown = Active && !IsTemplate && (Parent?.IsShown ?? isRoot);
        if (shown == IsShown)
            return;
        IsShown = shown;
        Screen.Invalidate();
        OnStructureChanged();
        if (components.Count > 0)
            (affected ??= []).AddRange(components);
        foreach (var child in children)
            child.CollectShownChanges(ref affected);
    }

    /// <summary>The object was shown, hidden or reordered, or a child was taken from it.</summary>
    partial void OnStructureChanged();

    /// <summary>The object has a new parent.</summary>
    partial void OnParentChanged();
}
