namespace Vusk.Runtime.Rendering;

// Screen points are pixels of the screen (or of the target texture) and viewport points are fractions of the viewport,
// both from the bottom left. Their z is the distance in front of the camera, in metres.
public sealed partial class Camera
{
    Lens lens;
    LensSettings lensSettings;

    readonly record struct LensSettings(int Pose, bool IsOrthographic, float Size, float Aspect, float Near, float Far);

    public Rect PixelRect
    {
        get
        {
            var size = TargetTexture ? new Vector2(TargetTexture.Width, TargetTexture.Height) : Screen.Size;
            return new Rect(Viewport.Min * size, Viewport.Size * size);
        }
    }

    /// <summary>Width over height.</summary>
    public float Aspect => PixelRect is { Width: > 0, Height: > 0 } rect ? rect.Width / rect.Height : 1;

    // A pointer over a map asks for it once for every marker.
    internal ref readonly Lens Lens
    {
        get
        {
            var size = Orthographic ? OrthographicSize : FieldOfView;
            var settings = new LensSettings(Transform.WorldVersion, Orthographic, size, Aspect, NearClip, FarClip);
            if (settings != lensSettings)
            {
                lens = new Lens(Transform.Position, Transform.Rotation, Orthographic, size, Aspect, NearClip, FarClip);
                lensSettings = settings;
            }

            return ref lens;
        }
    }

    public Vector3 WorldToViewportPoint(Vector3 world) => Lens.ToViewport(world);

    public Vector3 ViewportToWorldPoint(Vector3 viewport) => Lens.ToWorld(viewport);

    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var (viewport, rect) = (WorldToViewportPoint(world), PixelRect);
        return new Vector3(rect.Min + viewport.AsVector2() * rect.Size, viewport.Z);
    }

    public Vector3 ScreenToWorldPoint(Vector3 screen) =>
        ViewportToWorldPoint(new Vector3(ScreenToViewportPoint(screen.AsVector2()), screen.Z));

    public Vector2 ScreenToViewportPoint(Vector2 screen) => (screen - PixelRect.Min) / PixelRect.Size;

    /// <summary>The ray through a point of the view. It starts on the near plane.</summary>
    public Ray ViewportPointToRay(Vector2 viewport) => Lens.RayThrough(viewport);

    public Ray ScreenPointToRay(Vector2 screen) => ViewportPointToRay(ScreenToViewportPoint(screen));
}
