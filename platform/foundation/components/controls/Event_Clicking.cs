namespace Vusk.Tavrel.Foundation;

/// <summary>Raises its event when its collider is pressed, and on every frame in which its UI element is held.</summary>
public sealed class Event_Clicking : Component, IPressHandler, IHoverHandler, IColliderHandler
{
    public UiEvent OnClicking = new();

    bool isHeld;

    public void OnColliderDown() => OnClicking.Invoke();

    public void OnPointerDown(PointerEvent pointer) => isHeld = true;

    public void OnPointerUp(PointerEvent pointer) => isHeld = false;

    public void OnPointerExit(PointerEvent pointer) => isHeld = false;

    protected override void OnDisable() => isHeld = false;

    protected override void OnUpdate()
    {
        if (isHeld)
            OnClicking.Invoke();
    }
}
