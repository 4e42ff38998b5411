/*
 * Runs one long visit per language as a chain of steps on a shared app, taking a screenshot at
 * each stop. The steps live in a nested helper that holds the app and the language, and each
 * starts on the screen where the one before it ended, so their order matters. The scene's core
 * object passes from the opening step to the label, menu, coupon and safety steps; the later steps
 * leave the scene and find a new one. The last two steps cut the network, before the project opens
 * and then while it loads, and each ends with it restored.
 */
using Dravun.Desktop;
using Dravun.Sample;
using Dravun.Shell;
using SkiaSharp;

namespace Dravun.Tests.Journeys;

/// <summary>
/// A first-time visitor walks the Story House in the language picked at the first start: the project list, the project's
/// page, both floors in 2D, 3D and 360 with every control of the scene, a label of each kind, the Try it menu and what it
/// opens, the coupons, the SOS sheet and the collection book; then again with the network gone, and lost midway.
/// </summary>
public sealed class ProjectWalkJourney
{
    /// <summary>
    /// These texts are matched as they stand in all four languages, unlike those that go through
    /// Word.
    /// </summary>
    const string StoryHouse = "Dravun Story House";
    const string Upstairs = "故事館 Story House 2F";
    const string Downstairs = "故事館 Story House 1F";
    const string TryIt = "選一項試試看\nPick something to try";
    const string Tea = "奉茶券 Tea voucher";
    const int TryItLabel = 115;

    /// <summary>
    /// The app starts with no language so that the first-start choice is on screen to tap. The
    /// choice is given in its own script, and the code beside it names the home scene to wait for,
    /// as "HomeScene" + "jp".
    /// </summary>
    [Theory]
    [InlineData("繁體中文", "tw")]
    [InlineData("English", "en")]
    [InlineData("日本語", "jp")]
    [InlineData("한국어", "kr")]
    public void AVisitorWalksTheStoryHouseOnlineOfflineAndWithTheNetworkLostMidway(string choice, string lang)
    {
        using var app = TestApp.Start(lang: null);
        app.Tap(choice);
        app.RunUntilScene("HomeScene" + lang);
        app.Phone.Permissions.Set(Permission.Notifications, PermissionState.Blocked);
        var walk = new Walk(app, lang);

        walk.ListAndOpening();
        var core = walk.MainScene();
        walk.Labels(core);
        walk.TryItMenu(core);
        walk.Coupons(core);
        walk.Safety(core);
        walk.Book();
        walk.Offline();
        walk.LostMidway();
    }

    sealed class Walk(TestApp app, string lang)
    {
        bool IsChinese => lang == "tw";

        /// <summary>
        /// Only "tw" takes the first text; the other three languages take the second. With "jp",
        /// Word("圖層", "Layers") gives "Layers".
        /// </summary>
        string Word(string tw, string en) => IsChinese ? tw : en;

        string Guide => QuickButtons.LabelOf("智慧導覽") ?? "";

        public void ListAndOpening()
        {
            app.Tap(Guide);
            app.Reach(StoryHouse);
            Look("list");

            // The platform speaks Chinese or English; Japanese and Korean visitors read it in English.
            Assert.True(app.Shows(Word("智慧導覽", "Smart Guide")));

            app.Tap(StoryHouse);
            Look("opening");
            Assert.True(app.Shows(Word("進入場景", "Start exploring")));
            // The platform's language is 0 for "tw" and 1 for "en", "jp" and "kr" alike.
            Assert.Equal(IsChinese ? 0 : 1, TavrelSettingConfig.Language);
        }

