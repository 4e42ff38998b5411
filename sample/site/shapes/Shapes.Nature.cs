/*
 * Builds the plants, the landscape relief, the boat and the weather station from simple solids
 * added to the Modeller. Tree takes a colour and is called directly, while the others are picked
 * by shape name through the ByName table. Parts are stacked by hand: a part's y is the top of what
 * carries it, such as the height given to Plinth or Legs, so changing one height means moving what
 * stands on it.
 */
using System.Numerics;
using static Dravun.Sample.Site.Paints;

namespace Dravun.Sample.Site;

internal static partial class Shapes
{
    public static void Bonsai(Modeller model)
    {
        Plinth(model, 0.7f, 0.7f, 0.7f);
        model.Turned(0, 0.7f, 0, Indigo, [0.2f, 0, 0.32f, 0.18f, 0, 0.18f]);
        model.Rod(0.05f, Walnut, new(0, 0.85f, 0), new(0.12f, 1.1f, 0), new(-0.08f, 1.35f, 0), new(0, 1.6f, 0));
        // The twig starts at the trunk's second point, so it grows out of the bend; moving that
        // point means moving both.
        model.Rod(0.03f, Walnut, new(0.12f, 1.1f, 0), new(0.38f, 1.22f, 0));
        model.Ball(0.38f, 1.26f, 0, 0.24f, Leaf, squash: 0.45f);
        model.Ball(-0.26f, 1.42f, 0, 0.27f, Leaf, squash: 0.45f);
        model.Ball(0.03f, 1.66f, 0, 0.3f, Leaf.Lit(1.1f), squash: 0.5f);
    }

    /// <summary>A tree whose crown has a radius of one.</summary>
    public static void Tree(Modeller model, Vector4 colour)
    {
        model.Shadow(2.6f, 2.6f);
        // The trunk ends at 1.3, inside the lower crown, so its open top does not show.
        model.Turned(0, 0, 0, Walnut, [0.13f, 0, 0.07f, 1.3f], sides: 5);
        model.Ball(0, 1.75f, 0, 1, colour, squash: 0.78f, sides: 7);
        model.Ball(0.25f, 2.45f, 0.1f, 0.6f, colour.Lit(1.08f), squash: 0.85f, sides: 6);
    }

    static void Camphor(Modeller model)
    {
        model.Shadow(15, 15);
        model.Turned(0, 0, 0, Walnut, [1.6f, 0, 1, 0.9f, 0.85f, 3, 1.2f, 5], sides: 9);
        // The trunk narrows from about 0.94 to 0.91 over this stretch, so the band lies some 0.04
        // outside the bark. A thicker trunk would swallow it.
        model.Turned(0, 1.7f, 0, Red, [0.98f, 0, 0.95f, 0.4f], sides: 9);
        model.Ball(0, 8.6f, 0, 4, Leaf.Lit(1.1f), squash: 0.7f, sides: 8);
        foreach (var (x, z) in FourCorners)
        {
            model.Rod(0.35f, Walnut, new(0, 3.2f, 0), new(x * 2.4f, 5.8f, z * 2.4f));
            // The product x * z is 1 or -1, which sets neighbouring crowns at 7.0 and 6.2 by
            // turns. The branches end at 5.8, within the leaves.
            model.Ball(x * 2.4f, 6.6f + x * z * 0.4f, z * 2.4f, 3, Leaf, squash: 0.65f, sides: 8);
        }
    }

