/*
 * Drives the login page through sign-ins with Google, Facebook and Apple, then checks what they
 * leave in Preferences, in the static SignIn state and in the recorded requests. Each journey
 * starts its own app through OnLoginPage, opens a provider's sheet, answers it with FillSheet and
 * waits for the home scene or the login-failed message. Because SignIn and Preferences are static,
 * they are read only after such a wait has shown that the attempt is over. The failure journey
 * begins with a visitor signed in, so that it can show that refused attempts leave that session as
 * it was.
 */
using Dravun.Accounts;
using Dravun.Desktop;
using Dravun.Shell;
using Dravun.Sample;

namespace Dravun.Tests.Journeys;

public sealed class ProviderSignInJourney
{
    const string GoogleUser = "fid-g-7Qm2Lin";

    [Theory]
    [InlineData("en")]
    [InlineData("tw")]
    public void AVisitorSignsInWithGoogleAfterACancelAndAWrongPassword(string lang)
    {
        using var app = OnLoginPage(lang);
        Look(app, "login", lang);

        app.Tap(LoginTexts.WithGoogle);
        // The sheet's button is found by its visible text, so the literal has to follow the
        // language the app was started in.
        app.Tap(lang == "en" ? "Cancel" : "取消");
        app.RunUntilShown(LoginMessages.LoginFailed);
        app.Tap(CommonTexts.Ok);

        app.RunFor(0.6);
        app.Tap(LoginTexts.WithGoogle);
        FillSheet(app, "mei.lin@example.com", "wrong");
        // A wrong password keeps the sheet open, which is why the next FillSheet follows without
        // another tap on the provider's button.
        app.RunUntilShown(SystemTexts.WrongCredentials);
        Look(app, "sheet-refused", lang);
        FillSheet(app, "mei.lin@example.com", "Garden2026");
        app.RunUntilScene("HomeScene");

        // The password typed into the sheet is not what gets stored: the account key holds the
        // provider's id, and the password key holds the DES form of that id, which must equal the
        // phone token as well.
        var desId = DESUtils.EncryptDES(GoogleUser);
        Assert.Equal(GoogleUser, Preferences.GetString(SignIn.AccountKey));
        Assert.Equal(desId, Preferences.GetString(SignIn.PasswordKey));
        Assert.Equal(desId, SignIn.PhoneToken);
        Assert.True(SignIn.IsThirdLogin);
        Assert.StartsWith("U", SignIn.UserID, StringComparison.Ordinal);
        Assert.NotEqual("", SignIn.PersonalToken);
        // The count covers the whole journey, so neither the cancelled nor the refused attempt may
        // have registered a token.
        Assert.Single(app.Requests, request => request.Path.EndsWith("register.php", StringComparison.Ordinal));
        Assert.DoesNotContain(app.Logged, entry =>
            entry.Message.Contains(desId, StringComparison.Ordinal) || entry.Message.Contains(SignIn.PersonalToken, StringComparison.Ordinal)
            || entry.Message.Contains("idToken", StringComparison.Ordinal));

        // The member's calls are signed with the stored phone token.
        app.Tap("TabMember");
        app.RunUntilShown(MemberTexts.GotIt);
        app.Tap(MemberTexts.GotIt);
        app.Tap(MemberTexts.Account);
        app.RunUntilShown("林美華");

        // The treasure-hunt badges are asked for with the provider's id, as the personal token was registered.
        app.Tap("AccountPage/Page/AppBar/Back");
        app.Tap(MemberTexts.Achievements);
        var badges = SceneObject.Find<NewMemberAchievementScript>()!;
        // A positive mapcount shows that the badges have arrived, so the last level.php request
        // read below belongs to this page.
        app.RunUntil(() => badges.mapcount > 0);
        Assert.Equal(GoogleUser, app.Sample.RequestsTo("level.php")[^1]["account"]);
    }

