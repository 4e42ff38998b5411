namespace Vusk.Tavrel.Labels;

public static class ListViewLayout
{
    /// <summary>A recycling list that carries its controller, and the template of its rows.</summary>
    public static SceneObject Layout<TRecord, TCell>(
        this ListViewController<TRecord, TCell> controller, SceneObject row, float gap = Theme.Gap, Insets padding = default)
        where TCell : Component =>
        Recycler(gap, padding).Bind(out controller.scroller)
            .Containing(row.Bind(out controller.cellTemplate).AsTemplate()).With(controller);
}
