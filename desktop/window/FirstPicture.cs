using Dravun.Desktop.Phone;
using Dravun.Shell;
using SkiaSharp;

namespace Dravun.Desktop;

/// <summary>
/// A likeness of the window's first picture, the splash, for the renderer to compile its shaders on before the first
/// frame: the same kinds of drawing, in the same sizes. It may be painted on another thread, so it shares no paint.
/// </summary>
internal static class FirstPicture
{
    const float HintTextSize = 15;

    public static void PaintScreen(SKCanvas canvas)
    {
        using var layer = new SKPaint();
        CountyScenery.Paint(canvas, new SKRect(0, 0, Screen.Width, Screen.Height), layer);
        using var font = new SKFont(Fonts.Typeface(bold: true), Theme.DisplaySize * Screen.Width / Canvas.ReferenceWidth);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.DrawText(Brand.Name, Screen.Width / 4f, Screen.Height / 3f, font, paint);
    }

    /// <summary>The hint line below the phone.</summary>
    public static void PaintAround(SKCanvas canvas)
    {
        using var font = new SKFont(Fonts.Typeface(), HintTextSize) { Subpixel = true };
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.LightGray };
        canvas.DrawText(DevicePanel.Hint, Screen.Width / 4f, Screen.Height - HintTextSize, font, paint);
    }
}
