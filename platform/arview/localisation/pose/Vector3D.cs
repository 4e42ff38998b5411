/*
 * Carries the double-precision arithmetic with which PinholeView turns screen points into rays and
 * world points back into screen points. Scene vectors enter through From, pass through the
 * operators, products and Rotate as new values, and drop to float precision in ToVector3.
 */
using System.Globalization;

namespace Vusk.Tavrel.ArView;

/// <summary>A point or direction in double precision, for solving poses whose nearby answers lie micrometres apart.</summary>
public readonly record struct Vector3D(double X, double Y, double Z)
{
    const double ShortestDirection = 1e-5;

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"({X:F5}, {Y:F5}, {Z:F5})");

    public static Vector3D From(Vector3 vector) => new(vector.X, vector.Y, vector.Z);

    public Vector3 ToVector3() => new((float)X, (float)Y, (float)Z);

    public double Length => Math.Sqrt(Dot(this, this));

    /// <summary>The unit vector, or zero for one shorter than 1e-5.</summary>
    public Vector3D Normalized => Length is var length && length < ShortestDirection ? default : this / length;

    public static Vector3D operator +(Vector3D a, Vector3D b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);

    public static Vector3D operator -(Vector3D a, Vector3D b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);

    public static Vector3D operator -(Vector3D a) => new(-a.X, -a.Y, -a.Z);

    public static Vector3D operator *(Vector3D a, double k) => new(a.X * k, a.Y * k, a.Z * k);

    public static Vector3D operator /(Vector3D a, double k) => new(a.X / k, a.Y / k, a.Z / k);

    public static double Dot(Vector3D a, Vector3D b) => a.X * b.X + a.Y * b.Y + a.Z * b.Z;

    public static Vector3D Cross(Vector3D a, Vector3D b) =>
        new(a.Y * b.Z - a.Z * b.Y, a.Z * b.X - a.X * b.Z, a.X * b.Y - a.Y * b.X);

    public static double Distance(Vector3D a, Vector3D b) => (a - b).Length;

    /// <summary>The vector turned by a rotation.</summary>
    public static Vector3D Rotate(Quaternion rotation, Vector3D vector)
    {
        // Holds for a unit quaternion only, so a caller must normalise first, as PinholeView does.
        // A turn of 90 degrees about Y has axis (0, 0.707, 0) and W 0.707: for (0, 0, 1), twice is
        // (1.414, 0, 0), and (0, 0, 1) + (1, 0, 0) + (0, 0, -1) gives (1, 0, 0).
        var axis = new Vector3D(rotation.X, rotation.Y, rotation.Z);
        var twice = Cross(axis, vector) * 2;
        return vector + twice * rotation.W + Cross(axis, twice);
    }
}
