using System.Collections.Concurrent;
using SkiaSharp;
using Topten.RichTextKit;

namespace Vusk.Runtime.UI;

/// <summary>Whose forms of the shared Chinese characters are drawn.</summary>
public enum GlyphForms { TraditionalChinese, Japanese, Korean }

/// <summary>Chooses the typeface for the visitor's language.</summary>
public static class Fonts
{
    /// <summary>The family name of a style that wants quotes and dots at their Western width.</summary>
    internal const string NarrowPunctuation = "narrow punctuation";

    sealed class State
    {
        public GlyphForms Forms;
    }

    static readonly string[][] FamiliesByForms =
    [
        ["Noto Sans CJK TC", "PingFang TC", "Microsoft JhengHei"],
        ["Noto Sans CJK JP", "Hiragino Sans", "Yu Gothic"],
        ["Noto Sans CJK KR", "Apple SD Gothic Neo", "Malgun Gothic"],
    ];

    static readonly ConcurrentDictionary<(GlyphForms, bool), SKTypeface> Typefaces = new();

    /// <summary>Applies to text shaped from now on, so set it before a scene is built.</summary>
    public static GlyphForms Forms { get => PerRun<State>.Value.Forms; set => PerRun<State>.Value.Forms = value; }

    internal static FontMapper Mapper { get; } = new LanguageMapper();

    public static SKTypeface Typeface(bool bold = false) => Typefaces.GetOrAdd((Forms, bold), Load);

    static readonly ConcurrentDictionary<(string, bool), SKTypeface?> InstalledTypefaces = new();

    /// <summary>The font families installed on the device, by name.</summary>
    public static IReadOnlyList<string> InstalledFamilies() => [.. SKFontManager.Default.FontFamilies.Order(StringComparer.Ordinal)];

    static SKTypeface? Installed(string family, bool bold) => InstalledTypefaces.GetOrAdd((family, bold), key =>
        SKFontManager.Default.MatchFamily(key.Item1, key.Item2 ? SKFontStyle.Bold : SKFontStyle.Normal));

    static SKTypeface Load((GlyphForms Forms, bool Bold) key)
    {
        var style = key.Bold ? SKFontStyle.Bold : SKFontStyle.Normal;
        return FamiliesByForms[(int)key.Forms]
            .Select(family => SKFontManager.Default.MatchFamily(family, style))
            .FirstOrDefault(typeface => typeface is not null) ?? SKTypeface.FromFamilyName(null, style);
    }

    sealed class LanguageMapper : FontMapper
    {
        public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants)
        {
            var isBold = style.FontWeight >= (int)SKFontStyleWeight.Bold;
            if (style.FontFamily is { Length: > 0 } family && family != NarrowPunctuation && Installed(family, isBold) is { } own)
                return own;
            var forms = style.FontFamily == NarrowPunctuation ? GlyphForms.Korean : Forms;
            return Typefaces.GetOrAdd((forms, isBold), Load);
        }
    }
}
