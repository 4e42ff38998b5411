namespace Vusk.Tavrel.ArView;

/// <summary>The mark of a solved code pose: three short bars from its origin, in the usual colours of x, y and z.</summary>
static class PoseMarkLayout
{
    const float ArmMetres = 0.03f;
    const float ThicknessMetres = 0.0025f;

    static readonly Color XColor = Color.FromHex(0xE53935);
    static readonly Color YColor = Color.FromHex(0x43A047);
    static readonly Color ZColor = Color.FromHex(0x1E88E5);

    public static SceneObject Build() => SceneObject.Draft(
            "PoseMarker", Arm("X", Vector3.UnitX, XColor), Arm("Y", Vector3.UnitY, YColor), Arm("Z", Vector3.UnitZ, ZColor))
        .Hidden();

    static SceneObject Arm(string name, Vector3 axis, Color color)
    {
        var arm = SceneObject.Draft(name).With(new MeshRenderer
        {
            Mesh = Primitives.MeshOf(PrimitiveType.Cube),
            Material = new Material(Shader.Unlit) { Color = color },
        });
        arm.Layer = ViewLayers.ArOnly;
        arm.Transform.LocalPosition = axis * (ArmMetres / 2);
        arm.Transform.LocalScale = new Vector3(ThicknessMetres) + axis * (ArmMetres - ThicknessMetres);
        return arm;
    }
}