        /// <summary>
        /// Starts on the project's page and ends on the ground floor in 2D, which is where Labels
        /// looks for its first markers. The core it returns is good for the steps up to Safety;
        /// Book leaves the scene.
        /// </summary>
        public TavrelCore MainScene()
        {
            app.Tap(Word("進入場景", "Start exploring"));
            app.RunUntilScene("TavrelSDKMainScene");
            var core = SceneObject.Find<TavrelCore>()!;
            // Reaching the scene is not enough, as its loading view can still be up. The walk
            // waits for that to go, with 120 as the limit, before it looks at anything.
            app.RunUntil(() => !core.et_Loading.SceneObject.Active, 120);
            Look("welcome", after: 0.5);
            app.RunFor(6);
            Look("2d-1f");
            AssertBottomRowWhole();

            app.Tap("MapTitle");
            Look("floors");
            app.Tap(Upstairs);
            // The cover hides the change of floor, so the current map's id is read only once it is
            // gone.
            app.RunUntilGone("LoadingCover");
            Assert.Equal("12", TavrelCore.currentMap!.id);
            Look("2d-2f", after: 3);
            app.Tap("MapTitle");
            app.Tap(Downstairs);
            app.RunUntilGone("LoadingCover");
            app.RunFor(2);

            app.Tap("OpenLayers");
            Look("layers");
            Assert.True(app.Shows(Word("圖層", "Layers")));
            app.Type("LayerSearch", "tea");
            Look("layers-search");
            app.Type("LayerSearch", "no such words");
            Look("layers-no-match");
            Assert.True(app.Shows(Word("沒有符合的標籤", "No label matches your search")));
            app.Tap(core.tavrelLayer.Btn_Back!.SceneObject);
            app.RunFor(1);

            app.Tap("OpenSearch");
            app.Type("SearchField", "tea");
            Look("search");
            app.Tap("Btn_CloseSearch");
            app.RunFor(1);

            app.Tap("OpenSettings");
            Look("settings");
            Assert.True(app.Shows(Word("設定", "Settings")));
            app.Tap("Settings/Page/AppBar/Back");
            app.RunFor(1);
            LookAtDevicePanel();

            app.Tap("View3D");
            Look("3d-1f", after: 3);
            app.Tap("MapTitle");
            app.Tap(Upstairs);
            app.RunUntilGone("LoadingCover");
            Look("3d-2f", after: 3);

            app.Tap("View360");
            Look("360-2f", after: 4);
            app.Tap("PanoramaMinimapToggle");
            Look("360-2f-minimap", after: 2);
            // The same control opens and closes the minimap, so the second tap puts the view back
            // as it was before the floor changes.
            app.Tap("PanoramaMinimapToggle");
            app.Tap("MapTitle");
            app.Tap(Downstairs);
            app.RunUntilGone("LoadingCover");
            Look("360-1f", after: 4);
            // Changing floor from inside the 360 view must not drop the visitor back to the plan.
            Assert.Equal(ViewMode.Mode360, TavrelCore.viewMode);

            app.Tap("View2D");
            app.RunFor(2);
            return core;
        }

        public void Labels(TavrelCore core)
        {
            OpenMarker(105, "content", "From leaf to cup");
            OpenMarker(103, "cornered", "Not a single nail");
            // OpenMarker leaves this one kind of panel open, because the timeline is reached from
            // it. The timeline is closed first and the panel after it.
            OpenMarker(113, "board", null);
            app.Tap("Btn_Timeline");
            Look("label-board-timeline", after: 1);
            app.Tap("Btn_CloseTimeline");
            app.Tap("Btn_Back");


            // At the opening zoom the desk's title lies over the extinguisher's marker, so the visitor zooms in.
            var extinguisher = app.ViewOf<TavrelLabel>(131);
            // The camera is centred on the marker first, so the wheel, turned at the middle of the
            // screen, works over the marker and not over some other part of the plan.
            DetectTouchMovement.CameraMoveImmediately(extinguisher.Transform.Position);
            app.Wheel(Screen.Size / 2, 4);
            app.RunFor(1);
            Look("2d-1f-zoomed");
            app.Tap(app.Reach(extinguisher.Img_TopIcon!.SceneObject));
            Look("label-safety", after: 1);
            // The title of a neighbour lay over this marker, so the check is that the panel holds
            // label 131 itself and not merely that some panel opened.
            Assert.Same(app.LabelOf(131), app.PanelOf<MarkedLabel>(131).label);
            app.Tap("Btn_Back");

            app.LookAtLabel(core, 108, 3);
            app.RunFor(2);
            Look("label-player");
            var player = app.ViewOf<TavrelLabelMediaPlayer>(108);
            app.Tap(player.Btn_BigPlay.SceneObject);
            Look("label-player-playing", after: 1);
            app.LookAtLabel(core, 110, 4);
            app.RunFor(2);
            Look("label-model");

            // The player and the model were looked at from close by, so the plan has to come back
            // before markers can be tapped upstairs.
            app.Tap("View2D");
            app.GoToUpperFloor(core);
            app.RunFor(2);
            OpenMarker(203, "sound", null);
            OpenMarker(205, "hanging", null);
            OpenMarker(208, "landscape", null);
            OpenMarker(210, "sensor", "hPa");
            OpenMarker(211, "list", "The Tea Road");
            app.LookAtLabel(core, 213, 3.2f);
            Look("label-picture-wall", after: 3);

            // The way back down matters to the next step: the Try it marker is on the ground
            // floor.
            app.Tap("View2D");
            app.Tap("MapTitle");
            app.Tap(Downstairs);
            app.RunUntilGone("LoadingCover");
            app.RunFor(2);
        }

