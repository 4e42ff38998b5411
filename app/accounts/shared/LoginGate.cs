namespace Dravun.Accounts;

/// <summary>Stands before every feature that needs a signed-in visitor.</summary>
public static class LoginGate
{
    static readonly Words Needed = new(tw: "請先登入", en: "Please log in", jp: "ログインしてください", kr: "로그인해 주세요");

    static readonly Words Reason = new(
        tw: "這項功能需要會員帳號。",
        en: "This feature needs a member account.",
        jp: "この機能を使うには会員アカウントが必要です。",
        kr: "이 기능을 사용하려면 회원 계정이 필요합니다.");

    /// <summary>True for a signed-in visitor; a guest gets the pop-up instead.</summary>
    public static bool Admits(SceneObject popUp)
    {
        if (!SignIn.IsSignedIn)
            popUp.Show();

        return SignIn.IsSignedIn;
    }

    public static void OnGotoLogin() => AppScenes.Open(AppScenes.Login);

    /// <summary>
    /// The hidden pop-up, to be put last in a page's overlay. Its button runs the page's own handler, if it has one.
    /// </summary>
    public static SceneObject PopUp(Action? goToLogin = null) => Dialog(
        AccountForms.Notice(Icons.AccountLockOutline, Needed),
        Body(Reason).CentredText(),
        Column(
            PrimaryButton(AccountTexts.LogIn, goToLogin ?? OnGotoLogin),
            TextButton(AccountTexts.NotNow).Bind(out Button dismiss)).Gap(Theme.SmallGap))
        .Named("PanelPopUpLogin").Set<PanelTween>(popUp => dismiss.OnClick.Bind(popUp.Close)).Hidden();
}
