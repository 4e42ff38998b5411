namespace Vusk.Runtime.Storage;

/// <summary>The configuration of this run (addresses, keys, tokens), read by name. The host supplies it.</summary>
public static class Settings
{
    static Dictionary<string, string> Values => PerRun<State>.Value.Arrived();

    /// <summary>The value of a key, or the fallback when it is not set or empty.</summary>
    public static string Get(string key, string fallback = "") => Values.GetValueOrDefault(key) is { Length: > 0 } value
        ? value
        : fallback;

    /// <summary>
    /// The same without waiting for the values that come later: for the host's own switches, which those never hold, so
    /// that reading one does not hold up the start.
    /// </summary>
    public static string GetNow(string key, string fallback = "") =>
        PerRun<State>.Value.SoFar(key) is { Length: > 0 } value ? value : fallback;

    /// <summary>Sets a key for the rest of this run.</summary>
    public static void Set(string key, string value) => PerRun<State>.Value.Set(key, value);

    /// <summary>
    /// Adds the values that the host is still working out, for the keys that are not set by then. Nothing waits for them
    /// until a key is first read or set; a supply that fails adds nothing.
    /// </summary>
    public static void SetLater(Task<IReadOnlyDictionary<string, string>> supply) => PerRun<State>.Value.Later(supply);

    sealed class State
    {
        readonly Dictionary<string, string> values = new(StringComparer.OrdinalIgnoreCase);
        readonly Lock arriving = new();

        // Held only while values change, and not while a supply is waited for, so that a read of what is set never waits.
        readonly Lock changing = new();
        volatile Task<IReadOnlyDictionary<string, string>>? coming;

        public void Later(Task<IReadOnlyDictionary<string, string>> supply)
        {
            lock (arriving)
            {
                Arrived();
                coming = supply;
            }
        }

        public string? SoFar(string key)
        {
            lock (changing)
                return values.GetValueOrDefault(key);
        }

        public void Set(string key, string value)
        {
            Arrived();
            lock (changing)
                values[key] = value;
        }

        public Dictionary<string, string> Arrived()
        {
            if (coming is null)
                return values;

            lock (arriving)
            {
                if (coming is { } supply)
                {
                    // The host reports a failed supply; here it only leaves the keys unset.
                    ((IAsyncResult)supply).AsyncWaitHandle.WaitOne();
                    var supplied = supply.IsCompletedSuccessfully ? supply.GetAwaiter().GetResult() : null;
                    lock (changing)
                    {
                        foreach (var (key, value) in supplied ?? new Dictionary<string, string>())
                            values.TryAdd(key, value);
                    }

                    coming = null;
                }
            }

            return values;
        }
    }
}
