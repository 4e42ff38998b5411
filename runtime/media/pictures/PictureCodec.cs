/*
 * Inspects, checks, decodes and encodes pictures with Skia. Decode reads at the smallest scale
 * that still covers the wanted size, shrinks the rest of the way, and then turns and mirrors the
 * picture upright if asked. IsWhole uses the same ReadPixels, so both refuse the same kinds of
 * broken data. Bytes that cannot be read give null or false, while a failed Encode throws.
 */
using SkiaSharp;

namespace Vusk.Runtime.Media;

static class PictureCodec
{
    // A few kilobytes of file can claim gigabytes of pixels.
    const long MostPixels = 128L << 20;

    // JPEG can be decoded straight to a half, a quarter or an eighth, which is far quicker than scaling afterwards.
    static readonly float[] DecodeScales = [0.125f, 0.25f, 0.5f];

    /// <summary>
    /// Reads no pixels. Width and height are those stored, before the turn: with a turn of 90 or
    /// 270 they are swapped on display.
    /// </summary>
    public static PictureInfo? Inspect(byte[]? bytes)
    {
        using var codec = Open(bytes);
        return codec is null ? null : new(codec.Info.Width, codec.Info.Height, Upright(codec).Turn, Upright(codec).IsMirrored);
    }

    /// <summary>Whether it decodes to its end, found out as cheaply as its format allows.</summary>
    public static bool IsWhole(byte[]? bytes)
    {
        using var codec = Open(bytes);
        // Any scale covers a single pixel, so the first one, an eighth, is tried, and the pixels
        // are thrown away. A picture above MostPixels counts as not whole.
        using var proof = codec is null || IsTooLarge(codec) ? null : ReadPixels(codec, new SKSizeI(1, 1));
        return proof is not null;
    }

    public static SKImage? Decode(byte[]? bytes, int maxSide, bool upright)
    {
        using var codec = Open(bytes);
        if (codec is null || IsTooLarge(codec))
            return null;
        // A maxSide of 0 or less leaves just the general limit.
        var limit = maxSide > 0 ? Math.Min(maxSide, Pictures.LargestSide) : Pictures.LargestSide;
        var size = Pictures.FitWithin(codec.Info.Width, codec.Info.Height, limit);
        var image = ReadPixels(codec, size);
        // The decoder gives the wanted size or more, seldom exactly it. Shrinking before turning
        // leaves fewer pixels to turn.
        if (image is not null && image.Info.Size != size)
        {
            using var large = image;
            image = ImageTools.Resize(large, size.Width, size.Height);
        }
        var (turn, isMirrored) = Upright(codec);
        if (image is not null && upright && turn != 0)
        {
            // Each step hands its input to a using variable, so the image it replaces is disposed.
            using var lying = image;
            image = ImageTools.Turn(lying, turn);
        }
        // The mirroring must come after the turn, as Upright defines the pair in that order.
        if (image is not null && upright && isMirrored)
        {
            using var mirrored = image;
            image = ImageTools.Flip(mirrored, vertical: false);
        }
        return image;
    }

    public static byte[] Encode(SKImage image, bool png, int quality)
    {
        using var data = image.Encode(png ? SKEncodedImageFormat.Png : SKEncodedImageFormat.Jpeg, quality);
        return data?.ToArray() ?? throw new MediaException("The picture could not be encoded.");
    }

    /// <summary>
    /// The product is taken as long, since two int sides could overflow. 16384 x 8192 is exactly
    /// the limit and passes.
    /// </summary>
    static bool IsTooLarge(SKCodec codec) => (long)codec.Info.Width * codec.Info.Height > MostPixels;

    static SKCodec? Open(byte[]? bytes)
    {
        if (bytes is not { Length: > 0 })
            return null;
        // The codec holds its own reference to the data, so this one can be let go on return.
        using var data = SKData.CreateCopy(bytes);
        return SKCodec.Create(data);
    }

    static SKImage? ReadPixels(SKCodec codec, SKSizeI wanted)
    {
        // For a 4000 x 3000 JPEG wanted at 1000 x 750, an eighth is too small at 500 x 375, and a
        // quarter fits. If no scale covers the wanted size, the full size is used.
        var size = DecodeScales.Select(codec.GetScaledDimensions)
            .FirstOrDefault(scaled => scaled.Width >= wanted.Width && scaled.Height >= wanted.Height, codec.Info.Size);
        var info = ImageTools.Format(size.Width, size.Height, codec.Info.IsOpaque);
        using var bitmap = new SKBitmap();
        if (!bitmap.TryAllocPixels(info))
            return null;
        var result = codec.GetPixels(info.WithColorSpace(SKColorSpace.CreateSrgb()), bitmap.GetPixels());
        // A file that breaks off early gives a result other than Success and is refused, even if
        // some rows were decoded. IsWhole depends on this.
        return result == SKCodecResult.Success ? ImageTools.Freeze(bitmap) : null;
    }

    // Every stored orientation is a clockwise turn, perhaps followed by a mirror image from left to right.
    static (int Turn, bool IsMirrored) Upright(SKCodec codec) => codec.EncodedOrigin switch
    {
        SKEncodedOrigin.TopRight => (0, true),
        SKEncodedOrigin.BottomRight => (180, false),
        SKEncodedOrigin.BottomLeft => (180, true),
        SKEncodedOrigin.LeftTop => (90, true),
        SKEncodedOrigin.RightTop => (90, false),
        SKEncodedOrigin.RightBottom => (270, true),
        SKEncodedOrigin.LeftBottom => (270, false),
        _ => (0, false),
    };
}
