/*
 * Turns tracking's plane and feature point reports into scene objects under an origin. Both
 * managers subscribe their Take method while enabled and unsubscribe when disabled, so reports
 * raised in between are missed, but the objects already made stay. Planes are keyed by tracking id
 * in one dictionary, which Make fills and removal empties; the point cloud is a single object that
 * each report refills.
 */
namespace Vusk.Runtime.Devices;

/// <summary>
/// While enabled, keeps one copy of <see cref="planePrefab"/> for each plane that tracking has found, under
/// <see cref="origin"/>, which is where tracking began.
/// </summary>
public sealed class ArPlaneManager : Component
{
    public SceneObject? planePrefab;
    public SceneObject? origin;

    readonly Dictionary<ulong, ArPlane> planes = [];

    public IReadOnlyCollection<ArPlane> Trackables => planes.Values;

    public event Action<ArChanges<ArPlane>>? PlanesChanged;

    protected override void OnEnable() => Device.ArTracking.PlanesChanged += Take;

    protected override void OnDisable() => Device.ArTracking.PlanesChanged -= Take;

    protected override void OnDestroy()
    {
        foreach (var plane in planes.Values)
            plane.SceneObject.Destroy();
        planes.Clear();
    }

    /// <summary>Applies tracking's changes to the plane objects, the added ones first, so that a plane can name a newer one.</summary>
    public void Take(ArChanges<ArPlaneData> changes)
    {
        // The query runs lazily, and Make registers each plane before the next id is tested, so an
        // id listed twice in Added yields one object. An id already known is not made again, only
        // applied below.
        var added = changes.Added.Where(data => !planes.ContainsKey(data.Id)).Select(Make).ToList();
        foreach (var data in changes.Added.Concat(changes.Updated))
        {
            // An update for an unknown id is skipped. SubsumedBy 0 finds no plane, since ids are
            // never 0, and so gives null.
            if (planes.TryGetValue(data.Id, out var plane))
                plane.Apply(data, planes.GetValueOrDefault(data.SubsumedBy));
        }

        var removed = new List<ArPlane>();
        foreach (var data in changes.Removed)
        {
            if (planes.Remove(data.Id, out var plane))
            {
                removed.Add(plane);
                plane.SceneObject.Destroy();
            }
        }

        // Looked up after the removals, so a plane both updated and removed in one notice reaches
        // listeners only as removed.
        var updated = changes.Updated.Select(data => planes.GetValueOrDefault(data.Id)).OfType<ArPlane>().ToList();
        PlanesChanged?.Invoke(new ArChanges<ArPlane>(added, updated, removed));
    }

    ArPlane Make(ArPlaneData data)
    {
        var copy = planePrefab?.CopyAsDraft() ?? SceneObject.Draft("Plane");
        copy.Name = $"Plane {data.Id}";
        var plane = copy.GetOrAdd<ArPlane>();
        (copy.Transform.LocalPosition, copy.Transform.LocalRotation) = (data.Position, data.Rotation);
        // Take relies on this entry both to reject duplicates and to apply the full state
        // afterwards.
        planes[data.Id] = plane;
        copy.PlaceUnder(origin);
        return plane;
    }
}

/// <summary>While enabled, keeps one copy of <see cref="pointCloudPrefab"/> under <see cref="origin"/> for tracking's feature points.</summary>
public sealed class ArPointCloudManager : Component
{
    public SceneObject? pointCloudPrefab;
    public SceneObject? origin;

    public ArPointCloud? PointCloud { get; private set; }

    protected override void OnEnable() => Device.ArTracking.PointCloudUpdated += Take;

    protected override void OnDisable() => Device.ArTracking.PointCloudUpdated -= Take;

    protected override void OnUpdate()
    {
        if (PointCloud)
        {
            // Apply sets Tracking with each report; this lowers it to Limited once the session
            // stops tracking, when no new points would correct it.
            PointCloud.TrackingState = Device.ArTracking.State == ArSessionState.SessionTracking
                ? ArTrackingState.Tracking
                : ArTrackingState.Limited;
        }
    }

    public void Take(ArPointCloudData points)
    {
        // The object is made on the first report and reused afterwards.
        if (!PointCloud)
        {
            var copy = pointCloudPrefab?.CopyAsDraft() ?? SceneObject.Draft("PointCloud");
            PointCloud = copy.GetOrAdd<ArPointCloud>();
            copy.PlaceUnder(origin);
        }

        PointCloud.Apply(points);
    }
}
