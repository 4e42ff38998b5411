namespace Dravun.Benchmarks;

static class Opening
{
    const int FirstCountedVisit = 5;
    const int Visits = 25;
    const double StaySeconds = 1;

    /// <summary>Memory is read once the pictures have arrived, with no collection forced.</summary>
    public static Readings LargeProject(int labels)
    {
        using var app = BenchApp.AtHome(("LargeProject", labels));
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