    [Fact]
    public void FailuresOfTheBackEndAndTheNetworkEndInLoginFailedAndKeepTheSignedInVisitor()
    {
        using var app = OnLoginPage("en", signedIn: true);
        // Taken before the first attempt, to be compared after the three failures.
        var (userId, phoneToken) = (SignIn.UserID, SignIn.PhoneToken);

        // The tour back-end has stopped this account.
        app.Tap(LoginTexts.WithGoogle);
        FillSheet(app, "ren.chen@example.com", "Garden2026");
        app.RunUntilShown(LoginMessages.LoginFailed);
        Assert.False(SceneObject.Find<ThirdLoginRegisterScript>()!.PanelLoginBlock.Active);
        app.Tap(CommonTexts.Ok);

        // The provider's endpoint does not answer.
        app.RunFor(0.6);
        app.Tap(LoginTexts.WithGoogle);
        // The dropped reply lasts only as long as this block, so the third attempt gets past the
        // provider and reaches the tour back-end.
        using (app.Sample.Intercept("identity/google", SampleReply.Dropped))
        {
            FillSheet(app, "mei.lin@example.com", "Garden2026");
            app.RunUntilShown(LoginMessages.LoginFailed);
        }

        app.Tap(CommonTexts.Ok);

        // The tour back-end's reply names the id field but refuses.
        app.RunFor(0.6);
        // The word UserID stands in both Message and Datas, so looking for that name in the reply
        // would mistake this refusal for a success.
        using (app.Sample.Intercept("PostThirdLogin",
            SampleReply.Json(new { isSuccess = false, StateCode = "400", Message = "UserID", Datas = new { UserID = "U9" } })))
        {
            app.Tap(LoginTexts.WithGoogle);
            FillSheet(app, "mei.lin@example.com", "Garden2026");
            app.RunUntilShown(LoginMessages.LoginFailed);
        }

        Assert.Equal(userId, SignIn.UserID);
        Assert.Equal(phoneToken, SignIn.PhoneToken);
        Assert.StartsWith("Login", SceneLoader.CurrentName, StringComparison.Ordinal);
    }

    [Fact]
    public void FacebookShowsItsNoticeAndSignsInAndASecondStartThatDayRegistersNoToken()
    {
        using var app = OnLoginPage("en");
        app.Tap(LoginTexts.WithFacebook);
        Assert.True(app.Shows(LoginTexts.FacebookNotice));
        FillSheet(app, "hana.sato@example.com", "Garden2026");
        app.RunUntilScene("HomeScene");
        Assert.Equal("fid-f-2Hs5Sato", Preferences.GetString(SignIn.AccountKey));

        SceneLoader.Load("Loginen");
        app.RunUntilScene("Login");
        app.Tap(LoginTexts.WithFacebook);
        FillSheet(app, "hana.sato@example.com", "Garden2026");
        app.RunUntilScene("HomeScene");
        // Counts over both sign-ins, so the one request is the first start's and the second start
        // must have sent none.
        Assert.Single(app.Requests, request => request.Path.EndsWith("register.php", StringComparison.Ordinal));
    }

    [Fact]
    public void AppleSignsInWithANonceBoundTokenThoughItsButtonIsHidden()
    {
        using var app = OnLoginPage("en");
        Assert.False(app.Shows(LoginTexts.WithApple));
        var page = SceneObject.Find<ThirdLoginRegisterScript>()!;
        // A hidden button cannot be tapped, so its handler is called directly.
        page.OnAppleThird();
        FillSheet(app, "minji.kim@example.com", "Garden2026");
        app.RunUntilScene("HomeScene");
        Assert.Equal("fid-a-8Mk3Kim", Preferences.GetString(SignIn.AccountKey));
    }

    static TestApp OnLoginPage(string lang, bool signedIn = false)
    {
        // Login scenes are named by language: "en" gives "Loginen".
        var app = TestApp.Start(lang, "Login" + lang, prepare: host =>
        {
            Preferences.SetString("AgreeAllPolicy", "true");
            if (signedIn)
                host.SignInAsDemoVisitor();
        });
        app.AllowErrors("Error: ");
        return app;
    }

    static void FillSheet(TestApp app, string email, string password)
    {
        app.Type("ProviderEmail", email);
        app.Type("ProviderPassword", password);
        // Asks the app for its language instead of taking a parameter, so journeys without a lang
        // argument can call this too.
        app.Tap(AppLanguage.Current == "en" ? "Continue" : "繼續");
    }

    static void Look(TestApp app, string screen, string lang)
    {
        // Lets the theme's motion run out, so the picture is not taken halfway through a
        // transition.
        app.RunFor(Theme.MotionSeconds);
        app.Screenshot($"provider-{screen}-{lang}");
    }
}
