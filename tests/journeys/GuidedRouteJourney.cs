namespace Dravun.Tests.Journeys;

/// <summary>A visitor in the Story House picks a guide and follows its route.</summary>
public sealed class GuidedRouteJourney
{
    const int TeaTrail = 1101;
    const int HillTown = 1102;
    const int LobbyWalk = 1103;
    const int TheatreRound = 1106;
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
        Assert.Equal(0.3f, app.ViewOf<TavrelLabel>(Pine).CG_2D!.Alpha);
        Assert.Equal(1, app.ViewOf<TavrelLabel>(Teapot).CG_2D!.Alpha);
        Assert.True(app.Shows("2"));

        app.Tap("View360");
        app.RunFor(4);
        app.Screenshot($"guide-line-360-{lang}");
        Assert.Matches(@"^\S.*: \d+\.\d\dm$", guides.txt_nearestDistance!.Text);

        app.Tap("ViewAR");
        app.GoToPoster(Entrance);
        app.RunUntil(() => !TavrelMarkerBased.isScaning && Device.ArTracking.State == ArSessionState.SessionTracking);
        app.RunUntilGone("ScanPanel");
        app.Phone.Walker.Place(new Vector3(0.8f, 1.35f, -3), yaw: 200);
        app.RunFor(3);
        app.Screenshot($"guide-arrow-ar-{lang}");
        Assert.True(guides.G_Direction!.IsShown);
        Assert.Equal(app.LabelOf(Desk), Assert.Single(guides.Obj_Direction).target);
        Assert.StartsWith("服務台 Desk: ", guides.txt_nearestDistance!.Text);

        app.Tap("GuideToggle");
        app.RunFor(1);
        Assert.Null(TavrelGuide.currentGuide);
        Assert.Equal(0, guides.Lr_Guide.PositionCount);
        Assert.False(guides.G_nearestDistance!.IsShown);
        Assert.Equal(1, app.ViewOf<TavrelLabel>(Pine).CG_2D!.Alpha);
    }
}
