namespace Vusk.Tavrel.ArView;

// Getting at the location and the device camera, and telling the visitor what is missing.
public sealed partial class TavrelLBSCamera
{
    const float StartDelaySeconds = 1;
    const float FirstReadingDelaySeconds = 0.05f;
    const float ToastSeconds = 2;
    const float AccuracyMetres = 5;
    const float UpdateDistanceMetres = 5;

    // Shown while a permission is missing.
    public Button? Btn_AppSetting;
    public Button? Btn_LocationSetting;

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
        if (!startLocate)
            StartTask(() => GetLocationPermission(OnLocationAnswered));
        SetMarkerLocation();
    }

    // Not only at the start: the visitor may have gone to an indoor map before the question was answered.
    protected override void OnEnable() => CallAfter(StartDelaySeconds, ShowCurrentLocation);

    protected override void OnDisable()
    {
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
            startLocate = true;
            CallAfter(FirstReadingDelaySeconds, SetMarkerLocation);
        }
        else
        {
            TavrelTips.ToastLocalize("Toast_UnLocation", ToastSeconds);
        }
        OfferSettings(!isAllowed);
    }

    void OfferSettings(bool isOffered)
    {
        Btn_AppSetting?.SceneObject.SetActive(isOffered);
        Btn_LocationSetting?.SceneObject.SetActive(isOffered);
    }
}
