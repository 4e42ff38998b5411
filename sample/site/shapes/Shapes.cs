/*
 * Turns an exhibit into a model: Build finds its shape in ByName, runs the method listed there and
 * then adds a tilted name plate if the entry asks for one. The helpers below it, for roofs,
 * plinths, legs and wheels, are shared by the models in the rest of the class. They work around
 * the current origin of the Modeller, so a caller moves them with model.At. Plinth and Legs draw a
 * ground shadow themselves, so a model built on them needs none of its own.
 */
using System.Numerics;
using static Dravun.Sample.Site.Paints;

namespace Dravun.Sample.Site;

/// <summary>The models of exhibits and landmarks. Each stands on the origin and faces +z; its numbers are metres.</summary>
internal static partial class Shapes
{
    public static readonly float[] BothSides = [-1, 1];
    /// <summary>
    /// The corners go round the square, so neighbours differ in one sign only. TeaTable also reads
    /// them by index, so the list must keep four entries.
    /// </summary>
    static readonly (float X, float Z)[] FourCorners = [(-1, -1), (-1, 1), (1, 1), (1, -1)];

    /// <summary>Each model, and how far before its middle the name plate stands (0 for none).</summary>
    static readonly Dictionary<string, (Action<Modeller> Build, float PlateMetres)> ByName = new()
    {
        ["desk"] = (Desk, 0.45f),
        ["bonsai"] = (Bonsai, 0.55f),
        ["pagoda-model"] = (PagodaModel, 0.7f),
        ["mural"] = (Mural, 0.3f),
        ["teapot"] = (GreatTeapot, 0.8f),
        ["racks"] = (Racks, 0.7f),
        ["tea-table"] = (TeaTable, 1.2f),
        ["screen"] = (CinemaScreen, 0.3f),
        ["projector"] = (Projector, 0.7f),
        ["lion"] = (Lion, 0.8f),
        ["jars"] = (Jars, 0.8f),
        ["umbrellas"] = (Umbrellas, 0.9f),
        ["notes"] = (Notes, 0.3f),
        ["shop"] = (Shop, 0.4f),
        ["photos"] = (Photos, 0.3f),
        ["engine"] = (Engine, 0.9f),
        ["bell"] = (Bell, 0.6f),
        ["loom"] = (Loom, 1.1f),
        ["cloths"] = (Cloths, 0.5f),
        ["lanterns"] = (LanternArch, 0.5f),
        ["drum"] = (FestivalDrum, 0.8f),
        ["relief"] = (Relief, 0.95f),
        ["boat"] = (Boat, 0.9f),
        ["weather"] = (WeatherStation, 0.7f),
        ["books"] = (Books, 0.4f),
        ["chests"] = (Chests, 0.6f),
        ["gate"] = (Gate, 0),
        ["stone-lantern"] = (StoneLantern, 1),
        ["pagoda"] = (Pagoda, 4.2f),
        ["pavilion"] = (Pavilion, 3.4f),
        ["bridge"] = (Bridge, 0),
        ["camphor"] = (Camphor, 2.6f),
        ["tea-rows"] = (TeaRows, 7.5f),
        ["water-wheel"] = (WaterWheel, 1.6f),
    };

    public static void Build(Modeller model, Exhibit exhibit)
    {
        // An unknown shape throws KeyNotFoundException before anything is added to the model.
        var (build, plateMetres) = ByName[exhibit.Shape];
        build(model);
        // The gate and the bridge have 0 and get no plate.
        if (plateMetres > 0)
        {
            model.Box(0, 0, plateMetres, 0.05f, 0.42f, 0.03f, Slate);
            // The plate leans back on a post that ends at 0.42. It is placed after the model is
            // built, so its tilt touches nothing else.
            using var tilted = model.At(0, 0.48f, plateMetres + 0.05f, pitch: -30);
            model.Framed(0, 0, 0, 0.66f, Signs.Name(exhibit.Name, White.ToSkia(), Ink.ToSkia()), Slate, border: 0.012f);
        }
    }

    /// <summary>A hipped roof with swept eaves, reaching <paramref name="reach"/> to each side.</summary>
    public static void Roof(Modeller model, float y, float reach, float height, Vector4 colour, int sides = 4)
    {
        // Turned wants the distance to a corner, while reach is measured to the middle of a side.
        // With 4 sides a reach of 1.9 gives about 2.69; with 6 sides 3.3 gives about 3.81. At
        // least 3 sides are needed, as the cosine falls to about zero at 2.
        var radius = reach / MathF.Cos(MathF.PI / sides);
        model.Turned(
            0, y, 0, colour, [0, 0, radius * 0.9f, 0, radius, height * 0.14f, radius * 0.55f, height * 0.36f, 0, height], sides);
    }

    static void Plinth(Modeller model, float width, float height, float depth)
    {
        model.Shadow(width * 2, depth * 2);
        // Body and slab together come to exactly the height asked for, so callers put their
        // exhibit at that same y. The height must be more than 0.05.
        model.Box(0, 0, 0, width, height - 0.05f, depth, White);
        model.Box(0, height - 0.05f, 0, width + 0.06f, 0.05f, depth + 0.06f, Walnut);
    }

    static void Legs(Modeller model, float width, float height, float depth, Vector4 colour, float thickness = 0.07f)
    {
        model.Shadow(width * 1.9f, depth * 1.9f);
        // Width and depth are measured between the middles of the legs, so the outside is wider by
        // one thickness.
        foreach (var (x, z) in FourCorners)
            model.Box(x * width / 2, 0, z * depth / 2, thickness, height, thickness, colour);
    }

    /// <summary>A wheel around the point (x, y, z) whose axle points along z.</summary>
    static void Wheel(Modeller model, float x, float y, float z, float radius, float thickness, Vector4 colour)
    {
        // A drum stands upright along y; the pitch lays that axis along z. Starting at minus half
        // the thickness then centres the wheel on its point.
        using var placed = model.At(x, y, z, pitch: 90);
        model.Drum(0, -thickness / 2, 0, radius, thickness, colour);
        // The hub is 1.4 times as thick as the wheel, so it stands out by a fifth of the thickness
        // at both ends.
        model.Drum(0, -thickness * 0.7f, 0, radius * 0.25f, thickness * 1.4f, Gold, sides: 8);
    }
}
