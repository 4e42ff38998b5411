/*
 * Implements the concrete arrangements: column, row, grid, wrapping lines, stack, pages and
 * wrapping columns. Each works from the top left of the room inside the padding and calls Place
 * once per item. Where sizes must be shared out or items broken into lines, measuring and
 * arranging go through the same helper, so both follow one rule. The lists those helpers fill are
 * scratch space, rebuilt on every call because the width may have changed since the last one.
 */
namespace Vusk.Runtime.UI;

/// <summary>Top to bottom. Items are as wide as the column unless aligned otherwise.</summary>
public sealed class ColumnLayout : LayoutGroup
{
    readonly List<float> heights = [];

    protected override float ContentWidth(List<SceneObject> items) => WidestSlot(items);

    protected override float ContentHeight(List<SceneObject> items, float width)
    {
        var height = Gaps(items.Count);
        foreach (var item in items)
            height += SlotHeight(item, width, AlignX);
        return height;
    }

    /// <summary>
    /// Items with flex start at 0 and share what the others leave. At height 310 with gaps of 10, a
    /// fixed 50 and flex 1 and 2, the spare 240 becomes 80 and 160. When the room is too short,
    /// spare is 0 and the fixed items run over the bottom instead of shrinking.
    /// </summary>
    protected override void Arrange(List<SceneObject> items, float width, float height)
    {
        heights.Clear();
        foreach (var item in items)
            heights.Add(FlexOf(item) > 0 ? 0 : SlotHeight(item, width, AlignX));
        var (spare, flex) = (MathF.Max(0, height - heights.Sum() - Gaps(items.Count)), Total(items, FlexOf));
        // Flex items use up the spare room, so alignment moves the column only when there are
        // none.
        var top = flex > 0 ? 0 : spare * AlignY.Share();
        for (var i = 0; i < items.Count; i++)
        {
            var slot = new Vector2(width, FlexOf(items[i]) > 0 ? spare * FlexOf(items[i]) / flex : heights[i]);
            // The slot already has the item's height, so it is stretched in it; AlignY has done
            // its work on the column as a whole.
            Place(items[i], 0, top, slot, AlignX, Align.Stretch);
            top += slot.Y + Gap;
        }
    }
}

/// <summary>Left to right. When the room is short, items without a set width give way, so their text wraps.</summary>
public sealed class RowLayout : LayoutGroup
{
    readonly List<float> widths = [];

    public RowLayout() => AlignY = Align.Centre;

    /// <summary>
    /// Flex items count here with their preferred width, though ShareOut starts them at 0.
    /// </summary>
    protected override float ContentWidth(List<SceneObject> items) => Total(items, SlotWidth) + Gaps(items.Count);

    /// <summary>
    /// Widths are shared out first, because a squeezed item may wrap its text and need more height.
    /// </summary>
    protected override float ContentHeight(List<SceneObject> items, float width)
    {
        ShareOut(items, width);
        var height = 0f;
        for (var i = 0; i < items.Count; i++)
            height = MathF.Max(height, SlotHeight(items[i], widths[i], Align.Stretch));
        return height;
    }

    protected override void Arrange(List<SceneObject> items, float width, float height)
    {
        ShareOut(items, width);
        // An overfull row starts at the left edge and runs over the right, whatever its alignment.
        var left = MathF.Max(0, width - widths.Sum() - Gaps(items.Count)) * AlignX.Share();
        for (var i = 0; i < items.Count; i++)
        {
            Place(items[i], left, 0, new Vector2(widths[i], height), Align.Stretch, AlignY);
            left += widths[i] + Gap;
        }
    }

    /// <summary>
    /// Fills widths with one slot width per item, margins included. Spare room goes to flex items
    /// by their share; a shortage is taken from the yielding ones in proportion to their width. At
    /// width 200 without gaps, a set 100 and free 150 and 50 are 100 too wide, so the free ones are
    /// halved to 75 and 25.
    /// </summary>
    void ShareOut(List<SceneObject> items, float width)
    {
        widths.Clear();
        var yielding = 0f;
        foreach (var item in items)
        {
            widths.Add(FlexOf(item) > 0 ? 0 : SlotWidth(item));
            yielding += CanYield(item) ? widths[^1] : 0;
        }
        var (spare, flex) = (width - widths.Sum() - Gaps(items.Count), Total(items, FlexOf));
        for (var i = 0; i < items.Count; i++)
        {
            if (spare >= 0 && flex > 0)
                widths[i] += spare * FlexOf(items[i]) / flex;
            else if (spare < 0 && yielding > 0 && CanYield(items[i]))
                widths[i] *= MathF.Max(0, 1 + spare / yielding);
        }
    }

    /// <summary>
    /// An item without a LayoutItem has no set width either, so it yields too.
    /// </summary>
    static bool CanYield(SceneObject item) => Layout.ItemOf(item)?.Width is null;
}

