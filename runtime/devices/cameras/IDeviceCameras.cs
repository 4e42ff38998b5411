namespace Vusk.Runtime.Devices;

public sealed record CameraDevice(string Name, bool IsFrontFacing);

/// <summary>The device's cameras, for pictures without AR tracking.</summary>
public interface IDeviceCameras
{
    /// <summary>The back camera first.</summary>
    IReadOnlyList<CameraDevice> Devices { get; }

    /// <summary>A stopped stream of the named camera, or of the first. Dispose it when done.</summary>
    ICameraStream Open(int requestedWidth, int requestedHeight, int requestedFramesPerSecond = 30, string? deviceName = null);
}

/// <summary>A camera's live picture. It delivers nothing without the camera permission, and does not ask for it.</summary>
public interface ICameraStream : IDisposable
{
    /// <summary>May be changed at any time; an unknown name means the first camera.</summary>
    string DeviceName { get; set; }

    int RequestedFramesPerSecond { get; }

    /// <summary>The same texture for the stream's whole life. Cropped to fill the screen, it spans 60 degrees upwards.</summary>
    Texture Texture { get; }

    /// <summary>True while pictures arrive.</summary>
    bool IsPlaying { get; }

    /// <summary>Degrees by which the picture must be turned clockwise to be upright.</summary>
    int RotationAngle { get; }

    bool IsVerticallyMirrored { get; }

    void Play();

    /// <summary>Stops the stream; the texture keeps the last picture.</summary>
    void Stop();

    /// <summary>The present picture as a new, readable texture.</summary>
    Texture Capture();
}

/// <summary>The lamp beside the back camera.</summary>
public interface ITorch
{
    bool IsSupported { get; }

    bool IsOn { get; }

    /// <summary>False when it could not be switched.</summary>
    bool Switch(bool on);
}
