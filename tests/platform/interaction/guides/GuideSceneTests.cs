/*
 * Runs guides in the full app against a sample server, from the flow line or tap that starts one
 * to the line, arrows, box and label colours it leaves. The constructor opens the project and lets
 * it run for three seconds before a test begins. Tests drive the guide system directly, through
 * flow lines, or through the chooser behind the guide toggle, whose cells are read by the helpers
 * at the end. Tests of the wire intercept or count requests, and clear earlier ones first where
 * the number matters.
 */
using Dravun.Sample;

namespace Dravun.Tests.Platform;

/// <summary>Guides in the main scene of the Story House: their events, the flows that drive them, the chooser and the wire.</summary>
public sealed class GuideSceneTests : IDisposable
{
    const int TeaTrail = 1101;
    const int HillTown = 1102;
    const int LobbyWalk = 1103;
    const int Inspection = 1104;
    const int Jars = 111;
    const int Parasols = 112;
    const int Shop = 114;

    readonly TestApp app = TestApp.Start();
    readonly TavrelCore core;
    readonly TavrelGuide guides;

    public GuideSceneTests()
    {
        core = app.OpenProject();
        guides = core.guideSystem;
        app.RunFor(3);
    }

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Going straight from one guide to another raises no end for the first. Selecting nothing ends
    /// the running guide once, and a second time only reports none. The unknown id 42 behaves like
    /// selecting nothing.
    /// </summary>
    [Fact]
    public void ASwitchStartsTheNextGuideWithoutEndingTheLastAndAnEndWithoutAGuideOnlySaysSo()
    {
        List<string> events = [];
        guides.OnStartGuide += guide => events.Add($"start {guide.id}");
        guides.OnEndGuide += guide => events.Add($"end {guide.id}");
        guides.OnInteractGuide += guide => events.Add($"guide {guide?.id.ToString() ?? "none"}");

        guides.SelectGuide(TeaTrail);
        guides.SelectGuide(HillTown);
        guides.SelectGuide((Guide?)null);
        guides.SelectGuide((Guide?)null);
        guides.SelectGuide(TeaTrail);
        guides.SelectGuide(42);

        Assert.Equal(
            ["start 1101", "guide 1101", "start 1102", "guide 1102", "end 1102", "guide none", "guide none",
                "start 1101", "guide 1101", "end 1101", "guide none"],
            events);
        // Ending the guide also empties the line drawn on the floor.
        Assert.Equal(0, guides.Lr_Guide!.PositionCount);
    }

    /// <summary>
    /// The effects read as guide id, points in the line, number of arrows and whether the distance
    /// box shows. Stop 900 has no view, so a route of 101, 900 and 105 has two points. Going from
    /// 1101 to 1104 must also clear the line that 1101 left.
    /// </summary>
    [Theory]
    [InlineData("to guide 1101", "1101 line 4 arrows 1 box")]
    [InlineData("to_guide = 1102", "1102 line 0 arrows 3 box")]
    [InlineData("To Guide 1101|end guide ", "none line 0 arrows 0")]
    [InlineData("to guide 1101|to guide 42", "none line 0 arrows 0")]
    [InlineData("to guide 1101|end_guide", "none line 0 arrows 0")]
    [InlineData("to guide 1101|set_guide_label 1101 = [101, 900, 105]|init_guide_current", "1101 line 2 arrows 1 box")]
    [InlineData("to guide 1101|set_guide_direction_type 1101 = 3|init_guide_current", "1101 line 4 arrows 4 box")]
    [InlineData("set_guide_label 1104 = [111]|to guide 1101|to guide 1104", "1104 line 0 arrows 1 box")]
    [InlineData("set_guide_line_layout 1102 = 7|set_guide_direction_layout 1102 = -3|to guide 1102", "1102 line 0 arrows 3 box")]
    [InlineData("to guide 1103|set_guide_enable_current_locate 1103 = false", "1103 line 0 arrows 4 box")]
    public void FlowsStartEndAndRedrawGuides(string script, string effects)
    {
        // A stop that a flow puts on the route may have no view.
        TavrelCore.currentMap!.labels.Add(new Label { id = 900, title = "Not built" });
        // Switched on first, so that a command that switches it off can be noticed.
        core.Btn_Guide!.IsOn = true;

        core.interactManager.PlayInteract([.. script.Split('|')]);
        app.RunFor(0.5);

        var current = TavrelGuide.currentGuide;
        var isShown = guides.G_nearestDistance!.IsShown ? " box" : "";
        Assert.Equal(
            effects,
            $"{current?.id.ToString() ?? "none"} line {guides.Lr_Guide!.PositionCount} arrows {guides.Obj_Direction.Count}{isShown}");
        // Only the spelling end_guide switches the toggle off. The spelling with spaces, and a
        // start of an unknown guide, end the guide but leave the toggle on.
        Assert.Equal(script.EndsWith("end_guide", StringComparison.Ordinal), !core.Btn_Guide.IsOn);
    }

