/*
 * Builds the overlay of the type palette and ties its elements to a TavrelCategory. Build creates
 * that component first, because Sheet and the overlay store their elements in its fields through
 * Bind, and attaches it to the finished overlay last. TavrelCategory later copies the cell and the
 * "All" tab to fill the grid and the row of tabs.
 */
namespace Vusk.Tavrel.Labels;

/// <summary>The type palette's look: a low sheet without a scrim, so that the map stays in reach above it.</summary>
public static class PaletteLayout
{
    const int Columns = 4;
    const float GridHeight = 330;

    /// <summary>Builds the palette's overlay. It is open while <paramref name="opener"/> is on.</summary>
    public static TavrelCategory Build(Toggle opener)
    {
        var palette = new TavrelCategory();
        // The close button only turns the opener off, and the listener below then closes the
        // sheet, so toggle and sheet stay in step.
        var sheet = Sheet(palette, () => opener.IsOn = false).Hidden().Bind(out PanelTween tween);
        opener.OnChanged.Bind(isOn => tween.IsOpen = isOn);
        Overlay("Palette", OverlayOrder.Panel,
            Area().Named("Blur").Background(Theme.Scrim.WithAlpha(0.2f)).TakingNoHits().Hidden().Bind(out palette.Blur),
            sheet,
            Artwork().Named("DragImage").Size(Theme.TapSize, Theme.TapSize).Free().Hidden().Bind(out palette.dummyImage))
            .With(palette);
        return palette;
    }

    // The lower corners hang below the screen.
    static SceneObject Sheet(TavrelCategory palette, Action close) => Column(
            Row(
                Column(Heading().Localized("Palette_Title"), Caption().Localized("Palette_Hint")).Flex(),
                IconButton(Icons.Close, close).Named("ClosePalette")).Padding(Theme.Margin, Theme.WideGap, Theme.Gap, 0),
            SideScroll(Row(ToggleChip("").Named("All").Localized("Label_All").Bind(out palette.Pf_Category))
                .Named("G_Category").Gap().Padding(Theme.Margin, Theme.Gap).With(new ToggleGroup())),
            Scroll(Grid(Columns, Cell().AsTemplate().Bind(out palette.Pf_Type))
                .Named("G_Type").Padding(Theme.Margin, Theme.SmallGap).Bind(out palette.G_Type)).Height(GridHeight))
        .Named("PaletteSheet").Background(Theme.Paper, Theme.Margin, Elevation.Floating).Padding(0, 0, 0, Theme.Margin)
        .Margin(0, 0, 0, -Theme.Margin).Aligned(Align.Stretch, Align.End).Animated(PanelMotion.FromBottom);

    /// <summary>
    /// TavrelCategory.CreateType fills each copy by component type, so the cell has to keep its
    /// picture, its caption and its DragAndDrop. The plant line is given here because CreateType
    /// doesn't set it.
    /// </summary>
    static SceneObject Cell() => Column(
            Artwork().Size(Theme.TapSize, Theme.TapSize).Aligned(Align.Centre),
            Caption().Colored(Theme.Ink).CentredText().Lines(2))
        .Gap(Theme.SmallGap).TouchArea().With(new DragAndDrop { PlantLabelLine = PlantLineLayout.Build() });
}
