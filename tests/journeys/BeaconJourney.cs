using Dravun.Location;
using Dravun.Sample;

namespace Dravun.Tests.Journeys;

public class BeaconJourney
{
    [Theory]
    [InlineData("en", "Beacons nearby", "Back", "Open link", "Smart Guide")]
    [InlineData("tw", "附近的信標", "返回", "查看連結", "智慧導覽")]
    public void Walking_into_the_lobby_pops_up_its_message_on_home_and_back_keeps_it_closed_until_the_next_mark(
        string lang, string nearby, string back, string link, string guide)
    {
        using var app = TestApp.Start(lang);
        app.Phone.Permissions.Set(Permission.Notifications, PermissionState.Blocked);
        app.RunUntilShown(nearby);
        app.RunFor(1.5);
        Assert.True(app.Shows("https://dravun.example/visit"));
        Assert.False(SceneObject.Find<iBeaconScript>()!.BLEPopUpUI.IsShown);

        app.GoToSpot("1F Lobby");
        var page = SceneObject.Find<iBeaconScript>()!;
        var walkedIn = Time.Elapsed;
        app.RunUntil(() => page.BLEPopUpUI.IsShown, seconds: 2.5);
        Assert.True(Time.Elapsed - walkedIn <= 2.1, $"{Time.Elapsed - walkedIn} s");
        Assert.Contains("tea ceremony", page.Minortext.Text);
        Assert.False(page.ri.SceneObject.IsShown);
        app.Screenshot($"beacons-1-lobby-pop-up-{lang}");

        app.Tap(back);
        app.Reach("Rssi:");
        app.Screenshot($"beacons-2-nearby-{lang}");
        Assert.True(app.Shows("101") && app.Shows("https://dravun.example/visit"));
        Assert.False(page.BLEPopUpUI.IsShown);
        var mark = Time.Elapsed + (BeaconPopUpPage.RearmSeconds - page.restdetecttimer);
        app.RunUntil(() => Time.Elapsed > mark - 0.5);
        Assert.False(page.BLEPopUpUI.IsShown);
        app.RunUntil(() => page.BLEPopUpUI.IsShown, seconds: 1.5);

        app.Tap(link);
        Assert.Equal(app.Sample.Url + SiteBeacons.LinkFolder + "lobby", Assert.Single(app.OpenedLinks));
        Assert.True(page.BLEPopUpUI.IsShown);
        app.Tap(back);

        app.GoToSpot("1F Tea Hall");
        app.RunUntil(() => Time.Elapsed > mark + 30.5);
        app.RunUntil(() => page.ri.SceneObject.IsShown && page.ri.Texture is not null);
        Assert.False(page.functionbtn.IsShown);
        app.Screenshot($"beacons-3-tea-hall-pop-up-{lang}");

        app.Tap(guide);
        app.RunUntilScene("TavrelSDKProjectList");
    }

    [Fact]
    public void A_beacon_out_of_range_leaves_the_list_at_the_first_range_change_ten_seconds_after_its_last_report()
    {
        using var app = TestApp.Start("en");
        app.Phone.Permissions.Set(Permission.Notifications, PermissionState.Blocked);
        app.GoToSpot("1F Lobby");
        var page = SceneObject.Find<iBeaconScript>()!;
        app.RunUntil(() => page.mybeacons.Any(beacon => beacon.Minor == 101));
        var bluetooth = app.Phone.Bluetooth;
        bluetooth.SetReach(bluetooth.SiteBeacons.First(beacon => beacon.Minor == 101), BeaconReach.Never);
        var lastSeen = page.mybeacons.First(beacon => beacon.Minor == 101).LastSeen;
        app.RunUntil(() => Time.Now > lastSeen.AddSeconds(9.5));
        Assert.Contains(page.mybeacons, beacon => beacon.Minor == 101);
        app.RunUntil(() => page.mybeacons.All(beacon => beacon.Minor != 101), seconds: 2);
    }

    [Fact]
    public void A_lost_list_says_so_with_only_back()
    {
        using var app = TestApp.Start("en");
        app.Phone.Permissions.Set(Permission.Notifications, PermissionState.Blocked);
        using var _ = app.Sample.Intercept("APP/select.php", SampleReply.Dropped);
        SceneLoader.Reload();
        app.RunUntil(() => SceneObject.Find<iBeaconScript>()?.BLEPopUpUI.IsShown == true);
        var page = SceneObject.Find<iBeaconScript>()!;
        app.RunFor(0.5);
        app.Screenshot("beacons-4-list-lost-en");
        Assert.Equal("network status abnormality", page.Minortext.Text);
        Assert.False(page.functionbtn.IsShown || page.guidebtn.IsShown);
        app.Tap("Back");
        Assert.False(page.BLEPopUpUI.IsShown);
    }

    [Fact]
    public void An_html_list_lists_nothing_and_the_found_list_still_works()
    {
        using var app = TestApp.Start("en");
        app.Phone.Permissions.Set(Permission.Notifications, PermissionState.Blocked);
        var asked = app.Sample.RequestsTo("APP/select.php").Count;
        using var _ = app.Sample.Intercept("APP/select.php", SampleReply.Page("502 Bad Gateway"));
        SceneLoader.Reload();
        app.RunUntil(() => app.Sample.RequestsTo("APP/select.php").Count > asked);
        app.GoToSpot("1F Lobby");
        app.RunFor(3);

        var page = SceneObject.Find<iBeaconScript>()!;
        Assert.False(page.BLEPopUpUI.IsShown);
        Assert.Equal(0, page.list.Count);
        Assert.Contains(page.mybeacons, beacon => beacon.Minor == 101);
    }
}
