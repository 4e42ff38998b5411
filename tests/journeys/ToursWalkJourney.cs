/*
 * Walks the tour parts of the app from screen to screen, taking a picture of each and gathering
 * layout faults. The first test runs five walks in a fixed order, and each sets out from the
 * screen where the one before it stopped. Look adds what it finds to the shared Faults list, which
 * that test checks at the end. The second test switches the network off and on around each page
 * and uses AssertOffline to check what is shown meanwhile. Both sign in first and have camera and
 * location granted.
 */
using Dravun.Accounts;
using Dravun.Location;
using Dravun.Sample;
using Dravun.Shell;
using Dravun.Tours;

namespace Dravun.Tests.Journeys;

/// <summary>
/// A visitor walks every tour page, the tour map with its AR views, the treasure hunt, the audio guides and the photo page,
/// in each language, then again with the network gone and with it lost while a page loads.
/// </summary>
public sealed class ToursWalkJourney
{
    const string Temple = "雲頂寺";

    /// <summary>
    /// Looked up at each use because leaving for an AR scene and coming back brings a new script.
    /// Use it with the map scene open, since the result is taken as not null.
    /// </summary>
    static TourDravunGPSLiveDataScript Map => SceneObject.Find<TourDravunGPSLiveDataScript>()!;

    [Theory]
    [InlineData("tw")]
    [InlineData("en")]
    [InlineData("jp")]
    [InlineData("kr")]
    public void AVisitorWalksEveryTourScreen(string lang)
    {
        using var app = TestApp.Start(lang, prepare: Allow);
        app.SignInAsDemoVisitor();
        app.RunFor(5);

        // The list is static and outlives a test, so faults left by an earlier language would
        // otherwise be counted again here.
        Faults.Clear();
        // The order matters. The tours end on the tour scene and the map walk on the map, both
        // left by a tab; the hunt ends on the home scene, where the audio guides' quick button is;
        // the photo walk leaves by the member tab.
        WalkTours(app, lang);
        WalkMap(app, lang);
        WalkHunt(app, lang);
        WalkAudioGuides(app, lang);
        WalkPhoto(app, lang);
        // Checked after all five walks, so one run lists the faults of every screen visited
        // instead of stopping at the first.
        Assert.True(Faults.Count == 0, ScreenChecks.Listed(Faults));
    }

