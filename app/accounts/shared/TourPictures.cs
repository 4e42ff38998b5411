using System.Security.Cryptography;
using System.Text;

namespace Dravun.Accounts;

/// <summary>
/// The pictures of the tourism pages. Each one that arrives is kept on the device, so that a page that keeps its content
/// while the network is gone, or that a back-end does not answer, shows the pictures it showed before.
/// </summary>
public static class TourPictures
{
    // Twice the canvas width: sharp in any box, while a camera-sized original does not fill the memory.
    const int LongestSide = 2160;

    const string CacheFolder = "pictures";

    /// <summary>
    /// Downloads and decodes off the main loop; with no answer, the copy kept from the last download is used. Null when the
    /// address is empty or holds no picture, and when nothing answered and no copy is kept.
    /// </summary>
    public static async Task<Texture?> Download(string? url, int longestSide = LongestSide)
    {
        if (string.IsNullOrEmpty(url))
            return null;

        var reply = await Http.Get(url);
        var path = CachePath(url);
        return reply switch
        {
            { IsSuccess: true } => await Background.Run(() => DecodeAndKeep(reply.Bytes, path, longestSide)),
            { IsConnectionError: true } => await Pictures.LoadAsync(path, longestSide, upright: true),
            _ => null,
        };
    }

    /// <summary>Downloads into a view, which frees the picture when it goes. A failure leaves the view as it was.</summary>
    public static async Task<bool> Load(this PictureView view, string url, int longestSide = LongestSide)
    {
        if (await Download(url, longestSide) is not { } picture)
            return false;

        view.SceneObject.GetOrAdd<PictureOwner>().Keep(picture);
        view.Texture = picture;
        return true;
    }

    // Named after the whole address, which may hold anything, so no part of it reaches the file system.
    static string CachePath(string url) =>
        Path.Combine(AppFolders.Cache, CacheFolder, Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(url))));

    static Texture? DecodeAndKeep(byte[] bytes, string path, int longestSide)
    {
        if (Pictures.Decode(bytes, longestSide, upright: true) is not { } picture)
            return null;

        try
        {
            // Most pictures come again unchanged, and reading one is cheaper than writing it safely.
            if (!File.Exists(path) || new FileInfo(path).Length != bytes.Length || !File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
                AtomicFile.WriteBytes(path, bytes);
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            // Only the offline copy is lost; the picture is shown all the same.
            Log.Warning($"A picture could not be kept for offline use: {error.Message}");
        }

        return picture;
    }

    // Pixels lie outside the managed heap, so the collector would be in no hurry to free them.
    sealed class PictureOwner : Component
    {
        Texture? kept;

        public void Keep(Texture picture)
        {
            kept?.Destroy();
            kept = picture;
        }

        protected override void OnDestroy() => kept?.DestroyNow();
    }
}
