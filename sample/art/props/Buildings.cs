/*
 * Draws pagodas, temples, cottages and shophouses on a Stage as layered shapes, back to front, so
 * the order of calls decides what covers what. Each whole building runs inside At and draws in its
 * own units around x = 0, with y going negative as it rises. Roof, Window and Awning are the
 * shared pieces. Roof and Awning take no x and centre on the current origin, so they belong inside
 * such a block, and they apply Lit themselves, so callers pass the plain colour.
 */
using SkiaSharp;
using static Dravun.Sample.Art.Inks;

namespace Dravun.Sample.Art;

/// <summary>Buildings, each placed by the middle of its foot.</summary>
internal static class Buildings
{
    /// <summary>A tiled roof with upturned eaves, placed by the middle of its lower edge.</summary>
    public static void Roof(this Stage s, SKColor colour, float y, float halfWidth, float rise)
    {
        // The ridge is shorter than the eaves by 1.7 times the rise at each end: a half width of
        // 33 and a rise of 7 give 21.1. The minimum of 0.4 keeps the outline from crossing itself
        // on a narrow, steep roof, where 11.2 - 11.9 would be negative.
        var ridge = Math.Max(halfWidth - (rise * 1.7f), 0.4f);
        var outline = $"M{-halfWidth - 1.5f} {y - 2.2f} Q{-ridge - 2} {y - 1.5f} {-ridge} {y - rise} H{ridge} "
            + $"Q{ridge + 2} {y - 1.5f} {halfWidth + 1.5f} {y - 2.2f} Q{halfWidth} {y + 0.6f} {halfWidth - 4} {y + 0.6f} "
            + $"H{4 - halfWidth} Q{-halfWidth} {y + 0.6f} {-halfWidth - 1.5f} {y - 2.2f} Z";
        s.Shape(s.Lit(colour), outline);
        s.Within(outline, () =>
        {
            // The tile lines lean inwards towards the top, and the clip trims those that pass the
            // ends of the ridge.
            for (var x = -halfWidth; x < halfWidth; x += 2)
                s.Line(s.Lit(colour).Lighter(0.12f), 0.35f, x * 0.8f, y - rise, x, y - 0.6f);
        });
    }

    /// <summary>
    /// Here x is the middle and y the top edge, so the pane grows downwards from y; the frame adds
    /// 0.4 on each side.
    /// </summary>
    public static void Window(this Stage s, float x, float y, float width, float height)
    {
        s.Box(s.Lit(Bark), x - (width / 2) - 0.4f, y - 0.4f, width + 0.8f, height + 0.8f, 0.4f);
        s.Box(s.Palette.LampsAreLit ? Lamp : Glass, x - (width / 2), y, width, height);
        s.Line(s.Lit(Bark), 0.35f, x, y, x, y + height);
        s.Line(s.Lit(Bark), 0.35f, x - (width / 2), y + (height * 0.45f), x + (width / 2), y + (height * 0.45f));
    }

    public static void Pagoda(this Stage s, float x, float y, float size, int storeys) => s.At(x, y, size, () =>
    {
        const float Storey = 10.5f;
        s.Box(s.Lit(Stone), -13, -1.5f, 26, 3.5f, 0.5f);
        for (var storey = 0; storey < storeys; storey++)
        {
            // Each storey stands 10.5 above the last and is 1.4 narrower on either side: storey 2
            // has half 6.7 and floor -22.5. Half stays positive for up to seven storeys.
            var (half, floor) = (9.5f - (storey * 1.4f), -1.5f - (storey * Storey));
            // Upper walls stop 2 above their floor, so the lower edge of the roof below, painted
            // one pass earlier, stays visible.
            s.Box(s.Lit(Vermilion), -half, floor - Storey, half * 2, Storey - (storey == 0 ? 0 : 2));
            s.Box(s.Lit(Vermilion).Darker(), half * 0.5f, floor - Storey, half * 0.5f, Storey - (storey == 0 ? 0 : 2));
            s.Box(Lamp, -1.4f, floor - 7.8f, 2.8f, storey == 0 ? 7.8f : 3.6f, 0.7f);
            s.Roof(Slate, floor - Storey, half + 4.5f, storey == storeys - 1 ? 7 : 3.4f);
        }

        // The last ridge lies at -8.5 - (storeys * 10.5), so the spire starts half a unit inside
        // it: for three storeys, -39.5 against -40.
        var tip = -8 - (storeys * Storey);
        s.Line(s.Lit(Gold), 0.7f, 0, tip, 0, tip - 5);
        s.Disc(s.Lit(Gold), 0, tip - 1.5f, 1.1f);
    });

