/*
 * Works out the paths of the data, cache and pictures folders, either side by side under a given
 * root or from the user's standard places, without creating them.
 */
using static System.Environment;

namespace Dravun.Desktop;

/// <summary>The three folders that the application writes to.</summary>
public sealed record DataFolders(string Data, string Cache, string Pictures)
{
    const string AppFolderName = "dravun";

    /// <summary>Side by side under one folder, as <c>--data-dir</c> asks.</summary>
    public static DataFolders Below(string root) =>
        new(Path.Combine(root, "data"), Path.Combine(root, "cache"), Path.Combine(root, "pictures"));

    /// <summary>The user's standard folders.</summary>
    public static DataFolders Standard()
    {
        var data = Path.Combine(FolderOf(SpecialFolder.LocalApplicationData), AppFolderName);
        var caches = GetEnvironmentVariable("XDG_CACHE_HOME") is { Length: > 0 } chosen
            ? chosen
            : Path.Combine(FolderOf(SpecialFolder.UserProfile), ".cache");
        // XDG_CACHE_HOME counts only on Linux; elsewhere the cache lies inside the data folder.
        var cache = OperatingSystem.IsLinux() ? Path.Combine(caches, AppFolderName) : Path.Combine(data, "cache");
        return new DataFolders(data, cache, FolderOf(SpecialFolder.MyPictures));
    }

    /// <summary>
    /// DoNotVerify gives the path even when the folder does not exist yet, where the default option
    /// would give an empty string.
    /// </summary>
    static string FolderOf(SpecialFolder folder) => GetFolderPath(folder, SpecialFolderOption.DoNotVerify);
}
