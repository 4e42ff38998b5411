/*
 * Assembles the tour map page: Build makes the map and the components, then lays out the controls,
 * sheets and pop-ups in one overlay. Both halves work on the same map, mini label, item templates
 * and search field, but each keeps its own lists and its own isblockray. Many fields are filled by
 * Bind while the layout is evaluated, so the order of the statements and arguments in Build
 * matters. The smaller methods each build one part and connect its events to the halves.
 */
namespace Dravun.Location;

public static partial class TourMapLayout
{
    const float LabelPictureSide = 300;
    const float ResultsHeight = 900;

    public static void Build()
    {
        var map = Map(out var pinTemplate);
        // Made early because the spot panel needs it, though it is placed after that panel in the
        // overlay.
        var loginPopUp = LoginGate.PopUp();
        var live = new TourDravunGPSLiveDataScript { OM = map, pin = pinTemplate };
        var events = new GAEventLog { eventname = AppScenes.TourMap };
        var second = new TourDravunGPSScript { OM = map };
        var rebuild = SpotCacheLayout.Build(live);
        // Each half has its own isblockray, so closing clears both; otherwise one half would go on
        // ignoring taps on the map. MiniLabel reads PanelInfo below, so it has to be set before
        // the overlay is laid out.
        second.PanelInfo = SpotPanelLayout.Panel(loginPopUp, close: panel =>
        {
            live.SimpleClickAddCloseSelf(panel);
            second.SimpleClickAddCloseSelf(panel);
        }).Set<TourDravun_PanelInfoScript>(info => info.isTourGPS = true);
        // One template serves both halves. Which of them an item answers to is set on each copy,
        // through TDGPSLDS or TDGPSS.
        live.forclassifybutton = second.forclassifybutton = ItemTemplate(new ButtonForClassify(), icon: null);
        live.forsearchbutton = second.forsearchbutton = ItemTemplate(new ButtonForSearchInput(), Icons.MapMarkerOutline);

        var beacons = new iBeaconExampleScript();
        var beaconScan = BeaconLayout.ScanSheet(beacons);
        // The arguments are evaluated from first to last, and Bind fills fields of both halves on
        // the way. The clear scrim stands before the search column, so it lies behind the results
        // and catches the taps beside them.
        Overlay("Canvas", OverlayOrder.Page,
            Column(
                Spacer(),
                MapButtons(live, rebuild, events, beaconScan),
                MiniLabel(live, second, events).Hidden().Bind(out live.minilabel).Bind(out second.minilabel),
                Attribution(),
                BottomBar.Layout(BottomTab.Map)),
            Scrim(live.OnSearchScrollViewClose, Color.Clear).Hidden().Bind(out live.bgClosebtn),
            Column(
                SearchField(live, events),
                OfflineLine.Layout(out _),
                Stack(Chips(live, events), SearchResults(live).Hidden().Bind(out live.searchscrollview))
                    .AlignItems(Align.Stretch, Align.Start))
                .Named("Panel GPS Up").Gap().Padding(Theme.Margin),
            CategorySheet(live).Hidden().Bind(out live.ClassifyPanel).Bind(out second.ClassifyPanel),
            TownshipSheet(live).Hidden().Bind(out live.SiftPanel).Bind(out second.SiftPanel),
            County500Sheet(live, second).Hidden().Bind(out second.Dravun500Panel),
            UnseenLists(second).Hidden(),
            second.PanelInfo,
            LocationNotice(live).Hidden().Bind(out live.UIgo),
            SpotCacheLayout.DownloadPopUp(rebuild).Bind(out live.PopUpDownLoadGO),
            loginPopUp,
            beaconScan,
            BeaconLayout.PopUp(beacons)).With(live, second, events, beacons);
        // Has to follow the overlay, because live.IF is bound only when SearchField runs inside
        // it. From here on both halves read the same text.
        second.searchIF = live.IF;
    }

    static SceneObject SearchField(TourDravunGPSLiveDataScript live, GAEventLog events)
    {
        var clear = IconButton(Icons.Close, () => live.IF.Text = "", Theme.Muted).Named("ClearSearch");
        var field = Field(TourMapTexts.Search, Icons.Magnify, trailing: clear.Hidden()).Named("SearchField")
            .Padding(Theme.WideGap, 0, 0, 0).Background(Theme.Card, Theme.Round, Elevation.Floating).Bind(out live.IF);
        // Then returns an action, which is called at once. Only a submit goes through events; the
        // search itself also runs on each change of the text below.
        live.IF.OnSubmit.Bind(_ => events.Then("Map : Search", live.OnSearchInputEnter)());
        live.IF.OnChanged.Bind(text =>
        {
            // The clear button is there only while there is text to clear.
            clear.SetActive(text.Length > 0);
            live.OnSearchInputEnter();
        });
        return field;
    }

