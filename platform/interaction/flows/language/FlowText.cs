namespace Vusk.Tavrel.Interaction;

/// <summary>The two ways in which the flow language looks at a line: by its opening, and by counting characters.</summary>
static class FlowText
{
    public static bool Opens(this string line, string prefix) => line.StartsWith(prefix, StringComparison.Ordinal);

    /// <summary>The line without its first characters, whatever they are; null when it is shorter than that.</summary>
    public static string? After(this string line, int count) => count <= line.Length ? line[count..] : null;

    /// <summary>The text up to its first space.</summary>
    public static string FirstWord(this string text) => text.Split(' ', 2)[0];
}
