namespace Vusk.Runtime.Devices;

public enum ScreenOrientation { Portrait, LandscapeLeft }

/// <summary>Which way up the device is held and the screen is drawn.</summary>
public interface IOrientation
{
    /// <summary>The system's auto-rotate switch.</summary>
    bool AutoRotateIsOn { get; }

    /// <summary>How the visitor holds the device.</summary>
    ScreenOrientation Held { get; }

    /// <summary>How the screen is drawn.</summary>
    ScreenOrientation Current { get; }

    /// <summary>The orientation that the application insists on; null lets the screen follow the device.</summary>
    ScreenOrientation? Fixed { get; set; }
}
