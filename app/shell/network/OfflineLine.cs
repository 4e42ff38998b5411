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

    /// <summary>How long a page that waits for an answer waits between tries.</summary>
    public const float RetrySeconds = 5;

    // Stands for what the page itself reported, beside the hosts that requests report.
    const string ThisPage = "";

    static event Action<string, bool>? Answered;

    /// <summary>For a page whose own tries bring back what was missing, so that nothing needs loading again.</summary>
    public static readonly Action RetriesByItself = static () => { };

    /// <summary>What the page does to load again; by default the whole scene is loaded afresh.</summary>
    public Action reload = SceneLoader.Reload;

    // The hosts that went unanswered. An answer from another one tells nothing, for one back-end may be down alone.
    readonly HashSet<string> unanswered = [];
    SceneObject bar = null!;

    public bool IsShown => unanswered.Count > 0;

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

    /// <summary>Tells the pages whether a request reached a back-end: any answer does, a connection error does not.</summary>
    public static void Report(string url, bool isReached) =>
        Answered?.Invoke(Uri.TryCreate(url, UriKind.Absolute, out var address) ? address.Authority : url, isReached);

    /// <summary>Sends the request until a reply comes; the line shows while none does. The reply is never null.</summary>
    public async Task<string> UntilAnswered(Func<TourRequest> request)
    {
        while (true)
        {
            if (await request().Send() is { } reply)
                return reply;
            await Wait.Seconds(RetrySeconds);
        }
    }

    /// <summary>For a page's own tries: shows the line when the reply is null, and takes back that report when one came.</summary>
    public string? Noted(string? reply)
    {
        if (reply is null)
        {
            unanswered.Add(ThisPage);
            bar.SetActive(true);
        }
        else if (unanswered.Remove(ThisPage) && unanswered.Count == 0)
        {
            bar.SetActive(false);
        }

        return reply;
    }

    protected override void OnWake() => Answered += OnAnswered;

    protected override void OnDestroy() => Answered -= OnAnswered;

    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus && !Http.IsOffline)
            Return();
    }

    void OnAnswered(string host, bool isReached)
    {
        if (!isReached)
        {
            unanswered.Add(host);
            bar.SetActive(true);
        }
        else if (unanswered.Contains(host) && !IsCovered())
        {
            Return();
        }
    }

    // A panel that the visitor opened over the page would go with it, so the page waits until it is in sight again.
    bool IsCovered() =>
        UiRaycast.Top(bar.Rect.WorldBounds.Centre) is { } top && !top.IsWithin(bar);

    void Return()
    {
        if (!IsShown)
            return;
        unanswered.Clear();
        bar.SetActive(false);

        // Not while the answer that told of the return is still being read, or the page would read it twice.
        CallAfter(0, () => Log.Guard(reload));
    }
}
