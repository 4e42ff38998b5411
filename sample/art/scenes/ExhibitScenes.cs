/*
 * Paints one picture for each exhibit, some indoors on Table or on washes of wall and floor,
 * others in a landscape. Each public method takes a Stage and paints from back to front, mostly in
 * nested At blocks with the object's foot, hub or centre at the origin. Side, Focus and
 * Counterweight place the main parts, while Pick and Between vary colours and measures. DyeVat and
 * Buffalo are private pieces for IndigoCloth and Mural. Where ground or water has to hide the foot
 * of something, it is painted after it.
 */
using SkiaSharp;
using static Dravun.Sample.Art.Inks;

namespace Dravun.Sample.Art;

/// <summary>The things that the Story House shows, each as a visitor would see it on its stand.</summary>
internal static class ExhibitScenes
{
    /// <summary>
    /// Mural sets them a tenth of its width apart, from 0.12 to 0.72 for seven. A tenth animal
    /// would fall at 1.02, outside the frame.
    /// </summary>
    const int Buffaloes = 7;

    public static void Parasols(Stage s)
    {
        s.Table();
        // The parasol in the middle hangs lowest and comes last, so it overlaps the two at the
        // sides.
        foreach (var (offset, y, size, colour, tilt) in new[]
                 {
                     (-34f, 46f, 1f, Vermilion, -14f), (30f, 40f, 0.9f, Gold, 12f), (-2f, 60f, 1.15f, s.Pick(Teal, Indigo), 4f),
                 })
        {
            s.At(s.Middle + (offset * s.Side), y, size, () =>
            {
                s.Stroke(Bark, 1.6f, "M0 0 V30 q0 4 -4 4");
                // Each disc covers the middle of the one before, which leaves rings: a dark rim
                // between 19 and 21 and a cream band between 11 and 12.5. The handle, painted
                // earlier, shows only below the rim.
                s.Disc(colour.Darker(0.1f), 0, 0, 21);
                s.Disc(colour, 0, 0, 19);
                s.Disc(Cream.Faded(0.85f), 0, 0, 12.5f);
                s.Disc(colour.Lighter(0.15f), 0, 0, 11);
                for (var rib = 0; rib < 16; rib++)
                {
                    // Sixteen ribs stand 22.5 degrees apart; y grows downwards, so rib 4 points
                    // straight down.
                    var angle = rib * MathF.Tau / 16;
                    s.Line(Bark.Faded(0.55f), 0.5f, 0, 0, 19 * MathF.Cos(angle), 19 * MathF.Sin(angle));
                }

                s.Flower(White.Faded(0.8f), 7, -6, 0.9f);
                s.Flower(White.Faded(0.8f), -6, 8, 0.7f);
                s.Disc(Bark, 0, 0, 2.2f);
            }, tilt);
        }
    }

    public static void Loom(Stage s)
    {
        s.Table();
        s.At(s.Middle + (s.Side * 4), 88, 1, () =>
        {
            s.Shadow(40);
            foreach (var x in new[] { -34f, 34f })
                s.Box(Wood.Darker(0.15f), x - 2.5f, -62, 5, 62, 1.5f);

            s.Box(Wood, -38, -64, 76, 5, 2);
            s.Box(Wood, -38, -26, 76, 5, 2);
            s.Box(Wood.Darker(0.1f), -38, -8, 76, 4, 2);
            // The warp runs from the underside of the top beam at -59 to the upper edge of the
            // breast beam at -26, where the cloth takes over.
            for (var x = -30f; x <= 30; x += 2.4f)
                s.Line(Cream.Faded(0.9f), 0.45f, x, -59, x, -26);

            // The cloth grows from the breast beam, in bands of the county's colours.
            var bands = new[] { Vermilion, Cream, Indigo, Gold, Cream, Teal };
            // Six bands of 3.1 cover -26 to -7.4. They come after the beams, so the cloth lies
            // over the breast beam and just meets the lowest one.
            for (var band = 0; band < bands.Length; band++)
                s.Box(bands[band], -31, -26 + (band * 3.1f), 62, 3.1f);
            // Eight diamonds run from -28 to 28. Each is 3 wide to either side, so the outer
            // points touch the edges of the cloth at -31 and 31.
            for (var x = -28f; x <= 28; x += 8)
                s.Shape(White.Faded(0.6f), $"M{x} -24 l3 4 l-3 4 l-3 -4 Z");

            s.Box(Bark, -40, -44, 80, 2.6f, 1.3f);
            s.Shape(Wood.Lighter(0.1f), "M-16 -43 H16 L12 -37 H-12 Z");
        });
    }

