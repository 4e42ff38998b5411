/*
 * Damages one of the two key files after a signed-in visit, then checks what was lost, signs in
 * once more and opens the house from newly stored files.
 */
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
        // Only a damaged device.json signs the visitor out.
        Assert.Equal(name == "vault.json", SignIn.IsSignedIn);
        AppScenes.Open(AppScenes.Login);
        app.Tap("Agree to all");
        app.LogIn();
        // With vault.json the visitor is signed in already, so the wait must also see the login
        // scene left.
        app.RunUntil(() => SignIn.IsSignedIn && !SceneLoader.CurrentName.StartsWith(AppScenes.Login, StringComparison.Ordinal));
        AppScenes.Open(AppScenes.Home);
        AssertTheHouseOpens();
        Assert.NotEqual(secret, TavrelSaving.InstallSecret);

        app.Restart();
        AssertTheHouseOpens(offline: true);
    }
}
