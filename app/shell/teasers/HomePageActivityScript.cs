/*
 * Loads the activities once on start and keeps the cut reply in layerdata01, from which everything
 * else is made. The first record fills the teaser and sets activity_id, which the detail click
 * passes on. The two list clicks build their cells anew from the reply held at that moment, so a
 * list opened before the reply has come is not filled in afterwards.
 */
namespace Dravun.Shell;

/// <summary>A teaser of the first festival activity, with see-all and history lists made from the same reply.</summary>
public sealed class HomePageActivityScript : PanelOpener
{
    /// <summary>
    /// The reply is one flat row of tokens, and each record takes this many in turn.
    /// </summary>
    const int TokensPerRecord = 10;
    const string SeeAllShortId = "0";

    public string activity_id = "";
    public PictureView ri = null!;
    public TextView titletext = null!;
    public TextView datetext = null!;
    public ActivityInfoScript activitylistbtn = null!;
    public SceneObject activitylistparent = null!;
    public ActivityInfoScript historyactivitylistbtn = null!;
    public SceneObject historyactivitylistparent = null!;
    public SceneObject ActivityDetailPanel = null!;
    public SceneObject ActivityListPanel = null!;
    public SceneObject ActivityHistoryPanel = null!;
    public readonly List<ActivityInfoScript> listactivitybutton = [];
    public readonly List<ActivityInfoScript> listhistoryactivitybutton = [];

    ReplyTokens layerdata01 = ReplyTokens.None;

    /// <summary>
    /// Evaluated again on each use, so it follows layerdata01. The whole-number division drops an
    /// incomplete last record: 23 tokens give two records, starting at tokens 0 and 10.
    /// </summary>
    IEnumerable<ActivityRecord> Records => Enumerable.Range(0, layerdata01.Count / TokensPerRecord)
        .Select(record => ActivityRecord.At(layerdata01, record * TokensPerRecord))
        .Select(record => record with { Name = record.Name.Cleaned() });

    public void OnActivityDetailClick() => ActivityDetailScript.Open(ActivityDetailPanel, activity_id);

    public void OnSeeAll()
    {
        // The old cells are destroyed first, as otherwise each opening would add the same
        // activities again. Only records with the short id "0" are listed here, whereas the
        // history takes them all.
        ActivityListPanel.Show();
        listactivitybutton.DestroyAll();
        foreach (var record in Records.Where(record => record.ShortId == SeeAllShortId))
            listactivitybutton.AddCopy(activitylistbtn, activitylistparent).Show(record, ActivityDetailPanel);
    }

    public void OnActivityHistoryClick()
    {
        ActivityHistoryPanel.Show();
        listhistoryactivitybutton.DestroyAll();
        // The history cells are given no detail panel.
        foreach (var record in Records)
            listhistoryactivitybutton.AddCopy(historyactivitylistbtn, historyactivitylistparent).Show(record, detailPanel: null);
    }

    protected override void OnStart() => StartTask(GetActivitysList);

    async Task GetActivitysList()
    {
        // A request without a reply counts as empty text, so the code below runs either way.
        layerdata01 = ListCuts.Activities.Apply(await ActivityRecord.Request(ActivityRecord.All).Quiet().Send() ?? "");
        var first = new ReplyTokens([.. layerdata01.Take(TokensPerRecord)]);
        // A value that the first record lacks leaves the id, title or date as it was.
        activity_id = first.ValueOf("ID") ?? activity_id;
        titletext.Text = first.ValueOf("Title")?.Cleaned() ?? titletext.Text;
        datetext.Text = first.ValueOf("Date") ?? datetext.Text;
        await GetTexture01(first.ValueOf("ImgURL") ?? "");
    }

    Task GetTexture01(string url) => ri.Load(url);
}
