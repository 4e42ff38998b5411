namespace Vusk.Runtime.UI;

public static partial class Widgets
{
    public static SceneObject Title(string text = "") => Lettering(text, Theme.TitleSize, Theme.Ink, bold: true);

    public static SceneObject Heading(string text = "") => Lettering(text, Theme.HeadingSize, Theme.Ink, bold: true);

    /// <summary>Body text in bold, for the name on a card or row.</summary>
    public static SceneObject Strong(string text = "") => Lettering(text, Theme.BodySize, Theme.Ink, bold: true);

    public static SceneObject Body(string text = "") => Lettering(text, Theme.BodySize, Theme.Ink, bold: false);

    public static SceneObject Caption(string text = "") => Lettering(text, Theme.CaptionSize, Theme.Muted, bold: false);

    public static SceneObject Glyph(MaterialIconKind icon, Color? color = null, float size = Theme.IconSize) =>
        SceneObject.DraftRect("Icon").With(new IconView { Icon = icon, Color = color ?? Theme.Ink }).Size(size, size);

    /// <summary>An icon on a pale rounded square of its own colour.</summary>
    public static SceneObject IconTile(MaterialIconKind icon, Color color, float size = Theme.TapSize) =>
        Centred(Glyph(icon, color, size / 2)).Named("Tile").Background(Theme.Wash(color), size / 3).Size(size, size);

    /// <summary>A picture that is cropped to its rectangle, with a placeholder until it arrives. Give it a size or an aspect.</summary>
    public static SceneObject Photo(float radius = 0) =>
        SceneObject.DraftRect("Picture").With(new PictureView { Radius = radius, HasPlaceholder = true });

    /// <summary>A picture that is shown whole and is nothing until it arrives: an icon, a logo, a plan.</summary>
    public static SceneObject Artwork(Texture? texture = null) =>
        SceneObject.DraftRect("Picture").With(new PictureView { Texture = texture, Fit = PictureFit.Contain });

    public static SceneObject Spinner(Color? color = null, float size = 96) =>
        SceneObject.DraftRect("Spinner").With(new SpinnerView { Color = color ?? Theme.Primary }).Size(size, size);

    /// <summary>A small coloured word, such as a category.</summary>
    public static SceneObject Badge(string text = "", Color? color = null) =>
        Centred(Caption(text).Colored(color ?? Theme.Primary).Lines(1)).Named("Badge").Padding(Theme.Gap, Theme.LineWidth)
            .Background(Theme.Wash(color ?? Theme.Primary), Theme.Round).Aligned(Align.Start, Align.Centre).TakingNoHits();

    /// <summary>What a list shows in place of a blank page.</summary>
    public static SceneObject EmptyState(MaterialIconKind icon, string text) =>
        Column(Glyph(icon, Theme.Muted.WithAlpha(0.4f), Theme.AppBarHeight), Body(text).Colored(Theme.Muted).CentredText())
            .Named("Empty").Gap().Padding(2 * Theme.Margin, Theme.TapSize).AlignItems(Align.Centre, Align.Centre);

    /// <summary>A dark pill for a passing message. It takes no hits.</summary>
    public static SceneObject MessagePill(string text = "") =>
        Centred(Body(text).Colored(Theme.OnColor).CentredText()).Named("Message").Padding(Theme.Margin, Theme.Gap)
            .Background(Theme.Ink.WithAlpha(0.92f), Theme.Margin + Theme.SmallGap).TakingNoHits();

    /// <summary>A row that leads somewhere: icon, title, optional second line, and a chevron or another trailing part.</summary>
    public static SceneObject ListRow(
        MaterialIconKind? icon, string title, Action? onClick, string? detail = null, SceneObject? trailing = null, Color? color = null)
    {
        var row = Row(
            icon is { } kind ? IconTile(kind, color ?? Theme.Primary, 96) : null,
            Column(Body(title).Named("Title"), detail is null ? null : Caption(detail).Named("Detail")).Flex(),
            trailing ?? (onClick is null ? null : Glyph(MaterialIconKind.ChevronRight, Theme.Muted)))
            .Named("ListRow").Gap(Theme.WideGap).Padding(Theme.WideGap, Theme.Gap).MinHeight(Theme.TapSize + Theme.SmallGap);
        return onClick is null ? row : row.OnClick(onClick);
    }

    static SceneObject Lettering(string text, float size, Color color, bool bold) =>
        SceneObject.DraftRect("Text").With(new TextView
        {
            Text = text,
            Size = size,
            Color = color,
            Bold = bold,
            LineHeight = bold ? Theme.TightLineHeight : Theme.LineHeight,
        });
}
