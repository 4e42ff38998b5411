using Vusk.Runtime.Navigation;
using Vusk.Tavrel.Interaction;

namespace Dravun.Benchmarks;

static class IndoorAr
{
    // The great teapot, in the tea hall, which the circle in the lobby never comes near.
    const int Destination = 105;

    // The lobby walk, whose arrows start at the visitor and whose flow walks one of them through its points.
    const int LobbyWalk = 1103;
    const float ArrowSpacingMetres = 0.25f;

    // Up the lobby's west side and down its east side, in percent of the plan.
    const string AroundTheLobby = "[{\"x\":45.714,\"y\":72.857,\"dis\":2},{\"x\":45.714,\"y\":27.143,\"dis\":2},"
        + "{\"x\":54.286,\"y\":27.143,\"dis\":2},{\"x\":54.286,\"y\":72.857,\"dis\":2}]";
    const int LeastArrows = 60;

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
        var (planes, dots) = (SceneObject.FindAll<ArPlane>().Count, SceneObject.Find<PointSprites>()?.Count ?? 0);
        BenchmarkException.ThrowUnless(planes > 0 && dots > 0, "No plane or no feature point was found.");
        BenchmarkException.ThrowUnless(core.motionTracking!.newCount_Walk.Count > 1, "The walk left no trail.");
        readings["most_in_view"] = mostInView;
        (readings["planes"], readings["feature_points"]) = (planes, dots);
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

    /// <summary>Walks the same circle in the sample project along a guide whose arrows follow the visitor.</summary>
    public static Readings Guide()
    {
        using var app = BenchApp.AtHome();
        app.OpenProject(BenchApp.SampleProject, out var core);
        app.Tap("ViewAR");
        app.GoToPoster("1F Entrance");
        app.RunUntil(() => core.IndoorMap.Active);
        app.GoToSpot("1F Lobby");
        app.RunUntil(() => !Engine.HasPendingWork);
        var walk = TavrelGuide.FindGuide(LobbyWalk)!;
        walk.extension!.bezier_line_object_place_spacing = ArrowSpacingMetres;
        core.interactManager.PlayInteract([$"set_guide_coordinate {LobbyWalk} = {AroundTheLobby}", $"to guide {LobbyWalk}"]);
        var guides = core.guideSystem;

        var mostArrows = 0;
        var readings = app.TimeFrames("guide", Circling(app.Phone.Walker),
            () => mostArrows = Math.Max(mostArrows, guides.G_BezierPath!.Children.Count(arrow => arrow.Active)));
        BenchmarkException.ThrowUnless(
            mostArrows >= LeastArrows && walk.flow.Count > 0 && walk.direction_type == 4, $"The route had {mostArrows} arrows.");
        readings["most_arrows"] = mostArrows;
        return readings;
    }

    /// <summary>A walk round a circle, one lap in each run of frames.</summary>
    static Action<float> Circling(Walker walker) => _ =>
    {
        walker.Walk(StepMetres);
        walker.Turn(DegreesPerLap / BenchApp.FramesPerLap, 0);
    };
}
