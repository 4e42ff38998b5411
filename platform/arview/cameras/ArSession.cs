namespace Vusk.Tavrel.ArView;

/// <summary>The AR camera tracks and draws, with the camera picture behind, only while this object is shown.</summary>
public sealed class ArSession : Component
{
    public ArCamera tracking = null!;
    public ArCameraBackground? background;

    protected override void OnEnable() => Switch(true);

    protected override void OnDisable() => Switch(false);

    void Switch(bool isOn)
    {
        tracking.Enabled = isOn;
        background?.Enabled = isOn;
        tracking.Get<Camera>()?.Enabled = isOn;
    }
}
