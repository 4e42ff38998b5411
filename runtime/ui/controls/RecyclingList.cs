namespace Vusk.Runtime.UI;

/// <summary>What a <see cref="RecyclingList"/> shows.</summary>
public interface IRecyclingSource
{
    int CellCount { get; }

    /// <summary>The cell's height in canvas units. A cell without height is not made and leaves no gap.</summary>
    float CellSize(int index);

    /// <summary>Gets a cell with <see cref="RecyclingList.TakeCell"/>, fills all of it and returns it.</summary>
    Component CellAt(RecyclingList list, int index);
}

/// <summary>A vertical list that holds only the cells in and near view, and reuses the rest.</summary>
public sealed class RecyclingList : UiComponent, IMeasurable, ILayoutListener
{
    readonly Dictionary<int, Component> shown = [];
    readonly Dictionary<Component, Component> templateOf = [];
    readonly List<Component> spare = [];
    readonly List<int> leaving = [];
    float[] tops = [];
    float[] sizes = [];
    float totalHeight;
    bool isFilling;

    public IRecyclingSource? Source { get; set; }

    public float Gap { get; set; }

    public Insets Padding { get; set; }

    /// <summary>How far beyond the view, in canvas units, cells are kept ready.</summary>
    public float LookAhead { get; set; }

    /// <summary>The cells that exist now, by index.</summary>
    public IReadOnlyDictionary<int, Component> Cells => shown;

    public ScrollView Scroll => SceneObject.Require<ScrollView>();

    public float CellWidth => MathF.Max(0, Rect.Width - Padding.Horizontal);

    /// <summary>A spare cell of that template, or a new copy of it, already as wide as it will be shown.</summary>
    public T TakeCell<T>(T template) where T : Component
    {
        var cell = (T?)spare.Find(candidate => templateOf[candidate] == template);
        if (cell is null)
        {
            templateOf[cell = template.CopyUnder(Scroll.Content.SceneObject)] = template;
            Place(cell, 0, cell.SceneObject.Rect.Height);
        }
        spare.Remove(cell);
        cell.SceneObject.Show();
        return cell;
    }

    /// <summary>Has the source fill a cell for every index in turn, so that it can measure them. Reload afterwards.</summary>
    public void FillEachOnce()
    {
        Recycle(0, -1);
        (tops, sizes) = ([], []);
        for (var i = 0; i < Source?.CellCount; i++)
            PutAside(Source.CellAt(this, i));
    }

    /// <summary>Asks the source anew for everything, going back to the top unless told to stay.</summary>
    public void Reload(bool keepOffset = false)
    {
        Recycle(0, -1);
        sizes = [.. Enumerable.Range(0, Source?.CellCount ?? 0).Select(index => Source!.CellSize(index))];
        tops = new float[sizes.Length];
        var top = Padding.Top;
        for (var i = 0; i < sizes.Length; i++)
            (tops[i], top) = (top, top + sizes[i] + (sizes[i] > 0 ? Gap : 0));
        totalHeight = top - (top > Padding.Top ? Gap : 0) + Padding.Bottom;
        Scroll.Content.SizeDelta = new Vector2(0, totalHeight);
        Scroll.Offset = keepOffset ? Scroll.Offset : 0;
        SceneObject.Relayout();
        Fill();
    }

    public void JumpTo(int index)
    {
        if (tops.Length > 0)
            Scroll.Offset = tops[Math.Clamp(index, 0, tops.Length - 1)] - Padding.Top;
    }

    public float MeasureWidth() => 0;

    public float MeasureHeight(float width) => totalHeight;

    public void OnLaidOut() => Fill();

    protected override void OnWake() => Scroll.OnScrolled.AddListener(Fill);

    // A source that measures text lays the canvas out, which comes back here before its cell is recorded.
    void Fill()
    {
        if (isFilling)
            return;
        var view = (Scroll.Offset, Scroll.ViewLength);
        isFilling = true;
        Log.Guard(static list => list.FillView(), this);
        isFilling = false;
        if (view != (Scroll.Offset, Scroll.ViewLength))
            SceneObject.Relayout();
    }

    void FillView()
    {
        var (first, last) = (IndexAt(Scroll.Offset - LookAhead), IndexAt(Scroll.Offset + Scroll.ViewLength + LookAhead));
        Recycle(first, last);
        for (var i = first; i <= last && i < tops.Length && i < Source?.CellCount; i++)
        {
            if (sizes[i] > 0 && !shown.ContainsKey(i))
                Place(shown[i] = Source.CellAt(this, i), tops[i], sizes[i]);
        }
    }

    void Place(Component cell, float top, float height)
    {
        var corner = new Vector2(0, 1);
        cell.SceneObject.Rect.Set(
            corner, Vector2.One, corner, new Vector2(Padding.Left, -top), new Vector2(-Padding.Horizontal, height));
    }

    void PutAside(Component cell)
    {
        cell.SceneObject.Hide();
        spare.Add(cell);
    }

    int IndexAt(float offset) => Array.BinarySearch(tops, offset) is var found && found >= 0 ? found : Math.Max(0, ~found - 1);

    void Recycle(int keepFrom, int keepTo)
    {
        leaving.Clear();
        leaving.AddRange(shown.Keys.Where(index => index < keepFrom || index > keepTo));
        foreach (var index in leaving)
        {
            shown.Remove(index, out var cell);
            PutAside(cell!);
        }
    }
}
