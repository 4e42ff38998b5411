/*
 * Parses the glTF and builds the ModelData in a fixed order. AddNode first walks the scene and
 * fills nodes and nodeIndices; then each node gets its mesh, skin and shape weights; the clips
 * come last. The other parts of the class read those pieces on demand and keep the shared ones in
 * dictionaries. An instance serves one file, since its lists and its element count are never
 * reset.
 */
using SharpGLTF.Validation;
using Gltf = SharpGLTF.Schema2;

namespace Vusk.Runtime.Media;

/// <summary>Turns a glb or gltf into <see cref="ModelData"/>: mirrored in x into our left-handed space, and scaled.</summary>
sealed partial class GltfReader(byte[] bytes, ModelFile file, ModelOptions options)
{
    const int MostNodes = 100_000;
    /// <summary>
    /// Also bounds the recursion of AddNode, as a stack overflow could not be caught.
    /// </summary>
    const int DeepestNode = 256;

    /// <summary>
    /// One factor both mirrors and scales: a scale factor of 2 gives (-2, 2, 2).
    /// </summary>
    readonly Vector3 toOurs = new Vector3(-1, 1, 1) * options.ScaleFactor;
    readonly List<NodeData> nodes = [];
    /// <summary>
    /// The value is the node's place in the nodes list.
    /// </summary>
    readonly Dictionary<Gltf.Node, int> nodeIndices = [];

    public ModelData Read(string fileName)
    {
        var model = Parse();
        if (model.LogicalNodes.Count > MostNodes || model.LogicalAccessors.Any(accessor => accessor.Count > MostElements))
            throw new MediaException("It is too large.");

        var scene = model.DefaultScene ?? model.LogicalScenes.FirstOrDefault();
        foreach (var node in scene?.VisualChildren ?? model.LogicalNodes.Where(node => node.VisualParent is null))
            AddNode(node, parent: -1, depth: 0);
        // This waits until all nodes are listed, because a skin may name joints anywhere in the
        // scene.
        foreach (var (node, index) in nodeIndices)
        {
            (nodes[index].Mesh, nodes[index].Skin) = (ReadMesh(node.Mesh), ReadSkin(node.Skin));
            nodes[index].ShapeWeights = ShapeWeightsOf(node, nodes[index].Mesh);
        }
        // Without a triangle there would be nothing to see, which would look like a model that loaded.
        if (!nodes.Exists(node => node.Mesh?.Parts.Any(triangles => triangles.Length > 0) == true))
            throw new MediaException("It has no triangle to draw.");
        return new ModelData(fileName, nodes, [.. model.LogicalAnimations.Select(ReadClip)]);
    }

    /// <summary>
    /// Mirroring in x keeps a turn about x and reverses turns about y and z.
    /// </summary>
    static Quaternion Mirrored(Quaternion turn) => new(turn.X, -turn.Y, -turn.Z, turn.W);

    static string NameOf(Gltf.LogicalChildOfRoot part, string kind) =>
        string.IsNullOrEmpty(part.Name) ? $"{kind}{part.LogicalIndex}" : part.Name;

    Gltf.ModelRoot Parse()
    {
        var context = Gltf.ReadContext.Create(reference => file.ReadReference(reference) ?? MissingFile);

        // Exporters bend the format's rules in harmless ways; what would do harm is checked as it is read.
        context.Validation = ValidationMode.Skip;
        return context.ReadSchema2(new MemoryStream(bytes));
    }

    /// <summary>
    /// A parent is added before its children, so its index is lower than theirs; a root has the
    /// parent -1.
    /// </summary>
    void AddNode(Gltf.Node node, int parent, int depth)
    {
        var index = nodes.Count;
        // TryAdd fails for a node that was met before, which catches loops and nodes with two
        // parents.
        if (depth > DeepestNode || !nodeIndices.TryAdd(node, index))
            throw new MediaException("Its nodes do not form a tree.");
        var (position, rotation, scale) = PoseOf(node);
        nodes.Add(new NodeData(NameOf(node, "Node"), parent, position * toOurs, Mirrored(Quaternion.Normalize(rotation)), scale));
        foreach (var child in node.VisualChildren)
            AddNode(child, index, depth + 1);
    }

    static (Vector3 Position, Quaternion Rotation, Vector3 Scale) PoseOf(Gltf.Node node)
    {
        var pose = node.LocalTransform;
        if (pose.IsSRT)
            return (pose.Translation, pose.Rotation, pose.Scale);
        Matrix4x4.Decompose(pose.Matrix, out var scale, out var rotation, out var position);
        return (position, rotation, scale);
    }
}
