/*
 * Enciphers texts under a per-device key and keeps named ones in a vault file beside it. The key
 * and the vault are read on first use and then held for the run, so AppFolders.Use must come
 * before any call. Get and Set work on the vault, while PreferenceStore calls Protect and
 * Unprotect directly and keeps the results in its own file. Both routes share one key, so losing
 * it makes both unreadable.
 */
using System.Security.Cryptography;
using System.Text;

namespace Vusk.Runtime.Storage;

/// <summary>
/// The device's protected key storage. Its values, and the secret preferences, are enciphered (AES-GCM) under a key that is
/// made on this device and kept in a file that only its owner can read.
/// </summary>
public static class KeyStorage
{
    const int KeyBytes = 32;
    const int NonceBytes = 12;
    const int TagBytes = 16;

    /// <summary>The value stored under a name; empty when there is none or it is damaged.</summary>
    public static string Get(string name)
    {
        // The list may hold null entries read from the file, hence the null-safe comparison.
        var entry = PerRun<State>.Value.Vault.entries.Find(entry => entry?.key == name);
        var value = (entry is null ? null : Unprotect(entry.value)) ?? "";
        Secrets.Hide(value);
        return value;
    }

    /// <summary>Stores a value and saves it at once.</summary>
    public static void Set(string name, string value)
    {
        var state = PerRun<State>.Value;
        Secrets.Hide(value);
        // Removing every earlier entry of this name keeps names unique, as Find returns only the
        // first.
        state.Vault.entries.RemoveAll(entry => entry?.key == name);
        state.Vault.entries.Add(new StoreEntry { key = name, value = Protect(value), kind = StoreEntryKind.Enciphered });
        StoreFile.Save(state.VaultPath, state.Vault);
    }

    internal static string Protect(string text)
    {
        var plain = Encoding.UTF8.GetBytes(text);
        // The layout is nonce, tag, then ciphertext, and Unprotect slices by the same offsets. A
        // text of 5 bytes gives 12 + 16 + 5 = 33 bytes, or 44 Base64 characters.
        var box = new byte[NonceBytes + TagBytes + plain.Length];
        // AES-GCM needs a fresh nonce for each message under one key. It also makes equal texts
        // encipher differently, so outputs cannot be compared.
        RandomNumberGenerator.Fill(box.AsSpan(0, NonceBytes));
        using var cipher = new AesGcm(PerRun<State>.Value.Key, TagBytes);
        cipher.Encrypt(box.AsSpan(0, NonceBytes), plain, box.AsSpan(NonceBytes + TagBytes), box.AsSpan(NonceBytes, TagBytes));
        return Convert.ToBase64String(box);
    }

    /// <summary>
    /// Returns null for bad Base64, too short a box, or a failed tag check, which is how a
    /// different key or altered bytes show up.
    /// </summary>
    internal static string? Unprotect(string protectedText)
    {
        // The minimum keeps the plain length below from going negative; exactly 28 bytes is an
        // enciphered empty text.
        if (FromBase64(protectedText) is not { Length: >= NonceBytes + TagBytes } box)
            return null;

        try
        {
            var plain = new byte[box.Length - NonceBytes - TagBytes];
            using var cipher = new AesGcm(PerRun<State>.Value.Key, TagBytes);
            cipher.Decrypt(box.AsSpan(0, NonceBytes), box.AsSpan(NonceBytes + TagBytes), box.AsSpan(NonceBytes, TagBytes), plain);
            return Encoding.UTF8.GetString(plain);
        }
        catch (CryptographicException)
        {
            return null;
        }
    }

    static byte[]? FromBase64(string text)
    {
        // Base64 turns four characters into at most three bytes, so a buffer of the text's length
        // always suffices.
        var bytes = new byte[text.Length];
        return Convert.TryFromBase64String(text, bytes, out var count) ? bytes[..count] : null;
    }

    static byte[] LoadOrMakeKey(string path)
    {
        // A stored key that does not decode to exactly 32 bytes is replaced, after which anything
        // enciphered under the former one no longer deciphers.
        if (FromBase64(StoreFile.Load<DeviceKey>(path).key) is { Length: KeyBytes } stored)
            return stored;

        var key = RandomNumberGenerator.GetBytes(KeyBytes);
        StoreFile.Save(path, new DeviceKey { key = Convert.ToBase64String(key) });
        return key;
    }

    sealed class DeviceKey
    {
        public string key = "";
    }

    sealed class Vault
    {
        public List<StoreEntry?> entries = [];
    }

    sealed class State
    {
        public string VaultPath => Path.Combine(AppFolders.Data, "keys", "vault.json");

        public Vault Vault => field ??= StoreFile.Load<Vault>(VaultPath);

        public byte[] Key => field ??= LoadOrMakeKey(Path.Combine(AppFolders.Data, "keys", "device.json"));
    }
}
