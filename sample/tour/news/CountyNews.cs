/*
 * Serves the articles of county-news.json as a list, a detail, a web page and pages for their
 * attachments. List and Detail pick the language through request.Say and share TypeName,
 * PictureUrls and DateOf. The addresses in a detail, ShareURL and those of its files, lead back to
 * the routes that Map registers under WebPages and Attachments.
 */
namespace Dravun.Sample;

/// <summary>The county's news, newest first and dated from today so that they never grow stale.</summary>
public sealed class CountyNews : SampleFeature
{
    const string WebPages = "/wt-front/News/Detail/";
    const string Attachments = "/wt-front/News/File/";

    static readonly Lazy<Article[]> Articles = new(() => SampleJson.Load<Article[]>("county-news.json"));

    /// <summary>
    /// An article's Type must be one of these keys, since TypeName reads the table with an indexer
    /// that throws on an unknown one.
    /// </summary>
    static readonly Dictionary<string, (string Tw, string En)> Types = new()
    {
        ["1"] = ("活動訊息", "Event Info"),
        ["2"] = ("系統公告", "System Notice"),
        ["3"] = ("優惠專區", "Discount Zone"),
        ["4"] = ("其他訊息", "Other Info"),
        ["5"] = ("縣府公告", "County Office Notice"),
    };

    public override void Map(SampleRoutes routes)
    {
        routes.Get("/api/GetNewsList", List);
        routes.Get("/api/GetNewsDetail", request => Find(request["newsId"]) is { } article
            ? Detail(request, article)
            : TourReply.Refused(request.Say("查無此消息", "There is no such news."), "404"));
        routes.Get(WebPages + "*", request => Find(request.Rest) is { } article
            ? SampleReply.Page(article.Title, [.. article.Text, article.EnglishSummary])
            : SampleReply.NotFound);
        // An attachment is looked up across all articles by its id alone, so ids must be unique
        // over the whole file; with a duplicate, the first one wins.
        routes.Get(Attachments + "*", request =>
            Articles.Value.SelectMany(article => article.Files ?? []).FirstOrDefault(file => file.Id == request.Rest) is { } found
                ? SampleReply.Page(found.Name, found.Text)
                : SampleReply.NotFound);
    }

    static Article? Find(string id) => Array.Find(Articles.Value, article => article.Id == id);

    static string TypeName(SampleRequest request, Article article) =>
        request.Say(Types[article.Type].Tw, Types[article.Type].En);

    /// <summary>
    /// Nothing is sorted here, so the order is that of the file, which has to hold the newest
    /// first. The type filter runs before Take: a Top of 3 with TypeID 2 gives up to three notices
    /// of type 2. Without a Top number the list is not cut. Text needs at least one paragraph, as
    /// Text[0] is read whichever language is asked for.
    /// </summary>
    SampleReply List(SampleRequest request) => TourReply.Ok(Articles.Value
        .Where(article => request["TypeID"] is "" || request["TypeID"] == article.Type)
        .Take(request.Number("Top") ?? int.MaxValue)
        .Select(article => new
        {
            ID = article.Id,
            Title = request.Say(article.Title, article.EnglishTitle),
            Summary = request.Say(article.Text[0], article.EnglishSummary),
            ImgURL = PictureUrls(article).FirstOrDefault(),
            Type = TypeName(request, article),
            Date = DateOf(article),
        }));

    /// <summary>
    /// Content holds the article's paragraphs and then the English summary, whatever the language
    /// of the title. An article without Files gives an empty list, not null.
    /// </summary>
    SampleReply Detail(SampleRequest request, Article article) => TourReply.Ok(new
    {
        ID = article.Id,
        Title = request.Say(article.Title, article.EnglishTitle),
        ImgURLs = PictureUrls(article),
        Date = DateOf(article),
        Type = TypeName(request, article),
        Content = article.Text.Append(article.EnglishSummary).AsMarkup(),
        Files = (article.Files ?? []).Select(file => new { file.Name, URL = Server.Url + Attachments + file.Id }),
        ShareURL = Server.Url + WebPages + article.Id,
    });

    IEnumerable<string> PictureUrls(Article article) => article.Pictures.Select(Server.Feature<SitePictures>().UrlOf);

    string DateOf(Article article) => Now.AddDays(-article.DaysAgo).AsSiteDate();

    sealed record Attachment(string Id, string Name, string Text);

    sealed record Article(
        string Id, string Type, int DaysAgo, string Title, string[] Text, string EnglishTitle, string EnglishSummary,
        string[] Pictures, Attachment[]? Files);
}
