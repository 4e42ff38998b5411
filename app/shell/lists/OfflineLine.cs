namespace Dravun.Shell;

/// <summary>The one line by which a tourism page says that the back-end cannot be reached, and keeps what it shows.</summary>
public sealed class OfflineLine : Component
{
    public static readonly Words Offline = new(tw: "目前離線", en: "You're offline", jp: "オフラインです", kr: "오프라인 상태입니다");

    public const float RetrySeconds = 5;

    public static SceneObject Layout(out OfflineLine line) =>
        MessagePill(Offline).Named("Offline").Hidden().With(line = new OfflineLine());

    /// <summary>Sends the request until a reply comes, showing the line while none does. The reply is never null.</summary>
    public async Task<string> UntilAnswered(Func<TourRequest> request)
    {
        while (true)
        {
            var reply = await request().Send();
            SceneObject.SetActive(reply is null);
            if (reply is not null)
                return reply;

            await Wait.Seconds(RetrySeconds);
        }
    }

    /// <summary>Shows the line when a single request got no reply, and hides it when one did.</summary>
    public string? Noted(string? reply)
    {
        SceneObject.SetActive(reply is null);
        return reply;
    }
}
