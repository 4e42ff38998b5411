/*
 * Hands the simulated site to the client in two ways: a media route that serves the scenery and
 * the gallery photographs, and a JSON file on disk whose path goes into the client's settings.
 * SiteFile builds that JSON from the keys of Photos and the same media path, so the addresses it
 * lists match names that the route looks up.
 */
using System.Globalization;
using System.Text.Json;
using Dravun.Sample.Art;

namespace Dravun.Sample.Site;

/// <summary>Supplies the site in which the desktop's simulated phone stands.</summary>
public sealed class SiteFeature : SampleFeature
{
    internal const string MediaPath = "/media/site/";
    internal const string SceneryName = "scenery.json";

    /// <summary>The photographs that the phone has in its gallery from the start.</summary>
    internal static readonly Dictionary<string, Func<byte[]>> Photos = new()
    {
        ["tea-fields.jpg"] = Photo(Subject.TeaFields, 1200, 900),
        ["waterfall.jpg"] = Photo(Subject.Waterfall, 900, 1200),
        ["old-street.jpg"] = Photo(Subject.OldStreet, 1200, 900),
        ["noodles.jpg"] = Photo(Subject.Noodles, 1000, 1000),
        ["lanterns.jpg"] = Photo(Subject.Lanterns, 1200, 900),
        ["coast.png"] = () => new Illustration(Subject.Coast).Png(1200, 675),
        ["park-panorama.jpg"] = () =>
            PanoramaPicture.Jpeg(new(Place.Current.Park.X, House.EyeHeight, Place.Current.Park.Z), 2048),
        ["craft-gallery-panorama.jpg"] = () => PanoramaPicture.Jpeg(new(6.5f, House.EyeHeight, -6), 4096),
        ["hills.mp4"] = () => Media.SampleMedia.FilmMp4(1),
    };

    /// <summary>
    /// The table holds functions, so a photograph is drawn only when its function is called; an
    /// unknown name gives null.
    /// </summary>
    public override void Map(SampleRoutes routes) =>
        routes.Media(MediaPath, name => name == SceneryName ? SceneryFile.Json : Photos.GetValueOrDefault(name));

    public override void AddClientSettings(IDictionary<string, string> settings)
    {
        // Written at every start, because it holds this server's address.
        var path = Path.GetFullPath(Path.Combine(Server.Options.DataDir, "site.json"));
        SampleFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(SiteFile.Describe(Place.Current, Server.Url)));
        // The path is absolute, so it does not depend on the reader's working directory.
        settings["Site"] = path;
        settings["PositioningLinkHost"] = Poster.LinkHost;
        // Invariant formatting keeps the decimal point, as in 0.0026, whatever the server's
        // culture.
        settings["PositioningModuleSize"] = Poster.ModuleMetres.ToString(CultureInfo.InvariantCulture);
    }

    static Func<byte[]> Photo(Subject subject, int width, int height) =>
        () => new Illustration(subject, Seed: 7).Jpeg(width, height);
}
