/*
 * Drives the home page and the pages behind it in four languages, taking a screenshot at most
 * stops and checking scenes, texts and the number of links opened. The long walk is one continuous
 * session, so its steps depend on order: content is loaded before the network is cut, and every
 * detour finds its way home before the next begins. Two shorter tests cover a start without
 * network and the rules for asking about notifications again. Going offline is done through the
 * phone's switch or the Http flag, and recovery is awaited without a tap to reload, because the
 * pages must load again by themselves.
 */
using Dravun.Accounts;
using Dravun.Sample;
using Dravun.Shell;

namespace Dravun.Tests.Journeys;

/// <summary>
/// A first-time visitor walks the home page and everything it opens in the chosen language, then again with the network
/// gone and with it lost while a page loads.
/// </summary>
public sealed class HomeWalkJourney
{
    const string Story = "山城燈會交通管制與接駁資訊";
    const string Activity = "海岸花火之夜";
    const string Festival = "山城燈會";

    /// <summary>
    /// These hold the wording for the four languages; In(lang) picks the one the running test
    /// needs.
    /// </summary>
    static readonly Words Allow = new(tw: "允許", en: "Allow", jp: "許可", kr: "허용");
    static readonly Words Refuse = new(tw: "不允許", en: "Don't allow", jp: "許可しない", kr: "허용 안 함");
    static readonly Words Stores = new(tw: "優惠店家", en: "Stores", jp: "提携店舗", kr: "제휴 매장");
    static readonly Words Coupons = new(tw: "我的優惠券", en: "My coupons", jp: "マイクーポン", kr: "내 쿠폰");
    static readonly Words EventInfo = new(tw: "活動訊息", en: "Event Info", jp: "イベント情報", kr: "행사 정보");

