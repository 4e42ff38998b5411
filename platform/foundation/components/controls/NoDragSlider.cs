namespace Vusk.Tavrel.Foundation;

/// <summary>A slider that jumps to where it is pressed and ignores dragging, so that a gaze can operate it.</summary>
public sealed class NoDragSlider : Slider
{
    public override void OnDrag(PointerEvent pointer)
    {
    }
}
