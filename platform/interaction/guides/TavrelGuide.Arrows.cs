namespace Vusk.Tavrel.Interaction;

// The direction arrows, which float before the viewer in AR and turn toward the stops.
public partial class TavrelGuide
{
    const int NoArrows = 0;
    const int NearestArrow = 1;
    const int NearestArrowToo = 2;
    const int ArrowPerStop = 3;
    const int FlowArrows = 4;

    // Where the arrows float, from the viewer.
    const float ArrowsAheadMetres = 1.2f;
    const float ArrowsBelowMetres = 0.4f;

    /// <summary>The arrows that a guide's direction layout picks from.</summary>
    public List<Template<TavrelGuideDirection>> Pf_Direction = [];

    /// <summary>The live arrows; arrow n of the direction commands is element n - 1.</summary>
    public List<TavrelGuideDirection> Obj_Direction = [];

    /// <summary>Parent of the arrows; the place from which they measure.</summary>
    public SceneObject? G_Direction;

    Vector3 ArrowsPosition => G_Direction ? G_Direction.Transform.Position : Vector3.Zero;

    /// <summary>Makes the arrows of a guide anew; none without a guide.</summary>
    public void DrawDirection(Guide? guide)
    {
        G_Direction?.DestroyChildren();
        Obj_Direction.Clear();
        if (guide is null)
            return;

        switch (guide.direction_type)
        {
            case NearestArrow or NearestArrowToo:
                AddArrow(guide, null);
                break;
            case ArrowPerStop or FlowArrows when guide.Labels is { Count: > 0 } route:
                foreach (var label in route)
                    AddArrow(guide, label);
                break;
            case ArrowPerStop:
                foreach (var point in guide.coordinate)
                    AddArrow(guide, point.GroundPoint);
                break;
            case FlowArrows:
                foreach (var point in guide.coordinate)
                    AddArrow(guide, point);
                break;
        }
    }

    /// <summary>A new arrow from the guide's layout, tinted and scaled by the guide; null without templates.</summary>
    public SceneObject? CreateDirection(Guide guide)
    {
        if (Pf_Direction.Count == 0 || !G_Direction)
            return null;

        // A layout that names no template falls back to the first.
        var layout = guide.direction_layout;
        var template = Pf_Direction[layout >= 0 && layout < Pf_Direction.Count ? layout : 0].template;
        var arrow = template.SceneObject.CopyUnder(G_Direction);
        arrow.SetActive(true);
        var scaled = arrow;
        if (layout != 0)
        {
            scaled = arrow.Child("Arrow");
            Tint(scaled, guide.DirectionColor);
        }
        else
        {
            Tint(arrow.Child("Quad2"), guide.DirectionColor);
            Tint(arrow.Child("NavType"), guide.DirectionColor);
        }
        scaled?.Transform.LocalScale *= guide.direction_scale;
        return arrow;
    }

    static void Tint(SceneObject? part, Color color)
    {
        if (part?.Get<MeshRenderer>() is not { Material: { } shared } renderer)
            return;
        var tinted = shared.Clone();
        tinted.Color = color;
        renderer.Material = tinted;
    }

    void AddArrow(Guide guide, object? target)
    {
        if (CreateDirection(guide)?.Get<TavrelGuideDirection>() is { } arrow)
        {
            arrow.target = target;
            Obj_Direction.Add(arrow);
        }
    }

    // The holder stays level before the viewer, so that the arrows turn about the vertical only.
    void PlaceArrowHolder()
    {
        if (!G_Direction || !tavrelMainCamera)
            return;
        var viewer = tavrelMainCamera.Transform;
        var level = viewer.Forward with { Y = 0 };
        level = level.Normalized == Vector3.Zero ? Vector3.UnitZ : level.Normalized;
        G_Direction.Transform.Position = viewer.Position + level * ArrowsAheadMetres - Vector3.UnitY * ArrowsBelowMetres;
        G_Direction.Transform.Rotation = Quaternion.Identity;
    }

    void UpdateDirection(Guide? guide)
    {
        if (!G_Direction)
            return;
        if (guide is null)
        {
            G_Direction.SetActive(false);
            return;
        }

        switch (guide.direction_type)
        {
            case NoArrows:
                return;
            case NearestArrow or NearestArrowToo:
                AimAtNearestStop(guide);
                break;
            case FlowArrows when guide.flow.Count > 0:
                TavrelInteract.PlayInteract(guide.flow, playDirection);
                break;
        }
        G_Direction.SetActive(TavrelCore.viewMode == ViewMode.ModeAR);
    }

    void AimAtNearestStop(Guide guide)
    {
        if (Obj_Direction.Count == 0)
            return;
        if (guide.Labels is not { Count: > 0 } route || guide.labels.Count == 0)
        {
            // A route of free points is pointed along by its nearest point.
            if (guide.coordinate.Count > 0)
                Obj_Direction[0].target = Nearest(guide.coordinate, DistanceFromArrows).GroundPoint;
            return;
        }
        var (nearest, best, from) = ((Label?)null, FarDistance, ArrowsPosition);
        foreach (var label in route)
        {
            if (label.obj && Vector3.Distance(from, label.obj.Transform.Position) is var distance && distance < best)
                (nearest, best) = (label, distance);
        }
        Obj_Direction[0].target = nearest;
    }
}
