/*
 * Checks the web addresses that the app opens. One test points the settings at made-up hosts and
 * compares the exact link behind each service button; the other gathers links from the home and
 * services scenes and requests them from the sample server. Links from settings, festivals,
 * banners and quick buttons are read directly, and the rest are recorded by the app as buttons are
 * clicked, so both sets are joined at the end.
 */
using Dravun.Accounts;
using Dravun.Shell;
using static Dravun.Tests.App.ShellTesting;

namespace Dravun.Tests.App;

public sealed class SiteLinkTests
{
    const string Search = "https://service.example/DravunRoaming/DravunServiceSearch/html/";

    [Fact]
    public void EachServiceButtonOpensItsPageOnItsHost()
    {
        using var app = Scene("ServiceScene");
        // Changed after the scene has loaded, so each link has to be put together from the
        // settings when its button is tapped. DashboardUrl ends in a slash and the other two do
        // not, yet the results must have neither a double nor a missing slash.
        Settings.Set("TourUrl", "https://tour.example");
        Settings.Set("TourServiceUrl", "https://service.example");
        Settings.Set("DashboardUrl", "https://maps.example/");
        Preferences.SetString(SignIn.UserIdKey, "1234");
        (string Button, string? Link)[] buttons =
        [
            ("Train", Search + "queryTR.html"),
            ("High-speed rail", Search + "queryTHSR.html"),
            ("Parking", "https://maps.example/apps/dashboards/parking"),
            ("Car sharing", "https://tour.example/App/CarSharing?Lang=tw"),
            ("Transfers", "https://service.example/DravunRoaming/TDX/transfer.html"),
            ("Getting to Dravun", "https://tour.example/App/TrafficInfo?Lang=tw"),
            ("Information stations", "https://maps.example/apps/dashboards/information-stations"),
            ("Visitor centres", "https://maps.example/apps/dashboards/visitor-centres"),
            ("Public toilets", "https://maps.example/apps/dashboards/toilets"),
            ("Accessible pharmacies", "https://maps.example/apps/dashboards/pharmacies"),
            ("Emergency hospitals", "https://maps.example/apps/dashboards/hospitals"),
            ("Bus", null),
            ("Nearby stops", Search + "nearByBusStop.html?UserID=1234"),
            ("Find a route", Search + "queryRoute.html"),
            ("Saved stops", Search + "collect.html?UserID=1234"),
            ("Y01 Tea Hill Line", Search + "routeBusResult.html?value=Y01"),
            ("Y02 Coast Line", Search + "routeBusResult.html?value=Y02"),
            ("701 Town Loop", Search + "routeBusResult.html?value=701"),
        ];
        // The order of the table is the order of the taps, so Bus has to stay ahead of the stop,
        // route and line entries.
        Array.ForEach(buttons, each => app.Tap(each.Button));
        Assert.Equal(buttons.Select(each => each.Link).OfType<string>(), app.OpenedLinks);
    }

    [Fact]
    public void TheSampleHasAPageBehindEveryLink()
    {
        using var app = Home();
        // Coupon links open only for signed-in visitors, so this comes before any link is clicked.
        app.SignInAsDemoVisitor();
        var links = new List<string> { Settings.Get("ShareLink") };
        links.AddRange(Festival.All.Select(festival => festival.Link));
        links.AddRange(SceneObject.FindAll<ForBannerButton>().Select(banner => banner.url));
        links.AddRange(SceneObject.FindAll<ForQuickButton>().Select(button => button.url).Where(url => url.Length > 0));
        app.Tap("VideoLayer");
        app.Tap("Getting to the Lantern Festival");
        links.Add(The<NewsInfoDetailScript>().sharelink);
        ClickLinks("NewsDetailPanel");
        ClickLinks("RevitalizationPanel");
        The<ActivityInfoScript>().OnActivityDetailClick();
        The<ActivityDetailScript>().OnLink();
        // The home page's links must be clicked before this, because its panels leave with the
        // scene.
        AppScenes.Open(AppScenes.Services);
        app.RunUntilScene(AppScenes.Services);
        ClickLinks("Services");

        // Guards against rows that are no longer found and would otherwise go untested without
        // notice. A link added to or taken from the sample changes this number.
        Assert.Equal(26, app.OpenedLinks.Count);
        // Await runs the app until the request is done, and the link serves as the failure
        // message, so a dead address is named.
        Assert.All(links.Concat(app.OpenedLinks), link => Assert.True(app.Await(() => Http.Get(link)).IsSuccess, link));

        // Looks into hidden panels too and calls the click handlers directly, so no panel has to
        // be opened first. The names ListRow and Card decide what counts as a link, so renaming
        // those parts would empty the selection.
        static void ClickLinks(string root) => SceneObject.Find(root, includeHidden: true)!
            .GetAllInChildren<Button>(includeHidden: true)
            .FindAll(button => button.SceneObject.Name is "ListRow" or "Card").ForEach(button => button.OnClick.Invoke());
    }
}
