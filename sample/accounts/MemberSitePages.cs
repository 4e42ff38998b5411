/*
 * Serves fixed web pages from one table, with a GET route for each row, and tells the client where
 * the county government page is. A new page needs only a new row, since Map walks the whole table.
 */
namespace Dravun.Sample;

/// <summary>The web pages that the login and member scenes link to.</summary>
internal sealed class MemberSitePages : SampleFeature
{
    /// <summary>
    /// Shared by the table and the client setting, so the address handed out and the mapped route
    /// stay the same.
    /// </summary>
    const string GovernmentPath = "/county/";

    /// <summary>
    /// A page has a single title, so it carries both languages, while the body text is given once
    /// in Chinese and once in English.
    /// </summary>
    static readonly (string Path, string Title, string Tw, string En)[] Pages =
    [
        ("/App/Privacy", "隱私權政策 Privacy policy",
            "我們僅蒐集提供會員服務所需的資料，不會提供給第三人。您可隨時查詢或更正。",
            "We collect only what the member services need and pass it to nobody. You may see or correct it at any time."),
        ("/App/Terms", "服務條款 Terms of service",
            "本服務免費提供。開放時間與票價以各景點現場公告為準。",
            "The service is free of charge. Opening hours and prices posted at each place take precedence."),
        ("/App/Service/ContactUs", "聯絡我們 Contact us",
            "芃嵐縣遊客中心每日 9:00 至 17:00 為您服務：service@example.com",
            "The Dravun Visitor Centre is open daily from 9:00 to 17:00: service@example.com"),
        ("/wt-front/Home/Index", "芃嵐觀光旅遊網 Visit Dravun",
            "從海岸到茶山，一天就能走過芃嵐的四種風景。", "From the coast to the tea hills, four landscapes in a single day."),
        ("/wt-front/TourService/Link", "相關連結 Related links",
            "鐵路時刻、公車動態、山區天氣與合法旅宿查詢。", "Train times, live buses, mountain weather and licensed lodgings."),
        (GovernmentPath, "芃嵐縣政府 Dravun County Government",
            "縣政消息、便民服務與線上申辦。", "County news, public services and online applications."),
    ];

    public override void Map(SampleRoutes routes)
    {
        foreach (var page in Pages)
            routes.Get(page.Path, _ => SampleReply.Page(page.Title, page.Tw, page.En));
    }

    /// <summary>
    /// Built from the server's own address, so the link leads to the page mapped above.
    /// </summary>
    public override void AddClientSettings(IDictionary<string, string> settings) =>
        settings["GovernmentUrl"] = Server.Url + GovernmentPath;
}
