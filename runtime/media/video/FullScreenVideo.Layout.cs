/*
 * Builds the page's widgets and hands the ones that change later to its fields through Bind, so
 * those fields are null until Layout has run. The picture lies above the scrim but takes no hits,
 * so a tap on it falls through to the scrim and toggles the controls.
 */
using static Vusk.Runtime.UI.Widgets;

namespace Vusk.Runtime.Media;

sealed partial class FullScreenVideo
{
    static SceneObject Layout(FullScreenVideo page) => Overlay(
        "FullScreenVideo",
        OverlayOrder.System,
        Scrim(page.ToggleControls, Color.Black),
        Artwork().Bind(out page.picture).TakingNoHits(),
        Centred(Spinner(Theme.OnColor)).Bind(out page.spinner).TakingNoHits(),
        Centred(Glyph(MaterialIconKind.VideoOffOutline, Theme.Muted, Theme.AppBarHeight))
            .Named("Failure").Bind(out page.failure).TakingNoHits().Hidden(),
        Stack(CloseButton(page), Bar(page)).Named("Controls").Padding(Theme.Margin).Bind(out page.controls))
        .With(page, page.player);

    static SceneObject CloseButton(FullScreenVideo page) =>
        IconButton(MaterialIconKind.Close, page.Close, Theme.OnColor)
            .Named("Close").Background(Theme.Ink, Theme.Round).Aligned(Align.Start, Align.Start);

    /// <summary>
    /// Starts hidden because the length, which the slider and clock need, is unknown until
    /// OnPrepared shows it. The close button is outside the bar, so it stays usable during loading
    /// and after a failure.
    /// </summary>
    static SceneObject Bar(FullScreenVideo page) => Row(
        IconButton(MaterialIconKind.Pause, page.TogglePlaying, Theme.OnColor).Named("Play").Bind(out page.playIcon),
        SliderBar(onChanged: page.Seek).Flex().Bind(out page.progress)
            .Set<Slider>(slider => (slider.FillColor, slider.TrackColor) = (Theme.PrimaryLight, Theme.Muted)),
        Caption().Colored(Theme.OnColor).Lines(1).Bind(out page.clock))
        .Named("Bar").Gap().Padding(Theme.SmallGap, 0, Theme.Margin, 0).Background(Theme.Ink, Theme.Round)
        .Aligned(Align.Stretch, Align.End).Bind(out page.bar).Hidden();
}
