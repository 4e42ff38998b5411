namespace Vusk.Runtime.UI;

/// <summary>Short labels, such as a button's, that keep to one line by growing smaller.</summary>
public sealed partial class TextView
{
    const float SizeStep = 0.5f;

    ShapedText? shrunk;
    float shrunkWidth = float.NaN;
    float shrunkSize;
    TextSource brokenFrom;
    float brokenWidth;

    /// <summary>
    /// When above 0, a text too wide for its rectangle is drawn smaller, down to this size, on one line. Failing that it
    /// breaks where one language gives way to the other ("下次吧 Not now"), and only a text too long for that wraps
    /// within a language too, at this size.
    /// </summary>
    public float LeastSize { get; set => SetMeasure(ref field, value); }

    /// <summary>The size at which the text is drawn in its present rectangle.</summary>
    public float DrawnSize => LeastSize > 0 && Text.Length > 0 && Rect.Width > 0 ? Fit(Rect.Width).Size : Size;

    /// <summary>How many lines the text takes in its present rectangle.</summary>
    public int DrawnLines => Text.Length == 0 || Rect.Width <= 0 ? 0
        : LeastSize > 0 ? Fit(Rect.Width).Shaped.LineCount : Wrapped(Rect.Width).LineCount;

    /// <summary>
    /// How wide the text is when it breaks where one language gives way to the other, the wider of its two lines; as wide as
    /// it is whole when it has no such place.
    /// </summary>
    public float MeasureBrokenWidth()
    {
        if (LanguageBreak(Text) is not { } at)
            return MeasureWidth();
        if (brokenFrom != Source)
            (brokenFrom, brokenWidth) = (Source, MathF.Ceiling(WidthOf(Source with { Text = Text[..at] + "\n" + Text[(at + 1)..] })));
        return brokenWidth;
    }

    /// <summary>Where a text in two languages, one of East Asia and one written in letters, passes from one to the other.</summary>
    internal static int? LanguageBreak(string text)
    {
        for (var at = 1; at < text.Length - 1; at++)
        {
            if (text[at] == ' ' && IsWide(text[at - 1]) != IsWide(text[at + 1]))
                return at;
        }
        return null;
    }

    static bool IsWide(char letter) => letter >= TextSource.FirstWideCharacter;

    /// <summary>The text shaped for that width: whole, smaller, broken between its languages, or wrapped at the least size.</summary>
    (ShapedText Shaped, float Size) Fit(float width)
    {
        var whole = Natural();
        if (whole.Width <= width + Slack)
            return (whole, Size);
        if (shrunk is not null && MathF.Abs(shrunkWidth - width) < Slack / 4)
            return (shrunk, shrunkSize);

        shrunk?.Dispose();
        var source = Source;
        var broken = MaxLines != 1 && LanguageBreak(Text) is { } at ? source with { Text = Text[..at] + "\n" + Text[(at + 1)..] } : source;
        (shrunk, shrunkSize) = Smallest(source, whole.Width, width)
            ?? (broken != source ? Smallest(broken, null, width) : null)
            ?? (new ShapedText(broken with { Size = LeastSize }, width + Slack, MaxLines > 0 ? MaxLines : null, keepsWordsWhole: true),
                LeastSize);
        shrunkWidth = width;
        return (shrunk, shrunkSize);
    }

    // Widths grow with the size, so the first guess is the size in proportion; rounding may leave it a step too large.
    (ShapedText, float)? Smallest(TextSource source, float? naturalWidth, float width)
    {
        var atFullSize = naturalWidth ?? WidthOf(source);
        var size = MathF.Min(Size, MathF.Floor(Size * (width + Slack) / atFullSize / SizeStep) * SizeStep);
        for (var tries = 0; tries < 3 && size >= LeastSize; tries++, size -= SizeStep)
        {
            var shaped = new ShapedText(source with { Size = size }, null, null, keepsWordsWhole: true);
            if (shaped.Width <= width + Slack)
                return (shaped, size);
            shaped.Dispose();
        }
        return null;
    }

    static float WidthOf(TextSource source)
    {
        using var shaped = new ShapedText(source, null, null, keepsWordsWhole: true);
        return shaped.Width;
    }
}
