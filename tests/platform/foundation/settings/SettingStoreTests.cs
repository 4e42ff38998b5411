/*
 * Tests the settings store without its page: defaults when no file exists, what a write preserves,
 * and which values last through a restart. Files are written by hand to the store's path and then
 * read or changed through TavrelSettingConfig properties, each test on its own runtime.
 */
using Dravun.Shell;

namespace Dravun.Tests.Platform;

public class SettingStoreTests
{
    [Fact]
    public void ReadingWritesNoFileAndWritingKeepsWhatElseItHolds()
    {
        using var runtime = TestRuntime.Start();
        // With no file, the language setting follows the app's language, and asking for it must
        // not create the file.
        AppLanguage.Current = AppLanguage.English;
        Assert.Equal(1, TavrelSettingConfig.Language);
        Assert.False(File.Exists(TavrelSettingConfig.path));

        // The byte order mark and the mixed line endings must not hide the group, the comment or
        // the existing key. Each setter writes straight to the file, which afterwards uses plain
        // line feeds.
        AtomicFile.WriteText(TavrelSettingConfig.path, "\uFEFF[Tavrel]\r\n#mine\rUIColor=3\r\n");
        TavrelSettingConfig.GPSSimulator = true;
        TavrelSettingConfig.UIScaleRatio = 1.5f;

        Assert.Equal(
            "\n[Tavrel]\n\n#mine\nUIColor=3\nUIScaleRatio=1.5\n\n[TavrelDev]\nGPSSimulator=1\n",
            File.ReadAllText(TavrelSettingConfig.path));
    }

    [Fact]
    public void ValuesThatMakeNoSenseReadAsTheDefaults()
    {
        using var runtime = TestRuntime.Start();
        // Language counts only under [Tavrel], so this one is ignored. "1,5" must give the default
        // of 1, not 15 by taking the comma as a digit separator.
        AtomicFile.WriteText(TavrelSettingConfig.path,
            "[Tavrel]\nUIColor=blue\nUIScaleRatio=1,5\nEnableShowViewModePicInScreen=true\n[TavrelDev]\nLanguage=1\n");

        Assert.Equal((0, 1, 1f), (TavrelSettingConfig.Language, TavrelSettingConfig.UIColor, TavrelSettingConfig.UIScaleRatio));
        Assert.False(TavrelSettingConfig.EnableShowViewModePicInScreen);
    }

    [Fact]
    public void FlagsStoreTheirDefaultAndOutlastARestartButTheMissionModeDoesNot()
    {
        using var runtime = TestRuntime.Start();
        // Reading the value also stores its default, which is why Preferences holds it after the
        // restart.
        Assert.Equal("-1", TavrelSettingConfig.DEV_AutoToVRModeMapID);
        TavrelSettingConfig.ArToUrl = false;
        SetTavrelSettingConfig.SceneLoading(true);

        runtime.Restart();

        Assert.Equal("-1", Preferences.GetString("DEV_AutoToVRModeMapID"));
        Assert.Equal((false, false), (TavrelSettingConfig.ArToUrl, TavrelSettingConfig.isARMissionMode));
    }

    [Fact]
    public void AnAppLinkOpensWithoutItsEnding()
    {
        using var runtime = TestRuntime.Start();
        // Only a suffix at the very end is cut off; with more text behind it, the link opens
        // unchanged.
        TavrelSetting.OpentheUrlCustom("https://a.example/x?linkto=app");
        TavrelSetting.OpentheUrlCustom("https://a.example/x?linkto=app&more");
        Assert.Equal(["https://a.example/x", "https://a.example/x?linkto=app&more"], runtime.OpenedLinks);
    }
}
