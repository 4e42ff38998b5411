namespace Dravun.Tests.Support;

/// <summary>Tells what a visitor can see and reach of the UI.</summary>
internal static class ScreenProbe
{
    /// <summary>What a word may stand for: a whole text (controls first), a name or path, or else part of a text.</summary>
    public static IEnumerable<SceneObject> Candidates(string target)
    {
        var visible = Visible().ToList();
        var byText = visible.Where(node => TextOf(node) == target).OrderBy(node => node.GetInParents<Control>() is null);
        var byName = visible.Where(node => node.Name == target || (target.Contains('/') && EndsWithPath(node, target)));

        // An icon button is named after its icon, but many icons have several names.
        var iconName = Enum.IsDefined(typeof(Icons), target) ? Enum.Parse<Icons>(target).ToString() : null;
        var exact = byText.Union(byName).Union(visible.Where(node => node.Name == iconName)).ToList();
        return exact.Count > 0 ? exact : visible.Where(node => TextOf(node).Contains(target, StringComparison.Ordinal));
    }

    /// <summary>The visible texts, scrolled into view or not, that nothing opaque hides.</summary>
    public static IEnumerable<string> Texts(Func<string, bool> wanted) =>
        from node in Visible()
        let text = TextOf(node)
        where text.Length > 0 && wanted(text) && !IsHidden(node)
        select text;

    /// <summary>Whether an opaque box lies over the object, or over the scroll view that holds it out of sight.</summary>
    public static bool IsHidden(SceneObject node) => PointOf(node) is { } point
        ? Over(node, point).Any(hit => hit.Get<BoxView>()?.Color.A >= 1)
        : node.Parent?.GetInParents<ScrollView>() is not { } scroll || IsHidden(scroll.SceneObject);

    /// <summary>What would take a tap meant for the object. A clear button laid over its own card does not count.</summary>
    public static SceneObject? CoverOf(SceneObject node, Vector2 point) =>
        Over(node, point).FirstOrDefault(hit =>
            !(hit.Get<BoxView>()?.Color.A == 0 && hit.Parent is { } card && node.IsWithin(card)));

    /// <summary>The middle of what the screen and the masks leave of the object; null when they leave nothing.</summary>
    public static Vector2? PointOf(SceneObject node)
    {
        node.Canvas?.EnsureLayout();
        if (node.Canvas?.Mode != CanvasMode.Overlay)
            return ProjectedPointOf(node);

        var (min, max) = (Vector2.Zero, Screen.Size);
        foreach (var bounds in Lineage(node).Where(each => each == node || each.Get<Mask>() is { Enabled: true }))
            (min, max) = (Vector2.Max(min, bounds.Rect.WorldBounds.Min), Vector2.Min(max, bounds.Rect.WorldBounds.Max));

        return max.X > min.X && max.Y > min.Y ? (min + max) / 2 : null;
    }

    /// <summary>Scrolls every view that holds the object until it shows.</summary>
    public static void Reveal(SceneObject node)
    {
        foreach (var scroll in Lineage(node).Skip(1).Select(each => each.Get<ScrollView>()).OfType<ScrollView>())
            scroll.Reveal(node.Rect);
    }

    static Vector2? ProjectedPointOf(SceneObject node)
    {
        var centre = (node.Transform as RectTransform)?.Local.Centre ?? Vector2.Zero;
        var camera = node.Canvas?.WorldCamera ?? Camera.Main;
        var point = camera?.WorldToScreenPoint(node.Transform.TransformPoint(new Vector3(centre, 0)));
        return point is { Z: > 0 } seen && new Rect(Vector2.Zero, Screen.Size).Contains(seen.XY) ? seen.XY : null;
    }

    static IEnumerable<SceneObject> Visible() => SceneObject.All().Where(node =>
        node.IsShown && Lineage(node).All(each => each.Get<CanvasGroup>() is not { Enabled: true, Alpha: <= 0 }));

    static string TextOf(SceneObject node) => node.Get<TextView>() switch
    {
        { Enabled: true, IsRich: true } view =>
            string.Concat(RichText.Parse(view.Text, view.Size, view.Bold)
                .Select(span => view.Text.Substring(span.Start, span.Length))),
        { Enabled: true } view => view.Text,
        _ => "",
    };

    static bool EndsWithPath(SceneObject node, string path) => $"/{node}".EndsWith($"/{path}", StringComparison.Ordinal);

    static IEnumerable<SceneObject> Lineage(SceneObject node) =>
        node.Parent is null ? [node] : Lineage(node.Parent).Prepend(node);

    static IEnumerable<SceneObject> Over(SceneObject node, Vector2 point) =>
        UiRaycast.All(point).Where(hit => !hit.Target.IsWithin(node) && IsDrawnOver(hit, node, point)).Select(hit => hit.Target);

    static bool IsDrawnOver(UiHit hit, SceneObject node, Vector2 point)
    {
        var (theirs, ours) = (hit.Target.Canvas!, node.Canvas);
        if (theirs == ours)
            return ours.SceneObject.SelfAndDescendants().First(each => each == node || each == hit.Target) == node;

        if (theirs.Mode == CanvasMode.Overlay)
            return Canvas.Overlays.Last(each => each == theirs || each == ours) == theirs;

        return ours is null || (ours.FromScreen(point, out var distance) is not null && hit.Distance < distance);
    }
}
