namespace Vusk.Runtime.Rendering;

public enum CubemapFace
{
    PositiveX,
    NegativeX,
    PositiveY,
    NegativeY,
    PositiveZ,
    NegativeZ,
}

/// <summary>
/// Six square pictures of what lies round a point, in 8-bit red, green and blue without mipmaps. Each face is seen from
/// the centre looking along its axis, rows from the bottom: the side faces with +y up, +y with −z up, −y with +z up.
/// Filled face by face; <see cref="Apply"/> shows the changes.
/// </summary>
public sealed class Cubemap : Destroyable
{
    readonly byte[][] faces;

    public Cubemap(int size)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(size);
        Size = size;
        faces = [.. Enumerable.Range(0, 6).Select(_ => new byte[size * size * 3])];
    }

    /// <summary>Pixels across each face.</summary>
    public int Size { get; }

    public string Name { get; set; } = "";

    internal int Version { get; private set; }

    /// <summary>Every pixel of a face, at index row * <see cref="Size"/> + column; opacity is dropped.</summary>
    public void SetPixels(ReadOnlySpan<Texel> texels, CubemapFace face)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(texels.Length, Size * Size);
        var bytes = faces[(int)face];
        for (var i = 0; i < texels.Length; i++)
            (bytes[3 * i], bytes[3 * i + 1], bytes[3 * i + 2]) = (texels[i].R, texels[i].G, texels[i].B);
    }

    public Texel[] GetPixels(CubemapFace face)
    {
        var bytes = faces[(int)face];
        var texels = new Texel[Size * Size];
        for (var i = 0; i < texels.Length; i++)
            texels[i] = new Texel(bytes[3 * i], bytes[3 * i + 1], bytes[3 * i + 2]);
        return texels;
    }

    /// <summary>Makes the pixels set since the last call the ones that are drawn.</summary>
    public void Apply()
    {
        Version++;
        Screen.Invalidate();
    }

    internal ReadOnlySpan<byte> BytesOf(CubemapFace face) => faces[(int)face];

    protected override void Release() => Screen.Invalidate();
}
