namespace Vusk.Runtime.Media;

/// <summary>A model in our own space, as plain values: made on any thread, then assembled on the main loop.</summary>
sealed record ModelData(string FileName, List<NodeData> Nodes, List<ClipData> Clips);

/// <summary>Nodes are listed parents first. A parent or a bone is an index into that list, or -1 for the root.</summary>
sealed record NodeData(string Name, int Parent, Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public MeshData? Mesh { get; set; }

    public SkinData? Skin { get; set; }

    /// <summary>How much of each of its mesh's blend shapes it starts with.</summary>
    public float[] ShapeWeights { get; set; } = [];
}

sealed record SkinData(int[] Bones, Matrix4x4[] BindPoses);

sealed record MeshData(string Name, Vector3[] Vertices, int[][] Parts, MaterialData[] Materials)
{
    public Vector3[] Normals { get; init; } = [];

    public Vector2[] Uvs { get; init; } = [];

    public Color[] Colors { get; init; } = [];

    public BoneWeight[] BoneWeights { get; init; } = [];

    public BlendShape[] BlendShapes { get; init; } = [];
}

sealed record MaterialData(string Name, int Order)
{
    public bool IsUnlit { get; init; }

    public bool IsDoubleSided { get; init; }

    public BlendMode Blend { get; set; }

    public Dictionary<string, Vector4> Values { get; } = [];

    public Dictionary<string, Texture> Textures { get; } = [];
}

sealed record ClipData(string Name, List<(int Node, Curve Curve)> Curves);
