namespace Vusk.Tavrel.ArView;

/// <summary>The main scene's cameras with their controllers.</summary>
static class CameraRigLayout
{
    const float FarMetres = 3000;
    const float NearMetres = 0.05f;
    const float MapPercent = 100;
    const float ArrowKeyPixels = 8;

    /// <summary>Above the view switch at the bottom.</summary>
    const float ArDebugLift = 420;

    // The hub scales the two minimap marks by different factors; these sizes make them look alike.
    const float ArMarkSize = 1;
    const float LbsMarkSize = 187.5f;

    static readonly int World = Layers.Mask(ViewLayers.World);
    static readonly int Plan = Layers.Mask(ViewLayers.FloorPlan) | Layers.Mask(ViewLayers.MapMarker);
    static readonly int Minimap = Plan | Layers.Mask(ViewLayers.Minimap);

    public static void Build(TavrelCore core)
    {
        var cameras = core.mainCamera;
        cameras.tavrelCore = core;
        Overlay("Gestures", OverlayOrder.Page, Area().Named("ControlArea").Bind(out RectTransform area));

        // It draws nothing: it is the place from which sounds are heard and distances measured.
        SceneObject.Draft("MainCamera").With(new Camera { Viewport = default, CullingMask = Layers.None }, cameras)
            .Tag = Camera.MainTag;

        SceneObject.Draft("Cameras",
            TopDown("Cam2D", World | Plan | Layers.Mask(ViewLayers.MapOnly), core.Obj_Map, area).Bind(out cameras.Cam2D),
            TopDown("CamMinimapPnrm", Minimap, core.Obj_Map, null).Hidden().Bind(out cameras.CamMinimapPnrm),
            Orbit(area, core.skinManager).Hidden().Bind(out core.BimManager).Bind(out cameras.Cam3D),
            SceneObject.Draft("PanoramaRig", LookAround(area).Hidden().Bind(out cameras.CamPnrm)).Bind(out cameras.PanoramaRig),
            SceneObject.Draft("ARRoot", Tracked(core).Hidden().Bind(out cameras.CamAR)).Bind(out cameras.ArRoot),
            Perspective("CamLBS", World).Hidden().Bind(out cameras.CamLBS),
            Trailing("CamMinimapAR", cameras.CamAR, out cameras.CamMinimapAR,
                ViewerMark.Build(core.skinManager, ViewLayers.Minimap, ArMarkSize).Bind(out core.miniMapARLocation)),
            Trailing("CamMinimapLBS", cameras.CamLBS, out cameras.CamMinimapLBS,
                ViewerMark.Build(core.skinManager, ViewLayers.Minimap, LbsMarkSize).Bind(out core.miniMapLBSLocation)));
        PlanesLayout.Build(core.Obj_ARSession!, cameras.ArRoot);
        if (TavrelSettingConfig.DEV_Mode)
            BackgroundDebug(core, cameras.CamAR.SceneObject.Require<ARCustomBackground>());
    }

    static SceneObject Perspective(string name, int layers) => SceneObject.Draft(name)
        .With(new Camera { CullingMask = layers, BackgroundColor = Theme.Line, NearClip = NearMetres, FarClip = FarMetres });

    static SceneObject TopDown(string name, int layers, SceneObject map, RectTransform? area)
    {
        var camera = SceneObject.Draft(name)
            .With(new Camera { Orthographic = true, CullingMask = layers, BackgroundColor = Theme.Line });
        camera.Transform.LocalPosition = new Vector3(0, DetectTouchMovement.DefaultHeight, 0);
        camera.Transform.LocalRotation = DetectTouchMovement.LookingDown;
        return camera.With(new PointerSpeeds(), new DetectTouchMovement
        {
            controlArea = area,
            controllerLocate = camera,
            controllerRotate = camera,
            controllerScale = camera,
            IndoorMapSize = map.Transform,
            positionClampMultiple = MapPercent,
            simulatorSpeed = ArrowKeyPixels,
            EnableRotate = true,
            RotationSpeed = DetectTouchMovement.SpeedToFollowTwist,
            isScaleWithMapSize = true,
            ScaleSpeed = DetectTouchMovement.SpeedToFollowPinch(fingersApartPixels: 300),
        });
    }

