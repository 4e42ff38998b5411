/*
 * Lists the home page's banners and draws their pictures on request. The list call gives addresses
 * built from Folder and Banner.File, and the media route finds the banner again by that same file
 * name. Draw then renders the illustration, darkens its lower part and writes both slogans over it
 * before encoding a JPEG.
 */
using Dravun.Sample.Art;
using Dravun.Sample.Site;
using SkiaSharp;

namespace Dravun.Sample;

/// <summary>The home page's banners. The call has no language, so each picture carries its slogan in both.</summary>
public sealed class Banners : SampleFeature
{
    const string Folder = "/Content/banners/";
    const int Width = 1200;
    const int Height = 640;
    const int Margin = 56;
    const int JpegQuality = 92;

    static readonly Banner[] All =
    [
        new("cloud-top", new(Subject.Pagoda, 0), "雲頂夕照", "Sunset at Cloud Top Temple"),
        new("tea-hills", new(Subject.TeaFields, 1), "走進茶山", "A slow day in the tea hills"),
        new("coast", new(Subject.Coast, 4), "追風海岸線", "Ride the lighthouse coast"),
        new("old-street", new(Subject.OldStreet, 2), "老街點燈", "Old streets after dark"),
    ];

    public override void Map(SampleRoutes routes)
    {
        routes.Get("/api/GetBannerList", _ => TourReply.Ok(All.Select(banner => new
        {
            ImgURL = Server.Url + Folder + banner.File,
            Link = $"{Server.Url}/wt-front/Theme/{banner.Id}",
        })));
        // The lookup runs at once, but drawing waits until the returned function is called; an
        // unknown file gives null.
        routes.Media(Folder, file => Array.Find(All, banner => banner.File == file) is { } found ? () => Draw(found) : null);
    }

    static byte[] Draw(Banner banner)
    {
        using var bitmap = banner.Picture.Render(Width, Height);
        using var canvas = new SKCanvas(bitmap);
        // The shade starts clear at 0.58 of the height, about y = 371, and deepens to the bottom
        // edge. Clamp extends the clear end upwards, so the top of the picture stays as rendered.
        using var shade = SKShader.CreateLinearGradient(
            new(0, Height * 0.58f), new(0, Height), [Inks.Slate.Faded(0), Inks.Slate.Faded(0.72f)], SKShaderTileMode.Clamp);
        using var scrim = new SKPaint { Shader = shade };
        canvas.DrawPaint(scrim);

        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var slogan = new SKFont(Lettering.Bold, 72);
        using var translation = new SKFont(Lettering.Regular, 42);
        // DrawText takes a baseline, not a top edge. The translation sits at 640 - 56 = 584 and
        // the slogan 42 * 1.4 = 58.8 higher, at about 525.
        canvas.DrawText(banner.Slogan, Margin, Height - Margin - (translation.Size * 1.4f), slogan, ink);
        canvas.DrawText(banner.Translation, Margin, Height - Margin, translation, ink);
        using var data = bitmap.Encode(SKEncodedImageFormat.Jpeg, JpegQuality);
        return data.ToArray();
    }

    sealed record Banner(string Id, Illustration Picture, string Slogan, string Translation)
    {
        public string File => Id + ".jpg";
    }
}
