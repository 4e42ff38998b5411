/*
 * Requests the push notices of this device's token, cuts the reply into tokens and shows a cell
 * for each run of records with one id. OnStart asks for the notification permission, registers the
 * channel and loads the list; OnCall loads it again. After a load that yields cells, Announce
 * schedules a local notification for the first. Two hints stand in for the list: one until a reply
 * has arrived, the other when a reply gave no cells.
 */
namespace Dravun.Shell;

/// <summary>Lists the push notices kept for this device, and announces the first with a local notification.</summary>
public sealed class HomePageNoticeScript : Component
{
    const string Channel = "default_channel";
    const string LastNoticeKey = "NotificationPush";
    /// <summary>
    /// Offsets from a record's "ID" token. Names and values alternate, so values lie at odd
    /// distances: with "ID" at place 8, the id is at 9, the title at 11, the text at 13 and the
    /// date at 15. They depend on the order of the fields in the reply.
    /// </summary>
    const int IdOffset = 1;
    const int TitleOffset = 3;
    const int TextOffset = 5;
    const int DateOffset = 7;

    static readonly TimeSpan NotificationDelay = TimeSpan.FromSeconds(1);
    static readonly ReplyCut Cut = new("\"Datas\":[{\"", "\":\"", "\",\"", "\"},{\"", "\"}]}") { HoldsBlanks = true };

    public NoticeinfoScript noticelistbtn = null!;
    public SceneObject noticelistparent = null!;
    public SceneObject NotificationInfoPanel = null!;

    /// <summary>Shown until a list has arrived.</summary>
    public SceneObject tipfornothing = null!;

    /// <summary>Shown when the list that arrived is empty.</summary>
    public SceneObject emptyListHint = null!;

    public readonly List<NoticeinfoScript> listnoticebutton = [];

    public void CreateNotificationChannel() => Device.Notifications.RegisterChannel(new(Channel, Channel, Channel));

    public void OnCall()
    {
        Log.Debug("reload noticelist");
        StartTask(GetNoticeList);
    }

    protected override void OnStart()
    {
        // The answer is not awaited, so the list loads whether or not the visitor agrees.
        if (!Device.Permissions.IsGranted(Permission.Notifications))
            _ = Device.Permissions.Request(Permission.Notifications);
        // Registered before the load, because Announce posts to this channel.
        CreateNotificationChannel();
        OnCall();
    }

    async Task GetNoticeList()
    {
        var request = TourRequest.Get("GetPushNoticeList").Field("Token", Settings.Get("PushDeviceToken"));
        // Without a reply nothing below runs, so the cells and hints of the last load stay.
        if (await request.Send() is not { } reply)
            return;

        tipfornothing.Hide();
        // Shown in advance; AddCell hides it again, so it remains only if no cell is added.
        emptyListHint.Show();
        listnoticebutton.DestroyAll();
        var tokens = Cut.Apply(reply);
        foreach (var place in tokens.PlacesOf("ID"))
        {
            // A run of records with one id is one notice.
            if (tokens[place + IdOffset] != (listnoticebutton.LastOrDefault()?.notice_id ?? ""))
                AddCell(tokens, place);
        }

        if (listnoticebutton.Count > 0)
            Announce(listnoticebutton[0]);
    }

    void AddCell(ReplyTokens tokens, int place)
    {
        var notice = (
            tokens[place + IdOffset], tokens[place + TitleOffset],
            tokens[place + TextOffset].Cleaned(), tokens[place + DateOffset]);
        var cell = listnoticebutton.AddCopy(noticelistbtn, noticelistparent);
        (cell.notice_id, cell.notice_name, cell.notice_depiction, cell.notice_date) = notice;
        cell.NotificationInfoPanel = NotificationInfoPanel;
        cell.OnCall();
        emptyListHint.Hide();
    }

    void Announce(NoticeinfoScript first)
    {
        Preferences.SetString(LastNoticeKey, listnoticebutton[^1].notice_id);
        Log.Debug($"{first.notice_name}   {first.notice_depiction}");
        Device.Notifications.Post(new(Channel, first.notice_name, first.notice_depiction, Time.Now + NotificationDelay));
    }
}
