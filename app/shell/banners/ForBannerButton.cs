/*
 * Loads its banner's picture on start and opens the banner's link on a click; BannerScript sets
 * both addresses.
 */
namespace Dravun.Shell;

/// <summary>One page of the banner carousel.</summary>
public sealed class ForBannerButton : Component
{
    public string imgurl = "";
    public string url = "";
    public PictureView ri = null!;

    public void OnButtonClick() => Device.OpenUrl(url);

    protected override void OnStart() => StartTask(GetTexture);

    Task GetTexture() => ri.Load(imgurl);
}
