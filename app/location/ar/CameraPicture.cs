using Vusk.Tavrel.ArView;

namespace Dravun.Location;

/// <summary>Asks for the camera and then shows its picture behind the markers. Refused, the sky stays.</summary>
public sealed class CameraPicture : Component
{
    public TavrelWebcam webcam = null!;

    protected override void OnStart() => StartTask(() => TavrelWebcam.FindCamera(isAllowed => webcam.Enabled = isAllowed));
}
