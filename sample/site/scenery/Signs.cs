/*
 * Draws name boards and posters as bitmaps, and turns text into a bare QR code. Name and Poster
 * pass their drawing steps to Draw, which prepares the canvas, and letter through Write, which
 * shrinks long text to fit. The bitmaps are handed to the caller and not disposed here.
 */
using SkiaSharp;

namespace Dravun.Sample.Site;

/// <summary>The lettered boards of the site.</summary>
internal static class Signs
{
    /// <summary>
    /// At this width a poster's 480 pixels are 1.375 mm each, so its white field measures 0.165 m.
    /// </summary>
    public const float PosterWidthMetres = 0.66f;

    /// <summary>A board with a name in Chinese above English.</summary>
    public static SKBitmap Name(PlaceName name, SKColor ground, SKColor ink) => Draw(384, 128, ground, canvas =>
    {
        Write(canvas, name.Tw, 192, 64, 52, ink, Lettering.Bold);
        Write(canvas, name.En, 192, 106, 27, ink, Lettering.Regular);
    });

    /// <summary>A poster with a white field in its middle, where the code goes.</summary>
    public static SKBitmap Poster(Poster poster)
    {
        var (ground, name) = poster.Kind switch
        {
            PosterKind.Junk => ("#C2417A", new PlaceName("烏龍冰淇淋", "Oolong ice cream")),
            PosterKind.OtherProject => ("#35508F", new PlaceName("海港博物館", "Harbour Museum")),
            _ => ("#0F766E", new PlaceName("AR 定位點", "Start the AR guide here")),
        };
        return Draw(480, 720, SKColor.Parse(ground), canvas =>
        {
            // One paint serves twice: the field must be drawn before the style changes to a stroke
            // for the ring, whose centre it shares.
            using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.DrawRoundRect(SKRect.Create(180, 300, 120, 120), 10, 10, white);
            white.Style = SKPaintStyle.Stroke;
            white.StrokeWidth = 8;
            canvas.DrawCircle(240, 360, 126, white);
            Write(canvas, name.Tw, 240, 120, 72, SKColors.White, Lettering.Bold);
            Write(canvas, name.En, 240, 184, 36, SKColors.White, Lettering.Regular);
            Write(canvas, "請靠近並正對掃描", 240, 570, 44, SKColors.White, Lettering.Bold);
            Write(canvas, "Come close and scan head-on", 240, 626, 30, SKColors.White, Lettering.Regular);
        });
    }

    /// <summary>The code of a poster, one pixel to a module.</summary>
    public static SKBitmap Code(string text)
    {
        // The matrix holds only the code's own modules, with no quiet margin around them.
        var modules = ZXing.QrCode.Internal.Encoder.encode(text, ZXing.QrCode.Internal.ErrorCorrectionLevel.M).Matrix;
        var code = new SKBitmap(modules.Width, modules.Height);
        for (var i = 0; i < code.Width * code.Height; i++)
        {
            var (y, x) = Math.DivRem(i, code.Width);
            code.SetPixel(x, y, modules[x, y] == 1 ? SKColors.Black : SKColors.White);
        }

        return code;
    }

    static SKBitmap Draw(int width, int height, SKColor ground, Action<SKCanvas> draw)
    {
        var board = new SKBitmap(width, height);
        using var canvas = new SKCanvas(board);
        canvas.Clear(ground);
        draw(canvas);
        return board;
    }

    static void Write(SKCanvas canvas, string text, float x, float baseline, float size, SKColor ink, SKTypeface typeface)
    {
        using var font = new SKFont(typeface, size);
        using var paint = new SKPaint { Color = ink, IsAntialias = true };
        // Text is centred on x, taken as half the board's width, so 1.84 times x leaves a margin
        // of 4% on either side: 353 of 384 pixels. Only shrinking is possible, and empty text
        // keeps its size because the quotient is infinite.
        font.Size *= Math.Min(1, x * 1.84f / font.MeasureText(text));
        canvas.DrawText(text, x, baseline, SKTextAlign.Center, font, paint);
    }
}
