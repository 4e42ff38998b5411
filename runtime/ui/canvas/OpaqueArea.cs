namespace Vusk.Runtime.UI;

/// <summary>Finds, without painting it, a part of a canvas through which nothing shows.</summary>
static class OpaqueArea
{
    /// <summary>A rounded corner cuts this share of its radius off the rectangle inside it.</summary>
    const float CornerShare = 0.3f;

    /// <summary>The inside of a tree's largest solid box, in its root's space; null when it has none.</summary>
    public static Rect? Of(SceneObject node, bool isRoot = true)
    {
        if (node.Get<Control>() is { Enabled: true, Opacity: < 1 }
            || (!isRoot && (node.Group is { Alpha: < 1 } || node.Get<Canvas>() is not null)))
            return null;

        var largest = OwnBox(node);
        if (node.Get<Mask>() is { Enabled: true })
            return largest;
        foreach (var child in node.ChildSpan)
        {
            if (child is not { IsShown: true, Transform: RectTransform { LocalRotation.IsIdentity: true } rect }
                || Of(child, isRoot: false) is not { } inner)
                continue;
            var (origin, scale) = (rect.LocalPosition.XY + rect.PaintOffset, rect.LocalScale.XY);
            var found = Rect.FromCorners(origin + inner.Min * scale, origin + inner.Max * scale);
            if (largest is not { } known || found.Width * found.Height > known.Width * known.Height)
                largest = found;
        }
        return largest;
    }

    static Rect? OwnBox(SceneObject node) =>
        node.Get<BoxView>() is { Enabled: true, Color.A: >= 1 } box
        && node.Get<Gradient>() is null or { Enabled: false } or { From.A: >= 1, To.A: >= 1 }
        && node.Rect.Local.Grown(-Math.Max(0, box.Radius) * CornerShare) is { Width: > 0, Height: > 0 } inside
            ? inside
            : null;
}
