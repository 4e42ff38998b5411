using Vusk.Runtime.Navigation;

namespace Dravun.Benchmarks;

static class IndoorAr
{
    // The great teapot, in the tea hall, which the circle in the lobby never comes near.
    const int Destination = 105;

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

        var mostInView = 0;
        var readings = app.TimeFrames("ar", Circling(app.Phone.Walker), () => mostInView = Math.Max(mostInView, InView()));
        BenchmarkException.ThrowUnless(mostInView > 0, "No label came into view.");
        readings["most_in_view"] = mostInView;
        return readings;

        int InView() => WorldCanvases.InViewOf(core.mainCamera.GetCurrentModeCam());
    }

    /// <summary>Walks the same circle in the sample project while being led to a label in another room.</summary>
    public static Readings Navigate()
    {
        using var app = BenchApp.AtHome();
        app.OpenProject(BenchApp.SampleProject, out var core);
        app.Tap("ViewAR");
        app.GoToPoster("1F Entrance");
        app.RunUntil(() => core.IndoorMap.Active);
        app.GoToSpot("1F Lobby");
        app.RunUntil(() => !Engine.HasPendingWork && NavMeshSurface.Current.Mesh is { CellCount: > 0 });
        var built = NavMeshSurface.Current.LastBuildMilliseconds;
        var route = core.navSystem.navDrawPath!;
        core.navSystem.ClickLandmark(TavrelCore.currentMap!.labels.Single(label => label.id == Destination));

        var longestRoute = 0;
        var readings = app.TimeFrames("nav", Circling(app.Phone.Walker), () => longestRoute = Math.Max(longestRoute, route.line.PositionCount));
        BenchmarkException.ThrowUnless(longestRoute > 2 && route.bDrawLine, "No route through a door was drawn.");
        readings["navmesh_build_ms"] = built;
        return readings;
    }

    /// <summary>A walk round a circle, one lap in each run of frames.</summary>
    static Action<float> Circling(Walker walker) => _ =>
    {
        walker.Walk(StepMetres);
        walker.Turn(DegreesPerLap / BenchApp.FramesPerLap, 0);
    };
}
