namespace Dravun.Tours;

/// <summary>Pages of the web map, which the system browser opens.</summary>
public static class WebMap
{
    /// <summary>Directions through the places in turn, each one path segment.</summary>
    public static string Directions(IEnumerable<string> places) =>
        Url("/maps/dir/" + string.Concat(places.Select(place => Uri.EscapeDataString(place) + "/")));

    /// <summary>The page of one place, such as a coordinate.</summary>
    public static string Place(string place) => Url("/maps/place/" + Uri.EscapeDataString(place));

    static string Url(string path) => Settings.Get("WebMapUrl").TrimEnd('/') + path;
}
