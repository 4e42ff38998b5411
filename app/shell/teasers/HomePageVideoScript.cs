/*
 * Fetches the video page on start, cuts it into boxes and each box into tokens, and takes link,
 * title and picture by their places. The card is shown only when a link was found, and its button
 * opens that link.
 */
namespace Dravun.Shell;

/// <summary>The first video of the tourism site's video page, which has no call and is read from its markup.</summary>
public sealed class HomePageVideoScript : PanelOpener
{
    // Piece 0 is what comes before the first video.
    const int FirstVideo = 1;
    /// <summary>
    /// Places among the tokens that BoxCut leaves of a box; a change to its separators can shift
    /// them.
    /// </summary>
    const int LinkPlace = 1;
    const int TitlePlace = 3;
    const int PicturePlace = 5;

    static readonly ReplyCut PageCut =
        new("col-lg-4 col-md-6 col-12", "<div class=\"video - box\">", "<div class=\"video - img\">");

    static readonly ReplyCut BoxCut = new(
        "<div class=\"video-box\">", "<div class=\"video-img\">", "    ", "\r\n", "<a href=\"", "title=\"", "\">", "\" target=",
        "src=\"", "\" class=\"img-flu")
    {
        DropsEmpty = true,
    };

    public PictureView ri = null!;
    public TextView titletext = null!;
    public SceneObject card = null!;

    string? link;

    public void OnYoutubeVideoButton()
    {
        if (link is not null)
            Device.OpenUrl(link);
    }

    protected override void OnStart() => StartTask(GetVideoListListSendPostRequest);

    async Task GetVideoListListSendPostRequest()
    {
        if (await TourRequest.SitePage("/wt-front/VideoJournal/VideoList").Confidential().Send() is not { } page)
            return;
        var boxes = PageCut.Apply(page).Select(BoxCut.Apply).ToList();
        // Reading stops at the first box with fewer than six tokens, so the places used below
        // exist in each box kept.
        var readable = boxes.TakeWhile(box => box.Count > PicturePlace).ToList();
        link = readable.ElementAtOrDefault(FirstVideo)?[LinkPlace];
        if (link is not null)
            card.Show();
        // One short box anywhere keeps the title and picture from being set, though the link may
        // still work. With 8, 9 and 4 tokens, two of three boxes are readable: the card shows with
        // its link but keeps its default title.
        if (link is null || readable.Count < boxes.Count)
            return;
        titletext.Text = boxes[FirstVideo][TitlePlace];
        await GetTexture(boxes[FirstVideo][PicturePlace]);
    }

    Task GetTexture(string sitePath) => ri.Load(TourSite.Url(sitePath));
}
