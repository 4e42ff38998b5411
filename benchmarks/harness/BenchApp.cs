using Dravun.Shell;
using Dravun.Tests.Support;
using SkiaSharp;

namespace Dravun.Benchmarks;

/// <summary>The application as the executable starts it, in its window and in real time, on folders that begin empty.</summary>
sealed partial class BenchApp : AppDriver, IDisposable
{
    public const string SampleProject = "Dravun Story House";
    public const string LargeProject = "Dravun Open Archive";

    const double OpeningPatienceSeconds = 120;

    readonly string folder = Directory.CreateTempSubdirectory("dravun-bench-").FullName;
    int errors;

    /// <param name="sampleSwitches">Switches of the sample back-ends, which start in this process.</param>
    public BenchApp(params (string Name, int Value)[] sampleSwitches)
        : this(sampleSwitches.ToDictionary(each => "Sample" + each.Name, each => Numbers.Text(each.Value)))
    {
    }

    BenchApp(Dictionary<string, string> settings)
    {
        Log.Written += entry => Interlocked.Add(ref errors, entry.Severity == LogSeverity.Error ? 1 : 0);
        Session = new DesktopSession(DataFolders.Below(folder), settings);
    }

    public DesktopSession Session { get; }

    /// <summary>Starts as a returning visitor who reads English, and runs through the splash.</summary>
    public static BenchApp AtHome(params (string Name, int Value)[] sampleSwitches) =>
        Home(new BenchApp(sampleSwitches));

    /// <summary>The same, against back-ends in another process.</summary>
    public static BenchApp AtHome(SampleProcess sample) => Home(new BenchApp(new Dictionary<string, string>(sample.ClientSettings)));

    static BenchApp Home(BenchApp app)
    {
        AppLanguage.Current = "en";
        Preferences.SetString(LanguageChangeScript.FirstLoadKey, "Y");
        app.Phone.Permissions.Initial = PermissionState.Granted;
        app.RunUntilScene("HomeScene");
        return app;
    }

    /// <summary>
    /// Runs frames for as long as that many would last at 60 a second, and at least one: a still screen has fewer frames,
    /// each standing for the time since the last.
    /// </summary>
    public override void Step(int frames = 1)
    {
        var until = Stopwatch.GetTimestamp() + (long)((frames - 0.5) / Engine.FramesPerSecond * Stopwatch.Frequency);
        do
        {
            Session.WaitForNextFrame();
            Session.RunFrame();
        }
        while (Stopwatch.GetTimestamp() < until);
    }

    /// <summary>Runs until what the page asked for has arrived and its movements have ended.</summary>
    public void RunUntilStill()
    {
        var (shown, still) = (Session.FramesShown, Stopwatch.StartNew());
        RunUntil(HasBeenStillForASecond);

        bool HasBeenStillForASecond()
        {
            if (Engine.HasPendingWork || shown != Session.FramesShown)
                still.Restart();
            shown = Session.FramesShown;
            return still.Elapsed.TotalSeconds > 1;
        }
    }

    /// <summary>
    /// Runs until the runtime has compiled no method for ten seconds, at most a minute. It optimises a method once it has
    /// been called often enough, and on a still screen, with ten frames a second, that comes some seconds later than at
    /// sixty, for a method called once a second half a minute later: that compiling is part of opening the page, not of
    /// the page standing still.
    /// </summary>
    public void RunUntilCompiled()
    {
        const double QuietSeconds = 10;
        const double LongestSeconds = 60;
        var (all, quiet) = (Stopwatch.StartNew(), Stopwatch.StartNew());
        var compiled = System.Runtime.JitInfo.GetCompiledMethodCount();
        while (quiet.Elapsed.TotalSeconds < QuietSeconds && all.Elapsed.TotalSeconds < LongestSeconds)
        {
            Step();
            if (System.Runtime.JitInfo.GetCompiledMethodCount() == compiled)
                continue;
            compiled = System.Runtime.JitInfo.GetCompiledMethodCount();
            quiet.Restart();
        }
    }

    /// <summary>Opens a project from the list, and gives the time from the open button to the built project.</summary>
    public TimeSpan OpenProject(string name, out TavrelCore core)
    {
        if (SceneObject.Find<TavrelMapSystem>() is null)
            Tap("Smart Guide");
        Tap(name);
        var button = Reach("Start exploring");
        Send(new InputEvent.FingerDown(0, button));
        var clock = Stopwatch.StartNew();
        Send(new InputEvent.FingerUp(0, button));
        RunUntilScene("TavrelSDKMainScene");
        core = SceneObject.Find<TavrelCore>()!;
        core.OnCreateTavrel += clock.Stop;
        RunUntil(() => !clock.IsRunning, OpeningPatienceSeconds, "the project is built");
        return clock.Elapsed;
    }

    /// <summary>Keeps the screen as artifacts/bench/NAME.png, to show what was measured.</summary>
    public void Screenshot(string name)
    {
        using var screen = Renderer.Current.Snapshot();
        using var png = screen.Encode(SKEncodedImageFormat.Png, quality: 100);
        AtomicFile.Write(Path.GetFullPath($"../../../bench/{name}.png", AppContext.BaseDirectory), png.SaveTo);
    }

    public void Dispose()
    {
        var errorsWhileRunning = errors;
        Session.Dispose();
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (IOException)
        {
            // Background work of the ended run is still writing there.
        }

        BenchmarkException.ThrowUnless(errorsWhileRunning == 0, "The application logged errors.");
    }

    protected override Exception Failure(string message) => new BenchmarkException(message);
}
