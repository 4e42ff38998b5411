/*
 * Draws the site's pictures on request from their names alone, so no image files are kept. UrlOf
 * and PathOf turn a name into an address; Map takes the name back out of it, and Maker parses it
 * into a function that draws the JPEG, or null for a name it can't read. The same subject, seed
 * and shape thus lead to the same drawing call.
 */
using System.Globalization;
using Dravun.Sample.Art;
using SkiaSharp;

namespace Dravun.Sample;

/// <summary>The tourism site's picture library. A picture is named by subject, seed and shape, as in "Lake-2-wide".</summary>
public sealed class SitePictures : SampleFeature
{
    public const string Folder = "/Content/pictures/";
    const string Extension = ".jpg";

    /// <summary>A small picture in grey, as a badge not yet earned.</summary>
    const string GreyShape = "grey";

    const int GreyQuality = 90;

    /// <summary>
    /// The keys are the last part of a picture's name, so a shape that names elsewhere use can't be
    /// renamed here alone.
    /// </summary>
    static readonly Dictionary<string, (int Width, int Height)> Shapes = new()
    {
        ["wide"] = (960, 600),
        ["square"] = (720, 720),
        ["tall"] = (640, 860),
        ["small"] = (360, 360),
        [GreyShape] = (360, 360),
    };

    public static string PathOf(string name) => Folder + name + Extension;

    /// <summary>What makes the picture of that name, or null when the name means nothing.</summary>
    public static Func<byte[]>? Maker(string name) =>
        name.Split('-') is [var subjectName, var seedText, var shapeName]
        && Enum.TryParse<Subject>(subjectName, out var subject) && Enum.IsDefined(subject)
        && ushort.TryParse(seedText, CultureInfo.InvariantCulture, out var seed)
        && Shapes.TryGetValue(shapeName, out var shape)
            ? shapeName == GreyShape
                ? () => Grey(new Illustration(subject, seed), shape.Width, shape.Height)
                : () => new Illustration(subject, seed).Jpeg(shape.Width, shape.Height)
            : null;

    static byte[] Grey(Illustration illustration, int width, int height)
    {
        using var picture = illustration.Render(width, height);
        using var grey = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(grey))
        {
            // Four rows of five: the weights of red, green, blue and alpha, then an offset. The
            // first three rows are equal, so each colour channel gets the same brightness: red
            // 200, green 100, blue 0 gives 60 + 59 = 119. The weights add up to 1, which keeps
            // white white, and the last row keeps alpha.
            float[] luminance = [0.3f, 0.59f, 0.11f, 0, 0, 0.3f, 0.59f, 0.11f, 0, 0, 0.3f, 0.59f, 0.11f, 0, 0, 0, 0, 0, 1, 0];
            using var paint = new SKPaint { ColorFilter = SKColorFilter.CreateColorMatrix(luminance) };
            canvas.DrawBitmap(picture, 0, 0, paint);
        }

        using var data = grey.Encode(SKEncodedImageFormat.Jpeg, GreyQuality);
        return data.ToArray();
    }

    /// <summary>
    /// The name isn't checked here: a wrong one still gives an address, but Maker returns null for
    /// it.
    /// </summary>
    public string UrlOf(string name) => Server.Url + PathOf(name);

    public override void Map(SampleRoutes routes) => routes.Media(Folder, file =>
        file.EndsWith(Extension, StringComparison.Ordinal) ? Maker(file[..^Extension.Length]) : null);
}