    static SceneObject Orbit(RectTransform area, TavrelSkin skin)
    {
        // Panels are seen from only three times as far here as in AR. A wide lens lets the camera stand close to the building,
        // so that a map can keep its AR range short.
        const float fieldOfView = 90;
        const float turnedFieldOfView = 60;
        const float startMetres = 34;
        const float nearMetres = 0.5f;

        var camera = Perspective("Cam3D", World | Layers.Mask(ViewLayers.Building))
            .Set<Camera>(lens => lens.NearClip = nearMetres).Bind(out skin.bimCameraColor).Containing(Sky(skin));
        camera.OnTurned(isTurned => camera.Require<Camera>().FieldOfView = isTurned ? turnedFieldOfView : fieldOfView);
        camera.Transform.LocalPosition = new Vector3(0, 0, -startMetres);

        // The camera swings around the pivot, so it has to go against the fingers for the building to follow them.
        return SceneObject.Draft("BimManager", camera).With(new TavrelBIMCamera
        {
            controlArea = area,
            rotationSpeed = -9,
            scaleSpeed = -0.9f,
            maxDistance = 52,
            startPitch = 55,
        });
    }

    /// <summary>The graded ground of the 3D view: a sheet far before the camera, wide enough for a landscape screen.</summary>
    static SceneObject Sky(TavrelSkin skin)
    {
        const float metresAway = 1000;
        const float metresPerUnit = 17;

        var sky = WorldCanvas("Sky", new Vector2(256, 120), Area().Graded(Theme.Paper, Theme.Line)).TakingNoHits();
        skin.bimGradient.Add(sky.GetInChildren<Gradient>()!);
        sky.Require<Canvas>().Order = TavrelCore.BuildingOrder - 1;
        sky.Layer = ViewLayers.Building;
        sky.Transform.LocalPosition = new Vector3(0, 0, metresAway);
        sky.Transform.LocalScale = new Vector3(metresPerUnit);
        return sky;
    }

    static SceneObject LookAround(RectTransform area) => Perspective("CamPnrm", World | Layers.Mask(ViewLayers.Panorama))
        .With(new PointerSpeeds(), new TavrelPanoramaCamController { controlArea = area });

    static SceneObject Tracked(TavrelCore core)
    {
        var tracking = new ArCamera { Enabled = false };
        var background = new ARCustomBackground { Enabled = false };
        core.Obj_ARSession = SceneObject.Draft("ARSession").With(new ArSession { tracking = tracking, background = background }).Hidden();
        return Perspective("CamAR", World | Layers.Mask(ViewLayers.ArOnly)).With(tracking, background)
            .Set<Camera>(lens => (lens.Enabled, lens.BackgroundColor) = (false, Theme.Ink));
    }

    /// <summary>For developers in AR: what tracking says of each camera picture, low on the left.</summary>
    static void BackgroundDebug(TavrelCore core, ARCustomBackground background)
    {
        var text = Column(Caption().Colored(Theme.OnColor).Bind(out background.DebugText))
            .Padding(Theme.Gap).Background(Theme.Scrim, Theme.CardRadius).TakingNoHits()
            .Aligned(Align.Start, Align.End).Margin(Theme.Margin, 0, 0, ArDebugLift).Named("CameraFrameDebug").Hidden();
        Overlay("CameraFrame", OverlayOrder.Page, text);
        core.OnChangeView += mode => text.SetActive(mode == ViewMode.ModeAR);
    }

    /// <summary>A minimap's camera, which looks down on the viewer from behind, and the mark of where the viewer is.</summary>
    static SceneObject Trailing(string name, Camera viewer, out Camera minimap, SceneObject mark)
    {
        const float pitch = 60;

        var camera = Perspective(name, Minimap).Hidden().Bind(out minimap);

        // From high above, a nearer plane leaves too little depth to tell the mark from the map.
        minimap.NearClip = 1;
        camera.Transform.LocalEulerAngles = new Vector3(pitch, 0, 0);
        return SceneObject.Draft(name + "Rig", camera, mark).With(
            new SectorView { locationFollower = viewer.Transform, rotationFollower = viewer.Transform, LockHeight = true });
    }
}
