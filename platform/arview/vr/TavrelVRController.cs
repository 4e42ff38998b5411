namespace Vusk.Tavrel.ArView;

/// <summary>
/// Wears the 360 view as VR. Held upright, the phone's attitude turns the panorama; held sideways, each eye gets its own
/// picture and the gaze selects. The mode follows the phone on every frame.
/// </summary>
public sealed partial class TavrelVRController : Component
{
    const int FramesPerCycle = 60;
    const float ToastSeconds = 2;

    public TavrelCore? core;

    /// <summary>VR is switched on; the mode follows on the next frame.</summary>
    public bool EnableVRCamera { get; set; }

    /// <summary>The 360 view is drawn for a headset, and labels open a copy for gaze reading.</summary>
    public static bool isVRMode;

    /// <summary>The orientation that the application had fixed when this started; null follows the device.</summary>
    public ScreenOrientation? lastestOrientation;

    /// <summary>The head: it stays running when the eyes draw, so that label panels and the gaze still look through it.</summary>
    public Camera PanoramicCamera = null!;
    public Camera LeftVRCamera = null!;
    public Camera RightVRCamera = null!;
    public Camera MidVRCamera = null!;
    public TavrelGyroscopeScript gyro = null!;
    public TavrelPanoramaCamController lgyro = null!;
    public TextView? debugText;
    public RectTransform Panel_VR = null!;
    public PictureView? Img_VR_Left;
    public PictureView? Img_VR_Right;
    public PictureView? Img_VR_Mid;
    public AspectFitter? As_VR_Left;
    public AspectFitter? As_VR_Right;
    public TavrelVRRaycast vRRaycast = null!;
    public TavrelPanorama tavrelPanorama = null!;

    /// <summary>Counts frames while VR is on; nothing reads it.</summary>
    public int timer;

    /// <summary>Declared for the scene; nothing keeps it.</summary>
    public VRState state;

    /// <summary>The label copy that is open for reading, if any.</summary>
    public SceneObject? gazeObj;

    int panoramicLayers;
    RenderTexture? leftTarget;
    RenderTexture? rightTarget;
    RenderTexture? midTarget;

    public enum VRState { none, pnrm, pnrmVR, vr, vrmono }

    /// <summary>The side of each eye's square picture.</summary>
    public static int EyeSide(int screenWidth, int screenHeight) => Math.Max(screenHeight / 2, screenWidth);

    /// <summary>The shape of each eye's picture, so that two side by side fill a screen held sideways.</summary>
    public static float EyeAspect(int screenWidth, int screenHeight) =>
        1 - Math.Clamp((float)(screenHeight / 2 - screenWidth) / screenHeight, 0, 1);

    public void ChangeToVR(bool isSinglePicture)
    {
        isVRMode = true;
        LeftVRCamera.Enabled = RightVRCamera.Enabled = !isSinglePicture;
        Img_VR_Left?.SceneObject.SetActive(!isSinglePicture);
        Img_VR_Right?.SceneObject.SetActive(!isSinglePicture);
        MidVRCamera.Enabled = isSinglePicture;
        Img_VR_Mid?.SceneObject.SetActive(isSinglePicture);
        SetPanoramicDrawing(false);
        gyro.Enabled = true;
        lgyro.Enabled = false;
        vRRaycast.Enabled = true;
        Panel_VR.SceneObject.SetActive(true);

        var aspect = EyeAspect(Screen.Width, Screen.Height);
        As_VR_Left?.Ratio = aspect;
        As_VR_Right?.Ratio = aspect;
    }

    /// <summary>The ordinary panorama, turned by the phone's attitude or else by touch.</summary>
    public void ChangeToPanoramic(bool enableVRCamera)
    {
        isVRMode = false;
        LeftVRCamera.Enabled = RightVRCamera.Enabled = false;
        SetPanoramicDrawing(true);
        gyro.Enabled = enableVRCamera;
        lgyro.Enabled = !enableVRCamera;
        vRRaycast.Enabled = false;
        Panel_VR.SceneObject.SetActive(false);
    }

    /// <summary>Swaps between the eyes and the panorama. The next frame's mode undoes it.</summary>
    public void ChangeCamera()
    {
        var isPanoramic = IsPanoramicDrawing;
        LeftVRCamera.Enabled = RightVRCamera.Enabled = isPanoramic;
        SetPanoramicDrawing(!isPanoramic);
    }

    /// <summary>Turns the screen sideways for the eyes, or gives it back to what it was at the start.</summary>
    public void ChangeEnableOrientation(bool b) =>
        Device.Orientation.Fixed = b ? ScreenOrientation.LandscapeLeft : lastestOrientation;

    public void SetVRText(bool b)
    {
        if (b)
            TavrelTips.ToastLocalize("Toast_VRModeOpen", ToastSeconds);
    }

    bool IsPanoramicDrawing => PanoramicCamera.CullingMask != Layers.None;

    void SetPanoramicDrawing(bool draws) => PanoramicCamera.CullingMask = draws ? panoramicLayers : Layers.None;

    protected override void OnWake() => panoramicLayers = PanoramicCamera.CullingMask;

    protected override void OnStart()
    {
        lastestOrientation = Device.Orientation.Fixed;
        var side = EyeSide(Screen.Width, Screen.Height);
        leftTarget = new RenderTexture(side, side);
        rightTarget = new RenderTexture(side, side);
        midTarget = new RenderTexture(Screen.Width, Screen.Height);
        Aim(LeftVRCamera, leftTarget, Img_VR_Left);
        Aim(RightVRCamera, rightTarget, Img_VR_Right);
        Aim(MidVRCamera, midTarget, Img_VR_Mid);
    }

    protected override void OnUpdate()
    {
        debugText?.Text = $"<b>ScreenOrientation: {Device.Orientation.Current}\n"
            + $"autorotateToLandscapeLeft: {Device.Orientation.Fixed is null or ScreenOrientation.LandscapeLeft}\n"
            + $"resolutions: {Screen.Width}, {Screen.Height}\n"
            + $"gyro: {gyro.Transform.EulerAngles}\n</b>";
        if (!EnableVRCamera)
        {
            ChangeToPanoramic(false);
            return;
        }

        timer = (timer + 1) % (FramesPerCycle + 1);
        if (midTarget?.Width != Screen.Width)
        {
            midTarget?.Destroy();
            midTarget = new RenderTexture(Screen.Width, Screen.Height);
            Aim(MidVRCamera, midTarget, Img_VR_Mid);
        }

        if (TavrelSettingConfig.DEV_HorizontalDualEyesVR)
        {
            if (Device.Orientation.Current == ScreenOrientation.LandscapeLeft)
                ChangeToVR(false);
            else
                ChangeToPanoramic(true);
        }
        else
        {
            ChangeToVR(true);
        }
    }

    protected override void OnLateUpdate() => PlaceExitCross();

    // Leaving the 360 view ends VR; the switch keeps its state, so it resumes on the way back.
    protected override void OnDisable()
    {
        if (gazeObj)
            ExitGaze();
        ChangeToPanoramic(false);
        isVRMode = false;
        Device.Orientation.Fixed = lastestOrientation;
    }

    protected override void OnDestroy()
    {
        leftTarget?.Destroy();
        rightTarget?.Destroy();
        midTarget?.Destroy();
    }

    static void Aim(Camera camera, RenderTexture target, PictureView? picture)
    {
        camera.TargetTexture = target;
        foreach (var child in camera.SceneObject.Children)
        {
            if (child.Name == "UICamera" && child.Get<Camera>() is { } overlay)
                overlay.TargetTexture = target;
        }
        picture?.Texture = target;
    }
}
