/*
 * Checks how replies about self-made tours are read, how a tour's days are written back, and how
 * the editor, the directions and the calendar marks use them. A reply passes through
 * CustomTourRecord.ListCut, then Pieces, then Read, each step taking the result of the one before.
 * Days are compared as a single string, with a space between stops and a bar between days, so an
 * empty middle day shows as two bars in a row.
 */
using Dravun.Accounts;
using Dravun.Tours;

namespace Dravun.Tests.App;

public sealed class CustomTourReadingTests
{
    /// <summary>
    /// The tours differ on purpose: a plain two-day tour, one with a null name and an empty middle
    /// day, and one with escaped quotes and a backslash in its name and a single empty day.
    /// </summary>
    const string Reply = """
        {"status":"200","data":[{"tourID":"7","tourName":"青溪兩日","account":"a@b.c","schedule":"2026-08-05","spots":[[{"ID":"S000000002"},{"ID":"S000000004"}],[{"ID":"S000000003"}]]},{"tourID":"8","tourName":null,"account":"a@b.c","schedule":null,"spots":[[{"ID":"S000000001"},{"ID":"TCust0000002"}],[],[{"ID":"S000000017"}]]},{"tourID":"9","tourName":"Lin's \"Lantern\" walk \\ east","account":"a@b.c","schedule":null,"spots":[[]]}]}
        """;

    /// <summary>
    /// A null name or schedule is expected as the text null, not as a null reference.
    /// </summary>
    public static TheoryData<int, string, string, string, string> Records => new()
    {
        { 0, "7", "青溪兩日", "2026-08-05", "S000000002 S000000004|S000000003" },
        { 1, "8", "null", "null", "S000000001 TCust0000002||S000000017" },
        { 2, "9", """Lin's "Lantern" walk \ east""", "null", "" },
    };

    [Theory]
    [MemberData(nameof(Records))]
    public void EachRecordHasItsWholeNameAndOneDayPerInnerList(int place, string id, string name, string schedule, string days)
    {
        var pieces = CustomTourRecord.Pieces(CustomTourRecord.ListCut.Apply(Reply));
        Assert.Equal(3, pieces.Count);
        // The index picks the piece, so the pieces must keep the order of the reply.
        var tour = CustomTourRecord.Read(pieces[place])!;
        Assert.Equal((id, name, schedule), (tour.Id, tour.Name, tour.Schedule));
        Assert.Equal(days, string.Join('|', tour.Days.Select(day => string.Join(' ', day))));
    }

    [Theory]
    [InlineData("""{"status":"200","data":[]}""", true, 0)]
    [InlineData("""{"status":"401","message":"token error"}""", false, 0)]
    [InlineData("<html>Maintenance</html>", false, 0)]
    public void AListWithoutToursHasNoPieces(string reply, bool isListed, int count)
    {
        var tokens = CustomTourRecord.ListCut.Apply(reply);
        // Tells an accepted reply without tours, (true, 0), from a refused or non-JSON one,
        // (false, 0); the count alone cannot show the difference.
        Assert.Equal((isListed, count), (CustomTourRecord.IsListed(tokens), CustomTourRecord.Pieces(tokens).Count));
    }

    /// <summary>
    /// The first piece lacks account and schedule and leaves its spots list unclosed, the second
    /// opens spots with a brace, and the third has no spots; Read answers null instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("\"tourID\":\"7\",\"tourName\":\"a\",\"spots\":[[{\"ID\":\"S1\"}]")]
    [InlineData("\"tourID\":\"7\",\"tourName\":\"a\",\"account\":\"x\",\"schedule\":\"2026-1-1\",\"spots\":{]")]
    [InlineData("\"tourID\":\"7\",\"tourName\":\"a\",\"account\":\"x\",\"schedule\":\"2026-1-1\"")]
    public void APieceThatIsNoTourIsNotRead(string piece) => Assert.Null(CustomTourRecord.Read(piece));

    [Fact]
    public void TheWritersKeepOrWithholdEmptyDays()
    {
        string[][] days = [["S000000002", "S000000401"], [], ["S000000243"]];
        Assert.Equal("""[{"id":["S000000002","S000000401"]},{"id":[]},{"id":["S000000243"]}]""", TourDayList.Write(days));
        Assert.Equal("""[{"id":["S000000002","S000000401"]},{"id":["S000000243"]}]""", TourDayList.WriteFilled(days));
        // With no filled day left, one empty day is still written, so the array itself is not
        // empty.
        Assert.Equal("""[{"id":[]}]""", TourDayList.WriteFilled([[], []]));
    }

