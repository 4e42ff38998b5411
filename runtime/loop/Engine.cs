namespace Vusk.Runtime;

/// <summary>The points of a frame, in order, at which a facility of the runtime can do its work.</summary>
public enum FramePhase { Input, BeforeUpdate, AfterUpdate, Layout, Draw, EndOfFrame }

/// <summary>The main loop. The host calls <see cref="Step"/> 60 times a second and <see cref="HandleReplies"/> between.</summary>
public static class Engine
{
    public const int FramesPerSecond = 60;

    sealed class State
    {
        public readonly List<Action>[] Phases = [.. Enum.GetValues<FramePhase>().Select(_ => new List<Action>())];
        public bool HasFocus = true;
        public bool QuitRequested;
        public int TargetFrameRate = FramesPerSecond;
    }

    static State Current => PerRun<State>.Value;

    public static bool HasFocus => Current.HasFocus;

    /// <summary>How many frames a second the host aims at; 0 or less returns to the usual rate.</summary>
    public static int TargetFrameRate
    {
        get => Current.TargetFrameRate;
        set => Current.TargetFrameRate = value > 0 ? value : FramesPerSecond;
    }

    public static bool QuitRequested => Current.QuitRequested;

    /// <summary>True while background work is under way or its result waits for the main loop.</summary>
    public static bool HasPendingWork => Inbox.Current.IsBusy;

    /// <summary>Runs <paramref name="work"/> in that phase of every frame until the engine stops.</summary>
    public static void Every(FramePhase phase, Action work) => Current.Phases[(int)phase].Add(work);

    /// <summary>Runs one frame.</summary>
    public static void Step(float deltaSeconds = 1f / FramesPerSecond)
    {
        using var context = TaskHandle.Unowned.Enter();
        var (scheduler, scene) = (Scheduler.Current, SceneState.Current);
        Time.Advance(deltaSeconds);
        scheduler.BeginFrame();
        Input.BeginFrame();
        Run(FramePhase.Input);
        Inbox.Current.Drain();
        scheduler.RunDue();
        scene.RunStarts();
        Run(FramePhase.BeforeUpdate);
        scene.Updates.Run();
        Run(FramePhase.AfterUpdate);
        scene.LateUpdates.Run();
        Run(FramePhase.Layout);
        Run(FramePhase.Draw);
        scheduler.RunEndOfFrame();
        Run(FramePhase.EndOfFrame);
        scene.RunDestroys();
        SceneLoader.LoadRequested();
    }

    /// <summary>
    /// Loads the scene that was asked for now instead of at the end of the next frame: a host calls it before its first
    /// frame, which then shows that scene and not an empty screen.
    /// </summary>
    public static void LoadRequestedScene()
    {
        using var context = TaskHandle.Unowned.Enter();
        SceneLoader.LoadRequested();
    }

    /// <summary>Waits at most <paramref name="timeout"/> for a reply and handles all that have come. True if any had.</summary>
    public static bool HandleReplies(TimeSpan timeout = default)
    {
        using var context = TaskHandle.Unowned.Enter();
        return Inbox.Current.WaitForWork(timeout) && Inbox.Current.Drain();
    }

    /// <summary>Starts a task that no component owns, for static services. It ends with the engine.</summary>
    public static TaskHandle StartTask(Func<Task> task) => TaskHandle.Start(task, null);

    /// <summary>Tells every live component that the application gained or lost the focus.</summary>
    public static void SetFocus(bool hasFocus)
    {
        if (Current.HasFocus == hasFocus)
            return;
        Current.HasFocus = hasFocus;
        using var context = TaskHandle.Unowned.Enter();
        foreach (var component in SceneObject.FindAll<Component>())
            component.NotifyFocus(hasFocus);
    }

    /// <summary>Asks the host to end the application after this frame.</summary>
    public static void Quit() => Current.QuitRequested = true;

    /// <summary>Destroys every object and disposes all per-run state. A new run may follow.</summary>
    public static void Stop()
    {
        using (TaskHandle.Unowned.Enter())
            SceneState.Current.Unload(evenSurvivors: true);
        RunCleanup.Run();
    }

    static void Run(FramePhase phase)
    {
        var work = Current.Phases[(int)phase];
        for (var i = 0; i < work.Count; i++)
            Log.Guard(work[i]);
    }
}
