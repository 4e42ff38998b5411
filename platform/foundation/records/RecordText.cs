using System.Diagnostics.CodeAnalysis;

namespace Vusk.Tavrel.Foundation;

/// <summary>Reads the texts in which the back-end holds its values.</summary>
public static class RecordText
{
    /// <summary>Absent, empty or white space only.</summary>
    public static bool IsBlank([NotNullWhen(false)] this string? text) => string.IsNullOrWhiteSpace(text);

    /// <summary>Anything but blank.</summary>
    public static bool HasText([NotNullWhen(true)] this string? text) => !string.IsNullOrWhiteSpace(text);

    /// <summary>This text, or <paramref name="fallback"/> when it is blank.</summary>
    [return: NotNullIfNotNull(nameof(fallback))]
    public static string? Or(this string? text, string? fallback) => text.IsBlank() ? fallback : text;

    /// <summary>At most that many characters, and never half of a surrogate pair.</summary>
    public static string CutTo(this string text, int longest) =>
        text.Length <= longest ? text : text[..(char.IsHighSurrogate(text[longest - 1]) ? longest - 1 : longest)];

    /// <summary>The comma-separated pieces, without the empty ones.</summary>
    public static string[] Pieces(string? text) => text?.Split(',', StringSplitOptions.RemoveEmptyEntries) ?? [];

    /// <summary>The lines, without the empty ones.</summary>
    public static string[] Lines(string? text) => text?.Split(['\n', '\r'], StringSplitOptions.RemoveEmptyEntries) ?? [];

    /// <summary>The comma-separated numbers: empty pieces are dropped and unreadable ones count as 0.</summary>
    public static float[] LenientNumbers(string? text) => Array.ConvertAll(Pieces(text), piece => Numbers.ToFloat(piece));

    /// <summary>Every comma-separated piece as a number, or null for one that is empty or unreadable.</summary>
    public static float?[] StrictNumbers(string? text) =>
        Array.ConvertAll(text?.Split(',') ?? [], piece => Numbers.TryFloat(piece, out var number) ? number : (float?)null);

    /// <summary>Reads "x,y,z", or "x,z" at the given height. Anything else gives null.</summary>
    public static Vector3? Point(string? text, float height) => LenientNumbers(text) switch
    {
        [var x, var y, var z] => new Vector3(x, y, z),
        [var x, var z] => new Vector3(x, height, z),
        _ => null,
    };

    /// <summary>An HTML colour text, or <paramref name="fallback"/> when it is none.</summary>
    public static Color HtmlColor(string? text, Color fallback) => Color.TryParseHtml(text, out var color) ? color : fallback;

    /// <summary>A media URL without the base address; empty for a blank one.</summary>
    public static string RelativePath(string? url) => url.IsBlank() ? "" : Object.ShortPath(url);

    /// <summary>Where the media cache keeps a URL; empty for a blank one and for one that would leave the cache.</summary>
    public static string LocalPath(string? url) => url.IsBlank() ? "" : TavrelNetworking.LocalPath(url);
}