    /// <summary>
    /// Visits the hub's five branches and returns to the hub scene after each, since the next
    /// button tapped is on the hub.
    /// </summary>
    static void WalkTours(TestApp app, string lang)
    {
        app.Tap("TabTours");
        app.RunUntilScene("TourScene" + lang);
        Look(app, "hub", lang);
        LookTurned(app, "hub", lang);

        app.Tap(RecommendTourLayout.Title.In(lang)!);
        app.RunUntilScene("RecommendTourScene" + lang);
        // The scene is up before its list is, so a known tour is awaited before the picture and
        // the tap.
        app.RunUntilShown("T012");
        Look(app, "recommended", lang, after: 1);
        LookTurned(app, "recommended", lang);
        app.Tap("T003");
        app.RunUntilShown("LabelTripPOI");
        Look(app, "trip", lang, after: 1);
        LookTurned(app, "trip", lang);
        app.Tap("LabelTripPOI");
        app.RunUntilShown("PanelInfo");
        Look(app, "trip-spot", lang, after: 1);
        // The panels lie on top of one another, so they are closed in the reverse order of
        // opening: the spot, the trip, then the page itself.
        app.Tap("PanelInfo/AppBar/Back");
        app.Tap("PanelMemberTourTrip/AppBar/Back");
        app.Tap("Back");
        app.RunUntilScene("TourScene" + lang);

        app.Tap(ThemeTourLayout.Title.In(lang)!);
        app.RunUntilScene("ThemeTourScene" + lang);
        app.RunUntilShown("T012");
        Look(app, "theme", lang, after: 1);
        app.Tap("Filter");
        Look(app, "theme-filter", lang);
        // Index 3 is the fourth choice of days; T003 must be among the tours that are left.
        app.Tap(ThemeFilters.Days[3].Name.In(lang)!);
        app.Tap(ThemeTourLayout.Show.In(lang)!);
        app.RunUntilShown("T003");
        Look(app, "theme-filtered", lang, after: 1);
        app.Tap("Back");
        app.RunUntilScene("TourScene" + lang);

        app.Tap(ItineraryLayout.Title.In(lang)!);
        app.RunUntilShown("ButtonForNewTravel");
        Look(app, "itineraries", lang, after: 1);
        app.Tap("ButtonForNewTravel", 1);
        app.RunUntilShown("NewLabelTripPOI");
        Look(app, "itinerary", lang, after: 1);
        app.Tap("NewLabelTripPOI");
        var spot = SceneObject.Find<NewSpotDetialScript>()!;
        // The page opens before its details arrive, and an empty name means that they have not.
        app.RunUntil(() => spot.spot.newspot_name.Length > 0);
        Look(app, "itinerary-spot", lang, after: 1);
        app.Tap("NewSpotDetailPanel/AppBar/Back");
        app.Tap("NewTravelTripPanel/AppBar/Back");
        app.Tap("NewTravelListPanel/AppBar/Back");

        app.Tap("MyTours");
        app.RunUntilScene("CustomTourScene" + lang);
        app.RunUntilShown("CustomTourCell", 30);
        Look(app, "custom", lang, after: 1);
        app.Tap("CollectedTab");
        Look(app, "custom-collected", lang, after: 1);
        app.Tap("MyToursTab");
        // The picture of the collected tab is done, so the walk goes back to the member's own
        // tours, where the tour to open is listed.
        app.RunUntilShown("青溪兩日", 30);
        app.Tap("青溪兩日");
        app.RunUntilShown("TourStop");
        Look(app, "custom-tour", lang, after: 1);
        LookTurned(app, "custom-tour", lang);
        app.Tap("EditTour");
        app.RunUntilShown("ButtonForEditSpot");
        Look(app, "custom-editor", lang, after: 1);
        // These two labels differ in length from one language to another, so each run measures
        // them.
        Assert.All(["AddSpot", "SaveTour"], button => AssertOnOneLine(button));
        app.Tap("AddSpot");
        app.Tap(SpotCategory.Food.Name);
        app.RunUntilShown("CollectedSpot");
        Look(app, "custom-add-spot", lang, after: 1);
        // The chooser is put away first, because the editor's back button lies behind it.
        app.Tap(CommonTexts.Cancel);
        app.Tap("EditSelectTourCollectionPanel/AppBar/Back");

        // A tour with no dates yet.
        app.Tap("CustomTourCell", 2);
        app.RunUntilShown("TourStop");
        app.Tap("ArrangeDate");
        Look(app, "custom-arrange", lang, after: 1);
        // Three layers are open by now, the calendar, the trip and the list, and they are closed
        // from the top down.
        app.Tap("Panel Tour Arrange Calendar/Panel/Layer/Row/Close");
        app.Tap("ViewMyTourTripPanel/AppBar/Back");
        app.Tap("PanelSelcetTourCollection/AppBar/Back");
        app.RunUntilScene("TourScene" + lang);

        app.Tap("ArrangedTours");
        app.RunUntilScene("ArrangeTourScene" + lang);
        // Waits for a day marked in red, so the picture shows an arranged tour and not a bare
        // calendar. Any is false while there are no day buttons, so the wait covers their creation
        // too.
        app.RunUntil(() => SceneObject.FindAll<ButtonManager>().Any(day => day.select_red.Active), 30);
        Look(app, "arranged", lang, after: 1);
        app.Tap("Back");
        app.RunUntilScene("TourScene" + lang);
    }

