namespace Dravun.Shell;

/// <summary>One quick button of the home page.</summary>
public sealed class ForQuickButton : Component
{
    const float RetrySeconds = 3;

    public string quick_name = "";
    public string picture_url = "";
    public string url = "";
    public PictureView ri = null!;
    public TextView nametext = null!;
    public SceneObject? RevitalizationPanel;
    public SceneObject? AddPanel;

    public void settextname() => nametext.Text = QuickButtons.LabelOf(quick_name) ?? nametext.Text;

    public void OnButtonClick()
    {
        if (QuickButtons.TargetOf(quick_name) is { } open)
        {
            open(this);
            return;
        }

        nametext.Text = quick_name;
        Device.OpenUrl(url);
    }

    public void OnAddButtonClick() => AddPanel?.Show();

    /// <summary>Shows or hides the button as the visitor has chosen.</summary>
    public void FollowChoice() => SceneObject.SetActive(QuickButtons.IsChosen(quick_name));

    protected override void OnStart()
    {
        settextname();
        FollowChoice();
        if (IsRunning)
            StartTask(GetTexture);
    }

    // Hiding a button ends its download, so one that the editor brings back may still lack its picture.
    protected override void OnEnable() => StartTask(GetTexture);

    async Task GetTexture()
    {
        while (picture_url.Length > 0 && !ri.Texture && !await ri.Load(picture_url))
            await Wait.Seconds(RetrySeconds);
    }
}
