namespace Dravun.Tests.Journeys;

/// <summary>An inspector walks the Story House's round: opens a stop's form from its marker, answers it and sends it.</summary>
public sealed class InspectionJourney
{
    const int Route = 1104;
    const int Jars = 111;
    const string RouteName = "一樓巡檢 Ground floor inspection";

    [Theory]
    [InlineData("en", "Send", "Inspect")]
    [InlineData("tw", "送出", "巡檢")]
    public void AStopsFormIsAnsweredAndSentAndTheStopTurnsGreen(string lang, string send, string inspect)
    {
        using var app = TestApp.Start(lang);
        var guides = app.OpenProject().guideSystem;
        app.RunFor(4);

        // Before the round the menu offers no inspection.
        app.ViewOf<TavrelLabelCommon>(Jars).RightClickEvent();
        app.RunFor(1);
        Assert.False(app.Shows(inspect));
        app.Tap(new Vector2(270, 200));
        app.RunFor(1);

        app.Tap("GuideToggle");
        app.RunUntilShown(RouteName);
        app.Drag(new Vector2(270, 700), new Vector2(270, 100));
        app.RunUntilShown("巡檢率: 1/3");
        app.RunFor(1);
        var cell = guides.G_Pf_Guide!.Children.Select(child => child.Get<TavrelGuideSelecter>())
            .Single(selector => selector?.guide?.id == Route)!;
        app.Screenshot($"inspection-chooser-{lang}");
        app.Tap(new[] { cell.Btn_InspectionDefault, cell.Btn_InspectionProgress, cell.Btn_InspectionFinish, cell.Btn_InspectionError }
            .First(button => button is { } shown && shown.SceneObject.IsShown)!.SceneObject);
        app.RunUntil(() => TavrelGuide.currentGuide?.id == Route);
        app.RunFor(1);
        app.Screenshot($"inspection-route-2d-{lang}");

        app.Tap(app.MarkerOf(Jars));
        app.RunUntil(() => guides.Panel_Form!.tween!.IsOpen);
        app.RunFor(1);
        app.Screenshot($"inspection-form-{lang}");
        Assert.Equal(Jars, guides.Panel_Form!.referenceLabel?.id);

        app.Tap("是 Yes");
        app.RunFor(0.5);
        app.Tap(send);
        app.AssertToast("Toast_InspectionSendDone");
        app.RunFor(1);
        app.Screenshot($"inspection-sent-{lang}");
        Assert.Equal(Color.FromHex(0x52c234), app.ViewOf<TavrelLabelCommon>(Jars).Top_labelStatusMode!.From);

        // During the round the menu offers the form.
        app.ViewOf<TavrelLabelCommon>(Jars).RightClickEvent();
        app.RunUntilShown(inspect);
        app.Tap(inspect);
        app.RunUntil(() => guides.Panel_Form.tween!.IsOpen);
    }
}
