/*
 * Places cells of one common width in one or two rows, filling them column by column. Rows deals
 * the items out, and both the measuring and the placing go through it, so the reported height
 * matches the arrangement.
 */
namespace Dravun.Shell;

/// <summary>Equally wide cells in two rows that grow sideways. A few cells, which fit the screen, take one row only.</summary>
public sealed class ShelfLayout : LayoutGroup
{
    const int MostInOneRow = 4;

    /// <summary>
    /// Rounded up because the first row holds the odd cell: 5 items in 2 rows need 3 columns.
    /// </summary>
    protected override float ContentWidth(List<SceneObject> items) =>
        WidestSlot(items) * MathF.Ceiling((float)items.Count / RowCount(items));

    protected override float ContentHeight(List<SceneObject> items, float width) =>
        Rows(items).Sum(RowHeight) + Gaps(RowCount(items));

    protected override void Arrange(List<SceneObject> items, float width, float height)
    {
        var (cellWidth, top) = (WidestSlot(items), 0f);
        foreach (var row in Rows(items))
        {
            var slot = new Vector2(cellWidth, RowHeight(row));
            for (var column = 0; column < row.Count; column++)
                Place(row[column], column * cellWidth, top, slot, Align.Stretch, Align.Start);
            top += slot.Y + Gap;
        }
    }

    static int RowCount(List<SceneObject> items) => items.Count > MostInOneRow ? 2 : 1;

    /// <summary>
    /// Dealt alternately by index, so order runs down and then across: items 0 to 4 become 0, 2, 4
    /// above 1, 3. No items give no rows, so RowHeight never sees an empty one.
    /// </summary>
    static IEnumerable<List<SceneObject>> Rows(List<SceneObject> items) =>
        items.Index().GroupBy(cell => cell.Index % RowCount(items), cell => cell.Item).Select(row => row.ToList());

    float RowHeight(List<SceneObject> row) => row.Max(item => SlotHeight(item, SlotWidth(item), Align.Stretch));
}
