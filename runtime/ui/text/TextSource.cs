using System.Text.RegularExpressions;
using SkiaSharp;
using Topten.RichTextKit;

namespace Vusk.Runtime.UI;

/// <summary>All that decides a text's glyphs and line breaks, apart from its room.</summary>
/// <param name="Family">An installed font family to draw in; null is the language's own.</param>
readonly partial record struct TextSource(string Text, float Size, bool Bold, float LineHeight, bool IsRich, string? Family = null)
{
    /// <summary>Where the scripts of East Asia begin.</summary>
    public const int FirstWideCharacter = 0x2E80;

    const string WordJoiner = "\u2060";

    public List<TextSpan> Spans =>
        IsRich && Text.Contains('<') ? RichText.Parse(Text, Size, Bold) : [new(0, Text.Length, Size, Bold, null)];

    /// <summary>Fills a block with this text, left-aligned, and returns it.</summary>
    /// <param name="keepsWordsWhole">
    /// Breaks no line inside a Korean or a katakana word. The block's positions then differ from the text's.
    /// </param>
    public TextBlock Fill(TextBlock block, float? width, int? maxLines = null, bool keepsWordsWhole = false)
    {
        using var font = new SKFont(Fonts.Typeface(), 1);
        block.Clear();
        (block.FontMapper, block.Alignment, block.BaseDirection) = (Fonts.Mapper, TextAlignment.Left, TextDirection.LTR);
        (block.MaxWidth, block.MaxLines) = (width is { } limit ? MathF.Max(limit, Size * 1.5f) : null, maxLines);
        // The text library drops carriage returns and has no tab stops; a space keeps every position as it is.
        var text = Text.Replace('\r', ' ').Replace('\t', ' ');
        foreach (var span in Spans)
        {
            var style = new Style
            {
                FontSize = span.Size,
                FontWeight = (int)(span.Bold ? SKFontStyleWeight.Bold : SKFontStyleWeight.Normal),
                LineHeight = LineHeight / (font.Metrics.Descent - font.Metrics.Ascent),
                TextColor = span.Color?.ToSkia() ?? SKColor.Empty,
                FontFamily = Family,
            };
            var words = text.Substring(span.Start, span.Length);
            var pieces = WesternPunctuation().Split(keepsWordsWhole ? InsideWord().Replace(words, WordJoiner) : words);
            for (var i = 0; i < pieces.Length; i++)
                block.AddText(pieces[i], i % 2 == 0 ? style : style.Modify(fontFamily: Fonts.NarrowPunctuation));
        }
        block.Layout();
        return block;
    }

    /// <summary>Marks that the Chinese typeface draws full-width, where no Chinese stands beside them.</summary>
    [GeneratedRegex(@"(?<![\u2E80-\uFFEF])([‘’“”•·]+)(?![\u2E80-\uFFEF])")]
    private static partial Regex WesternPunctuation();

    [GeneratedRegex(@"(?<=\p{IsHangulSyllables})(?=\p{IsHangulSyllables})|(?<=[ァ-ヺー])(?=[ァ-ヺー])")]
    private static partial Regex InsideWord();
}
