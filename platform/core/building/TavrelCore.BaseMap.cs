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
        planPicture = map.mapPic = TavrelSaving.GetTextureFromRelativelyPath(map.RelativeUrl);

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
    }

    /// <summary>Turns an outdoor map so that its north is the world's.</summary>
    void TurnMap(float angle)
    {
        // An AR fit or an earlier map may have moved it.
        IndoorMap.Transform.LocalPosition = Vector3.Zero;
        IndoorMap.Transform.LocalRotation = Quaternion.Euler(0, -angle, 0);
    }
}
