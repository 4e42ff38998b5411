/*
 * Models craft and festival pieces from the modeller's basic solids. The methods work around the
 * modeller's current origin, with the front towards +z, so the caller decides where a piece stands
 * by placing the modeller first. Parts that need their own tilt or scale open a placement inside
 * the loop, which ends before the next part begins. Lantern takes a point instead, so that
 * LanternArch can hang many of them.
 */
using System.Numerics;
using static Dravun.Sample.Site.Paints;

namespace Dravun.Sample.Site;

internal static partial class Shapes
{
    /// <summary>A paper lantern around the point (x, y, z), on a short cord.</summary>
    public static void Lantern(Modeller model, float x, float y, float z, Vector4 colour)
    {
        model.Ball(x, y, z, 0.21f, colour.Lit(1.15f), squash: 0.85f, sides: 12);
        // The squashed ball reaches 0.18 up and down, so the drum shows as a small gold cap at
        // both ends.
        model.Drum(x, y - 0.2f, z, 0.08f, 0.4f, Gold, sides: 8);
        model.Box(x, y - 0.38f, z, 0.02f, 0.76f, 0.02f, Gold);
    }

    static void Lion(Modeller model)
    {
        Plinth(model, 0.95f, 0.6f, 1.15f);
        var mane = Stone.Lit(0.78f);
        model.Ball(0, 0.88f, -0.18f, 0.34f, Stone);
        model.Ball(0, 1.14f, 0.04f, 0.29f, Stone, squash: 1.25f);
        model.Ball(0, 1.56f, 0.16f, 0.26f, Stone);
        model.Ball(0, 1.49f, 0.38f, 0.14f, Stone.Lit(1.1f), squash: 0.75f);
        model.Ball(0, 1.55f, 0.5f, 0.04f, Slate);
        model.Box(0, 1.42f, 0.44f, 0.17f, 0.035f, 0.12f, Red);
        model.Ball(0, 1.22f, 0.33f, 0.07f, Gold);
        model.Ball(0, 1.2f, -0.48f, 0.12f, mane, squash: 2);
        for (var curl = 0; curl < 11; curl++)
        {
            // Eleven curls share a full turn around the head's centre, starting at the top and set
            // slightly behind it.
            var (sin, cos) = float.SinCosPi(curl * 2f / 11);
            model.Ball(sin * 0.27f, 1.56f + cos * 0.27f, 0.1f, 0.11f, mane, sides: 8);
        }

        foreach (var side in BothSides)
        {
            model.Rod(0.08f, Stone, new(side * 0.17f, 1.1f, 0.17f), new(side * 0.19f, 0.62f, 0.33f));
            model.Ball(side * 0.19f, 0.66f, 0.37f, 0.11f, Stone, squash: 0.6f);
            model.Ball(side * 0.29f, 0.76f, -0.08f, 0.19f, Stone);
            model.Ball(side * 0.1f, 1.64f, 0.37f, 0.04f, Ink, sides: 8);
        }
    }

    static void Jars(Modeller model)
    {
        Plinth(model, 2.4f, 0.3f, 1);
        foreach (var (x, scale, colour) in new[] { (-0.8f, 0.8f, Of("#7FB3A0")), (0, 1.15f, Clay), (0.8f, 0.65f, Indigo) })
        {
            using var placed = model.At(x, 0.3f, 0, scale: scale);
            model.Turned(0, 0, 0, colour, [0.2f, 0, 0.33f, 0.25f, 0.39f, 0.55f, 0.37f, 0.68f], sides: 18);
            // The neck starts at the body's last radius and height, so the two join without a gap.
            // Its last stretch runs inwards and down, closing the mouth as a hollow.
            model.Turned(0, 0.68f, 0, colour.Lit(0.7f), [0.37f, 0, 0.27f, 0.15f, 0.16f, 0.22f, 0.2f, 0.3f, 0, 0.2f], sides: 18);
        }
    }

