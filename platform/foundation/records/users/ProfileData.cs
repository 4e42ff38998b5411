namespace Vusk.Tavrel.Foundation;

/// <summary>A message author's picture. It starts loading at once.</summary>
public class ProfileData
{
    const int MaxSidePixels = 300;

    public string? account;
    [RuntimeField] public Texture? image;

    /// <param name="done">Told whether the download worked. For a cached picture it runs before the constructor returns.</param>
    public ProfileData(string? account, string? url, Action<bool>? done)
    {
        this.account = account;
        FetchPicture(url, (isDone, picture) =>
        {
            Log.Info($"Profile picture loaded: {isDone}");
            image = picture;
            done?.Invoke(isDone);
        });
    }

    /// <summary>Hands over whatever the media cache holds once the download has ended, also after a failed one.</summary>
    internal static void FetchPicture(string? url, Action<bool, Texture?> done) =>
        TavrelNetworking.GetImageFromUrl(
            url, (isDone, _) => done(isDone, CachedPicture.Load(url, MaxSidePixels)), isReplace: true);
}
