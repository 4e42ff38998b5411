namespace Vusk.Runtime.Scenes;

/// <summary>The list of scenes, one of which is shown at a time.</summary>
public static class SceneLoader
{
    sealed record Entry(string Name, Action Build)
    {
        public string ShortName { get; } = Name[(Name.LastIndexOf('/') + 1)..];
    }

    sealed class State
    {
        public readonly List<Entry> Scenes = [];
        public Entry? Shown;
        public Entry? Requested;
        public Action<string>? Loaded;
        public Action<string>? Missing;
    }

    static State Current => PerRun<State>.Value;

    /// <summary>Raised with the scene's short name once its components have woken.</summary>
    public static event Action<string> Loaded { add => Current.Loaded += value; remove => Current.Loaded -= value; }

    /// <summary>Raised with a name that was asked for and is not in the list.</summary>
    public static event Action<string> Missing { add => Current.Missing += value; remove => Current.Missing -= value; }

    /// <summary>The shown scene's name without its folders; empty before the first load.</summary>
    public static string CurrentName => Current.Shown?.ShortName ?? "";

    /// <summary>Cancelled when the shown scene goes: for background work that must not outlive it.</summary>
    public static CancellationToken Unloading => SceneState.Current.Unloading;

    /// <summary>Adds a scene. Each object that <paramref name="build"/> makes and leaves without a parent is a root.</summary>
    public static void Register(string name, Action build) => Current.Scenes.Add(new Entry(name, build));

    public static bool Has(string name) => Lookup(name) is not null;

    /// <summary>Loads a scene by name or short name at the end of this frame. An unknown name changes nothing.</summary>
    public static void Load(string name) => Request(Lookup(name), name);

    public static void Load(int index) => Request(Current.Scenes.ElementAtOrDefault(index), $"#{index}");

    public static void Reload() => Current.Requested = Current.Shown;

    /// <summary>Adds to the shown scene what <paramref name="build"/> makes, waking nothing until it has returned.</summary>
    public static void Build(Action build)
    {
        var scene = SceneState.Current;
        var outer = scene.Building;
        var built = scene.Building = [];
        Log.Guard(build);
        scene.Building = outer;
        SceneObject.Adopt(built);
    }

    internal static void LoadRequested()
    {
        var state = Current;
        if (state.Requested is not { } next)
            return;
        state.Requested = null;
        SceneState.Current.Unload(evenSurvivors: false);
        state.Shown = next;
        Build(next.Build);
        Screen.Invalidate();
        if (state.Loaded is { } loaded)
            Log.Guard(loaded, next.ShortName);
    }

    static Entry? Lookup(string name) => Current.Scenes.Find(scene => scene.Name == name || scene.ShortName == name);

    static void Request(Entry? scene, string askedFor)
    {
        if (scene is not null)
        {
            Current.Requested = scene;
            return;
        }
        Log.Warning($"There is no scene named \"{askedFor}\".");
        Current.Missing?.Invoke(askedFor);
    }
}
