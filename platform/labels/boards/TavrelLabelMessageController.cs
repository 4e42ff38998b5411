/*
 * Feeds a board's messages to a list whose rows differ in height. While _calculateLayout is set,
 * Fill only measures, leaving each height in the message's cellSize for HeightOf to return;
 * otherwise it fills the row for display. RowOf lets the board redraw a single row after a vote.
 */
namespace Vusk.Tavrel.Labels;

/// <summary>The list of a board's messages, oldest first.</summary>
public sealed class TavrelLabelMessageController : ListViewController<Label.Message, TavrelLabelMessageCellView>
{
    public TavrelLabelMessage? tavrelLabelMessage;
    public SceneObject? emptyHint;

    protected override bool MeasuresRows => true;

    public override void AddNewRow(List<Label.Message>? rows)
    {
        // A null list counts as empty, so the hint shows for it too.
        emptyHint?.SetActive(rows is not { Count: > 0 });
        base.AddNewRow(rows);
    }

    /// <summary>The row that shows the message now, if one does.</summary>
    public TavrelLabelMessageCellView? RowOf(Label.Message message) =>
        scroller.Cells.Values.OfType<TavrelLabelMessageCellView>().FirstOrDefault(row => row.data == message);

    protected override float HeightOf(Label.Message record) => record.cellSize;

    protected override void Fill(TavrelLabelMessageCellView cell, Label.Message record, int index)
    {
        if (_calculateLayout)
            cell.Measure(record, scroller.CellWidth);
        else
            cell.SetData(record, index, tavrelLabelMessage);
    }
}
