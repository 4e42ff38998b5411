/*
 * Holds a colour as four floats and converts it from and to bytes, hex numbers, HSV, HTML text and
 * Skia. Bytes, hex and parsed text go in through FromBytes, which divides by 255; ToSkia and
 * ToHtml go out through ToByte, which clamps and rounds. In between nothing limits a channel, so
 * HDR values above 1 survive until they are turned into bytes.
 */
using System.Globalization;
using SkiaSharp;

namespace Vusk.Runtime;

/// <summary>A colour with straight alpha; each channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>
    /// Keys match in any letter case. The values are 0xRRGGBB without alpha, so a named colour
    /// comes out opaque.
    /// </summary>
    static readonly Dictionary<string, uint> Names = new(StringComparer.OrdinalIgnoreCase)
    {
        ["red"] = 0xFF0000,
        ["cyan"] = 0x00FFFF,
        ["blue"] = 0x0000FF,
        ["darkblue"] = 0x00008B,
        ["lightblue"] = 0xADD8E6,
        ["purple"] = 0x800080,
        ["yellow"] = 0xFFFF00,
        ["lime"] = 0x00FF00,
        ["fuchsia"] = 0xFF00FF,
        ["white"] = 0xFFFFFF,
        ["silver"] = 0xC0C0C0,
        ["grey"] = 0x808080,
        ["gray"] = 0x808080,
        ["black"] = 0x000000,
        ["orange"] = 0xFFA500,
        ["brown"] = 0xA52A2A,
        ["maroon"] = 0x800000,
        ["green"] = 0x008000,
        ["olive"] = 0x808000,
        ["navy"] = 0x000080,
        ["teal"] = 0x008080,
        ["aqua"] = 0x00FFFF,
        ["magenta"] = 0xFF00FF,
    };

    /// <summary>
    /// Tints one colour by another, alpha included; white leaves the other unchanged.
    /// </summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color FromHex(uint rgb) => FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>
    /// From hue, saturation and value, each from 0 to 1 (a hue of 1 is red again). With <paramref name="hdr"/> a value above 1
    /// gives channels above 1; without it the value is cut to 1.
    /// </summary>
    public static Color FromHsv(float hue, float saturation, float value, bool hdr = true)
    {
        var (s, v) = (Maths.Clamp01(saturation), hdr ? MathF.Max(0, value) : Maths.Clamp01(value));
        // Dropping the whole turns lets any finite hue wrap, so -0.25 counts as 0.75.
        var sector = (hue - MathF.Floor(hue)) * 6;
        // A tiny negative hue can round up to a full 6 above; the remainder brings it back to
        // sector 0, red.
        var whole = (int)sector % 6;
        var (part, lowest) = (sector - MathF.Floor(sector), v * (1 - s));
        // Within a sector one channel stays at v, one at lowest, and the third falls or rises
        // between them. Hue 0.5 with s and v at 1 gives sector 3, part 0, falling 1 and lowest 0,
        // hence (0, 1, 1), cyan.
        var (falling, rising) = (v * (1 - s * part), v * (1 - s * (1 - part)));
        return whole switch
        {
            0 => new(v, rising, lowest),
            1 => new(falling, v, lowest),
            2 => new(lowest, v, rising),
            3 => new(lowest, falling, v),
            4 => new(rising, lowest, v),
            _ => new(v, lowest, falling),
        };
    }

    /// <summary>Blends with <paramref name="t"/> clamped to 0..1.</summary>
    public static Color Lerp(Color from, Color to, float t) =>
        new(Maths.Lerp(from.R, to.R, t), Maths.Lerp(from.G, to.G, t), Maths.Lerp(from.B, to.B, t), Maths.Lerp(from.A, to.A, t));

    /// <summary>Reads "#RGB", "#RGBA", "#RRGGBB", "#RRGGBBAA" or a basic colour name. A failure gives white.</summary>
    public static bool TryParseHtml(string? text, out Color color)
    {
        // Set first, so that each failing return below leaves white.
        color = White;
        if (text is not null && Names.TryGetValue(text, out var named))
        {
            color = FromHex(named);
            return true;
        }
        if (text is not ['#', .. var digits] || digits.Length is not (3 or 4 or 6 or 8))
            return false;
        // Short forms double each digit: "F80" becomes "FF8800".
        if (digits.Length <= 4)
            digits = string.Concat(digits.Select(digit => $"{digit}{digit}"));
        // Six digits are padded with FF, an opaque alpha, so both lengths parse as RRGGBBAA. The
        // style admits no sign or spaces.
        if (!uint.TryParse(digits.PadRight(8, 'F'), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var rgba))
            return false;
        color = FromHex(rgba >> 8).WithAlpha((byte)rgba / 255f);
        return true;
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector4() => new(R, G, B, A);

    public SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>As "#RRGGBBAA".</summary>
    public string ToHtml() => $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{ToByte(A):X2}";

    /// <summary>
    /// Adding a half makes the cast round to nearest: 0.5 gives 128. Clamping first keeps HDR
    /// values from overflowing the byte.
    /// </summary>
    static byte ToByte(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);
}
