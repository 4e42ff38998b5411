/*
 * Models the lion by placing simple solids in model space and binding each to the joint it should
 * follow. Carve makes a fresh instance, lets four methods add to its shared carvings, one for each
 * material, and returns them for the mesh. Solids overlap freely instead of being joined, so a
 * part can be moved without mending its neighbours. Positions are absolute, not relative to the
 * joint, and must be kept in line with those in Bone.
 */
using System.Numerics;
using static Dravun.Sample.Media.Bone;

namespace Dravun.Sample.Media;

/// <summary>A seated temple lion with a curled mane, a red collar and one paw on a ball. The numbers are the sculpture.</summary>
sealed class LionShape
{
    /// <summary>
    /// Multiplies x, to mirror a detail across the middle of the body.
    /// </summary>
    static readonly int[] BothSides = [-1, 1];

    readonly Carving stone = new("Stone", 0xDDD5C4);
    readonly Carving mane = new("Mane", 0x4F9C90);
    readonly Carving plinth = new("Plinth", 0x8C9394);
    readonly Carving red = new("Ribbon", 0xD9432B);
    readonly Carving gold = new("Gold", 0xF0B441);
    readonly Carving white = new("Ivory", 0xFFFDF6);
    readonly Carving ink = new("Ink", 0x2A3132);

    public static Carving[] Carve()
    {
        var lion = new LionShape();
        lion.CarveBody();
        lion.CarveLegs();
        lion.CarveFace();
        lion.CarveMane();
        return [lion.stone, lion.mane, lion.plinth, lion.red, lion.gold, lion.white, lion.ink];
    }

    void CarveBody()
    {
        // Half the depth is the half width plus 0.1, so the upright part reaches z = 0.4 between
        // heights 0.07 and 0.24. The plaque at 0.404 stands just in front of it; change both
        // together.
        plinth.Block(Seat, extraDepth: 0.1f,
            (0, 0.35f), (0.05f, 0.35f), (0.07f, 0.3f), (0.24f, 0.3f), (0.26f, 0.34f), (0.3f, 0.34f));
        stone.Lump(Seat, new(0, 0.45f, -0.12f), new(0.22f, 0.19f, 0.23f));
        // Three joints share this tube, so the body bends smoothly when the chest or head turns.
        stone.Limb((Seat, new(0, 0.42f, -0.1f), 0.2f), (Chest, new(0, 0.68f, 0.04f), 0.22f), (Head, new(0, 0.9f, 0.08f), 0.15f));
        // The body has narrowed to a radius of about 0.19 at height 0.775, so 0.215 keeps the
        // collar outside it.
        red.Limb((Chest, new(0, 0.775f, 0.075f), 0.215f), (Chest, new(0, 0.82f, 0.09f), 0.205f));
        gold.Knob(Chest, new(0, 0.72f, 0.29f), 0.055f);
        // The base stays with Seat while the end follows Tail, which hides the joint as the tail
        // swings.
        stone.Limb((Seat, new(0, 0.4f, -0.28f), 0.05f), (Tail, new(0, 0.56f, -0.39f), 0.04f));
        // Radius 0 at the last station draws the tuft out to a point.
        mane.Limb((Tail, new(0, 0.52f, -0.38f), 0.04f), (Tail, new(0, 0.66f, -0.41f), 0.11f), (Tail, new(0, 0.88f, -0.35f), 0));
        foreach (int side in BothSides)
            mane.Knob(Tail, new(side * 0.09f, 0.6f, -0.39f), 0.06f);
    }

