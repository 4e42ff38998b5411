/*
 * Checks the two banner carousels: the one on the home page, with its dots, and the six-page one
 * that is filled from a fixed array of pictures. Both take pictures and links from GetBannerList,
 * and a record without a link or with a broken picture must not disturb its neighbours. The home
 * carousel is driven by running the app's time forward, the other by calling its link methods
 * directly.
 */
using Dravun.Shell;
using static Dravun.Tests.App.ShellTesting;

namespace Dravun.Tests.App;

public sealed class BannerTests
{
    [Fact]
    public void TheCarouselTurnsEveryFiveSecondsAndComesRound()
    {
        using var app = Home();
        var banners = The<BannerScript>();
        // Starts half a second before the first turn, so the checks fall at about 4.5, 9.5, 14.5
        // seconds and so on, well away from the moments of turning. With four banners the fifth
        // check is back on page 0.
        app.RunFor(4.5);
        foreach (var page in new[] { 0, 1, 2, 3, 0 })
        {
            Assert.Equal(page, banners.sss.CurrentPage);
            // Single also fails when no dot or more than one is on.
            Assert.Equal(page, banners.listBannerToggle.IndexOf(banners.listBannerToggle.Single(dot => dot.IsOn)));
            app.RunFor(5);
        }

        // The expected link is looked up from the page the carousel says it is on, so the test
        // does not depend on how far the drag carries.
        app.Drag("Pager", new Vector2(-300, 0));
        app.Tap("Pager");
        Assert.Equal(banners.listBannerButton[banners.sss.CurrentPage].url, Assert.Single(app.OpenedLinks));
    }

    [Fact]
    public void ABannerWithoutALinkDoesNotSwallowTheNext()
    {
        // The string? casts give both records the same anonymous type, without which the array
        // would not compile. The first has a picture but no link, the second a link but no
        // picture, so a value that moved to the other record would be noticed.
        using var app = Home(app => app.Answer("GetBannerList", new[]
        {
            new { ImgURL = app.PictureUrl(), Link = (string?)null },
            new { ImgURL = app.PictureUrl("missing"), Link = (string?)"https://example.com/b" },
        }));
        Assert.Equal(
            [("", true), ("https://example.com/b", false)],
            The<BannerScript>().listBannerButton.Select(page => (page.url, page.ri.Texture is not null)));
    }

    [Fact]
    public void TheSixPageCarouselGoesOnPastAFailedPicture()
    {
        using var host = TestRuntime.StartWithSample();
        host.Answer("GetBannerList", Enumerable.Range(1, 6).Select(page => new
        {
            ImgURL = host.PictureUrl(page == 3 ? "missing" : "Lake-0-small"),
            Link = page == 2 ? null : $"https://example.com/{page}",
        }));
        var banners = new ScrollSnapLoadAPI();
        // The pictures must exist before the script enters the scene, because it fills this array
        // and does not create pages itself.
        banners.btnRawImages = [.. Enumerable.Range(1, 6).Select(_ => Photo().Require<PictureView>())];
        Column([.. banners.btnRawImages.Select(picture => picture.SceneObject)]).With(banners).PlaceUnder(null);
        host.Step(3);

        // Link06 must open the sixth record's address although the second record has none: links
        // keep their places.
        banners.Link01();
        banners.Link06();
        // Only page 3 stays empty, so loading went on to pages 4 to 6 after the failure.
        Assert.Equal([true, true, false, true, true, true], banners.btnRawImages.Select(picture => picture.Texture is not null));
        Assert.Equal(["https://example.com/1", "https://example.com/6"], host.OpenedLinks);
    }
}
