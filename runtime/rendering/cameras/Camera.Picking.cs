namespace Vusk.Runtime.Rendering;

public sealed partial class Camera
{
    /// <summary>The last camera to draw at a screen point.</summary>
    internal static Camera? TopAt(Vector2 point) => TopAt(point, below: null);

    /// <summary>The topmost camera that can be seen at a screen point and draws the object's layer.</summary>
    internal static Camera? Showing(Vector2 point, SceneObject item)
    {
        var camera = TopAt(point);
        while (camera is not null && !Layers.Holds(camera.CullingMask, item))
            camera = camera.ShowingThroughAt(point);

        return camera;
    }

    /// <summary>The camera that is seen behind this one at a screen point, unless this one clears its picture.</summary>
    internal Camera? ShowingThroughAt(Vector2 point) => ClearMode == ClearMode.Color ? null : TopAt(point, below: this);

    static Camera? TopAt(Vector2 point, Camera? below)
    {
        Camera? top = null;
        var isPastLimit = false;
        foreach (var camera in Enlisted<Camera>.All)
        {
            // Among equal depths, the camera that was enabled later draws later.
            isPastLimit |= camera == below;
            var isLower = below is null || camera.Depth < below.Depth || (camera.Depth == below.Depth && !isPastLimit);
            if (isLower && !camera.TargetTexture && camera.PixelRect.Contains(point) && !(camera.Depth < top?.Depth))
                top = camera;
        }

        return top;
    }
}