        /// <summary>
        /// Opens a label from the plan, pictures it and closes it again, except for the "board"
        /// kind, which the caller closes. With null words there is no text to wait for, and only
        /// the second before the picture gives the panel time to open.
        /// </summary>
        void OpenMarker(int id, string kind, string? words)
        {
            app.Tap(app.MarkerOf(id));
            if (words is not null)
                app.RunUntilShown(words);
            Look($"label-{kind}", after: 1);
            // The panel is reached through the label's type, so being shown does not prove which
            // label it shows. Its own label is compared with the tapped one as well.
            var panel = app.LabelOf(id).Type!.label2D!;
            Assert.True(panel.SceneObject.IsShown);
            Assert.Same(app.LabelOf(id), panel.label);
            if (kind != "board")
                app.Tap("Btn_Back");
        }

        public void TryItMenu(TavrelCore core)
        {
            // The menu is opened and closed once by itself before the choices, so a fault in the
            // card is told apart from one in what a choice opens.
            OpenTryIt();
            Look("tryit");
            Assert.True(app.Shows("互動體驗 Try it"));
            CloseTryIt();

            // Each choice replaces the menu; the visitor closes what it opened and the card, then taps the marker again.
            (string Row, string Name, string Close)[] choices =
            [
                ("對話框 A dialog", "dialog", "ScreenBack"),
                ("別處的圖片 A picture from elsewhere", "elsewhere", "ScreenBack"),
                ("集章與任務 Stamps and quests", "stamps", "ScreenBack"),
                ("操作教學 How to explore", "tutorial", "SkipTutorial"),
                ("刮刮卡 A scratch card", "scratch", "ScratchBack"),
                ("光與特效 Light and effects", "effects", "ScreenBack"),
            ];
            foreach (var (row, name, close) in choices)
            {
                OpenTryIt();
                app.Tap(row);
                Look($"tryit-{name}", after: 1.5);
                if (name == "stamps")
                {
                    // The bar and the quest card float over the plan, so both are hidden again
                    // here, the quest first, before the next marker is tapped.
                    app.Tap("顯示集章進度 Show the stamp bar");
                    app.Tap("打開任務卡 Open the quest");
                    Look("tryit-stamps-quest", after: 1.5);
                    app.Tap("收起任務卡 Close the quest");
                    app.Tap("收起集章進度 Hide the stamp bar");
                }
                if (name == "effects")
                {
                    app.Tap("點亮燈籠 Light the lanterns");
                    // The tap alone proves nothing; the wait ends only when exactly one effect is
                    // alive in the particle system.
                    app.RunUntil(() => TavrelParticlesSystem.instance!.particles.Count == 1);
                }
                // What a choice opened may have no such control on show by now, so the tap depends
                // on it. CloseTryIt then clears whatever screen or card is left.
                if (app.Shows(close))
                    app.Tap(close);
                app.RunFor(0.5);
                CloseTryIt();
            }
            _ = core;
        }

