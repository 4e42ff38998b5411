/*
 * Drives the app through a network loss at two moments: while a project's labels are still
 * arriving, and before a project has ever been opened. Both tests cut the connection with the
 * phone's switch, wait for the first-opening notice, and expect the load to go through without a
 * tap once the switch is back on. The first test then reopens the same project offline, which
 * works only because a complete load came before it.
 */
using Dravun.Sample;

namespace Dravun.Tests.Journeys;

public class OfflineJourney
{
    [Theory]
    [InlineData("en", "Smart Guide", "Start exploring", "You're offline")]
    [InlineData("tw", "智慧導覽", "進入場景", "目前離線")]
    public void A_visitor_loses_the_network_while_the_house_first_loads_and_then_at_home_and_always_sees_what_is_stored(
        string lang, string guide, string start, string offline)
    {
        using var app = TestApp.Start(lang);
        app.Phone.Permissions.Set(Permission.Notifications, PermissionState.Blocked);
        app.Tap(guide);
        app.Tap("Dravun Story House");

        // The network goes while the labels' contents come, so the fourth is the first that is lost.
        var asked = 0;
        // Requests 1 to 3 get the real answer, since none of those counts is above 3; the fourth
        // and later ones are dropped. The counter is raised atomically because requests may
        // overlap.
        using (app.Sample.Intercept("position/news.php", async (_, answer) =>
            Interlocked.Increment(ref asked) > 3 ? SampleReply.Dropped : await answer()))
        {
            app.Tap(start);
            app.RunUntil(() => Volatile.Read(ref asked) > 3);
            app.Phone.Switch(PhoneSwitch.Network, false);
        }

        var core = SceneObject.Find<TavrelCore>()!;
        app.RunUntil(() => core.loadingNotice.firstOpening.IsShown);
        app.RunFor(0.5);
        app.Screenshot($"offline-1-first-opening-{lang}");
        Assert.True(app.Shows(TavrelTexts.Get("Loading_NeedsConnection")));
        Assert.True(app.Shows("Dravun Story House"));

        app.Phone.Switch(PhoneSwitch.Network, true);
        app.RunUntilShown("Welcome");
        core = SceneObject.Find<TavrelCore>()!;
        var labels = TavrelCore.currentMap!.labels.Count;
        // More than four labels means that the load got past the request that was dropped. The
        // count is kept for the comparison with the stored copy.
        Assert.True(labels > 4, $"{labels} labels");
        Assert.False(core.loadingNotice.IsShown);

        app.Phone.Switch(PhoneSwitch.Network, false);
        app.Tap("TopBar/Row/Back");
        app.Tap("AppBar/Back");
        app.RunUntilScene("HomeScene" + lang);
        app.RunUntilShown(offline);
        app.CloseBeaconMessage();
        app.Screenshot($"offline-2-home-{lang}");

        app.Tap(guide);
        app.Tap("Dravun Story House");
        app.Tap(start);
        app.RunUntilScene("TavrelSDKMainScene");
        app.RunUntilShown("Welcome");
        app.RunUntilGone("Welcome");
        app.Screenshot($"offline-3-stored-copy-{lang}");
        Assert.True(app.Shows(TavrelTexts.Get("Loading_StoredCopy")));
        // Counts the labels that have a scene object, so one that is listed but was never built
        // makes the number fall short of the online count.
        Assert.Equal(labels, TavrelCore.currentMap!.labels.Count(label => label.obj));

        app.Phone.Switch(PhoneSwitch.Network, true);
        app.RunUntil(() => app.Sample.RequestsTo("position/select.php").Count > 0);
        app.RunUntilShown("Welcome");
        Assert.False(app.Shows(TavrelTexts.Get("Loading_StoredCopy")));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("tw")]
    public void A_project_never_opened_says_offline_that_it_needs_a_connection_and_opens_when_it_comes(string lang)
    {
        using var app = TestApp.Start(lang);
        app.OpenProjectList();
        app.Phone.Switch(PhoneSwitch.Network, false);
        app.ChooseProject("Clearbrook Park");
        var core = SceneObject.Find<TavrelCore>()!;
        app.RunUntil(() => core.loadingNotice.firstOpening.IsShown);
        app.RunFor(2);
        app.Screenshot($"offline-4-never-opened-{lang}");
        Assert.True(core.et_Loading.SceneObject.IsShown);
        Assert.True(app.Shows("Clearbrook Park"));

        app.Phone.Switch(PhoneSwitch.Network, true);
        // The pattern also fails on null, so the wait goes on while there is no core at all.
        app.RunUntil(() => SceneObject.Find<TavrelCore>() is { et_Loading.SceneObject.Active: false });
        Assert.NotEmpty(TavrelCore.currentMap!.labels);
    }
}
