/*
 * Poses a label's two canvases once a frame: the late update scales and turns the 2D marker to its
 * camera, then picks a CardPose for the 3D card and applies it only when it changes. Mode changes,
 * waking and a newly made panel assign the cameras again. FadePanel waits for subclasses to call
 * it, while Marker works out the marker's screen boxes, from which the titles are laid out.
 */
namespace Vusk.Tavrel.Labels;

// Keeps the marker upright and at one size on the screen, and the 3D panel faded by distance.
public abstract partial class MarkedLabel
{
    /// <summary>A marker's scale for each unit of the 2D camera's size.</summary>
    public const float MarkerScalePerZoom = 0.0004f;
    public const float FixedMarkerScale = 0.01f;
    public const float PanelScale = 0.0005f;

    const float UsableAlpha = 0.5f;

    public Canvas? Canvas_AR;
    public Canvas? Canvas_Top;

    /// <summary>What the 3D panel shows.</summary>
    public RectTransform? card;

    /// <summary>When off, the marker grows and shrinks with the map.</summary>
    public bool isEnableCanvas2DScale = true;

    Quaternion? markerRotation;
    CardPose? cardPose;

    public override void SetViewMode(ViewMode mode)
    {
        base.SetViewMode(mode);
        markerRotation = null;
        AssignCameras();
    }

    public override void SetLBSMode(LBSMode mode)
    {
        base.SetLBSMode(mode);
        AssignCameras();
    }

    protected override void OnWake()
    {
        base.OnWake();
        Canvas_AR = ObjView3D?.Get<Canvas>();
        Canvas_Top = ObjView2D?.Get<Canvas>();
        AssignCameras();
    }

    protected override void OnPanelMade()
    {
        base.OnPanelMade();
        Canvas_AR = ObjView3D?.Get<Canvas>();
        // A new panel's card has not been posed yet, so forgetting the last pose makes the next
        // late update pose it even where the choice is the same.
        cardPose = null;
        AssignCameras();
    }

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        if (Canvas_Top is { SceneObject.Active: true, WorldCamera: { } camera })
            PoseMarker(Canvas_Top.Transform, camera);
        if (card is null || TavrelCore.viewMode == ViewMode.Mode2D)
            return;

        var pose = CardPose.For(TavrelCore.viewMode, TavrelCore.currentMap?.map_type == "indoor", DistanceToCamera);
        // CardPose.For returns shared static instances, so comparing references is enough to
        // notice a change.
        if (!ReferenceEquals(pose, cardPose))
            PoseCard(card, cardPose = pose);
    }

    /// <summary>
    /// Metres become canvas units through division by PanelScale: a lift of 0.3 gives 600 units.
    /// With a lift the pivot moves to the lower edge, so that edge, not the middle, sits at that
    /// height.
    /// </summary>
    protected virtual void PoseCard(RectTransform rect, CardPose pose)
    {
        rect.LocalScale = new Vector3(pose.Zoom);
        rect.Pivot = new Vector2(0.5f, pose.LiftMetres is null ? 0.5f : 0);
        rect.AnchoredPosition = new Vector2(0, (pose.LiftMetres ?? 0) / PanelScale);
        Txt_labelType?.SceneObject.TextSize(pose.TitleSize);
    }

    /// <summary>For the late update of kinds whose 3D panel fades with distance and takes the label's own scale.</summary>
    protected void FadePanel()
    {
        if (!CG_3D || Canvas_AR is not { WorldCamera: { } camera } || TavrelCore.currentMap is not { } map)
            return;
        if (TavrelCore.viewMode == ViewMode.Mode2D)
            return;

        var distance = Vector3.Distance(camera.Transform.Position, Transform.Position);
        var size = Vector3.Sum(label.scale_3d) / 3;
        var panoramaRange = TavrelCore.viewMode == ViewMode.Mode360 ? PanoramaRange : null;
        if (PanelFade.At(TavrelCore.viewMode, distance, size, map.realScaleWithCullingDistance, panoramaRange) is { } fade)
        {
            Canvas_AR.SceneObject.SetActive(fade.IsShown);
            // Usable only above half alpha: in AR at size 2, a distance of 1.25 is 0.625 sizes,
            // which gives alpha 0.5 and still no input. A null alpha, out of range, leaves both
            // values alone.
            if (fade.Alpha is { } alpha)
                (CG_3D.Alpha, CG_3D.Interactable) = (alpha, alpha > UsableAlpha);
        }
        CG_3D.TakesHits = CG_3D.Interactable;
        Canvas_AR.Transform.LocalScale = label.scale_3d * PanelScale;
    }

    /// <summary>The marker's parts, and where each lies on the screen about the marker's point once posed for the camera.</summary>
    sealed record Posed(Vector3 Point, IReadOnlyList<SceneObject> Parts, Func<SceneObject, Rect> Pixels);

    Posed? Marker(Camera camera)
    {
        if (Canvas_Top is not { SceneObject.IsShown: true } marker || marker.Transform.LocalScale.X <= 0)
            return null;
        marker.EnsureLayout();
        var posed = isEnableCanvas2DScale ? camera.OrthographicSize * MarkerScalePerZoom : FixedMarkerScale;
        // The marker may still have the scale of an earlier camera size, so measured offsets are
        // stretched to the coming one: at camera size 500 and a label scale of 1 the target is
        // 0.2, and a marker still at 0.1 gives a growth of 2. The check above keeps this from
        // dividing by zero.
        var growth = label.scale_2d.X * posed / marker.Transform.LocalScale.X;
        var point = marker.Transform.Position;
        var middle = camera.WorldToScreenPoint(point).XY;
        IReadOnlyList<SceneObject> parts = ObjView2D?.Child("Scale") is { } scaled ? scaled.Children : [marker.SceneObject];
        return new Posed(point, [.. parts.Where(part => part.IsShown && part.Transform is RectTransform)], Pixels);

        Rect Pixels(SceneObject part)
        {
            var local = ((RectTransform)part.Transform).Local;
            // Starts from the first corner, since a box begun at zero would stretch to the
            // marker's own point.
            Rect? box = null;
            foreach (var corner in (Vector2[])[local.Min, local.Max, new(local.X, local.Max.Y), new(local.Max.X, local.Y)])
            {
                var pixel = (camera.WorldToScreenPoint(part.Transform.TransformPoint(new Vector3(corner, 0))).XY - middle) * growth;
                box = box?.Union(new Rect(pixel, Vector2.Zero)) ?? new Rect(pixel, Vector2.Zero);
            }
            return box!.Value;
        }
    }

    // The marker shows in the 2D view only, so it never needs another camera.
    void AssignCameras()
    {
        Canvas_AR?.WorldCamera = mainCamera.GetCurrentModeCam();
        Canvas_Top?.WorldCamera = mainCamera.Cam2D;
    }

    void PoseMarker(Transform marker, Camera camera)
    {
        var scale = isEnableCanvas2DScale ? camera.OrthographicSize * MarkerScalePerZoom : FixedMarkerScale;
        marker.LocalScale = label.scale_2d * scale;
        var rotation = camera.Transform.Rotation;
        // Written only when the camera has turned since the last write; null, as after a mode
        // change, differs from every rotation.
        if (markerRotation != rotation)
            markerRotation = marker.Rotation = rotation;
    }
}