    [Theory]
    [InlineData("繁體中文", "tw")]
    [InlineData("English", "en")]
    [InlineData("日本語", "jp")]
    [InlineData("한국어", "kr")]
    public void AVisitorWalksHomeAndEverythingItOpens(string choice, string lang)
    {
        // Without a language the app opens on its language choice, and a permission not yet asked
        // for makes home show its prompt. Both are needed for the first steps below.
        using var app = TestApp.Start(lang: null, prepare: app => app.Phone.Permissions.Initial = PermissionState.NotAsked);
        app.RunUntilShown(choice);
        Look("language");
        app.Tap(choice);
        app.RunUntilScene("HomeScene" + lang);

        // The home page asks once whether it may send notifications.
        app.RunUntilShown("PermissionPrompt");
        Look("notifications-prompt");
        app.Tap(Allow.In(lang)!);
        app.RunFor(1);
        app.RunUntilShown("NotificationBanner");
        Look("push");
        app.RunFor(5);
        app.CloseBeaconMessage();
        app.RunUntilShown(QuickButtons.LabelOf("智慧導覽")!);
        Look("home");

        app.Tap("Notices");
        Look("notices");
        app.Tap("NoticeCell");
        Look("notice");
        app.Tap("Back");
        app.Tap("Back");

        // The quick buttons: special prices behind the login gate, the share sheet and the editor.
        app.Tap(QuickButtons.SpecialPriceLabel);
        Look("special-prices");
        // Links that leave the app are counted, not followed. The count is taken just before the
        // tap, so links opened earlier do not matter.
        var links = app.OpenedLinks.Count;
        app.Tap(Stores);
        Assert.Equal(links + 1, app.OpenedLinks.Count);
        app.Tap(Coupons);
        app.RunUntilShown(AccountTexts.LogIn);
        Look("login-gate");
        app.Tap(AccountTexts.NotNow);
        app.Tap("Close");

        app.Tap(QuickButtons.LabelOf("分享APP")!);
        app.RunUntilShown("CopySheet");
        Look("share");
        app.Tap("Close");
        app.RunFor(1);

        app.Reach(QuickButtons.LabelOf(QuickButtons.AddService)!);
        app.Tap(QuickButtons.LabelOf(QuickButtons.AddService)!);
        Look("quick-editor");
        // Tapping a button in the editor moves it out of the home row, which Save then applies.
        // The second pass through the editor puts it back, so both directions are proved and the
        // row ends as it began.
        app.Tap(QuickButtons.LabelOf("分享APP")!);
        Look("quick-editor-moved");
        app.Tap(CommonTexts.Save);
        app.RunFor(0.5);
        Assert.False(app.Shows(QuickButtons.LabelOf("分享APP")!));
        app.Tap(QuickButtons.LabelOf(QuickButtons.AddService)!);
        app.Tap(QuickButtons.LabelOf("分享APP")!);
        app.Tap(CommonTexts.Save);
        app.RunUntilShown(QuickButtons.LabelOf("分享APP")!);

        // The blocks further down: activities with the video, the news, the almanac and the beacons.
        app.Reach("VideoLayer");
        Look("blocks");
        links = app.OpenedLinks.Count;
        app.Tap("VideoLayer");
        Assert.Equal(links + 1, app.OpenedLinks.Count);
        app.Reach("NewsBlock");
        Look("news-block");
        app.Reach("Almanac");
        Look("almanac");
        app.Reach("BeaconsNearby");
        Look("beacons");
        var heard = SceneObject.All().Where(found => found.Name.StartsWith("FoundBeacon", StringComparison.Ordinal)).ToList();
        // This has to come before the next check, because Assert.All passes on an empty list.
        Assert.NotEmpty(heard);
        Assert.All(heard.SelectMany(card => card.GetAllInChildren<TextView>()), line => Assert.NotEqual("", line.Text));
        app.Tap("lanterns");
        Look("event");
        app.Tap("Share");
        app.RunUntilShown("CopySheet");
        app.Tap("Close");
        app.RunFor(1);
        app.Tap("Back");

        // The news: the list, its filter and a story.
        app.Tap("NewsBlock/Row/SeeAll");
        app.RunUntilScene("NewsScene" + lang);
        app.RunUntilShown(Story);
        Assert.True(app.Shows(EventInfo.In(lang)!));
        Look("news");
        app.Tap("Filter");
        Look("news-filter");
        app.Tap("Close");
        app.Tap(Story);
        app.RunUntilShown("市集攤位名單");
        Look("news-story");
        app.Tap("Back");
        app.Tap("Back");
        app.RunUntilScene("HomeScene" + lang);

        // The activities: the list, an activity, the history.
        app.CloseBeaconMessage();
        app.Tap("ActivityBlock/Row/SeeAll");
        app.RunUntilScene("ActivityScene" + lang);
        app.RunUntilShown("ActivityCell");
        Look("activities");
        app.Tap("ActivityCell");
        Look("activity");
        app.Tap("Back");
        app.Tap("History");
        app.RunUntilShown(Activity);
        Look("history");
        app.Tap(Activity);
        Look("history-activity");
        app.Tap("Back");
        app.Tap("Back");

        // The services: every row opens its page, the bus row its own list first.
        app.Tap("TabServices");
        app.RunUntilScene("ServiceScene" + lang);
        Look("services");
        Words[] rows =
        [
            ServiceTexts.Train, ServiceTexts.HighSpeedRail, ServiceTexts.Parking, ServiceTexts.CarSharing,
            ServiceTexts.Transfers, ServiceTexts.GettingHere, ServiceTexts.Information, ServiceTexts.VisitorCentres,
            ServiceTexts.Toilets, ServiceTexts.Pharmacies, ServiceTexts.Hospitals,
        ];
        foreach (var row in rows)
        {
            // The count is read anew for each row, so a row that opens nothing or opens two links
            // fails at its own turn.
            links = app.OpenedLinks.Count;
            app.Tap(row);
            Assert.Equal(links + 1, app.OpenedLinks.Count);
        }

        app.Tap(ServiceTexts.Bus);
        Look("bus");
        // Here one count spans all six rows, and only the total is checked after the loop.
        links = app.OpenedLinks.Count;
        foreach (var row in new[]
                 {
                     ServiceTexts.NearbyStops, ServiceTexts.FindRoute, ServiceTexts.SavedStops, ServiceTexts.LineY01,
                     ServiceTexts.LineY02, ServiceTexts.Line701,
                 })
            app.Tap(row);
        Assert.Equal(links + 6, app.OpenedLinks.Count);
        app.Tap("Back");

        // Every quick button opens what it stands for, and the visitor finds the way home again.
        app.Tap("TabHome");
        app.RunUntilScene("HomeScene" + lang);
        // Some scenes exist once per language and others are shared, so isSuffixed decides the
        // name to wait for: a suffixed scene in English is its name followed by "en", a shared one
        // just its name.
        foreach (var (button, scene, isSuffixed, screen) in QuickButtonScenes)
        {
            app.CloseBeaconMessage();
            app.Tap(QuickButtons.LabelOf(button)!);
            app.RunUntilScene(isSuffixed ? scene + lang : scene);
            Look("opens-" + screen, after: 1.5);
            GoHome(app, lang);
        }

        // The site links; the sample names its live views in English for English.
        foreach (var link in new[] { QuickButtons.LabelOf("磬舟學官網")!, lang == "en" ? "Live Views" : "即時影像" })
        {
            links = app.OpenedLinks.Count;
            app.Tap(link);
            Assert.Equal(links + 1, app.OpenedLinks.Count);
        }

        // The language can be changed again on the member page.
        app.Tap("TabMember");
        app.RunUntilScene("MemberScene" + lang);
        app.Tap(MemberTexts.GotIt);
        app.Tap(MemberTexts.Language);
        Look("language-panel");
        // The language already in use is chosen again, so the member scene comes back with the
        // same suffix and the rest of the walk can go on in it.
        app.Tap(choice);
        app.RunUntilScene("MemberScene" + lang);
        Assert.Equal(lang, AppLanguage.Current);

        // The network goes at home: the page keeps what it shows and says so in one line.
        app.Tap("TabHome");
        app.RunUntilScene("HomeScene" + lang);
        // The festival must be on the page before the network goes, since the check further down
        // is that loaded content stays.
        app.RunUntilShown(Festival);
        app.CloseBeaconMessage();
        app.Phone.Switch(PhoneSwitch.Network, false);
        app.Tap("Notices");
        // The reload gives the app a request that fails, after which home has to show the offline
        // line.
        app.Tap("Reload");
        app.Tap("Back");
        app.RunUntilShown(OfflineLine.Offline.In(lang)!);
        Look("home-offline");
        Assert.True(app.Shows(Festival) && app.Shows(QuickButtons.LabelOf("智慧導覽")!));
        AssertNothingBusy(app);

        // A page opened offline says so, and fills in by itself when the network is back.
        app.Tap("NewsBlock/Row/SeeAll");
        app.RunUntilScene("NewsScene" + lang);
        app.RunUntilShown(OfflineLine.Offline.In(lang)!);
        Look("news-offline");
        Assert.True(app.Shows(LoadStatus.ShownWhenOnline.In(lang)!));
        AssertNothingBusy(app);
        app.Phone.Switch(PhoneSwitch.Network, true);
        // Nothing is tapped between the switch and this wait, so the story can only appear if the
        // page loads again by itself.
        app.RunUntilShown(Story);
        app.RunUntilGone(OfflineLine.Offline.In(lang)!);
        app.Tap("Back");
        app.RunUntilScene("HomeScene" + lang);

        // The network is lost while the activities load, and comes back.
        var (asked, cut) = (new TaskCompletionSource(), new TaskCompletionSource());
        app.CloseBeaconMessage();
        // TrySetResult is true only for the first request, which gets a dropped reply held until
        // cut completes. Later requests find asked already completed and receive the normal
        // answer.
        using (app.Sample.Intercept("GetFestivalActivityList", (_, answer) =>
            asked.TrySetResult() ? Task.FromResult(SampleReply.Dropped.HeldUntil(cut.Task)) : answer()))
        {
            app.Tap("ActivityBlock/Row/SeeAll");
            app.RunUntilScene("ActivityScene" + lang);
            // Waiting for the request guarantees that the network is lost in the middle of a load
            // and not before it.
            app.RunUntil(() => asked.Task.IsCompleted);
            // No time may pass here, so that the picture and the check after it catch the page
            // still loading.
            Look("activities-loading", after: 0);
            Assert.True(app.Shows("Spinner"));
            // The network goes first and the held request fails second, so the page meets the
            // failure while the phone is already offline.
            app.Phone.Switch(PhoneSwitch.Network, false);
            cut.SetResult();
            app.RunUntilShown(OfflineLine.Offline.In(lang)!);
            Look("activities-cut");
            Assert.True(app.Shows(LoadStatus.ShownWhenOnline.In(lang)!));
            AssertNothingBusy(app);
        }

        app.Phone.Switch(PhoneSwitch.Network, true);
        app.RunUntilShown("ActivityCell");
        app.RunUntilGone(OfflineLine.Offline.In(lang)!);
        Look("activities-back");

        // By default waits one motion time so that transitions have ended before the picture.
        // Look("news") in English is saved as "walk-home-news-en".
        void Look(string screen, double after = Theme.MotionSeconds)
        {
            app.RunFor(after);
            app.Screenshot($"walk-home-{screen}-{lang}");
        }
    }

