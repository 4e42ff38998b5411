/*
 * Paints one tile from the bottom layer to the top and returns it as a PNG. Png makes a canvas and
 * a painter for that tile alone, and Paint then fixes the order: sea, land, hills, beach, towns,
 * waters, roads, names. What is painted later covers what came before, so moving a step changes
 * the map. The partial class shares the tile, the county, the colours and the zoom steps that
 * decide which details appear.
 */
using System.Numerics;
using SkiaSharp;

namespace Dravun.Sample.Geography;

/// <summary>Draws the county on a tile, with more detail the deeper the zoom.</summary>
internal sealed partial class TilePainter(TileCanvas tile, County county)
{
    const int CountyZoom = 9;
    const int TownZoom = 12;
    const int StreetZoom = 14;
    const int HouseZoom = 16;
    /// <summary>
    /// Slopes needs a colour for each of these levels.
    /// </summary>
    const int Contours = 5;
    const int OutlineSteps = 120;

    static readonly SKColor Water = SKColor.Parse("#B5DBE8");
    static readonly SKColor Shallows = SKColor.Parse("#C4E3EC");
    static readonly SKColor Sand = SKColor.Parse("#F5EED6");
    static readonly SKColor Land = SKColor.Parse("#EDF0E0");
    static readonly SKColor[] Slopes =
        [.. new[] { "#DFEBCD", "#D4E6C0", "#CAE0B5", "#C0DAAB", "#B6D3A2" }.Select(SKColor.Parse)];
    static readonly SKColor Highway = SKColor.Parse("#F6CD87");
    static readonly SKColor HighwayEdge = SKColor.Parse("#E9B968");
    static readonly SKColor RoadEdge = SKColor.Parse("#DBDBCB");

    public static byte[] Png(int zoom, int column, int row)
    {
        using var tile = new TileCanvas(zoom, column, row);
        new TilePainter(tile, County.Current).Paint();
        return tile.ToPng();
    }

    /// <summary>A wavering ring that stays inside the radius.</summary>
    static IEnumerable<Vector2> Blob(Vector2 centre, float radius, float phase) =>
        Enumerable.Range(0, OutlineSteps).Select(step => step * MathF.Tau / OutlineSteps).Select(angle =>
            centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius
            * (0.86f + 0.07f * MathF.Sin(2 * angle + phase) + 0.045f * MathF.Sin(3 * angle - 2 * phase)
                + 0.025f * MathF.Sin(7 * angle + 3 * phase)));

    void Paint()
    {
        // Both shores form one ring, so the far shore must start near the point where the coast
        // ends, or the outline would cross itself.
        Vector2[] island = [.. county.Coast.Line, .. county.FarShore.Line];
        using var shore = tile.Path(island, closed: true);
        tile.Canvas.Clear(Water);
        // The stroke is centred on the shore and the land hides its inner half, which leaves 210 m
        // of shallows.
        tile.Line(island, tile.Pixels(metres: 420), Shallows, closed: true);
        tile.Canvas.Save();
        // From here to Restore nothing spills into the sea: hills, towns and river mouths end at
        // the shore, and only the inner 65 m of the beach's stroke shows. Roads and names come
        // after Restore and may cross it.
        tile.Canvas.ClipPath(shore, antialias: true);
        tile.Canvas.DrawColor(Land);
        PaintHills();
        tile.Line(island, tile.Pixels(metres: 130), Sand, closed: true);
        PaintTowns();
        PaintWaters();
        tile.Canvas.Restore();
        if (tile.Zoom >= CountyZoom)
            PaintRoads();

        PaintNames();
    }

    // Level by level, so that neighbouring hills run together into ranges.
    void PaintHills()
    {
        for (var level = 0; level < Contours; level++)
        {
            foreach (var hill in county.Hills.Where(hill => tile.Reaches(hill.Centre, hill.Radius)))
            {
                // A hill of radius 2 km gets rings of 2, 1.6, 1.2, 0.8 and 0.4 km. Its height
                // serves as the phase, which gives hills of different heights different outlines.
                var radius = hill.Radius * (Contours - level) / Contours;
                tile.Fill(Blob(hill.Centre, radius, hill.Metres + level * 0.25f), Slopes[level]);
            }
        }
    }

    void PaintWaters()
    {
        foreach (var river in county.Rivers)
        {
            // A river widens on its way down.
            for (var i = 1; i < river.Line.Length; i++)
            {
                // The points must run from source to mouth. With ten of them the first segment has
                // 0.325 of the full width and the last 0.925. The extra 2 pixels below keep a
                // river visible when its true width is a fraction of one.
                var width = tile.Pixels(river.Width * float.Lerp(0.25f, 1, (float)i / river.Line.Length));
                tile.Line([river.Line[i - 1], river.Line[i]], width + (tile.Zoom >= CountyZoom ? 2 : 0), Water);
            }
        }

        foreach (var lake in county.Lakes)
            tile.Fill(Blob(lake.Centre, lake.Radius, lake.East), Water);
    }

    /// <summary>
    /// The least width grows with the zoom: an 11 m road gets 2 pixels at zoom 9 and 5 at zoom 12,
    /// until its true width is greater.
    /// </summary>
    void PaintRoads()
    {
        // From afar a road is drawn wider than it is.
        float Width(Course road) => Math.Max(tile.Pixels(road.Width), (tile.Zoom - CountyZoom + 2) * road.Width / 11);

        // All the edges go down before any surface, so that no edge cuts across a junction. The 2
        // extra pixels show as 1 on each side.
        foreach (var road in county.Roads)
            tile.Line(road.Line, Width(road) + 2, road.IsHighway ? HighwayEdge : RoadEdge);

        // False sorts before true, so highways end up on top where roads cross.
        foreach (var road in county.Roads.OrderBy(road => road.IsHighway))
            tile.Line(road.Line, Width(road), road.IsHighway ? Highway : SKColors.White);
    }
}
