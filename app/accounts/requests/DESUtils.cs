using System.Security.Cryptography;
using System.Text;

namespace Dravun.Accounts;

/// <summary>The cipher that the tour back-end expects: DES in CBC mode with PKCS7 padding and a zero vector, as Base64.</summary>
public static class DESUtils
{
    const int BlockBytes = 8;

    public static string DES_KEY => Settings.Get("DesKey");

    public static string EncryptDES(string text) => EncryptDES(text, DES_KEY);

    public static string EncryptDES(string text, string key)
    {
        using var des = Cipher(key);
        return Convert.ToBase64String(des.EncryptCbc(Encoding.UTF8.GetBytes(text), new byte[BlockBytes]));
    }

    /// <exception cref="CryptographicException">
    /// The text is empty or was not made by <c>EncryptDES</c> under this key.
    /// </exception>
    public static string DecryptDES(string text, string key) =>
        TryDecryptDES(text, key) ?? throw new CryptographicException("The text is not a DES text under this key.");

    /// <summary>As <see cref="DecryptDES"/>, with null in place of the exception.</summary>
    public static string? TryDecryptDES(string text, string key)
    {
        using var des = Cipher(key);
        try
        {
            var cipherText = Convert.FromBase64String(text);
            return cipherText.Length == 0 ? null : Encoding.UTF8.GetString(des.DecryptCbc(cipherText, new byte[BlockBytes]));
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            return null;
        }
    }

    static DES Cipher(string key)
    {
        var des = DES.Create();
        des.Key = Encoding.UTF8.GetBytes(key);
        return des;
    }
}