    [Fact]
    public void CurveArrowsFollowTheLayoutOrTheFirstTemplate()
    {
        // Layout 7 has no template, so the first one, the chevron, is used.
        core.interactManager.PlayInteract(["set_guide_line_layout 1102 = 7", "to guide 1102"]);
        app.RunFor(0.5);
        Assert.All(guides.G_BezierPath!.Children, arrow => Assert.Equal("BezierChevron", arrow.Name));

        // Layout 1 is the second template. The guide is ended and started again, after which none
        // of the earlier chevrons may be left on the path.
        core.interactManager.PlayInteract(["set_guide_line_layout 1102 = 1", "end guide ", "to guide 1102"]);
        app.RunFor(0.5);
        Assert.All(guides.G_BezierPath.Children, arrow => Assert.Equal("BezierDot", arrow.Name));
    }

    [Fact]
    public void AnInspectionRouteColoursItsStopsByWhatIsLeftAndItsEndResetsEveryLabel()
    {
        OpenChooser();
        app.Tap(CellOf(Inspection).Btn_InspectionProgress!.SceneObject);
        app.RunUntil(() => TavrelGuide.currentGuide?.id == Inspection);

        // One stop of three was inspected before.
        Assert.Equal(Color.FromHex(0x52c234), StatusMark(Jars).From);
        // Red, the first colour of a failed send, also marks stops still to be inspected; green,
        // the first colour of a sent form, marks those done.
        Assert.Equal(Color.FromHex(0xEB3349), StatusMark(Parasols).From);
        Assert.Equal(Color.FromHex(0xEB3349), StatusMark(Shop).From);

        // Tapping the toggle during a guide ends it. The grey is the first colour of the initial
        // status and must return on labels outside the route as well.
        app.Tap("GuideToggle");
        Assert.All(TavrelCore.currentMap!.labels.Where(label => label.obj?.Get<TavrelLabelCommon>() is not null),
            label => Assert.Equal(Color.FromHex(0xBABABA), label.obj!.Get<TavrelLabelCommon>()!.Top_labelStatusMode!.From));
    }

    [Fact]
    public void EachOpeningAsksForTheStatusesOnceAndEachStartCountsOnce()
    {
        // Forgets what opening the project has sent, so the single request found below belongs to
        // the chooser.
        app.Sample.ClearRequests();
        OpenChooser();
        Assert.Equal("11", Assert.Single(app.Sample.RequestsTo("table/status.php"))["map_id"]);

        // This guide cannot run in the chosen mode: a toast says so and no guide starts.
        app.Tap(CellOf(LobbyWalk).Btn_InspectionDefault!.SceneObject);
        app.AssertToast("Toast_TourNoSupportMode");
        Assert.Null(TavrelGuide.currentGuide);

        app.Tap(CellOf(TeaTrail).Btn_InspectionDefault!.SceneObject);
        app.RunUntil(() => app.Sample.RequestsTo("guide.php").Count > 0);
        // A single count here also shows that the refused guide before it was not counted.
        var count = Assert.Single(app.Sample.RequestsTo("statistics/API/tool/guide.php"));
        // Names, values and order are compared, but for the token only that it is there, since its
        // value is not known to the test.
        Assert.Equal(
            ["tour_id=1101", "project=story-house", "num=1", $"username={TavrelNetworking.login!.account}", "token"],
            count.Form.Select(field => field.Name == "token" ? "token" : $"{field.Name}={field.Value}"));
    }

