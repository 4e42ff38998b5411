using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using ZXing;
using ZXing.Common;
using ZXing.QrCode;
using ZXing.QrCode.Internal;

namespace Vusk.Runtime.Media;

/// <summary>Reads and writes QR codes.</summary>
public static class QrCode
{
    /// <summary>The light margin, in modules, that a written code has on each side.</summary>
    public const int QuietZone = 4;

    /// <summary>
    /// Codes without a stated character set are often in Shift_JIS, which the reader guesses. The code pages must be there
    /// before the reader first looks for them, or it never finds them and reads replacement characters, so they are
    /// registered as soon as this assembly loads.
    /// </summary>
    [ModuleInitializer]
    [System.Diagnostics.CodeAnalysis.SuppressMessage(
        "Usage", "CA2255", Justification = "The reader's library settles its encodings on first use, by any caller.")]
    internal static void RegisterCodePages() =>
        System.Text.Encoding.RegisterProvider(System.Text.CodePagesEncodingProvider.Instance);

    /// <summary>
    /// Reads a texture's rows from the bottom up, so the points count from its bottom left. Null without a code.
    /// </summary>
    public static QrReading? Read(Texture picture, Action<QrPoint>? onPointFound = null) =>
        Read(picture.GetPixels(), picture.Width, picture.Height, onPointFound);

    /// <summary>
    /// Reads a code that may be turned or mirrored. <paramref name="onPointFound"/> hears of each candidate point.
    /// </summary>
    public static QrReading? Read(ReadOnlySpan<Texel> pixels, int width, int height, Action<QrPoint>? onPointFound = null)
    {
        if (width <= 0 || height <= 0 || pixels.Length < width * height)
            return null;

        var hints = new Dictionary<DecodeHintType, object>();
        if (onPointFound is not null)
            hints[DecodeHintType.NEED_RESULT_POINT_CALLBACK] = new ResultPointCallback(point => onPointFound(ToPoint(point)));

        var bytes = MemoryMarshal.AsBytes(pixels).ToArray();
        var source = new RGBLuminanceSource(bytes, width, height, RGBLuminanceSource.BitmapFormat.RGB32);
        // The threshold follows the light around each block of the picture, so a code aside in shade is read too.
        if (new HybridBinarizer(source).BlackMatrix is not { } black || new Detector(black).detect(hints) is not { } found)
            return null;
        if (new ZXing.QrCode.Internal.Decoder().decode(found.Bits, hints) is not { } decoded)
            return null;

        // A code read from behind is found with its first and third patterns swapped.
        var points = found.Points;
        (decoded.Other as QRCodeDecoderMetaData)?.applyMirroredCorrection(points);
        return new QrReading(
            decoded.Text, [.. points.Select(ToPoint)], decoded.RawBytes?.Length ?? 0, found.Bits.Width, new QrMatrix(black));
    }

    /// <summary>The code of a text, black on white, with its quiet zone. Null when the text is empty or too long.</summary>
    public static Texture? Write(string text, int pixelsPerModule = 8)
    {
        if (Modules(text) is not { } modules)
            return null;

        var side = modules.Width * pixelsPerModule;
        var pixels = new Texel[side * side];
        for (var i = 0; i < pixels.Length; i++)
        {
            var (row, column) = Math.DivRem(i, side);
            var isDark = modules[column / pixelsPerModule, (side - 1 - row) / pixelsPerModule];
            pixels[i] = isDark ? new Texel(0, 0, 0) : new Texel(byte.MaxValue, byte.MaxValue, byte.MaxValue);
        }

        return Pictures.FromPixels(side, side, pixels);
    }

    /// <summary>
    /// The code of a text filling a picture of that size, black on white, bottom row first, with a quiet zone of
    /// <paramref name="margin"/> modules. Null when the text is empty or too long, or the size too small.
    /// </summary>
    public static Texel[]? Encode(string text, int width, int height, int margin)
    {
        if (width <= 0 || height <= 0 || Modules(text, margin, width, height) is not { } modules
            || modules.Width != width || modules.Height != height)
            return null;

        var pixels = new Texel[width * height];
        for (var i = 0; i < pixels.Length; i++)
        {
            var (row, column) = Math.DivRem(i, width);
            pixels[i] = modules[column, height - 1 - row] ? new Texel(0, 0, 0) : new Texel(byte.MaxValue, byte.MaxValue, byte.MaxValue);
        }

        return pixels;
    }

    /// <summary>The dark modules of a text's code, without its quiet zone, indexed [column, row] from the top left.</summary>
    public static bool[,]? ModulesOf(string text) => Modules(text, margin: 0) is { } modules ? ToArray(modules) : null;

    /// <summary>
    /// The dark modules of the code that a picture shows, as the reader samples them, indexed [column, row] from the
    /// top left of the code as read; null without a code.
    /// </summary>
    public static bool[,]? ReadModules(ReadOnlySpan<Texel> pixels, int width, int height)
    {
        if (width <= 0 || height <= 0 || pixels.Length < width * height)
            return null;

        var bytes = MemoryMarshal.AsBytes(pixels[..(width * height)]).ToArray();
        var source = new RGBLuminanceSource(bytes, width, height, RGBLuminanceSource.BitmapFormat.RGB32);
        try
        {
            return new HybridBinarizer(source).BlackMatrix is { } black && new Detector(black).detect() is { } found
                ? ToArray(found.Bits)
                : null;
        }
        catch (ReaderException)
        {
            return null;
        }
    }

    static bool[,] ToArray(BitMatrix modules)
    {
        var dark = new bool[modules.Width, modules.Height];
        for (var column = 0; column < modules.Width; column++)
        {
            for (var row = 0; row < modules.Height; row++)
                dark[column, row] = modules[column, row];
        }

        return dark;
    }

    static BitMatrix? Modules(string text, int margin = QuietZone, int width = 0, int height = 0)
    {
        var hints = new Dictionary<EncodeHintType, object>
        {
            [EncodeHintType.ERROR_CORRECTION] = ErrorCorrectionLevel.M,
            [EncodeHintType.MARGIN] = margin,
        };
        if (!System.Text.Ascii.IsValid(text))
            hints[EncodeHintType.CHARACTER_SET] = "UTF-8";

        try
        {
            return text.Length == 0 ? null : new QRCodeWriter().encode(text, BarcodeFormat.QR_CODE, width, height, hints);
        }
        catch (WriterException)
        {
            return null;
        }
    }

    static QrPoint ToPoint(ResultPoint point) => new(point.X, point.Y, (point as FinderPattern)?.EstimatedModuleSize);
}
