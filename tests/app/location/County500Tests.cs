/*
 * Checks the county's spot list, from reading one reply to paging and location handling on the
 * screen. County500Page.Read keeps the spots that carry its tag; the scene tests then follow which
 * pages are asked for and what is shown. Listed and Reply build the replies, and interceptions or
 * phone switches given to Scene set the conditions before the page first asks for anything.
 */
using Dravun.Location;
using Dravun.Sample;
using static Dravun.Tests.App.ShellTesting;

namespace Dravun.Tests.App;

public sealed class County500Tests
{
    /// <summary>
    /// Looks the page up at each use, so it must be read after the scene has opened.
    /// </summary>
    static TourDravun500Script Page => The<TourDravun500Script>();

    static string[] Titles => [.. Page.layer500classify.GetAllInChildren<ButtonForDravun500>().Select(item => item.title_name)];

    /// <summary>
    /// The star stands for the tag the page looks for. Null means the spot is not picked, as when
    /// the tag comes fifth or is missing.
    /// </summary>
    [Theory]
    [InlineData("*", "")]
    [InlineData("* b c", "'b','c'")]
    [InlineData("* b c d", "'b','c','d'")]
    [InlineData("a *", "'a'")]
    [InlineData("a * c", "'a','c''")]
    [InlineData("a b * d", "'a','b','d'")]
    [InlineData("a b c *", "'a','b','c")]
    [InlineData("a b c d *", null)]
    [InlineData("", null)]
    public void OnlyTheFirstFourTagsCountAndTheOthersAreQuoted(string tags, string? expected)
    {
        var spot = Listed("A", 0, tags.Replace("*", County500Page.Tag, StringComparison.Ordinal).Split(' '));
        // The spot is listed twice so that both a spot followed by another and the last in the
        // list are read. Double quotes are turned into single ones to keep the rows above
        // readable.
        var page = County500Page.Read(County500Page.Cut.Apply(Reply(1, spot, spot).BodyText))!;
        Assert.Equal(expected is null ? [] : [expected, expected], page.Spots.Select(each => each.OtherTags.Replace('"', '\'')));
    }

    [Fact]
    public void DistancesTurnToKilometresAboveAThousandMetres()
    {
        // Exactly 1000 metres still shows in metres, and 1500 becomes 1.5km.
        var reply = Reply(1, Listed("A", 1000, County500Page.Tag), Listed("B", 1500, County500Page.Tag));
        var page = County500Page.Read(County500Page.Cut.Apply(reply.BodyText))!;
        Assert.Equal(["1000m", "1.5km"], page.Spots.Select(spot => spot.Distance));
        // One degree of latitude is about 111.19 km. A degree of longitude shrinks with the cosine
        // of the latitude, about 0.91 at 24.5 degrees, which gives 101.18 km.
        Assert.Equal(111.19, ButtonForDravun500.CalculateDistance(24, 121, 25, 121), tolerance: 0.01);
        Assert.Equal(101.18, ButtonForDravun500.CalculateDistance(24.5f, 120, 24.5f, 121), tolerance: 0.01);
    }

    [Fact]
    public void TheNextPageComesAtTheEndOfTheListAndAReloadStartsFromTheFirst()
    {
        using var app = Scene("TourDravun500");
        app.RunUntilShown("芃嵐故事館");
        app.RunFor(1);
        Assert.Matches(
            @"^Lang=tw&Latitude=24\.49\d+&Longitude=121&Type=SC00000001&Page=1&Keyword=$", app.Queries("GetSpotList").Single());

        // Zero puts the scroll bar at the end of the list, which asks for page 2. Both pages
        // together must hold the tagged spots of this category, in whatever order.
        Page.sr.BarValue = 0;
        app.RunFor(1);
        Assert.Equal(
            TourSpot.All.Where(spot => spot.Category == "SC00000001" && spot.Tags.Contains(County500Page.Tag))
                .Select(spot => spot.Name).Order(),
            Titles.Order());

        // Tapping the category that is already chosen starts again from page 1 and leaves its
        // toggle on.
        app.Tap("Sights");
        Assert.Equal(["1", "2", "1"], app.Sample.RequestsTo("GetSpotList").Select(request => request["Page"]));
        Assert.True(Page.toggles["SC00000001"].IsOn);
    }

    [Fact]
    public void PagesWithoutAPickAreSkippedAndAFailedOneEndsThePaging()
    {
        var release = new TaskCompletionSource();
        // Page 1 has no tagged spot, so the app goes on to page 2, whose held reply keeps the
        // "looking further" hint on screen. Page 3 is cut in half: nothing from it is listed, and
        // paging stops there although five pages are announced.
        using var app = Scene("TourDravun500", app => app.Sample.Intercept("GetSpotList", (request, _) => Task.FromResult(
            request["Page"] switch
            {
                "1" => Reply(5, Listed("Plain", 5, "other")),
                "2" => Reply(5, Listed("Pick", 9, County500Page.Tag)).HeldUntil(release.Task),
                _ => Reply(5, Listed("Cut", 9, County500Page.Tag), Listed("Off", 9)).Halved(),
            })));
        app.AllowErrors("cut off");
        app.RunUntilShown("None nearby, looking further out…");
        release.SetResult();
        app.RunFor(1);

        Assert.Equal(["Pick"], Titles);
        Assert.Equal((3, false), (app.Queries("GetSpotList").Length, Page.uitip.Active));
    }

    [Fact]
    public void WithLocationOffItTriesEverySecondUntilItIsBack()
    {
        using var app = Scene("TourDravun500", app => app.Phone.Switch(PhoneSwitch.Location, false));
        // Tries at about 0, 1, 2 and 3 seconds make the four log entries counted below. Stopping
        // at 3.5 keeps clear of the fifth.
        app.RunFor(3.5);
        app.Screenshot("county500-location-off");
        Assert.True(app.Shows("Location is off"));
        Assert.Equal(4, app.Logged.Count(entry => entry.Message == "Unable to determine device location"));
        Assert.Empty(app.Queries("GetSpotList"));

        app.Phone.Switch(PhoneSwitch.Location, true);
        app.RunUntilShown("芃嵐故事館");
        Assert.False(app.Shows("Location is off"));
    }

    [Fact]
    public void AVisitorWhoRefusesLocationStillGetsTheListWithoutDistances()
    {
        // The permission must be unasked before the scene opens, so that the page itself brings up
        // the question that is refused below.
        using var app = Scene("TourDravun500", app => app.Phone.Permissions.Set(Permission.Location, PermissionState.NotAsked));
        app.Tap("Don't allow");
        app.Tap("Not now");
        app.RunUntilShown("芃嵐故事館");
        // Without a position the distance has to be left out; a shown "0m" would claim that the
        // visitor is at the spot.
        Assert.False(app.Shows("0m"));
    }

    /// <summary>
    /// The property names become the JSON keys that the page reads by, so they must keep this
    /// spelling and order.
    /// </summary>
    static object Listed(string name, int metres, params string[] tags) =>
        new { ID = "S000000001", Name = name, Distance = metres, ImgURL = "", Tags = tags };

    static SampleReply Reply(int pages, params object[] spots) =>
        TourReply.Ok(new { TotalPage = pages, Spots = spots, Categorys = new[] { new { ID = "SC00000001", Name = "景點" } } });
}
