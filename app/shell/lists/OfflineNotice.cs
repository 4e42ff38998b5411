namespace Dravun.Shell;

/// <summary>
/// The line that says a page could not reach the back-end. The page keeps what it shows; once the device has a network
/// again and a moment has passed, the reload that the page gave is tried once more.
/// </summary>
public sealed class OfflineNotice : Component
{
    const float RetrySeconds = 10;

    static readonly Words Offline = new(tw: "目前離線", en: "You're offline", jp: "オフラインです", kr: "오프라인 상태입니다");

    Action? reload;
    float waitedSeconds;

    public static SceneObject Layout(out OfflineNotice notice)
    {
        notice = new OfflineNotice();
        return Row(Glyph(Icons.WifiOff, Theme.OnColor, Theme.IconSize * 0.75f), Caption(Offline).Colored(Theme.OnColor))
            .Gap(Theme.SmallGap).Padding(Theme.WideGap, Theme.SmallGap).Background(Theme.Muted, Theme.Round)
            .Aligned(Align.Centre).Margin(0, Theme.SmallGap).Named("Offline").Hidden().With(notice);
    }

    /// <summary>Shows the line after a request got no reply; <paramref name="retry"/>, if any, runs when it may succeed.</summary>
    public void Failed(Action? retry = null)
    {
        SceneObject.Show();
        (reload, waitedSeconds) = (retry, 0);
    }

    /// <summary>Hides the line after a request was answered.</summary>
    public void Reached()
    {
        reload = null;
        SceneObject.Hide();
    }

    protected override void OnUpdate()
    {
        if (reload is null || Http.IsOffline || (waitedSeconds += Time.Delta) < RetrySeconds)
            return;

        var retry = reload;
        reload = null;
        retry();
    }
}
