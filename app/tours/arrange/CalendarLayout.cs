/*
 * Builds the month calendar, with or without picking, and the panel that uses it to choose a
 * tour's start date. The day grid starts empty: CalendarManager fills it through BodyManager from
 * the two templates made here. In the panel, a tapped day reaches the calendar by its path of
 * names, and the confirm button lets ArrangeCalenderScript read the picked date.
 */
namespace Dravun.Tours;

/// <summary>The month calendar, and the arrangement panel around one.</summary>
public static class CalendarLayout
{
    /// <summary>
    /// Headings, days and blanks share this width, which keeps the columns in line; seven make 882.
    /// </summary>
    const float CellSize = 126;

    /// <summary>
    /// Split at the spaces into the heading cells, so each language needs exactly seven words,
    /// Sunday first, with single spaces.
    /// </summary>
    static readonly Words Weekdays = new(
        tw: "日 一 二 三 四 五 六", en: "Sun Mon Tue Wed Thu Fri Sat", jp: "日 月 火 水 木 金 土", kr: "일 월 화 수 목 금 토");

    static readonly Words ArrangeTitle = new(tw: "安排出發日期", en: "Pick a start date", jp: "出発日を選ぶ", kr: "출발일 고르기");
    static readonly Words Confirm = new(tw: "確定安排", en: "Arrange", jp: "手配する", kr: "정하기");

    /// <summary>A calendar named "Calendar", showing this month once it starts.</summary>
    public static SceneObject Calendar(out CalendarManager calendar, bool picksDays)
    {
        calendar = new CalendarManager { isarrangecalender = picksDays };
        // Blanks are as large as days, so they push the first day into its column: a month that
        // begins on a Wednesday needs three. The body has a grid of its own because each rebuild
        // destroys its children, which would otherwise include the weekday headings.
        var body = new BodyManager { dayTemplate = Day(), emptyTemplate = Area().Size(CellSize, CellSize).AsTemplate() };
        calendar.bodyManager = body;
        return Column(
                Row(
                    IconButton(Icons.ChevronLeft, calendar.OnPrevious).Named("Prev"),
                    Heading().CentredText().Flex().Bind(out calendar.title),
                    IconButton(Icons.ChevronRight, calendar.OnNext).Named("Next")).AlignItems(null, Align.Centre),
                Grid(7, [.. Weekdays.ToString().Split(' ').Select(name => Caption(name).CentredText().Width(CellSize))]).Gap(0),
                Grid(7).Gap(0).Named("Body").With(body))
            .Named("Calendar").Gap(Theme.SmallGap).AlignItems(Align.Centre).With(calendar);
    }

    /// <summary>The arrangement panel, at the place where the calendar's days look for it.</summary>
    public static SceneObject ArrangePanel(ArrangeCalenderScript panel, WaitingPopUps popUps)
    {
        panel.popUps = popUps;
        // The names Layer, Panel, Panel Tour Arrange Calendar and Calendar form the path in
        // ButtonManager.ArrangeCalendarPath. Renaming or nesting them otherwise would leave taps
        // on days without effect.
        var layer = Column(
                Row(Heading(ArrangeTitle).Flex(), IconButton(Icons.Close, panel.OnClose).Named("Close"))
                    .AlignItems(null, Align.Centre),
                Calendar(out panel.calendermanager, picksDays: true),
                PrimaryButton(Confirm, panel.OnArrangeSetDate, Icons.CalendarCheck).Named("ArrangeConfirm"))
            .Named("Layer").Gap(Theme.Gap);
        var card = Column(layer).Named("Panel").Padding(Theme.Margin).Background(Theme.Card, Theme.Margin, Elevation.Floating)
            .Margin(Theme.Gap, 0).Aligned(Align.Stretch, Align.Centre);
        return Stack(Scrim(panel.OnClose), card).Named("Panel Tour Arrange Calendar").Animated(PanelMotion.Fade).Hidden()
            .With(panel);
    }

    /// <summary>
    /// Returns the component and not its scene object, because BodyManager copies the template as a
    /// ButtonManager. The red ring starts hidden and takes no hits, so taps reach the day beneath
    /// it. The clear background is what Initialize colours for today.
    /// </summary>
    static ButtonManager Day()
    {
        var day = new ButtonManager();
        Stack(
                Area().Named("Picked").Background(Color.Clear, Theme.Round).Bordered(Theme.Danger, 2 * Theme.LineWidth)
                    .TakingNoHits().Hidden().Bind(out day.select_red),
                Centred(Body().Bind(out day.daytext)))
            .Named("Day").Size(CellSize, CellSize).Background(Color.Clear, Theme.Round).Bind(out day.imgbg)
            .OnClick(day.OnButton).With(day).AsTemplate();
        return day;
    }
}
