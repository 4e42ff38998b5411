namespace Vusk.Runtime.Devices;

public enum LocationStatus { Stopped, Initializing, Running, Failed }

/// <summary>A position in degrees, in the single precision that phones report.</summary>
public readonly record struct LocationFix(float Latitude, float Longitude, float Altitude, float HorizontalAccuracy);

/// <summary>The satellite receiver.</summary>
public interface ILocationService
{
    /// <summary>True while location is switched on and the application has the permission.</summary>
    bool IsEnabledByUser { get; }

    /// <summary>After <see cref="Start"/>: initialising, then running; failed for as long as it is not enabled.</summary>
    LocationStatus Status { get; }

    /// <summary>The latest position; all zero before the first.</summary>
    LocationFix LastFix { get; }

    /// <summary>A new fix comes once the device has moved by the update distance. It asks for no permission.</summary>
    void Start(float accuracyMetres = 10, float updateDistanceMetres = 10);

    void Stop();
}
