using Dravun.Tours;

namespace Dravun.Tests.Journeys;

public sealed class TripJourney
{
    [Theory]
    [InlineData("tw")]
    [InlineData("en")]
    public void AVisitorBrowsesRecommendedAndThemeTours(string lang)
    {
        using var app = TestApp.Start(lang, "TourScene" + lang);
        app.Tap(RecommendTourLayout.Title.In(lang)!);
        app.RunUntilScene("RecommendTourScene" + lang);
        app.RunUntilShown("T012");
        app.RunFor(1);
        app.Screenshot($"trips-recommended-{lang}");

        app.Tap("T003");
        app.RunUntilShown("LabelTripPOI");
        app.RunFor(1);
        app.Screenshot($"trip-{lang}");
    }
}
