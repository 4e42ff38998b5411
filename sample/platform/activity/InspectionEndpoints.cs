using System.Text.Json.Nodes;

namespace Dravun.Sample.Platform;

/// <summary>Guides, their inspection forms, and the answers that users hand in.</summary>
public sealed class InspectionEndpoints : PlatformFeature
{
    const string NotBegun = "0";
    const string UnderWay = "1";
    const string Finished = "2";

    static readonly object[] StatusNames =
    [
        new { id = NotBegun, type = NotBegun, name = "未巡檢 Not begun" },
        new { id = UnderWay, type = UnderWay, name = "巡檢中 Under way" },
        new { id = Finished, type = Finished, name = "已完成 Finished" },
    ];

    Stored<List<Submission>> Submissions => Server.State.Open<List<Submission>>("platform-inspections", () => []);

    public override void Map(SampleRoutes routes)
    {
        OfMap(routes, "table/select.php", (map, _, _) =>
            new { status = Status.Ok, route = Catalogue.Rows("guides", map), form = Catalogue.Rows("forms", map) });
        OfMap(routes, "table/status.php", (map, _, user) =>
            new { status = Status.Ok, form_data = Catalogue.Rows("guides", map).Select(guide => Progress(guide, user)) });
        OfMap(routes, "table/table_status.php", (_, _, _) => new { status = Status.Ok, table_status = StatusNames });
        OfMap(routes, "table/form/into.php", Submit);
    }

    object Progress(JsonObject guide, PlatformUser user)
    {
        var tour = (int?)guide["id"];
        var stops = guide["labels"]?.AsArray().GetValues<int>().ToList() ?? [];
        var done = Submissions.Value.Where(form => form.Account == user.Account && form.Tour == tour).Select(form => form.Label);
        var nofinish = stops.Except(done).ToList();
        var state = nofinish.Count == 0 ? Finished : nofinish.Count < stops.Count ? UnderWay : NotBegun;
        return new { tour_id = tour, type_form = state, type_num = state, nofinish };
    }

    object Submit(MapSeed map, SampleRequest request, PlatformUser user)
    {
        if (request.Number("tour_id") is not { } tour || Labels.Find(request.Number("location_id")) is not { } label
            || label.MapId != map.Id)
        {
            return Outcome(Status.Invalid);
        }

        var answers = request.Form.Where(field => field.Name is ['A', >= '1' and <= '9', ..]).Select(field => field.Value);
        Submissions.Value.Add(new Submission(user.Account, tour, label.Id, request["upload_time"], [.. answers]));
        Submissions.Save();
        return Outcome(Status.Ok);
    }

    sealed record Submission(string Account, int Tour, int Label, string Time, string[] Answers);
}
