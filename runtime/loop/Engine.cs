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
        public int StillFrames;
        public bool IsKeptAwake;
    }

    // Half a second without anything to show or to answer before the loop may rest: a pause between taps, or between a
    // reply and the request that follows it, is not yet stillness.
    const int StillFramesBeforeRest = FramesPerSecond / 2;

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

    /// <summary>
    /// True when the last frames drew nothing, had no input, nothing held and nothing that asked to stay awake, and nothing
    /// waits to be handled: then the host may leave out frames until <see cref="SecondsToNextTimer"/>, an input or a reply.
    /// </summary>
    public static bool MayRest =>
        Current.StillFrames >= StillFramesBeforeRest && !Input.HasQueuedEvents && !Inbox.Current.HasPosted;

    /// <summary>Frame time until the first waiting task or delayed call is due, 0 if one is due now; null when none waits.</summary>
    public static double? SecondsToNextTimer =>
        Scheduler.Current.NextDue is { } due ? Math.Max(0, due - Time.Elapsed) : null;

    /// <summary>Asks for the next frame at the usual rate although this one draws nothing.</summary>
    public static void KeepAwake() => Current.IsKeptAwake = true;

    /// <summary>
    /// While the returned object lives, a reply posted from any thread also calls <paramref name="wake"/>: a host that
    /// rests waiting for input passes what ends that wait.
    /// </summary>
    public static IDisposable WakeWith(Action wake) => Inbox.Current.WakeWith(wake);

    /// <summary>Runs <paramref name="work"/> in that phase of every frame until the engine stops.</summary>
    public static void Every(FramePhase phase, Action work) => Current.Phases[(int)phase].Add(work);

    /// <summary>Runs one frame.</summary>
    public static void Step(float deltaSeconds = 1f / FramesPerSecond)
    {
        using var context = TaskHandle.Unowned.Enter();
        var (scheduler, scene) = (Scheduler.Current, SceneState.Current);
        Time.Advance(deltaSeconds);
        scheduler.BeginFrame();
        var hadInput = Input.HasQueuedEvents;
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
        var drawn = Screen.NeedsDrawing;
        Run(FramePhase.Draw);
        scheduler.RunEndOfFrame();
        Run(FramePhase.EndOfFrame);
        scene.RunDestroys();
        SceneLoader.LoadRequested();
        var state = Current;
        var isStill = !(drawn || hadInput || Input.IsAnythingHeld || state.IsKeptAwake);
        (state.StillFrames, state.IsKeptAwake) = (isStill ? state.StillFrames + 1 : 0, false);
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
