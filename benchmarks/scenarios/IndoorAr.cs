namespace Dravun.Benchmarks;

static class IndoorAr
{
    const int Labels = 1000;
    const float StepMetres = 1.4f / Engine.FramesPerSecond;
    const float DegreesPerLap = 360;

    /// <summary>Scans the poster at the entrance, then walks in a circle in the lobby and so looks every way.</summary>
    public static Readings Walk()
    {
        using var app = BenchApp.AtHome(("LargeProject", Labels));
        app.OpenProject(BenchApp.LargeProject, out var core);
        app.Tap("ViewAR");
        app.GoToPoster("1F Entrance");
        app.RunUntil(() => core.IndoorMap.Active);
        app.GoToSpot("1F Lobby");
        app.RunUntil(() => !Engine.HasPendingWork);

        var (walker, mostInView) = (app.Phone.Walker, 0);
        var readings = app.TimeFrames("ar", Move, () => mostInView = Math.Max(mostInView, InView()));
        BenchmarkException.ThrowUnless(mostInView > 0, "No label came into view.");
        readings["most_in_view"] = mostInView;
        return readings;

        int InView() => WorldCanvases.InViewOf(core.mainCamera.GetCurrentModeCam());

        void Move(float angle)
        {
            walker.Walk(StepMetres);
            walker.Turn(DegreesPerLap / BenchApp.FramesPerLap, 0);
        }
    }
}
