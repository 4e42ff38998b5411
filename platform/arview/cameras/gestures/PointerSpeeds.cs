namespace Vusk.Tavrel.ArView;

/// <summary>Sets the speed of its object's controller so that the picture stays under the pointer on any screen.</summary>
public sealed class PointerSpeeds : Component
{
    DetectTouchMovement? map;
    TavrelPanoramaCamController? panorama;

    protected override void OnWake() => (map, panorama) = (Get<DetectTouchMovement>(), Get<TavrelPanoramaCamController>());

    // The phone may be turned, and every map has its own field of view.
    protected override void OnUpdate()
    {
        if (Input.TouchCount == 0 && !Input.IsHeld(MouseButton.Middle))
            return;
        var isMinimap = Get<Camera>()?.TargetTexture is not null;
        map?.PositionSpeed = DetectTouchMovement.SpeedToFollowDrag(
            isMinimap && map.controlArea is { } picture ? picture.WorldBounds.Height : Screen.Height);
        panorama?.speed = TavrelPanoramaCamController.SpeedToFollowDrag(panorama.defaultFOV, Screen.Height);
    }
}
