namespace Dravun.Location;

/// <summary>One treasure-hunt map of the list that "level.php" answers, with the visitor's progress in it.</summary>
public sealed record TreasureMap(
    string Id, string Name, string PictureUrl, string BadgeUrl, string Type, string Total, string Passed, string Award, string Exchanged)
{
    const int MemberCount = 9;
    const int RecordTokens = 2 * MemberCount;

    static readonly ReplyCut Cut = new(
        "{\"status\":\"", "\",\"data\":[{\"", "\":\"", "\",\"", "\"},{\"", "\":", ",\"", "\"}]}", "},{\"", "}]}");

    /// <summary>Reads the whole records of a list; a reply cut short ends with the last of them.</summary>
    public static IReadOnlyList<TreasureMap> Read(string? reply)
    {
        var tokens = Cut.Apply(reply ?? "");
        var count = tokens.Count(token => token == "id");
        var maps = new List<TreasureMap>();
        for (var k = 0; k < count && ValueAt(k, MemberCount) + 1 < tokens.Count; k++)
        {
            string Member(int m) => tokens[ValueAt(k, m)].Unescaped();
            maps.Add(new TreasureMap(Member(1), Member(2), Member(3), Member(4), Member(5), Member(6), Member(7), Member(8), Member(9)));
        }

        return maps;
    }

    static int ValueAt(int map, int member) => 1 + 2 * member + RecordTokens * map;
}
