using System.Text.Json;

namespace Vusk.Runtime.Storage;

/// <summary>The owner-only files in the data folder behind the preferences and the key storage.</summary>
internal static class StoreFile
{
    /// <summary>The stored record, or a new one. A damaged file is set aside, so that it never stops a start.</summary>
    public static T Load<T>(string path)
        where T : new()
    {
        try
        {
            return File.Exists(path) ? Json.Read<T>(File.ReadAllText(path)) : new T();
        }
        catch (Exception error) when (error is JsonException || AtomicFile.IsFileError(error))
        {
            SetAside(path);
            return new T();
        }
    }

    /// <summary>Writes the record; a failure is logged and answers false.</summary>
    public static bool Save(string path, object record)
    {
        try
        {
            AtomicFile.WriteText(path, Json.Write(record), ownerOnly: true);
            return true;
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            Log.Error($"Could not save {path}: {error.Message}");
            return false;
        }
    }

    static void SetAside(string path)
    {
        try
        {
            File.Move(path, path + ".damaged", overwrite: true);
            Log.Warning($"{path} cannot be read and was renamed to {Path.GetFileName(path)}.damaged.");
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            Log.Error($"{path} can be neither read nor set aside: {error.Message}");
        }
    }
}

/// <summary>One named value of a store file: a text, a number or an enciphered text.</summary>
internal sealed class StoreEntry
{
    public string key = "";
    public string value = "";
    public StoreEntryKind kind;
}

internal enum StoreEntryKind
{
    Text = 0,
    Number = 1,
    Enciphered = 2,
}
