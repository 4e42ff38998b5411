/*
 * Drives the settings page as a user would, with taps and typing, and compares what it shows with
 * what TavrelSettingConfig holds. The constructor builds the tips layer and the page, opens it and
 * waits out the opening motion, so each test starts with a page ready for taps.
 */
namespace Dravun.Tests.Platform;

public sealed class SettingPageTests : IDisposable
{
    readonly TestRuntime runtime = TestRuntime.Start();
    TavrelSetting page = null!;

    public SettingPageTests()
    {
        SceneLoader.Build(() =>
        {
            TipsLayout.Build();
            SettingLayout.Build(out page);
        });
        page.Open();
        runtime.RunFor(Theme.MotionSeconds);
    }

    public void Dispose() => runtime.Dispose();

    [Fact]
    public void RowsChangeTheStoreAndThePageFollowsTheLanguage()
    {
        // Opening the page only reads settings, so there must be no file yet.
        Assert.False(File.Exists(TavrelSettingConfig.path));
        runtime.Screenshot("settings-tw");

        // The language has to change first, since the taps after it look for English captions.
        runtime.Tap(page.Tgl_Language.SceneObject);
        runtime.Tap("Show whole pictures");
        runtime.Tap("Open links in AR");
        runtime.Screenshot("settings-en");
        Assert.True(TavrelSettingConfig.IsEnglish && TavrelSettingConfig.LabelMainAspectRatioModeIsFit);
        Assert.False(TavrelSettingConfig.ArToUrl);

        runtime.Tap("Back");
        Assert.Empty(runtime.Texts);
        // The store changes while the page is closed, so the toggle is right only if Open reads
        // the settings again.
        TavrelSettingConfig.ArToUrl = true;
        page.Open();
        Assert.True(page.Tgl_ArToUrl.IsOn);
    }

    [Theory]
    [InlineData(0, "tw")]
    [InlineData(1, "en")]
    public void DeveloperModeTakes38TapsToEnterAnd14ToLeave(int locale, string language)
    {
        page.SetLanguage(locale);
        // Clears the tap count so that exactly 37 taps fall short and the next one enters.
        page.ClearDevelopMode();
        TapTimes("Version", 37);
        Assert.False(runtime.Shows("DeveloperTitle"));
        TapTimes("Version", 1);
        Assert.True(runtime.Shows(TavrelTexts.Get("Toast_DeveloperModeOpen")));

        // Typing alone stores nothing. Tapping another control afterwards makes the address take
        // effect, and here that tap also switches the simulator on.
        runtime.Type("Setting_CustomAddress", "http://192.168.0.7:8080");
        Assert.Equal("", TavrelSettingConfig.DEV_CustomIPAddress);
        runtime.Tap(page.Tgl_GPSSimulator.SceneObject);
        Assert.Equal("http://192.168.0.7:8080", TavrelNetworking.MainUrl);
        runtime.Screenshot($"settings-developer-{language}");

        TapTimes("DeveloperTitle", 13);
        Assert.True(TavrelSettingConfig.DEV_Mode);
        TapTimes("DeveloperTitle", 1);
        Assert.False(TavrelSettingConfig.DEV_Mode || runtime.Shows("DeveloperTitle"));
        // Leaving developer mode clears the custom address but keeps the simulator setting.
        Assert.Equal(("", true), (TavrelSettingConfig.DEV_CustomIPAddress, TavrelSettingConfig.GPSSimulator));
    }

    void TapTimes(string target, int times)
    {
        for (var tap = 0; tap < times; tap++)
            runtime.Tap(target);
    }
}
