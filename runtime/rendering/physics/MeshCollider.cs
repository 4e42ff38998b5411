namespace Vusk.Runtime.Rendering;

/// <summary>
/// The triangles of a mesh. Unless it is two-sided, only their fronts are hit, so a ray that starts inside a closed mesh
/// misses it.
/// </summary>
public sealed class MeshCollider : Collider
{
    // Rounding must not let a ray slip between two triangles along the edge that they share.
    const float EdgeTolerance = 1e-5f;

    public Mesh? Mesh { get; set; }

    /// <summary>For a sheet, such as a floor or a wall, that rays hit from either side.</summary>
    public bool IsTwoSided { get; set; }

    private protected override Bounds LocalBounds => Mesh?.Bounds ?? default;

    private protected override bool Intersect(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        (distance, normal) = (float.PositiveInfinity, Vector3.Zero);
        if (Mesh is not { IsUsable: true } || !BoxCollider.Crosses(Mesh.Bounds, origin, direction, out _, out _))
            return false;

        var vertices = Mesh.Vertices;
        foreach (var part in Mesh.SubMeshes)
        {
            for (var i = 0; i + 2 < part.Length; i += 3)
            {
                var corner = vertices[part[i]];
                var (edge1, edge2) = (vertices[part[i + 1]] - corner, vertices[part[i + 2]] - corner);
                var found = DistanceTo(origin - corner, direction, edge1, edge2, IsTwoSided);
                if (found >= 0 && found < distance)
                    (distance, normal) = (found, Vector3.Cross(edge1, edge2));
            }
        }

        return float.IsFinite(distance);
    }

    /// <summary>The Möller-Trumbore test, for a triangle with a corner at the origin. Negative for a miss.</summary>
    static float DistanceTo(Vector3 origin, Vector3 direction, Vector3 edge1, Vector3 edge2, bool isTwoSided)
    {
        var across = Vector3.Cross(direction, edge2);
        var facing = Vector3.Dot(edge1, across);
        if (isTwoSided ? facing == 0 : facing <= 0)
            return -1;

        var along = Vector3.Cross(origin, edge1);
        var (u, v) = (Vector3.Dot(origin, across) / facing, Vector3.Dot(direction, along) / facing);
        var isInside = u >= -EdgeTolerance && v >= -EdgeTolerance && u + v <= 1 + EdgeTolerance;
        return isInside ? Vector3.Dot(edge2, along) / facing : -1;
    }
}
