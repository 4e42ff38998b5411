using SkiaSharp;

namespace Dravun.Sample.Art;

/// <summary>
/// The sheet that a scene is painted on. The composition lies between y = 0 and y = 100, whatever the picture's size:
/// a wide picture adds land at the sides, and a tall one adds sky above and ground below.
/// </summary>
internal sealed partial class Stage : IDisposable
{
    const float LeastWidth = 115;
    const float ShareOfExtraHeightAbove = 0.72f;

    readonly SKCanvas canvas;
    readonly Random dice;
    readonly int savedState;

    public Stage(SKCanvas canvas, SKRect area, Palette palette, Random dice, float seconds)
    {
        this.canvas = canvas;
        this.dice = dice;
        Palette = palette;
        Seconds = seconds;

        var scale = Math.Min(area.Height / 100, area.Width / LeastWidth);
        var height = area.Height / scale;
        Width = area.Width / scale;
        Top = (100 - height) * ShareOfExtraHeightAbove;
        Bottom = Top + height;
        Side = Pick(-1, 1);
        Focus = Middle + (Side * Width * Between(0.08f, 0.17f));

        savedState = canvas.Save();
        canvas.ClipRect(area);
        canvas.Translate(area.Left, area.Top - (Top * scale));
        canvas.Scale(scale);
    }

    public Palette Palette { get; }

    public float Seconds { get; }

    public float Width { get; }

    public float Top { get; }

    public float Bottom { get; }

    public float Middle => Width / 2;

    /// <summary>-1 when the main thing stands left of the middle, 1 when right.</summary>
    public int Side { get; }

    /// <summary>Where the main thing stands.</summary>
    public float Focus { get; }

    /// <summary>The place across the middle that balances <see cref="Focus"/>.</summary>
    public float Counterweight => Middle - (Side * Width * 0.24f);

    public float Between(float least, float most) => float.Lerp(least, most, dice.NextSingle());

    public T Pick<T>(params T[] choices) => choices[dice.Next(choices.Length)];

    /// <summary>Places from edge to edge, about <paramref name="gap"/> apart.</summary>
    public IEnumerable<float> Across(float gap, float unevenness = 0.35f)
    {
        for (var x = -Between(0, gap); x < Width + gap; x += gap * Between(1 - unevenness, 1 + unevenness))
            yield return x;
    }

    /// <summary>A slow swing between -1 and 1.</summary>
    public float Sway(float phase, float speed = 1) => MathF.Sin((Seconds * speed) + phase);

    /// <summary>A thing's colour in this scene's light.</summary>
    public SKColor Lit(SKColor colour) => colour.Mix(Palette.Mid, Palette.Shade);

    /// <summary>Paints with the origin moved to a point, scaled and turned about it.</summary>
    public void At(float x, float y, float scale, Action draw, float degrees = 0)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale, Math.Abs(scale));
        draw();
        canvas.Restore();
    }

    public void Dispose()
    {
        canvas.RestoreToCount(savedState);
        brush.Dispose();
    }
}
