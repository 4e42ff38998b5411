/*
 * Waits until the map has markers, then takes their pins into its own lists and makes the search,
 * category and 500 items from them. From then on a press on a pin copies its data into the spot
 * panel and selects it. The pins are the live half's own objects, not copies, so both halves act
 * on the same ones. The templates and parents have to be set before the first update that finds
 * markers.
 */
namespace Dravun.Location;

/// <summary>The half of the tour map page that reads the placed pins back for the spot panel and the 500 panel.</summary>
public sealed partial class TourDravunGPSScript : TourMapHalf
{
    public SceneObject PanelInfo = null!;
    public SceneObject Dravun500Panel = null!;

    public ButtonForSearchInput forsearchbutton = null!;
    public ButtonForClassify forclassifybutton = null!;
    public ButtonForDravun500 fordravun500button = null!;
    public SceneObject searchdiv = null!;
    public SceneObject dravun500div01 = null!;

    /// <summary>The parents of the category items; a spot of any other category gets no item.</summary>
    public Dictionary<SpotCategory, SceneObject> classifydivs = [];

    /// <summary>
    /// ReadPins fills the four lists together. searchpin and dravun500btn get one item for each
    /// pin, in the same order; classifybtn may be shorter, so its indexes need not match.
    /// </summary>
    public readonly List<PinInfoScript> pin = [];
    public readonly List<ButtonForSearchInput> searchpin = [];
    public readonly List<ButtonForClassify> classifybtn = [];
    public readonly List<ButtonForDravun500> dravun500btn = [];

    public void OnSetPinInfo(SceneObject go)
    {
        var (from, to) = (go.Require<PinInfoScript>(), PanelInfo.Require<TourDravun_PanelInfoScript>());
        (to.pin_id, to.pin_name, to.pin_like, to.popular) = (from.pin_id, from.pin_name, from.pin_like, from.popular);
        (to.pin_lat, to.pin_lon, to.pin_address) = (from.pin_lat, from.pin_lon, from.pin_address);
        (to.pin_phonenumber, to.pin_link, to.pin_depiction) = (from.pin_phonenumber, from.pin_link, from.pin_depiction);
        (to.pin_trafficinfo, to.pin_parkinfo) = (from.pin_trafficinfo, from.pin_parkinfo);
        (to.pin_ticketprice, to.pin_opentime) = (from.pin_ticketprice, from.pin_opentime);
        // Called only once the fields above hold the new spot.
        to.OnCallByInputFieldBtnEnter();
    }

    public void OnMyGPSLocate()
    {
        if (!Device.Location.IsEnabledByUser)
            Device.Location.Start();

        // The start is not awaited, so this uses whatever fix there is already.
        CentreOnLastFix();
    }

    public void OnInfoGPSAR() => SceneLoader.Load(AppScenes.NearbyAr);

    public void OnHomePageClick() => AppScenes.Open(AppScenes.Home);

    public void OnTourDravunGPSBack() => OnHomePageClick();

    protected override void OnStart()
    {
        Device.Location.Start();
        // The flag works once: "Y" opens the panel and is then set to "N", so the next start
        // leaves it closed.
        if (Preferences.GetString(QuickButtons.County500Flag) != "Y")
            return;

        Dravun500Panel.Show();
        Preferences.SetString(QuickButtons.County500Flag, "N");
    }

    protected override void OnUpdate()
    {
        // Polled on each update, since the pins may appear long after the start, when the spots
        // are first downloaded. Once pin has entries the markers are not read again.
        if (pin.Count == 0 && OM.Markers.SceneObject.Children.Count > 0)
            ReadPins();

        if (Input.WasPressed(MouseButton.Left) && !isblockray && !IsPointerOverUI() && PinUnderPointer() is { } pressed)
        {
            OnSetPinInfo(pressed.SceneObject);
            Select(pressed);
        }
    }

    void ReadPins()
    {
        // Each child has to carry a PinInfoScript, so nothing but pins may be put among these
        // markers.
        pin.AddRange(OM.Markers.SceneObject.Children.Select(marker => marker.Require<PinInfoScript>()));
        foreach (var spot in pin)
        {
            Link(searchpin.AddCopy(forsearchbutton, searchdiv), spot);
            if (classifydivs.TryGetValue(SpotCategory.Of(spot.typename), out var group))
                Link(classifybtn.AddCopy(forclassifybutton, group), spot);

            // The item keeps its place as float: near 121 degrees neighbouring values lie about
            // 0.000008 degrees apart, which is less than a metre.
            var item = dravun500btn.AddCopy(fordravun500button, dravun500div01);
            (item.title_name, item.typename, item.TDGPSS) = (spot.pin_name, spot.typename, this);
            (item.lat, item.lon) = ((float)spot.Latitude, (float)spot.Longitude);
        }
    }

    void Link(SpotListItem item, PinInfoScript spot) => (item.title_name, item.TDGPSS) = (spot.pin_name, this);
}
