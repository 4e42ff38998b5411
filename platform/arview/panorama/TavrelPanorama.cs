namespace Vusk.Tavrel.ArView;

/// <summary>
/// The viewer of the 360 view. It lies in the map's frame, so its local positions are map coordinates, and its object is
/// shown only in that view.
/// </summary>
public sealed partial class TavrelPanorama : Component
{
    /// <summary>While set, the view follows the editor's changes to the current panorama.</summary>
    public static bool isEditingPanorama;

    public TavrelCore core = null!;
    public TavrelPanoramaCamController camController = null!;

    /// <summary>The current map's own list.</summary>
    public List<Panorama> panoramas = [];
    public Panorama? currentPanorama;

    /// <summary>Stands where the current panorama was taken, and carries the spheres, the camera and the arrows.</summary>
    public SceneObject sphereParent = null!;

    /// <summary>Takes a map's panoramas, links them and marks them on the map.</summary>
    public void CreatePanorama(List<Panorama> mapPanoramas)
    {
        panoramas = mapPanoramas;
        CreatePanorama();
    }

    public void CreatePanorama()
    {
        CreateKey();
        CreatePanoramaLabel();
    }

    /// <summary>Opens the view at the focus panorama, looking along its start angle.</summary>
    public void CreatePanoramaWithMode()
    {
        if (GetFocusPanorama(panoramas) is not { } focus)
        {
            SetCurrent(null);
            return;
        }
        camController.defaultXAngle = focus.view_angle;
        camController.Init();
        CreatePanorama(focus);
    }

    /// <summary>Shows a panorama without a fade. One with a picture from the editor shows that, and no arrows.</summary>
    public void CreatePanorama(Panorama panorama)
    {
        SetCurrent(panorama);
        if (panorama.temp_image is { IsDestroyed: false } chosen)
        {
            Log.Info($"Resolution: {chosen.Width}px * {chosen.Height}px");
            ReleasePicture(panorama);
            panorama.image = chosen;
            StandAt(panorama);
            return;
        }

        StandAt(panorama);
        LoadPicture(panorama, () =>
        {
            if (panorama == currentPanorama && panorama.image && nextPanorama is null)
                Settle(panorama);
        });
    }

    /// <summary>Lets go of everything that belongs to the current map.</summary>
    public void RemovePanoramas()
    {
        AbandonMove();
        currentPanorama?.temp_image?.Destroy();
        SetCurrent(null);
        CreatePanorama([]);
    }

    /// <summary>Takes the viewer out of the scene for good.</summary>
    public void UnloadPanorama()
    {
        RemovePanoramas();

        // The camera is only on loan.
        core.mainCamera.PanoramaRig.SetParent(null);
        SceneObject.Destroy();
    }

    /// <summary>Where a panorama of the current map stands in the scene, however the map is turned or placed.</summary>
    public Vector3 PositionOf(Panorama panorama) => Transform.TransformPoint(panorama.Location);

    protected override void OnUpdate()
    {
        CrossFade();
        MoveEditingPanorama();
        PanoramaChangeLight();
    }

    protected override void OnDisable() => AbandonMove();

    protected override void OnDestroy()
    {
        AbandonMove();
        ReleasePicture(currentPanorama);
    }

    void SetCurrent(Panorama? panorama)
    {
        if (currentPanorama != panorama && currentPanorama != destination)
            ReleasePicture(currentPanorama);
        currentPanorama = panorama;
        RemoveArrows();
        InnerSphere.SetActive(panorama is not null);
        OuterSphere.SetActive(panorama is not null);
    }

    void Settle(Panorama panorama)
    {
        StandAt(panorama);
        if (destination is null)
            CreateNextPanoramaArrow(panorama, Arrow, G_Arrow);
    }

    void MoveEditingPanorama()
    {
        if (!isEditingPanorama || currentPanorama is null)
            return;
        timer = 0;
        StandAt(currentPanorama);
    }
}
