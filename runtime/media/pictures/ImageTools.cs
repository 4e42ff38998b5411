/*
 * Resizes, halves, turns and flips images, and converts them to and from arrays of Texel. The
 * drawing operations all go through Paint, which draws on a fresh bitmap and freezes it into an
 * image without copying. Texel arrays have straight alpha and start with the bottom row, while
 * painted images are premultiplied and start with the top one. The caller owns each returned image
 * and still owns the one it passed in.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vusk.Runtime.Media;

/// <summary>Operations on images in memory. Each leaves its input alone and returns a new image.</summary>
static class ImageTools
{
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    public static SKImageInfo Format(int width, int height, bool opaque) =>
        new(width, height, SKColorType.Rgba8888, opaque ? SKAlphaType.Opaque : SKAlphaType.Premul);

    /// <summary>An image that shares the bitmap's pixels.</summary>
    public static SKImage Freeze(SKBitmap bitmap)
    {
        // Only an immutable bitmap is shared; FromBitmap would copy a mutable one. The image keeps
        // the pixels alive, so the bitmap itself may be disposed.
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    public static SKImage Paint(int width, int height, bool opaque, Action<SKCanvas> paint)
    {
        // At least one pixel each way, so halving a strip one pixel wide gives a width of 1 and
        // not 0.
        using var bitmap = new SKBitmap(Format(Math.Max(1, width), Math.Max(1, height), opaque));
        // The canvas is closed before the bitmap is frozen, so that all drawing is done by then.
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            paint(canvas);
        }
        return Freeze(bitmap);
    }

    public static SKImage Resize(SKImage image, int width, int height) =>
        Paint(width, height, image.Info.IsOpaque, canvas => canvas.DrawImage(image, canvas.DeviceClipBounds, Smooth));

    /// <summary>Halves the size at least once. Each step averages four pixels, so nothing sparkles.</summary>
    public static SKImage Halve(SKImage image, int times)
    {
        // Three times takes 800 x 600 through 400 x 300 and 200 x 150 to 100 x 75. Steps in
        // between are disposed; at the innermost call larger is null, so the caller's image is
        // not.
        using var larger = times > 1 ? Halve(image, times - 1) : null;
        var source = larger ?? image;
        return Paint(source.Width / 2, source.Height / 2, source.Info.IsOpaque, canvas =>
            canvas.DrawImage(source, canvas.DeviceClipBounds, new SKSamplingOptions(SKFilterMode.Linear)));
    }

    public static SKImage Turn(SKImage image, int clockwiseDegrees)
    {
        // A quarter turn swaps the sides: 400 x 300 becomes 300 x 400. Angles other than multiples
        // of 90 would not fit the canvas.
        var (width, height) = clockwiseDegrees % 180 == 0 ? (image.Width, image.Height) : (image.Height, image.Width);
        return AboutCentre(image, width, height, canvas => canvas.RotateDegrees(clockwiseDegrees));
    }

    public static SKImage Flip(SKImage image, bool vertical) =>
        AboutCentre(image, image.Width, image.Height, canvas => canvas.Scale(vertical ? 1 : -1, vertical ? -1 : 1));

    public static unsafe Texel[] ToTexels(SKImage image, SKRectI area)
    {
        var texels = new Texel[area.Width * area.Height];
        var info = TexelFormat(area.Width, area.Height);
        // The pixels are written straight into the array, which needs a Texel to be four bytes in
        // the order red, green, blue, alpha.
        fixed (Texel* first = texels)
            image.ReadPixels(info, (nint)first, info.RowBytes, area.Left, area.Top);
        ReverseRows(texels, area.Width);
        return texels;
    }

    public static SKImage FromTexels(int width, int height, ReadOnlySpan<Texel> texels)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(texels.Length, width * height);
        // The rows are reversed in a copy, because the span belongs to the caller.
        var rows = texels.ToArray();
        ReverseRows(rows, width);
        using var straight = SKImage.FromPixelCopy(TexelFormat(width, height), MemoryMarshal.AsBytes(rows.AsSpan()));
        var opaque = Array.TrueForAll(rows, texel => texel.A == byte.MaxValue);
        // Painting converts the straight alpha into the premultiplied form that Format gives.
        return Paint(width, height, opaque, canvas => canvas.DrawImage(straight, 0, 0));
    }

    static SKImageInfo TexelFormat(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    static SKImage AboutCentre(SKImage image, int width, int height, Action<SKCanvas> transform) =>
        Paint(width, height, image.Info.IsOpaque, canvas =>
        {
            // Canvas calls apply to the drawing in reverse: the image is centred on the origin,
            // transformed there, and then moved to the middle of the new canvas.
            canvas.Translate(width / 2f, height / 2f);
            transform(canvas);
            canvas.DrawImage(image, -image.Width / 2f, -image.Height / 2f);
        });

    static void ReverseRows(Span<Texel> texels, int width)
    {
        // Reversing everything and then each row swaps only the rows: 1 2 / 3 4 becomes 4 3 / 2 1
        // and then 3 4 / 1 2.
        texels.Reverse();
        for (var start = 0; start < texels.Length; start += width)
            texels.Slice(start, width).Reverse();
    }
}
