namespace Dravun.Tours;

/// <summary>
/// The page of one itinerary, built from its piece of the list reply: cover, day tabs, the stops of the chosen day,
/// and what can be done with it. Each opening starts clean.
/// </summary>
public sealed partial class GetNewTravelDetialScript : Component
{
    const string TourPage = "/wt-front/Attraction/TourPage/";

    public string newtravel_id = "";

    /// <summary>The same trip on the tour back-end, by which the itinerary is collected; empty when it has none.</summary>
    public string newtravel_oldtravelid = "";

    public string newtravel_imgurl = "";
    public string stringdata = "";
    public Texture? picture;
    public TextView travel_titletext = null!;
    public PictureView ri = null!;
    public SceneObject ArrangeDateButton = null!;
    public SceneObject StartNavigationButton = null!;
    public DayButton daybtn = null!;
    public readonly List<DayButton> labeldaybtn = [];
    public SceneObject labeldaydiv = null!;
    public NewLabelTripPOI buttonlebeltripPOI = null!;
    public readonly List<NewLabelTripPOI> labelbtn = [];
    public SceneObject labeldiv = null!;
    public SceneObject PanelNewSpotInfo = null!;
    public SceneObject NewTravelTripPanel = null!;
    public ScrollView scroll = null!;
    public CollectToggle heart = null!;
    public SceneObject PanelPopUpLogin = null!;

    /// <summary>The itinerary as last read.</summary>
    public Itinerary? itinerary { get; private set; }

    /// <summary>Opens the itinerary whose piece the cell has set.</summary>
    public void OnCall()
    {
        StopTasks();
        ClearTabsAndStops();
        scroll.Offset = 0;
        var read = itinerary = ItineraryReading.Read(stringdata);
        (newtravel_id, newtravel_oldtravelid) = (read.Id, read.OldTravelId);
        travel_titletext.Text = read.Name;
        for (var day = 1; day <= read.DayCount; day++)
        {
            var tab = daybtn.CopyUnder(labeldaydiv);
            (tab.day, tab.MTTD) = (Numbers.Text(day), OnChangeDay);
            tab.OnCall();
            labeldaybtn.Add(tab);
        }

        foreach (var stop in read.Stops)
        {
            var cell = buttonlebeltripPOI.CopyUnder(labeldiv);
            cell.PanelNewSpotInfo = PanelNewSpotInfo;
            cell.Show(stop);
            labelbtn.Add(cell);
        }

        OnChangeDay("1");
        ShowCover();

        // Without a trip on the tour back-end there is nothing to collect.
        heart.SceneObject.SetActive(newtravel_oldtravelid.Length > 0);
        if (newtravel_oldtravelid.Length > 0)
            heart.Open(CollectKind.Tour, newtravel_oldtravelid, LanguageMapping.Common);
        else
            heart.Preview(isLiked: false);
    }

    /// <summary>Shows the open itinerary again, as when the network is back.</summary>
    public void OnReload()
    {
        if (NewTravelTripPanel.Active)
            OnCall();
    }

    public void OnChangeDay(string day)
    {
        foreach (var stop in labelbtn)
            stop.SceneObject.SetActive(stop.newtrippoi_day == day);
        foreach (var tab in labeldaybtn)
            tab.Choose(tab.day == day);
    }

    /// <summary>The back button: the page goes, and its tabs and stops with it.</summary>
    public void OnBackAndRemoveData()
    {
        StopTasks();
        ClearTabsAndStops();
        NewTravelTripPanel.Hide();
    }

    public void OnStartGoogleNavigation()
    {
        var link = WebMap.Directions(labelbtn.Select(stop => stop.newtrippoi_address));
        Log.Debug(link);
        Device.OpenUrl(link);
    }

    public void OnShare() => AppShare.Open(TourSite.Url(TourPage));

    protected override void OnStart()
    {
        ArrangeDateButton.Show();
        StartNavigationButton.Show();
    }

    void ShowCover()
    {
        if (picture)
        {
            ri.Texture = picture;
            return;
        }

        ri.Texture = null;
        StartTask(() => ri.Load(newtravel_imgurl));
    }

    void ClearTabsAndStops()
    {
        labelbtn.DestroyAll();
        labeldaybtn.DestroyAll();
    }
}
