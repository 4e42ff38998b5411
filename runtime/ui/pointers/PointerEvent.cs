namespace Vusk.Runtime.UI;

/// <summary>One finger, or the mouse's left button, in screen pixels. The instance is reused: keep none.</summary>
public sealed class PointerEvent
{
    public int Finger { get; init; }

    public Vector2 Position { get; set; }

    /// <summary>The movement in this frame.</summary>
    public Vector2 Delta { get; set; }

    public Vector2 PressPosition { get; set; }

    /// <summary>The topmost UI object under the pointer.</summary>
    public SceneObject? Over { get; set; }

    /// <summary>The object that took the press.</summary>
    public SceneObject? Pressed { get; set; }

    /// <summary>The object that took the drag.</summary>
    public SceneObject? Dragged { get; set; }

    public bool IsDragging => Dragged is not null;

    /// <summary>True when the pointer has gone further across than up or down since the press.</summary>
    public bool IsMostlyHorizontal => MathF.Abs(Position.X - PressPosition.X) > MathF.Abs(Position.Y - PressPosition.Y);
}

// An event goes to the nearest object, from the one that was hit upwards, that has a running handler for it.
// A handler that is hidden or disabled during a gesture hears no more of it, so it lets go in its OnDisable.

public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer) { }

    /// <summary>Comes wherever the pointer is by then, and also when a drag above this object takes the press away.</summary>
    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>Comes after the release, if the pointer is still over the object and no drag took the press away.</summary>
    void OnPointerClick(PointerEvent pointer) { }
}

/// <summary>Every object under the pointer gets these, not only the nearest.</summary>
public interface IHoverHandler
{
    void OnPointerEnter(PointerEvent pointer) { }

    void OnPointerExit(PointerEvent pointer) { }
}

public interface IDragHandler
{
    /// <summary>Asked once the pointer has passed the drag threshold; false leaves the drag to a handler further up.</summary>
    bool WantsDrag(PointerEvent pointer) => true;

    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer) { }

    void OnEndDrag(PointerEvent pointer) { }
}

public interface IDropHandler
{
    void OnDrop(PointerEvent pointer);
}

public interface IWheelHandler
{
    /// <summary>False leaves the wheel to a handler further up.</summary>
    bool OnWheel(Vector2 delta);
}
