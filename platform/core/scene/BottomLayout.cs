namespace Vusk.Tavrel.Core;

/// <summary>
/// The view switch, and above it the scale with the coupon button over it and the project's web links: low, where they
/// cover no map and none of the side buttons on a turned screen. A named coupon and a named link would not both fit beside
/// the scale on an upright screen.
/// </summary>
static class BottomLayout
{
    const float ViewButtonWidth = 150;

    public static SceneObject Build(TavrelCore core) => Column(
            Row(
                Column(
                    Stack(CouponLayout.Button(core)).Named("CouponHolder"),
                    ScaleBarLayout.Build(core.mainCamera.Cam2D).Bind(out core.MapScaler)).Gap().AlignItems(Align.Start),
                Spacer(),
                WebLinks(core)).AlignItems(null, Align.End),
            Placed(ViewSwitch(core)))
        .Named("Bottom").Gap(Theme.WideGap).Padding(Theme.Margin, Theme.Margin + Theme.Gap).Aligned(Align.Stretch, Align.End);

    // On a turned screen the middle is needed for the scan area and the 360 view's arrows.
    static SceneObject Placed(SceneObject viewSwitch) => viewSwitch.OnTurned(isTurned =>
    {
        viewSwitch.Aligned(isTurned ? Align.Start : Align.Centre);
        foreach (var button in viewSwitch.Children)
            button.Width(isTurned ? Theme.TapSize : ViewButtonWidth);
    });

    static SceneObject WebLinks(TavrelCore core) =>
        Column(Chip("", trailing: Icons.OpenInNew).Named("WebLink").Gap(Theme.SmallGap).AsTemplate().Bind(out core.Obj_Weblink))
            .Named("WebLinks").Gap().AlignItems(Align.End);

    static SceneObject ViewSwitch(TavrelCore core) => Row(
            ViewButton(core, "2D", core.Change2DView).Bind(out core.Btn_ViewMode_2D),
            ViewButton(core, "3D", core.ChangeBimView).Bind(out core.Btn_ViewMode_3D),
            ViewButton(core, "360", core.Change360View).Bind(out core.Btn_ViewMode_360),
            ViewButton(core, "AR", core.ChangeARView).Bind(out core.Btn_ViewMode_AR))
        .Named("ViewSwitch").Padding(Theme.SmallGap).Background(Theme.Card, Theme.Round, Elevation.Floating).Hidden();

    static SceneObject ViewButton(TavrelCore core, string word, Action choose)
    {
        var button = Centred(Strong(word)).Named("View" + word).Size(ViewButtonWidth, Theme.TapSize)
            .Graded(Theme.Primary, Theme.PrimaryLight, Theme.Round, horizontal: true).OnClick(choose).Hidden();
        core.skinManager.gradientDualColors.Add(button.Require<Gradient>());
        return button;
    }
}
