namespace Dravun.Accounts;

/// <summary>Addresses on the county's two hosts. Paths begin with a slash.</summary>
public static class TourSite
{
    /// <summary>A page or call on the host of the tour back-end, which is also the tourism site.</summary>
    public static string Url(string path) => Settings.Get("TourUrl").TrimEnd('/') + path;

    /// <summary>A page or call on the host of the tour-service back-end.</summary>
    public static string ServiceUrl(string path) => Settings.Get("TourServiceUrl").TrimEnd('/') + path;

    /// <summary>Opens a page of the tourism site in the system browser.</summary>
    public static void Open(string path) => Device.OpenUrl(Url(path));
}
