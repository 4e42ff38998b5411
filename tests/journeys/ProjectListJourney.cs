namespace Dravun.Tests.Journeys;

public class ProjectListJourney
{
    [Theory]
    [InlineData("en", "Smart Guide", "Start exploring")]
    [InlineData("tw", "智慧導覽", "進入場景")]
    public void A_visitor_browses_the_projects_and_returns_home(string lang, string guide, string open)
    {
        using var app = TestApp.Start(lang);
        app.Tap(guide);
        app.Reach("Dravun Story House");
        app.RunFor(0.3);
        Assert.True(app.Shows(guide));
        app.Screenshot($"project-list-{lang}");

        app.Tap("Harbour Museum");
        Assert.Equal(0.25f, SceneObject.Find("Btn_Map")!.Require<CanvasGroup>().Alpha);
        app.Tap("Panel_MapDetail/Back");
        app.Tap("Dravun Story House");
        Assert.Equal(1, SceneObject.Find("Btn_Map")!.Require<CanvasGroup>().Alpha);
        Assert.True(app.Shows(open));
        app.Screenshot($"project-detail-{lang}");

        app.Tap("Panel_MapDetail/Back");
        app.Tap("AppBar/Back");
        app.RunUntilScene("HomeScene" + lang);
        Assert.Equal("1", Preferences.GetString("Logout"));
    }
}
