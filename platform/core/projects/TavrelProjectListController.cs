/*
 * Feeds the list view straight from the map system's own list and passes that system to each cell
 * for its taps.
 */
namespace Vusk.Tavrel.Core;

/// <summary>The rows of the map system's projects, whatever list it is handed.</summary>
public sealed class TavrelProjectListController : ListViewController<Project, TavrelProjectListCellView>
{
    const float RowHeight = 450;

    public TavrelMapSystem? ims;

    /// <summary>
    /// Read anew at each access, because the map system replaces its list object while loading.
    /// </summary>
    protected override List<Project>? Rows => ims?.projects;

    public void AddData(Project project)
    {
        Rows?.Add(project);
        ReloadData();
    }

    public void ReloadData() => ResizeScroller();

    public void SetScrollPositionImmediately() => scroller.JumpTo(0);

    protected override float HeightOf(Project record) => RowHeight;

    protected override void Fill(TavrelProjectListCellView cell, Project record, int index) => cell.SetData(record, ims);
}
