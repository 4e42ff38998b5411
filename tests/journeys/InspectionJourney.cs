namespace Dravun.Tests.Journeys;

/// <summary>
/// An inspector walks the Story House's round: opens a stop's form from its marker, answers it and sends it, sees the route's
/// rate and state move on in the chooser, and at last opens a form from a stop's panel in AR.
/// </summary>
public sealed class InspectionJourney
{
    const int Route = 1104;
    const int Jars = 111;
    const int Parasols = 112;
    const int Shop = 114;
    const int Teapot = 105;
    const string RouteName = "一樓巡檢 Ground floor inspection";
    const string Entrance = "1F Entrance";

    [Theory]
    [InlineData("en", "Send", "Inspect")]
    [InlineData("tw", "送出", "巡檢")]
    public void StopsAreAnsweredAndSentInTwoDAndInArAndTheRouteMovesOnInTheChooser(string lang, string send, string inspect)
    {
        using var app = TestApp.Start(lang);
        var core = app.OpenProject();
        var guides = core.guideSystem;
        var panel = guides.Panel_Form!;
        app.RunFor(4);

        // Before the round the menu offers no inspection.
        app.ViewOf<TavrelLabelCommon>(Jars).RightClickEvent();
        app.RunFor(1);
        Assert.False(app.Shows(inspect));
        app.Tap(new Vector2(270, 200));
        app.RunFor(1);

        // One stop of three was inspected before.
        var cell = OpenChooser(app, guides, "1/3");
        Assert.True(cell.Btn_InspectionProgress!.SceneObject.IsShown);
        app.Screenshot($"inspection-chooser-{lang}");
        Start(app, cell);
        app.Screenshot($"inspection-route-2d-{lang}");

        // The parasols' form: a typed name and a sign-off are required, and the dusting tool is asked only while "Dusted" is
        // ticked.
        app.Tap(app.MarkerOf(Parasols));
        app.RunUntil(() => panel.tween!.IsOpen);
        app.RunFor(1);
        app.Screenshot($"inspection-form-{lang}");
        Assert.Equal(Parasols, panel.referenceLabel?.id);
        Assert.True(app.Shows("油紙傘 Parasols"));
        Assert.False(panel.Btn_Submit!.Interactable);
        Assert.True(app.Shows("除塵用具 Dusted with"));
        app.Tap("A 除塵 Dusted");
        app.RunFor(0.5);
        Assert.False(app.Shows("除塵用具 Dusted with"));
        app.Tap("A 除塵 Dusted");
        app.Tap("A 完好 Intact");
        app.Tap("軟布 Cloth");

        app.Tap("姓名 Name");
        app.RunUntil(() => panel.input!.tween!.IsOpen);
        app.RunFor(Theme.MotionSeconds);
        app.Type("林小梅 Mei Lin");
        app.RunFor(0.5);
        app.Screenshot($"inspection-popup-{lang}");
        app.Tap("Save");
        app.RunUntilShown("林小梅 Mei Lin");

        // The supervisor's sign-off is required too, and the form waits for it.
        Assert.False(panel.Btn_Submit.Interactable);
        app.Tap("簽名 Signature");
        app.RunUntil(() => panel.input!.tween!.IsOpen);
        app.Type("Answer", "陳主任 Director Chen");
        app.Tap("Save");
        app.RunUntilShown("陳主任 Director Chen");
        app.RunFor(0.5);
        app.Screenshot($"inspection-signed-{lang}");
        Assert.True(panel.Btn_Submit.Interactable);

        app.Tap(send);
        app.AssertToast("Toast_InspectionSendDone");
        app.RunFor(1);
        app.Screenshot($"inspection-sent-{lang}");
        Assert.Equal(Color.FromHex(0x52c234), StatusMark(app, Parasols));

        // During the round the menu offers the form, but only on the stops, which have one.
        app.ViewOf<TavrelLabelCommon>(Teapot).RightClickEvent();
        app.RunFor(1);
        Assert.True(app.Shows(TavrelTexts.Get("LabelMenu_View")));
        Assert.False(app.Shows(inspect));
        app.Tap(new Vector2(270, 200));
        app.RunFor(1);
        app.ViewOf<TavrelLabelCommon>(Shop).RightClickEvent();
        app.RunUntilShown(inspect);
        app.Tap(inspect);
        app.RunUntil(() => panel.tween!.IsOpen && panel.referenceLabel?.id == Shop);
        app.Tap("否 No");
        app.Tap(send);
        app.AssertToast("Toast_InspectionSendDone");

        cell = OpenChooser(app, guides, "3/3");
        Assert.True(cell.Btn_InspectionFinish!.SceneObject.IsShown);
        app.Screenshot($"inspection-chooser-finished-{lang}");

        // A fault found on a later round marks the route.
        Start(app, cell);
        app.Tap(app.MarkerOf(Shop));
        app.RunUntil(() => panel.tween!.IsOpen);
        app.Tap("是 Yes");
        app.Tap(send);
        app.AssertToast("Toast_InspectionSendDone");
        cell = OpenChooser(app, guides, "3/3");
        Assert.True(cell.Btn_InspectionError!.SceneObject.IsShown);
        Assert.False(cell.Btn_InspectionFinish!.SceneObject.IsShown);
        app.Screenshot($"inspection-chooser-fault-{lang}");
        Start(app, cell);

        // In AR the jars' panel opens their form, which asks one thing.
        app.Tap("ViewAR");
        app.GoToPoster(Entrance);
        app.RunUntil(() => !TavrelMarkerBased.isScaning);
        app.RunUntilGone("ScanPanel");
        var jars = app.LabelOf(Jars).obj!.Transform.Position;
        app.Phone.Walker.Place(jars with { Y = 1.5f, Z = jars.Z - 2.5f }, yaw: 0);
        app.RunFor(3);
        app.Screenshot($"inspection-route-ar-{lang}");
        app.Tap("陶甕 Jars");
        app.RunUntil(() => panel.tween!.IsOpen && panel.referenceLabel?.id == Jars);
        app.RunFor(1);
        app.Screenshot($"inspection-form-ar-{lang}");
        Assert.True(panel.Btn_Submit.Interactable);
        app.Tap("A 完好 Intact");
        app.Tap(send);
        app.AssertToast("Toast_InspectionSendDone");
        Assert.Equal(Color.FromHex(0x52c234), StatusMark(app, Jars));
    }

    // Closes the chooser if it is open and opens it again, which asks for the routes' states afresh.
    static TavrelGuideSelecter OpenChooser(TestApp app, TavrelGuide guides, string rate)
    {
        app.Tap("GuideToggle");
        if (!guides.Twn_Guide!.IsOpen)
            app.Tap("GuideToggle");
        app.RunUntilShown("巡檢率: " + rate);
        var cell = guides.G_Pf_Guide!.Children.Select(child => child.Get<TavrelGuideSelecter>())
            .Single(selector => selector?.guide?.id == Route)!;
        app.Reach(cell.SceneObject);
        app.RunFor(1);
        return cell;
    }

    static void Start(TestApp app, TavrelGuideSelecter cell)
    {
        app.Tap(new[] { cell.Btn_InspectionDefault, cell.Btn_InspectionProgress, cell.Btn_InspectionFinish, cell.Btn_InspectionError }
            .First(button => button is { } shown && shown.SceneObject.IsShown)!.SceneObject);
        app.RunUntil(() => TavrelGuide.currentGuide?.id == Route);
        app.RunFor(1);
    }

    static Color StatusMark(TestApp app, int id) => app.ViewOf<TavrelLabelCommon>(id).Top_labelStatusMode!.From;
}
