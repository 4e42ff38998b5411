namespace Vusk.Runtime.Rendering;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RaycastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public SceneObject SceneObject => Collider.SceneObject;
    public Transform Transform => Collider.Transform;
}

/// <summary>Ray casts against the enabled colliders. A collider that the ray starts inside is missed.</summary>
public static class Physics
{
    /// <summary>Finds the nearest hit.</summary>
    public static bool Raycast(
        Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = Layers.All)
    {
        hit = default;
        foreach (var collider in Enlisted<Collider>.All)
        {
            if (Layers.Holds(layerMask, collider.SceneObject) && collider.Raycast(ray, out var nearer, maxDistance))
                (hit, maxDistance) = (nearer, nearer.Distance);
        }

        return hit.Collider is not null;
    }

    /// <summary>The distance from the camera to the first opaque collider at a screen point, else infinity.</summary>
    internal static float ClearDistanceAt(Vector2 screenPoint)
    {
        // An orthographic camera draws canvases over all meshes.
        var nearest = float.PositiveInfinity;
        if (Camera.TopAt(screenPoint) is not { Orthographic: false } camera)
            return nearest;

        var ray = camera.ScreenPointToRay(screenPoint);
        foreach (var collider in Enlisted<Collider>.All)
        {
            if (collider.IsOpaque && Layers.Holds(camera.CullingMask, collider.SceneObject) && collider.Raycast(ray, out var hit))
                nearest = Math.Min(nearest, camera.Lens.DistanceTo(hit.Point));
        }

        return nearest;
    }
}
