namespace Vusk.Tavrel.Foundation;

// A picture operation answers (false, none) when refused or failed, (true, none) when the picture is in the media cache, from
// where the caller loads it, and (true, picture) for an outside URL, which is never cached.
public sealed partial class TavrelNetworking
{
    const int NoLimit = -1;
    const int ShortestPictureUrl = 13;

    static readonly string[] PictureExtensions = ["png", "jpg", "jpe", "jfif", "hdr"];

    /// <summary>Fetches a picture. A cached or refused one is answered before this returns.</summary>
    /// <param name="compareBytes">A download of more pixels than this is reduced.</param>
    /// <param name="targetBytes">The longer side of the reduced picture, in pixels.</param>
    /// <param name="isReplace">The reduced picture takes the file's place instead of lying beside it.</param>
    /// <param name="isCache">An existing reduced copy is looked for in the temporary cache folder.</param>
    public static void GetCompressImageFromUrl(
        string? url, Action<bool, Texture?>? callback, int compareBytes, int targetBytes,
        bool isReplace = true, bool isCache = false)
    {
        var limit = compareBytes != NoLimit && targetBytes != NoLimit
            ? new SizeLimit(compareBytes, targetBytes, isReplace)
            : null;
        if (url is null || !NamesPicture(url))
        {
            callback?.Invoke(false, null);
        }
        else if (!IsPlatformUrl(url))
        {
            GetImageNonSave(url, picture => callback?.Invoke(picture is not null, picture));
        }
        else if (CacheFile(url) is not { } file)
        {
            callback?.Invoke(false, null);
        }
        else if (File.Exists(file))
        {
            if (limit is { Replaces: false }
                && !TavrelSaving.CheckFile(TavrelSaving.ReducedName(ShortPath(url), targetBytes), isCache))
            {
                TavrelSaving.SaveCompressTextureGPU(file, targetBytes, isReplace: false);
            }

            callback?.Invoke(true, null);
        }
        else
        {
            Run(() => CachePictureAsync(SourceUrl(url), file, limit), isCached => callback?.Invoke(isCached, null));
        }
    }

    /// <summary>Fetches a picture and keeps it at its full size.</summary>
    public static void GetImageFromUrl(string? url, Action<bool, Texture?>? callback, bool isReplace = true) =>
        GetCompressImageFromUrl(url, callback, NoLimit, NoLimit, isReplace);

    public static void GetHDRImageFromUrl(string? url, Action<bool, Texture?>? callback) => GetImageFromUrl(url, callback);

    /// <summary>Loads the cached picture of a URL of the back-end; null when there is none. The caller owns it.</summary>
    public static Texture? GetImageFromRelativelyPath(string? url) =>
        CacheFile(url) is null ? null : TavrelSaving.GetTextureFromRelativelyPath(ShortPath(url));

    /// <summary>Downloads a picture without caching it.</summary>
    public static void GetImageNonSave(string? url, Action<Texture?>? callback) =>
        Run(async () => await DownloadAsync(url, "Pic") is { } bytes ? await Pictures.DecodeAsync(bytes) : null, callback);

    /// <summary>Downloads a picture without caching it, and hands over its bytes undecoded; null when none came.</summary>
    public static void GetImageBytesNonSave(string? url, Action<byte[]?>? callback) =>
        Run(() => DownloadAsync(url, "Pic"), callback);

    /// <summary>Decodes a downloaded picture off the main loop; null when it is no picture. The caller owns it.</summary>
    public static void DecodeImage(byte[] bytes, Action<Texture?>? callback) => Run(() => Pictures.DecodeAsync(bytes), callback);

    static bool NamesPicture(string url)
    {
        var extension = Path.GetExtension(url);
        if (!Array.Exists(PictureExtensions, known => extension.Contains(known, StringComparison.OrdinalIgnoreCase)))
        {
            LogDebug("Invalid Get Compress Image From Url, Url Not Image Format: " + url);
            return false;
        }

        if (url.Length < ShortestPictureUrl || url == MainUrl)
        {
            LogDebug("Invalid Get Compress Image From Url, Unknown Url : " + url);
            return false;
        }

        return true;
    }

    static async Task<bool> CachePictureAsync(string url, string file, SizeLimit? limit)
    {
        if (await DownloadAsync(url, "Pic") is not { } bytes)
            return false;

        // Half a picture must not enter the cache, where it would stay for ever.
        if (await Background.Run(() => Pictures.InspectWhole(bytes)) is not { } size)
        {
            SpoiltDownloads++;
            return false;
        }

        LogDebug($"Texture: {size.Width}  {size.Height}, Data: {bytes.Length}");
        if (limit is null || (long)size.Width * size.Height <= limit.Pixels)
            return await StoreAsync(file, bytes, url);

        var reduced = await Background.Run(() => TavrelSaving.Reduce(bytes, file, limit.MaxSide));
        if (!limit.Replaces && reduced is not null)
            await StoreAsync(TavrelSaving.ReducedFile(file, limit.MaxSide), reduced, url);

        return await StoreAsync(file, limit.Replaces ? reduced ?? bytes : bytes, url);
    }

    sealed record SizeLimit(int Pixels, int MaxSide, bool Replaces);
}
