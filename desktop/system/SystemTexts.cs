/*
 * Holds the fixed texts of the desktop's sheets and messages, each given once in four languages
 * under tw, en, jp and kr.
 */
using Dravun.Shell;

namespace Dravun.Desktop;

/// <summary>What the desktop says in place of a phone's own sheets.</summary>
internal static class SystemTexts
{
    public static readonly Words Share = new(tw: "分享", en: "Share", jp: "共有", kr: "공유");
    public static readonly Words Copy = new(tw: "複製", en: "Copy", jp: "コピー", kr: "복사");
    public static readonly Words Copied = new(tw: "已複製", en: "Copied", jp: "コピーしました", kr: "복사됨");

    public static readonly Words CannotOpen = new(
        tw: "無法開啟此連結", en: "This link can't be opened here", jp: "このリンクを開けません", kr: "이 링크를 열 수 없습니다");

    /// <summary>
    /// The {0} marks where a name goes, so each language has to keep it: with "Example" the English
    /// reads "Sign in with Example". The Korean particle is written in both its forms, as the right
    /// one depends on the last sound of that name.
    /// </summary>
    public static readonly Words SignInWith = new(
        tw: "使用 {0} 帳號登入", en: "Sign in with {0}", jp: "{0} でサインイン", kr: "{0}(으)로 로그인");

    public static readonly Words Email = new(tw: "電子郵件", en: "E-mail", jp: "メールアドレス", kr: "이메일");
    public static readonly Words Password = new(tw: "密碼", en: "Password", jp: "パスワード", kr: "비밀번호");
    public static readonly Words Continue = new(tw: "繼續", en: "Continue", jp: "続行", kr: "계속");
    public static readonly Words Cancel = new(tw: "取消", en: "Cancel", jp: "キャンセル", kr: "취소");

    public static readonly Words WrongCredentials = new(
        tw: "電子郵件或密碼錯誤", en: "Wrong e-mail or password", jp: "メールアドレスまたはパスワードが違います",
        kr: "이메일 또는 비밀번호가 올바르지 않습니다");
}
