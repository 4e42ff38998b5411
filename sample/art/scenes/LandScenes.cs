/*
 * Paints six open-air scenes: mountains, a forest path, bamboo, cherry blossom, a camp and a
 * railway viaduct. Each method is independent and works from far to near, since later shapes hide
 * earlier ones. Heights returned by Countryside and Hill are reused to stand trees and walkers on
 * the ground. Drawings inside At use coordinates local to the point given, and Seconds and Sway
 * supply the movement.
 */
using static Dravun.Sample.Art.Inks;

namespace Dravun.Sample.Art;

internal static class LandScenes
{
    public static void Mountains(Stage s)
    {
        s.Sky(sunHeight: 24);
        // The three ranges step from the Far colour to Mid as they come down the picture, so
        // distance reads as paleness or haze.
        s.Peaks(s.Palette.Far, 62, 38);
        s.Peaks(s.Palette.Far.Mix(s.Palette.Mid, 0.6f), 74, 32);
        s.Peaks(s.Palette.Mid, 86, 26);
        var ridge = s.Hill(s.Palette.Near, 88, 5, 0);
        s.Woods(s.Palette.Near, ridge, 26, 0.8f);
        s.Walker(s.Focus, ridge(s.Focus) + 0.5f, 1);
        s.Walker(s.Focus + 6, ridge(s.Focus + 6) + 0.5f, 0.85f);
    }

    public static void Forest(Stage s)
    {
        s.Woods(s.Palette.Mid, s.Countryside(66), 5, 0.6f);
        var shade = s.Palette.Mid.Mix(s.Palette.Near, 0.55f);
        s.Woods(shade, s.Hill(shade, 78, 2), 9, 1.1f);
        // Side stands in for the size, so its sign decides which way the track bends. The walker
        // below is shifted by Side to match.
        s.At(s.Focus, 79, s.Side, () =>
            s.Shape(s.Lit(Sand), "M0 1 Q-16 6 -6 11 Q4 16 -30 30 L-40 70 H20 L2 28 Q18 14 2 9 Q-8 6 2 1 Z"));
        s.Walker(s.Focus + s.Side, 93, 1);
        // Pines within 30 units of Focus are left out, or they would hide the track and the
        // walker.
        foreach (var x in s.Across(13).Where(x => Math.Abs(x - s.Focus) > 30))
            s.Pine(s.Palette.Near, x, s.Bottom + s.Between(0, 5), s.Between(1.7f, 2.9f));
    }

    public static void Bamboo(Stage s)
    {
        s.Countryside(80);
        // Three layers from far to near. Thickness also sets the spacing and the clearing round
        // Focus: 1.6 gives stems 8 apart and 9.6 clear on either side, 4 gives 20 and 24.
        foreach (var (colour, thickness) in new[] { (s.Palette.Far, 1.6f), (Leaf, 2.6f), (s.Palette.Near, 4f) })
        {
            foreach (var x in s.Across(thickness * 5, 0.6f).Where(x => Math.Abs(x - s.Focus) > thickness * 6))
            {
                s.At(x, s.Bottom, 1, () =>
                {
                    // Here y is measured up from Bottom, so the loop ends 5 units above Top.
                    // Segments of 16.5 on a step of 17 leave a half-unit gap that reads as a
                    // joint.
                    for (var y = s.Between(0, 12); y > s.Top - s.Bottom - 5; y -= 17)
                    {
                        s.Box(colour, -thickness / 2, y - 16.5f, thickness, 16.5f, 0.7f);
                        // Two of the four choices are 0, meaning no leaves at this joint;
                        // otherwise the sign gives the side they grow on.
                        var reach = s.Pick(-1, 0, 0, 1);
                        for (var leaf = 0; leaf < 3 && reach != 0 && y < -30; leaf++)
                            s.Blade(colour, 0, y, thickness * 0.33f, reach * (60 + (leaf * 32)));
                    }
                }, s.Between(-3, 3) + (0.5f * s.Sway(x)));
            }
        }

        s.Walker(s.Focus, 93, 1.3f);
        s.Foreground();
    }

