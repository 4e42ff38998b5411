/*
 * Runs the banner carousel. On start it requests the banners and adds a page and a dot for each,
 * then enables the pager. From then on OnUpdate turns a page after every interval, and the pager's
 * page changes come back through OnPageChanged, which marks the matching dot.
 */
namespace Dravun.Shell;

/// <summary>The banner carousel at the top of the home page.</summary>
public sealed class BannerScript : Component
{
    /// <summary>
    /// Both distances count from the "ImgURL" token: at place 4, the picture is token 5 and the
    /// link token 7.
    /// </summary>
    const int PictureOffset = 1;
    const int LinkOffset = 3;
    const float AdvanceSeconds = 5;

    public ForBannerButton pageTemplate = null!;
    public Toggle toggleTemplate = null!;
    public SceneObject parent01 = null!;
    public SceneObject parent02 = null!;
    public ToggleGroup tg = null!;
    public PageSnapper sss = null!;
    public readonly List<ForBannerButton> listBannerButton = [];
    /// <summary>
    /// Runs parallel to listBannerButton: the dot at an index belongs to the page at that index.
    /// </summary>
    public readonly List<Toggle> listBannerToggle = [];

    float timer;

    public bool isloaded { get; private set; }

    /// <summary>Marks the dot of the page that the carousel has turned to.</summary>
    public void OnPageChanged(int page) => listBannerToggle.ElementAtOrDefault(page)?.SetSilently(true);

    protected override void OnStart() => StartTask(GetBannerList);

    protected override void OnUpdate()
    {
        if (!isloaded)
            return;
        timer += Time.Delta;
        if (timer <= AdvanceSeconds)
            return;
        // The timer restarts even if the visitor is dragging, so a skipped turn waits for another
        // full interval.
        timer = 0;
        // The count test also keeps the remainder from dividing by zero. With three banners, page
        // 2 is followed by (2 + 1) % 3 = 0.
        if (listBannerButton.Count > 0 && !sss.Scroll.IsDragging)
            sss.GoTo((sss.CurrentPage + 1) % listBannerButton.Count);
    }

    async Task GetBannerList()
    {
        // Without a reply isloaded stays false, and the pager remains disabled.
        if (await TourRequest.Get("GetBannerList").Quiet().Send() is not { } reply)
            return;
        var tokens = ListCuts.Texts.Apply(reply);
        foreach (var place in tokens.PlacesOf("ImgURL"))
            AddBanner(tokens[place + PictureOffset], tokens[place + LinkOffset]);
        // Marks the first dot by hand, as no page has been turned yet. With no banners it does
        // nothing.
        OnPageChanged(0);
        isloaded = sss.Enabled = sss.Scroll.Enabled = true;
    }

    void AddBanner(string pictureUrl, string link)
    {
        var page = listBannerButton.AddCopy(pageTemplate, parent01);
        (page.imgurl, page.url) = (pictureUrl, link);
        listBannerToggle.AddCopy(toggleTemplate, parent02).Group = tg;
    }
}
