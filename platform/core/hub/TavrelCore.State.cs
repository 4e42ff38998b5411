namespace Vusk.Tavrel.Core;

// What the whole platform reads and only the hub writes, and the events by which it hears of changes.
public partial class TavrelCore
{
    public static Project? project;
    public static Map? currentMap;
    public static ViewMode viewMode;
    public static LBSMode lbsMode;
    public static readonly MapMode mapMode = MapMode.Indoor;
    public static bool isDebug;

    /// <summary>The welcome screen has been opened or closed once in this project.</summary>
    public static bool isWelcomeScreenShowing;

    /// <summary>The project's flows have arrived from the back-end.</summary>
    public event Action? OnLoadingInteract;

    /// <summary>The scene is built and the start modes are applied.</summary>
    public event Action? OnCreateTavrel;

    public event Action<ViewMode>? OnChangeView;

    /// <summary>Raised on "GPS" and "LBS" maps only.</summary>
    public event Action<LBSMode>? OnChangeLBSMode;

    // Projects hold flows for these two that have never run, so the hub does not raise them.
#pragma warning disable CS0067
    public event Action<Map>? OnChangeMap;
    public event Action? OnUnloadProject;
#pragma warning restore CS0067

    // One failing listener must not keep the news from the others.
    static void Raise(Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Log.Guard(listener);
    }

    // A flow may change the mode again while the listeners are being told; those after it must hear the newer one.
    static void Raise<T>(Action<T>? listeners, ref readonly T mode)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Log.Guard(listener, mode);
    }
}
