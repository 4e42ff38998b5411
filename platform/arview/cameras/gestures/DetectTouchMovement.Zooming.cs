namespace Vusk.Tavrel.ArView;

public sealed partial class DetectTouchMovement
{
    const float PixelsPerWheelUnit = 333;
    const float ZoomPerPixel = 0.1f;
    const float ZoomReferenceSize = 56.21753f;

    /// <summary>Zoom steps grow with the default size, so that a pinch does the same on every map.</summary>
    public bool isScaleWithMapSize;

    /// <summary>A change of this many pixels or fewer is ignored.</summary>
    public float minPinchDistance = 0.05f;

    // The bounds for an object without a camera.
    public float scaleMin = 1;
    public float scaleMax = 2;

    /// <summary>The camera size that fits the map. The two bounds below are multiples of it.</summary>
    public float defaultOrthographicSize = 11.24f;
    public float minOrthographicScaleSize = 0.25f;
    public float maxOrthographicScaleSize = 1.5f;

    /// <summary>This frame's pinch in pixels; spreading is positive.</summary>
    public float pinchDistanceDelta;

    public bool EnableScale { get; set; } = true;

    public float ScaleSpeed { get; set; } = 0.01f;

    /// <summary>Spreading the fingers makes the camera's size smaller.</summary>
    public bool ScaleReverse { get; set; } = true;

    /// <summary>With <see cref="isScaleWithMapSize"/>, the <see cref="ScaleSpeed"/> that follows fingers so far apart.</summary>
    public static float SpeedToFollowPinch(float fingersApartPixels) => ZoomReferenceSize / ZoomPerPixel / fingersApartPixels;

    /// <summary>Fits the camera to a map root, whose scale is a hundredth of the map's size.</summary>
    public void SetDefaultOrthographicSize(Transform map, float size)
    {
        const float referenceAspect = 2.1666667f;
        const float margin = 1.5f;
        const float percent = 100;

        var meanSide = MathF.Sqrt(map.LocalScale.XZ.LengthSquared() / 2) * percent;
        var camera = Get<Camera>();

        // A minimap's picture keeps its shape when the screen turns.
        var aspect = camera?.TargetTexture is null ? (float)Screen.Height / Screen.Width : referenceAspect;
        defaultOrthographicSize = aspect * (meanSide / 2) / referenceAspect * margin * size;
        camera?.OrthographicSize = defaultOrthographicSize;
        pinchDistanceDelta = 0;
    }

    /// <summary>Applies <see cref="pinchDistanceDelta"/>.</summary>
    public void Scale()
    {
        if (MathF.Abs(pinchDistanceDelta) <= minPinchDistance || !controllerScale || defaultOrthographicSize <= 0)
        {
            pinchDistanceDelta = 0;
            return;
        }

        var withMap = isScaleWithMapSize ? defaultOrthographicSize / ZoomReferenceSize : 1;
        pinchDistanceDelta *= (ScaleReverse ? -1 : 1) * ScaleSpeed * ZoomPerPixel * withMap;
        DebugText?.Text += $"\nDelta: {pinchDistanceDelta}";
        if (controllerScale.Get<Camera>() is { } camera)
        {
            var size = camera.OrthographicSize * (pinchDistanceDelta / defaultOrthographicSize + 1);
            camera.OrthographicSize = Limit(
                size, defaultOrthographicSize * minOrthographicScaleSize, defaultOrthographicSize * maxOrthographicScaleSize);
        }
        else
        {
            var zoomed = controllerScale.Transform;
            zoomed.LocalScale = new Vector3(Limit(zoomed.LocalScale.Y + pinchDistanceDelta, scaleMin, scaleMax));
        }
        currentState = ControlState.Scale;
    }

    void EditorScale(float wheel)
    {
        pinchDistanceDelta = wheel * PixelsPerWheelUnit;
        Scale();
    }

    void MobileScale(Touch first, Touch second)
    {
        pinchDistanceDelta = Spread(first, second);
        Scale();
    }
}
