namespace Dravun.Tests.Support;

/// <summary>A named part of the screen: where a visitor sees it, in phone pixels from the bottom left.</summary>
public sealed record Piece(string Name, Rect Box, SceneObject Node)
{
    public override string ToString() => Name;
}

/// <summary>
/// What lies over what a visitor came to see, and which texts are cut. A journey gathers the floating controls and what the
/// screen opened with (markers, titles, cards, sheet headings), and asks which pairs overlap with the control drawn on top.
/// </summary>
public static class Coverage
{
    // Edges that only touch, or antialiased corners, are not a cover.
    const float TouchingPixels = 1;
    const int NameLength = 24;

    /// <summary>Where the object shows on the screen, whether on an overlay or in the world; null when it does not show.</summary>
    public static Rect? OnScreen(SceneObject node)
    {
        if (!IsSeen(node) || node.Transform is not RectTransform rect)
            return null;
        node.Canvas?.EnsureLayout();
        if (node.Canvas is not { Mode: CanvasMode.World } canvas)
            return rect.WorldBounds;
        if ((canvas.WorldCamera ?? Camera.Main) is not { } camera)
            return null;

        var (min, max) = (rect.Local.Min, rect.Local.Max);
        var corners = ((Vector2[])[min, max, new(min.X, max.Y), new(max.X, min.Y)])
            .Select(corner => camera.WorldToScreenPoint(rect.TransformPoint(new Vector3(corner, 0)))).ToList();
        return corners.Any(corner => corner.Z <= 0)
            ? null
            : Rect.FromCorners(corners.Select(c => c.XY).Aggregate(Vector2.Min), corners.Select(c => c.XY).Aggregate(Vector2.Max));
    }

    /// <summary>The object as a piece, named by its text or else by its name; null when it does not show.</summary>
    public static Piece? Of(SceneObject node, string? name = null) =>
        OnScreen(node) is { Width: > 0, Height: > 0 } box ? new Piece(name ?? NameOf(node), box, node) : null;

    /// <summary>
    /// The controls that show under these roots: each button, toggle or chip that takes a tap, the outermost of nested ones.
    /// </summary>
    public static List<Piece> Controls(params IEnumerable<SceneObject> roots) =>
        [.. roots.SelectMany(root => Outermost(root, node => node.Get<Control>() is { Enabled: true }))
            .Select(node => Of(node)).OfType<Piece>()];

    /// <summary>The texts that show under these roots, one piece each.</summary>
    public static List<Piece> Texts(params IEnumerable<SceneObject> roots) =>
        [.. roots.SelectMany(root => root.SelfAndDescendants()).Where(HasText).Select(node => Of(node)).OfType<Piece>()];

    /// <summary>
    /// One line for each pair in which a piece of <paramref name="over"/> overlaps one of <paramref name="under"/> and is
    /// drawn above it: "GuideToggle covers 滅火器 Fire extinguisher". Parts of one another are never a pair.
    /// </summary>
    public static List<string> Overlaps(IEnumerable<Piece> over, IEnumerable<Piece> under)
    {
        var below = under.ToList();
        return [.. from top in over
            from bottom in below
            where !top.Node.IsWithin(bottom.Node) && !bottom.Node.IsWithin(top.Node)
                && top.Box.Grown(-TouchingPixels).Overlaps(bottom.Box) && IsDrawnAbove(top.Node, bottom.Node)
            select $"{top} covers {bottom}"];
    }

    /// <summary>
    /// One line for each text under these roots that a visitor does not see whole: cut short to its box (ending in "…" or
    /// losing lines), or running off the screen or out of the mask that frames it. What a scroll view holds out of sight
    /// is scrolled by the visitor and does not count.
    /// </summary>
    public static List<string> CutTexts(params IEnumerable<SceneObject> roots) =>
        [.. roots.SelectMany(root => root.SelfAndDescendants()).Where(HasText).Select(CutOf).OfType<string>()];

    /// <summary>Whether <paramref name="top"/> is painted after <paramref name="bottom"/>, where both show.</summary>
    public static bool IsDrawnAbove(SceneObject top, SceneObject bottom)
    {
        var (upper, lower) = (top.Canvas, bottom.Canvas);
        if (upper is null || lower is null)
            return upper is not null;
        if (upper.Mode != lower.Mode)
            return upper.Mode == CanvasMode.Overlay;
        if (upper != lower)
        {
            // World canvases are told apart by their distance from the camera that shows them.
            return upper.Mode == CanvasMode.Overlay
                ? Canvas.Overlays.Last(each => each == upper || each == lower) == upper
                : DistanceOf(upper) < DistanceOf(lower);
        }

        return upper.SceneObject.SelfAndDescendants().Last(each => each == top || each == bottom) == top;
    }

    static string? CutOf(SceneObject node)
    {
        var view = node.Require<TextView>();
        var name = NameOf(node);
        if (!view.Text.Contains('<') && view.CountFitting(view.Text) < view.Text.Length)
            return $"\"{name}\" is cut short to its box";
        if (view.Text.EndsWith('…') || view.Text.EndsWith("...", StringComparison.Ordinal))
            return $"\"{name}\" ends cut short";
        if (OnScreen(node) is not { } box)
            return null;

        // What a scroll view holds runs past its edges until the visitor scrolls it.
        if (node.Parent?.GetInParents<ScrollView>() is not null)
            return null;
        var screen = new Rect(Vector2.Zero, Screen.Size).Grown(TouchingPixels);
        if (!Within(box, screen))
            return $"\"{name}\" runs off the screen";
        var frame = Lineage(node).Skip(1).FirstOrDefault(each => each.Get<Mask>() is { Enabled: true });
        return frame is not null && OnScreen(frame) is { } framed && !Within(box, framed.Grown(TouchingPixels))
            ? $"\"{name}\" runs out of {frame.Name}"
            : null;
    }

    static bool Within(Rect inner, Rect outer) =>
        inner.X >= outer.X && inner.Y >= outer.Y && inner.Max.X <= outer.Max.X && inner.Max.Y <= outer.Max.Y;

    static bool HasText(SceneObject node) => node.Get<TextView>() is { Enabled: true, Text.Length: > 0 } && IsSeen(node);

    static bool IsSeen(SceneObject node) =>
        node.IsShown && Lineage(node).All(each => each.Get<CanvasGroup>() is not { Enabled: true, Alpha: <= 0 });

    static IEnumerable<SceneObject> Outermost(SceneObject root, Func<SceneObject, bool> wanted) =>
        !IsSeen(root) ? [] : wanted(root) ? [root] : root.Children.SelectMany(child => Outermost(child, wanted));

    static string NameOf(SceneObject node)
    {
        var text = node.SelfAndDescendants().Select(each => each.Get<TextView>()).FirstOrDefault(view => view is { Enabled: true, Text.Length: > 0 })?.Text;
        return text is null ? node.Name : text.Length > NameLength ? text[..NameLength] + "…" : text;
    }

    static float DistanceOf(Canvas canvas) =>
        canvas.WorldCamera is { } camera ? Vector3.Distance(camera.Transform.Position, canvas.Transform.Position) : float.MaxValue;

    static IEnumerable<SceneObject> Lineage(SceneObject node) =>
        node.Parent is null ? [node] : Lineage(node.Parent).Prepend(node);
}
