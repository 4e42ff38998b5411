/*
 * Plays the treasure hunt through the running app, once in each of two languages, from the guest's
 * login prompt to two redeemed prizes. The helpers carry the repeated steps: OpenMenu and
 * OpenMenuList wait for the maps, MapButton finds one by name, and Play walks into a level. The
 * journey is one long chain on a single app and its sample server, so the request counts and
 * button texts checked late depend on the earlier steps.
 */
using Dravun.Accounts;
using Dravun.Location;

namespace Dravun.Tests.Journeys;

public sealed class TreasureHuntJourney
{
    [Theory]
    [InlineData("en")]
    [InlineData("tw")]
    public void AVisitorLogsInPlaysTwoMapsAndRedeemsThePrize(string lang)
    {
        using var app = TestApp.Start(lang, prepare: Allow);
        app.Tap(HuntTexts.Title);
        app.RunUntilScene("GPSARGameMenu");
        app.RunUntilShown("PanelPopUpLogin");
        app.Screenshot($"hunt-guest-{lang}");
        // A guest meets the login panel first, so no levels may have been requested yet.
        Assert.Empty(app.Sample.RequestsTo("level.php"));

        app.Tap(AccountTexts.LogIn);
        app.RunUntilScene("Login");
        app.Tap(LoginTexts.AgreeAll);
        app.RunFor(1);
        app.LogIn();
        app.RunUntilScene("HomeScene");
        OpenMenu(app);
        app.Screenshot($"hunt-maps-{lang}");
        Assert.Equal(
            ["1  /  3", HuntTexts.Completed, HuntTexts.Redeemed, "0  /  1"],
            [.. new[] { "青溪解謎問答", "老街打卡", "水岸公園打卡", "故事館小旅行" }.Select(name => MapButton(name).level_text.Text)]);
        // This prize is ready from the start; the staff confirmation further down redeems it.
        Assert.True(MapButton("茶園打卡").exchangebutton.IsShown);

        app.Tap("RulesButton");
        app.RunFor(1);
        app.Screenshot($"hunt-rules-{lang}");
        app.Tap("CloseRules");
        app.RunFor(1);

        Play(app, "故事館小旅行", "Hunt: Old tree by the house");
        app.Screenshot($"hunt-clockin-{lang}");
        // The map stood at 0 of 1, so a single confirmed level ends it and brings up EndPanel.
        app.Tap("ConfirmLevel");
        app.RunUntilShown("EndPanel");
        app.RunFor(1);
        app.Screenshot($"hunt-end-{lang}");
        Assert.Single(app.Sample.RequestsTo("level_update.php"));
        app.Tap(HuntTexts.BackToMaps);
        app.RunUntilScene("GPSARGameMenu");
        app.RunUntil(() => SceneObject.FindAll<ButtonGPSGame>().Count == 5);

        Play(app, "青溪解謎問答", "Hunt: Well");
        Choose(app, "日治時期");
        app.Tap("ConfirmLevel");
        app.RunUntilShown("WrongPanel");
        app.Screenshot($"hunt-wrong-{lang}");
        app.Tap(HuntTexts.Continue);
        app.RunUntilShown("LevelPanel");
        Choose(app, "清代");
        app.Tap("ConfirmLevel");
        app.RunUntilShown("RightPanel");
        app.Screenshot($"hunt-right-{lang}");
        app.Tap(HuntTexts.Continue);
        // One request came from the first map, so the wrong and the right answer together add just
        // one.
        Assert.Equal(2, app.Sample.RequestsTo("level_update.php").Count);
        app.Tap("Back");
        app.RunUntilScene("GPSARGameMenu");

        var prize = MapButton("故事館小旅行");
        Assert.True(prize.exchangebutton.IsShown);
        app.Tap(prize.exchangebutton);
        app.RunFor(1);
        app.Screenshot($"hunt-exchange-{lang}");
        // Running a second past the full time lets the redemption end by itself, whereas the
        // second prize is settled by StaffConfirm without that wait.
        app.RunFor(ExangeScript.Seconds + 1);
        app.RunUntilShown(HuntTexts.RedemptionOver);
        app.Screenshot($"hunt-exchanged-{lang}");
        Assert.Single(app.Sample.RequestsTo("into_exchange.php"));
        app.Tap("CloseExchange");

        app.Tap(MapButton("茶園打卡").exchangebutton);
        app.Tap("StaffConfirm");
        app.RunUntil(() => app.Sample.RequestsTo("into_exchange.php").Count == 2);
        Assert.False(app.Shows("ExchangePanel"));

        app.Tap("Reload");
        app.RunUntilScene("GPSARGameMenu");
        OpenMenuList(app);
        Assert.Equal(HuntTexts.Redeemed, MapButton("故事館小旅行").level_text.Text);
        Assert.Equal(HuntTexts.Redeemed, MapButton("茶園打卡").level_text.Text);
        app.Screenshot($"hunt-redeemed-{lang}");
    }

    static void OpenMenu(TestApp app)
    {
        // The notification banner that greets a visitor who logged in lies over the quick buttons for a while.
        app.RunFor(5);
        app.Tap(HuntTexts.Title);
        app.RunUntilScene("GPSARGameMenu");
        OpenMenuList(app);
    }

    static void OpenMenuList(TestApp app) => app.RunUntil(() => SceneObject.FindAll<ButtonGPSGame>().Count == 5, 20);

    /// <summary>
    /// Single throws when no button or more than one bears the name, so call this only once the
    /// list is filled.
    /// </summary>
    static ButtonGPSGame MapButton(string name) =>
        SceneObject.FindAll<ButtonGPSGame>().Single(button => button.mapbutton_name == name);

    /// <summary>Opens a map, goes to the place just outside a level's reach and walks on until the level opens.</summary>
    static void Play(TestApp app, string map, string place)
    {
        app.Tap(MapButton(map).SceneObject);
        app.RunUntilScene("GPSARGamePlay");
        app.GoToSpot(place);
        var game = SceneObject.Find<GPSARMapGame_SystemScript>()!;
        app.RunUntil(() => game.isGameStart, 20);
        app.RunFor(2);
        // Two seconds of standing still show that the spot lies out of reach; without this check
        // the walk below would prove nothing.
        Assert.False(app.Shows("LevelPanel"));
        app.Send(new InputEvent.KeyDown(Key.W));
        app.RunUntil(() => game.Mains_Panel.IsShown, 60);
        app.Send(new InputEvent.KeyUp(Key.W));
        app.RunFor(1);
    }

    static void Choose(TestApp app, string answer)
    {
        app.Tap("Answers");
        app.RunUntilShown("DropDownList");
        // The index counts from zero, so the count less one picks the last match: index 1 when the
        // answer is shown twice. The list must be open by now, since an answer not shown would
        // give -1.
        app.Tap(answer, app.Texts.Count(text => text == answer) - 1);
        app.RunFor(0.5);
    }

    /// <summary>
    /// Handed to TestApp.Start as its prepare step, so the hunt needs no taps to grant camera and
    /// location.
    /// </summary>
    static void Allow(TestApp app)
    {
        app.Phone.Permissions.Set(Permission.Camera, PermissionState.Granted);
        app.Phone.Permissions.Set(Permission.Location, PermissionState.Granted);
    }
}
