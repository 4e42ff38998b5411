/*
 * Events that the host sends wait in a queue until the engine begins a frame; then the last
 * frame's changes are cleared and events are applied in order until one has to wait. That one and
 * all behind it stay queued, so order is kept across frames. Touches, buttons and keys hold what
 * is down, together with what changed in this frame, and the scene reads them through Input. Keys
 * and text go to the keyboard target instead while one is set, function keys excepted.
 */
namespace Vusk.Runtime;

/// <summary>Turns the host's queued events into one frame's state.</summary>
sealed class InputState
{
    public readonly Queue<InputEvent> Queue = new();
    public readonly List<Touch> Touches = [];
    public readonly Switches<MouseButton> Buttons = new();
    public readonly Switches<Key> Keys = new();
    public Vector2 MousePosition = new(-1, -1);
    public Vector2 MouseDelta;
    public Vector2 Wheel;
    public bool RightDragLooks;
    public ITextInputDevice? TextDevice;
    public IKeyboardTarget? KeyboardTarget;

    public void BeginFrame()
    {
        // An ended touch stays listed for the frame of its release and goes here, which frees its
        // finger number for a new press.
        Touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        for (var i = 0; i < Touches.Count; i++)
            Touches[i] = Touches[i] with { Phase = TouchPhase.Stationary, Delta = Vector2.Zero };
        Buttons.BeginFrame();
        Keys.BeginFrame();
        (MouseDelta, Wheel) = (Vector2.Zero, Vector2.Zero);
        // The event leaves the queue inside the guard, so a keyboard target that throws loses that
        // one event and the loop goes on.
        while (Queue.TryPeek(out var next) && !MustWait(next))
            Log.Guard(static state => state.Apply(state.Queue.Dequeue()), this);
    }

    // A press and a release each get a frame of their own, so that a very quick click is still seen as both,
    // and text typed right after a click goes to the field that the click focuses.
    bool MustWait(InputEvent next)
    {
        // Events without a finger count as finger 0, so keys, text and the wheel wait for a
        // click's press and release too.
        var finger = next switch
        {
            InputEvent.FingerDown down => down.Finger,
            InputEvent.FingerMove move => move.Finger,
            InputEvent.FingerUp up => up.Finger,
            _ => 0,
        };
        // With down, up, down of one finger queued together, the first frame takes the down, the
        // second the up, the third the next down.
        return IndexOf(finger) is >= 0 and var index && Touches[index].Phase is TouchPhase.Began or TouchPhase.Ended;
    }

    void Apply(InputEvent inputEvent)
    {
        switch (inputEvent)
        {
            case InputEvent.FingerDown(var finger, var position):
                Move(finger, position);
                // A repeated down of a listed finger only moves it, which keeps one entry per
                // finger.
                if (IndexOf(finger) < 0)
                    Touches.Add(new Touch(finger, TouchPhase.Began, position, Vector2.Zero));
                if (finger == 0)
                    Buttons.Set(MouseButton.Left, true);
                break;
            case InputEvent.FingerMove(var finger, var position):
                Move(finger, position);
                break;
            case InputEvent.FingerUp(var finger, var position):
                Move(finger, position);
                if (IndexOf(finger) is >= 0 and var index)
                    Touches[index] = Touches[index] with { Phase = TouchPhase.Ended };
                if (finger == 0)
                    Buttons.Set(MouseButton.Left, false);
                break;
            case InputEvent.Button(var which, var isDown):
                Buttons.Set(which, isDown);
                break;
            case InputEvent.Wheel(var delta):
                Wheel += delta;
                break;
            case InputEvent.KeyDown(var key):
                Keys.Set(key, true);
                if (KeyboardTarget is not { } target || Input.ReachesScene(key))
                    break;
                // The key stays in Held, where Shift and Control are looked up, but leaves
                // Pressed: if the target gives up the keyboard in this frame, the scene must not
                // see the press as its own.
                Keys.Pressed.Remove(key);
                target.OnKey(key, Keys.Held.Contains(Key.Shift), Keys.Held.Contains(Key.Control));
                break;
            case InputEvent.KeyUp(var key):
                Keys.Set(key, false);
                break;
            case InputEvent.Typed(var text):
                KeyboardTarget?.OnTyped(text);
                break;
            case InputEvent.Composing(var text):
                KeyboardTarget?.OnComposing(text);
                break;
        }
    }

    void Move(int finger, Vector2 position)
    {
        if (finger == 0)
            (MouseDelta, MousePosition) = (MouseDelta + position - MousePosition, position);
        // Deltas add up within a frame: moves from x 10 to 15 to 18 give 5, then 8.
        if (IndexOf(finger) is >= 0 and var index && Touches[index] is var touch && touch.Position != position)
            Touches[index] = new Touch(finger, TouchPhase.Moved, position, touch.Delta + position - touch.Position);
    }

    int IndexOf(int finger)
    {
        for (var i = 0; i < Touches.Count; i++)
        {
            if (Touches[i].Finger == finger)
                return i;
        }
        return -1;
    }

    public sealed class Switches<T> where T : struct
    {
        public readonly HashSet<T> Held = [];
        public readonly HashSet<T> Pressed = [];
        public readonly HashSet<T> Released = [];

        public void BeginFrame()
        {
            Pressed.Clear();
            Released.Clear();
        }

        /// <summary>
        /// Only a real change counts, so a repeating key is pressed once. Down and up within one
        /// frame leave it in both Pressed and Released, but not in Held.
        /// </summary>
        public void Set(T which, bool isDown)
        {
            if (isDown ? Held.Add(which) : Held.Remove(which))
                (isDown ? Pressed : Released).Add(which);
        }
    }
}