    public static void Temple(this Stage s, float x, float y, float size) => s.At(x, y, size, () =>
    {
        var tiles = s.Pick(Orange, Slate, Teal.Darker());
        s.Box(s.Lit(Vermilion), -15, -34, 30, 12);
        s.Box(s.Lit(Gold), -5, -32.5f, 10, 4, 0.5f);
        s.Box(s.Lit(Slate), -4.2f, -31.8f, 8.4f, 2.6f);
        s.Roof(tiles, -34, 22, 7);
        s.Stroke(s.Lit(Gold), 1, "M-14 -45 Q-12 -41 -7 -41 H7 Q12 -41 14 -45");
        s.Disc(s.Lit(Gold), 0, -42.8f, 1.5f);
        s.Box(s.Lit(Plaster), -26, -20, 52, 18);
        s.Box(s.Lit(Bark), -4.5f, -15, 9, 13);
        s.Box(Lamp, -3.3f, -13.8f, 6.6f, 12);
        foreach (var side in new[] { -1, 1 })
        {
            s.Window(side * 16.5f, -13, 7, 6);
            s.Box(s.Lit(Vermilion), (side * 25) - 1.2f, -20, 2.4f, 18);
            s.Box(s.Lit(Vermilion), (side * 8) - 1.2f, -20, 2.4f, 18);
            s.Lantern(Vermilion, side * 29.5f, -19, 0.7f);
        }

        // Painted after the walls and posts so that the tiles cover their upper ends, and the foot
        // of the upper tier, which reaches down to -22.
        s.Roof(tiles, -20, 33, 7);
        s.Box(s.Lit(Stone).Lighter(), -29, -3, 58, 2.5f);
        s.Box(s.Lit(Stone), -33, -0.6f, 66, 3);
    });

    public static void Cottage(this Stage s, float x, float y, float size) => s.At(x, y, size, () =>
    {
        s.Box(s.Lit(Cream), -9, -8, 18, 10);
        s.Shape(s.Lit(s.Pick(Brick, Slate, Vermilion)), "M-11 -7.5 L-7.5 -13.5 H7.5 L11 -7.5 Z");
        s.Box(s.Lit(Bark), -1.5f, -5, 3, 7);
        s.Window(-5.2f, -5, 2.6f, 2.6f);
        s.Window(5.2f, -5, 2.6f, 2.6f);
    });

    /// <summary>A two-storey house of an old street, 30 wide, with a shop in its arcade.</summary>
    public static void Shophouse(this Stage s, float x, float y, float size) => s.At(x, y, size, () =>
    {
        var wall = s.Lit(s.Pick(Brick, Plaster, Sand, Brick.Lighter(), Glass.Lighter()));
        var height = s.Between(38, 44);
        s.Box(wall, -15, -height, 30, height);
        // The gable starts 0.2 below the top of the wall, so no seam opens between them whatever
        // height was drawn.
        s.At(0, 0.2f - height, 1, () => s.Shape(wall, s.Pick(
            "M-15 0 V-2 H-9 Q-7 -8 0 -8 Q7 -8 9 -2 H15 V0 Z", "M-15 0 V-2 H-10 V-4.5 H-5 V-7 H5 V-4.5 H10 V-2 H15 V0 Z")));
        s.Box(wall.Darker(0.12f), 13.6f, -height, 1.4f, height);
        s.Disc(s.Lit(Cream), 0, -height - 3, 1.8f);
        s.Box(s.Lit(Cream), -15, 1 - height, 30, 1.2f);
        for (var window = -1; window <= 1; window++)
            s.Window(window * 8.5f, 5.5f - height, 4.6f, 8);

        s.Box(s.Lit(Bark), -12, -17, 24, 17);
        s.Box(Lamp, -11, -16, 14, 11);
        s.Box(Lamp.Darker(0.1f), 4.5f, -16, 6.5f, 16);
        for (var jar = 0; jar < 4; jar++)
            s.Box(s.Pick(Accents), -10 + (jar * 3.2f), -8.4f, 2.3f, 3.4f, 0.7f);

        // Comes last because it overlaps the shop front: it hangs from -20, while the opening
        // starts at -17.
        s.Awning(s.Pick(Accents), -20, 14);
    });

    /// <summary>A striped, scalloped awning that hangs from <paramref name="y"/>.</summary>
    public static void Awning(this Stage s, SKColor colour, float y, float halfWidth)
    {
        // An odd count gives both outer stripes the main colour.
        const int Stripes = 7;
        var stripe = halfWidth * 2 / Stripes;
        for (var index = 0; index < Stripes; index++)
        {
            var left = (index * stripe) - halfWidth;
            s.Shape(
                s.Lit(index % 2 == 0 ? colour : Cream),
                $"M{left * 0.88f} {y} h{stripe * 0.88f} L{left + stripe} {y + 5} "
                + $"a{stripe / 2} {stripe / 2.4f} 0 0 1 {-stripe} 0 Z");
        }
    }
}
