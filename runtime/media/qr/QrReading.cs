using ZXing.Common;

namespace Vusk.Runtime.Media;

/// <summary>A point of a code, in pixels from the first pixel of the buffer that was read.</summary>
/// <param name="ModuleSize">A finder pattern's estimate of one module in pixels; null for any other point.</param>
public readonly record struct QrPoint(float X, float Y, float? ModuleSize);

/// <param name="Points">The bottom-left, top-left and top-right finder patterns, then an alignment pattern if it has one.</param>
/// <param name="Dimension">The modules along one side of the code: 17 and 4 for each version.</param>
/// <param name="BlackMatrix">The picture as the reader's threshold left it, when it is known.</param>
public sealed record QrReading(
    string Text, IReadOnlyList<QrPoint> Points, int RawByteCount, int Dimension = 0, QrMatrix? BlackMatrix = null);

/// <summary>Which pixels of a picture the reader took for dark, counted like the buffer that was read.</summary>
public sealed class QrMatrix
{
    readonly BitMatrix bits;

    internal QrMatrix(BitMatrix bits) => this.bits = bits;

    /// <summary>A matrix of light pixels only.</summary>
    public QrMatrix(int width, int height) => bits = new BitMatrix(width, height);

    public int Width => bits.Width;

    public int Height => bits.Height;

    /// <summary>False outside the matrix.</summary>
    public bool this[int x, int y] => x >= 0 && y >= 0 && x < Width && y < Height && bits[x, y];
}
