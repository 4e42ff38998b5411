/*
 * Damages the preferences and the configuration between two runs, and checks that the application
 * falls back to a first start or to default values and stays usable.
 */
using Dravun.Accounts;
using Dravun.Shell;

namespace Dravun.Tests.Faults;

public sealed class DamagedSettingsTests : StoredFileTest
{
    [Theory]
    [MemberData(nameof(Damages))]
    public void DamagedPreferencesAreSetAsideAndTheStartIsAFirstOne(Damage damage)
    {
        app.SignInAsDemoVisitor();
        app.OpenProject();

        var file = Assert.Single(RestartWith(damage, "preferences.json"));

        // The language is asked for again, as on a first start.
        app.Tap("English");
        app.RunUntilScene(AppScenes.Home);
        Assert.False(SignIn.IsSignedIn);
        Assert.True(File.Exists(file + ".damaged"));
        AssertTheHouseOpens();
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedConfigurationGivesTheDefaultsAndTakesNewValues(Damage damage)
    {
        // Must differ from the default of 1, or the check after the restart could not tell a
        // default from a kept value.
        TavrelSettingConfig.UIScaleRatio = 1.25f;

        RestartWith(damage, "config.ini");

        AssertTheHouseOpens();
        app.Tap("OpenSettings");
        Assert.Equal(1, TavrelSettingConfig.UIScaleRatio);
        TavrelSettingConfig.UIScaleRatio = 1.5f;
        Assert.Equal(1.5f, TavrelSettingConfig.UIScaleRatio);
    }
}
