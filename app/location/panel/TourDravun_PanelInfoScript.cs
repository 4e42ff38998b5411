namespace Dravun.Location;

/// <summary>The spot info panel. Each opening starts clean and drops the replies of the one before.</summary>
public sealed partial class TourDravun_PanelInfoScript : Component
{
    public string pin_id = "";
    public string pin_name = "";
    public string pin_address = "";
    public string pin_phonenumber = "";
    public string pin_link = "";
    public string pin_fb = "";
    public string pin_ig = "";
    public string pin_depiction = "";
    public string pin_trafficinfo = "";
    public string pin_precaution = "";
    public string pin_parkinfo = "";
    public string pin_ticketprice = "";
    public string pin_opentime = "";
    public string[] pin_pictureurl = [];

    /// <summary>The spot's link on a web map.</summary>
    public string pin_lla = "";

    // The detail has none of these four; only the map hands them over.
    public string pin_lat = "";
    public string pin_lon = "";
    public bool pin_like;
    public float popular;

    /// <summary>The heart follows <see cref="pin_like"/> when texts are handed over.</summary>
    public bool isTourGPS;

    string? handedOverId;

    /// <summary>Opens the spot. An opener that already has one of its pictures hands it over to show while the rest loads.</summary>
    public static void Open(SceneObject panelInfo, string spotId, Texture? firstPicture = null)
    {
        var panel = panelInfo.Require<TourDravun_PanelInfoScript>();
        panelInfo.Show();
        (panel.pin_id, panel.firstPicture) = (spotId, firstPicture);
        panel.OnMiniLabelCallLoadData();
    }

    /// <summary>Loads the spot of <see cref="pin_id"/>. Show the panel first.</summary>
    public void OnMiniLabelCallLoadData()
    {
        if (handedOverId != pin_id)
            (pin_lat, pin_lon, pin_like, popular, handedOverId) = ("", "", false, 0, null);

        pin_name = pin_address = pin_phonenumber = pin_link = pin_depiction = "";
        pin_trafficinfo = pin_parkinfo = pin_ticketprice = pin_opentime = "";
        BeginOpening();
        heart.Open(CollectKind.Attraction, pin_id, LanguageMapping.ChineseOnly);
        // Offline, the line under the bar says why the panel is empty.
        StartTask(() => status.During(GetSpotDetail, isEmpty: () => !contentparent.Active && !offline.IsShown));
    }

    /// <summary>Loads the shown spot again once the back-end that it missed answers.</summary>
    public void OnReload() => CallAfter(0, () =>
    {
        if (SceneObject.Active && pin_id.Length > 0)
            OnMiniLabelCallLoadData();
    });

    /// <summary>Shows the texts that the map has written into the fields, without asking the back-end.</summary>
    public void OnCallByInputFieldBtnEnter()
    {
        handedOverId = pin_id;
        firstPicture = null;
        BeginOpening();
        status.SceneObject.Hide();
        heart.Preview(isTourGPS && pin_like);
    }

    void BeginOpening()
    {
        StopTasks();
        pin_precaution = pin_fb = pin_ig = pin_lla = "";
        pin_pictureurl = [];
        OpenLinkGO.Hide();
        ShowSpot();
        scroll.Offset = 0;
    }
}