    /// <summary>
    /// The rows have a column of their own inside the scroll view, so the notice for no results
    /// stays below them and is never one of the items.
    /// </summary>
    static SceneObject SearchResults(TourDravunGPSLiveDataScript live) =>
        Card(Scroll(Column(Column().Bind(out live.searchdiv), NothingFound().Bind(out live.nothingFound)))
                .Bind(out live.searchScroll))
            .Named("SearchResults").MaxHeight(ResultsHeight);

    static SceneObject Chips(TourDravunGPSLiveDataScript live, GAEventLog events)
    {
        var township = Chip(TourMapTexts.Township, live.OnSift, Icons.MenuDown).Named("TownshipChip").Bind(out TextView caption);
        // Listens to the event instead of the tap, so the chip also follows a reset by OnShowAll.
        // With the empty name it is no longer filled, and a name that no township has falls back
        // to the general caption.
        live.TownshipChanged += name =>
        {
            caption.Text = Township.Named(name)?.ShownName ?? TourMapTexts.Township;
            FillWhenOn(township, name.Length > 0);
        };
        return Row(
            Chip(TourMapTexts.Category, live.OnClassify, Icons.MenuDown).Named("CategoryChip"),
            township,
            Chip(County500Layout.Name, events.Then("Map : 500", live.OnDravun500)).Named("County500Chip")).Gap();
    }

    /// <summary>
    /// The scan sheet has to carry its PanelTween already, as Require runs while the button is
    /// built and not on the tap.
    /// </summary>
    static SceneObject MapButtons(
        TourDravunGPSLiveDataScript live, ReBuildDataByGetSpot rebuild, GAEventLog events, SceneObject beaconScan) => Column(
            RoundButton(Icons.Bluetooth, beaconScan.Require<PanelTween>().Open).Named("BeaconScanButton"),
            RoundButton(Icons.CloudDownloadOutline, rebuild.OnUpDateSpotData).Named("UpdateSpots"),
            RoundButton(Icons.CubeScan, events.Then("Map : AR", live.OnGPSAR)).Named("NearbyAr"),
            RoundButton(Icons.CrosshairsGps, events.Then("Map : Locate", live.OnMyGPSLocate), Theme.Primary).Named("Locate"))
        .Gap().Aligned(Align.End).Margin(Theme.Margin, 0, Theme.Margin, Theme.Gap);

    static SceneObject MiniLabel(TourDravunGPSLiveDataScript live, TourDravunGPSScript second, GAEventLog events)
    {
        // Gets both halves, since either of them can show this one label for a pin it selected.
        var label = new MiniLabelScript { TDGPSLDS = live, TDGPSS = second, PanelInfo = second.PanelInfo };
        // The event log is made before the label, so it receives it only here.
        events.MLS = label;
        return Card(Row(
                Photo().Size(LabelPictureSide, LabelPictureSide).Bind(out label.ri),
                Column(
                    Heading().Lines(1).Bind(out label.titleText),
                    Caption().Lines(1).Bind(out label.addressText),
                    Badge().Bind(out label.tagText)).Gap(Theme.SmallGap).Padding(Theme.WideGap, 0, 0, 0).Flex(),
                Glyph(Icons.ChevronRight).Margin(Theme.Gap, 0)))
            .Named("MiniLabel").Margin(Theme.Margin, Theme.SmallGap).Animated(PanelMotion.Fade)
            .OnClick(() =>
            {
                // Sent before the label's own click is handled.
                events.GA_GISsend();
                label.OnButtonClick();
            }).With(label);
    }

    /// <summary>
    /// UIgo is bound to this dialog only after the method returns; the button reads it on the tap,
    /// when it is set. OnFocus also hides the dialog, once location has been switched on in the
    /// settings.
    /// </summary>
    static SceneObject LocationNotice(TourDravunGPSLiveDataScript live) => Dialog(
            AccountForms.Notice(Icons.CrosshairsOff, County500Layout.LocationOff),
            Body(TourMapTexts.WhyLocation).CentredText(),
            Column(
                PrimaryButton(County500Layout.OpenSettings, OpenAppSettings.RunOpenSettingsLocation),
                TextButton(AccountTexts.NotNow, () => live.SimpleClickAddCloseSelf(live.UIgo!))).Gap(Theme.SmallGap))
        .Named("LocationNotice");
}
