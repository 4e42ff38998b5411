using Dravun.Accounts;

namespace Dravun.Tests.Support;

/// <summary>The sample's demo account.</summary>
public static class DemoVisitor
{
    public const string Account = "visitor@example.com";
    public const string Password = "Dravun2026";
    public const string UserId = "U000000001";

    /// <summary>Leaves the device and the back-ends as a remembered login does, without the login scene.</summary>
    public static void SignInAsDemoVisitor(this TestRuntime host) => host.Await(async () =>
    {
        var password = DESUtils.EncryptDES(Password);
        SignIn.PhoneToken = DESUtils.EncryptDES(Account + password);
        SignIn.Remember(DESUtils.EncryptDES(Account), password);
        Preferences.SetString(SignIn.UserIdKey, UserId);
        Preferences.SetString(SignIn.ThirdLoginKey, "false");
        await TourRequest.Post("PostLogin").Field("Account", Account).Field("Password", password)
            .Field("Token", SignIn.PhoneToken).Send();
        await TokenRegistration.Register(Account, Password);
    });

    /// <summary>Fills in and sends the login scene's form.</summary>
    public static void LogIn(this TestRuntime host, string account = Account, string password = Password)
    {
        host.Type("AccountField", account);
        host.Type("PasswordField", password);
        host.Tap(AccountTexts.LogIn);
    }

    /// <summary>Opens, fills in and sends the login scene's registration form.</summary>
    public static void Register(this TestRuntime host, string account, string password, string nickname)
    {
        host.Tap(LoginTexts.CreateAccount);
        host.Type("RegisterAccount", account);
        host.Type("RegisterPassword", password);
        host.Type("RegisterConfirmation", password);
        host.Type("RegisterNickname", nickname);
        host.Tap(LoginTexts.AgreeTerms);
        host.Tap(LoginTexts.Register);
    }
}
