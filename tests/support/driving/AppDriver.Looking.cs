namespace Dravun.Tests.Support;

// A target is a visible text, an object's name, or the end of its path ("AppBar/Back").
public abstract partial class AppDriver
{
    const float RestingPixels = 1;

    /// <summary>How long a target may take to become reachable.</summary>
    public double ReachPatienceSeconds { get; set; } = 15;

    /// <summary>Every text on show, including those that scrolling would bring into view.</summary>
    public IReadOnlyList<string> Texts => [.. ScreenProbe.Texts(_ => true)];

    /// <summary>Whether a text on show contains this, or an object on show has this name.</summary>
    public bool Shows(string target) =>
        ScreenProbe.Texts(text => text.Contains(target, StringComparison.Ordinal)).Any()
        || ScreenProbe.Candidates(target).Any(node => !ScreenProbe.IsHidden(node));

    public void RunUntilShown(string target, double seconds = DefaultPatienceSeconds)
    {
        if (!TryRunUntil(() => Shows(target), seconds))
            throw Failure($"\"{target}\" is not shown. {DescribeScreen()}");
    }

    public void RunUntilGone(string target, double seconds = DefaultPatienceSeconds) =>
        RunUntil(() => !Shows(target), seconds, $"\"{target}\" is gone");

    /// <summary>Runs until a scene whose name begins like this has loaded and started.</summary>
    public void RunUntilScene(string nameStart, double seconds = DefaultPatienceSeconds)
    {
        if (!TryRunUntil(() => SceneLoader.CurrentName.StartsWith(nameStart, StringComparison.Ordinal), seconds))
            throw Failure($"The scene {nameStart} did not load. {DescribeScreen()}");

        Step();
    }

    /// <summary>Scrolls to the target, waits until it is uncovered and at rest, and gives its screen point.</summary>
    /// <param name="index">Which of several reachable matches, in the order of the layout.</param>
    public Vector2 Reach(string target, int index = 0) => Reach(() => ScreenProbe.Candidates(target), index, target);

    /// <inheritdoc cref="Reach(string, int)"/>
    public Vector2 Reach(SceneObject target) => Reach(() => target.IsShown ? [target] : [], 0, target.ToString());

    Vector2 Reach(Func<IEnumerable<SceneObject>> candidates, int index, string description)
    {
        Vector2? point = null;
        var obstacle = "";
        return TryRunUntil(IsAtRest, ReachPatienceSeconds)
            ? point!.Value
            : throw Failure($"\"{description}\" cannot be reached: {obstacle}. {DescribeScreen()}");

        bool IsAtRest()
        {
            var before = point;
            obstacle = "there is no such text or object";
            point = candidates().Select(UncoveredPoint).Where(found => found is not null).ElementAtOrDefault(index);
            obstacle = point is null ? obstacle : "it keeps moving";
            return (point - before)?.Length() <= RestingPixels;
        }

        Vector2? UncoveredPoint(SceneObject node)
        {
            if (!ScreenProbe.IsHidden(node) || ScreenProbe.PointOf(node) is not null)
                ScreenProbe.Reveal(node);

            var found = ScreenProbe.PointOf(node);
            var cover = found is null ? null : ScreenProbe.CoverOf(node, found.Value);
            obstacle = found is null ? "it is off the screen" : cover is not null ? $"{cover} covers it" : obstacle;
            return cover is null ? found : null;
        }
    }

    string DescribeScreen() => $"The scene \"{SceneLoader.CurrentName}\" shows: {string.Join(" | ", Texts)}";
}
