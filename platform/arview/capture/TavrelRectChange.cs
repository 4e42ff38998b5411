namespace Vusk.Tavrel.ArView;

/// <summary>Fits the cameras and the AR minimap to its rectangle again when that changes, as when the phone is turned.</summary>
public sealed class TavrelRectChange : UiComponent
{
    const float CooldownSeconds = 0.25f;

    public TavrelCore? tavrelcore;
    public List<TavrelWebcam> webcam = [];

    bool isChangeWebcam;
    Vector2? size;

    /// <summary>Restarts the running device cameras, unless that has only just been done.</summary>
    public void ChangeWebcam()
    {
        if (isChangeWebcam)
            return;
        foreach (var camera in webcam)
            camera.Restart();
        isChangeWebcam = true;
        CallAfter(CooldownSeconds, ChangeWebcamColddown);
    }

    public void ChangeWebcamColddown() => isChangeWebcam = false;

    protected override void OnUpdate()
    {
        var hasChanged = size is { } before && before != Rect.Size;
        size = Rect.Size;
        if (!hasChanged || !tavrelcore || TavrelCore.currentMap is null)
            return;
        tavrelcore.ResetARRect();
        tavrelcore.SetCameraLimit();
        tavrelcore.FitPlanViewSoon();
        ChangeWebcam();
    }
}
