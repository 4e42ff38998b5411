/*
 * Serves simple pages whose texts come from site-pages.json, and tells the client where to find
 * them. Map sends each folder to the same Answer, which picks the page by searching the request's
 * target for its address.
 */
namespace Dravun.Sample;

/// <summary>The plain web pages behind the service links, the special-price area and the quick buttons.</summary>
public sealed class SitePages : SampleFeature
{
    const string Dashboards = "/apps/dashboards/";

    /// <summary>
    /// Read when the first page is asked for, then kept, so later edits to the file need a restart.
    /// </summary>
    static readonly Lazy<WebPage[]> Pages = new(() => SampleJson.Load<WebPage[]>("site-pages.json"));

    static readonly string[] Folders =
    [
        "/DravunRoaming/*", "/App/Revitalization/*", "/App/CarSharing", "/App/TrafficInfo", "/App/Download",
        "/wt-Front/STI_Manager/*", "/wt-front/Theme/*", Dashboards + "*",
    ];

    public override void Map(SampleRoutes routes)
    {
        foreach (var folder in Folders)
            routes.Get(folder, Answer);
    }

    public override void AddClientSettings(IDictionary<string, string> settings)
    {
        settings["ShareLink"] = Server.Url + "/App/Download";
        settings["DashboardUrl"] = Server.Url;
        settings["ParkingDashboard"] = "parking";
        settings["InformationStationDashboard"] = "information-stations";
        settings["VisitorCentreDashboard"] = "visitor-centres";
        settings["ToiletDashboard"] = "toilets";
        settings["PharmacyDashboard"] = "pharmacies";
        settings["HospitalDashboard"] = "hospitals";
    }

    /// <summary>
    /// The first match wins and case counts. An address contained in another must therefore stand
    /// after the longer one in the file, or it would take that page's requests.
    /// </summary>
    static SampleReply Answer(SampleRequest request) =>
        Pages.Value.FirstOrDefault(page => request.Target.Contains(page.Address, StringComparison.Ordinal)) is { } found
            ? SampleReply.Page(found.Title, found.Text)
            : SampleReply.NotFound;

    /// <param name="Address">The part of the path and query that tells this page from the others.</param>
    sealed record WebPage(string Address, string Title, string Text);
}
