namespace Vusk.Runtime.UI;

/// <summary>A UI object under a screen point. The distance is from the camera, and 0 on an overlay.</summary>
public readonly record struct UiHit(SceneObject Target, float Distance);

public static class UiRaycast
{
    static readonly List<UiHit> Scratch = [];
    static readonly List<Crossing> Crossings = [];

    /// <summary>Every UI object at a screen point, topmost first, but for those behind an opaque collider.</summary>
    public static List<UiHit> All(Vector2 screenPoint) => All(screenPoint, []);

    /// <summary>The same into a list of the caller's, which is cleared first.</summary>
    public static List<UiHit> All(Vector2 screenPoint, List<UiHit> hits)
    {
        hits.Clear();
        CollectOverlays(screenPoint, hits);
        CollectWorld(screenPoint, hits, wantsAll: true);
        return hits;
    }

    /// <summary>The topmost UI object at a screen point, or null.</summary>
    public static SceneObject? Top(Vector2 screenPoint)
    {
        CollectOverlays(screenPoint, Scratch);
        if (Scratch.Count == 0)
            CollectWorld(screenPoint, Scratch, wantsAll: false);
        var top = Scratch.Count > 0 ? Scratch[0].Target : null;
        Scratch.Clear();
        return top;
    }

    /// <summary>Whether an overlay has anything at a screen point. It costs little however crowded the world is.</summary>
    public static bool HitsOverlay(Vector2 screenPoint)
    {
        CollectOverlays(screenPoint, Scratch);
        var hits = Scratch.Count > 0;
        Scratch.Clear();
        return hits;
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
        {
            if (Canvas.Overlays[i].FromScreen(screenPoint, out var distance) is { } local)
                Canvas.Overlays[i].HitTest(local, distance, hits);
        }
    }

    static void CollectWorld(Vector2 screenPoint, List<UiHit> hits, bool wantsAll)
    {
        var canvases = Canvas.InWorld;
        for (var i = 0; i < canvases.Count; i++)
        {
            if (canvases[i].FromScreen(screenPoint, out var distance) is { } local && canvases[i].MayBeHitAt(local))
                Crossings.Add(new Crossing(canvases[i], local, distance));
        }
        Crossings.Sort();
        var clearDistance = Crossings.Count > 0 ? Physics.ClearDistanceAt(screenPoint) : 0;
        foreach (var (canvas, local, distance) in Crossings)
        {
            if (distance <= clearDistance && (wantsAll || hits.Count == 0))
                canvas.HitTest(local, distance, hits);
        }
        Crossings.Clear();
    }

    /// <summary>Where the pointer's ray passes through a world canvas. They sort topmost first.</summary>
    readonly record struct Crossing(Canvas Canvas, Vector2 Local, float Distance) : IComparable<Crossing>
    {
        (int, float, int) Rank => (-Canvas.Order, Distance, -Canvas.WorldSlot);

        public int CompareTo(Crossing other) => Rank.CompareTo(other.Rank);
    }
}
