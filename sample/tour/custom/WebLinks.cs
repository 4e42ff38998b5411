namespace Dravun.Sample;

/// <summary>The web map's directions and the web calendar's new event, which show what they were given.</summary>
internal sealed class WebLinks : SampleFeature
{
    const string Directions = "/maps/dir/";
    const string CalendarEvent = "/calendar/event";

    public override void Map(SampleRoutes routes)
    {
        routes.Get(Directions + "*", request => SampleReply.Page("路線 Directions",
            Stops(request.Target.Split('?')[0])));
        routes.Get(CalendarEvent, request => SampleReply.Page("新增活動 New event",
            request.Query.Select(field => $"{field.Name}: {field.Value}")));
    }

    // Each stop is one escaped segment, so it is read from the path as it came, before a slash in an address is undone.
    static IEnumerable<string> Stops(string target) =>
        target[(target.IndexOf(Directions, StringComparison.Ordinal) + Directions.Length)..]
            .Split('/', StringSplitOptions.RemoveEmptyEntries).Select(Uri.UnescapeDataString);

    public override void AddClientSettings(IDictionary<string, string> settings) => settings["WebCalendarUrl"] = Server.Url;
}