    /// <summary>
    /// Goes from the map to a spot's page, to that spot in AR, to the spots nearby in AR, and back
    /// to the map. It ends on the map with both filters changed.
    /// </summary>
    static void WalkMap(TestApp app, string lang)
    {
        TourMapJourney.OpenMap(app);
        app.RunFor(1);
        Look(app, "map", lang);

        app.Tap("TownshipChip");
        Look(app, "map-townships", lang);
        app.Tap(Township.Named("白沙鎮")!.ShownName);
        app.Tap(TourMapTexts.ShowOnMap);
        app.Tap("CategoryChip");
        Look(app, "map-kinds", lang);
        app.Tap(SpotCategory.Food.Name);
        app.Tap("SpotItem");
        // The first item listed must be of the chosen category, which shows that the filter
        // reached the list and not just the pins.
        Assert.Equal(SpotCategory.Food.Code, Map.temp!.typename);
        Look(app, "map-card", lang, after: 1);

        app.Type("SearchField", Temple);
        Look(app, "map-search", lang);
        app.Tap(Map.listsearchbtn.First(item => item.IsRunning).SceneObject);
        app.Tap("ClearSearch");
        Assert.Equal(Temple, Map.minilabel.titleText.Text);
        app.Tap("MiniLabel");
        app.RunUntilShown("PanelInfo");
        Look(app, "map-spot", lang, after: 1);
        app.Tap("Address");
        // The address goes out as a link and leaves the app on the spot's page, so the walk can go
        // on to AR from there.
        Assert.StartsWith(Settings.Get("WebMapUrl"), app.OpenedLinks[^1], StringComparison.Ordinal);

        app.Tap(SpotPanelLayout.FindInAr.In(lang)!);
        app.RunUntilScene("GPSARSingle");
        var single = SceneObject.Find<GPSARScript>()!.lbs_track_tour!;
        // The scene counts as loaded before the spot's picture is, so the picture is awaited by
        // its own flag.
        app.RunUntil(() => single.ispictureloaded);
        Look(app, "ar-single", lang, after: 1);
        app.Tap("Reload");
        app.RunUntilScene("GPSAR");
        // Found afresh, because this script belongs to the GPSAR scene and the one read above to
        // GPSARSingle.
        var nearby = SceneObject.Find<GPSARScript>()!;
        app.RunUntil(() => nearby.listlbsbutton.Count > 0, 20);
        Look(app, "ar-nearby", lang, after: 1);
        app.Tap("Back");
        app.RunUntilScene("TourDravunGPS_AR" + lang);
        // Coming back loads the map scene again, so its pins have to be awaited again before
        // anything is tapped.
        TourMapJourney.AwaitPins(app);

        app.Tap("County500Chip");
        app.RunUntilShown("Dravun500Item");
        Look(app, "map-500", lang, after: 1);
        app.Tap("Dravun500Item");
        app.RunUntilShown("PanelInfo");
        Look(app, "map-500-spot", lang, after: 1);
        app.Tap("PanelInfo/AppBar/Back");
        app.Tap("ToMap");
        app.RunUntilScene("TourDravunGPS_AR" + lang);
    }

    /// <summary>
    /// Plays one hunt from the menu to the redeemed reward. It starts by going home and ends there,
    /// which the audio guide walk relies on.
    /// </summary>
    static void WalkHunt(TestApp app, string lang)
    {
        app.Tap("TabHome");
        app.RunUntilScene("HomeScene" + lang);
        app.RunFor(1);
        app.Tap(HuntTexts.Title);
        app.RunUntilScene("GPSARGameMenu");
        // Waits for all five maps, because MapButton throws if the one it is asked for is not
        // there yet.
        app.RunUntil(() => SceneObject.FindAll<ButtonGPSGame>().Count == 5, 20);
        Look(app, "hunt-menu", lang, after: 1);
        app.Tap("RulesButton");
        Look(app, "hunt-rules", lang, after: 1);
        app.Tap("CloseRules");
        app.RunFor(1);

        app.Tap(MapButton("故事館小旅行").SceneObject);
        app.RunUntilScene("GPSARGamePlay");
        // The visitor is put at the hunt's place first; the game is then given time to report that
        // it has started.
        app.GoToSpot("Hunt: Old tree by the house");
        var game = SceneObject.Find<GPSARMapGame_SystemScript>()!;
        app.RunUntil(() => game.isGameStart, 20);
        Look(app, "hunt-play", lang, after: 2);
        // The key stays down while the visitor walks towards the find, and the walk ends when the
        // panel appears. Without the KeyUp the visitor would walk on through the screens that
        // follow.
        app.Send(new InputEvent.KeyDown(Key.W));
        app.RunUntil(() => game.Mains_Panel.IsShown, 60);
        app.Send(new InputEvent.KeyUp(Key.W));
        Look(app, "hunt-finding", lang, after: 1);
        app.Tap("ConfirmLevel");
        app.RunUntilShown("EndPanel");
        Look(app, "hunt-end", lang, after: 1);
        app.Tap(HuntTexts.BackToMaps);
        app.RunUntilScene("GPSARGameMenu");
        // The menu has been loaded anew, so its buttons are awaited again before one of them is
        // looked up.
        app.RunUntil(() => SceneObject.FindAll<ButtonGPSGame>().Count == 5, 20);
        app.Tap(MapButton("故事館小旅行").exchangebutton);
        Look(app, "hunt-reward", lang, after: 1);
        // One second more than the reward's own countdown, so it has run out by the time the
        // closing text is looked for.
        app.RunFor(ExangeScript.Seconds + 1);
        app.RunUntilShown(HuntTexts.RedemptionOver);
        Look(app, "hunt-redeemed", lang);
        app.Tap("CloseExchange");
        app.Tap("Back");
        app.RunUntilScene("HomeScene" + lang);
    }

