namespace Dravun.Tests.Journeys;

/// <summary>
/// A visitor opens each screen of the Story House, upright and turned, and finds nothing floating over what the screen
/// opened with: no control over a marker, a title, a card or a sheet's heading, no control bright above a sheet's scrim,
/// and no text cut.
/// </summary>
public sealed class ProjectCoverJourney
{
    const int TryItLabel = 115;
    const int FilmLabel = 108;
    const int Theatre = 1103;

    [Theory]
    [InlineData("tw")]
    [InlineData("en")]
    [InlineData("jp")]
    [InlineData("kr")]
    public void NothingFloatsOverWhatAProjectScreenOpensWith(string lang)
    {
        using var app = TestApp.Start(lang);
        var core = app.OpenProject();
        app.RunFor(5);
        var walk = new Walk(app, core, lang);

        foreach (var isTurned in (bool[])[false, true])
        {
            walk.Turn(isTurned);
            walk.Floors();
        }
        walk.Turn(false);
        walk.Sheets();
        walk.StampBar();
        walk.AGuideRunning();
        walk.Turn(true);
        walk.AGuideRunning();
        walk.Turn(false);
        walk.SheetsOverThePanorama();
        walk.Views();
        walk.Turn(true);
        walk.Views();
        walk.Turn(false);
        walk.Developer();

        Assert.True(walk.Problems.Count == 0, string.Join("\n", walk.Problems));
    }

    sealed class Walk(TestApp app, TavrelCore core, string lang)
    {
        bool isTurned;

        public List<string> Problems { get; } = [];

        string Side => isTurned ? "turned" : "upright";

        public void Turn(bool turned)
        {
            isTurned = turned;
            app.Phone.Orientation.Held = turned ? ScreenOrientation.LandscapeLeft : ScreenOrientation.Portrait;
            app.RunFor(1.5);
        }

        // Each floor opens fitted to the room that the controls leave; the walk goes on from the ground floor.
        public void Floors()
        {
            foreach (var floor in Enumerable.Reverse(TavrelCore.project!.map))
            {
                var hasArrived = false;
                core.ChangeMapWithLoading(floor, () => hasArrived = true);
                app.RunUntil(() => hasArrived);
                app.RunFor(3);
                Look($"plan-{floor.id}", Markers());
                Apart($"plan-{floor.id}");
            }
        }

        public void Sheets()
        {
            app.Tap("OpenLayers");
            Look("layers", Heading("LayerPanel"));
            app.Tap(core.tavrelLayer.Btn_Back!.SceneObject);
            app.RunFor(1);

            app.Tap("OpenSearch");
            Look("search", Heading("SearchPanel"));
            app.Tap("Btn_CloseSearch");
            app.RunFor(1);

            SheetsWithScrims("");

            app.Tap("OpenSettings");
            Look("settings", Heading("Settings"));
            app.Tap("Settings/Page/AppBar/Back");
            app.RunFor(1);

            app.Tap(app.MarkerOf(105));
            app.RunUntilShown("From leaf to cup");
            Look("label-card", Heading("LabelPanels"));
            app.Tap("Btn_Back");
            app.RunFor(1);
            Recentre();
        }

        // In the 360 view the VR switch floats over the panorama too, and the sheets must cover and dim it.
        public void SheetsOverThePanorama()
        {
            app.Tap("View360");
            app.RunFor(3);
            SheetsWithScrims("360-");
            app.Tap("View2D");
            app.RunFor(1);
        }

        // The guides, the emergency sheet and the coupons dim what lies under them, and each is closed again.
        void SheetsWithScrims(string view)
        {
            app.Tap("GuideToggle");
            app.RunUntilShown("茶香小徑 The tea trail");
            Look($"{view}guides", Heading("GuideChooser"), Scrim("GuideChooser"));
            app.Tap("AppBar/Back");
            if (core.Btn_Guide!.IsOn)
                app.Tap("GuideToggle");
            app.RunFor(1);

            app.Tap("Btn_SOS");
            Look($"{view}sos", Heading("EmergencySheet"), Scrim("EmergencySheet"));
            app.Tap(SceneObject.Find("EmergencySheet")!.Child("Scrim")!);
            app.RunFor(1);

            app.RunUntil(() => core.Btn_Coupon!.SceneObject.IsShown);
            app.Tap(core.Btn_Coupon!.SceneObject);
            app.RunUntilShown("這是你的兌換券\nHere are your coupons");
            Look($"{view}coupons", Heading("CouponList"), Scrim("CouponList"));
            app.Tap("CouponListBack");
            app.RunFor(1);
        }

