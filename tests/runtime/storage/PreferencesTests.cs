namespace Dravun.Tests.Runtime;

public sealed class PreferencesTests : IDisposable
{
    const string Token = "Zk3/9a+token==";
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    readonly TestRuntime runtime = TestRuntime.Start();

    public void Dispose() => runtime.Dispose();

    [Fact]
    public void ValuesKeepTheirKindAndAreOnDiskByTheEndOfTheFrame()
    {
        Preferences.SetString("text", "7");
        Preferences.SetInt("number", 7);
        Preferences.SetString("gone", "x");
        runtime.Step();
        Assert.Contains("gone", File.ReadAllText(Path.Combine(AppFolders.Data, "preferences.json")));

        Preferences.DeleteKey("gone");
        runtime.Restart();

        Assert.Equal(("7", -1), (Preferences.GetString("text"), Preferences.GetInt("text", -1)));
        Assert.Equal(("", 7), (Preferences.GetString("number"), Preferences.GetInt("number")));
        Assert.False(Preferences.HasKey("gone"));
    }

    [Fact]
    public void SecretsComeBackButStandInNoFileAndNoLogLine()
    {
        StoreSecrets();
        runtime.Restart();

        Assert.Equal((Token, "install-secret"), (Preferences.GetString("sign-in"), KeyStorage.Get("install")));
        Log.Info($"sent {Token} as {Uri.EscapeDataString(Token)} with install-secret");
        Assert.Equal("sent *** as *** with ***", runtime.Logged[^1].Message);
        Assert.All(StoredFiles(), path =>
        {
            Assert.DoesNotMatch("token==|install-secret", File.ReadAllText(path));
            Assert.True(OperatingSystem.IsWindows() || File.GetUnixFileMode(path) == OwnerOnly);
        });
    }

    [Theory]
    [InlineData("""{"id":"1","phoneToken": "a\"b","Password":"x"}""", """{"id":"1","phoneToken": "***","Password":"***"}""")]
    [InlineData("GET /a?token=abc&Lang=tw", "GET /a?token=***&Lang=tw")]
    [InlineData("Authorization: Basic QUJDREVGR0hJSktMTU5PUA==", "Authorization: Basic ***")]
    [InlineData("Basic information: the token expired", "Basic information: the token expired")]
    public void TheLogMasksWhatANameGivesAway(string line, string expected) => Assert.Equal(expected, Secrets.Redact(line));

    [Theory]
    [InlineData("preferences.json", "", "install-secret")]
    [InlineData("vault.json", "en", "")]
    [InlineData("device.json", "en", "")]
    public void ADamagedFileIsSetAsideAndCostsOnlyWhatItHeld(string name, string language, string installSecret)
    {
        StoreSecrets();
        Preferences.SetString("language", "en");
        runtime.Step();
        var path = StoredFiles().Single(file => Path.GetFileName(file) == name);

        runtime.Restart(() => File.WriteAllBytes(path, File.ReadAllBytes(path)[..20]));

        Assert.Equal((language, installSecret), (Preferences.GetString("language"), KeyStorage.Get("install")));
        Assert.True(File.Exists(path + ".damaged"));
        StoreSecrets();
        runtime.Restart();
        Assert.Equal(Token, Preferences.GetString("sign-in"));
    }

    [Fact]
    public void AChangeThatCouldNotBeSavedIsTriedAgainAtTheEnd()
    {
        runtime.AllowErrors("Could not save");
        Preferences.SetString("language", "jp");
        var obstacle = Directory.CreateDirectory(Path.Combine(AppFolders.Data, "preferences.json"));
        runtime.Step();

        obstacle.Delete();
        runtime.Restart();

        Assert.Equal("jp", Preferences.GetString("language"));
    }

    [Fact]
    public async Task SettingsThatComeLaterAreWaitedForAtTheFirstReadAndLeaveWhatWasSet()
    {
        var supply = new TaskCompletionSource<IReadOnlyDictionary<string, string>>();
        Settings.Set("TourUrl", "http://own.example");
        Settings.SetLater(supply.Task);

        var reading = Task.Run(() => Settings.Get("GuestKey", "none"));
        await Task.Delay(100);
        Assert.False(reading.IsCompleted);

        // A read of what the host set itself answers meanwhile.
        Assert.Equal(("http://own.example", "none"), (Settings.GetNow("TourUrl"), Settings.GetNow("GuestKey", "none")));

        supply.SetResult(new Dictionary<string, string> { ["TourUrl"] = "http://sample.example", ["GuestKey"] = "g" });
        Assert.Equal("g", await reading);
        Assert.Equal("http://own.example", Settings.Get("TourUrl"));

        Settings.SetLater(Task.FromException<IReadOnlyDictionary<string, string>>(new IOException("port taken")));
        Assert.Equal(("g", "none"), (Settings.Get("GuestKey"), Settings.Get("PlatformUrl", "none")));
    }

    static string[] StoredFiles() => Directory.GetFiles(AppFolders.Data, "*.json", SearchOption.AllDirectories);

    static void StoreSecrets()
    {
        Preferences.DeclareSecret("sign-in");
        Preferences.SetString("sign-in", Token);
        KeyStorage.Set("install", "install-secret");
    }
}
