namespace Vusk.Runtime.Rendering;

/// <summary>A key of a <see cref="ColorGradient"/>, at its time from 0 to 1.</summary>
interface IGradientKey
{
    float Time { get; }
}

/// <param name="Time">From 0 to 1.</param>
public readonly record struct GradientColorKey(Color Color, float Time) : IGradientKey;

/// <param name="Time">From 0 to 1.</param>
public readonly record struct GradientAlphaKey(float Alpha, float Time) : IGradientKey;

/// <summary>Colours and opacities that change along 0 to 1, each blended between its nearest keys. A new one is white.</summary>
public sealed class ColorGradient
{
    GradientColorKey[] colorKeys = [new(Color.White, 0), new(Color.White, 1)];
    GradientAlphaKey[] alphaKeys = [new(1, 0), new(1, 1)];

    /// <summary>In order of time; setting them sorts a copy.</summary>
    public GradientColorKey[] ColorKeys
    {
        get => [.. colorKeys];
        set => colorKeys = value.Length == 0 ? [new(Color.White, 0)] : [.. value.OrderBy(key => key.Time)];
    }

    /// <inheritdoc cref="ColorKeys"/>
    public GradientAlphaKey[] AlphaKeys
    {
        get => [.. alphaKeys];
        set => alphaKeys = value.Length == 0 ? [new(1, 0)] : [.. value.OrderBy(key => key.Time)];
    }

    public void SetKeys(GradientColorKey[] colors, GradientAlphaKey[] alphas) => (ColorKeys, AlphaKeys) = (colors, alphas);

    public ColorGradient Copy() => new() { colorKeys = colorKeys, alphaKeys = alphaKeys };

    // Each particle asks this every frame, so the two kinds of key are searched without delegates.
    public Color Evaluate(float time)
    {
        var (colorBefore, colorAfter) = Around(colorKeys, time, out var colorShare);
        var (alphaBefore, alphaAfter) = Around(alphaKeys, time, out var alphaShare);
        var color = Color.Lerp(colorBefore.Color, colorAfter.Color, colorShare);
        return color with { A = float.Lerp(alphaBefore.Alpha, alphaAfter.Alpha, alphaShare) };
    }

    static (T Before, T After) Around<T>(T[] keys, float time, out float share)
        where T : struct, IGradientKey
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time < time)
            next++;
        var (before, after) = (keys[Math.Max(next - 1, 0)], keys[Math.Min(next, keys.Length - 1)]);
        var span = after.Time - before.Time;
        share = span > 0 ? Maths.Clamp01((time - before.Time) / span) : 0;
        return (before, after);
    }
}

public enum GradientMode
{
    Color,

    /// <summary>A random colour between two, drawn anew for each particle.</summary>
    TwoColors,
    Gradient,
}

/// <summary>A colour of a particle system's settings: one colour, a range of two, or a gradient.</summary>
public readonly record struct MinMaxGradient(GradientMode Mode, Color ColorMin, Color ColorMax, ColorGradient? Gradient)
{
    public MinMaxGradient(Color color)
        : this(GradientMode.Color, color, color, null)
    {
    }

    public MinMaxGradient(Color min, Color max)
        : this(GradientMode.TwoColors, min, max, null)
    {
    }

    public MinMaxGradient(ColorGradient gradient)
        : this(GradientMode.Gradient, Color.White, Color.White, gradient)
    {
    }

    /// <summary>The single colour, which is also the first.</summary>
    public Color Color => ColorMin;

    public static implicit operator MinMaxGradient(Color color) => new(color);

    public static implicit operator MinMaxGradient(ColorGradient gradient) => new(gradient);

    /// <param name="time">Along a gradient.</param>
    /// <param name="between">From the first colour (0) to the second (1).</param>
    public Color Evaluate(float time, float between) => Mode switch
    {
        GradientMode.Gradient => Gradient?.Evaluate(time) ?? Color.White,
        GradientMode.TwoColors => Color.Lerp(ColorMin, ColorMax, between),
        _ => ColorMin,
    };
}