    [Theory]
    [InlineData("tw")]
    [InlineData("en")]
    [InlineData("jp")]
    [InlineData("kr")]
    public void AVisitorStartsTheAppWithTheNetworkGoneRefusesNotificationsAndItComesRoundWhenTheNetworkReturns(string lang)
    {
        // Both settings are made in the prepare step, so that home's first load already finds no
        // network and an unanswered permission.
        using var app = TestApp.Start(lang, prepare: app =>
        {
            Http.IsOffline = true;
            app.Phone.Permissions.Initial = PermissionState.NotAsked;
        });
        app.RunUntilShown("PermissionPrompt");
        app.Tap(Refuse.In(lang)!);
        app.RunUntilShown(OfflineLine.Offline.In(lang)!);
        app.CloseBeaconMessage();
        AssertNothingBusy(app);
        app.Screenshot($"walk-home-start-offline-{lang}");
        Assert.True(app.Shows(LoadStatus.ShownWhenOnline.In(lang)!));
        Assert.False(SceneObject.Find<HomePageVideoScript>()!.card.Active, "The video teaser plays nothing offline.");
        // Several blocks fail at once, yet the offline line may stand on the page only once.
        Assert.Equal(1, app.Texts.Count(text => text == OfflineLine.Offline.In(lang)));

        // The page loads again by itself, and so asks again; the notice is posted but not shown.
        app.Phone.Switch(PhoneSwitch.Network, true);
        app.RunUntilShown("PermissionPrompt");
        app.Tap(Refuse.In(lang)!);
        app.RunUntilShown(QuickButtons.LabelOf("智慧導覽")!);
        app.RunUntilShown(Festival);
        app.RunUntilGone(OfflineLine.Offline.In(lang)!);
        app.RunUntilShown("VideoLayer");
        // Waits for the notice to be posted and then two seconds more, so that a banner would have
        // had time to appear before its absence is checked.
        app.RunUntil(() => app.Notifications.Count > 0);
        app.RunFor(2);
        app.Screenshot($"walk-home-start-online-{lang}");
        Assert.False(app.Shows(app.Notifications[0].Title));
    }

