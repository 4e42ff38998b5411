namespace Dravun.Shell;

/// <summary>Opens the system's settings screens, for a permission or a location switch that the visitor must change.</summary>
public static class OpenAppSettings
{
    /// <summary>The screen of this application's details, with its permissions.</summary>
    public static void RunOpenSettings()
    {
        Open(Device.Permissions.OpenSettings);
        Log.Info("RunOpenSettings");
    }

    /// <summary>The screen of the location sources.</summary>
    public static void RunOpenSettingsLocation() => Open(Device.Permissions.OpenLocationSettings);

    // A system that cannot open the screen leaves the page as it was.
    static void Open(Action open)
    {
        try
        {
            open();
        }
        catch (Exception error) when (error is InvalidOperationException or NotSupportedException)
        {
            Log.Error($"The settings screen did not open: {error.Message}");
        }
    }
}
