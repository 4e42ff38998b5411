/*
 * Draws the movable props and the table setting that other scenes build on. Lantern and the two
 * boats pass their x to Sway, so position sets the phase and neighbours don't move in step.
 * Garland hangs Lanterns along a curve, and Table paints the whole background, so it has to come
 * before whatever stands on it. Shadow has no position of its own and falls at the current origin,
 * so it is called first inside an At block.
 */
using SkiaSharp;
using static Dravun.Sample.Art.Inks;

namespace Dravun.Sample.Art;

/// <summary>Lanterns, boats, people and the table that still lifes stand on.</summary>
internal static class Things
{
    /// <summary>A round lantern that hangs from a point.</summary>
    public static void Lantern(this Stage s, SKColor colour, float x, float y, float size) => s.At(x, y, size, () =>
    {
        // The glow goes down first so that the body stays crisp on top of it.
        if (s.Palette.LampsAreLit)
            s.Glow(Lamp, 0, 5, 11);

        s.Line(Gold, 0.4f, 0, 0, 0, 11.5f);
        s.Box(Gold, -1.5f, 1.4f, 3, 7.4f, 0.4f);
        // Three ovals of equal height, each narrower and nearer to the lamp colour, make the body
        // look round. The tilt passed at the end swings it about the hanging point at 0, 0.
        s.Oval(colour, 0, 5.1f, 3.7f, 3.1f);
        s.Oval(colour.Mix(Lamp, 0.3f), 0, 5.1f, 2.3f, 3.1f);
        s.Oval(colour.Mix(Lamp, 0.55f), 0, 5.1f, 0.9f, 3.1f);
    }, 5 * s.Sway(x));

    /// <summary>A sagging string of lanterns from edge to edge.</summary>
    public static void Garland(this Stage s, float y, float sag, float size, params SKColor[] colours)
    {
        // A quadratic curve reaches only half way to its control point, so 2 * sag here makes the
        // string hang by sag at the middle.
        s.Stroke(Slate.Faded(0.7f), 0.35f, $"M0 {y} Q{s.Middle} {y + (2 * sag)} {s.Width} {y}");
        // The count is cut to a whole number: a width of 200 at size 1.1 gives 10. At zero nothing
        // hangs; above that, colours needs at least one entry, because the index is taken modulo
        // its length.
        var count = (int)(s.Width / (size * 17));
        for (var index = 0; index < count; index++)
        {
            var along = (index + 0.5f) / count;
            // This is the height of the same curve at that fraction of the width, so lanterns stay
            // on the string; at 0.5 it gives y + sag. Changing one formula means changing the
            // other.
            s.Lantern(colours[index % colours.Length], along * s.Width, y + (4 * sag * along * (1 - along)), size);
        }
    }

    /// <summary>
    /// One Sway value drives both the bobbing and the tilt, so the boat leans as it rises or sinks.
    /// </summary>
    public static void Sailboat(this Stage s, float x, float y, float size) => s.At(x, y + (0.3f * s.Sway(x)), size, () =>
    {
        s.Oval(s.Palette.Near.Faded(0.2f), 0, 1.6f, 9, 1);
        s.Shape(s.Lit(Cream), "M.6 -3 V-19 Q7 -11 8 -3 Z");
        s.Shape(s.Lit(Orange), "M-.6 -3 V-15 L-7 -3 Z");
        s.Shape(s.Lit(Bark), "M-9 -2 H10 Q8 1.5 5 1.5 H-6 Q-8 1 -9 -2");
    }, 2 * s.Sway(x));

    public static void FishingBoat(this Stage s, float x, float y, float size) => s.At(x, y + (0.4f * s.Sway(x)), size, () =>
    {
        s.Oval(s.Palette.Near.Faded(0.22f), 0, 2.4f, 16, 1.5f);
        s.Stroke(s.Lit(Bark), 0.5f, "M4 -3 V-20 M4 -18 L15 -6 M4 -18 L-7 -12");
        s.Shape(s.Lit(Vermilion), "M4 -20 L9 -18.6 L4 -17 Z");
        s.Box(s.Lit(Cream), -10, -11, 10, 9, 0.6f);
        s.Box(s.Lit(Slate), -11, -12, 12, 1.4f, 0.6f);
        s.Window(-5, -9, 6, 2.6f);
        // The hull follows the cabin and hides its foot, which reaches down to -2.
        s.Shape(s.Lit(s.Pick(Teal, Indigo, Vermilion)), "M-15 -3.5 Q4 -2.5 17 -6.5 Q15 1 10 2 H-13 Z");
        s.Stroke(s.Lit(Cream), 0.8f, "M-14.3 -2 Q4 -1 16 -4.8");
    }, 1.5f * s.Sway(x));

    public static void Walker(this Stage s, float x, float y, float size) => s.At(x, y, size, () =>
    {
        s.Stroke(s.Lit(Slate), 1, "M-.6 -4 L-1.1 0 M.6 -4 L1.1 0");
        s.Box(s.Lit(s.Pick(Accents)), -1.7f, -9, 3.4f, 5.6f, 1.4f);
        s.Disc(s.Lit(Sand), 0, -10.3f, 1.4f);
        s.Shape(s.Lit(Slate), "M-1.5 -10.2 a1.5 1.6 0 0 1 3 0 Q0 -11.4 -1.5 -10.2");
    });

    /// <summary>A wall with a round window of light, and a table top.</summary>
    public static void Table(this Stage s)
    {
        var wall = s.Pick(Teal, Orange, Gold, Rose, Indigo, Leaf).Mix(Cream, 0.58f);
        s.Wash(wall, wall.Lighter(0.2f), s.Top - 1, 70);
        s.Disc(wall.Lighter(0.3f), s.Middle, 50, 42);
        s.Lantern(Vermilion, s.Middle + (s.Side * s.Width * 0.39f), s.Top - 1, 2);
        s.Wash(Wood.Lighter(0.2f), Wood, 70, s.Bottom);
        for (var y = 77f; y < s.Bottom; y += 9)
            s.Line(Bark.Faded(0.1f), 0.5f, 0, y, s.Width, y);
    }

    public static void Shadow(this Stage s, float radius) => s.Oval(Bark.Faded(0.22f), 0, 0, radius, radius * 0.14f);

    public static void Cup(this Stage s, SKColor glaze, float x, float y, float size) => s.At(x, y, size, () =>
    {
        s.Shadow(8);
        s.Shape(glaze, "M-7 -9 Q-7 0 -3 0 H3 Q7 0 7 -9 Z");
        s.Oval(Cream, 0, -9, 7, 1.9f);
        s.Oval(Gold.Darker(0.08f), 0, -8.7f, 5.7f, 1.3f);
    });
}
