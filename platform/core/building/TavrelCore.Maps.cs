namespace Vusk.Tavrel.Core;

// Building, removing and switching the one map that is shown.
public partial class TavrelCore
{
    const float LabelsDelaySeconds = 0.02f;
    const float BuiltDelaySeconds = 0.1f;
    const float CoverSeconds = 0.25f;

    TaskHandle? mapBuilding;
    TaskHandle? mapSwitch;

    /// <summary>A map is being built, or a switch to one is under way.</summary>
    public bool IsChangingMap => mapSwitch is { IsRunning: true } || mapBuilding is { IsRunning: true };

    /// <summary>Switches to another map behind the loading cover. A switch that is still under way is abandoned.</summary>
    public void ChangeMapWithLoading(Map map, Action? callback = null)
    {
        mapSwitch?.Stop();
        mapBuilding?.Stop();
        et_Loading.Open();
        Show(Btn_Reload, false);
        mapSwitch = StartTask(async () =>
        {
            await Wait.Seconds(CoverSeconds);
            await BuildMap(map);
            ApplyModes();
            FitPlanViewSoon();
            OpenMaplist(false);
            await Wait.Seconds(CoverSeconds);
            et_Loading.Close();
            CallAfter(WelcomeDelaySeconds, ChangeWelcomeScreenOn);
            callback?.Invoke();
        });
    }

    /// <summary>Replaces the current map's scene by that of the given map.</summary>
    public void CreateMap(Map map, Action? callback = null)
    {
        mapBuilding?.Stop();
        mapBuilding = StartTask(async () =>
        {
            await BuildMap(map);
            callback?.Invoke();
        });
    }

    public void RemoveMap()
    {
        foreach (var label in currentMap?.labels.Concat(currentMap.outdoorLabels) ?? [])
            RemoveLabel(label);
        foreach (var point in currentMap?.qrcodes ?? [])
            point.obj = null;
        BaseMap.Require<MeshRenderer>().Enabled = false;
        G_QR.DestroyChildren();
        markerBased.QRCodeContent = [];
        panoramaCreater.RemovePanoramas();
        Obj_Bim.DestroyChildren();

        // The groups stay, as the builders and the editor hold them.
        foreach (var group in (SceneObject?[])[pathCreater.pf_PathParent, wallCreater.pf_WallParent, IndoorMap.Child("Path"), IndoorMap.Child("Wall")])
            group?.DestroyChildren();
    }

    async Task BuildMap(Map map)
    {
        RemoveMap();
        TavrelGuide.currentGuide = null;
        currentMap = map;
        mapTitle.Text = map.name;
        if (map.map_type == "GPS")
            Log.Guard(CreateOutdoorMap, map);
        else
            await CreateIndoorMap(map);
    }

    // Each step has a frame of its own, and one that fails must not leave the visitor under the loading cover.
    async Task CreateIndoorMap(Map map)
    {
        // The AR view may have hidden it, and label views need to wake as they are made.
        IndoorMap.Show();
        Log.Guard(CreateBaseMap);
        TurnMap(IsGeographic(map) ? map.Angle : 0);

        Action[] steps =
        [
            () => CreateLabels(map.labels),
            () => CreateBIMModel(map.LocalBimUrl, Obj_Bim),
            CreateInspector,
            () => CreateQRCodeLabels(map.qrcodes),
            () => wallCreater.CreateWallLabels(map.walls),
            () => pathCreater.CreatePathLabels(map.paths),
            () => panoramaCreater.CreatePanorama(map.panoramas),
        ];
        // The labels' pictures are read while the plan is drawn for the first time.
        var pictures = SharedPictures.Prepare(map.labels.Select(label => label.MainPictureUrl));
        await Wait.Seconds(LabelsDelaySeconds);
        var held = await pictures;
        foreach (var step in steps)
        {
            Log.Guard(step);
            await Wait.NextFrame;
        }
        GC.KeepAlive(held);
        await Wait.Seconds(BuiltDelaySeconds);
    }
}
