namespace Vusk.Runtime.Devices;

/// <summary>Meshes of tracked planes.</summary>
public static class ArPlaneMeshes
{
    /// <summary>
    /// Fills <paramref name="mesh"/> with the boundary as a fan that faces the plane's +y: its vertices are the boundary
    /// points in order, as (x, 0, y). Picture coordinates are metres along the x and z of the space in which
    /// <paramref name="position"/> and <paramref name="rotation"/> place the plane, so a pattern stays put as the plane grows.
    /// False, leaving the mesh alone, for fewer than three points or an area below <paramref name="areaTolerance"/>.
    /// </summary>
    public static bool TryGenerateMesh(
        Mesh mesh, Vector3 position, Quaternion rotation, ReadOnlySpan<Vector2> boundary, float areaTolerance = 1e-6f)
    {
        if (boundary.Length < 3)
            return false;

        var twiceArea = 0f;
        for (var i = 0; i < boundary.Length; i++)
        {
            var (a, b) = (boundary[i], boundary[(i + 1) % boundary.Length]);
            twiceArea += a.X * b.Y - b.X * a.Y;
        }
        if (MathF.Abs(twiceArea) / 2 < areaTolerance)
            return false;

        var vertices = new Vector3[boundary.Length];
        var uvs = new Vector2[boundary.Length];
        for (var i = 0; i < boundary.Length; i++)
        {
            vertices[i] = new Vector3(boundary[i].X, 0, boundary[i].Y);
            var placed = position + rotation * vertices[i];
            uvs[i] = new Vector2(placed.X, placed.Z);
        }

        // Corners that run clockwise seen from above make a front there; anticlockwise ones are turned round.
        var isClockwise = twiceArea < 0;
        var triangles = new int[3 * (boundary.Length - 2)];
        for (var k = 1; k + 1 < boundary.Length; k++)
            (triangles[3 * k - 3], triangles[3 * k - 2], triangles[3 * k - 1]) = isClockwise ? (0, k, k + 1) : (0, k + 1, k);

        mesh.Clear();
        mesh.Vertices = vertices;
        mesh.Normals = Array.ConvertAll(vertices, _ => Vector3.UnitY);
        mesh.Uvs = uvs;
        mesh.Triangles = triangles;
        return true;
    }
}