    static void Relief(Modeller model)
    {
        Plinth(model, 2.4f, 0.8f, 1.6f);
        // Water and lawn meet at z 0.35. The lawn is 0.04 thick, hence the 0.84 on which the peaks
        // and houses stand.
        model.Box(0, 0.8f, 0.55f, 2.3f, 0.02f, 0.4f, Water);
        model.Box(0, 0.8f, -0.2f, 2.3f, 0.04f, 1.1f, Lawn);
        (float, float, float)[] peaks = [(-0.7f, -0.3f, 0.45f), (-0.1f, -0.35f, 0.7f), (0.6f, -0.3f, 0.52f), (0.25f, 0, 0.25f)];
        foreach (var (x, z, height) in peaks)
        {
            // A peak is made in two parts that share radius 0.12 at three quarters of the height,
            // so they join without a step. Only heights above 0.5 get a white cap: here 0.7 and
            // 0.52.
            model.Turned(x, 0.84f, z, Leaf, [0.42f, 0, 0.12f, height * 0.75f], sides: 7);
            model.Turned(x, 0.84f, z, height > 0.5f ? White : Lawn, [0.12f, height * 0.75f, 0, height], sides: 7);
        }

        for (var house = 0; house < 5; house++)
            model.Box(-0.9f + house * 0.15f, 0.84f, 0.2f + house % 2 * 0.07f, 0.08f, 0.06f, 0.06f, Red);
    }

    static void Boat(Modeller model)
    {
        Plinth(model, 3.2f, 0.3f, 1.3f);
        (float X, float Beam, float Sheer)[] frames =
            [(-1.5f, 0.2f, 1.05f), (-0.8f, 0.48f, 0.85f), (0.7f, 0.48f, 0.85f), (1.6f, 0.05f, 1.15f)];
        // Each turn joins frame i to the next, so four frames make three hull sections and the
        // last frame only ends one.
        for (var i = 0; i + 1 < frames.Length; i++)
        {
            Vector3 Rail(int at, float side) => new(frames[at].X, frames[at].Sheer, side * frames[at].Beam);
            // The bottom edge is the rail drawn in to three quarters of the length and half the
            // beam, which slopes the sides and both ends. Its 0.32 lies just above the plinth's
            // top of 0.3.
            Vector3 Keel(int at, float side) => new(frames[at].X * 0.75f, 0.32f, side * frames[at].Beam * 0.5f);
            model.Face(Keel(i + 1, 1), Rail(i + 1, 1), Rail(i, 1), Keel(i, 1), Teal);
            // The two sides mirror each other, so their corners are listed in opposite turning
            // order; keep that when editing either.
            model.Face(Keel(i, -1), Rail(i, -1), Rail(i + 1, -1), Keel(i + 1, -1), Teal);
            model.Face(Rail(i, -1), Rail(i, 1), Rail(i + 1, 1), Rail(i + 1, -1), Oak);
            // This cross-section closes the stern when i is 0; the later ones are hidden inside
            // the hull.
            model.Face(Keel(i, 1), Rail(i, 1), Rail(i, -1), Keel(i, -1), Teal);
            Array.ForEach(BothSides, side => model.Rod(0.04f, Red, Rail(i, side), Rail(i + 1, side)));
        }

        model.Drum(0.3f, 0.85f, 0, 0.03f, 1.8f, Walnut, sides: 6);
        // Panels are 0.31 high at steps of 0.34, which leaves narrow gaps, and narrow from 1.4 to
        // 0.8. They hang at z 0.04, clear of the mast's radius of 0.03.
        for (var panel = 0; panel < 4; panel++)
            model.Box(-0.15f + panel * 0.06f, 1.2f + panel * 0.34f, 0.04f, 1.4f - panel * 0.2f, 0.31f, 0.015f, Clay.Lit(1.15f));
    }

    static void WeatherStation(Modeller model)
    {
        Legs(model, 0.5f, 1, 0.45f, White, 0.05f);
        // A slat is as high as the step between slats, so six of them fill the space from the
        // legs' top at 1 to the roof at 1.54.
        for (var slat = 0; slat < 6; slat++)
            model.Turned(0, 1 + slat * 0.09f, 0, White, [0, 0, 0.47f, 0, 0.38f, 0.09f], sides: 4);

        Roof(model, 1.54f, 0.42f, 0.22f, Teal);
        model.Drum(0, 1.7f, 0, 0.018f, 0.6f, Slate, sides: 6);
        foreach (var (x, z) in FourCorners)
        {
            model.Rod(0.01f, Slate, new(0, 2.28f, 0), new(x * 0.2f, 2.28f, z * 0.2f));
            model.Ball(x * 0.2f, 2.28f, z * 0.2f, 0.06f, Red, sides: 8);
        }
    }
}
