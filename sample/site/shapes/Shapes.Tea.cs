/*
 * Builds the tea exhibits: the big teapot, drying racks, the laid table, stacked chests and a
 * terraced field. Teapot is the shared part; it draws around the current origin, and its callers
 * place it first with model.At, at full size on a plinth or scaled down on the table. The table in
 * turn is used by the pavilion as well as by itself, so its measures must hold in both. The
 * remaining models stand alone.
 */
using System.Numerics;
using static Dravun.Sample.Site.Paints;

namespace Dravun.Sample.Site;

internal static partial class Shapes
{
    static void GreatTeapot(Modeller model)
    {
        Plinth(model, 1.1f, 0.8f, 1.1f);
        using var placed = model.At(0, 0.8f, 0);
        Teapot(model, Clay);
    }

    static void Teapot(Modeller model, Vector4 colour)
    {
        model.Turned(0, 0, 0, colour, [0.25f, 0, 0.4f, 0.1f, 0.47f, 0.28f, 0.43f, 0.46f, 0.28f, 0.6f, 0, 0.6f], sides: 20);
        model.Turned(0, 0.6f, 0, colour.Lit(0.85f), [0.27f, 0, 0.27f, 0.03f, 0.15f, 0.09f, 0, 0.11f]);
        model.Ball(0, 0.75f, 0, 0.06f, colour);
        // Spout and handle start and end just inside the body's wall, which hides their ends; a
        // slimmer body would bare them.
        model.Rod(0.065f, colour, new(0.4f, 0.22f, 0), new(0.6f, 0.34f, 0), new(0.7f, 0.56f, 0));
        model.Rod(
            0.04f, colour, new(-0.38f, 0.5f, 0), new(-0.6f, 0.55f, 0), new(-0.72f, 0.4f, 0),
            new(-0.64f, 0.22f, 0), new(-0.4f, 0.16f, 0));
    }

    static void Racks(Modeller model)
    {
        Legs(model, 0.95f, 1.8f, 0.95f, Bamboo.Lit(0.8f), 0.05f);
        for (var tray = 0; tray < 5; tray++)
        {
            using var placed = model.At(0, 0.4f + tray * 0.3f, 0, pitch: 9);
            // The profile runs out along the bottom, up the rim and back in at 0.04, which is the
            // floor the leaves lie on.
            model.Turned(0, 0, 0, Bamboo, [0, 0, 0.58f, 0, 0.63f, 0.07f, 0.57f, 0.04f, 0, 0.04f]);
            // Leaves get darker from the lowest tray to the highest, from 1.15 down to 0.79.
            model.Turned(0, 0.04f, 0, Leaf.Lit(1.15f - tray * 0.09f), [0.54f, 0, 0.35f, 0.07f, 0, 0.1f]);
        }
    }

    static void TeaTable(Modeller model)
    {
        Legs(model, 1.6f, 0.66f, 0.7f, Walnut);
        model.Box(0, 0.66f, 0, TableTopWidth, TableTopHeight - 0.66f, TableTopDepth, Walnut);
        // The cloth is 0.006 thick on a top at 0.73, which gives the 0.736 on which the cups and
        // the pot stand.
        model.Box(0, 0.73f, 0, 1.92f, 0.006f, 0.4f, Indigo);
        // One loop sets a cup and a stool, so its count may not exceed the length of FourCorners.
        // Cups run from x 0.1 to 0.67, clear of the pot on the left.
        for (var cup = 0; cup < 4; cup++)
        {
            model.Turned(0.1f + cup * 0.19f, 0.736f, 0.08f, White, [0.03f, 0, 0.06f, 0.07f, 0.05f, 0.07f, 0, 0.03f], sides: 10);
            model.Turned(
                FourCorners[cup].X * 0.62f, 0, FourCorners[cup].Z * 0.85f, Teal, [0.15f, 0, 0.21f, 0.2f, 0.17f, 0.42f, 0, 0.42f]);
        }

        using var placed = model.At(-0.4f, 0.736f, 0, scale: 0.36f);
        Teapot(model, Of("#8FC7B5"));
    }

    static void Chests(Modeller model)
    {
        model.Shadow(3.2f, 1.6f);
        var stencil = Signs.Name(new("芃嵐烏龍", "DRAVUN OOLONG"), Bamboo.ToSkia(), Red.ToSkia());
        // Pairs of x and tier make a pyramid of three, two and one. A tier is 0.52 high, the 0.47
        // of the chest and the 0.05 of its lid.
        foreach (var (x, tier) in new[] { (-0.7f, 0), (0, 0), (0.7f, 0), (-0.35f, 1), (0.35f, 1), (0, 2) })
        {
            model.Box(x, tier * 0.52f, 0, 0.64f, 0.47f, 0.6f, Bamboo);
            model.Box(x, tier * 0.52f + 0.47f, 0, 0.67f, 0.05f, 0.63f, Walnut);
            // The chest's front is at 0.3, so the stencil lies 0.005 before it.
            model.Picture(x, tier * 0.52f + 0.26f, 0.305f, 0.56f, stencil);
        }
    }

    static void TeaRows(Modeller model)
    {
        for (var row = 0; row < 7; row++)
        {
            // Terraces climb away from the viewer: row 0 is at y 0 and z 6, row 6 at y 1.8 and z
            // -6. They are 2 deep at steps of 2, so no gap opens between them.
            var (y, z) = (row * 0.3f, 6 - row * 2);
            model.Box(0, -0.1f, z, 15, y + 0.12f, 2, Of("#B69B72"));
            for (var bush = 0; bush < 10; bush++)
            {
                // Odd rows shift by half a step. Taking 4.75 and not 4.5 shares that shift out, so
                // rows run from -6.65 to 5.95 and from -5.95 to 6.65.
                var x = (bush - 4.75f) * 1.4f + row % 2 * 0.7f;
                model.Ball(x, y + 0.25f, z, 0.72f, Leaf.Lit(1 + row % 2 * 0.14f), squash: 0.65f, sides: 6);
            }
        }
    }
}
