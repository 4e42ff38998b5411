/*
 * Maps scenario names to measuring functions and hands out their readings, with one child process
 * for each pair of scenario and round, started on first request. Once and Median both go through
 * Of, which answers from its store or has PerformApart start this assembly again with the switch
 * and the name. PerformHere is the child's side: it writes the readings as JSON to standard
 * output, where the parent reads them back.
 */
using System.Text.Json;

namespace Dravun.Benchmarks;

/// <summary>Runs each scenario in a process of its own, so that none inherits compiled code, caches or memory.</summary>
sealed class Runs
{
    /// <summary>Followed by a scenario's name, runs it in this very process: the way to attach a profiler.</summary>
    public const string Switch = "--scenario";

    static readonly Dictionary<string, Func<Readings>> Scenarios = new()
    {
        ["start"] = Starting.Measure,
        ["idle"] = HomePage.Idle,
        ["home"] = HomePage.Scroll,
        ["map2d"] = FloorPlan.PanAndZoom,
        ["plan"] = FloorPlan.Idle,
        ["ar"] = IndoorAr.Walk,
        ["nav"] = IndoorAr.Navigate,
        ["guide"] = IndoorAr.Guide,
        ["pano"] = PanoramaView.Turn,
        ["vr"] = PanoramaView.TurnInVR,
        ["tourmap"] = TourMap.Pan,
        ["gpsar"] = NearbyAr.Turn,
        ["open1000"] = () => Opening.LargeProject(labels: 1000),
        ["open2000"] = () => Opening.LargeProject(labels: 2000),
        ["open1000_with_sample"] = () => Opening.LargeProjectWithSample(labels: 1000),
        ["reopen"] = Opening.AgainAndAgain,
        ["tours"] = TourPages.Idle,
        ["stampbar"] = StampBar.Idle,
        ["scratch"] = ScratchCard.Rub,
        ["particles"] = Effects.Particles,
        ["cubemap"] = Effects.Cubemap,
    };

    /// <summary>
    /// The round only tells repeated runs apart. Once reads round 0, which is also Median's first,
    /// so several readings of one scenario share a single process.
    /// </summary>
    readonly Dictionary<(string Scenario, int Round), Readings> done = [];

    public static bool PerformHere(string scenario)
    {
        try
        {
            var measure = Scenarios.GetValueOrDefault(scenario)
                ?? throw new BenchmarkException($"The scenarios are: {string.Join(", ", Scenarios.Keys)}.");
            // The parent parses the whole of standard output as JSON, so nothing else may be
            // written there; messages go to standard error.
            Console.WriteLine(JsonSerializer.Serialize(measure()));
            return true;
        }
        catch (Exception error) when (error is BenchmarkException or StartupException)
        {
            Console.Error.WriteLine(error.Message);
            return false;
        }
    }

    public double Once(string scenario, string reading) => Of(scenario, round: 0)[reading];

    /// <summary>
    /// An even count gives the lower middle: for 4 rounds, Ceiling(0.5 × 4) - 1 is index 1, the
    /// second smallest. With no rounds the index is -1 and the lookup throws.
    /// </summary>
    public double Median(string scenario, string reading, int rounds) =>
        Readings.Percentile(Enumerable.Range(0, rounds).Select(round => Of(scenario, round)[reading]), 0.5);

    static Readings PerformApart(string scenario)
    {
        // The application's own settings for the compiler and the collector are part of what is measured.
        var runtimeSettings = Path.ChangeExtension(typeof(DesktopApp).Assembly.Location, ".runtimeconfig.json");
        string[] arguments = ["exec", "--runtimeconfig", runtimeSettings, typeof(Runs).Assembly.Location, Switch, scenario];
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        Starting.Stamp(start);
        using var process = Process.Start(start)!;
        // Standard error is drained alongside standard output: a child that filled an unread pipe
        // would block, and ReadToEnd would never return.
        var log = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        BenchmarkException.ThrowUnless(process.ExitCode == 0, $"the scenario \"{scenario}\" failed:\n{log.Result}");
        return JsonSerializer.Deserialize<Readings>(output)!;
    }

    Readings Of(string scenario, int round)
    {
        if (!done.TryGetValue((scenario, round), out var readings))
        {
            readings = done[(scenario, round)] = PerformApart(scenario);
            Console.Error.WriteLine($"# {scenario}: {readings}; load {File.ReadAllText("/proc/loadavg").Split(' ')[0]}");
        }

        return readings;
    }
}
