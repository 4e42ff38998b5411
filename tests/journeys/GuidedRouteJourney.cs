namespace Dravun.Tests.Journeys;

/// <summary>A visitor in the Story House picks a guide and follows its route.</summary>
public sealed class GuidedRouteJourney
{
    const int TeaTrail = 1101;

    [Theory]
    [InlineData("en")]
    [InlineData("tw")]
    public void ATourDrawsItsRouteNumbersItsStopsAndSaysHowFarTheNearestIs(string lang)
    {
        using var app = TestApp.Start(lang);
        var core = app.OpenProject();
        var guides = core.guideSystem;
        app.Tap("GuideToggle");
        app.RunUntilShown("茶香小徑 The tea trail");
        app.RunFor(1);
        app.Screenshot($"guide-chooser-{lang}");

        app.Tap("Start");
        app.RunUntil(() => TavrelGuide.currentGuide?.id == TeaTrail);
        app.RunFor(2);
        app.Screenshot($"guide-line-2d-{lang}");
        Assert.Equal(4, guides.Lr_Guide!.PositionCount);
        Assert.True(guides.G_nearestDistance!.IsShown);
    }
}
