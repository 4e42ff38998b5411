/*
 * Feeds literal reply texts straight to the treasure hunt's readers and compares what comes out,
 * without starting the app. The map reader takes the reply text itself, while the level reader and
 * the answered check both take the tokens that HuntLevel.Tokens makes of it. Cut-off, foreign or
 * null input has to give fewer records or none, not an exception. The countdown text is checked on
 * its own.
 */
using Dravun.Location;

namespace Dravun.Tests.App;

public sealed class TreasureHuntTests
{
    /// <summary>
    /// Ends in the comma after its one record, so it is JSON only with Bare appended. Numbers and
    /// the flag are quoted here and bare there, yet both must come out as plain strings.
    /// </summary>
    const string Quoted =
        """{"status":"200","data":[{"id":"7","name":"老街","img":"http://x/a.jpg","badge":"http://x/b.png","type":"clockon","total":"5","pass":"3","award":"","exchange":"false"},""";

    const string Bare =
        """{"id":8,"name":"茶園","img":"http://x/c.jpg","badge":"http://x/d.png","type":"select","total":5,"pass":5,"award":"茶包","exchange":false}]}""";

    [Fact]
    public void MapsReadTheSameWithQuotedAndBareNumbersAndOnlyWholeOnesCount()
    {
        var maps = TreasureMap.Read(Quoted + Bare);
        Assert.Equal(
            [new("7", "老街", "http://x/a.jpg", "http://x/b.png", "clockon", "5", "3", "", "false"),
                new TreasureMap("8", "茶園", "http://x/c.jpg", "http://x/d.png", "select", "5", "5", "茶包", "false")],
            maps);

        // Dropping twelve characters ends the text inside the last key, after "exchan", so map 8
        // is incomplete and only map 7 is returned.
        Assert.Equal(["7"], TreasureMap.Read((Quoted + Bare)[..^12]).Select(map => map.Id));
        Assert.Empty(TreasureMap.Read("""{"status":"200","data":[]}"""));
        Assert.Empty(TreasureMap.Read("<html>Free Wi-Fi</html>"));
        Assert.Empty(TreasureMap.Read(null));
    }

    [Fact]
    public void LevelsOfBothKindsAreReadByPlaceAndWhatIsNoNumberReadsZero()
    {
        // The select level has a1 to a3 and answer between latitude and tip, while the clockon
        // level goes from latitude straight to tip. A reader that counts places must therefore go
        // by the type.
        const string reply = """
            {"status":"200","data":[{"id":"1","name":"古井","type":"select","img":"http://x/1.jpg","distance":50000,"longitude":121.001,"latitude":24.499,"a1":"清代","a2":"日治","a3":"民國","answer":"清代","tip":"看石碑","markimg":"http://x/m.png","tipimg":"http:\/\/x\/t.jpg"},{"id":"2","name":"牌樓","type":"clockon","img":"http://x/2.jpg","distance":"far","longitude":"121.002","latitude":"north","tip":"拍照","markimg":"http://x/m.png","tipimg":"http://x/t2.jpg"}]}
            """;
        var levels = HuntLevel.Read(HuntLevel.Tokens(reply));
        Assert.Equal(2, levels.Count);
        Assert.Equal(("select", 50000f, 121.001, 24.499, "清代", "http://x/t.jpg"),
            (levels[0].Type, levels[0].Reach, levels[0].Longitude, levels[0].Latitude, levels[0].RightAnswer, levels[0].TipPictureUrl));
        // "far" and "north" read as 0, while the quoted 121.002 still parses. With no answer
        // member, RightAnswer is empty and not null.
        Assert.Equal(("clockon", 0f, 121.002, 0d, "拍照", ""), (levels[1].Type, levels[1].Reach, levels[1].Longitude,
            levels[1].Latitude, levels[1].Tip, levels[1].RightAnswer));

        // Twenty characters fewer cut the text just before the value of the second tipimg, so only
        // the first level is whole.
        Assert.Single(HuntLevel.Read(HuntLevel.Tokens(reply.Trim()[..^20])));
        Assert.True(HuntLevel.IsAnswered(HuntLevel.Tokens(reply)));
        Assert.False(HuntLevel.IsAnswered(HuntLevel.Tokens("<html>Free Wi-Fi</html>")));
        Assert.False(HuntLevel.IsAnswered(HuntLevel.Tokens("""{"status":"401","message":"token error"}""")));
    }

    /// <summary>
    /// Fractions of a second are dropped, not rounded: 179.5 counts as 179, which is 2 * 60 + 59.
    /// </summary>
    [Theory]
    [InlineData(180, "03 : 00")]
    [InlineData(179.5f, "02 : 59")]
    [InlineData(65.5f, "01 : 05")]
    [InlineData(9.9f, "00 : 09")]
    [InlineData(0, "00 : 00")]
    public void TheCountdownReadsMinutesAndSeconds(float remaining, string shown) =>
        Assert.Equal(shown, ExangeScript.Countdown(remaining));
}
