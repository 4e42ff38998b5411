/*
 * Tests AR navigation by reading the drawn route, the remaining distance and which labels stay
 * active, first in a building with paths, then where there are none. OpenFitted is the common
 * start indoors: it opens the project, waits for tracking and fits the map to a poster. Navigate
 * then starts a route directly and waits until it lies on the path mesh; tests that expect a
 * straight line call NavigateTo themselves, because that wait could not end for them. The editor
 * test judges walls by comparing single screen pixels.
 */
using Dravun.Sample;
using Dravun.Sample.Site;
using SkiaSharp;

namespace Dravun.Tests.Journeys;

/// <summary>A visitor in the Story House's AR view is led to a label through the building's doors.</summary>
public class NavigationJourney
{
    /// <summary>
    /// Ids of labels in the sample site. Teapot is the usual goal; Pine shows whether the other
    /// labels were hidden and came back.
    /// </summary>
    const int Pine = 102;
    const int Mural = 104;
    const int Teapot = 105;

    [Theory]
    [InlineData("en", "to go")]
    [InlineData("tw", "距離目的地")]
    public void ALabelInAnotherRoomIsReachedThroughItsDoorAndTheLabelsReturn(string lang, string distanceWord)
    {
        using var app = TestApp.Start(lang);
        var core = OpenFitted(app);
        var (nav, route) = (core.navSystem, core.navSystem.navDrawPath!);
        app.Tap("OpenLayers");
        Search(app, Mural);
        // Mural is switched off by hand before navigation starts. On arrival Pine must return and
        // Mural must not, which shows that the visitor's own choice is restored instead of
        // everything being shown.
        app.Tap(app.LabelOf(Mural).layer!.Child("Tgl_Show")!);
        Search(app, Teapot);
        app.Tap("Btn_Nav");
        // A straight line has two points, so more than two means that the route bends.
        app.RunUntil(() => route.isOnNavMesh && route.line.PositionCount > 2);

        // The way leaves the lobby by the tea hall's door.
        var corners = route.line.GetPositions();
        // The door lies around X = -3 with Z between 3.8 and 6.2. A corner at X = -3.4 is 0.4 away
        // and counts; one at X = -2.2 is 0.8 away and does not.
        Assert.Contains(corners, corner => MathF.Abs(corner.X + 3) < 0.6f && corner.Z > 3.8f && corner.Z < 6.2f);
        Assert.Equal(NavMesh.LengthOf(corners), nav.RemainingDistance(), 0.001f);
        Assert.True(app.Shows(distanceWord));
        Assert.True(nav.NavigationArrow!.IsShown && nav.NavigationArrowB!.Active);
        // During navigation the goal's label stays and the others are hidden.
        Assert.Equal((false, true), (app.LabelOf(Pine).obj!.Active, app.LabelOf(Teapot).obj!.Active));
        var walker = app.Phone.Walker;
        walker.Place(new Vector3(1, walker.Position.Y, -5), yaw: -15, pitch: 25);
        app.RunFor(1);
        app.Screenshot($"navigation-route-{lang}");

        // This spot is close enough to the teapot to count as arrival, which ends the route
        // without any tap.
        walker.JumpTo(new Vector2(-8.6f, 7.4f));
        app.RunUntil(() => !route.bDrawLine);
        Assert.False(nav.UI!.Active || nav.NavigationArrow.Active);
        Assert.Equal((true, false), (app.LabelOf(Pine).obj!.Active, app.LabelOf(Mural).obj!.Active));
        walker.Place(walker.Position, yaw: 120);
        app.RunFor(1);
        app.Screenshot($"navigation-arrived-{lang}");
    }

