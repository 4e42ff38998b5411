using SkiaSharp;

namespace Vusk.Runtime.Rendering;

/// <summary>How finely a world canvas is painted for its size on the screen.</summary>
static class PictureResolution
{
    /// <summary>Clear texels around a picture: they smooth its edge and keep its neighbours out.</summary>
    public const int Gutter = 1;

    // Painting finer than needed keeps lettering crisp between pixels, and leaves room to grow.
    const float Headroom = 1.4f;

    // Outside this range of screen pixels per texel a picture blurs or sparkles.
    const float MostPixelsPerTexel = 1.15f;
    const float FewestPixelsPerTexel = 0.4f;

    const int LongestSide = 1800;
    const float StepsPerDoubling = 3;

    /// <summary>The texels per unit to paint with, given the screen pixels per unit.</summary>
    public static float For(float pixelsPerUnit, Vector2 size) =>
        Math.Min(pixelsPerUnit * Headroom, LongestSide / Math.Max(size.X, size.Y));

    /// <summary>The nearest of a few resolutions, so that canvases share the glyphs and shadows that Skia has prepared.</summary>
    public static float Stepped(float texelsPerUnit) =>
        float.Exp2(MathF.Round(MathF.Log2(texelsPerUnit) * StepsPerDoubling) / StepsPerDoubling);

    public static bool IsTooCoarse(float painted, float wanted) => wanted / Headroom > painted * MostPixelsPerTexel;

    public static bool IsTooFine(float painted, float wanted) => wanted / Headroom < painted * FewestPixelsPerTexel;

    public static SKSizeI TexelsOf(Vector2 size, float texelsPerUnit) => new(
        (int)MathF.Ceiling(size.X * texelsPerUnit) + 2 * Gutter,
        (int)MathF.Ceiling(size.Y * texelsPerUnit) + 2 * Gutter);
}
