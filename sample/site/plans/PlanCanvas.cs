/*
 * Wraps a square Skia surface so that callers can draw in metres and get a PNG. Point and Bounds
 * turn metres into pixels, and the drawing methods share one paint, which each sets up just before
 * use. A later shape covers an earlier one, ToPng reads what has been drawn so far, and Dispose
 * ends the canvas. The shared paint also means that one canvas must not be drawn on by several
 * threads.
 */
using System.Numerics;
using SkiaSharp;

namespace Dravun.Sample.Site;

/// <summary>A plan picture that is drawn on in metres, north up, with the origin in its middle.</summary>
internal sealed class PlanCanvas : IDisposable
{
    const int QuickCompression = 2;

    readonly SKSurface surface = SKSurface.Create(new SKImageInfo(PlanFrame.Pixels, PlanFrame.Pixels));
    readonly SKPaint paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    readonly float pixelsPerMetre;

    public PlanCanvas(PlanFrame frame, string background)
    {
        // Must be set before anything is drawn, as every position, width and text size is
        // multiplied by it.
        pixelsPerMetre = PlanFrame.Pixels / frame.SideMetres;
        surface.Canvas.Clear(SKColor.Parse(background));
    }

    public void Fill(Area area, SKColor colour) => surface.Canvas.DrawRect(Bounds(area), Filled(colour));

    public void Oval(Area area, SKColor colour) => surface.Canvas.DrawOval(Bounds(area), Filled(colour));

    public void Disc(Vector2 at, float radius, SKColor colour) =>
        surface.Canvas.DrawCircle(Point(at), radius * pixelsPerMetre, Filled(colour));

    public void Shadow(Area area, float blurMetres)
    {
        // Has a paint of its own, so that the blur does not stay on the shared one and soften
        // later shapes.
        using var shade = new SKPaint { Color = SKColors.Black.WithAlpha(44) };
        shade.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blurMetres * pixelsPerMetre);
        surface.Canvas.DrawRect(Bounds(area), shade);
    }

    public void Line(IEnumerable<Vector2> points, float width, SKColor colour, SKStrokeCap cap = SKStrokeCap.Round)
    {
        using var path = new SKPath();
        path.AddPoly([.. points.Select(Point)], close: false);
        // The shared paint keeps its last settings, so colour, style, width and cap are all set
        // anew.
        paint.Color = colour;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width * pixelsPerMetre;
        paint.StrokeCap = cap;
        surface.Canvas.DrawPath(path, paint);
    }

    public void Text(string text, Vector2 at, float size, SKColor colour, SKTypeface? face = null)
    {
        // Only the font is disposed; the typeface belongs to whoever supplied it and is used
        // again.
        using var font = new SKFont(face ?? Lettering.Regular, size * pixelsPerMetre);
        surface.Canvas.DrawText(text, Point(at), SKTextAlign.Center, font, Filled(colour));
    }

    public byte[] ToPng()
    {
        using var pixels = surface.PeekPixels();
        // PNG loses nothing at any compression level; a low one saves time and costs some file
        // size.
        using var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, QuickCompression))!;
        return data.ToArray();
    }

    public void Dispose()
    {
        paint.Dispose();
        surface.Dispose();
    }

    /// <summary>
    /// Pixels count downwards while north is up, hence the minus. At 1000 pixels and 20 to the
    /// metre, (10, 5) lands on (700, 400).
    /// </summary>
    SKPoint Point(Vector2 at) =>
        new(PlanFrame.Pixels / 2f + at.X * pixelsPerMetre, PlanFrame.Pixels / 2f - at.Y * pixelsPerMetre);

    /// <summary>
    /// The north-west corner becomes the top left, from which the rectangle extends right and down.
    /// </summary>
    SKRect Bounds(Area area) =>
        SKRect.Create(Point(new(area.West, area.North)), new SKSize(area.Width * pixelsPerMetre, area.Depth * pixelsPerMetre));

    SKPaint Filled(SKColor colour)
    {
        // Style must be reset too, since a line drawn before leaves the paint on stroke.
        paint.Color = colour;
        paint.Style = SKPaintStyle.Fill;
        return paint;
    }
}
