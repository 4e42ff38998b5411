namespace Vusk.Runtime.UI;

/// <summary>
/// The parts that screens are made of. Each call returns a draft object, so that a layout reads as its tree;
/// <see cref="Modifiers"/> adjusts and binds them. Null children are skipped.
/// </summary>
public static partial class Widgets
{
    /// <summary>A canvas over the whole screen, whose children lie one over another.</summary>
    public static SceneObject Overlay(string name, int order, params ReadOnlySpan<SceneObject?> children) =>
        SceneObject.DraftRect(name, children).With(new Canvas { Order = order }, new StackLayout());

    /// <summary>A canvas standing in the world, of that size in canvas units.</summary>
    public static SceneObject WorldCanvas(string name, Vector2 size, params ReadOnlySpan<SceneObject?> children) =>
        SceneObject.DraftRect(name, children).With(new Canvas { Mode = CanvasMode.World }, new StackLayout()).Size(size.X, size.Y);

    /// <summary>A column on paper that fills its overlay and hides what lies under it.</summary>
    public static SceneObject Page(params ReadOnlySpan<SceneObject?> children) =>
        Column(children).Named("Page").Background(Theme.Paper);

    /// <summary>A bare rectangle, whose children keep their own anchors (and fill it unless told otherwise).</summary>
    public static SceneObject Area(params ReadOnlySpan<SceneObject?> children) => SceneObject.DraftRect("Area", children);

    public static SceneObject Column(params ReadOnlySpan<SceneObject?> children) =>
        SceneObject.DraftRect("Column", children).With(new ColumnLayout());

    public static SceneObject Row(params ReadOnlySpan<SceneObject?> children) =>
        SceneObject.DraftRect("Row", children).With(new RowLayout());

    public static SceneObject Stack(params ReadOnlySpan<SceneObject?> children) =>
        SceneObject.DraftRect("Stack", children).With(new StackLayout());

    /// <summary>Its children in the middle, at their own size.</summary>
    public static SceneObject Centred(params ReadOnlySpan<SceneObject?> children) => Stack(children).AlignItems(Align.Centre, Align.Centre);

    public static SceneObject Grid(int columns, params ReadOnlySpan<SceneObject?> children) =>
        SceneObject.DraftRect("Grid", children).With(new GridLayout { Columns = columns, Gap = Theme.Gap });

    public static SceneObject Wrap(params ReadOnlySpan<SceneObject?> children) =>
        SceneObject.DraftRect("Wrap", children).With(new WrapLayout { Gap = Theme.Gap });

    /// <summary>Takes the room that is left in a row or column.</summary>
    public static SceneObject Spacer() => SceneObject.DraftRect("Spacer").Flex();

    public static SceneObject Divider() => SceneObject.DraftRect("Divider").Background(Theme.Line).Height(Theme.LineWidth);

    /// <summary>Scrolls its content up and down. In a column it takes the height that is left.</summary>
    public static SceneObject Scroll(SceneObject content) =>
        Scroller("Scroll", content.With(new SizeFitter { FitsHeight = true }), horizontal: false).Flex();

    /// <summary>Scrolls its content sideways; it is as high as the content.</summary>
    public static SceneObject SideScroll(SceneObject content) =>
        Scroller("SideScroll", content.With(new SizeFitter { FitsWidth = true }), horizontal: true);

    /// <summary>A page-snapping view, whose pages are the children of its child "Content". Give it a height or an aspect.</summary>
    public static SceneObject Pager(params ReadOnlySpan<SceneObject?> pages) =>
        SideScroll(SceneObject.DraftRect("Content", pages).With(new PagesLayout())).Named("Pager")
            .Set<ScrollView>(scroll => scroll.HasInertia = false).With(new PageSnapper());

    public static SceneObject PageDots(PageSnapper pages) =>
        SceneObject.DraftRect("PageDots").With(new PageDotsView { Pages = pages, Color = Theme.Primary }).Height(Theme.Margin);

