/*
 * Drives a map of tiles with simulated gestures and judges it by its requests and by the colour of
 * pixels on the screen. The constructor starts a runtime with the sample server and opens a map at
 * zoom 14, and a test may call Open again to replace it. Places are turned into screen points by
 * ScreenPointOf, and IsWater compares what was drawn with the known geography of the sample. Time
 * passes only through the runtime, so tiles arrive and glides end while RunFor runs.
 */
using Dravun.Sample;
using Dravun.Sample.Geography;
using Dravun.Sample.Site;

namespace Dravun.Tests.Runtime;

public sealed class MapViewTests : IDisposable
{
    /// <summary>
    /// A point off the middle, because there a zoom about the middle of the screen would visibly
    /// shift the place under the pointer.
    /// </summary>
    static readonly Vector2 Aside = new(150, 800);

    readonly TestRuntime runtime = TestRuntime.StartWithSample();
    MapView map;

    public MapViewTests() => map = Open();

    public void Dispose() => runtime.Dispose();

    /// <summary>
    /// From zoom 14 each wheel step counts 0.5, so 3 steps give 15.5 and 2 steps out give 13. Forty
    /// steps would reach 34 and stop at the limit of 19. A double tap adds 1, and so does a pinch
    /// from 100 to 200, as twice the distance is one zoom level.
    /// </summary>
    [Theory]
    [InlineData("wheel", 15.5)]
    [InlineData("wheel out", 13)]
    [InlineData("wheel past the end", 19)]
    [InlineData("double tap", 15)]
    [InlineData("pinch", 15)]
    public void ZoomingKeepsThePlaceUnderThePointer(string gesture, double zoom)
    {
        // Has to be read before the gesture, since afterwards the same screen point may stand for
        // another place.
        var place = map.PlaceAt(Aside);
        if (gesture == "pinch")
            runtime.Pinch(Aside, 100, 200);
        else if (gesture == "double tap")
            runtime.DoubleTap(Aside);
        else
            runtime.Wheel(Aside, gesture switch { "wheel" => 3, "wheel out" => -2, _ => 40 });

        Assert.Equal(zoom, map.Zoom, 0.001);
        Assert.InRange(Vector2.Distance(Aside, ScreenPointOf(place)), 0, 0.1f);
    }

    [Fact]
    public void TheGroundFollowsADragAndGlidesToRestAfterAFling()
    {
        var place = map.PlaceAt(Aside);
        runtime.Drag(Aside, Aside + new Vector2(200, -90));
        Assert.InRange(Vector2.Distance(Aside + new Vector2(200, -90), ScreenPointOf(place)), 0, 0.1f);

        place = map.PlaceAt(Aside);
        runtime.Drag(Aside, Aside + new Vector2(200, 0), fling: true);
        runtime.RunFor(2);
        // The drag itself accounts for 200 pixels, so the glide must add between 100 and 400.
        Assert.InRange(ScreenPointOf(place).X - Aside.X, 300, 600);

        // Reading the screen first settles what is still to be drawn. If drawing is needed a
        // second later, something is still asking for frames although the map should be at rest.
        runtime.ReadScreen().Dispose();
        runtime.RunFor(1);
        Assert.False(Screen.NeedsDrawing);
    }

    [Fact]
    public void GesturesThatBeginOnTheUiLeaveTheMapAlone()
    {
        Overlay("Cover", OverlayOrder.Page, Area().TouchArea().Height(1000).Aligned(Align.Stretch, Align.Start)).PlaceUnder(null);
        var before = map.Version;
        runtime.Drag(Aside, new Vector2(150, 200));
        runtime.Wheel(Aside, 1);
        runtime.DoubleTap(Aside);
        // An unchanged Version covers position and zoom at once, so neither has to be compared
        // after the three gestures.
        Assert.Equal(before, map.Version);
    }

    [Fact]
    public void AMarkerStaysOnItsLandmarkThroughPanAndZoom()
    {
        // The pond is 30 metres across, so only a marker that agrees with the tiles stands on water.
        var park = Place.Current.Park;
        var (latitude, longitude) =
            Place.Current.Locate(park.X + park.Pond.West + park.Pond.Width / 3, park.Z + park.Pond.Middle.Y);
        var marker = map.Markers.Create(longitude, latitude, SceneObject.Draft("Pond").AsTemplate());
        // The marker is taken right off the screen and brought back 20 pixels to the side and 40
        // along the other axis, so it must also be right after having been out of view.
        runtime.Drag(Aside, Aside + new Vector2(-3000, 0));
        Assert.False(new Rect(Vector2.Zero, Screen.Size).Contains(PointOfMarker()));
        runtime.Drag(Aside, Aside + new Vector2(3020, 40));
        for (var step = 0; step < 4; step++)
        {
            // Each round zooms by 2.5 steps of 0.5, so four rounds go from 14 to exactly the limit
            // of 19. The wheel turns a little beside the marker and the drag follows, so an error
            // in either would add up from round to round.
            runtime.Wheel(PointOfMarker() + new Vector2(12, -15), 2.5f);
            runtime.Drag(Aside, Aside + new Vector2(23, -31));
            Assert.True(IsWater(PointOfMarker()), $"Off the pond at zoom {map.Zoom}");
            // Dividing metres by MetresPerPixel gives the same 25 metres on the ground at every
            // zoom. That point lies outside the pond, which proves that the screen is not simply
            // blue all over.
            Assert.False(IsWater(PointOfMarker() + new Vector2(0, (float)(25 / map.MetresPerPixel))));
            // The marker keeps its size while the ground under it is magnified.
            Assert.Equal(Vector3.One, marker.Transform.WorldScale);
        }

        Vector2 PointOfMarker() => map.Camera.WorldToScreenPoint(marker.Transform.Position).XY;
    }

