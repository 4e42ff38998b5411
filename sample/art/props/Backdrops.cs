/*
 * Paints the background of a scene from back to front, as extension methods on Stage. Countryside
 * combines Sky, Peaks and two Hills; Sky adds stars, clouds and birds, and Water lays its glints
 * under the sun that Sky places at Counterweight. Places and sizes come from the stage's dice and
 * movement from Seconds. The number and order of dice rolls must not depend on Seconds, or the
 * picture would jump as it moves.
 */
using SkiaSharp;
using static Dravun.Sample.Art.Inks;

namespace Dravun.Sample.Art;

/// <summary>Sky, hills and water. A hill gives back its skyline, so that things can stand on it.</summary>
internal static class Backdrops
{
    public static void Sky(this Stage s, float horizon = 62, float sunHeight = 27)
    {
        s.Wash(s.Palette.SkyTop, s.Palette.SkyLow, s.Top - 1, horizon);
        if (s.Palette.IsDark)
            s.Stars(horizon);

        // Top is 0 or less, and a tall picture raises the sun by about a third of the added sky: a
        // Top of -40 lifts 27 to 13, give or take 4.
        var sunY = sunHeight + (s.Top * 0.35f) + s.Between(-4, 4);
        s.Glow(Cream, s.Counterweight, sunY, 34, s.Palette.IsDark ? 0.3f : 0.6f);
        s.Disc(Cream, s.Counterweight, sunY, s.Palette.IsDark ? 7 : 10);
        foreach (var x in s.Across(52))
            s.Cloud(x + (s.Seconds * 0.7f), s.Between(s.Top + 10, horizon - 26), s.Between(0.7f, 1.3f));

        if (!s.Palette.IsDark)
            s.Birds(s.Middle + s.Between(-12, 12) + (s.Seconds * 1.5f), (s.Top * 0.6f) + s.Between(12, 22));
    }

    public static Func<float, float> Hill(this Stage s, SKColor colour, float level, float swell, float mist = 0.2f)
    {
        // Rolled once, outside Skyline, so that the returned function repeats the very line that
        // was painted and things placed by it touch the ground.
        var (phase, ripple, length) = (s.Between(0, 7), s.Between(0, 7), s.Between(17, 26));
        // Two waves of unequal length keep the hill from looking regular. Together they stray at
        // most 1.35 swells: level 70 with swell 4 stays between 64.6 and 75.4.
        float Skyline(float x) =>
            level + (swell * MathF.Sin((x / length) + phase)) + (swell * 0.35f * MathF.Sin((x * 2.3f / length) + ripple));
        s.Land(Skyline, colour, colour.Mix(s.Palette.SkyLow, mist), level - swell, level + 24);
        return Skyline;
    }

    public static void Peaks(this Stage s, SKColor colour, float foot, float height)
    {
        // ToArray fixes the peaks. Left lazy, the query would roll new ones each time Rise is
        // called.
        var peaks = s.Across(34).Select(x => (X: x, Height: height * s.Between(0.55f, 1))).ToArray();
        // The highest cone wins at each x. The 2.5 rounds the tip and takes 2 off it, so a height
        // of 26 rises 24; farther out the slope nears 0.8.
        float Rise(float x) => peaks.Max(peak => peak.Height - (0.8f * float.Hypot(x - peak.X, 2.5f)));
        var mist = colour.Mix(s.Palette.SkyLow, 0.6f);
        s.Land(x => foot - Rise(x) + (0.5f * MathF.Sin(x / 2.7f)), colour, mist, foot - height, foot + 8);
    }

    /// <summary>The sky with a far range and two rows of hills, the nearer of which lies at <paramref name="level"/>.</summary>
    public static Func<float, float> Countryside(this Stage s, float level = 70)
    {
        // At the default 70 the horizon is 62 and the sun about 26, the peaks stand on 60 and the
        // hills lie at 57 and 70. Each layer hides the foot of the one before.
        s.Sky(level - 8, level - 44);
        s.Peaks(s.Palette.Far.Mix(s.Palette.SkyTop, 0.45f), level - 10, 26);
        s.Hill(s.Palette.Far, level - 13, 5, 0.35f);
        return s.Hill(s.Palette.Mid, level, 4);
    }

    public static void Water(this Stage s, float level)
    {
        s.Wash(s.Palette.Water.Mix(s.Palette.SkyLow, 0.55f), s.Palette.Water.Mix(s.Palette.Near, 0.2f), level, s.Bottom);
        for (var y = level + 2; y < s.Bottom; y += 3.6f)
        {
            var glint = s.Between(3, 9);
            // The row's own height is the phase of its sway, so the rows do not slide in step.
            var drift = s.Between(-3, 3) + s.Sway(y);
            var underSun = s.Counterweight + drift;
            // Glints fade with distance from the shore, from about 0.66 in the first row to
            // nothing 31.5 units down, where Faded clamps the negative values.
            s.Line(Cream.Faded(0.7f - ((y - level) / 45)), 1, underSun - glint, y, underSun + glint, y);
            foreach (var x in s.Across(70, 0.8f))
                s.Line(White.Faded(0.22f), 0.6f, x + drift, y + 1.5f, x + drift + s.Between(3, 10), y + 1.5f);
        }
    }

    /// <summary>Three wisps that rise from a point.</summary>
    public static void Steam(this Stage s, float x, float y, float size = 1) => s.At(x, y, size, () =>
    {
        for (var wisp = -1; wisp <= 1; wisp++)
        {
            // The middle wisp starts 4 units higher than its neighbours, which stand 8 to either
            // side.
            var lift = wisp == 0 ? -4 : 0;
            s.At((wisp * 8) + s.Sway(wisp), lift + s.Sway(wisp, 0.7f), 1, () =>
                s.Stroke(White.Faded(0.7f), 1.8f, "M0 0 C-5 -5 5 -9 0 -14 Q-2 -16 0 -18"));
        }
    });

    static void Stars(this Stage s, float horizon)
    {
        // One star for each 130 square units of sky, so density is the same in any shape: a width
        // of 115 and 62 units of sky give 55.
        for (var star = 0; star < s.Width * (horizon - s.Top) / 130; star++)
        {
            // Twinkling swings by 0.2 around the rolled value, so it stays between 0.15 and 1.
            var brightness = s.Between(0.35f, 0.8f) + (0.2f * s.Sway(star, 2));
            s.Disc(Cream.Faded(brightness), s.Between(0, s.Width), s.Between(s.Top, horizon - 10), s.Between(0.2f, 0.5f));
        }
    }

    static void Cloud(this Stage s, float x, float y, float size) => s.At(x, y, size, () => s.Shape(
        White.Faded(s.Palette.IsDark ? 0.07f : 0.5f),
        "M-13 0 a2.6 2.6 0 0 1 1 -5 a4.6 4.6 0 0 1 7 -2.6 a6 6 0 0 1 11 1 a4 4 0 0 1 5.5 2 a2.4 2.4 0 0 1 1.5 4.6 Z"));

    static void Birds(this Stage s, float x, float y)
    {
        for (var bird = 0; bird < 3; bird++)
        {
            // The birds keep 5.5 units between them, and each bobs in its own phase.
            s.At(x + (bird * 5.5f), y + s.Between(-3, 3) + s.Sway(bird, 2), s.Between(0.7f, 1), () =>
                s.Stroke(s.Palette.Near.Faded(0.6f), 0.5f, "M-2.4 -.6 Q-1 -1.6 0 0 Q1 -1.6 2.4 -.6"));
        }
    }
}
