using System.Globalization;

namespace Dravun.Benchmarks;

/// <summary>The very first start, which has no caches to help it.</summary>
static class Starting
{
    // The system keeps a process's start time too coarsely, but its monotonic clock is the same for all processes.
    const string LaunchVariable = "BENCH_LAUNCH_TIMESTAMP";

    public static void Stamp(ProcessStartInfo start) => start.Environment[LaunchVariable] = $"{Stopwatch.GetTimestamp()}";

    public static Readings Measure()
    {
        using var app = new BenchApp();
        app.RunUntil(() => SceneLoader.CurrentName.Length > 0);
        var shown = app.Session.FramesShown;
        app.RunUntil(() => app.Session.FramesShown > shown);
        Renderer.Current.Finish();
        var elapsed = Environment.GetEnvironmentVariable(LaunchVariable) is { } launch
            ? Stopwatch.GetElapsedTime(long.Parse(launch, CultureInfo.InvariantCulture))
            : DateTime.Now - Process.GetCurrentProcess().StartTime;
        app.Screenshot("start");
        return new() { ["ms"] = elapsed.TotalMilliseconds };
    }
}
