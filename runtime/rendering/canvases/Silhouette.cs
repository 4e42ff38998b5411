namespace Vusk.Runtime.Rendering;

/// <summary>
/// For each row of a picture, from the bottom: where anything shows (from x to y) and its longest fully opaque run (from z
/// to w), in texels. A run that does not end after its start is none.
/// </summary>
sealed class Silhouette
{
    const int AlphaShift = 24;
    const uint LeastShown = 1u << AlphaShift;
    const uint LeastOpaque = 255u << AlphaShift;

    // Rows are kept with these signs, so that one minimum widens what shows and narrows what is opaque.
    static readonly Vector4 Signs = new(1, -1, -1, 1);

    readonly Vector4[] rows;

    // Without rows, all of it shows and this box of it is opaque: from x to y across, from z to w upwards.
    Vector4 opaque;

    /// <param name="texels">RGBA, bottom row first.</param>
    public Silhouette(ReadOnlySpan<uint> texels, int width)
    {
        (Width, Height, rows) = (width, texels.Length / width, new Vector4[texels.Length / width]);
        for (var y = 0; y < rows.Length; y++)
            rows[y] = Measure(texels.Slice(y * width, width)) * Signs;
    }

    /// <summary>One that is told its shape instead of reading it, and that can be told another.</summary>
    public Silhouette() => rows = [];

    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>Makes it a picture that shows everywhere and is opaque within a box, given in texels.</summary>
    public void SetBox(int width, int height, Vector4 opaqueAcrossThenUp)
    {
        (Width, Height, opaque) = (width, height, opaqueAcrossThenUp);
    }

    /// <summary>What shows in any of the rows, and what is opaque in all of them.</summary>
    public Vector4 Over(int first, int last)
    {
        if (rows.Length == 0)
            return OverBox(first, last);

        var merged = rows[Math.Clamp(last, 0, Height - 1)];
        for (var y = Math.Max(first, 0); y < Math.Min(last, Height); y++)
            merged = Vector4.MinNative(merged, rows[y]);

        return merged * Signs;
    }

    Vector4 OverBox(int first, int last)
    {
        var lastRow = Math.Clamp(last, 0, Height - 1);
        var (lowest, highest) = (Math.Min(lastRow, Math.Max(first, 0)), Math.Max(lastRow, Math.Min(last, Height) - 1));
        var isOpaque = lowest >= opaque.Z && highest < opaque.W;
        return new Vector4(0, Width, isOpaque ? opaque.X : 0, isOpaque ? opaque.Y : 0);
    }

    static Vector4 Measure(ReadOnlySpan<uint> row)
    {
        var (opaqueStart, opaqueEnd) = (0, 0);
        for (var end = 0; row[end..].IndexOfAnyInRange(LeastOpaque, uint.MaxValue) is >= 0 and var gap;)
        {
            var start = end + gap;
            end = row[start..].IndexOfAnyExceptInRange(LeastOpaque, uint.MaxValue) is >= 0 and var run ? start + run : row.Length;
            if (end - start > opaqueEnd - opaqueStart)
                (opaqueStart, opaqueEnd) = (start, end);
        }

        var first = row.IndexOfAnyInRange(LeastShown, uint.MaxValue);
        var last = row.LastIndexOfAnyInRange(LeastShown, uint.MaxValue);
        return new Vector4(first < 0 ? row.Length : first, last + 1, opaqueStart, opaqueEnd);
    }
}
