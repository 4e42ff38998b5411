/*
 * Offers the county map as PNG tiles under one media route and gives the client the URL template
 * that leads there. Find turns a tile's name into a delegate, or null, so painting waits until
 * that delegate runs.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Dravun.Sample.Geography;

/// <summary>The tile server.</summary>
public sealed partial class MapTiles : SampleFeature
{
    const string Path = "/tiles/";
    const int DeepestZoom = 19;

    public override void Map(SampleRoutes routes) => routes.Media(Path, Find);

    public override void AddClientSettings(IDictionary<string, string> settings)
    {
        settings["TileUrl"] = Server.Url + Path + "{z}/{x}/{y}.png";
        settings["TileAttribution"] = "© Dravun sample map";
    }

    static Func<byte[]>? Find(string name)
    {
        if (TileName().Match(name) is not { Success: true } match)
            return null;

        var (zoom, column, row) = (Number(1), Number(2), Number(3));
        // Zoom z has 2^z tiles a side: 3/7/7.png passes and 3/8/0.png gives null. The zoom is
        // tested first, because a shift count of 32 or more would wrap.
        return zoom <= DeepestZoom && Math.Max(column, row) < 1 << zoom ? () => TilePainter.Png(zoom, column, row) : null;

        int Number(int group) => int.Parse(match.Groups[group].Value, CultureInfo.InvariantCulture);
    }

    [GeneratedRegex(@"^([0-9]{1,2})/([0-9]{1,6})/([0-9]{1,6})\.png$")]
    private static partial Regex TileName();
}
