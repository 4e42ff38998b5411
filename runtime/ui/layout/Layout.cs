namespace Vusk.Runtime.UI;

/// <summary>Measures and places UI objects: widths first, then heights for those widths, from the top down.</summary>
public static class Layout
{
    static int depth;

    internal static bool IsRunning => depth > 0;

    /// <summary>Lays out now, measuring text: the object's whole canvas if it is shown, else the object's own tree.</summary>
    public static void Force(SceneObject node)
    {
        node.Relayout();
        if (node is { IsShown: true, Canvas: { } canvas })
            canvas.EnsureLayout();
        else
            Run(node);
    }

    /// <summary>The width it would like, without its margin. Hidden objects and templates can be measured too.</summary>
    public static float PreferredWidth(SceneObject node)
    {
        var item = ItemOf(node);
        var width = item?.Width ?? ContentOf(node)?.MeasureWidth() ?? 0;
        return item is null ? width : MathF.Min(MathF.Max(width, item.MinSize.X), item.MaxSize.X);
    }

    /// <summary>The height it needs at that width, without its margin.</summary>
    public static float PreferredHeight(SceneObject node, float width)
    {
        var item = ItemOf(node);
        var height = item?.Height ?? width / item?.Aspect ?? ContentOf(node)?.MeasureHeight(width) ?? 0;
        return item is null ? height : MathF.Min(MathF.Max(height, item.MinSize.Y), item.MaxSize.Y);
    }

    /// <summary>0 for the start, a half for the centre, 1 for the end.</summary>
    public static float Share(this Align align) => align switch { Align.Centre => 0.5f, Align.End => 1, _ => 0 };

    internal static LayoutItem? ItemOf(SceneObject node) => node.Get<LayoutItem>() is { Enabled: true } item ? item : null;

    internal static bool TakesPart(SceneObject node) =>
        node is { Active: true, IsTemplate: false, Transform: RectTransform } && ItemOf(node) is not { IsFree: true };

    internal static bool IsPlacedByParent(SceneObject node) => node.Parent?.Get<LayoutGroup>() is { Enabled: true } && TakesPart(node);

    internal static void Run(SceneObject root)
    {
        depth++;
        Log.Guard(Visit, root);
        depth--;
    }

    static void Visit(SceneObject node)
    {
        if (node.Get<SizeFitter>() is { Enabled: true } size && !IsPlacedByParent(node))
            size.Apply();
        if (node.Get<AspectFitter>() is { Enabled: true } aspect && !IsPlacedByParent(node))
            aspect.Apply();
        if (node.Get<LayoutGroup>() is { Enabled: true } group)
            group.Arrange();
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { Active: true, IsTemplate: false, Transform: RectTransform } child)
                Visit(child);
        }
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is ILayoutListener listener and Component { IsRunning: true })
                listener.OnLaidOut();
        }
    }

    static IMeasurable? ContentOf(SceneObject node) => node.Get<IMeasurable>() is Component { Enabled: true } found ? (IMeasurable)found : null;
}
