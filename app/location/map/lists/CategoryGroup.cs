namespace Dravun.Location;

/// <summary>One category's part of the category panel.</summary>
/// <param name="Rows">The parent of its items.</param>
public sealed record CategoryGroup(SceneObject Rows, TextView Count)
{
    public void ShowCount() => Count.Text = Numbers.Text(Rows.Children.Count(row => row.Active));
}
