namespace Vusk.Runtime.Devices;

/// <summary>Reports how the device is turned, while it is supported and enabled.</summary>
public interface IGyroscope
{
    bool IsSupported { get; }

    bool Enabled { get; set; }

    /// <summary>In the sensor's right-handed axes: Euler(90, 0, 0) * (x, y, -z, -w) is the rotation in the scene.</summary>
    Quaternion Attitude { get; }

    /// <summary>Down, in the device's own axes: (0, -1, 0) when it is held upright.</summary>
    Vector3 Gravity { get; }
}

public interface ICompass
{
    bool Enabled { get; set; }

    /// <summary>Degrees clockwise from true north, 0..360; 0 while it is not enabled.</summary>
    float TrueHeading { get; }
}
