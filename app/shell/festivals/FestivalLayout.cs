/*
 * Builds the almanac row and the event panels from Festival.All. Panels must run first, since it
 * creates the script whose handlers Almanac gives to the buttons. Both follow the order of the
 * list, which is what makes a button open its own panel.
 */
using static Dravun.Shell.ContentWidgets;

namespace Dravun.Shell;

public static class FestivalLayout
{
    const float ButtonWidth = 290;

    static readonly Words Calendar = new(tw: "節慶年曆", en: "Festival almanac", jp: "お祭りカレンダー", kr: "축제 달력");

    /// <summary>The row of festival buttons, each of which opens its event panel.</summary>
    public static SceneObject Almanac(HomePageEventScript events)
    {
        // The array matters: the buttons are gone through twice below, and a lazy sequence would
        // build a second set that is not in the row.
        var buttons = Festival.All.Zip(events.Handlers, Button).ToArray();
        var almanac = new FestivalScript { festivalGO = [.. buttons.Select(button => button.Require<FestivalButton>())] };
        return Column(
            SectionHeading(Calendar),
            SideScroll(Row(buttons).Gap().AlignItems(null, Align.Start).Padding(Theme.Margin, 0))).Named("Almanac").With(almanac);
    }

    public static SceneObject Panels(out HomePageEventScript events)
    {
        // A lambda cannot capture an out parameter, hence the local variable.
        var script = events = new HomePageEventScript();
        script.eventbutton = [.. Festival.All.Select(festival => Panel(festival, script))];
        return Stack(script.eventbutton).Named("EventPanels").With(script);
    }

    /// <summary>
    /// The script part keeps the Chinese name whatever language is shown, because the almanac list
    /// is requested in Chinese.
    /// </summary>
    static SceneObject Button(Festival festival, Action open) => Column(
        Photo(Theme.CardRadius).Aspect(1).With(new FixedPicture { Url = festival.ThumbnailUrl }),
        Caption(festival.Name).Colored(Theme.Ink).CentredText().Set<TextView>(text => text.LineHeight = Theme.TightLineHeight))
        .Named(festival.Id).Gap(Theme.SmallGap).Width(ButtonWidth).Background(Color.Clear, Theme.CardRadius).OnClick(open)
        .With(new FestivalButton { festialname = festival.Name.In(AppLanguage.Chinese)! });

    /// <summary>
    /// The panel shows built-in text and needs no request apart from its picture.
    /// </summary>
    static SceneObject Panel(Festival festival, HomePageEventScript events) => SubPage(
        $"EventPanel-{festival.Id}",
        Calendar,
        Article(
            ArticlePicture().With(new FixedPicture { Url = festival.PictureUrl }),
            Title(festival.Name),
            Fact(Icons.CalendarMonth, festival.When),
            Body(festival.Story),
            PrimaryButton(ActivityDetailLayout.WebPage, () => events.OnOpenLink(festival.Link), Icons.OpenInNew)),
        IconButton(Icons.ShareVariant, () => events.OnShare(festival.Link)).Named("Share"));
}
