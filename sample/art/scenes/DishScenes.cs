/*
 * Paints four dishes, each as a callback that Serve runs once the table and a cup are in place.
 * Inside the callback the origin is the foot of the dish and y goes negative upwards. Noodles and
 * Dessert call Bowl first and then fill it, since Bowl ends with the cream oval of its rim. Food
 * further back comes earlier in each list, so nearer pieces overlap it.
 */
using SkiaSharp;
using static Dravun.Sample.Art.Inks;

namespace Dravun.Sample.Art;

internal static class DishScenes
{
    public static void Noodles(Stage s) => Serve(s, () =>
    {
        Bowl(s, s.Pick(Vermilion, Indigo, Teal));
        s.Oval(Orange.Darker(0.12f), 0, -29, 31, 7);
        // Five arcs with radii 15, 12, 9, 6 and 3 nest around x = -2, each running over the top
        // from left to right.
        for (var ring = 15f; ring > 2; ring -= 3)
            s.Stroke(Lamp.Lighter(), 1.7f, $"M{-2 - ring} -28 a{ring} {ring * 0.75f} 0 0 1 {ring * 2} 0");

        for (var slice = 0; slice < 3; slice++)
        {
            s.Blade(Leaf.Darker(slice * 0.1f), -19, -27, 1.4f, -55 + (slice * 24));
            s.Oval(Brick.Darker(slice * 0.1f), -12 + (slice * 6), -26, 5, 3);
        }

        s.Oval(White, 17, -29, 7, 4.6f);
        s.Oval(Gold, 17, -29, 3.6f, 2.5f);
        s.Stroke(Bark, 1.4f, "M8 -35 L44 -55 M10 -33 L47 -50");
        s.Steam(-3, -46);
    });

    public static void Dumplings(Stage s) => Serve(s, () =>
    {
        s.Shadow(39);
        s.Shape(Sand.Mix(Wood, 0.35f), "M-35 -22 V-6 A35 8 0 0 0 35 -6 V-22 Z");
        s.Stroke(Wood.Darker(0.1f), 0.9f, "M-34.6 -16 A35 8 0 0 0 34.6 -16 M-34.6 -10 A35 8 0 0 0 34.6 -10");
        s.Oval(Sand, 0, -22, 35, 9);
        s.Oval(Leaf, 0, -22, 32, 7.2f);
        // The back pair comes first and the front one last. Those with y below -20 take the
        // Plaster tone, which sets the back row apart.
        foreach (var (x, y) in new[] { (-10, -25), (10, -25), (-20, -19), (20, -19), (0, -16) })
        {
            s.At(x, y, 1, () =>
            {
                s.Shape(y < -20 ? Plaster : Cream, "M-10 -3 Q-10 -10 -2 -13 L0 -15 L2 -13 Q10 -10 10 -3 Q10 1 0 1 Q-10 1 -10 -3");
                s.Stroke(Sand.Darker(0.05f), 0.7f, "M-1 -12 Q-5 -10 -6 -6 M0 -12 V-6 M1 -12 Q5 -10 6 -6");
            });
        }

        s.Steam(0, -45);
    });

    public static void Dessert(Stage s) => Serve(s, () =>
    {
        const string Ice = "M-27 -28 Q-22 -62 0 -62 Q22 -62 27 -28 Q0 -20 -27 -28";
        var syrup = s.Pick(Gold, Rose, Lime);
        Bowl(s, Glass);
        s.Stroke(Wood, 2, "M18 -38 L36 -60");
        s.Shape(White, Ice);
        // The syrup reaches past the ice at the sides and top, so only its dripping lower edge is
        // drawn with care; the clip shapes the rest.
        s.Within(Ice, () => s.Shape(syrup, "M-30 -70 V-48 q6 10 12 2 q4 -4 7 3 q5 8 9 -1 q4 -6 8 0 q5 7 9 -2 q4 -4 15 2 V-70 Z"));
        // Nine pieces follow the front curve of the rim: the middle one sits near -25, while the
        // first, at x = -25, is raised by 625 / 150 to about -29.2.
        for (var x = -25f; x <= 25; x += 6.2f)
            s.Disc(s.Pick(Violet, Orange, Gold, Vermilion), x, -25 - (x * x / 150), 3.4f);

        s.Blade(Leaf, 0, -63, 0.9f, 50);
        s.Disc(Vermilion, 0, -64, 4);
    });

    public static void Fruit(Stage s) => Serve(s, () =>
    {
        const string Basket = "M-35 -22 H35 Q32 0 22 0 H-22 Q-32 0 -35 -22";
        var skin = s.Pick(Orange, Vermilion.Lighter(0.1f), Gold, Petal.Mix(Orange, 0.4f));
        s.Shadow(34);
        s.Stroke(Wood.Darker(), 2.4f, "M-31 -22 C-31 -76 31 -76 31 -22");
        foreach (var (x, y) in new[] { (0, -47), (-15, -37), (15, -37), (0, -34), (-24, -26), (24, -26), (-8, -24), (9, -24) })
        {
            s.Disc(skin.Darker(s.Between(0.08f, 0.16f)), x, y, 9);
            s.Disc(skin, x - 0.8f, y - 0.8f, 7.8f);
            s.Oval(White.Faded(0.4f), x - 3.5f, y - 3.5f, 1.8f, 1.3f);
            s.Blade(Leaf.Darker(), x, y - 6.5f, 0.65f, s.Between(-80, 80));
        }

        // The basket follows the fruit so that it hides the lower halves of the front pieces.
        s.Shape(Wood.Darker(), Basket);
        s.Within(Basket, () =>
        {
            for (var strand = 0; strand < 45; strand++)
            {
                // Strands fill five rows of nine, and odd rows shift by half a step like
                // brickwork. Strand 10 is in row 1, column 1, and lands at x = -40 + 9 + 4.5 =
                // -26.5 and y = -15.6.
                var row = strand / 9;
                s.Box(Sand.Mix(Wood, 0.5f), -40 + (strand % 9 * 9) + (row % 2 * 4.5f), -20 + (row * 4.4f), 7.6f, 3.4f, 1.5f);
            }
        });
        // The rim covers the line where the weave is clipped at -22.
        s.Box(Wood, -37, -24, 74, 4, 2);
    });

    /// <summary>
    /// The cup stands on the side away from Side, and the dish takes the sign of Side in its size,
    /// so both turn together.
    /// </summary>
    static void Serve(Stage s, Action dish)
    {
        s.Table();
        s.Cup(s.Pick(Teal, Indigo, Brick), s.Middle - (s.Side * 47), 84, 1.1f);
        s.At(s.Middle, 89, s.Side * s.Between(0.98f, 1.08f), dish);
    }

    static void Bowl(Stage s, SKColor glaze)
    {
        s.Shadow(30);
        s.Box(glaze.Darker(), -13, -4, 26, 4.5f, 1.5f);
        s.Shape(glaze, "M-35 -30 C-34 -10 -20 -2 0 -2 C20 -2 34 -10 35 -30 Z");
        // Five flowers curve up with the bowl: the middle one is at -12.5 and the outer ones, at x
        // = 24, are at about -16.9.
        for (var x = -24f; x <= 24; x += 12)
            s.Flower(Cream, x, -12.5f - (x * x / 130), 1.1f);

        s.Oval(Cream, 0, -30, 35, 9);
    }
}
