/*
 * Serves a map's guides and inspection forms, takes the answers for one stop at a time and reports
 * how far each user has come. Progress is not stored: it is worked out at each request from the
 * seeded rounds and the user's own submissions. Submit appends to that same list, so the next
 * status request shows the change. The endpoints are added with OfMap, so the handlers get a
 * signed-in user and a map that exists.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Dravun.Sample.Platform;

/// <summary>Guides, their inspection forms, and the answers that users hand in.</summary>
public sealed class InspectionEndpoints : PlatformFeature
{
    const string NotBegun = "N0";
    const string UnderWay = "U1";
    const string Finished = "F1";
    const string Faulty = "M1";
    const string FaultQuestion = "發現異常";
    const string Yes = "是";

    /// <summary>
    /// The types are the codes that Progress puts in "type_form".
    /// </summary>
    static readonly object[] StatusNames =
    [
        new { id = "1", type = NotBegun, name = "未巡檢 Not begun" },
        new { id = "2", type = UnderWay, name = "巡檢中 Under way" },
        new { id = "3", type = Finished, name = "已完成 Finished" },
        new { id = "4", type = Faulty, name = "有異常 Fault found" },
    ];

    // Rounds that were walked before anyone signed in, so that each route starts somewhere of its own.
    static readonly (int Tour, int Label, bool IsFaulty)[] SeededRounds =
    [
        (1104, 111, false),
        (1202, 204, false), (1202, 206, false), (1202, 207, false),
        (1203, 212, true), (1203, 202, false),
    ];

    /// <summary>
    /// Each use opens the store by name again. Submit adds through one call and saves through the
    /// next, so both must give the same object.
    /// </summary>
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
        // A guide without an id gives null, which equals no round's tour, and one without labels
        // has no stops.
        var tour = (int?)guide["id"];
        var stops = guide["labels"]?.AsArray().GetValues<int>().ToList() ?? [];
        // Seeded rounds count for every user, submissions only for the account that sent them.
        var rounds = SeededRounds.Where(round => round.Tour == tour).Select(round => (round.Label, round.IsFaulty))
            .Concat(Submissions.Value.Where(form => form.Account == user.Account && form.Tour == tour)
                .Select(form => (form.Label, IsFaulty: form.Answers.Any(IsFaultAnswered))))
            .ToList();
        // A stop inspected twice counts once, and a round at a label that is not among the stops
        // does not count. If tour 1202 had five stops, among them the seeded 204, 206 and 207, a
        // new user would see "3/5" and two labels left.
        var nofinish = stops.Except(rounds.Select(round => round.Label)).ToList();
        var done = stops.Count - nofinish.Count;
        // The order matters: one faulty round outranks a finished route, and a later faultless one
        // does not clear it. Tour 1203 is therefore faulty for everyone, through its seeded round
        // at label 212.
        var state = rounds.Any(round => round.IsFaulty) ? Faulty
            : nofinish.Count == 0 ? Finished
            : done > 0 ? UnderWay
            : NotBegun;
        return new { tour_id = tour, type_form = state, type_num = $"{done}/{stops.Count}", nofinish };
    }

    object Submit(MapSeed map, SampleRequest request, PlatformUser user)
    {
        // The label must lie on the posted map and also be a stop of the named tour, so a tour and
        // a label that merely exist are not enough.
        if (request.Number("tour_id") is not { } tour || Labels.Find(request.Number("location_id")) is not { } label
            || label.MapId != map.Id || !IsOnRoute(map, tour, label.Id))
        {
            return Outcome(Status.Invalid);
        }

        // Picks the fields named "A" and a digit from 1 to 9, such as "A1" or "A12", and leaves
        // "A0" or "Account" out. Their text is stored as it came and parsed only when progress is
        // asked for.
        var answers = request.Form.Where(field => field.Name is ['A', >= '1' and <= '9', ..]).Select(field => field.Value);
        Submissions.Value.Add(new Submission(user.Account, tour, label.Id, request["upload_time"], [.. answers]));
        Submissions.Save();
        return Outcome(Status.Ok);
    }

    // Only the stops of one of the map's form guides take an inspection.
    bool IsOnRoute(MapSeed map, int tour, int label) => Catalogue.Rows("guides", map).Any(guide =>
        (int?)guide["id"] == tour && guide["category"]?.ToString() == "form"
        && guide["labels"]?.AsArray().GetValues<int>().Contains(label) == true);

    // An answer is the JSON of one question with its options' replies; a fault is one whose "Yes" is on.
    static bool IsFaultAnswered(string answer)
    {
        // Since answers are stored unparsed, one that is not JSON turns up here. It counts as no
        // fault, so that it does not break the whole status reply.
        try
        {
            // The option's name need only begin with the "Yes" word, so a translation may follow
            // it. ToString lets the reply be the number 1 or the text "1".
            return JsonNode.Parse(answer) is JsonObject question && question["Qname"]?.ToString().Contains(FaultQuestion) == true
                && question["Answer"] is JsonArray options && options.Any(option =>
                    option?["name"]?.ToString().StartsWith(Yes, StringComparison.Ordinal) == true && option["reply"]?.ToString() == "1");
        }
        catch (JsonException)
        {
            return false;
        }
    }

    sealed record Submission(string Account, int Tour, int Label, string Time, string[] Answers);
}
