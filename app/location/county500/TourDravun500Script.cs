namespace Dravun.Location;

/// <summary>The county 500 list: one category's recommended spots, nearest first, fetched page by page.</summary>
public sealed class TourDravun500Script : PanelOpener
{
    public ButtonForDravun500 btnfordravun500 = null!;
    public SceneObject layer500classify = null!;

    /// <summary>Shown while the pages so far held none of the 500 and more are to come.</summary>
    public SceneObject uitip = null!;

    public SceneObject PanelInfo = null!;
    public SceneObject PanelPopNoUpGPS = null!;
    public InputField SearchInput = null!;
    public ScrollView sr = null!;
    public LoadStatus status = null!;

    /// <summary>The category row, by category code.</summary>
    public Dictionary<string, Toggle> toggles = [];

    readonly List<ButtonForDravun500> items = [];
    int lastPageAsked;
    int totalpage;

    // True from a page's arrival until the next is asked for, so a page that failed ends the paging.
    bool isloadend;

    public string nowtypeid { get; private set; } = SpotCategory.Attractions.Code;

    bool HasMorePages => lastPageAsked < totalpage;

    public void OnTypeBtn(string typeid)
    {
        nowtypeid = typeid;
        ShowCategory();
        OnInputSearchEnter();
    }

    public void OnInputSearchEnter()
    {
        StopTasks();
        items.DestroyAll();
        (lastPageAsked, totalpage, sr.Offset) = (0, 0, 0);
        LoadNextPage(SearchInput.Text);
    }

    public void OnHome() => this.LeaveFor(AppScenes.Home);

    public void OnTour() => this.LeaveFor(AppScenes.TourMap);

    protected override void OnStart()
    {
        ShowCategory();
        StartTask(StartLLA);
    }

    protected override void OnUpdate()
    {
        if (isloadend && HasMorePages && sr.BarValue <= 0)
            LoadNextPage(SearchInput.Text);
    }

    async Task StartLLA()
    {
        PanelPopNoUpGPS.SetActive(!await LocationStart.IsAllowed());
        await status.During(WaitForFix, isEmpty: () => false);
        LoadNextPage("");
    }

    async Task WaitForFix()
    {
        while (!await LocationStart.TryStart())
        {
            // The notice stands in for the spinner, since only the visitor can end this wait.
            status.SceneObject.SetActive(Device.Location.IsEnabledByUser);
            await Wait.Seconds(LocationStart.WaitSeconds);
        }
    }

    void LoadNextPage(string search)
    {
        isloadend = false;
        lastPageAsked++;
        if (Device.Location.IsEnabledByUser)
            PanelPopNoUpGPS.Hide();
        ShowTip();
        StartTask(() => status.During(() => GetSpotTypeList(search), isEmpty: () => items.Count == 0 && !uitip.Active));
    }

    async Task GetSpotTypeList(string search)
    {
        var fix = Device.Location.LastFix;
        var request = SpotRequests.Get("GetSpotList")
            .Field("Latitude", Numbers.Text(fix.Latitude)).Field("Longitude", Numbers.Text(fix.Longitude))
            .Field("Type", nowtypeid).Field("Page", Numbers.Text(lastPageAsked)).Field("Keyword", search);
        if (await request.ReadList(County500Page.Cut) is not { } tokens || County500Page.Read(tokens) is not { } page)
        {
            uitip.Hide();
            return;
        }

        foreach (var spot in page.Spots)
        {
            var item = items.AddCopy(btnfordravun500, layer500classify);
            (item.id, item.title_name, item.distance, item.pictureurl, item.tagname) = spot;
            (item.typename, item.PanelInfo, item.TD500S) = (nowtypeid, PanelInfo, this);

            // Before the first fix the back-end measures from latitude and longitude 0.
            if (fix == default)
                item.distance = "";
        }

        (totalpage, isloadend) = (page.TotalPages, true);
        ShowTip();

        // The scroll bar must know the new length before it is asked whether this is the end.
        SceneObject.Canvas?.EnsureLayout();
    }

    void ShowTip() => uitip.SetActive(items.Count == 0 && HasMorePages);

    void ShowCategory()
    {
        if (!toggles.ContainsKey(nowtypeid))
            return;

        foreach (var (code, toggle) in toggles)
            toggle.SetSilently(code == nowtypeid);
    }
}
