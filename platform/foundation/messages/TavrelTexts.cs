namespace Vusk.Tavrel.Foundation;

/// <summary>The table "Tavrel": the platform's texts in Traditional Chinese and English, kept in the texts folder.</summary>
public static class TavrelTexts
{
    public const int ChineseLocale = 0;
    public const int EnglishLocale = 1;

    public static StringTable Table { get; } = StringTable.FromResources(typeof(TavrelTexts).Assembly, "Tavrel/");

    /// <summary>The entry in the selected locale, with up to four arguments filled in.</summary>
    public static string Get(string key, params object?[] arguments) => Table.Get(key, arguments);

    /// <summary>Shows an entry in a text, which then follows changes of the locale.</summary>
    public static void ShowEntry(this TextView text, string key, params object?[] arguments) =>
        text.SceneObject.GetOrAdd<LocalizedText>().Show(Table, key, arguments);

    /// <summary>Shows a plain text in place of whatever entry the text was following.</summary>
    public static void ShowPlain(this TextView text, string? plain)
    {
        text.Get<LocalizedText>()?.Enabled = false;
        text.Text = plain;
    }

    /// <summary>For layouts: the first text on or below the object shows an entry.</summary>
    public static SceneObject Localized(this SceneObject node, string key, params object?[] arguments) =>
        node.Set<TextView>(text => text.ShowEntry(key, arguments));
}
