namespace Vusk.Tavrel.Interaction;

/// <summary>Keeps the line of a two-point strip between the strip's end objects, and bakes it once it is first laid.</summary>
public sealed class NavPathEnds : Component
{
    public KesmirNavPath path = null!;

    Vector3 laidStart;
    Vector3 laidEnd;
    bool isLaid;

    protected override void OnLateUpdate()
    {
        if (path is not { start: { } start, end: { } end, lineRenderer: { } line })
            return;
        var (from, to) = (start.Transform.Position, end.Transform.Position);
        if (isLaid && from == laidStart && to == laidEnd)
            return;
        (laidStart, laidEnd) = (from, to);
        line.SetPositions([line.Transform.InverseTransformPoint(from), line.Transform.InverseTransformPoint(to)]);
        if (!isLaid)
        {
            isLaid = true;
            path.ReTargetingPath();
        }
    }
}
