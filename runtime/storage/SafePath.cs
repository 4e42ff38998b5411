using System.Diagnostics.CodeAnalysis;

namespace Vusk.Runtime.Storage;

/// <summary>The check that every path made from outside data (a URL, an id, an archive entry) passes.</summary>
public static class SafePath
{
    /// <summary>The full path of a relative one (which may begin with "/") in the root; null if it leaves it.</summary>
    public static string? Below(string root, string? relative) => TryBelow(root, relative, out var path) ? path : null;

    /// <summary>Like <see cref="Below"/>, answering whether the path is allowed.</summary>
    public static bool TryBelow(string root, string? relative, [NotNullWhen(true)] out string? path)
    {
        var joined = Path.Join(root, relative);
        path = IsBelow(root, joined) ? Path.GetFullPath(joined) : null;
        return path is not null;
    }

    /// <summary>Whether a complete path names something inside the root. The root itself does not count.</summary>
    public static bool IsBelow(string root, string? path)
    {
        if (string.IsNullOrEmpty(path) || path.Contains('\0'))
            return false;

        var prefix = Path.GetFullPath(root + Path.DirectorySeparatorChar);
        var full = Path.GetFullPath(path);
        return full.Length > prefix.Length && full.StartsWith(prefix, StringComparison.Ordinal);
    }
}
