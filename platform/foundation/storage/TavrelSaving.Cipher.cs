using System.Security.Cryptography;
using System.Text;

namespace Vusk.Tavrel.Foundation;

// AES-256-CBC over the bytes followed by their SHA-256 digest. Files on users' devices depend on every parameter here.
public static partial class TavrelSaving
{
    const int KeyBytes = 32;
    const int IVBytes = 16;
    const int DerivationRounds = 1000;

    public static byte[] Encrypt(byte[] bytes, string secret)
    {
        var (key, iv) = GenerateKeyIV(secret);
        return Encrypt(bytes, key, iv);
    }

    public static byte[] Encrypt(byte[] bytes, byte[] key, byte[] iv)
    {
        using var aes = Aes.Create();
        aes.Key = key;
        return aes.EncryptCbc((byte[])[.. bytes, .. SHA256.HashData(bytes)], iv);
    }

    /// <exception cref="CryptographicException">The bytes are damaged or were encrypted with something else.</exception>
    public static byte[] Decrypt(byte[] bytes, string secret)
    {
        var (key, iv) = GenerateKeyIV(secret);
        return Decrypt(bytes, key, iv);
    }

    /// <inheritdoc cref="Decrypt(byte[], string)"/>
    public static byte[] Decrypt(byte[] bytes, byte[] key, byte[] iv)
    {
        using var aes = Aes.Create();
        aes.Key = key;
        var plain = aes.DecryptCbc(bytes, iv);
        var length = plain.Length - SHA256.HashSizeInBytes;
        return length >= 0 && plain.AsSpan(length).SequenceEqual(SHA256.HashData(plain.AsSpan(0, length)))
            ? plain[..length]
            : throw new CryptographicException("Invalid content hash");
    }

    internal static string EncryptText(string text, string secret) =>
        Convert.ToBase64String(Encrypt(Encoding.UTF8.GetBytes(text), secret));

    /// <summary>The plain text, or null when the Base64 text holds no bytes.</summary>
    /// <inheritdoc cref="Decrypt(byte[], string)"/>
    internal static string? DecryptText(string base64, string secret)
    {
        var bytes = new byte[base64.Length];
        if (!Convert.TryFromBase64String(base64, bytes, out var count))
            throw new CryptographicException("The text is not Base64.");

        return count == 0 ? null : Encoding.UTF8.GetString(Decrypt(bytes[..count], secret));
    }

    internal static (byte[] Key, byte[] IV) GenerateKeyIV(string secret)
    {
        var password = Encoding.UTF8.GetBytes(secret);
        var salt = MD5.HashData(password);
        var derived = Rfc2898DeriveBytes.Pbkdf2(password, salt, DerivationRounds, HashAlgorithmName.SHA1, KeyBytes + IVBytes);
        return (derived[..KeyBytes], derived[KeyBytes..]);
    }
}
