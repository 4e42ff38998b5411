namespace Vusk.Runtime.Devices;

/// <summary>How well tracking knows where a plane, a point cloud or a picture is.</summary>
public enum ArTrackingState
{
    /// <summary>Not known at all.</summary>
    None,

    /// <summary>Known from earlier, but not seen now.</summary>
    Limited,

    Tracking,
}

public enum ArPlaneAlignment { HorizontalUp, HorizontalDown, Vertical, NotAxisAligned }

/// <summary>A flat surface that tracking has found, in tracking space.</summary>
/// <param name="Id">Never 0; stays the plane's while it lives.</param>
/// <param name="Centre">The middle of the boundary, in the plane's own space.</param>
/// <param name="Boundary">A convex polygon around the plane's own y axis, in its own x and z.</param>
/// <param name="SubsumedBy">The plane that has taken this one in, or 0.</param>
public sealed record ArPlaneData(
    ulong Id,
    Vector3 Position,
    Quaternion Rotation,
    Vector2 Centre,
    Vector2[] Boundary,
    ArPlaneAlignment Alignment,
    ArTrackingState TrackingState,
    ulong SubsumedBy = 0)
{
    public Vector3 Normal => Rotation * Vector3.UnitY;
}

/// <summary>The feature points of one update, in tracking space.</summary>
/// <param name="Ids">One for each point, or null when tracking gives none.</param>
/// <param name="Confidences">From 0 to 1, one for each point, or null.</param>
public sealed record ArPointCloudData(Vector3[] Positions, ulong[]? Ids, float[]? Confidences);

/// <summary>A library picture where tracking sees it, in tracking space.</summary>
/// <param name="Size">Metres across and up.</param>
public sealed record ArTrackedImageData(string Name, Vector3 Position, Quaternion Rotation, Vector2 Size, ArTrackingState TrackingState);

/// <summary>What changed since the last notice. The lists are never null.</summary>
public sealed record ArChanges<T>(IReadOnlyList<T> Added, IReadOnlyList<T> Updated, IReadOnlyList<T> Removed);

/// <summary>What tracking says of one camera picture.</summary>
/// <param name="TextureSizes">The width and height of each texture that holds the picture.</param>
/// <param name="DisplayMatrix">Turns and crops the picture onto the screen.</param>
public sealed record ArCameraFrame(IReadOnlyList<(int Width, int Height)> TextureSizes, Matrix4x4 DisplayMatrix);

public enum ArAddImageStatus { Pending, Success, ErrorInvalidImage }

/// <summary>A picture that is being added to a library. It completes on a worker.</summary>
public sealed class ArAddImageJob
{
    volatile ArAddImageStatus status;

    public ArAddImageStatus Status { get => status; internal set => status = value; }

    public bool IsCompleted => Status != ArAddImageStatus.Pending;

    internal Task Work { get; set; } = Task.CompletedTask;
}

/// <summary>One picture of a library: RGBA pixels, bottom row first.</summary>
public sealed record ArReferenceImage(string Name, Texel[] Pixels, int Width, int Height, float WidthMetres);

/// <summary>
/// The pictures that tracking looks for. A library made at run time from another takes its pictures and can be added to;
/// one given by a scene cannot.
/// </summary>
public class ArReferenceImageLibrary
{
    readonly List<ArReferenceImage> images = [];
    readonly Lock gate = new();

    public ArReferenceImageLibrary(IEnumerable<ArReferenceImage>? images = null) => this.images.AddRange(images ?? []);

    public int Count
    {
        get
        {
            lock (gate)
                return images.Count;
        }
    }

    /// <summary>Raised on a worker when a picture has been added.</summary>
    public event Action<ArReferenceImage>? ImageAdded;

    public ArReferenceImage[] Images()
    {
        lock (gate)
            return [.. images];
    }

    private protected void Add(ArReferenceImage image)
    {
        lock (gate)
            images.Add(image);
        ImageAdded?.Invoke(image);
    }
}

/// <summary>A library that pictures can be added to while tracking runs.</summary>
public sealed class ArMutableImageLibrary(ArReferenceImageLibrary? from) : ArReferenceImageLibrary(from?.Images())
{
    /// <summary>Checks the picture and adds it on a worker. The job says when it is done and how it went.</summary>
    public ArAddImageJob ScheduleAddImageWithValidationJob(Texel[] pixels, int width, int height, string name, float widthMetres)
    {
        var job = new ArAddImageJob();
        var image = new ArReferenceImage(name, pixels, width, height, widthMetres);
        job.Work = Task.Run(() => job.Status = Validate(image) ?? AddChecked(image));
        return job;
    }

    ArAddImageStatus? Validate(ArReferenceImage image) => image switch
    {
        { Width: <= 0 } or { Height: <= 0 } or { WidthMetres: <= 0 } => ArAddImageStatus.ErrorInvalidImage,
        _ when image.Pixels.Length < image.Width * image.Height => ArAddImageStatus.ErrorInvalidImage,
        _ => null,
    };

    ArAddImageStatus AddChecked(ArReferenceImage image)
    {
        Add(image);
        return ArAddImageStatus.Success;
    }
}
