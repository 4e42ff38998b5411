namespace Vusk.Runtime.Rendering;

/// <summary>Bends a copy of a mesh on the processor, which sets no limit on bones and gives true bounds for culling.</summary>
sealed class Skin(Mesh rest)
{
    readonly int restVersion = rest.Version;
    readonly Matrix4x4[] poses = new Matrix4x4[rest.BindPoses.Length];

    public Mesh Posed { get; } = new()
    {
        Vertices = [.. rest.Vertices],
        Normals = rest.Normals.Length == rest.Vertices.Length ? [.. rest.Normals] : [],
        Uvs = rest.Uvs,
        Colors = rest.Colors,
        SubMeshes = rest.SubMeshes,
    };

    public bool Fits(Mesh mesh) => ReferenceEquals(mesh, rest) && mesh.Version == restVersion;

    public Mesh Pose(Transform[] bones, in Matrix4x4 fromWorld)
    {
        var hasMoved = false;
        for (var i = 0; i < Math.Min(poses.Length, bones.Length); i++)
        {
            var pose = rest.BindPoses[i] * bones[i].WorldMatrix * fromWorld;
            hasMoved |= pose != poses[i];
            poses[i] = pose;
        }

        if (hasMoved)
            Bend();

        return Posed;
    }

    void Bend()
    {
        var (vertices, normals) = (Posed.Vertices, Posed.Normals);
        for (var i = 0; i < vertices.Length; i++)
        {
            var (bone0, bone1, bone2, bone3, weights) = rest.BoneWeights[i];
            var pose = Share(bone0, weights.X) + Share(bone1, weights.Y) + Share(bone2, weights.Z) + Share(bone3, weights.W);
            vertices[i] = Vector3.Transform(rest.Vertices[i], pose);
            if (normals.Length > 0)
                normals[i] = Vector3.TransformNormal(rest.Normals[i], pose);
        }

        Posed.MarkDerived();
    }

    Matrix4x4 Share(int bone, float weight) => (uint)bone < poses.Length ? poses[bone] * weight : default;
}
