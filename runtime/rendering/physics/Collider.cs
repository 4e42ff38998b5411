namespace Vusk.Runtime.Rendering;

/// <summary>A shape that rays hit while it is enabled. It follows its object's transform, mirrored or not.</summary>
public abstract class Collider : Component
{
    /// <summary>It stands for a body that hides the world canvases behind it, so pointers do not reach those.</summary>
    public bool IsOpaque { get; set; }

    /// <summary>The box around it in the world.</summary>
    public Bounds Bounds => LocalBounds.Transformed(Transform.WorldMatrix);

    private protected abstract Bounds LocalBounds { get; }

    /// <summary>Casts a ray at this collider alone.</summary>
    public bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity)
    {
        hit = default;
        var toWorld = Transform.WorldMatrix;
        if (ray.Direction == Vector3.Zero || !Matrix4x4.Invert(toWorld, out var toLocal))
            return false;

        // The local direction keeps its scale, so that distances along it stay world metres.
        var (origin, direction) = (Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal));
        if (!Intersect(origin, direction, out var distance, out var normal) || !(distance <= maxDistance))
            return false;

        var worldNormal = Directions.Unit(Vector3.TransformNormal(normal, Directions.NormalMatrix(toWorld)));
        hit = new RaycastHit(this, ray.GetPoint(distance), worldNormal, distance);
        return true;
    }

    protected override void OnEnable()
    {
        Enlisted<Collider>.Add(this);
        ColliderPointer.EnsureRunning();
    }

    protected override void OnDisable() => Enlisted<Collider>.Remove(this);

    /// <summary>Where a ray in local space enters the shape from outside.</summary>
    private protected abstract bool Intersect(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal);
}
