using SkiaSharp;
using Topten.RichTextKit;

namespace Vusk.Runtime.UI;

/// <summary>All that decides a text's glyphs and line breaks, apart from its room.</summary>
readonly record struct TextSource(string Text, float Size, bool Bold, float LineHeight, bool IsRich)
{
    public List<TextSpan> Spans => IsRich && Text.Contains('<') ? RichText.Parse(Text, Size, Bold) : [new(0, Text.Length, Size, Bold, null)];

    /// <summary>Fills a block with this text, left-aligned, and returns it.</summary>
    public TextBlock Fill(TextBlock block, float? width, int? maxLines = null)
    {
        using var font = new SKFont(Fonts.Typeface(), 1);
        block.Clear();
        (block.FontMapper, block.Alignment, block.BaseDirection) = (Fonts.Mapper, TextAlignment.Left, TextDirection.LTR);
        (block.MaxWidth, block.MaxLines) = (width is { } limit ? MathF.Max(limit, Size * 1.5f) : null, maxLines);
        // The text library drops carriage returns and has no tab stops; a space keeps every position as it is.
        var text = Text.Replace('\r', ' ').Replace('\t', ' ');
        foreach (var span in Spans)
        {
            block.AddText(text.AsSpan(span.Start, span.Length), new Style
            {
                FontSize = span.Size,
                FontWeight = (int)(span.Bold ? SKFontStyleWeight.Bold : SKFontStyleWeight.Normal),
                LineHeight = LineHeight / (font.Metrics.Descent - font.Metrics.Ascent),
                TextColor = span.Color?.ToSkia() ?? SKColor.Empty,
            });
        }
        block.Layout();
        return block;
    }
}

/// <summary>A text shaped and broken into lines once, then drawn any number of times in any colour.</summary>
sealed class ShapedText : IDisposable
{
    /// <summary>A run of glyphs; an empty colour means the view's own.</summary>
    public readonly record struct Run(SKTextBlob Glyphs, float LineWidth, SKColor Color);

    static readonly TextBlock Scratch = new();

    public ShapedText(TextSource source, float? width, int? maxLines)
    {
        var block = source.Fill(Scratch, width, maxLines);
        (WidthLimit, LineLimit) = (width, maxLines);
        (Height, LineCount, IsCut) = (block.MeasuredHeight, block.LineCount, block.Truncated);
        using var builder = new SKTextBlobBuilder();
        foreach (var line in block.Lines)
        {
            Width = MathF.Max(Width, line.Width);
            foreach (var run in line.Runs.Where(run => run.RunKind != FontRunKind.TrailingWhitespace && run.Glyphs.Length > 0))
            {
                using var font = new SKFont(run.Typeface, run.Style.FontSize) { Subpixel = true, Hinting = SKFontHinting.None };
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
}
