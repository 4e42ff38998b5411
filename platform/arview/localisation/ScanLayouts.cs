namespace Vusk.Tavrel.ArView;

/// <summary>The localiser with its scan panel, and the mark of a positioning point.</summary>
static class ScanLayouts
{
    const float AreaSide = TavrelMarkerBasedQR.ReferencePixels * Canvas.ReferenceWidth / Screen.ShortSide;
    const float SparkPixels = 26;

    /// <summary>A point is first shown one read after it was found, so it has to live longer than that.</summary>
    const float SparkSeconds = 0.7f;

    /// <summary>Any stronger, and the glow changes the module sizes by which the fit is judged.</summary>
    const float EdgeOpacity = 0.2f;

    const float MarkMetres = 0.045f;

    /// <summary>"qr" reads the codes from the screen; "image" has tracking look for pictures of them.</summary>
    public const string LocaliserSetting = "MarkerLocaliser";

    public static void Build(TavrelCore core, TavrelTips tips, params SceneObject[] hiddenOnScan)
    {
        var cameras = core.mainCamera;
        var isByPicture = Settings.Get(LocaliserSetting, "qr").Trim().Equals("image", StringComparison.OrdinalIgnoreCase);
        TavrelMarkerBased scanner = isByPicture ? new TavrelMarkerBasedImage() : new TavrelMarkerBasedQR();
        scanner.core = core;
        scanner.ARCamera = cameras.CamAR;
        scanner.rootFix = cameras.ArRoot.Add<ARRootFix>();
        scanner.indoorMap = core.IndoorMap;
        scanner.motionTracking = core.motionTracking;
        scanner.arBG = cameras.CamAR.Get<ArCameraBackground>();
        scanner.Objs_HiddenOnScan = [.. hiddenOnScan];
        scanner.sobelEffectFilter = cameras.CamAR.SceneObject.Add(
            new SobelEffectFilter { material = new Material(Shader.EdgeFilter), _ClampLevel = EdgeOpacity, Enabled = false });
        core.markerBased = scanner;
        var torch = new EasyFlashlightCore();
        SceneObject.Draft("Flashlight").With(torch);

        // The picture manager lies beside the localiser, which enables it once its library is made.
        var localiser = SceneObject.Draft("MarkerBased");
        if (isByPicture)
            localiser.Add(new ArTrackedImageManager { Enabled = false });
        localiser.With(scanner);

        // Under the page, whose top bar and view switch stay in use.
        var overlay = Overlay("Scanning", OverlayOrder.Page - 1, Panel(scanner, tips, torch));
        if (scanner is TavrelMarkerBasedQR reader)
        {
            PoseMarkLayout.Build().Bind(out reader.poseMarker);
            reader.UIEffectCanvas = overlay.Require<Canvas>();
        }
    }

    /// <summary>A tick that lies on the poster's code once the view is located.</summary>
    public static SceneObject PointTemplate()
    {
        var mark = WorldCanvas("Mark", new Vector2(Theme.TapSize),
                Centred(Glyph(Icons.CheckBold, Theme.OnColor)).Background(Theme.Primary, Theme.Round).Bordered(Theme.OnColor))
            .TakingNoHits().Bind(out CanvasGroup group);
        group.Alpha = 0;
        mark.Transform.LocalScale = new Vector3(MarkMetres / Theme.TapSize);

        // A canvas is read from behind, and the point faces the visitor.
        mark.Transform.LocalEulerAngles = new Vector3(0, 180, 0);
        return SceneObject.Draft("PositioningPoint", mark).With(new TavrelQRTracking { cv = group }).AsTemplate();
    }

    static SceneObject Panel(TavrelMarkerBased scanner, TavrelTips tips, EasyFlashlightCore torch)
    {
        var arranger = new ScanPanelArranger { toast = tips.Twn_Toast.SceneObject };
        var reader = scanner as TavrelMarkerBasedQR;
        return Stack(
                Area(reader is null ? null : Sparks(reader)).Named("ScanArea").With(new ScanFrameView { Color = Theme.OnColor })
                    .Size(AreaSide, AreaSide).Aligned(Align.Centre, Align.Centre).Bind(out scanner.ScanLayout),
                Advice(scanner).Bind(out arranger.advice),
                Wrap(
                    Chip("", scanner.Back).Named("CancelScan").Localized("Scan_Cancel"),
                    Chip("", scanner.FitWithFocus).Named("SkipScan").Localized("Scan_Skip"),
                    TavrelSettingConfig.DEV_Mode && reader is not null ? Chip("Pose", reader.ReadingQRcode2).Named("PoseScan") : null,
                    RoundToggle(Icons.Flashlight, torch.OpenFlashlight).Named("ScanTorch").Hidden()
                        .Bind(out scanner.ToggleFlashLight))
                    .AlignItems(Align.Centre, Align.Centre).Bind(out arranger.actions))
            .Named("ScanPanel").With(arranger).OnTurned(arranger.Arrange).Hidden().Bind(out scanner.ScanPanel);
    }

    /// <summary>What the readers say of their last read, for developers.</summary>
    static SceneObject DebugLines(TavrelMarkerBased scanner) =>
        Column(Caption().Colored(Theme.OnColor).Bind(out scanner.DebugText))
            .Padding(Theme.Gap).Background(Theme.Ink.WithAlpha(0.7f), Theme.CardRadius).Aligned(Align.Centre).Named("ScanDebug");

    static SceneObject Advice(TavrelMarkerBased scanner)
    {
        var advice = Column(
                Strong().Colored(Theme.OnColor).CentredText().Localized("Toast_StartScanTips"),
                Caption().Colored(Theme.OnColor).CentredText().Localized("Scan_Advice"))
            .Padding(Theme.Margin, Theme.WideGap).Background(Theme.Ink, Theme.CardRadius).Aligned(Align.Centre);
        (scanner as TavrelMarkerBasedQR)?.TipsFrontQRcode = [advice];
        var settings = SecondaryButton("", () => Device.Permissions.OpenSettings(), Icons.CogOutline)
            .Localized("Location_AppSettings").Aligned(Align.Centre).Hidden().Bind(out scanner.BtnToAppSetting);
        return Column(advice, settings, TavrelSettingConfig.DEV_Mode ? DebugLines(scanner) : null).Gap();
    }

    static SceneObject Sparks(TavrelMarkerBasedQR scanner)
    {
        var sparks = Area().Named("FoundPoints")
            .With(new ParticleView { Color = Theme.Categories[1], StartSize = SparkPixels, StartLifetime = SparkSeconds })
            .Bind(out scanner.UIEffect);
        var corner = Area(sparks);
        corner.Rect.Set(Vector2.Zero, Vector2.Zero, Vector2.Zero, Vector2.Zero, Vector2.Zero);
        corner.Transform.LocalScale = new Vector3(1, -1, 1);
        return corner;
    }
}
