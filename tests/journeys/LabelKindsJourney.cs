namespace Dravun.Tests.Journeys;

/// <summary>
/// Every kind of label of the Story House, found in the layer panel and brought into view from its row, then opened by
/// hand as a visitor would: its marker in 2D, its card, screen or model in the other views.
/// </summary>
public class LabelKindsJourney
{
    const int FilmLabel = 108;
    const int LionLabel = 110;
    const int BoardLabel = 113;
    const int ReliefLabel = 208;

    // Content, cornered, media player, model, message board and safety below; sound, hanging, landscape, sensor and list above.
    static readonly int[] GroundFloor = [105, 103, FilmLabel, LionLabel, BoardLabel, 131];
    static readonly int[] UpperFloor = [203, 205, ReliefLabel, 210, 211];

    [Theory]
    [InlineData("2D", "en")]
    [InlineData("2D", "tw")]
    [InlineData("3D", "en")]
    [InlineData("3D", "tw")]
    [InlineData("360", "en")]
    [InlineData("360", "tw")]
    [InlineData("AR", "en")]
    [InlineData("AR", "tw")]
    public void EachKindIsFoundInTheLayerPanelAndOpenedByHand(string view, string lang)
    {
        using var app = TestApp.Start(lang);
        var core = app.OpenProject();
        app.RunFor(5);
        var visit = new Visit(app, core, view, lang);
        visit.Enter();
        foreach (var id in GroundFloor)
            visit.Open(id);

        visit.GoUpstairs();
        foreach (var id in UpperFloor)
            visit.Open(id);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("tw")]
    public void ThePlanOpensWithNoMarkerOrTitleOverAnother(string lang)
    {
        using var app = TestApp.Start(lang);
        var core = app.OpenProject();
        app.RunFor(5);
        var ground = Overlaps(core);
        app.Screenshot($"kinds-plan-1f-{lang}");
        app.GoToUpperFloor(core);
        app.RunFor(2);
        var upper = Overlaps(core);
        app.Screenshot($"kinds-plan-2f-{lang}");

        // Turned, the plan is fitted again to the room that the controls leave.
        app.Phone.Orientation.Held = ScreenOrientation.LandscapeLeft;
        app.RunFor(2);
        var turned = Overlaps(core);
        app.Screenshot($"kinds-plan-2f-turned-{lang}");
        Assert.Empty(ground.Concat(upper).Concat(turned));
    }

    static readonly string[] MarkerParts = ["Icon [NONRAYCAST]", "Title [NONRAYCAST]"];

    // The pairs of parts that overlap on the screen, the parts over a panorama's pin, the floating controls over a part, and
    // the titles not shown whole, one line each.
    static List<string> Overlaps(TavrelCore core)
    {
        var camera = core.mainCamera.Cam2D;
        var parts = TavrelCore.currentMap!.labels
            .Select(label => (label, view: label.obj?.Get<MarkedLabel>()))
            .Where(each => each.view is { ObjView2D.IsShown: true })
            .SelectMany(each => MarkerParts
                .Select(name => each.view!.ObjView2D!.Child("Scale/" + name)!)
                .Select(part => (id: each.label.id, part: part.Name[..5], rect: OnScreen(part, camera), node: part)))
            .ToList();
        var viewer = core.panoramaCreater;
        var pins = viewer.panoramas.Select(panorama => (name: panorama.filename, at: camera.WorldToScreenPoint(viewer.PositionOf(panorama)).XY));
        var controls = Coverage.Controls(Canvas.Overlays.Select(canvas => canvas.SceneObject))
            .Concat(Coverage.Of(core.MapScaler!) is { } scale ? [scale] : []);
        var markers = parts.Select(part => new Piece($"{part.id} {part.part}", part.rect, part.node));
        return [.. parts.SelectMany((one, i) => parts.Skip(i + 1)
            .Where(other => other.id != one.id && one.rect.Overlaps(other.rect))
            .Select(other => $"{one.id} {one.part} and {other.id} {other.part}")),
            .. pins.SelectMany(pin => parts.Where(part => part.rect.Contains(pin.at)).Select(part => $"{part.id} {part.part} over the {pin.name} pin")),
            .. Coverage.Overlaps(controls, markers),
            .. parts.Where(part => !new Rect(Vector2.Zero, Screen.Size).Contains(part.rect.Min) || !new Rect(Vector2.Zero, Screen.Size).Contains(part.rect.Max))
                .Select(part => $"{part.id} {part.part} runs off the screen"),
            .. parts.SelectMany(part => Coverage.CutTexts(part.node).Select(cut => $"{part.id} {cut}"))];
    }

