namespace Vusk.Tavrel.Labels;

/// <summary>
/// One list of the messages of several boards. Each message keeps its own board in <see cref="Label.Message.currentLabel"/>,
/// which its votes and changes name. The list is the timeline's own: loading it changes no board's list.
/// </summary>
public sealed class TavrelTimelineController : ListViewController<Label.Message, TavrelLabelMessageCellView>
{
    public TavrelLabelMessage? tavrelLabelMessage;

    protected override bool MeasuresRows => true;

    public override void AddNewRow(List<Label.Message>? rows)
    {
        foreach (var message in rows ?? [])
            message.cellSize = 0;
        base.AddNewRow(rows);
    }

    /// <summary>Appends one message and lays the list out again from the top.</summary>
    public void AddNewRow(Label.Message message)
    {
        _data ??= [];
        _data.Add(message);
        ResizeScroller();
    }

    /// <summary>Shows the board's messages, each marked as the board's.</summary>
    public void AddNewRow(Label board)
    {
        foreach (var message in board.message)
            message.currentLabel = board;
        AddNewRow([.. board.message]);
    }

    /// <summary>The row that shows the message now, if one does.</summary>
    public TavrelLabelMessageCellView? RowOf(Label.Message message) =>
        scroller.Cells.Values.OfType<TavrelLabelMessageCellView>().FirstOrDefault(row => row.data == message);

    public IReadOnlyList<Label.Message> Messages => _data ?? [];

    protected override float HeightOf(Label.Message record) => record.cellSize;

    protected override void Fill(TavrelLabelMessageCellView cell, Label.Message record, int index)
    {
        if (_calculateLayout)
            cell.Measure(record, scroller.CellWidth);
        else
            cell.SetData(record, index, tavrelLabelMessage);
    }
}
