using Dravun.Accounts;
using Dravun.Shell;

namespace Dravun.Tests.Faults;

public sealed class DamagedKeyStorageTests : StoredFileTest
{
    [Theory]
    [InlineData("device.json", Damage.CutShort)]
    [InlineData("device.json", Damage.Garbage)]
    [InlineData("vault.json", Damage.CutShort)]
    [InlineData("vault.json", Damage.Garbage)]
    public void WhatWasEncipheredIsMadeAnewAndTheRestIsKept(string name, Damage damage)
    {
        app.SignInAsDemoVisitor();
        app.OpenProject();
        var secret = TavrelSaving.InstallSecret;

        RestartWith(damage, name);

        app.RunUntilScene(AppScenes.Home + "en");
        app.Tap("TabMember");
        app.RunFor(2);
        app.Screenshot("dmg-" + name + damage);
        AppScenes.Open(AppScenes.Home);
        AssertTheHouseOpens();
        Assert.NotEqual(secret, TavrelSaving.InstallSecret);

        app.Restart();
        AssertTheHouseOpens(offline: true);
    }
}
