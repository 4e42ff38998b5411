namespace Dravun.Shell;

/// <summary>The visitor's language, kept in the preference store.</summary>
public static class AppLanguage
{
    public const string Key = "Lang";
    public const string Chinese = "tw";
    public const string English = "en";
    public const string Japanese = "jp";
    public const string Korean = "kr";

    public static readonly IReadOnlyList<string> Codes = [Chinese, English, Japanese, Korean];

    /// <summary>One of <see cref="Codes"/>; empty until a language is chosen.</summary>
    public static string Current { get => Preferences.GetString(Key); set => Preferences.SetString(Key, value); }

    public static GlyphForms GlyphForms => Current switch
    {
        Japanese => GlyphForms.Japanese,
        Korean => GlyphForms.Korean,
        _ => GlyphForms.TraditionalChinese,
    };
}

/// <summary>A text in the four languages. Used as a string it is the visitor's, or the Chinese one before a choice.</summary>
public sealed class Words(string tw, string en, string jp, string kr)
{
    public static implicit operator string(Words words) => words.ToString();

    /// <summary>The text of a language code; null for any other code.</summary>
    public string? In(string code) => code switch
    {
        AppLanguage.Chinese => tw,
        AppLanguage.English => en,
        AppLanguage.Japanese => jp,
        AppLanguage.Korean => kr,
        _ => null,
    };

    public override string ToString() => In(AppLanguage.Current) ?? tw;
}
