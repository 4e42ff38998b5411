using SkiaSharp;

namespace Vusk.Runtime.Media;

/// <summary>
/// Reads pictures. A missing, damaged or absurdly large one gives null. A maximum side of 0 or less means none, and
/// the stored orientation is applied only on request. The synchronous forms may run on any thread.
/// </summary>
public static class Pictures
{
    /// <summary>Larger pictures are scaled down while they are read: graphics drivers cannot hold them.</summary>
    public const int LargestSide = 8192;

    public const int DefaultJpegQuality = 85;

    public static Texture? Decode(byte[]? bytes, int maxSide = 0, bool upright = false) =>
        PictureCodec.Decode(bytes, maxSide, upright) is { } image ? new Texture(image) : null;

    public static Task<Texture?> DecodeAsync(byte[]? bytes, int maxSide = 0, bool upright = false) =>
        Background.Run(() => Decode(bytes, maxSide, upright));

    /// <summary>The picture of a file, named after it.</summary>
    public static Texture? Load(string path, int maxSide = 0, bool upright = false)
    {
        var texture = Decode(ReadFile(path), maxSide, upright);
        texture?.Name = Path.GetFileName(path);
        return texture;
    }

    public static Task<Texture?> LoadAsync(string path, int maxSide = 0, bool upright = false) =>
        Background.Run(() => Load(path, maxSide, upright));

    /// <summary>
    /// Like <see cref="Load"/>, but keeps the file's bytes and decodes them at the sizes that come to be shown. For photos
    /// that are mostly seen as icons, and for large pictures that only a material shows.
    /// </summary>
    public static Texture? LoadPacked(string path, bool upright = false)
    {
        var bytes = ReadFile(path);
        if (InspectWhole(bytes) is not { } info)
            return null;
        var size = FitWithin(info.Width, info.Height, LargestSide);
        var (width, height) = upright && info.Orientation % 180 != 0 ? (size.Height, size.Width) : (size.Width, size.Height);
        var texture = Texture.Packed(bytes!, upright, width, height);
        texture.Name = Path.GetFileName(path);
        return texture;
    }

    /// <summary>Size and stored orientation, from the header alone.</summary>
    public static PictureInfo? Inspect(byte[]? bytes) => PictureCodec.Inspect(bytes);

    public static PictureInfo? Inspect(string path) => Inspect(ReadFile(path));

    /// <summary>Size and stored orientation of a picture that decodes to its end; null for one cut short.</summary>
    public static PictureInfo? InspectWhole(byte[]? bytes) => PictureCodec.IsWhole(bytes) ? Inspect(bytes) : null;

    /// <summary>The file's picture made upright, fitted to the maximum side and encoded again as PNG or JPEG.</summary>
    public static byte[]? Reduce(byte[]? bytes, int maxSide, bool png)
    {
        using var image = PictureCodec.Decode(bytes, maxSide, upright: true);
        return image is null ? null : PictureCodec.Encode(image, png, DefaultJpegQuality);
    }

    /// <summary>A picture of the given texels: rows from bottom to top, each from left to right.</summary>
    public static Texture FromPixels(int width, int height, ReadOnlySpan<Texel> texels) =>
        new(ImageTools.FromTexels(width, height, texels));

    /// <summary>A picture of one colour.</summary>
    public static Texture Filled(int width, int height, Color color) =>
        new(ImageTools.Paint(width, height, opaque: color.A >= 1, canvas => canvas.Clear(color.ToSkia())));

    /// <summary>The size scaled down, never up, so that its longer side is at most <paramref name="maxSide"/>.</summary>
    public static SKSizeI FitWithin(int width, int height, int maxSide)
    {
        long longer = Math.Max(width, height);
        return maxSide <= 0 || longer <= maxSide
            ? new(width, height)
            : new((int)Math.Max(1, (long)width * maxSide / longer), (int)Math.Max(1, (long)height * maxSide / longer));
    }

    static byte[]? ReadFile(string path)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllBytes(path) : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
