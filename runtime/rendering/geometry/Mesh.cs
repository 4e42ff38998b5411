namespace Vusk.Runtime.Rendering;

/// <summary>
/// Triangles in one or more parts, each drawn with its own material. A triangle's front is the side from which its
/// corners run clockwise. Assign an array, or call <see cref="MarkChanged"/> after writing into one.
/// </summary>
public sealed class Mesh : Destroyable
{
    Bounds? bounds;
    bool? isWellFormed;

    public string Name { get; set; } = "";
    public Vector3[] Vertices { get; set => Change(ref field, value); } = [];

    /// <summary>One for each vertex, or none.</summary>
    public Vector3[] Normals { get; set => Change(ref field, value); } = [];

    /// <summary>Picture coordinates from the bottom left: one for each vertex, or none.</summary>
    public Vector2[] Uvs { get; set => Change(ref field, value); } = [];

    /// <summary>One for each vertex, or none. They multiply the material's colour.</summary>
    public Color[] Colors { get; set => Change(ref field, value); } = [];

    public BoneWeight[] BoneWeights { get; set => Change(ref field, value); } = [];

    /// <summary>For each bone, the matrix from the mesh's space to the bone's own in the rest pose.</summary>
    public Matrix4x4[] BindPoses { get; set => Change(ref field, value); } = [];

    /// <summary>Shapes that a <see cref="SkinnedMeshRenderer"/> mixes into the vertices by their weights.</summary>
    public BlendShape[] BlendShapes { get; set => Change(ref field, value); } = [];

    /// <summary>The vertex indices of each part, three to a triangle.</summary>
    public int[][] SubMeshes { get; set => Change(ref field, value); } = [];

    /// <summary>The vertex indices of all parts. Setting them leaves a single part.</summary>
    public int[] Triangles
    {
        get => SubMeshes.Length == 1 ? SubMeshes[0] : [.. SubMeshes.SelectMany(part => part)];
        set => SubMeshes = [value];
    }

    public Bounds Bounds => bounds ??= Bounds.Around(Vertices);

    /// <summary>The index of the first blend shape of that name, or -1.</summary>
    public int GetBlendShapeIndex(string name) => Array.FindIndex(BlendShapes, shape => shape.Name == name);

    internal int Version { get; private set; }

    /// <summary>Changes whenever the indices may have; rebuilding the vertices in place leaves it alone.</summary>
    internal int IndexVersion { get; private set; }

    /// <summary>Of the first part, how many indices are drawn: all unless set, by a renderer that keeps spare ones.</summary>
    internal int? DrawnIndices { get; set; }

    /// <summary>False while an index points past the vertices. Such a mesh is neither drawn nor hit.</summary>
    internal bool IsUsable => !IsDestroyed && (isWellFormed ??= HasValidIndices());

    public void MarkChanged()
    {
        IndexVersion++;
        MarkDerived();
        Screen.Invalidate();
    }

    public void Clear()
    {
        (Vertices, Normals, Uvs, Colors) = ([], [], [], []);
        (BoneWeights, BindPoses, BlendShapes, SubMeshes) = ([], [], [], []);
    }

    /// <summary>Gives each vertex the mean direction of the triangles that share it.</summary>
    public void RecalculateNormals()
    {
        var normals = new Vector3[Vertices.Length];
        var triangles = IsUsable ? Triangles : [];
        for (var i = 0; i + 2 < triangles.Length; i += 3)
        {
            var (a, b, c) = (triangles[i], triangles[i + 1], triangles[i + 2]);
            var normal = Vector3.Cross(Vertices[b] - Vertices[a], Vertices[c] - Vertices[a]);
            normals[a] += normal;
            normals[b] += normal;
            normals[c] += normal;
        }

        Normals = Array.ConvertAll(normals, Directions.Unit);
    }

    /// <summary>
    /// Lets the corners that are alike in every attribute be one vertex, which is then computed once each time the mesh is
    /// drawn. The triangles stay as they were, in their order, so the mesh looks the same. One with bones or blend shapes
    /// is left alone.
    /// </summary>
    public void ShareCorners()
    {
        if (BoneWeights.Length > 0 || BlendShapes.Length > 0 || !IsUsable)
            return;

        var count = Vertices.Length;
        var (hasNormals, hasUvs, hasColors) = (Normals.Length == count, Uvs.Length == count, Colors.Length == count);
        var firsts = new Dictionary<Corner, int>(count);
        var kept = new List<int>();
        var moved = new int[count];
        for (var i = 0; i < count; i++)
        {
            var corner = new Corner(
                Vertices[i], hasNormals ? Normals[i] : default, hasUvs ? Uvs[i] : default, hasColors ? Colors[i] : default);
            if (!firsts.TryGetValue(corner, out var shared))
            {
                firsts.Add(corner, shared = kept.Count);
                kept.Add(i);
            }

            moved[i] = shared;
        }

        if (kept.Count == count)
            return;

        T[] Kept<T>(T[] values) => values.Length == count ? [.. kept.Select(i => values[i])] : values;
        (Vertices, Normals, Uvs, Colors) = (Kept(Vertices), Kept(Normals), Kept(Uvs), Kept(Colors));
        SubMeshes = Array.ConvertAll(SubMeshes, part => Array.ConvertAll(part, index => moved[index]));
    }

    /// <summary>For a mesh that is rebuilt while a frame is drawn, which must not ask for another frame.</summary>
    internal void MarkDerived()
    {
        Version++;
        bounds = null;
        isWellFormed = null;
    }

    protected override void Release() => Clear();

    bool HasValidIndices()
    {
        foreach (var part in SubMeshes)
        {
            if (part.Length > 0 && (Vertices.Length == 0 || part.AsSpan().ContainsAnyExceptInRange(0, Vertices.Length - 1)))
                return false;
        }

        return true;
    }

    readonly record struct Corner(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color);

    void Change<T>(ref T[] slot, T[] value)
    {
        slot = value;
        MarkChanged();
    }
}
