namespace Dravun.Tours;

/// <summary>
/// The trip page: cover, day tabs, the stops of the chosen day, and what can be done with the trip. One page serves every
/// trip of its scene; each opening starts clean and drops the replies of the one before.
/// </summary>
public sealed partial class MemberTourTripDetail : Component
{
    const string TourPage = "/wt-front/Attraction/TourPage/";

    public string travel_id = "";
    public string travel_type = TripReading.Recommended;
    public string travel_name = "";
    public string travel_intro = "";
    public string travel_url = "";

    /// <summary>The name of the trip's first stop, where the calendar event is placed.</summary>
    public string travel_firstspot = "";

    public string imgurl = "";
    public TextView title_text = null!;
    public TextView intro_text = null!;
    public PictureView ri = null!;

    public LabelTripPOI buttonlebeltripPOI = null!;
    public SceneObject labeldiv = null!;
    public DayButton daybtn = null!;
    public SceneObject labeldaydiv = null!;
    public SceneObject ArrangeDateButton = null!;
    public SceneObject StartNavigationButton = null!;
    public SceneObject EditTourButton = null!;

    /// <summary>The buttons' row, out of sight until the trip has been read, so that nothing acts on a trip not there.</summary>
    public SceneObject actions = null!;

    public bool isTourPage;
    public bool isCustomPage;
    public bool isMemberPage;
    public SceneObject? PanelMemberAttractionsCollectionInfo;
    public SceneObject? PanelSpotInfo;

    public SceneObject panel = null!;
    public ScrollView scroll = null!;
    public LoadStatus tipgo = null!;
    public CollectToggle heart = null!;
    public SceneObject PanelPopUpLogin = null!;

    /// <summary>The trip as last read; null while it loads or when it could not be read.</summary>
    public Trip? trip { get; private set; }

    /// <summary>A slot for each stop of the trip, empty where the stop is not shown.</summary>
    public IReadOnlyList<LabelTripPOI?> labelbtn => Cells.Slots;

    public IReadOnlyList<DayButton> labeldaybtn => Cells.Tabs;

    public IEnumerable<LabelTripPOI> Stops => Cells.Stops;

    TripCells Cells => field ??= new TripCells(daybtn, labeldaydiv, buttonlebeltripPOI, labeldiv);

    /// <summary>Opens the trip that the opener has set.</summary>
    public void OnCall()
    {
        StopTasks();
        Clear();
        panel.Show();
        scroll.Offset = 0;
        var isRecommended = travel_type == TripReading.Recommended;
        heart.SceneObject.SetActive(isRecommended);
        if (isRecommended)
            heart.Open(CollectKind.Tour, travel_id, LanguageMapping.ChineseOnly);
        StartTask(() => tipgo.During(GetRecommendTravelDetail, isEmpty: () => labelbtn.Count == 0));
    }

    /// <summary>
    /// Opens the shown trip again when the network is back: on the next frame, for the answer that told of it may be
    /// this page's own, still being read.
    /// </summary>
    public void OnReload() => CallAfter(0, () =>
    {
        if (panel.Active)
            OnCall();
    });

    public void OnChangeDay(string day) => Cells.ChangeDay(day);

    public void OnStartGoogleNavigation() => Device.OpenUrl(Cells.Directions());

    public void OnShare() => AppShare.Open(TourSite.Url(TourPage + Uri.EscapeDataString(travel_id)));

    public void OnBackHome() => this.LeaveFor(AppScenes.Home);

    public void OnGotoLogin() => LoginGate.OnGotoLogin();

    protected override void OnStart()
    {
        ArrangeDateButton.SetActive(isTourPage && !isMemberPage && !isCustomPage);
        StartNavigationButton.SetActive(!isCustomPage);
        EditTourButton.SetActive(isCustomPage);
    }

    async Task GetRecommendTravelDetail()
    {
        var request = travel_type switch
        {
            TripReading.Recommended => TourRequest.Get("GetRecommendTravelDetail").Language(LanguageMapping.ChineseOnly),
            TripReading.Custom => TourRequest.Get("GetCustomTravelDetail").Language(LanguageMapping.Stored).UserId().Basic(),
            _ => null,
        };
        if (request is null || await request.Field("TravelID", travel_id).Send() is not { } reply)
            return;

        if (TripReading.Read(reply, travel_type) is not { } read)
            return;

        Show(read);
    }

    void Show(Trip read)
    {
        trip = read;
        (travel_id, travel_name, travel_url) = (read.Id, read.Name, read.WebUrl);
        if (travel_type == TripReading.Recommended)
            imgurl = read.PictureUrl;
        title_text.Text = travel_name;
        intro_text.Text = travel_intro;
        intro_text.SceneObject.SetActive(travel_intro.Length > 0);
        StartTask(() => ri.Load(imgurl));
        actions.Show();
        Cells.Fill(read, OnChangeDay, cell =>
        {
            cell.PanelSpotInfo = isTourPage || isCustomPage ? PanelSpotInfo : null;
            cell.PanelMemberAttractionsCollectionInfo = isMemberPage ? PanelMemberAttractionsCollectionInfo : null;
        });
        travel_firstspot = read.Stops.FirstOrDefault()?.Name ?? "";
    }

    void Clear()
    {
        trip = null;
        travel_name = travel_url = travel_firstspot = "";
        title_text.Text = intro_text.Text = "";
        ri.Texture = null;
        actions.Hide();
        Cells.Clear();
    }
}
