namespace Vusk.Tavrel.ArView;

/// <summary>What the location camera carries: its sensors, the mark on the map, and the way to the device's settings.</summary>
static class LocationLayout
{
    /// <summary>The mark's width as a share of half the map view's height.</summary>
    const float MarkSize = 0.11f;

    /// <summary>From the bottom of the screen to above its controls and the toast.</summary>
    const float ClearOfBottom = 600;

    public static void Build(TavrelCore core)
    {
        var (locator, cameras) = (core.LBSSystem, core.mainCamera);
        var camera = cameras.CamLBS;
        camera.BackgroundColor = Theme.Ink;
        camera.Transform.LocalPosition = new Vector3(0, TavrelLBSCamera.EyeHeightMetres, 0);
        locator.tavrelWebcam = new TavrelWebcam { backdropCamera = camera, isUsingHighScreenWH = true };

        camera.SceneObject.With(locator, new TavrelLBSToAR(), new TavrelGyroscopeScript { lBSCamera = locator }).Containing(
            // The camera holder switches this first canvas with the AR view, and the device camera with it.
            Overlay("CameraPicture", OverlayOrder.Page).With(locator.tavrelWebcam).Hidden(),
            ViewerMark.Build(core.skinManager, ViewLayers.MapOnly, 1).Named("DevicePosition").Hidden()
                .Bind(out locator.obj_ShowPoint).With(new SectorView
                {
                    locationFollower = camera.Transform,
                    rotationFollower = camera.Transform,
                    LockHeight = true,
                    scaleCamera = cameras.Cam2D,
                    defaultSize = MarkSize,
                }));
    }

    public static SceneObject SettingsButtons(TavrelLBSCamera locator) => Row(
            SettingsButton("Location_AppSettings").Bind(out locator.Btn_AppSetting),
            SettingsButton("Location_LocationSettings").Bind(out locator.Btn_LocationSetting))
        .Named("LocationSettings").Gap().Margin(0, 0, 0, ClearOfBottom).Aligned(Align.Centre, Align.End);

    /// <summary>For developers: a side button that opens four arrows, which move the simulated position.</summary>
    public static SceneObject Simulator(TavrelCore core)
    {
        var locator = core.LBSSystem;
        var arrows = Column(
            RoundButton(Icons.ChevronUp, locator.DebugMapMoveD).Named("MoveNorth"),
            RoundButton(Icons.ChevronLeft, locator.DebugMapMoveA).Named("MoveWest"),
            RoundButton(Icons.ChevronRight, locator.DebugMapMoveB).Named("MoveEast"),
            RoundButton(Icons.ChevronDown, locator.DebugMapMoveC).Named("MoveSouth")).Gap(Theme.SmallGap).Hidden();
        return Column(
            RoundButton(Icons.CrosshairsQuestion, () => arrows.SetActive(!arrows.Active)).Named("GpsSimulator").Hidden()
                .Bind(out core.Btn_GPSSimulator),
            arrows).Gap();
    }

    static SceneObject SettingsButton(string key) =>
        PrimaryButton("", () => Device.Permissions.OpenSettings()).Localized(key).Hidden();
}
