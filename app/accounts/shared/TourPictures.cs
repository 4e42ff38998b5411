namespace Dravun.Accounts;

/// <summary>The pictures of the tourism pages.</summary>
public static class TourPictures
{
    // Twice the canvas width: sharp in any box, while a camera-sized original does not fill the memory.
    const int LongestSide = 2160;

    /// <summary>Downloads and decodes off the main loop. Null when the address is empty or holds no picture.</summary>
    public static async Task<Texture?> Download(string? url, int longestSide = LongestSide) =>
        !string.IsNullOrEmpty(url) && await Http.Get(url) is { IsSuccess: true } reply
            ? await Pictures.DecodeAsync(reply.Bytes, longestSide, upright: true)
            : null;

    /// <summary>Downloads into a view, which frees the picture when it goes. A failure leaves the view as it was.</summary>
    public static async Task<bool> Load(this PictureView view, string url, int longestSide = LongestSide)
    {
        if (await Download(url, longestSide) is not { } picture)
            return false;

        view.SceneObject.GetOrAdd<PictureOwner>().Keep(picture);
        view.Texture = picture;
        return true;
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
