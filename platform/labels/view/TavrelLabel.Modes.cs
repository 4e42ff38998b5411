namespace Vusk.Tavrel.Labels;

// A view's ties to its scene: it follows the hub's view mode and the camera that goes with it.
public partial class TavrelLabel
{
    // A map makes a thousand views at once; only the first has to search the scene. Weak, so that it goes with that scene.
    static WeakReference<TavrelCore>? sceneHub;

    public TavrelCore tavrelCore = null!;
    public TavrelMainCamera mainCamera = null!;

    public virtual void SetViewMode(ViewMode mode)
    {
        if (!isEditor)
        {
            ObjView2D?.SetActive(mode == ViewMode.Mode2D);
            (mode == ViewMode.Mode2D ? ObjView3D : Panel3D)?.SetActive(mode != ViewMode.Mode2D);
        }
        FaceCurrentCamera();
    }

    public virtual void SetLBSMode(LBSMode mode) => FaceCurrentCamera();

    protected override void OnWake()
    {
        tavrelCore = FindHub() ?? throw new InvalidOperationException($"{SceneObject} needs the project's hub in its scene.");
        mainCamera = tavrelCore.mainCamera;
        CG_2D = ObjView2D?.Get<CanvasGroup>();
        CG_3D = ObjView3D?.Get<CanvasGroup>();
        tavrelCore.OnChangeView += SetViewMode;
        tavrelCore.OnChangeLBSMode += SetLBSMode;
        tavrelCore.guideSystem.OnInteractGuide += SetGuide;
    }

    protected override void OnDestroy()
    {
        tavrelCore.OnChangeView -= SetViewMode;
        tavrelCore.OnChangeLBSMode -= SetLBSMode;
        tavrelCore.guideSystem.OnInteractGuide -= SetGuide;
    }

    static TavrelCore? FindHub()
    {
        if (sceneHub is not null && sceneHub.TryGetTarget(out var known) && known)
            return known;
        var hub = SceneObject.Find<TavrelCore>(includeHidden: true);
        sceneHub = hub is null ? null : new(hub);
        return hub;
    }

    void FaceCurrentCamera() => lookAt?.mainCamera = mainCamera.GetCurrentModeCam();
}
