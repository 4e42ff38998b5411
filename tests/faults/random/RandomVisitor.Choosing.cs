/*
 * Finds the controls a finger could really reach and chooses among them for the gestures.
 * OnControl waits until there are some, favours the less worn, makes the gesture and records the
 * wear, which lasts for the visitor's whole run. The choices draw on the seeded random numbers, so
 * their order is part of what makes a run repeatable.
 */
namespace Dravun.Tests.Faults;

sealed partial class RandomVisitor
{
    const int LongestBlockSeconds = 60;

    readonly Dictionary<string, int> wear = [];

    // Of a few controls the least worn is taken, and one that leaves the scene wears fast. A run would otherwise spend
    // itself on lists and back buttons, and never stay long enough for one change to meet another.
    string OnControl(string gesture, Action<Vector2> make)
    {
        const int Candidates = 4;
        const int WearOfLeaving = 10;
        // Taken before the gesture, as its cancellation afterwards is what tells that this scene
        // was left.
        var scene = SceneLoader.Unloading;
        // Controls with the same path form one kind, so a long list weighs no more than a single
        // button.
        var kinds = AwaitControls().GroupBy(control => $"control {control.Path}").ToList();
        // Draws four times, possibly the same kind twice. Of wears 3, 0, 10 and 3, the kind with 0
        // is taken.
        var kind = Enumerable.Range(0, Candidates).Select(_ => Pick(kinds)).MinBy(each => wear.GetValueOrDefault(each.Key))!;
        var (path, point) = Pick([.. kind]);
        Count(kind.Key);
        make(point);
        app.Step();
        wear[kind.Key] = wear.GetValueOrDefault(kind.Key) + (scene.IsCancellationRequested ? WearOfLeaving : 1);
        return $"{gesture} {path} at {point:F0}";
    }

    Vector2? ControlNamed(string pathPiece) =>
        ReachableControls().FindAll(control => control.Path.Contains(pathPiece, StringComparison.Ordinal)) is [_, ..] found
            ? Pick(found).Point
            : null;

    List<(string Path, Vector2 Point)> AwaitControls()
    {
        for (var second = 0; ; second++)
        {
            if (ReachableControls() is [_, ..] controls)
                return controls;
            if (second == LongestBlockSeconds)
                Fail($"Nothing can be operated. The screen shows: {string.Join(" | ", app.Texts)}");
            // A stalled reply may be all the screen is waiting for, so it is let go before its
            // time.
            ResumeNetwork();
            app.RunFor(1);
        }
    }

    static bool IsOperated(Component component) => component is (IPressHandler or IDragHandler) and not ScrollView;

    /// <summary>
    /// A control counts only if the topmost thing at its point is the control itself or lies within
    /// it; covered ones drop out.
    /// </summary>
    static List<(string Path, Vector2 Point)> ReachableControls() =>
    [
        .. from node in SceneObject.All().ToList()
           where node is { IsShown: true, Canvas: not null } && node.Components.Any(IsOperated)
           let point = ScreenProbe.PointOf(node)
           where point is not null && UiRaycast.Top(point.Value)?.IsWithin(node) == true
           select (node.ToString(), point.Value),
    ];
}
