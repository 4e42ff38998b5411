namespace Vusk.Tavrel.ArView;

/// <summary>
/// Locates the AR view by the map's positioning points. While it scans, the map's content is hidden; a fit lines the content
/// up with the site and ends the scan.
/// </summary>
public partial class TavrelMarkerBased : Component
{
    const float WelcomeDelaySeconds = 1;

    public TavrelCore core = null!;
    public TextView? DebugText;
    public SceneObject? ScanPanel;

    /// <summary>Its place on the screen is the scan area.</summary>
    public RectTransform? ScanLayout;

    /// <summary>Opened when <see cref="ScanStatusAnim"/> ends a scan.</summary>
    public PanelTween? ScanLayoutTween;
    public SobelEffectFilter? sobelEffectFilter;

    /// <summary>Asked for its own material while scanning.</summary>
    public ArCameraBackground? arBG;
    public Toggle? ToggleFlashLight;
    public SceneObject? indoorMap;

    /// <summary>The walking trail, which is not recorded while scanning and starts afresh when a scan ends.</summary>
    public TavrelMotionTracking? motionTracking;

    /// <summary>Shown while the camera permission is missing.</summary>
    public Button? BtnToAppSetting;
    public List<SceneObject> Objs_HiddenOnScan = [];

    /// <summary>The current map's positioning points.</summary>
    public List<QRCodeLabel> QRCodeContent = [];

    public event Action? OnStartQrcode;

    /// <summary>Raised whenever scanning is switched off, even if it was off already.</summary>
    public event Action? OnEndQrcode;

    public static bool isScaning { get; private set; }

    public static async Task IEARCheck(Action<ArSessionState> callback)
    {
        await Device.ArTracking.CheckAvailability();
        callback(Device.ArTracking.State);
    }

    public void AREnableCheck(Action<ArSessionState> callback) => StartTask(() => IEARCheck(callback));

    public void AREnableCheck(Action<bool> callback) => core.AREnableCheck(callback);

    public virtual void ScanStatus(bool b)
    {
        SwitchScanning(b);
        motionTracking?.isEnableTracking = !b;
        ScanPanel?.SetActive(b);
        foreach (var hidden in Objs_HiddenOnScan)
            hidden.SetActive(!b);
        if (!b)
            core.CallAfter(WelcomeDelaySeconds, core.ChangeWelcomeScreenOn);

        // Last, because a flow that hears of it may switch scanning again.
        foreach (var listener in Delegate.EnumerateInvocationList(b ? OnStartQrcode : OnEndQrcode))
            Log.Guard(listener);
    }

    /// <summary>Switches scanning without the scan panel, and tells nobody.</summary>
    public virtual void ScanStatusAnim(bool b)
    {
        SwitchScanning(b);
        if (!b)
            ScanLayoutTween?.Open();
        Log.Info($"Set Scan Status to {b}");
    }

    /// <summary>Gives up the scan.</summary>
    public virtual void Back()
    {
        if (TavrelCore.currentMap?.map_type is "LBS" or "GPS")
            core.ChangeLBSViewNormal();
        else
            core.Change2DView();
    }

    // The scene may be left in the middle of a scan.
    protected override void OnDestroy() => isScaning = false;

    void SwitchScanning(bool isOn)
    {
        // The fit that ends a scan moves the camera, which is no step of the visitor's.
        if (isOn || isScaning)
            motionTracking?.Clear();
        isScaning = isOn;
        indoorMap?.SetActive(!isOn);
        arBG?.useCustomMaterial = isOn;
        sobelEffectFilter?.Enabled = isOn;
        if (!isOn)
            ToggleFlashLight?.IsOn = false;
        else if (ToggleFlashLight is not null)
            ToggleFlashLight.SceneObject.SetActive(EasyFlashlightCore.Does_device_have_flashlight());
    }
}
