namespace Vusk.Runtime.Rendering;

/// <summary>A component that cameras draw while it is enabled.</summary>
public abstract class Drawable : Component
{
    /// <summary>One for each part of the mesh.</summary>
    public Material[] Materials { get; set => Redraw.Set(ref field, value); } = [];

    /// <summary>The first material.</summary>
    public Material? Material
    {
        get => Materials.Length > 0 ? Materials[0] : null;
        set => Materials = value is null ? [] : [value, .. Materials.Skip(1)];
    }

    /// <summary>Within a queue, a higher order draws later whatever the distance.</summary>
    public int SortingOrder { get; set => Redraw.Set(ref field, value); }

    /// <summary>The box around it in the world.</summary>
    public Bounds Bounds => GetShape(Transform.Position, out var toWorld)?.Bounds.Transformed(toWorld)
        ?? new Bounds(Transform.Position, Vector3.Zero);

    /// <summary>The mesh to draw now and the matrix that places it, or null for nothing.</summary>
    /// <param name="eye">The viewer, for shapes that turn to face it.</param>
    protected internal abstract Mesh? GetShape(Vector3 eye, out Matrix4x4 toWorld);

    protected override void OnEnable() => Enlisted<Drawable>.Add(this);

    protected override void OnDisable() => Enlisted<Drawable>.Remove(this);
}
