/*
 * Builds the audio-guide area and the spot page as widget trees and wires them to the scripts that
 * fill them. Build makes the login pop-up and the spot page first, hands that page to both lists
 * and lays it over their tabs. The out parameters and Bind calls write widgets into script fields,
 * so such a field can be read only once its widget has been made. Panel also serves by itself, to
 * put the spot page into another scene.
 */
using static Dravun.Shell.ContentWidgets;

namespace Dravun.Tours;

public static class NewSpotLayout
{
    const float CellPictureSize = 300;

    /// <summary>The audio-guide area: its two lists in tabs, the audio guides first, and the spot page over them.</summary>
    public static void Build()
    {
        // The pop-up is made first because the heart on the spot page needs it, yet it goes last
        // into the overlay so that it lies over that page.
        var loginPopUp = LoginGate.PopUp();
        var detailPanel = Panel(loginPopUp);
        var voiceList = new NewTravelSpotOnlyVoiceScript { NewSpotDetailPanel = detailPanel, newspotbutton = Cell() };
        var spotList = new NewTravelSpotScript { NewSpotDetailPanel = detailPanel, newspotbutton = Cell() };
        var voiceTab = ListTab("AudioGuides", voiceList);
        // This list starts hidden, so it loads only when its tab is first chosen. Until then its
        // OnReload does nothing, because isStarted is still false.
        var spotTab = ListTab("NewSpots", spotList).Hidden();
        Overlay("AudioGuideArea", OverlayOrder.Page,
            Page(
                AppBar(NewSpotTexts.Title, voiceList.OnBackHome),
                OfflineLine.Layout(out _, () => Array.ForEach<NewSpotList>([voiceList, spotList], list => list.OnReload())),
                Row(Tab(NewSpotTexts.AudioGuides, voiceTab, spotTab, isOn: true), Tab(NewSpotTexts.NewSpots, spotTab, voiceTab))
                    .Gap().Padding(Theme.Margin, 0, Theme.Margin, Theme.SmallGap).With(new ToggleGroup()),
                Stack(voiceTab, spotTab).Flex(),
                BottomBar.Layout(BottomTab.Home)),
            detailPanel,
            loginPopUp);
    }

    /// <summary>The spot page, hidden at first. Put <paramref name="loginPopUp"/> over it in the scene.</summary>
    public static SceneObject Panel(SceneObject loginPopUp)
    {
        var detail = new NewSpotDetialScript();
        // The page is made empty and filled in a second step, because its own app bar is given
        // page.Hide and so needs the page to exist.
        var page = Page().Named("NewSpotDetailPanel").Animated(PanelMotion.FromRight).Hidden();
        page.Containing(
            AppBar(NewSpotTexts.Spot, page.Hide,
                CollectToggle.Heart(out detail.heart),
                IconButton(Icons.ShareVariant, detail.OnShareBtn).Named("Share")),
            OfflineLine.Layout(out _, detail.OnReload),
            Scroll(Content(detail)).Bind(out detail.contentparent),
            LinkChooser(detail).Free().Hidden().Bind(out detail.OpenLinkGO));
        // This must follow Containing: detail.heart is null until CollectToggle.Heart sets it
        // among the arguments of that call.
        detail.heart.PanelPopUpLogin = loginPopUp;
        return page.Bind(out detail.panel).With(detail).With(new AudioSource()).Bind(out detail.audioSource);
    }

