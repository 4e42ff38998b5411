/*
 * Checks the two stages in which a reply with itineraries is read. ItineraryReading.List gives
 * each itinerary its id, name, picture and its own piece of the reply, and ItineraryReading.Read
 * later turns such a piece into a page with days and stops. The sample reply is built once from
 * small JSON helpers and is shared by the tests, which do not change it.
 */
using Dravun.Tours;

namespace Dravun.Tests.App;

public sealed class ItineraryReadingTests
{
    static string Stop(string id, string name, string old) =>
        $$"""{"SpotID":"{{id}}","Name":"{{name}}","ImgURL":"http://x/{{id}}.jpg","Address":"{{name}} Road","Description":"On {{name}}","OldSpotID":"{{old}}"}""";

    /// <summary>
    /// With a null oldTravel the oldTravelID member is left out altogether, which is how the Sea
    /// itinerary comes to test a missing member.
    /// </summary>
    static string Itinerary(string id, string name, string days, string? oldTravel) =>
        $$"""{"ID":"{{id}}","Name":"{{name}}","ImgURL":"http://x/{{id}}.jpg","Description":"","Spots":{{days}}{{(oldTravel is null ? "" : $",\"oldTravelID\":\"{oldTravel}\"")}}}""";

    /// <summary>
    /// The doubled backslashes leave JSON escapes in the reply, so the quotes around Street and the
    /// code for 街 reach the reader still encoded.
    /// </summary>
    static readonly string Reply = "{\"status\":\"200\",\"data\":[" + string.Join(",",
        Itinerary("I001", "Old \\\"Street\\\"", $"[[{Stop("NS001", "House", "S000000001")},{Stop("NS002", "Street \\u8857", "S000000002")}],[{Stop("NS003", "Temple", "S000000003")}]]", "T001"),
        Itinerary("I002", "Lake", $"[[{Stop("NS009", "Lake", "S000000018")}],[],[{Stop("NS004", "Grove", "S000000020")}]]", "T003"),
        Itinerary("I003", "Sea", $"[[{Stop("NS011", "Harbour", "S000000011")}],[]]", null)) + "]}";

    [Fact]
    public void TheListGivesEachItineraryItsPieceOfTheReply()
    {
        var listed = ItineraryReading.List(Reply);

        Assert.Equal(["I001 Old \"Street\"", "I002 Lake", "I003 Sea"], listed.Select(one => $"{one.Id} {one.Name}"));
        Assert.Equal("http://x/I002.jpg", listed[1].PictureUrl);
        // A piece begins at the id's value, after the member name, so Read has to accept text that
        // is not a whole JSON object.
        Assert.All(listed, one => Assert.StartsWith($"\"{one.Id}\",", one.Piece, StringComparison.Ordinal));
    }

    /// <summary>
    /// Empty lists count as days: Lake has stops on days 1 and 3 but a day count of 3, and Sea
    /// counts 2 with its last day empty. A missing old travel id is read as an empty string.
    /// </summary>
    public static TheoryData<int, string, string, int, string> Pages => new()
    {
        { 0, "Old \\\"Street\\\"", "T001", 2, "1 NS001 S000000001|1 NS002 S000000002 Street 街|2 NS003 S000000003" },
        { 1, "Lake", "T003", 3, "1 NS009 S000000018|3 NS004 S000000020" },
        { 2, "Sea", "", 2, "1 NS011 S000000011" },
    };

    [Theory]
    [MemberData(nameof(Pages))]
    public void APageHasADayForEachListOfStopsAndKeepsItsTitleAsSent(
        int index, string title, string oldTravel, int days, string stops)
    {
        // Here the title keeps its backslashes, unlike the name from List, while the stops' names
        // are decoded.
        var itinerary = ItineraryReading.Read(ItineraryReading.List(Reply)[index].Piece);

        Assert.Equal((title, oldTravel, days), (itinerary.Name, itinerary.OldTravelId, itinerary.DayCount));
        Assert.Equal(stops, string.Join('|', itinerary.Stops.Select(stop =>
            $"{stop.Day} {stop.Id} {stop.OldId}" + (stop.Name.StartsWith("Street", StringComparison.Ordinal) ? " " + stop.Name : ""))));
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"status":"401","message":"token error"}""")]
    [InlineData("<html>502</html>")]
    public void AReplyWithoutItinerariesListsNone(string reply) => Assert.Empty(ItineraryReading.List(reply));
}
