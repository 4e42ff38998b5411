/*
 * Opens a trip of either type, reads it from the back-end and lays out its day tabs and stop
 * cells. The opener sets travel_id and travel_type and then calls OnCall, which empties the page
 * and starts GetTravelDetail; the reply fills the header fields, the cells and the buttons. Day
 * changes and directions then work on the cells that TripCells holds, without another request.
 */
namespace Dravun.Tours;

/// <summary>
/// A plainer trip page for a scene that binds its buttons itself. It shows every stop, the visitor's own tours too, and
/// its heart sends what it is told without asking first.
/// </summary>
public sealed class TourCustomizeTrip : Component
{
    const string TourPage = "/wt-front/Attraction/TourPage/";

    public string travel_id = "";
    public string travel_type = TripReading.Recommended;
    public bool isTourPage;
    public string travel_name = "";
    public string travel_intro = "";
    public string travel_url = "";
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
    public SceneObject DeleteButton = null!;
    public IconView heart_rawimage = null!;
    public ArrangeCalenderScript? ArrangePanel;

    public Trip? trip { get; private set; }

    public IReadOnlyList<LabelTripPOI?> labelbtn => Cells.Slots;

    /// <summary>
    /// Made on first use, since the templates and rows it takes are bound only after the component
    /// is constructed.
    /// </summary>
    TripCells Cells => field ??= new TripCells(daybtn, labeldaydiv, buttonlebeltripPOI, labeldiv);

    public void OnCall()
    {
        // Ends a reading still under way from an earlier opening, whose reply would otherwise add
        // its cells to this trip's.
        StopTasks();
        trip = null;
        Cells.Clear();
        foreach (var button in (SceneObject[])[ArrangeDateButton, StartNavigationButton, DeleteButton])
            button.Hide();
        StartTask(GetTravelDetail);
        var isCustom = travel_type == TripReading.Custom;
        DeleteButton.SetActive(isCustom);
        heart_rawimage.SceneObject.SetActive(!isCustom);
        // The heart's first state is not asked of the back-end: it is filled when isTourPage is
        // false and an outline when it is true.
        if (travel_type == TripReading.Recommended)
            ShowHeart(!isTourPage);
    }

    public void OnChangeDay(string day) => Cells.ChangeDay(day);

    public void OnStartGoogleNavigation() => Device.OpenUrl(Cells.Directions());

    public void OnShare() => AppShare.Open(TourSite.Url(TourPage + Uri.EscapeDataString(travel_id)));

    public void OnBackHome() => this.LeaveFor(AppScenes.Home);

    /// <summary>The heart, bound with the state that it asks for: "true" or "false".</summary>
    public void Onlike(string s)
    {
        if (travel_type != TripReading.Recommended)
            return;

        // The heart changes before the request goes out, and the reply is not looked at. Only the
        // exact text "true" fills it, while s is sent as given.
        ShowHeart(s == "true");
        StartTask(() => TourRequest.Post("PostCollectTravel").Bearer().Language(LanguageMapping.Stored).Field("TravelID", travel_id)
            .UserId().Field("isCollect", s).Send());
    }

    public void OnArrangeDate()
    {
        if (ArrangePanel is not { } arrange)
            return;

        arrange.SceneObject.Show();
        arrange.isupdatecustomtravel = false;
    }

    async Task GetTravelDetail()
    {
        var request = travel_type switch
        {
            TripReading.Recommended => TourRequest.Get("GetRecommendTravelDetail").Language(LanguageMapping.Stored),
            TripReading.Custom => TourRequest.Get("GetCustomTravelDetail").Language(LanguageMapping.Stored).UserId().Basic(),
            _ => null,
        };
        if (request is null || await request.Field("TravelID", travel_id).Send() is not { } reply)
            return;

        // Keeping every stop means that Slots has no empty entries here: a stop whose id lacks
        // "S00" gets a cell too.
        if (TripReading.Read(reply, travel_type, showsEveryStop: true) is not { } read)
            return;

        // From here the reply's values replace those the opener set; a key missing from the header
        // gives an empty text.
        trip = read;
        (travel_id, travel_name, travel_url, imgurl, travel_intro) = (read.Id, read.Name, read.WebUrl, read.PictureUrl, "");
        title_text.Text = travel_name;
        intro_text.Text = travel_intro;
        StartTask(() => ri.Load(imgurl));
        // Fill only adds, so it relies on OnCall having cleared the cells; it ends by choosing day
        // 1.
        Cells.Fill(read, OnChangeDay, _ => { });
        foreach (var button in (SceneObject[])[ArrangeDateButton, StartNavigationButton])
            button.Show();
        DeleteButton.SetActive(travel_type == TripReading.Custom);
    }

    void ShowHeart(bool isLiked) =>
        (heart_rawimage.Icon, heart_rawimage.Color) = isLiked ? (Icons.Heart, Theme.Danger) : (Icons.HeartOutline, Theme.Ink);
}
