namespace Vusk.Runtime.Rendering;

/// <summary>
/// A still world of its own. It has no scene objects, so the scene's cameras, rays and searches never meet it and
/// scene loads leave it alone. It is seen through a <see cref="StageView"/>.
/// </summary>
public sealed class Stage
{
    public Color Background { get; init; } = Color.Black;

    internal List<(Mesh Mesh, Material Material, Matrix4x4 Placement)> Props { get; } = [];

    public void Add(Mesh mesh, Material material, Matrix4x4? placement = null) =>
        Props.Add((mesh, material, placement ?? Matrix4x4.Identity));
}
