using SkiaSharp;

namespace Dravun.Sample.Site;

/// <summary>The typefaces of plans and signs, which carry Chinese and English.</summary>
internal static class Lettering
{
    public static SKTypeface Regular { get; } = Find(SKFontStyle.Normal);

    public static SKTypeface Bold { get; } = Find(SKFontStyle.Bold);

    static SKTypeface Find(SKFontStyle style) =>
        SKFontManager.Default.MatchCharacter("Noto Sans CJK TC", style, ["zh-TW"], '館') ?? SKTypeface.Default;
}
