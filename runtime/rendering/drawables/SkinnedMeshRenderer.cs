namespace Vusk.Runtime.Rendering;

/// <summary>Draws a mesh bent by its bones. The bones alone place it; its own transform does not matter.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    Skin? skin;

    /// <summary>One for each of the mesh's bind poses.</summary>
    public Transform[] Bones { get; set => Redraw.Set(ref field, value); } = [];

    protected internal override Mesh? GetShape(Vector3 eye, out Matrix4x4 toWorld)
    {
        if (Mesh is null || Bones.Length == 0 || Mesh.BoneWeights.Length != Mesh.Vertices.Length || !Mesh.IsUsable)
            return base.GetShape(eye, out toWorld);

        if (skin is null || !skin.Fits(Mesh))
        {
            skin?.Posed.Destroy();
            skin = new Skin(Mesh);
        }

        // Posing relative to a bone keeps the winding right under a mirrored parent.
        toWorld = Bones[0].WorldMatrix;
        return Matrix4x4.Invert(toWorld, out var fromWorld) ? skin.Pose(Bones, fromWorld) : null;
    }

    protected override void OnDestroy() => skin?.Posed.Destroy();
}
