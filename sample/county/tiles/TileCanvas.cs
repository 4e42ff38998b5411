/*
 * Holds the bitmap of one map tile and the drawing calls that take points in county kilometres.
 * Every point goes through At and Project, which turn it into a pixel relative to this tile's top
 * left corner, so callers may draw shapes that run over the edge. Fills, lines, discs and letters
 * share a single paint that Ink sets anew for each call. Call ToPng after the last drawing and
 * before Dispose.
 */
using System.Numerics;
using Dravun.Sample.Site;
using SkiaSharp;

namespace Dravun.Sample.Geography;

/// <summary>One Web Mercator tile, drawn on in the county's kilometres. Widths and letter sizes are pixels.</summary>
internal sealed class TileCanvas : IDisposable
{
    const int Side = 512;
    const int QuickCompression = 2;
    const float HaloPixels = 6;

    readonly SKBitmap bitmap = new(Side, Side, SKColorType.Rgba8888, SKAlphaType.Opaque);
    readonly SKPaint paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    readonly int column;
    readonly int row;

    public TileCanvas(int zoom, int column, int row)
    {
        (Zoom, this.column, this.row) = (zoom, column, row);
        Canvas = new SKCanvas(bitmap);
        // Measures one kilometre eastward from the county's origin, and must follow the assignment
        // above because Project reads the zoom, column and row. Mercator's scale changes with
        // latitude, so widths elsewhere on the map use the origin's scale too.
        PixelsPerKilometre = (float)(Project(Vector2.UnitX).X - Project(Vector2.Zero).X);
    }

    public SKCanvas Canvas { get; }

    public int Zoom { get; }

    public float PixelsPerKilometre { get; }

    public float Pixels(float metres) => metres / County.MetresPerKilometre * PixelsPerKilometre;

    /// <summary>Whether anything within that many kilometres of the point can be on the tile.</summary>
    public bool Reaches(Vector2 point, float radius) =>
        SKRect.Inflate(SKRect.Create(Side, Side), radius * PixelsPerKilometre, radius * PixelsPerKilometre).Contains(At(point));

    /// <summary>
    /// The caller owns the path and must dispose of it.
    /// </summary>
    public SKPath Path(IEnumerable<Vector2> points, bool closed)
    {
        var path = new SKPath();
        path.AddPoly([.. points.Select(At)], closed);
        return path;
    }

    public void Fill(IEnumerable<Vector2> outline, SKColor colour)
    {
        using var path = Path(outline, closed: true);
        Canvas.DrawPath(path, Ink(colour));
    }

    public void Line(IEnumerable<Vector2> points, float width, SKColor colour, bool closed = false)
    {
        using var path = Path(points, closed);
        Canvas.DrawPath(path, Ink(colour, width));
    }

    public void Disc(Vector2 centre, float radius, SKColor colour) => Canvas.DrawCircle(At(centre), radius, Ink(colour));

    /// <summary>Writes centred on a point, or <paramref name="below"/> it, level or along a direction.</summary>
    public void Write(string text, Vector2 point, float size, SKColor colour, float below = 0, Vector2 along = default)
    {
        // Counting a full letter size for each character gives a generous reach in pixels, divided
        // here because Reaches expects kilometres.
        if (!Reaches(point, (text.Length * size + below) / PixelsPerKilometre))
            return;

        using var font = new SKFont(Lettering.Regular, size) { Subpixel = true };
        // Text hangs from its baseline, so half the height of a capital further down centres the
        // letters on the point.
        var baseline = below + font.Metrics.CapHeight / 2;
        Canvas.Save();
        Canvas.Translate(At(point));
        // The sign flips because y runs down on the canvas. Atan stays within a quarter turn
        // either way, so text never stands on its head: (1, 1) and (-1, -1) both give -45 degrees,
        // and a zero X still gives a quarter turn.
        Canvas.RotateRadians(along == default ? 0 : -MathF.Atan(along.Y / along.X));
        // The halo goes first, so that the letters cover the inner half of its stroke and 3 pixels
        // show around them.
        Canvas.DrawText(text, 0, baseline, SKTextAlign.Center, font, Ink(SKColors.White.WithAlpha(190), HaloPixels));
        Canvas.DrawText(text, 0, baseline, SKTextAlign.Center, font, Ink(colour));
        Canvas.Restore();
    }

    public byte[] ToPng()
    {
        using var pixels = bitmap.PeekPixels();
        using var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, QuickCompression))!;
        return data.ToArray();
    }

    public void Dispose()
    {
        Canvas.Dispose();
        paint.Dispose();
        bitmap.Dispose();
    }

    SKPoint At(Vector2 point)
    {
        var (x, y) = Project(point);
        return new SKPoint((float)x, (float)y);
    }

    (double X, double Y) Project(Vector2 point)
    {
        // Stays in doubles until the tile's offset is taken off: at zoom 19 the world is 2^28
        // pixels wide, where neighbouring floats lie up to 16 pixels apart. For example, longitude
        // 90 at zoom 2 gives 0.75 * 4 = 3, the left edge of column 3.
        var (latitude, longitude) = County.Locate(point);
        var across = 0.5 + longitude / 360;
        var down = 0.5 - Math.Asinh(Math.Tan(double.DegreesToRadians(latitude))) / Math.Tau;
        return ((across * (1 << Zoom) - column) * Side, (down * (1 << Zoom) - row) * Side);
    }

    /// <summary>
    /// A stroke width of 0 means fill. The result is the shared paint, so use it before the next
    /// call changes it.
    /// </summary>
    SKPaint Ink(SKColor colour, float strokeWidth = 0)
    {
        (paint.Color, paint.IsStroke, paint.StrokeWidth) = (colour, strokeWidth > 0, strokeWidth);
        return paint;
    }
}
