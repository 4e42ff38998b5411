/*
 * Dispatch turns the touches, or the mouse when there are none, into handler calls on scene
 * objects. Each finger number has one Pointer that lasts between frames and carries a gesture from
 * press to release. Follow refreshes that state, lets Hover report what was left and entered, and
 * then runs Press or Drag, and Release for a touch that ends. Nearest picks the object that takes
 * an event by walking up from what was hit, and Send calls the running handlers on that object.
 * Press must come first, because Drag and Release rely on the position and objects it stores.
 */
namespace Vusk.Runtime.UI;

/// <summary>Turns this frame's fingers and mouse into pointer events on UI objects.</summary>
sealed class PointerDispatcher
{
    const float DragThresholdPixels = 10;

    sealed class Pointer(int finger)
    {
        public readonly PointerEvent Event = new() { Finger = finger };

        /// <summary>What the press hit, until it has been decided who takes the drag.</summary>
        public SceneObject? DragOrigin;
    }

    readonly Dictionary<int, Pointer> pointers = [];

    public void Dispatch()
    {
        for (var i = 0; i < Input.TouchCount; i++)
            Follow(Input.Touches[i]);
        // Any touch keeps the mouse out for this frame. A mouse that neither moved nor scrolled
        // skips the raycast and keeps its last Over.
        if (Input.TouchCount > 0 || (Input.MouseDelta == Vector2.Zero && Input.Wheel == Vector2.Zero))
            return;
        var mouse = PointerOf(0).Event;
        (mouse.Position, mouse.Delta) = (Input.MousePosition, Input.MouseDelta);
        Hover(mouse, UiRaycast.Top(mouse.Position));
        // The search does the delivery: OnWheel is called on one handler after another going up,
        // until one returns true.
        if (Input.Wheel != Vector2.Zero)
            Nearest<IWheelHandler>(mouse.Over, mouse, static (handler, _) => handler.OnWheel(Input.Wheel));
    }

    void Follow(Touch touch)
    {
        var state = PointerOf(touch.Finger);
        var pointer = state.Event;
        (pointer.Position, pointer.Delta) = (touch.Position, touch.Delta);
        // What was hidden meanwhile has forgotten the gesture, and must not get the rest of it when it is shown again.
        if (pointer.Pressed is { IsShown: false })
            pointer.Pressed = null;
        if (pointer.Dragged is { IsShown: false })
            pointer.Dragged = null;
        if (touch.Phase == TouchPhase.Stationary)
            return;
        Hover(pointer, UiRaycast.Top(touch.Position));
        // A touch that ends with movement still drags before its release, so a drag can begin in
        // its last frame.
        if (touch.Phase == TouchPhase.Began)
            Press(state);
        else if (touch.Delta != Vector2.Zero)
            Drag(state);
        if (touch.Phase == TouchPhase.Ended)
            Release(state);
    }

    static void Press(Pointer state)
    {
        var pointer = state.Event;
        (pointer.PressPosition, state.DragOrigin) = (pointer.Position, pointer.Over);
        // DragOrigin is already set here, so a finger that presses nothing can still start a drag.
        if (IsSecondFinger(pointer) || StopsCoasting(pointer.Over))
            return;
        if (Input.KeyboardTarget is InputField field && pointer.Over?.IsWithin(field.SceneObject) != true)
            field.Blur();
        pointer.Pressed = Nearest<IPressHandler>(pointer.Over, pointer);
        Send<IPressHandler>(pointer.Pressed, pointer, static (handler, e) => handler.OnPointerDown(e));
    }

    // Half of a pinch presses nothing. With a mouse, the visitor cannot even see where it lands.
    static bool IsSecondFinger(PointerEvent pointer) =>
        Input.Touches[0] is { Phase: not TouchPhase.Ended } first && first.Finger != pointer.Finger;

    static bool StopsCoasting(SceneObject? touched)
    {
        var wasFast = false;
        // The |= does not short-circuit, so Catch reaches each ScrollView up to the root even
        // after one has returned true.
        for (var node = touched; node is not null; node = node.Parent)
            wasFast |= node.Get<ScrollView>()?.Catch() == true;
        return wasFast;
    }

