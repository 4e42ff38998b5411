namespace Dravun.Location;

/// <summary>Turns an object so that its north is true north, as the camera sees it.</summary>
public sealed class CompassScript : Component
{
    /// <summary>Headings closer than this to the last one applied are taken as the same.</summary>
    const float ThresholdDegrees = 0.05f;

    public Transform? cam;

    /// <summary>What is turned: the container of the markers.</summary>
    public Transform? go;

    /// <summary>The last heading applied, in degrees.</summary>
    public float tempcompass;

    protected override void OnStart()
    {
        Device.Location.Start();
        Device.Compass.Enabled = true;
    }

    protected override void OnUpdate()
    {
        var heading = Device.Compass.TrueHeading;
        if (MathF.Abs(tempcompass - heading) <= ThresholdDegrees || cam is null || go is null)
            return;

        go.Rotation = Quaternion.Euler(0, cam.EulerAngles.Y - heading, 0);
        tempcompass = heading;
    }
}
