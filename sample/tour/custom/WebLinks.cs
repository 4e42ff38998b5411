using System.Globalization;
using Dravun.Sample.Geography;

namespace Dravun.Sample;

/// <summary>The web map's directions and the web calendar's new event, which show what they were given.</summary>
internal sealed class WebLinks : SampleFeature
{
    const string Directions = "/maps/dir/";
    const string CalendarEvent = "/calendar/event";
    const int RouteStops = 8;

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

    public override void AddClientSettings(IDictionary<string, string> settings)
    {
        settings["WebCalendarUrl"] = Server.Url;
        settings["TourRouteLink"] = Server.Url + Directions + string.Concat(TourSpot.All.Take(RouteStops).Select(Waypoint));
    }

    // The member pages' set route runs through the first spots of the list.
    static string Waypoint(TourSpot spot)
    {
        var place = County.Locate(spot.Point);
        return string.Create(CultureInfo.InvariantCulture, $"{place.Latitude:0.######},{place.Longitude:0.######}/");
    }
}
