using SkiaSharp;
using static Dravun.Sample.Art.Inks;

namespace Dravun.Sample.Art;

/// <summary>Old things of the county that a label or a coupon names: a well, a family's records, a bookmark, a stone lantern.</summary>
internal static class KeepsakeScenes
{
    public static void Well(Stage s)
    {
        var ground = s.Countryside(72);
        s.Woods(s.Palette.Near, ground, 18, 0.6f);
        s.Wash(s.Lit(Sand.Mix(Stone, 0.5f)), s.Lit(Stone), 80, s.Bottom);
        s.Tree(s.Lit(Leaf), s.Counterweight, 86, 1.7f);
        Stele(s, s.Focus + (s.Side * 27), 90);
        s.At(s.Focus, 92, 1.25f, () =>
        {
            var stone = s.Lit(Stone);
            s.Shadow(22);

            // A posted frame with a little roof, a windlass and its rope down to a bucket on the rim.
            s.Box(s.Lit(Bark), -17, -50, 2.4f, 44);
            s.Box(s.Lit(Bark), 14.6f, -50, 2.4f, 44);
            s.Shape(s.Lit(Brick.Darker(0.2f)), "M-23 -48 L0 -60 L23 -48 L20 -46 L0 -56 L-20 -46 Z");
            s.Line(s.Lit(Wood), 2.2f, -15, -40, 15, -40);
            s.Disc(s.Lit(Bark), 0, -40, 3);
            s.Line(s.Lit(Sand.Darker(0.3f)), 0.5f, 0, -40, 0, -27);
            s.Shape(s.Lit(Wood.Darker(0.1f)), "M-4 -27 H4 L3 -20 H-3 Z");

            // The round stone wall of the well, its dark mouth seen from a little above.
            s.Oval(Slate.Mix(s.Palette.Water, 0.25f), 0, -18, 16, 4.2f);
            s.Shape(stone, "M-18 -18 Q-18 -14 -16 -13 V0 Q0 4 16 0 V-13 Q18 -14 18 -18 Q18 -12 0 -11 Q-18 -12 -18 -18 Z");
            s.Within("M-18 -18 Q-18 -14 -16 -13 V0 Q0 4 16 0 V-13 Q18 -14 18 -18 Q18 -12 0 -11 Q-18 -12 -18 -18 Z", () =>
            {
                var joint = stone.Darker(0.25f);
                for (var (row, y) = (0, -11f); y < 3; row++, y += 4)
                {
                    s.Stroke(joint, 0.45f, $"M-18 {y} Q0 {y + 3.2f} 18 {y}");
                    for (var x = -15f + (row % 2 * 3); x < 16; x += 6)
                        s.Line(joint, 0.45f, x, y, x, y + 4);
                }
            });
            s.Stroke(stone.Lighter(0.3f), 1.6f, "M-18 -18 Q0 -24.5 18 -18");
            s.Stroke(stone.Darker(0.1f), 1.6f, "M-18 -18 Q0 -11.5 18 -18");
        });
        s.Foreground(96);
    }

    public static void FamilyRecords(Stage s)
    {
        s.Table();
        var cover = s.Pick(Indigo.Darker(0.2f), Teal.Darker(0.2f), Brick.Darker(0.25f));

        // A thread-bound book lies open, its columns read from top to bottom, with the family's red seal.
        s.At(s.Middle + (s.Side * 6), 84, 1.15f, () =>
        {
            s.Shadow(40);
            s.Shape(cover, "M-42 -4 L-40 -30 Q-20 -34 0 -29 Q20 -34 40 -30 L42 -4 Q20 -8 0 -2 Q-20 -8 -42 -4 Z");
            s.Shape(Cream, "M-39 -6 L-37.5 -28 Q-19 -31.5 0 -27 V-4 Q-19 -9 -39 -6 Z");
            s.Shape(Cream.Darker(0.06f), "M39 -6 L37.5 -28 Q19 -31.5 0 -27 V-4 Q19 -9 39 -6 Z");
            s.Line(Bark.Faded(0.5f), 0.5f, 0, -27, 0, -4);
            foreach (var page in new[] { -1, 1 })
            {
                for (var column = 0; column < 6; column++)
                {
                    var x = page * (5 + (column * 5.2f));
                    for (var y = -24f + (column % 2); y < -9; y += s.Between(2.4f, 3.4f))
                        s.Line(Slate.Faded(0.75f), 1, x - 0.9f, y, x + 0.9f, y);
                }
            }

            s.Box(Vermilion, -12, -14, 5, 5, 0.5f);
            s.Box(Cream.Faded(0.6f), -11, -13, 3, 3);
        });

        // Beside it the family tree on a rolled scroll, and the closed volumes of the other generations.
        s.At(s.Middle - (s.Side * 44), 87, 1, () =>
        {
            foreach (var (y, shade) in new[] { (0f, 0f), (-5f, 0.1f), (-10f, 0.2f) })
            {
                s.Box(cover.Lighter(shade), -14, y - 5, 28, 5, 0.6f);
                s.Box(Cream.Darker(0.05f), -14, y - 1.6f, 28, 1.2f);
                for (var stitch = -12f; stitch < 14; stitch += 5)
                    s.Line(Cream, 0.4f, stitch, y - 5, stitch, y - 4);
            }
        });
        s.At(s.Middle - (s.Side * 12), 95, 1, () =>
        {
            s.Box(Plaster, -3, -3.5f, 26, 6.5f, 3.2f);
            s.Stroke(Bark.Faded(0.5f), 0.4f, "M4 -1 H10 M7 -1 V2 M4 2 H10 M14 -1 H18");
            s.Disc(s.Lit(Wood.Darker()), -3, -0.25f, 3.6f);
            s.Disc(s.Lit(Wood.Darker()), 23, -0.25f, 3.6f);
        });
    }

