namespace Vusk.Runtime.Devices;

/// <summary>Puts the tracking camera's picture behind what the <see cref="Camera"/> on its object draws.</summary>
public class ArCameraBackground : Component
{
    Camera? camera;

    /// <summary>
    /// Asks for the picture to be drawn through a material of the scene's own. None is given, so the picture is drawn
    /// as it comes either way.
    /// </summary>
    public bool useCustomMaterial;

    protected override void OnWake() => camera = Get<Camera>();

    protected override void OnUpdate() => camera?.Backdrop = Device.ArTracking.Frame;

    protected override void OnDisable() => camera?.Backdrop = null;
}
