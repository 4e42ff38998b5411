namespace Dravun.Tours;

/// <summary>
/// The editor of a tour's stops: a list of rows, each day's header followed by its stops, that the visitor reorders,
/// thins out, adds to and saves as a new tour or over the one it came from.
/// </summary>
public sealed class TourCustomEditListScript : PanelOpener
{
    /// <summary>The name of the template from which the openers make a day's header.</summary>
    public const string DayHeaderName = "ButtonForDayRead";

    public SceneObject? tmpselectgo;

    /// <summary>Where the selected row stood when it was chosen, as text.</summary>
    public string nowselectindex = "";

    public string travel_id = "";
    public string travel_name = "";
    public string travel_schedule = "";
    public string selecttourname = "";
    public string tourjson = "";
    public bool isupdate;

    public SceneObject divparent = null!;
    public List<SceneObject> listoforder = [];
    public InputField TourNameInputField = null!;
    public WaitingPopUps popUps = null!;
    public SceneObject? PreviewSelectTourTripPanel;
    public SceneObject? PanelViewMyTourTrip;
    public SceneObject? PanelSelcetTourCollection;

    /// <summary>The templates that the openers copy.</summary>
    public SceneObject buttonfordayread = null!;

    public ButtonForEditSpot buttonforeditspot = null!;

    public void OnReSetOrderList()
    {
        Log.Debug("open edit panel " + travel_name);
        TourNameInputField.Text = travel_name is "" or CustomTourRecord.Null ? "" : travel_name;
        divparent.DestroyChildren();
        listoforder = [];
        (tmpselectgo, nowselectindex) = (null, "");
    }

    /// <summary>Adds the header of day <paramref name="day"/> at the end of the list.</summary>
    public void AddDayHeader(string text)
    {
        var header = buttonfordayread.CopyUnder(divparent);
        header.Require<TextView>().Text = text;
    }

    /// <summary>Adds a stop at the end of the list.</summary>
    public ButtonForEditSpot AddSpot(string id, string name, string address, string time, string picture, string type)
    {
        var row = buttonforeditspot.CopyUnder(divparent);
        (row.POI_id, row.POI_name, row.POI_address, row.POI_time, row.imgurl) = (id, name, address, time, picture);
        (row.EditSpotType, row.EditSelectTourCollectionPanel) = (type, this);
        return row;
    }

    public void OnOrderChange() => OnReadOrderList();

    public void OnReadOrderList() => listoforder = [.. divparent.Children];

    public void OnSetSelectGO()
    {
        OnReadOrderList();
        foreach (var (row, place) in listoforder.Select((row, place) => (row, place)))
        {
            if (row.Get<ButtonForEditSpot>() is not { } spot)
                continue;

            var isChosen = spot.POI_name == selecttourname;
            spot.selectgo.SetActive(isChosen);
            if (isChosen)
                (tmpselectgo, nowselectindex) = (row, Numbers.Text(place));
        }
    }

    public void OnOrderMoveUP() => Move(-1);

    public void OnOrderMoveDown() => Move(+1);

    public void OnDestroySpot(SceneObject row)
    {
        row.DestroyNow();
        OnReadOrderList();
    }

    public void OnSaveTour()
    {
        OnReadOrderList();
        tourjson = TourDayList.WriteFilled(DaysOf(listoforder.Select(row => row.Get<ButtonForEditSpot>()?.POI_id)));
        if (TourNameInputField.Text.Length == 0)
            return;

        StartTask(() => isupdate ? UpdateCustomTourSendPostRequest(tourjson) : IntoCustomTourSendPostRequest(tourjson));
    }

    /// <summary>
    /// The stops of each day, given the rows in order: null for a day's header, a spot's id otherwise. The first header
    /// opens the first day.
    /// </summary>
    public static List<List<string>> DaysOf(IEnumerable<string?> rows)
    {
        var days = new List<List<string>>();
        foreach (var id in rows)
        {
            if (id is null || days.Count == 0)
                days.Add([]);

            if (id is not null)
                days[^1].Add(id);
        }

        return days;
    }

    /// <summary>Where the selected row goes, or null when it stays: never above the first day's header.</summary>
    public static int? MovedTo(int place, int step, int rowCount)
    {
        var target = place + step;
        return place >= 0 && target >= 1 && target < rowCount ? target : null;
    }

    public Task IntoCustomTourSendPostRequest(string tour) => Save(() => CustomTourService.Send("into_custom_tour.php",
        request => request.Account().PersonalToken().Field("tour", tour).Field("schedule", travel_schedule)
            .Field("tourName", TourNameInputField.Text)));

    public Task UpdateCustomTourSendPostRequest(string tour) => Save(() => CustomTourService.Send("update_custom_tour.php",
        request => request.Account().PersonalToken().Field("tourID", travel_id).Field("tour", tour)
            .Field("schedule", travel_schedule).Field("tourName", TourNameInputField.Text)));

    public void OnBack()
    {
        StopTasks();
        SceneObject.Hide();
        PreviewSelectTourTripPanel?.Hide();
        PanelViewMyTourTrip?.Hide();
        if (PanelSelcetTourCollection)
            PanelSelcetTourCollection.Require<NewTourCustomizeScript>().OnCall();
    }

    async Task Save(Func<Task<string?>> send)
    {
        if (await popUps.During(send) is not null)
            popUps.Succeed(CustomTourTexts.Saved);
    }

    // The selected row is moved from where it stands now, which a removal above it may have changed.
    void Move(int step)
    {
        if (!tmpselectgo || !tmpselectgo.IsWithin(divparent))
            return;

        if (MovedTo(tmpselectgo.SiblingIndex, step, divparent.Children.Count) is not { } target)
            return;

        tmpselectgo.SiblingIndex = target;
        nowselectindex = Numbers.Text(target);
        OnReadOrderList();
    }
}
