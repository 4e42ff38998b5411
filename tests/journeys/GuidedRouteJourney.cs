/*
 * Follows guides through the plan, the 3D view, the 360 view and AR, checking the drawn line or
 * arrows, the stops and the told distance against the guide system's own objects. One test takes a
 * single guide through the views and ends it, one switches between line types and then changes
 * floor, and one measures the spacing of the arrows in AR. The running guide is held in the static
 * TavrelGuide.currentGuide, which the tests wait on after a start and expect to be null after an
 * end. AR steps come after GoToPoster and the end of the marker scan.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Dravun.Tests.Journeys;

/// <summary>A visitor in the Story House picks a guide and follows its route.</summary>
public sealed class GuidedRouteJourney
{
    const int TeaTrail = 1101;
    const int Desk = 101;
    const int Teapot = 105;
    const int Pine = 102;
    const string Entrance = "1F Entrance";

    [Theory]
    [InlineData("en", "Start", "Guides")]
    [InlineData("tw", "開始", "導覽路線")]
    public void ATourDrawsItsRouteNumbersItsStopsAndSaysHowFarTheNearestIs(string lang, string start, string title)
    {
        using var app = TestApp.Start(lang);
        var core = app.OpenProject();
        var guides = core.guideSystem;
        app.RunFor(4);
        app.Tap("GuideToggle");
        app.RunUntilShown("茶香小徑 The tea trail");
        app.RunUntilShown(title);
        app.Screenshot($"guide-chooser-{lang}");

        app.Tap(start);
        app.RunUntil(() => TavrelGuide.currentGuide?.id == TeaTrail);
        app.RunFor(1);
        app.Screenshot($"guide-line-2d-{lang}");
        Assert.Equal(4, guides.Lr_Guide!.PositionCount);
        // The pine fades to 0.3 while this guide runs and the teapot stays opaque. The end of the
        // test checks that the pine is back at 1.
        Assert.Equal(0.3f, app.ViewOf<TavrelLabel>(Pine).CG_2D!.Alpha);
        Assert.Equal(1, app.ViewOf<TavrelLabel>(Teapot).CG_2D!.Alpha);
        Assert.True(app.Shows("2"));

        // The plan's camera and the 3D view's orbit stand far from the house: the distance is told across the plan.
        AssertAcrossTheHouse(guides.txt_nearestDistance!.Text);
        app.Tap("3D");
        app.RunFor(2);
        AssertAcrossTheHouse(guides.txt_nearestDistance!.Text);

        app.Tap("View360");
        app.RunFor(4);
        app.Screenshot($"guide-line-360-{lang}");
        // The nearest stop may differ here, so only the form is checked: a name, a colon and
        // metres with two decimals, such as "Desk: 3.25m".
        Assert.Matches(@"^\S.*: \d+\.\d\dm$", guides.txt_nearestDistance!.Text);

        app.Tap("ViewAR");
        app.GoToPoster(Entrance);
        // The scan must be over and tracking must have begun before the walker is placed, since
        // the arrow and distance are then read from that position.
        app.RunUntil(() => !TavrelMarkerBased.isScaning && Device.ArTracking.State == ArSessionState.SessionTracking);
        app.RunUntilGone("ScanPanel");
        app.Phone.Walker.Place(new Vector3(0.8f, 1.35f, -3), yaw: 200);
        app.RunFor(3);
        app.Screenshot($"guide-arrow-ar-{lang}");
        Assert.True(guides.G_Direction!.IsShown);
        // Assert.Single returns the one element, so this checks both that there is exactly one
        // arrow and that it points at the desk.
        Assert.Equal(app.LabelOf(Desk), Assert.Single(guides.Obj_Direction).target);
        Assert.StartsWith("服務台 Desk: ", guides.txt_nearestDistance!.Text);

        // With a guide running, the toggle ends it: the line loses its points, the distance is
        // hidden and the faded label returns.
        app.Tap("GuideToggle");
        app.RunFor(1);
        Assert.Null(TavrelGuide.currentGuide);
        Assert.Equal(0, guides.Lr_Guide.PositionCount);
        Assert.False(guides.G_nearestDistance!.IsShown);
        Assert.Equal(1, app.ViewOf<TavrelLabel>(Pine).CG_2D!.Alpha);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("tw")]
    public void EachLineTypeAndItsArrowsAreDrawnAndAFloorSwitchLeavesNothingOfTheGuide(string lang)
    {
        using var app = TestApp.Start(lang);
        var core = app.OpenProject();
        var guides = core.guideSystem;
        app.RunFor(4);
        app.Tap("GuideToggle");
        app.RunUntilShown("山城的故事 Story of the hill town");

        // The inspection route keeps its rate line, and the route whose kind has no cell is not offered.
        app.Drag(new Vector2(270, 700), new Vector2(270, 100));
        app.RunUntilShown("巡檢率: 1/3");
        app.RunFor(1);
        app.Screenshot($"guide-chooser-inspection-{lang}");
        Assert.False(app.Shows("茶香問答 Tea quiz"));
        Assert.StartsWith("最後更新時間： ", guides.Txt_formLatestUpdate!.Text);

        StartFromChooser(app, guides, "放映廳一圈 Round the theatre");
        app.RunFor(2);
        // The route passes 108 twice. A label keeps one index, and the later visit wins: positions
        // 0, 1, 2 leave 108 with index 2.
        Assert.Equal([108, 109, 108], TavrelGuide.currentGuide!.Labels!.Select(label => label.id));
        Assert.Equal(2, app.LabelOf(108).currentGuideIndex);
        app.Screenshot($"guide-dots-2d-{lang}");
        Assert.True(guides.G_BezierPath!.IsShown);
        Assert.All(guides.G_BezierPath.Children, arrow => Assert.Equal("BezierDot", arrow.Name));

        StartFromChooser(app, guides, "山城的故事 Story of the hill town");
        app.RunUntilShown("Learning tour: follow the arrows");
        app.RunFor(2);
        app.Screenshot($"guide-bezier-2d-{lang}");
        Assert.True(guides.G_BezierPath.Children.Count > 5);
        Assert.Equal(3, guides.Obj_Direction.Count);

        app.Tap("ViewAR");
        app.GoToPoster(Entrance);
        app.RunUntilGone("ScanPanel");
        app.Phone.Walker.Place(new Vector3(-1.2f, 1.35f, -4.5f), yaw: 10);
        app.RunFor(3);
        app.Screenshot($"guide-bezier-ar-{lang}");

        StartFromChooser(app, guides, "大廳漫步 A walk through the lobby");
        app.RunFor(3);
        app.Screenshot($"guide-start-line-ar-{lang}");
        Assert.Equal(4, guides.Obj_Direction.Count);
        // Four arrows exist, but only one may have a target; the other three have none.
        Assert.Single(guides.Obj_Direction, arrow => arrow.target is not null);

        app.GoToUpperFloor(core);
        app.RunFor(1);
        Assert.Null(TavrelGuide.currentGuide);
        Assert.Empty(guides.G_BezierPath.Children);
        Assert.Empty(guides.Obj_Direction);
        // The three flags are joined with "or", so the check fails if even one of the line, the
        // path or the distance is still shown.
        Assert.False(guides.Lr_Guide!.SceneObject.IsShown || guides.G_BezierPath.IsShown || guides.G_nearestDistance!.IsShown);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("tw")]
    public void InArTheLobbyWalksArrowsStandEachInAPlaceOfItsOwn(string lang)
    {
        using var app = TestApp.Start(lang);
        var core = app.OpenProject();
        var guides = core.guideSystem;
        app.RunFor(4);
        app.Tap("ViewAR");
        app.GoToPoster(Entrance);
        app.RunUntil(() => !TavrelMarkerBased.isScaning && Device.ArTracking.State == ArSessionState.SessionTracking);
        app.RunUntilGone("ScanPanel");

        app.Tap("GuideToggle");
        app.RunUntilShown("大廳漫步 A walk through the lobby");
        StartFromChooser(app, guides, "大廳漫步 A walk through the lobby");
        var walker = app.Phone.Walker;
        // Steps 2.5 units back from where the walker faces by turning a backward vector by the
        // yaw. At yaw 0 the walker moves from z to z - 2.5.
        var back = Quaternion.Euler(0, walker.Yaw, 0) * new Vector3(0, 0, -2.5f);
        walker.Place(walker.Position + back, walker.Yaw, pitch: 30);
        app.RunFor(3);
        app.Screenshot($"guide-lobby-arrows-ar-{lang}");

        // The route follows the viewer, so it is drawn again every frame over the arrows that are there.
        var shown = guides.G_BezierPath!.Children.Where(arrow => arrow.Active).ToList();
        Assert.True(shown.Count > 10, $"{shown.Count} arrows are shown");
        var places = shown.Select(arrow => arrow.Transform.Position).ToList();
        // Compares neighbours in child order, not every pair. With more than ten arrows shown, at
        // least ten gaps are measured, and each must exceed 0.3.
        for (var i = 1; i < places.Count; i++)
            Assert.True(Vector3.Distance(places[i - 1], places[i]) > 0.3f, $"Arrows {i - 1} and {i} stand at {places[i - 1]} and {places[i]}");
    }

    static void AssertAcrossTheHouse(string? text)
    {
        // Takes the number before the final "m": "Desk: 3.25m" gives 3.25. Null or unmatched text
        // leaves an empty group, and Parse then throws, which fails the test as well. The
        // invariant culture keeps the point a decimal point on any machine.
        var metres = float.Parse(Regex.Match(text ?? "", @"(\d+\.\d\d)m$").Groups[1].Value, CultureInfo.InvariantCulture);
        Assert.True(metres < 20, $"The nearest stop is {text} away, beyond the house");
    }

    static void StartFromChooser(TestApp app, TavrelGuide guides, string name)
    {
        // An open chooser is used as it is. When it is closed because a guide is running, the
        // first tap ends that guide and the second opens the chooser.
        if (!guides.Twn_Guide!.IsOpen)
        {
            app.Tap("GuideToggle");
            app.Tap("GuideToggle");
        }
        // Single throws if no cell or more than one carries the name, so a missing or doubled
        // guide stops the test here.
        var cell = guides.G_Pf_Guide!.Children.Single(child => child.Get<TavrelGuideSelecter>()?.guide?.name == name);
        app.Tap(cell.Get<TavrelGuideSelecter>()!.Btn_InspectionDefault!.SceneObject);
        // Waits until the guide is current, so callers can read currentGuide as soon as this
        // returns.
        app.RunUntil(() => TavrelGuide.currentGuide?.name == name);
        app.RunFor(0.5);
    }
}
