/*
 * Turns the place description into the JSON that the simulated phone's site is read from. Describe
 * gathers the lists, and each helper yields the nodes of one kind, which List collects into an
 * array. House positions are used as they stand, while park positions are relative to the park's
 * middle and are shifted by its X and Z. Heights are absolute, so anything on an upper floor has
 * that floor's elevation added.
 */
using System.Numerics;
using System.Text.Json.Nodes;

namespace Dravun.Sample.Site;

/// <summary>
/// The place as a site file: where one can walk and what one can go to, in metres from the middle of the house.
/// </summary>
internal static class SiteFile
{
    /// <summary>
    /// Six metres south of the outer wall's middle line, which lies at z = -11.
    /// </summary>
    const float ForecourtZ = -17;
    const float ViewMetresPerHeight = 7;

    public static JsonObject Describe(Place place, string serverUrl)
    {
        var floors = place.House.Floors;
        return new JsonObject
        {
            ["latitude"] = place.Latitude,
            ["longitude"] = place.Longitude,
            ["scenery"] = serverUrl + SiteFeature.MediaPath + SiteFeature.SceneryName,
            ["photos"] = List(SiteFeature.Photos.Keys.Select(name => (JsonNode)(serverUrl + SiteFeature.MediaPath + name))),
            ["spots"] = List(Spots(place)),
            ["posters"] = List(floors.SelectMany(floor => floor.Posters.Select(poster => PosterOf(poster, floor, serverUrl)))),
            ["walls"] = List(Walls(place.House)),
            ["decks"] = List(Decks(place.House)),
            ["paths"] = List(place.Park.Paths.Select(path => PathOf(path, place.Park))),
            ["beacons"] = List(SiteBeacons.Describe()),
            ["surfaces"] = List(Surfaces(place.House)),
        };
    }

    /// <summary>The floors of the rooms, but not the stairs or the hole above them, and the tops of desks and tables.</summary>
    static IEnumerable<JsonNode> Surfaces(House house)
    {
        foreach (var floor in house.Floors)
        {
            foreach (var piece in floor.Rooms.SelectMany(room => room.Area.Without(house.Stairs)))
            {
                // A room's edges are the middle lines of its walls, so half the thickness, 0.1 m,
                // comes off each side: a piece 4 m wide gives a surface of 3.8 m.
                var inside = piece.Grown(-House.WallThickness / 2);
                yield return Surface(inside.Middle.X, inside.Middle.Y, inside.Width, inside.Depth, floor.Elevation, 0);
            }

            foreach (var exhibit in floor.Exhibits)
            {
                // The pattern matches only when the shape has a top, so other exhibits add no
                // surface.
                if (Shapes.TopOf(exhibit.Shape) is var (width, depth, height))
                    yield return Surface(exhibit.X, exhibit.Z, width, depth, floor.Elevation + height, exhibit.Yaw);
            }
        }
    }

    static JsonObject Surface(float x, float z, float width, float depth, float height, float yaw) => new()
    {
        ["x"] = x,
        ["z"] = z,
        ["width"] = width,
        ["depth"] = depth,
        ["height"] = height,
        ["yaw"] = yaw,
    };

