namespace Vusk.Tavrel.Labels;

// What a scene view does every frame. A map runs this a thousand times, so nothing here may allocate or search.
public partial class TavrelLabel
{
    BoxCollider? box;

    /// <summary>From the camera of the current view mode, in scene units.</summary>
    protected float DistanceToCamera => Vector3.Distance(mainCamera.GetCurrentModeCam().Transform.Position, Transform.Position);

    /// <summary>How far labels are seen from the current panorama; null while there is none.</summary>
    protected float? PanoramaRange =>
        TavrelCore.currentMap?.realScale * tavrelCore.panoramaCreater.currentPanorama?.CullingDistance / 100;

    /// <summary>Shows or hides the model, in the view modes that its settings list, and switches the collider.</summary>
    public void SetUnloadVisible(bool enable)
    {
        if (!ViewObjModel)
            return;
        ViewObjModel.SetActive(enable && label.modelData.viewModes.Contains(TavrelCore.viewMode));
        if (box)
            (box.Enabled, box.IsOpaque) = (enable, ViewObjModel.Active);
        else
            box = Get<BoxCollider>();
    }

    protected override void OnUpdate()
    {
        if (isEditor)
            return;
        if (ViewObjModel && TavrelCore.currentMap is { } map && IsModelInRange(map) is { } isInRange)
            SetUnloadVisible(isInRange);
        PlayNearbyFlows();
    }

    protected override void OnLateUpdate()
    {
        // The detail panel borrows the record of the label that is being moved, but must stay where it is.
        if (label.isMoveLabel && !isEditor)
            FollowScreenCentre();
    }

    // Null leaves the model as it is.
    bool? IsModelInRange(Map map) => TavrelCore.viewMode switch
    {
        ViewMode.Mode2D or ViewMode.Mode3D => true,
        ViewMode.Mode360 => PanoramaRange is not { } range || DistanceToCamera < range,
        ViewMode.ModeAR => DistanceToCamera < (label.GeofenceEnable ? label.fence : map.realScaleWithCullingDistance),
        _ => null,
    };

    void FollowScreenCentre()
    {
        var ray = mainCamera.Cam2D.ScreenPointToRay(new Vector2(Screen.Width / 2, Screen.Height / 2));
        tavrelCore.BaseMap.Get<BoxCollider>()?.Enabled = true;
        if (Physics.Raycast(ray, out var hit))
            Transform.Position = hit.Point with { Y = label.Location.Y };
    }
}
