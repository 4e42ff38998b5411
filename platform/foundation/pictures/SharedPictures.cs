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

    /// <summary>
    /// Reads those of these pictures that are not loaded yet side by side, off the main loop, where reading one checks the
    /// whole file: the thousand labels of a map are made in one frame and share a score of pictures. The caller keeps the
    /// pictures until the labels hold them; one that is missing then is loaded as it always was.
    /// </summary>
    public static async Task<Texture[]> Prepare(IEnumerable<string?> urls)
    {
        var paths = urls.Select(url => RecordText.LocalPath(url?.Trim())).Where(path => !path.IsBlank()).Distinct()
            .Where(path => !Loaded.TryGetValue(path, out var known) || !known.Picture.TryGetTarget(out var held) || !held)
            .ToList();
        var read = await Task.WhenAll(paths.Select(path => Background.Run(() => Read(path))));
        List<Texture> pictures = [];
        foreach (var (path, file, picture) in read)
        {
            if (file is null || !picture)
                continue;

            // A label made meanwhile may have loaded it already.
            if (Loaded.TryGetValue(path, out var known) && known.Picture.TryGetTarget(out var loaded) && loaded)
            {
                picture.Destroy();
                continue;
            }
            Loaded[path] = new Known(new WeakReference<Texture>(picture), file.LastWriteTimeUtc, file.Length);
            pictures.Add(picture);
        }
        return [.. pictures];
    }

    static (string Path, FileInfo? File, Texture? Picture) Read(string path)
    {
        try
        {
            return new FileInfo(path) is { Exists: true } file ? (path, file, Pictures.LoadPacked(path, upright: true)) : (path, null, null);
        }
        catch (Exception)
        {
            // Making the label loads it again, and says what is wrong with it.
            return (path, null, null);
        }
    }

    sealed record Known(WeakReference<Texture> Picture, DateTime Written, long Length)
    {
        public int SeenInFrame { get; set; }
    }
}
