/*
 * Paints the photo page's frames in code as textures with a transparent window. Paint makes the
 * surface, scales it so that one unit is the frame's width, and hands canvas and paint to one of
 * three drawing methods. These place everything in fractions of the width, with "bottom" as the
 * lower edge, so a frame fits any screen height. They share one SKPaint, so a shader or stroke
 * style set for one shape has to be reset before the next.
 */
using SkiaSharp;

namespace Dravun.Shell;

/// <summary>The photo page's three flat frames, painted in the screen's aspect with a clear window for the camera.</summary>
public static class PhotoFrames
{
    public const int Count = 3;

    /// <summary>Wide enough that the page's sizing rule makes a frame as wide as the canvas.</summary>
    public const int PixelWidth = 1271;

    static readonly SKColor Teal = new(0xFF0F766E);
    static readonly SKColor Mint = new(0xFF4FB0A0);
    static readonly SKColor Leaf = new(0xFFA9C9A4);
    static readonly SKColor Night = new(0xFF22303A);
    static readonly SKColor Lantern = new(0xFFC0452F);
    static readonly SKColor Glow = new(0xFFFBC98B);
    static readonly SKColor Paper = new(0xFFFBF4E6);
    static readonly SKColor Ink = new(0xFF3A3A3A);

    /// <summary>
    /// The index is the style number that Paint takes, so the order has to match the cases there.
    /// </summary>
    public static readonly Words[] Names =
    [
        new(tw: "茶園", en: "Tea garden", jp: "茶畑", kr: "차밭"),
        new(tw: "燈會", en: "Lantern night", jp: "ランタン祭り", kr: "등불 축제"),
        new(tw: "明信片", en: "Postcard", jp: "ポストカード", kr: "엽서"),
    ];

