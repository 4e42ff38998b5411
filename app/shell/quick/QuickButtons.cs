namespace Dravun.Shell;

/// <summary>
/// The quick buttons that the application knows, by the Chinese icon name that the back-end sends in every language.
/// That name is also the preference key under which the visitor's choice to show or hide the button is kept.
/// </summary>
public static class QuickButtons
{
    public const string AddService = "添加服務";
    public const string SpecialPrice = "優惠專區";

    // Set to "Y" for the scene that a button opens, which sets it back to "N".
    public const string County500Flag = "IsDravun500";
    public const string BrandTourFlag = "IsMegaDravunTour";

    public static readonly Words SpecialPriceLabel = new(tw: "優惠專區", en: "Special Price Area", jp: "特別価格エリア", kr: "특가 지역");

    static readonly Dictionary<string, (Words Label, Action<ForQuickButton>? Open)> Known = new()
    {
        [SpecialPrice] = (SpecialPriceLabel, button => button.RevitalizationPanel?.Show()),
        ["查看附近"] = (
            new(tw: "查看附近", en: "View Nearby", jp: "近くで見る", kr: "근처에서 보기"),
            button => button.LeaveFor(AppScenes.TourMap)),
        ["行程推薦"] = (
            new(tw: "行程推薦", en: "Recommended Tour", jp: "推奨旅程", kr: "추천 일정"),
            button => button.LeaveFor(AppScenes.Tours)),
        ["推薦活動"] = (
            new(tw: "推薦活動", en: "Recommended Activities", jp: "おすすめイベント", kr: "추천 활동"),
            button => button.LeaveFor(AppScenes.Activities)),
        ["分享APP"] = (
            new(tw: "分享 APP", en: "Share APP", jp: "シェア APP", kr: "지분 APP"),
            _ => AppShare.Open(Settings.Get("ShareLink"))),
        ["芃嵐500"] = (
            new(tw: "芃嵐 500", en: "Dravun 500", jp: "芃嵐 500", kr: "드라분 500"),
            button => HandOver(button, County500Flag, AppScenes.County500)),
        ["智慧導覽"] = (
            new(tw: "智慧導覽", en: "Smart Guide", jp: "スマートガイド", kr: "스마트 탐색"),
            button => LeaveForUnsuffixed(button, AppScenes.ProjectList)),
        ["旅遊地圖遊戲"] = (
            new(tw: "芃嵐尋寶趣", en: "Dravun Treasure Hunt Fun", jp: "芃嵐の宝探しの楽しみ", kr: "드라분 보물찾기 재미"),
            button => LeaveForUnsuffixed(button, AppScenes.TreasureHuntMenu)),
        ["語音導覽專區"] = (
            new(tw: "語音導覽專區", en: "Audio Guide Area", jp: "音声ガイドエリア", kr: "오디오 가이드 구역"),
            button => LeaveForUnsuffixed(button, AppScenes.AudioGuide)),
        ["磬舟遊"] = (
            new(tw: "磬舟遊", en: "Qingzhou Tour", jp: "磬舟モデルコース", kr: "칭저우 투어"),
            button => HandOver(button, BrandTourFlag, AppScenes.Tours)),
        ["磬舟學官網"] = (new(tw: "磬舟學官網", en: "Qingzhou Official Site", jp: "磬舟公式サイト", kr: "칭저우 공식 사이트"), null),
        [AddService] = (
            new(tw: "添加服務", en: "Add service", jp: "サービスの追加", kr: "서비스 추가"),
            button => button.OnAddButtonClick()),
    };

    /// <summary>An unknown name is its own label. Null for a known one while no language is chosen.</summary>
    public static string? LabelOf(string name) =>
        Known.TryGetValue(name, out var known) ? known.Label.In(AppLanguage.Current) : name;

    /// <summary>What a tap does; null for a button that is a plain web link.</summary>
    public static Action<ForQuickButton>? TargetOf(string name) => Known.GetValueOrDefault(name).Open;

    /// <summary>The add-service button opens the editor, so it can never be hidden.</summary>
    public static bool IsChosen(string name) => name == AddService || Preferences.GetString(name) != "N";

    public static void Choose(string name, bool isShown) => Preferences.SetString(name, isShown ? "Y" : "N");

    static void HandOver(ForQuickButton button, string flag, string scene)
    {
        Preferences.SetString(flag, "Y");
        button.LeaveFor(scene);
    }

    static void LeaveForUnsuffixed(ForQuickButton button, string scene)
    {
        button.StopTasks();
        SceneLoader.Load(scene);
    }
}
