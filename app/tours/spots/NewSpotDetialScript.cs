namespace Dravun.Tours;

/// <summary>
/// The page of one spot of the audio-guide area, also opened from an itinerary's stops. Each opening shows at once what
/// its opener handed over and drops the replies of the one before.
/// </summary>
public sealed partial class NewSpotDetialScript : Component
{
    public NewSpot spot = new();

    public TextView name_text = null!;
    public TextView address_text = null!;
    public TextView phone_text = null!;
    public TextView depiction_text = null!;
    public TextView trafficinfo_text = null!;
    public TextView parkinfo_text = null!;
    public TextView precaution_text = null!;
    public TextView ticketprice_text = null!;
    public TextView opentime_text = null!;
    public SceneObject TrafficInformationGO = null!;
    public SceneObject PrecautionGO = null!;
    public SceneObject ParkInformationGO = null!;
    public SceneObject TicketInformationGO = null!;
    public SceneObject OpeningHoursGO = null!;
    public SceneObject AddressGO = null!;
    public SceneObject PhoneGO = null!;
    public SceneObject videobutton = null!;
    public SceneObject voicebutton = null!;
    public SceneObject openlinkbutton = null!;
    public SceneObject OpenLinkGO = null!;
    public SceneObject FBbtn = null!;
    public SceneObject IGbtn = null!;
    public SceneObject Webbtn = null!;
    public SceneObject panel = null!;
    public ScrollView contentparent = null!;
    public PictureView ri = null!;
    public CollectToggle heart = null!;
    public AudioSource audioSource = null!;

    string? shownPictureUrl;
    TaskHandle? pictureLoading;

    /// <summary>The audio guide of the shown spot, once downloaded.</summary>
    public AudioClip? audioClip { get; private set; }

    /// <summary>Opens a spot of a list, with all that the list knows of it.</summary>
    public static void Open(SceneObject detailPanel, NewSpot spot)
    {
        var detail = detailPanel.Require<NewSpotDetialScript>();
        detailPanel.Show();
        detail.spot = spot;
        detail.OnGetData();
    }

    /// <summary>Opens a stop of an itinerary, which knows only the spot's ids and picture.</summary>
    public static void Open(SceneObject detailPanel, string id, string oldId, string pictureUrl) =>
        Open(detailPanel, new NewSpot { newspot_id = id, newspot_oldid = oldId, newspot_pictureurl = pictureUrl });

    public void OnGetData()
    {
        StopTasks();
        shownPictureUrl = null;
        OnCall();
        heart.Open(CollectKind.Attraction, spot.newspot_oldid, LanguageMapping.Common);
        StartTask(GetNewSpotDetail);
    }

    /// <summary>Opens the shown spot again, as when the network is back.</summary>
    public void OnReload() => CallAfter(0, () =>
    {
        if (panel.Active)
            OnGetData();
    });

    /// <summary>Shows the spot's fields as they are.</summary>
    public void OnCall()
    {
        ForgetAudio();
        name_text.Text = spot.newspot_name;
        address_text.Text = spot.newspot_address;
        phone_text.Text = spot.newspot_phonenumber;
        depiction_text.Text = spot.newspot_depiction;
        trafficinfo_text.Text = spot.newspot_trafficinfo;
        parkinfo_text.Text = spot.newspot_parkinfo;
        precaution_text.Text = spot.newspot_precaution;
        ticketprice_text.Text = spot.newspot_ticketprice;
        opentime_text.Text = spot.newspot_opentime;
        foreach (var (section, text) in Sections)
            section.SetActive(text.Length > 0);
        AddressGO.SetActive(spot.newspot_address.Length > 0 || spot.newspot_lla.Length > 0);
        PhoneGO.SetActive(spot.newspot_phonenumber.Length > 0);
        voicebutton.SetActive(spot.newspot_voiceurl != NewSpot.None);
        videobutton.SetActive(spot.newspot_videourl != NewSpot.None);
        FBbtn.SetActive(spot.newspot_fb.Length > 0);
        IGbtn.SetActive(spot.newspot_ig.Length > 0);
        Webbtn.SetActive(spot.newspot_link.Length > 0);
        openlinkbutton.SetActive(FBbtn.Active || IGbtn.Active || Webbtn.Active);
        OpenLinkGO.Hide();
        ShowPicture(spot.newspot_pictureurl);
        contentparent.Offset = 0;
    }

    (SceneObject Section, string Text)[] Sections =>
    [
        (TrafficInformationGO, spot.newspot_trafficinfo), (PrecautionGO, spot.newspot_precaution),
        (ParkInformationGO, spot.newspot_parkinfo), (TicketInformationGO, spot.newspot_ticketprice),
        (OpeningHoursGO, spot.newspot_opentime),
    ];

    async Task GetNewSpotDetail()
    {
        var request = TourRequest.Service("spot_one.php").CheckToken("token").Field("id", spot.newspot_id);
        if (await request.Send() is not { } reply)
            return;

        NewSpotReading.Spot(reply, spot);
        OnCall();
    }

    // The spot's reply usually names the picture that the opener handed over, which is then loading already.
    void ShowPicture(string url)
    {
        if (url == shownPictureUrl)
            return;

        shownPictureUrl = url;
        ri.Texture = null;
        pictureLoading?.Stop();
        pictureLoading = StartTask(() => ri.Load(url));
    }

    void ForgetAudio()
    {
        audioSource.Clip = null;
        audioClip?.Destroy();
        audioClip = null;
    }
}
