namespace Vusk.Runtime.Media;

/// <summary>One pixel of a texture, with straight alpha. The default is transparent black.</summary>
public readonly record struct Texel(byte R, byte G, byte B, byte A = byte.MaxValue)
{
    public Color ToColor() => Color.FromBytes(R, G, B, A);
}
