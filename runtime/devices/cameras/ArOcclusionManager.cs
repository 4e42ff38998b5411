namespace Vusk.Runtime.Devices;

/// <summary>Asks the AR camera for a depth mode.</summary>
public sealed class ArOcclusionManager : Component
{
    public EnvironmentDepthMode RequestedEnvironmentDepthMode
    {
        get => Device.ArTracking.RequestedDepthMode;
        set => Device.ArTracking.RequestedDepthMode = value;
    }
}
