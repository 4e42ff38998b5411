using System.Text.Json;

namespace Dravun.Tours;

/// <summary>The days of a tour as every page sends them: [{"id":["S000000002","S000000401"]},{"id":["S000000243"]}].</summary>
public static class TourDayList
{
    /// <summary>What a tour without any stop is sent as, so that the list stays well formed.</summary>
    public const string NoStops = """[{"id":[]}]""";

    /// <summary>Each day as it is given, an empty one too.</summary>
    public static string Write(IEnumerable<IEnumerable<string>> days) =>
        "[" + string.Join(",", days.Select(day => """{"id":[""" + string.Join(",", day.Select(Quoted)) + "]}")) + "]";

    /// <summary>Only the days that have stops; without any, <see cref="NoStops"/>.</summary>
    public static string WriteFilled(IEnumerable<IReadOnlyCollection<string>> days) =>
        days.Where(day => day.Count > 0).ToList() is { Count: > 0 } filled ? Write(filled) : NoStops;

    static string Quoted(string id) => JsonSerializer.Serialize(id);
}
