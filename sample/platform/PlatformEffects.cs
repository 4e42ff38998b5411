/*
 * Answers posts for particle effect records and draws the small pictures that go with them.
 * ReadRecords loads the records once, and Map adds one route for each, so a new entry in the JSON
 * needs no code here. The records stay in memory with their placeholders, which are filled in anew
 * at each request with the server's addresses and the two glows as data URLs. The star is fetched
 * by its own address instead, as a PNG drawn on request.
 */
using System.Text.Json;
using SkiaSharp;

namespace Dravun.Sample.Platform;

/// <summary>
/// The project's particle effects, each a record that a flow asks for with an empty post, and the spark picture that one
/// of them takes from another site.
/// </summary>
public sealed class PlatformEffects : PlatformFeature
{
    const string EffectsRoot = "/media/platform/effects/";
    const int SpriteSide = 64;

    /// <summary>
    /// Raw JSON text by effect name. It stays unresolved because the addresses belong to a server
    /// instance, which a static field has not got.
    /// </summary>
    static readonly Dictionary<string, string> Records = ReadRecords();

    /// <summary>The address of an effect record, such as "lanterns".</summary>
    public static string Url(string name) => ServerToken + EffectsRoot + name + ".json";

    public override void Map(SampleRoutes routes)
    {
        foreach (var (name, record) in Records)
        {
            // The glows are arguments of Replace, so both are drawn at each post, even for a
            // record that names neither.
            routes.Post(EffectsRoot + name + ".json", _ => SampleReply.Text(
                record.Replace(ServerToken, Server.Url).Replace(ElsewhereToken, Server.ElsewhereUrl)
                    .Replace("{{glow-png}}", "data:image/png;base64," + Convert.ToBase64String(Glow(SKEncodedImageFormat.Png)))
                    .Replace("{{glow-jpg}}", "data:image/jpg;base64," + Convert.ToBase64String(Glow(SKEncodedImageFormat.Jpeg))),
                "application/json"));
        }

        routes.Get(EffectsRoot + "spark.png", _ => new SampleReply(200, "image/png", Spark()));
    }

    static Dictionary<string, string> ReadRecords()
    {
        // GetRawText gives strings of their own, so the records outlive the document disposed
        // here. An effect name that occurs twice makes ToDictionary throw.
        using var document = JsonDocument.Parse(SampleJson.LoadText("platform-effects.json"));
        return document.RootElement.EnumerateObject().ToDictionary(entry => entry.Name, entry => entry.Value.GetRawText());
    }

    // A soft round glow, white at its heart. The one without transparency is a firefly: a small spark in the dark.
    static byte[] Glow(SKEncodedImageFormat format)
    {
        var isFirefly = format == SKEncodedImageFormat.Jpeg;
        using var surface = SKSurface.Create(new SKImageInfo(SpriteSide, SpriteSide, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        // JPEG stores no alpha, so the firefly gets a black ground for its rim to fade into.
        canvas.Clear(isFirefly ? SKColors.Black : SKColors.Transparent);
        var middle = SpriteSide / 2f;
        // With a side of 64 the middle is 32, so the firefly reaches 6.4 pixels and the other glow
        // 32, right to the edge.
        var reach = isFirefly ? middle / 5 : middle;
        // Solid white at the centre falls to an alpha of 120 at 35% of the reach, which is 11.2
        // pixels for the large glow, and to nothing at the rim.
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(
                new SKPoint(middle, middle), reach, [SKColors.White, new SKColor(255, 255, 255, 120), SKColors.Transparent],
                [0, 0.35f, 1], SKShaderTileMode.Clamp),
        };
        canvas.DrawCircle(middle, middle, reach, paint);
        using var image = surface.Snapshot();
        using var data = image.Encode(format, 90);
        return data.ToArray();
    }

    // A four-pointed star.
    static byte[] Spark()
    {
        using var surface = SKSurface.Create(new SKImageInfo(SpriteSide, SpriteSide, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        var middle = SpriteSide / 2f;
        using var star = new SKPath();
        // The outline goes round from the top and alternates tips at the middle of each edge, such
        // as (32, 0), with inner corners 6 pixels from the centre lines, such as (38, 26).
        star.MoveTo(middle, 0);
        star.LineTo(middle + 6, middle - 6);
        star.LineTo(SpriteSide, middle);
        star.LineTo(middle + 6, middle + 6);
        star.LineTo(middle, SpriteSide);
        star.LineTo(middle - 6, middle + 6);
        star.LineTo(0, middle);
        star.LineTo(middle - 6, middle - 6);
        star.Close();
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.DrawPath(star, paint);
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
