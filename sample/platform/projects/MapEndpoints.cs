/*
 * Answers the requests for a map's positioning points, emergency rows, walkways and panoramas.
 * Each is registered through OfMap, and its records are built anew from the map, its floor and the
 * Catalogue. A map without a floor, such as the park, gives empty lists of points, walkways and
 * panoramas instead of an error. Places pass through map.Frame, as those of the seeded labels do,
 * so that everything lines up on the same plan.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Dravun.Sample.Site;

namespace Dravun.Sample.Platform;

/// <summary>What lies on a map besides its labels.</summary>
public sealed class MapEndpoints : PlatformFeature
{
    // The records of a map are numbered from its id times this.
    const int IdsPerMap = 100;

    // Labels show within about a room's width of a panorama.
    const string PanoramaFencePercent = "19";

    public override void Map(SampleRoutes routes)
    {
        OfMap(routes, "map/qrcode.php", (map, _, _) => new { status = Status.Ok, map = PositioningPoints(map) });
        OfMap(routes, "fire/inform.php", (map, _, _) => new { status = Status.Ok, inform = Catalogue.Rows("emergency", map) });
        OfMap(routes, "toolbox/path.php", (map, _, _) => new { status = Status.Ok, path = Paths(map) });
        OfMap(routes, "position/property/select_3d.php", (map, _, _) => new { status = Status.Ok, position = Panoramas(map) });
    }

    IEnumerable<JsonObject> Panoramas(MapSeed map)
    {
        // The option changes only the width in the addresses; whether the map has panoramas at all
        // still depends on its own width.
        var width = Server.Options.Number("PanoramaWidth") ?? map.PanoramaWidth;
        var spots = map.PanoramaWidth > 0 ? map.Floor?.Panoramas ?? [] : [];
        // The third spot of map 12 gets 12 * 100 + 2 + 1 = 1203. Ids stay distinct between maps as
        // long as a map has fewer than 100 spots.
        int IdOf(string room) => map.Id * IdsPerMap + Array.FindIndex(spots, spot => spot.Id == room) + 1;

        foreach (var spot in spots)
        {
            // The neighbours in "next" are numbered by the same IdOf as the records themselves,
            // which is what lets a reader match them.
            var record = new JsonObject
            {
                ["id"] = IdOf(spot.Id),
                ["coordinate"] = map.Frame.Coordinate(spot.X, House.EyeHeight, spot.Z),
                ["map_id"] = $"{map.Id}",
                ["url"] = PlatformMedia.Url($"panoramas/{width}/{map.Plan}-{spot.Id}.jpg"),
                ["filename"] = $"{map.Plan}-{spot.Id}.jpg",
                ["next"] = string.Join(',', spot.Next.Select(IdOf)),
                ["spin"] = "0",
                ["fence"] = PanoramaFencePercent,
                ["isfocus"] = spot.Focus,
                ["view_angle"] = spot.StartAngle,
            };
            // These come last, so a prepared field replaces a computed one of the same name. The
            // clone is needed because a JsonNode can have only one parent, and the value already
            // belongs to the cached seed.
            foreach (var (name, value) in map.PanoramaFields.GetValueOrDefault(spot.Id) ?? [])
                record[name] = value?.DeepClone();

            yield return record;
        }
    }

    /// <summary>The house's walkways, in percent of the plan; the park has none.</summary>
    static IEnumerable<object> Paths(MapSeed map) => map.Floor is not { } floor
        ? []
        : Walkway.Of(floor).Select(way => new
        {
            path_id = way.Points.Select(point => new
            {
                locationxy = map.Frame.Coordinate(point.X, point.Y),
                road_width = way.Width.ToString(CultureInfo.InvariantCulture),
            }),
        });

    /// <summary>
    /// The index counts after the filter, so only positioning points are numbered: the second one
    /// of map 12 gets 1202 however many other posters precede it. A link poster is identified by
    /// its text, the others by their id.
    /// </summary>
    static IEnumerable<object> PositioningPoints(MapSeed map) => map.Floor is not { } floor
        ? []
        : floor.Posters.Where(poster => poster.IsPositioningPoint).Select((poster, index) => new
        {
            id = map.Id * IdsPerMap + index + 1,
            rotation = poster.Yaw.ToString(CultureInfo.InvariantCulture),
            height = House.EyeHeight.ToString(CultureInfo.InvariantCulture),
            coordinate = map.Frame.Coordinate(poster.X, poster.Z),
            content = poster.Text,
            geohash = poster.Kind == PosterKind.Link ? poster.Text : poster.Id,
            floor = $"{floor.Number}",
            isfocus = poster.Focus,
        });
}
