namespace Vusk.Tavrel.ArView;

/// <summary>Makes its object's collider a tap target: a panorama's point on the map, or an arrow in the 360 view.</summary>
public sealed class GoToNextCube : Component, IColliderHandler
{
    const float TapSlopPixels = 10;

    Vector2 pressPosition;
    bool isTap;

    public UiEvent OnClickNext { get; } = new();

    public void OnColliderDown() => (pressPosition, isTap) = (Input.MousePosition, !TavrelGesture.IsUIOverrideNonRaycast);

    // The scene follows a drag, so the pointer is still on the collider when the drag ends.
    public void OnColliderDrag() => isTap &= Vector2.Distance(pressPosition, Input.MousePosition) < TapSlopPixels;

    public void OnColliderUp() => OnColliderDrag();

    public void OnColliderClick()
    {
        if (isTap && !TavrelGesture.IsUIOverrideNonRaycast)
            OnClickNext.Invoke();
    }
}