/// <summary>Rows of equally wide cells; each row is as high as its highest cell.</summary>
public sealed class GridLayout : LayoutGroup
{
    /// <summary>
    /// At least 1, since Chunk rejects 0 and CellWidth divides by it.
    /// </summary>
    public int Columns { get; set => SetMeasure(ref field, Math.Max(1, value)); } = 2;

    protected override float ContentWidth(List<SceneObject> items) => WidestSlot(items) * Columns + Gaps(Columns);

    /// <summary>
    /// The row count is rounded up: 7 items in 3 columns make 3 rows and 2 gaps, and no items make
    /// 0 rows.
    /// </summary>
    protected override float ContentHeight(List<SceneObject> items, float width) =>
        items.Chunk(Columns).Sum(row => RowHeight(row, width)) + Gaps((items.Count + Columns - 1) / Columns);

    /// <summary>
    /// Height is not used: rows keep their measured height from the top, and spare room stays below
    /// them.
    /// </summary>
    protected override void Arrange(List<SceneObject> items, float width, float height)
    {
        var top = 0f;
        foreach (var row in items.Chunk(Columns))
        {
            var slot = new Vector2(CellWidth(width), RowHeight(row, width));
            for (var i = 0; i < row.Length; i++)
                Place(row[i], i * (slot.X + Gap), top, slot, AlignX, AlignY);
            top += slot.Y + Gap;
        }
    }

    float CellWidth(float width) => (width - Gaps(Columns)) / Columns;

    /// <summary>
    /// Max would throw on an empty row, but Chunk yields none.
    /// </summary>
    float RowHeight(SceneObject[] row, float width) => row.Max(item => SlotHeight(item, CellWidth(width), AlignX));
}

/// <summary>
/// Left to right, going on in a new line when the room ends, like words. Each line stands to the side that the group is
/// aligned to, and its items to the line's top, centre or bottom.
/// </summary>
public sealed class WrapLayout : LayoutGroup
{
    /// <summary>
    /// Each line is a range of indices into the items, with its width including gaps and the height
    /// of its highest slot.
    /// </summary>
    readonly List<(int First, int Count, float Width, float Height)> lines = [];

    protected override float ContentWidth(List<SceneObject> items) => Total(items, SlotWidth) + Gaps(items.Count);

    protected override float ContentHeight(List<SceneObject> items, float width)
    {
        Split(items, width);
        var height = Gaps(lines.Count);
        foreach (var line in lines)
            height += line.Height;
        return height;
    }

    protected override void Arrange(List<SceneObject> items, float width, float height)
    {
        Split(items, width);
        var top = 0f;
        foreach (var (first, count, lineWidth, lineHeight) in lines)
        {
            var left = MathF.Max(0, width - lineWidth) * AlignX.Share();
            for (var i = first; i < first + count; i++)
            {
                // The same cap as in Split, so that the items fill exactly the line width computed
                // there.
                var slotWidth = MathF.Min(width, SlotWidth(items[i]));
                var slotHeight = SlotHeight(items[i], slotWidth, Align.Stretch);
                // The slot is only as high as the item, so the offset within the line is added
                // here, and Place has nothing left to align.
                Place(items[i], left, top + (lineHeight - slotHeight) * AlignY.Share(), new Vector2(slotWidth, slotHeight),
                    Align.Stretch, Align.Stretch);
                left += slotWidth + Gap;
            }
            top += lineHeight + Gap;
        }
    }

    void Split(List<SceneObject> items, float width)
    {
        lines.Clear();
        var (first, lineWidth, lineHeight) = (0, 0f, 0f);
        for (var i = 0; i < items.Count; i++)
        {
            var slotWidth = MathF.Min(width, SlotWidth(items[i]));
            // The first item of a line is taken however wide it is, so no line is empty. The half
            // unit absorbs rounding when the group gets just the width it asked for. At width 100
            // and gap 10, items of 40 and 50 fill a line exactly, and a following 30 starts the
            // next.
            if (i > first && lineWidth + Gap + slotWidth > width + 0.5f)
            {
                lines.Add((first, i - first, lineWidth, lineHeight));
                (first, lineWidth, lineHeight) = (i, 0, 0);
            }
            lineWidth += (i > first ? Gap : 0) + slotWidth;
            lineHeight = MathF.Max(lineHeight, SlotHeight(items[i], slotWidth, Align.Stretch));
        }
        // Closes the last line, which no later item has pushed out; without items there is none.
        if (items.Count > first)
            lines.Add((first, items.Count - first, lineWidth, lineHeight));
    }
}

/// <summary>One over another, each filling the room unless aligned otherwise.</summary>
public sealed class StackLayout : LayoutGroup
{
    protected override float ContentWidth(List<SceneObject> items) => WidestSlot(items);

