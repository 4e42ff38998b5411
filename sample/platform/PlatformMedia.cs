/*
 * Makes platform files on demand from nothing but their names, and keeps and serves what users
 * upload. FindMaker turns a name into a function that produces the bytes, or into null when the
 * name fits no pattern, and Map hands it to the routes for everything below the media root.
 * Uploads go to a folder beside the server's state, under random names, and are read back from
 * there. The addresses given out start with the server token, so whoever sends one to a client
 * must replace it, as PlatformFeature.Open does.
 */
using System.Globalization;
using Dravun.Sample.Art;
using Dravun.Sample.Media;
using Dravun.Sample.Site;
using Material.Icons;

namespace Dravun.Sample.Platform;

/// <summary>The platform's generated files, each described by its name, and the files that users upload.</summary>
public sealed class PlatformMedia : SampleFeature
{
    const string MediaRoot = "/media/platform/";
    const string UploadRoot = "/upload/";
    const int PictureWidth = 1024;
    const int PictureHeight = 680;
    const int AvatarSide = 192;
    const int IconSide = 192;
    const int FilmSeconds = 8;

    string UploadFolder => Path.Combine(Server.State.Folder, "uploads");

    /// <summary>The address of a generated file, such as "art/TeaSet-1.jpg".</summary>
    public static string Url(string name) => PlatformFeature.ServerToken + MediaRoot + name;

    /// <summary>The address of a white glyph on a disc.</summary>
    public static string IconUrl(string glyph, string colour) => Url($"icons/{glyph}-{colour.TrimStart('#')}.png");

    public override void Map(SampleRoutes routes)
    {
        routes.Media(MediaRoot, FindMaker);
        // Rest is the part of the path that the star stands for. A null from Below, which finds
        // the file in the upload folder, becomes a plain not-found reply.
        routes.Get(UploadRoot + "*", request =>
            SampleFile.Below(UploadFolder, request.Rest) is { } file ? SampleReply.File(file) : SampleReply.NotFound);
    }

    /// <summary>Starts making the generated files of these addresses; others, and blank ones, are passed over.</summary>
    internal void Prepare(IEnumerable<string?> urls) => Server.Routes.Prepare(
        from url in urls
        where url is not null && url.StartsWith(PlatformFeature.ServerToken + MediaRoot, StringComparison.Ordinal)
        select url[PlatformFeature.ServerToken.Length..]);

    /// <summary>Keeps an upload and gives its address. The name is always new, because clients cache by name for ever.</summary>
    internal string Keep(SampleUpload upload)
    {
        // The extension comes with its dot, or is empty when the name has none.
        var extension = Path.GetExtension(upload.FileName).ToLowerInvariant();
        // Skip(1) passes over the dot, and only ASCII letters and digits may follow. "Photo.JPG"
        // keeps ".jpg", while an extension with a space in it is dropped and the bare random name
        // is used.
        var name = Guid.NewGuid().ToString("N") + (extension.Skip(1).All(char.IsAsciiLetterOrDigit) ? extension : "");
        SampleFile.Write(Path.Combine(UploadFolder, name), upload.Bytes);
        return PlatformFeature.ServerToken + UploadRoot + name;
    }

