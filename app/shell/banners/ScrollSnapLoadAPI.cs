namespace Dravun.Shell;

/// <summary>The carousel for a layout with six fixed pages. It does not advance by itself.</summary>
public sealed class ScrollSnapLoadAPI : Component
{
    const int TokensPerBanner = 2;

    // The member names are separators too, which leaves picture and link side by side.
    static readonly ReplyCut Cut = new("\":\"", "\",\"", "\"},{\"", "\"}]}", "Link", "ImgURL")
    {
        DropsEmpty = true,
        HoldsBlanks = true,
    };

    /// <summary>The pictures of pages 1 to 6.</summary>
    public PictureView[] btnRawImages = [];

    ReplyTokens layerdata01 = ReplyTokens.None;

    public void Link01() => OpenLink(1);

    public void Link02() => OpenLink(2);

    public void Link03() => OpenLink(3);

    public void Link04() => OpenLink(4);

    public void Link05() => OpenLink(5);

    public void Link06() => OpenLink(6);

    protected override void OnStart() => StartTask(GetBannerList);

    protected override void OnUpdate()
    {
        if (!Input.WasPressed(Key.Enter))
            return;
        Log.Debug("The banners stop loading.");
        StopTasks();
    }

    async Task GetBannerList()
    {
        if (await TourRequest.Get("GetBannerList").Send() is not { } reply)
            return;
        layerdata01 = Cut.Apply(reply);
        for (var page = 1; page <= btnRawImages.Length; page++)
            await btnRawImages[page - 1].Load(layerdata01.At(page * TokensPerBanner) ?? "");
    }

    void OpenLink(int page) => Device.OpenUrl(layerdata01.At((page * TokensPerBanner) + 1));
}