    public static void IndigoCloth(Stage s)
    {
        var ground = s.Countryside(76);
        s.Woods(s.Palette.Near, ground, 20, 0.7f);
        // The loop below hangs its cloths from these same heights, 22 and 36, so change both
        // places together.
        foreach (var pole in new[] { 22f, 36f })
            s.Line(Bark, 1.4f, -1, pole, s.Width + 1, pole - 2);

        // Lengths of cloth thrown over the poles to dry: each folds over its pole and ripples at its hem.
        var shades = new[] { Indigo.Darker(0.35f), Indigo, Indigo.Lighter(0.25f), Indigo.Darker(0.15f), Glass.Darker(0.2f) };
        var x = s.Between(2, 8);
        // Each pass moves on by 20 to 29 units, so the loop ends, and the last cloth may run past
        // the right edge.
        for (var cloth = 0; x < s.Width - 14; cloth++)
        {
            var (width, top) = (s.Between(17, 23), cloth % 2 == 0 ? 22f : 36f);
            var length = s.Between(26, 36);
            // The index serves as the phase, so neighbouring cloths swing differently.
            var sway = 1.2f * s.Sway(cloth);
            var (right, bottom) = (x + width, top + length);
            // The top edge stays fixed on the pole, the sides bend by sway and the hem moves by
            // twice that. The two hem curves dip in opposite directions, which makes the ripple.
            var outline = $"M{x} {top} H{right} Q{right + sway} {top + (length / 2)} {right + (2 * sway)} {bottom} " +
                $"Q{right + (2 * sway) - (width / 4)} {bottom - 2.5f} {x + (width / 2) + (2 * sway)} {bottom} " +
                $"Q{x + (width / 4) + (2 * sway)} {bottom + 2.5f} {x + (2 * sway)} {bottom} Q{x + sway} {top + (length / 2)} {x} {top} Z";
            var colour = shades[cloth % shades.Length];
            s.Shape(colour, outline);
            // The callback reads x, which the loop changes further down, so it has to run before
            // that line does.
            s.Within(outline, () =>
            {
                var pattern = White.Faded(0.75f);
                // Rows start 9 below the pole and are 8 apart: a length of 26 gets two and one of
                // 36 gets four. The motif repeats after three cloths and the shade after five, so
                // the same pair returns only after fifteen.
                for (var y = top + 9; y < bottom - 2; y += 8)
                {
                    if (cloth % 3 == 0)
                        s.Stroke(pattern, 0.8f, $"M{x} {y} q{width / 4} -3 {width / 2} 0 t{width / 2} 0");
                    else if (cloth % 3 == 1)
                        s.Disc(pattern, x + (width / 2) + sway, y, 2.2f);
                    else
                        s.Shape(pattern, $"M{x + (width / 2)} {y - 3} l3 3 l-3 3 l-3 -3 Z");
                }
                s.Line(Slate.Faded(0.12f), 1, x + (width * 0.3f), top, x + (width * 0.3f) + sway, bottom);
            });
            // Painted over the finished cloth as the fold that hides its straight upper edge and
            // the pole behind.
            s.Box(colour.Darker(0.2f), x - 0.4f, top - 1.6f, width + 0.8f, 5, 1.6f);
            x += width + s.Between(3, 6);
        }

        // The bank covers whatever hangs low, and the vat then stands in front of the bank.
        s.Foreground();
        DyeVat(s, s.Focus, 97);
    }

