using System.Buffers;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Vusk.Tavrel.Foundation;

// The media cache: a file of the back-end is kept below the data folder, at the path that follows the base address in its URL.
// There is no index and no expiry, so a file must never exist there unless it is whole.
public sealed partial class TavrelNetworking
{
    const int FirstServerError = 500;
    const int SniffedBytes = 256;

    static readonly SearchValues<byte> JsonStarts = SearchValues.Create("{[\"-0123456789tfn"u8);

    /// <summary>The URL with the base address cut off. Other URLs, and the base address itself, come back unchanged.</summary>
    public static string ShortPath(string? url) =>
        url?.Split(MainUrl, StringSplitOptions.RemoveEmptyEntries) is [var first, ..] ? first : url ?? "";

    /// <inheritdoc cref="ShortPath"/>
    public static string GetRelativelyPath(string? url) => ShortPath(url);

    /// <summary>The URL's file in the media cache, whether it exists or not; empty if it is blank or leaves the folder.</summary>
    public static string LocalPath(string? url) => TavrelSaving.FullPath(ShortPath(url)) ?? "";

    /// <summary>Like <see cref="LocalPath"/>, in the temporary cache folder.</summary>
    public static string CachePath(string? url) => TavrelSaving.FullPath(ShortPath(url), inCache: true) ?? "";

    /// <summary>Whether the URL is relative or lies below the base address. Only such files are cached.</summary>
    public static bool IsPlatformUrl(string url) =>
        url == MainUrl
        || url.StartsWith(MainUrl.TrimEnd('/') + "/", StringComparison.Ordinal)
        || !(url.Contains("https://", StringComparison.Ordinal) || url.Contains("http://", StringComparison.Ordinal));

    /// <summary>Makes sure that a file of the back-end is in the cache. A cached or refused one is answered at once.</summary>
    public static void GetRawDataFromUrl(string? url, Action<bool>? callback)
    {
        CreateInstance();
        var file = CacheFile(url);
        if (file is null || File.Exists(file))
        {
            callback?.Invoke(file is not null);
            return;
        }

        var source = SourceUrl(url);
        Run(async () => await DownloadAsync(source, "Pic") is { } bytes && await StoreAsync(file, bytes, source), callback);
    }

    /// <summary>The sound of a URL of the back-end. Any kind plays from the cache, but only WAV and MP3 are downloaded.</summary>
    public static void GetAudio(string? url, Action<AudioClip?>? callback)
    {
        if (CacheFile(url) is { } file)
        {
            Run(async () => await CachedAudioAsync(file) ?? await DownloadAudioAsync(SourceUrl(url), file), callback);
        }
        else
        {
            callback?.Invoke(null);
        }
    }

    static async Task<AudioClip?> CachedAudioAsync(string file)
    {
        var clip = await Http.ReadFile(file) is { IsSuccess: true } read ? await DecodeAudioAsync(read.Bytes, file) : null;
        LogDebug((clip ? "Get Audio in file://" : "No Audio in file://") + file);
        return clip;
    }

    static async Task<AudioClip?> DownloadAudioAsync(string url, string file)
    {
        if (Path.GetExtension(file) is not (".wav" or ".WAV" or ".mp3" or ".MP3")
            || await DownloadAsync(url, "Audio") is not { } bytes)
        {
            return null;
        }

        if (await DecodeAudioAsync(bytes, file) is not { } clip)
        {
            SpoiltDownloads++;
            return null;
        }

        return await StoreAsync(file, bytes, url) ? clip : null;
    }

    static Task<AudioClip?> DecodeAudioAsync(byte[] bytes, string file) =>
        AudioClip.DecodeAsync(bytes, Path.GetFileName(file));

    /// <summary>Where the URL is cached, or null when it names no file of the back-end.</summary>
    static string? CacheFile(string? url) =>
        url is not null && url != MainUrl && IsPlatformUrl(url) ? TavrelSaving.FullPath(ShortPath(url)) : null;

    // Without a slash between them, a relative URL could turn the base address into that of another host.
    static string SourceUrl(string? url) => ShortPath(url) is var path && path.StartsWith('/')
        ? MainUrl + path
        : $"{MainUrl.TrimEnd('/')}/{path}";

    /// <summary>The body, or null when the request failed or brought no file.</summary>
    static async Task<byte[]?> DownloadAsync(string? url, string what)
    {
        var reply = await Http.Get(url);
        if (!reply.IsSuccess)
        {
            UnansweredRequests += reply.IsConnectionError && IsWebAddress(url) ? 1 : 0;
            LogDebug($"Failed Download {what} in {url}");
        }

        var isSpoilt = reply.IsSuccess
            ? reply.Bytes.Length == 0 || IsWebPage(reply.Bytes) || IsStrayJson(reply.Bytes, url)
            : reply.Status >= FirstServerError;
        SpoiltDownloads += isSpoilt && IsPlatformUrl(url ?? "") ? 1 : 0;
        return reply.IsSuccess && !isSpoilt ? reply.Bytes : null;
    }

    // A hotspot's sign-in page or a maintenance notice comes with status 200, whatever was asked for.
    static bool IsWebPage(byte[] bytes) =>
        WebPageStart().IsMatch(Encoding.UTF8.GetString(bytes, 0, Math.Min(bytes.Length, SniffedBytes)));

    // A gateway may answer {} or null in place of a film or a model. Only models of the glTF text kind are JSON themselves.
    static bool IsStrayJson(byte[] bytes, string? url)
    {
        var start = bytes.AsSpan().TrimStart(" \t\r\n"u8);
        if (start.IsEmpty || !JsonStarts.Contains(start[0])
            || Path.GetExtension(ShortPath(url).Split('?')[0]).ToLowerInvariant() is ".gltf" or ".json")
        {
            return false;
        }

        try
        {
            using var document = JsonDocument.Parse(bytes);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    [GeneratedRegex(@"^[\s\uFEFF]*<(!doctype html|html|head|body)\b", RegexOptions.IgnoreCase)]
    private static partial Regex WebPageStart();

    static bool IsWebAddress(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";

    static async Task<bool> StoreAsync(string file, byte[] bytes, string url)
    {
        try
        {
            await Background.Run(() => AtomicFile.WriteBytes(file, bytes));
            LogDebug($"Save {url} in First Time");
            return true;
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            Log.Warning($"{url} could not be cached: {error.Message}");
            return false;
        }
    }
}