    /// <summary>
    /// The texts start empty; NewSpotDetialScript.OnCall writes them and hides the rows and
    /// sections that have nothing to show. The address and phone rows are therefore bound twice,
    /// once as the object to hide and once as the text to write.
    /// </summary>
    static SceneObject Content(NewSpotDetialScript detail) => Article(
        ArticlePicture().Bind(out detail.ri),
        Title().Bind(out detail.name_text),
        Row(
            PrimaryButton(NewSpotTexts.Voice, detail.OnVoiceBtn, Icons.Headphones).Named("Voice").Bind(out detail.voicebutton),
            SecondaryButton(NewSpotTexts.Video, detail.OnVideoBtn, Icons.PlayCircleOutline).Named("Video")
                .Bind(out detail.videobutton)).Gap(),
        Card(
            ListRow(Icons.MapMarker, "", detail.OnGoogleAddress).Named("Address")
                .Bind(out detail.AddressGO).Bind(out detail.address_text),
            ListRow(Icons.Phone, "", detail.OnPhoneCall).Named("Phone").Bind(out detail.PhoneGO).Bind(out detail.phone_text),
            ListRow(Icons.LinkVariant, NewSpotTexts.Links, detail.OnOpenLinkGO).Bind(out detail.openlinkbutton))
            .Padding(0, Theme.SmallGap),
        Body().Bind(out detail.depiction_text),
        Section(Icons.ClockOutline, NewSpotTexts.OpeningHour, out detail.opentime_text).Bind(out detail.OpeningHoursGO),
        Section(Icons.TicketOutline, NewSpotTexts.TicketInfo, out detail.ticketprice_text).Bind(out detail.TicketInformationGO),
        Section(Icons.Bus, NewSpotTexts.TrafficInfo, out detail.trafficinfo_text).Bind(out detail.TrafficInformationGO),
        Section(Icons.Parking, NewSpotTexts.ParkInfo, out detail.parkinfo_text).Bind(out detail.ParkInformationGO),
        Section(Icons.TimerSandEmpty, NewSpotTexts.Precaution, out detail.precaution_text).Bind(out detail.PrecautionGO),
        TextButton(NewSpotTexts.Report, detail.OnReportBtn, Icons.FlagOutline, Theme.Muted));

    /// <summary>
    /// Returns the whole card and hands out its body text separately, so that hiding the card takes
    /// the heading away with the text.
    /// </summary>
    static SceneObject Section(Icons icon, string title, out TextView text) =>
        Card(Fact(icon, title).Set<TextView>(heading => heading.Bold = true), Body().Bind(out text))
            .Gap(Theme.SmallGap).Padding(Theme.WideGap);

    /// <summary>
    /// The closing action is a lambda because detail.OpenLinkGO is bound only after this sheet has
    /// been returned; passing detail.OpenLinkGO.Hide directly would read the field while it is
    /// still null.
    /// </summary>
    static SceneObject LinkChooser(NewSpotDetialScript detail) => Sheet(
        () => detail.OpenLinkGO.Hide(),
        SectionHeading(NewSpotTexts.Links),
        Card(
            LinkRow(Icons.Web, NewSpotTexts.WebSite, detail.OnWebLink).Bind(out detail.Webbtn),
            LinkRow(Icons.Facebook, "Facebook", detail.OnFBLink).Bind(out detail.FBbtn),
            LinkRow(Icons.Instagram, "Instagram", detail.OnIGLink).Bind(out detail.IGbtn))
            .Margin(Theme.Margin, 0, Theme.Margin, Theme.Margin));

    static SceneObject ListTab(string name, NewSpotList list) =>
        Scroll(Column(CardList().Bind(out list.newspotbuttonparent), LoadStatus.Layout(Icons.Headphones, out list.status)))
            .Named(name).With(list);

    /// <summary>
    /// A chip sets both lists whichever way it turns. When one chip goes on and the other off,
    /// their two handlers ask for the same result, so the order in which they run does not matter.
    /// </summary>
    static SceneObject Tab(string text, SceneObject shows, SceneObject hides, bool isOn = false)
    {
        var tab = ToggleChip(text, on =>
        {
            shows.SetActive(on);
            hides.SetActive(!on);
        });
        // The starting state must agree with Build, which leaves the first list visible and hides
        // the second.
        tab.Require<Toggle>().SetSilently(isOn);
        return tab;
    }

    /// <summary>
    /// Makes the template that a list copies with AddCopy for each spot; the copy's Show then fills
    /// in the name, address, description and picture bound here.
    /// </summary>
    static ButtonForNewSpotList Cell()
    {
        var cell = new ButtonForNewSpotList();
        Card(Row(
            Photo(Theme.FieldRadius).Size(CellPictureSize, CellPictureSize).Bind(out cell.ri),
            Column(
                Strong().Lines(1).Bind(out cell.name_text),
                Caption().Lines(1).Bind(out cell.address_text),
                Caption().Lines(2).Bind(out cell.depiction_text))
                .Gap(Theme.SmallGap).Flex()).Gap(Theme.WideGap).Padding(Theme.Gap).AlignItems(null, Align.Centre))
            .Named("ButtonForNewSpotList").OnClick(cell.OnButtonClick).With(cell).AsTemplate();
        return cell;
    }
}
