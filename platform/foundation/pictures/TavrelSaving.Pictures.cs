namespace Vusk.Tavrel.Foundation;

// Pictures in files. A missing or damaged file gives no picture; the caller owns, and destroys, the one it gets.
public static partial class TavrelSaving
{
    /// <summary>Loads a stored picture, scaled down to <paramref name="maxSide"/> when that is above 0.</summary>
    public static Texture? GetTextureFromRelativelyPath(string? path, int maxSide = -1) =>
        GetTextureFromLocalPathB(FullPath(path?.Trim()), maxSide);

    public static Texture? GetTextureFromFile(string? path) => GetTextureFromRelativelyPath(path);

    /// <summary>Loads the picture at a full path, scaled down to <paramref name="maxSide"/> when that is above 0.</summary>
    public static Texture? GetTextureFromLocalPathB(string? fullPath, int maxSide = -1) =>
        string.IsNullOrEmpty(fullPath) ? null : Pictures.Load(fullPath, maxSide);

    public static void SaveImageToFile(Texture picture, string path) => SaveBytesToFile(picture.EncodePng(), path);

    /// <summary>Writes a picture file upright and reduced, over itself or beside it. A failure changes nothing.</summary>
    public static void SaveCompressTextureGPU(string fullPath, int maxSide, bool isReplace)
    {
        try
        {
            if (Reduce(File.ReadAllBytes(fullPath), fullPath, maxSide) is { } reduced)
                AtomicFile.WriteBytes(isReplace ? fullPath : ReducedFile(fullPath, maxSide), reduced);
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            Log.Warning($"{fullPath} could not be reduced: {error.Message}");
        }
    }

    /// <summary>The stored path of a picture's reduced copy: "/a.jpg" gives "/a_x1024.jpg".</summary>
    public static string ReducedName(string path, int maxSide) => Path.GetExtension(path) is { Length: > 0 } extension
        ? path.Replace(extension, $"_x{maxSide}{extension}", StringComparison.Ordinal)
        : $"{path}_x{maxSide}";

    // The data folder's own name may contain the extension too.
    internal static string ReducedFile(string fullPath, int maxSide) =>
        Path.GetFullPath(ReducedName(Path.GetRelativePath(AppFolders.Data, fullPath), maxSide), AppFolders.Data);

    /// <summary>Runs on any thread. The name decides the format, so that a PNG keeps its transparency.</summary>
    internal static byte[]? Reduce(byte[] bytes, string fileName, int maxSide) =>
        Pictures.Reduce(bytes, maxSide, png: Path.GetExtension(fileName).Contains("png", StringComparison.OrdinalIgnoreCase));
}