    /// <summary>A wooden tub of indigo dye, with a cloth hanging over its rim.</summary>
    static void DyeVat(Stage s, float x, float y) => s.At(x, y, 1.35f, () =>
    {
        s.Shadow(17);
        s.Shape(s.Lit(Wood.Darker(0.1f)), "M-15 -16 H15 L13 0 H-13 Z");
        foreach (var band in new[] { -13f, -4 })
            s.Box(s.Lit(Bark), -15, band, 30, 1.6f);
        s.Oval(s.Lit(Wood.Darker(0.2f)), 0, -16, 15, 3);
        s.Oval(Indigo.Darker(0.45f), 0, -16, 13, 2.2f);
        s.Oval(Glass.Faded(0.35f), -4, -16.4f, 4, 0.6f);
        s.Shape(Indigo, "M5 -17 Q11 -19 15 -16 Q16 -9 14 -3 H9 Q11 -10 8 -15 Z");
    });

    public static void Projector(Stage s)
    {
        s.Wash(Slate.Lighter(0.1f), Slate, s.Top - 1, s.Bottom);
        var screen = (X: s.Middle - (s.Side * 38), Y: 30f);
        s.Box(Cream.Faded(0.9f), screen.X - 22, screen.Y - 14, 44, 28, 1);
        // With Side at 1 the beam starts at -8, -8 in the projector's own units, inside its body,
        // which is painted later and hides the tip. It ends 1 short of the screen's upper and
        // lower edges.
        s.Shape(Lamp.Faded(0.22f), $"M{s.Middle + (s.Side * 22)} 58 L{screen.X} {screen.Y - 13} L{screen.X} {screen.Y + 13} Z");
        s.At(screen.X, screen.Y, 0.32f, () => s.Pagoda(0, 24, 0.9f, 3));
        // Rows are 8 apart but the seats 9 high, so each row overlaps the one behind. The nearer
        // ones are darker.
        for (var row = 0; row < 3; row++)
        {
            foreach (var seat in s.Across(11, 0.05f))
                s.Box(Vermilion.Darker(0.45f + (row * 0.1f)), seat, 78 + (row * 8), 8, 9, 3);
        }

        s.At(s.Middle + (s.Side * 30), 66, s.Side, () =>
        {
            s.Box(Bark, -4, 0, 8, 20);
            s.Box(Bark.Darker(), -12, 18, 24, 3, 1);
            s.Box(Slate.Lighter(0.25f), -14, -10, 22, 11, 2);
            s.Box(Slate.Lighter(0.35f), -22, -7, 9, 5, 1);
            foreach (var (x, y) in new[] { (-6f, -20f), (7f, -18f) })
            {
                s.Disc(Slate.Lighter(0.4f), x, y, 8.5f);
                s.Disc(Slate, x, y, 6.5f);
                // A step of 2.1 radians is about 120 degrees, so three holes divide the reel
                // evenly.
                for (var spoke = 0; spoke < 3; spoke++)
                    s.Disc(Slate.Lighter(0.25f), x + (3.5f * MathF.Cos(spoke * 2.1f)), y + (3.5f * MathF.Sin(spoke * 2.1f)), 1.4f);
            }

            s.Glow(Lamp, -22, -4.5f, 8, 0.8f);
        });
    }