    [Fact]
    public void AViewChangeAndAFloorSwitchEachEndNavigation()
    {
        using var app = TestApp.Start("tw");
        var core = OpenFitted(app);
        var (nav, route) = (core.navSystem, core.navSystem.navDrawPath!);
        Navigate(app, core, Teapot);
        app.Tap("View2D");
        AssertEnded(nav);
        Assert.True(app.LabelOf(Pine).obj!.Active);
        app.Screenshot("navigation-ended-2d-tw");

        app.Tap("ViewAR");
        app.RunFor(1);
        Navigate(app, core, Teapot);
        app.Tap("MapTitle");
        app.Tap("故事館 Story House 2F");
        // Both conditions are needed: the map's id names the new floor, and IsChangingMap says
        // whether the change is still going on.
        app.RunUntil(() => TavrelCore.currentMap!.id == "12" && !core.IsChangingMap);
        AssertEnded(nav);
        Assert.Equal(0, route.line.PositionCount);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("tw")]
    public void InTheParkALandmarkIsLedToInAStraightLine(string lang)
    {
        using var app = TestApp.Start(lang);
        app.GoToSpot("Park centre");
        var core = app.OpenProject("Clearbrook Park");
        var (nav, route) = (core.navSystem, core.navSystem.navDrawPath!);
        app.Tap("ViewAR");
        app.RunFor(2);
        var pavilion = Place.Current.Park.Landmarks.Single(landmark => landmark.Id == "tea-pavilion");
        // The label's title is matched by the landmark's Chinese name in both runs, whatever
        // language the app shows. Single throws if no label or more than one matches.
        var label = TavrelCore.currentMap!.labels.Single(each => each.title!.Contains(pavilion.Name.Tw));
        app.Phone.Walker.LookAt(label.obj!.Transform.Position);
        core.tavrelLayer.NavigateTo(label);
        app.RunFor(1);

        Assert.True(route.bDrawLine);
        Assert.False(route.isOnNavMesh);
        // Outdoors the distance is measured from the location camera, as there is no path whose
        // length could be used.
        var straight = Vector3.Distance(core.mainCamera.CamLBS.Transform.Position, label.obj.Transform.Position);
        Assert.Equal(straight, nav.RemainingDistance(), 0.05f);
        Assert.Equal(KesmirNavSystem.distanceText(nav.RemainingDistance()), nav.UIText!.Text);
        app.Screenshot($"navigation-park-{lang}");
    }

    [Theory]
    [InlineData("down")]
    [InlineData("slow")]
    [InlineData("html")]
    public void AFailingStatisticsServiceLeavesNavigationAlone(string trouble)
    {
        var recovery = new TaskCompletionSource();
        using var app = TestApp.Start("en");
        app.AllowErrors("Error: ");
        var core = OpenFitted(app);
        // Only the statistics address is disturbed; the requests that open the project are
        // answered as usual.
        using (app.Sample.Intercept("navigate.php", reply => trouble switch
        {
            "down" => SampleReply.Dropped,
            "slow" => reply.HeldUntil(recovery.Task),
            _ => SampleReply.Page("Maintenance", "We will be back soon."),
        }))
        {
            Navigate(app, core, Teapot);
            app.Phone.Walker.JumpTo(new Vector2(-8.6f, 7.4f));
            app.RunUntil(() => !core.navSystem.navDrawPath!.bDrawLine);
            // Released only after arrival, so in the slow case the whole route was walked with the
            // request still unanswered. In the other two cases nothing waits for it.
            recovery.SetResult();
        }
    }

