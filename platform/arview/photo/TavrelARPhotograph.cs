using System.Globalization;

namespace Vusk.Tavrel.ArView;

/// <summary>
/// The AR photo screen: the AR view under a frame, the date and the logo, taken as a picture into the gallery. It is up while
/// this is enabled. The frame is the project's theme's, or a flow's.
/// </summary>
public sealed partial class TavrelARPhotograph : Component
{
    public const string Album = "Tavrel";
    public const string FileNamePattern = "Tavrel{0}.jpg";

    const float CooldownSeconds = 0.225f;
    const float ResultSeconds = 2;
    const float PermissionSeconds = 3;

    /// <summary>The photo screen is up.</summary>
    public static bool isPhoto;

    public TavrelCore? core;
    public ArOcclusionManager? manager;

    /// <summary>Shown while saving to the gallery is not allowed.</summary>
    public Button? Btn_ToAppSetting;

    /// <summary>What a photo takes of the screen.</summary>
    public RectTransform? ScanLayout;
    public PanelTween? Et_Shine;
    public CanvasGroup? Panel_Photo;
    public CanvasGroup? Panel_Questing;
    public TextView? Text_Date;
    public SceneObject? TavrelLogo;
    public TextView? Title;
    public RectTransform? Pnl_customFrame;

    /// <summary>The theme's frame, and the template of a flow's frames.</summary>
    public PictureView? customFrame;

    /// <summary>The settings of the flow that opened the screen, if one did.</summary>
    public Interact.Photo? currentPhoto;
    public Button? Btn_Back;
    public Button? Btn_Photo;
    public Toggle? Btn_LockLocate;

    /// <summary>True on entering the screen, false on leaving it.</summary>
    public event Action<bool>? OnEnterPhoto;

    /// <summary>Added to the shutter on entering, when set.</summary>
    public Action? OnPhoto;

    /// <summary>How the location camera's gyroscope moved before the lock.</summary>
    public TavrelGyroscopeScript.GyroMotionType TempGyroMotionType = TavrelGyroscopeScript.GyroMotionType.NoneCompass;
    public bool isPhotoCD;

    // The run-time listeners of the shutter and the back button, which go again when the screen is set up afresh.
    readonly List<(UiEvent Event, Action Listener)> listeners = [];
    bool isLocked;

    /// <summary>The name of a photo taken at a time in Unix milliseconds.</summary>
    public static string FileNameAt(long unixMilliseconds) =>
        string.Format(CultureInfo.InvariantCulture, FileNamePattern, unixMilliseconds);

    /// <summary>The words of a flow's depth setting; any other leaves the mode as it is.</summary>
    public static EnvironmentDepthMode? DepthModeOf(string? word) => word switch
    {
        "disabled" => EnvironmentDepthMode.Disabled,
        "fastest" => EnvironmentDepthMode.Fastest,
        "medium" => EnvironmentDepthMode.Medium,
        "best" => EnvironmentDepthMode.Best,
        _ => null,
    };

    /// <summary>Stops the location camera while locked, so the view stays where it is.</summary>
    public void ARLockLocate(bool islock)
    {
        ChangeCompassUpdate(islock);
        core?.LBSSystem.Enabled = !islock;
    }

    public void ChangeCompassUpdate(bool islock)
    {
        if (core?.mainCamera.CamLBS.SceneObject.Get<TavrelGyroscopeScript>() is not { } gyro)
            return;
        if (islock)
        {
            // Only the first of several locks in a row knows how it moved before.
            if (!isLocked)
                TempGyroMotionType = gyro.gyroMotionType;
            gyro.gyroMotionType = TavrelGyroscopeScript.GyroMotionType.Starter;
        }
        else
        {
            gyro.gyroMotionType = TempGyroMotionType;
        }
        isLocked = islock;
    }

    /// <summary>Drops the flow's settings: its actions, and its lock.</summary>
    public void UnInteracting()
    {
        if (currentPhoto is not { } photo)
            return;
        RemoveListeners();
        if (photo.is_locklocate)
        {
            ARLockLocate(false);
            Btn_LockLocate?.SetSilently(false);
        }
        currentPhoto = null;
    }

    public void Interacting() { }

    public void Interacting(Interact.Photo? photo) { }

    protected override void OnEnable()
    {
        Text_Date?.Text = Time.Now.ToString("yy MM dd HH : mm", CultureInfo.InvariantCulture);
        SetDefaultPhoto();
        isPhoto = true;
        OnEnterPhoto?.Invoke(true);
    }

    // Nothing else gives the location camera back, so a lock must not outlast the screen.
    protected override void OnDisable()
    {
        UnInteracting();
        if (isLocked || Btn_LockLocate?.IsOn == true)
        {
            ARLockLocate(false);
            Btn_LockLocate?.SetSilently(false);
        }
        isPhoto = false;
        OnEnterPhoto?.Invoke(false);
    }

    protected override void OnDestroy() => ForgetFramePictures();

    void RemoveListeners()
    {
        foreach (var (clicked, listener) in listeners)
            clicked.RemoveListener(listener);
        listeners.Clear();
    }

    void Listen(Button? button, Action? listener)
    {
        if (button is null || listener is null)
            return;
        button.OnClick.AddListener(listener);
        listeners.Add((button.OnClick, listener));
    }
}
