/*
 * Opens the home page against the sample server and checks what it requests, shows and opens: its
 * calls, the offline line, the video, coupons, festivals and push notices. Home returns after a
 * few steps with the replies in, so a changed answer or phone permission has to be given in its
 * prepare callback to affect the first load. Later loads are brought about with a scene reload,
 * the Reload button or the network coming back. Opened links, shares and notifications are
 * recorded by the app and compared at the end.
 */
using Dravun.Accounts;
using Dravun.Sample;
using Dravun.Shell;
using static Dravun.Tests.App.ShellTesting;

namespace Dravun.Tests.App;

public sealed class HomeTests
{
    /// <summary>
    /// In Japanese the banner call carries no language, news and icons fall back to tw, and
    /// activities and the almanac are asked for in tw whatever the app language.
    /// </summary>
    [Theory]
    [InlineData("en", "en")]
    [InlineData("jp", "tw")]
    public void EachCallSendsItsOwnLanguage(string lang, string common)
    {
        using var app = Home(lang: lang);
        string[] expected =
        [
            "/api/Backstage/APP/select.php",
            "/api/GetBannerList",
            "/api/GetFestivalActivityList?MoreMonth=0&SearchWay=Ing&Lang=tw",
            "/api/GetFestivalAlmanacList?Lang=tw",
            $"/api/GetNewsList?Lang={common}&Top=4",
            "/api/GetPushNoticeList?Token=" + Uri.EscapeDataString(Settings.Get("PushDeviceToken")),
            $"/api/GetSubjectIconList?Lang={common}",
        ];
        var calls = app.Requests.Select(request => request.Target)
            .Where(target => target.StartsWith("/api/", StringComparison.Ordinal));
        // Sorted, because the calls may go out in any order. Comparing the whole list also catches
        // a call that is made twice or added.
        Assert.Equal(expected, calls.Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// The quick buttons must work without the network, both after a reload while offline and when
    /// one is tapped later.
    /// </summary>
    [Fact]
    public void OfflineHomeSaysSoKeepsItsQuickButtonsAndLoadsOnceTheNetworkIsBack()
    {
        using var app = Home();
        Assert.False(app.Shows(OfflineLine.Offline.In("en")!));
        app.Phone.Switch(PhoneSwitch.Network, false);
        SceneLoader.Reload();
        app.RunUntilShown("You're offline");
        app.CloseBeaconMessage();
        Assert.True(app.Shows("Smart Guide"));

        // Counted while still offline, so that any requests from the first load are left out of
        // the comparison.
        var asked = app.Sample.RequestsTo("GetBannerList").Count();
        app.Phone.Switch(PhoneSwitch.Network, true);
        app.RunUntilGone("You're offline");
        app.RunUntil(() => app.Sample.RequestsTo("GetBannerList").Count() > asked);
        // Gives a wrongly repeated load time to happen; exactly one more request is allowed after
        // the network returns.
        app.RunFor(2);
        Assert.Equal(asked + 1, app.Sample.RequestsTo("GetBannerList").Count());

        app.Phone.Switch(PhoneSwitch.Network, false);
        app.Tap("Smart Guide");
        app.RunUntilScene("TavrelSDKProjectList");
    }

    [Fact]
    public void TheVideoStandsBehindTheActivitiesAndOpensTheFirstOfThePage()
    {
        using var app = Home();
        var video = The<HomePageVideoScript>();
        app.Tap("慢車看山海");
        // The sibling index fixes the video's place among the page's sections, so adding or moving
        // a section before it changes this number.
        Assert.Equal(4, video.SceneObject.SiblingIndex);
        Assert.NotNull(video.ri.Texture);
        Assert.Equal([TourSite.Url("/wt-front/VideoJournal/Watch/slow-train")], app.OpenedLinks);
    }

    [Fact]
    public void CouponsAreForSignedInVisitors()
    {
        using var app = Home();
        app.Tap("Special Price Area");
        app.Tap("My coupons");
        // Signed out, the button asks for a login instead. Turning that down must leave no link
        // opened, and after signing in the same button opens the page with the visitor's id.
        app.Tap(AccountTexts.NotNow);
        Assert.Empty(app.OpenedLinks);

        app.SignInAsDemoVisitor();
        app.Tap("My coupons");
        Assert.Equal([TourSite.Url("/App/Revitalization/GetUserInfo?id=" + DemoVisitor.UserId)], app.OpenedLinks);
    }

    /// <summary>
    /// The almanac titles hold more than the festival's name, a year in front or a word behind, so
    /// they must match by what they contain. The two festivals named come first, and sunrise and
    /// blossom follow.
    /// </summary>
    [Fact]
    public void TheAlmanacMovesTheFestivalsThatItNamesToTheFront()
    {
        using var app = Home(app => app.Answer("GetFestivalAlmanacList", new[]
        {
            new { ID = (string?)null, Title = "2026 芃嵐花海節" },
            new { ID = (string?)"2", Title = "山城燈會開幕" },
        }));
        var row = The<FestivalButton>().SceneObject.Parent!;
        Assert.Equal(["flowers", "lanterns", "sunrise", "blossom"], row.Children.Take(4).Select(button => button.Name));
    }

    [Fact]
    public void EveryFestivalButtonOpensItsOwnPanel()
    {
        using var app = Home();
        foreach (var festival in Festival.All)
        {
            app.Tap(festival.Id);
            Assert.Contains(festival.Story.ToString(), app.Texts);
            Assert.NotNull(SceneObject.Find($"EventPanel-{festival.Id}")!.GetInChildren<PictureView>()!.Texture);
            app.Tap("Open the web page");
            // The panel has to be closed again before the next festival's button can be tapped.
            app.Tap("Back");
        }

        Assert.Equal(Festival.All.Select(festival => festival.Link), app.OpenedLinks);
        app.Tap("pottery");
        app.Tap("Share");
        Assert.Equal(TourSite.Url("/wt-front/Festival/pottery"), Assert.Single(app.Shares).Link);
    }

    /// <summary>
    /// Only neighbours with the same ID are merged: 7,7,9 becomes 7,9, while in 7,9,7 the second 7
    /// stays because a 9 stands between.
    /// </summary>
    [Theory]
    [InlineData("7,7,9", "7,9")]
    [InlineData("7,9,7", "7,9,7")]
    public void ARunOfRecordsIsOneNoticeAndTheFirstIsAnnouncedAtEveryLoad(string sent, string listed)
    {
        using var app = Home(app => app.Answer("GetPushNoticeList", sent.Split(',').Select(id =>
            new { ID = id, Title = $"Notice {id}", Content = id == "7" ? "Tea &amp; \"cake\"" : null, Date = "2026/03/01" })));
        app.Tap("Notices");
        app.Tap("Reload");

        Assert.Equal(listed.Split(','), SceneObject.FindAll<NoticeinfoScript>().Select(cell => cell.notice_id));
        // The IDs have one character each, so the last character is the ID of the last notice
        // listed, and that is what is stored.
        Assert.Equal(listed[^1..], Preferences.GetString("NotificationPush"));
        Assert.Equal(
            Enumerable.Repeat(("default_channel", "Notice 7", "Tea & \"cake\""), 2),
            app.Notifications.Select(posted => (posted.ChannelId, posted.Title, posted.Text)));
    }

    /// <summary>
    /// The notice is already posted while the permission question is still open, and refusing
    /// afterwards does not empty the list.
    /// </summary>
    [Fact]
    public void TheNoticesLoadWhileThePermissionIsAskedFor()
    {
        using var app = Home(app => app.Phone.Permissions.Set(Permission.Notifications, PermissionState.NotAsked));
        Assert.Single(app.Notifications);
        app.Tap("Don't allow");
        app.Tap("Notices");
        Assert.Equal(3, SceneObject.FindAll<NoticeinfoScript>().Count);
    }

    [Fact]
    public void NothingIsAnnouncedFromAnEmptyOrBrokenList()
    {
        using var app = Home(app => app.Answer("GetPushNoticeList", Array.Empty<object>()));
        app.Tap("Notices");
        Assert.True(app.Shows("No notices right now"));

        app.AllowErrors("lacks token");
        // The reply breaks off inside the second record. The whole first record is still listed,
        // but a broken reply must neither announce anything nor store a last notice.
        app.Sample.Intercept("GetPushNoticeList", SampleReply.Text("""{"Datas":[{"ID":"1","T":"a","C":"b","D":"c"},{"ID":"2"""));
        app.Tap("Reload");
        Assert.Single(SceneObject.FindAll<NoticeinfoScript>());
        Assert.Empty(app.Notifications);
        Assert.False(Preferences.HasKey("NotificationPush"));
    }
}
