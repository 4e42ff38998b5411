namespace Vusk.Tavrel.Labels;

/// <summary>The files that authors may put on a player's screen or a model's material.</summary>
static class SurfaceMedia
{
    public static bool IsVideo(string url) => Extension(url) is "mp4" or "mov";

    public static bool IsPicture(string url) => Extension(url) is "png" or "jpg" or "jpeg" or "jpe" or "jfif";

    /// <summary>Lower case, without its dot.</summary>
    public static string Extension(string url) => Path.GetExtension(url).TrimStart('.').ToLowerInvariant();

    /// <summary>Answers with the picture, which is the caller's to destroy, or with null.</summary>
    public static void FetchPicture(string url, Action<Texture?> done) =>
        TavrelNetworking.GetImageFromUrl(url, (isFetched, picture) =>
            done(isFetched ? picture ?? TavrelNetworking.GetImageFromRelativelyPath(url) : null));
}
