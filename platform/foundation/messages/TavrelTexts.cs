namespace Vusk.Tavrel.Foundation;

/// <summary>The table "Tavrel": the platform's texts in Traditional Chinese and English, kept in the texts folder.</summary>
public static partial class TavrelTexts
{
    public const int ChineseLocale = 0;
    public const int EnglishLocale = 1;

    public static StringTable Table { get; } = StringTable.FromResources(typeof(TavrelTexts).Assembly, "Tavrel/");

    /// <summary>The entry in the selected locale, with up to four arguments filled in.</summary>
    public static string Get(string key, params object?[] arguments) => Table.Get(key, arguments);
}
