namespace Vusk.Tavrel.Core;

/// <summary>
/// The round buttons at the right: on an upright screen a row under the top bar, which leaves the plan the screen's width;
/// on a turned one, which is short, a row in the top bar between the map's name and the settings, which leaves the room
/// below the bar to the plan, and to the cards of the 360 view that stand high at the right. The view mode and the
/// project's switches decide which are shown.
/// </summary>
static class SideButtonsLayout
{
    /// <param name="topBar">
    /// The bar whose map name makes room for the buttons on a turned screen, and under which a guide's distance hangs below
    /// their row on an upright one.
    /// </param>
    public static SceneObject Build(TavrelCore core, SceneObject topBar)
    {
        var layout = new WrappedColumnLayout { KeptAbove = TopBarLayout.Height, KeptBelow = BottomRoom };
        var buttons = Buttons(core).With(layout);
        var titleRoom = topBar.SelfAndDescendants().First(node => node.Name == TopBarLayout.TitleRoom);
        var distance = topBar.SelfAndDescendants(includeHidden: true).First(node => node.Name == GuideLayout.NearestDistance);

        // The view decides which buttons show, and a flow or a guide may show one later; upright, more than a row's worth go on
        // in a second row. They are measured once the canvas has its new size, so the first pass after a change arranges them
        // again. While the scan hides them all, the name has the bar's width. The page may be laid out in every frame (a scale
        // bar, a compass), so a pass that changed nothing costs a count. Upright, a guide's distance, the first of the signs under
        // the bar, hangs below the buttons' rows rather than over them, and the signs that show with it follow it.
        var (arranged, isHidden) = ((Shown: -1, IsTurned: false, Height: 0f), false);
        void Arrange()
        {
            var shown = 0;
            for (var i = 0; i < buttons.Children.Count; i++)
                shown += !isHidden && buttons.Children[i].Active ? 1 : 0;
            var isTurned = Screen.IsLandscape;
            var height = (buttons.Transform.Parent as RectTransform)?.Height ?? 0;
            if (arranged == (shown, isTurned, height))
                return;
            arranged = (shown, isTurned, height);
            var rows = shown > ButtonsInARow ? 2 : 1;
            (layout.KeptAbove, layout.KeptBelow) = isTurned ? (Theme.Margin, InBarRoom) : (TopBarLayout.Height, RowRoom(rows));
            buttons.Margin(0, isTurned ? Theme.Margin : TopBarLayout.Height, isTurned ? BesideSettings : Theme.Margin, 0);
            titleRoom.Margin(0, 0, isTurned && shown > 0 ? Layout.PreferredWidth(buttons) + Theme.WideGap : 0, 0);
            distance.Margin(0, !isTurned && shown > 0 ? rows * (Theme.TapSize + Theme.Gap) : 0, 0, 0);
        }
        void Showing(bool isShown)
        {
            isHidden = !isShown;
            Arrange();
        }
        return buttons.With(new LaidOutWatcher { LaidOut = Arrange }, new ShownWatcher { Shown = Showing })
            .Named("SideButtons").Gap().Aligned(Align.End, Align.Start);
    }

    static SceneObject Buttons(TavrelCore core) => SceneObject.DraftRect("Column",
            RoundButton(Icons.LayersOutline).Named("OpenLayers").Hidden().Bind(out core.Btn_Layer),
            SearchLayout.Button(core.tavrelSearching!).Bind(out core.Btn_Search),
            RoundToggle(Icons.MapMarkerPlusOutline).Named("PlantToggle").Hidden().Bind(out core.Btn_Plant),
            PanoramaMinimapLayout.Button(core),
            ArMinimapLayout.Button(core),
            LocationLayout.Simulator(core),
            GuideLayout.Toggles(core),
            TrailLayout.Toggle(core),
            NavigationLayout.EditorButton(core),
            SafetyLayout.SosButton(core),
            SafetyLayout.BookButton(core),
            PhotoLayout.Button(core));

    // The web links and the view switch along the bottom edge; a turned screen is too short for one column above them.
    const float BottomRoom = 2 * Theme.TapSize + 3 * Theme.Margin;

    const float BelowRow = TopBarLayout.Height + Theme.TapSize + Theme.Gap;

    const int ButtonsInARow = 6;

    // Turned, the screen is as tall as a canvas is wide; what is kept below leaves each column one button, in the bar.
    const float InBarRoom = Canvas.ReferenceWidth - Theme.Margin - Theme.TapSize - Theme.Gap / 2;

    // The settings button and the gap before it.
    const float BesideSettings = Theme.Margin + Theme.TapSize + Theme.WideGap;

    // What is kept below so that each column holds as many buttons as there are rows, and the columns stand in rows from the
    // right.
    static float RowRoom(int rows) =>
        Canvas.ReferenceWidth * Screen.LongSide / Screen.ShortSide - TopBarLayout.Height - rows * (Theme.TapSize + Theme.Gap);

    /// <summary>
    /// The VR switch, and beside it while VR is on the button that turns the screen for the eyes. They lie over the eyes'
    /// pictures, so they have a layer of their own, at the left where the side buttons leave room; it lies under the
    /// sheets, which cover and dim it like every other control.
    /// </summary>
    public static SceneObject VRButtons(TavrelCore core)
    {
        var controller = core.vrController;
        var turn = RoundButton(Icons.PhoneRotateLandscape, () => controller.ChangeEnableOrientation(true)).Named("VRLandscape")
            .Pinned(1, 0.5f, new Vector2(Theme.TapSize + Theme.Gap, 0)).Hidden();
        var toggle = RoundToggle(Icons.VirtualReality, isOn =>
        {
            controller.EnableVRCamera = isOn;
            controller.SetVRText(isOn);
            if (!isOn)
                controller.ChangeEnableOrientation(false);
            turn.SetActive(isOn);
        });
        // Upright, the side buttons' row lies under the top bar, and the switch under the row. Over the eyes' pictures the pair
        // stands at the foot of the line between them, below the level where a panorama's cards stand.
        var (isTurned, areEyesShown) = (false, false);
        void Place()
        {
            if (areEyesShown)
                toggle.Margin(0, 0, Theme.TapSize + Theme.Gap, Theme.Margin).Aligned(Align.Centre, Align.End);
            else
                toggle.Margin(Theme.Margin, isTurned ? TopBarLayout.Height : BelowRow, 0, 0).Aligned(Align.Start, Align.Start);
        }
        toggle.OnTurned(turned =>
        {
            isTurned = turned;
            Place();
        });
        controller.Panel_VR.SceneObject.Add(new ShownWatcher { Shown = shown => { areEyesShown = shown; Place(); } });
        return Overlay("VRButtons", OverlayOrder.Panel - 1,
            toggle.Containing(turn).Named("VRToggle").Hidden().Bind(out core.Btn_VRPano));
    }
}

/// <summary>Calls back when its object shows and when it goes.</summary>
sealed class ShownWatcher : Component
{
    public Action<bool>? Shown;

    protected override void OnEnable() => Shown?.Invoke(true);

    protected override void OnDisable() => Shown?.Invoke(false);
}

/// <summary>Calls back each time its object has been laid out, where what it holds may have changed.</summary>
sealed class LaidOutWatcher : Component, ILayoutListener
{
    public Action? LaidOut;

    public void OnLaidOut() => LaidOut?.Invoke();
}
