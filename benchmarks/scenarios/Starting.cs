using System.Globalization;

namespace Dravun.Benchmarks;

/// <summary>The very first start, which has no caches to help it.</summary>
static class Starting
{
    // The system keeps a process's start time too coarsely, but its monotonic clock is the same for all processes.
    const string LaunchVariable = "BENCH_LAUNCH_TIMESTAMP";

    const int MostFrames = 600;

    public static void Stamp(ProcessStartInfo start) => start.Environment[LaunchVariable] = $"{Stopwatch.GetTimestamp()}";

    public static Readings Measure()
    {
        using var app = new BenchApp();
        RunUntilTheSplashIsShown(app.Session);
        Renderer.Current.Finish();
        var elapsed = Environment.GetEnvironmentVariable(LaunchVariable) is { } launch
            ? Stopwatch.GetElapsedTime(long.Parse(launch, CultureInfo.InvariantCulture))
            : DateTime.Now - Process.GetCurrentProcess().StartTime;
        app.Screenshot("start");
        return new() { ["ms"] = elapsed.TotalMilliseconds };
    }

    /// <summary>Runs the executable's own main loop, a frame and then the wait, until a frame of the splash is shown.</summary>
    static void RunUntilTheSplashIsShown(DesktopSession session)
    {
        for (var frame = 0; frame < MostFrames; frame++)
        {
            var (hasScene, shown) = (SceneLoader.CurrentName.Length > 0, session.FramesShown);
            session.RunFrame();
            if (hasScene && session.FramesShown > shown)
                return;

            session.WaitForNextFrame();
        }

        throw new BenchmarkException($"No frame of the splash was shown in {MostFrames} frames.");
    }
}