    void CarveLegs()
    {
        foreach (int side in BothSides)
        {
            stone.Lump(Seat, new(side * 0.19f, 0.43f, -0.09f), new(0.1f, 0.15f, 0.17f));
            CarvePaw(Seat, new(side * 0.24f, 0.34f, 0.04f));
        }
        stone.Knob(Chest, new(-0.16f, 0.69f, 0.12f), 0.1f);
        // The top follows the chest but the foot belongs to Seat, so this paw stays planted while
        // the chest moves.
        stone.Limb((Chest, new(-0.16f, 0.69f, 0.13f), 0.085f), (Seat, new(-0.15f, 0.33f, 0.24f), 0.062f));
        CarvePaw(Seat, new(-0.15f, 0.34f, 0.28f));

        stone.Knob(Shoulder, new(0.16f, 0.69f, 0.12f), 0.1f);
        // The middle station lies on the Paw joint itself, so the leg bends at the point about
        // which the paw turns.
        stone.Limb(
            (Shoulder, new(0.16f, 0.7f, 0.13f), 0.085f), (Paw, Paw.Position, 0.07f), (Paw, new(0.18f, 0.5f, 0.28f), 0.06f));
        CarvePaw(Paw, new(0.18f, 0.5f, 0.3f));
        // Centred on its joint, the ball turns on the spot. It spans heights 0.295 to 0.475, from
        // just inside the plinth's top at 0.3 to inside the paw resting on it.
        red.Lump(Ball, Ball.Position, new(0.09f));
        var halfBand = new Vector3(0, 0.012f, 0);
        // The band is 0.024 high and stands 0.004 outside the ball's radius, or it would be
        // hidden.
        gold.Limb((Ball, Ball.Position - halfBand, 0.094f), (Ball, Ball.Position + halfBand, 0.094f));
    }

    void CarvePaw(Bone bone, Vector3 centre)
    {
        stone.Lump(bone, centre, new(0.08f, 0.055f, 0.095f), bands: 4);
        // Toes 0.045 apart with a radius of 0.032 overlap into one row.
        for (int toe = -1; toe <= 1; toe++)
            stone.Knob(bone, centre + new Vector3(toe * 0.045f, -0.01f, 0.07f), 0.032f);
    }

    void CarveFace()
    {
        stone.Lump(Head, new(0, 1.04f, 0.14f), new(0.22f, 0.19f, 0.2f));
        ink.Lump(Head, new(0, 1.035f, 0.385f), new(0.048f, 0.03f, 0.03f), bands: 4);
        // Both lumps belong to Jaw and drop together; the red one reaches 0.965, above the stone
        // one's 0.945, so it shows when the mouth opens.
        red.Lump(Jaw, new(0, 0.935f, 0.29f), new(0.09f, 0.03f, 0.085f), bands: 4);
        stone.Lump(Jaw, new(0, 0.9f, 0.28f), new(0.125f, 0.045f, 0.11f), bands: 4);
        mane.Limb((Jaw, new(0, 0.89f, 0.33f), 0.05f), (Jaw, new(0, 0.8f, 0.36f), 0));
        foreach (int side in BothSides)
        {
            stone.Lump(Head, new(side * 0.065f, 0.99f, 0.32f), new(0.09f, 0.055f, 0.08f));
            white.Limb((Head, new(side * 0.075f, 0.96f, 0.365f), 0.017f), (Head, new(side * 0.075f, 0.915f, 0.37f), 0));
            white.Knob(Head, new(side * 0.088f, 1.09f, 0.295f), 0.048f);
            // The front lies at z = 0.351, ahead of the white's 0.343, so the dark spot shows.
            ink.Knob(Head, new(side * 0.084f, 1.09f, 0.326f), 0.025f);
            mane.Lump(Head, new(side * 0.1f, 1.145f, 0.285f), new(0.068f, 0.026f, 0.04f), bands: 4);
            stone.Lump(Head, new(side * 0.21f, 1.18f, 0.15f), new(0.062f, 0.062f, 0.035f), bands: 4);
            // Its front lies at z = 0.192, ahead of the stone's 0.185.
            red.Lump(Head, new(side * 0.212f, 1.18f, 0.172f), new(0.034f, 0.034f, 0.02f), bands: 4);
        }
    }

    void CarveMane()
    {
        // About 264 degrees, which leaves the ring of curls open at the bottom.
        const float ArcRadians = 4.6f;
        (int Curls, float Radius, float Depth)[] rows = [(11, 0.225f, 0.09f), (10, 0.21f, -0.01f), (6, 0.125f, -0.09f)];
        mane.Lump(Head, new(0, 1, 0.01f), new(0.22f, 0.22f, 0.16f));
        foreach ((int curls, float radius, float depth) in rows)
        {
            // Sine gives x and cosine y, so angle 0 is the top. With 11 curls, i = 5 lands at (0,
            // 1.245) and the ends at about 0.168 to either side, at height 0.87. A row needs at
            // least two curls, as the step divides by curls - 1.
            for (int i = 0; i < curls; i++)
            {
                (float x, float y) = MathF.SinCos(ArcRadians * (i / (curls - 1f) - 0.5f));
                mane.Knob(Head, new(x * radius, 1.02f + y * radius, depth), 0.07f);
            }
        }
    }
}
