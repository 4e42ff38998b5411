/*
 * Feeds a line renderer its positions anew each frame, so moving viewers and changed routes show
 * at once. A fixed path, when it has points, takes precedence over the guide.
 */
using System.Runtime.InteropServices;

namespace Vusk.Tavrel.Interaction;

/// <summary>Draws a fixed list of points, or else a guide's stops, into a line every frame.</summary>
public class LineRendererUpdateDraw : Component
{
    public TavrelMainCamera? tavrelMainCamera;
    public Vector3[] currentPaths = [];
    public Guide? currentGuide;
    public LineRenderer? lineRenderer;

    /// <summary>
    /// Kept between frames so that its storage is reused; it must be cleared before each refill.
    /// </summary>
    readonly List<Vector3> points = [];

    protected override void OnStart() => lineRenderer ??= Get<LineRenderer>();

    protected override void OnUpdate()
    {
        if (!lineRenderer)
            return;
        if (currentPaths.Length > 0)
        {
            lineRenderer.SetPositions(currentPaths);
            return;
        }
        if (currentGuide?.Labels is not { Count: > 0 } route || !tavrelMainCamera)
            return;

        // The viewer's place, dropped to height 0, comes first in 360 view, and in AR if the guide
        // enables it: two stops then give three points.
        points.Clear();
        if (TavrelCore.viewMode == ViewMode.ModeAR && currentGuide.enable_current_locate)
            points.Add(tavrelMainCamera.CamAR.Transform.Position with { Y = 0 });
        else if (TavrelCore.viewMode == ViewMode.Mode360)
            points.Add(tavrelMainCamera.CamPnrm.Transform.Position with { Y = 0 });
        foreach (var label in route)
            points.Add(label.ObjLocation2D);
        // The span looks straight into the list's storage, so the list must not grow while it is
        // in use.
        lineRenderer.SetPositions(CollectionsMarshal.AsSpan(points));
    }
}
