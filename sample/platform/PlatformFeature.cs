using System.Globalization;

namespace Dravun.Sample.Platform;

/// <summary>A group of the platform back-end's endpoints. They always answer HTTP 200 and put the outcome in "status".</summary>
public abstract class PlatformFeature : SampleFeature
{
    /// <summary>Stands for the base address in content and stored state, which outlive the port.</summary>
    public const string ServerToken = "{{server}}";

    /// <summary>Stands for the same server under another name, as a site that is not the platform's would be.</summary>
    public const string ElsewhereToken = "{{elsewhere}}";

    protected const string ApiRoot = "/api/v2.5.0/";

    private protected delegate object Answer<T>(T subject, SampleRequest request, PlatformUser user);

    internal Catalogue Catalogue => Server.Feature<ProjectEndpoints>().OwnCatalogue;

    internal LabelStore Labels => Server.Feature<LabelEndpoints>().Store;

    internal Guests Guests => Server.Feature<SignInEndpoints>().OwnGuests;

    protected string Timestamp => Stamp(Now);

    internal static string Stamp(DateTime time) => time.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

    protected static object Outcome(int status) => new { status };

    /// <summary>Adds an endpoint that anybody may call.</summary>
    protected void Open(SampleRoutes routes, string fullPath, Func<SampleRequest, object> answer) =>
        routes.Post(fullPath, request =>
            SampleReply.Text(SampleJson.Write(answer(request)).Replace(ServerToken, Server.Url).Replace(ElsewhereToken, Server.ElsewhereUrl),
                "application/json"));

    /// <summary>Adds an endpoint that checks "username" and "token". A path without a leading slash lies in the API.</summary>
    private protected void Signed(SampleRoutes routes, string path, Func<SampleRequest, PlatformUser, object> answer) =>
        Open(routes, path.StartsWith('/') ? path : ApiRoot + path, request => Guests.Find(request["username"]) switch
        {
            null => Outcome(Status.NotSignedIn),
            var guest when !guest.Holds(request["token"], Now) => Outcome(Status.StaleToken),
            var guest => answer(request, Guests.Describe(guest)),
        });

    /// <summary>Adds a signed endpoint about the project named by "project_id".</summary>
    private protected void OfProject(SampleRoutes routes, string path, Answer<ProjectSeed> answer) =>
        Signed(routes, path, (request, user) => Catalogue.FindProject(request["project_id"]) is { } project
            ? answer(project, request, user)
            : Outcome(Status.Invalid));

    /// <summary>Adds a signed endpoint about the map named by "map_id".</summary>
    private protected void OfMap(SampleRoutes routes, string path, Answer<MapSeed> answer) =>
        Signed(routes, path, (request, user) =>
            Catalogue.FindMap(request.Number("map_id")) is { } map ? answer(map, request, user) : Outcome(Status.Invalid));

    /// <summary>Adds a signed endpoint about the label named by "id".</summary>
    private protected void OfLabel(SampleRoutes routes, string path, Answer<StoredLabel> answer) =>
        Signed(routes, path, (request, user) =>
            Labels.Find(request.Number("id")) is { } label ? answer(label, request, user) : Outcome(Status.Invalid));
}
