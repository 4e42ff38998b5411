/*
 * Answers four POST calls over the fixed maps of HuntMaps: the maps with progress, one map's
 * levels, a level passed and a prize exchanged. The state that changes is the stored Progress, two
 * sets of "account/id" keys. The two writing calls add to these sets and save, and MapRecord reads
 * them back as a count and a flag. An exchange depends on earlier level_update calls, since Passed
 * must first reach the map's number of levels.
 */
using System.Globalization;

namespace Dravun.Sample;

/// <summary>
/// The treasure hunt's pages of the tour-service back-end: the visitor's maps with progress, a map's levels, a passed
/// level and a prize exchanged. Members are read by position, so none may move.
/// </summary>
public sealed class TreasureHunt : SampleFeature
{
    const string MissingPicture = "/Content/pictures/missing.jpg";

    Members Members => Server.Feature<Members>();

    Stored<Progress> State => Server.State.Open("treasure-hunt", Seed);

    public override void Map(SampleRoutes routes)
    {
        routes.Post(ServiceReply.Pages + "level.php", Members.Personal((_, member) =>
            ServiceReply.Data(HuntMaps.All.Select(map => MapRecord(map, member.Account)))));

        // Checked passes on no member, and the level records hold no progress, so the reply is not
        // tied to a visitor.
        routes.Post(ServiceReply.Pages + "level_detail.php", Members.Checked("token", request =>
            HuntMaps.Find(request["id"]) is { } map
                ? ServiceReply.Data(map.Levels.Select(level => LevelRecord(map, level)))
                : ServiceReply.Refused("no such map")));

        routes.Post(ServiceReply.Pages + "level_update.php", Members.Personal((request, member) =>
        {
            // The level must belong to the map named by sid: sid 1 with level 21 is refused,
            // though level 21 exists in map 2.
            if (HuntMaps.Find(request["sid"]) is not { } map || !map.Levels.Any(level => level.Id == request["level_id"]))
                return ServiceReply.Refused("no such level");

            // Add returns false for a key already present, so passing a level again writes nothing
            // and still answers Done.
            if (State.Value.Passed.Add($"{member.Account}/{request["level_id"]}"))
                State.Save();

            return ServiceReply.Done();
        }));

        routes.Post(ServiceReply.Pages + "into_exchange.php", Members.Personal((request, member) =>
        {
            // Refuses an unknown map, a map with an empty Award, and one with levels still open.
            // Map 3 needs both 31 and 32 passed; map 1 offers no prize, however many levels are
            // passed.
            if (HuntMaps.Find(request["travel_id"]) is not { Award.Length: > 0 } map || Passed(map, member.Account) < map.Levels.Length)
                return ServiceReply.Refused("nothing to exchange");

            if (State.Value.Exchanged.Add($"{member.Account}/{map.Id}"))
                State.Save();

            return ServiceReply.Done();
        }));
    }

    /// <summary>
    /// These keys must have the same "account/id" form that the handlers add and look up, or the
    /// demo visitor's progress would not be found.
    /// </summary>
    static Progress Seed()
    {
        const string demo = "visitor@example.com";
        return new Progress
        {
            Passed = [.. HuntMaps.DemoPassed.Select(level => $"{demo}/{level}")],
            Exchanged = [.. HuntMaps.DemoExchanged.Select(map => $"{demo}/{map}")],
        };
    }

    /// <summary>
    /// Counts over the map's own levels, so the result cannot exceed their number. The demo visitor
    /// starts with 1 of 3 on map 1 and 2 of 2 on map 2.
    /// </summary>
    int Passed(HuntMap map, string account) => map.Levels.Count(level => State.Value.Passed.Contains($"{account}/{level.Id}"));

    string Url(string picture) => Server.Feature<SitePictures>().UrlOf(picture);

    object MapRecord(HuntMap map, string account)
    {
        var (total, passed) = (map.Levels.Length, Passed(map, account));
        var exchanged = State.Value.Exchanged.Contains($"{account}/{map.Id}");
        // BareNumbers decides whether id, total, pass and exchange go out as numbers and a boolean
        // or as strings. Both branches must keep the same members in the same order. The cast to
        // object gives the two different anonymous types a common type.
        return map.BareNumbers
            ? new
            {
                id = int.Parse(map.Id, CultureInfo.InvariantCulture),
                name = map.Name,
                img = Url(map.Picture),
                badge = Url(map.Badge),
                type = map.Type,
                total,
                pass = passed,
                award = map.Award,
                exchange = exchanged,
            }
            : new
            {
                id = map.Id,
                name = map.Name,
                img = Url(map.Picture),
                badge = Url(map.Badge),
                type = map.Type,
                total = Text(total),
                pass = Text(passed),
                award = map.Award,
                exchange = exchanged ? "true" : "false",
            } as object;
    }

    Dictionary<string, object> LevelRecord(HuntMap map, HuntLevel level)
    {
        var (latitude, longitude) = Site.Place.Current.Locate(level.At.X, level.At.Y);
        // A trigger of 50000 becomes the number 50000 or the text "50000", by the map's flag.
        object Number(double value) => map.BareNumbers ? value : Text(value);
        var record = new Dictionary<string, object>
        {
            ["id"] = level.Id,
            ["name"] = level.Name,
            ["type"] = level.Play is Quiz ? "select" : "clockon",
            ["img"] = Url(level.Picture),
            ["distance"] = Number(level.Trigger),
            ["longitude"] = Number(Math.Round(longitude, 7)),
            ["latitude"] = Number(Math.Round(latitude, 7)),
        };
        // The order of insertion sets the positions. A quiz puts its three choices and the answer
        // before the tip, which makes the tip the twelfth member; for a clock-in it is the eighth.
        // The two pictures follow in both cases.
        if (level.Play is Quiz quiz)
        {
            (record["a1"], record["a2"], record["a3"], record["answer"]) = (quiz.A1, quiz.A2, quiz.A3, quiz.Right);
            record["tip"] = quiz.Tip;
        }
        else if (level.Play is ClockIn clockIn)
        {
            record["tip"] = clockIn.Tip;
        }

        record["markimg"] = Url(map.Badge);
        record["tipimg"] = level.MissingTipPicture ? Server.Url + MissingPicture : Url(level.Picture);
        return record;
    }

    static string Text(double value) => value.ToString(CultureInfo.InvariantCulture);

    sealed class Progress
    {
        public HashSet<string> Passed { get; set; } = [];

        public HashSet<string> Exchanged { get; set; } = [];
    }
}
