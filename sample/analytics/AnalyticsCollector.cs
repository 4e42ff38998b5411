namespace Dravun.Sample;

/// <summary>Takes the application's usage events and keeps each once, by its id, in the order they came.</summary>
public sealed class AnalyticsCollector : SampleFeature
{
    public const string Path = "/analytics/collect";

    // A phone that was offline for a week sends no more than this in one go.
    const int MostKept = 5000;

    public Stored<List<CollectedEvent>> Events => Server.State.Open<List<CollectedEvent>>("analytics", () => []);

    public override void Map(SampleRoutes routes) => routes.Post(Path, request =>
    {
        // An event logged before the first scene has none.
        string[] fields = ["id", "time", "instance", "name"];
        if (fields.Any(field => request[field].Length == 0))
            return SampleReply.Json(new { status = "400", message = "incomplete event" }) with { Status = 400 };

        var events = Events.Value;
        if (!events.Any(known => known.Id == request["id"]))
        {
            events.Add(new CollectedEvent(request["id"], request["time"], request["instance"], request["scene"], request["name"]));
            events.RemoveRange(0, Math.Max(0, events.Count - MostKept));
            Events.Save();
        }

        return SampleReply.Json(new { status = "200" });
    });

    public override void AddClientSettings(IDictionary<string, string> settings) =>
        settings["AnalyticsUrl"] = Server.Url + Path;
}

public sealed record CollectedEvent(string Id, string Time, string Instance, string Scene, string Name);
