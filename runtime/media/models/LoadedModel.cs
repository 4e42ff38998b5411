namespace Vusk.Runtime.Media;

/// <summary>What one load made. Its meshes, materials and textures are destroyed with its root.</summary>
public sealed class LoadedModel
{
    internal LoadedModel(string fileName, SceneObject root, SceneObject? wrapper) =>
        (FileName, Root, Wrapper) = (fileName, root, wrapper);

    public string FileName { get; }

    /// <summary>Carries the <see cref="Animation"/>, if the model has any; the file's nodes lie below it.</summary>
    public SceneObject Root { get; }

    /// <summary>The parent that the load was given.</summary>
    public SceneObject? Wrapper { get; }

    /// <summary>
    /// The materials, textures, meshes and renderers, in that order. There is always a material.
    /// Whatever is added is destroyed with the root too.
    /// </summary>
    public List<Destroyable> Allocations { get; } = [];

    public Dictionary<Material, List<MeshRenderer>> MaterialRenderers { get; } = [];

    /// <summary>The first allocation of that name; a renderer goes by its object's.</summary>
    public Destroyable? FindAllocation(string name) => Allocations.Find(allocation => name == allocation switch
    {
        Material material => material.Name,
        Texture texture => texture.Name,
        Mesh mesh => mesh.Name,
        Component component => component.SceneObject.Name,
        _ => null,
    });
}
