/*
 * Builds the debug scene in code around one TavrelDebug, which links the scene objects to the
 * controls. Build creates the main camera and the target cube first, because both calibrations are
 * given their transforms. MainCamera, Calibration and Preview store their components in the fields
 * of that TavrelDebug. Controls then binds its views to the same object and hands its methods to
 * the buttons and switches. ShowPreview comes last, when the preview's component, its picture and
 * the view for it have all been set.
 */
namespace Vusk.Tavrel.Core;

/// <summary>
/// The developer tools: a test scene seen through a camera that the phone turns, with every debug utility and the marker
/// calibration helpers working on it, and a panel of their controls.
/// </summary>
public static class DebugSceneLayout
{
    const float PreviewWidth = 480;
    const float PreviewHeight = 270;
    const float PanelHeight = 1080;
    const float MarkSize = 0.25f;
    /// <summary>
    /// The panel's share of the canvas height on a screen of 540 by 1170, where the canvas is about
    /// 2.17 times as high as its reference width. The panel's height is fixed but a viewport is a
    /// fraction, so the two edges meet exactly only at that shape of screen.
    /// </summary>
    const float ViewportBottom = PanelHeight / (Canvas.ReferenceWidth * 1170f / 540);

    static readonly Color CalibrationColour = Color.FromHex(0x1A73E8);
    static readonly Color LayerColour = Color.FromHex(0xE8710A);

    public static void Build()
    {
        var tools = new TavrelDebug();
        SceneObject.Create("Tools").Add(tools);
        SceneObject.Create("Test scene").Add<CreateCube>();
        var camera = MainCamera(tools);
        var target = Mark("Target", PrimitiveType.Cube, new Vector3(1.5f, 1, 3), Color.FromHex(0xC0392B));
        Calibration(tools, camera.Transform, target.Transform);
        Preview(tools);
        SceneObject.Create("Geo link").Add<KesmirQRCode>();
        SceneObject.Create("Torch").Add(tools.torch = new EasyFlashlightCore());
        // The empty flexible area takes the height that is left, which pushes the controls to the
        // bottom and keeps the camera's view uncovered between them and the bar.
        Overlay("Debug", OverlayOrder.Page,
            Column(
                AppBar("", tools.Back).Localized("Debug_Title"),
                Area().Flex(),
                Controls(tools)));
        tools.ShowPreview();
    }

    static Camera MainCamera(TavrelDebug tools)
    {
        var eye = SceneObject.Create("Main Camera");
        eye.Tag = Camera.MainTag;
        eye.Transform.Position = new Vector3(0, 1.2f, -4.5f);

        // Above the panel of controls.
        var camera = eye.Add(new Camera { BackgroundColor = Theme.Line, Viewport = new Rect(0, ViewportBottom, 1, 1 - ViewportBottom) });
        tools.screenShot = eye.Add(new ScreenShot());
        // The edge filter and the stereo capture start disabled, in step with switches that have
        // not been turned on; TavrelDebug keeps both for SetEdgeFilter and SetStereo360.
        tools.sobel = eye.Add(new SobelEffectFilter { material = new Material(Shader.EdgeFilter), Enabled = false });
        tools.stereo = eye.Add(new CreateStereoCubemaps { Enabled = false });
        eye.Add<AutoRotation>();
        eye.Add<GyroscopeTurn>();
        return camera;
    }

    static void Calibration(TavrelDebug tools, Transform arCamera, Transform target)
    {
        var calibrationCamera = Mark("Calibration camera", PrimitiveType.Cone, Vector3.Zero, CalibrationColour);
        // Both calibrations share the main camera and the target, so their results can be compared
        // in one scene. Blue marks belong to this one and orange marks to the layer calibration.
        tools.calibration = calibrationCamera.Add(new MultiMarkerCalibration { ARCamera = arCamera, target = target });

        var fakeCamera = Mark("Stand-in camera", PrimitiveType.Cone, new Vector3(-2, 2, 2), LayerColour);
        fakeCamera.Add<GyroscopeTurn>();
        tools.layerCalibration = SceneObject.Create("Layer calibration").Add(new MultiMarkerLayerCalibration
        {
            ARCamera = arCamera,
            target = target,
            calibrationOrien = Mark("Layer heading", PrimitiveType.Cone, new Vector3(2, 2.5f, 0), LayerColour).Transform,
            calibrationXY = Mark("Layer place", PrimitiveType.Sphere, new Vector3(2, 0.2f, 0), LayerColour).Transform,
            FakeCamera = fakeCamera.Transform,
            FakeCameraPos = Mark("Stand-in place", PrimitiveType.Sphere, Vector3.Zero, LayerColour).Transform,
            FakeCameraRot = Mark("Stand-in turn", PrimitiveType.Cone, new Vector3(-2, 0.2f, 2), LayerColour).Transform,
        });
    }

