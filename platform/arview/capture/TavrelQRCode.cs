/*
 * Counts frames to time two polls: until the camera permission is granted it asks every 30 frames,
 * and after that it reads the scan area every 15 frames and raises an event with the text of a
 * code it finds. A grant also restarts the webcam component, if one is set. Regaining focus checks
 * the permission again, to reopen the picture and to show or hide the settings button.
 */
namespace Vusk.Tavrel.ArView;

/// <summary>A QR reader without AR: it keeps decoding what the screen shows in its scan area.</summary>
public sealed class TavrelQRCode : Component
{
    const int FramesPerSearch = 30;
    const int FramesPerScan = 15;
    const int FramesPerCycle = 60;
    const float ToastSeconds = 2;
    const float ReopenSeconds = 0.1f;

    public RectTransform? ScanLayout;
    public TavrelWebcam? tavrelWebcam;

    /// <summary>Shown while the camera permission is missing.</summary>
    public Button? BtnToAppSetting;

    /// <summary>Frames that pass after each enabling before it begins.</summary>
    public int delayStart = 30;

    int count;
    int tempcount;
    bool isInitCameraComplete;

    /// <summary>Raised at every scan that finds a code.</summary>
    public UiEvent<string> OnQRDecode { get; } = new();

    public static Task FindCamera(Action<bool> callback) => TavrelWebcam.FindCamera(callback);

    public async Task Scan()
    {
        // The pixels come from the drawn screen, which is complete only at the end of the frame.
        await Wait.EndOfFrame;
        var (pixels, width, height) = ScanArea.Read(ScanArea.Of(ScanLayout));
        if (QrCode.Read(pixels, width, height) is { } reading)
            OnQRDecode.Invoke(reading.Text);
    }

    public void OpenWebCam() => tavrelWebcam?.Init();

    public void cameraPermissionGranted() => tavrelWebcam?.Restart();

    protected override void OnUpdate()
    {
        if (tempcount < delayStart)
        {
            tempcount++;
            return;
        }

        if (!isInitCameraComplete && count % FramesPerSearch == 0)
            StartTask(() => FindCamera(OnCameraAnswered));
        if (isInitCameraComplete && count % FramesPerScan == 0)
            StartTask(Scan);
        // Goes from 0 to 60, then back to 1. Both intervals divide 60, so the wrap keeps their
        // spacing: scans fall on 15, 30, 45 and 60.
        count = count % FramesPerCycle + 1;
    }

    /// <summary>
    /// isInitCameraComplete stays set, so the next enabling waits out delayStart again but then
    /// goes straight to scanning.
    /// </summary>
    protected override void OnDisable() => (count, tempcount) = (0, 0);

    protected override void OnFocus(bool hasFocus)
    {
        if (!hasFocus)
            return;
        var isGranted = Device.Permissions.IsGranted(Permission.Camera);
        if (isGranted && tavrelWebcam)
        {
            tavrelWebcam.OffCamera();
            CallAfter(ReopenSeconds, OpenWebCam);
        }
        BtnToAppSetting?.SceneObject.SetActive(!isGranted);
    }

    void OnCameraAnswered(bool isGranted)
    {
        if (isGranted)
        {
            cameraPermissionGranted();
            isInitCameraComplete = true;
        }
        else
        {
            TavrelTips.ToastLocalize("Toast_CameraPermission", ToastSeconds);
        }
        BtnToAppSetting?.SceneObject.SetActive(!isGranted);
    }
}
