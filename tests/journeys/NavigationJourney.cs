namespace Dravun.Tests.Journeys;

/// <summary>A visitor in the Story House's AR view is led to a label through the building's doors.</summary>
public class NavigationJourney
{
    const int Teapot = 105;
    const int Pine = 102;

    [Theory]
    [InlineData("en", "to go")]
    [InlineData("tw", "距離目的地")]
    public void ALabelInAnotherRoomIsReachedThroughItsDoorAndTheLabelsReturn(string lang, string distanceWord)
    {
        using var app = TestApp.Start(lang);
        var core = OpenFitted(app);
        var nav = core.navSystem;
        var route = nav.navDrawPath!;

        NavigateFromLayers(app, core, Teapot);
        app.RunUntil(() => route.isOnNavMesh && route.line.PositionCount > 2);
        Assert.True(app.Shows(distanceWord));
        Assert.True(nav.NavigationArrow!.IsShown);
        Assert.False(app.LabelOf(Pine).obj!.Active);
        Assert.True(app.LabelOf(Teapot).obj!.Active);
        app.Screenshot($"navigation-route-{lang}");

        app.Phone.Walker.JumpTo(new Vector2(-8.6f, 7.4f));
        app.RunFor(1);
        File.AppendAllText("/tmp/i22-debug.txt", $"DEBUG agent {route.Transform.Position} cam {core.mainCamera.CamAR.Transform.Position} label {app.LabelOf(Teapot).obj!.Transform.Position} d {nav.RemainingDistance()} on {route.isOnNavMesh} corners {string.Join(' ', route.line.GetPositions())} map {core.IndoorMap.Transform.Position} {core.IndoorMap.Transform.EulerAngles} mesh {NavMeshSurface.Current.Mesh?.CellCount} {NavMeshSurface.Current.Mesh?.Centre}\n");
        app.RunUntil(() => !route.bDrawLine);
        Assert.False(nav.UI!.Active);
        Assert.True(app.LabelOf(Pine).obj!.Active);
        app.Screenshot($"navigation-arrived-{lang}");
    }

    static TavrelCore OpenFitted(TestApp app)
    {
        var core = app.OpenProject();
        app.Tap("ViewAR");
        app.RunUntil(() => Device.ArTracking.State == ArSessionState.SessionTracking);
        app.GoToPoster("1F Entrance");
        app.RunUntil(() => !TavrelMarkerBased.isScaning && core.IndoorMap.Active);
        app.RunFor(2);
        return core;
    }

    static void NavigateFromLayers(TestApp app, TavrelCore core, int labelId)
    {
        app.Tap("OpenLayers");
        app.Type("LayerSearch", app.LabelOf(labelId).MainTitle ?? "");
        app.Tap("Btn_Nav");
        app.RunFor(1);
    }
}
