namespace Dravun.Shell;

/// <summary>The parts that the home, news, activity and service pages have in common.</summary>
public static class ContentWidgets
{
    const float DetailPictureAspect = 1080f / 800;
    const float FactIconSize = 54;

    static readonly Words SeeAll = new(tw: "查看全部", en: "See all", jp: "すべて見る", kr: "전체 보기");

    /// <summary>A page that slides in over the scene, hidden at first, with a back button that hides it again.</summary>
    public static SceneObject SubPage(string name, string title, SceneObject content, params SceneObject?[] actions)
    {
        var page = Page().Named(name).Animated(PanelMotion.FromRight).Hidden();
        return page.Containing(AppBar(title, page.Hide, actions), Scroll(content));
    }

    /// <summary>A sub-page whose content comes from a back-end: offline it says so, and <paramref name="reload"/> runs when the
    /// network is back.</summary>
    public static SceneObject SubPage(string name, string title, SceneObject content, Action reload, params SceneObject?[] actions)
    {
        var page = Page().Named(name).Animated(PanelMotion.FromRight).Hidden();
        return page.Containing(AppBar(title, page.Hide, actions), OfflineLine.Layout(out _, reload), Scroll(content));
    }

    public static SceneObject SectionHeading(string title, Action? seeAll = null) =>
        Row(Heading(title).Flex(), seeAll is null ? null : TextButton(SeeAll, seeAll).Named("SeeAll"))
            .Height(Theme.TapSize).Padding(Theme.Margin, 0, Theme.Gap, 0);

    /// <summary>A column of cards within the page's margins.</summary>
    public static SceneObject CardList(params ReadOnlySpan<SceneObject?> cards) =>
        Column(cards).Gap().Padding(Theme.Margin, Theme.SmallGap, Theme.Margin, Theme.Gap);

    /// <summary>The column of a detail page.</summary>
    public static SceneObject Article(params ReadOnlySpan<SceneObject?> parts) =>
        Column(parts).Gap(Theme.WideGap).Padding(Theme.Margin, Theme.SmallGap, Theme.Margin, Theme.TapSize);

    public static SceneObject ArticlePicture() => Photo(Theme.CardRadius).Aspect(DetailPictureAspect);

    /// <summary>An icon with a line or two beside it, such as a date or an address.</summary>
    public static SceneObject Fact(Icons icon, string text = "") =>
        Row(Glyph(icon, Theme.Primary, FactIconSize), Body(text).Flex()).Gap();

    /// <summary>A row that opens a web page.</summary>
    public static SceneObject LinkRow(Icons icon, string title, Action open, Color? color = null) =>
        ListRow(icon, title, open, trailing: Glyph(Icons.OpenInNew, Theme.Muted, FactIconSize), color: color);

    /// <summary>A card of rows with lines between them.</summary>
    public static SceneObject RowCard(params SceneObject[] rows) =>
        Card([.. rows.SelectMany(row => new[] { Divider().Margin(Theme.WideGap, 0), row }).Skip(1)]);
}