        /// <summary>
        /// The marker must be free to tap, so anything opened from it has to be closed beforehand.
        /// </summary>
        void OpenTryIt()
        {
            app.Tap(app.MarkerOf(TryItLabel));
            app.RunUntilShown(TryIt);
            app.RunFor(0.5);
        }

        /// <summary>
        /// Takes away up to two layers, the screen first and then the label's card. Either may be
        /// gone already, so each is checked before its tap and the method can be called in both
        /// cases.
        /// </summary>
        void CloseTryIt()
        {
            if (app.Shows("ScreenBack"))
                app.Tap("ScreenBack");
            var card = app.PanelOf<TavrelLabelCommon>(TryItLabel).Btn_Back!.SceneObject;
            if (card.IsShown)
                app.Tap(card);
            app.RunFor(1);
        }

        public void Coupons(TavrelCore core)
        {
            // The button may come later than the scene does, so the walk waits for it instead of
            // tapping at once.
            app.RunUntil(() => core.Btn_Coupon!.SceneObject.IsShown);
            app.Tap(core.Btn_Coupon!.SceneObject);
            app.RunUntilShown("這是你的兌換券\nHere are your coupons");
            Look("coupons", after: 3);
            app.Tap(Tea);
            Look("coupon-voucher", after: 0.5);
            app.Tap("CouponRedeem");
            Look("coupon-confirm", after: 0.5);
            app.Tap("CouponConfirm");
            // Redeeming opens a countdown, and its own open state is awaited. The countdown, the
            // voucher and the list are then closed in that order, from the last opened to the
            // first.
            app.RunUntil(() => core.interactManager.couponManager!.Et_CouponCountDown!.IsOpen);
            Look("coupon-redeem", after: 3);
            app.Tap("CountDownBack");
            app.RunFor(1.5);
            app.Tap("CouponBack");
            app.RunFor(0.5);
            Look("coupons-redeemed");
            app.Tap("CouponListBack");
            app.RunFor(0.5);
        }

        public void Safety(TavrelCore core)
        {
            app.Tap("Btn_SOS");
            Look("sos");
            app.Tap("Extinguisher");
            Look("sos-extinguisher", after: 1.5);
            // Choosing the extinguisher must leave the bottom row's texts uncut. The sheet is then
            // asked for again, to try its other choice.
            AssertBottomRowWhole();
            app.Tap("Btn_SOS");
            app.Tap("LeaveEmergency");
            Look("sos-leave");
            // The single tap before this is only pictured, with the sheet's button still there to
            // use. The walk expects the sheet to go after the double tap.
            app.DoubleTap("LeaveEmergency");
            app.RunUntilGone("EmergencySheet");
            _ = core;
        }

        // The book has its button in AR-mission mode, which the settings' developer section switches on.
        public void Book()
        {
            app.Tap("OpenSettings");
            app.RunFor(1);
            // The repeated taps on the version line bring up the developer section. If the app
            // asked for more of them, the tap on the mission mode below would have nothing to
            // find.
            for (var tap = 0; tap < 38; tap++)
                app.Tap("Settings/Page/Scroll/Column/Version");
            app.RunFor(1);
            Look("settings-developer");
            app.Tap(Word("AR 任務模式", "AR mission mode"));
            app.Tap("Settings/Page/AppBar/Back");
            // The project is left and opened again before the book's button is looked for. That
            // makes a new scene, so the core is found afresh and the one from MainScene is not
            // used again.
            app.Tap("TopBar/Row/Back");
            app.RunUntilScene("TavrelSDKProjectList");
            app.Tap(StoryHouse);
            app.Tap(Word("進入場景", "Start exploring"));
            app.RunUntilScene("TavrelSDKMainScene");
            var core = SceneObject.Find<TavrelCore>()!;
            app.RunUntil(() => !core.et_Loading.SceneObject.Active, 120);
            app.Tap("Btn_Book");
            Look("book", after: 2);
            Assert.True(app.Shows("已收集 2 / 4"));
            app.Tap("CloseBook");
            app.RunFor(1);
        }

