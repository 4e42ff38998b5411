/*
 * Runs the treasure hunt scenes in a test app while something goes wrong: no network, a reply that
 * is no level list, or a wrong quiz answer. The play scene takes its game from the GPSARGameID
 * preference, so that is set before the scene is loaded. It has started only once isGameStart is
 * true, and the tests wait for that before they look at levels or panels.
 */
using Dravun.Location;
using Dravun.Sample;
using Dravun.Shell;

namespace Dravun.Tests.App;

public sealed class TreasureHuntTroubleTests
{
    /// <summary>
    /// Looks the script up again at each use, so it must be read only after the play scene is
    /// running; before that the lookup has nothing to return.
    /// </summary>
    static GPSARMapGame_SystemScript Game => SceneObject.Find<GPSARMapGame_SystemScript>()!;

    [Fact]
    public void OfflineTheMenuSaysSoAndListsTheMapsWhenTheNetworkReturns()
    {
        using var app = TestApp.Start("tw");
        app.SignInAsDemoVisitor();
        app.AllowErrors("Error: ");
        // Set before the menu loads, so that its first request for the maps already fails.
        Http.IsOffline = true;
        SceneLoader.Load(AppScenes.TreasureHuntMenu);
        app.RunUntilShown(OfflineLine.Offline.In("tw")!, 20);
        app.Screenshot("hunt-offline-tw");

        Http.IsOffline = false;
        app.RunUntil(() => SceneObject.FindAll<ButtonGPSGame>().Count == 5, 20);
        Assert.False(app.Shows(OfflineLine.Offline.In("tw")!));
        // Attempts made offline do not reach the sample server, so one request shows that the menu
        // asked again after the network returned and then stopped.
        Assert.Single(app.Sample.RequestsTo("level.php"));
    }

    /// <summary>
    /// An empty list with status 200 means that nothing is left to do and ends the game. A foreign
    /// page or a refusal also yields no levels but must not count as a finished hunt.
    /// </summary>
    [Theory]
    [InlineData("""{"status":"200","data":[]}""", true)]
    [InlineData("<html><body>Free Wi-Fi</body></html>", false)]
    [InlineData("""{"status":"401","message":"token error"}""", false)]
    public void OnlyAnAnsweredListWithoutLevelsIsFinishedAtOnce(string reply, bool isFinished)
    {
        using var app = TestApp.Start("en");
        app.SignInAsDemoVisitor();
        using var answer = app.Sample.Intercept("level_detail.php", SampleReply.Text(reply));
        Preferences.SetString("GPSARGameID", "1");
        SceneLoader.Load(AppScenes.TreasureHuntPlay);
        app.RunUntilScene(AppScenes.TreasureHuntPlay);
        app.RunUntil(() => Game.isGameStart, 20);
        // The end panel may come a little after the start, and its absence in the other two cases
        // means something only after a wait.
        app.RunFor(1);
        Assert.Equal(isFinished, app.Shows("EndPanel"));
        // The level count is 0 in all three cases, so only the panel tells them apart.
        Assert.Equal(0, Game.levelcount);
    }

    [Fact]
    public void AWrongAnswerIsNotReportedAndTheLevelOpensAgain()
    {
        using var app = TestApp.Start("en");
        app.SignInAsDemoVisitor();
        Preferences.SetString("GPSARGameID", "1");
        SceneLoader.Load(AppScenes.TreasureHuntPlay);
        app.RunUntilScene(AppScenes.TreasureHuntPlay);
        app.RunUntil(() => Game.isGameStart, 20);

        // Within reach of the first level, which is a quiz.
        (Game.listgpsarmapgame_spot[0].isGPSAR, Game.listgpsarmapgame_spot[0].dis) = (false, 0);
        app.RunUntilShown("LevelPanel");
        Assert.True(app.Shows("Answers"));
        // Confirms without tapping an answer first, which must lead to the wrong-answer panel.
        app.Tap("ConfirmLevel");
        app.RunUntilShown("WrongPanel");
        // Checked while the wrong-answer panel is up: a level is reported through
        // level_update.php, and nothing may have been sent there.
        Assert.Empty(app.Sample.RequestsTo("level_update.php"));
        app.Tap(HuntTexts.Continue);
        app.RunUntilShown("LevelPanel");
        Assert.Equal("古井的年代", Game.GameContent_text.Text);
    }
}
