/*
 * Serves camera streams whose pictures are views of the simulated site. Open pairs a stream with
 * its own viewfinder and keeps it in a list; Update, meant to run once a frame, redraws the
 * streams that are playing. A stream's life ends with its texture: Dispose only destroys that, and
 * the next Update drops the stream.
 */
namespace Dravun.Desktop.Phone;

internal sealed class SimulatedCameras(SimulatedPhone phone) : IDeviceCameras
{
    const int SmallestSide = 64;
    const int LargestSide = 1920;
    static readonly CameraDevice Back = new("Back camera", IsFrontFacing: false);
    static readonly CameraDevice Front = new("Front camera", IsFrontFacing: true);

    readonly List<CameraStream> streams = [];

    public IReadOnlyList<CameraDevice> Devices { get; } = [Back, Front];

    public ICameraStream Open(int requestedWidth, int requestedHeight, int requestedFramesPerSecond, string? deviceName)
    {
        // Sizes are clamped rather than refused, so a request for 0 by 4000 gives a picture of 64
        // by 1920.
        var viewfinder = new Viewfinder(
            phone, Math.Clamp(requestedWidth, SmallestSide, LargestSide), Math.Clamp(requestedHeight, SmallestSide, LargestSide));
        streams.Add(new CameraStream(phone, viewfinder, requestedFramesPerSecond) { DeviceName = deviceName ?? Back.Name });
        return streams[^1];
    }

    public void Update()
    {
        // Removal comes first, so that no stream with a destroyed texture is updated.
        streams.RemoveAll(stream => stream.Texture.IsDestroyed);
        streams.ForEach(stream => stream.Update());
    }

    sealed class CameraStream(SimulatedPhone phone, Viewfinder viewfinder, int framesPerSecond) : ICameraStream
    {
        bool isStarted;

        public required string DeviceName { get; set; }

        public int RequestedFramesPerSecond => framesPerSecond;

        public Texture Texture => viewfinder.Picture;

        /// <summary>
        /// Worked out on every read, so withdrawing the permission halts a started stream and
        /// granting it again resumes it without another Play.
        /// </summary>
        public bool IsPlaying =>
            isStarted && !Texture.IsDestroyed && phone.Permissions.StateOf(Permission.Camera) == PermissionState.Granted;

        public int RotationAngle => 0;

        public bool IsVerticallyMirrored => false;

        public void Play()
        {
            isStarted = true;
            // Draws at once, so the picture need not wait for the next frame.
            Update();
        }

        public void Stop() => isStarted = false;

        public Texture Capture() => viewfinder.Picture.ReadPixels();

        public void Dispose() => Texture.DestroyNow();

        public void Update()
        {
            if (IsPlaying)
                viewfinder.Update(facesVisitor: DeviceName == Front.Name);
        }
    }
}
