/*
 * Deforms a mesh on the processor into a second mesh and leaves the source arrays untouched. Pose
 * is the way in: Shape mixes the weighted blend shapes into the rest shape, a loop works out a
 * matrix for each bone, and Bend writes the result into the arrays of Posed, only when a weight or
 * a matrix differs from the last call. Check Fits before posing, since the buffers are sized once,
 * from the mesh as it was at construction.
 */
namespace Vusk.Runtime.Rendering;

/// <summary>
/// Bends a copy of a mesh on the processor, by its blend shapes and then its bones, which sets no limit on either and
/// gives true bounds for culling.
/// </summary>
sealed class Skin(Mesh rest)
{
    readonly int restVersion = rest.Version;
    readonly Matrix4x4[] poses = new Matrix4x4[rest.BindPoses.Length];
    readonly float[] weights = new float[rest.BlendShapes.Length];
    readonly bool hasNormals = rest.Normals.Length == rest.Vertices.Length;

    // The rest shape with the blend shapes mixed in, before the bones bend it.
    Vector3[] shapedVertices = rest.Vertices;
    Vector3[] shapedNormals = rest.Normals;

    /// <summary>
    /// Starts out as the rest shape, so a first call without bones and with all weights 0 can skip
    /// Bend and still be right.
    /// </summary>
    public Mesh Posed { get; } = new()
    {
        Vertices = [.. rest.Vertices],
        Normals = rest.Normals.Length == rest.Vertices.Length ? [.. rest.Normals] : [],
        Uvs = rest.Uvs,
        Colors = rest.Colors,
        SubMeshes = rest.SubMeshes,
    };

    public bool Fits(Mesh mesh) => ReferenceEquals(mesh, rest) && mesh.Version == restVersion;

    /// <param name="bones">None for a mesh that only its blend shapes change.</param>
    /// <param name="shapeWeights">By blend shape; those past its end weigh 0.</param>
    public Mesh Pose(Transform[] bones, in Matrix4x4 fromWorld, float[] shapeWeights)
    {
        var hasMoved = Shape(shapeWeights);
        for (var i = 0; i < Math.Min(poses.Length, bones.Length); i++)
        {
            // Read from left to right: mesh to bone, bone to world, world to the space the caller
            // draws in. When that space is the first bone's own, that bone's pose comes down to
            // its bind pose wherever it moves.
            var pose = rest.BindPoses[i] * bones[i].WorldMatrix * fromWorld;
            hasMoved |= pose != poses[i];
            poses[i] = pose;
        }

        if (hasMoved)
            Bend(bones.Length > 0);

        return Posed;
    }

    bool Shape(float[] shapeWeights)
    {
        var hasChanged = false;
        for (var i = 0; i < weights.Length; i++)
        {
            var weight = i < shapeWeights.Length ? shapeWeights[i] : 0;
            hasChanged |= weight != weights[i];
            weights[i] = weight;
        }
        if (!hasChanged)
            return false;

        // Until the first change the field refers to the rest mesh's own array, which must not be
        // written to.
        shapedVertices = ReferenceEquals(shapedVertices, rest.Vertices) ? new Vector3[rest.Vertices.Length] : shapedVertices;
        // Mixing starts over from the rest shape, or weights would pile up: 0.5 and then 0.75 must
        // give 0.75 of a delta, not 1.25.
        rest.Vertices.CopyTo(shapedVertices, 0);
        if (hasNormals)
        {
            shapedNormals = ReferenceEquals(shapedNormals, rest.Normals) ? new Vector3[rest.Normals.Length] : shapedNormals;
            rest.Normals.CopyTo(shapedNormals, 0);
        }
        for (var i = 0; i < weights.Length; i++)
        {
            var shape = rest.BlendShapes[i];
            if (weights[i] == 0 || shape.Deltas.Length != shapedVertices.Length)
                continue;
            for (var v = 0; v < shapedVertices.Length; v++)
                shapedVertices[v] += shape.Deltas[v] * weights[i];
            if (hasNormals && shape.NormalDeltas.Length == shapedNormals.Length)
            {
                for (var v = 0; v < shapedNormals.Length; v++)
                    shapedNormals[v] += shape.NormalDeltas[v] * weights[i];
            }
        }

        return true;
    }

    void Bend(bool byBones)
    {
        var (vertices, normals) = (Posed.Vertices, Posed.Normals);
        if (!byBones)
        {
            shapedVertices.CopyTo(vertices, 0);
            if (normals.Length > 0)
                shapedNormals.CopyTo(normals, 0);
        }
        for (var i = 0; byBones && i < vertices.Length; i++)
        {
            var (bone0, bone1, bone2, bone3, weights) = rest.BoneWeights[i];
            var pose = Share(bone0, weights.X) + Share(bone1, weights.Y) + Share(bone2, weights.Z) + Share(bone3, weights.W);
            vertices[i] = Vector3.Transform(shapedVertices[i], pose);
            if (normals.Length > 0)
                normals[i] = Vector3.TransformNormal(shapedNormals[i], pose);
        }

        Posed.MarkDerived();
    }

    /// <summary>
    /// The cast turns a negative index into a huge one, so one test covers both ends; a bone out of
    /// range adds a zero matrix.
    /// </summary>
    Matrix4x4 Share(int bone, float weight) => (uint)bone < poses.Length ? poses[bone] * weight : default;
}
