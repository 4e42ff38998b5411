namespace Vusk.Runtime.Rendering;

static class Directions
{
    /// <summary>The vector at length 1, or zero when it has no direction.</summary>
    public static Vector3 Unit(Vector3 vector)
    {
        var length = vector.Length();
        return length > 0 && float.IsFinite(length) ? vector / length : Vector3.Zero;
    }

    /// <summary>The matrix that carries normals along with <paramref name="points"/>, up to their length.</summary>
    public static Matrix4x4 NormalMatrix(in Matrix4x4 points)
    {
        // Cofactors instead of the inverse: they exist for a flattened object too.
        var (x, y, z) = (points.X.AsVector3(), points.Y.AsVector3(), points.Z.AsVector3());
        var sign = IsMirrored(points) ? -1f : 1f;
        return Matrix4x4.Create(
            new Vector4(Vector3.Cross(y, z) * sign, 0),
            new Vector4(Vector3.Cross(z, x) * sign, 0),
            new Vector4(Vector3.Cross(x, y) * sign, 0),
            Vector4.UnitW);
    }

    public static bool IsMirrored(in Matrix4x4 matrix) =>
        Vector3.Dot(Vector3.Cross(matrix.X.AsVector3(), matrix.Y.AsVector3()), matrix.Z.AsVector3()) < 0;
}
