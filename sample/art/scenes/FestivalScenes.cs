/*
 * Paints three festival scenes on the Stage it is given: lanterns rising over a village, fireworks
 * above a shore, and a night market. The public methods lay down land and sky first and nearer
 * things later, so the order of calls decides what covers what. Market repeats Stall along its
 * street, and Fireworks repeats Burst across the sky. No state is kept here: positions, colours
 * and the time all come from the Stage.
 */
using SkiaSharp;
using static Dravun.Sample.Art.Inks;

namespace Dravun.Sample.Art;

internal static class FestivalScenes
{
    public static void Lanterns(Stage s)
    {
        s.Countryside(78);
        var village = s.Hill(s.Palette.Near, 92, 2, 0);
        // Cottages within 15 units of Focus are dropped, which leaves clear ground for the pagoda
        // drawn there next.
        foreach (var x in s.Across(19).Where(x => Math.Abs(x - s.Focus) > 15))
            s.Cottage(x, village(x) + 2, s.Between(0.5f, 0.7f));

        s.Pagoda(s.Focus, village(s.Focus) + 2, 0.7f, 3);
        // Sizes must ascend so that large, near lanterns cover small, far ones. Spacing grows with
        // them: 10.2 units at size 0.3, 40.8 at 1.2.
        foreach (var size in new[] { 0.3f, 0.45f, 0.7f, 1.2f })
        {
            foreach (var x in s.Across(size * 34, 0.5f))
            {
                // Subtracting moves a lantern up, and larger ones climb faster: 0.45 units a
                // second at size 0.3, 1.8 at 1.2.
                var y = s.Between(s.Top + 12, 66) - (s.Seconds * size * 1.5f);
                s.At(x + s.Sway(x, 0.6f), y, size, () =>
                {
                    s.Glow(Orange, 0, -4, 15, 0.55f);
                    s.Shape(Orange.Mix(Gold, 0.5f), "M-3 0 L-4.8 -8 Q-5 -11.5 0 -11.5 Q5 -11.5 4.8 -8 L3 0 Z");
                    s.Glow(Cream, 0, -2, 6, 0.9f);
                    s.Oval(Cream, 0, 0, 3, 0.8f);
                }, s.Between(-9, 9));
            }
        }
    }

    public static void Fireworks(Stage s)
    {
        var shore = s.Countryside(76);
        foreach (var x in s.Across(5))
            s.Disc(Lamp, x, s.Between(shore(x) + 1, 82), 0.45f);

        s.Water(82);
        foreach (var x in s.Across(33, 0.2f))
        {
            var colour = s.Pick(Gold, Rose.Lighter(), Glass, Orange, Petal);
            Burst(s, colour, x, s.Between((s.Top * 0.8f) + 18, 44), s.Between(12, 23) * (1 + (0.1f * s.Sway(x, 2))));
            s.Oval(colour.Faded(0.2f), x, 88, 9, 1.2f);
        }

        s.FishingBoat(s.Focus, 94, 0.8f);
    }

    public static void Market(Stage s)
    {
        s.Countryside(66);
        s.Wash(s.Lit(Stone).Darker(0.2f), s.Palette.Near, 84, s.Bottom);
        // The counter in Stall is 28 wide, or 35 at this scale, so a step of 42 leaves 7 between
        // counters.
        for (var x = s.Between(0, 20); x < s.Width + 20; x += 42)
            s.At(x, 89, 1.25f, () => Stall(s));

        s.Garland(14, 12, 1, Vermilion, Gold, Orange);
        foreach (var x in s.Across(30, 0.7f))
            s.Walker(x, s.Between(95, 99), 1.5f);
    }

    static void Stall(Stage s)
    {
        s.Box(Lamp.Faded(0.75f), -13, -26, 26, 18);
        s.Glow(Lamp, 0, -17, 24);
        s.Stroke(s.Lit(Bark), 1, "M-13 0 V-27 M13 0 V-27");
        s.Walker(s.Between(-5, 5), -4, 1.3f);
        for (var heap = -1; heap <= 1; heap++)
        {
            var goods = s.Pick(Orange, Lime, Vermilion, Cream);
            // Five dabs only 0.1 long, three below and two above, get their size from the 2.4
            // stroke width.
            s.Stroke(goods, 2.4f, $"M{heap * 8.5f} -11 h.1 m2.1 0 h.1 m-4.5 0 h.1 m1 -1.8 h.1 m2.1 0 h.1");
        }

        s.Box(s.Lit(Wood), -14, -10, 28, 10, 0.5f);
        s.Box(s.Lit(Cream), -8, -7.5f, 16, 4.5f, 0.6f);
        s.Awning(s.Pick(Accents), -31, 15.5f);
    }

    static void Burst(Stage s, SKColor colour, float x, float y, float radius)
    {
        const int Rays = 20;
        s.Glow(colour, x, y, radius * 1.5f, 0.35f);
        for (var ray = 0; ray < Rays; ray++)
        {
            var (sin, cos) = MathF.SinCos(ray * MathF.Tau / Rays);
            var reach = radius * (ray % 2 == 0 ? 1 : 0.72f);
            var (across, down) = (cos * reach, sin * reach);
            // With a radius of 20, an even ray runs from 6 to 17 and its spark sits at 20; odd
            // rays reach only 14.4.
            s.Line(colour, 0.6f, x + (across * 0.3f), y + (down * 0.3f), x + (across * 0.85f), y + (down * 0.85f));
            s.Disc(Cream, x + across, y + down, 0.6f);
        }
    }
}