    [Fact]
    public void OfflineTheDiskServesItsTilesAndACoarserOneCoversTheMissing()
    {
        // The agent is the one that Open passes to Draft. Distinct paths show that no tile was
        // asked for twice while loading.
        Assert.All(runtime.Requests, request => Assert.Equal("Tester/1", request.Headers["User-Agent"]));
        Assert.Equal(runtime.Requests.Count, runtime.Requests.DistinctBy(request => request.Path).Count());
        runtime.Sample.ClearRequests();
        // The same view opened again must come wholly from tiles kept earlier, so the server sees
        // no request.
        map = Open();
        Assert.Empty(runtime.Requests);

        Http.IsOffline = true;
        // Forty years make the kept tiles long out of date, yet offline they must still be used.
        runtime.Clock.Advance(TimeSpan.FromDays(40 * 365));
        map = Open();
        var (latitude, longitude) = County.Locate(County.Current.Rivers[0].Nearest(new Vector2(0.9f, -0.7f)));
        // Nothing at zoom 16 can be fetched now, so the river has to come from a coarser tile. One
        // of zoom 14 is drawn four times as large, and the dry point 80 pixels away shows that it
        // is scaled and placed correctly.
        map.SetPositionAndZoom(longitude, latitude, 16);
        runtime.RunFor(1);
        Assert.True(IsWater(Screen.Size / 2));
        Assert.False(IsWater(Screen.Size / 2 + new Vector2(0, 80)));
    }

    [Fact]
    public void ABadReplyIsNotKeptAndItsTileIsAskedForAgainLater()
    {
        using (runtime.Sample.Intercept("/tiles/", SampleReply.Page("Maintenance")))
        {
            // Moves to a region that is not yet on the disk, so the map has to ask while each
            // reply is a web page.
            map.SetPosition(120, 24.5);
            runtime.RunFor(1);
            runtime.Sample.ClearRequests();
            // A tile that failed is left alone for a while: none is asked for in these two
            // seconds, so a failing server is not flooded.
            runtime.RunFor(2);
            Assert.Empty(runtime.Requests);
        }

        // The wait ends within these four seconds. Water in the middle then shows that the page
        // was not kept in place of the tile.
        runtime.RunFor(4);
        Assert.Contains(runtime.Requests, request => request.Path.StartsWith("/tiles/14/", StringComparison.Ordinal));
        Assert.True(IsWater(Screen.Size / 2));
    }

    /// <summary>
    /// At zoom z the columns and rows run from 0 to 2^z - 1, so 0 to 3 at zoom 2. The cases lie
    /// near a pole, on the last meridian at the other pole, and at a longitude that is not a
    /// number.
    /// </summary>
    [Theory]
    [InlineData(0, 89, 2)]
    [InlineData(180, -90, 19)]
    [InlineData(double.NaN, 0, 5)]
    public void TheEdgesOfTheWorldAskOnlyForTilesThatExist(double longitude, double latitude, double zoom)
    {
        map.SetPositionAndZoom(longitude, latitude, zoom);
        runtime.RunFor(0.5);
        Assert.All(runtime.Requests, request =>
        {
            // Without its ending, /tiles/2/3/0.png splits into an empty part, tiles, 2, 3 and 0.
            // Skipping the first two leaves zoom, column and row, and Parse throws if any of them
            // is not a whole number.
            var numbers = request.Path[..^".png".Length].Split('/')[2..].Select(int.Parse).ToArray();
            Assert.All(numbers[1..], number => Assert.InRange(number, 0, (1 << numbers[0]) - 1));
        });
    }

    /// <summary>
    /// Destroys the map before it, which is null on the first call. The position is set while the
    /// map is still a draft, so the first tiles asked for are those of the wanted view, and the
    /// short run gives them time to arrive.
    /// </summary>
    MapView Open()
    {
        map?.SceneObject.DestroyNow();
        var opened = MapView.Draft(Settings.Get("TileUrl"), "Tester/1");
        opened.SetPositionAndZoom(121, 24.5, 14);
        opened.SceneObject.PlaceUnder(null);
        runtime.RunFor(0.3);
        return opened;
    }

    /// <summary>
    /// OffsetOf counts from the middle of the map, so half the screen is added to get a screen
    /// point.
    /// </summary>
    Vector2 ScreenPointOf(MapPoint place) => map.OffsetOf(place) + Screen.Size / 2;

    /// <summary>
    /// Screen points count up from the bottom and pixel rows down from the top, so y = 0 reads the
    /// last row. Water is told by blue exceeding red by more than 30.
    /// </summary>
    bool IsWater(Vector2 point)
    {
        using var screen = runtime.ReadScreen();
        var colour = screen.GetPixel((int)point.X, Screen.Height - 1 - (int)point.Y);
        return colour.Blue > colour.Red + 30;
    }
}
