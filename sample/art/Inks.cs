/*
 * Holds the shared colours as opaque values and the arithmetic that shades them. Darker and
 * Lighter are both Mix towards a fixed colour, and Stage.Lit uses Mix to tint a thing with a
 * scene's light. Faded changes the alpha alone.
 */
using SkiaSharp;

namespace Dravun.Sample.Art;

/// <summary>The colours of things, before the light of a scene falls on them.</summary>
internal static class Inks
{
    public static readonly SKColor White = SKColors.White;
    public static readonly SKColor Cream = 0xFFFFF6E3;
    public static readonly SKColor Plaster = 0xFFF1E2C6;
    public static readonly SKColor Sand = 0xFFEFD5A2;
    public static readonly SKColor Stone = 0xFFB8B2A7;
    public static readonly SKColor Slate = 0xFF2E2B3F;
    public static readonly SKColor Wood = 0xFFB98552;
    public static readonly SKColor Bark = 0xFF5E4034;
    public static readonly SKColor Brick = 0xFFC4694A;
    public static readonly SKColor Vermilion = 0xFFC8432F;
    public static readonly SKColor Orange = 0xFFEE8B3A;
    public static readonly SKColor Gold = 0xFFF2B84B;
    public static readonly SKColor Lamp = 0xFFFFD783;
    public static readonly SKColor Leaf = 0xFF5FA052;
    public static readonly SKColor Lime = 0xFFA9CB62;
    public static readonly SKColor Teal = 0xFF17847A;
    public static readonly SKColor Glass = 0xFF8FC4CF;
    public static readonly SKColor Indigo = 0xFF3F5A9E;
    public static readonly SKColor Violet = 0xFF9478D0;
    public static readonly SKColor Rose = 0xFFD9578A;
    public static readonly SKColor Petal = 0xFFF9C2D0;

    public static readonly SKColor[] Accents = [Vermilion, Teal, Gold, Indigo, Rose, Orange];

    /// <summary>
    /// Moves each channel from one colour towards the other, 0 leaving it and 1 replacing it, and
    /// keeps the first colour's alpha. The cast drops fractions: White made Darker by 0.18 has a
    /// red of 255 - 209 × 0.18 = 217.38, stored as 217.
    /// </summary>
    public static SKColor Mix(this SKColor from, SKColor to, float amount) => new(
        (byte)float.Lerp(from.Red, to.Red, amount),
        (byte)float.Lerp(from.Green, to.Green, amount),
        (byte)float.Lerp(from.Blue, to.Blue, amount),
        from.Alpha);

    public static SKColor Darker(this SKColor colour, float amount = 0.18f) => colour.Mix(Slate, amount);

    public static SKColor Lighter(this SKColor colour, float amount = 0.25f) => colour.Mix(White, amount);

    /// <summary>
    /// Replaces the alpha instead of multiplying it. The clamp lets callers pass a computed opacity
    /// that runs below 0 or above 1, which the byte cast could not hold.
    /// </summary>
    public static SKColor Faded(this SKColor colour, float opacity) => colour.WithAlpha((byte)(Math.Clamp(opacity, 0, 1) * 255));
}
