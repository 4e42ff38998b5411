namespace Vusk.Tavrel.ArView;

/// <summary>Lets the visitor drag an element of an overlay about, keeping it whole on the screen.</summary>
public sealed class DraggableUI : Component, IPressHandler
{
    public bool isShowDebug;

    /// <summary>The element that moves; its pivot is its middle.</summary>
    public RectTransform target = null!;

    /// <summary>It springs back when released.</summary>
    public bool shouldReturn;

    bool isMouseDown;
    Vector2 startMousePosition;
    Vector3 startPosition;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (isShowDebug)
            Log.Info("Draggable Mouse Down");
        (isMouseDown, startPosition, startMousePosition) = (true, target.Position, Input.MousePosition);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (isShowDebug)
            Log.Info("Draggable mouse up");
        isMouseDown = false;
        if (shouldReturn)
            target.Position = startPosition;
    }

    protected override void OnUpdate()
    {
        if (!isMouseDown)
            return;
        var half = Vector2.Min(target.WorldBounds.Size, Screen.Size) / 2;
        var wanted = startPosition.XY + Input.MousePosition - startMousePosition;
        target.Position = new Vector3(Vector2.Clamp(wanted, half, Screen.Size - half), 0);
    }

    protected override void OnDisable() => isMouseDown = false;
}
