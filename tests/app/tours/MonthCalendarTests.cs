/*
 * Checks the month grid, the calendar built on it, and the dates and links made from a trip.
 * MonthGrid is tested directly with fixed years and months, while the arrow and picked-day tests
 * place a real calendar in a test runtime and step it. Dates of cells are text without leading
 * zeros, such as 2026-3-20, and comparisons depend on that form.
 */
using Dravun.Tours;

namespace Dravun.Tests.App;

public sealed class MonthCalendarTests
{
    /// <summary>
    /// Cells before the first day and after the last are 0, and the length is rounded up to whole
    /// weeks: August 2026 has 6 + 31 = 37, so 42 cells, while February 2026 fills 28 exactly.
    /// </summary>
    [Theory]
    [InlineData(2026, 2, 0, 28, 28)]
    [InlineData(2026, 8, 6, 31, 42)]
    [InlineData(2026, 3, 0, 31, 35)]
    [InlineData(2024, 2, 4, 29, 35)]
    public void AMonthsGridStartsOnSundayAndFillsItsLastRow(int year, int month, int lead, int days, int cells)
    {
        var grid = MonthGrid.Cells(year, month);
        Assert.Equal(cells, grid.Length);
        Assert.All(grid[..lead], day => Assert.Equal(0, day));
        Assert.Equal(Enumerable.Range(1, days), grid[lead..(lead + days)]);
        Assert.All(grid[(lead + days)..], day => Assert.Equal(0, day));
    }

    [Theory]
    [InlineData(2026, 1, "Prev", "2025/12")]
    [InlineData(2026, 12, "Next", "2027/1")]
    [InlineData(2026, 8, "anything", "2026/9")]
    public void TheArrowsTurnTheMonthAcrossTheYear(int year, int month, string arrow, string title)
    {
        using var host = TestRuntime.Start();
        CalendarLayout.Calendar(out var calendar, picksDays: true).PlaceUnder(null);
        host.Step();
        calendar.targetDateTime = new DateTime(year, month, 15, 12, 0, 0, DateTimeKind.Local);
        // The third row shows that a text other than Prev turns the month forward.
        calendar.OnGoToPreviousOrNextMonthButtonClicked(arrow);
        Assert.Equal(title, calendar.title.Text);
        Assert.Equal(MonthGrid.Cells(calendar.targetDateTime.Year, calendar.targetDateTime.Month).Count(day => day > 0),
            calendar.bodyManager.cells.Count);
    }

    [Fact]
    public void APickedDayIsMarkedAgainWhenItsMonthComesBack()
    {
        using var host = TestRuntime.Start();
        CalendarLayout.Calendar(out var calendar, picksDays: true).PlaceUnder(null);
        host.Step();
        // Single throws unless the calendar opens in March 2026, so this test depends on the date
        // at which the runtime starts.
        calendar.bodyManager.cells.Single(day => day.date == "2026-3-20").OnButton();
        calendar.selectdate = "2026-3-20";
        host.Step();
        calendar.OnNext();
        host.Step();
        // The mark must not stay on a cell of the next month; it has to return from selectdate
        // once March is shown again.
        Assert.DoesNotContain(calendar.bodyManager.cells, day => day.select_red.Active);
        calendar.OnPrevious();
        host.Step();
        Assert.Equal("2026-3-20", Assert.Single(calendar.bodyManager.cells, day => day.select_red.Active).date);
    }

    /// <summary>
    /// The end is the start plus the number of days, at the same clock time: 30 December plus 3
    /// gives 2 January of the next year. The name fills both text and details, and empty texts keep
    /// their parameters.
    /// </summary>
    [Theory]
    [InlineData("2023-8-5", 2, "09:30:15", "青溪 & 海", "雲頂寺",
        "http://cal/calendar/event?action=TEMPLATE&dates=20230805T093015Z/20230807T093015Z&text=%E9%9D%92%E6%BA%AA%20%26%20%E6%B5%B7&details=%E9%9D%92%E6%BA%AA%20%26%20%E6%B5%B7&location=%E9%9B%B2%E9%A0%82%E5%AF%BA")]
    [InlineData("2026-12-30", 3, "23:05:00", "", "",
        "http://cal/calendar/event?action=TEMPLATE&dates=20261230T230500Z/20270102T230500Z&text=&details=&location=")]
    public void TheCalendarLinkSpansTheTripAtTheTimeItWasMade(
        string start, int days, string clock, string name, string place, string link) =>
        Assert.Equal(link, MonthGrid.CalendarLink("http://cal/", MonthGrid.Parse(start)!.Value, days,
            TimeOnly.Parse(clock, System.Globalization.CultureInfo.InvariantCulture), name, place));

    /// <summary>
    /// A date without a day, like the text null, gives a null reference instead of a guessed date.
    /// </summary>
    [Theory]
    [InlineData("2023-08-05", "2023-8-5")]
    [InlineData("2023-8-5", "2023-8-5")]
    [InlineData("null", null)]
    [InlineData("2023-08", null)]
    public void BackEndDatesAreReadWithoutTheirZeros(string text, string? date) => Assert.Equal(date, MonthGrid.Normalised(text));
}