    protected override float ContentHeight(List<SceneObject> items, float width)
    {
        var height = 0f;
        foreach (var item in items)
            height = MathF.Max(height, SlotHeight(item, width, AlignX));
        return height;
    }

    protected override void Arrange(List<SceneObject> items, float width, float height)
    {
        foreach (var item in items)
            Place(item, 0, 0, new Vector2(width, height), AlignX, AlignY);
    }
}

/// <summary>Pages side by side, each as large as the scroll view above this content.</summary>
public sealed class PagesLayout : LayoutGroup
{
    /// <summary>
    /// Taken from the parent, because this object's own width is that of all pages together.
    /// Without a parent rectangle it is 0.
    /// </summary>
    float PageWidth => (Transform.Parent as RectTransform)?.Width ?? 0;

    protected override float ContentWidth(List<SceneObject> items) => PageWidth * items.Count + Gaps(items.Count);

    /// <summary>
    /// Asks for no height by its content; Arrange gives the pages whatever height the object has.
    /// </summary>
    protected override float ContentHeight(List<SceneObject> items, float width) => 0;

    protected override void Arrange(List<SceneObject> items, float width, float height)
    {
        for (var i = 0; i < items.Count; i++)
            Place(items[i], i * (PageWidth + Gap), 0, new Vector2(PageWidth, height), AlignX, AlignY);
    }
}

/// <summary>
/// Top to bottom, going on in a new column to the left when the room of its parent, less what is kept free above and
/// below, runs out: a column of buttons down the right edge that a turned screen is too short for.
/// </summary>
public sealed class WrappedColumnLayout : LayoutGroup
{
    readonly List<(int First, int Count, float Width)> columns = [];

    public float KeptAbove { get; set => SetMeasure(ref field, value); }

    public float KeptBelow { get; set => SetMeasure(ref field, value); }

    /// <summary>
    /// Without a parent rectangle the null carries through both subtractions and the room is
    /// endless, which gives a single column. It uses the parent's height, since the group's own
    /// follows from the split.
    /// </summary>
    float Room => (Transform.Parent as RectTransform)?.Height - KeptAbove - KeptBelow ?? float.PositiveInfinity;

    /// <summary>
    /// Here the width depends on heights, against the usual order: the number of columns follows
    /// from Room, so the parent's height must be set before this is measured.
    /// </summary>
    protected override float ContentWidth(List<SceneObject> items)
    {
        Split(items);
        var width = Gaps(columns.Count);
        foreach (var column in columns)
            width += column.Width;
        return width;
    }

    /// <summary>
    /// The given width is not used; each column is measured at its own width, as Arrange places it.
    /// </summary>
    protected override float ContentHeight(List<SceneObject> items, float width)
    {
        Split(items);
        var tallest = 0f;
        foreach (var column in columns)
            tallest = MathF.Max(tallest, ColumnHeight(items, column.First, column.Count, column.Width));
        return tallest;
    }

    protected override void Arrange(List<SceneObject> items, float width, float height)
    {
        Split(items);

        // The first column keeps to the right edge; later ones stand to its left.
        var right = width;
        foreach (var (first, count, columnWidth) in columns)
        {
            var top = 0f;
            for (var i = first; i < first + count; i++)
            {
                var slot = new Vector2(columnWidth, SlotHeight(items[i], columnWidth, AlignX));
                Place(items[i], right - columnWidth, top, slot, AlignX, Align.Stretch);
                top += slot.Y + Gap;
            }

            // With width 130, gap 10 and two columns of 60, the first starts at 70 and the second
            // at 0.
            right -= columnWidth + Gap;
        }
    }

    void Split(List<SceneObject> items)
    {
        columns.Clear();
        var (first, height, width) = (0, 0f, 0f);
        for (var i = 0; i < items.Count; i++)
        {
            var slotWidth = SlotWidth(items[i]);
            // Measured at the item's own width, because the column's is known only once its last
            // item is.
            var slotHeight = SlotHeight(items[i], slotWidth, AlignX);
            // An item taller than the room still gets a column of its own. With a room of 100, gap
            // 10 and items of 40, two reach 90 and a third would reach 140, so it opens a new
            // column.
            if (i > first && height + Gap + slotHeight > Room)
            {
                columns.Add((first, i - first, width));
                (first, height, width) = (i, 0, 0);
            }

            height += (i > first ? Gap : 0) + slotHeight;
            width = MathF.Max(width, slotWidth);
        }

        if (items.Count > first)
            columns.Add((first, items.Count - first, width));
    }

    /// <summary>
    /// Measures again at the final column width, which may be wider than the item's own and so
    /// change how its text wraps.
    /// </summary>
    float ColumnHeight(List<SceneObject> items, int first, int count, float width)
    {
        var height = Gaps(count);
        for (var i = first; i < first + count; i++)
            height += SlotHeight(items[i], width, AlignX);
        return height;
    }
}