        // The bar of stamps that a flow shows over the plan, beside its quest card.
        public void StampBar()
        {
            app.Tap(app.MarkerOf(TryItLabel));
            app.RunUntilShown("選一項試試看\nPick something to try");
            app.Tap("集章與任務 Stamps and quests");
            app.Tap("顯示集章進度 Show the stamp bar");
            if (app.Shows("ScreenBack"))
                app.Tap("ScreenBack");
            var card = app.PanelOf<TavrelLabelCommon>(TryItLabel).Btn_Back!.SceneObject;
            if (card.IsShown)
                app.Tap(card);
            app.RunFor(2);
            var bar = SceneObject.Find("ProgressBar")!;

            // The bar keeps its place when the phone turns, and the plan is fitted again to the room it leaves.
            foreach (var turned in (bool[])[false, true])
            {
                Turn(turned);
                Look("stamp-bar", Markers());

                // Upright, the room under the bar is too short for the tea hall's and the theatre's titles all to stand clear.
                if (turned)
                    Apart("stamp-bar");
                Problems.AddRange(Coverage.Overlaps(Coverage.Texts(bar).Concat(Pictures(bar)), Markers().Concat(Floating()))
                    .Select(line => $"{lang} stamp-bar-{Side}: {line}"));
            }
            Turn(false);
            app.Tap(app.MarkerOf(TryItLabel));
            app.RunUntilShown("選一項試試看\nPick something to try");
            app.Tap("集章與任務 Stamps and quests");
            app.Tap("收起集章進度 Hide the stamp bar");
            if (app.Shows("ScreenBack"))
                app.Tap("ScreenBack");
            if (card.IsShown)
                app.Tap(card);
            app.RunFor(1);
            Recentre();
        }

        // The guide's distance hangs among the controls, clear of each of them, and the plan makes room for it when it comes and
        // takes the room back when it goes. Turned, the map's name narrows for the side buttons, also for one that shows while a
        // guide runs, and widens again.
        public void AGuideRunning()
        {
            app.Tap("GuideToggle");
            app.RunUntilShown("茶香小徑 The tea trail");
            app.Tap(TavrelTexts.Get("Guide_Start"));
            app.RunUntil(() => TavrelGuide.currentGuide is not null);
            app.RunFor(2);
            Look("guide-running", Markers());
            var (pill, others) = (Floating().Where(IsThePill).ToList(), Floating().Where(piece => !IsThePill(piece)).ToList());
            Assert.Single(pill);
            Problems.AddRange(Coverage.Overlaps(pill, others).Concat(Coverage.Overlaps(others, pill))
                .Select(line => $"{lang} guide-running-{Side}: {line}"));
            if (core.Btn_Guide!.IsOn)
                app.Tap("GuideToggle");
            app.RunFor(1);
            Look("guide-ended", Markers());
            Recentre();
        }

        static bool IsThePill(Piece piece) => piece.Node.Name == GuideLayout.NearestDistance;

        public void Views()
        {
            app.Tap("View3D");
            Look("3d", after: 3);
            app.Tap("View360");
            Look("360", after: 4, Cards());
            core.panoramaCreater.MoveToNextPanaroma(core.panoramaCreater.panoramas.Single(each => each.id == Theatre), 1);
            app.RunUntil(() => core.panoramaCreater.currentPanorama!.id == Theatre);
            Look("360-theatre", after: 3, Cards());

            // The layer list turns the view to the film, whose controls show once it plays.
            core.tavrelLayer.NavigateTo(app.LabelOf(FilmLabel));
            app.RunFor(2);
            var player = app.ViewOf<TavrelLabelMediaPlayer>(FilmLabel);
            app.Tap(player.Btn_BigPlay.SceneObject);
            Look("360-film", after: 1, [.. Cards().Where(card => card.Node.IsWithin(player.SceneObject))]);
            app.Tap(player.Btn_BigPlay.SceneObject);
            app.Tap("VRToggle");
            Look("vr", after: 2, EyeCards(core.vrController));
            app.Tap("VRToggle");
            app.RunFor(1);
            app.Tap("ViewAR");
            app.RunUntil(() => app.Shows("ScanPanel"));
            Look("ar", after: 2);
            ClearOfTheScanArea();
            app.Tap("View2D");
            app.RunFor(2);
        }

