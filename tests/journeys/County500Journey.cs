/*
 * Follows a visitor through the county's list of picks in four languages, first as a guest and
 * then signed in. The same spot panel object is kept throughout and read again after other spots
 * have been opened in it.
 */
using Dravun.Location;

namespace Dravun.Tests.Journeys;

public sealed class County500Journey
{
    [Theory]
    [InlineData("tw", "芃嵐 500")]
    [InlineData("en", "Dravun 500")]
    [InlineData("jp", "芃嵐 500")]
    [InlineData("kr", "드라분 500")]
    public void AVisitorBrowsesThePicksFindsAnInnAndCollectsIt(string lang, string quickButton)
    {
        using var app = TestApp.Start(lang);
        app.Tap(quickButton);
        app.RunUntilShown("青溪老街");

        // The home page's notification lies over the app bar at first.
        app.Reach("ToMap");
        app.RunFor(1);
        app.Screenshot($"county500-list-{lang}");

        app.Tap("芃嵐故事館");
        app.Screenshot($"spot-top-{lang}");
        var panel = SceneObject.Find<TourDravun_PanelInfoScript>()!;
        panel.scroll.BarValue = 0;
        app.Screenshot($"spot-end-{lang}");
        app.Tap(panel.openlinkbutton);
        app.Screenshot($"spot-links-{lang}");
        app.Tap("Facebook");
        // A guest's tap only brings up the login panel; no collect request may leave the app.
        app.Tap("Heart");
        Assert.True(app.Shows("PanelPopUpLogin"));
        Assert.Empty(app.Sample.RequestsTo("GetCollectStatus"));
        panel.heart.PanelPopUpLogin.Hide();
        app.Tap("PanelInfo/AppBar/Back");

        app.SignInAsDemoVisitor();
        app.Type("SearchField", "B&B");
        app.PressKeys(Key.Enter);
        app.Screenshot($"county500-none-{lang}");
        // The search text is part of an inn's name, yet no item is expected; the inn is reached
        // through its category instead.
        Assert.False(app.Shows("Dravun500Item"));
        app.Tap(SpotCategory.Lodging.Name);
        app.Tap("青溪水岸B&B");
        app.Tap("Heart");
        app.Tap("PanelInfo/AppBar/Back");
        // Leaving and reopening the spot shows that its collected state is found again.
        app.Tap("青溪水岸B&B");
        Assert.Equal(("青溪水岸B&B", "true"), (panel.name_text.Text, panel.heart.iscollectstatus));

        app.Tap("PanelInfo/AppBar/Back");
        app.Tap("Back");
        app.RunUntilScene("HomeScene" + lang);
    }
}
