namespace Vusk.Tavrel.Core;

/// <summary>Hides the scene while a project loads or a map is built. The project's theme repaints it.</summary>
static class LoadingCoverLayout
{
    const float IconSize = 300;
    const float BarWidth = 660;

    public static SceneObject Build(TavrelCore core)
    {
        var skin = core.skinManager;
        var cover = Stack(
                Row(
                    IconButton(Icons.ArrowLeft, core.ExitMapNotLoading).Named("CancelLoading"),
                    Spacer(),
                    IconButton(Icons.Refresh, SceneLoader.Reload).Named("Reload").Bind(out core.Btn_Reload))
                    .Padding(Theme.Margin).Aligned(Align.Stretch, Align.Start),
                Column(
                    Stack(
                        Glyph(Icons.MapMarkerRadiusOutline, Theme.Primary, IconSize).Bind(out skin.loadingPlaceholder),
                        Artwork().Bind(out skin.loadingIcon)).Size(IconSize, IconSize).Margin(0, Theme.Margin),
                    Bar(core),
                    Body().Bind(out core.Txt_LoadingProgress))
                    .Gap(Theme.WideGap).AlignItems(Align.Centre).Aligned(Align.Centre, Align.Centre))
            .Named("LoadingCover").Background(Theme.Paper).Animated(PanelMotion.Fade)
            .Bind(out core.et_Loading).Bind(out skin.loadingBG);
        skin.loadingText.AddRange([core.Txt_LoadingProgress, .. cover.GetAllInChildren<IconView>()]);
        return Overlay("Loading", OverlayOrder.Message - 1, cover);
    }

    static SceneObject Bar(TavrelCore core)
    {
        var fill = Area().Named("Fill").Graded(Theme.Primary, Theme.PrimaryLight, Theme.Round, horizontal: true)
            .Bind(out core.skinManager.loadingBar);
        return Area(fill).Named("LoadingBar").Size(BarWidth, Theme.Gap).Background(Theme.Line, Theme.Round)
            .With(new LoadingBar { Fill = fill.Rect }).Bind(out core.Scroll_Loading).Bind(out core.skinManager.loadingBarBG);
    }
}
