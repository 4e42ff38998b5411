/*
 * Paints two still lifes on the shared Table: a teapot with cups, and three vases with a flowering
 * branch. Positions are offsets from Middle multiplied by Side, so a change of sign swaps the
 * arrangement from left to right. Parts that belong behind are painted first.
 */
using static Dravun.Sample.Art.Inks;

namespace Dravun.Sample.Art;

internal static class CraftScenes
{
    /// <summary>
    /// Outlines stand on y = 0, are centred on x = 0 and stay within 17 units of the middle, which
    /// the shadow and the pattern in Pottery rely on.
    /// </summary>
    static readonly string[] Vessels =
    [
        "M-6 -44 H6 Q3 -36 6 -32 Q24 -22 9 0 H-9 Q-24 -22 -6 -32 Q-3 -36 -6 -44",
        "M-9 -38 H9 V-35 Q22 -30 11 0 H-11 Q-22 -30 -9 -35 Z",
        "M-4 -46 H4 Q1 -28 10 -22 Q20 -10 8 0 H-8 Q-20 -10 -10 -22 Q-1 -28 -4 -46",
    ];

    public static void TeaSet(Stage s)
    {
        s.Table();
        var clay = s.Pick(Brick.Darker(0.1f), Teal, Indigo);
        s.Box(Bark, s.Middle - 50, 84, 100, 6, 2.5f);
        s.At(s.Middle + (s.Side * 14), 84.5f, s.Side * 1.1f, () =>
        {
            // Handle and spout come before the body, which covers their joints. With Side at 1 the
            // spout points left, towards the cups.
            s.Stroke(clay.Darker(), 3.4f, "M17 -27 C36 -33 35 -7 17 -9");
            s.Shape(clay.Darker(0.1f), "M-17 -8 Q-29 -10 -30 -24 L-35 -31 Q-27 -33 -24 -24 Q-22 -19 -17 -21 Z");
            s.Disc(clay.Darker(), 0, -39, 3);
            s.Oval(clay.Darker(0.1f), 0, -33, 12, 4.5f);
            s.Shape(clay, "M-12 -32 H12 C27 -24 25 -4 12 0 H-12 C-25 -4 -27 -24 -12 -32");
            s.Stroke(White.Faded(0.3f), 1.8f, "M-12 -26 Q-18 -21 -17 -14");
            s.Blade(Cream, 3, -9, 1.2f, 35);
            s.Blade(Cream, 3, -9, 0.9f, -30);
        });
        s.Cup(clay, s.Middle - (s.Side * 22), 85, 1.1f);
        s.Cup(clay, s.Middle - (s.Side * 40), 85, 1.1f);
        s.Steam(s.Middle - (s.Side * 38), 69, 0.7f);
    }

    public static void Pottery(Stage s)
    {
        s.Table();
        // The branch is painted before the vases. Its stem ends at y 50, and even the shortest
        // vase in the middle, 38 * 1.1 tall on foot 84, reaches up to 42.2 and hides it.
        s.At(s.Middle, 44, s.Side, () =>
        {
            s.Stroke(Bark, 1, "M0 6 Q0 -12 -16 -26 M-2 -8 Q6 -16 14 -27");
            foreach (var (x, y) in new[] { (-16, -26), (-10, -18), (-4, -14), (14, -27), (9, -19), (3, -11) })
                s.Flower(Rose, x, y, 1.35f);
        });
        // Ordered by foot, so the nearer vases overlap the ones behind.
        foreach (var (offset, foot, size) in new[] { (0, 84, 1.1f), (-33, 89, 0.8f), (32, 91, 0.62f) })
        {
            var (outline, glaze) = (s.Pick(Vessels), s.Pick(Teal, Indigo, Brick, Cream, Glass));
            var pattern = glaze == Cream ? Indigo : Cream;
            s.At(s.Middle + (offset * s.Side), foot, size, () =>
            {
                s.Shadow(17);
                s.Shape(glaze, outline);
                s.Within(outline, () =>
                {
                    // The wave has eight steps of 5 and so runs from -20 to 20, wider than each
                    // vessel; the clip trims it.
                    s.Stroke(pattern, 1, "M-20 -24 H20 M-20 -8 H20 M-20 -16 q2.5 -5 5 0 t5 0 t5 0 t5 0 t5 0 t5 0 t5 0 t5 0");
                    s.Shape(Slate.Faded(0.14f), "M2 -50 Q16 -20 2 0 H24 V-50 Z");
                });
            });
        }
    }
}
