/*
 * Holds the panel's widgets and copies the pin_ fields into them. ShowSpot runs at the start of
 * each opening, when it clears away the previous spot, and again when GetSpotDetail has filled the
 * fields. It also resets the pictures, which GetTexture then loads one by one.
 */
namespace Dravun.Location;

// Putting the fields on the screen. What a spot lacks takes no room.
public sealed partial class TourDravun_PanelInfoScript
{
    /// <summary>
    /// SpotPanelLayout binds these widgets before it attaches the script.
    /// </summary>
    public ScrollView scroll = null!;
    public LoadStatus status = null!;
    public OfflineLine offline = null!;
    public CollectToggle heart = null!;
    public SceneObject contentparent = null!;

    public TextView name_text = null!;
    public TextView address_text = null!;
    public TextView phone_text = null!;
    public TextView depiction_text = null!;
    public TextView trafficinfo_text = null!;
    public TextView precaution_text = null!;
    public TextView parkinfo_text = null!;
    public TextView ticketprice_text = null!;
    public TextView opentime_text = null!;

    /// <summary>
    /// The rows and cards around the texts. ShowSpot switches these, so that icon and heading
    /// vanish with an empty text.
    /// </summary>
    public SceneObject AddressGO = null!;
    public SceneObject PhoneGO = null!;
    public SceneObject TrafficInformationGO = null!;
    public SceneObject PrecautionGO = null!;
    public SceneObject ParkInformationGO = null!;
    public SceneObject TicketInformationGO = null!;
    public SceneObject OpeningHoursGO = null!;

    public PictureView ri = null!;
    public PictureView spotpicturego = null!;
    public SceneObject spotpictureparent = null!;
    public SceneObject PictureScrollView = null!;

    public SceneObject openlinkbutton = null!;
    public SceneObject OpenLinkGO = null!;
    public SceneObject FBbtn = null!;
    public SceneObject IGbtn = null!;
    public SceneObject Webbtn = null!;

    /// <summary>
    /// The copies in the sideways row, without the main picture or the template.
    /// </summary>
    readonly List<PictureView> listPictures = [];

    // The opener's, which it frees; shown until the spot's own first picture has come.
    Texture? firstPicture;

    void ShowSpot()
    {
        // Also the loading status's test for emptiness: OnMiniLabelCallLoadData treats an inactive
        // contentparent as nothing found.
        contentparent.SetActive(pin_name.Length > 0 || pin_depiction.Length > 0 || firstPicture);
        name_text.Text = pin_name;
        // The description has no card around it, so the text's own object is the section.
        ShowSection(depiction_text.SceneObject, depiction_text, pin_depiction);
        ShowSection(AddressGO, address_text, pin_address);
        ShowSection(PhoneGO, phone_text, pin_phonenumber);
        ShowSection(TrafficInformationGO, trafficinfo_text, pin_trafficinfo);
        ShowSection(PrecautionGO, precaution_text, pin_precaution);
        ShowSection(ParkInformationGO, parkinfo_text, pin_parkinfo);
        ShowSection(TicketInformationGO, ticketprice_text, pin_ticketprice);
        ShowSection(OpeningHoursGO, opentime_text, pin_opentime);

        FBbtn.SetActive(pin_fb.Length > 0);
        IGbtn.SetActive(pin_ig.Length > 0);
        Webbtn.SetActive(pin_link.Length > 0);
        // Reads the three states set just above, so it must follow them. One link is enough to
        // show the row.
        openlinkbutton.SetActive(FBbtn.Active || IGbtn.Active || Webbtn.Active);

        // Spares the picture handed over for this opening, which is still in the view when
        // ShowSpot runs the second time.
        if (ri.Texture != firstPicture)
            ri.Texture?.Destroy();
        ri.Texture = firstPicture;
        ri.SceneObject.SetActive(pin_pictureurl.Length > 0 || firstPicture);
        listPictures.DestroyAll();
        // The first picture is in the main view, so one address needs no row, and three put two
        // pictures in it.
        PictureScrollView.SetActive(pin_pictureurl.Length > 1);
    }

    static void ShowSection(SceneObject section, TextView view, string text)
    {
        view.Text = text;
        section.SetActive(text.Length > 0);
    }
}