    /// <summary>
    /// Starts from the home scene, where the quick button is. It plays one guide, leaves the spot's
    /// page and then looks at the other list.
    /// </summary>
    static void WalkAudioGuides(TestApp app, string lang)
    {
        app.Reach(QuickButtons.LabelOf("語音導覽專區")!);
        app.Tap(QuickButtons.LabelOf("語音導覽專區")!);
        app.RunUntilScene("NewTravelSpotScene");
        app.RunUntilShown("ButtonForNewSpotList");
        Look(app, "audio-guides", lang, after: 1);
        app.Tap("ButtonForNewSpotList");
        var detail = SceneObject.Find<NewSpotDetialScript>()!;
        // The opening hours are awaited here, as a sign that the spot's details have arrived.
        app.RunUntil(() => detail.spot.newspot_opentime.Length > 0);
        Look(app, "audio-spot", lang, after: 1);
        app.Tap("Voice");
        app.RunUntil(() => detail.audioSource.IsPlaying);
        Look(app, "audio-playing", lang, after: 1);
        app.Tap("NewSpotDetailPanel/AppBar/Back");

        // The guide is the shown spot's: it ends with the page that plays it.
        app.RunFor(1);
        Assert.False(detail.audioSource.IsPlaying);
        app.Tap(NewSpotTexts.NewSpots.In(lang)!);
        app.RunUntilShown("ButtonForNewSpotList", 5);
        Look(app, "new-spots", lang, after: 1);
    }

    static void WalkPhoto(TestApp app, string lang)
    {
        app.Tap("TabMember");
        app.RunUntilScene("MemberScene" + lang);
        app.Tap(MemberTexts.GotIt);
        app.Tap(MemberTexts.PhotoBooth);
        app.RunUntilScene(AppScenes.Photo);
        // The photo page is looked at once its camera reports that it is on; before that there
        // would be no picture to judge.
        app.RunUntil(() => SceneObject.Find<PhotoShareScript>()!.dcs.isCameraON);
        Look(app, "photo", lang, after: 1);
        app.Tap(PhotoTexts.ChooseFrame);
        Look(app, "photo-frames", lang, after: 1);
    }

