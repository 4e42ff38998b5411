/*
 * Checks how spots are read from a list reply, how a spot's own reply is laid over the listed
 * record, and how long names are cut for the list. NewSpotReading.List makes the records, and
 * NewSpotReading.Spot then changes one of them in place. The two decode HTML entities a different
 * number of times, which is why the sample carries a doubly encoded ampersand.
 */
using Dravun.Tours;

namespace Dravun.Tests.App;

public sealed class NewSpotReadingTests
{
    /// <summary>
    /// A null voice is written as JSON null and an empty one as an empty string, so both can be
    /// told apart after reading.
    /// </summary>
    static string Listed(string id, string name, string? voice, string parking, string precaution) => $$"""
        {"ID":"{{id}}","name":"{{name}}","phoneNumber":"037-000-001","region":"芃嵐縣","township":"青溪鄉","coordinate":"24.5,121.0","ImgURLs":"http:\/\/x\/{{id}}.jpg","WebURL":"http://x/w","FBURL":"","IGURL":"","VideoURL":null,"VoiceURL":{{(voice is null ? "null" : $"\"{voice}\"")}},"WebSpotURL":"","qrcodeUrl":"","Address":"故事路1號","Content":"<p>Tea &amp; cake</p>","TrafficInformation":"Y01 &amp;amp; 701","ParkingInformation":"{{parking}}","TicketInformation":"Free","OpeningHours":"9–5","precaution":"{{precaution}}","oldSpotID":"S000000001"}
        """;

    static readonly string Reply = "{\"status\":\"200\",\"data\":[" + string.Join(",",
        Listed("NS001", "芃嵐故事館", "http://x/a.mp3", "", "No food"),
        Listed("NS002", "青溪老街紅磚街屋", "", "Car park", "")) + "]}";

    [Fact]
    public void AListedSpotHasEveryMemberInItsPlaceAndTheLongerTextsDecodedOnce()
    {
        var spot = NewSpotReading.List(Reply, readsPrecaution: true)[0];

        // The null VideoURL arrives as the text null, and the escaped slashes of the picture
        // address are undone.
        Assert.Equal(
            ("NS001", "芃嵐故事館", "037-000-001", "24.5,121.0", "http://x/NS001.jpg", "http://x/w", "null", "http://x/a.mp3"),
            (spot.newspot_id, spot.newspot_name, spot.newspot_phonenumber, spot.newspot_lla, spot.newspot_pictureurl,
                spot.newspot_link, spot.newspot_videourl, spot.newspot_voiceurl));
        // One decoding turns &amp;amp; into &amp; and no further; the paragraph tags around the
        // depiction are removed.
        Assert.Equal(("Tea & cake", "Y01 &amp; 701", "", "Free", "9–5", "No food", "S000000001"),
            (spot.newspot_depiction, spot.newspot_trafficinfo, spot.newspot_parkinfo, spot.newspot_ticketprice,
                spot.newspot_opentime, spot.newspot_precaution, spot.newspot_oldid));
    }

    [Fact]
    public void TheAudioGuideListLeavesThePrecautionOut()
    {
        var spots = NewSpotReading.List(Reply, readsPrecaution: false);

        Assert.Equal(["NS001", "NS002"], spots.Select(spot => spot.newspot_id));
        // The sample does hold a precaution for NS001, so the empty text comes from
        // readsPrecaution being false.
        Assert.All(spots, spot => Assert.Equal("", spot.newspot_precaution));
    }

    [Fact]
    public void TheSpotsOwnReplyDecodesTwiceAndKeepsWhatItLacks()
    {
        var spot = NewSpotReading.List(Reply, readsPrecaution: true)[1];
        NewSpotReading.Spot(
            """{"status":"200","data":[{"name":"Qingxi \u8001 Street","VoiceURL":null,"TrafficInformation":"Bus Y01 &amp;amp; 701"}]}""", spot);

        // Two decodings give a plain ampersand. A null voice replaces the listed empty one, but
        // ParkingInformation is absent from this reply, so Car park stays.
        Assert.Equal(("Qingxi 老 Street", "Bus Y01 & 701", "null", "Car park"),
            (spot.newspot_name, spot.newspot_trafficinfo, spot.newspot_voiceurl, spot.newspot_parkinfo));
    }

    /// <summary>
    /// Reaching the limit is enough to be cut: a name of exactly 9 characters with limit 9 keeps
    /// them all and still gets the dots, while one of 8 is unchanged.
    /// </summary>
    [Theory]
    [InlineData("芃嵐故事館", 9, "芃嵐故事館")]
    [InlineData("青溪老街紅磚街屋", 9, "青溪老街紅磚街屋")]
    [InlineData("鏡湖落羽松林步道區", 9, "鏡湖落羽松林步道區...")]
    [InlineData("Yunding Temple", 15, "Yunding Temple")]
    [InlineData("Jinghu Cypress Grove Walk", 15, "Jinghu Cypress ...")]
    [InlineData("Qingxi Old Stre", 15, "Qingxi Old Stre...")]
    public void ANameThatReachesTheLimitIsCut(string name, int limit, string shown) =>
        Assert.Equal(shown, ButtonForNewSpotList.ShortName(name, limit));
}
