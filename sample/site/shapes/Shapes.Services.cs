/*
 * Builds the service desk, the notes board and the shelves of the shop and the library, and holds
 * the measures of the two flat tops. TopOf gives those measures to callers that want to put
 * something on a desk or tea table, and the models use the same constants, so both agree. Shop and
 * Books first call Shelving and then fill it by the shared shelf constants. Random colours and
 * sizes come from a fixed seed, so a model looks the same at each build.
 */
using System.Numerics;
using static Dravun.Sample.Site.Paints;

namespace Dravun.Sample.Site;

internal static partial class Shapes
{
    const int Shelves = 4;
    const float ShelfSpacing = 0.48f;
    /// <summary>
    /// The upper face of the lowest board, on which goods stand, not its underside.
    /// </summary>
    const float LowestShelf = 0.4f;

    const float DeskTopWidth = 2.36f;
    const float DeskTopDepth = 0.84f;
    const float DeskTopHeight = 1.04f;
    const float TableTopWidth = 1.9f;
    const float TableTopDepth = 0.95f;
    const float TableTopHeight = 0.73f;

    /// <summary>The flat top of a model that has one, as its width, depth and height.</summary>
    public static (float Width, float Depth, float Height)? TopOf(string shape) => shape switch
    {
        "desk" => (DeskTopWidth, DeskTopDepth, DeskTopHeight),
        "tea-table" => (TableTopWidth, TableTopDepth, TableTopHeight),
        _ => null,
    };

    static void Desk(Modeller model)
    {
        model.Shadow(3.6f, 1.5f);
        model.Box(0, 0, 0, 2.2f, 0.98f, 0.7f, Teal);
        model.Box(0, 0.98f, 0, DeskTopWidth, DeskTopHeight - 0.98f, DeskTopDepth, Oak);
        // The 1.04 here and below repeats DeskTopHeight; change them together or the things will
        // float or sink.
        model.Box(-0.6f, 1.04f, -0.1f, 0.5f, 0.34f, 0.04f, Ink);
        for (var pile = 0; pile < 3; pile++)
            model.Box(0.2f + pile * 0.28f, 1.04f, 0.15f, 0.2f, 0.04f, 0.28f, Bright[pile + 2]);
    }

    static void Notes(Modeller model)
    {
        model.Box(0, 1, -0.27f, 3.3f, 1.6f, 0.05f, Walnut);
        model.Box(0, 1.06f, -0.25f, 3.18f, 1.48f, 0.03f, Bamboo);
        // Any fixed number would do as the seed. The draws are taken in order, a tilt and then a
        // colour for each note, so an added draw changes the notes after it.
        var random = new Random(Shelves);
        for (var note = 0; note < 32; note++)
        {
            // Whole-number division gives the row: note 10 is in column 2 of row 1, at x -0.57 and
            // y 1.49. Tilts run from -12 to 11, as the upper bound is left out.
            using var placed = model.At((note % 8 - 3.5f) * 0.38f, 1.15f + note / 8 * 0.34f, -0.22f, roll: random.Next(-12, 12));
            model.Box(0, 0, 0, 0.24f, 0.24f, 0.01f, Vector4.Lerp(Bright[random.Next(Bright.Length)], White, 0.5f));
        }
    }

    static void Shop(Modeller model)
    {
        Shelving(model, 2.6f);
        for (var tin = 0; tin < Shelves * 7; tin++)
        {
            var (shelf, place) = Math.DivRem(tin, 7);
            var (x, y) = ((place - 3) * 0.33f, LowestShelf + shelf * ShelfSpacing);
            // The first four tins of a shelf share one colour and the last three the next. Tin 12
            // is on shelf 1 at place 5, so it takes colour 3, wrapped to the length of Bright.
            model.Drum(x, y, 0, 0.1f, 0.22f, Bright[(shelf * 2 + place / 4) % Bright.Length], sides: 9);
            model.Drum(x, y + 0.22f, 0, 0.105f, 0.05f, Gold, sides: 9);
        }
    }

    static void Books(Modeller model)
    {
        Shelving(model, 3.6f);
        var random = new Random(Shelves);
        for (var book = 0; book < Shelves * 26; book++)
        {
            var (shelf, place) = Math.DivRem(book, 26);
            var colour = Bright[random.Next(Bright.Length)];
            // Books are 0.24 to 0.37 high, which fits the 0.44 left free between two boards.
            var height = random.Next(24, 38) / 100f;
            model.Box((place - 12.5f) * 0.13f, LowestShelf + shelf * ShelfSpacing, 0, 0.115f, height, 0.24f, colour);
        }
    }

    static void Shelving(Modeller model, float width)
    {
        const float Height = LowestShelf + Shelves * ShelfSpacing;
        model.Shadow(width * 1.4f, 1.2f);
        model.Box(0, 0, -0.19f, width, Height, 0.03f, Walnut);
        // The sides rise 0.01 above the top board so that their upper faces do not lie in one
        // plane.
        Array.ForEach(BothSides, side => model.Box(side * width / 2, 0, 0, 0.06f, Height + 0.01f, 0.42f, Oak));
        // The <= is meant: four shelves need five boards, the last being the cover. A board hangs
        // 0.04 below its level, so goods can be placed at the level itself.
        for (var shelf = 0; shelf <= Shelves; shelf++)
            model.Box(0, LowestShelf + shelf * ShelfSpacing - 0.04f, 0, width, 0.04f, 0.4f, Oak);
    }
}
