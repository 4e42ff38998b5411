namespace Dravun.Shell;

/// <summary>
/// How every tourism page meets a lost network. The page keeps what it shows and this one line says that it is offline; when
/// the network is back the page loads again by itself, once. It learns that from the focus that the phone gives back after
/// its settings changed, or from the next answer of a back-end that had not answered while the page is in sight.
/// </summary>
/// <remarks>
/// Place <see cref="Layout"/> at the top of the page, below its bar. Requests sent through <see cref="Dravun.Accounts.TourRequest"/>
/// report to it by themselves; a page that talks to the back-ends some other way calls <see cref="Report"/>.
/// </remarks>
public sealed class OfflineLine : Component
{
    public static readonly Words Offline = new(tw: "目前離線", en: "You're offline", jp: "オフラインです", kr: "오프라인 상태입니다");

    public const float RetrySeconds = 5;

    static event Action<string, bool>? Answered;

    /// <summary>What the page does to load again; by default the whole scene is loaded afresh.</summary>
    public Action reload = SceneLoader.Reload;

    // A page that sends its requests through UntilAnswered or Noted says itself whether it is offline, and recovers itself.
    bool isPagesOwn;

    // The hosts that went unanswered. An answer from another one tells nothing, for one back-end may be down alone.
    readonly HashSet<string> unanswered = [];
    SceneObject bar = null!;

    // The network came back while a panel with a line of its own lay over the page. That panel loads again by itself;
    // the page waits until it is in sight, so that loading it does not close the panel.
    bool isReturnDue;

    public bool IsShown => bar.Active;

    /// <summary>The line, hidden until a request goes unanswered.</summary>
    public static SceneObject Layout(out OfflineLine line, Action? reload = null)
    {
        line = new OfflineLine();
        if (reload is not null)
            line.reload = reload;

        // The line's holder stays shown, so that it hears of requests and of the focus while the line is hidden.
        var bar = Row(
                Glyph(Icons.CloudOffOutline, Theme.Muted, Theme.IconSize * 0.75f),
                Caption(Offline).Lines(1).Flex())
            .Gap().Padding(Theme.Margin, Theme.SmallGap).AlignItems(Align.Centre, Align.Centre)
            .Background(Theme.Wash(Theme.Muted)).Hidden().Bind(out line.bar);
        return Column(bar).Named("OfflineLine").With(line);
    }

    /// <summary>Sends the request until a reply comes, showing the line while none does. The reply is never null.</summary>
    public async Task<string> UntilAnswered(Func<TourRequest> request)
    {
        isPagesOwn = true;
        while (true)
        {
            var reply = await request().Send();
            Show(reply is null);
            if (reply is not null)
                return reply;

            await Wait.Seconds(RetrySeconds);
        }
    }

    /// <summary>Shows the line when a single request got no reply, and hides it when one did.</summary>
    public string? Noted(string? reply)
    {
        isPagesOwn = true;
        Show(reply is null);
        return reply;
    }

    /// <summary>Tells the pages whether a request reached a back-end: any answer does, a connection error does not.</summary>
    public static void Report(string url, bool isReached) =>
        Answered?.Invoke(Uri.TryCreate(url, UriKind.Absolute, out var address) ? address.Authority : url, isReached);

    protected override void OnWake() => Answered += OnAnswered;

    protected override void OnDestroy() => Answered -= OnAnswered;

    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus && !Http.IsOffline && !isPagesOwn)
            ReturnInSight();
    }

    protected override void OnUpdate()
    {
        if (isReturnDue && !IsUnderLinedPanel())
            Return();
    }

    void Show(bool isOffline)
    {
        unanswered.Clear();
        bar.SetActive(isOffline);
    }

    void OnAnswered(string host, bool isReached)
    {
        if (isPagesOwn)
            return;
        if (!isReached)
        {
            unanswered.Add(host);
            bar.SetActive(true);
        }
        else if (unanswered.Contains(host))
        {
            ReturnInSight(unlessCovered: true);
        }
    }

    void ReturnInSight(bool unlessCovered = false)
    {
        if (IsUnderLinedPanel())
            isReturnDue = IsShown;
        else if (!unlessCovered || !IsCovered())
            Return();
    }

    // A panel that the visitor opened over the page would go with it, so the page waits until it is in sight again.
    bool IsCovered() =>
        UiRaycast.Top(bar.Rect.WorldBounds.Centre) is { } top && !top.IsWithin(bar);

    bool IsUnderLinedPanel()
    {
        for (var above = UiRaycast.Top(bar.Rect.WorldBounds.Centre); above is not null && !bar.IsWithin(above); above = above.Parent)
        {
            if (above.GetInChildren<OfflineLine>(includeHidden: true) is { } line && line != this)
                return true;
        }

        return false;
    }

    void Return()
    {
        isReturnDue = false;
        if (!IsShown)
            return;
        unanswered.Clear();
        bar.SetActive(false);

        // Not while the answer that told of the return is still being read, or the page would read it twice.
        CallAfter(0, () => Log.Guard(reload));
    }
}
