/*
 * Parses an icon's SVG path data on first use, keeps the path in a dictionary that all views
 * share, and draws it scaled from its 24-unit square.
 */
using SkiaSharp;

namespace Vusk.Runtime.UI;

/// <summary>One of the icon set's glyphs, as large as fits its rectangle.</summary>
public sealed class IconView : Graphic
{
    const float DesignSize = 24;

    static readonly Dictionary<MaterialIconKind, SKPath> Paths = [];

    public MaterialIconKind Icon { get; set => SetLook(ref field, value); }

    /// <summary>Draws an icon centred in a rectangle.</summary>
    public static void Draw(SKCanvas surface, MaterialIconKind icon, SKRect bounds, SKPaint paint)
    {
        if (!Paths.TryGetValue(icon, out var path))
            Paths[icon] = path = SKPath.ParseSvgPathData(IconPaths.Of(icon) ?? MaterialIconDataProvider.GetData(icon));
        surface.Save();
        surface.Translate(bounds.MidX, bounds.MidY);
        surface.Scale(MathF.Min(bounds.Width, bounds.Height) / DesignSize);
        surface.Translate(-DesignSize / 2, -DesignSize / 2);
        surface.DrawPath(path, paint);
        surface.Restore();
    }

    /// <summary>
    /// The gradient is laid over the 24-unit square, not over bounds, because Draw has already
    /// scaled the canvas when the paint is used.
    /// </summary>
    public override void Paint(SKCanvas surface, SKRect bounds, float alpha) =>
        Draw(surface, Icon, bounds, Fill(SKRect.Create(DesignSize, DesignSize), alpha));
}
