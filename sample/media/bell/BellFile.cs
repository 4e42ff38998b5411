/*
 * Builds a bell as a single mesh and returns it as the bytes of a glb. Turned sweeps the outline
 * round the vertical axis into positions, normals and triangle indices, and Write stores these in
 * buffers, adds a metal material and hangs the mesh on a node. The outline draws in almost to the
 * axis above the shell and widens again, so the piece at the top is turned as part of the same
 * surface.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using SharpGLTF.Memory;
using SharpGLTF.Schema2;
using static Dravun.Sample.Media.GlbParts;

namespace Dravun.Sample.Media;

/// <summary>Writes a bronze temple bell as a glb: a polished metal shell turned on a lathe, with a loop to hang it by.</summary>
static class BellFile
{
    const int Sides = 48;
    const float Metallic = 1;
    const float Roughness = 0.1f;

    // The shell's outline from the lip up, in metres: radius and height.
    static readonly Vector2[] Outline =
    [
        new(0.30f, 0), new(0.31f, 0.03f), new(0.28f, 0.07f), new(0.25f, 0.16f), new(0.235f, 0.30f),
        new(0.23f, 0.44f), new(0.215f, 0.54f), new(0.17f, 0.60f), new(0.09f, 0.625f), new(0.001f, 0.63f),
        new(0.05f, 0.64f), new(0.06f, 0.70f), new(0.035f, 0.75f), new(0.001f, 0.76f),
    ];

    public static byte[] Write()
    {
        ModelRoot model = ModelRoot.CreateModel();
        Scene scene = model.UseScene("BronzeBell");
        model.DefaultScene = scene;
        Mesh mesh = model.CreateMesh("Bell");
        MeshPrimitive shell = mesh.CreatePrimitive();
        var (positions, normals, indices) = Turned();
        // Positions and normals are matched by place, so both arrays must keep the same length and
        // order.
        AddAttribute(shell, "POSITION", positions, AttributeFormat.Float3);
        AddAttribute(shell, "NORMAL", normals, AttributeFormat.Float3);
        Accessor order = model.CreateAccessor();
        var indexBytes = MemoryMarshal.AsBytes(indices.AsSpan()).ToArray();
        // The encoding must agree with the uint array that the bytes come from.
        order.SetIndexData(model.UseBufferView(indexBytes, target: BufferMode.ELEMENT_ARRAY_BUFFER), 0, indices.Length, IndexEncodingType.UNSIGNED_INT);
        shell.SetIndexAccessor(order);

        shell.Material = model.CreateMaterial("Bronze");
        shell.Material.InitializePBRMetallicRoughness();
        MaterialChannel colour = shell.Material.FindChannel("BaseColor")!.Value;
        colour.Color = new Vector4(0.32f, 0.18f, 0.06f, 1);
        MaterialChannel finish = shell.Material.FindChannel("MetallicRoughness")!.Value;
        finish.SetFactor("MetallicFactor", Metallic);
        finish.SetFactor("RoughnessFactor", Roughness);

        scene.CreateNode("Bell").Mesh = mesh;
        return [.. model.WriteGLB()];
    }

    static (Vector3[] Positions, Vector3[] Normals, uint[] Indices) Turned()
    {
        var (positions, normals, indices) = (new List<Vector3>(), new List<Vector3>(), new List<uint>());
        for (var point = 0; point < Outline.Length; point++)
        {
            // The slope at a point is taken between its two neighbours, which shades the profile
            // as a smooth curve. At either end the clamped index falls back on the point itself,
            // leaving the slope to its one neighbour.
            var along = Outline[Math.Min(point + 1, Outline.Length - 1)] - Outline[Math.Max(point - 1, 0)];
            // A quarter turn clockwise points away from the axis as long as the outline is listed
            // from the lip up: a wall rising along (0, 1) gets the normal (1, 0).
            var outward = Vector2.Normalize(new Vector2(along.Y, -along.X));
            // Each ring has 49 vertices, the last in the same place as the first, so the final
            // strip closes without wrapping its indices. With 14 outline points that makes 686
            // vertices.
            for (var side = 0; side <= Sides; side++)
            {
                var turn = 2 * MathF.PI * side / Sides;
                var (cos, sin) = (MathF.Cos(turn), MathF.Sin(turn));
                positions.Add(new Vector3(Outline[point].X * cos, Outline[point].Y, Outline[point].X * sin));
                normals.Add(new Vector3(outward.X * cos, outward.Y, outward.X * sin));
            }
        }

        for (var point = 0; point + 1 < Outline.Length; point++)
        {
            for (var side = 0; side < Sides; side++)
            {
                // Rings follow one another in the list, so the vertex above is 49 further on.
                // Point 1, side 2 gives low 51 and high 100, and the triangles 51, 100, 52 and 52,
                // 100, 101. Seen from outside they run counterclockwise, which glTF takes as the
                // front; the other order would turn the shell inside out.
                var low = (uint)(point * (Sides + 1) + side);
                var high = low + Sides + 1;
                indices.AddRange([low, high, low + 1, low + 1, high, high + 1]);
            }
        }

        return ([.. positions], [.. normals], [.. indices]);
    }

}
