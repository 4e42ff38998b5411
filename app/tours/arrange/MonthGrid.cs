using System.Globalization;

namespace Dravun.Tours;

/// <summary>The arithmetic of the month calendar. Dates are written without leading zeros: 2023-8-5.</summary>
public static class MonthGrid
{
    const int DaysInWeek = 7;

    /// <summary>The day in each cell of a Sunday-first grid, row by row, with 0 for the empty cells around the month.</summary>
    public static int[] Cells(int year, int month)
    {
        var lead = (int)new DateOnly(year, month, 1).DayOfWeek;
        var days = DateTime.DaysInMonth(year, month);
        var count = (days + lead + DaysInWeek - 1) / DaysInWeek * DaysInWeek;
        return [.. Enumerable.Range(0, count).Select(cell => cell - lead + 1 is var day && day >= 1 && day <= days ? day : 0)];
    }

    public static string DateText(int year, int month, int day) =>
        string.Create(CultureInfo.InvariantCulture, $"{year}-{month}-{day}");

    public static string DateText(DateOnly date) => DateText(date.Year, date.Month, date.Day);

    public static string Title(int year, int month) => string.Create(CultureInfo.InvariantCulture, $"{year}/{month}");

    /// <summary>A date of the back-end, zero-padded or not, in the calendar's form; null for anything else.</summary>
    public static string? Normalised(string text) =>
        text.Split('-') is [var year, var month, var day] && Numbers.TryInt(year, out var y) && Numbers.TryInt(month, out var m)
            && Numbers.TryInt(day, out var d)
            ? DateText(y, m, d)
            : null;

    /// <summary>Reads a date of the calendar's form.</summary>
    public static DateOnly? Parse(string text) =>
        DateOnly.TryParseExact(text, "yyyy-M-d", CultureInfo.InvariantCulture, DateTimeStyles.None, out var date) ? date : null;

    /// <summary>
    /// The web calendar's new event for a trip of <paramref name="days"/> days from <paramref name="start"/>. Both ends
    /// carry the clock time of the moment it was made; the phone's local time is written as it stands.
    /// </summary>
    public static string CalendarLink(string host, DateOnly start, int days, TimeOnly clock, string name, string place)
    {
        return host.TrimEnd('/') + "/calendar/event?action=TEMPLATE&dates=" + Stamp(start) + "/" + Stamp(start.AddDays(days))
            + "&text=" + Uri.EscapeDataString(name) + "&details=" + Uri.EscapeDataString(name)
            + "&location=" + Uri.EscapeDataString(place);

        string Stamp(DateOnly day) => day.ToDateTime(clock).ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
    }
}
