namespace Dravun.Shell;

public static class CellLists
{
    /// <summary>Copies a template to the end of a container and of the list that keeps track of the copies.</summary>
    public static T AddCopy<T>(this List<T> cells, T template, SceneObject parent) where T : Component
    {
        cells.Add(template.CopyUnder(parent));
        return cells[^1];
    }

    public static void DestroyAll<T>(this List<T> cells) where T : Component
    {
        cells.ForEach(cell => cell.SceneObject.DestroyNow());
        cells.Clear();
    }
}
