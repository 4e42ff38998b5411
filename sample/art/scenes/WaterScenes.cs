/*
 * Paints seven scenes by water: a lake, a waterfall, a bridge, a coast with a lighthouse, a
 * harbour and a hot spring among them. Most lay the far shore, then the water, then boats, banks
 * and rocks on top, so moving a Water call later would flood what stands in front. Local functions
 * such as Brink, Banks and Shore give the ground's height at any x, where a larger result is lower
 * on the stage. Boats, falling water and foam move with Seconds or Sway.
 */
using static Dravun.Sample.Art.Inks;

namespace Dravun.Sample.Art;

internal static class WaterScenes
{
    public static void Lake(Stage s)
    {
        s.Woods(s.Palette.Mid, s.Countryside(60), 8, 0.4f);
        s.Water(66);
        s.At(s.Focus, 76, 1, () =>
        {
            s.Oval(s.Palette.Near.Faded(0.2f), 0, 3, 24, 3);
            s.Tree(s.Palette.Near, 14, -2, 0.9f);
            s.Stroke(s.Lit(Vermilion), 1.2f, "M-7 -2 V-14 M-2.4 -2 V-14 M2.4 -2 V-14 M7 -2 V-14 M-7 -6.5 H7");
            s.Roof(Slate, -14, 11, 7);
            // The islet comes last because its top, near -3.6, hides the feet of the posts and the
            // tree at -2.
            s.Shape(s.Palette.Near, "M-23 1.5 Q-14 -4 0 -3.6 Q16 -4.6 24 1.5 Z");
        });
        s.Sailboat(s.Counterweight + (s.Seconds * 0.5f), 83, 0.85f);
        s.Foreground(98);
    }

    public static void Waterfall(Stage s)
    {
        s.Countryside(56);
        var cliff = s.Palette.Mid.Mix(s.Palette.Near, 0.6f);
        // The lip is highest at Focus, near 24, and falls away on both sides: 1 unit lower at 13
        // away, 9 lower at 39. Min limits the drop to 44, and the sine roughens the edge by up to
        // 1.
        float Brink(float x) => 24 + Math.Min(44, MathF.Pow((x - s.Focus) / 13, 2)) + MathF.Sin(x / 4);
        s.Woods(s.Palette.Near, Brink, 7, 0.65f);
        s.Land(Brink, cliff, s.Palette.Near, 24, 84);
        s.Water(82);
        // The origin moves only sideways, so heights in this block are stage heights and meet the
        // lip at 24 and the water at 82.
        s.At(s.Focus, 0, 1, () =>
        {
            s.Shape(s.Palette.Near.Darker(), "M-11 25 H11 L19 44 L17 58 L25 82 H-25 L-20 60 L-15 50 Z");
            s.Shape(Glass.Lighter(0.55f), "M-8 24 Q0 21.5 8 24 Q11 50 12 83 H-12 Q-11 50 -8 24");
            for (var streak = 0; streak < 16; streak++)
            {
                // Streaks drop 14 units a second and wrap after 44. A draw of 40 after 1 second
                // gives 54, wraps to 10 and starts at 36. Starts stay below 70, so a streak 10
                // long ends inside the fall.
                var (x, y) = (s.Between(-7.5f, 7.5f), 26 + ((s.Between(0, 44) + (s.Seconds * 14)) % 44));
                s.Line(streak % 2 == 0 ? White : Glass, 0.8f, x, y, x * 1.05f, y + 10);
            }

            // Foam hides the seam where the fall meets the pool.
            for (var x = -16f; x <= 16; x += 4)
                s.Disc(White, x, 83, s.Between(2.4f, 4.4f) + (0.4f * s.Sway(x, 3)));
        });
        s.Foreground(98);
    }

    public static void Bridge(Stage s)
    {
        s.Woods(s.Palette.Mid, s.Countryside(64), 8, 0.55f);
        s.Water(72);
        s.At(s.Middle, 82, 1, () =>
        {
            s.Stroke(s.Palette.Near.Faded(0.16f), 5, "M-34 2 Q0 26 34 2");
            // Placed before the bridge body, whose crown at -21.5 then covers the feet at -21.
            s.Walker(s.Side * 6, -21, 1);
            s.Shape(s.Lit(Plaster), "M-52 0 V-5 Q0 -38 52 -5 V0 H20 A21 19 0 0 0 -20 0 Z");
            s.Stroke(s.Lit(Stone), 1.8f, "M20.5 -1 A21.5 19 0 0 0 -20.5 -1");
            s.Stroke(s.Lit(Vermilion), 1.1f, "M-52 -10 Q0 -43 52 -10 M-52 -5 Q0 -38 52 -5");
            for (var x = -48f; x <= 48; x += 8)
            {
                // This is the same parabola as the deck curve in the path: -21.5 at the centre and
                // -5 at 52 either way. Changing that curve means changing these numbers, or the
                // posts will leave the deck.
                var deck = -21.5f + (16.5f * x * x / (52 * 52));
                s.Line(s.Lit(Vermilion), 1.1f, x, deck, x, deck - 6.5f);
            }
        });
        // Level at 76 from 62 units outwards, the banks plunge towards Middle, passing 101 at 32
        // away, which leaves the channel open. Max matters because squaring a negative would make
        // the outer ground sink as well.
        float Banks(float x) => 76 + MathF.Pow(Math.Max(0, 62 - Math.Abs(x - s.Middle)) / 6, 2);
        s.Land(Banks, s.Palette.Near, s.Palette.Near.Darker(), 76, 100);
        s.Tree(s.Lit(Petal), s.Middle - 57, 80, 1.7f);
        s.Tree(s.Lit(Leaf), s.Middle + 58, 80, 1.5f);
    }

