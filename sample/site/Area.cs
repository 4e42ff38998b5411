/*
 * Holds a ground rectangle by its four edges, from which rooms, walls, walkable pieces and the
 * pond's bounds are measured. West is expected not to exceed East, nor South to exceed North.
 * Without relies on this: a width or depth of zero or less marks a piece as empty.
 */
using System.Numerics;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Dravun.Sample.Site;

/// <summary>A rectangle on the ground, written in data files as [west, south, east, north].</summary>
public readonly record struct Area(float West, float South, float East, float North)
{
    public float Width => East - West;

    public float Depth => North - South;

    public Vector2 Middle => new((West + East) / 2, (South + North) / 2);

    /// <summary>
    /// Edges count as inside, so a point on the line between two rooms lies in both, and
    /// Floor.RoomAt takes the first.
    /// </summary>
    public bool Contains(float x, float z) => x >= West && x <= East && z >= South && z <= North;

    public Area Grown(float margin) => new(West - margin, South - margin, East + margin, North + margin);

    /// <summary>The rectangles that remain when <paramref name="hole"/> is cut out.</summary>
    public IEnumerable<Area> Without(Area hole)
    {
        var cut = new Area(
            Math.Max(West, hole.West), Math.Max(South, hole.South), Math.Min(East, hole.East), Math.Min(North, hole.North));
        if (cut.Width <= 0 || cut.Depth <= 0)
            return [this];

        // The first two strips run the full width and the side pieces only the cut's depth, so
        // none overlap: [4, 4, 6, 6] out of [0, 0, 10, 10] leaves [0, 0, 10, 4], [0, 6, 10, 10],
        // [0, 4, 4, 6] and [6, 4, 10, 6].
        Area[] around =
        [
            this with { North = cut.South },
            this with { South = cut.North },
            cut with { West = West, East = cut.West },
            cut with { West = cut.East, East = East },
        ];
        return around.Where(piece => piece.Width > 0 && piece.Depth > 0);
    }

    internal sealed class Converter : JsonConverter<Area>
    {
        public override Area Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            var edges = JsonSerializer.Deserialize<float[]>(ref reader, options)!;
            return new Area(edges[0], edges[1], edges[2], edges[3]);
        }

        public override void Write(Utf8JsonWriter writer, Area area, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, new[] { area.West, area.South, area.East, area.North }, options);
    }
}
