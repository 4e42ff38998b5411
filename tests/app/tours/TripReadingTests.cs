/*
 * Checks how TripReading.Read turns the text of a tour reply into a trip with its days, slots and
 * stops. Stop and Own each write one stop as JSON, Day groups the stops of a day, and Reply joins
 * the numbered days behind ReplyCut.SuccessPrefix and Head. The tests compare the results for the
 * two travel types, Recommended and Custom, whose stops differ in their members and in whether
 * their text is unescaped.
 */
using Dravun.Accounts;
using Dravun.Tours;

namespace Dravun.Tests.App;

public sealed class TripReadingTests
{
    /// <summary>
    /// Left open after "Days": so that Reply can add the array and the closing braces. The quotes
    /// in the name are escaped as JSON needs them, backslashes included.
    /// </summary>
    const string Head = """{"ID":"T009","Name":"Kilns \"and\" jars","ImgURL":"http://x/c.jpg","WebTravelURL":"http://x/t","Days":""";

    static string Stop(string id, string name, string time = "") =>
        $$"""{"SpotID":"{{id}}","Name":"{{name}}","Type":"SC00000001","ImgURL":"http://x/{{id}}.jpg","Address":"{{name}} Road","Time":"{{time}}","Content":"About {{name}}"}""";

    static string Own(string id, string name) =>
        $$"""{"Sort":"1","SpotID":"{{id}}","Name":"{{name}}","ImgURL":"","Address":"{{name}} Road","Time":"30","Content":"","Note":"","Type":"Rest"}""";

    static string[] Day(params string[] stops) => stops;

    static string Reply(params string[][] days) => ReplyCut.SuccessPrefix + Head + "[" +
        string.Join(",", days.Select((day, index) => $$"""{"Day":{{index + 1}},"Spots":[{{string.Join(",", day)}}]}""")) + "]}}";

    public static TheoryData<string, string, int, string> Trips => new()
    {
        // A day without stops keeps its tab, and the days after it keep theirs.
        {
            Reply(Day(Stop("S000000018", "Lake", "120"), Stop("S000000066", "Fish")), Day(), Day(Stop("S000000020", "Grove", "60"))),
            TripReading.Recommended, 3, "1 S000000018 Lake 120|1 S000000066 Fish|3 S000000020 Grove 60"
        },

        // A stop that names no spot has a slot but no cell; those after it are shown.
        {
            Reply(Day(Stop("S000000021", "Trail"), Stop("R000000001", "Lunch"), Stop("S000000022", "Path"), Stop("S000000068", "Tea"))),
            TripReading.Recommended, 1, "1 S000000021 Trail|-|1 S000000022 Path|1 S000000068 Tea"
        },

        // The visitor's own tour has nine members to a stop and shows every one of them, unescaped.
        {
            Reply(Day(Own("S000000002", "Old \\\"Street\\\""), Own("TCust0000002", "Home")), Day(Own("S000000003", "Temple"))),
            TripReading.Custom, 2, "1 S000000002 Old \"Street\" 30|1 TCust0000002 Home 30|2 S000000003 Temple 30"
        },
    };

    [Theory]
    [MemberData(nameof(Trips))]
    public void ReadsEachDayAndASlotForEachStop(string reply, string travelType, int days, string slots)
    {
        var trip = TripReading.Read(reply, travelType)!;

        Assert.Equal(days, trip.DayCount);
        // A slot without a stop becomes "-". An empty time would leave a space at the end, so
        // TrimEnd turns "1 S000000066 Fish " into "1 S000000066 Fish".
        Assert.Equal(slots, string.Join('|', trip.Slots.Select(stop =>
            stop is null ? "-" : $"{stop.Day} {stop.Id} {stop.Name} {stop.Time}".TrimEnd())));
    }

    [Fact]
    public void ARecommendedTripIsTakenAsSentAndItsOwnFieldsComeFromTheHeader()
    {
        var recommended = TripReading.Read(Reply(Day(Stop("S000000044", "Kiln \\u7a91"))), TripReading.Recommended)!;
        var own = TripReading.Read(Reply(Day(Own("S000000044", "Kiln"))), TripReading.Custom)!;

        Assert.Equal(("T009", "Kilns \\\"and\\\" jars", "http://x/c.jpg", "http://x/t"),
            (recommended.Id, recommended.Name, recommended.PictureUrl, recommended.WebUrl));
        Assert.Equal(("Kiln \\u7a91", "SC00000001", "http://x/S000000044.jpg", "Kiln \\u7a91 Road", "About Kiln \\u7a91"),
            (recommended.Stops.Single().Name, recommended.Stops.Single().Type, recommended.Stops.Single().PictureUrl,
                recommended.Stops.Single().Address, recommended.Stops.Single().Content));
        // Head carries a WebTravelURL here too, yet a custom trip's WebUrl is empty.
        Assert.Equal(("", "Rest"), (own.WebUrl, own.Stops.Single().Type));
    }

    /// <summary>
    /// Empty text, a failure, a success without days and a page of HTML must each give null, not an
    /// exception.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"isSuccess":false,"StateCode":"404","Message":"查無此行程","Datas":null}""")]
    [InlineData("""{"isSuccess":true,"StateCode":"","Message":null,"Datas":{"ID":"T001"}}""")]
    [InlineData("<html><body>502 Bad Gateway</body></html>")]
    public void AReplyThatIsNoTripGivesNone(string reply) => Assert.Null(TripReading.Read(reply, TripReading.Recommended));

    [Fact]
    public void TheVariantShowsEveryStopOfARecommendedTripUnescaped()
    {
        var trip = TripReading.Read(Reply(Day(Stop("R000000001", "Lunch \\u4f11"), Stop("S000000022", "Path"))),
            TripReading.Recommended, showsEveryStop: true)!;

        Assert.Equal(["Lunch 休", "Path"], trip.Stops.Select(stop => stop.Name));
    }
}
