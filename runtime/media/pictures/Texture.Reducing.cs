using SkiaSharp;

namespace Vusk.Runtime.Media;

// A photo shown as an icon is drawn from a small copy. Mipmaps would put the whole photo on the graphics device, and more.
public partial class Texture
{
    const int MostHalvings = 8;

    /// <summary>The copy at index n has been halved n times.</summary>
    SKImage?[]? reductions;

    /// <summary>The picture's file, for a texture that is decoded only at the sizes at which it is used.</summary>
    (byte[] File, bool Upright)? packed;

    internal static Texture Packed(byte[] file, bool upright, int width, int height) =>
        new(width, height) { packed = (file, upright) };

    /// <summary>The graphics device has its own copy now, so pixels that can be decoded again need not be kept.</summary>
    internal void NoteUploaded()
    {
        if (packed is null)
            return;
        image?.Dispose();
        image = null;
    }

    /// <summary>The smallest copy of the pixels that is still sharp at so many screen pixels for each of the picture's.</summary>
    internal SKImage? ImageAt(float scale)
    {
        var halvings = scale > 0 ? Math.Min(MathF.ILogB(1 / scale), MostHalvings) : 0;
        if (halvings <= 0 || KeepsChanging || (image is null && packed is null))
            return Image;
        reductions ??= new SKImage[MostHalvings + 1];
        return reductions[halvings] ??= image is null ? Unpack(halvings) : ImageTools.Halve(image, halvings);
    }

    SKImage? Unpack(int halvings) =>
        packed is var (file, upright)
            ? PictureCodec.Decode(file, Math.Max(1, Math.Max(Width, Height) >> halvings), upright)
            : null;

    void DropPixels()
    {
        image?.Dispose();
        foreach (var reduction in reductions ?? [])
            reduction?.Dispose();
        (image, reductions, packed) = (null, null, null);
    }
}
