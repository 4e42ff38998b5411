/*
 * Holds preferences in memory as boxed integers or strings and rewrites the whole file when
 * something has changed. Changes only set a flag; Save, registered for the end of each frame, acts
 * on it, and Dispose makes the last attempt. Texts under secret keys stay plain in memory and are
 * enciphered through KeyStorage as they are written.
 */
namespace Vusk.Runtime.Storage;

/// <summary>The preferences of one run and their file, which is read on first use.</summary>
internal sealed class PreferenceStore : IDisposable
{
    readonly HashSet<string> secretKeys = [];
    bool isChanged;
    bool lastSaveFailed;

    public PreferenceStore() => Engine.Every(FramePhase.EndOfFrame, Save);

    static string FilePath => Path.Combine(AppFolders.Data, "preferences.json");

    Dictionary<string, object> Values => field ??= Load();

    public object? Get(string key) => Values.GetValueOrDefault(key);

    /// <summary>
    /// A null value removes the key. Other values must be an int or a string, since ToEntry casts
    /// whatever is not an int to string.
    /// </summary>
    public void Set(string key, object? value)
    {
        // Equals compares boxed integers by value, so storing 5 over 5, or removing a missing key,
        // causes no write.
        if (Equals(Get(key), value))
            return;

        isChanged = true;
        if (value is null)
        {
            Values.Remove(key);
            return;
        }

        Values[key] = value;
        if (secretKeys.Contains(key))
            Secrets.Hide(value as string);
    }

    /// <summary>
    /// The secret keys stay declared, so texts stored under them later are still enciphered.
    /// </summary>
    public void Clear()
    {
        Values.Clear();
        isChanged = true;
    }

    public void DeclareSecret(string[] keys)
    {
        // Get runs before secretKeys is consulted because it may trigger Load, which adds the keys
        // already enciphered in the file. Those need no rewrite.
        foreach (var key in keys)
        {
            // A text stored before its key was declared is still in the clear in the file.
            if (Get(key) is string text && !secretKeys.Contains(key))
            {
                Secrets.Hide(text);
                isChanged = true;
            }

            // Keys without a value are recorded too, so that a text set later is hidden and
            // enciphered.
            secretKeys.Add(key);
        }
    }

    public void Save()
    {
        if (isChanged)
        {
            // After a failure the next change or the end of the run tries again; trying every frame would flood the log.
            isChanged = false;
            var content = new Content { entries = [.. Values.Select(pair => ToEntry(pair.Key, pair.Value))] };
            lastSaveFailed = !StoreFile.Save(FilePath, content);
        }
    }

    public void Dispose()
    {
        // A failed save cleared isChanged, so the failure is turned back into a pending change for
        // one more try.
        isChanged |= lastSaveFailed;
        Save();
    }

    /// <summary>
    /// Integers are matched first, so the string casts further down meet only texts.
    /// </summary>
    StoreEntry ToEntry(string key, object value) => value switch
    {
        int number => new() { key = key, value = Numbers.Text(number), kind = StoreEntryKind.Number },
        _ when secretKeys.Contains(key) => new()
        {
            key = key,
            value = KeyStorage.Protect((string)value),
            kind = StoreEntryKind.Enciphered,
        },
        _ => new() { key = key, value = (string)value },
    };

    Dictionary<string, object> Load()
    {
        var values = new Dictionary<string, object>();
        // Null entries are skipped, and when a key occurs twice the later readable entry wins.
        foreach (var entry in StoreFile.Load<Content>(FilePath).entries.OfType<StoreEntry>())
        {
            if (entry.kind != StoreEntryKind.Enciphered)
            {
                values[entry.key] = entry.kind == StoreEntryKind.Number ? Numbers.ToInt(entry.value) : entry.value;
            }
            else if (KeyStorage.Unprotect(entry.value) is { } text)
            {
                values[entry.key] = text;
                // The entry's kind marks the key as secret again, so it stays enciphered on the
                // next save even before DeclareSecret is called.
                secretKeys.Add(entry.key);
                Secrets.Hide(text);
            }
            else
            {
                // The entry is left out of the values, so the next save writes the file without
                // it.
                Log.Warning($"The preference {entry.key} can no longer be deciphered and reads as missing.");
            }
        }

        return values;
    }

    sealed class Content
    {
        public List<StoreEntry?> entries = [];
    }
}
