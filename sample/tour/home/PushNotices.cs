/*
 * Answers the push notice call from a fixed list, for one device token only. AddClientSettings
 * hands out the same DeviceToken that Map compares against, so the client's token and the check
 * cannot drift apart.
 */
namespace Dravun.Sample;

/// <summary>The notices kept for the one device token that the sample knows. The call has no language, so they use two.</summary>
public sealed class PushNotices : SampleFeature
{
    const int TokenLength = 163;

    static readonly string DeviceToken = "dravun-sample-device-1:".PadRight(TokenLength, '0');

    static readonly Notice[] All =
    [
        new("58", 0, "今晚點燈 Lanterns lit tonight",
            "主燈將於 18:30 點亮，青溪車站每 10 分鐘發出免費接駁車。\nThe lanterns light up at 18:30. Free shuttles leave Qingxi Station."),
        new("57", 2, "山區午後有霧 Fog in the hills",
            "雲頂寺至茶山路段能見度較低，請開亮頭燈並減速慢行。\nExpect afternoon fog between Cloud Top Temple &amp; the tea hills."),
        new("55", 6, "尋寶新地圖 A new treasure map",
            "走完老街的關卡，就能到遊客中心兌換限量茶香書籤。\nFinish the old street hunt and claim a tea-scented bookmark."),
    ];

    /// <summary>
    /// The filter ignores the notice itself, so the reply holds the whole list or nothing. A wrong
    /// token still gets an Ok reply, with an empty list. Dates are counted back from Now: a DaysAgo
    /// of 0 is today.
    /// </summary>
    public override void Map(SampleRoutes routes) => routes.Get("/api/GetPushNoticeList", request =>
        TourReply.Ok(All.Where(_ => request["Token"] == DeviceToken).Select(notice => new
        {
            ID = notice.Id,
            notice.Title,
            notice.Content,
            Date = Now.AddDays(-notice.DaysAgo).AsSiteDate(),
        })));

    public override void AddClientSettings(IDictionary<string, string> settings) => settings["PushDeviceToken"] = DeviceToken;

    sealed record Notice(string Id, int DaysAgo, string Title, string Content);
}
