namespace Vusk.Tavrel.ArView;

/// <summary>The map that opens over the 360 view, on which a tap on a panorama's point moves there.</summary>
static class PanoramaMinimapLayout
{
    const float Side = 900;
    const float TurnedSide = 820;
    const int Pixels = 900;

    // The camera's default size leaves room round the map for the controls of the 2D view.
    const float TightFit = 0.66f;

    public static SceneObject Button(TavrelCore core) => RoundToggle(Icons.MapOutline, core.SetMinimapRectNew)
        .Named("PanoramaMinimapToggle").Hidden().Bind(out core.Btn_MiniMap360);

    public static SceneObject Panel(TavrelCore core)
    {
        var camera = core.mainCamera.CamMinimapPnrm;
        var gestures = camera.SceneObject.Require<DetectTouchMovement>();
        var picture = Artwork(camera.TargetTexture = new RenderTexture(Pixels, Pixels)).Named("PanoramaMinimap")
            .Set<PictureView>(view => (view.Radius, view.TakesHits) = (Theme.CardRadius, true))
            .With(new TavrelRenderTextureController
            {
                referenceCamera2 = camera,
                tavrelGestureMinimap = gestures,
                tavrelGesturePnrm = core.panoramaCreater.camController,
            });
        (gestures.controlArea, gestures.isIgnoreUIOverride) = (picture.Rect, true);
        gestures.defaultOrthographicSizeMultiply = TightFit;

        var card = Stack(picture).With(new PassesGestures()).Background(Theme.Line, Theme.CardRadius, Elevation.Floating)
            .Aligned(Align.Centre, Align.Centre);
        card.OnTurned(isTurned => (isTurned ? card.Size(TurnedSide, TurnedSide) : card.Size(Side, Side))
            .Margin(0, isTurned ? Theme.Margin + Theme.TapSize : 0, 0, 0));

        // The view cannot be turned while the map is open, which the scrim shows.
        return Stack(Scrim(() => core.Btn_MiniMap360?.IsOn = false, Theme.Ink.WithAlpha(0.25f)), card)
            .Named("PanoramaMinimapPanel").Hidden().Bind(out core.Pnl_PnrmMinimap);
    }

    /// <summary>Shows on the map where the visitor stands and looks.</summary>
    public static SceneObject Mark(TavrelCore core)
    {
        const float shareOfCameraSize = 0.26f;

        return ViewerMark.Build(core.skinManager, ViewLayers.Minimap, 1).With(new SectorView
        {
            rotationFollower = core.mainCamera.CamPnrm.Transform,
            scaleCamera = core.mainCamera.CamMinimapPnrm,
            defaultSize = shareOfCameraSize,
        });
    }
}
