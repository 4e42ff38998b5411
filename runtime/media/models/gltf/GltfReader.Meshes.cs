/*
 * Merges the drawable parts of a glTF mesh into one MeshData. Merge lays the vertices of all parts
 * end to end, while each part keeps its own triangle list and material at the same index. Gather
 * builds each vertex array and keeps it either empty or exactly as long as the positions. Count
 * charges what is read to elementsRead, a total that meshes, shapes and animation keys share, and
 * stops the load when it passes MostElements.
 */
using System.Text.Json.Nodes;
using Gltf = SharpGLTF.Schema2;

namespace Vusk.Runtime.Media;

sealed partial class GltfReader
{
    const int MostElements = 16_000_000;

    /// <summary>
    /// A mesh without a surface is kept as null, and nodes that share a mesh share its data.
    /// </summary>
    readonly Dictionary<Gltf.Mesh, MeshData?> meshes = [];
    long elementsRead;

    MeshData? ReadMesh(Gltf.Mesh? mesh)
    {
        if (mesh is null)
            return null;
        if (!meshes.TryGetValue(mesh, out var data))
            meshes[mesh] = data = Merge(NameOf(mesh, "Mesh"), [.. mesh.Primitives.Where(HasSurface)]);
        return data;
    }

    /// <summary>
    /// Points and lines are dropped here. What passes is sure to have positions, which Merge relies
    /// on when it reads them without a null check.
    /// </summary>
    static bool HasSurface(Gltf.MeshPrimitive part) =>
        VertexCount(part) > 0 && part.DrawPrimitiveType
            is Gltf.PrimitiveType.TRIANGLES or Gltf.PrimitiveType.TRIANGLE_STRIP or Gltf.PrimitiveType.TRIANGLE_FAN;

    static int VertexCount(Gltf.MeshPrimitive part) => part.GetVertexAccessor("POSITION")?.Count ?? 0;

    MeshData? Merge(string name, Gltf.MeshPrimitive[] parts)
    {
        if (parts.Length == 0)
            return null;
        // Charged before anything is copied, so an oversized mesh fails before its arrays are
        // built. A part with 1000 vertices and 3000 indices counts as 4000.
        Count(parts.Sum(part => (long)VertexCount(part) + (part.IndexAccessor?.Count ?? 0)));
        var vertices = Gather(parts, part => part.GetVertexAccessor("POSITION").AsVector3Array().Select(at => at * toOurs));
        if (!Array.TrueForAll(vertices, vertex => vertex.HasFiniteParts))
            throw new MediaException("Some of its positions are not numbers.");

        var triangles = new int[parts.Length][];
        // The step adds the size of the part just read and only then moves on: parts of 4 and 6
        // vertices start at 0 and 4.
        for (var (i, first) = (0, 0); i < parts.Length; first += VertexCount(parts[i++]))
            triangles[i] = ReadTriangles(parts[i], first);
        return new MeshData(name, vertices, triangles, Array.ConvertAll(parts, part => ReadMaterial(part.Material)))
        {
            // Normals and bone weights have no filler, so one part without them drops them for the
            // whole mesh. Uvs and colours are filled in for such a part.
            Normals = Gather(parts, ReadNormals),
            Uvs = Gather(parts, ReadUvs, Vector2.Zero),
            Colors = options.ImportMaterials ? Gather(parts, ReadColors, Color.White) : [],
            BoneWeights = Gather(parts, ReadBoneWeights),
            BlendShapes = options.ImportBlendShapes ? ReadBlendShapes(parts, TargetNamesOf(parts[0].LogicalParent)) : [],
        };
    }

    // Every part of a mesh has the same shapes; the names are only a custom of exporters.
    BlendShape[] ReadBlendShapes(Gltf.MeshPrimitive[] parts, string[] names)
    {
        // The smallest count is taken, so that each shape index exists in every part.
        var count = parts.Min(part => part.MorphTargetsCount);
        var shapes = new BlendShape[count];
        for (var i = 0; i < count; i++)
        {
            Count(parts.Sum(part => (long)VertexCount(part)));
            // A part without deltas gets zeros and stays still. Position deltas are mirrored and
            // scaled like positions; normal deltas are directions and are only mirrored.
            var deltas = Gather(parts, part => Target(part, i, "POSITION")?.Select(delta => delta * toOurs), Vector3.Zero);
            var normalDeltas = Gather(parts, part => Target(part, i, "NORMAL")?.Select(delta => delta with { X = -delta.X }));
            var name = i < names.Length && names[i] != "" ? names[i] : $"Shape{i}";
            // A shape without any usable deltas still takes its place as all zeros, because
            // weights and curves find shapes by index.
            shapes[i] = new BlendShape(name, deltas.Length > 0 ? deltas : new Vector3[VertexCount(parts)], normalDeltas);
            if (!Array.TrueForAll(shapes[i].Deltas, delta => delta.HasFiniteParts))
                throw new MediaException("Some of its shapes are not numbers.");
        }
        return shapes;
    }

