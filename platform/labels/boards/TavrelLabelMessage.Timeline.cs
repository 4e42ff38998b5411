namespace Vusk.Tavrel.Labels;

// One list of the messages of every board of the map.
public sealed partial class TavrelLabelMessage
{
    public TavrelTimelineController? timeline;
    public PanelTween? timelinePanel;
    public Button? Btn_Timeline;

    public void OpenTimeline()
    {
        timelinePanel?.Open();
        LoadTimeline();
    }

    public void CloseTimeline() => timelinePanel?.Close();

    /// <summary>The map's first board, then the messages of the others, in the order of the map's labels.</summary>
    public void LoadTimeline()
    {
        if (timeline is null)
            return;
        var boards = TavrelCore.currentMap?.labels.FindAll(IsBoard) ?? [];
        if (boards is not [var first, .. var others])
        {
            timeline.UnLoadData();
            return;
        }

        timeline.AddNewRow(first);
        foreach (var board in others)
        {
            foreach (var message in board.message)
            {
                message.currentLabel = board;
                timeline.AddNewRow(message);
            }
        }
    }

    static bool IsBoard(Label label) => label.Type?.layout == "message";
}
