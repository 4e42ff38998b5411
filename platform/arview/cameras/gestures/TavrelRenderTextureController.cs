namespace Vusk.Tavrel.ArView;

/// <summary>Makes the 360 view's minimap picture tappable, and gives it the gestures while it is shown.</summary>
public sealed class TavrelRenderTextureController : Component, IPressHandler
{
    public TavrelGesture tavrelGestureMinimap = null!;
    public TavrelGesture tavrelGesturePnrm = null!;

    /// <summary>The camera whose picture is shown.</summary>
    public Camera referenceCamera2 = null!;

    /// <summary>Locks the minimap's controller and frees the panorama's, or the reverse.</summary>
    public void SetMinimapcustomLock(bool enable)
    {
        tavrelGestureMinimap.isCustomLockTouch = enable;
        tavrelGesturePnrm.isCustomLockTouch = !enable;
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        var picture = SceneObject.Rect;
        if (picture.FromScreen(pointer.Position) is not { } local)
            return;
        var share = (local - picture.Local.Min) / picture.Local.Size;
        var ray = referenceCamera2.ViewportPointToRay(new Vector2(Maths.Clamp01(share.X), Maths.Clamp01(share.Y)));
        if (Physics.Raycast(ray, out var hit, layerMask: referenceCamera2.CullingMask))
            hit.SceneObject.Get<GoToNextCube>()?.OnClickNext.Invoke();
    }

    protected override void OnEnable()
    {
        (tavrelGestureMinimap as DetectTouchMovement)?.CameraResetSize();
        SetMinimapcustomLock(false);
    }

    protected override void OnDisable() => SetMinimapcustomLock(true);
}
