/*
 * Splits tagged text into spans of one style each, in a single pass over the tags. Parse keeps the
 * open sizes and colours on stacks and bold as a depth; at each tag it closes the stretch before
 * it, then changes the style. Spans index the source text with its tags, so TextSource.Fill can
 * cut the pieces straight from it.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Vusk.Runtime.UI;

/// <summary>A stretch of text in one style; <paramref name="Start"/> and <paramref name="Length"/> are in the source text.</summary>
readonly record struct TextSpan(int Start, int Length, float Size, bool Bold, Color? Color);

/// <summary>Reads the tags b, size=N and color=X. Anything else in angle brackets is ordinary text.</summary>
static partial class RichText
{
    const float LargestSize = 1000;

    public static List<TextSpan> Parse(string text, float size, bool bold)
    {
        List<TextSpan> spans = [];
        // The bottom entries are the defaults and are not popped, so surplus closing tags vanish
        // from the text without changing the style.
        var (sizes, colors) = (new Stack<float>([size]), new Stack<Color?>([null]));
        var (start, boldDepth) = (0, bold ? 1 : 0);
        foreach (Match tag in Tag().Matches(text))
        {
            // Must precede the style change, since this stretch still has the old style.
            AddUpTo(tag.Index);
            start = tag.Index + tag.Length;
            // Size 0 becomes 1 and 5000 becomes 1000. An unreadable colour pushes the current one
            // again, so that its closing tag does not end an outer colour.
            if (tag.Groups["size"].Success)
                sizes.Push(Math.Clamp(float.Parse(tag.Groups["size"].Value, CultureInfo.InvariantCulture), 1, LargestSize));
            else if (tag.Groups["color"].Success)
                colors.Push(Color.TryParseHtml(tag.Groups["color"].Value, out var color) ? color : colors.Peek());
            else if (tag.Value == "<b>")
                boldDepth++;
            else if (tag.Value == "</b>" && boldDepth > (bold ? 1 : 0))
                boldDepth--;
            else if (tag.Value == "</size>" && sizes.Count > 1)
                sizes.Pop();
            else if (tag.Value == "</color>" && colors.Count > 1)
                colors.Pop();
        }
        AddUpTo(text.Length);
        return spans;

        void AddUpTo(int end)
        {
            // Adjacent tags leave nothing between them and add no span.
            if (end > start)
                spans.Add(new TextSpan(start, end - start, sizes.Peek(), boldDepth > 0, colors.Peek()));
        }
    }

    [GeneratedRegex("""</?b>|</size>|</color>|<size=(?<size>[0-9]{1,4}(\.[0-9]+)?)>|<color="?(?<color>#?\w+)"?>""")]
    private static partial Regex Tag();
}
