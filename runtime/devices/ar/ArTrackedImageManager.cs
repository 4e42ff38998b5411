namespace Vusk.Runtime.Devices;

/// <summary>While enabled, has tracking look for the pictures of its library and passes on what it finds.</summary>
public sealed class ArTrackedImageManager : Component
{
    readonly Dictionary<string, ArTrackedImageData> trackables = [];

    public ArReferenceImageLibrary? referenceLibrary
    {
        get;
        set
        {
            field = value;
            if (IsRunning && Enabled)
                Device.ArTracking.ImageLibrary = value;
        }
    }

    public int requestedMaxNumberOfMovingImages
    {
        get;
        set
        {
            field = value;
            if (IsRunning && Enabled)
                Device.ArTracking.MaxMovingImages = value;
        }
    }

    /// <summary>The pictures that have been seen, each once.</summary>
    public IReadOnlyCollection<ArTrackedImageData> Trackables => trackables.Values;

    public event Action<ArChanges<ArTrackedImageData>>? trackedImagesChanged;

    /// <summary>A library that pictures can be added to, holding those of <paramref name="from"/>.</summary>
    public static ArMutableImageLibrary CreateRuntimeLibrary(ArReferenceImageLibrary? from) => new(from);

    protected override void OnEnable()
    {
        var tracking = Device.ArTracking;
        (tracking.ImageLibrary, tracking.MaxMovingImages) = (referenceLibrary, requestedMaxNumberOfMovingImages);
        tracking.TrackedImagesChanged += Take;
    }

    protected override void OnDisable()
    {
        Device.ArTracking.TrackedImagesChanged -= Take;
        Device.ArTracking.ImageLibrary = null;
    }

    public void Take(ArChanges<ArTrackedImageData> changes)
    {
        foreach (var image in changes.Added.Concat(changes.Updated))
            trackables[image.Name] = image;
        foreach (var image in changes.Removed)
            trackables.Remove(image.Name);
        foreach (var listener in Delegate.EnumerateInvocationList(trackedImagesChanged))
            Log.Guard(listener, changes);
    }
}
