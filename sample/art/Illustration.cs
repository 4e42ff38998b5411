using SkiaSharp;

namespace Dravun.Sample.Art;

/// <summary>
/// A flat illustration of a subject. The same subject and seed always give the same picture, composed anew for each
/// shape; the seed also picks a light that suits the subject unless <paramref name="Mood"/> is given.
/// </summary>
public sealed record Illustration(Subject Subject, int Seed = 0, Mood? Mood = null)
{
    const int JpegQuality = 90;
    const int BandRows = 128;

    /// <summary>An illustration seeded by a text, such as an id or a file name.</summary>
    public Illustration(Subject subject, string seed, Mood? mood = null)
        : this(subject, seed.Aggregate(17, (hash, letter) => unchecked((hash * 31) + letter)), mood)
    {
    }

    /// <summary>Draws into a rectangle. Clouds, water, steam and lanterns move gently with <paramref name="seconds"/>.</summary>
    public void Draw(SKCanvas canvas, SKRect area, float seconds = 0)
    {
        var (paint, moods) = Repertoire.Of(Subject);
        var mood = Mood ?? moods[(int)((uint)Seed % moods.Length)];
        var dice = new Random(unchecked((Seed * 7919) + ((int)Subject * 104729)));
        using var stage = new Stage(canvas, area, Palette.Of(mood), dice, seconds);
        paint(stage);
    }

    /// <summary>The picture as RGBA pixels, top row first.</summary>
    public SKBitmap Render(int width, int height, float seconds = 0)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        Draw(canvas, SKRect.Create(width, height), seconds);
        return bitmap;
    }

    public byte[] Png(int width, int height) => Encode(width, height, SKEncodedImageFormat.Png);

    public byte[] Jpeg(int width, int height) => Encode(width, height, SKEncodedImageFormat.Jpeg);

    byte[] Encode(int width, int height, SKEncodedImageFormat format)
    {
        using var bitmap = RenderInBands(width, height);
        using var data = bitmap.Encode(format, JpegQuality);
        return data.ToArray();
    }

    // A project asks for its pictures one after another, so only sharing each among the processors shortens the wait.
    SKBitmap RenderInBands(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        Parallel.For(0, (height + BandRows - 1) / BandRows, band =>
        {
            using var canvas = new SKCanvas(bitmap);
            canvas.ClipRect(SKRect.Create(0, band * BandRows, width, BandRows));
            Draw(canvas, SKRect.Create(width, height));
        });
        return bitmap;
    }
}
