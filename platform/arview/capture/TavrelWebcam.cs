namespace Vusk.Tavrel.ArView;

/// <summary>Shows the device camera's live picture where there is no AR tracking, and takes stills of it.</summary>
public sealed partial class TavrelWebcam : Component
{
    const int LargestSquareSide = 1024;
    const int LowScreenDivisor = 10;
    const int SquareFramesPerSecond = 30;
    const int ScreenFramesPerSecond = 60;
    const int RestartFrames = 3;

    /// <summary>A stream that has delivered nothing yet reports a size up to this.</summary>
    const int EmptyStreamPixels = 16;

    public PictureView? currentRawImage;
    public PictureView? defaultRawImage;

    /// <summary>When set, the picture lies behind what this camera draws, and no image element is needed.</summary>
    public Camera? backdropCamera;

    // The first of these that is on chooses the size; with none the stream is a square.
    public bool isUsingCustomWH;
    public bool isUsingLowScreenWH;
    public bool isUsingHighScreenWH;
    public int customWidth = LargestSquareSide;
    public int customHeight = LargestSquareSide;

    TaskHandle? restart;

    [NotCopied] public ICameraStream? webcamTexture { get; private set; }

    public bool isStartRenderer => webcamTexture is not null;

    public bool isActiveWebTexture => webcamTexture?.Texture is { } picture && picture.Width * picture.Height > EmptyStreamPixels;

    PictureView? Image => currentRawImage ? currentRawImage : defaultRawImage;

    bool HasPlaceToShow => backdropCamera || Image is { Enabled: true, SceneObject.IsShown: true };

    /// <summary>Asks for the camera unless it is granted, and says on a later frame whether it may be used.</summary>
    public static async Task FindCamera(Action<bool> callback)
    {
        await Wait.NextFrame;
        callback(Device.Permissions.IsGranted(Permission.Camera)
            || await Device.Permissions.Request(Permission.Camera) == PermissionState.Granted);
    }

    /// <summary>A readable copy, which the caller destroys.</summary>
    public static Texture TextureToTexture2D(Texture texture) =>
        texture is RenderTexture drawn ? drawn.ReadPixels() : texture.Copy();

    public void Init() => Init(Image);

    public void Init(PictureView? rawImage)
    {
        OffCamera();
        currentRawImage = rawImage;
        if (!HasPlaceToShow)
            return;
        var (width, height, framesPerSecond) = WantedFormat();
        webcamTexture = Device.Cameras.Open(width, height, framesPerSecond);
        webcamTexture.Play();
        ShowPicture();
    }

    public void OffCamera()
    {
        restart?.Stop();
        if (webcamTexture is not { } stream)
            return;
        webcamTexture = null;
        backdropCamera?.Backdrop = null;
        if (Image is { } image && image.Texture == stream.Texture)
            image.Texture = null;
        stream.Dispose();
    }

    public void Restart()
    {
        if (!IsRunning)
            return;
        OffCamera();
        restart = StartTask(async () =>
        {
            for (var i = 0; i < RestartFrames; i++)
                await Wait.NextFrame;
            restart = null;
            Init();
        });
    }

    /// <summary>Pauses the stream, if there is one, and hands over an upright still that is the caller's.</summary>
    public void Capture(Action<Texture> callback) => StartTask(async () =>
    {
        webcamTexture?.Stop();
        await Wait.EndOfFrame;
        if (webcamTexture is not { } stream)
            return;
        var still = stream.Capture();
        if (stream.IsVerticallyMirrored)
            still.Adopt(TavrelSaving.FlipTexture(still, upSideDown: true));
        var upright = TavrelSaving.RotateImageWithOrientation(still, -stream.RotationAngle);
        if (upright != still)
            still.Destroy();
        callback(upright);
    });

    public void SwitchToFront()
    {
        if (Device.Cameras.Devices is [_, var second, ..])
            SwitchCamera(second.Name);
    }

    public void SwitchCamera(string cameraName)
    {
        webcamTexture?.DeviceName = cameraName;
        webcamTexture?.Play();
    }

    protected override void OnEnable() => Init();

    protected override void OnUpdate() => ShowPicture();

    protected override void OnDisable() => OffCamera();

    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus && HasPlaceToShow)
            Restart();
    }

    (int Width, int Height, int FramesPerSecond) WantedFormat()
    {
        if (isUsingCustomWH)
            return (customWidth, customHeight, SquareFramesPerSecond);
        if (isUsingLowScreenWH)
            return (Screen.Width / LowScreenDivisor, Screen.Height / LowScreenDivisor, ScreenFramesPerSecond);
        if (isUsingHighScreenWH)
            return (Screen.Height, Screen.Width, ScreenFramesPerSecond);
        var side = Math.Min(Math.Min(Screen.Width, Screen.Height), LargestSquareSide);
        return (side, side, SquareFramesPerSecond);
    }
}
