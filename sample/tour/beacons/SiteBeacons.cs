using System.Globalization;
using System.Numerics;
using System.Text.Json.Nodes;

namespace Dravun.Sample;

/// <summary>
/// The beacons that stand in the site and what the back-end says each of them means. The site file and "select.php"
/// are both made from this one list, so a beacon is heard where its message is listed.
/// </summary>
public sealed class SiteBeacons : SampleFeature
{
    public const string LinkFolder = "/App/Beacons/";

    const int PowerAtOneMetre = -59;

    static readonly Beacon[] All =
    [
        new("1", "f7826da6-4fa2-4e98-8024-bc5b71e0893e", 1, 101, new(0, 2, 5), 4, "Lobby",
            "歡迎來到迎賓大廳！服務台提供免費導覽。 Welcome to the Lobby! Free guided tours start at the desk.",
            Picture: null, Link: "lobby", IsGuide: true),
        new("2", "b9407f30-f5f8-466e-aff9-25556b57fe6d", 1, 102, new(-5.2f, 2, 5.2f), 4, "Tea Hall",
            "茶文化展廳：品茶席每天下午兩點開席。 Tea Hall: the tasting table opens at two every afternoon.",
            Picture: "TeaSet-41-wide", Link: null, IsGuide: true),
        new("3", "e2c56db5-dffb-48d2-b060-d0f5a71096e0", 2, 201, new(0, 1.5f, -73), 10, "Park centre",
            "青溪水岸公園：沿步道走一圈約二十分鐘。 Clearbrook Park: the loop walk takes about twenty minutes.",
            Picture: "Lake-42-wide", Link: "park", IsGuide: false),
        new("4", "f7826da6-4fa2-4e98-8024-bc5b71e0893e", 1, 101, new(0, 2, 5), 4, "Lobby",
            "歡迎光臨！今天大廳有茶藝表演。 Welcome! There is a tea ceremony in the Lobby today.",
            Picture: null, Link: "lobby", IsGuide: true),
    ];

    /// <summary>An Eddystone URL beacon by the entrance, which the back-end does not list.</summary>
    static readonly (string Url, Vector3 At) EntranceUrl = ("https://dravun.example/visit", new(0, 2, -9));

    static readonly Dictionary<string, (string Title, string Text)> Links = new()
    {
        ["lobby"] = ("迎賓大廳 Lobby", "導覽每小時整點出發。 Guided tours leave on the hour."),
        ["park"] = ("青溪水岸公園 Clearbrook Park", "步道全長一點二公里。 The loop walk is 1.2 km long."),
    };

    Members Members => Server.Feature<Members>();

    SitePictures Pictures => Server.Feature<SitePictures>();

    public override void Map(SampleRoutes routes)
    {
        routes.Post(ServiceReply.Pages + "select.php", Members.Checked("token", _ => ServiceReply.Data(All.Select(Record))));
        routes.Get(LinkFolder + "*", request => Links.TryGetValue(request.Rest, out var page)
            ? SampleReply.Page(page.Title, page.Text)
            : SampleReply.NotFound);
    }

    /// <summary>The beacons for the site file, one for each beacon the list names and the one it does not.</summary>
    public static IEnumerable<JsonNode> Describe() => All.DistinctBy(beacon => (beacon.Uuid, beacon.Minor))
        .Select(beacon => (JsonNode)new JsonObject
        {
            ["kind"] = "iBeacon",
            ["uuid"] = beacon.Uuid,
            ["major"] = beacon.Major,
            ["minor"] = beacon.Minor,
            ["x"] = beacon.At.X,
            ["y"] = beacon.At.Y,
            ["z"] = beacon.At.Z,
            ["power"] = PowerAtOneMetre,
            ["range"] = beacon.Range,
        })
        .Append(new JsonObject
        {
            ["kind"] = "EddystoneURL",
            ["url"] = EntranceUrl.Url,
            ["x"] = EntranceUrl.At.X,
            ["y"] = EntranceUrl.At.Y,
            ["z"] = EntranceUrl.At.Z,
            ["power"] = PowerAtOneMetre,
            ["range"] = 15,
        });

    // Every member is text, and "id" comes first.
    Dictionary<string, string> Record(Beacon beacon) => new()
    {
        ["id"] = beacon.Id,
        ["UUID"] = beacon.Uuid,
        ["Major"] = beacon.Major.ToString(CultureInfo.InvariantCulture),
        ["Minor"] = beacon.Minor.ToString(CultureInfo.InvariantCulture),
        ["place"] = beacon.Place,
        ["message"] = beacon.Message,
        ["img"] = beacon.Picture is { } picture ? Pictures.UrlOf(picture) : "null",
        ["url"] = beacon.Link is { } link ? Server.Url + LinkFolder + link : "null",
        ["isGuide"] = beacon.IsGuide ? "1" : "0",
    };

    sealed record Beacon(
        string Id, string Uuid, int Major, int Minor, Vector3 At, float Range, string Place, string Message, string? Picture,
        string? Link, bool IsGuide);
}
