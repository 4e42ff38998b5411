/*
 * Puts a label's media settings on a framed screen and drives it while it is enabled. Enabling
 * runs SetLabel, which hands label.mediaPlayer to SetMediaPlayerParameter; that turns the frame
 * and then passes the settings to the colour, bar, video and audio steps. An update shows the
 * progress and runs the timed flows once the video has a length. playerParameter holds the
 * settings last applied, and SetViewMode uses them again when the view changes.
 */
namespace Vusk.Tavrel.Labels;

/// <summary>A framed screen that stands in the map's scene and plays a video or shows a picture.</summary>
public sealed partial class TavrelLabelMediaPlayer : TavrelLabel
{
    public SceneObject Obj_Main = null!;
    public SceneObject Obj_Media = null!;
    public SceneObject Obj_SideU = null!, Obj_SideD = null!, Obj_SideL = null!, Obj_SideR = null!;
    public SceneObject Obj_CornerUL = null!, Obj_CornerUR = null!, Obj_CornerDL = null!, Obj_CornerDR = null!;
    public Vector2 size = new(1, 0.5625f);
    public Vector2 sideSize = Vector2.One;

    public RectTransform CanvasUI = null!;
    public RectTransform PanelUIBar = null!;
    public Toggle Btn_Play = null!;
    public Toggle Btn_BigPlay = null!;
    public Toggle Btn_Audio = null!;
    public Slider Slider_Progress = null!;
    public TextView Text_Progress = null!;
    public Button Btn_FullScreen = null!;

    public VideoPlayer videoPlayer = null!;
    public AudioSource audioPlayer = null!;
    public MeshRenderer targetRenderer = null!;

    /// <summary>The screen's. Every player has its own.</summary>
    [NotCopied] public Material material = new(Shader.Unlit);
    [NotCopied] public MediaPlayerParameter playerParameter = new();

    /// <summary>True while the user holds the progress slider.</summary>
    public bool isProgressBegin;

    public override void SetLabel()
    {
        base.SetLabel();
        SetMediaPlayerParameter(label.mediaPlayer);
        ViewObjModel = Obj_Main;
    }

    public override void SetViewMode(ViewMode mode)
    {
        base.SetViewMode(mode);
        ShowFace(playerParameter);
        // The canvas must follow the camera of the current mode; without a main camera it keeps
        // the one it had.
        if (mainCamera)
            CanvasUI.SceneObject.Require<Canvas>().WorldCamera = mainCamera.GetCurrentModeCam();
    }

    public void SetMediaPlayerParameter(MediaPlayerParameter? setting)
    {
        // Without settings the player keeps its last ones, which at first are the defaults that
        // playerParameter starts with.
        if (setting is null)
            return;

        // The frame's front is its +z side, so that an unturned player faces a viewer who looks north.
        playerParameter = setting;
        // Both angles are assigned, not added, so applying the settings again on the next enabling
        // turns the screen no further.
        Transform.LocalEulerAngles = new Vector3(0, 180, 0);
        Obj_Main.Transform.LocalEulerAngles = setting.rotation;
        SetMediaPlayerModelColor(setting);
        SetMediaPlayerBar(setting);
        SetPlayMediaVideo(setting);
        SetPlayMediaAudio(
            setting.audioMinDistance, setting.audioMaxDistance, setting.audioVolome, setting.audioSpatialBlend,
            setting.audioIsStartMute);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // A drag cut short by disabling the player must not leave the flag set.
        isProgressBegin = false;
        SetLabel();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // At length 0 the timed flows wait too, so one whose timer is 0 cannot fire before the
        // video has a length.
        if (videoPlayer.Length == 0)
            return;

        ShowProgress();
        RunTimedFlows(videoPlayer.Time);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        picture?.DestroyNow();
    }
}