    public static void Bookmark(Stage s)
    {
        s.Table();
        var book = s.Pick(Teal.Darker(0.15f), Indigo, Brick.Darker(0.2f));

        // A closed book, its cream pages showing, and two long bookmarks: one slipped in, one lying in front.
        s.At(s.Middle - (s.Side * 8), 86, 1.2f, () =>
        {
            s.Shadow(34);
            s.Box(Cream.Darker(0.04f), -30, -10, 60, 8, 1);
            s.Box(book, -32, -12, 64, 3, 1);
            s.Box(book.Darker(0.15f), -32, -2.5f, 64, 2.5f, 1);
            for (var y = -8.5f; y < -3; y += 1.5f)
                s.Line(Bark.Faded(0.15f), 0.3f, -29, y, 29, y);
            Mark(s, 10, -11, 1.2f, -8, Sand);
        });
        Mark(s, s.Middle + (s.Side * 12), 95, 1.2f, s.Side * 80, Cream);
    }

    public static void StoneLantern(Stage s)
    {
        var ground = s.Countryside(70);
        s.Woods(s.Palette.Near, ground, 14, 0.6f);
        s.Hill(s.Lit(Leaf.Darker(0.25f)), 84, 1.5f, 0);
        s.Pine(s.Palette.Near, s.Counterweight, 88, 1.8f);
        foreach (var x in new[] { -30f, -22, 24, 33 })
            s.Disc(s.Lit(Stone.Darker(0.1f)), s.Focus + x, 90 + (x % 3), 3.2f);

        s.At(s.Focus, 92, 1.3f, () =>
        {
            var stone = s.Lit(Stone);
            s.Shadow(18);
            s.Shape(stone.Darker(0.1f), "M-12 0 L-9 -5 H9 L12 0 Z");
            s.Box(stone, -3.5f, -23, 7, 18);
            s.Shape(stone.Darker(0.05f), "M-11 -23 L-8 -27 H8 L11 -23 Z");

            // The fire box with its lit window.
            s.Box(stone, -8, -38, 16, 11, 0.6f);
            if (s.Palette.LampsAreLit)
                s.Glow(Lamp, 0, -32.5f, 14);
            s.Box(s.Palette.LampsAreLit ? Lamp : Slate.Mix(Lamp, 0.45f), -4, -36, 8, 7, 0.4f);
            s.Line(stone, 0.8f, 0, -36, 0, -29);

            // A broad roof turned up at its corners, and the jewel on top.
            s.Shape(stone.Darker(0.15f), "M-17 -37 Q-11 -39 -7 -44 H7 Q11 -39 17 -37 Q18 -40 15 -40 Q10 -41 6 -47 H-6 Q-10 -41 -15 -40 Q-18 -40 -17 -37 Z");
            s.Box(stone, -2.5f, -50, 5, 3.5f, 0.8f);
            s.Disc(stone.Lighter(0.1f), 0, -52.5f, 2.6f);
            s.Shape(Leaf.Faded(0.45f), "M-12 0 Q-8 -3 -3 -2 L-3 0 Z");
        });
        s.Foreground(96);
    }

    /// <summary>A long card with a pressed tea leaf, a hole at its top and a tassel.</summary>
    static void Mark(Stage s, float x, float y, float size, float degrees, SKColor card) => s.At(x, y, size, () =>
    {
        s.Box(Bark.Faded(0.2f), -5.4f, -31.4f, 11, 32, 1.6f);
        s.Box(card, -6, -32, 11, 32, 1.6f);
        s.Box(card.Darker(0.08f), -4.5f, -30.5f, 8, 29, 1);
        s.Shape(Leaf.Darker(0.15f), "M-0.5 -5 Q-5 -13 -0.5 -24 Q4 -13 -0.5 -5 Z");
        s.Stroke(Lime.Faded(0.8f), 0.4f, "M-0.5 -6 V-22 M-0.5 -12 L-3 -15 M-0.5 -12 L2 -15 M-0.5 -17 L-2.5 -19.5 M-0.5 -17 L1.5 -19.5");
        s.Disc(Bark.Faded(0.5f), -0.5f, -28.5f, 1);
        s.Stroke(Vermilion, 0.7f, "M-0.5 -28.5 Q-2 -34 1 -38");
        s.Shape(Vermilion, "M1 -38 L-1 -44 H3 Z");
    }, degrees);

    /// <summary>The stone tablet beside the well that gives its age.</summary>
    static void Stele(Stage s, float x, float y) => s.At(x, y, 1.1f, () =>
    {
        var stone = s.Lit(Stone.Darker(0.15f));
        s.Shadow(8);
        s.Box(stone.Darker(0.1f), -8, -4, 16, 4, 0.5f);
        s.Shape(stone, "M-5.5 -4 V-24 Q0 -28 5.5 -24 V-4 Z");
        for (var column = -2.5f; column <= 2.6f; column += 2.5f)
            for (var line = -21f; line < -7; line += 2.5f)
                s.Line(Slate.Faded(0.6f), 0.8f, column - 0.5f, line, column + 0.5f, line);
    });
}
