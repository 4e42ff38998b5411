namespace Vusk.Tavrel.ArView;

/// <summary>
/// Finds the positioning point by having tracking look for pictures of the points' codes: seen often enough in a row,
/// a point's picture fits the AR root to that point, and a short cooldown follows.
/// </summary>
public sealed class TavrelMarkerBasedImage : TavrelMarkerBased
{
    public const int PictureSide = 256;
    public const float PictureMetres = 0.1f;
    public const int CountedRunsBeforeFit = 6;
    public const float CooldownSeconds = 2;
    const float LibraryDelaySeconds = 2;
    const int MostMovingImages = 3;

    /// <summary>The library from which the one that pictures are added to is made.</summary>
    public ArReferenceImageLibrary runtimeImageLibrary = new();

    public ArTrackedImageManager? trackImageManager;

    /// <summary>Handler runs in a row in which a tracked picture matched a point.</summary>
    public int cc;

    /// <summary>Set by a fit, for <see cref="CooldownSeconds"/>.</summary>
    public bool cd;

    /// <summary>A point's picture: its code, filling 256 pixels square with a margin of one module.</summary>
    public static Texel[]? GenerateQR(string text) => Encode(text, PictureSide, PictureSide);

    public static Texel[]? Encode(string text, int width, int height) => QrCode.Encode(text, width, height, margin: 1);

    public void CreateRuntimeImageLibrary() => CreateRuntimeImageLibrary(runtimeImageLibrary, trackImageManager);

    /// <summary>Gives the manager a library that can be added to, and adds the picture of each positioning point.</summary>
    public void CreateRuntimeImageLibrary(ArReferenceImageLibrary library, ArTrackedImageManager? manager)
    {
        if (!manager)
            return;

        manager.referenceLibrary = ArTrackedImageManager.CreateRuntimeLibrary(library);
        manager.requestedMaxNumberOfMovingImages = MostMovingImages;
        manager.Enabled = true;
        manager.trackedImagesChanged += OnTrackedImagesChanged;
        AppendDebug($"trackImageManager.trackables.count ({manager.Trackables.Count})\n");
        if (QRCodeContent.Count == 0)
        {
            AppendDebug("No Content");
            return;
        }

        foreach (var point in QRCodeContent)
        {
            var content = point.content ?? "";
            if (GenerateQR(content) is { } picture)
                StartTask(() => AddImageJob(picture, content));
            else
                AppendDebug($"No picture for {content}\n");
        }
    }

    /// <summary>Adds one picture to the manager's library, waiting for it before the next frame goes on.</summary>
    public async Task AddImageJob(Texel[] picture, string name)
    {
        await Wait.NextFrame;
        DebugText?.Text = "Adding image\n";
        try
        {
            if (trackImageManager?.referenceLibrary is not ArMutableImageLibrary library)
                throw new InvalidOperationException("The image library cannot be added to.");

            AppendDebug($"Adding image: {name}\n");
            var job = library.ScheduleAddImageWithValidationJob(picture, PictureSide, PictureSide, name, PictureMetres);

            // The job runs on a worker, so this ends.
            SpinWait.SpinUntil(() => job.IsCompleted);
            if (job.Status != ArAddImageStatus.Success)
                throw new InvalidDataException($"The picture {name} was refused: {job.Status}.");
            AppendDebug($"Job Completed ({library.Count})\n");
        }
        catch (Exception error) when (error is InvalidOperationException or InvalidDataException)
        {
            Log.Warning($"A positioning picture could not be added: {error.Message}");
            AppendDebug(error.Message);
        }
    }

    /// <summary>
    /// Counts the runs in a row in which a point's picture is tracked, and fits to it on the seventh. A fit while scanning
    /// also ends the scan, or the map would stay hidden.
    /// </summary>
    public void OnTrackedImagesChanged(ArChanges<ArTrackedImageData> changes)
    {
        DebugText?.Text = "";
        foreach (var image in changes.Updated)
        {
            AppendDebug($"Update {image.Name} : {image.TrackingState}\n");
            if (image.TrackingState != ArTrackingState.Tracking)
            {
                cc = 0;
                continue;
            }

            foreach (var point in QRCodeContent.Where(point => point.content == image.Name).ToList())
            {
                if (cc < CountedRunsBeforeFit || cd)
                {
                    cc++;
                    continue;
                }

                cd = true;
                NewFit(point);
                DebugText?.Text = "Matching " + point.content;
                CallAfter(CooldownSeconds, ResetCooldown);
                cc = 0;
                if (isScaning)
                    ScanStatus(false);
            }
        }
    }

    public void ResetCooldown() => cd = false;

    protected override void OnStart() => AREnableCheck(OnArState);

    protected override void OnEnable()
    {
        if (trackImageManager)
            trackImageManager.trackedImagesChanged += OnTrackedImagesChanged;
    }

    protected override void OnDisable()
    {
        if (trackImageManager)
            trackImageManager.trackedImagesChanged -= OnTrackedImagesChanged;
    }

    void OnArState(ArSessionState state)
    {
        trackImageManager = Get<ArTrackedImageManager>();
        if (state != ArSessionState.Ready)
            return;

        CallAfter(LibraryDelaySeconds, CreateRuntimeImageLibrary);
        trackImageManager?.trackedImagesChanged += OnTrackedImagesChanged;
        AppendDebug("Creating Runtime Mutable Image Library\n");
    }

    void AppendDebug(string line) => DebugText?.Text += line;
}
