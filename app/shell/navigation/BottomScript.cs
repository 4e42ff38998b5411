namespace Dravun.Shell;

/// <summary>The bottom bar.</summary>
public sealed class BottomScript : PanelOpener
{
    /// <summary>Covers the page while the map scene, which is slow to build, loads.</summary>
    public SceneObject? PanelWaitBlock;

    public void OnHomePageClick() => this.LeaveFor(AppScenes.Home);

    public void OnTourPageClick() => this.LeaveFor(AppScenes.Tours);

    public void OnGPSPageClick()
    {
        PanelWaitBlock?.Show();
        this.LeaveFor(AppScenes.TourMap);
    }

    public void OnServicePageClick() => this.LeaveFor(AppScenes.Services);

    public void OnMemberPageClick() => this.LeaveFor(AppScenes.Member);

    public void OnTavRelBack() => this.LeaveFor(AppScenes.Home);

    public void OnSimpleToggleClickOpenClose(SceneObject go) => go.SetActive(!go.Active);
}
