/*
 * Follows one visitor through the member pages in four languages, from guest to registered member
 * and back to guest. The steps form a chain: the address and password registered here are the ones
 * that sign in, and the edits made then are looked for after a restart. Look photographs the
 * screens on the way.
 */
using Dravun.Accounts;
using Dravun.Shell;

namespace Dravun.Tests.Journeys;

public sealed class AccountJourney
{
    [Theory]
    [InlineData("en")]
    [InlineData("tw")]
    [InlineData("jp")]
    [InlineData("kr")]
    public void AGuestRegistersLogsInEditsTheAccountAndLogsOut(string lang)
    {
        using var app = TestApp.Start(lang, "MemberScene" + lang);
        Look("tips");
        app.Tap(MemberTexts.GotIt);
        Look("hub-guest");
        app.Tap(MemberTexts.Language);
        Look("language");
        app.Tap("Back");
        app.Tap(MemberTexts.Account);
        Look("gate");
        app.Tap(AccountTexts.LogIn);
        app.RunUntilScene("Login");
        Look("policy");
        app.Tap(LoginTexts.AgreeAll);
        Look("login");
        app.Tap(LoginTexts.Forgot);
        Look("reset");
        app.Tap(CommonTexts.Cancel);
        app.LogIn("unverified@example.com");
        app.RunUntilShown(LoginMessages.NotVerified);
        Look("login-refused");
        app.Tap(CommonTexts.Ok);

        app.Tap(LoginTexts.CreateAccount);
        app.Type("RegisterAccount", "mei@example.com");
        // This password breaks the format rule and also differs from the confirmation; the refusal
        // expected first is the one about the format.
        app.Type("RegisterPassword", "teahills");
        app.Type("RegisterConfirmation", "TeaHills88");
        // The quotes and Chinese characters must come back unchanged on the account page after the
        // login.
        app.Type("RegisterNickname", "小梅 \"Mei\"");
        Look("register");
        app.Tap(LoginTexts.AgreeTerms);
        Look("register-end");
        app.Tap(LoginTexts.Register);
        app.RunUntilShown(LoginMessages.PasswordFormat);
        Look("register-refused");
        app.Tap(CommonTexts.Ok);
        app.Type("RegisterPassword", "TeaHills88");
        Assert.False(app.Shows(LoginMessages.ConfirmationDiffers));
        app.Tap(LoginTexts.Register);
        app.RunUntilShown(LoginTexts.Registered);
        Look("registered");
        app.Tap(CommonTexts.Ok);
        app.Type("PasswordField", "TeaHills88");
        app.PressKeys(Key.Enter);
        app.RunUntilScene("HomeScene");

        app.Tap("TabMember");
        app.RunUntilShown(MemberTexts.Member);
        Look("hub-member");
        app.Tap(MemberTexts.Account);
        app.RunUntilShown("小梅 \"Mei\"");
        Look("account");
        app.Tap(MemberTexts.Edit);
        app.Type("NicknameField", "Mei");
        app.Type("GenderField", "Female");
        app.Tap("CountryField");
        Look("account-edit");
        app.Tap("日本(JAPAN)");
        app.Tap(CommonTexts.Save);
        // The delete page is opened only for its picture. The restart leaves it unconfirmed, and
        // the account is still needed for the checks that follow.
        app.Tap(MemberTexts.Delete);
        Look("account-delete");

        app.Restart();
        app.RunUntilScene("HomeScene");
        app.Tap("TabMember");
        app.Tap(MemberTexts.Account);
        // These values must outlive the restart. The gender typed as Female is shown as 女 in each
        // language, and Superset allows other texts beside the four.
        Assert.Superset(new HashSet<string> { "mei@example.com", "Mei", "女", "日本(JAPAN)" }, app.Texts.ToHashSet());
        Assert.False(app.Shows("CityField"));
        app.Tap("AccountPage/Page/AppBar/Back");
        app.Tap(MemberTexts.LogOut);
        app.RunUntilShown(MemberTexts.Guest);

        void Look(string screen)
        {
            // Waits out the page's motion, so that the picture does not catch it halfway.
            app.RunFor(Theme.MotionSeconds);
            app.Screenshot($"member-{screen}-{lang}");
        }
    }
}
