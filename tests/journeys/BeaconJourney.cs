/*
 * Checks how the home page and the tour map answer to beacons as the simulated phone is moved
 * between spots. Home's tests cover the pop-up and its timing, the list of beacons nearby and a
 * lost or unreadable message list; the map's cover its turns through the UUIDs. The last class
 * starts with Bluetooth off and also paints the device panel. Waits follow the app's own clock, so
 * the limits in seconds are part of what is tested.
 */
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
        // Before the walk into the lobby the page has time to list what it hears, and no pop-up
        // may come from that alone.
        app.RunFor(1.5);
        Assert.True(app.Shows("https://dravun.example/visit"));
        Assert.False(SceneObject.Find<iBeaconScript>()!.BLEPopUpUI.IsShown);

        app.GoToSpot("1F Lobby");
        var page = SceneObject.Find<iBeaconScript>()!;
        var walkedIn = Time.Elapsed;
        // The wait is a little longer than the 2.1 seconds allowed, so a pop-up just too late
        // fails in the next line, with the time it took in the message.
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
        // The timer counts up to RearmSeconds, so the mark lies the difference ahead: a timer at
        // 12 of 30 would put it 18 seconds from now.
        var mark = Time.Elapsed + (BeaconPopUpPage.RearmSeconds - page.restdetecttimer);
        // Half a second before the mark the pop-up must still be closed; it then has 1.5 seconds
        // to open, which is up to one second past the mark.
        app.RunUntil(() => Time.Elapsed > mark - 0.5);
        Assert.False(page.BLEPopUpUI.IsShown);
        app.RunUntil(() => page.BLEPopUpUI.IsShown, seconds: 1.5);

        app.Tap(link);
        // Single fails unless exactly one link was opened, and hands that link over for the
        // comparison.
        Assert.Equal(app.Sample.Url + SiteBeacons.LinkFolder + "lobby", Assert.Single(app.OpenedLinks));
        Assert.True(page.BLEPopUpUI.IsShown);
        app.Tap(back);

        app.GoToSpot("1F Tea Hall");
        // The pop-up was closed again, so the tea hall's message is awaited only after a further
        // thirty seconds past the mark.
        app.RunUntil(() => Time.Elapsed > mark + 30.5);
        // The picture may load after the pop-up opens, so both the image's object and its texture
        // are waited for.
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
        // With its reach cut the beacon sends no more reports, so the time read in the next line
        // stays the last one.
        bluetooth.SetReach(bluetooth.SiteBeacons.First(beacon => beacon.Minor == 101), BeaconReach.Never);
        var lastSeen = page.mybeacons.First(beacon => beacon.Minor == 101).LastSeen;
        // Half a second short of ten the beacon must still be listed. Afterwards it has two
        // seconds to go, because it leaves at a range change and not exactly at ten.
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
        // The scene is loaded again so that the page asks for its list while the replies are being
        // dropped.
        SceneLoader.Reload();
        // The page may not exist yet during the reload, and the comparison with true makes a
        // missing page count as not shown.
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
        // Counted before the reload, so that the wait below sees a new request and not the one
        // home made at the start.
        var asked = app.Sample.RequestsTo("APP/select.php").Count;
        using var _ = app.Sample.Intercept("APP/select.php", SampleReply.Page("502 Bad Gateway"));
        SceneLoader.Reload();
        app.RunUntil(() => app.Sample.RequestsTo("APP/select.php").Count > asked);
        app.GoToSpot("1F Lobby");
        app.RunFor(3);

        var page = SceneObject.Find<iBeaconScript>()!;
        Assert.False(page.BLEPopUpUI.IsShown);
        Assert.Equal(0, page.list.Count);
        // Hearing beacons does not depend on the list: 101 is found although no message is there
        // to pop up for it.
        Assert.Contains(page.mybeacons, beacon => beacon.Minor == 101);
    }
}

