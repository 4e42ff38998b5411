namespace Vusk.Tavrel.Core;

/// <summary>
/// The round buttons at the right edge: on an upright screen a row under the top bar, which leaves the plan the screen's
/// width, and on a turned one, which is short, a column down the side. The view mode and the project's switches decide which
/// are shown.
/// </summary>
static class SideButtonsLayout
{
    public static SceneObject Build(TavrelCore core)
    {
        var layout = new WrappedColumnLayout { KeptAbove = TopBarLayout.Height, KeptBelow = BottomRoom };
        var buttons = Buttons(core).With(layout);

        // The view decides which buttons show; more than a row's worth go on in a second row.
        void Arrange() => layout.KeptBelow = Screen.IsLandscape ? BottomRoom
            : RowRoom(buttons.Children.Count(button => button.Active) > ButtonsInARow ? 2 : 1);
        core.OnChangeView += _ => Arrange();
        return buttons.OnTurned(_ => Arrange())
            .Named("SideButtons").Gap().Margin(0, TopBarLayout.Height, Theme.Margin, 0).Aligned(Align.End, Align.Start);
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
        // Upright, the side buttons' row lies under the top bar, and the switch under the row.
        toggle.OnTurned(isTurned => toggle.Margin(Theme.Margin, isTurned ? TopBarLayout.Height : BelowRow, 0, 0));
        return Overlay("VRButtons", OverlayOrder.Panel - 1,
            toggle.Containing(turn).Named("VRToggle").Hidden().Bind(out core.Btn_VRPano).Aligned(Align.Start, Align.Start));
    }
}