        string Start => Word("進入場景", "Start exploring");

        string StoredCopy => TavrelTexts.Get("Loading_StoredCopy");

        // The project was opened once, so the device's copy opens, says so in one line, and goes on working.
        public void Offline()
        {
            // The network goes before the scene is left, so both the project list and the project
            // itself have to open without it.
            app.Phone.Switch(PhoneSwitch.Network, false);
            app.Tap("TopBar/Row/Back");
            app.RunUntilScene("TavrelSDKProjectList");
            Look("offline-list", after: 1);
            app.Tap(StoryHouse);
            app.Tap(Start);
            var core = Opened();
            app.RunUntilShown(StoredCopy);
            Look("offline-2d", after: 2);
            AssertKept(core);
            AssertWhole(StoredCopy);

            app.Tap("OpenLayers");
            Look("offline-layers");
            // The layer list holds other rows beside labels, hence the filter by type before
            // looking for label 105.
            Assert.Contains(core.tavrelLayer.data.OfType<Label>(), label => label.id == 105);
            app.Tap(core.tavrelLayer.Btn_Back!.SceneObject);
            app.RunFor(1);
            app.Tap(app.MarkerOf(105));
            app.RunUntilShown("From leaf to cup");
            Look("offline-label", after: 1);
            app.Tap("Btn_Back");

            // The flows come from the device's copy too.
            app.Tap(app.MarkerOf(TryItLabel));
            // The picture comes before the check, so a failure here still leaves a screenshot to
            // look at.
            Look("offline-tryit", after: 1.5);
            Assert.True(app.Shows(TryIt));
            CloseTryIt();
            app.Tap(core.Btn_Coupon!.SceneObject);
            Look("offline-coupons", after: 2);
            app.Tap("CouponListBack");
            app.RunFor(0.5);
            app.Tap("View3D");
            Look("offline-3d", after: 2);
            app.Tap("View2D");
            // Going through the label, the menu, the coupons and the 3D view must not have cost
            // the plan any of what it held on opening.
            AssertKept(core);

            // The reload may bring a new core, so the old one is replaced before anything more is
            // checked.
            core = Recovers();
            Look("offline-back", after: 2);
            AssertKept(core);
        }

        // The network goes while the labels' contents come, and returns a little later.
        public void LostMidway()
        {
            // Relies on Recovers having switched the network on again at the end of Offline; the
            // list and the first answers need it.
            app.Tap("TopBar/Row/Back");
            app.RunUntilScene("TavrelSDKProjectList");
            app.Tap(StoryHouse);
            // Counts the requests for label contents. Numbers 1 to 3 are answered and the fourth
            // and later ones are dropped. The count is raised and read atomically, as the handler
            // may run on another thread than the walk.
            var asked = 0;
            using (app.Sample.Intercept("position/news.php", async (_, answer) =>
                Interlocked.Increment(ref asked) > 3 ? SampleReply.Dropped : await answer()))
            {
                app.Tap(Start);
                app.RunUntil(() => Volatile.Read(ref asked) > 3);
                // The switch is thrown while the interception still holds, so no request for
                // contents can slip through between the two.
                app.Phone.Switch(PhoneSwitch.Network, false);
            }
            var core = Opened();
            app.RunUntilShown(StoredCopy);
            // Both the notice and the welcome have to be on screen before their bounds can be
            // compared.
            app.RunUntilShown("Welcome");
            Look("midway", after: 1);
            AssertKept(core);
            Assert.False(Bounds("Welcome").Overlaps(Bounds("StoredCopy")), "The welcome covers the notice.");

            core = Recovers();
            Look("midway-back", after: 2);
            AssertKept(core);
        }

        // The coupon button names itself in both of the sample's languages, beside the scale and the web link.
        static void AssertBottomRowWhole()
        {
            AssertWhole("兌換券 Coupons");
            AssertWhole("參觀資訊 Visit");
        }

        static Rect Bounds(string name) => SceneObject.Find(name)!.Rect.WorldBounds;

