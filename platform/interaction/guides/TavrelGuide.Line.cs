namespace Vusk.Tavrel.Interaction;

// The route line: a textured strip through the stops, or a stream of arrows along a curve through them.
public partial class TavrelGuide
{
    const string BackColour = "_Color";
    const string MiddleColour = "_SubColor1";
    const string TopColour = "_SubColor2";
    const string ScrollSpeed = "Speed";
    static readonly string[] LinePictures = ["_MainTex", "_SubTex1", "_SubTex2"];

    // Without an extension a guide's arrows follow these.
    const float PlainControlSpacing = 0.1f;
    const float PlainArrowSpacing = 1.5f;
    const float LeastArrowSpacing = 0.1f;

    /// <summary>Where along the path the first arrow stands, so that it has a way to point.</summary>
    const float FirstArrowMetres = 0.001f;

    // Arrows on the start line keep this far from where the viewer leaves the path.
    const float StartLineGapMetres = 2;
    const float ArrowRollDegrees = 90;

    public LineRenderer? Lr_Guide;

    /// <summary>Parent of the arrows along the curve.</summary>
    public SceneObject? G_BezierPath;

    /// <summary>The arrows that a guide's line layout picks from.</summary>
    public List<Template<SceneObject>> Pf_BezierArrows = [];

    /// <summary>The curve of the current route, once arrows follow one.</summary>
    public BezierPath? bezierPath;

    static bool IsTexturedLine(int lineType) => lineType is 0 or 1 || lineType is < 0 or > 7;

    static bool IsCurve(int lineType) => lineType is >= 2 and <= 5;

    static bool StartsAtViewer(int lineType) => lineType is 4 or 5;

    /// <summary>Prepares the line form that the guide's line type asks for, and draws it.</summary>
    public void DrawLine(Guide? guide)
    {
        if (guide is null || !Lr_Guide)
            return;

        if (!IsTexturedLine(guide.line_type))
        {
            G_BezierPath?.SetActive(true);
            Lr_Guide.SceneObject.SetActive(false);
        }
        else
        {
            G_BezierPath?.SetActive(false);
            Lr_Guide.SceneObject.SetActive(true);
            if (Lr_Guide.Material is { } strips)
                PaintStrips(strips, guide);
            Lr_Guide.WidthMultiplier = guide.line_width;
        }
        UpdateLine(guide);
    }

    static void PaintStrips(Material strips, Guide guide)
    {
        strips.SetColor(BackColour, guide.LineBGColor);
        strips.SetColor(MiddleColour, guide.LineMidColor);
        strips.SetColor(TopColour, guide.LineColor);
        strips.SetFloat(ScrollSpeed, guide.line_uv_speed);
        var across = guide.line_width == 0 ? 1 : 1 / guide.line_width;
        Texture?[] pictures = [guide.Img_BgLine, guide.Img_MidLine, guide.Img_Line];
        for (var i = 0; i < LinePictures.Length; i++)
        {
            strips.SetTextureScale(LinePictures[i], new Vector2(across, 1));
            if (pictures[i])
                strips.SetTexture(LinePictures[i], pictures[i]);
        }
    }

    /// <summary>Draws the route again from its current points.</summary>
    public void UpdateLine(Guide? guide)
    {
        if (guide is null || !tavrelMainCamera)
            return;
        var points = GetMainLine(guide);
        if (points.Length < 2 || guide.line_type is > 5 or < 0)
            return;

        if (!IsCurve(guide.line_type))
        {
            Lr_Guide?.SetPositions(points);
            return;
        }
        if (!G_BezierPath)
            return;

        var extension = guide.extension;
        var path = bezierPath = new BezierPath(points, extension?.bezier_line_is_closed_path ?? false,
            extension?.bezier_line_control_space ?? PlainControlSpacing);
        var spacing = MathF.Max(LeastArrowSpacing, extension?.bezier_line_object_place_spacing ?? PlainArrowSpacing);
        var isPlan = TavrelCore.viewMode == ViewMode.Mode2D;
        var length = path.Length;
        if (StartsAtViewer(guide.line_type) && !isPlan)
        {
            var viewer = ViewerPosition;
            length = Vector3.Distance(path.ClosestPoint(viewer), viewer with { Y = 0 }) + (path.Length - path.ClosestDistance(viewer));
        }

        var existing = G_BezierPath.Children.Count;
        var withStartLine = StartsAtViewer(guide.line_type) && !isPlan;
        var count = length / spacing >= existing ? int.MaxValue : existing;
        for (var i = 0; i < count; i++)
        {
            var along = FirstArrowMetres + i * spacing;
            if (along >= length)
            {
                if (count == int.MaxValue)
                    break;
                G_BezierPath.Children[i].SetActive(false);
                continue;
            }
            if (withStartLine)
                SetBezierLineArrowWithStartLine(guide, path, along, i);
            else
                SetBezierLineArrow(path, along, guide, i);
        }
    }