    public static void Drum(Stage s)
    {
        s.Sky(66, 22);
        s.Temple(s.Counterweight, 66, 0.7f);
        // The ground follows the temple, whose steps reach about 1.7 below the horizon at this
        // size, and cuts them off cleanly at 66.
        s.Wash(Stone.Lighter(0.1f), Stone, 66, s.Bottom);
        s.Garland(s.Top + 14, 6, 1.1f, Vermilion, Gold);
        s.At(s.Focus, 92, 1, () =>
        {
            s.Shadow(30);
            s.Stroke(Bark, 3, "M-22 0 L-14 -30 M22 0 L14 -30 M-24 -6 H24");
            // The box hides this oval except for the lowest 4 units, which round off the bottom of
            // the drum. The skin at -58 rounds the top in the same way.
            s.Oval(Vermilion.Darker(0.2f), 0, -40, 24, 22);
            s.Box(Vermilion, -24, -58, 48, 36, 2);
            s.Oval(Sand.Lighter(0.1f), 0, -58, 24, 6);
            foreach (var x in new[] { -18f, -9f, 0f, 9f, 18f })
            {
                s.Disc(Gold, x, -24.5f, 1.1f);
                s.Disc(Gold, x, -55.5f, 1.1f);
            }

            s.Disc(Gold.Darker(0.1f), 0, -41, 6);
            s.Disc(Vermilion, 0, -41, 4.2f);
            s.Line(Wood, 2, 12, -60, 30, -74);
            s.Line(Wood, 2, -10, -60, -28, -70);
            s.Disc(Vermilion, 30, -74, 2);
            s.Disc(Vermilion, -28, -70, 2);
        });
        s.Lantern(Vermilion, s.Focus - 34, s.Top + 16, 1.3f);
        s.Lantern(Gold, s.Focus + 34, s.Top + 18, 1.1f);
    }

    public static void TeaChests(Stage s)
    {
        s.Wash(Plaster.Darker(0.08f), Plaster, s.Top - 1, 72);
        // Beams end at 73, and the floor wash, painted next from 72, covers their ends.
        for (var beam = 8f; beam < s.Width; beam += 30)
            s.Box(Wood.Darker(0.3f), beam, s.Top - 1, 3, 74 - s.Top);
        s.Wash(Wood.Darker(0.2f), Wood.Darker(0.35f), 72, s.Bottom);
        var stacks = new[] { (s.Middle - 28, 3), (s.Middle + 2, 2), (s.Middle + 30, 3) };
        foreach (var (x, height) in stacks)
        {
            for (var level = 0; level < height; level++)
            {
                // Chests are 17 high on a pitch of 18: level 0 runs from 68 to 85 and level 2
                // starts at 32. Each gets its own small shift, so the stack looks piled by hand.
                var (top, lean) = (86 - ((level + 1) * 18), s.Between(-1.2f, 1.2f));
                s.At(x + lean, top, 1, () =>
                {
                    s.Box(Wood.Lighter(0.1f), -12, 0, 24, 17, 1);
                    s.Box(Wood.Darker(0.1f), -12, 0, 24, 2.2f);
                    s.Stroke(Bark.Faded(0.5f), 0.5f, "M-12 8 H12 M-6 0 V17 M6 0 V17");
                    s.Box(s.Pick(Vermilion, Gold, Cream), -7.5f, 4, 15, 9, 0.6f);
                    s.Stroke(Slate.Faded(0.8f), 1, "M-4 6 V11 M-4 8.5 H-1 M2 6 Q4 8 2 11 M1 6 H5");
                });
            }
        }
    }

