/*
 * Lays out the activity page with its history panel, and the activity block of the home page. Each
 * gets its own ActivityScript, whose flags say which lists it loads. Layout calls fill the
 * script's fields with list parents, status lines and cell templates before the script is
 * attached. The script then copies the templates, one cell for each activity. Both kinds of card
 * come from Cell, which binds the parts and leaves their arrangement to a function.
 */
using static Dravun.Shell.ContentWidgets;

namespace Dravun.Shell;

public static class ActivityLayout
{
    public static readonly Words Activities = new(tw: "節慶活動", en: "Activities", jp: "イベント", kr: "축제·행사");

    // Two cards and the edge of a third, which shows that the row goes on.
    const float HomeCardWidth = 456;
    const float HomePictureHeight = 280;
    /// <summary>
    /// This comes to 1.92. The f suffix matters, as 960 / 500 in whole numbers would be 1.
    /// </summary>
    const float PictureAspect = 960f / 500;

    static readonly Words History = new(tw: "歷史活動", en: "History", jp: "過去のイベント", kr: "지난 행사");

    public static void Build()
    {
        // The pop-up is made first because the detail panel needs it, yet it goes last into the
        // overlay so that it lies over that panel.
        var loginPopUp = LoginGate.PopUp();
        var page = new ActivityScript { isActivityPage = true, ActivityDetailPanel = ActivityDetailLayout.Panel(loginPopUp) };
        // Both lists can share one template, because cells are copied from it and it is not shown
        // itself.
        page.activitylistbtn = page.historyactivitylistbtn = ListCell();
        Overlay("Activities", OverlayOrder.Page,
            Page(
                AppBar(Activities, page.OnBackHome, TextButton(History, page.OnHistoryOpen, Icons.History).Named("History")),
                OfflineLine.Layout(out _),
                Scroll(List(out page.activitylistparent, out page.listStatus)),
                BottomBar.Layout(BottomTab.Home)),
            SubPage("ActivityHistoryPanel", History, List(out page.historyactivitylistparent, out page.historyStatus), page.OnHistoryOpen)
                .Bind(out page.ActivityHistoryPanel),
            page.ActivityDetailPanel,
            loginPopUp).With(page);
    }

    public static SceneObject HomeBlock(SceneObject detailPanel, SceneObject videoTeaser)
    {
        // The detail panel comes from the caller, who must also place it in the scene.
        var block = new ActivityScript
        {
            isHomePage = true,
            ActivityDetailPanel = detailPanel,
            VideoLayer = videoTeaser,
            HomeActivityButton = Cell(HomeCard),
        };
        // The teaser and the copied cells share this row, so there is something to see before the
        // list has loaded.
        return Column(
            SectionHeading(Activities, block.OnViewAll),
            SideScroll(Row(videoTeaser).Gap().Padding(Theme.Margin, Theme.SmallGap).Bind(out block.homeactivitylistparent)),
            LoadStatus.Layout(Icons.CalendarBlankOutline, out block.homeStatus))
            .Named("ActivityBlock").With(block);
    }

    /// <summary>
    /// A fixed picture height and single lines of text keep the cards of the row much the same
    /// height, however long a title is.
    /// </summary>
    public static SceneObject HomeCard(SceneObject picture, SceneObject title, SceneObject caption) =>
        PictureCard(picture.Height(HomePictureHeight), title.Lines(1), caption.Lines(1)).Width(HomeCardWidth);

    public static ActivityInfoScript ListCell() =>
        Cell((picture, title, date) => PictureCard(picture.Aspect(PictureAspect), title.Lines(2), date)
            .Margin(0, 0, 0, Theme.SmallGap));

    static SceneObject List(out SceneObject cells, out LoadStatus status) =>
        Column(CardList().Bind(out cells), LoadStatus.Layout(Icons.CalendarBlankOutline, out status));

    static SceneObject PictureCard(SceneObject picture, SceneObject title, SceneObject caption) =>
        Card(picture, Column(title, caption).Padding(Theme.WideGap, Theme.Gap));

    /// <summary>
    /// The function receives the picture, title and caption already bound to the cell. The built
    /// object is not returned, as the attached component stands for it.
    /// </summary>
    static ActivityInfoScript Cell(Func<SceneObject, SceneObject, SceneObject, SceneObject> card)
    {
        var cell = new ActivityInfoScript();
        card(Photo().Bind(out cell.ri), Strong().Bind(out cell.titletext), Caption().Bind(out cell.datetext))
            .Named("ActivityCell").OnClick(cell.OnActivityDetailClick).With(cell).AsTemplate();
        return cell;
    }
}
