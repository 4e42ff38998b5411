using System.Security.Cryptography;
using System.Text.Json;

namespace Vusk.Tavrel.Foundation;

/// <summary>
/// The platform's local storage. A stored path is relative to the data folder (or, on request, the temporary cache folder) and
/// usually begins with "/". Such paths are made from what the back-end sends, so one that leaves the folder names no file.
/// </summary>
public static partial class TavrelSaving
{
    /// <summary>The name of the install secret in the device's key storage.</summary>
    public const string InstallSecretName = "TAVRELSDK_SECRET";

    /// <summary>What record files are encrypted with; empty until the first sign-in has made it.</summary>
    public static string InstallSecret => KeyStorage.Get(InstallSecretName);

    /// <summary>Writes an encrypted record file. A failure is logged and leaves the old file as it was.</summary>
    public static void SaveData<T>(T record, string path) where T : class => CreateJsonFile(record, path, InstallSecret, out _);

    /// <summary>The stored record, or null when the file is missing or empty.</summary>
    /// <exception cref="InvalidDataException">The file is damaged, unreadable or was written under another secret.</exception>
    public static T? LoadData<T>(string path) where T : class => LoadJsonFile<T>(path, InstallSecret);

    /// <summary>Writes a record as plain JSON.</summary>
    public static void CreateJson(object record, string path) => AtomicFile.WriteText(RequirePath(path), Json.Write(record));

    public static string LoadJson(string path) =>
        File.ReadAllText(FullPath(path) ?? throw new FileNotFoundException("No such stored file.", path));

    internal static void CreateJsonFile(object record, string path, string secret, out bool exist, bool inCache = false)
    {
        try
        {
            var file = RequirePath(path, inCache);
            var json = Json.Write(record);
            exist = File.Exists(file);
            AtomicFile.WriteText(file, secret.Length == 0 ? json : EncryptText(json, secret));
        }
        catch (Exception error) when (AtomicFile.IsFileError(error) || error is InvalidOperationException)
        {
            exist = false;
            Log.Error($"{path} could not be saved: {error.Message}");
        }
    }

    internal static T? LoadJsonFile<T>(string path, string secret) where T : class
    {
        if (FullPath(path) is not { } file || !File.Exists(file))
            return null;

        try
        {
            var text = File.ReadAllText(file);
            var json = secret.Length == 0 ? text : DecryptText(text, secret);
            return string.IsNullOrEmpty(json) ? null : Json.Read<T>(json);
        }
        catch (Exception error) when (error is CryptographicException or JsonException || AtomicFile.IsFileError(error))
        {
            throw new InvalidDataException(error.Message, error);
        }
    }
}
