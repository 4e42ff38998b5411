namespace Vusk.Tavrel.Foundation;

/// <summary>Lets the screen turn with the device only while the device's auto-rotate switch is on.</summary>
public sealed class AutoRotation : Component
{
    ScreenOrientation? before;

    /// <summary>Follows the device when its switch is on; otherwise fixes the screen as it is now.</summary>
    public static void ToggleAutoRotation()
    {
        var orientation = Device.Orientation;
        orientation.Fixed = DeviceAutoRotationIsOn() ? null : orientation.Current;
    }

    /// <summary>The device's auto-rotate switch; false when it cannot be read.</summary>
    public static bool DeviceAutoRotationIsOn()
    {
        try
        {
            return Device.Orientation.AutoRotateIsOn;
        }
        catch (Exception error) when (error is InvalidOperationException or NotSupportedException)
        {
            return false;
        }
    }

    protected override void OnWake() => before = Device.Orientation.Fixed;

    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus)
            ToggleAutoRotation();
    }

    // The scene that carries it hands the screen back as it found it.
    protected override void OnDestroy() => Device.Orientation.Fixed = before;
}