        static void AssertWhole(string text)
        {
            // Nodes that carry the text but are hidden are passed over. When none is shown, First
            // throws, so a missing text fails the walk just as a cut one does.
            var view = ScreenProbe.Candidates(text).Select(node => node.Get<TextView>()).First(view => view is { SceneObject.IsShown: true })!;
            // The text is whole when as many characters fit as it has: "參觀資訊 Visit" has 4 + 1 + 5
            // = 10, so 9 would fail.
            Assert.Equal(text.Length, view.CountFitting(text));
        }

        // With the network back the project loads again by itself, and the notice goes.
        TavrelCore Recovers()
        {
            // Old requests are cleared before the network returns, so the count below can only
            // rise through the reload. Clearing afterwards could wipe out a quick request and
            // leave the wait without an end.
            app.Sample.ClearRequests();
            app.Phone.Switch(PhoneSwitch.Network, true);
            app.RunUntil(() => app.Sample.RequestsTo("position/select.php").Count > 0);
            app.RunUntilGone(StoredCopy, 30);
            // The core is looked up at each poll and not kept, since the reload may replace it.
            // With no core in the scene the pattern is false, and the wait goes on.
            app.RunUntil(() => SceneObject.Find<TavrelCore>() is { et_Loading.SceneObject.Active: false });
            return SceneObject.Find<TavrelCore>()!;
        }

        /// <summary>
        /// Expects the start button to have been tapped already. It waits for the scene first and
        /// then for the loading view to go, and hands back the core of this opening.
        /// </summary>
        TavrelCore Opened()
        {
            app.RunUntilScene("TavrelSDKMainScene");
            var core = SceneObject.Find<TavrelCore>()!;
            app.RunUntil(() => !core.et_Loading.SceneObject.Active, 120);
            return core;
        }

        // Every label of the floor is on the plan and nothing is left turning.
        void AssertKept(TavrelCore core)
        {
            Assert.False(core.et_Loading.SceneObject.Active);
            Assert.False(app.Shows("LoadingCover"));
            // Label 105 is on the ground floor, so this holds only while that floor is the current
            // one.
            Assert.Contains(TavrelCore.currentMap!.labels, label => label is { id: 105, obj.IsShown: true });
            // Counts the labels that have an object in the scene: 21 pass and 20 fail, so a plan
            // that filled only in part is caught.
            Assert.True(TavrelCore.currentMap.labels.Count(label => label.obj) > 20);
        }

        // The simulated phone's panel stands beside the screen, so it is painted on its own.
        void LookAtDevicePanel()
        {
            // The key opens the panel and, pressed again at the end, closes it. A closed panel has
            // zero size, which is what the two size checks rely on.
            app.PressKeys(Key.F1);
            var panel = Surround.Panel!;
            Assert.True(panel.Size.X > 0);
            // The first painting finds how tall the rows are; the window makes that room.
            using (var measuring = SKSurface.Create(new SKImageInfo((int)panel.Size.X, (int)panel.Size.Y)))
                panel.Paint(measuring.Canvas, panel.Size);
            // The panel's size is read again here, as the first painting may have changed it, and
            // a surface of the old size could cut off the rows.
            using var surface = SKSurface.Create(new SKImageInfo((int)panel.Size.X, (int)panel.Size.Y));
            panel.Paint(surface.Canvas, panel.Size);
            using var png = surface.Snapshot().Encode(SKEncodedImageFormat.Png, 100);
            File.WriteAllBytes(Path.Combine(Repository.Screens, $"walk-project-device-panel-{lang}.png"), png.ToArray());
            app.PressKeys(Key.F1);
            Assert.Equal(Vector2.Zero, panel.Size);
        }

        /// <summary>
        /// Time runs before the picture so that movement can settle; callers pass a longer wait
        /// where more has to load. The name goes into the picture's, as "walk-project-list-en", so
        /// each stop in a run needs a name of its own.
        /// </summary>
        void Look(string screen, double after = Theme.MotionSeconds)
        {
            app.RunFor(after);
            app.Screenshot($"walk-project-{screen}-{lang}");
        }
    }
}