    static void Drag(Pointer state)
    {
        var pointer = state.Event;
        // From a press at (100, 100), a move to (106, 108) is exactly 10 pixels and counts; (106,
        // 107) is about 9.2 and does not.
        if (state.DragOrigin is { } origin && Vector2.Distance(pointer.Position, pointer.PressPosition) >= DragThresholdPixels)
        {
            // Clearing this makes the choice once for each press, even if no handler wants the
            // drag.
            state.DragOrigin = null;
            pointer.Dragged = Nearest<IDragHandler>(origin, pointer, static (handler, e) => handler.WantsDrag(e));
            if (pointer.IsDragging && pointer.Dragged != pointer.Pressed)
            {
                // The press is lost to the drag: it ends as if the pointer had slid off, so nothing clicks.
                Send<IHoverHandler>(pointer.Pressed, pointer, static (handler, e) => handler.OnPointerExit(e));
                Send<IPressHandler>(pointer.Pressed, pointer, static (handler, e) => handler.OnPointerUp(e));
                pointer.Pressed = null;
            }
            Send<IDragHandler>(pointer.Dragged, pointer, static (handler, e) => handler.OnBeginDrag(e));
        }
        Send<IDragHandler>(pointer.Dragged, pointer, static (handler, e) => handler.OnDrag(e));
    }

    static void Release(Pointer state)
    {
        var pointer = state.Event;
        // Decided before OnPointerUp runs, since that handler may change the tree. If both sides
        // are null, the click is sent to nobody.
        var clicks = Nearest<IPressHandler>(pointer.Over, pointer) == pointer.Pressed;
        Send<IPressHandler>(pointer.Pressed, pointer, static (handler, e) => handler.OnPointerUp(e));
        if (clicks)
            Send<IPressHandler>(pointer.Pressed, pointer, static (handler, e) => handler.OnPointerClick(e));
        if (pointer.IsDragging)
            Send<IDropHandler>(Nearest<IDropHandler>(pointer.Over, pointer), pointer, static (handler, e) => handler.OnDrop(e));
        Send<IDragHandler>(pointer.Dragged, pointer, static (handler, e) => handler.OnEndDrag(e));
        pointer.Pressed = pointer.Dragged = state.DragOrigin = null;
        // The click may have covered the control; a mouse finds what it hovers over when it next moves.
        Hover(pointer, null);
    }

    static void Hover(PointerEvent pointer, SceneObject? over)
    {
        var before = pointer.Over;
        pointer.Over = over;
        // Both loops stop at the first ancestor shared by the old and new objects. Moving between
        // two siblings exits one and enters the other, and their parent hears nothing. With a null
        // target the exits run up to the root.
        for (var left = before; left is not null && over?.IsWithin(left) != true; left = left.Parent)
            Send<IHoverHandler>(left, pointer, static (handler, e) => handler.OnPointerExit(e));
        for (var entered = over; entered is not null && before?.IsWithin(entered) != true; entered = entered.Parent)
            Send<IHoverHandler>(entered, pointer, static (handler, e) => handler.OnPointerEnter(e));
    }

    static SceneObject? Nearest<T>(SceneObject? from, PointerEvent pointer, Func<T, PointerEvent, bool>? accepts = null)
    {
        for (var node = from; node is not null; node = node.Parent)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is T handler and Component { IsRunning: true } && accepts?.Invoke(handler, pointer) != false)
                    return node;
            }
        }
        return null;
    }

    static void Send<T>(SceneObject? target, PointerEvent pointer, Action<T, PointerEvent> call)
    {
        // A null target makes the comparison false, so nothing is sent. The count and IsRunning
        // are read again for each component, so one that an earlier handler disabled is skipped.
        for (var i = 0; i < target?.Components.Count; i++)
        {
            if (target.Components[i] is T handler and Component { IsRunning: true })
                Log.Guard(static sent => sent.call(sent.handler, sent.pointer), (call, handler, pointer));
        }
    }

    Pointer PointerOf(int finger) => pointers.TryGetValue(finger, out var known) ? known : pointers[finger] = new Pointer(finger);
}
