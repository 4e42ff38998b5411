using System.Runtime.Intrinsics;

namespace Vusk.Runtime.Rendering;

/// <summary>A grid over a view, with a bit for each cell that something opaque covers. Ends are exclusive.</summary>
sealed class HiddenCells
{
    public const int Columns = 256;
    public const int Rows = 512;

    const int WordBits = 64;

    /// <summary>For each column, the bits of those to its left.</summary>
    static readonly Vector256<ulong>[] LeftOf = [.. Enumerable.Range(0, Columns + 1).Select(BitsLeftOf)];

    readonly Vector256<ulong>[] rows = new Vector256<ulong>[Rows];

    public static Vector2 Size => new(Columns, Rows);

    public void Clear() => Array.Clear(rows);

    public void Hide(int row, int start, int end) => rows[row] |= Between(start, end);

    public bool AreHidden(int firstRow, int endRow, int start, int end)
    {
        var wanted = Between(start, end);
        foreach (var row in rows.AsSpan(firstRow..endRow))
        {
            if ((row & wanted) != wanted)
                return false;
        }

        return true;
    }

    /// <summary>Narrows a run of a row to its first and last cells that are not hidden. An empty run means none.</summary>
    public (int Start, int End) Open(int row, int start, int end)
    {
        var open = Vector256.AndNot(Between(start, end), rows[row]);
        var words = (~Vector256.IsZero(open)).ExtractMostSignificantBits();
        if (words == 0)
            return default;

        var (first, last) = (BitOperations.TrailingZeroCount(words), BitOperations.Log2(words));
        return (
            first * WordBits + BitOperations.TrailingZeroCount(open[first]),
            last * WordBits + BitOperations.Log2(open[last]) + 1);
    }

    static Vector256<ulong> Between(int start, int end) => Vector256.AndNot(LeftOf[end], LeftOf[start]);

    static Vector256<ulong> BitsLeftOf(int column)
    {
        return Vector256.Create(Word(0), Word(1), Word(2), Word(3));

        ulong Word(int index) => (ulong)((UInt128.One << Math.Clamp(column - index * WordBits, 0, WordBits)) - 1);
    }
}
