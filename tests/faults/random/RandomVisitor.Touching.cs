namespace Dravun.Tests.Faults;

sealed partial class RandomVisitor
{
    const int RestingFinger = 2;
    const int LongestBlockSeconds = 60;
    const float WidestPinch = 500;
    const float MostNotches = 12;

    static readonly string[] Junk =
    [
        "a", "茶", "Tea", " ", "0", "-1", "1e39", "NaN", "3,5", "99999999999999999999", "\"'\\", "{0} {", "%s%00", "a&b=c",
        "<b><size=900>", "<color=#", "../../x", "http://", "file:///x.png", "[(*?", "|={:", "\n\t", "👨‍👩‍👧🍵", "مرحبا", "e\u0301\u200b",
        DemoVisitor.Account, DemoVisitor.Password, new('長', 600),
    ];

    static readonly Key[] Keys =
    [
        Key.W, Key.A, Key.S, Key.D, Key.Q, Key.E, Key.R, Key.F, Key.C, Key.V, Key.X, Key.Enter, Key.Tab, Key.Escape,
        Key.Backspace, Key.Delete, Key.Left, Key.Right, Key.Up, Key.Down, Key.Home, Key.End,
    ];

    readonly Dictionary<string, int> wear = [];

    string TapControl() => OnControl("tap", app.Tap);

    string DoubleTapControl() => OnControl("double tap", app.DoubleTap);

    string LongPressControl() => OnControl("long press", app.LongPress);

    string DragControl() => OnControl("drag", point => app.Drag(point, AnyPoint(), fling: OneIn(2)));

    string TapTwoControls() => OnControl("two-finger tap", first =>
    {
        var second = ReachableControls() is [_, ..] controls ? Pick(controls).Point : AnyPoint();
        app.Send(new InputEvent.FingerDown(0, first), new InputEvent.FingerDown(1, second));
        app.Send(new InputEvent.FingerUp(0, first), new InputEvent.FingerUp(1, second));
    });

    /// <summary>A finger that stays down while the others go on, and so outlasts what it pressed.</summary>
    string RestFinger() => OnControl("rest a finger on", point =>
    {
        app.Send(new InputEvent.FingerDown(RestingFinger, point));
        Later(() => app.Send(new InputEvent.FingerUp(RestingFinger, point)));
    });

    string TapAnywhere() => Anywhere("tap", OneIn(4) ? app.LongPress : app.Tap);

    // It may end outside the screen, as a mouse can.
    string DragAnywhere() => Anywhere("drag", point => app.Drag(point, AnyPoint() * 2 - Screen.Size / 2, fling: OneIn(2)));

    string Scroll() => Anywhere("scroll", point => app.Drag(point, point with { Y = AnyPoint().Y }, fling: true));

    string Pinch() => Anywhere("pinch", point => app.Pinch(point, Between(0, WidestPinch), OneIn(4) ? 0 : Between(0, WidestPinch)));

    string TurnWheel() => Anywhere("wheel", point => app.Wheel(point, Between(-MostNotches, MostNotches)));

    string PressKeys()
    {
        Key[] keys = OneIn(2) ? [Pick(Keys)] : [Pick([Key.Shift, Key.Control]), Pick(Keys)];
        app.HoldKeys(app.PauseSeconds, keys);
        return $"keys {string.Join('+', keys)}";
    }

    string TypeJunk()
    {
        if (OneIn(3))
            return PressKeys();
        var text = Pick(Junk);
        app.Send(OneIn(6) ? new InputEvent.Composing(text) : new InputEvent.Typed(text));
        return $"type junk {Array.IndexOf(Junk, text)}";
    }

    string Anywhere(string gesture, Action<Vector2> make)
    {
        var point = AnyPoint();
        var over = UiRaycast.Top(point);
        make(point);
        return $"{gesture} at {point:F0} over {over}";
    }

    // Of a few controls the least worn is taken, and one that leaves the scene wears fast. A run would otherwise spend
    // itself on lists and back buttons, and never stay long enough for one change to meet another.
    string OnControl(string gesture, Action<Vector2> make)
    {
        const int Candidates = 4;
        const int WearOfLeaving = 10;
        var scene = SceneLoader.Unloading;
        var kinds = AwaitControls().GroupBy(control => $"control {control.Path}").ToList();
        var kind = Enumerable.Range(0, Candidates).Select(_ => Pick(kinds)).MinBy(each => wear.GetValueOrDefault(each.Key))!;
        var (path, point) = Pick([.. kind]);
        Count(kind.Key);
        make(point);
        app.Step();
        wear[kind.Key] = wear.GetValueOrDefault(kind.Key) + (scene.IsCancellationRequested ? WearOfLeaving : 1);
        return $"{gesture} {path} at {point:F0}";
    }

    List<(string Path, Vector2 Point)> AwaitControls()
    {
        for (var second = 0; ; second++)
        {
            if (ReachableControls() is [_, ..] controls)
                return controls;
            if (second == LongestBlockSeconds)
                Fail($"Nothing can be operated. The screen shows: {string.Join(" | ", app.Texts)}");
            ResumeNetwork();
            app.RunFor(1);
        }
    }

    static bool IsOperated(Component component) => component is (IPressHandler or IDragHandler) and not ScrollView;

    static List<(string Path, Vector2 Point)> ReachableControls() =>
    [
        .. from node in SceneObject.All().ToList()
           where node is { IsShown: true, Canvas: not null } && node.Components.Any(IsOperated)
           let point = ScreenProbe.PointOf(node)
           where point is not null && UiRaycast.Top(point.Value)?.IsWithin(node) == true
           select (node.ToString(), point.Value),
    ];
}
