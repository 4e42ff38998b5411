namespace Vusk.Runtime.Media;

/// <summary>Looks into videos, given by path or address, off the main loop. A failure is logged and gives null.</summary>
public static class Videos
{
    public static Task<VideoInfo?> InspectAsync(string? url) => Ask(url, VideoInfo.Probe);

    /// <summary>An upright picture of the video at that time. A maximum side of 0 or less means its full size.</summary>
    public static Task<Texture?> ThumbnailAsync(string? url, int maxSide = 0, double atSeconds = 0) =>
        Ask(url, (input, stopping) =>
        {
            string[] output = ["-map", "0:v:0", "-vf", "scale=iw*sar:ih", "-frames:v", "1", "-c:v", "bmp", "-f", "image2pipe"];
            var picture = ChildProcess.Run(input.Decode(atSeconds, output, upright: true), stopping);
            return Pictures.Decode(picture, maxSide) ?? throw new MediaException("It has no frame at that time.");
        });

    /// <summary>Plays a video over the whole screen, with controls, until it ends or is closed. Other media wait.</summary>
    public static void PlayFullScreen(string url) => FullScreenVideo.Open(url);

    static async Task<T?> Ask<T>(string? url, Func<MediaInput, CancellationToken, T> question) where T : class
    {
        try
        {
            var (input, stopping) = (MediaInput.Video(url), SceneLoader.Unloading);
            return await Background.Run(() => question(input, stopping));
        }
        catch (OperationCanceledException)
        {
            return null;
        }
        catch (MediaException error)
        {
            Log.Warning($"The video \"{url}\" cannot be read. {error.Message}");
            return null;
        }
    }
}
