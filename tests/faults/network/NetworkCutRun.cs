using System.Text.Json;
using Dravun.Sample;
using Dravun.Shell;
using Xunit.Sdk;

namespace Dravun.Tests.Faults;

/// <summary>
/// Walks a road once for each kind of request on it, with the network switched off just before the first request of that
/// kind, and on again later. Each time, while it is off, the walk gets through or a notice says what is missing, and nothing
/// stays busy or blank; once it is back, the notice goes by itself; and every stored file is as it was or wholly new.
/// All walks run in one application, each from a fresh start on the same stored files.
/// </summary>
sealed class NetworkCutRun(TestApp app, Road road)
{
    const double PatienceSeconds = 3;
    const double OfflineSeconds = 5;
    const double RecoverySeconds = 30;

    readonly List<string> findings = [];
    StoredFiles before = null!;
    StoredFiles afterAGoodWalk = null!;

    static string[] Notices =>
    [
        OfflineLine.Offline, TavrelTexts.Get("Loading_StoredCopy"), TavrelTexts.Get("Loading_NeedsConnection"),
        TavrelTexts.Get("Loading_OfflineMode"), TavrelTexts.Get("ProjectList_Incomplete"),
        TavrelTexts.Get("QX_Toast_VerifyNG"), TavrelTexts.Get("Toast_PlsConnectNetwork"),
    ];

    public static void Walk(Road road)
    {
        using var app = TestApp.Start(scene: "ServiceSceneen");
        app.AllowErrors();
        var run = new NetworkCutRun(app, road);
        foreach (var cut in run.Survey())
            run.Try(cut);

        Assert.True(run.findings.Count == 0, string.Join('\n', run.findings));
    }

    // The kinds of request, in the order in which a good walk first makes them.
    List<Call> Survey()
    {
        road.Earlier?.Invoke(app);
        app.Settle();
        app.Restart(() => before = new StoredFiles(app.Folder));
        Begin();
        app.Sample.ClearRequests();
        road.Walk(app);
        app.Settle();
        var calls = app.Requests.Select(Call.Of).Where(road.Spoils).DistinctBy(call => call.Kind).ToList();
        app.FindWayHome();
        Assert.Empty(app.Errors);
        app.Restart(() => afterAGoodWalk = new StoredFiles(app.Folder));
        Assert.NotEmpty(calls);
        return [.. calls.Select(call => call with { Particulars = null })];
    }

    void Try(Call cut)
    {
        var logged = app.Logged.Count;
        try
        {
            WalkCut(cut);
        }
        catch (XunitException failure)
        {
            Note(failure.Message);
        }

        foreach (var error in app.Logged.Skip(logged).Where(IsUnforeseen).DistinctBy(entry => entry.Message))
            Note(error.Message);

        void Note(string finding) => findings.Add($"Off before {cut.Kind}: {string.Join('\n', finding.Split('\n').Take(4))}");
    }

    void WalkCut(Call cut)
    {
        Begin();
        var isCut = false;
        Exception? stopped;
        using (app.Sample.Intercept("/", async (request, answer) =>
        {
            if (!Volatile.Read(ref isCut) && !cut.Covers(Call.Of(request)))
                return await answer();

            // As the phone's switch does, but before this request leaves: those already on their way come to nothing too.
            Volatile.Write(ref isCut, true);
            Http.IsOffline = true;
            return SampleReply.Dropped;
        }))
        {
            stopped = Record.Exception(() => road.Walk(app));
            app.Settle();
        }

        Assert.True(isCut, "The request was never made.");
        app.RunFor(OfflineSeconds);
        app.RunUntil(() => WayHome.BusyPanel() is null, RecoverySeconds, $"{WayHome.BusyPanel()} is gone while offline");
        AssertNotBlank("offline");
        if (stopped is not null)
            Assert.True(ShowsANotice(), $"The walk stopped and nothing says why: {stopped.Message.Split('\n')[0]}");

        app.Phone.Switch(PhoneSwitch.Network, true);
        app.RunUntil(() => !ShowsANotice() && WayHome.BusyPanel() is null, RecoverySeconds, "the page recovers");
        AssertNotBlank("after the network came back");
        app.Settle();
        AssertFilesWhole();
        app.FindWayHome();
    }

    void Begin()
    {
        app.Settle();
        app.Restart(before.Restore);
        app.Phone.Permissions.Set(Permission.Notifications, PermissionState.Blocked);
        app.ReachPatienceSeconds = PatienceSeconds;
        SceneLoader.Load(road.Scene);
        app.RunUntilScene(road.Scene);
        road.Approach?.Invoke(app);
    }

    bool ShowsANotice() => Notices.Any(app.Shows);

    // A page that shows no word, or a map without one label on it, tells the visitor nothing.
    void AssertNotBlank(string when)
    {
        Assert.True(app.Texts.Count > 0, $"The page is blank {when}.");
        var core = SceneObject.Find<TavrelCore>();
        if (core is not null && !core.et_Loading.SceneObject.Active && TavrelCore.currentMap is { } map)
            Assert.True(map.labels.Any(label => label.obj), $"The map has no label {when}.");
    }

    void AssertFilesWhole()
    {
        var now = new StoredFiles(app.Folder);
        foreach (var (path, bytes) in now.Contents)
        {
            if (IsAsIn(before, path, bytes) || IsAsIn(afterAGoodWalk, path, bytes) || ReadsWhole(path))
                continue;
            Assert.Fail($"{Path.GetFileName(path)} is neither as it was nor whole ({bytes.Length} bytes)");
        }
    }

    static bool IsAsIn(StoredFiles files, string path, byte[] bytes) =>
        files.Contents.TryGetValue(path, out var stored) && stored.AsSpan().SequenceEqual(bytes);

    static bool ReadsWhole(string path) => Path.GetExtension(path) switch
    {
        ".tavrel" when Path.GetFileNameWithoutExtension(path) is ['u', .. var user] => LoginCache.Read(user) is not null,
        ".tavrelmap" when path.StartsWith(AppFolders.Data, StringComparison.Ordinal) =>
            TavrelSaving.LoadData<Project>(path[AppFolders.Data.Length..]) is not null,
        ".json" => IsJson(File.ReadAllBytes(path)),
        _ => false,
    };

    static bool IsJson(byte[] bytes)
    {
        try
        {
            using var document = JsonDocument.Parse(bytes);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    // A page reports a failed request as "Error: ...".
    static bool IsUnforeseen(LogEntry entry) =>
        entry.Severity == LogSeverity.Error
        && !(entry.Exception?.Message ?? entry.Message).StartsWith("Error: ", StringComparison.Ordinal);
}
