/*
 * Checks the order of component calls, scene changes, destruction, and the life of tasks and
 * delayed calls. Recorder turns each lifecycle handler into a line of text, and Probe sends those
 * lines to the shared list, which the tests compare with the expected order. Time moves only when
 * a test steps or runs the runtime, so what happens before and after a frame can be told apart. A
 * new instance, with an empty list and a fresh runtime, serves each test case.
 */
namespace Dravun.Tests.Runtime;

public sealed class LifecycleTests : IDisposable
{
    readonly TestRuntime runtime = TestRuntime.Start();
    readonly List<string> calls = [];

    public void Dispose() => runtime.Dispose();

    [Fact]
    public void ASceneWakesWhollyBeforeItStartsAndIsDisabledWhollyBeforeItIsDestroyed()
    {
        SceneLoader.Register("Folder/First", () =>
        {
            SceneObject.Create("a").Add(Probe("a"));
            SceneObject.Create("b").Add(Probe("b"));
            SceneObject.Create("stays").SurvivesSceneLoad = true;
        });
        SceneLoader.Register("Second", () => { });

        // The scene was registered as "Folder/First", and its last part is enough to find it.
        SceneLoader.Load("First");
        runtime.Step();
        SceneLoader.Load("Unknown");
        // Scenes are also numbered from 0 in the order they were registered, so 1 is "Second". The
        // unknown name before it leaves no trace in the calls.
        SceneLoader.Load(1);
        runtime.Step();

        // There is one update for each probe although two frames ran: the second step changes
        // scenes before the old one is updated again.
        Assert.Equal(
            "a wake, b wake, a enable, b enable, a start, b start, a update, b update, a late, b late, "
            + "a disable, b disable, a destroy, b destroy",
            string.Join(", ", calls));
        Assert.Equal(("Second", "stays"), (SceneLoader.CurrentName, Assert.Single(SceneObject.Roots).Name));
    }

    [Fact]
    public void StartSeesWhatTheCreatorSetAndAHiddenObjectSleeps()
    {
        var hidden = SceneObject.Create("hidden").Hidden().With(Probe("hidden"));
        // Add wakes and enables the probe at once, under the name "early". Start waits for the
        // next step and so sees the name set after Add.
        SceneObject.Create("shown").Add(Probe("early")).Name = "late";
        runtime.Step();
        // An object that never woke gets no disable or destroy call either.
        hidden.DestroyNow();

        Assert.Equal(["early wake", "early enable", "late start", "late update", "late late"], calls);
    }

    [Fact]
    public void DestroyWaitsForTheEndOfTheFrameAndThenTestsAsAbsent()
    {
        var parent = SceneObject.Create("parent");
        var probe = SceneObject.Create("child", parent).Add(Probe("p"));
        parent.Destroy();
        Assert.True(probe);

        runtime.Step();

        Assert.False(parent || probe);
        // The frame in which Destroy was called still runs update and late update; only then do
        // the disable and destroy calls follow.
        Assert.Equal(["p update", "p late", "p disable", "p destroy"], calls[^4..]);
        Assert.Null(SceneObject.Find("child"));
    }

    [Fact]
    public void AnExceptionEndsOnlyItsOwnHandlerOrTask()
    {
        runtime.AllowErrors("on purpose");
        var failing = SceneObject.Create("failing").Add(new Recorder { Record = _ => throw new InvalidOperationException("on purpose") });
        failing.StartTask(() => throw new InvalidOperationException("on purpose"));
        SceneObject.Create("next").Add(Probe("next"));

        runtime.Step();

        Assert.Contains("next late", calls);
        // The throwing lambda carries this method's name in the stack trace, so the check shows
        // that the error text includes where it came from.
        Assert.Contains(runtime.Errors, error => error.Contains(nameof(AnExceptionEndsOnlyItsOwnHandlerOrTask)));
        // Handlers that are still called when the runtime shuts down must not throw again.
        failing.Record = _ => { };
    }

    [Theory]
    [InlineData("nothing", 3)]
    [InlineData("disable", 3)]
    [InlineData("stop", 0)]
    [InlineData("hide and show", 0)]
    [InlineData("destroy", 0)]
    public void ATaskNeverResumesOnceItsOwnerIsGone(string fate, int expectedResumes)
    {
        var owner = SceneObject.Create("child", SceneObject.Create("page")).Add(Probe("owner"));
        var (resumes, thread) = (0, Environment.CurrentManagedThreadId);
        Func<Task>[] waits = [async () => await Wait.Seconds(0.1f), async () => await Wait.EndOfFrame, () => Background.Run(() => 1)];
        foreach (var wait in waits)
        {
            owner.StartTask(async () =>
            {
                await wait();
                // A resumption on the test's thread adds 1 and one on another thread adds 100, so
                // a total of 3 proves both the number and the thread.
                resumes += Environment.CurrentManagedThreadId == thread ? 1 : 100;
            });
        }

        var page = owner.SceneObject.Parent!;
        owner.Enabled = fate != "disable";
        // For "hide and show" the page is inactive only until the next line, within the same
        // frame, and even that ends its tasks.
        page.SetActive(fate != "hide and show");
        page.Show();
        if (fate == "stop")
            owner.StopTasks();
        if (fate == "destroy")
            page.DestroyNow();
        runtime.RunFor(1);

        Assert.Equal(expectedResumes, resumes);
    }

    [Fact]
    public void DelayedCallsOutlastStoppedTasksButNotCancellingOrTheirComponent()
    {
        var owner = SceneObject.Create("owner").Add(new Recorder());
        void Cancelled() => calls.Add("cancelled");
        owner.CallAfter(0, () => calls.Add($"frame {Time.Frame}"));
        owner.CallAfter(0.5f, Cancelled);
        owner.CallRepeating(1, 1, () => calls.Add($"frame {Time.Frame}"));
        owner.StopTasks();
        // This makes a second delegate, which equals the first because both have the same method
        // and target; two separately written lambdas would not match.
        owner.CancelCall(Cancelled);

        runtime.RunFor(2.5);
        owner.Destroy();
        runtime.RunFor(2);

        // At 60 frames a second the repeating call comes at 1 s and 2 s. The next would be frame
        // 180, but the owner is destroyed at 2.5 s.
        Assert.Equal(["frame 1", "frame 60", "frame 120"], calls);
    }

    Recorder Probe(string name) => new() { Name = name, Record = calls.Add };

    sealed class Recorder : Component
    {
        /// <summary>
        /// The name is read when a handler runs, so a later change shows in later records.
        /// </summary>
        public string Name = "";
        public Action<string> Record = _ => { };

        protected override void OnWake() => Record($"{Name} wake");

        protected override void OnEnable() => Record($"{Name} enable");

        protected override void OnStart() => Record($"{Name} start");

        protected override void OnUpdate() => Record($"{Name} update");

        protected override void OnLateUpdate() => Record($"{Name} late");

        protected override void OnDisable() => Record($"{Name} disable");

        protected override void OnDestroy() => Record($"{Name} destroy");
    }
}
