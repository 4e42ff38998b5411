namespace Dravun.Desktop.Phone;

/// <summary>A torch that lights only its lamp on the device panel.</summary>
internal sealed class SimulatedTorch : ITorch
{
    public bool IsSupported => true;

    public bool IsOn { get; private set; }

    public bool Switch(bool on)
    {
        IsOn = on;
        Surround.Invalidate();
        return true;
    }
}
