/*
 * Paints three farmed landscapes: tea terraces, a rice field and a flower field. Each scene sets
 * its countryside and cottage first, then lays the crop from the horizon towards the viewer, so
 * later rows and plants cover earlier ones. Rice and Flowers share Furrows, which fans coloured
 * strips out from Focus, while Tea shapes its own hedges and places figures with Picker among
 * them.
 */
using SkiaSharp;
using static Dravun.Sample.Art.Inks;

namespace Dravun.Sample.Art;

internal static class FieldScenes
{
    public static void Tea(Stage s)
    {
        var slope = s.Countryside(60);
        s.Tree(s.Palette.Near, s.Focus + 13, slope(s.Focus + 13) + 2, 0.85f);
        s.Cottage(s.Focus, slope(s.Focus) + 1, 0.85f);
        var phase = s.Between(0, 7);
        var row = 0;
        // The step uses the old depth before depth grows by a fifth, so rows start at 64, 67.2,
        // 71.04 and so on, widening towards the viewer. Running 12 past Bottom lets rows whose
        // waves rise into view fill the lower edge.
        for (float y = 64, depth = 3.2f; y < s.Bottom + 12; y += depth, depth *= 1.2f, row++)
        {
            // A for loop shares its variables between iterations, so these copies tie Hedge to its
            // own row's values.
            var (level, bush) = (y, depth);
            // A long wave sets the row's line, and the absolute sine raises rounded bushes on it.
            // At a depth of 3.2 a bush is about 4.6 wide and 0.4 high.
            float Hedge(float x) =>
                level + (4 * MathF.Sin((x / 28) + phase + (level / 30))) - (bush * 0.13f * Math.Abs(MathF.Sin(x * 2.2f / bush)));
            var green = Lime.Mix(Leaf, Math.Min(1, row / 7f));
            s.Land(x => Hedge(x) - (bush * 0.3f), s.Palette.Near, s.Palette.Near, 0, 1);
            s.Land(Hedge, green, green.Mix(s.Palette.Near, 0.3f), y - 4, y + depth + 4);
            // Drawn between rows, so that row 4, starting about 5.5 lower, covers feet placed 7
            // below the edge of row 3.
            if (row == 3)
            {
                Picker(s, s.Counterweight, Hedge(s.Counterweight) + 7);
                Picker(s, s.Counterweight + 15, Hedge(s.Counterweight + 15) + 7);
            }
        }
    }

    public static void Rice(Stage s)
    {
        s.Countryside(62);
        s.Tree(s.Palette.Near, s.Focus - 15, 66, 1.1f);
        s.Cottage(s.Focus, 65, 1);
        Furrows(s, Gold, Lime, Gold.Lighter(), Lime.Mix(Gold, 0.5f));
        foreach (var x in s.Across(6))
        {
            s.At(x, s.Bottom + s.Between(0, 8), s.Between(0.8f, 1.2f), () =>
            {
                s.Stroke(Leaf.Darker(), 0.5f, "M0 0 Q0 -16 5 -21");
                for (var grain = 0; grain < 5; grain++)
                {
                    var lean = grain % 2 == 0 ? 75 : -15;
                    // Successive grains move 0.8 right and 1.8 up to follow the bend of the stalk,
                    // leaning to alternate sides.
                    s.Blade(Orange.Mix(Gold, 0.4f), 1.4f + (grain * 0.8f), -13.5f - (grain * 1.8f), 0.45f, lean);
                }
            }, 4 * s.Sway(x / 20));
        }
    }

    public static void Flowers(Stage s)
    {
        var slope = s.Countryside(62);
        s.Woods(s.Palette.Near, slope, 30, 0.55f);
        s.Cottage(s.Focus, 65, 0.8f);
        var blooms = s.Pick<SKColor[]>([Violet, Petal, Rose, Cream], [Gold, Orange, Cream, Rose], [Rose, Gold, Violet, Petal]);
        Furrows(s, blooms);
        s.Hill(s.Palette.Near, s.Bottom - 6, 1.5f, 0);
        foreach (var x in s.Across(5))
        {
            var (top, y) = (x + s.Sway(x), s.Bottom - s.Between(3, 16));
            s.Line(s.Palette.Near, 0.6f, x, s.Bottom, top, y);
            s.Blade(s.Palette.Near, x, y + 9, 0.6f, s.Pick(-45, 45));
            s.Flower(s.Pick(blooms).Lighter(0.15f), top, y, s.Between(1, 1.6f));
        }
    }

    static void Furrows(Stage s, params SKColor[] crops)
    {
        const float Horizon = 66;
        s.Wash(Leaf, s.Palette.Near, Horizon, s.Bottom);
        // Strips are 7 apart at the horizon and this far apart at the bottom: 25.5 when Bottom is
        // 100. The difference gives the perspective.
        var spread = (s.Bottom - Horizon) * 0.75f;
        var reach = (int)(s.Width / 7);
        for (var strip = -reach; strip < reach; strip++)
        {
            s.Shape(
                crops[(strip + reach) % crops.Length],
                $"M{s.Focus + (strip * 7)} {Horizon} h6.2 "
                + $"L{s.Focus + ((strip + 0.88f) * spread)} {s.Bottom + 1} h{spread * -0.88f} Z");
        }
    }

    static void Picker(Stage s, float x, float y)
    {
        s.Walker(x, y, 1.3f);
        s.At(x, y - 13.8f, 1, () => s.Shape(Sand, "M-4.4 0 L0 -3.2 L4.4 0 Z"));
    }
}
