/*
 * Paints a few filled outlines onto a square bitmap with Skia and hands its pixels to SDL as the
 * window's icon.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Dravun.Desktop;

/// <summary>The window's icon: the sun over two hills.</summary>
internal static class AppIcon
{
    const int Side = 128;
    const float CornerRadius = 28;

    /// <summary>
    /// Painted in this order, each over those before it, so the full square has to come first.
    /// Colours are alpha, red, green, blue. The outlines are drawn unscaled on a square of 128, so
    /// they have to change together with Side.
    /// </summary>
    static readonly (uint Colour, string Outline)[] Shapes =
    [
        (0xFF0F766E, "M0 0H128V128H0Z"),
        (0xFFFBD38D, "M74 40a16 16 0 1 0 32 0a16 16 0 1 0-32 0Z"),
        (0xFF6CC3B5, "M0 84Q26 44 48 54T128 92V128H0Z"),
        (0xFFF7F5F0, "M0 110Q40 104 72 86T128 88V128H0Z"),
    ];

    public static unsafe void ApplyTo(SDL_Window* window)
    {
        using var bitmap = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        using var corners = new SKRoundRect(SKRect.Create(Side, Side), CornerRadius);
        canvas.Clear();
        canvas.ClipRoundRect(corners, antialias: true);
        foreach (var (colour, outline) in Shapes)
        {
            using var path = SKPath.ParseSvgPathData(outline);
            using var paint = new SKPaint { Color = colour, IsAntialias = true };
            canvas.DrawPath(path, paint);
        }

        // The surface uses the bitmap's own pixels, so it must be destroyed before the bitmap is.
        // RGBA32 has the same byte order as Rgba8888.
        var surface = SDL_CreateSurfaceFrom(Side, Side, SDL_PIXELFORMAT_RGBA32, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }
}