    // A second camera looks from the side into a picture of the panel, through which the pointer casts its ray.
    static void Preview(TavrelDebug tools)
    {
        var eye = SceneObject.Create("Preview Camera");
        eye.Transform.Position = new Vector3(6, 3, -2);
        eye.Transform.LookAt(new Vector3(0, 1, 0));
        // The picture has the same 480 by 270 measures as the PreviewImage view in Controls, so it
        // is shown without distortion. Change both through the constants.
        var picture = new RenderTexture((int)PreviewWidth, (int)PreviewHeight);
        tools.preview = new TestRenderTexture { PreviewCamera = eye.Add(new Camera { TargetTexture = picture, BackgroundColor = Theme.Paper }) };
        tools.preview.rayLine = Line("Ray", Theme.Primary);
        tools.preview.hitLine = Line("Hit", Theme.Danger);
        tools.previewPicture = picture;
        // Added last, so that the component already has its camera and both lines when it joins
        // the scene object.
        eye.Add(tools.preview);
    }

    /// <summary>
    /// The column is built before the With call at the end, which is why fps and log, bound inside
    /// it, can be handed to the components there. The binding also fills the TavrelDebug fields for
    /// the link, preview picture, height and calibration texts, so those are null until this has
    /// run.
    /// </summary>
    static SceneObject Controls(TavrelDebug tools) => Scroll(Column(
                Caption().Named("Version").With(new GetCurrentVersion { prefix = TavrelTexts.Get("Setting_VersionWord") + " " }),
                Row(
                    Caption().Named("FpsText").Bind(out TextView fps),
                    Caption().Named("LinkText").Flex().Bind(out tools.Txt_Link)).Gap(),
                Photo(Theme.Gap).Named("PreviewImage").Size(PreviewWidth, PreviewHeight).Aligned(Align.Centre)
                    .Bind(out tools.previewImage),
                Section("Debug_Capture",
                    Buttons(
                        Button("Debug_Screenshot", tools.CaptureScreenshot),
                        Button("Debug_ScreenshotWithUI", tools.CaptureScreenshotWithUI)),
                    Switched("Debug_EdgeFilter", tools.SetEdgeFilter),
                    Switched("Debug_Stereo360", tools.SetStereo360),
                    Buttons(Button("Debug_Save360", tools.Save360)),
                    Switched("Debug_Torch", tools.SetTorch)),
                Section("Debug_Fonts",
                    Body().Named("FontText").Lines(3).With(tools.checkFont = new CheckFont()),
                    Buttons(Button("Debug_NextFont", tools.NextFont))),
                Section("Debug_Calibration",
                    Buttons(Button("Debug_FixOrien", tools.FixOrien), Button("Debug_FixXY", tools.FixXY)),
                    Buttons(Button("Debug_FixForward", tools.FixForward), Button("Debug_FixHeight", tools.FixHeight)),
                    Field("").Named("HeightField").Localized("Debug_HeightHint").Bind(out tools.IF_Height),
                    Caption().Named("CalibrationText").Bind(out tools.Txt_Calibration)),
                Section("Debug_LayerCalibration",
                    Buttons(Button("Debug_FixOrien", tools.FixLayerOrien), Button("Debug_FixXY", tools.FixLayerXY))),
                Section("Debug_Log", Caption().Named("LogText").Lines(12).Bind(out TextView log)))
            .Gap().Padding(Theme.Margin, Theme.Gap))
        .Height(PanelHeight).Background(Theme.Paper.WithAlpha(0.94f))
        .With(new GetFPS { DebugText = fps }, new ShowDebugLogWithText { DebugText = log });

    /// <summary>
    /// The heading is spread into one list with the rows, so it gets the same small gap as they do.
    /// </summary>
    static SceneObject Section(string key, params ReadOnlySpan<SceneObject?> rows) =>
        Column([Strong().Colored(Theme.Muted).Localized(key), .. rows]).Gap(Theme.SmallGap);

    static SceneObject Buttons(params ReadOnlySpan<SceneObject?> buttons) => Row(buttons).Gap();

    /// <summary>
    /// The key serves as both text entry and object name. Debug_FixOrien and Debug_FixXY each occur
    /// in two sections, so a search by name alone cannot tell those buttons apart. Flex lets the
    /// buttons of a row share its width.
    /// </summary>
    static SceneObject Button(string key, Action onClick) => SecondaryButton("", onClick).Localized(key).Named(key).Flex();

    /// <summary>
    /// The flexible label takes the spare width and so keeps the switch at the end of the row.
    /// </summary>
    static SceneObject Switched(string key, Action<bool> onChanged) =>
        Row(Body().Localized(key).Flex(), Switch(onChanged).Named(key)).Gap().MinHeight(Theme.TapSize);

    static SceneObject Mark(string name, PrimitiveType shape, Vector3 position, Color colour)
    {
        var mark = Primitives.Create(shape);
        mark.Name = name;
        mark.Transform.Position = position;
        // One number sets all three axes, so each mark is scaled to a quarter of its primitive's
        // size.
        mark.Transform.LocalScale = new Vector3(MarkSize);
        mark.Require<MeshRenderer>().Material!.Color = colour;
        return mark;
    }

    /// <summary>
    /// Two points make one straight segment. Their positions are not set here, as the preview
    /// component holds the line.
    /// </summary>
    static LineRenderer Line(string name, Color colour) => SceneObject.Create(name).Add(new LineRenderer
    {
        StartWidth = 0.03f,
        EndWidth = 0.03f,
        StartColor = colour,
        EndColor = colour,
        PositionCount = 2,
    });
}
