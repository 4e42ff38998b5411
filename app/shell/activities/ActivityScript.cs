/*
 * Loads the activity lists and turns each record into a cell. On start the flags choose the home
 * block, the activity page or both; the history loads when its panel is opened. Every load runs
 * through Fetch and under a LoadStatus, which is told how to see that a list is empty. The page
 * lists are replaced through Rebuild, while the home block adds its cells beside the video teaser.
 */
namespace Dravun.Shell;

/// <summary>The lists of festival activities: the home page's block, the activity page with its history, or both.</summary>
public sealed class ActivityScript : Component
{
    /// <summary>
    /// The flags also say which group of fields the layout must have set: the home ones for
    /// isHomePage, the list and history ones for isActivityPage.
    /// </summary>
    public bool isHomePage;
    public bool isActivityPage;
    public SceneObject ActivityDetailPanel = null!;

    public ActivityInfoScript HomeActivityButton = null!;
    public SceneObject homeactivitylistparent = null!;
    public SceneObject VideoLayer = null!;
    public LoadStatus homeStatus = null!;
    public readonly List<ActivityInfoScript> listhomeactivitybutton = [];

    public ActivityInfoScript activitylistbtn = null!;
    public SceneObject activitylistparent = null!;
    public LoadStatus listStatus = null!;
    public readonly List<ActivityInfoScript> listactivitybutton = [];

    public ActivityInfoScript historyactivitylistbtn = null!;
    public SceneObject historyactivitylistparent = null!;
    public SceneObject ActivityHistoryPanel = null!;
    public LoadStatus historyStatus = null!;
    public readonly List<ActivityInfoScript> listhistoryactivitybutton = [];

    /// <summary>
    /// Keeps the last history reply, so that OnInstanceHistoryButton can build the cells without a
    /// new request.
    /// </summary>
    ReplyTokens layerdata01 = ReplyTokens.None;
    TaskHandle? historyLoading;

    public void OnViewAll() => this.LeaveFor(AppScenes.Activities);

    public void OnBackHome() => this.LeaveFor(AppScenes.Home);

    public void OnHistoryOpen()
    {
        ActivityHistoryPanel.Show();
        // An earlier load is stopped before a new one starts, so two loads cannot fill the same
        // list. Clearing the cells next makes the emptiness test speak for this load.
        historyLoading?.Stop();
        listhistoryactivitybutton.DestroyAll();
        historyLoading = StartTask(() =>
            historyStatus.During(GetActivitysHistoryList, () => listhistoryactivitybutton.Count == 0));
    }

    public void OnInstanceHistoryButton() =>
        Rebuild(layerdata01, listhistoryactivitybutton, historyactivitylistbtn, historyactivitylistparent);

    protected override void OnStart()
    {
        if (isHomePage)
            StartTask(() => homeStatus.During(GetActivitysFirstList, () => listhomeactivitybutton.Count == 0));
        if (isActivityPage)
            StartTask(() => listStatus.During(GetActivitysList, () => listactivitybutton.Count == 0));
    }

    async Task GetActivitysFirstList()
    {
        var tokens = await Fetch(ActivityRecord.Ongoing);
        try
        {
            foreach (var activity in ActivityRecord.AllOf(tokens))
                listhomeactivitybutton.AddCopy(HomeActivityButton, homeactivitylistparent).Show(activity, ActivityDetailPanel);
        }
        finally
        {
            // This stands in a finally block so that the teaser gets its place even when a cell
            // fails. A failure in Fetch happens before the try and leaves the teaser where the
            // layout put it.
            VideoLayer.SetParent(homeactivitylistparent, keepWorldPose: false);
            VideoLayer.BringToFront();
        }
    }

    async Task GetActivitysList() =>
        Rebuild(await Fetch(ActivityRecord.Ongoing), listactivitybutton, activitylistbtn, activitylistparent);

    async Task GetActivitysHistoryList()
    {
        layerdata01 = await Fetch(ActivityRecord.All);
        // The visitor may have closed the panel during the request. The reply is then kept, but no
        // cells are built.
        if (ActivityHistoryPanel.IsShown)
            OnInstanceHistoryButton();
    }

    /// <summary>
    /// A missing reply is cut as empty text, which spares the callers a null test.
    /// </summary>
    static async Task<ReplyTokens> Fetch(string searchWay) =>
        ListCuts.Activities.Apply(await ActivityRecord.Request(searchWay).Send() ?? "");

    void Rebuild(ReplyTokens tokens, List<ActivityInfoScript> cells, ActivityInfoScript template, SceneObject parent)
    {
        // Removing the old cells first makes a repeated call replace the list instead of adding to
        // it.
        cells.DestroyAll();
        foreach (var activity in ActivityRecord.AllOf(tokens))
            cells.AddCopy(template, parent).Show(activity.Unescaped(), ActivityDetailPanel);
    }
}
