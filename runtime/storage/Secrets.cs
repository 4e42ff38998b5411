using System.Text.RegularExpressions;

namespace Vusk.Runtime.Storage;

/// <summary>Keeps passwords and tokens out of the log, both those it was told of and those that a name gives away.</summary>
public static partial class Secrets
{
    const string Mask = "***";

    // Masking a shorter value would shred ordinary words and numbers.
    const int MinimumLength = 6;

    /// <summary>From now on this value is masked wherever it stands in a log line.</summary>
    public static void Hide(string? value)
    {
        var state = PerRun<State>.Value;
        if (value is { Length: >= MinimumLength } && !state.Values.Contains(value))
        {
            // The list is replaced, never changed, because any thread may be logging. Longest first, for values that nest.
            string[] spellings = [value, Uri.EscapeDataString(value), value.Replace("/", "\\/")];
            state.Values = [.. state.Values.Union(spellings).OrderByDescending(known => known.Length)];
        }
    }

    /// <summary>The text with every secret masked.</summary>
    public static string Redact(string text)
    {
        foreach (var value in PerRun<State>.Value.Values)
            text = text.Replace(value, Mask, StringComparison.Ordinal);

        return NamedSecret().Replace(text, "${name}" + Mask);
    }

    [GeneratedRegex(
        """
        (?<name>(?:token|password|secret)\w*"\s*:\s*")(?:[^"\\]|\\.)+
        | (?<name>(?:token|password|secret)\w*=)[^&\s"]+
        | (?<name>\b(?:Basic|Bearer)\ )[A-Za-z0-9+/=]{16,}
        """,
        RegexOptions.IgnoreCase | RegexOptions.IgnorePatternWhitespace | RegexOptions.ExplicitCapture)]
    private static partial Regex NamedSecret();

    sealed class State
    {
        public volatile string[] Values = [];
    }
}
