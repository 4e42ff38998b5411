using System.Collections.Concurrent;
using System.Reflection;

namespace Vusk.Runtime.Scenes;

/// <summary>A piece of behaviour on a scene object.</summary>
public abstract partial class Component : Destroyable
{
    static readonly ConcurrentDictionary<Type, (bool Update, bool LateUpdate)> FrameHooks = new();

    bool enabled = true;
    bool hasWoken;
    bool hasStarted;
    internal int UpdateSlot = -1;
    internal int LateUpdateSlot = -1;

    /// <summary>The object that carries this component.</summary>
    [NotCopied]
    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>: enabled, on a shown object.</summary>
    [NotCopied]
    public bool IsRunning { get; private set; }

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            SyncRunning();
        }
    }

    /// <summary>The first component of that type on the same object, or null.</summary>
    public T? Get<T>() where T : class => SceneObject.Get<T>();

    /// <summary>Runs once, when the object is first shown, even if this component is not enabled.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, on a later turn of the loop than the wake and before the first update.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    /// <summary>Runs every frame after all updates.</summary>
    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs only if the component ever woke.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The application gained or lost the focus.</summary>
    protected virtual void OnFocus(bool hasFocus) { }

    protected sealed override void Release()
    {
        Enabled = false;
        if (hasWoken)
            Log.Guard(static self => self.OnDestroy(), this);
        StopTasks();
        CancelAllCalls();
        SceneObject?.Forget(this);
    }

    internal void Wake()
    {
        if (hasWoken || IsDestroyed || !SceneObject.IsShown)
            return;
        hasWoken = true;
        Log.Guard(static self => self.OnWake(), this);
    }

    internal void SyncRunning()
    {
        var shouldRun = enabled && hasWoken && !IsDestroyed && SceneObject.IsShown;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun && !hasStarted)
            SceneState.Current.StartLater(this);
        SyncFrameHooks();
        if (shouldRun)
            Log.Guard(static self => self.OnEnable(), this);
        else
            Log.Guard(static self => self.OnDisable(), this);
    }

    internal void Start()
    {
        if (hasStarted || !IsRunning)
            return;
        hasStarted = true;
        SyncFrameHooks();
        Log.Guard(static self => self.OnStart(), this);
    }

    internal void Update() => OnUpdate();

    internal void LateUpdate() => OnLateUpdate();

    internal void NotifyFocus(bool hasFocus)
    {
        if (IsRunning)
            Log.Guard(OnFocus, hasFocus);
    }

    // Only components that override a per-frame hook are visited each frame.
    void SyncFrameHooks()
    {
        var hooks = FrameHooks.GetOrAdd(
            GetType(), static type => (Overrides(type, nameof(OnUpdate)), Overrides(type, nameof(OnLateUpdate))));
        if (hooks.Update)
            SceneState.Current.Updates.Set(this, IsRunning && hasStarted);
        if (hooks.LateUpdate)
            SceneState.Current.LateUpdates.Set(this, IsRunning && hasStarted);
    }

    static bool Overrides(Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType != typeof(Component);
}
