namespace Vusk.Runtime.Rendering;

/// <summary>
/// Draws a mesh bent by its blend shapes and its bones. With bones, they alone place it and its own transform does not
/// matter.
/// </summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    Skin? skin;
    float[] shapeWeights = [];

    /// <summary>One for each of the mesh's bind poses.</summary>
    public Transform[] Bones { get; set => Redraw.Set(ref field, value); } = [];

    public int BlendShapeCount => Mesh?.BlendShapes.Length ?? 0;

    /// <summary>How much of the mesh's blend shape is mixed in: 0 for none, 1 for all of it.</summary>
    public float GetBlendShapeWeight(int index) => (uint)index < shapeWeights.Length ? shapeWeights[index] : 0;

    public void SetBlendShapeWeight(int index, float weight)
    {
        if (index < 0 || !float.IsFinite(weight) || index >= shapeWeights.Length && weight == 0)
            return;
        if (index >= shapeWeights.Length)
            Array.Resize(ref shapeWeights, index + 1);
        Redraw.Set(ref shapeWeights[index], weight);
    }

    protected internal override Mesh? GetShape(Vector3 eye, out Matrix4x4 toWorld)
    {
        var hasBones = Bones.Length > 0 && Mesh?.BoneWeights.Length == Mesh?.Vertices.Length;
        if (Mesh is null || !Mesh.IsUsable || !hasBones && Mesh.BlendShapes.Length == 0)
            return base.GetShape(eye, out toWorld);

        if (skin is null || !skin.Fits(Mesh))
        {
            skin?.Posed.Destroy();
            skin = new Skin(Mesh);
        }

        if (!hasBones)
        {
            toWorld = Transform.WorldMatrix;
            return skin.Pose([], Matrix4x4.Identity, shapeWeights);
        }

        // Posing relative to a bone keeps the winding right under a mirrored parent.
        toWorld = Bones[0].WorldMatrix;
        return Matrix4x4.Invert(toWorld, out var fromWorld) ? skin.Pose(Bones, fromWorld, shapeWeights) : null;
    }

    protected override void OnDestroy() => skin?.Posed.Destroy();
}
