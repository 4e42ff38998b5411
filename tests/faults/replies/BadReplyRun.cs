using System.Globalization;
using Dravun.Sample;
using Xunit.Sdk;

namespace Dravun.Tests.Faults;

/// <summary>
/// Walks a road once for each kind of call on it and each <see cref="Spoilage"/>. No walk may throw or trap the visitor, and
/// a reply that cannot be read may neither cost anything stored nor leave a gap that the next visit does not fill.
/// FAULT_SEED in the environment picks other labels, pictures and values than the usual ones, and leaves no spoilage out.
/// </summary>
sealed class BadReplyRun(TestApp app, Road road)
{
    const double PatienceSeconds = 3;

    static readonly string? ChosenSeed = Environment.GetEnvironmentVariable("FAULT_SEED");
    static readonly int Seed = int.Parse(ChosenSeed ?? "1", CultureInfo.InvariantCulture);

    readonly Random random = new(Seed);
    readonly List<string> findings = [];
    StoredFiles files = null!;
    HashSet<string> heldBefore = [];
    HashSet<string> heldAfter = [];

    public static void Walk(Road road)
    {
        using var app = TestApp.Start(scene: "ServiceSceneen");
        app.AllowErrors();
        var run = new BadReplyRun(app, road);
        var stride = ChosenSeed is null ? road.Stride : 1;
        foreach (var (turn, calls) in run.Survey().Index())
        {
            var spoilages = Spoilage.All.Where((each, index) =>
                (index + turn) % stride == 0 && !(each.ChangesValues && calls[0].IsFile));
            foreach (var spoilage in spoilages)
                run.Try(calls[run.random.Next(calls.Length)], spoilage);
        }

        Assert.True(run.findings.Count == 0, $"With seed {Seed}:\n{string.Join('\n', run.findings)}");
    }

    // Two good walks tell what belongs to the road from what differs each time, such as a new guest's name.
    List<Call[]> Survey()
    {
        road.Earlier?.Invoke(app);
        heldBefore = Holdings.Read();
        app.Settle();
        app.Restart(() => files = new StoredFiles(app.Folder));
        var first = WalkWell(files.Restore);
        heldAfter = Holdings.Read();
        var second = WalkWell(files.Restore);
        heldAfter.IntersectWith(Holdings.Read());
        app.FindWayHome();
        Assert.Empty(app.Errors);

        var kinds = second.Where(road.Spoils).OrderBy(call => call.ToString(), StringComparer.Ordinal).GroupBy(call => call.Kind);
        Assert.NotEmpty(kinds);
        return
        [
            .. kinds.Select(kind => !road.SpoilsWholeKinds && kind.Intersect(first).ToArray() is [_, _, ..] recurring
                ? recurring
                : [new Call(kind.Key, null)]),
        ];
    }

    void Try(Call call, Spoilage spoilage)
    {
        var logged = app.Logged.Count;
        try
        {
            WalkBadly(call, spoilage);
            if (!spoilage.ChangesValues && !(spoilage == Spoilage.CutShort && CannotTellItsEnd(call)))
                CheckHoldings();
        }
        catch (XunitException failure)
        {
            Note(failure.Message);
        }

        foreach (var error in app.Logged.Skip(logged).Where(IsUnforeseen).DistinctBy(entry => entry.Message))
            Note(error.Message);

        void Note(string finding) => findings.Add($"{call} {spoilage.Name}: {string.Join('\n', finding.Split('\n').Take(4))}");
    }

    HashSet<Call> WalkWell(Action? whileStopped)
    {
        Begin(whileStopped);
        app.Sample.ClearRequests();
        road.Walk(app);
        app.Settle();
        return [.. app.Requests.Select(Call.Of)];
    }

    void WalkBadly(Call call, Spoilage spoilage)
    {
        Begin(files.Restore);
        var (valueSeed, isSpoilt) = (random.Next(), false);
        using (app.Sample.Intercept("/", Answer))
        {
            // The walk ends early when its next step needs what the reply should have brought.
            _ = Record.Exception(() => road.Walk(app));
            app.FindWayHome();
            app.Settle();
        }

        Assert.True(isSpoilt, "The call was never made.");

        async Task<SampleReply> Answer(SampleRequest request, Func<Task<SampleReply>> answer)
        {
            if (!call.Covers(Call.Of(request)))
                return await answer();
            isSpoilt = true;
            return spoilage.Apply(await answer(), new Random(valueSeed));
        }
    }

    void CheckHoldings()
    {
        var held = Holdings.Read();
        AssertNone("Lost", heldBefore.Intersect(heldAfter).Except(held));
        if (held.IsSupersetOf(heldAfter))
            return;
        WalkWell(whileStopped: null);
        AssertNone("Still missing after the next visit", heldAfter.Except(Holdings.Read()));
    }

    void Begin(Action? whileStopped)
    {
        app.Settle();
        app.Restart(whileStopped);
        app.Phone.Permissions.Set(Permission.Notifications, PermissionState.Blocked);
        app.ReachPatienceSeconds = PatienceSeconds;
        SceneLoader.Load(road.Scene);
        app.RunUntilScene(road.Scene);
        road.Approach?.Invoke(app);
    }

    // Half a picture does not decode, but half a model, film or sound may, and is then taken at its word.
    static bool CannotTellItsEnd(Call call) => call.IsFile && Path.GetExtension(call.Kind) is not (".jpg" or ".png");

    // A page reports a failed request as "Error: ...", and gives up on a reply that is too short with a message like it.
    static bool IsUnforeseen(LogEntry entry) =>
        entry.Severity == LogSeverity.Error
        && !(entry.Exception?.Message ?? entry.Message).StartsWith("Error: ", StringComparison.Ordinal);

    static void AssertNone(string what, IEnumerable<string> holdings)
    {
        if (holdings.ToList() is [var first, ..] all)
            Assert.Fail($"{what}: {first} ({all.Count} in all)");
    }
}
