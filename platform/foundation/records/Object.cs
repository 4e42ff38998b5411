using System.Diagnostics.CodeAnalysis;

namespace Vusk.Tavrel.Foundation;

/// <summary>Base of the platform's records. A record tests true when it exists.</summary>
public class Object
{
    public static implicit operator bool([NotNullWhen(true)] Object? record) => record is not null;

    public static bool isNull([NotNullWhen(false)] string? text) => string.IsNullOrEmpty(text);

    public static bool isReal([NotNullWhen(true)] string? text) => !string.IsNullOrEmpty(text);

    /// <summary>Cuts the platform's base address off a URL. Other hosts' URLs and relative paths come back unchanged.</summary>
    public static string ShortPath(string? path) => TavrelNetworking.ShortPath(path);
}