    /// <summary>
    /// Follows the permission through two refusals: after the first, home may ask again when it
    /// restarts, and after the second the state is Blocked and a reload must stay silent.
    /// </summary>
    [Theory]
    [InlineData("en", "Smart Guide")]
    [InlineData("tw", "智慧導覽")]
    public void AVisitorWhoRefusedNotificationsIsAskedOnceMoreWhenHomeStartsAgainAndNeverTwiceAtOnce(string lang, string guide)
    {
        using var app = TestApp.Start(lang, prepare: app => app.Phone.Permissions.Initial = PermissionState.NotAsked);
        app.RunUntilShown("PermissionPrompt");
        app.Tap(Refuse.In(lang)!);
        app.Tap(guide);
        // Leaving for the project list and coming back makes home start again, which is what
        // brings the second prompt.
        app.RunUntilScene(AppScenes.ProjectList);
        app.PressKeys(Key.F1);
        // Home is started offline so that it has to load again when the network returns, which the
        // last part of the test relies on.
        app.Phone.Switch(PhoneSwitch.Network, false);
        app.Tap("AppBar/Back");
        app.RunUntilScene(AppScenes.Home + lang);

        // Home asks whenever it starts without the permission, once.
        app.RunUntilShown("PermissionPrompt");
        // Two seconds give a second prompt time to appear. The next checks then count prompts
        // among the scene roots and refusal texts on screen, and both must be exactly one.
        app.RunFor(2);
        app.Screenshot($"walk-home-asked-again-{lang}");
        Assert.Single(SceneObject.Roots, root => root.Name == "PermissionPrompt");
        Assert.Single(app.Texts, text => text.Contains(Refuse.In(lang)!, StringComparison.Ordinal));

        // A second refusal is final: the home page that loads again once the network is back asks no more.
        app.Tap(Refuse.In(lang)!);
        Assert.Equal(PermissionState.Blocked, app.Phone.Permissions.StateOf(Permission.Notifications));
        app.PressKeys(Key.F1);
        app.Phone.Switch(PhoneSwitch.Network, true);
        app.RunUntilGone(OfflineLine.Offline.In(lang)!);
        // The reload gets time to ask again, so that the missing prompt means something.
        app.RunFor(2);
        Assert.False(app.Shows("PermissionPrompt"));
    }

