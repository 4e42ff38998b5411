/*
 * Checks the parsing and arithmetic behind the AR markers without starting the app. Hand-built
 * replies go through the same ReplyCut into GPSARScript, which picks the nearby spots or a single
 * one. The other tests turn degrees into scene units, units into distance texts and long names
 * into short titles.
 */
using Dravun.Accounts;
using Dravun.Location;

namespace Dravun.Tests.App;

public sealed class LocationArTests
{
    const string Prefix = """{"isSuccess":true,"StateCode":"","Message":null,"Datas":[""";

    static readonly ReplyCut NearbyCut = new(ReplyCut.ListPrefix, "}]}", "\":\"", "\",\"", "\":", ",\"", "},{\"");

    /// <summary>
    /// Distance and coordinates go in unquoted, so a caller can pass a number, a quoted text or a
    /// bare NaN.
    /// </summary>
    static string Spot(string name, string metres, string latitude, string longitude) =>
        $$"""{"ID":"S1","Name":"{{name}}","Type":"SC00000001","Distance":{{metres}},"ImgURL":"http://x/{{name}}.jpg","Address":"路","Latitude":{{latitude}},"Longitude":{{longitude}}}""";

    static string Reply(params string[] spots) => Prefix + string.Join(',', spots) + "]}";

    [Fact]
    public void OnlyTheWholeSpotsWithinAKilometreAndWithNumbersGetMarkers()
    {
        // Spot a lies exactly on the limit and stays, b is half a metre over, c and d hold text in
        // place of a number, and e has no usable longitude. The shortened reply further down loses
        // 02}]} from its end, which leaves g's longitude as "121.".
        var reply = Reply(
            Spot("a", "1000", "24.5", "121"), Spot("b", "1000.5", "24.5", "121"), Spot("c", "\"far\"", "24.5", "121"),
            Spot("d", "10", "\"north\"", "121"), Spot("e", "10", "24.5", "NaN"), Spot("f", "20", "24.51", "121.01"),
            Spot("g", "30", "24.52", "121.02"));
        var spots = GPSARScript.NearbySpots(NearbyCut.Apply(reply)).ToArray();
        Assert.Equal(["a", "f", "g"], spots.Select(spot => spot.Name));
        Assert.Equal(("http://x/f.jpg", 24.51, 121.01), (spots[1].Picture, spots[1].Latitude, spots[1].Longitude));

        // Cut inside the last longitude, which would read as another number.
        Assert.Equal(["a", "f"], GPSARScript.NearbySpots(NearbyCut.Apply(reply[..^5])).Select(spot => spot.Name));
        Assert.Empty(GPSARScript.NearbySpots(NearbyCut.Apply("<html><body>Free Wi-Fi</body></html>")));
    }

    [Theory]
    [InlineData("老街", 24.51, "http://x/老街.jpg")]
    [InlineData("街", 24.52, "http://x/老街茶行.jpg")]
    public void TheSingleSpotIsTheOneOfTheExactNameElseTheLast(string name, double latitude, string picture)
    {
        // 街 is part of both names but equals neither, so the last record answers.
        var reply = Reply(Spot("老街", "0", "24.51", "121.01"), Spot("老街茶行", "0", "24.52", "121.02"));
        Assert.Equal((latitude, picture), GPSARScript.SingleSpot(NearbyCut.Apply(reply), name) is var (lat, _, url) ? (lat, url) : default);
        Assert.Equal((null, null, null), GPSARScript.SingleSpot(NearbyCut.Apply(Prefix + "]}"), name));
    }

    [Fact]
    public void MarkersStandByTheirDegreesFromTheDeviceAndTellTheirDistance()
    {
        // At 34000 units to a degree, 0.01 degree north is 340 along Z; the same step east is 306
        // along X.
        var feed = new LBSToAR_tour { DLat = 24.5, DLon = 121 };
        Assert.Equal(new Vector3(0, 0, 340), MarkerPlace.Of(feed, 24.51, 121), new Vector3Comparer(0.01f));
        Assert.Equal(new Vector3(306, 0, 0), MarkerPlace.Of(feed, 24.5, 121.01), new Vector3Comparer(0.01f));

        // 100 metres north.
        var hundred = MarkerPlace.Of(feed, 24.5 + 100 / 111320.0, 121).Length();
        Assert.Equal("100 m", MarkerPlace.DistanceText(hundred, feed.zoomvalue));
        // With 111320 metres to a degree, 850 metres are about 260 units.
        Assert.Equal("850 m", MarkerPlace.DistanceText(850 * 34000 / 111320f, feed.zoomvalue));
        Assert.Equal("1.5 km", MarkerPlace.DistanceText(1500 * 34000 / 111320f, feed.zoomvalue));
    }

    [Theory]
    [InlineData("一二三四五六七八", "一二三四五六七八")]
    [InlineData("一二三四五六七八九", "一二三四五六七八...")]
    [InlineData("Qingxi Farmers' Outlet", "Qingxi F...")]
    public void ANameOfMoreThanEightCharactersIsShortened(string name, string shown) =>
        Assert.Equal(shown, LBSToTracking_tour.Title(name));

    sealed class Vector3Comparer(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        /// <summary>
        /// Vectors within the tolerance count as equal and so must share a hash, which a constant
        /// ensures.
        /// </summary>
        public int GetHashCode(Vector3 value) => 0;
    }
}
