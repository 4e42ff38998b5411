namespace Dravun.Benchmarks;

static class Opening
{
    const int FirstCountedVisit = 5;
    const int Visits = 25;
    const double StaySeconds = 1;

    /// <summary>
    /// Against the sample in a process of its own. Memory is read once the pictures have arrived, with no collection forced,
    /// and is the app's alone.
    /// </summary>
    public static Readings LargeProject(int labels)
    {
        using var sample = new SampleProcess(("LargeProject", labels));
        using var app = BenchApp.AtHome(sample);
        var readings = OpenLarge(app, labels);
        readings["sample_rss_mb"] = sample.ResidentMegabytes;
        return readings;
    }

    /// <summary>The same with the sample inside the app's process, as it starts when no back-end is set.</summary>
    public static Readings LargeProjectWithSample(int labels)
    {
        using var app = BenchApp.AtHome(("LargeProject", labels));
        return OpenLarge(app, labels);
    }

    static Readings OpenLarge(BenchApp app, int labels)
    {
        var time = app.OpenProject(BenchApp.LargeProject, out _);
        app.RunUntilStill();
        BenchmarkException.ThrowUnless(TavrelCore.currentMap!.labels.Count(label => label.obj) == labels, "Labels are missing.");
        var readings = new Readings { ["ms"] = time.TotalMilliseconds, ["rss_mb"] = Readings.ResidentMegabytes };
        app.Screenshot($"open{labels}");
        return readings;
    }

    /// <summary>Memory is read in the project list after each visit, with no collection forced.</summary>
    public static Readings AgainAndAgain()
    {
        using var app = BenchApp.AtHome();
        var resident = new List<double>();
        while (resident.Count < Visits)
        {
            app.OpenProject(BenchApp.SampleProject, out _);
            app.RunFor(StaySeconds);
            app.Tap("TopBar/Row/Back");
            app.RunUntilShown("Panel_MapList");
            app.RunUntilStill();
            resident.Add(Readings.ResidentMegabytes);
        }

        var (first, last) = (resident[FirstCountedVisit - 1], resident[^1]);
        return new() { ["first_mb"] = first, ["last_mb"] = last, ["most_mb"] = resident.Max(), ["growth_mb"] = last - first };
    }
}
