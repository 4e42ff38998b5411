namespace Dravun.Shell;

/// <summary>A panel that loads one item with its picture. Each opening starts clean and drops the replies of the last.</summary>
public abstract class DetailPanel : Component
{
    public SceneObject panel = null!;

    /// <summary>Everything that describes the item; hidden until there is something to read.</summary>
    public SceneObject contentparent = null!;

    public ScrollView scroll = null!;
    public LoadStatus status = null!;
    public PictureView ri = null!;
    public TextView titletext = null!;
    public TextView datetext = null!;
    public TextView depictiontext = null!;

    public string sharelink { get; protected set; } = "";

    /// <summary>Opens the panel on the id that the opener has set.</summary>
    public virtual void OnCall()
    {
        StopTasks();
        titletext.Text = datetext.Text = depictiontext.Text = sharelink = "";
        ri.Texture?.Destroy();
        ri.Texture = null;
        ri.SceneObject.Hide();
        contentparent.Hide();
        panel.Show();
        scroll.Offset = 0;
        StartTask(() => status.During(GetDetail, isEmpty: () => !ShowContent()));
    }

    public void OnShare() => AppShare.Open(sharelink);

    protected abstract Task GetDetail();

    protected void GetTexture(string url)
    {
        ri.SceneObject.SetActive(url.Length > 0);
        StartTask(() => ri.Load(url));
    }

    bool ShowContent()
    {
        contentparent.SetActive(titletext.Text.Length > 0 || depictiontext.Text.Length > 0);
        return contentparent.Active;
    }
}