    /// <summary>The first spot is where the phone starts: before the open door, facing the entrance poster.</summary>
    static IEnumerable<JsonNode> Spots(Place place)
    {
        yield return Spot("Forecourt", new(0, House.EyeHeight, ForecourtZ), 0);
        foreach (var floor in place.House.Floors)
        {
            foreach (var spot in floor.Panoramas)
            {
                // RoomAt throws if no room contains the spot, so a panorama has to lie within a
                // room of its own floor.
                var name = $"{floor.Number}F {floor.RoomAt(spot.X, spot.Z).Name.En}";
                yield return Spot(name, new(spot.X, floor.Elevation + House.EyeHeight, spot.Z), spot.StartAngle);
            }
        }

        var middle = new Vector3(place.Park.X, House.EyeHeight, place.Park.Z);
        yield return Spot("Park centre", middle, 0);
        foreach (var mark in place.Park.Landmarks)
        {
            // Yaw is clockwise from north, so its sine points east and its cosine north: 90 gives
            // (1, 0).
            var (east, north) = float.SinCosPi(mark.Yaw / 180);
            // The viewer stands on the side that the landmark faces, farther off the taller it is:
            // 14 m for a height of 2 m. The offset has no y, so eye height comes from the park's
            // middle alone.
            var before = new Vector3(mark.X, 0, mark.Z) + new Vector3(east, 0, north) * mark.Height * ViewMetresPerHeight;
            // Turned round to look back at the landmark: a yaw of 270 becomes 90.
            yield return Spot(mark.Name.En, middle + before, (mark.Yaw + 180) % 360);
        }

        foreach (var (name, at, yaw) in HuntMaps.SitePlaces())
            yield return Spot(name, new(at.X, House.EyeHeight, at.Y), yaw);
    }

    static JsonObject Spot(string name, Vector3 at, float yaw) =>
        new() { ["name"] = name, ["x"] = at.X, ["y"] = at.Y, ["z"] = at.Z, ["yaw"] = yaw };

    static JsonObject PosterOf(Poster poster, Floor floor, string serverUrl)
    {
        // A poster is a spot with two more fields, so its y is the height of the code's middle.
        var node = Spot($"{floor.Number}F {poster.Name}", new(poster.X, floor.Elevation + House.EyeHeight, poster.Z), poster.Yaw);
        node["text"] = poster.CodeText(floor, serverUrl);
        node["module"] = Poster.ModuleMetres;
        return node;
    }

    static IEnumerable<JsonNode> Walls(House house)
    {
        // The stairs are entered from the east below and from the west above.
        var sides = Wall.Around(house.Stairs);
        // The indices follow the order of Wall.Around: north, east, south, west.
        var (east, south, west) = (sides[1], sides[2], sides[3]);
        // Doorways are already gaps in floor.Walls(). Each wall is a full storey high, so those of
        // floor 1 end at 3.8 m, where those of floor 2 begin.
        return house.Floors.SelectMany(floor => floor.Walls()
            .Concat([south, floor.Number == 1 ? west : east])
            .Select(wall => new JsonObject
            {
                ["x1"] = wall.From.X,
                ["z1"] = wall.From.Y,
                ["x2"] = wall.To.X,
                ["z2"] = wall.To.Y,
                ["bottom"] = floor.Elevation,
                ["top"] = floor.Elevation + House.StoreyHeight,
            }));
    }

    /// <summary>
    /// The upper floor is level around the stairwell, and the stairs are one sloping deck from 0 at
    /// the east edge to 3.8 m at the west.
    /// </summary>
    static IEnumerable<JsonNode> Decks(House house) => House.Outline.Without(house.Stairs)
        .Select(area => Deck(area, House.StoreyHeight, House.StoreyHeight))
        .Append(Deck(house.Stairs, House.StoreyHeight, 0));

    static JsonObject Deck(Area area, float westHeight, float eastHeight) => new()
    {
        ["west"] = area.West,
        ["south"] = area.South,
        ["east"] = area.East,
        ["north"] = area.North,
        ["westHeight"] = westHeight,
        ["eastHeight"] = eastHeight,
    };

    /// <summary>
    /// Gives the path's own points, not the smoothed Curve: point (5, -3) in a park at (0, -80)
    /// becomes (5, -83).
    /// </summary>
    static JsonObject PathOf(ParkPath path, Park park) => new()
    {
        ["points"] = List(path.Points.Select(point => new JsonObject { ["x"] = park.X + point[0], ["z"] = park.Z + point[1] })),
    };

    /// <summary>
    /// The lazy sequences run here, and a JSON node can have only one parent, so each item must be
    /// a new node.
    /// </summary>
    static JsonArray List(IEnumerable<JsonNode> items) => new([.. items]);
}
