/*
 * Builds the distant backdrop that surrounds the site: a dome of coloured rings, three ranges of
 * hills and a circle of clouds. OnSky and the local On in Hills give the corners, and their quads
 * run clockwise as seen from within, so they face a viewer in the middle. Hills and clouds have to
 * stay inside the dome's radius, or the sky would hide them.
 */
using System.Numerics;
using static Dravun.Sample.Site.Paints;

namespace Dravun.Sample.Site;

/// <summary>The sky, its clouds and the ranges of hills around the place.</summary>
internal static class Horizon
{
    /// <summary>
    /// Grounds uses the same radius for the lawn, so that it reaches as far as the sky.
    /// </summary>
    public const float RadiusMetres = 900;
    const int SkySides = 12;
    const int HillSides = 120;
    const int Clouds = 14;

    /// <summary>
    /// Elevation and colour of each ring from the bottom up; colours blend in between. The first
    /// lies below the horizon, about 78 m down, so that no gap opens above the lawn.
    /// </summary>
    static readonly (float Degrees, Vector4 Colour)[] Sky =
        [(-5, Of("#F6F1DF")), (8, Of("#DDEEF0")), (28, Of("#A9D8EE")), (90, Of("#7DBDE6"))];

    public static void Build(Modeller model)
    {
        model.Section = "horizon";
        for (var i = 0; i < (Sky.Length - 1) * SkySides; i++)
        {
            // Each ring but the last starts a band of 12 quads: i = 25 is band 2, side 1. At 90
            // degrees the upper corners meet, and the quads close to triangles.
            var (ring, side) = Math.DivRem(i, SkySides);
            model.Quad(OnSky(ring, side), OnSky(ring + 1, side), OnSky(ring + 1, side + 1), OnSky(ring, side + 1));
        }

        // The nearer a range, the lower it is, so that those behind it still show above.
        Hills(model, distance: 760, height: 95, Of("#A9C6CF"));
        Hills(model, distance: 660, height: 55, Of("#8DB7A8"));
        Hills(model, distance: 560, height: 24, Of("#86B284"));
        // With a fixed seed the sky is the same each time. Every cloud draws three numbers in
        // turn, so another draw in the loop would change all later clouds.
        var random = new Random(Clouds);
        for (var cloud = 0; cloud < Clouds; cloud++)
        {
            // Clouds are 25.7 degrees apart and shifted by at most 13, so they keep their order
            // round the sky.
            using var turned = model.At(0, 150 + random.Next(220), 0, yaw: cloud * 360f / Clouds + random.Next(14));
            // Goes 700 m out in the turned direction and tips the flat ovals up to face the
            // middle.
            using var upright = model.At(0, 0, 700, pitch: -90, scale: 0.7f + random.NextSingle() * 0.6f);
            model.Oval(new Area(-70, -12, 70, 12), 0, White, White, sides: 16);
            model.Oval(new Area(-42, -6, 16, 32), 0, White, White, sides: 16);
            model.Oval(new Area(-4, -6, 44, 22), 0, White, White, sides: 16);
        }
    }

    static Corner OnSky(int ring, int side)
    {
        var (up, level) = float.SinCosPi(Sky[ring].Degrees / 180);
        var (east, north) = float.SinCosPi(2f * side / SkySides);
        return new Corner(RadiusMetres * new Vector3(level * east, up, level * north), Sky[ring].Colour);
    }

    static void Hills(Modeller model, float distance, float height, Vector4 colour)
    {
        Corner On(int side, bool isRidge)
        {
            var angle = side * MathF.Tau / HillSides;
            // Whole numbers of waves, 5 and 13, make the ridge meet itself after a full turn. The
            // factor stays within 0.45 and 1.55, so a height of 95 gives ridges between about 43
            // and 147 m; distance and height shift the waves so that the ranges differ.
            var swell = 1 + 0.35f * MathF.Sin(5 * angle + distance) + 0.2f * MathF.Sin(13 * angle + height);
            // The foot lies at -1, below the lawn, and is paler than the ridge, like haze.
            return new Corner(
                new(distance * MathF.Sin(angle), isRidge ? height * swell : -1, distance * MathF.Cos(angle)),
                isRidge ? colour : Vector4.Lerp(colour, White, 0.3f));
        }

        for (var side = 0; side < HillSides; side++)
            model.Quad(On(side, false), On(side, true), On(side + 1, true), On(side + 1, false));
    }
}
