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

    /// <summary>Raised for each camera picture while tracking.</summary>
    event Action<ArCameraFrame>? FrameReceived;

    /// <summary>Planes are looked for only while someone listens. Removed planes are given by their last state.</summary>
    event Action<ArChanges<ArPlaneData>>? PlanesChanged;

    /// <summary>Feature points are looked for only while someone listens, a few times a second.</summary>
    event Action<ArPointCloudData>? PointCloudUpdated;

    /// <summary>The pictures looked for; null for none. A mutable library may gain pictures while it is used.</summary>
    ArReferenceImageLibrary? ImageLibrary { get; set; }

    /// <summary>How many of the pictures may be followed as they move; the rest are found where they stand.</summary>
    int MaxMovingImages { get; set; }

    /// <summary>Each frame, every picture that is known; a picture that is no longer seen is limited.</summary>
    event Action<ArChanges<ArTrackedImageData>>? TrackedImagesChanged;
}
