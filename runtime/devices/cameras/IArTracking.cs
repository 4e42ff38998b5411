namespace Vusk.Runtime.Devices;

public enum ArSessionState
{
    None, Unsupported, CheckingAvailability, NeedsInstall, Installing, Ready, SessionInitializing, SessionTracking,
}

public enum NotTrackingReason { None, Initializing, CameraUnavailable, Unsupported }

/// <summary>Follows the device through space by its camera. Scenes use it through <see cref="ArCamera"/>.</summary>
public interface IArTracking
{
    ArSessionState State { get; }

    NotTrackingReason NotTrackingReason { get; }

    /// <summary>Metres from where tracking began, with y up and +z the way that the device faced then.</summary>
    Vector3 Position { get; }

    /// <summary>Yaw counts from where tracking began; pitch and roll are true.</summary>
    Quaternion Rotation { get; }

    /// <summary>The vertical field of view of <see cref="Frame"/>, in degrees.</summary>
    float FieldOfView { get; }

    /// <summary>The upright, screen-sized camera picture; null while not tracking.</summary>
    Texture? Frame { get; }

    /// <summary>The depth that was last asked for. It is only kept: nothing is hidden by it.</summary>
    EnvironmentDepthMode RequestedDepthMode { get; set; }

    /// <summary>Answers on a later frame.</summary>
    Task<ArSessionState> CheckAvailability();

    /// <summary>Starts or resumes tracking, asking for the camera permission if the visitor has not been asked yet.</summary>
    void Resume();

    /// <summary>Stops tracking and keeps its origin.</summary>
    void Pause();

    /// <summary>Forgets the origin: the next tracked pose is the new one.</summary>
    void Reset();

    /// <summary>The present camera picture as a new, readable texture; null while not tracking.</summary>
    Texture? Capture();
}