    [Fact]
    public void TwoOpeningsBeforeTheReplyMakeOneListOfTheCurrentMap()
    {
        var release = new TaskCompletionSource();
        app.Sample.ClearRequests();
        // Both replies are held back until the taps are done, so two openings wait for their
        // statuses at the same time.
        using (app.Sample.Intercept("table/status.php", reply => reply.HeldUntil(release.Task)))
        {
            app.Tap("GuideToggle");

            // The scrim above the sheet closes it.
            app.Tap(new Vector2(270, 1140));
            app.Tap("GuideToggle");
            app.Tap("GuideToggle");
            app.RunFor(0.5);
            // The taps come to two openings, each with its own request for map 11.
            Assert.Equal(2, app.Sample.RequestsTo("table/status.php").Count(request => request["map_id"] == "11"));
            release.SetResult();
            app.RunUntil(() => app.Sample.HeldReplies == 0);
            app.RunFor(1);
        }

        // Two lists built one after the other would give ten cells. The list follows the map's
        // order and leaves out quiz guides.
        Assert.Equal(5, Cells.Count);
        Assert.Equal(TavrelCore.currentMap!.guide.Where(guide => guide.category != "quiz"), Cells.Select(cell => cell.guide));
    }

    [Theory]
    [InlineData("down")]
    [InlineData("slow")]
    [InlineData("html")]
    [InlineData("cut short")]
    [InlineData("error")]
    public void TheChooserIsBuiltWhateverTheStatusesDo(string fault)
    {
        app.AllowErrors();
        var slow = new TaskCompletionSource();
        // Covers a dropped connection, a late reply, a page that is no JSON, a reply broken off
        // midway and a server error. The chooser must list the five guides in each case.
        using var faulty = app.Sample.Intercept("table/status.php", fault switch
        {
            "down" => SampleReply.Dropped,
            "slow" => SampleReply.Json(new { status = 200, form_data = Array.Empty<object>() }).HeldUntil(slow.Task),
            "html" => SampleReply.Html("<html><body>Gateway</body></html>"),
            "cut short" => SampleReply.Json(new { status = 200, form_data = new[] { new { tour_id = 1104 } } }).BrokenOff(),
            _ => SampleReply.Error(500),
        });

        app.Tap("GuideToggle");
        app.RunFor(2);
        // Only the slow case waits for this; its reply comes after the two seconds above.
        slow.SetResult();
        app.RunUntilShown("茶香小徑 The tea trail");
        Assert.Equal(5, Cells.Count);
    }

    [Fact]
    public void AGuideRunsWithoutItsUsageCount()
    {
        app.AllowErrors();
        // Drops the usage count sent when a guide starts. The guide must still start and draw its
        // four points.
        using var down = app.Sample.Intercept("guide.php", SampleReply.Dropped);

        OpenChooser();
        app.Tap(CellOf(TeaTrail).Btn_InspectionDefault!.SceneObject);
        app.RunFor(2);

        Assert.Equal(TeaTrail, TavrelGuide.currentGuide?.id);
        Assert.Equal(4, guides.Lr_Guide!.PositionCount);
    }

    /// <summary>
    /// Children without a selecter component are skipped.
    /// </summary>
    List<TavrelGuideSelecter> Cells =>
        [.. guides.G_Pf_Guide!.Children.Select(child => child.Get<TavrelGuideSelecter>()).OfType<TavrelGuideSelecter>()];

    /// <summary>
    /// Waits for a title in the list, because the cells are made some time after the tap and CellOf
    /// would find none before that.
    /// </summary>
    void OpenChooser()
    {
        app.Tap("GuideToggle");
        app.RunUntilShown("茶香小徑 The tea trail");
    }

    /// <summary>
    /// Throws when a guide has no cell or more than one, so a list built twice fails here too.
    /// </summary>
    TavrelGuideSelecter CellOf(int guide) => Cells.Single(cell => cell.guide?.id == guide);

    Gradient StatusMark(int label) => app.ViewOf<TavrelLabelCommon>(label).Top_labelStatusMode!;
}
