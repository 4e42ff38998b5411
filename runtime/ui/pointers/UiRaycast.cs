namespace Vusk.Runtime.UI;

/// <summary>A UI object under a screen point. The distance is from the camera, and 0 on an overlay.</summary>
public readonly record struct UiHit(SceneObject Target, float Distance);

public static class UiRaycast
{
    static readonly List<UiHit> Scratch = [];

    /// <summary>Every UI object at a screen point, topmost first, but for those behind an opaque collider.</summary>
    public static List<UiHit> All(Vector2 screenPoint) => All(screenPoint, []);

    /// <summary>The same into a list of the caller's, which is cleared first.</summary>
    public static List<UiHit> All(Vector2 screenPoint, List<UiHit> hits)
    {
        hits.Clear();
        CollectOverlays(screenPoint, hits);
        CollectWorld(screenPoint, hits);
        return hits;
    }

    /// <summary>The topmost UI object at a screen point, or null.</summary>
    public static SceneObject? Top(Vector2 screenPoint)
    {
        CollectOverlays(screenPoint, Scratch);
        if (Scratch.Count == 0)
            CollectWorld(screenPoint, Scratch);
        var top = Scratch.Count > 0 ? Scratch[0].Target : null;
        Scratch.Clear();
        return top;
    }

    internal static void Collect(SceneObject node, Vector2 point, float distance, List<UiHit> hits)
    {
        var (isInside, takesHits) = (node.Rect.Local.Contains(point), false);
        foreach (var component in node.ComponentSpan)
        {
            if (component is CanvasGroup { Enabled: true, TakesHits: false } || (component is Mask { Enabled: true } && !isInside))
                return;
            takesHits |= component is Graphic { Enabled: true, TakesHits: true };
        }
        var children = node.ChildSpan;
        for (var i = children.Length - 1; i >= 0; i--)
        {
            if (children[i] is not { IsShown: true, Transform: RectTransform rect } child || child.Canvas != node.Canvas)
                continue;
            var inChild = (Quaternion.Conjugate(rect.LocalRotation) * new Vector3(point - rect.LocalPosition.XY, 0)).XY;
            Collect(child, inChild / rect.LocalScale.XY, distance, hits);
        }
        if (isInside && takesHits)
            hits.Add(new UiHit(node, distance));
    }

    static void CollectOverlays(Vector2 screenPoint, List<UiHit> hits)
    {
        for (var i = Canvas.Overlays.Count - 1; i >= 0; i--)
            Collect(Canvas.Overlays[i], screenPoint, hits);
    }

    static void CollectWorld(Vector2 screenPoint, List<UiHit> hits)
    {
        var first = hits.Count;
        for (var i = Canvas.InWorld.Count - 1; i >= 0; i--)
            Collect(Canvas.InWorld[i], screenPoint, hits);
        if (hits.Count == first)
            return;
        var clearDistance = Physics.ClearDistanceAt(screenPoint);
        for (var i = hits.Count - 1; i >= first; i--)
        {
            if (hits[i].Distance > clearDistance)
                hits.RemoveAt(i);
        }
        // An insertion sort keeps each canvas's own hits in their order.
        for (var i = first + 1; i < hits.Count; i++)
        {
            for (var j = i; j > first && IsOver(hits[j], hits[j - 1]); j--)
                (hits[j], hits[j - 1]) = (hits[j - 1], hits[j]);
        }
    }

    static bool IsOver(UiHit hit, UiHit other) =>
        (-hit.Target.Canvas!.Order, hit.Distance).CompareTo((-other.Target.Canvas!.Order, other.Distance)) < 0;

    static void Collect(Canvas canvas, Vector2 screenPoint, List<UiHit> hits)
    {
        if (canvas.FromScreen(screenPoint, out var distance) is { } local && canvas.MayBeHitAt(local))
            canvas.HitTest(local, distance, hits);
    }
}
