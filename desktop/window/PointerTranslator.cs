/*
 * Sorts mouse and touch positions by whether they fall on the phone or the side panel, and passes
 * them on as Input events or calls to the panel. What a mouse press has become is kept in press
 * from MouseDown to MouseUp, except that a long press is ended by time or by the next button.
 * Layout has to follow the window's, since positions are converted with it, and Update has to run
 * for a long press to end on time.
 */
namespace Dravun.Desktop;

/// <summary>Turns a desktop's mouse and touch screen, in window pixels, into a phone's fingers.</summary>
internal sealed class PointerTranslator
{
    /// <summary>How long the finger of a right click stays down: safely more than the half second of a long press.</summary>
    public const float LongPressSeconds = 0.65f;

    const int MainFinger = 0;
    const int MirroredFinger = 1;

    static readonly Vector2 Nowhere = new(-1, -1);

    /// <summary>
    /// The index is the finger number and null marks a free one. With touches 7 and 9 down as
    /// fingers 0 and 1, lifting 7 leaves [null, 9], and the next touch becomes finger 0.
    /// </summary>
    readonly List<ulong?> touchIds = [];
    Press press;
    Vector2 mouse;
    Vector2 longPressPoint;
    double longPressEnd;
    ulong? panelTouch;

    enum Press
    {
        None,
        Finger,
        Pinch,
        LongPress,
        Panel,
    }

    public WindowLayout Layout { get; set; }

    Vector2 MouseOnPhone => Layout.ToPhone(mouse);

    public void MouseDown(MouseButton button, Vector2 point, bool withControl)
    {
        // Comes first, so that press is None again and the new button can start a press of its
        // own.
        EndLongPress();
        MouseMove(point);
        if (button == MouseButton.Left && press == Press.None && Layout.IsOnPanel(point))
        {
            press = Press.Panel;
            TellPanel(TouchPhase.Began, point);
        }
        else if (Layout.IsOnPhone(point))
        {
            PressOnPhone(button, withControl);
        }
    }

    /// <summary>
    /// With nothing pressed, both the phone and the panel hear of the move, as hovering. A drag on
    /// the panel reaches only the panel, and a finger or pinch only the phone. A long press sends
    /// nothing, so its finger stays where it went down.
    /// </summary>
    public void MouseMove(Vector2 point)
    {
        mouse = point;
        if (press is Press.None or Press.Panel)
            TellPanel(press == Press.Panel ? TouchPhase.Moved : TouchPhase.Stationary, point);

        if (press is Press.None or Press.Finger or Press.Pinch)
            Input.Send(new InputEvent.FingerMove(MainFinger, MouseOnPhone));

        // The second finger mirrors the mouse through the screen's centre: on a screen of 400 by
        // 800, a mouse at (100, 200) puts it at (300, 600).
        if (press == Press.Pinch)
            Input.Send(new InputEvent.FingerMove(MirroredFinger, Screen.Size - MouseOnPhone));
    }

    /// <summary>
    /// Letting go of the right button does not lift the finger of a long press; that is left to
    /// EndLongPress.
    /// </summary>
    public void MouseUp(MouseButton button, Vector2 point)
    {
        mouse = point;
        if (button != MouseButton.Left)
        {
            Input.Send(new InputEvent.Button(button, IsDown: false));
        }
        else if (press == Press.Panel)
        {
            press = Press.None;
            TellPanel(TouchPhase.Ended, point);
        }
        else if (press is Press.Finger or Press.Pinch)
        {
            Input.Send(new InputEvent.FingerUp(MainFinger, MouseOnPhone));
            if (press == Press.Pinch)
                Input.Send(new InputEvent.FingerUp(MirroredFinger, Screen.Size - MouseOnPhone));

            press = Press.None;
        }
    }

    /// <summary>Ends hovering when the mouse leaves the window with no button down.</summary>
    public void MouseLeft()
    {
        if (press == Press.None && !Input.IsHeld(MouseButton.Right) && !Input.IsHeld(MouseButton.Middle))
            MouseMove(Nowhere);
    }

    public void Wheel(Vector2 notches)
    {
        if (Layout.IsOnPhone(mouse))
            Input.Send(new InputEvent.Wheel(notches * Input.WheelNotch));
        else if (Layout.IsOnPanel(mouse) && Surround.Panel is { Size.X: > 0 } panel)
            Log.Guard(() => panel.OnWheel(notches.Y));
    }

    /// <summary>A real finger; it takes the lowest finger number that is free.</summary>
    public void Touch(ulong id, TouchPhase phase, Vector2 point)
    {
        // A touch that began on the panel stays with it until it ends, even when it slides over
        // the phone. One that began outside both has no entry in touchIds, so its later moves are
        // dropped.
        if (id == panelTouch || (phase == TouchPhase.Began && Layout.IsOnPanel(point)))
        {
            panelTouch = phase == TouchPhase.Ended ? null : id;
            TellPanel(phase, point);
        }
        else if (phase == TouchPhase.Began && Layout.IsOnPhone(point))
        {
            if (!touchIds.Contains(null))
                touchIds.Add(null);

            touchIds[touchIds.IndexOf(null)] = id;
            Input.Send(new InputEvent.FingerDown(touchIds.IndexOf(id), Layout.ToPhone(point)));
        }
        else if (touchIds.IndexOf(id) is >= 0 and var finger)
        {
            var isUp = phase == TouchPhase.Ended;
            var position = Layout.ToPhone(point);
            touchIds[finger] = isUp ? null : id;
            Input.Send(isUp ? new InputEvent.FingerUp(finger, position) : new InputEvent.FingerMove(finger, position));
        }
    }

    /// <summary>Called before each frame.</summary>
    public void Update()
    {
        // A right click at 10 seconds is lifted by the first update at or after 10.65. At other
        // times the call does nothing, as press is not LongPress.
        if (Time.Elapsed >= longPressEnd)
            EndLongPress();
    }

    void PressOnPhone(MouseButton button, bool withControl)
    {
        // These go on as plain buttons and leave press alone, so they can be held during a
        // finger's press.
        if (button == MouseButton.Middle || (button == MouseButton.Right && Input.RightDragLooks))
        {
            Input.Send(new InputEvent.Button(button, IsDown: true));
        }
        else if (press == Press.None)
        {
            // The right button wins over Control; only a left click with Control makes a pinch.
            press = button == MouseButton.Right ? Press.LongPress : withControl ? Press.Pinch : Press.Finger;
            longPressPoint = MouseOnPhone;
            longPressEnd = Time.Elapsed + LongPressSeconds;
            Input.Send(new InputEvent.FingerDown(MainFinger, MouseOnPhone));
            if (press == Press.Pinch)
                Input.Send(new InputEvent.FingerDown(MirroredFinger, Screen.Size - MouseOnPhone));
        }
    }

    void EndLongPress()
    {
        if (press == Press.LongPress)
        {
            press = Press.None;
            // Lifted where it went down, wherever the mouse is by now.
            Input.Send(new InputEvent.FingerUp(MainFinger, longPressPoint));
        }
    }

    void TellPanel(TouchPhase phase, Vector2 point)
    {
        // A panel of no width counts as closed and is told nothing.
        if (Surround.Panel is { Size.X: > 0 } panel)
            Log.Guard(() => panel.OnPointer(phase, Layout.ToPanel(point)));
    }
}
