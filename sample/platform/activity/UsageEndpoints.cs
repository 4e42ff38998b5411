/*
 * Gathers walking trails and usage counts from clients, and hands out picture addresses for data
 * visualisations and the album. Trail points and counts live in two stores, each opened by name
 * when a request needs it and saved after the change. The picture lists come from fixed subjects
 * and touch no store.
 */
using Dravun.Sample.Art;

namespace Dravun.Sample.Platform;

/// <summary>Walking trails, usage counts, the default source of data visualisations and the travellers' album.</summary>
public sealed class UsageEndpoints : PlatformFeature
{
    const string DataProjectCode = "dravun-gallery";
    const int GalleryPictures = 8;

    // The travellers' album, whose wall shuffles its frames at each fetch.
    static readonly Subject[] Album = [Subject.Camping, Subject.HotSpring, Subject.Noodles, Subject.Fireworks];

    // A walking visitor sends a point every second.
    const int MostTrailPoints = 600;

    public override void Map(SampleRoutes routes)
    {
        OfMap(routes, "trajectory/upload.php", AddTrailPoint);
        Signed(routes, "/project/statistics/API/tool/guide.php", (request, _) => Count("tour_id", request));
        Signed(routes, "/project/statistics/API/tool/navigate.php", (request, _) => Count("location_id", request));
        // An unknown user gets Refused here, where a Signed endpoint would answer NotSignedIn. The
        // data are the first eight subjects in the order of their enum values.
        Open(routes, "/web/filter/API/data/app_select.php", request =>
            Guests.Find(request["username"]) is null || request["project_id"] != DataProjectCode
                ? Outcome(Status.Refused)
                : new { status = Status.Ok, data = Enum.GetNames<Subject>().Take(GalleryPictures).Select(GalleryUrl) });
        // This reply does not pass through Open, so the server token has to be replaced here, or
        // the client would receive the placeholder itself.
        routes.Get("/web/filter/API/data/album.php", _ => SampleReply.Json(new
        {
            status = Status.Ok,
            data = Album.Select(subject => GalleryUrl(subject.ToString()).Replace(ServerToken, Server.Url)),
        }));
    }

    /// <summary>
    /// Tells the client the very code that app_select.php compares with.
    /// </summary>
    public override void AddClientSettings(IDictionary<string, string> settings) => settings["DataProjectCode"] = DataProjectCode;

    static string GalleryUrl(string subject) => PlatformMedia.Url($"art/{subject}-1.jpg");

    object AddTrailPoint(MapSeed map, SampleRequest request, PlatformUser user)
    {
        var trail = Server.State.Open<List<TrailPoint>>("platform-trail", () => []);
        var point = new TrailPoint(user.Account, map.Id, request["coordinate"], request["high"], Timestamp);
        trail.Value.Add(point);
        // New points go to the end, so the oldest are dropped from the front: with 601 points one
        // goes, and below the limit Max makes the count zero. All users and maps share the 600,
        // which one walker alone fills in ten minutes.
        trail.Value.RemoveRange(0, Math.Max(0, trail.Value.Count - MostTrailPoints));
        trail.Save();
        var echo = new { coordinate = point.Coordinate, add_user = point.Account, add_time = point.Time };
        return new { status = Status.Ok, trajectory = new[] { echo } };
    }

    object Count(string idField, SampleRequest request)
    {
        if (request.Number(idField) is not { } id || request.Number("num") is not { } uses)
            return Outcome(Status.Invalid);

        var counts = Server.State.Open<Dictionary<string, int>>("platform-statistics", () => []);
        // The field's name is part of the key, so a tour and a location with the same number are
        // counted apart. If "tour_id=1202" stands at 5, a post with "num" 2 makes it 7; a new key
        // starts from zero.
        var key = $"{idField}={id}";
        counts.Value[key] = counts.Value.GetValueOrDefault(key) + uses;
        counts.Save();
        return Outcome(Status.Ok);
    }

    sealed record TrailPoint(string Account, int MapId, string Coordinate, string Height, string Time);
}
