/*
 * Builds everything flat around the house, then the park's trees and landmarks. Lawn and forecourt
 * use the site's coordinates; after them Build places the model at the park's origin, and all that
 * follows is relative to it. The surfaces overlap and are told apart by height alone, from the
 * lawn at -0.12 up through shore, water, paths at -0.02 and clearing at -0.01 to the forecourt at
 * 0, so a new layer needs a level of its own.
 */
using System.Numerics;
using static Dravun.Sample.Site.Paints;

namespace Dravun.Sample.Site;

/// <summary>The lawn, the forecourt and the park.</summary>
internal static class Grounds
{
    // Layers of ground lie a little apart, so that they do not flicker in the distance.
    const float LawnLevel = -0.12f;
    const float ShoreLevel = -0.08f;
    const float WaterLevel = -0.04f;
    const float PatchMetres = 30;
    static readonly Vector4 Paving = Of("#E9E0CC");

    public static void Build(Modeller model, Park park)
    {
        model.Section = "ground";
        model.Oval(default(Area).Grown(Horizon.RadiusMetres), LawnLevel, Lawn, Of("#BCD5A8"));
        Forecourt(model);

        using var placed = model.At(park.X, 0, park.Z);
        model.Section = "paths";
        model.Oval(park.Pond.Grown(1), ShoreLevel, Cream, Cream);
        model.Oval(park.Pond, WaterLevel, Water.Lit(0.85f), Water);
        model.Oval(default(Area).Grown(5), -0.01f, Paving, Paving);
        Array.ForEach(park.Paths, path => Path(model, path));
        foreach (var tree in park.Trees())
        {
            // Groups trees by squares of 30 m: one at (-10, 40) belongs to "trees -1 1". Floor
            // keeps -10 and 10 apart, where a plain cast would put both in square 0.
            model.Section = $"trees {MathF.Floor(tree.At.X / PatchMetres)} {MathF.Floor(tree.At.Y / PatchMetres)}";
            // The turn comes from the tree's position, so trees differ but look the same in every
            // build.
            using var planted = model.At(tree.At.X, LawnLevel, tree.At.Y, yaw: tree.At.X * 40, scale: tree.Radius);
            Shapes.Tree(model, Of(tree.Colour));
        }

        foreach (var landmark in park.Landmarks)
        {
            model.Section = landmark.Id;
            using var stood = model.At(landmark.X, WaterLevel, landmark.Z, landmark.Yaw);
            Shapes.Build(model, landmark);
        }
    }

    static void Forecourt(Modeller model)
    {
        const int SlabsAcross = 10;
        const int SlabsDeep = 7;
        // A fixed seed gives the slabs the same pattern of shades each time.
        var random = new Random(SlabsAcross);
        for (var slab = 0; slab < SlabsAcross * SlabsDeep; slab++)
        {
            // Rows go from the house to the south: slab 23 is column 3 of row 2, so x = -2 and z
            // is 2 m south of the outline.
            var (x, z) = (slab % SlabsAcross - SlabsAcross / 2, House.Outline.South - slab / SlabsAcross);
            model.Level(new Area(x, z - 1, x + 1, z), 0, Paving.Lit(0.93f + random.NextSingle() * 0.08f));
        }
    }

    static void Path(Modeller model, ParkPath path)
    {
        var points = path.Curve().ToList();
        Corner Edge(int i, float side)
        {
            // The direction comes from the points on either side, or from one side at the ends, so
            // these must not coincide. A single point makes no quad and never gets here.
            var ahead = Vector2.Normalize(points[Math.Min(i + 1, points.Count - 1)] - points[Math.Max(i - 1, 0)]);
            // The vector is ahead turned to the right: going north (0, 1) gives east (1, 0), so
            // side 1 is the right edge and -1 the left.
            var at = points[i] + side * path.Width / 2 * new Vector2(ahead.Y, -ahead.X);
            return new Corner(new(at.X, -0.02f, at.Y), Paving);
        }

        // Neighbouring quads share an edge, which leaves no gaps in bends. The corners go
        // clockwise seen from above, the side that Coverage treats as facing the eye.
        for (var i = 0; i + 1 < points.Count; i++)
            model.Quad(Edge(i, -1), Edge(i + 1, -1), Edge(i + 1, 1), Edge(i, 1));
    }
}