        public void Developer()
        {
            TavrelSettingConfig.DEV_Mode = true;
            app.RunFor(2);
            app.Tap("OpenSettings");
            app.RunFor(1);
            app.Tap(TavrelTexts.Get("Editor_Panoramas"));
            app.Tap("Settings/Page/AppBar/Back");
            app.RunFor(1);
            Look("editor-panoramas", Markers());

            // The chip to drag onto the plan floats beside the bottom row.
            var chip = Coverage.Of(SceneObject.Find<TavrelGodMode>()!.Chip_NewPanorama!)!;
            Problems.AddRange(Coverage.Overlaps([chip], Floating()).Concat(Coverage.Overlaps(Floating(), [chip]))
                .Select(line => $"{lang} editor-panoramas: {line}"));
        }

        // What the scan panel says and offers stands beside the area where the code is read, never over it.
        void ClearOfTheScanArea()
        {
            var panel = SceneObject.Find("ScanPanel")!;
            var area = Coverage.Of(panel.Child("ScanArea")!, "the scan area")!;
            var words = Coverage.Controls(panel).Concat(Coverage.Texts(panel)).Concat(Coverage.Texts(SceneObject.All().Where(node => node.Name == "Toast")));
            Problems.AddRange(Coverage.Overlaps(words, [area]).Select(line => $"{lang} ar-{Side}: {line}"));
        }

        void Recentre() => DetectTouchMovement.CameraMoveImmediately(Vector3.Zero);

        void Look(string screen, params IEnumerable<Piece>[] opened) => Look(screen, after: 1, opened);

        // What floats is drawn over none of what the screen opened with, and none of them has its text cut. The controls of a
        // sheet or card lie over its own scrim and heading by design.
        void Look(string screen, double after, params IEnumerable<Piece>[] opened)
        {
            app.RunFor(after);
            var name = $"{screen}-{Side}";
            app.Screenshot($"cover-{name}-{lang}");
            var content = opened.SelectMany(pieces => pieces).ToList();
            var panels = content.Select(piece => Panel(piece.Node)).OfType<SceneObject>().ToList();
            var floating = Floating().Where(piece => !panels.Any(piece.Node.IsWithin)).ToList();
            Problems.AddRange(Coverage.Overlaps(floating, content).Select(line => $"{lang} {name}: {line}"));
            var (previews, whole) = (content.Where(IsCard), floating.Concat(content.Where(piece => !IsCard(piece))));

            // A card's text keeps to its preview, cut short by design; it must only not run off the screen. A marker's title
            // shows whole.
            var cut = Coverage.CutTexts(whole.Select(piece => piece.Node).Distinct())
                .Concat(Coverage.CutTexts(previews.Select(piece => piece.Node).Distinct()).Where(line => !line.Contains("cut short")));
            Problems.AddRange(cut.Distinct().Select(line => $"{lang} {name}: {line}"));
            if (isTurned)
                Problems.AddRange(NameBesideTheButtons().Select(line => $"{lang} {name}: {line}"));
        }

        // Turned, the map's name keeps a wide gap from the side buttons in the bar: no more, or it is narrower than it need be.
        static IEnumerable<string> NameBesideTheButtons()
        {
            var room = SceneObject.Find(TopBarLayout.TitleRoom);
            var buttons = SceneObject.Find("SideButtons");
            if (room is not { IsShown: true } || buttons is null || !buttons.Children.Any(button => button.IsShown))
                yield break;
            var (name, row) = (Coverage.OnScreen(room)!.Value, Coverage.OnScreen(buttons)!.Value);
            var gap = row.X - name.Max.X;
            var wanted = Theme.WideGap * Screen.Size.Y / Canvas.ReferenceWidth;
            if (MathF.Abs(gap - wanted) > 1)
                yield return $"the map's name ends {gap:0} px before the side buttons, not {wanted:0}";
        }

        // No marker's icon or title lies over another marker's.
        void Apart(string screen)
        {
            var markers = Markers();
            Problems.AddRange(
                from pair in markers.SelectMany((one, i) => markers.Skip(i + 1).Select(other => (one, other)))
                where pair.one.Node.Parent != pair.other.Node.Parent && pair.one.Box.Grown(-1).Overlaps(pair.other.Box)
                select $"{lang} {screen}-{Side}: {pair.one} and {pair.other} overlap");
        }

        static bool IsCard(Piece piece) => piece.Node.Canvas is { Mode: CanvasMode.World } && piece.Name.EndsWith(" card", StringComparison.Ordinal);

        // The sheet, card or page that a heading or scrim belongs to.
        static SceneObject? Panel(SceneObject node) =>
            node.Name == "Scrim" ? node.Parent : node.GetInParents<PanelTween>()?.SceneObject;

