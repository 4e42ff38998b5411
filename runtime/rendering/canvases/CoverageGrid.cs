namespace Vusk.Runtime.Rendering;

/// <summary>
/// Which parts of a view are already hidden by nearer markers. A thousand markers lie twenty deep on a phone's screen, and
/// without a graphics card, blending them all takes longer than a frame.
/// </summary>
sealed class CoverageGrid
{
    const int Columns = HiddenCells.Columns;
    const int Rows = HiddenCells.Rows;
    const int RowsPerPiece = 6;

    // Filtering mixes each texel with its neighbours.
    const int BlurTexels = 1;

    static readonly Vector2 CellsPerClipUnit = new(Columns / 2, Rows / 2);

    readonly HiddenCells cells = new();

    public void Clear() => cells.Clear();

    /// <summary>Whether nearer quads already hide all of an upright one, so that it would add no piece.</summary>
    public bool Hides(in PictureQuad quad)
    {
        var corner = (quad.Origin.AsVector2() + Vector2.One) * CellsPerClipUnit;
        var size = new Vector2(quad.Across.X, quad.Up.Y) * CellsPerClipUnit;
        var (firstRow, lastRow) = ((int)Math.Max(corner.Y, 0), (int)Math.Min(corner.Y + size.Y, Rows - 1));
        var (left, right) = ((int)Math.Clamp(corner.X, 0, Columns), (int)Math.Clamp(corner.X + size.X + 1, 0, Columns));
        return firstRow <= lastRow && cells.AreHidden(firstRow, lastRow + 1, left, right);
    }

    /// <summary>Adds the pieces of an upright quad that still show, and notes what it hides. Go from near to far.</summary>
    public void Cover(in PictureQuad quad, Silhouette silhouette, List<PictureQuad> pieces)
    {
        var corner = (quad.Origin.AsVector2() + Vector2.One) * CellsPerClipUnit;
        var size = new Vector2(quad.Across.X, quad.Up.Y) * CellsPerClipUnit;
        var (cellsPerTexel, texelsPerRow) = (size.X / silhouette.Width, silhouette.Height / size.Y);
        var blur = new Vector4(-BlurTexels, BlurTexels, BlurTexels, -BlurTexels);
        var lastRow = (int)Math.Min(corner.Y + size.Y, Rows - 1);
        var (left, right) = ((int)Math.Clamp(corner.X, 0, Columns), (int)Math.Clamp(corner.X + size.X + 1, 0, Columns));

        // A piece that goes on where the one below it ended, just as wide, is drawn as one with it.
        var (below, belowMin, belowMax) = (-1, Vector2.Zero, Vector2.Zero);
        for (var y = (int)Math.Max(corner.Y, 0); y <= lastRow;)
        {
            var pieceEnd = Math.Min(y + RowsPerPiece, lastRow + 1);
            if (cells.AreHidden(y, pieceEnd, left, right))
            {
                (y, below) = (pieceEnd, -1);
                continue;
            }

            var (min, max) = (new Vector2(Columns, Rows), Vector2.Zero);
            for (; y < pieceEnd; y++)
            {
                var texelRow = (y - corner.Y) * texelsPerRow;
                var texels = silhouette.Over((int)texelRow - BlurTexels, (int)(texelRow + texelsPerRow) + BlurTexels) + blur;
                var (start, end) = CoverRow(y, new Vector4(corner.X) + texels * cellsPerTexel, hides: quad.Alpha >= 1);
                if (start < end)
                    (min, max) = (Vector2.MinNative(min, new Vector2(start, y)), Vector2.MaxNative(max, new Vector2(end, y + 1)));
            }

            if (min.X >= max.X)
            {
                below = -1;
                continue;
            }

            if (below >= 0 && (min.X, max.X, min.Y) == (belowMin.X, belowMax.X, belowMax.Y))
            {
                min = belowMin;
            }
            else
            {
                below = pieces.Count;
                pieces.Add(default);
            }

            (belowMin, belowMax) = (min, max);
            pieces[below] = quad.Piece(Rect.FromCorners(Share((min - corner) / size), Share((max - corner) / size)));
        }
    }

    static Vector2 Share(Vector2 unbounded) => Vector2.Clamp(unbounded, Vector2.Zero, Vector2.One);

    /// <summary>Answers the columns between which a row of a silhouette is not yet hidden.</summary>
    (int Start, int End) CoverRow(int y, Vector4 columns, bool hides)
    {
        // What shows is rounded outwards, and what is opaque inwards.
        columns = Vector4.ClampNative(columns + new Vector4(0, 1, 1, 0), Vector4.Zero, new Vector4(Columns));
        var open = cells.Open(y, (int)columns.X, (int)columns.Y);
        if (hides)
            cells.Hide(y, (int)columns.Z, (int)columns.W);

        return open;
    }
}
