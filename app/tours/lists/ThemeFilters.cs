/*
 * Holds the choices of the theme filter, by subject and by length, each pairing a code with its
 * name in four languages. ThemeTourLayout makes one chip for each entry and passes the code on
 * when it is switched on. Any has to stay first in both lists, because the first chip starts as
 * the chosen one.
 */
namespace Dravun.Tours;

/// <summary>A choice of the theme filter, and the code that it sends.</summary>
public sealed record ThemeChoice(string Code, Words Name);

/// <summary>What the theme tours can be sifted by.</summary>
public static class ThemeFilters
{
    public static readonly Words Any = new(tw: "不限", en: "Any", jp: "指定なし", kr: "전체");

    public static readonly IReadOnlyList<ThemeChoice> Subjects =
    [
        new("", Any),
        new("TS01", new(tw: "人文歷史", en: "Culture and history", jp: "歴史と文化", kr: "역사와 문화")),
        new("TS02", new(tw: "山林生態", en: "Nature", jp: "自然", kr: "자연")),
        new("TS03", new(tw: "在地美食", en: "Food", jp: "グルメ", kr: "미식")),
        new("TS04", new(tw: "親子同遊", en: "Family", jp: "家族で", kr: "가족 여행")),
        new("TS05", new(tw: "溫泉養生", en: "Hot springs", jp: "温泉", kr: "온천")),
    ];

    /// <summary>
    /// The codes count days, not nights: two days and one night is "2".
    /// </summary>
    public static readonly IReadOnlyList<ThemeChoice> Days =
    [
        new("", Any),
        new("1", new(tw: "一日遊", en: "1 day", jp: "日帰り", kr: "당일")),
        new("2", new(tw: "兩天一夜", en: "2 days", jp: "1泊2日", kr: "1박 2일")),
        new("3", new(tw: "三天兩夜", en: "3 days", jp: "2泊3日", kr: "2박 3일")),
    ];
}
