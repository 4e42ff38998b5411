namespace Vusk.Tavrel.ArView;

/// <summary>
/// A perspective camera's rays and projection at one moment, in double precision. Its rays start at the eye, so a depth
/// along one is the distance from the eye.
/// </summary>
public readonly struct PinholeView
{
    const double WidestDegrees = 179;

    readonly Quaternion rotation;
    readonly double halfWidth;
    readonly double halfHeight;
    readonly Rect pixels;

    public PinholeView(Camera camera)
    {
        Eye = Vector3D.From(camera.Transform.Position);
        rotation = Quaternion.Normalize(camera.Transform.Rotation);
        halfHeight = Math.Tan(double.DegreesToRadians(Math.Min(camera.FieldOfView, WidestDegrees)) / 2);
        halfWidth = halfHeight * camera.Aspect;
        pixels = camera.PixelRect;
    }

    public Vector3D Eye { get; }

    /// <summary>The unit direction of the ray through a screen point.</summary>
    public Vector3D Direction(PNP.Point screen)
    {
        var x = ((screen.x - pixels.X) / pixels.Width * 2 - 1) * halfWidth;
        var y = ((screen.y - pixels.Y) / pixels.Height * 2 - 1) * halfHeight;
        return Vector3D.Rotate(rotation, new Vector3D(x, y, 1)).Normalized;
    }

    /// <summary>The screen point of a world point, or null for one that is not in front of the eye.</summary>
    public PNP.Point? ScreenOf(Vector3D world)
    {
        var local = Vector3D.Rotate(Quaternion.Conjugate(rotation), world - Eye);
        if (!(local.Z > 0))
            return null;
        var x = (local.X / local.Z / halfWidth + 1) / 2 * pixels.Width + pixels.X;
        var y = (local.Y / local.Z / halfHeight + 1) / 2 * pixels.Height + pixels.Y;
        return new PNP.Point(x, y);
    }
}
