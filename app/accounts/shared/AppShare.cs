namespace Dravun.Accounts;

public static class AppShare
{
    static readonly Words Invitation = new(
        tw: "我正在用「芃嵐 Dravun」探索芃嵐，推薦給你！",
        en: "I'm exploring the county with the Dravun app. Come and see!",
        jp: "「Dravun」アプリで芃嵐を旅しています。あなたもぜひ！",
        kr: "Dravun 앱으로 여행 중이에요. 함께 둘러보세요!");

    /// <summary>
    /// Opens the share sheet with the invitation and a link; without the invitation while no language is chosen.
    /// </summary>
    public static void Open(string link) => Device.Share(Invitation.In(AppLanguage.Current), link);
}