    [Fact]
    public void WithoutPathsTheDistanceIsTheStraightLine()
    {
        using var app = TestApp.Start("en");
        // Declared outside the block because the interception need only cover the opening of the
        // project, when the paths are fetched.
        TavrelCore core;

        // A floor that nobody laid paths on. A path request that went unanswered would open the copy on the device instead.
        using (app.Sample.Intercept("toolbox/path.php", SampleReply.Json(new { status = 200, path_id = Array.Empty<object>() })))
            core = OpenFitted(app);
        var (nav, route) = (core.navSystem, core.navSystem.navDrawPath!);
        core.tavrelLayer.NavigateTo(app.LabelOf(Teapot));
        app.RunFor(1);

        Assert.False(route.isOnNavMesh);
        Assert.Equal(0, route.line.PositionCount);
        // With no path to follow, the distance runs from the route's own position straight to the
        // label, through any walls.
        var straight = Vector3.Distance(route.Transform.Position, app.LabelOf(Teapot).obj!.Transform.Position);
        Assert.Equal(straight, nav.RemainingDistance(), 0.01f);
        Assert.True(app.Shows(KesmirNavSystem.distanceText(straight)));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("tw")]
    public void AWallLaidInTheEditorHidesALabelAlsoOnceSavedAndLoaded(string lang)
    {
        using var app = TestApp.Start(lang);
        TavrelSettingConfig.DEV_Mode = true;
        var core = OpenFitted(app);
        var seen = LookAtPine(app, core);
        var (withLabel, withoutLabel) = (PixelAt(app, seen), PixelWithoutLabels(app, core, seen));
        // If both colours were equal, the comparisons below would pass whether or not the label
        // was hidden.
        Assert.NotEqual(withLabel, withoutLabel);

        app.Tap("PathsAndWalls");
        app.TapEntry("Editor_AddWall");
        app.RunFor(1);
        Assert.True(app.Shows("已新增牆體"));
        app.Screenshot($"navigation-editor-wall-{lang}");
        app.TapEntry("Editor_SaveWalls");
        Assert.True(app.Shows("已儲存：11_Wall.dat"));
        app.Tap("CloseEditor");
        app.RunFor(1);
        // An exact match with the view without labels means that the wall hides the label and is
        // not itself visible at that point.
        Assert.Equal(withoutLabel, PixelAt(app, seen));

        app.Tap("Back");
        core = OpenFitted(app);
        seen = LookAtPine(app, core);
        // After the project is opened again the label is back: a saved wall has no effect until it
        // is loaded in the editor.
        Assert.Equal(withLabel, PixelAt(app, seen));
        app.Tap("PathsAndWalls");
        app.TapEntry("Editor_LoadWalls");
        app.RunFor(1);
        Assert.True(app.Shows("加載牆體完成"));
        app.Screenshot($"navigation-editor-loaded-{lang}");
        core.navEditor.SceneObject.Hide();
        app.RunFor(1);
        Assert.Equal(withoutLabel, PixelAt(app, seen));
    }

    /// <summary>
    /// The order matters: the poster can be recognised only once AR tracking runs, and the indoor
    /// map is usable only when scanning has ended and the map is active.
    /// </summary>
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

    /// <summary>
    /// Narrows the layer list to one label by its title. The buttons tapped afterwards, such as
    /// Btn_Nav, do not name a label, so they rely on this.
    /// </summary>
    static void Search(TestApp app, int labelId) => app.Type("LayerSearch", app.LabelOf(labelId).MainTitle ?? "");

    static void Navigate(TestApp app, TavrelCore core, int labelId)
    {
        core.tavrelLayer.NavigateTo(app.LabelOf(labelId));
        app.RunUntil(() => core.navSystem.navDrawPath!.isOnNavMesh && core.navSystem.UI!.IsShown);
    }

    static void AssertEnded(KesmirNavSystem nav)
    {
        Assert.False(nav.navDrawPath!.bDrawLine);
        Assert.False(nav.NavigationArrow!.Active || nav.NavigationArrowB!.Active || nav.UI!.Active);
    }

    /// <summary>Stands in the lobby with the pine's label five metres ahead; returns where its title shows.</summary>
    static Vector2 LookAtPine(TestApp app, TavrelCore core)
    {
        var walker = app.Phone.Walker;
        var label = app.LabelOf(Pine).obj!.Transform;
        walker.Place(walker.Position with { X = 2.5f, Z = -6.5f }, yaw: 0);
        app.RunFor(1);
        // The walker and the fitted map need not share an origin, so the offset from camera to
        // label is added to the walker's own position. With the label 5 ahead along Z, a walker at
        // Z = -6.5 looks at Z = -1.5.
        walker.LookAt(walker.Position + (label.Position - core.mainCamera.CamAR.Transform.Position));
        app.RunFor(2);
        return app.Reach(app.ViewOf<MarkedLabel>(Pine).Txt_labelType!.SceneObject);
    }

    static SKColor PixelAt(TestApp app, Vector2 point)
    {
        using var screen = app.ReadScreen();
        // The point counts Y from the bottom while bitmap rows count from the top: at a height of
        // 1000, Y = 300 is row 700. Y must be at least 1, as 0 would give a row past the last.
        return screen.GetPixel((int)point.X, screen.Height - (int)point.Y);
    }

    static SKColor PixelWithoutLabels(TestApp app, TavrelCore core, Vector2 point)
    {
        core.G_Label.Hide();
        var pixel = PixelAt(app, point);
        // The labels are shown again and given time to return, so the caller goes on with the view
        // it had before.
        core.G_Label.Show();
        app.RunFor(1);
        return pixel;
    }
}
