using Dravun.Shell;

namespace Dravun.Tests.Journeys;

public sealed class FirstStartJourney
{
    [Fact]
    public void TheLanguageIsAskedForUntilOneIsChosen()
    {
        using var app = TestApp.Start(lang: null);
        app.Screenshot("start-splash");
        app.RunUntilShown("English");
        app.Screenshot("start-language");
        Assert.Equal(("Y", ""), (Preferences.GetString("FirstLoad"), AppLanguage.Current));

        app.Restart();
        app.Tap("한국어");
        app.RunUntilScene("HomeScenekr");

        app.Restart();
        app.RunFor(2);
        Assert.Equal(AppScenes.Start, SceneLoader.CurrentName);
        app.RunUntilScene("HomeScenekr");
    }
}
