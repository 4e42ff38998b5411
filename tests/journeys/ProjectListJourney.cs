/*
 * Drives the app from its home screen into the project list, once with the network up and once
 * with the list's request cut short. Each test starts its own app, taps by visible text or node
 * name and lets simulated time run before it checks what the screen shows.
 */
using Dravun.Sample;

namespace Dravun.Tests.Journeys;

public class ProjectListJourney
{
    [Theory]
    [InlineData("en", "Smart Guide", "Start exploring", "This guide needs a newer version of the app")]
    [InlineData("tw", "智慧導覽", "進入場景", "此導覽需要較新版本的 App")]
    public void A_visitor_browses_the_projects_and_returns_home(string lang, string guide, string open, string unfit)
    {
        using var app = TestApp.Start(lang);
        app.Tap(guide);
        app.Reach("Dravun Story House");
        app.RunFor(0.3);
        Assert.True(app.Shows(guide));
        app.Screenshot($"project-list-{lang}");

        app.Tap("Harbour Museum");
        // The unfit project dims the map button to 0.25. Opening the fit one next must bring it
        // back to 1, so the order of the two visits checks that the page resets.
        Assert.Equal(0.25f, SceneObject.Find("Btn_Map")!.Require<CanvasGroup>().Alpha);
        app.RunFor(0.3);
        Assert.True(app.Shows(unfit));
        app.Screenshot($"project-detail-unfit-{lang}");
        app.Tap("Panel_MapDetail/Back");
        app.Tap("Dravun Story House");
        Assert.Equal(1, SceneObject.Find("Btn_Map")!.Require<CanvasGroup>().Alpha);
        Assert.False(app.Shows(unfit));
        Assert.True(app.Shows(open));
        app.Screenshot($"project-detail-{lang}");

        app.Tap("Panel_MapDetail/Back");
        app.Tap("AppBar/Back");
        app.RunUntilScene("HomeScene" + lang);
        Assert.Equal("1", Preferences.GetString("Logout"));
    }

    [Theory]
    [InlineData("en", "Smart Guide")]
    [InlineData("tw", "智慧導覽")]
    public void A_list_that_the_network_cut_short_says_so_and_fills_in_when_it_returns(string lang, string guide)
    {
        using var app = TestApp.Start(lang);
        app.Phone.Permissions.Set(Permission.Notifications, PermissionState.Blocked);
        using (app.Sample.Intercept("project/project.php", (_, _) =>
        {
            // The flag is set inside the handler, so the request has already been made when the
            // connection goes. The interception ends with its block, and the later reload is
            // answered normally.
            Http.IsOffline = true;
            return Task.FromResult(SampleReply.Dropped);
        }))
        {
            app.Tap(guide);
            app.RunUntilShown(TavrelTexts.Get("ProjectList_Incomplete"));
        }

        app.RunFor(1);
        app.Screenshot($"project-list-incomplete-{lang}");
        Assert.False(app.Shows("Dravun Story House"));

        app.Phone.Switch(PhoneSwitch.Network, true);
        app.RunUntilShown("Dravun Story House");
        Assert.False(app.Shows(TavrelTexts.Get("ProjectList_Incomplete")));
    }
}
