using SkiaSharp;

namespace Vusk.Runtime.UI;

/// <summary>Walks a canvas's tree and draws it. Skia's y runs down, so every y changes its sign on the way.</summary>
static class CanvasPainter
{
    const float InvisibleAlpha = 1f / 255;

    // Shadows and badges reach this far outside the rectangle that a layout gave their object.
    const float OverhangUnits = 96;

    public static void Paint(SceneObject node, SKCanvas surface, float alpha, bool isRoot = false)
    {
        Mask? mask = null;
        foreach (var component in node.ComponentSpan)
        {
            if (!component.Enabled)
                continue;
            if (component is Canvas && !isRoot)
                return;
            if (component is CanvasGroup group && !isRoot)
                alpha *= group.Alpha;
            else if (component is Control control)
                alpha *= control.Opacity;
            else if (component is Mask found)
                mask = found;
        }
        if (alpha < InvisibleAlpha)
            return;

        var bounds = ToSkia(node.Rect.Local);
        var isInView = !surface.QuickReject(SKRect.Inflate(bounds, OverhangUnits, OverhangUnits));
        if (!isInView && (mask is not null || Layout.IsPlacedByParent(node)))
            return;
        foreach (var component in node.ComponentSpan)
        {
            if (component is Graphic { Enabled: true } graphic and not PictureView && isInView)
                graphic.Paint(surface, bounds, alpha);
        }
        if (mask is not null)
            Shapes.Clip(surface, bounds, mask.Radius);
        if (isInView && node.Get<PictureView>() is { Enabled: true } picture)
            picture.Paint(surface, bounds, alpha);
        PaintChildren(node, surface, alpha);
        foreach (var component in node.ComponentSpan)
        {
            if (component is IPaintsOver over && component.Enabled)
                over.PaintOver(surface, bounds, alpha);
        }
    }

    /// <summary>The box around what a tree paints, in its root's space; null when it paints nothing.</summary>
    public static Rect? Bounds(SceneObject node)
    {
        Rect? bounds = null;
        foreach (var component in node.ComponentSpan)
        {
            if (component is Graphic { Enabled: true } graphic)
                Include(ref bounds, graphic.PaintedBounds);
            else if (component is IPaintsOver or Mask && component.Enabled)
                Include(ref bounds, node.Rect.Local);
        }
        if (node.Get<Mask>() is { Enabled: true })
            return bounds;
        foreach (var child in node.ChildSpan)
        {
            if (child is not { Active: true, IsTemplate: false, Transform: RectTransform rect } || Bounds(child) is not { } inner)
                continue;
            var mapped = MatrixOf(rect).MapRect(ToSkia(inner));
            Include(ref bounds, new Rect(mapped.Left, -mapped.Bottom, mapped.Width, mapped.Height));
        }
        return bounds;
    }

    static void PaintChildren(SceneObject node, SKCanvas surface, float alpha)
    {
        foreach (var child in node.ChildSpan)
        {
            if (child is not { Active: true, IsTemplate: false, Transform: RectTransform rect })
                continue;
            surface.Save();
            if (rect.LocalRotation.IsIdentity && rect.LocalScale == Vector3.One)
                surface.Translate(rect.LocalPosition.X + rect.PaintOffset.X, -rect.LocalPosition.Y - rect.PaintOffset.Y);
            else
                surface.Concat(MatrixOf(rect));
            Paint(child, surface, alpha);
            surface.Restore();
        }
    }

    static SKMatrix MatrixOf(RectTransform rect)
    {
        var m = rect.LocalMatrix;
        return new SKMatrix(m.M11, -m.M21, m.M41 + rect.PaintOffset.X, -m.M12, m.M22, -m.M42 - rect.PaintOffset.Y, 0, 0, 1);
    }

    static SKRect ToSkia(Rect rect) => SKRect.Create(rect.X, -rect.Y - rect.Height, rect.Width, rect.Height);

    static void Include(ref Rect? bounds, Rect more) => bounds = bounds?.Union(more) ?? more;
}