    public static void Coast(Stage s)
    {
        s.Sky(sunHeight: 42);
        s.Water(60);
        s.Sailboat(s.Counterweight - (s.Side * 14) + (s.Seconds * 0.4f), 70, 0.6f);
        // The beach climbs towards Side: 50 units that way it is 6 higher, apart from a ripple of
        // up to 1.5.
        float Shore(float x) => 93 - (s.Side * (x - s.Middle) * 0.12f) + (1.5f * MathF.Sin(x / 9));
        // The foam is the same shoreline raised by 2.5 and swaying. The sand drawn over it leaves
        // just a moving strip in view.
        s.Land(x => Shore(x) - 2.5f + s.Sway(x / 14), White.Faded(0.8f), White.Faded(0.8f), 0, 1);
        s.Land(Shore, s.Lit(Sand), s.Lit(Sand).Darker(0.08f), 85, 100);
        s.At(s.Focus + (s.Side * 8), 66, s.Side, () =>
        {
            // One outline serves as both the wall and the clip, so the red bands, 14 wide, are
            // trimmed to the tower's taper.
            const string Tower = "M-6 0 L-4 -32 H4 L6 0 Z";
            s.Glow(Lamp, 0, -36, 18, 0.7f);
            s.Shape(s.Lit(White), Tower);
            s.Within(Tower, () => s.Shape(s.Lit(Vermilion), "M-7 -7 h14 v-6 h-14 Z M-7 -20 h14 v-6 h-14 Z"));
            s.Box(Lamp, -3, -38.5f, 6, 6);
            s.Shape(s.Lit(Slate), "M-6 -31.5 h12 v-1.6 h-12 Z M-4.6 -38.3 L0 -43 L4.6 -38.3 Z");
            s.Cottage(17, -2, 0.8f);
            // The headland runs out to 300 so that its end stays far from the tower.
            s.Shape(s.Lit(Bark).Mix(s.Palette.Mid, 0.4f), "M-30 19 L-24 10 L-19 8 L-15 0 H300 V80 H70 Q40 20 -30 19");
            s.Shape(s.Palette.Mid, "M-17 2 Q-14 -2 0 -1.5 Q60 -4 300 -30 V80 H90 Q50 8 14 7 Q-4 7 -17 2");
        });
    }

    public static void Harbour(Stage s)
    {
        s.Countryside(56);
        foreach (var x in s.Across(15))
            s.Cottage(x, 63, s.Between(0.55f, 0.8f));

        s.Water(66);
        s.Box(s.Lit(Stone), 0, 64, s.Width, 2.6f);
        s.FishingBoat(s.Counterweight, 78, 0.8f * s.Side);
        // The opposite sign to the boat above makes the two face different ways, and twice the
        // size brings this one nearer.
        s.FishingBoat(s.Focus, 90, -1.6f * s.Side);
    }

    public static void HotSpring(Stage s)
    {
        s.Woods(s.Palette.Near, s.Countryside(62), 13, 0.8f);
        s.Hill(s.Palette.Near, 72, 1, 0);
        s.Cottage(s.Focus + (s.Side * 22), 70, 1.4f);
        s.Oval(Glass.Lighter(0.2f), s.Middle, 86, 48, 11);
        s.Oval(Glass.Lighter(0.45f), s.Middle, 86, 30 + s.Sway(0), 5.5f);
        // Starting at pi places the rocks on the far rim first, where the sine is negative, and
        // the near rim last, so near rocks overlap far ones. Steps of 0.2 give 32 rocks in one
        // turn.
        for (var angle = MathF.PI; angle < MathF.PI * 3; angle += 0.2f)
        {
            var (sin, cos) = MathF.SinCos(angle);
            var rock = s.Lit(Stone).Darker(s.Between(0, 0.35f));
            // The ring's radii, 49 and 11.5, lie just outside the pool's 48 and 11, so the rocks
            // cover its edge.
            s.Oval(rock, s.Middle + (cos * 49), 86 + (sin * 11.5f), s.Between(4.5f, 7), s.Between(2.4f, 3.8f));
        }

        s.Steam(s.Middle - 15, 84, 1.15f);
        s.Steam(s.Middle + 18, 86, 0.85f);
    }
}
