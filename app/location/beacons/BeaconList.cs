namespace Dravun.Location;

/// <summary>
/// The back-end's list of beacons and what each of them says, read by position from the reply as the pages always have:
/// every member takes two tokens, so a beacon takes eighteen.
/// </summary>
public sealed class BeaconList
{
    public const int TokensPerRecord = 18;

    static readonly ReplyCut Cut = new(
        "{\"status\":\"200\",\"data\":[{\"", "\":\"", "\",\"", "\":", "\"},{\"", ",\"", "\"}]}");

    public string[] uuids = [];
    public string[] majors = [];
    public string[] minors = [];
    public string[] messages = [];
    public string[] pictureurl = [];
    public string[] url = [];
    public string[] isguide = [];

    /// <summary>The UUID lines, for a page that shows them in its log text.</summary>
    public string uuidLines = "";

    public ReplyTokens layerdata01 = ReplyTokens.None;

    public int Count => minors.Length;

    /// <summary>
    /// Reads the reply. One that holds no whole record, an HTML page among them, gives none; the tokens of a record that
    /// was cut off are ignored.
    /// </summary>
    public static BeaconList Read(string reply)
    {
        var tokens = Cut.Apply(reply);
        var count = Math.Max(0, (tokens.Count - 2) / TokensPerRecord);
        var list = new BeaconList
        {
            layerdata01 = tokens,
            uuids = new string[count],
            majors = new string[count],
            minors = new string[count],
            messages = new string[count],
            pictureurl = new string[count],
            url = new string[count],
            isguide = new string[count],
        };
        foreach (var array in list.Arrays)
            Array.Fill(array, "");

        for (var place = 0; place + 1 < tokens.Count; place++)
        {
            var record = (place - 2) / TokensPerRecord;
            if (record < 0 || record >= count)
                continue;

            var value = tokens[place + 1];
            switch (tokens[place])
            {
                case "UUID":
                    list.uuidLines += "\n" + value + "\n";
                    list.uuids[record] = value.Replace("-", "").ToUpperInvariant();
                    break;
                case "Major":
                    list.majors[record] = value;
                    break;
                case "Minor":
                    list.minors[record] = value;
                    break;
                case "message":
                    list.messages[record] = value.Unescaped();
                    break;
                case "img":
                    list.pictureurl[record] = value.Unescaped();
                    break;
                case "url":
                    list.url[record] = value.Unescaped();
                    break;
                case "isGuide":
                    list.isguide[record] = value.Unescaped();
                    break;
            }
        }

        return list;
    }

    string[][] Arrays => [uuids, majors, minors, messages, pictureurl, url, isguide];
}
