namespace Vusk.Runtime.Rendering;

/// <summary>Draws a mesh at its object's transform.</summary>
public class MeshRenderer : Drawable
{
    public Mesh? Mesh { get; set => Redraw.Set(ref field, value); }

    protected internal override Mesh? GetShape(Vector3 eye, out Matrix4x4 toWorld)
    {
        toWorld = Transform.WorldMatrix;
        return Mesh;
    }
}
