namespace Vusk.Tavrel.ArView;

/// <summary>The AR camera tracks and draws only while this object is shown.</summary>
public sealed class ArSession : Component
{
    public ArCamera tracking = null!;

    protected override void OnEnable() => Switch(true);

    protected override void OnDisable() => Switch(false);

    void Switch(bool isOn)
    {
        tracking.Enabled = isOn;
        tracking.Get<Camera>()?.Enabled = isOn;
    }
}
