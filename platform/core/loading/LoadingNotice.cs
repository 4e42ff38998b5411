namespace Vusk.Tavrel.Core;

/// <summary>
/// Says what is missing when a project could not be loaded whole: over the map when it was built from the copy on this
/// device, or on the loading cover when there is no copy to build from. Retry, or the network coming back while the notice
/// shows, opens the project afresh.
/// </summary>
public sealed class LoadingNotice : Component
{
    /// <summary>The line over the map.</summary>
    public SceneObject storedCopy = null!;

    /// <summary>What the loading cover shows in place of its progress when nothing could be built.</summary>
    public SceneObject firstOpening = null!;

    /// <summary>The project's name above the words that say it needs a connection.</summary>
    public TextView firstOpeningTitle = null!;

    public SceneObject progress = null!;

    public bool IsShown => storedCopy.Active || firstOpening.Active;

    public void ShowStoredCopy() => storedCopy.SetActive(true);

    public void ShowFirstOpening(Project project)
    {
        firstOpeningTitle.Text = project.name;
        progress.SetActive(false);
        firstOpening.SetActive(true);
    }

    public static void Retry() => SceneLoader.Reload();

    // After the phone's settings changed, the application gets the focus back.
    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus && IsShown && !TavrelNetworking.IsOffline)
            Retry();
    }
}