    static IEnumerable<Vector3>? Target(Gltf.MeshPrimitive part, int shape, string attribute) =>
        part.GetMorphTargetAccessors(shape).TryGetValue(attribute, out var accessor) ? accessor.AsVector3Array() : null;

    static int VertexCount(Gltf.MeshPrimitive[] parts) => parts.Sum(VertexCount);

    /// <summary>
    /// An entry that is not text becomes an empty string instead of being left out, so later names
    /// keep their index. ReadBlendShapes then calls it by number, such as Shape2.
    /// </summary>
    static string[] TargetNamesOf(Gltf.Mesh mesh) =>
        mesh.Extras is JsonObject extras && extras["targetNames"] is JsonArray names
            ? [.. names.Select(name => name is JsonValue value && value.TryGetValue(out string? text) ? text : "")]
            : [];

    // A small file can refer to the same large array any number of times.
    void Count(long elements)
    {
        elementsRead += elements;
        if (elementsRead > MostElements)
            throw new MediaException("It is too large.");
    }

    /// <summary>One value for each vertex of all parts. A part without them gets the filler; lacking that, none do.</summary>
    static T[] Gather<T>(Gltf.MeshPrimitive[] parts, Func<Gltf.MeshPrimitive, IEnumerable<T>?> read, T? filler = null)
        where T : struct
    {
        // Values whose number differs from the part's vertices count as missing, since they would
        // shift the values of all parts after it.
        var found = Array.ConvertAll(parts, part =>
            read(part)?.ToArray() is { } all && all.Length == VertexCount(part) ? all : null);
        if (filler is null ? found.Contains(null) : found.All(values => values is null))
            return [];
        return [.. parts.Zip(found).SelectMany(pair => pair.Second ?? Enumerable.Repeat(filler!.Value, VertexCount(pair.First)))];
    }

    // The format's fronts run anticlockwise and ours clockwise.
    static int[] ReadTriangles(Gltf.MeshPrimitive part, int firstVertex)
    {
        List<int> corners = [];
        // As unsigned numbers, negative indices become huge, so one comparison catches both ends.
        var count = (uint)VertexCount(part);
        foreach (var (a, b, c) in part.GetTriangleIndices())
        {
            // The check comes before the offset is added; otherwise a bad index could land on a
            // vertex of another part.
            if ((uint)a >= count || (uint)b >= count || (uint)c >= count)
                throw new MediaException("A triangle names a vertex that does not exist.");
            // Swapping the last two corners turns the winding round: with firstVertex 4, the
            // triangle 0, 1, 2 becomes 4, 6, 5.
            corners.AddRange([firstVertex + a, firstVertex + c, firstVertex + b]);
        }
        return [.. corners];
    }

    // Many stl files leave all their normals at zero.
    static IEnumerable<Vector3>? ReadNormals(Gltf.MeshPrimitive part) =>
        part.GetVertexAccessor("NORMAL")?.AsVector3Array() is { } normals && normals.Any(normal => normal.LengthSquared() > 0)
            ? normals.Select(normal => normal with { X = -normal.X })
            : null;

    // The format counts picture rows from the top.
    static IEnumerable<Vector2>? ReadUvs(Gltf.MeshPrimitive part)
    {
        // A mesh gets one set of uvs, so the set and the placing of the base texture are used.
        var channel = BaseChannel(part.Material);
        var placing = channel?.TextureTransform?.Matrix ?? Matrix3x2.Identity;
        var stored = part.GetVertexAccessor($"TEXCOORD_{channel?.TextureCoordinate ?? 0}");

        // The converter passes on the third coordinate that an obj may have.
        var uvs = stored?.Dimensions == Gltf.DimensionType.VEC3
            ? stored.AsVector3Array().Select(uvw => uvw.XY)
            : stored?.AsVector2Array();
        // The placing is defined in the file's own coordinates and must come before the flip,
        // which turns a y of 0.25 into 0.75.
        return uvs?.Select(uv => Vector2.Transform(uv, placing)).Select(uv => uv with { Y = 1 - uv.Y });
    }

    IEnumerable<Color>? ReadColors(Gltf.MeshPrimitive part) => part.GetVertexAccessor("COLOR_0")?.AsColorArray().Select(ToColor);

    static IEnumerable<BoneWeight>? ReadBoneWeights(Gltf.MeshPrimitive part)
    {
        if (part.GetVertexAccessor("JOINTS_0") is not { } joints || part.GetVertexAccessor("WEIGHTS_0") is not { } weights)
            return null;
        // Shares are scaled to a sum of 1: 2, 1, 1, 0 becomes 0.5, 0.25, 0.25, 0. If the sum is
        // not above zero, the first bone takes all. The bone numbers are places in the skin's
        // joint list, not node indices.
        return joints.AsVector4Array().Zip(weights.AsVector4Array(), (bones, shares) => new BoneWeight(
            (int)bones.X, (int)bones.Y, (int)bones.Z, (int)bones.W,
            Vector4.Sum(shares) > 0 ? shares / Vector4.Sum(shares) : Vector4.UnitX));
    }
}