        // The controls of the overlays, with the scale and the signs that float among them.
        static List<Piece> Floating()
        {
            var overlays = Canvas.Overlays.Select(canvas => canvas.SceneObject).ToList();
            var signs = overlays.SelectMany(overlay => overlay.SelfAndDescendants())
                .Where(node => node.Name is "Watermark" or "MapScaler" or "NearestDistance" or "Mission");
            return [.. Coverage.Controls(overlays).Where(piece => piece.Node.Name != "Scrim"), .. signs.Select(node => Coverage.Of(node)).OfType<Piece>()];
        }

        // Each shown label's marker and title on the plan.
        static List<Piece> Markers() =>
        [
            .. from label in TavrelCore.currentMap!.labels
               let view = label.obj?.Get<MarkedLabel>()
               where view is { ObjView2D.IsShown: true }
               from part in (string[])["Icon [NONRAYCAST]", "Title [NONRAYCAST]"]
               let piece = view.ObjView2D!.Child("Scale/" + part) is { } node ? Coverage.Of(node, $"{label.id} {label.MainTitle} {part[..5]}") : null
               where piece is not null
               select piece,
        ];

        // The cards that stand wholly in the 360 view, and the film's controls.
        static List<Piece> Cards() =>
        [
            .. from label in TavrelCore.currentMap!.labels
               let view = label.obj?.Get<TavrelLabel>()
               where view?.ObjView3D is { IsShown: true }
               let part = view is TavrelLabelMediaPlayer player ? player.PanelUIBar?.SceneObject : (view as MarkedLabel)?.card?.SceneObject
               let piece = part is null ? null : Coverage.Of(part, $"{label.id} {label.MainTitle} card")
               where piece is not null && IsWhollyShown(piece.Box)
               select piece,
        ];

        // A card at the edge of the view is the visitor's to turn to.
        static bool IsWhollyShown(Rect box) =>
            box.X >= 0 && box.Y >= 0 && box.Max.X <= Screen.Size.X && box.Max.Y <= Screen.Size.Y;

        // The cards in each eye's picture, as much of each as the eye's camera sees.
        static List<Piece> EyeCards(TavrelVRController controller) =>
        [
            .. from eye in new (string Name, Camera Camera, PictureView? Picture)[]
               {
                   ("left", controller.LeftVRCamera, controller.Img_VR_Left), ("right", controller.RightVRCamera, controller.Img_VR_Right),
               }
               where eye.Camera.Enabled && eye.Picture is { SceneObject.IsShown: true }
               let picture = Coverage.OnScreen(eye.Picture!.SceneObject)!.Value
               from label in TavrelCore.currentMap!.labels
               let card = (label.obj?.Get<MarkedLabel>() is { ObjView3D.IsShown: true } view ? view.card?.SceneObject : null)
               let box = card is { IsShown: true } ? InEye(card, eye.Camera, picture) : null
               where box is { } seen && seen.Overlaps(picture)
               select new Piece($"{label.id} {label.MainTitle} card in the {eye.Name} eye", Within(box!.Value, picture), eye.Picture.SceneObject),
        ];

        // The eye's camera draws into a texture that its picture shows stretched.
        static Rect? InEye(SceneObject card, Camera camera, Rect picture)
        {
            var rect = (RectTransform)card.Transform;
            var (min, max) = (rect.Local.Min, rect.Local.Max);
            var corners = ((Vector2[])[min, max, new(min.X, max.Y), new(max.X, min.Y)])
                .Select(corner => camera.WorldToViewportPoint(rect.TransformPoint(new Vector3(corner, 0)))).ToList();
            if (corners.Any(corner => corner.Z <= 0))
                return null;
            var points = corners.Select(corner => picture.Min + corner.XY * picture.Size).ToList();
            return Rect.FromCorners(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
        }

        static Rect Within(Rect box, Rect frame) => Rect.FromCorners(Vector2.Max(box.Min, frame.Min), Vector2.Min(box.Max, frame.Max));

        static IEnumerable<Piece> Pictures(SceneObject root) =>
            root.SelfAndDescendants().Where(node => node.Get<PictureView>() is not null).Select(node => Coverage.Of(node)).OfType<Piece>();

        static List<Piece> Heading(string panel)
        {
            var root = SceneObject.All().First(node => node.Name == panel && node.IsShown);
            var heading = root.SelfAndDescendants().FirstOrDefault(node => node.Name == "AppBar")
                ?? root.SelfAndDescendants().First(node => node.Get<TextView>() is { Text.Length: > 0 });
            return [Coverage.Of(heading, $"{panel} heading")!];
        }

        static List<Piece> Scrim(string panel) =>
            [Coverage.Of(SceneObject.All().First(node => node.Name == panel && node.IsShown).Child("Scrim")!, $"{panel} scrim")!];
    }
}
