/*
 * Holds the labels, titles and short texts that LoginLayout places on the login scene's panels,
 * each in four languages. Texts about the outcome of a request are in LoginMessages instead, and
 * labels such as Email and Password come from AccountTexts.
 */
namespace Dravun.Accounts;

/// <summary>The words on the login scene's panels.</summary>
internal static class LoginTexts
{
    public static readonly Words PageTitle = new(tw: "會員登入", en: "Member login", jp: "会員ログイン", kr: "회원 로그인");
    public static readonly Words Welcome = new(tw: "歡迎來到芃嵐", en: "Welcome to Dravun", jp: "芃嵐へようこそ", kr: "Dravun에 오신 것을 환영합니다");

    public static readonly Words Invitation = new(
        tw: "登入會員，收藏喜歡的景點與活動。",
        en: "Log in to keep the places and festivals you love.",
        jp: "ログインして、お気に入りを保存しましょう。",
        kr: "로그인하고 마음에 드는 장소를 저장하세요.");

    /// <summary>
    /// The choice is stored on each change, but the account and password only after a successful
    /// login.
    /// </summary>
    public static readonly Words Remember = new(tw: "記住帳號密碼", en: "Remember me", jp: "情報を保存", kr: "로그인 정보 저장");
    /// <summary>
    /// Takes effect at the start of the scene, and only if a remembered account and password could
    /// be filled in.
    /// </summary>
    public static readonly Words AutoLogin = new(tw: "自動登入", en: "Auto login", jp: "自動ログイン", kr: "자동 로그인");
    /// <summary>
    /// Leaves the stored sign-in untouched, so this is not a logout.
    /// </summary>
    public static readonly Words Guest = new(tw: "以訪客身分繼續", en: "Continue as a guest", jp: "ゲストとして続ける", kr: "게스트로 계속하기");
    /// <summary>
    /// Seen only after a login whose personal token failed.
    /// </summary>
    public static readonly Words Skip = new(tw: "略過", en: "Skip", jp: "スキップ", kr: "건너뛰기");

    public static readonly Words Forgot = new(tw: "忘記密碼？", en: "Forgot password?", jp: "パスワードをお忘れですか？", kr: "비밀번호를 잊으셨나요?");
    public static readonly Words Reset = new(tw: "重設密碼", en: "Reset password", jp: "パスワードの再設定", kr: "비밀번호 재설정");
    public static readonly Words SendLink = new(tw: "寄送重設連結", en: "Send reset link", jp: "リンクを送信", kr: "재설정 링크 보내기");

    /// <summary>
    /// Used twice, as the button on the login form and as the title of the registration page, so
    /// the wording must suit both.
    /// </summary>
    public static readonly Words CreateAccount = new(tw: "註冊新帳號", en: "Create an account", jp: "新規登録", kr: "계정 만들기");
    public static readonly Words Register = new(tw: "註冊", en: "Register", jp: "登録する", kr: "가입하기");
    public static readonly Words Registered = new(tw: "註冊成功", en: "Account created", jp: "登録が完了しました", kr: "가입이 완료되었습니다");

    /// <summary>
    /// Worded with "if" because the dialog shows after each successful registration, whether or not
    /// a mail was sent; an unverified account is refused at login with NotVerified.
    /// </summary>
    public static readonly Words VerifyFirst = new(
        tw: "若收到驗證信，請先完成驗證再登入。",
        en: "If you receive a verification email, open its link before you log in.",
        jp: "確認メールが届いた場合は、リンクを開いてからログインしてください。",
        kr: "인증 메일을 받으셨다면 링크를 연 뒤 로그인해 주세요.");

    public static readonly Words AgreeTerms = new(
        tw: "我同意服務條款與隱私權政策", en: "I accept the terms and privacy policy", jp: "規約とポリシーに同意します", kr: "약관 및 방침에 동의합니다");

    public static readonly Words Terms = new(tw: "服務條款", en: "Terms of service", jp: "利用規約", kr: "이용약관");
    public static readonly Words PolicyTitle = new(tw: "使用前請先閱讀", en: "Before you start", jp: "ご利用の前に", kr: "시작하기 전에");
    /// <summary>
    /// One tap stores a single consent that covers both linked documents, the terms and the privacy
    /// policy.
    /// </summary>
    public static readonly Words AgreeAll = new(tw: "全部同意", en: "Agree to all", jp: "すべてに同意する", kr: "모두 동의");

    public static readonly Words PolicyText = new(
        tw: "使用會員服務前，請閱讀並同意以下內容。",
        en: "Please read and accept these before you use the member services.",
        jp: "会員サービスのご利用前に、以下をお読みのうえ同意してください。",
        kr: "회원 서비스를 이용하기 전에 아래 내용을 읽고 동의해 주세요.");

    public static readonly Words OrWith = new(tw: "或使用其他帳號登入", en: "or sign in with", jp: "または次でログイン", kr: "또는 다음으로 로그인");
    public static readonly Words WithGoogle = new(tw: "使用 Google 登入", en: "Sign in with Google", jp: "Google でログイン", kr: "Google로 로그인");

    public static readonly Words WithFacebook = new(
        tw: "使用 Facebook 登入", en: "Sign in with Facebook", jp: "Facebook でログイン", kr: "Facebook으로 로그인");

    public static readonly Words WithApple = new(tw: "使用 Apple 登入", en: "Sign in with Apple", jp: "Apple でサインイン", kr: "Apple로 로그인");

    /// <summary>
    /// Says "may not" because the sign-in is started all the same while this notice is open.
    /// </summary>
    public static readonly Words FacebookNotice = new(
        tw: "Facebook 登入目前可能無法使用。",
        en: "Signing in with Facebook may not work at the moment.",
        jp: "現在、Facebook でのログインはご利用いただけない場合があります。",
        kr: "현재 Facebook 로그인이 작동하지 않을 수 있습니다.");
}