    public static void Blossom(Stage s)
    {
        // Petal is listed twice to make it likelier than White.
        var bloom = s.Pick(Petal, Petal, White);
        var slope = s.Countryside(72);
        foreach (var x in s.Across(17))
            s.Tree(bloom, x, slope(x) + 4, s.Between(0.6f, 0.9f));

        s.Hill(s.Palette.Near, 88, 2, 0);
        s.At(s.Focus, 93, s.Side, () =>
        {
            s.Shape(Bark, "M-4 0 Q0 -16 -3 -28 L-18 -44 L-1 -33 L2 -54 L3 -32 L19 -46 L4 -26 Q2 -12 5 0 Z");
            for (var puff = 0; puff < 130; puff++)
            {
                var (sin, cos) = MathF.SinCos(s.Between(0, MathF.Tau));
                // The square root spreads the puffs evenly over the crown. Without it they would
                // crowd the centre: a draw of 0.25 becomes 0.5, and half the radius encloses a
                // quarter of the area.
                var reach = MathF.Sqrt(s.Between(0, 1));
                // Early puffs carry up to 0.3 of Rose, fading to none at puff 99; Max stops the
                // share going negative after that. The largest possible size shrinks too, from 7.5
                // to 3.2, so small pale puffs end up on top of big rosy ones.
                var colour = bloom.Mix(Rose, Math.Max(0, 0.3f - (puff / 330f)));
                s.Disc(colour, cos * reach * 29, (sin * reach * 15) - 52, s.Between(2, 7.5f - (puff / 30f)));
            }
        });
        // Petals fall 4 units a second and wrap from 100 back to 40. A draw of 50 after 5 seconds
        // gives 70, wraps to 10 and lands at 50.
        foreach (var x in s.Across(6))
            s.Oval(bloom, x + (2 * s.Sway(x)), 40 + ((s.Between(0, 60) + (s.Seconds * 4)) % 60), 0.9f, 0.55f);
    }

    public static void Camping(Stage s)
    {
        s.Woods(s.Palette.Near, s.Countryside(72), 12, 1.1f);
        s.Hill(s.Palette.Near, 83, 1.5f, 0.05f);
        s.At(s.Focus, 91, s.Side, () =>
        {
            var cloth = s.Pick(Orange, Gold, Cream);
            s.Glow(Lamp, -8, -8, 42, 0.35f);
            s.Shape(cloth.Darker(), "M-4 -28 L16 -26 L30 -1 L14 0 Z");
            s.Shape(cloth, "M-4 -28 L14 0 H-22 Z");
            s.Shape(Lamp.Lighter(), "M-4 -21 Q-2 -7 4 0 H-12 Q-6 -7 -4 -21");
            // The fire's base lies at the local origin, so this changing scale makes the flames
            // grow from the ground instead of shifting them.
            s.At(-38, 1, 1 + (0.06f * s.Sway(0, 7)), () =>
            {
                s.Glow(Orange, 0, -4, 16);
                s.Shape(Orange, "M0 -13 Q8 -4 3 -1 H-3 Q-7 -4 -3 -8 L-2 -6 Z");
                s.Shape(Lamp, "M0 -7 Q4 -2 1 -1 H-1 Q-3 -3 0 -7");
                s.Stroke(Wood, 1.5f, "M-5 1 L5 -1 M-5 -1 L5 1");
            });
        });
        s.Foreground(98);
    }

    public static void Railway(Stage s)
    {
        s.Woods(s.Palette.Mid, s.Countryside(76), 9, 0.6f);
        // An arch is 24.2 wide on a step of 24, and the small overlap hides the seams. The piers
        // run far down because the near hill, drawn last, covers their feet.
        for (var x = s.Between(-24, 0); x < s.Width + 24; x += 24)
            s.At(x, 66, 1, () => s.Shape(s.Lit(Brick), "M-12.1 0 H12.1 V80 H9 V14 A9 9 0 0 0 -9 14 V80 H-12.1 Z"));

        s.Box(s.Lit(Plaster), 0, 65, s.Width, 1.8f);
        // Chosen once outside the loop so that all three cars match.
        var livery = s.Pick(Teal, Indigo, Vermilion);
        for (var car = -1; car <= 1; car++)
        {
            // Cars are 26 long and 27 apart, leaving a gap of 1, and share one shift of 3 units a
            // second, which keeps the train together.
            s.At(s.Focus + (car * 27) + (s.Seconds * 3), 65, 1, () =>
            {
                s.Stroke(Slate, 2.6f, "M-9 -1.3 h.1 M-6 -1.3 h.1 M6 -1.3 h.1 M9 -1.3 h.1");
                s.Box(Cream, -13, -13, 26, 11, 2.5f);
                s.Box(livery, -13, -6.4f, 26, 4.4f, 0.6f);
                s.Box(Slate, -11.5f, -14, 23, 1.6f, 0.8f);
                for (var window = 0; window < 5; window++)
                    s.Box(Glass.Darker(), -11 + (window * 4.6f), -10.8f, 3.5f, 3.4f, 0.7f);
            });
        }

        s.Woods(s.Palette.Near, s.Hill(s.Palette.Near, 95, 3, 0), 14, 0.9f);
    }
}
