namespace Vusk.Tavrel.ArView;

/// <summary>Holds the cameras of the view modes and switches them with the hub. Its own object is where the viewer is.</summary>
public sealed class TavrelMainCamera : Component
{
    public TavrelCore? tavrelCore;
    public Camera Cam2D = null!;
    public Camera CamPnrm = null!;
    public Camera CamAR = null!;
    public Camera Cam3D = null!;
    public Camera CamLBS = null!;

    // These are only held here: their panels switch them.
    public Camera CamMinimapPnrm = null!;
    public Camera CamMinimapAR = null!;
    public Camera CamMinimapLBS = null!;

    /// <summary>The parent of <see cref="CamAR"/>: where in the scene tracking began.</summary>
    public SceneObject ArRoot = null!;

    /// <summary>Carries <see cref="CamPnrm"/> from one panorama to the next.</summary>
    public SceneObject PanoramaRig = null!;

    /// <summary>The scene's holder, or null outside the main scene.</summary>
    public static TavrelMainCamera? Find() => Camera.Main?.Get<TavrelMainCamera>();

    public Camera GetCurrentModeCam() => TavrelCore.viewMode switch
    {
        ViewMode.Mode3D => Cam3D,
        ViewMode.Mode360 => CamPnrm,
        ViewMode.ModeLBS => CamLBS,
        ViewMode.ModeAR => TavrelCore.currentMap?.map_type == "indoor" || TavrelCore.lbsMode != LBSMode.Normal ? CamAR : CamLBS,
        _ => Cam2D,
    };

    public void OnChangeView(ViewMode viewMode)
    {
        Cam2D.SceneObject.SetActive(viewMode == ViewMode.Mode2D);
        CamPnrm.SceneObject.SetActive(viewMode == ViewMode.Mode360);
        CamAR.SceneObject.SetActive(viewMode == ViewMode.ModeAR);
        Cam3D.SceneObject.SetActive(viewMode == ViewMode.Mode3D);

        // Outdoors the location camera follows the visitor in every view, though it draws only in AR.
        var isOutdoors = TavrelCore.currentMap?.map_type is "GPS" or "LBS";
        SwitchLocationCamera(isOutdoors, draws: isOutdoors && viewMode == ViewMode.ModeAR);
    }

    public void ChangeLBSView(LBSMode lbsMode)
    {
        if (TavrelCore.viewMode == ViewMode.ModeAR)
            SwitchLocationCamera(lbsMode == LBSMode.Normal, draws: lbsMode == LBSMode.Normal);
    }

    protected override void OnEnable()
    {
        tavrelCore?.OnChangeView += OnChangeView;
        tavrelCore?.OnChangeLBSMode += ChangeLBSView;
    }

    protected override void OnDisable()
    {
        tavrelCore?.OnChangeView -= OnChangeView;
        tavrelCore?.OnChangeLBSMode -= ChangeLBSView;
    }

    protected override void OnUpdate()
    {
        var viewer = GetCurrentModeCam().Transform;
        (Transform.LocalPosition, Transform.LocalRotation) = (viewer.Position, viewer.Rotation);
    }

    // The scene may be left while a panel holds the lock.
    protected override void OnDestroy() => TavrelGesture.LockTouch = false;

    void SwitchLocationCamera(bool follows, bool draws)
    {
        CamLBS.Enabled = draws;
        CamLBS.SceneObject.GetInChildren<Canvas>(includeHidden: true)?.SceneObject.SetActive(draws);
        CamLBS.SceneObject.SetActive(follows);
    }
}
