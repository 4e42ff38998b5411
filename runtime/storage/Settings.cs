namespace Vusk.Runtime.Storage;

/// <summary>The configuration of this run (addresses, keys, tokens), read by name. The host supplies it.</summary>
public static class Settings
{
    static Dictionary<string, string> Values => PerRun<State>.Value.Values;

    /// <summary>The value of a key, or the fallback when it is not set or empty.</summary>
    public static string Get(string key, string fallback = "") => Values.GetValueOrDefault(key) is { Length: > 0 } value
        ? value
        : fallback;

    /// <summary>Sets a key for the rest of this run.</summary>
    public static void Set(string key, string value) => Values[key] = value;

    sealed class State
    {
        public readonly Dictionary<string, string> Values = new(StringComparer.OrdinalIgnoreCase);
    }
}
