namespace Vusk.Tavrel.Foundation;

// Wherever a group is named, an absent or empty name means the global part. Of several groups of one name the first counts.
public partial class IniParser
{
    public int PairsCount => global.Count;

    public bool Contains(Pair pair) => global.Contains(pair);
    public bool Contains(string key) => global.Contains(key);
    public bool Contains(string? group, Pair pair) => Part(group)?.Contains(pair) == true;
    public bool Contains(string? group, string key) => Get(group, key) is not null;

    public bool ContainsGroup(string group) => GetGroup(group) is not null;
    public Group? GetGroup(string group) => groups.Find(each => each.Name == group);

    public Pair? Get(string key) => global.Get(key);
    public Pair? Get(string? group, string key) => Part(group)?.Get(key);

    public string? GetString(string key) => global.GetString(key);
    public string? GetString(string? group, string key) => Get(group, key)?.Get();
    public string GetStringOrDefault(string key, string defaultValue) => global.GetString(key, defaultValue);
    public string GetStringOrDefault(string? group, string key, string defaultValue) => GetString(group, key) ?? defaultValue;

    public int GetInt(string key) => global.GetInt(key);
    public int GetInt(string? group, string key) => Required(Get(group, key), key).GetInt();
    public int GetIntOrDefault(string key, int defaultValue) => global.GetInt(key, defaultValue);
    public int GetIntOrDefault(string? group, string key, int defaultValue) =>
        Get(group, key)?.GetInt(defaultValue) ?? defaultValue;

    public float GetFloat(string key) => global.GetFloat(key);
    public float GetFloat(string? group, string key) => Required(Get(group, key), key).GetFloat();
    public float GetFloatOrDefault(string key, float defaultValue) => global.GetFloat(key, defaultValue);
    public float GetFloatOrDefault(string? group, string key, float defaultValue) =>
        Get(group, key)?.GetFloat(defaultValue) ?? defaultValue;

    public double GetDouble(string key) => global.GetDouble(key);
    public double GetDouble(string? group, string key) => Required(Get(group, key), key).GetDouble();
    public double GetDoubleOrDefault(string key, double defaultValue) => global.GetDouble(key, defaultValue);
    public double GetDoubleOrDefault(string? group, string key, double defaultValue) =>
        Get(group, key)?.GetDouble(defaultValue) ?? defaultValue;

    Group? Part(string? group) => string.IsNullOrEmpty(group) ? global : GetGroup(group);

    static Pair Required(Pair? pair, string key) => pair ?? throw new IndexOutOfRangeException($"There is no key \"{key}\".");
}
