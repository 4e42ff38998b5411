/*
 * Holds the login scene's messages in four languages, for failed or finished requests and for
 * password hints. LoginRegisterScript picks one by the back-end's reply and puts it in a pop-up,
 * while ThirdLoginRegisterScript uses only LoginFailed. The back-end phrases that decide the
 * choice stand in the scripts, so rewording a message here does not change which one is chosen.
 */
namespace Dravun.Accounts;

/// <summary>What the login scene tells the visitor about a request or a new password.</summary>
internal static class LoginMessages
{
    /// <summary>
    /// Shown when a login or registration request gives a null reply, so the back-end's answer is
    /// not known.
    /// </summary>
    public static readonly Words Network = new(
        tw: "網路狀態異常",
        en: "network status abnormality",
        jp: "ネットワーク状態の異常",
        kr: "비정상적인 네트워크 상태");

    /// <summary>
    /// Replaces LoginFailed when the back-end's refusal mentions the verification mail.
    /// </summary>
    public static readonly Words NotVerified = new(
        tw: "此員帳號尚會未完成驗證，請至Email收取驗證信",
        en: "This account has not yet been verified. Please check your email for the verification message.",
        jp: "このアカウントはまだ認証されていません。確認メールを受信するためにメールを確認してください",
        kr: "이 계정은 아직 인증되지 않았습니다. 이메일에서 인증 메일을 확인해 주세요");

    /// <summary>
    /// The general refusal of a password login, and the one text for a failed provider sign-in.
    /// </summary>
    public static readonly Words LoginFailed = new(
        tw: "登入失敗",
        en: "login failed",
        jp: "ログインに失敗しました",
        kr: "로그인 실패");

    /// <summary>
    /// By the time this shows, the login itself has succeeded and is stored; only the personal
    /// token is missing, so the pop-up also offers Skip.
    /// </summary>
    public static readonly Words TokenNetwork = new(
        tw: "網路異常無法進行驗證",
        en: "Network exception cannot be verified",
        jp: "ネットワーク異常のため確認できません",
        kr: "네트워크 예외를 확인할 수 없습니다");

    /// <summary>
    /// Covers each token outcome other than Accepted and NetworkError, also with Skip.
    /// </summary>
    public static readonly Words TokenRefused = new(
        tw: "驗證錯誤",
        en: "Validation error",
        jp: "検証エラー",
        kr: "유효성 검사 오류");

    public static readonly Words ResetSent = new(
        tw: "請至Email收信，點選信件重設密碼連結即可重新設定密碼",
        en: "Please receive the email and click the password reset link in the email to reset your password.",
        jp: "メールを受信し、メール内のパスワード リセット リンクをクリックしてパスワードをリセットしてください。",
        kr: "이메일을 받으신 후, 이메일에 포함된 비밀번호 재설정 링크를 클릭하시면 비밀번호를 재설정하실 수 있습니다.");

    /// <summary>Only Chinese readers get the back-end's own message.</summary>
    public static Words ResetRefused(string backEndMessage) => new(
        tw: backEndMessage,
        en: "This account is not found, please check whether the account is correct",
        jp: "このアカウントは見つかりません。アカウントが正しいかどうかを確認してください",
        kr: "이 계정을 찾을 수 없습니다. 계정이 올바른지 확인하세요.");

    /// <summary>
    /// This and the next four messages up to Blank are the values of the Refusals table, matched
    /// there by the back-end's Chinese phrases.
    /// </summary>
    public static readonly Words Duplicate = new(
        tw: "帳戶重複，請更換後重新註冊",
        en: "Duplicate account, please replace and register again",
        jp: "アカウントが重複しています。置き換えて再度登録してください",
        kr: "중복 계정입니다. 교체 후 다시 등록하세요");

    public static readonly Words Required = new(
        tw: "必填欄位未填寫",
        en: "Required fields are missing",
        jp: "必須フィールドが欠落しています",
        kr: "필수 입력란이 누락되었습니다");

    public static readonly Words WrongPassword = new(
        tw: "密碼輸入錯誤，請確認後重新輸",
        en: "The password you entered is wrong, please confirm and re-enter it.",
        jp: "入力したパスワードが間違っています。確認して再入力してください。",
        kr: "입력하신 비밀번호가 잘못되었습니다. 확인 후 다시 입력해 주세요.");

    /// <summary>
    /// Names all the password rules at once, while the hints below name one each; a changed rule,
    /// such as the 8 characters, must be changed in both.
    /// </summary>
    public static readonly Words PasswordFormat = new(
        tw: "密碼格式有誤須包含字母大小寫及數字至少8字元",
        en: "Invalid password format. Must include both uppercase and lowercase letters, as well as numbers. "
            + "Minimum length is 8 characters.",
        jp: "パスワードの形式が無効です。大文字と小文字の両方、および数字が必要です。最小の長さは8文字です。",
        kr: "잘못된 비밀번호 형식입니다. 대문자와 소문자, 그리고 숫자가 포함되어야 합니다. 최소 길이는 8자입니다.");

    public static readonly Words Blank = new(
        tw: "帳號密碼不可空白",
        en: "Account password cannot be blank",
        jp: "アカウントのパスワードを空白にすることはできません",
        kr: "계정 비밀번호는 비워둘 수 없습니다.");

    /// <summary>
    /// The fallback of Refusal, for a message that is missing or matches no known phrase.
    /// </summary>
    public static readonly Words RegistrationFailed = new(
        tw: "註冊失敗",
        en: "registration failed",
        jp: "登録に失敗しました",
        kr: "등록 실패");

    public static readonly Words HintLength = new(
        tw: "密碼長度需至少8字元。",
        en: "The password must be at least 8 characters long",
        jp: "パスワードは8文字以上でなければなりません",
        kr: "비밀번호는 최소 8자 이상이어야 합니다");

    public static readonly Words HintUpper = new(
        tw: "密碼需包含至少一個大寫字母。",
        en: "The password must include at least one uppercase letter",
        jp: "パスワードには少なくとも1つの大文字を含める必要があります",
        kr: "비밀번호는 최소한 하나의 대문자를 포함해야 합니다");

    public static readonly Words HintLower = new(
        tw: "密碼需包含至少一個小寫字母。",
        en: "The password must include at least one lowercase letter.",
        jp: "パスワードには少なくとも1つの小文字を含める必要があります",
        kr: "비밀번호는 최소한 하나의 소문자를 포함해야 합니다");

    public static readonly Words HintDigit = new(
        tw: "密碼需包含至少一個數字。",
        en: "The password must include at least one number.",
        jp: "パスワードには少なくとも1つの数字を含める必要があります",
        kr: "비밀번호는 최소한 하나의 숫자를 포함해야 합니다");

    public static readonly Words ConfirmationDiffers = new(
        tw: "密碼與確認密碼不符",
        en: "The password and the confirmation password do not match.",
        jp: "パスワードと確認用パスワードが一致しません",
        kr: "비밀번호와 확인 비밀번호가 일치하지 않습니다");
}
