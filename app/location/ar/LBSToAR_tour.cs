namespace Dravun.Location;

/// <summary>
/// The device's position for the markers around it. It also carries them: the scene's "Canvas/LBSCompassFixWithGIS".
/// </summary>
public sealed class LBSToAR_tour : Component
{
    public const string PathName = "Canvas/LBSCompassFixWithGIS";

    /// <summary>The last fix, copied every frame while the service runs.</summary>
    public double DLat;

    public double DLon;

    /// <summary>Scene units per degree.</summary>
    public float zoomvalue = 34000;

    /// <summary>The notice that location is not allowed.</summary>
    public SceneObject? UIgo;

    /// <summary>Whether the location service was asked to start.</summary>
    public bool isGPSON;

    /// <summary>True once a fix of a running service was copied.</summary>
    public bool HasFix { get; private set; }

    /// <summary>The feed of the scene, or null while the scene has none.</summary>
    public static LBSToAR_tour? InScene() =>
        SceneObject.Find("Canvas", includeHidden: true)?.Child("LBSCompassFixWithGIS")?.Get<LBSToAR_tour>();

    public async Task StartLLA()
    {
        if (!Device.Location.IsEnabledByUser)
        {
            isGPSON = false;
            return;
        }

        if (!await LocationStart.TryStart() && Device.Location.Status == LocationStatus.Failed)
            isGPSON = false;
    }

    protected override void OnStart()
    {
        if (Device.Permissions.IsGranted(Permission.Location))
            return;

        UIgo?.Show();
        StartTask(async () => await Device.Permissions.Request(Permission.Location));
    }

    protected override void OnUpdate()
    {
        if (!isGPSON)
        {
            isGPSON = true;
            StartTask(StartLLA);
        }

        if (Device.Location.Status != LocationStatus.Running)
            return;

        var fix = Device.Location.LastFix;
        (DLat, DLon) = (fix.Latitude, fix.Longitude);
        if (!HasFix)
        {
            HasFix = true;
            UIgo?.Hide();
        }
    }

    protected override void OnFocus(bool hasFocus)
    {
        // Back from the settings, where location may have been switched on.
        if (hasFocus && Device.Location.IsEnabledByUser)
            UIgo?.Hide();
    }
}
