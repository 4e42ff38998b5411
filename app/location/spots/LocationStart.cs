namespace Dravun.Location;

/// <summary>How the pages that show spots get the device's position.</summary>
public static class LocationStart
{
    public const float WaitSeconds = 1;

    const int MostWaits = 20;

    /// <summary>Whether location may be used. A visitor who was never asked is asked first.</summary>
    public static async Task<bool> IsAllowed()
    {
        if (Device.Permissions.StateOf(Permission.Location) == PermissionState.NotAsked)
            await Device.Permissions.Request(Permission.Location);

        return Device.Location.IsEnabledByUser;
    }

    /// <summary>Starts the service, waits for its first fix and logs the outcome. False after a failure or a time-out.</summary>
    public static async Task<bool> TryStart()
    {
        var location = Device.Location;
        location.Start();
        for (var waits = 0; location.Status == LocationStatus.Initializing && waits < MostWaits; waits++)
        {
            Log.Debug("Input.location.status=LocationServiceStatus.Initializing");
            await Wait.Seconds(WaitSeconds);
        }

        var fix = location.LastFix;
        Log.Debug(location.Status switch
        {
            LocationStatus.Running => FormattableString.Invariant(
                $"Location: {fix.Latitude} {fix.Longitude} {fix.Altitude} {fix.HorizontalAccuracy} {Time.Now:s}"),
            LocationStatus.Initializing => "Timed out",
            _ => "Unable to determine device location",
        });
        return location.Status == LocationStatus.Running;
    }
}