    /// <summary>A <see cref="RecyclingList"/>; like <see cref="Scroll"/>, it takes the height that is left.</summary>
    public static SceneObject Recycler(float gap = Theme.Gap, Insets padding = default)
    {
        var view = SceneObject.DraftRect("List").With(new RecyclingList { Gap = gap, Padding = padding });
        return MakeScroll(view, SceneObject.DraftRect("Content"), horizontal: false).Flex();
    }

    /// <summary>A white card holding a column; pictures in it are cut to its corners.</summary>
    public static SceneObject Card(params ReadOnlySpan<SceneObject?> children) =>
        Column(children).Named("Card").Background(Theme.Card, Theme.CardRadius, Elevation.Card).Masked(Theme.CardRadius);

    /// <summary>The top of a page: back, the title (named "Title"), then actions.</summary>
    public static SceneObject AppBar(string title, Action? back = null, params ReadOnlySpan<SceneObject?> actions) =>
        Row([
            back is null ? null : IconButton(MaterialIconKind.ArrowLeft, back).Named("Back"),
            (back is null ? Title(title) : Heading(title)).Named("Title").Lines(1).Flex(),
            .. actions,
        ]).Named("AppBar").Height(Theme.AppBarHeight).Padding(back is null ? Theme.Margin : Theme.Gap, 0, Theme.Gap, 0);

    /// <summary>Dims the screen and takes its taps.</summary>
    public static SceneObject Scrim(Action? onTap = null, Color? color = null) =>
        SceneObject.DraftRect("Scrim").Background(color ?? Theme.Scrim).OnClick(onTap).Set<Button>(button => button.ShowsState = false);

    /// <summary>A column that slides up from the bottom over a scrim, as high as its content; a scroll view in it gives way.</summary>
    public static SceneObject Sheet(Action? dismiss, params ReadOnlySpan<SceneObject?> children)
    {
        // The lower corners hang below the screen.
        var sheet = Column(children).Background(Theme.Paper, Theme.Margin).Padding(0, Theme.SmallGap, 0, Theme.Margin)
            .Margin(0, Theme.AppBarHeight, 0, -Theme.Margin).Aligned(Align.Stretch, Align.End);
        return Stack(Scrim(dismiss), sheet).Named("Sheet").With(new PanelTween { Motion = PanelMotion.FromBottom, Slider = sheet.Rect });
    }

    /// <summary>A card in the middle of a scrim, holding a column: usually a heading, a text and a row of buttons.</summary>
    public static SceneObject Dialog(params ReadOnlySpan<SceneObject?> children)
    {
        const float width = 900;
        var card = Column(children).Gap(Theme.WideGap).Padding(Theme.Margin + Theme.SmallGap)
            .Background(Theme.Card, Theme.Margin, Elevation.Floating).Width(width).Margin(0, Theme.Margin).Aligned(Align.Centre, Align.Centre);
        return Stack(Scrim(), card).Named("Dialog").Animated(PanelMotion.Fade);
    }

    /// <summary>Covers the screen with a spinner and takes its taps.</summary>
    public static SceneObject WaitBlocker(string? text = null) =>
        Stack(Scrim(), Column(Spinner(), text is null ? null : Body(text).CentredText())
            .Gap().Padding(Theme.Margin).AlignItems(Align.Centre).Background(Theme.Card, Theme.CardRadius)
            .Margin(Theme.Margin).Aligned(Align.Centre, Align.Centre)).Named("WaitBlocker");

    static SceneObject Scroller(string name, SceneObject content, bool horizontal) =>
        MakeScroll(SceneObject.DraftRect(name), content, horizontal);

    static SceneObject MakeScroll(SceneObject view, SceneObject content, bool horizontal)
    {
        var topLeft = new Vector2(0, 1);
        content.Rect.Set(horizontal ? Vector2.Zero : topLeft, horizontal ? topLeft : Vector2.One, topLeft, Vector2.Zero, Vector2.Zero);
        return view.Containing(content).Background(Color.Clear).Masked().With(new ScrollView { Content = content.Rect, IsHorizontal = horizontal });
    }
}
