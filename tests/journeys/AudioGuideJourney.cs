/*
 * Goes from home to the audio guide area, plays one spot's voice and opens the list of new spots,
 * in two languages.
 */
using Dravun.Tours;

namespace Dravun.Tests.Journeys;

public sealed class AudioGuideJourney
{
    [Theory]
    [InlineData("tw", "語音導覽專區", "雲頂寺")]
    [InlineData("en", "Audio Guide Area", "Yunding Temple")]
    public void AVisitorListensToAGuideAndLooksAtTheNewSpots(string lang, string quickButton, string spot)
    {
        using var app = TestApp.Start(lang);
        app.Tap(quickButton);
        app.RunUntilScene("NewTravelSpotScene");
        app.RunUntilShown(spot);
        app.RunFor(1);
        app.Screenshot($"audio-guides-{lang}");

        app.Tap(spot);
        var detail = SceneObject.Find<NewSpotDetialScript>()!;
        // The opening hours are empty until the spot's details arrive, so the picture waits for
        // them.
        app.RunUntil(() => detail.spot.newspot_opentime.Length > 0);
        app.RunFor(1);
        app.Screenshot($"audio-spot-{lang}");
        app.Tap("Voice");
        app.RunUntil(() => detail.audioSource.IsPlaying);
        // Nobody has signed in on this walk, so no collection status may have been asked for.
        Assert.Empty(app.Sample.RequestsTo("GetCollectStatus"));

        app.Tap("NewSpotDetailPanel/AppBar/Back");
        app.Tap(NewSpotTexts.NewSpots.In(lang)!);
        app.RunUntilShown("ButtonForNewSpotList", 5);
        app.RunFor(1);
        app.Screenshot($"new-spots-{lang}");
    }
}
