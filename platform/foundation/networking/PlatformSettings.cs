namespace Vusk.Tavrel.Foundation;

/// <summary>The configuration that the platform shares with its back-end.</summary>
public static class PlatformSettings
{
    /// <summary>Scheme and host, without a closing slash.</summary>
    public static string Url => Settings.Get("PlatformUrl").TrimEnd('/');

    /// <summary>Entitles this application to register guests.</summary>
    public static string GuestKey => Settings.Get("GuestKey");

    /// <summary>The project code of the default data-visualisation source.</summary>
    public static string DataProjectCode => Settings.Get("DataProjectCode");

    /// <summary>The codes that open this application's projects to a new user, in the order they are applied.</summary>
    public static List<string> InviteCodes =>
        [.. Settings.Get("InviteCodes").Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)];
}
