using System.Globalization;

namespace Dravun.Tours;

/// <summary>The words of the trip pages.</summary>
public static class TripTexts
{
    public static readonly Words Trip = new(tw: "行程介紹", en: "Trip", jp: "旅程", kr: "여행 일정");
    public static readonly Words ArrangeDates = new(tw: "安排出發日期", en: "Pick travel dates", jp: "日程を決める", kr: "날짜 정하기");
    public static readonly Words Directions = new(tw: "開始導航", en: "Directions", jp: "ルート案内", kr: "길 안내");
    public static readonly Words EditTour = new(tw: "複製並編輯行程", en: "Copy and edit", jp: "コピーして編集", kr: "복사해서 편집");
    public static readonly Words Delete = new(tw: "刪除行程", en: "Delete tour", jp: "旅程を削除", kr: "일정 삭제");

    static readonly Words DayTab = new(tw: "第 {0} 天", en: "Day {0}", jp: "{0} 日目", kr: "{0} 일차");
    static readonly Words DayHeader = new(tw: "第{0}天", en: "Day {0}", jp: "{0}日目", kr: "{0}일차");
    static readonly Words Stay = new(tw: "建議停留時間：{0} 分鐘", en: "Recommended of stay：{0} minute", jp: "推奨滞在期間：{0} 分", kr: "권장 체류 기간：{0} 분");

    /// <summary>The text of a day's tab; unchanged while no language is chosen.</summary>
    public static string? DayTabText(string day) => Format(DayTab, day);

    /// <summary>The text of a day's header in the tour editor.</summary>
    public static string? DayHeaderText(int day) => Format(DayHeader, Numbers.Text(day));

    /// <summary>A stop's suggested stay in minutes; empty when it has none.</summary>
    public static string? StayText(string minutes) => minutes.Length == 0 ? "" : Format(Stay, minutes);

    static string? Format(Words words, string value) =>
        words.In(AppLanguage.Current) is { } text ? string.Format(CultureInfo.InvariantCulture, text, value) : null;
}
