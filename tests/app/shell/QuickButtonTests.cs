/*
 * Checks the home page's quick buttons: the scene or link each one opens, the editor that switches
 * them on and off, and the loading of their icons. The editor stores Y or N in the preferences
 * under the button's Chinese quick_name, whatever language the label is shown in. Some buttons
 * lead to the same scene and differ only by a flag preference set to Y, so scene and flag are
 * checked together.
 */
using Dravun.Accounts;
using Dravun.Sample;
using Dravun.Shell;
using static Dravun.Tests.App.ShellTesting;

namespace Dravun.Tests.App;

public sealed class QuickButtonTests
{
    [Theory]
    [InlineData("View Nearby", "TourDravunGPS_ARen", null)]
    [InlineData("Recommended Tour", "TourSceneen", null)]
    [InlineData("Recommended Activities", "ActivitySceneen", null)]
    [InlineData("Dravun 500", "TourDravun500en", "IsDravun500")]
    [InlineData("Qingzhou Tour", "TourSceneen", "IsMegaDravunTour")]
    [InlineData("Smart Guide", "TavrelSDKProjectList", null)]
    [InlineData("Dravun Treasure Hunt Fun", "GPSARGameMenu", null)]
    [InlineData("Audio Guide Area", "NewTravelSpotScene", null)]
    public void AButtonAsksForItsScene(string label, string scene, string? flag)
    {
        using var app = Home();
        string? asked = null;
        // Both events count, since a button may ask for a scene that this app does not have. They
        // are hooked up after the home page is loaded, so its own loading is not recorded.
        SceneLoader.Missing += name => asked = name;
        SceneLoader.Loaded += name => asked = name;

        SceneObject.FindAll<ForQuickButton>().Single(button => button.nametext.Text == label).OnButtonClick();
        string[] flags = ["IsDravun500", "IsMegaDravunTour"];
        // SingleOrDefault throws if both flags are set, and gives null if neither is.
        Assert.Equal(flag, flags.SingleOrDefault(key => Preferences.GetString(key) == "Y"));
        app.RunUntil(() => asked is not null);
        Assert.Equal(scene, asked);
    }

    [Fact]
    public void OtherButtonsOpenTheirLinkOrShareTheApplication()
    {
        using var app = Home();
        app.Tap("Live Views");
        app.Tap("Qingzhou Official Site");
        app.Tap("Share APP");
        Assert.Equal([TourSite.Url("/wt-front/Theme/live-views"), TourSite.Url("/wt-front/Theme/academy")], app.OpenedLinks);
        Assert.Equal(Settings.Get("ShareLink"), Assert.Single(app.Shares).Link);
    }

    [Fact]
    public void TheEditorStoresOnlyWhatIsSaved()
    {
        using var app = Home();
        // Taps a button in the editor and then leaves through Cancel, which must write no
        // preference at all.
        Edit("Cancel", "Smart Guide");
        Assert.False(Preferences.HasKey("智慧導覽"));

        Edit("Save", "View Nearby", "Add service");
        // View Nearby is switched off, but Add service stays Y although it was tapped too: without
        // it the editor could not be opened again.
        Assert.Equal(["Y", "N", "Y"], new[] { "智慧導覽", "查看附近", "添加服務" }.Select(key => Preferences.GetString(key)));
        Assert.False(app.Shows("View Nearby"));

        // A restart shows that the choice is read back from the preferences and not just kept in
        // the running scene.
        app.Restart();
        app.RunUntilShown("Smart Guide");
        app.Step();
        Assert.False(app.Shows("View Nearby"));

        Edit("Save", "View Nearby");
        // A button switched on again must come back with its picture.
        Assert.NotNull(SceneObject.FindAll<ForQuickButton>().Single(button => button.quick_name == "查看附近").ri.Texture);

        void Edit(string ending, params string[] labels)
        {
            app.Tap("Add service");
            Array.ForEach(labels, label => app.Tap(label));
            app.Tap(ending);
        }
    }

    [Fact]
    public void AFailedIconIsTriedAgainAfterAPauseUntilItArrives()
    {
        // Assigned inside the prepare callback, because the fault has to be in place before the
        // first icon request, and kept out here so that the test can end it.
        IDisposable outage = null!;
        using var app = Home(app =>
        {
            app.Answer("GetSubjectIconList", new[]
            {
                new { IconName = "無圖", ImgURL = (string?)null, Link = (string?)null },
                new { IconName = "智慧導覽", ImgURL = (string?)TourSite.Url("/Content/icons/Compass.png"), Link = (string?)null },
            });
            outage = app.Sample.Intercept("/Content/icons/", SampleReply.Error(503));
        });
        app.RunFor(7);
        // Three attempts in this time, counting the first, show that there is a pause between them
        // and not a request at every frame.
        Assert.Equal(3, app.Sample.RequestsTo("Compass.png").Count);

        outage.Dispose();
        app.RunFor(10);
        // One more request succeeds, and the remaining seconds show that the attempts then stop.
        Assert.Equal(4, app.Sample.RequestsTo("Compass.png").Count);
        // The icon without an address stays empty and does not hold up the one after it.
        Assert.Equal([false, true], SceneObject.FindAll<ForQuickButton>().Select(button => button.ri.Texture is not null));
    }
}
