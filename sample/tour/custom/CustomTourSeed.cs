using System.Globalization;

namespace Dravun.Sample;

/// <summary>The demo visitor's own tours: two arranged, one half planned and one long journey.</summary>
static class CustomTourSeed
{
    const string Account = "visitor@example.com";

    // A stop that a partner's list added, which the tour pages pass over.
    const string PartnerStop = "TCust0000002";

    public static List<CustomTour> For(DateOnly today)
    {
        var thisMonth = new DateOnly(today.Year, today.Month, 1);
        return
        [
            Tour(1, "青溪兩日", thisMonth.AddDays(11), [[2, 4], [3]]),
            Tour(2, "山海三日", thisMonth.AddMonths(1).AddDays(4), [[7, 11], [12, 13], [10]]),
            new CustomTour
            {
                TourID = 3, Account = Account,
                Days = [[Spot(1), PartnerStop], [], [Spot(17), Spot(55)]],
            },
            Tour(4, "環縣十二日", null, [
                [1, 2], [3], [4, 9], [6], [7], [10], [11, 12], [13], [14], [15, 16], [18], [19, 20],
            ]),
        ];
    }

    static CustomTour Tour(int id, string name, DateOnly? start, int[][] days) => new()
    {
        TourID = id,
        Account = Account,
        Name = name,
        Schedule = start?.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture),
        Days = [.. days.Select(day => day.Select(Spot).ToList())],
    };

    static string Spot(int number) => $"S{number:D9}";
}