    static void Umbrellas(Modeller model)
    {
        Plinth(model, 2.6f, 0.2f, 1);
        for (var i = 0; i < 3; i++)
        {
            using var placed = model.At((i - 1) * 0.75f, 0.2f, -0.45f, yaw: (i - 1) * 28, pitch: 32);
            var height = i == 1 ? 1.75f : 1.2f;
            model.Drum(0, 0, 0, 0.018f, height + 0.34f, Bamboo, sides: 6);
            // Running from the middle out to the rim makes this cone face down, as the underside
            // of the canopy. The three bands after it share their end points and form the top.
            model.Turned(0, height, 0, Bamboo, [0, 0.2f, 0.68f, 0]);
            model.Turned(0, height, 0, Bright[i], [0.68f, 0, 0.42f, 0.11f]);
            model.Turned(0, height, 0, Cream, [0.42f, 0.11f, 0.3f, 0.16f]);
            model.Turned(0, height, 0, Bright[i], [0.3f, 0.16f, 0, 0.28f]);
        }
    }

    static void Loom(Modeller model)
    {
        Legs(model, 1.3f, 1.6f, 1.1f, Walnut, 0.09f);
        foreach (var side in BothSides)
        {
            model.Box(0, 1.55f, side * 0.55f, 1.5f, 0.09f, 0.1f, Walnut);
            model.Box(side * 0.65f, 0.66f, 0, 0.08f, 0.08f, 1.2f, Walnut);
        }

        model.Rod(0.07f, Oak, new(-0.7f, 0.75f, 0.62f), new(0.7f, 0.75f, 0.62f));
        for (var thread = 0; thread < 14; thread++)
        {
            var x = (thread - 6.5f) * 0.08f;
            model.Rod(0.008f, White, new(x, 1.58f, -0.5f), new(x, 1.15f, 0.08f));
            // At radius 0.046 and a spacing of 0.08 neighbouring threads overlap and read as woven
            // cloth. Fours are tested before threes, so thread 12 is cream.
            model.Rod(
                0.046f, thread % 4 == 0 ? Cream : thread % 3 == 0 ? Indigo : Red, new(x, 1.15f, 0.08f), new(x, 0.81f, 0.62f));
        }
    }

    static void Cloths(Modeller model)
    {
        Legs(model, 3.6f, 2.7f, 0.1f, Bamboo);
        model.Rod(0.04f, Bamboo, new(-1.95f, 2.65f, 0), new(1.95f, 2.65f, 0));
        for (var cloth = 0; cloth < 4; cloth++)
        {
            // Hems alternate between 0.6 and 0.85, and the height makes up the difference so that
            // all tops end at 2.68.
            var (x, hem) = ((cloth - 1.5f) * 0.84f, 0.6f + cloth % 2 * 0.25f);
            model.Box(x, hem, 0.04f, 0.72f, 2.68f - hem, 0.02f, Indigo.Lit(0.9f + cloth % 3 * 0.28f));
            for (var motif = 0; motif < 4; motif++)
            {
                using var placed = model.At(x + (motif % 2 - 0.5f) * 0.24f, 1.15f + motif * 0.38f, 0.055f, roll: 45);
                // Starting 0.09 below the origin centres the square on it, so the roll turns it
                // into a diamond in place, lying on the cloth's front.
                model.Box(0, -0.09f, 0, 0.18f, 0.18f, 0.01f, White);
            }
        }
    }

    static void LanternArch(Modeller model)
    {
        Legs(model, 4, 2.9f, 0.6f, Red, 0.12f);
        model.Box(0, 2.85f, 0, 4.6f, 0.14f, 0.8f, Red);
        for (var i = 0; i < 7; i++)
        {
            // Integer division gives three lanterns to the two outer columns on either side and
            // two to the middle three, which leaves the passage higher.
            for (var tier = 0; tier <= 1 + Math.Abs(i - 3) / 2; tier++)
                Lantern(model, (i - 3) * 0.53f, 2.5f - tier * 0.55f, 0, (i + tier) % 2 == 0 ? Red : Gold);
        }
    }
}
