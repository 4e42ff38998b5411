/*
 * Models the history exhibits around the modeller's current origin. Wall pieces hang framed
 * pictures from Paintings slightly behind that origin, while the others are assembled from boxes,
 * wheels and turned outlines. Where a part is turned or scaled, the placement holds until its
 * scope ends, so parts that should stay upright have to be modelled before it.
 */
using static Dravun.Sample.Site.Paints;

namespace Dravun.Sample.Site;

internal static partial class Shapes
{
    static void PagodaModel(Modeller model)
    {
        Plinth(model, 1.1f, 0.75f, 1.1f);
        // Lifts the pagoda by the plinth's 0.75 and shrinks it to 11%; the scale does not affect
        // the lift.
        using var placed = model.At(0, 0.75f, 0, scale: 0.11f);
        Pagoda(model);
    }

    static void Mural(Modeller model) => model.Framed(0, 1.95f, -0.22f, 4.4f, Paintings.Mural(), Walnut, border: 0.1f);

    static void Photos(Modeller model)
    {
        for (var i = 0; i < 3; i++)
            model.Framed((i - 1) * 1.7f, 1.8f + i % 2 * 0.2f, -0.22f, 1.4f, Paintings.Street(i), Ink);
    }

    static void CinemaScreen(Modeller model)
    {
        model.Framed(0, 2, -0.2f, 4, Paintings.Film(), Ink, border: 0.08f);
        foreach (var side in BothSides)
        {
            // Folds are 0.17 apart but 0.22 thick, so they merge into a curtain. The first begins
            // at 2.09, just clear of the frame's edge at 2.08.
            for (var fold = 0; fold < 5; fold++)
                model.Drum(side * (2.2f + fold * 0.17f), 0, -0.15f, 0.11f, 3.4f, Red.Lit(0.85f), sides: 8);

            foreach (var z in (float[])[2.2f, 3.6f])
            {
                using var bench = model.At(side * 1.6f, 0, z);
                Legs(model, 1.5f, 0.36f, 0.3f, Walnut);
                model.Box(0, 0.36f, 0, 1.8f, 0.1f, 0.46f, Red);
            }
        }
    }

    static void Projector(Modeller model)
    {
        model.Shadow(1.6f, 1.6f);
        // The tripod-like legs all meet at one point inside the body, which starts at height 1.
        foreach (var (x, z) in FourCorners)
            model.Rod(0.03f, Walnut, new(x * 0.38f, 0, z * 0.38f), new(0, 1.05f, 0));

        model.Box(0, 1, 0, 0.3f, 0.4f, 0.62f, Slate);
        Wheel(model, 0, 1.22f, 0.42f, 0.09f, 0.26f, Ink);
        using var sideways = model.At(0, 0, 0, yaw: 90);
        foreach (var side in BothSides)
            Wheel(model, side * 0.27f, 1.64f, 0, 0.25f, 0.06f, Stone);
    }

    static void Engine(Modeller model)
    {
        Plinth(model, 3, 0.25f, 1.3f);
        model.Box(0, 0.55f, 0, 2.5f, 0.12f, 0.86f, Red);
        model.Box(-0.75f, 0.67f, 0, 0.85f, 1.05f, 0.84f, Teal);
        model.Box(-0.75f, 1.2f, 0, 0.5f, 0.38f, 0.86f, Cream);
        model.Box(-0.75f, 1.72f, 0, 1.05f, 0.08f, 1, Ink);
        model.Turned(0.85f, 1.3f, 0, Ink, [0.1f, 0, 0.1f, 0.25f, 0.2f, 0.5f, 0.14f, 0.58f, 0, 0.58f]);
        model.Ball(0.2f, 1.4f, 0, 0.16f, Gold);
        // Halving i picks one of three axles and its remainder the side, so i = 3 is the middle
        // axle on the second side.
        for (var i = 0; i < 6; i++)
            Wheel(model, (i / 2 - 1) * 0.75f, 0.54f, BothSides[i % 2] * 0.48f, 0.29f, 0.07f, Ink);

        // A roll of -90 lays the outline's upward axis along +x, so the boiler runs from -0.35 to
        // 1.23.
        using var boiler = model.At(-0.35f, 1.02f, 0, roll: -90);
        model.Turned(0, 0, 0, Slate, [0.36f, 0, 0.36f, 1.45f, 0.25f, 1.54f, 0, 1.58f]);
    }

    static void Bell(Modeller model)
    {
        Legs(model, 1.4f, 2.2f, 0.3f, Red, 0.11f);
        model.Box(0, 2.15f, 0, 1.9f, 0.15f, 0.46f, Red);
        model.Box(0, 1.9f, 0, 0.08f, 0.25f, 0.08f, Ink);
        var bronze = Of("#6E9482");
        // The first stretch runs out and down to the rim, which forms the bell's hollow underside.
        model.Turned(0, 0.9f, 0, bronze, [0, 0.2f, 0.5f, 0, 0.42f, 0.16f, 0.36f, 0.75f, 0.26f, 0.96f, 0, 1.04f], sides: 18);
        model.Turned(0, 1.15f, 0, Gold, [0.42f, 0, 0.415f, 0.06f], sides: 18);
    }

    static void FestivalDrum(Modeller model)
    {
        Legs(model, 0.9f, 0.85f, 0.6f, Walnut, 0.1f);
        // The pitch points the drum's axis along +z, and starting at -0.4 centres its 0.8 length.
        using var placed = model.At(0, 1.2f, -0.4f, pitch: 90);
        model.Turned(0, 0, 0, Red, [0.52f, 0, 0.62f, 0.25f, 0.62f, 0.55f, 0.52f, 0.8f], sides: 20);
        foreach (var y in (float[])[-0.04f, 0.76f])
        {
            model.Drum(0, y, 0, 0.545f, 0.08f, Cream, sides: 20);
            // The red disc is 0.01 thicker than the cream head, so it stands out by 0.005 on both
            // faces.
            model.Drum(0, y - 0.005f, 0, 0.17f, 0.09f, Red);
        }
    }
}