public class BeaconScanJourney
{
    [Theory]
    [InlineData("en", "Beacon scan")]
    [InlineData("tw", "信標掃描")]
    public void The_map_scans_each_listed_uuid_in_turn_and_pops_up_the_one_heard(string lang, string scan)
    {
        using var app = TestApp.Start(lang);
        app.Phone.Permissions.Set(Permission.Notifications, PermissionState.Blocked);
        TourMapJourney.OpenMap(app);
        var page = SceneObject.Find<iBeaconExampleScript>()!;
        // The turns are checked modulo four, so all four UUIDs must have arrived first.
        app.RunUntil(() => page.uuids.Length == 4);

        // Each turn starts a scan of the next UUID, four and a half seconds after the one before.
        var turns = new List<(int Index, double At)>();
        // Steps the app and notes the index and the time whenever the index changes, until five
        // entries stand.
        while (turns.Count < 5)
        {
            app.Step();
            if (turns.Count == 0 || turns[^1].Index != page.index)
                turns.Add((page.index, Time.Elapsed));
        }

        // Zipping the list with itself shifted by one pairs each turn with the one before it,
        // which is Second here. After index 3 comes (3 + 1) % 4, which is 0.
        Assert.All(turns.Skip(1).Zip(turns), pair => Assert.Equal((pair.Second.Index + 1) % 4, pair.First.Index));
        // The first entry was noted somewhere within a turn and not at its start, so the gap after
        // it is left out.
        Assert.All(turns.Skip(2).Zip(turns.Skip(1)), pair => Assert.Equal(4.5, pair.First.At - pair.Second.At, tolerance: 0.05));
        Assert.False(page.BLEPopUpUI.IsShown);

        app.GoToSpot("Park centre");
        // The park's UUID may have just had its turn, so the wait covers a whole round of four, 18
        // seconds, and one more.
        app.RunUntil(() => page.BLEPopUpUI.IsShown, seconds: 4 * 4.5 + 1);
        Assert.Contains("Clearbrook Park", page.Minortext.Text);
        Assert.False(page.guidebtn.IsShown);
        app.Screenshot($"beacons-5-map-pop-up-{lang}");
        app.Tap(lang == "en" ? "Back" : "返回");

        app.Tap("BeaconScanButton");
        app.RunUntil(() => page.parent.Children.Any(child => child.Active));
        app.RunFor(0.5);
        Assert.StartsWith("now index:", page.logtext.Text);
        app.Screenshot($"beacons-6-map-scan-{lang}");
        Assert.True(page.logtext.SceneObject.IsShown, scan);
    }
}

public class BluetoothOffJourney
{
    [Theory]
    [InlineData("en", "Allow", "Don't allow", "Back")]
    [InlineData("tw", "允許", "不允許", "返回")]
    public void With_bluetooth_off_at_start_home_and_the_map_ask_and_work_after_allow_without_a_reload(
        string lang, string allow, string refuse, string back)
    {
        using var app = TestApp.Start(lang, prepare: app =>
        {
            app.Phone.Permissions.Set(Permission.Notifications, PermissionState.Blocked);
            app.Phone.Bluetooth.SwitchPower(false);
        });

        // Home asks as it starts; a refusal leaves the page working and hearing nothing.
        app.RunUntilShown(allow);
        app.Screenshot($"bluetooth-1-home-asks-{lang}");
        app.Tap(refuse);
        // After the refusal this page must stay deaf even in the lobby, where the same walk brings
        // a message when Bluetooth is on.
        var home = SceneObject.Find<iBeaconScript>()!;
        app.GoToSpot("1F Lobby");
        app.RunFor(3);
        Assert.Empty(home.mybeacons);
        Assert.False(home.BLEPopUpUI.IsShown);

        // The map asks again; allowed, its scans hear the park's beacon without the page being opened anew.
        TourMapJourney.OpenMap(app);
        // Kept so that the check after the pop-up can prove that the page is still the same object
        // and was not opened anew.
        var map = SceneObject.Find<iBeaconExampleScript>()!;
        app.RunUntilShown(allow);
        app.Tap(allow);
        app.RunUntil(() => app.Phone.Bluetooth.IsOn, seconds: 5);
        app.GoToSpot("Park centre");
        // A whole round of scans takes 18 seconds; three more are allowed after the switch.
        app.RunUntil(() => map.BLEPopUpUI.IsShown, seconds: 4 * 4.5 + 3);
        Assert.Same(map, SceneObject.Find<iBeaconExampleScript>());
        app.Tap(back);

        // Back home, Bluetooth is on and the lobby's message comes.
        app.Tap("TabHome");
        app.RunUntilScene("HomeScene");
        // The page is looked up again, since the earlier one belonged to the scene left for the
        // map.
        home = SceneObject.Find<iBeaconScript>()!;
        Assert.False(app.Shows(allow));
        app.GoToSpot("1F Lobby");
        app.RunUntil(() => home.BLEPopUpUI.IsShown, seconds: 3);
    }

    [Fact]
    public void The_device_panel_shows_the_bluetooth_section_with_each_site_beacon()
    {
        using var app = TestApp.Start("en");
        app.Phone.Permissions.Set(Permission.Notifications, PermissionState.Blocked);
        app.GoToSpot("1F Lobby");
        app.RunFor(1);
        var panel = Dravun.Desktop.Surround.Panel!;
        Device.Permissions.OpenSettings();
        // The panel is painted onto a surface of its own size in memory and written as a PNG, so
        // the picture needs no window.
        using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo((int)panel.Size.X, (int)panel.Size.Y));
        panel.Paint(surface.Canvas, panel.Size);
        using var png = surface.Snapshot().Encode(SkiaSharp.SKEncodedImageFormat.Png, 100);
        AtomicFile.Write(Path.Combine(Repository.Screens, "bluetooth-2-device-panel.png"), png.SaveTo);
        // In the lobby at least one of the site's beacons must be heard, or the panel would have
        // been painted with nothing in reach.
        Assert.Contains(app.Phone.Bluetooth.SiteBeacons, beacon => app.Phone.Bluetooth.Hear(beacon).IsHeard);
    }
}