    public static void Mural(Stage s)
    {
        s.Wash(Plaster, Plaster.Darker(0.05f), s.Top - 1, 88);
        s.Wash(Stone, Stone.Darker(0.1f), 88, s.Bottom);
        var (left, right, top, bottom) = (6f, s.Width - 6, 12f, 82f);
        var frame = $"M{left} {top} H{right} V{bottom} H{left} Z";
        s.Shape(Bark, $"M{left - 2} {top - 2} H{right + 2} V{bottom + 2} H{left - 2} Z");
        // One outline serves as both the sky and the clip, so hills, river and animals can overrun
        // it without touching the wooden border.
        s.Shape(s.Palette.SkyLow, frame);
        s.Within(frame, () =>
        {
            var width = right - left;
            // A bell curve makes one peak a fifth of the way across: there the land rises 20 to
            // top + 6, and 18 units to either side it has fallen to about 37 percent of that.
            s.Land(x => top + 26 - (20 * MathF.Exp(-MathF.Pow((x - left - (width * 0.2f)) / 18, 2))), s.Palette.Far, s.Palette.Mid, top, top + 40);
            s.Land(x => top + 42 - (6 * MathF.Sin(x / 9)), Lime.Mix(s.Palette.Mid, 0.3f), Leaf, top + 36, bottom);
            s.Shape(s.Palette.Water, $"M{right} {top + 44} Q{right - (width * 0.15f)} {top + 48} {right - (width * 0.2f)} {bottom} H{right} Z");
            s.Stroke(s.Palette.Water, 3, $"M{left + (width * 0.22f)} {top + 30} C{left + (width * 0.35f)} {top + 44} {left + (width * 0.55f)} {top + 36} {right - (width * 0.18f)} {top + 58}");
            s.Pagoda(left + (width * 0.18f), top + 20, 0.35f, 3);
            s.FishingBoat(right - (width * 0.08f), top + 60, 0.5f);

            // The seven water buffalo that the mural asks visitors to find.
            for (var buffalo = 0; buffalo < Buffaloes; buffalo++)
            {
                // The sine scatters them within 8 units of top + 48. Size cycles through 0.55,
                // 0.60 and 0.65 while the facing alternates, so neighbours differ.
                var x = left + (width * (0.12f + (buffalo * 0.1f)));
                var y = top + 48 + (8 * MathF.Sin(buffalo * 1.9f));
                Buffalo(s, x, y, 0.55f + (0.05f * (buffalo % 3)), buffalo % 2 == 0 ? 1 : -1);
            }
        });
    }

    public static void WaterWheel(Stage s)
    {
        var ground = s.Countryside(66);
        s.Woods(s.Palette.Near, ground, 30, 0.6f);
        // Water comes before the wheel, whose paddles reach down to about 87 and so appear to dip
        // below the surface at 80.
        s.Water(80);
        s.At(s.Focus, 66, 1, () =>
        {
            s.Box(Wood.Darker(0.2f), -2, -4, 4, 20);
            // Radians: at 0.4 per second a full turn takes about 15.7 seconds.
            var turn = s.Seconds * 0.4f;
            s.Disc(Wood.Darker(0.1f), 0, 0, 19);
            // This disc takes a colour from the landscape to pass for an open middle, leaving a
            // wooden rim 3 wide; the spokes have to follow it.
            s.Disc(s.Palette.Mid, 0, 0, 16);
            for (var paddle = 0; paddle < 12; paddle++)
            {
                var angle = turn + (paddle * MathF.Tau / 12);
                var (cos, sin) = (MathF.Cos(angle), MathF.Sin(angle));
                s.Line(Wood, 1.2f, 0, 0, 19 * cos, 19 * sin);
                // Paddles sit 2 beyond the rim and turn with their spoke. At takes degrees, hence
                // the conversion from radians.
                s.At(21 * cos, 21 * sin, 1, () => s.Box(Wood.Lighter(0.1f), -2.5f, -1, 5, 2, 0.5f), angle * 180 / MathF.PI);
            }

            s.Disc(Bark, 0, 0, 3);
            s.Box(Wood.Darker(0.25f), -40, -22, 30, 3);
        });
        s.Foreground();
    }

    /// <summary>
    /// The origin is the middle of the body, with the hooves 7 units lower. Facing is 1 or -1 and
    /// only changes the sign of the size.
    /// </summary>
    static void Buffalo(Stage s, float x, float y, float size, int facing) => s.At(x, y, size * facing, () =>
    {
        var hide = Slate.Lighter(0.2f);
        s.Oval(hide, 0, 0, 7, 4);
        s.Oval(hide, 7, -1.5f, 3, 2.4f);
        s.Stroke(Cream, 0.9f, "M6 -3.5 Q4 -7 7.5 -7.5 M9 -3.5 Q11.5 -6.5 8.5 -7.5");
        s.Stroke(hide, 1.3f, "M-5 3 V7 M-2 3 V7 M3 3 V7 M5.5 3 V7");
    });
}
