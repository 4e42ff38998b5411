using System.Collections.Frozen;
using System.Globalization;
using System.Reflection;

namespace Vusk.Runtime.UI;

/// <summary>Texts by key in several locales, with {0}-style arguments.</summary>
public sealed class StringTable
{
    const int MaxArguments = 4;

    readonly FrozenDictionary<string, string[]> entries;

    /// <summary>
    /// Each line is a key and then one text for each locale, separated by "|". Lines starting with "#" are notes.
    /// </summary>
    public StringTable(string lines) => entries = lines
        .Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
        .Where(line => !line.StartsWith('#'))
        .Select(line => line.Split('|', StringSplitOptions.TrimEntries))
        .ToFrozenDictionary(cells => cells[0], cells => cells[1..]);

    public IEnumerable<string> Keys => entries.Keys;

    /// <summary>Reads the tables embedded in an assembly under names that start with <paramref name="prefix"/> as one.</summary>
    public static StringTable FromResources(Assembly assembly, string prefix) => new(string.Join('\n', assembly
        .GetManifestResourceNames()
        .Where(name => name.StartsWith(prefix, StringComparison.Ordinal))
        .Select(name =>
        {
            using var reader = new StreamReader(assembly.GetManifestResourceStream(name)!);
            return reader.ReadToEnd();
        })));

    /// <summary>The entry in the selected locale, or else the first. An unknown key is logged and stands for itself.</summary>
    public string Get(string key, params object?[] arguments)
    {
        if (!entries.TryGetValue(key, out var texts))
        {
            Log.Warning($"No text has the key \"{key}\".");
            return key;
        }

        var text = texts.ElementAtOrDefault(Localization.SelectedLocale) ?? texts[0];
        if (!text.Contains('{'))
            return text;

        // Arguments that were not given print as nothing.
        object?[] padded = [.. arguments, .. new object?[MaxArguments]];
        return string.Format(CultureInfo.InvariantCulture, text, padded);
    }
}
