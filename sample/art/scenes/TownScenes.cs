/*
 * Paints six built places: a pagoda, a temple, an old street, a shop, a lodging house and a
 * museum. Each method lays the background, then the ground, then buildings, and finishes with the
 * walkers or foreground. OldStreet, Shop and Museum share Pavement, which has to come before
 * anything standing on it because it fills the stage down to Bottom. The lodging house and museum
 * are drawn here in local coordinates, while the other buildings come from the Stage.
 */
using static Dravun.Sample.Art.Inks;

namespace Dravun.Sample.Art;

internal static class TownScenes
{
    public static void Pagoda(Stage s)
    {
        s.Woods(s.Palette.Mid, s.Countryside(), 16, 0.5f);
        s.Hill(s.Palette.Near, 84, 2, 0);
        s.Pine(s.Palette.Near, s.Focus - 22, 87, 1.3f);
        s.Pine(s.Palette.Near, s.Focus + 21, 87, 1);
        s.Pagoda(s.Focus, 87, 1.15f, s.Pick(3, 4));
        s.Foreground();
    }

    public static void Temple(Stage s)
    {
        s.Countryside();
        s.Hill(s.Palette.Near, 82, 1, 0);
        s.Tree(s.Lit(s.Pick(Petal, Leaf, Orange)), s.Focus - 43, 86, 1.6f);
        s.Tree(s.Lit(Leaf), s.Focus + 43, 86, 1.4f);
        s.Temple(s.Focus, 86, 1.15f);
        s.Foreground(96);
    }

    public static void OldStreet(Stage s)
    {
        s.Countryside(62);
        Pavement(s);
        // The first house stands at most 10 from the left edge and the last at most 16 from the
        // right, so the row seems to continue out of view.
        for (var x = s.Between(-10, 10); x < s.Width + 17; x += 33)
            s.Shophouse(x, 88, 1.1f);

        s.Garland(18, 11, 0.95f, Vermilion);
        foreach (var x in s.Across(38, 0.7f))
            s.Walker(x, s.Between(93, 97), 1.25f);
    }

    public static void Shop(Stage s)
    {
        s.Countryside(74);
        Pavement(s);
        s.Tree(s.Lit(Leaf), s.Focus - 40, 87, 2.1f);
        s.Tree(s.Lit(s.Pick(Petal, Lime, Orange)), s.Focus + 39, 87, 1.7f);
        s.Shophouse(s.Focus, 89, 1.55f);
        s.Lantern(Vermilion, s.Focus - 26, 54, 1);
        s.Lantern(Vermilion, s.Focus + 26, 54, 1);
        s.Walker(s.Focus - (s.Side * 30), 95, 1.6f);
    }

    public static void Lodging(Stage s)
    {
        s.Woods(s.Palette.Mid, s.Countryside(), 11, 0.7f);
        s.Hill(s.Palette.Near, 84, 1, 0);
        s.Pine(s.Palette.Near, s.Focus - 39, 88, 2);
        s.Tree(s.Lit(Leaf), s.Focus + 43, 88, 1.5f);
        // The sign of Side turns the house round, so the wing and chimney below need only one set
        // of coordinates.
        s.At(s.Focus, 89, 1.1f * s.Side, () =>
        {
            // Held in a variable because the wing and the gable must have the same roof colour.
            var roof = s.Lit(s.Pick(Slate, Brick, Teal.Darker()));
            s.Box(s.Lit(Plaster), 0, -19, 30, 19);
            s.Shape(roof, "M0 -29 H27 L33 -18.5 H0 Z");
            s.Box(s.Lit(Brick), -23, -45, 4, 12);
            // The gable front comes after the wing and chimney to cover the wing's inner end, from
            // 0 to 7, and the chimney's foot.
            s.Shape(s.Lit(Cream), "M-27 0 V-31 L-10 -46 L7 -31 V0 Z");
            s.Stroke(roof, 2.8f, "M-29.5 -29.5 L-10 -46.5 L9.5 -29.5");
            s.Disc(Lamp, -10, -36.5f, 2.4f);
            // The first four windows are paired about the gable's centre line at -10, where the
            // door also stands; the last two belong to the wing.
            foreach (var (x, y) in new[] { (-18, -29), (-2, -29), (-21, -13), (1, -13), (14, -13), (24, -13) })
                s.Window(x, y, 6, 7.5f);

            s.Box(s.Lit(Teal), -13.5f, -13.5f, 7, 13.5f, 0.8f);
            // Two rails joined by seven posts 6 apart. The pen goes up one post and down the next,
            // so the signs of the v steps must alternate.
            s.Stroke(s.Lit(Wood), 0.9f, "M-28 -22.5 H8 V-18 H-28 v-4 m6 0 v4 m6 0 v-4 m6 0 v4 m6 0 v-4 m6 0 v4 m6 0 v-4");
        });
        s.Foreground(96);
    }

    public static void Museum(Stage s)
    {
        s.Countryside();
        Pavement(s);
        s.Tree(Leaf, s.Middle - 55, 87, 1.7f);
        s.Tree(Leaf, s.Middle + 55, 87, 1.9f);
        // The wide, symmetrical front is centred on Middle; only the walkers follow Focus.
        s.At(s.Middle, 88, 1, () =>
        {
            var wall = s.Pick(Brick, Plaster, Sand);
            s.Box(wall.Darker(0.08f), -44, -24, 88, 24);
            s.Roof(Slate, -24, 48, 7);
            // The taller centre block covers the middle of the darker wings, so it must follow
            // them.
            s.Box(wall, -17, -40, 34, 40);
            s.Roof(Slate, -40, 23, 9);
            s.Disc(Cream, 0, -31, 4.6f);
            s.Stroke(Slate, 0.6f, "M0 -34 V-31 L2.2 -30");
            s.Shape(Cream, "M-8 0 V-14 a8 8 0 0 1 16 0 V0 Z");
            // Both arches share a centre, and radius 6 inside radius 8 leaves a cream frame 2
            // wide.
            s.Shape(Teal.Darker(), "M-6 0 V-14 a6 6 0 0 1 12 0 V0 Z");
            foreach (var side in new[] { -1, 1 })
            {
                s.Window(side * 25, -18, 6, 11);
                s.Window(side * 36, -18, 6, 11);
                // The banner hangs at 12.5, midway between the door frame at 8 and the block's
                // edge at 17. Its colour is picked separately for the two sides.
                s.At(side * 12.5f, -28, 1, () => s.Shape(s.Pick(Teal, Gold, Indigo), "M-2.2 0 h4.4 v17 l-2.2 -2 l-2.2 2 Z"));
            }

            s.Box(Cream, -20, -1, 40, 2.4f);
        });
        s.Walker(s.Focus, 96, 1.2f);
        s.Walker(s.Focus + 5, 96, 0.85f);
    }

    static void Pavement(Stage s)
    {
        s.Wash(s.Lit(Stone).Lighter(0.2f), s.Lit(Stone).Darker(0.1f), 86, s.Bottom);
        // With Bottom at 100 the joints fall at 91, 95 and 99; at 91 or less none are drawn.
        for (var y = 91f; y < s.Bottom; y += 4)
        {
            foreach (var x in s.Across(20, 0.6f))
                s.Line(Slate.Faded(0.1f), 0.8f, x, y, x + 6, y);
        }
    }
}
