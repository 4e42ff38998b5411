/*
 * Holds the palette as vectors so that light can be multiplied in, and converts to and from Skia's
 * byte colours. Text goes through Of, shading through Lit, and ToSkia turns the result back for
 * signs and export.
 */
using System.Numerics;
using SkiaSharp;

namespace Dravun.Sample.Site;

/// <summary>The colours of the scenery, as red, green, blue and alpha from 0 to 1.</summary>
internal static class Paints
{
    public static readonly Vector4 White = Of("#FFFDF8");
    public static readonly Vector4 Cream = Of("#F3E9D2");
    public static readonly Vector4 Ink = Of("#2E3440");
    public static readonly Vector4 Slate = Of("#4A5568");
    public static readonly Vector4 Stone = Of("#B9B6AE");
    public static readonly Vector4 Oak = Of("#C49A6C");
    public static readonly Vector4 Walnut = Of("#7A563B");
    public static readonly Vector4 Bamboo = Of("#E0C285");
    public static readonly Vector4 Clay = Of("#B5623F");
    public static readonly Vector4 Red = Of("#D2452F");
    public static readonly Vector4 Gold = Of("#F2B84B");
    public static readonly Vector4 Teal = Of("#17897F");
    public static readonly Vector4 Leaf = Of("#5A9662");
    public static readonly Vector4 Lawn = Of("#A5C882");
    public static readonly Vector4 Water = Of("#8CCBE0");
    public static readonly Vector4 Indigo = Of("#35508F");
    public static readonly Vector4 Pink = Of("#E58FA8");

    /// <summary>
    /// Has to stay below the colours it lists, since static fields are initialised in textual
    /// order.
    /// </summary>
    public static readonly Vector4[] Bright = [Red, Teal, Gold, Indigo, Pink, Leaf, Cream];

    public static Vector4 Of(string html) => Of(SKColor.Parse(html));

    public static Vector4 Of(SKColor colour) => new Vector4(colour.Red, colour.Green, colour.Blue, colour.Alpha) / byte.MaxValue;

    /// <summary>
    /// Alpha is left alone, so shading cannot turn an opaque colour into a see-through one.
    /// Channels stop at 1: 0.9 lit by 1.15 gives 1, not 1.035.
    /// </summary>
    public static Vector4 Lit(this Vector4 colour, float light) =>
        Vector4.Min(colour * new Vector4(light, light, light, 1), Vector4.One);

    public static SKColor ToSkia(this Vector4 colour) => (SKColor)new SKColorF(colour.X, colour.Y, colour.Z, colour.W);
}
