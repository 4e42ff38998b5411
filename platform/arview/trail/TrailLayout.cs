namespace Vusk.Tavrel.ArView;

/// <summary>The walking trail of indoor AR: small discs on the floor, seen in the AR view only, and the distance walked.</summary>
static class TrailLayout
{
    const float DiscThicknessShare = 0.1f;
    const float DiscOpacity = 0.85f;

    /// <summary>Makes the trail and hands it to the hub; the distance text and the toggle are bound later.</summary>
    public static void Build(TavrelCore core)
    {
        var tracking = new TavrelMotionTracking { ARCamera = core.mainCamera.CamAR, template = Disc() };
        SceneObject.Draft("MotionTrackingPool", tracking.template);
        SceneObject.Draft("MotionTracking").With(tracking);
        core.motionTracking = tracking;
    }

    /// <summary>"DISTANCE: …m", under the AR title.</summary>
    public static SceneObject Distance(TavrelCore core) =>
        Column(Caption().Named("Distance").Colored(Theme.OnColor).Lines(1).Bind(out core.motionTracking!.T3))
            .Padding(Theme.Gap, Theme.SmallGap / 2).Background(Theme.Scrim, Theme.Round).TakingNoHits().Hidden()
            .Bind(out core.Txt_Distance);

    public static SceneObject Toggle(TavrelCore core) =>
        RoundToggle(Icons.ShoePrint, isShown => core.motionTracking?.SetShowMotionTracking(isShown))
            .Named("Footprint").Hidden().Bind(out core.Btn_Footprint);

    static SceneObject Disc()
    {
        var shape = SceneObject.Draft("Shape").With(new MeshRenderer
        {
            Mesh = Primitives.MeshOf(PrimitiveType.Cylinder),
            Material = new Material(Shader.UnlitTransparent) { Color = Theme.OwnPosition.WithAlpha(DiscOpacity) },
        });
        shape.Layer = ViewLayers.ArOnly;
        shape.Transform.LocalScale = new Vector3(1, DiscThicknessShare, 1);
        return SceneObject.Draft("TrailMarker", shape).AsTemplate();
    }
}
