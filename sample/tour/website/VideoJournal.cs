/*
 * Serves the list of videos as HTML and a small page for each of them. List fills its frame with
 * one Box per video, and each Box links to the Watch route, which finds the video again by its id.
 */
namespace Dravun.Sample;

/// <summary>The tourism site's video page. The home page cuts its markup, so the line ends and indents matter.</summary>
public sealed class VideoJournal : SampleFeature
{
    const string Watch = "/wt-front/VideoJournal/Watch/";

    static readonly Video[] Videos =
    [
        new("slow-train", "慢車看山海", "Railway-0-wide", "搭上山海線的第一班車，四分鐘看遍芃嵐。"),
        new("tea-year", "茶山的一年", "TeaFields-4-wide", "跟著三代製茶人，從春摘走到冬焙。"),
        new("harbour", "漁港清晨", "Harbour-0-wide", "凌晨四點，白沙漁港的拍賣聲叫醒整座小鎮。"),
    ];

    public override void Map(SampleRoutes routes)
    {
        // Line ends are made CRLF here, after the page is put together, so they don't depend on
        // how this source is saved.
        routes.Get("/wt-front/VideoJournal/VideoList", _ => SampleReply.Html(List().ReplaceLineEndings("\r\n")));
        routes.Get(Watch + "*", request => Array.Find(Videos, video => video.Id == request.Rest) is { } found
            ? SampleReply.Page(found.Title, found.Summary)
            : SampleReply.NotFound);
    }

    string List() => $"""
        <!DOCTYPE html>
        <html lang="zh-Hant">
        <head><meta charset="utf-8"><title>影音日誌</title></head>
        <body>
        <h1>影音日誌</h1>
        <div class="row">
        {string.Join('\n', Videos.Select(Box))}
        </div>
        </body>
        </html>
        """;

    /// <summary>
    /// The closing quotes set the left margin, so the outer div starts at column 0 and the inner
    /// lines keep their steps of four spaces. List inserts the boxes at column 0 too, which leaves
    /// these indents unchanged.
    /// </summary>
    string Box(Video video) => $"""
        <div class="col-lg-4 col-md-6 col-12 mb-4">
            <div class="video-box">
                <div class="video-img">
                    <a href="{Server.Url}{Watch}{video.Id}" target="_blank" title="{video.Title}">
                        <img src="{SitePictures.PathOf(video.Picture)}" class="img-fluid" alt="{video.Title}">
                    </a>
                </div>
            </div>
        </div>
        """;

    sealed record Video(string Id, string Title, string Picture, string Summary);
}