    /// <summary>The route's points in the world: its free points, or else its stops that have a view.</summary>
    public Vector3[] GetMainLine(Guide guide)
    {
        var isRaised = IsCurve(guide.line_type);
        var view = StartsAtViewer(guide.line_type) || !guide.enable_current_locate ? ViewMode.Mode2D : TavrelCore.viewMode;
        var points = new List<Vector3>();
        if (view is ViewMode.Mode360 or ViewMode.ModeAR)
            points.Add(ViewerPosition with { Y = 0 });

        if (guide.coordinate.Count > 0)
        {
            foreach (var point in guide.coordinate)
                points.Add(TavrelCore.currentMap?.ToWorldCoordinate(point.x, point.y, isRaised ? point.h : 0) ?? Vector3.Zero);
        }
        else
        {
            // A stop that a flow put back on the route may have no view to stand at.
            foreach (var label in guide.Labels ?? [])
            {
                if (label.obj)
                    points.Add(isRaised ? label.obj.Transform.Position : label.ObjLocation2D);
            }
        }
        return points.Count == 1 && view is ViewMode.Mode360 or ViewMode.ModeAR ? [] : [.. points];
    }

    /// <summary>Places arrow <paramref name="index"/> on the curve at a distance from its start or, by default, its end.</summary>
    public void SetBezierLineArrow(BezierPath path, float dst, Guide guide, int index)
    {
        var along = guide.extension?.bezier_line_create_arrow_ascending == true ? dst : path.Length - dst;
        if (BezierArrow(guide, index) is { } arrow)
            PlaceOnCurve(arrow, path, along);
    }

    /// <summary>
    /// Places arrow <paramref name="index"/> on the curve or, past the part of the curve that lies ahead of the viewer, on the
    /// straight line that joins the viewer to the curve.
    /// </summary>
    public void SetBezierLineArrowWithStartLine(Guide guide, BezierPath path, float dst, int index)
    {
        if (BezierArrow(guide, index) is not { } arrow)
            return;
        var viewer = ViewerPosition;
        var closest = path.ClosestPoint(viewer);
        var start = guide.enable_current_locate ? path.ClosestDistance(viewer) : 0;
        var remaining = path.Length - dst;
        if (remaining > start)
        {
            PlaceOnCurve(arrow, path, guide.extension?.bezier_line_create_arrow_ascending == true ? start + dst : remaining);
            return;
        }

        var onStartLine = start - remaining;
        var across = Vector2.Distance(viewer.XZ, closest.XZ);
        var t = across > 0 ? Maths.Clamp01(onStartLine / across) : 1;
        arrow.SetActive(onStartLine >= StartLineGapMetres);
        arrow.SetParent(G_BezierPath);
        arrow.Transform.Position = closest with
        {
            X = closest.X + (viewer.X - closest.X) * t,
            Z = closest.Z + (viewer.Z - closest.Z) * t,
        };
        arrow.Transform.Rotation = Quaternion.LookRotation(new Vector3(closest.X - viewer.X, 0, closest.Z - viewer.Z));
    }

    void PlaceOnCurve(SceneObject arrow, BezierPath path, float along)
    {
        arrow.SetActive(true);
        arrow.SetParent(G_BezierPath);
        (arrow.Transform.Position, arrow.Transform.Rotation) = (path.PointAt(along), path.RotationAt(along));
        arrow.Transform.Rotate(new Vector3(0, 0, ArrowRollDegrees));
    }

    // Arrows are kept from one drawing to the next; only missing ones are made.
    SceneObject? BezierArrow(Guide guide, int index)
    {
        if (G_BezierPath && index < G_BezierPath.Children.Count)
            return G_BezierPath.Children[index];
        if (Pf_BezierArrows.Count == 0 || !G_BezierPath)
            return null;

        // A layout that names no template falls back to the first.
        var layout = guide.line_layout;
        var template = Pf_BezierArrows[layout >= 0 && layout < Pf_BezierArrows.Count ? layout : 0].template;
        var arrow = template.CopyUnder(G_BezierPath);
        if (arrow.Get<TavrelGuideBezierLineFollower>() is { } follower)
        {
            follower.dstComparer = tavrelMainCamera ? tavrelMainCamera.SceneObject : null;
            follower.SetMaterials(guide);
            follower.distanceMax = guide.extension?.bezier_line_max_view_distance ?? TavrelGuideBezierLineFollower.PlainViewDistance;
        }
        return arrow;
    }

    void DestroyBezierArrows()
    {
        if (!G_BezierPath)
            return;
        for (var i = G_BezierPath.Children.Count - 1; i >= 0; i--)
        {
            // Only a follower gives an arrow materials of its own; the others share their template's.
            var arrow = G_BezierPath.Children[i];
            if (arrow.Get<TavrelGuideBezierLineFollower>() is not null)
            {
                foreach (var renderer in arrow.GetAllInChildren<Drawable>(includeHidden: true))
                {
                    foreach (var material in renderer.Materials)
                        material.Destroy();
                }
            }
            arrow.DestroyNow();
        }
        bezierPath = null;
    }

    /// <summary>Fades the arrows of a guide of line type 3 once, by their distance from the viewer.</summary>
    public void UpdateBezierLine(Guide guide)
    {
        if (guide.line_type != 3 || !G_BezierPath)
            return;
        var viewer = ViewerPosition;
        foreach (var arrow in G_BezierPath.Children)
        {
            foreach (var renderer in arrow.GetAllInChildren<Drawable>(includeHidden: true))
            {
                if (renderer.Material is { } shared)
                    TavrelGuideBezierLineFollower.Fade(renderer, shared, viewer, TavrelGuideBezierLineFollower.PlainViewDistance);
            }
        }
    }
}