    [Theory]
    [InlineData("H a b H c", "a b|c")]
    [InlineData("H a H H c", "a||c")]
    [InlineData("H a b H", "a b|")]
    [InlineData("H", "")]
    public void TheEditorsRowsMakeOneDayPerHeader(string rows, string days)
    {
        // A null row stands for a day header, so H a H H c gives three days with the middle one
        // empty, and a trailing header opens an empty day too.
        var found = TourCustomEditListScript.DaysOf(rows.Split(' ').Select(row => row == "H" ? null : row));
        Assert.Equal(days, string.Join('|', found.Select(day => string.Join(' ', day))));
    }

    /// <summary>
    /// Row 0 is the first header, so a stop may land on 1 up to rows - 1. With five rows, 3 + 1
    /// gives 4, but 4 + 1 and 2 - 2 style landings outside that range give null.
    /// </summary>
    [Theory]
    [InlineData(1, -1, 5, null)]
    [InlineData(2, -1, 5, 1)]
    [InlineData(4, +1, 5, null)]
    [InlineData(3, +1, 5, 4)]
    [InlineData(-1, +1, 5, null)]
    public void AStopNeverMovesAboveTheFirstHeaderNorPastTheEnd(int place, int step, int rows, int? target) =>
        Assert.Equal(target, TourCustomEditListScript.MovedTo(place, step, rows));

    [Theory]
    [InlineData("""{"isSuccess":true,"StateCode":"","Message":null,"Datas":{"ID":"S000000055","Name":"Granny&#39;s Rice Noodles","Address":"Qingxi","ImgURLs":["http://x/a.png","http://x/b.png"],"WebURL":""}}""",
        "Granny's Rice Noodles", "Qingxi", "http://x/a.png")]
    [InlineData("""{"isSuccess":false,"StateCode":"404","Message":"There is no such spot.","Datas":null}""", null, null, null)]
    public void ASpotsDetailGivesItsDecodedNameAddressAndFirstPicture(string reply, string? name, string? address, string? picture) =>
        Assert.Equal(new TourSpotDetail(name, address, picture), TourSpotDetail.Read(reply));

    /// <summary>
    /// The third row breaks off inside the id value, so a leading status of 200 is not enough
    /// without the rest of the reply.
    /// </summary>
    [Theory]
    [InlineData("""{"status":"200","message":"success"}""", true)]
    [InlineData("""{"status":"200","id":"8"}""", true)]
    [InlineData("""{"status":"200","id":"8""", false)]
    [InlineData("""{"status":"400","message":"tour error"}""", false)]
    [InlineData("<html>500</html>", false)]
    [InlineData(null, false)]
    public void OnlyAWholeReplyWithStatus200IsAccepted(string? reply, bool isAccepted) =>
        Assert.Equal(isAccepted, CustomTourService.Accepted(reply) is not null);

    [Fact]
    public void TheDirectionsHaveOneEscapedSegmentPerStop()
    {
        Assert.Equal("http://map/maps/dir/%E9%9D%92%E6%BA%AA%20A%2F1/B%3Fx/", ViewMyTourScript.DirectionsUrl("http://map/", ["青溪 A/1", "B?x"]));
        // The base address works with or without its closing slash, and an empty stop still takes
        // a segment, which leaves three slashes for two stops.
        Assert.Equal("http://map/maps/dir///", ViewMyTourScript.DirectionsUrl("http://map", ["", ""]));
    }

    [Theory]
    [InlineData("""{"status":"200","data":[{"tourID":"7","tourName":"a","account":"x","schedule":"2026-08-05","spots":[[]]},{"tourID":"8","tourName":null,"account":"x","schedule":null,"spots":[[]]}]}""",
        "2026-8-5|")]
    [InlineData("""{"status":"401","message":"token error"}""", null)]
    public void TheMarksNormaliseTheArrangedDates(string reply, string? dates) =>
        Assert.Equal(dates, GetArrangeForCallender.DatesOf(reply) is { } found ? string.Join('|', found) : null);
}
