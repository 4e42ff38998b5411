/*
 * Passes the panel's records to the list and fills a cell by the class of its record.
 */
namespace Vusk.Tavrel.Core;

/// <summary>The layer panel's list.</summary>
public sealed class TavrelLayerController : ListViewController<Object, TavrelLayerCellView>
{
    /// <summary>
    /// LayerLayout also takes the list's height and the toggle's box from this value.
    /// </summary>
    internal const float RowHeight = 125;

    public TavrelLayer tavrelLayer = null!;

    public void AddDatas(List<Object>? rows) => AddNewRow(rows);

    public void ReloadData() => ResizeScroller();

    public void SetEdit(bool isEdit) => ReloadData();

    protected override float HeightOf(Object record) => RowHeight;

    protected override void Fill(TavrelLayerCellView cell, Object record, int index)
    {
        // A record of any other class would leave the cell showing its previous record, so a new
        // kind of row needs a case here.
        switch (record)
        {
            case Label label:
                cell.SetLabel(label, tavrelLayer);
                break;
            case Property category:
                cell.SetCategory(category, tavrelLayer);
                break;
            case Type type:
                cell.SetType(type, tavrelLayer);
                break;
        }
    }
}
