using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Dravun.Sample.Site;

/// <summary>A picture as 0xAARRGGBB numbers that can be read between its pixels.</summary>
internal sealed class Texels(SKBitmap picture)
{
    const uint Opaque = 0xFF000000;
    const uint RedAndBlue = 0xFF00FF;
    const uint Green = 0xFF00;

    readonly int width = picture.Width;
    readonly int height = picture.Height;
    uint[]? pixels;

    public uint Sample(Vector2 uv)
    {
        pixels ??= MemoryMarshal.Cast<SKColor, uint>(picture.Pixels).ToArray();
        return Between(pixels, width, height, uv.X * width, (1 - uv.Y) * height);
    }

    /// <summary>The blend of the four pixels around a point, counted from the top left.</summary>
    public static uint Between(uint[] pixels, int width, int height, float x, float y)
    {
        var across = (int)(Math.Clamp(x - 0.5f, 0, width - 1.01f) * 256);
        var down = (int)(Math.Clamp(y - 0.5f, 0, height - 1.01f) * 256);
        var at = (down >> 8) * width + (across >> 8);
        var upper = Mix(pixels[at], pixels[at + 1], (uint)across & 255);
        var lower = Mix(pixels[at + width], pixels[at + width + 1], (uint)across & 255);
        return Mix(upper, lower, (uint)down & 255);
    }

    /// <summary>From one colour at share 0 to the other at share 256.</summary>
    public static uint Mix(uint from, uint to, uint share) => Opaque
        | ((from & RedAndBlue) * (256 - share) + (to & RedAndBlue) * share) >> 8 & RedAndBlue
        | ((from & Green) * (256 - share) + (to & Green) * share) >> 8 & Green;
}
