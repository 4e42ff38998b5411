/*
 * Draws trees, leaves and flowers, plus two larger pieces built from them: Woods sets Pines along
 * a skyline, and Foreground grows tufts of Blades on a bank. Both get the height of the ground
 * from a function of x, so plants follow the hill they stand on. Pine, Tree, Blade and Flower use
 * the colour as given, so a caller that wants it lit must do that first.
 */
using SkiaSharp;
using static Dravun.Sample.Art.Inks;

namespace Dravun.Sample.Art;

/// <summary>Trees and leaves, each placed by its foot.</summary>
internal static class Plants
{
    public static void Pine(this Stage s, SKColor colour, float x, float y, float size) => s.At(x, y, size, () =>
    {
        s.Box(colour.Darker(0.3f), -0.6f, -3, 1.2f, 5);
        s.Shape(colour, "M0 -20 L3.4 -13 H2 L5 -7.5 H3.2 L6.4 -2 H-6.4 L-3.2 -7.5 H-5 L-2 -13 H-3.4 Z");
        s.Shape(colour.Darker(0.14f), "M0 -20 L3.4 -13 H2 L5 -7.5 H3.2 L6.4 -2 H0 Z");
    });

    public static void Tree(this Stage s, SKColor colour, float x, float y, float size) => s.At(x, y, size, () =>
    {
        s.Disc(colour.Darker(0.1f), 3.6f, -9.5f, 4.6f);
        s.Disc(colour, -3.6f, -10, 4.8f);
        s.Disc(colour, 0.4f, -14, 5.4f);
        s.Disc(colour.Lighter(0.14f), -1.6f, -15, 2.8f);
        s.Stroke(s.Lit(Bark), 0.9f, "M0 1.5 V-10 M0 -5 L2.6 -8 M0 -6.5 L-2.2 -9");
    });

    /// <summary>Pines along a skyline.</summary>
    public static void Woods(this Stage s, SKColor colour, Func<float, float> skyline, float gap, float size)
    {
        // Sinking the foot by 2 * size puts the lowest branches of a pine of factor 1 right on the
        // skyline, since they start 2 units above the foot.
        foreach (var x in s.Across(gap, 0.75f))
            s.Pine(colour, x, skyline(x) + (2 * size), size * s.Between(0.7f, 1.2f));
    }

    /// <summary>The dark bank and bushes that close a picture at the bottom.</summary>
    public static void Foreground(this Stage s, float level = 93)
    {
        var colour = s.Palette.Near.Darker();
        var bank = s.Hill(colour, level, 2.5f, 0);
        foreach (var x in new[] { s.Between(2, 14), s.Width - s.Between(2, 14) })
        {
            // Five blades fan out from -48 to 48 degrees. Their feet lie 2 below the surface of
            // the bank, which has the same colour and so hides the joins.
            for (var blade = -2; blade <= 2; blade++)
                s.Blade(colour, x + blade, bank(x) + 2, s.Between(0.9f, 1.4f), (blade * 24) + (3 * s.Sway(x)));
        }
    }

    /// <summary>One pointed leaf; 0 degrees points up.</summary>
    public static void Blade(this Stage s, SKColor colour, float x, float y, float size, float degrees) =>
        s.At(x, y, size, () => s.Shape(colour, "M0 0 Q-3.2 -5 0 -11 Q3.2 -5 0 0"), degrees);

    public static void Flower(this Stage s, SKColor colour, float x, float y, float size) => s.At(x, y, size, () =>
    {
        const int Petals = 5;
        for (var petal = 0; petal < Petals; petal++)
        {
            // The caller's x, read as radians, turns the ring of petals, so flowers side by side
            // don't look stamped.
            var (sin, cos) = MathF.SinCos((petal * MathF.Tau / Petals) + x);
            s.Disc(colour, cos * 1.3f, sin * 1.3f, 1.05f);
        }

        s.Disc(colour == Gold ? Bark : Gold, 0, 0, 0.65f);
    });
}
