namespace Vusk.Tavrel.Foundation;

// Reading files that the user picked or recorded, and texts that are not cached.
public sealed partial class TavrelNetworking
{
    /// <summary>The length of a local file; 0 when it cannot be read or the path names a file of the media cache.</summary>
    public static void GetDataLengthFromUrl(string? path, Action<long>? callback)
    {
        if (string.IsNullOrEmpty(path) || path == MainUrl || File.Exists(LocalPath(path)))
        {
            callback?.Invoke(0);
            return;
        }

        Run(() => Background.Run(() => FileLength(path)), callback);
    }

    public static void GetFileBytes(string? path, Action<byte[]?>? callback) => Run(async () =>
    {
        if (await Http.ReadFile(path ?? "") is not { IsSuccess: true } read)
            return null;

        LogDebug($"file:// + {path}:\nContent: {read.Bytes.Length}");
        return read.Bytes;
    }, callback);

    /// <summary>The text of a URL; none when the URL is that of a cached picture.</summary>
    public static void GetWebTexts(string? url, Action<string?>? callback)
    {
        if (string.IsNullOrEmpty(url) || Pictures.Inspect(LocalPath(url)) is not null)
        {
            callback?.Invoke(null);
            return;
        }

        LogDebug("No Img in " + ShortPath(url));
        GetData(url, callback);
    }

    static long FileLength(string path)
    {
        try
        {
            using var file = File.OpenRead(path);
            return file.Length;
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            LogDebug("Failed Get Data Length in " + path);
            return 0;
        }
    }
}
