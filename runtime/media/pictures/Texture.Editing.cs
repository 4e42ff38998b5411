using SkiaSharp;

namespace Vusk.Runtime.Media;

// Rows count from the bottom. To change a texture in place, pass the edited one to Adopt.
public partial class Texture
{
    /// <summary>False when the picture is known to be opaque throughout.</summary>
    public bool HasAlpha => !Pixels.Info.IsOpaque;

    SKImage Pixels => Image ?? throw new InvalidOperationException($"The texture \"{Name}\" has no pixels.");

    public byte[] EncodePng() => PictureCodec.Encode(Pixels, png: true, quality: 100);

    public byte[] EncodeJpeg(int quality = Pictures.DefaultJpegQuality) => PictureCodec.Encode(Pixels, png: false, quality);

    /// <summary>Every texel, at index y * <see cref="Width"/> + x.</summary>
    public Texel[] GetPixels() => ImageTools.ToTexels(Pixels, SKRectI.Create(Width, Height));

    /// <summary>One texel; a place outside the picture gives the nearest at its edge.</summary>
    public Texel GetPixel(int x, int y)
    {
        var area = SKRectI.Create(Math.Clamp(x, 0, Width - 1), Height - 1 - Math.Clamp(y, 0, Height - 1), 1, 1);
        return ImageTools.ToTexels(Pixels, area)[0];
    }

    /// <summary>Replaces every texel, in the order of <see cref="GetPixels"/>.</summary>
    public void SetPixels(ReadOnlySpan<Texel> texels) => Replace(ImageTools.FromTexels(Width, Height, texels));

    /// <summary>A new texture with the present pixels of this one, whatever kind it is.</summary>
    public Texture Copy() => Cropped(0, 0, Width, Height);

    public Texture Resized(int width, int height) => Derived(ImageTools.Resize(Pixels, width, height));

    /// <summary>A new texture whose longer side is at most <paramref name="maxSide"/>.</summary>
    public Texture Fitted(int maxSide)
    {
        var size = Pictures.FitWithin(Width, Height, maxSide);
        return Resized(size.Width, size.Height);
    }

    /// <summary>A new texture of the rectangle whose bottom left corner is (x, y).</summary>
    public Texture Cropped(int x, int y, int width, int height) =>
        Derived(ImageTools.Paint(width, height, !HasAlpha, canvas => canvas.DrawImage(Pixels, -x, y + height - Height)));

    public Texture TurnedRight() => Derived(ImageTools.Turn(Pixels, 90));

    public Texture TurnedHalf() => Derived(ImageTools.Turn(Pixels, 180));

    public Texture TurnedLeft() => Derived(ImageTools.Turn(Pixels, 270));

    /// <summary>A new texture that is upside down, or else mirrored left to right.</summary>
    public Texture Flipped(bool vertical) => Derived(ImageTools.Flip(Pixels, vertical));

    /// <summary>Takes over the size and pixels of another texture, which is left empty.</summary>
    public void Adopt(Texture other)
    {
        var pixels = other.image ?? throw new ArgumentException("Only a plain picture can be adopted.", nameof(other));
        other.image = null;
        Replace(pixels);
    }

    Texture Derived(SKImage pixels) => new(pixels) { Name = Name };
}
