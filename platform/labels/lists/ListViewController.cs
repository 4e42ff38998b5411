namespace Vusk.Tavrel.Labels;

/// <summary>Shows a list of records, which stays its owner's, as the rows of a recycling list.</summary>
public abstract class ListViewController<TRecord, TCell> : Component, IRecyclingSource, ILayoutListener
    where TCell : Component
{
    const float LookAheadUnits = 925;

    public RecyclingList scroller = null!;
    public TCell cellTemplate = null!;

    protected List<TRecord>? _data = [];

    /// <summary>True while the rows are being filled only to be measured.</summary>
    protected bool _calculateLayout;

    float measuredWidth;

    public int CellCount => Rows?.Count ?? 0;

    protected virtual List<TRecord>? Rows => _data;

    /// <summary>True when a row finds its height as it is filled, so that all must be filled once before any is placed.</summary>
    protected virtual bool MeasuresRows => false;

    public void LoadData(List<TRecord>? rows) => AddNewRow(rows);

    public void UnLoadData() => AddNewRow(null);

    /// <summary>Shows a new list from its top.</summary>
    public virtual void AddNewRow(List<TRecord>? rows)
    {
        _data = rows;
        ResizeScroller();
    }

    public void ResizeScroller()
    {
        (scroller.Source, scroller.LookAhead) = (this, LookAheadUnits);
        if (MeasuresRows)
            Measure();
        scroller.Reload();
    }

    public float CellSize(int index) => Rows is { } rows ? HeightOf(rows[index]) : 0;

    public Component CellAt(RecyclingList list, int index)
    {
        var cell = list.TakeCell(cellTemplate);
        cell.SceneObject.Name = $"Cell {index}";
        Fill(cell, Rows![index], index);
        return cell;
    }

    // A list that was loaded while hidden, or whose screen has turned, was measured at another width.
    public void OnLaidOut()
    {
        if (MeasuresRows && CellCount > 0 && scroller.CellWidth != measuredWidth && !IsCallScheduled(Remeasure))
            CallAfter(0, Remeasure);
    }

    protected abstract float HeightOf(TRecord record);

    /// <summary>Fills all of a cell, which may have shown another record before.</summary>
    protected abstract void Fill(TCell cell, TRecord record, int index);

    protected override void OnStart() => ResizeScroller();

    void Measure()
    {
        measuredWidth = scroller.CellWidth;
        _calculateLayout = true;
        scroller.FillEachOnce();
        _calculateLayout = false;
    }

    void Remeasure()
    {
        Measure();
        scroller.Reload(keepOffset: true);
    }
}
