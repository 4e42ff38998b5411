/*
 * Follows the language question over several restarts: it returns until a language is chosen, and
 * after that the app goes on to the matching home scene without a tap.
 */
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
        // The first load is already recorded while no language is set, so that record alone must
        // not silence the question after the restart.
        Assert.Equal(("Y", ""), (Preferences.GetString("FirstLoad"), AppLanguage.Current));

        app.Restart();
        app.Tap("繁體中文");
        app.RunUntilScene("HomeScenetw");
        Assert.False(TavrelSettingConfig.IsEnglish);

        // Removing this one key brings the question back and leaves the other preferences alone.
        Preferences.DeleteKey("Lang");
        app.Restart();
        app.Tap("한국어");
        app.RunUntilScene("HomeScenekr");
        // The platform has Chinese and English texts only, and follows the choice with the nearer one.
        Assert.True(TavrelSettingConfig.IsEnglish);

        app.Restart();
        app.RunFor(2);
        Assert.Equal(AppScenes.Start, SceneLoader.CurrentName);
        app.RunUntilScene("HomeScenekr");
    }
}
