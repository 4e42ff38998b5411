/*
 * Builds the theme tours scene: a page of trips and a filter sheet that the app bar's button
 * opens. The chips tell the list script of each choice as it is made, but the list loads anew only
 * when the button at the foot of the sheet calls OnCall. Closing the sheet by other means keeps
 * the choices and leaves the shown tours as they are.
 */
using static Dravun.Shell.ContentWidgets;

namespace Dravun.Tours;

public static class ThemeTourLayout
{
    public static readonly Words Title = new(tw: "主題遊程", en: "Theme tours", jp: "テーマツアー", kr: "테마 투어");

    const int AreaColumns = 3;

    static readonly Words Filter = new(tw: "篩選", en: "Filter", jp: "絞り込み", kr: "필터");
    static readonly Words Areas = new(tw: "地區", en: "Areas", jp: "地域", kr: "지역");
    static readonly Words Subject = new(tw: "主題", en: "Theme", jp: "テーマ", kr: "주제");
    static readonly Words Length = new(tw: "天數", en: "Length", jp: "日数", kr: "일수");
    public static readonly Words Show = new(tw: "顯示遊程", en: "Show tours", jp: "ツアーを表示", kr: "투어 보기");

    public static void Build()
    {
        var list = new TourThemeTravelList { isTourPage = true, buttonlabelfortour = TourListLayout.Cell() };
        var sheets = new TourThemePageScript();
        // Made before the page, whose filter button refers to it, and passed to Scene below to lie
        // over the page.
        var filter = FilterSheet(list, sheets);
        var page = Page(
            AppBar(Title, list.OnBackTour,
                IconButton(Icons.FilterVariant, () => sheets.SimpleClickAddOpenTarget(filter)).Named("Filter")),
            OfflineLine.Layout(out _, () => list.CallAfter(0, list.OnCall)),
            Scroll(TourListLayout.List(out list.labeldiv, out list.tipgo)),
            BottomBar.Layout(BottomTab.Tours));
        TourListLayout.Scene(list, page.With(sheets), out list.PanelMemberTourTrip, filter);
    }

    /// <summary>
    /// Area chips pass on each change, whether on or off, and are in no group here, so several can
    /// be on together. Subjects and lengths go through Choices, which allows one at a time.
    /// </summary>
    static SceneObject FilterSheet(TourThemeTravelList list, TourThemePageScript sheets)
    {
        // Declared ahead of its value because the close handlers capture it; they run only after
        // the assignment is done.
        SceneObject sheet = null!;
        sheet = Sheet(
            () => sheets.SimpleClickAddCloseSelf(sheet),
            AppBar(Filter, null, IconButton(Icons.Close, () => sheets.SimpleClickAddCloseSelf(sheet))),
            Scroll(Article(
                Strong(Areas),
                Grid(AreaColumns, [.. Township.All.Select(area => ToggleChip(area.ShownName, _ => list.OnAreaTogglePress(area.code)))]),
                Strong(Subject),
                Choices(ThemeFilters.Subjects, list.OnSubjectTogglePress),
                Strong(Length),
                Choices(ThemeFilters.Days, list.OnDayTogglePress),
                PrimaryButton(Show, Apply).Margin(0, Theme.Gap, 0, 0))))
            .Named("ThemeFilter").Hidden();
        return sheet;

        void Apply()
        {
            sheets.SimpleClickAddCloseSelf(sheet);
            list.OnCall();
        }
    }

    static SceneObject Choices(IReadOnlyList<ThemeChoice> choices, Action<string> press)
    {
        // Changing the choice switches one chip off and another on, and only the latter counts:
        // going from 1 day to 2 days calls press("2") alone.
        var chips = choices.Select(choice => ToggleChip(choice.Name, isOn =>
        {
            if (isOn)
                press(choice.Code);
        })).ToArray();
        // Marks the first choice without reporting a press. The list of choices must not be empty,
        // or this index throws.
        chips[0].Require<Toggle>().SetSilently(true);
        return Wrap(chips).With(new ToggleGroup());
    }
}
