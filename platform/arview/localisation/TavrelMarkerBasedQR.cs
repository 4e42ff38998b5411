namespace Vusk.Tavrel.ArView;

/// <summary>Finds the positioning point by reading its QR code from the drawn screen.</summary>
public sealed partial class TavrelMarkerBasedQR : TavrelMarkerBased
{
    const int FramesBetweenReads = 20;
    const float NoticeSeconds = 2;

    public bool isDebugMode;

    /// <summary>Shown only while the camera may be used.</summary>
    public SceneObject[] TipsFrontQRcode = [];

    /// <summary>Shows how square the code is seen; 1 is head-on.</summary>
    public Slider? slider;

    int count;
    bool isbackformcamerapermission;
    NotTrackingReason defaultNotTrackingReason;

    public event Action<NotTrackingReason>? OnNotTracking;

    // Nothing may be matched against a map that is half built.
    bool MayRead => isScaning && TavrelCore.viewMode == ViewMode.ModeAR && !core.IsChangingMap;

    /// <summary>Tells the visitor when the camera is refused, and starts the scene over when it is granted after that.</summary>
    public bool CheckCameraPermission()
    {
        // While the question is still open the visitor has refused nothing, and saying yes must not cost them the scene.
        var state = Device.Permissions.StateOf(Permission.Camera);
        if (state == PermissionState.NotAsked || ARCamera.Get<ArCamera>() is null)
            return false;

        var isGranted = state == PermissionState.Granted;
        BtnToAppSetting?.SceneObject.SetActive(!isGranted);
        foreach (var tip in TipsFrontQRcode)
            tip.SetActive(isGranted);
        if (!isGranted)
        {
            TavrelTips.ToastLocalize("Toast_CameraPermission", NoticeSeconds);
            isbackformcamerapermission = true;
        }
        else if (isbackformcamerapermission)
        {
            SceneLoader.Reload();
        }
        return isGranted;
    }

    public void WaitFrameEnd(Action action) => StartTask(async () =>
    {
        await Wait.EndOfFrame;
        action();
    });

    protected override void OnEnable() => ToggleFlashLight?.SceneObject.Hide();

    protected override void OnUpdate()
    {
        if (count++ >= FramesBetweenReads)
        {
            count = 0;
            if (MayRead)
            {
                CheckCameraPermission();
                ReadingQRcode();
            }
            RenderPoint();
        }

        slider?.Value = tempSliderValue;
        if (Device.ArTracking.NotTrackingReason is var reason && reason != defaultNotTrackingReason)
        {
            defaultNotTrackingReason = reason;
            OnNotTracking?.Invoke(reason);
        }
    }
}
