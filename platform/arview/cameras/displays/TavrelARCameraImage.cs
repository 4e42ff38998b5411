namespace Vusk.Tavrel.ArView;

/// <summary>While enabled, shows the middle square of the AR camera's picture, without the scene's content.</summary>
public sealed class TavrelARCameraImage : Component
{
    const int LargestSide = 1024;

    public PictureView? DefaultRawImage;
    public Material? CustomMaterial;

    PictureView? currentRawImage;
    Texture? m_CameraTexture;

    public PictureView? rawImage
    {
        get => currentRawImage ? currentRawImage : DefaultRawImage;
        set => currentRawImage = value;
    }

    /// <summary>The part of a frame that is shown.</summary>
    public static (int X, int Y, int Side) SquareOf(int width, int height) =>
        (Math.Max(width - height, 0) / 2, Math.Max(height - width, 0) / 2, Math.Min(Math.Min(width, height), LargestSide));

    public void OnCameraFrameReceived()
    {
        if (Device.ArTracking.Capture() is not { } frame)
            return;
        try
        {
            var (x, y, side) = SquareOf(frame.Width, frame.Height);
            var square = frame.Cropped(x, y, side, side);
            if (m_CameraTexture)
                m_CameraTexture.Adopt(square);
            else
                m_CameraTexture = square;
        }
        finally
        {
            frame.DestroyNow();
        }

        // The device's frames are upright, so the picture needs no turn or mirror.
        CustomMaterial?.MainTexture = m_CameraTexture;
        if (rawImage is not { } image)
            return;
        (image.Texture, image.Color) = (m_CameraTexture, Color.White);
        image.Get<AspectFitter>()?.Ratio = 1;
    }

    protected override void OnUpdate() => OnCameraFrameReceived();

    protected override void OnDestroy() => m_CameraTexture?.Destroy();
}
