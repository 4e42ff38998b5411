namespace Vusk.Tavrel.Foundation;

/// <summary>
/// Pictures of the media cache, loaded once for all the labels that show them and turned upright. Nobody owns one: it
/// goes when the last label lets go of it.
/// </summary>
public static class SharedPictures
{
    static readonly Dictionary<string, Known> Loaded = [];

    /// <summary>Null when the file is missing or is no picture. A file that was replaced is loaded anew.</summary>
    public static Texture? Get(string? url)
    {
        var path = RecordText.LocalPath(url?.Trim());
        if (path.IsBlank())
            return null;

        // A map's thousand labels share a score of pictures and are made in one frame: the file is looked at once in it.
        if (Loaded.TryGetValue(path, out var known) && known.SeenInFrame == Time.Frame && known.Picture.TryGetTarget(out var seen)
            && seen)
        {
            return seen;
        }

        if (new FileInfo(path) is not { Exists: true } file)
            return null;
        if (known is not null && (known.Written, known.Length) == (file.LastWriteTimeUtc, file.Length)
            && known.Picture.TryGetTarget(out var shared) && shared)
        {
            known.SeenInFrame = Time.Frame;
            return shared;
        }

        var picture = Pictures.LoadPacked(path, upright: true);
        if (picture)
            Loaded[path] = new Known(new WeakReference<Texture>(picture), file.LastWriteTimeUtc, file.Length) { SeenInFrame = Time.Frame };
        return picture;
    }

    sealed record Known(WeakReference<Texture> Picture, DateTime Written, long Length)
    {
        public int SeenInFrame { get; set; }
    }
}
