/*
 * Holds how the phone is held and any fixed orientation, which wins over it. The setters go
 * through Change, which stores the value before recomputing the screen's shape from Current.
 */
namespace Dravun.Desktop.Phone;

public sealed class SimulatedOrientation : IOrientation
{
    public bool AutoRotateIsOn { get; set => Change(ref field, value); } = true;

    public ScreenOrientation Held { get; set => Change(ref field, value); }

    public ScreenOrientation Current => Fixed ?? Held;

    public ScreenOrientation? Fixed { get; set => Change(ref field, value); }

    void Change<T>(ref T setting, T value)
    {
        setting = value;
        Screen.IsLandscape = Current == ScreenOrientation.LandscapeLeft;
        Surround.Invalidate();
    }
}