    [Theory]
    [InlineData("tw")]
    [InlineData("en")]
    [InlineData("jp")]
    [InlineData("kr")]
    public void TheTourScreensKeepWhatTheyShowWhileTheNetworkComesAndGoes(string lang)
    {
        using var app = TestApp.Start(lang, prepare: Allow);
        app.SignInAsDemoVisitor();
        // The map is opened once while the network is up, so its spots are stored for the offline
        // visit further down.
        TourMapJourney.OpenMap(app);
        app.Tap("TabTours");
        app.RunUntilScene("TourScene" + lang);
        var offline = OfflineLine.Offline.In(lang)!;

        // Gone before the list is asked for: the page says so and fills in by itself.
        app.Phone.Switch(PhoneSwitch.Network, false);
        app.Tap(RecommendTourLayout.Title.In(lang)!);
        app.RunUntilScene("RecommendTourScene" + lang);
        // AssertOffline outlasts a retry, so the message is shown to persist and not just to flash
        // up.
        AssertOffline(app, offline);
        Look(app, "offline-recommended", lang);
        app.Phone.Switch(PhoneSwitch.Network, true);
        app.RunUntilShown("T012", 20);
        app.RunUntilGone(offline);

        // Lost while a trip loads: the list stays, and the trip comes once the network is back.
        using (app.Sample.Intercept("GetRecommendTravelDetail", SampleReply.Dropped))
        {
            // The tap comes before the switch, so the trip is asked for with the network up and
            // its reply is lost. The replies go on being dropped until the block ends, and from
            // then on the missing network alone keeps the trip away.
            app.Tap("T003");
            app.Phone.Switch(PhoneSwitch.Network, false);
            AssertOffline(app, offline);
        }

        // Nothing offers to arrange or find the way to a trip that is not there.
        Assert.False(app.Shows(TripTexts.ArrangeDates.In(lang)!) || app.Shows(TripTexts.Directions.In(lang)!));
        Look(app, "offline-trip", lang);
        app.Phone.Switch(PhoneSwitch.Network, true);
        app.RunUntilShown("LabelTripPOI", 20);
        Assert.False(app.Shows(offline));
        // The button missing above must now be there, which shows that it follows the trip's
        // arrival.
        Assert.True(app.Shows(TripTexts.ArrangeDates.In(lang)!));
        app.Tap("PanelMemberTourTrip/AppBar/Back");
        app.Tap("Back");
        app.RunUntilScene("TourScene" + lang);

        // My tours, asked for with the network gone, come when it is back; a tour opened offline keeps its stops.
        OpenOfflineUntilBack(app, "MyTours", "CustomTourScene", "offline-custom", lang, offline);
        // The list is already loaded when the network goes, so the tour can be tapped and its
        // stops must show without a reply.
        app.Phone.Switch(PhoneSwitch.Network, false);
        app.Tap("青溪兩日");
        app.RunUntilShown("TourStop");
        AssertOffline(app, offline);
        Look(app, "offline-custom-tour", lang);
        app.Phone.Switch(PhoneSwitch.Network, true);
        app.RunUntilGone(offline);
        // Awaits a stop by its shown name: the English one for en, the Chinese one for tw, jp and
        // kr.
        app.RunUntilShown(lang == "en" ? "Qingxi Old Street" : "青溪老街");
        Look(app, "offline-custom-tour-back", lang, after: 1);
        app.Tap("ViewMyTourTripPanel/AppBar/Back");
        app.Tap("PanelSelcetTourCollection/AppBar/Back");
        app.RunUntilScene("TourScene" + lang);

        OpenOfflineUntilBack(app, "ArrangedTours", "ArrangeTourScene", "offline-arranged", lang, offline);
        app.Tap("Back");
        app.RunUntilScene("TourScene" + lang);

        // The map keeps its spots and its search offline. Its beacon list, which it could not fetch, says so in its pop-up.
        app.Phone.Switch(PhoneSwitch.Network, false);
        app.Tap("TabMap");
        TourMapJourney.AwaitPins(app);
        // The pins come from what was stored earlier, while the beacon list has to be fetched, so
        // its pop-up appears over a working map.
        app.RunUntilShown("BeaconPopUp");
        Look(app, "offline-map", lang);
        app.Tap("BeaconBack");
        app.Type("SearchField", Temple);
        app.Tap(Map.listsearchbtn.First(item => item.IsRunning).SceneObject);
        app.Tap("ClearSearch");
        app.Tap("MiniLabel");
        app.RunUntilShown("PanelInfo");
        AssertOffline(app, offline);
        Look(app, "offline-map-spot", lang);
        app.Phone.Switch(PhoneSwitch.Network, true);
        var panel = SceneObject.Find<TourDravun_PanelInfoScript>()!;
        // The panel is open already but lacks its details, so the name is what tells that they
        // came after the network returned.
        app.RunUntil(() => panel.name_text.Text == Temple, 20);
        app.RunUntilGone(offline);
        Look(app, "offline-map-spot-back", lang, after: 1);
        app.Tap("PanelInfo/AppBar/Back");
        app.Phone.Switch(PhoneSwitch.Network, false);
        app.Tap("NearbyAr");
        app.RunUntilScene("GPSAR");
        AssertOffline(app, offline);
        Look(app, "offline-ar-nearby", lang);
        app.Phone.Switch(PhoneSwitch.Network, true);
        var nearby = SceneObject.Find<GPSARScript>()!;
        // The nearby spots fill in without another tap; the list is empty until they do.
        app.RunUntil(() => nearby.listlbsbutton.Count > 0, 20);
        app.RunUntilGone(offline);
        app.Tap("Back");
        app.RunUntilScene("TourDravunGPS_AR" + lang);

        // The hunt's maps, asked for while the network is gone, come when it is back.
        app.Tap("TabHome");
        app.RunUntilScene("HomeScene" + lang);
        app.RunFor(1);
        // Switched off on the home scene, before the hunt is opened, so the menu's first request
        // already meets a missing network.
        app.Phone.Switch(PhoneSwitch.Network, false);
        app.Tap(HuntTexts.Title);
        app.RunUntilScene("GPSARGameMenu");
        AssertOffline(app, offline);
        Look(app, "offline-hunt", lang);
        app.Phone.Switch(PhoneSwitch.Network, true);
        app.RunUntil(() => SceneObject.FindAll<ButtonGPSGame>().Count == 5, 20);
        app.RunUntilGone(offline);
        app.Tap("Back");
        app.RunUntilScene("HomeScene" + lang);

        // So do the audio guides, lost while the list loads.
        using (app.Sample.Intercept("spot_", SampleReply.Dropped))
        {
            app.Reach(QuickButtons.LabelOf("語音導覽專區")!);
            app.Tap(QuickButtons.LabelOf("語音導覽專區")!);
            app.RunUntilScene("NewTravelSpotScene");
            app.Phone.Switch(PhoneSwitch.Network, false);
            AssertOffline(app, offline);
        }

        Look(app, "offline-audio-guides", lang);
        app.Phone.Switch(PhoneSwitch.Network, true);
        app.RunUntilShown("ButtonForNewSpotList", 20);
        app.RunUntilGone(offline);
    }

