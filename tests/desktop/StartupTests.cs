/*
 * Checks the steps of starting up: reading the command line and the settings, installing the
 * simulated phone, starting the sample server and writing the log. The settings tests go through
 * Load, which writes their JSON to a file in the runtime's folder and passes a made-up environment
 * beside it. Bad arguments or settings must surface as a StartupException.
 */
using Dravun.Desktop;

namespace Dravun.Tests.Desktop;

public sealed class StartupTests : IDisposable
{
    /// <summary>
    /// Has no braces of its own, so a test can add members after it. DesKey is a number here and
    /// must come out as the text 12345678.
    /// </summary>
    const string Complete = """
        "PlatformUrl": "https://a.example/", "TourUrl": "https://b.example", "TourServiceUrl": "https://c.example",
        "DesKey": 12345678, "CheckToken": "t", "GuestKey": "g", "TileUrl": "https://{s}.example/{z}/{x}/{y}.png"
        """;

    readonly TestRuntime runtime = TestRuntime.Start();

    public void Dispose() => runtime.Dispose();

    [Fact]
    public void TheCommandLineTakesFoldersAndALink()
    {
        var parsed = CommandLine.Parse(["tavrel://map?map=1", "--config", "a.json", "--data-dir", "my data"]);

        Assert.Equal(("my data", "a.json", "tavrel://map?map=1"), (parsed.DataDir, parsed.ConfigFile, parsed.Link));
        // An option is not accepted as the value of the option before it.
        Assert.Throws<StartupException>(() => CommandLine.Parse(["--data-dir", "--help"]));
    }

    [Fact]
    public void TheEnvironmentOverridesTheFile()
    {
        // Only the name with the DRAVUN_ prefix has an effect; the bare GuestKey is ignored.
        // PlatformUrl also loses its final slash on the way.
        var settings = Load($"{{{Complete}}}", new() { ["DRAVUN_TOURURL"] = "http://localhost:81", ["GuestKey"] = "unrelated" });

        Assert.Equal(("https://a.example", "http://localhost:81"), (settings["PlatformUrl"], settings["TourUrl"]));
        Assert.Equal(("12345678", "g"), (settings["DesKey"], settings["GuestKey"]));
        Assert.False(StartupSettings.WantSample(settings));
        Assert.True(StartupSettings.WantSample(Load("""{"TileUrl": "http://tiles.example/", "TourUrl": ""}""", [])));
    }

    /// <summary>
    /// A member added after Complete repeats one of its names, and the later value is the one
    /// judged. The last two rows are not a JSON object at all, so the error names the file instead
    /// of a setting.
    /// </summary>
    [Theory]
    [InlineData("""{"TourUrl": "https://b.example"}""", "PlatformUrl")]
    [InlineData($$"""{{{Complete}}, "GuestKey": null}""", "GuestKey")]
    [InlineData($$"""{{{Complete}}, "TourUrl": "b.example"}""", "TourUrl")]
    [InlineData("""{"DesKey": "short"}""", "DesKey")]
    [InlineData("""{"Site": {}}""", "Site")]
    [InlineData("""{"Site": "missing.json"}""", "Site")]
    [InlineData("""{"PhoneNetwork": "maybe"}""", "PhoneNetwork")]
    [InlineData("[]", "settings.json")]
    [InlineData("{", "settings.json")]
    public void ABadOrMissingValueIsNamed(string json, string named)
    {
        var error = Assert.Throws<StartupException>(() => Load(json, []));

        Assert.Contains(named, error.Message);
        Assert.Equal(2, error.ExitCode);
    }

    [Theory]
    [InlineData("off", true)]
    [InlineData("Off", true)]
    [InlineData("on", false)]
    [InlineData("", false)]
    public async Task ThePhoneStartsWithItsNetworkAsSetWithoutWaitingForTheSample(string setting, bool offline)
    {
        Settings.Set(SimulatedPhone.NetworkSetting, setting);
        var sample = new TaskCompletionSource<IReadOnlyDictionary<string, string>>();
        Settings.SetLater(sample.Task);

        var installing = Task.Run(SimulatedPhone.Install);
        // The sample's settings are still outstanding, so an Install that waited for them would
        // lose to the delay. Setting the result afterwards lets even such an Install finish.
        var first = await Task.WhenAny(installing, Task.Delay(TimeSpan.FromSeconds(10)));
        sample.SetResult(new Dictionary<string, string>());
        await installing;

        Assert.Same(installing, first);
        Assert.Equal(offline, Http.IsOffline);
        Assert.Equal(!offline, SimulatedPhone.Current.IsOn(PhoneSwitch.Network));
    }

    [Fact]
    public void TheSampleKeepsItsPortUnlessItIsTaken()
    {
        Dravun.Sample.SampleServer Start() =>
            runtime.Await(() => Background.Run(() => SampleHost.StartAsync(DataFolders.Below(runtime.Folder), Load("{}", []))));
        var first = Start();
        first.Dispose();

        // The first server is gone, so its port is free for the second; the third then finds it
        // taken.
        using var second = Start();
        using var third = Start();

        Assert.Equal(first.Port, second.Port);
        Assert.NotEqual(first.Port, third.Port);
    }

    [Fact]
    public void TheLogStaysBoundedAndKeepsItsNewestLines()
    {
        var console = new StringWriter();
        using (new LogFile(AppFolders.Data, console))
        {
            // About 5 MB of text, enough to make the log move on to a second file.
            for (var line = 0; line < 500; line++)
                Log.Debug(new string('x', 10_000));

            Log.Warning("the last line");
        }

        var files = new DirectoryInfo(Path.Combine(AppFolders.Data, "logs")).GetFiles();
        Assert.Equal(["dravun.log", "dravun.old.log"], files.Select(file => file.Name).Order());
        Assert.All(files, file => Assert.InRange(file.Length, 1, LogFile.MaxFileBytes));
        Assert.EndsWith("the last line", File.ReadLines(Path.Combine(AppFolders.Data, "logs", "dravun.log")).Last());
        Assert.DoesNotContain("xxx", console.ToString());
    }

    Dictionary<string, string> Load(string json, Dictionary<string, string> environment)
    {
        var file = Path.Combine(runtime.Folder, "settings.json");
        File.WriteAllText(file, json);
        return StartupSettings.Load(file, environment);
    }
}
