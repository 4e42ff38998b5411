/*
 * Follows a visitor through the guide of one project, and separately checks the AR minimap. The
 * first test opens the project online with its replies held back, changes floor, goes back to the
 * home scene and opens it again with the network off. The second toggles the minimap and looks at
 * which texture is left alive. Both read the open project's state directly, through
 * TavrelCore.currentMap or the core that OpenProject returns.
 */
namespace Dravun.Tests.Journeys;

public class SmartGuideJourney
{
    [Theory]
    [InlineData("en", "Smart Guide", "Start exploring")]
    [InlineData("tw", "智慧導覽", "進入場景")]
    public void A_visitor_goes_from_home_to_both_floors_and_back_and_returns_offline(string lang, string guide, string start)
    {
        using var app = TestApp.Start(lang);
        app.Phone.Permissions.Set(Permission.Notifications, PermissionState.Blocked);
        var release = new TaskCompletionSource();
        // Replies for this path wait on the release task, which keeps the loading page up long
        // enough to be looked at.
        using (app.Sample.Intercept("qrcode.php", reply => reply.HeldUntil(release.Task)))
        {
            ChooseStoryHouse();
            // Two requests must be waiting before the picture is taken; SetResult then lets both
            // replies through.
            app.RunUntil(() => app.Sample.HeldReplies == 2);
            app.RunFor(0.3);
            app.Screenshot($"guide-1-loading-{lang}");
            Assert.True(app.Shows("Dravun Story House"));
            release.SetResult();
        }

        app.RunUntilShown("Welcome");
        app.RunFor(0.3);
        app.Screenshot($"guide-2-map-{lang}");

        app.Tap("MapTitle");
        app.Screenshot($"guide-3-floors-{lang}");
        app.Tap("故事館 Story House 2F");
        app.RunUntilGone("LoadingCover");
        Assert.Equal("12", TavrelCore.currentMap!.id);
        Assert.False(app.Shows("MapList"));
        app.RunFor(3);
        app.Screenshot($"guide-3-upstairs-{lang}");

        app.Tap("OpenSettings");
        app.Tap("Settings/Page/AppBar/Back");
        app.Tap("TopBar/Row/Back");
        app.Tap("AppBar/Back");
        app.RunUntilScene("HomeScene" + lang);

        app.Phone.Switch(PhoneSwitch.Network, false);
        // Cleared after the network is off and before the project is opened, so whatever is in
        // Requests later comes from the offline visit.
        app.Sample.ClearRequests();
        ChooseStoryHouse();
        app.RunUntilShown("Welcome");
        app.RunUntilGone("Welcome");
        app.Screenshot($"guide-4-offline-{lang}");
        Assert.Empty(app.Requests);
        Assert.True(app.Shows("Offline"));
        Assert.Contains(TavrelCore.currentMap!.labels, label => label is { id: 105, obj.IsShown: true });

        // Both visits take this same path from the home scene, so the offline one differs by the
        // network alone.
        void ChooseStoryHouse()
        {
            app.Tap(guide);
            app.Tap("Dravun Story House");
            app.Tap(start);
            app.RunUntilScene("TavrelSDKMainScene");
        }
    }

    [Fact]
    public void The_minimap_follows_the_ar_view_and_keeps_one_picture()
    {
        using var app = TestApp.Start();
        var core = app.OpenProject("Clearbrook Park");
        app.GoToSpot("Park centre");
        app.Tap("ViewAR");

        app.Tap("ArMinimapToggle");
        // The texture is kept from the first showing. The next two taps hide and show the minimap
        // again, after which this one must be destroyed and the image must show the camera's
        // present target.
        var first = core.miniMapARMaskRawImage!.Texture!;
        app.Tap("ArMinimapToggle");
        app.Tap("ArMinimapToggle");
        app.RunFor(3);

        app.Screenshot("guide-5-ar-minimap");
        Assert.True(first.IsDestroyed);
        Assert.Same(core.mainCamera.CamMinimapLBS.TargetTexture, core.miniMapARMaskRawImage.Texture);
        Assert.Equal(539.83, core.miniMapMask!.Height, 0.01);
        app.Tap("View2D");
        Assert.False(app.Shows("ArMinimap") || core.mainCamera.CamMinimapLBS.IsRunning);
    }
}
