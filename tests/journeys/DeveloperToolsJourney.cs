/*
 * Tries the developer tools one after another and checks what each leaves behind: files in the
 * data folder, the torch's state, the chosen font and the stored calibration. The first test
 * enters through the settings page and returns to the project, while the second opens the tools
 * directly to save a stereo picture.
 */
namespace Dravun.Tests.Journeys;

/// <summary>The developer tools, opened from the settings page in developer mode, and back.</summary>
public sealed class DeveloperToolsJourney
{
    [Theory]
    [InlineData("en")]
    [InlineData("tw")]
    public void ADeveloperTriesEachToolAndComesBack(string lang)
    {
        using var app = TestApp.Start(lang);
        app.OpenProject();
        // Set before the settings page opens, because the tools are reached from there in
        // developer mode.
        TavrelSettingConfig.DEV_Mode = true;
        app.Tap("OpenSettings");
        app.RunFor(1);
        Assert.True(app.Shows(TavrelTexts.Get("Setting_VersionWord") + " " + Device.AppVersion));
        app.Tap("DeveloperTools");
        app.RunUntilScene("TavrelDebug");
        app.RunFor(2.2);
        var tools = app.RunUntilFound(() => SceneObject.Find("Tools")?.Get<TavrelDebug>());
        Assert.Matches(@"^FPS: \d+$", app.Texts.First(text => text.StartsWith("FPS", StringComparison.Ordinal)));
        Assert.Contains(app.Texts, text => text.StartsWith("https://", StringComparison.Ordinal));
        app.Screenshot($"tools-{lang}");

        app.Tap("Debug_Screenshot");
        app.PressKeys(Key.K);
        app.Tap("Debug_ScreenshotWithUI");
        var folder = Path.Combine(AppFolders.Data, "screenshots");
        // The button, the K key and the shot with the UI give one file each, so three are
        // expected. Writing happens on other threads, which have to finish before the files are
        // counted.
        app.RunUntilThreadsDone(() => Directory.Exists(folder) && Directory.GetFiles(folder).Length == 3);
        Assert.Equal(2, Directory.GetFiles(folder, "screen_1920x1080_*.jpg").Length);

        app.Tap("Debug_EdgeFilter");
        app.RunFor(0.5);
        app.Screenshot($"tools-edges-{lang}");
        app.Tap("Debug_EdgeFilter");

        app.Drag(TavrelTexts.Get("Debug_Capture"), new Vector2(0, 300));
        app.Tap("Debug_Torch");
        Assert.True(app.Phone.Torch.IsOn);
        app.Tap("Debug_Torch");
        Assert.False(app.Phone.Torch.IsOn);

        app.Tap("Debug_NextFont");
        app.Tap("Debug_NextFont");
        // The index starts at 0, so two taps reach 2.
        Assert.Equal(2, tools.checkFont!.i);
        app.Screenshot($"tools-font-{lang}");

        app.Drag(TavrelTexts.Get("Debug_Fonts"), new Vector2(0, 300));
        app.Tap("Debug_FixOrien", 0);
        app.Type("HeightField", "0.4");
        app.Tap("Debug_FixHeight");
        app.Tap("Debug_FixXY", 0);
        app.Tap("Debug_FixForward");
        Assert.Equal(0.4f, tools.calibration!.saveHeight);
        Assert.NotEqual(Vector3.Zero, tools.calibration.SaveLocation);
        app.Drag(TavrelTexts.Get("Debug_Calibration"), new Vector2(0, 300));
        // Both calibration panels use the same button names: index 0 presses the first panel's and
        // index 1 the layer calibration's.
        app.Tap("Debug_FixOrien", 1);
        app.Tap("Debug_FixXY", 1);
        Assert.Equal(new Vector3(1.5f, 1, 4), tools.layerCalibration!.calibrationXY!.Position);
        app.Screenshot($"tools-calibration-{lang}");

        app.Tap("Back");
        app.RunUntilScene("TavrelSDKMainScene");
        // The pattern is false for a missing map as well as for one without labels, so the wait
        // covers both stages of loading.
        app.RunUntil(() => TavrelCore.currentMap is { labels.Count: > 0 });
    }

    [Fact]
    public void TheStereoCaptureIsSavedAsOnePictureOfBothEyes()
    {
        using var app = TestApp.Start();
        TavrelDebug.Open();
        app.RunUntilScene("TavrelDebug");
        var tools = app.RunUntilFound(() => SceneObject.Find("Tools")?.Get<TavrelDebug>());
        // Small faces keep the capture quick and must be set before it starts. The saved picture
        // is 4096 by 2048 all the same.
        tools.stereo!.faceSide = 64;
        app.Tap("Debug_Stereo360");
        app.Step(2);
        app.Tap("Debug_Save360");
        var file = Path.Combine(AppFolders.Data, "R1.jpg");
        Assert.True(File.Exists(file));
        var saved = Pictures.Decode(File.ReadAllBytes(file))!;
        Assert.Equal((4096, 2048), (saved.Width, saved.Height));
        saved.DestroyNow();
    }
}
