/*
 * Asks for location and camera access, starts the location service, and shows toasts and settings
 * buttons while something is missing. Enabling the component or regaining focus leads to
 * ShowCurrentLocation, whose answer sets startLocate; the reading cycle and the camera's placement
 * wait for that flag. In the AR view OnUpdate calls RemindOfPermissions every 30 frames, which
 * also looks for the device camera until one is found.
 */
namespace Vusk.Tavrel.ArView;

// Getting at the location and the device camera, and telling the visitor what is missing.
public sealed partial class TavrelLBSCamera
{
    const int FramesPerReminder = 30;
    const float StartDelaySeconds = 1;
    const float FirstReadingDelaySeconds = 0.05f;
    const float ReopenDelaySeconds = 0.1f;
    const float ToastSeconds = 2;
    const float AccuracyMetres = 5;
    const float UpdateDistanceMetres = 5;

    // Shown while a permission is missing.
    public Button? Btn_AppSetting;
    public Button? Btn_LocationSetting;

    /// <summary>Shows the device camera's picture behind the scene.</summary>
    public TavrelWebcam? tavrelWebcam;

    bool isInitCameraComplete;
    /// <summary>
    /// Set by the first answer about the camera, found or not. It holds back the reminders until
    /// then, so that no toast complains about a question still open.
    /// </summary>
    bool isFirstInitCamera;

    /// <summary>
    /// A permission granted earlier gives true even with the location service switched off; only a
    /// fresh grant also needs the service on. OnLocationAnswered therefore checks the service
    /// again.
    /// </summary>
    public static async Task GetLocationPermission(Action<bool> callback)
    {
        await Wait.NextFrame;
        callback(Device.Permissions.IsGranted(Permission.Location)
            || (await Device.Permissions.Request(Permission.Location) == PermissionState.Granted
                && Device.Location.IsEnabledByUser));
    }

    /// <summary>Starts locating unless that has been done, and takes a reading.</summary>
    public void ShowCurrentLocation()
    {
        // A refusal leaves startLocate false, so the next call asks again.
        if (!startLocate)
            StartTask(() => GetLocationPermission(OnLocationAnswered));
        SetMarkerLocation();
    }

    // Not only at the start: the visitor may have gone to an indoor map before the question was answered.
    protected override void OnEnable() => CallAfter(StartDelaySeconds, ShowCurrentLocation);

    protected override void OnDisable()
    {
        // Without this, a component disabled within the first second would still ask for
        // permission.
        CancelCall(ShowCurrentLocation);
        OfferSettings(false);
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (!hasFocus)
            return;
        var mayLocate = Device.Permissions.IsGranted(Permission.Location);
        if (mayLocate)
        {
            // Location may have been switched on since it was found off.
            if (startLocate && Device.Location is { Status: LocationStatus.Stopped, IsEnabledByUser: true })
                Device.Location.Start(AccuracyMetres, UpdateDistanceMetres);
            ShowCurrentLocation();
            OfferSettings(false);
        }
        if (Device.Permissions.IsGranted(Permission.Camera) && TavrelCore.viewMode == ViewMode.ModeAR)
        {
            tavrelWebcam?.OffCamera();
            CallAfter(ReopenDelaySeconds, OpenWebCam);
            // Runs after the buttons were hidden above, and brings them back in the AR view if
            // location is still missing.
            OfferSettings(!mayLocate);
        }
    }

    void OpenWebCam()
    {
        if (tavrelWebcam is { IsRunning: true })
            tavrelWebcam.Init();
    }

    void OnLocationAnswered(bool isAllowed)
    {
        Log.Info($"GetLocationPermission: {isAllowed}");
        if (isAllowed)
        {
            if (Device.Location.IsEnabledByUser)
                Device.Location.Start(AccuracyMetres, UpdateDistanceMetres);
            else
                Log.Info("Location service disabled");
            // Set even when the service is off, since the permission is there. OnFocus then starts
            // the service once the visitor has switched it on and come back.
            startLocate = true;
            CallAfter(FirstReadingDelaySeconds, SetMarkerLocation);
        }
        else
        {
            TavrelTips.ToastLocalize("Toast_UnLocation", ToastSeconds);
        }
        OfferSettings(!isAllowed);
    }

    void RemindOfPermissions()
    {
        if (tavrelWebcam is null)
            return;
        if (!isInitCameraComplete)
            StartTask(() => TavrelWebcam.FindCamera(OnCameraAnswered));
        if (!isFirstInitCamera)
            return;

        // isInitGPS turns true at the first reading, not at the grant, so a visitor who has
        // allowed both but has no reading yet still gets Toast_LocationPermission.
        var missing = (isInitCameraComplete, isInitGPS) switch
        {
            (false, true) => "Toast_CameraPermission",
            (false, false) => "Toast_CameraLocationPermission",
            (true, false) => "Toast_LocationPermission",
            _ => null,
        };
        if (missing is not null)
            TavrelTips.ToastLocalize(missing, ToastSeconds);
        OfferSettings(missing is not null);
    }

    void OnCameraAnswered(bool isFound)
    {
        isFirstInitCamera = true;
        if (!isFound)
            return;
        isInitCameraComplete = true;
        tavrelWebcam?.Restart();
    }

    void OfferSettings(bool isOffered)
    {
        Btn_AppSetting?.SceneObject.SetActive(isOffered);
        Btn_LocationSetting?.SceneObject.SetActive(isOffered);
    }
}
