namespace Vusk.Tavrel.Foundation;

// Files and folders. File-system errors reach the caller; so does writing to a path that leaves the folder.
public static partial class TavrelSaving
{
    const int ShortestFilePath = 5;

    /// <summary>The full path of a stored path, or null when that is blank or leaves its folder.</summary>
    public static string? FullPath(string? path, bool inCache = false) =>
        string.IsNullOrWhiteSpace(path) ? null : SafePath.Below(inCache ? AppFolders.Cache : AppFolders.Data, path);

    public static bool CheckFile(string? path, bool inCache = false) => File.Exists(FullPath(path?.Trim(), inCache));

    public static void CreateFile(byte[] bytes, string path, bool inCache = false) =>
        AtomicFile.WriteBytes(RequirePath(path, inCache), bytes);

    /// <summary><see cref="CreateFile"/>, unless the path is too short to name a file.</summary>
    public static void SaveBytesToFile(byte[] bytes, string path, bool inCache = false)
    {
        if (path.Length >= ShortestFilePath)
            CreateFile(bytes, path, inCache);
    }

    public static void CreateTempFile(byte[] bytes, string path) => CreateFile(bytes, path);

    /// <summary>Creates the folders that lead to a file.</summary>
    public static void CreateFolder(string path, bool inCache = false) =>
        Directory.CreateDirectory(Path.GetDirectoryName(RequirePath(path, inCache))!);

    /// <summary>Deletes a stored file, given by its full path, and then its folder if nothing else is in it.</summary>
    public static void DeleteFile(string? fullPath)
    {
        if (!IsStored(fullPath) || !File.Exists(fullPath))
            return;

        File.Delete(fullPath);
        if (Path.GetDirectoryName(fullPath) is { } folder && IsStored(folder) && Directory.GetFileSystemEntries(folder) is [])
            Directory.Delete(folder);
    }

    /// <summary>Deletes a folder, given by its full path, with everything in it.</summary>
    public static void DeleteAllFolder(string folder)
    {
        foreach (var file in new DirectoryInfo(folder).EnumerateFiles("*", SearchOption.AllDirectories))
            file.IsReadOnly = false;

        Directory.Delete(folder, recursive: true);
    }

    /// <summary>Deletes each direct sub-folder that holds no file at any depth.</summary>
    public static void DeleteSubFolder(string folder)
    {
        foreach (var child in Directory.GetDirectories(folder))
        {
            if (!Directory.EnumerateFiles(child, "*", SearchOption.AllDirectories).Any())
                Directory.Delete(child, recursive: true);
        }
    }

    static bool IsStored(string? fullPath) =>
        SafePath.IsBelow(AppFolders.Data, fullPath) || SafePath.IsBelow(AppFolders.Cache, fullPath);

    static string RequirePath(string path, bool inCache = false) =>
        FullPath(path, inCache) ?? throw new IOException($"\"{path}\" is not a path inside the application's folder.");
}
