namespace Vusk.Tavrel.Labels;

/// <summary>The list of a label's texts and links. Its other items are in the list too, but take no room.</summary>
public sealed class TavrelLabelMainController : ListViewController<Label.Main, TavrelLabelMainTextAndLinkCellView>
{
    /// <summary>The content label's detail panel; null in a list that is never edited.</summary>
    public TavrelLabelCommon? tavrelLabelCommon;

    /// <summary>Shown in place of a label that has nothing to show at all.</summary>
    public SceneObject? emptyHint;

    protected override bool MeasuresRows => true;

    public override void AddNewRow(List<Label.Main>? rows)
    {
        emptyHint?.SetActive(rows?.Exists(item => !item.isPrepareDelete && item.mediaType is not ("" or "model")) != true);
        base.AddNewRow(rows);
    }

    /// <summary>Shows the panel's items after an edit, from where the list stood.</summary>
    public void ReloadData()
    {
        var offset = scroller.Scroll.Offset;
        AddNewRow(tavrelLabelCommon?.label.currentTimeline?.mains);
        scroller.Scroll.Offset = offset;
    }

    public void ShowLastRow()
    {
        SceneObject.Canvas?.EnsureLayout();
        scroller.JumpTo(CellCount - 1);
    }

    /// <summary>Redraws the rows' actions after the panel has entered or left edit mode.</summary>
    public void SetEdit() => ResizeScroller();

    protected override float HeightOf(Label.Main record) => record.cellSize;

    protected override void Fill(TavrelLabelMainTextAndLinkCellView cell, Label.Main record, int index)
    {
        cell.SetData(record, scroller.CellWidth, tavrelLabelCommon);
        cell.SetEdit(tavrelLabelCommon?.IsEditing == true);
    }
}
