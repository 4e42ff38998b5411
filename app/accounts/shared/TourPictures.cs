namespace Dravun.Accounts;

/// <summary>The pictures of the tourism pages.</summary>
public static class TourPictures
{
    // Twice the canvas width: sharp in any box, while a camera-sized original does not fill the memory.
    private const int LongestSide = 2160;

    /// <summary>Downloads and decodes off the main loop. Null when the address is empty or holds no picture.</summary>
    public static async Task<Texture?> Download(string? url) =>
        !string.IsNullOrEmpty(url) && await Http.Get(url) is { IsSuccess: true } reply
            ? await Pictures.DecodeAsync(reply.Bytes, LongestSide, upright: true)
            : null;
}
