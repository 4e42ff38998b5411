namespace Vusk.Runtime.Storage;

/// <summary>Texts and integers by key, kept across runs. Changes are saved by the end of the frame. Main loop only.</summary>
public static class Preferences
{
    static PreferenceStore Store => PerRun<PreferenceStore>.Value;

    /// <summary>The text under a key; the fallback when the key is missing or holds an integer.</summary>
    public static string GetString(string key, string fallback = "") => Store.Get(key) as string ?? fallback;

    /// <summary>The integer under a key; the fallback when the key is missing or holds a text.</summary>
    public static int GetInt(string key, int fallback = 0) => Store.Get(key) as int? ?? fallback;

    /// <summary>Stores a text; an absent one is stored as the empty text.</summary>
    public static void SetString(string key, string? value) => Store.Set(key, value ?? "");

    /// <summary>Stores an integer.</summary>
    public static void SetInt(string key, int value) => Store.Set(key, value);

    /// <summary>Whether the key holds a value of either kind.</summary>
    public static bool HasKey(string key) => Store.Get(key) is not null;

    /// <summary>Removes a key; a missing one is no error.</summary>
    public static void DeleteKey(string key) => Store.Set(key, null);

    /// <summary>Removes every key.</summary>
    public static void DeleteAll() => Store.Clear();

    /// <summary>From now on the texts of these keys are enciphered at rest and masked in the log.</summary>
    public static void DeclareSecret(params string[] keys) => Store.DeclareSecret(keys);

    /// <summary>Writes pending changes now, without waiting for the end of the frame.</summary>
    public static void Save() => Store.Save();
}
