namespace Dravun.Accounts;

/// <summary>How a request names the application's language. The calls differ, so each page says which mapping it uses.</summary>
public sealed record LanguageMapping(string Field, string Tw, string En, string Jp, string Kr)
{
    public static readonly LanguageMapping Common = new("Lang", Tw: "tw", En: "en", Jp: "tw", Kr: "tw");
    public static readonly LanguageMapping ChineseOnly = new("Lang", Tw: "tw", En: "tw", Jp: "tw", Kr: "tw");
    public static readonly LanguageMapping EnglishFallback = new("Lang", Tw: "tw", En: "en", Jp: "en", Kr: "en");
    public static readonly LanguageMapping Stored = new("Lang", Tw: "tw", En: "en", Jp: "jp", Kr: "kr");
    public static readonly LanguageMapping TourService = new("language", Tw: "ch", En: "en", Jp: "jp", Kr: "kr");

    /// <summary>The code to send now; null while none of the four languages is chosen.</summary>
    public string? Code => AppLanguage.Current switch
    {
        AppLanguage.Chinese => Tw,
        AppLanguage.English => En,
        AppLanguage.Japanese => Jp,
        AppLanguage.Korean => Kr,
        _ => null,
    };
}
