/*
 * Checks how BeaconList turns the beacon reply into parallel lists of identifiers, messages and
 * pictures. Record and Reply build the JSON, and since reading goes by position, the fields must
 * keep the order written in Record. The last tests give replies that are empty, not JSON or cut
 * short.
 */
using Dravun.Location;

namespace Dravun.Tests.App;

public class BeaconListTests
{
    /// <summary>
    /// A missing picture is the text "null" in quotes, not a JSON null, and comes out of the list
    /// as that same text.
    /// </summary>
    static string Record(string id, string uuid, string minor, string message, string img = "null") =>
        $$"""{"id":"{{id}}","UUID":"{{uuid}}","Major":"1","Minor":"{{minor}}","place":"x","message":"{{message}}","img":"{{img}}","url":"null","isGuide":"0"}""";

    static string Reply(params string[] records) => $$"""{"status":"200","data":[{{string.Join(",", records)}}]}""";

    [Fact]
    public void RecordsAreReadByPositionWithTheUuidCompactedAndTheMessageUnescaped()
    {
        var list = BeaconList.Read(Reply(
            Record("1", "f7826da6-4fa2-4e98-8024-bc5b71e0893e", "101", "Tea \\u8336"),
            Record("2", "b9407f30-f5f8-466e-aff9-25556b57fe6d", "102", "B", "http://x/p.jpg"),
            Record("3", "e2c56db5-dffb-48d2-b060-d0f5a71096e0", "101", "C")));

        Assert.Equal(3, list.Count);
        // A record has nine keys and nine values, which makes 18 tokens, and two more come from
        // the start of the reply: 2 + 18 × 3 = 56.
        Assert.Equal(2 + 18 * 3, list.layerdata01.Count);
        // The dashes are removed and the letters raised to capitals, so identifiers must be
        // compared in that form.
        Assert.Equal(["F7826DA64FA24E988024BC5B71E0893E", "B9407F30F5F8466EAFF925556B57FE6D", "E2C56DB5DFFB48D2B060D0F5A71096E0"], list.uuids);
        Assert.Equal(["101", "102", "101"], list.minors);
        Assert.Equal(["Tea 茶", "B", "C"], list.messages);
        Assert.Equal(["null", "http://x/p.jpg", "null"], list.pictureurl);
        Assert.Equal(["0", "0", "0"], list.isguide);
    }

    [Theory]
    [InlineData("")]
    [InlineData("<html><body>502 Bad Gateway</body></html>")]
    [InlineData("""{"status":"200","data":[]}""")]
    public void AReplyWithoutRecordsGivesNone(string reply) => Assert.Equal(0, BeaconList.Read(reply).Count);

    [Fact]
    public void AReplyCutShortKeepsTheWholeRecordsBeforeTheCut()
    {
        var whole = Reply(Record("1", "a-b", "101", "A"), Record("2", "c-d", "102", "B"));
        // Thirty characters from the end, the cut falls right after the second record's img value.
        // That record lacks its url and isGuide and is dropped, while the first stays whole.
        var list = BeaconList.Read(whole[..(whole.Length - 30)]);
        Assert.Equal((1, "101", "A"), (list.Count, list.minors[0], list.messages[0]));
    }
}