    /// <summary>
    /// Button is the key for LabelOf, IsSuffixed says whether the language is added to Scene, and
    /// Screen names the screenshot. Two buttons lead to the tours scene, so their Screen values
    /// must differ or one picture would take the other's name.
    /// </summary>
    static readonly (string Button, string Scene, bool IsSuffixed, string Screen)[] QuickButtonScenes =
    [
        ("智慧導覽", AppScenes.ProjectList, false, "guide"), ("查看附近", AppScenes.TourMap, true, "map"),
        ("行程推薦", AppScenes.Tours, true, "tours"), ("推薦活動", AppScenes.Activities, true, "activities"),
        ("芃嵐500", AppScenes.County500, true, "500"), ("旅遊地圖遊戲", AppScenes.TreasureHuntMenu, false, "hunt"),
        ("語音導覽專區", AppScenes.AudioGuide, false, "audio-guide"), ("磬舟遊", AppScenes.Tours, true, "brand-tour"),
    ];

    // Each page has its own way back: the bottom bar, the back button of its bar, or a guest's "not now".
    static void GoHome(TestApp app, string lang)
    {
        // One step may only lead back to another page, so up to three are tried. The comparison is
        // by prefix because the scene name carries the language; the wait after the loop then
        // insists on the right one.
        for (var step = 0; step < 3 && !SceneLoader.CurrentName.StartsWith(AppScenes.Home, StringComparison.Ordinal); step++)
        {
            app.CloseBeaconMessage();
            // A permission prompt is answered before any attempt to leave the page.
            if (app.Shows("PermissionPrompt"))
                app.Tap(Allow.In(lang)!);
            // The order matters when several are shown: a guest's "not now" goes before the bottom
            // bar, and Back is the last resort.
            app.Tap(app.Shows(AccountTexts.NotNow) ? AccountTexts.NotNow : app.Shows("TabHome") ? "TabHome" : "Back");
            app.RunFor(2);
        }

        app.RunUntilScene(AppScenes.Home + lang);
    }

    /// <summary>
    /// Lets one second pass first, so that a load just ending can clear its spinner. It is used on
    /// offline pages, which must not go on looking busy.
    /// </summary>
    static void AssertNothingBusy(TestApp app)
    {
        app.RunFor(1);
        Assert.False(app.Shows("Spinner"), "Something is still loading.");
    }

}
