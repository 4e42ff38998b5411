/*
 * Holds the visitor's gestures and keyboard input. Those aimed at a control go through OnControl,
 * which picks the target and records wear; the others go through Anywhere, which takes a random
 * point. Each returns a line for the history that is printed on failure. Most finish within their
 * move, but a resting finger is lifted by a trouble that falls due later.
 */
namespace Dravun.Tests.Faults;

sealed partial class RandomVisitor
{
    /// <summary>
    /// Carries and two-finger taps use fingers 0 and 1, so the resting one needs a number of its
    /// own.
    /// </summary>
    const int RestingFinger = 2;
    const float HoldSeconds = 0.4f;
    const float WidestPinch = 500;
    const float MostNotches = 12;

    /// <summary>
    /// Text that tends to upset parsers and layouts: 1e39 is beyond a float and the row of nines
    /// beyond a long, and there are format braces, open tags, paths, joined emoji, right-to-left
    /// script and great length.
    /// </summary>
    static readonly string[] Junk =
    [
        "a", "茶", "Tea", " ", "0", "-1", "1e39", "NaN", "3,5", "99999999999999999999", "\"'\\", "{0} {", "%s%00", "a&b=c",
        "<b><size=900>", "<color=#", "../../x", "http://", "file:///x.png", "[(*?", "|={:", "\n\t", "👨‍👩‍👧🍵",
        "مرحبا", "e\u0301\u200b", DemoVisitor.Account, DemoVisitor.Password, new('長', 600),
    ];

    static readonly Key[] Keys =
    [
        Key.W, Key.A, Key.S, Key.D, Key.Q, Key.E, Key.R, Key.F, Key.C, Key.V, Key.X, Key.Enter, Key.Tab, Key.Escape,
        Key.Backspace, Key.Delete, Key.Left, Key.Right, Key.Up, Key.Down, Key.Home, Key.End,
    ];

    string TapControl() => OnControl("tap", app.Tap);

    string DoubleTapControl() => OnControl("double tap", app.DoubleTap);

    string LongPressControl() => OnControl("long press", app.LongPress);

    string DragControl() => OnControl("drag", point => app.Drag(point, AnyPoint(), fling: OneIn(2)));

    string CarryControl() => OnControl("carry", Carry);

    // Left to chance, the palette would hardly ever be open when a carry begins on it.
    string Plant()
    {
        // Taps the toggle only while no palette entry can be reached, since a tap on an open
        // palette might close it.
        if (ControlNamed("/PlantToggle") is { } toggle && ControlNamed("/G_Type/") is null)
        {
            app.Tap(toggle);
            app.RunFor(HoldSeconds);
        }
        // Where there is nothing to plant, the move is spent on an ordinary tap.
        if (ControlNamed("/G_Type/") is not { } type)
            return TapControl();
        Carry(type);
        return $"plant from {type:F0}";
    }

    string ChangeView()
    {
        if (ControlNamed("/ViewSwitch/") is not { } button)
            return TapControl();
        app.Tap(button);
        return $"change the view at {button:F0}";
    }

    /// <summary>Holds, drags and drops. Now and then a second finger taps something on the way.</summary>
    void Carry(Vector2 from)
    {
        var to = AnyPoint();
        app.Send(new InputEvent.FingerDown(0, from));
        // The finger rests before it moves, so that the press can count as a hold and not as a
        // swipe.
        app.RunFor(HoldSeconds);
        app.Send(new InputEvent.FingerMove(0, Vector2.Lerp(from, to, 0.5f)));
        // An empty piece is contained in every path, so this may be any reachable control.
        if (OneIn(4) && ControlNamed("") is { } other)
            app.Send(new InputEvent.FingerDown(1, other), new InputEvent.FingerUp(1, other));
        app.Send(new InputEvent.FingerMove(0, to));
        app.RunFor(app.PauseSeconds);
        app.Send(new InputEvent.FingerUp(0, to));
    }

    string TapTwoControls() => OnControl("two-finger tap", first =>
    {
        var second = ControlNamed("") ?? AnyPoint();
        // Both fingers go down before either is lifted, so the two presses overlap.
        app.Send(new InputEvent.FingerDown(0, first), new InputEvent.FingerDown(1, second));
        app.Send(new InputEvent.FingerUp(0, first), new InputEvent.FingerUp(1, second));
    });

    /// <summary>A finger that stays down while the others go on, and so outlasts what it pressed.</summary>
    string RestFinger() => OnControl("rest a finger on", point =>
    {
        app.Send(new InputEvent.FingerDown(RestingFinger, point));
        // Lifted 2 to 24 moves later at the same point, whatever is there by then.
        Later(() => app.Send(new InputEvent.FingerUp(RestingFinger, point)));
    });

    string TapAnywhere() => Anywhere("tap", OneIn(4) ? app.LongPress : app.Tap);

    // It may end outside the screen, as a mouse can.
    string DragAnywhere() => Anywhere("drag", point => app.Drag(point, AnyPoint() * 2 - Screen.Size / 2, fling: OneIn(2)));

    string Scroll() => Anywhere("scroll", point => app.Drag(point, point with { Y = AnyPoint().Y }, fling: true));

    string Pinch() => Anywhere("pinch", point =>
        app.Pinch(point, Between(0, WidestPinch), OneIn(4) ? 0 : Between(0, WidestPinch)));

    string TurnWheel() => Anywhere("wheel", point => app.Wheel(point, Between(-MostNotches, MostNotches)));

    string PressKeys()
    {
        // Half the time one key, otherwise Shift or Control together with one.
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
        // Gives the index, as the text itself could garble the report.
        return $"type junk {Array.IndexOf(Junk, text)}";
    }

    string Anywhere(string gesture, Action<Vector2> make)
    {
        var point = AnyPoint();
        // Looked up first, because the gesture may remove what lies there.
        var over = UiRaycast.Top(point);
        make(point);
        return $"{gesture} at {point:F0} over {over}";
    }
}
