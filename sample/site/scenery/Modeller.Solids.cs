/*
 * Builds solids out of the quads that Face and Quad collect. Box lights its six sides flat through
 * Face, while Drum, Ball and Rod all reduce to Turned, which sweeps an outline around the y axis.
 * Turned and Rod move the origin with At and restore it on leaving, so solids nest inside whatever
 * placement the caller has set.
 */
using System.Numerics;

namespace Dravun.Sample.Site;

internal sealed partial class Modeller
{
    const int RoundSides = 14;
    const int MostFacetedSides = 8;
    const int BallRings = 5;

    /// <summary>A box that stands on the point (x, y, z).</summary>
    public void Box(float x, float y, float z, float width, float height, float depth, Vector4 colour)
    {
        var sides = Wall.Around(new Area(x - width / 2, z - depth / 2, x + width / 2, z + depth / 2));
        // Corners run clockwise seen from above, and the modulo lets side 3 close on corner 0. The
        // bottom lists them backwards to face down.
        Vector3 Low(int side) => new(sides[side % 4].From.X, y, sides[side % 4].From.Y);
        Vector3 High(int side) => Low(side) + height * Vector3.UnitY;
        Face(High(0), High(1), High(2), High(3), colour);
        Face(Low(3), Low(2), Low(1), Low(0), colour);
        for (var side = 0; side < sides.Length; side++)
            Face(Low(side + 1), High(side + 1), High(side), Low(side), colour);
    }

    /// <summary>A turned solid on the point (x, y, z). Its outline is pairs of radius and height, from the bottom up.</summary>
    public void Turned(float x, float y, float z, Vector4 colour, ReadOnlySpan<float> outline, int sides = RoundSides)
    {
        using var placed = At(x, y, z);
        for (var i = 0; i + 3 < outline.Length; i += 2)
        {
            var (low, high) = (new Vector2(outline[i], outline[i + 1]), new Vector2(outline[i + 2], outline[i + 3]));
            // The outline's direction turned a quarter, so bottom-up outlines face outwards: a
            // vertical stretch gives (height, 0), and a lid running inwards gives a normal
            // straight up.
            var slope = new Vector2(high.Y - low.Y, low.X - high.X);
            for (var side = 0; side < sides; side++)
            {
                // The half step turns a flat facet, not an edge, towards +z.
                var (from, to) = ((side + 0.5f) * MathF.Tau / sides, (side + 1.5f) * MathF.Tau / sides);
                // Above eight sides each corner is lit by its own angle and looks round; otherwise
                // both edges share the facet's middle angle and it stays flat.
                Corner On(Vector2 point, float angle) => new(
                    Swept(point, angle), colour.Lit(Light(Swept(slope, sides > MostFacetedSides ? angle : (from + to) / 2))));
                Quad(On(low, to), On(high, to), On(high, from), On(low, from));
            }
        }
    }

    public void Drum(float x, float y, float z, float radius, float height, Vector4 colour, int sides = RoundSides) =>
        Turned(x, y, z, colour, [0, 0, radius, 0, radius, height, 0, height], sides);

    /// <summary>A ball around the point (x, y, z), flattened by a <paramref name="squash"/> below 1.</summary>
    public void Ball(float x, float y, float z, float radius, Vector4 colour, float squash = 1, int sides = 10)
    {
        Span<float> outline = stackalloc float[(BallRings + 1) * 2];
        for (var ring = 0; ring <= BallRings; ring++)
        {
            // Rings go from the bottom pole to the top one. With radius 1, ring 1 has radius 0.588
            // at height -0.809.
            var (sin, cos) = float.SinCosPi((float)ring / BallRings);
            outline[ring * 2] = radius * sin;
            outline[ring * 2 + 1] = -radius * cos * squash;
        }

        Turned(x, y, z, colour, outline, sides);
    }

    /// <summary>A pole through the given points.</summary>
    public void Rod(float radius, Vector4 colour, params ReadOnlySpan<Vector3> points)
    {
        for (var i = 0; i + 1 < points.Length; i++)
        {
            var run = points[i + 1] - points[i];
            var yaw = float.RadiansToDegrees(MathF.Atan2(run.X, run.Z));
            // Pitch is the angle away from upright, 90 for a level run. The clamp keeps rounding
            // from pushing Acos out of its range. Neighbouring points must differ, as the run's
            // length is the divisor.
            var pitch = float.RadiansToDegrees(MathF.Acos(Math.Clamp(run.Y / run.Length(), -1, 1)));
            using var placed = At(points[i].X, points[i].Y, points[i].Z, yaw, pitch);
            Drum(0, 0, 0, radius, run.Length(), colour, sides: 6);
        }
    }

    static Vector3 Swept(Vector2 point, float angle) =>
        new(point.X * MathF.Sin(angle), point.Y, point.X * MathF.Cos(angle));
}
