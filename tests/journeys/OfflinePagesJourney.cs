/*
 * Walks the news, activity and home pages while the phone's network switch goes off and on, and
 * judges them by the texts shown, the page objects and the sample server's record of requests. The
 * first test is one chain in which each stage starts from the page and network state that the
 * stage before left. The second visits the home page online before it cuts the network, so that
 * the pictures have been fetched once, and reads them through QuickButtonPictures.
 */
using Dravun.Sample;
using Dravun.Shell;

namespace Dravun.Tests.Journeys;

/// <summary>The news and activity pages with the network gone: each keeps what it shows, says so, and fills in once it is back.</summary>
public sealed class OfflinePagesJourney
{
    const string Story = "山城燈會交通管制與接駁資訊";

    [Theory]
    [InlineData("en", "You're offline", "Apply", "History")]
    [InlineData("tw", "目前離線", "套用", "歷史活動")]
    public void A_visitor_reads_the_news_and_activities_while_the_network_comes_and_goes(
        string lang, string offline, string apply, string history)
    {
        using var app = TestApp.Start(lang);
        app.Phone.Permissions.Set(Permission.Notifications, PermissionState.Blocked);
        app.Tap("NewsBlock/Row/SeeAll");
        app.RunUntilScene("NewsScene" + lang);
        app.RunUntilShown(Story);
        var news = SceneObject.Find<NewsScript>()!;
        var cells = news.listnewsbutton.Count;
        Assert.False(app.Shows(offline));

        // A filter chosen offline leaves the list as it was.
        app.Phone.Switch(PhoneSwitch.Network, false);
        app.Tap("Filter");
        app.Tap(apply);
        app.RunUntilShown(offline);
        // The half second lets a late change to the list show before the cells are counted.
        app.RunFor(0.5);
        Assert.Equal(cells, news.listnewsbutton.Count);
        Assert.True(app.Shows(Story));
        app.Screenshot($"offline-pages-news-{lang}");

        // A story opened offline says so, and fills in by itself when the network is back.
        var asked = app.Sample.RequestsTo("GetNewsDetail").Count;
        app.Tap(Story);
        // Looked up inside the detail panel, because the list page has shown the same offline text
        // and a search of the whole screen could find that one.
        var line = news.NewsDetailPanel.GetInChildren<OfflineLine>()!;
        app.RunUntil(() => line.IsShown);
        app.RunFor(0.5);
        app.Screenshot($"offline-pages-news-detail-{lang}");
        app.Phone.Switch(PhoneSwitch.Network, true);
        app.Reach("市集攤位名單");
        // Two more seconds give a repeated request time to reach the server before the count
        // below.
        app.RunFor(2);
        Assert.False(line.IsShown);
        // From the tap to here the count may rise by one: if it was 0, it must now be 1, so a page
        // that goes on asking after the story has come fails.
        Assert.Equal(asked + 1, app.Sample.RequestsTo("GetNewsDetail").Count);
        app.Tap("Back");
        app.Tap("Back");

        // The activities opened offline load once the network is back.
        app.Phone.Switch(PhoneSwitch.Network, false);
        app.Tap("ActivityBlock/Row/SeeAll");
        app.RunUntilScene("ActivityScene" + lang);
        app.RunUntilShown(offline);
        app.RunFor(0.5);
        app.Screenshot($"offline-pages-activities-{lang}");
        app.Phone.Switch(PhoneSwitch.Network, true);
        app.RunUntilGone(offline);
        app.RunUntilShown("ActivityCell");
        app.Tap(history);
        app.RunUntilShown("ActivityHistoryPanel/Scroll");
        Assert.False(app.Shows(offline));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("tw")]
    public void A_visitor_who_saw_the_quick_buttons_online_sees_their_pictures_again_offline(string lang)
    {
        using var app = TestApp.Start(lang);
        app.Phone.Permissions.Set(Permission.Notifications, PermissionState.Blocked);
        // The length is tested first because All is true for an empty array, which would end the
        // wait before a button exists.
        app.RunUntil(() => QuickButtonPictures().Length > 0 && QuickButtonPictures().All(shown => shown));
        app.Tap("TabTours");
        app.RunUntilScene("TourScene" + lang);

        app.Phone.Switch(PhoneSwitch.Network, false);
        app.Tap("TabHome");
        app.RunUntilScene("HomeScene" + lang);
        app.RunUntilShown(OfflineLine.Offline.In(lang)!);
        app.CloseBeaconMessage();
        app.RunUntil(() => QuickButtonPictures().Length > 0);
        // The wait above ends as soon as buttons exist; this second lets them take their pictures.
        app.RunFor(1);
        app.Screenshot($"offline-pages-quick-buttons-{lang}");
        Assert.All(QuickButtonPictures(), Assert.True);
    }

    /// <summary>
    /// Gives one flag for each button that names a picture, true once its texture is there. Two
    /// such buttons with one picture loaded give true and false; a button without a picture address
    /// is left out, as it would stay false.
    /// </summary>
    static bool[] QuickButtonPictures() =>
        [.. SceneObject.FindAll<ForQuickButton>(includeHidden: true).Where(button => button.picture_url.Length > 0)
            .Select(button => (bool)button.ri.Texture)];
}
