namespace Vusk.Runtime.UI;

public static partial class Modifiers
{
    /// <summary>A set size. Outside a layout group the object also stops filling its parent and stands in the middle.</summary>
    public static SceneObject Size(this SceneObject node, float width, float height)
    {
        var rect = node.Width(width).Height(height).Rect;
        var anchor = (rect.AnchorMin + rect.AnchorMax) / 2;
        rect.Set(anchor, anchor, rect.Pivot, rect.AnchoredPosition, new Vector2(width, height));
        return node;
    }

    public static SceneObject Width(this SceneObject node, float width) => node.Asking(item => item.Width = width);

    public static SceneObject Height(this SceneObject node, float height) => node.Asking(item => item.Height = height);

    public static SceneObject MinWidth(this SceneObject node, float width) => node.Asking(item => item.MinSize = item.MinSize with { X = width });

    public static SceneObject MinHeight(this SceneObject node, float height) => node.Asking(item => item.MinSize = item.MinSize with { Y = height });

    public static SceneObject MaxWidth(this SceneObject node, float width) => node.Asking(item => item.MaxSize = item.MaxSize with { X = width });

    public static SceneObject MaxHeight(this SceneObject node, float height) => node.Asking(item => item.MaxSize = item.MaxSize with { Y = height });

    /// <summary>Its height follows its width.</summary>
    public static SceneObject Aspect(this SceneObject node, float widthOverHeight) => node.Asking(item => item.Aspect = widthOverHeight);

    /// <summary>It takes a share of the room that is left in its row or column.</summary>
    public static SceneObject Flex(this SceneObject node, float share = 1) => node.Asking(item => item.Flex = share);

    /// <summary>Where it stands in the room that its group gives it.</summary>
    public static SceneObject Aligned(this SceneObject node, Align? x, Align? y = null) => node.Asking(item => (item.AlignX, item.AlignY) = (x, y));

    public static SceneObject Margin(this SceneObject node, float all) => node.Margin(all, all);

    public static SceneObject Margin(this SceneObject node, float x, float y) => node.Margin(x, y, x, y);

    public static SceneObject Margin(this SceneObject node, float left, float top, float right, float bottom) =>
        node.Asking(item => item.Margin = new Insets(left, top, right, bottom));

    /// <summary>Its group leaves it alone: it keeps its own anchors, which at first fill the parent.</summary>
    public static SceneObject Free(this SceneObject node) => node.Asking(item => item.IsFree = true);

    /// <summary>
    /// Frees it and pins the given point of it (0..1 from the bottom left) to the same point of its parent, shifted by
    /// <paramref name="offset"/>. It takes the size of its content.
    /// </summary>
    public static SceneObject Pinned(this SceneObject node, float x, float y, Vector2 offset = default)
    {
        var anchor = new Vector2(x, y);
        node.Rect.Set(anchor, anchor, anchor, offset, node.Rect.SizeDelta);
        return node.Free().With(new SizeFitter { FitsWidth = true, FitsHeight = true });
    }

    public static SceneObject Gap(this SceneObject node, float gap = Theme.Gap) => node.Grouping(group => group.Gap = gap);

    public static SceneObject Padding(this SceneObject node, float all) => node.Padding(all, all);

    public static SceneObject Padding(this SceneObject node, float x, float y) => node.Padding(x, y, x, y);

    public static SceneObject Padding(this SceneObject node, float left, float top, float right, float bottom) =>
        node.Grouping(group => group.Padding = new Insets(left, top, right, bottom));

    /// <summary>Where a group puts its items; an axis left out stays as it is.</summary>
    public static SceneObject AlignItems(this SceneObject node, Align? x, Align? y = null) =>
        node.Grouping(group => (group.AlignX, group.AlignY) = (x ?? group.AlignX, y ?? group.AlignY));

    /// <summary>Gives it a <see cref="TurnWatcher"/>. The handler gets true for a landscape screen.</summary>
    public static SceneObject OnTurned(this SceneObject node, Action<bool> arrange)
    {
        node.GetOrAdd<TurnWatcher>().OnTurned.Bind(arrange);
        return node;
    }

    static SceneObject Asking(this SceneObject node, Action<LayoutItem> adjust)
    {
        adjust(node.GetOrAdd<LayoutItem>());
        return node;
    }

    static SceneObject Grouping(this SceneObject node, Action<LayoutGroup> adjust)
    {
        adjust(node.Require<LayoutGroup>());
        return node;
    }
}
