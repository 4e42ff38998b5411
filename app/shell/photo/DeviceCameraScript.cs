/*
 * Opens the phone's camera once the permission is there, and puts its picture behind what the
 * Plane camera draws. OnStart only asks for the permission; OnUpdate checks it each frame until
 * isCameraON is set and calls StartCamera, so a permission granted later, for instance in the
 * settings, is noticed too. The stream is kept until OnDestroy disposes of it; callstop merely
 * stops it.
 */
namespace Dravun.Shell;

/// <summary>The camera picture behind the photo page: the back camera, or the front one after a switch.</summary>
public sealed class DeviceCameraScript : Component
{
    const int RequestedWidth = 1920;
    const int RequestedHeight = 1080;
    const int RequestedFramesPerSecond = 30;

    public IReadOnlyList<CameraDevice> devices = [];

    /// <summary>The camera that shows the stream behind what it draws.</summary>
    public Camera Plane = null!;

    public SceneObject PlanePopUpNoCamera = null!;
    public TextView? showcamerainfo;
    public bool isCameraON;

    [NotCopied] public ICameraStream? webCamTexture { get; private set; }

    (int Width, int Height) shownSize;

    /// <summary>Moves the stream to the other camera. A phone with one camera keeps showing it.</summary>
    public void SwitchCamera()
    {
        if (webCamTexture is not { } stream)
            return;

        stream.Stop();
        // Switches between the first two devices only. The "else" is needed: the first branch
        // changes DeviceName to the second device, which a separate test would match and switch
        // straight back.
        if (devices.Count > 1 && stream.DeviceName == devices[0].Name)
            stream.DeviceName = devices[1].Name;
        else if (devices.Count > 1 && stream.DeviceName == devices[1].Name)
            stream.DeviceName = devices[0].Name;

        stream.Play();
        // Set again after the restart, so that the backdrop is the stream's present texture.
        Plane.Backdrop = stream.Texture;
    }

    public void callstop() => webCamTexture?.Stop();

    /// <summary>Whether the front camera is showing.</summary>
    public bool IsFront => webCamTexture is { } stream && devices.FirstOrDefault(device => device.Name == stream.DeviceName)?.IsFrontFacing == true;

    protected override void OnStart()
    {
        if (Device.Permissions.IsGranted(Permission.Camera))
            return;

        PlanePopUpNoCamera.Show();
        StartTask(async () =>
        {
            if (await Device.Permissions.Request(Permission.Camera) == PermissionState.Granted)
                PlanePopUpNoCamera.Hide();
        });
    }

    protected override void OnUpdate()
    {
        if (!isCameraON && Device.Permissions.IsGranted(Permission.Camera))
            StartCamera();

        // The size label is optional, and it is rewritten only when the size differs from the one
        // last shown.
        if (showcamerainfo && webCamTexture is { Texture: var picture } && (picture.Width, picture.Height) != shownSize)
        {
            shownSize = (picture.Width, picture.Height);
            showcamerainfo.Text = $"W : {picture.Width}\r\n H : {picture.Height}\r\n";
        }
    }

    protected override void OnDestroy() => webCamTexture?.Dispose();

    void StartCamera()
    {
        devices = Device.Cameras.Devices;
        if (devices.Count == 0)
        {
            Log.Warning("The phone reports no camera.");
            // Set without a camera too; otherwise OnUpdate would come back here and log the
            // warning in every frame. webCamTexture stays null, which the other methods check for.
            isCameraON = true;
            return;
        }

        webCamTexture = Device.Cameras.Open(RequestedWidth, RequestedHeight, RequestedFramesPerSecond, devices[0].Name);
        if (!webCamTexture.IsPlaying)
            webCamTexture.Play();
        Plane.Backdrop = webCamTexture.Texture;
        isCameraON = true;
        PlanePopUpNoCamera.Hide();
    }
}
