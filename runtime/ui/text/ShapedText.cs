using SkiaSharp;
using Topten.RichTextKit;

namespace Vusk.Runtime.UI;

/// <summary>A text shaped and broken into lines once, then drawn any number of times in any colour.</summary>
sealed class ShapedText : IDisposable
{
    /// <summary>A run of glyphs; an empty colour means the view's own.</summary>
    public readonly record struct Run(SKTextBlob Glyphs, float LineWidth, SKColor Color);

    static readonly TextBlock Scratch = new();

    /// <param name="keepsWordsWhole">Breaks no line inside a Korean or a katakana word.</param>
    public ShapedText(TextSource source, float? width, int? maxLines, bool keepsWordsWhole)
    {
        var block = source.Fill(Scratch, width, maxLines, keepsWordsWhole);
        (WidthLimit, LineLimit) = (width, maxLines);
        (Height, LineCount, IsCut) = (block.MeasuredHeight, block.LineCount, block.Truncated);
        using var builder = new SKTextBlobBuilder();
        foreach (var line in block.Lines)
        {
            Width = MathF.Max(Width, line.Width);
            foreach (var run in line.Runs.Where(run => run.RunKind != FontRunKind.TrailingWhitespace && run.Glyphs.Length > 0))
            {
                using var font = new SKFont(run.Typeface, run.Style.FontSize) { Subpixel = true, Hinting = SKFontHinting.None };
                // The typeface's own ellipsis floats at mid height, which suits only Chinese and Japanese.
                if (run.RunKind == FontRunKind.Ellipsis && EndsInLatin(line))
                    builder.AddRun(font.GetGlyphs("..."), font, run.GlyphPositions[0]);
                else
                    builder.AddPositionedRun(run.Glyphs.AsSpan(), font, run.GlyphPositions.AsSpan());
                if (builder.Build() is { } glyphs)
                    Runs.Add(new Run(glyphs, line.Width, run.Style.TextColor));
            }
        }
    }

    public List<Run> Runs { get; } = [];

    public float Width { get; }

    public float Height { get; }

    public int LineCount { get; }

    public bool IsCut { get; }

    public float? WidthLimit { get; }

    public int? LineLimit { get; }

    /// <summary>How many of the source's characters fit that many lines, without an ellipsis.</summary>
    public static int CountFitting(TextSource source, float width, int lines)
    {
        var block = source.Fill(Scratch, width);
        if (block.LineCount <= lines)
            return source.Text.Length;
        var shown = block.CodePointToCharacterIndex(block.Lines[lines].Start);
        foreach (var span in source.Spans)
        {
            if (shown <= span.Length)
                return span.Start + shown;
            shown -= span.Length;
        }
        return source.Text.Length;
    }

    public void Dispose() => Runs.ForEach(run => run.Glyphs.Dispose());

    static bool EndsInLatin(TextLine line) =>
        line.Runs.LastOrDefault(run => run.RunKind == FontRunKind.Normal && run.Length > 0) is { } last
        && last.CodePoints[last.Length - 1] < TextSource.FirstWideCharacter;
}
