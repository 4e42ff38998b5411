namespace Vusk.Tavrel.ArView;

/// <summary>How the text of a QR code names a positioning point.</summary>
public static class PositioningText
{
    public const string LinkHostSetting = "PositioningLinkHost";

    /// <summary>The first of the points that the text names.</summary>
    public static QRCodeLabel? Find(IEnumerable<QRCodeLabel> points, string text)
    {
        var normal = Normalise(text);
        return points.FirstOrDefault(point => Names(normal, point));
    }

    /// <summary>All the points that the text names, in their order.</summary>
    public static IEnumerable<QRCodeLabel> FindAll(IEnumerable<QRCodeLabel> points, string text)
    {
        var normal = Normalise(text);
        return points.Where(point => Names(normal, point));
    }

    /// <summary>The point that the text names, on the last of the project's maps that has one.</summary>
    public static (Map Map, QRCodeLabel Point)? Find(Project project, string text)
    {
        (Map, QRCodeLabel)? found = null;
        foreach (var map in project.map)
        {
            if (Find(map.qrcodes, text) is { } point)
                found = (map, point);
        }
        return found;
    }

    /// <summary>Whether it is a code of this platform, whichever project it belongs to.</summary>
    public static bool IsOfPlatform(string text) =>
        WithoutScheme(Normalise(text)).StartsWith(WithoutScheme(TavrelNetworking.MainUrl + "/qr/"), StringComparison.Ordinal);

    static string Normalise(string text) => text.Trim().Replace("\n", "").Replace("\r", "").Replace("\t", "");

    static string WithoutScheme(string address) => address.Trim().Replace("https://", "").Replace("http://", "");

    static bool Names(string text, QRCodeLabel point)
    {
        var link = "https://" + $"{Settings.Get(LinkHostSetting)}/tavrel/{point.geohash}_{point.floor}".Trim();
        return text == point.content?.Trim() || text == link || text == link + ".php";
    }
}
