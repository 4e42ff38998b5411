using System.Security.Cryptography;

namespace Vusk.Tavrel.Foundation;

/// <summary>The sign-ins that this device remembers, kept in the preferences under the install secret.</summary>
public sealed class UserData : Object
{
    public const string PreferenceKey = "TAVRELSDK_USERDATA";

    public List<User> users = [];

    /// <summary>The sign-in in use: the first that has a token.</summary>
    public User? Current => users.Find(user => !string.IsNullOrWhiteSpace(user.token));

    /// <summary>The stored list; an empty one when there is none or it cannot be read.</summary>
    public static UserData Load()
    {
        var stored = Json.TryRead<UserData>(DecryptACPW(Preferences.GetString(PreferenceKey)), out var read) ? read : new();
        stored.users.ForEach(user => Secrets.Hide(user.password));
        return stored;
    }

    public static string EncryptACPW(string json) => TavrelSaving.EncryptText(json, TavrelSaving.InstallSecret);

    /// <summary>The plain text, or null when there is none or it does not decipher.</summary>
    public static string? DecryptACPW(string base64)
    {
        try
        {
            return TavrelSaving.DecryptText(base64, TavrelSaving.InstallSecret);
        }
        catch (CryptographicException)
        {
            return null;
        }
    }

    public void Save() => Preferences.SetString(PreferenceKey, EncryptACPW(Json.Write(this)));

    public sealed class User : Object
    {
        public string? id;
        public string? username;
        public string? password;

        /// <summary>Blank on every entry but the current one.</summary>
        public string? token;

        /// <summary>A guest account that this device registered.</summary>
        public bool is_tourist;
    }
}
