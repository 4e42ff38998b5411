namespace Vusk.Runtime.Media;

/// <summary>A point of a code, in pixels from the first pixel of the buffer that was read.</summary>
/// <param name="ModuleSize">A finder pattern's estimate of one module in pixels; null for any other point.</param>
public readonly record struct QrPoint(float X, float Y, float? ModuleSize);

/// <param name="Points">The bottom-left, top-left and top-right finder patterns, then an alignment pattern if it has one.</param>
public sealed record QrReading(string Text, IReadOnlyList<QrPoint> Points, int RawByteCount);
