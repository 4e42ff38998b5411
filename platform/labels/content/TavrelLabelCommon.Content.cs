namespace Vusk.Tavrel.Labels;

// Building the boards and the media pages from the label's items.
public partial class TavrelLabelCommon
{
    const int MostBoardsInScene = 3;

    static readonly string[] BoardFurniture = ["Pf_Board", "Header", "G_Type", "Shadow", "Blank"];

    public SceneObject? G_Board;
    public TavrelLabelMain? Pf_Board;

    /// <summary>Rebuilds everything. A scene view shows the first few texts and one page, a detail panel all.</summary>
    public void SetLabelMedia()
    {
        ShowTypeLook();
        G_Board?.DestroyChildren(except: child => BoardFurniture.Contains(child.Name));
        var items = label.currentTimeline?.mains ?? [];
        if (controller)
        {
            controller.LoadData(items);
        }
        else
        {
            var texts = items.Where(item => item.mediaType is "text" or "link");
            foreach (var item in isEditor ? texts : texts.Take(MostBoardsInScene))
                SetLabelMainText(item);
        }
        RebuildPages();
    }

    public void SetLabelMainText(Label.Main main)
    {
        if (!Pf_Board || main.isPrepareDelete)
            return;
        var board = Pf_Board.CopyUnder(G_Board);
        board.SceneObject.Name = "Board";
        board.Show(main, IsEditing);
        board.SceneObject.SetActive(main.Text.HasText() || (IsEditing && isEditor));
    }
}