    static Rect OnScreen(SceneObject part, Camera camera)
    {
        part.Canvas?.EnsureLayout();
        var rect = (RectTransform)part.Transform;
        var (min, max) = (rect.Local.Min, rect.Local.Max);
        var corners = ((Vector2[])[min, max, new(min.X, max.Y), new(max.X, min.Y)])
            .Select(corner => camera.WorldToScreenPoint(rect.TransformPoint(new Vector3(corner, 0))).XY).ToList();
        return Rect.FromCorners(
            corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    sealed class Visit(TestApp app, TavrelCore core, string view, string lang)
    {
        Camera ModeCamera => core.mainCamera.GetCurrentModeCam();

        public void Enter()
        {
            if (view == "2D")
                return;
            app.Tap($"View{view}");
            app.RunFor(2);
            if (view == "AR")
                Fit("1F Entrance");
        }

        public void GoUpstairs()
        {
            app.GoToUpperFloor(core);
            app.RunFor(2);

            // The fit of the ground floor holds upstairs too, until the view is opened again and the floor's point read.
            if (view == "AR")
            {
                app.Tap("View2D");
                app.Tap("ViewAR");
                app.RunFor(1);
                Fit("2F Long Gallery");
            }
        }

        void Fit(string poster)
        {
            app.GoToPoster(poster);
            app.RunUntil(() => !TavrelMarkerBased.isScaning && core.IndoorMap.Active);
            app.RunFor(2);
        }

        public void Open(int id)
        {
            var label = app.LabelOf(id);
            app.Tap("OpenLayers");
            app.Type("LayerSearch", label.MainTitle ?? "");
            app.RunFor(0.5);
            Assert.Contains(label, core.tavrelLayer.data.OfType<Label>());

            // The headings stay, so the row may lie further down the list.
            for (var drags = 0; RowOf(label) is null && drags < 8; drags++)
                app.Drag(new Vector2(270, 150), new Vector2(270, 550));
            app.Screenshot($"kinds-{view}-{id}-search-{lang}");
            app.Tap(label.layer!.Child("Btn_Nav")!);
            app.RunFor(2);
            Assert.False(app.Shows("LayerPanel"));
            AssertBroughtIntoView(label);
            app.Screenshot($"kinds-{view}-{id}-goto-{lang}");

            if (IsOutOfReach(label))
                AssertUnseen(label);
            else
                OpenByHand(label);
            app.Screenshot($"kinds-{view}-{id}-open-{lang}");
            CloseWhatOpened(label);
        }

        // The player shows no marker and stands edge-on to the plan, and the lion's record leaves the plan out of its
        // views (its idle animation would keep the plan drawing); from the panoramas, which all lie in the north half of
        // their floor, the lion, the board and the relief are beyond the view's range.
        bool IsOutOfReach(Label label) =>
            (view, label.id) is ("2D", FilmLabel or LionLabel) or ("360", LionLabel or BoardLabel or ReliefLabel);

        void AssertUnseen(Label label)
        {
            var target = label.obj!.Get<TavrelLabel>()!;
            if (target is MarkedLabel marked)
                Assert.False(marked.Canvas_AR!.SceneObject.IsShown);
            else if (view == "2D" && target is not TavrelLabelModel)
                Assert.Null(target.ObjView2D);
            else
                Assert.False(target.ViewObjModel is { IsShown: true });
        }

        void AssertBroughtIntoView(Label label)
        {
            var seen = ModeCamera.WorldToScreenPoint(label.obj!.Transform.Position);
            if (view is "2D" or "360")
                Assert.InRange(Vector2.Distance(seen.XY, Screen.Size / 2), 0, 2);

            // In AR the go-to leads the way there; in 3D it only closes the panel.
            Assert.Equal(view == "AR", core.navSystem.navDrawPath!.bDrawLine);
        }

        static SceneObject? RowOf(Label label) =>
            label.layer is { IsShown: true } row && row.Require<TavrelLayerCellView>() is var cell
                && cell.TxtTitleA.Text + cell.TxtTitleB.Text == label.MainTitle ? row : null;

        void OpenByHand(Label label)
        {
            switch (label.obj!.Get<TavrelLabel>())
            {
                case TavrelLabelMediaPlayer player:
                    Play(label, player);
                    break;
                case TavrelLabelModel model:
                    Greet(label, model);
                    break;
                case var marked:
                    StandBefore(label, view == "AR" ? 4 : 3);
                    var part = view == "2D" ? marked!.Img_TopIcon!.SceneObject : ((MarkedLabel)marked!).Txt_labelType!.SceneObject;
                    app.Tap(app.Reach(part));
                    app.RunFor(1);
                    var panel = label.Type!.label2D!;
                    Assert.Equal((true, label), (panel.SceneObject.IsShown, panel.label));
                    break;
            }
        }

        // A tap on the screen plays or pauses the film.
        void Play(Label label, TavrelLabelMediaPlayer player)
        {
            var wasPlaying = player.videoPlayer.IsPlaying;
            StandBefore(label, 3);
            app.Tap(player.Btn_BigPlay.SceneObject);
            app.RunFor(0.5);
            Assert.NotEqual(wasPlaying, player.videoPlayer.IsPlaying);
            if (wasPlaying)
                app.Tap(player.Btn_BigPlay.SceneObject);
        }

        // A tap on the lion runs its flow, which has it greet, and a second one has it rest again.
        void Greet(Label label, TavrelLabelModel lion)
        {
            var chest = lion.Transform.Position + Vector3.UnitY;
            StandBefore(label, 4);
            app.Tap(ModeCamera.WorldToScreenPoint(chest).XY);
            app.RunFor(1);
            Assert.Equal("Greet", lion.animName);
            app.Tap(ModeCamera.WorldToScreenPoint(chest).XY);
            Assert.Equal("Idle", lion.animName);
        }

        // Only where the go-to leaves the label out of a visitor's reach.
        void StandBefore(Label label, float metres)
        {
            var place = label.obj!.Transform.Position;
            if (view == "3D")
                app.LookAtLabel(core, label.id, metres);
            else if (view == "AR")
            {
                // The phone walks the building; the fit maps where it stands to where the map's labels are.
                var walker = app.Phone.Walker;
                var toBuilding = walker.Position - core.mainCamera.CamAR.Transform.Position;
                var away = Vector3.Normalize(-place with { Y = 0 });
                var stand = place + away * metres + toBuilding;
                walker.Place(stand with { Y = walker.Position.Y }, yaw: 0);
                walker.LookAt(place + toBuilding);
                app.RunFor(2);
            }
        }

        void CloseWhatOpened(Label label)
        {
            if (label.Type?.label2D is { SceneObject.IsShown: true } && app.Shows("Btn_Back"))
                app.Tap("Btn_Back");
            app.RunFor(1);
        }
    }
}
