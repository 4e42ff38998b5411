/*
 * Checks the tour spots against the county's geography and against the tables that give their
 * opening hours and pictures.
 */
using Dravun.Sample;
using Dravun.Sample.Geography;

namespace Dravun.Tests.Sample;

public sealed class SpotContentTests
{
    [Fact]
    public void EverySpotStandsOnTheCountysLandUnderItsOwnNameAndId()
    {
        var county = County.Current;
        // Spots that fail are turned into text, so a failure names them and their points.
        Assert.Empty(TourSpot.All
            .Where(spot => !county.Bounds.Contains(spot.Point) || !county.IsLand(spot.Point, margin: 0.03f))
            .Select(spot => $"{spot.Name} {spot.Point}"));
        Assert.Distinct(TourSpot.All.Select(spot => spot.Name));
        Assert.Distinct(TourSpot.All.Select(spot => spot.Id));
        // Equal counts show that no township is left without a spot.
        Assert.Equal(county.Townships.Length, TourSpot.All.DistinctBy(spot => spot.Township).Count());
        Assert.All(TourSpot.All, spot => Assert.NotEmpty(SpotKind.Of(spot).Hours));
        Assert.All(TourSpot.All.SelectMany(spot => spot.PictureNames), name => Assert.NotNull(SitePictures.Maker(name)));
    }
}
