namespace Dravun.Tours;

/// <summary>
/// One custom tour: its picture, a tab for each day and that day's stops, and what can be done with it. The page is
/// reused for every tour that a list opens.
/// </summary>
public sealed partial class ViewMyTourScript : PanelOpener
{
    /// <summary>The tour's piece of the list reply, set by the opener.</summary>
    public string datastring = "";

    public string tour_id = "";
    public string tour_name = "";
    public string tour_schedule = "";
    public string tour_imgurl = "";

    /// <summary>The name of the tour's first stop, the calendar event's place.</summary>
    public string tour_firstspot = "";

    /// <summary>The opener's picture of the tour, if it had one.</summary>
    public Texture? picture;

    public PictureView ri = null!;
    public TextView title = null!;
    public ViewSpotButton buttonforyourselftour = null!;
    public SceneObject labeldiv = null!;
    public ViewDayButton daybtn = null!;
    public SceneObject labeldaydiv = null!;
    public SceneObject ArrangeDateButton = null!;
    public SceneObject StartNavigationButton = null!;
    public SceneObject EditTourButton = null!;
    public SceneObject DeleteButton = null!;
    public SceneObject PanelSpotInfo = null!;
    public ScrollView scroll = null!;

    /// <summary>Which page holds the view, which decides its actions; set in the scene.</summary>
    public bool isCustomPage;

    public bool isCustomPageForArrangePanel;
    public bool isMemberPage;

    /// <summary>One slot per stop id, in order over all days; stops of other kinds leave theirs empty.</summary>
    public ViewSpotButton?[] labelbtn = [];

    public List<ViewDayButton> labeldaybtn = [];

    /// <summary>The tour as read.</summary>
    public IReadOnlyList<IReadOnlyList<string>> days = [];

    public void OnCall()
    {
        ShowActions();
        ClearTour();
        scroll.Offset = 0;
        ri.Texture = picture;
        if (picture is null)
            StartTask(GetTexture);

        if (CustomTourRecord.Read(datastring) is not { } tour)
        {
            Log.Error("Error: the custom tour could not be read.");
            return;
        }

        (tour_id, tour_name, tour_schedule, tour_firstspot, days) = (tour.Id, tour.Name, tour.Schedule, "", tour.Days);
        title.Text = tour.Name == CustomTourRecord.Null ? CustomTourTexts.Unnamed : tour.Name;
        foreach (var day in Enumerable.Range(1, days.Count))
        {
            var tab = labeldaybtn.AddCopy(daybtn, labeldaydiv);
            (tab.day, tab.ViewMyTourTripPanel) = (Numbers.Text(day), SceneObject);
            tab.OnCall();
        }

        labelbtn = [.. days.SelectMany((stops, day) => stops.Select(id => ShownCell(id, day + 1)))];
        foreach (var (cell, slot) in labelbtn.Select((cell, slot) => (cell, slot)))
        {
            if (cell)
                StartTask(() => GetSpotDetailSendPostRequest(slot));
        }

        OnChangeDay("1");
    }

    /// <summary>Asks again, once the network is back, for the stops whose details it kept back.</summary>
    public void OnReload() => CallAfter(0, () =>
    {
        if (!SceneObject.Active)
            return;

        foreach (var (cell, slot) in labelbtn.Select((cell, slot) => (cell, slot)))
        {
            if (cell && cell.POI_name.Length == 0)
                StartTask(() => GetSpotDetailSendPostRequest(slot));
        }
    });

    /// <summary>Shows the stops of that day, given as its number.</summary>
    public void OnChangeDay(string day)
    {
        var shown = 0;
        foreach (var cell in labelbtn)
        {
            if (!cell)
                continue;

            var isShown = cell.POI_day == day;
            cell.SceneObject.SetActive(isShown);
            if (isShown)
                cell.number.Text = Numbers.Text(++shown);
        }

        foreach (var tab in labeldaybtn)
            tab.SetChosen(tab.day == day);
    }

    public Task GetTexture() => ri.Load(tour_imgurl);

    public async Task GetSpotDetailSendPostRequest(int slot)
    {
        var cell = labelbtn[slot]!;
        if (await TourSpotDetail.Fetch(cell.POI_id, LanguageMapping.Common, logsReply: false) is not { } detail)
            return;

        (cell.POI_name, cell.POI_address, cell.imgurl) =
            (detail.Name ?? cell.POI_name, detail.Address ?? cell.POI_address, detail.Picture ?? cell.imgurl);
        if (slot == FirstShownSlot() && cell.POI_name.Length > 0)
            tour_firstspot = cell.POI_name;

        cell.OnCall();
    }

    /// <summary>The cells of the shown stops, in slot order.</summary>
    public IEnumerable<ViewSpotButton> ShownCells() => labelbtn.OfType<ViewSpotButton>().Where(cell => cell);

    int FirstShownSlot() => Array.FindIndex(labelbtn, cell => cell);

    // The pages list only the tour back-end's own spots.
    ViewSpotButton? ShownCell(string id, int day)
    {
        if (!id.Contains("S00", StringComparison.Ordinal))
            return null;

        var cell = buttonforyourselftour.CopyUnder(labeldiv);
        (cell.POI_id, cell.PanelSpotInfo, cell.POI_day) = (id, PanelSpotInfo, Numbers.Text(day));
        cell.OnCall();
        return cell;
    }

    void ShowActions()
    {
        var (arrange, edit) = (isCustomPage, isCustomPage);
        if (isCustomPageForArrangePanel)
            (arrange, edit) = (false, false);

        if (isMemberPage)
            (arrange, edit) = (false, false);

        ArrangeDateButton.SetActive(arrange);
        EditTourButton.SetActive(edit);
        StartNavigationButton.SetActive(!isMemberPage);
        DeleteButton.Show();
    }

    void ClearTour()
    {
        StopTasks();
        foreach (var cell in ShownCells())
            cell.SceneObject.DestroyNow();

        labelbtn = [];
        labeldaybtn.DestroyAll();
    }
}