    /// <summary>The one line is up, and nothing on the page is left turning.</summary>
    // A list of the member's tours opened with the network gone says so, and fills in once it is back.
    static void OpenOfflineUntilBack(TestApp app, string button, string scene, string screen, string lang, string offline)
    {
        app.Phone.Switch(PhoneSwitch.Network, false);
        app.Tap(button);
        app.RunUntilScene(scene + lang);
        AssertOffline(app, offline);
        Look(app, screen, lang);
        app.Phone.Switch(PhoneSwitch.Network, true);
        app.RunUntilShown("青溪兩日", 30);
        app.RunUntilGone(offline);
    }

    /// <summary>
    /// Waits for the line, then runs a second past the retry interval so that at least one retry
    /// has had time to fail. The line must still be there, exactly once, with no spinner beside it.
    /// Call it while the network is off or the replies are dropped.
    /// </summary>
    static void AssertOffline(TestApp app, string offline)
    {
        app.RunUntilShown(offline, 20);
        app.RunFor(OfflineLine.RetrySeconds + 1);
        Assert.True(app.Shows(offline));
        Assert.Equal(1, app.Texts.Count(text => text == offline));
        Assert.False(app.Shows("Spinner"), "Something is still loading with the network gone.");
    }

    /// <summary>
    /// Compares the width the text needs with the width its label has, allowing 1 for rounding: in
    /// a label 100 wide, 101 passes and 101.5 fails. Single throws if no button or more than one
    /// has the name.
    /// </summary>
    static void AssertOnOneLine(string button)
    {
        var label = ScreenProbe.Candidates(button).Single().GetInChildren<TextView>()!;
        Assert.True(label.MeasureWidth() <= label.Rect.Width + 1, $"\"{label.Text}\" wraps in its button.");
    }

    /// <summary>
    /// Finds a hunt map's button by its name. Single throws when it is missing or doubled, so wait
    /// for the full menu first.
    /// </summary>
    static ButtonGPSGame MapButton(string name) =>
        SceneObject.FindAll<ButtonGPSGame>().Single(button => button.mapbutton_name == name);

    /// <summary>
    /// Shared by the static helpers, which have no test instance to keep it in; Look adds to it and
    /// the full walk clears and reads it.
    /// </summary>
    static readonly List<string> Faults = [];

    /// <summary>
    /// Lets the page settle, takes its picture and notes its faults without failing, so the walk
    /// goes on. The hub in Chinese is saved as walk-tours-hub-tw. The default wait covers a page's
    /// motion; callers pass a longer one where content is still coming in.
    /// </summary>
    static void Look(TestApp app, string screen, string lang, double after = Theme.MotionSeconds)
    {
        app.RunFor(after);
        app.Screenshot($"walk-tours-{screen}-{lang}");
        Faults.AddRange(ScreenChecks.Faults($"{screen}-{lang}"));
    }

    /// <summary>Looks at the page with the phone held sideways, then stands it up again.</summary>
    static void LookTurned(TestApp app, string screen, string lang)
    {
        app.Phone.Orientation.Held = ScreenOrientation.LandscapeLeft;
        app.RunUntil(() => Screen.Size.X > Screen.Size.Y);
        Look(app, screen + "-turned", lang, after: 1);
        app.Phone.Orientation.Held = ScreenOrientation.Portrait;
        app.RunUntil(() => Screen.Size.Y > Screen.Size.X);
        app.RunFor(1);
    }

    /// <summary>
    /// Passed as the prepare step of both tests, so the AR and photo pages find the permissions
    /// already granted.
    /// </summary>
    static void Allow(TestApp app)
    {
        app.Phone.Permissions.Set(Permission.Camera, PermissionState.Granted);
        app.Phone.Permissions.Set(Permission.Location, PermissionState.Granted);
    }
}
