/*
 * Draws the three layers as PNG bytes, each through Png, which makes the bitmap, lends its canvas
 * to the drawing code and encodes the result. Prize and Frame share one fixed size, so the frame's
 * window lies over the middle of the prize; Cover takes its size from the caller and scales its
 * lettering to match. Within a layer, later calls paint over earlier ones.
 */
using Dravun.Sample.Site;
using Material.Icons;
using SkiaSharp;

namespace Dravun.Sample.Art;

/// <summary>The layers of the story house's scratch cards, in flat colours: a prize, the foil over it, and a frame.</summary>
public static class CardArt
{
    public const int Width = 900;
    public const int Height = 600;

    static readonly SKColor Paper = SKColor.Parse("#F7F5F0");
    static readonly SKColor Tea = SKColor.Parse("#0F766E");
    static readonly SKColor Amber = SKColor.Parse("#B7791F");
    static readonly SKColor Foil = SKColor.Parse("#A7B0B1");
    static readonly SKColor FoilLight = SKColor.Parse("#C9D0D1");

    /// <summary>What the card hides: a glyph and its name on a warm ground.</summary>
    public static byte[] Prize(int number) => Png(Width, Height, canvas =>
    {
        // Number 1 is the tea; any other number, 0 and negatives included, gives the snacks.
        var (glyph, words) = number == 1
            ? (MaterialIconKind.Tea, "一杯春茶\nA cup of spring tea")
            : (MaterialIconKind.Gift, "茶點一份\nA bag of tea snacks");
        canvas.Clear(Paper);
        using var sun = new SKPaint { IsAntialias = true, Color = Amber.WithAlpha(60) };
        canvas.DrawCircle(Width / 2f, Height * 0.45f, Height * 0.25f, sun);
        IconArt.Draw(canvas, glyph, Tea, SKRect.Create(Width / 2f - 90, Height * 0.45f - 90, 180, 180));
        Words(canvas, words, Height * 0.78f, 46, Tea);
    });

    /// <summary>The opaque layer that is rubbed away, striped and lettered.</summary>
    public static byte[] Cover(int width, int height) => Png(width, height, canvas =>
    {
        canvas.Clear(Foil);
        using var stripe = new SKPaint { IsAntialias = true, Color = FoilLight, StrokeWidth = width / 30f };
        // Starts a full height left of the picture because each stripe leans right by that much on
        // its way up; starting at 0 would leave the upper left corner bare. At 900 by 600 the step
        // is 75, which makes 20 stripes from -600 to 825.
        for (var x = -height; x < width; x += width / 12)
            canvas.DrawLine(x, height, x + height, 0, stripe);
        // The smaller ratio keeps the words inside a narrow or a low cover: 450 by 600 gives 0.5,
        // so letters of 32.
        var scale = Math.Min(width / (float)Width, height / (float)Height);
        Words(canvas, "刮開這裡\nScratch here", height * 0.45f, 64 * scale, SKColors.White);
    });

    /// <summary>A border with a heading and a clear window over the prize.</summary>
    public static byte[] Frame() => Png(Width, Height, canvas =>
    {
        canvas.Clear(Tea);
        // Clear blending wipes the teal back to transparent where it draws, so the prize shows
        // through the PNG.
        using var clear = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Clear };
        canvas.DrawRoundRect(SKRect.Create(54, 120, Width - 108, Height - 174), 36, 36, clear);
        using var edge = new SKPaint { IsAntialias = true, Color = Amber, Style = SKPaintStyle.Stroke, StrokeWidth = 8 };
        // The stroke lies half inside and half outside the window's edge, 4 pixels each way. Drawn
        // before the wipe, it would lose its inner half.
        canvas.DrawRoundRect(SKRect.Create(54, 120, Width - 108, Height - 174), 36, 36, edge);
        Words(canvas, "故事館刮刮樂 Story House scratch card", 80, 40, SKColors.White);
    });

    /// <summary>
    /// The top is the baseline of the first line, not its upper edge; each further line lies 1.3
    /// sizes lower, so 46 gives steps of 59.8.
    /// </summary>
    static void Words(SKCanvas canvas, string text, float top, float size, SKColor colour)
    {
        using var font = new SKFont(Lettering.Bold, size);
        using var ink = new SKPaint { IsAntialias = true, Color = colour };
        foreach (var line in text.Split('\n'))
        {
            canvas.DrawText(line, canvas.DeviceClipBounds.Width / 2f, top, SKTextAlign.Center, font, ink);
            top += size * 1.3f;
        }
    }

    static byte[] Png(int width, int height, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(width, height);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            draw(canvas);
        }
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
