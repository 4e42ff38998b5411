/*
 * Serves the activities of activities.json as a list call, a detail call and a web page. The data
 * holds day offsets, not dates: DatesOf adds them to Now at each request, while IsOver needs only
 * the sign of LastDay. List and Detail share DatesOf and PictureUrls, and the ShareURL in a detail
 * leads back to the page that Map registers under WebPages.
 */
using System.Globalization;

namespace Dravun.Sample;

/// <summary>A festival activity. Its days count from today, so some are always running and some are over.</summary>
public sealed record FestivalActivity(
    string Id, string Title, int FirstDay, int LastDay, string Organizer, string Location, string[] Text, string Traffic,
    string[] Pictures)
{
    /// <summary>
    /// A LastDay of 0 ends today and still counts as running; -1 ended yesterday.
    /// </summary>
    public bool IsOver => LastDay < 0;
}

/// <summary>The lists and details of the county's festival activities.</summary>
public sealed class FestivalActivities : SampleFeature
{
    const string WebPages = "/wt-front/Activity/Index/";

    static readonly Lazy<FestivalActivity[]> All = new(() => SampleJson.Load<FestivalActivity[]>("activities.json"));

    public static FestivalActivity? Find(string id) => Array.Find(All.Value, activity => activity.Id == id);

    public override void Map(SampleRoutes routes)
    {
        routes.Get("/api/GetFestivalActivityList", List);
        routes.Get("/api/GetFestivalActivityDetail", request => Find(request["activityID"]) is { } activity
            ? Detail(activity)
            : TourReply.Refused(request.Say("查無此活動", "There is no such activity."), "404"));
        routes.Get(WebPages + "*", request => Find(request.Rest) is { } activity
            ? SampleReply.Page(activity.Title, [DatesOf(activity), activity.Location, .. activity.Text])
            : SampleReply.NotFound);
    }

    /// <summary>
    /// The end shows month and day only: a LastDay of 3 on 10 May gives "05/13". The invariant
    /// culture keeps the slash, which other cultures may replace with their own date separator.
    /// </summary>
    public string DatesOf(FestivalActivity activity) => Now.AddDays(activity.FirstDay).AsSiteDate()
        + " – " + Now.AddDays(activity.LastDay).ToString("MM/dd", CultureInfo.InvariantCulture);

    public IEnumerable<string> PictureUrls(FestivalActivity activity) =>
        activity.Pictures.Select(Server.Feature<SitePictures>().UrlOf);

    /// <summary>
    /// Only "Ing" drops the finished activities. True sorts above false, so finished ones lead, and
    /// the stable sort keeps the file's order within both groups. First throws on an empty
    /// sequence, so an activity needs at least one picture.
    /// </summary>
    SampleReply List(SampleRequest request) => TourReply.Ok(All.Value
        .Where(activity => request["SearchWay"] != "Ing" || !activity.IsOver)
        .OrderByDescending(activity => activity.IsOver)
        .Select(activity => new
        {
            ID = activity.Id,
            activity.Title,
            ImgURL = PictureUrls(activity).First(),
            Date = DatesOf(activity),
            ShortID = activity.IsOver ? 1 : 0,
        }));

    SampleReply Detail(FestivalActivity activity) => TourReply.Ok(new
    {
        ID = activity.Id,
        ImgURLs = PictureUrls(activity),
        activity.Title,
        Date = DatesOf(activity),
        activity.Organizer,
        activity.Location,
        Content = activity.Text.AsMarkup(),
        ShareURL = Server.Url + WebPages + activity.Id,
        TrafficInformation = activity.Traffic,
    });
}