    /// <summary>
    /// The name is cut at slashes, hyphens and dots, so "art/TeaSet-1.jpg" becomes "art", "TeaSet",
    /// "1", "jpg", and a part cannot itself hold one of these signs. Only a panorama's room may,
    /// because its slice takes all the parts between floor number and extension and joins them
    /// again with hyphens. The guards check each variable part before a maker is returned, and the
    /// drawing inside a lambda waits until the maker is called.
    /// </summary>
    static Func<byte[]>? FindMaker(string name) => name.Split('/', '-', '.') switch
    {
        ["art", var subject, var seed, "jpg"] when Art(subject, seed) is { } art => () => art.Jpeg(PictureWidth, PictureHeight),
        ["avatars", var subject, var seed, "jpg"] when Art(subject, seed) is { } art => () => art.Jpeg(AvatarSide, AvatarSide),
        ["icons", var glyph, var colour, "png"] when Named<MaterialIconKind>(glyph) is { } kind && IsColour(colour) =>
            () => IconArt.Round(kind, "#" + colour, IconSide),
        ["books", var id, "jpg"] when Book(id) is { } art => () => art.Jpeg(PictureWidth, PictureHeight),
        ["plans", "floor", var number, "png"] when FindFloor(number) is { } floor => () => FloorPlan.Png(floor),
        ["plans", "park", "png"] => ParkPlan.Png,
        ["lines", "stripe", "png"] => LineArt.StripePng,
        ["frames", "theme", "png"] => FrameArt.ThemePng,
        ["frames", "ribbon", "png"] => FrameArt.RibbonPng,
        ["frames", "corners", "png"] => FrameArt.CornersPng,
        ["cards", "prize", var number, "png"] when number is "1" or "2" => () => CardArt.Prize(number == "1" ? 1 : 2),
        ["cards", "cover", var width, var height, "png"] when Side(width) is { } across && Side(height) is { } up =>
            () => CardArt.Cover(across, up),
        ["cards", "frame", "png"] => CardArt.Frame,
        ["buildings", "floor", var number, "obj"] when FindFloor(number) is { } floor => () => BuildingModel.Obj(floor),
        ["panoramas", var width, "floor", var number, .. var room, "jpg"] when FindFloor(number) is { } floor =>
            FindPanorama(floor, string.Join('-', room), width),
        ["films", "tea", "mp4"] => () => SampleMedia.FilmMp4(seed: 0, FilmSeconds),
        ["films", "town", "mp4"] => () => SampleMedia.FilmMp4(seed: 1, FilmSeconds),
        ["sounds", "melody", "wav"] => () => SampleMedia.MelodyWav(),
        ["sounds", "brook", "wav"] => () => SampleMedia.AmbienceWav(),
        ["sounds", "chime", "mp3"] => SampleMedia.ChimeMp3,
        ["models", "lion", "glb"] => SampleMedia.StoneLionGlb,
        ["models", "wall", "glb"] => SampleMedia.PictureWallGlb,
        ["models", "bell", "glb"] => SampleMedia.BronzeBellGlb,
        _ => null,
    };

    /// <summary>
    /// Only two widths are served, which also means that the later int.Parse cannot fail. The room
    /// must equal a panorama's Id exactly, case included.
    /// </summary>
    static Func<byte[]>? FindPanorama(Floor floor, string room, string width) =>
        Array.Find(floor.Panoramas, spot => spot.Id == room) is { } spot && width is "2048" or "4096"
            ? () => PanoramaPicture.Jpeg(floor, spot, int.Parse(width, CultureInfo.InvariantCulture))
            : null;

    /// <summary>
    /// The seed must fit a byte, so "255" gives a picture and "256" gives null, as does an unknown
    /// subject.
    /// </summary>
    static Illustration? Art(string subject, string seed) =>
        Named<Subject>(subject) is { } known && byte.TryParse(seed, CultureInfo.InvariantCulture, out var number)
            ? new Illustration(known, number)
            : null;

    /// <summary>The covers of the collection book's four books.</summary>
    static Illustration? Book(string id) => id switch
    {
        "3375" => new Illustration(Subject.TeaFields, 2),
        "3376" => new Illustration(Subject.FamilyRecords, 1),
        "3377" => new Illustration(Subject.Market, 1),
        "3378" => new Illustration(Subject.Blossom, 1),
        _ => null,
    };

    /// <summary>
    /// Compares the numbers as text, so the name must write a floor's number just as it is
    /// formatted here.
    /// </summary>
    static Floor? FindFloor(string number) =>
        Array.Find(Place.Current.House.Floors, floor => $"{floor.Number}" == number);

    /// <summary>
    /// Matches names with their case. TryParse also accepts digits and would turn an unused number
    /// into a value without a name, which IsDefined rejects; the number of a defined member still
    /// passes.
    /// </summary>
    static T? Named<T>(string name) where T : struct, Enum =>
        Enum.TryParse<T>(name, out var value) && Enum.IsDefined(value) ? value : null;

    /// <summary>
    /// Accepts 1 to 2048, so "0" and "2049" give null. The upper limit bounds the size of cover
    /// that a request can have drawn.
    /// </summary>
    static int? Side(string digits) =>
        int.TryParse(digits, CultureInfo.InvariantCulture, out var side) && side is > 0 and <= 2048 ? side : null;

    /// <summary>
    /// Six hex digits in either case, without the "#": IconUrl trims it off, since it would start a
    /// fragment in an address, and FindMaker puts it back.
    /// </summary>
    static bool IsColour(string digits) => digits.Length == "RRGGBB".Length && digits.All(char.IsAsciiHexDigit);
}
