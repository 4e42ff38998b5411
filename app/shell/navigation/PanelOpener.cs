namespace Dravun.Shell;

/// <summary>A page component that also serves plain open and close buttons.</summary>
public abstract class PanelOpener : Component
{
    public void SimpleClickAddOpenTarget(SceneObject go) => go.Show();

    public void SimpleClickAddCloseSelf(SceneObject go) => go.Hide();
}