    /// <summary>Frame <paramref name="style"/> at the screen's aspect; the caller destroys it.</summary>
    public static Texture Paint(int style, float screenAspect)
    {
        // For a screen twice as high as wide this is 2542 pixels, and "bottom" is 2. As picture
        // and screen then have the same aspect, AutoSizeImageScript scales by 0.85 alone: 1271
        // pixels become about 1080 units.
        var height = (int)MathF.Round(PixelWidth * screenAspect);
        using var surface = SKSurface.Create(new SKImageInfo(PixelWidth, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        // What no shape covers stays transparent; that is how the camera shows through.
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(PixelWidth);
        using var paint = new SKPaint { IsAntialias = true };
        var bottom = (float)height / PixelWidth;
        switch (style)
        {
            case 0:
                TeaGarden(canvas, paint, bottom);
                break;
            case 1:
                Lanterns(canvas, paint, bottom);
                break;
            // Takes style 2 and also any number without a case of its own.
            default:
                Postcard(canvas, paint, bottom);
                break;
        }

        // The snapshot is an image of its own, so it outlives the surface, which is disposed of on
        // return.
        return new Texture(surface.Snapshot());
    }

    static void TeaGarden(SKCanvas canvas, SKPaint paint, float bottom)
    {
        var window = new SKRect(0.05f, 0.22f, 0.95f, bottom - 0.05f);
        using var shader = SKShader.CreateLinearGradient(new(0, 0), new(0, bottom), [Teal, Mint], SKShaderTileMode.Clamp);
        paint.Shader = shader;
        Border(canvas, paint, bottom, window, 0.04f);
        // While a shader is set it takes the place of the paint's colour, so the leaves and
        // letters would come out in the gradient.
        paint.Shader = null;
        paint.Color = Leaf;
        // Each corner has the angle that points into the window: y runs downwards, so 45 degrees
        // at the top left leads right and down, and -135 at the bottom right leads left and up.
        // The two leaves can then be drawn along the x axis for all four corners.
        foreach (var (x, y, turn) in (ReadOnlySpan<(float, float, float)>)[(window.Left, window.Top, 45), (window.Right, window.Top, 135),
            (window.Left, window.Bottom, -45), (window.Right, window.Bottom, -135)])
        {
            canvas.Save();
            canvas.Translate(x, y);
            canvas.RotateDegrees(turn);
            canvas.DrawOval(0.03f, 0, 0.05f, 0.018f, paint);
            canvas.DrawOval(0.06f, 0.035f, 0.035f, 0.013f, paint);
            canvas.Restore();
        }

        Lettering(canvas, paint, "芃嵐 Dravun", 0.12f, 0.075f, SKColors.White);
        Lettering(canvas, paint, "青溪茶園 Tea Garden", 0.185f, 0.035f, Leaf);
    }

    static void Lanterns(SKCanvas canvas, SKPaint paint, float bottom)
    {
        paint.Color = Night;
        canvas.DrawRect(0, 0, 1, 0.34f, paint);
        canvas.DrawRect(0, bottom - 0.06f, 1, 0.06f, paint);
        paint.Color = Glow.WithAlpha(90);
        using var path = new SKPath();
        // The string on which the lanterns hang. Its control point is at 0.11, but a quadratic
        // curve reaches only halfway to it, so the lowest point is at 0.07.
        path.MoveTo(0, 0.03f);
        path.QuadTo(0.5f, 0.11f, 1, 0.03f);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 0.004f;
        canvas.DrawPath(path, paint);
        paint.Style = SKPaintStyle.Fill;
        for (var k = 0; k < 5; k++)
        {
            var x = 0.1f + 0.2f * k;
            // The height of the string at x, by the same parabola as the path above: 0.0444 for
            // the first lantern at x = 0.1, and 0.07 for the middle one at 0.5. If the path
            // changes, this has to change with it.
            var sag = 0.03f + 0.04f * (1 - MathF.Pow((x - 0.5f) / 0.5f, 2));
            paint.Color = Glow.WithAlpha(70);
            canvas.DrawCircle(x, sag + 0.06f, 0.065f, paint);
            paint.Color = Lantern;
            canvas.DrawOval(x, sag + 0.06f, 0.045f, 0.055f, paint);
            paint.Color = Glow;
            // The caps are drawn after the body to cover its ends: the oval runs from sag + 0.005
            // to sag + 0.115, the caps start at sag + 0.002 and end at sag + 0.12.
            canvas.DrawRect(x - 0.02f, sag + 0.002f, 0.04f, 0.012f, paint);
            canvas.DrawRect(x - 0.02f, sag + 0.108f, 0.04f, 0.012f, paint);
        }

        Lettering(canvas, paint, "山城燈會", 0.27f, 0.065f, Glow);
        Lettering(canvas, paint, "Lantern Night in Dravun", 0.32f, 0.03f, SKColors.White);
    }

    static void Postcard(SKCanvas canvas, SKPaint paint, float bottom)
    {
        var window = new SKRect(0.04f, 0.2f, 0.96f, bottom - 0.04f);
        paint.Color = Paper;
        Border(canvas, paint, bottom, window, 0.01f);
        paint.Color = Ink.WithAlpha(120);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 0.003f;
        // DrawRect takes a width and a height, whereas SKRect above takes right and bottom edges.
        // The line thus ends at 0.98 and at bottom - 0.02, the same distance from every edge.
        canvas.DrawRect(0.02f, 0.02f, 0.96f, bottom - 0.04f, paint);
        paint.Style = SKPaintStyle.Fill;

        // A stamp over the window's corner: perforated paper round a small sunrise.
        var stamp = new SKRect(0.74f, 0.24f, 0.92f, 0.46f);
        paint.Color = SKColors.White;
        canvas.DrawRect(stamp, paint);
        paint.Color = Paper;
        // Dots in the paper's colour bite into the white edge. They are 0.012 wide and 0.02 apart,
        // which leaves 0.008 of white between them.
        for (var t = stamp.Left; t <= stamp.Right; t += 0.02f)
        {
            canvas.DrawCircle(t, stamp.Top, 0.006f, paint);
            canvas.DrawCircle(t, stamp.Bottom, 0.006f, paint);
        }

        var scene = SKRect.Inflate(stamp, -0.015f, -0.015f);
        canvas.Save();
        // The hill's oval is centred on the lower edge and reaches past the left one; the clip
        // leaves only the part inside the scene.
        canvas.ClipRect(scene);
        paint.Color = Glow;
        canvas.DrawRect(scene, paint);
        paint.Color = SKColors.White;
        canvas.DrawCircle(scene.MidX + 0.03f, scene.MidY - 0.03f, 0.025f, paint);
        paint.Color = Teal;
        canvas.DrawOval(scene.MidX - 0.03f, scene.Bottom, 0.09f, 0.06f, paint);
        paint.Color = Lantern;
        canvas.DrawRect(scene.MidX - 0.012f, scene.Bottom - 0.08f, 0.024f, 0.08f, paint);
        canvas.Restore();

        Lettering(canvas, paint, "Greetings from Dravun", 0.11f, 0.06f, Ink);
        Lettering(canvas, paint, "芃嵐明信片", 0.165f, 0.035f, Teal);
    }

    // Fills all but the window, whose corners are rounded.
    static void Border(SKCanvas canvas, SKPaint paint, float bottom, SKRect window, float radius)
    {
        // With the even-odd rule, a point inside both the outer rectangle and the window counts
        // twice and is left unpainted.
        using var border = new SKPath { FillType = SKPathFillType.EvenOdd };
        border.AddRect(new SKRect(0, 0, 1, bottom));
        border.AddRoundRect(window, radius, radius);
        canvas.DrawPath(border, paint);
    }

    // Drawn at full pixel scale: glyphs laid out at a size below one unit are spaced wrongly.
    static void Lettering(SKCanvas canvas, SKPaint paint, string text, float baseline, float size, SKColor color)
    {
        canvas.Save();
        // Undoes the scale set in Paint, so sizes are in pixels here: a size of 0.075 becomes a
        // font of about 95. The paint keeps the text's colour afterwards, so callers set their own
        // before the next shape.
        canvas.Scale(1f / PixelWidth);
        using var font = new SKFont(Fonts.Typeface(bold: true), size * PixelWidth);
        paint.Color = color;
        canvas.DrawText(text, PixelWidth / 2f, baseline * PixelWidth, SKTextAlign.Center, font, paint);
        canvas.Restore();
    }
}
