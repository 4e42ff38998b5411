namespace Vusk.Tavrel.Core;

// The map's picture, and the frame that it gives to everything on it.
public partial class TavrelCore
{
    const float Percent = 100;

    Texture? planPicture;

    public void CreateBaseMap()
    {
        if (currentMap is not { } map)
            return;
        planPicture?.Destroy();
        planPicture = map.mapPic = Pictures.LoadPacked(TavrelSaving.FullPath(map.RelativeUrl?.Trim()) ?? "");

        var plan = BaseMap.Require<MeshRenderer>();
        plan.Material?.MainTexture = planPicture;
        plan.Enabled = planPicture is not null;
        if (planPicture is not null)
        {
            var size = map.RealScaleXY;
            Obj_Map.Transform.LocalPosition = new Vector3(-size.X / 2, 0, size.Y / 2);
            Obj_Map.Transform.LocalScale = new Vector3(size.X / Percent, 1, -size.Y / Percent);
        }
        map.realScale = map.RealScale;
        map.realScaleWithCullingDistance = map.realScale * map.map_limit.view_ar_geofence / Percent;
        SetCameraLimit();
    }

    /// <summary>Fits the cameras to the current map and gives them its zoom limits.</summary>
    public void SetCameraLimit()
    {
        if (currentMap is not { map_limit: var limits })
            return;
        foreach (var camera in (Camera[])[mainCamera.Cam2D, mainCamera.CamMinimapPnrm])
        {
            var controller = camera.SceneObject.Require<DetectTouchMovement>();
            controller.SetDefaultOrthographicSize(Obj_Map.Transform, 1);
            controller.minOrthographicScaleSize = limits.view_2d_min_size_scale;
            controller.maxOrthographicScaleSize = limits.view_2d_max_size_scale;
        }

        BimManager.ResetView();
        var panorama = mainCamera.CamPnrm.SceneObject.Require<TavrelPanoramaCamController>();
        mainCamera.CamPnrm.FieldOfView = panorama.defaultFOV = limits.view_pnrm_default_fov;
        panorama.minScaleFOV = limits.view_pnrm_min_fov_scale;
        panorama.maxScaleFOV = limits.view_pnrm_max_fov_scale;
    }

    /// <summary>Turns an outdoor map so that its north is the world's, and the 2D camera with it.</summary>
    void TurnMap(float angle)
    {
        // An AR fit or an earlier map may have moved it.
        IndoorMap.Transform.LocalPosition = Vector3.Zero;
        IndoorMap.Transform.LocalRotation = Quaternion.Euler(0, -angle, 0);
        mainCamera.Cam2D.Transform.EulerAngles = new Vector3(90, 0, angle);
    }
}
