using System.Globalization;
using Dravun.Sample.Art;

namespace Dravun.Sample;

/// <summary>The tourism site's picture library. A picture is named by subject, seed and shape, as in "Lake-2-wide".</summary>
public sealed class SitePictures : SampleFeature
{
    public const string Folder = "/Content/pictures/";
    const string Extension = ".jpg";

    static readonly Dictionary<string, (int Width, int Height)> Shapes = new()
    {
        ["wide"] = (960, 600),
        ["square"] = (720, 720),
        ["tall"] = (640, 860),
        ["small"] = (360, 360),
    };

    public static string PathOf(string name) => Folder + name + Extension;

    /// <summary>What makes the picture of that name, or null when the name means nothing.</summary>
    public static Func<byte[]>? Maker(string name) =>
        name.Split('-') is [var subjectName, var seedText, var shapeName]
        && Enum.TryParse<Subject>(subjectName, out var subject) && Enum.IsDefined(subject)
        && ushort.TryParse(seedText, CultureInfo.InvariantCulture, out var seed)
        && Shapes.TryGetValue(shapeName, out var shape)
            ? () => new Illustration(subject, seed).Jpeg(shape.Width, shape.Height)
            : null;

    public string UrlOf(string name) => Server.Url + PathOf(name);

    public override void Map(SampleRoutes routes) => routes.Media(Folder, file =>
        file.EndsWith(Extension, StringComparison.Ordinal) ? Maker(file[..^Extension.Length]) : null);
}
