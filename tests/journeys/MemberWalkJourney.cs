/*
 * Runs one long scenario per language, in which each step starts from the screen the last one left
 * open, so steps cannot be moved freely. Behaviour is asserted on the spot, while Look and
 * LookTurned gather layout faults from the screens into one shared list that is asserted at the
 * very end; a badly laid out screen therefore does not cut the walk short. The visitor's state
 * carries through: guest, registered, signed in, logged out and signed in again. Sections that cut
 * the network switch it back on before later steps need it.
 */
using Dravun.Accounts;
using Dravun.Desktop;
using Dravun.Sample;
using Dravun.Shell;

namespace Dravun.Tests.Journeys;

/// <summary>
/// A first-time visitor walks the login page and the member pages in each language: as a guest, through the login page's
/// panels and refusals, then signed in through every page the member centre opens, and again with the network gone.
/// </summary>
public sealed class MemberWalkJourney
{
    [Theory]
    [InlineData("tw")]
    [InlineData("en")]
    [InlineData("jp")]
    [InlineData("kr")]
    public void AVisitorWalksTheLoginAndMemberPagesAsGuestAndMember(string lang)
    {
        using var app = TestApp.Start(lang);
        List<string> faults = [];
        // Refused logins and lost connections are part of the walk, so the errors they log must
        // not fail it.
        app.AllowErrors("Error: ");
        app.Phone.Permissions.Set(Permission.Notifications, PermissionState.Blocked);
        app.Tap("TabMember");
        // The member, login and home scenes exist once per language, so their names end in the
        // language code; the photo scene further down has no such ending.
        app.RunUntilScene(AppScenes.Member + lang);
        app.RunUntilShown(MemberTexts.GotIt);
        Look("tips");
        app.Tap(MemberTexts.GotIt);
        Assert.True(app.Shows(MemberTexts.Guest));
        Look("hub-guest");
        LookTurned("hub-guest");
        app.Reach(MemberTexts.Contact);
        Look("hub-guest-end");

        // Every page that needs an account stops a guest at the gate, which leads to the login page.
        app.Tap(MemberTexts.Favourites);
        app.RunUntilShown(AccountTexts.NotNow);
        Look("gate");
        app.Tap(AccountTexts.NotNow);
        app.RunUntilGone(AccountTexts.NotNow);
        app.Tap(MemberTexts.Account);
        app.Tap(AccountTexts.LogIn);
        app.RunUntilScene("Login" + lang);
        app.RunUntilShown(LoginTexts.AgreeAll);
        Look("policy");
        app.Tap(LoginTexts.AgreeAll);
        Look("login");
        LookTurned("login");
        app.Reach(LoginTexts.Guest);
        Look("login-end");

        app.Tap(LoginTexts.Forgot);
        Look("reset");
        app.Tap(CommonTexts.Cancel);

        app.LogIn(DemoVisitor.Account, "wrong");
        app.RunUntilShown(LoginMessages.LoginFailed);
        Look("login-refused");
        app.Tap(CommonTexts.Ok);

        app.Tap(LoginTexts.CreateAccount);
        app.Type("RegisterAccount", "walker@example.com");
        // The confirmation and nickname are still empty here, yet the refusal expected below is
        // about the password's format.
        app.Type("RegisterPassword", "short");
        Look("register");
        app.Tap(LoginTexts.AgreeTerms);
        app.Tap(LoginTexts.Register);
        app.RunUntilShown(LoginMessages.PasswordFormat);
        Look("register-refused");
        app.Tap(CommonTexts.Ok);
        // Only the password, confirmation and nickname are typed now. The account and the
        // agreement to the terms come from the refused attempt, so this also proves that a refusal
        // does not clear the form.
        app.Type("RegisterPassword", "TeaHills88");
        app.Type("RegisterConfirmation", "TeaHills88");
        app.Type("RegisterNickname", "Walker");
        app.Tap(LoginTexts.Register);
        app.RunUntilShown(LoginTexts.Registered);
        Look("registered");
        app.Tap(CommonTexts.Ok);
        app.RunUntilGone(LoginTexts.Registered);
        // Registering does not sign the visitor in; it returns to the login form with the new
        // address filled in.
        Assert.Equal("walker@example.com", SceneObject.Find<LoginRegisterScript>()!.AccountInputer.Text);

        app.Tap(LoginTexts.WithFacebook);
        app.RunUntilShown(LoginTexts.FacebookNotice);
        Look("facebook");

        // The notice stays on top until it is closed; the refusal of the cancelled sheet lies under it.
        app.Tap(SystemTexts.Cancel);
        Look("facebook-cancelled");
        app.Tap(CommonTexts.Ok);
        app.RunUntilShown(LoginMessages.LoginFailed);
        app.Tap(CommonTexts.Ok);

        app.RunFor(0.6);
        app.Tap(LoginTexts.WithGoogle);
        app.RunUntilShown("ProviderEmail");
        Look("google");
        app.Type("ProviderEmail", "mei.lin@example.com");
        app.Type("ProviderPassword", "wrong");
        app.Tap(SystemTexts.Continue);
        app.RunUntilShown(SystemTexts.WrongCredentials);
        Look("google-refused");
        app.Tap(SystemTexts.Cancel);
        // Giving up on the provider's sheet ends in the same message as a failed login, even
        // though the wrong password was already refused on the sheet itself.
        app.RunUntilShown(LoginMessages.LoginFailed);
        app.Tap(CommonTexts.Ok);

        // Without arguments LogIn uses the demo visitor's account, which the check after the
        // offline login confirms.
        app.LogIn();
        app.RunUntilScene("HomeScene" + lang);
        app.Tap("TabMember");
        app.RunUntilShown(MemberTexts.Member);
        Look("hub-member");
        LookTurned("hub-member");

        app.Tap(MemberTexts.Account);
        app.RunUntilShown(DemoVisitor.Account);
        Look("account");
        app.Tap(MemberTexts.Edit);
        Look("account-edit");
        app.Tap(CommonTexts.Cancel);
        app.Reach(MemberTexts.Delete);
        app.Tap(MemberTexts.Delete);
        Look("account-delete");
        app.Tap(CommonTexts.Cancel);
        // Several panels have a button called Back in their AppBar, so the path says which panel's
        // is meant.
        app.Tap("AccountPage/Page/AppBar/Back");

        app.Tap(MemberTexts.Favourites);
        // All is true for an empty list, so the count of six is what holds the wait until the
        // cells exist; the picture check then keeps half-loaded cells out of the screenshot.
        app.RunUntil(() => Favourites().Count == 6 && Favourites().All(cell => cell.picture));
        Look("favourites");
        LookTurned("favourites");
        app.Tap("PanelMemberAttractionsCollection/AppBar/Back");

        app.Tap(MemberTexts.Trips);
        // Kept in a variable because the offline section further down reads the same panel's cells
        // again.
        var trips = SceneObject.Find<MemberTourCollectionScript>()!;
        app.RunUntil(() => trips.labelbtn.Count > 0);
        Look("trips");
        app.Tap("OwnTrips");
        Look("trips-own");
        app.Tap("PanelMemberTourCollection/AppBar/Back");

        app.Tap(MemberTexts.Achievements);
        var hunt = SceneObject.Find<NewMemberAchievementScript>()!;
        app.RunUntil(() => hunt.mapcount > 0);
        Look("achievements");
        app.Tap(MemberTexts.FarmerLevel);
        // The level panel is filled by data, so the wait is for its figures and not just for the
        // panel.
        app.RunUntilShown("Exp 120 / 300");
        Look("farmer-level");
        app.Tap("PanelMemberAchievement/AppBar/Back");

        app.Tap(MemberTexts.Faq);
        app.RunUntilShown("FaqQuestion");
        Look("faq");
        app.Tap("PanelMemberFAQ/AppBar/Back");

        app.Tap(MemberTexts.Language);
        Look("language");
        app.Tap("LanguagePanel/AppBar/Back");

        // With the network gone each page keeps what it showed and says so in one line, and fills in once it is back.
        app.Phone.Switch(PhoneSwitch.Network, false);
        app.Tap(MemberTexts.Favourites);
        app.RunUntilShown(OfflineLine.Offline);
        app.RunFor(1);
        // Counts the cells that are shown, not the length of the list, since a cell that was kept
        // but hidden would leave the page empty for the visitor.
        Assert.Equal(6, Favourites().Count(cell => cell.SceneObject.IsShown));
        Assert.False(app.Shows("Spinner"));
        Look("offline-favourites");
        app.Tap("PanelMemberAttractionsCollection/AppBar/Back");
        app.Tap(MemberTexts.Trips);
        app.RunUntilShown(OfflineLine.Offline);
        app.RunFor(1);
        Assert.Contains(trips.labelbtn, cell => cell.SceneObject.IsShown);
        Assert.False(app.Shows("Spinner"));
        Look("offline-trips");
        // The network returns while the trips page is still open, so the page has to drop its
        // offline line and fill its list without being opened again.
        app.Phone.Switch(PhoneSwitch.Network, true);
        app.RunUntilGone(OfflineLine.Offline);
        app.RunUntil(() => trips.labelbtn.Count > 0);
        app.Tap("PanelMemberTourCollection/AppBar/Back");

        // The network goes while the favourites load, and comes back.
        var asked = 0;
        // The handler counts the requests and drops them. The count is raised with Interlocked and
        // read with Volatile because the handler may run on another thread than the test.
        using (app.Sample.Intercept("GetMyCollectList", async (_, answer) =>
            Interlocked.Increment(ref asked) > 0 ? SampleReply.Dropped : await answer()))
        {
            app.Tap(MemberTexts.Favourites);
            // The network is cut only once a request has arrived, which puts the loss in the
            // middle of loading; cutting it earlier would repeat the offline case above.
            app.RunUntil(() => Volatile.Read(ref asked) > 0);
            app.Phone.Switch(PhoneSwitch.Network, false);
            app.RunUntilShown(OfflineLine.Offline);
        }

        app.RunFor(1);
        Assert.Equal(6, Favourites().Count(cell => cell.SceneObject.IsShown));
        Assert.False(app.Shows("Spinner"));
        Look("midway-favourites");
        // Six cells are already on screen, so their number alone cannot show a refresh. The
        // requests are counted before the network returns, and the wait below needs one more than
        // that.
        var answered = app.Sample.RequestsTo("GetMyCollectList").Count;
        app.Phone.Switch(PhoneSwitch.Network, true);
        app.RunUntilGone(OfflineLine.Offline);
        app.RunUntil(() => app.Sample.RequestsTo("GetMyCollectList").Count > answered && Favourites().Count == 6);
        app.Tap("PanelMemberAttractionsCollection/AppBar/Back");

        app.Tap(MemberTexts.PhotoBooth);
        app.RunUntilScene(AppScenes.Photo);
        // The scene loads before the camera runs, and a screenshot taken in between would lack the
        // picture.
        app.RunUntil(() => SceneObject.Find<PhotoShareScript>()!.dcs.isCameraON);
        Look("photo");
        app.Tap(PhotoTexts.ChooseFrame);
        Look("photo-frames");
        app.Tap(PhotoFrames.Names[0]);
        app.RunFor(1);
        Look("photo-framed");
        app.Tap("LeaveFrame");
        app.Tap("Back");
        app.RunUntilScene(AppScenes.Member + lang);

        app.Drag(MemberTexts.Contact, new Vector2(0, 600));
        Look("hub-member-end");
        app.Tap(MemberTexts.LogOut);
        app.RunUntilShown(MemberTexts.Guest);
        Look("logged-out");

        // The login page offline keeps what was typed.
        app.Phone.Switch(PhoneSwitch.Network, false);
        app.Tap(AccountTexts.LogIn);
        app.RunUntilScene("Login" + lang);
        // The login is expected to fail for want of a network, so what follows waits for a message
        // and not for the home scene.
        app.LogIn();
        app.RunUntilShown(LoginMessages.Network);
        Assert.Equal(DemoVisitor.Account, SceneObject.Find<LoginRegisterScript>()!.AccountInputer.Text);
        Assert.False(app.Shows("Spinner"));
        Look("offline-login");
        // The message has to be closed before the form under it can be used for the second
        // attempt.
        app.Tap(CommonTexts.Ok);
        app.Phone.Switch(PhoneSwitch.Network, true);
        app.LogIn();
        app.RunUntilScene("HomeScene" + lang);

        // The account page opened offline says so, and fills in once the network is back.
        app.Tap("TabMember");
        app.RunUntilShown(MemberTexts.Member);
        app.Phone.Switch(PhoneSwitch.Network, false);
        app.Tap(MemberTexts.Account);
        app.RunUntilShown(OfflineLine.Offline);
        app.RunFor(1);
        Assert.False(app.Shows("Spinner"));
        Look("offline-account");
        app.Phone.Switch(PhoneSwitch.Network, true);
        // The account's address can only come from the server's answer, so its appearance shows
        // that the open page loaded itself again.
        app.RunUntilShown(DemoVisitor.Account);
        app.RunUntilGone(OfflineLine.Offline);
        Look("offline-account-back");
        Assert.False(app.Shows(MemberTexts.NotLoaded));
        app.Tap("AccountPage/Page/AppBar/Back");

        // Another language opens the member centre again in it.
        var other = lang == AppLanguage.English ? AppLanguage.Chinese : AppLanguage.English;
        app.Tap(MemberTexts.Language);
        app.Tap(other == AppLanguage.English ? "English" : "繁體中文");
        app.RunUntilScene(AppScenes.Member + other);
        // The title is looked up in the new language, because the scene's name alone would not
        // show that its texts changed too.
        app.RunUntilShown(MemberTexts.Hub.In(other)!);
        Assert.Equal(other, AppLanguage.Current);
        Look("language-changed");
        // Asserted last so that one run reports the faults of all the screens visited.
        Assert.True(faults.Count == 0, ScreenChecks.Listed(faults));

        // With the phone held sideways, then stood up again.
        void LookTurned(string screen)
        {
            app.Phone.Orientation.Held = ScreenOrientation.LandscapeLeft;
            app.RunUntil(() => Screen.Size.X > Screen.Size.Y);
            app.RunFor(1);
            Look(screen + "-turned");
            app.Phone.Orientation.Held = ScreenOrientation.Portrait;
            app.RunUntil(() => Screen.Size.Y > Screen.Size.X);
            app.RunFor(1);
        }

        // Faults are looked for after the motion time has passed, since elements still sliding in
        // could be reported as misplaced. The language in the name tells the four runs apart.
        void Look(string screen)
        {
            app.RunFor(Theme.MotionSeconds);
            app.Screenshot($"walk-member-{screen}-{lang}");
            faults.AddRange(ScreenChecks.Faults($"{screen}-{lang}"));
        }
    }

    /// <summary>
    /// Reads the panel's own list afresh on each call, so a polled condition sees the cells as they
    /// are at that moment. The panel must be in the loaded scene, otherwise the lookup gives null
    /// and the call throws.
    /// </summary>
    static List<ButtonLabelPOI> Favourites() => SceneObject.Find<MemberAttractionsCollectionScript>()!.labelbtn;
}
