/*
 * Lets a seeded RandomVisitor loose on the application and fails if anything throws or the screen
 * stays blocked. The seed also decides language, sign-in and sample values, so a failure can be
 * repeated from its number. A subclass names the scene to stay in and how to enter it; the loop
 * counts the moves made elsewhere and enters again when there are too many.
 */
using Dravun.Shell;
using Xunit.Abstractions;

namespace Dravun.Tests.Faults;

/// <summary>
/// Random use, with a class for each starting place so that they run side by side. To try other seeds, name their range:
/// <c>DRAVUN_SEEDS=100-139 ./test.sh RandomUse</c>.
/// </summary>
public abstract class RandomUse(ITestOutputHelper output)
{
    const int MovesPerRun = 750;

    static readonly Dictionary<string, string> PlainGuest = new() { ["PlatformGuest"] = "plain" };

    public static TheoryData<int> Seeds
    {
        get
        {
            // "100-139" gives 40 seeds. A single number such as "7" is both first and last, and
            // gives one.
            var range = (Environment.GetEnvironmentVariable("DRAVUN_SEEDS") ?? "1-2").Split('-');
            var (first, last) = (Numbers.ToInt(range[0]), Numbers.ToInt(range[^1]));
            return [.. Enumerable.Range(first, last - first + 1)];
        }
    }

    /// <summary>How the name of the scene begins in which most of the run is to be spent.</summary>
    protected abstract string Scene { get; }

    /// <summary>The visitor is brought back after this many moves elsewhere.</summary>
    protected virtual int MovesAway => 6;

    [Theory]
    [MemberData(nameof(Seeds))]
    public void NothingThrowsAndNothingBlocksForGood(int seed)
    {
        const int FewestControls = 20;
        // Seeds 2 and 3 share a language, as do 4 and 5; the even one of each pair signs in, so a
        // language is tried both ways.
        var lang = AppLanguage.Codes[seed / 2 % AppLanguage.Codes.Count];
        using var app = TestApp.Start(lang, sampleValues: seed % 5 == 0 ? PlainGuest : null);
        app.AllowErrors();
        if (seed % 2 == 0)
            app.SignInAsDemoVisitor();
        Enter(app);

        using var visitor = new RandomVisitor(app, seed);
        for (var (move, away) = (0, 0); move < MovesPerRun; move++)
        {
            visitor.Move();
            // Counts moves elsewhere in a row; one move that ends in the scene sets it back to 0.
            // With a limit of 6, the sixth stray move brings the visitor back.
            away = SceneLoader.CurrentName.StartsWith(Scene, StringComparison.Ordinal) ? 0 : away + 1;
            if (away < MovesAway)
                continue;
            // Comes before entering, which could fail with the network off or stalled.
            visitor.EndTroubles();
            Enter(app);
        }

        foreach (var (what, times) in visitor.Reached)
            output.WriteLine($"{what}: {times}");
        foreach (var (route, times) in app.Requests.Where(request => request.Method == "POST").CountBy(request => request.Route))
            output.WriteLine($"post {route}: {times}");
        foreach (var error in app.Errors.Distinct())
            output.WriteLine($"error {error}");
        // Guards against a run that passes because it got stuck somewhere harmless. Places count
        // here as well as controls.
        Assert.InRange(visitor.Reached.Count, FewestControls, int.MaxValue);
    }

    /// <summary>
    /// Called at the start and again from wherever the visitor has strayed, so it must not rely on
    /// the current scene.
    /// </summary>
    protected abstract void Enter(TestApp app);
}

public sealed class RandomUseOfHome(ITestOutputHelper output) : RandomUse(output)
{
    protected override string Scene => AppScenes.Home;

    protected override int MovesAway => 60;

    protected override void Enter(TestApp app) => AppScenes.Open(Scene);
}

public sealed class RandomUseOfTheTourMap(ITestOutputHelper output) : RandomUse(output)
{
    protected override string Scene => AppScenes.TourMap;

    protected override void Enter(TestApp app) => AppScenes.Open(Scene);
}

public sealed class RandomUseOfTheStoryHouse(ITestOutputHelper output) : RandomUse(output)
{
    protected override string Scene => "TavrelSDKMainScene";

    protected override void Enter(TestApp app) => app.ChooseProject("Dravun Story House");
}

public sealed class RandomUseOfThePark(ITestOutputHelper output) : RandomUse(output)
{
    /// <summary>
    /// The same scene as the story house's, so a move into another project does not count as away.
    /// </summary>
    protected override string Scene => "TavrelSDKMainScene";

    protected override void Enter(TestApp app)
    {
        app.GoToSpot("Park centre");
        app.ChooseProject("Clearbrook Park");
    }
}
