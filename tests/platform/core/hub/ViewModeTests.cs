/*
 * Checks which view and which positioning mode a project ends up in, given its settings, its maps
 * and what the phone supports. Phone switches and intercepted settings are put in place before the
 * project opens, because the opening reads them. The results are read from the static modes of
 * TavrelCore, from the announcements of its events and from the row of view buttons.
 */
namespace Dravun.Tests.Platform;

public sealed class ViewModeTests : HubTest
{
    /// <summary>
    /// Writes the active buttons as one string with a star behind each whose gradient is enabled.
    /// "2D 3D* 360 AR" thus means four buttons offered and 3D highlighted.
    /// </summary>
    static string ViewButtons => string.Join(' ', SceneObject.Find("ViewSwitch")!.Children.Where(button => button.Active)
        .Select(button => button.GetInChildren<TextView>()!.Text + (button.Require<Gradient>().Enabled ? "*" : "")));

    /// <summary>
    /// The House rows also show that case is ignored and that "MODEL" leads to 3D. A view that Park
    /// cannot start in ends as 2D.
    /// </summary>
    [Theory]
    [InlineData(House, "Panorama", ViewMode.Mode360)]
    [InlineData(House, "MODEL", ViewMode.Mode3D)]
    [InlineData(House, "ar", ViewMode.ModeAR)]
    [InlineData(Park, "map", ViewMode.Mode2D)]
    [InlineData(Park, "ar", ViewMode.Mode2D)]
    [InlineData(Park, "360", ViewMode.Mode2D)]
    public void AProjectStartsInItsViewIfTheMapHasIt(string code, string word, ViewMode expected)
    {
        using var _ = WithSwitches(new { default_mode = word });

        Open(code);
        App.RunFor(1.2);

        Assert.Equal(expected, TavrelCore.viewMode);
        Assert.Equal(expected != ViewMode.ModeAR, App.Shows("Welcome"));
    }

    [Fact]
    public void AViewIsAnnouncedAndSurvivesASwitchWithoutASecondWelcome()
    {
        Open(House);
        App.RunUntilShown("Welcome");
        App.RunUntilGone("Welcome");
        List<ViewMode> announced = [];
        // Subscribing after the opening keeps the starting view out of the list.
        Core.OnChangeView += announced.Add;

        Core.ChangeView("PNRM");
        Core.ChangeView("bim");
        Core.ChangeMapWithLoading(Opened.map[1]);
        RunUntilUncovered();
        App.RunFor(1.2);

        // Two entries are expected from the calls above, both Mode3D. The "PNRM" call must not
        // leave a Mode360 entry, and the view must still be 3D after the change of map.
        Assert.Equal([ViewMode.Mode3D, ViewMode.Mode3D], announced);
        Assert.Equal("2D 3D* 360 AR", ViewButtons);
        Assert.False(Core.BaseMap.Active || App.Shows("Welcome"));
    }

    /// <summary>
    /// For House the AR button depends on tracking, while Park offers it without. Park has neither
    /// a 3D nor a 360 button.
    /// </summary>
    [Theory]
    [InlineData(House, true, "2D* 3D 360 AR")]
    [InlineData(House, false, "2D* 3D 360")]
    [InlineData(Park, false, "2D* AR")]
    public void TheSwitchOffersWhatTheMapAndTheDeviceHave(string code, bool canTrack, string expected)
    {
        App.Phone.Switch(PhoneSwitch.ArSupported, canTrack);
        using var _ = WithSwitches(new { default_mode = "2d" });

        Open(code);

        Assert.Equal(expected, ViewButtons);
    }

    /// <summary>
    /// Without tracking, "precise" ends as Normal, and that result is still announced. House does
    /// change its mode, but the event has to stay silent.
    /// </summary>
    [Theory]
    [InlineData(Park, true, LBSMode.HighPrecise, true)]
    [InlineData(Park, false, LBSMode.Normal, true)]
    [InlineData(House, true, LBSMode.HighPrecise, false)]
    public void AnLbsModeNeedsTrackingAndIsAnnouncedOnlyOutdoors(string code, bool canTrack, LBSMode expected, bool isAnnounced)
    {
        App.Phone.Switch(PhoneSwitch.ArSupported, canTrack);
        Open(code);
        List<LBSMode> announced = [];
        Core.OnChangeLBSMode += announced.Add;

        Core.ChangeLBSMode("precise");
        App.RunFor(0.5);

        Assert.Equal(expected, TavrelCore.lbsMode);
        Assert.Equal(isAnnounced ? [expected] : [], announced);
    }

    [Fact]
    public void TheStartChooserRefusesWhatCannotBeHad()
    {
        App.Phone.Switch(PhoneSwitch.ArSupported, false);
        using var _ = WithSwitches(new { default_mode = "2d", enable_start_view_mode = true, default_map = 12 });
        Open(House);

        App.Tap(TavrelTexts.Get("StartView_AR"));
        App.RunUntilShown(TavrelTexts.Get("Toast_TavrelNoAR"));
        App.Screenshot("start-view-chooser");
        // This tap only works if the refused AR choice left the chooser open. The choice of 360
        // then wins over the default mode "2d", while the default map 12 is kept.
        App.Tap(TavrelTexts.Get("StartView_360"));

        Assert.Equal(("12", ViewMode.Mode360), (CurrentMap.id, TavrelCore.viewMode));
        Assert.False(App.Shows("StartViewChooser"));
    }

    [Fact]
    public void TheThemeColoursTheSceneAndKeepsTheLoadingTextReadable()
    {
        var theme = new { main_color = "#FF0000,#0000FF", loading_color = "#282828", bim_color = "#4A76BF40" };
        using var _ = Answer("skin_select", new { status = 200, project = new[] { theme } });

        Open(House);

        var highlight = Core.Btn_ViewMode_2D.Get<Gradient>()!;
        // The two colours in main_color are split at the comma into the start and end of the
        // highlight.
        Assert.Equal((Color.FromHex(0xFF0000), Color.FromHex(0x0000FF)), (highlight.From, highlight.To));
        // The loading colour #282828 is nearly black, so the progress text has to turn white.
        Assert.Equal(Color.White, Core.Txt_LoadingProgress.Color);
    }
}
