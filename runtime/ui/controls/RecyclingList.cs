namespace Vusk.Runtime.UI;

/// <summary>What a <see cref="RecyclingList"/> shows.</summary>
public interface IRecyclingSource
{
    int CellCount { get; }

    /// <summary>The cell's height in canvas units.</summary>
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

    public IRecyclingSource? Source { get; set; }

    public float Gap { get; set; }

    public Insets Padding { get; set; }

    /// <summary>How far beyond the view, in canvas units, cells are kept ready.</summary>
    public float LookAhead { get; set; }

    /// <summary>The cells that exist now, by index.</summary>
    public IReadOnlyDictionary<int, Component> Cells => shown;

    public ScrollView Scroll => SceneObject.Require<ScrollView>();

    /// <summary>A spare cell of that template, or a new copy of it.</summary>
    public T TakeCell<T>(T template) where T : Component
    {
        var cell = (T?)spare.Find(candidate => templateOf[candidate] == template);
        if (cell is null)
            templateOf[cell = template.CopyUnder(Scroll.Content.SceneObject)] = template;
        spare.Remove(cell);
        cell.SceneObject.Show();
        return cell;
    }

    /// <summary>Asks the source anew for everything, going back to the top unless told to stay.</summary>
    public void Reload(bool keepOffset = false)
    {
        Recycle(0, -1);
        sizes = [.. Enumerable.Range(0, Source?.CellCount ?? 0).Select(index => Source!.CellSize(index))];
        tops = new float[sizes.Length];
        var top = Padding.Top;
        for (var i = 0; i < sizes.Length; i++)
            (tops[i], top) = (top, top + sizes[i] + Gap);
        totalHeight = top - (sizes.Length > 0 ? Gap : 0) + Padding.Bottom;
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

    void Fill()
    {
        var (first, last) = (IndexAt(Scroll.Offset - LookAhead), IndexAt(Scroll.Offset + Scroll.ViewLength + LookAhead));
        Recycle(first, last);
        for (var i = first; i <= last && i < tops.Length && i < Source?.CellCount; i++)
        {
            if (shown.ContainsKey(i))
                continue;
            var rect = (shown[i] = Source.CellAt(this, i)).SceneObject.Rect;
            var corner = new Vector2(0, 1);
            rect.Set(corner, Vector2.One, corner, new Vector2(Padding.Left, -tops[i]), new Vector2(-Padding.Horizontal, sizes[i]));
        }
    }

    int IndexAt(float offset) => Array.BinarySearch(tops, offset) is var found && found >= 0 ? found : Math.Max(0, ~found - 1);

    void Recycle(int keepFrom, int keepTo)
    {
        leaving.Clear();
        leaving.AddRange(shown.Keys.Where(index => index < keepFrom || index > keepTo));
        foreach (var index in leaving)
        {
            shown.Remove(index, out var cell);
            cell!.SceneObject.Hide();
            spare.Add(cell);
        }
    }
}
