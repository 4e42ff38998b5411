using System.Globalization;
using System.Text;

namespace Dravun.Accounts;

/// <summary>The preference keys of the signed-in visitor, and what requests derive from them.</summary>
public static class SignIn
{
    public const string UserIdKey = "UserID";
    public const string AccountKey = "account";
    public const string PasswordKey = "password";
    public const string ThirdLoginKey = "thirdlogin";
    public const string PhoneTokenKey = "phonetoken";
    public const string PersonalTokenKey = "PersonalToken";
    public const string RememberLoginKey = "rememberlogin";
    public const string AutoLoginKey = "autologin";

    /// <summary>The tour back-end's user id; empty for a guest.</summary>
    public static string UserID => Preferences.GetString(UserIdKey);

    public static bool IsSignedIn => UserID.Length > 0;

    public static bool IsThirdLogin => Preferences.GetString(ThirdLoginKey) == "true";

    public static string PhoneToken
    {
        get => Preferences.GetString(PhoneTokenKey);
        set => SetSecret(PhoneTokenKey, value);
    }

    public static string PersonalToken
    {
        get => Preferences.GetString(PersonalTokenKey);
        set => SetSecret(PersonalTokenKey, value);
    }

    /// <summary>The account as the tour-service back-end knows it. Throws when none was remembered.</summary>
    public static string ServiceAccount => Plain(AccountKey);

    /// <summary>The password as the tour-service back-end knows it. Throws when none was remembered.</summary>
    public static string ServicePassword => Plain(PasswordKey);

    /// <summary>Whether an account is at hand for the tour-service back-end, remembered or held for this run.</summary>
    public static bool HasServiceAccount => Stored(AccountKey).Length > 0;

    /// <summary>Stores the two values as they are given: DES texts after a login.</summary>
    public static void Remember(string account, string password)
    {
        Hold(account, password);
        // The phone token is the same cipher over the account and more, so the account's text is how that token begins.
        SetSecret(AccountKey, account);
        SetSecret(PasswordKey, password);
    }

    /// <summary>
    /// Keeps a login's two values for this run only. A visitor who would not be remembered is still known to the
    /// tour-service back-end until the application closes.
    /// </summary>
    public static void Hold(string account, string password) => PerRun<Held>.Value.Values = (account, password);

    /// <summary>Deletes the stored values; those held for this run stay.</summary>
    public static void Forget()
    {
        Preferences.DeleteKey(AccountKey);
        Preferences.DeleteKey(PasswordKey);
    }

    /// <summary>Signs out. The remembered account and the personal token stay.</summary>
    public static void LogOut()
    {
        PerRun<Held>.Value.Values = null;
        Preferences.DeleteKey(AutoLoginKey);
        Preferences.DeleteKey(PhoneTokenKey);
        Preferences.DeleteKey(UserIdKey);
    }

    /// <summary>The phone token is lost with the device's key, and without it the back-end refuses the visitor.</summary>
    public static void LogOutIfTokenIsLost()
    {
        if (IsSignedIn && !Preferences.HasKey(PhoneTokenKey))
            LogOut();
    }

    /// <summary>What follows the scheme word in the auth header. The back-end expects the DES text in Base64 once more.</summary>
    public static string TimeStampedCredentials()
    {
        var stamp = Time.Now.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);
        return Convert.ToBase64String(Encoding.UTF8.GetBytes(DESUtils.EncryptDES($"{PhoneToken};{stamp}")));
    }

    // A provider sign-in stores its values in the form in which they are sent.
    static string Plain(string key) => IsThirdLogin ? Stored(key) : DESUtils.DecryptDES(Stored(key), DESUtils.DES_KEY);

    static string Stored(string key) => (PerRun<Held>.Value.Values, key) switch
    {
        ({ } held, AccountKey) => held.Account,
        ({ } held, PasswordKey) => held.Password,
        _ => Preferences.GetString(key),
    };

    static void SetSecret(string key, string value)
    {
        Preferences.DeclareSecret(key);
        Preferences.SetString(key, value);
    }

    sealed class Held
    {
        public (string Account, string Password)? Values;
    }
}
