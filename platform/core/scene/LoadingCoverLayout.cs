/*
 * Builds the overlay that covers the scene, as a stack of the progress column, the notice for a
 * first opening without a connection, and a row of buttons to cancel or reload. The pieces reach
 * the hub, its skin manager, its poster and its notice through Bind while the tree is being put
 * together. Anything that reads those fields must therefore run after the cover exists, as the
 * list of themed texts does.
 */
namespace Vusk.Tavrel.Core;

/// <summary>Hides the scene while a project loads or a map is built. The project's theme repaints it.</summary>
static class LoadingCoverLayout
{
    /// <summary>
    /// The titles and the explanation wrap at this width too, so no text grows wider than the
    /// picture.
    /// </summary>
    const float PosterWidth = 888;
    const float PosterHeight = 600;
    const float BadgeSize = 216;
    const float BarWidth = 660;

    public static SceneObject Build(TavrelCore core)
    {
        var skin = core.skinManager;
        var buttons = Row(
                IconButton(Icons.ArrowLeft, core.ExitMapNotLoading).Named("CancelLoading"),
                Spacer(),
                IconButton(Icons.Refresh, SceneLoader.Reload).Named("Reload").Bind(out core.Btn_Reload))
            .Padding(Theme.Margin).Aligned(Align.Stretch, Align.Start);
        // The whole column is bound to the notice, so that it can be swapped for the first
        // opening's column, which starts hidden in the same place.
        var progress = Column(
                Poster(core),
                Title().CentredText().Lines(2).MaxWidth(PosterWidth).Bind(out core.loadingPoster.title),
                Bar(core).Margin(0, Theme.Gap, 0, 0),
                Caption().Bind(out core.Txt_LoadingProgress))
            .Gap(Theme.Gap).AlignItems(Align.Centre).Aligned(Align.Centre, Align.Centre).Bind(out core.loadingNotice.progress);
        var cover = Stack(progress, FirstOpening(core.loadingNotice), buttons).Named("LoadingCover").Background(Theme.Paper).Animated(PanelMotion.Fade)
            .Bind(out core.et_Loading).Bind(out skin.loadingBG);
        // The three texts are read from fields bound just above, so this cannot move before the
        // cover is built. Icons are found by walking the cover, so one added to it needs no entry
        // here.
        skin.loadingText.AddRange(
        [
            core.loadingPoster.title, core.loadingNotice.firstOpeningTitle, core.Txt_LoadingProgress,
            .. cover.GetAllInChildren<IconView>(),
        ]);
        return Overlay("Loading", OverlayOrder.Message - 1, cover).With(core.loadingPoster);
    }

    /// <summary>In place of the progress when the project could not be loaded and this device has no copy of it.</summary>
    static SceneObject FirstOpening(LoadingNotice notice) => Column(
            Glyph(Icons.CloudOffOutline, Theme.Muted, Theme.AppBarHeight),
            Title().CentredText().Lines(2).MaxWidth(PosterWidth).Bind(out notice.firstOpeningTitle),
            Body().Colored(Theme.Muted).CentredText().MaxWidth(PosterWidth).Localized("Loading_NeedsConnection"),
            PrimaryButton("", LoadingNotice.Retry, Icons.Refresh).Localized("Loading_Retry").Named("RetryLoading"))
        .Named("FirstOpening").Gap(Theme.WideGap).Padding(2 * Theme.Margin).AlignItems(Align.Centre)
        .Aligned(Align.Centre, Align.Centre).Hidden().Bind(out notice.firstOpening);

    /// <summary>The project's picture, with the theme's icon set into its lower edge.</summary>
    static SceneObject Poster(TavrelCore core)
    {
        var skin = core.skinManager;
        var badge = Stack(
                Glyph(Icons.MapMarkerRadiusOutline, Theme.Primary, Theme.TapSize).Aligned(Align.Centre, Align.Centre)
                    .Bind(out skin.loadingPlaceholder),
                Artwork().Bind(out skin.loadingIcon))
            .Named("Badge").Size(BadgeSize, BadgeSize).Padding(Theme.SmallGap).Aligned(Align.Centre, Align.End)
            .Background(Theme.Paper, Theme.Round).Bind(out skin.loadingIconBG);
        // The margin keeps the lower 108 of the poster's 708 free, so the picture fills the upper
        // 600. The badge, 216 high and aligned to the bottom, spans 492 to 708 and is centred on
        // the picture's lower edge.
        var picture = Photo(Theme.Margin).Margin(0, 0, 0, BadgeSize / 2).Bind(out core.loadingPoster.picture);
        return Stack(picture, badge).Named("Poster").Size(PosterWidth, PosterHeight + BadgeSize / 2);
    }

    static SceneObject Bar(TavrelCore core)
    {
        // Made before the track, because LoadingBar needs its rect.
        var fill = Area().Named("Fill").Graded(Theme.Primary, Theme.PrimaryLight, Theme.Round, horizontal: true)
            .Bind(out core.skinManager.loadingBar);
        return Area(fill).Named("LoadingBar").Size(BarWidth, Theme.Gap).Background(Theme.Line, Theme.Round)
            .With(new LoadingBar { Fill = fill.Rect }).Bind(out core.Scroll_Loading).Bind(out core.skinManager.loadingBarBG);
    }
}
