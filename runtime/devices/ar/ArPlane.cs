namespace Vusk.Runtime.Devices;

/// <summary>A plane that tracking found, on the object that shows it. Its pose is its object's local pose.</summary>
public sealed class ArPlane : Component
{
    public ulong TrackableId { get; private set; }

    public ArTrackingState TrackingState { get; private set; }

    public ArPlaneAlignment Alignment { get; private set; }

    /// <summary>The convex boundary in the plane's own x and z.</summary>
    public Vector2[] Boundary { get; private set; } = [];

    public Vector2 CenterInPlaneSpace { get; private set; }

    /// <summary>The way its front faces, in the world.</summary>
    public Vector3 Normal => Transform.Rotation * Vector3.UnitY;

    /// <summary>The plane that took this one in; once set, this one is merely a part of that.</summary>
    public ArPlane? SubsumedBy { get; private set; }

    public event Action<ArPlane>? BoundaryChanged;

    /// <summary>Takes the tracked state; the boundary's listeners hear of it when it changed.</summary>
    public void Apply(ArPlaneData data, ArPlane? subsumedBy)
    {
        var isNewBoundary = !data.Boundary.AsSpan().SequenceEqual(Boundary);
        (TrackableId, TrackingState, Alignment, SubsumedBy) = (data.Id, data.TrackingState, data.Alignment, subsumedBy);
        (Boundary, CenterInPlaneSpace) = (data.Boundary, data.Centre);
        (Transform.LocalPosition, Transform.LocalRotation) = (data.Position, data.Rotation);
        if (isNewBoundary)
            BoundaryChanged?.Invoke(this);
    }
}

/// <summary>The feature points that tracking found, on the object that shows them.</summary>
public sealed class ArPointCloud : Component
{
    public ArTrackingState TrackingState { get; internal set; }

    /// <summary>The points of the last update, in the object's own space.</summary>
    public Vector3[] Positions { get; private set; } = [];

    /// <summary>One for each point, or null.</summary>
    public ulong[]? Identifiers { get; private set; }

    /// <summary>One for each point, or null.</summary>
    public float[]? ConfidenceValues { get; private set; }

    public event Action<ArPointCloud>? Updated;

    public void Apply(ArPointCloudData data)
    {
        (Positions, Identifiers, ConfidenceValues) = (data.Positions, data.Ids, data.Confidences);
        TrackingState = ArTrackingState.Tracking;
        Updated?.Invoke(this);
    }
}
