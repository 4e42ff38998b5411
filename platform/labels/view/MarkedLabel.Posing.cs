namespace Vusk.Tavrel.Labels;

/// <summary>Where a marker's title lies about its icon.</summary>
public enum TitleSide { Below, Above, Left, Right }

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
        if (!ReferenceEquals(pose, cardPose))
            PoseCard(card, cardPose = pose);
    }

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
            if (fade.Alpha is { } alpha)
                (CG_3D.Alpha, CG_3D.Interactable) = (alpha, alpha > UsableAlpha);
        }
        CG_3D.TakesHits = CG_3D.Interactable;
        Canvas_AR.Transform.LocalScale = label.scale_3d * PanelScale;
    }

    /// <summary>
    /// Where the shown marker stands, and the pixels round that point which it takes on this camera's screen once it is
    /// posed for the camera's present size: across, those of its icon, since the title slides to keep within the room
    /// (<see cref="PlaceTitle"/>); up and down, those of the icon and the title under it. Null when it is not shown.
    /// </summary>
    public (Vector3 Point, Rect Pixels)? MarkerReach(Camera camera)
    {
        if (Marker(camera) is not { } marker)
            return null;
        var icon = marker.Parts.Where(part => part.Name.StartsWith("Icon", StringComparison.Ordinal)).Select(marker.Pixels).FirstOrDefault();
        Rect? reach = null;
        foreach (var part in marker.Parts)
            reach = marker.Pixels(part) is var box && reach is { } known ? known.Union(box) : box;
        return reach is not { } found ? null
            : icon is { Width: > 0 } across ? (marker.Point, new Rect(across.X, found.Y, across.Width, found.Height))
            : (marker.Point, found);
    }

    /// <summary>
    /// Puts the title on that side of the icon; under or over it, the title slides sideways no further than its width allows
    /// so that it lies within the room. Gives the title's box and the icon's on this camera's screen, or null when the marker
    /// has no title.
    /// </summary>
    public (Rect Title, Rect Icon)? PlaceTitle(Camera camera, Rect room, TitleSide side)
    {
        if (ObjView2D?.Child("Scale/Title [NONRAYCAST]")?.Transform is not RectTransform title)
            return null;
        var (anchor, pivot, offset) = side switch
        {
            TitleSide.Above => (new Vector2(0.5f, 1), new Vector2(0.5f, 0), new Vector2(0, Theme.SmallGap / 2)),
            TitleSide.Left => (new Vector2(0, 0.5f), new Vector2(1, 0.5f), new Vector2(-Theme.SmallGap / 2, 0)),
            TitleSide.Right => (new Vector2(1, 0.5f), new Vector2(0, 0.5f), new Vector2(Theme.SmallGap / 2, 0)),
            _ => (new Vector2(0.5f, 0), new Vector2(0.5f, 1), new Vector2(0, -Theme.SmallGap / 2)),
        };
        title.Set(anchor, anchor, pivot, offset, title.SizeDelta);
        if (Marker(camera) is not { } marker || marker.Pixels(title.SceneObject) is not { Width: > 0 } box
            || marker.Parts.FirstOrDefault(part => part.Name.StartsWith("Icon", StringComparison.Ordinal)) is not { } icon)
            return null;
        var middle = camera.WorldToScreenPoint(marker.Point).XY;
        var (left, right) = (middle.X + box.X, middle.X + box.Max.X);
        var slide = side is TitleSide.Left or TitleSide.Right ? 0 : Math.Max(0, room.X - left) - Math.Max(0, right - room.Max.X);
        title.AnchoredPosition += new Vector2(slide * title.Local.Width / box.Width, 0);
        var iconBox = marker.Pixels(icon);
        return (new Rect(middle + box.Min + new Vector2(slide, 0), box.Size), new Rect(middle + iconBox.Min, iconBox.Size));
    }

    /// <summary>The marker's parts, and where each lies on the screen about the marker's point once posed for the camera.</summary>
    sealed record Posed(Vector3 Point, IReadOnlyList<SceneObject> Parts, Func<SceneObject, Rect> Pixels);

    Posed? Marker(Camera camera)
    {
        if (Canvas_Top is not { SceneObject.IsShown: true } marker || marker.Transform.LocalScale.X <= 0)
            return null;
        marker.EnsureLayout();
        var posed = isEnableCanvas2DScale ? camera.OrthographicSize * MarkerScalePerZoom : FixedMarkerScale;
        var growth = label.scale_2d.X * posed / marker.Transform.LocalScale.X;
        var point = marker.Transform.Position;
        var middle = camera.WorldToScreenPoint(point).XY;
        IReadOnlyList<SceneObject> parts = ObjView2D?.Child("Scale") is { } scaled ? scaled.Children : [marker.SceneObject];
        return new Posed(point, [.. parts.Where(part => part.IsShown && part.Transform is RectTransform)], Pixels);

        Rect Pixels(SceneObject part)
        {
            var local = ((RectTransform)part.Transform).Local;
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
        if (markerRotation != rotation)
            markerRotation = marker.Rotation = rotation;
    }
}
