/*
 * Serialises the built scenery to JSON, one object per surface, with flat arrays that run in step:
 * three positions, one colour and, on pictured surfaces, two uvs per corner.
 */
using System.Text.Json;
using SkiaSharp;

namespace Dravun.Sample.Site;

/// <summary>The scenery as plain coloured and pictured triangles, which need no light to be drawn.</summary>
internal static class SceneryFile
{
    const int Decimals = 4;
    const int JpegQuality = 92;

    public static byte[] Json() => JsonSerializer.SerializeToUtf8Bytes(Scenery.Build().Select(surface => new
    {
        positions =
            Rounded(surface.Corners.SelectMany(corner => new[] { corner.Position.X, corner.Position.Y, corner.Position.Z })),
        colours = surface.Corners.Select(corner => (uint)corner.Colour.ToSkia()),
        uvs = Rounded(surface.Picture is null ? [] : surface.Corners.SelectMany(corner => new[] { corner.Uv.X, corner.Uv.Y })),
        picture = Encode(surface.Picture),
        blended = surface.IsShade,
    }));

    static IEnumerable<float> Rounded(IEnumerable<float> numbers) =>
        numbers.Select(number => MathF.Round(number, Decimals));

    static byte[]? Encode(SKBitmap? picture)
    {
        // Without a picture the data is null and so is the result; otherwise the bytes appear in
        // the JSON as Base64.
        using var data = picture?.Encode(SKEncodedImageFormat.Jpeg, JpegQuality);
        return data?.ToArray();
    }
}
