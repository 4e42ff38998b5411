/*
 * Holds the wording of the custom tour pages in four languages, as fixed phrases and as two
 * methods that put a day number into the text. DayTab gets the tour's own day number, while the
 * editor's DayHeader gets a running count of the days that have stops. A tour whose first day is
 * empty therefore shows its second day as "Day 2" on the tab and "Day1" in the editor.
 */
namespace Dravun.Tours;

/// <summary>The words that the custom tour pages share.</summary>
public static class CustomTourTexts
{
    /// <summary>
    /// Stands in for a name that equals the text "null"; an empty name is shown as it is.
    /// </summary>
    public static readonly Words Unnamed = new(tw: "未命名遊程", en: "unnamed tour", jp: "名前のない実行", kr: "이름 없는 실행");

    /// <summary>
    /// The colour tag stays open because the list cell appends the schedule and the closing tag,
    /// giving "Arrange date : &lt;color=green&gt;2023-8-5&lt;/color&gt;". Each language must end
    /// with the open tag.
    /// </summary>
    public static readonly Words ArrangedLine = new(
        tw: "安排日期 : <color=green>", en: "Arrange date : <color=green>", jp: "回目の旅行 : <color=green>",
        kr: "날짜 정렬 : <color=green>");

    public static readonly Words NotArrangedLine = new(
        tw: "<color=red>尚未進行遊程安排</color>", en: "<color=red>No tour arrangements have been made yet</color>",
        jp: "<color=red>まだ旅行の手配はされていません</color>", kr: "<color=red>아직 여행 일정이 정해지지 않았습니다</color>");

    public static readonly Words MyTours = new(tw: "我的遊程", en: "My tours", jp: "マイツアー", kr: "내 투어");
    public static readonly Words Collected = new(tw: "收藏遊程", en: "Collected tours", jp: "お気に入りのツアー", kr: "저장한 투어");
    public static readonly Words Arranged = new(tw: "已安排遊程", en: "Arranged tours", jp: "手配済みのツアー", kr: "정해진 투어");

    public static readonly Words SignInAgain = new(
        tw: "請重新登入，才能看到你的遊程", en: "Please log in again to see your tours",
        jp: "ツアーを見るには、もう一度ログインしてください", kr: "투어를 보려면 다시 로그인해 주세요");

    public static readonly Words Done = new(tw: "完成", en: "Done", jp: "完了", kr: "완료");
    public static readonly Words Saved = new(tw: "已儲存", en: "Saved", jp: "保存しました", kr: "저장했습니다");
    public static readonly Words Deleted = new(tw: "已刪除遊程", en: "Tour deleted", jp: "ツアーを削除しました", kr: "투어를 삭제했습니다");

    public static readonly Words Failed = new(
        tw: "沒有成功，請稍後再試", en: "That did not work, please try again later", jp: "うまくいきませんでした。後でもう一度お試しください",
        kr: "실패했습니다. 잠시 후 다시 시도해 주세요");

    /// <summary>The tab of day <paramref name="day"/>, counted from 1.</summary>
    public static string DayTab(int day) => new Words(tw: $"第 {day} 天", en: $"Day {day}", jp: $"{day} 日目", kr: $"{day} 일차");

    /// <summary>The header above a day's stops in the editor.</summary>
    public static string DayHeader(int day) => new Words(tw: $"第{day}日", en: $"Day{day}", jp: $"{day}日目", kr: $"{day}일차");
}
