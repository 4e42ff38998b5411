namespace Vusk.Tavrel.Foundation;

/// <summary>
/// Pictures of the media cache, loaded once for all the labels that show them and turned upright. Nobody owns one: it
/// goes when the last label lets go of it.
/// </summary>
public static class SharedPictures
{
    static readonly Dictionary<string, (WeakReference<Texture> Picture, DateTime Written, long Length)> Loaded = [];

    /// <summary>Null when the file is missing or is no picture. A file that was replaced is loaded anew.</summary>
    public static Texture? Get(string? url)
    {
        var path = RecordText.LocalPath(url?.Trim());
        if (path.IsBlank() || new FileInfo(path) is not { Exists: true } file)
            return null;
        if (Loaded.TryGetValue(path, out var known) && (known.Written, known.Length) == (file.LastWriteTimeUtc, file.Length)
            && known.Picture.TryGetTarget(out var shared) && shared)
        {
            return shared;
        }

        var picture = Pictures.LoadPacked(path, upright: true);
        if (picture)
            Loaded[path] = (new WeakReference<Texture>(picture), file.LastWriteTimeUtc, file.Length);
        return picture;
    }
}
