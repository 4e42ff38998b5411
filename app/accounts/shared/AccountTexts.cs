namespace Dravun.Accounts;

/// <summary>The words that the login scene and the member pages have in common.</summary>
internal static class AccountTexts
{
    public static readonly Words LogIn = new(tw: "登入", en: "Log in", jp: "ログイン", kr: "로그인");
    public static readonly Words NotNow = new(tw: "稍後再說", en: "Not now", jp: "あとで", kr: "나중에");
    public static readonly Words Privacy = new(tw: "隱私權政策", en: "Privacy policy", jp: "プライバシーポリシー", kr: "개인정보 처리방침");

    public static readonly Words Email = new(tw: "帳號（Email）", en: "Email", jp: "メールアドレス", kr: "이메일");
    public static readonly Words Password = new(tw: "密碼", en: "Password", jp: "パスワード", kr: "비밀번호");
    public static readonly Words PasswordAgain = new(tw: "確認密碼", en: "Confirm password", jp: "パスワード（確認）", kr: "비밀번호 확인");
    public static readonly Words Nickname = new(tw: "暱稱", en: "Nickname", jp: "ニックネーム", kr: "닉네임");
    public static readonly Words Gender = new(tw: "性別", en: "Gender", jp: "性別", kr: "성별");
    public static readonly Words Birthday = new(tw: "生日", en: "Birthday", jp: "生年月日", kr: "생년월일");
    public static readonly Words Country = new(tw: "居住國家", en: "Country", jp: "居住国", kr: "거주 국가");
    public static readonly Words City = new(tw: "居住縣市", en: "City or county", jp: "居住地域", kr: "거주 지역");

    /// <summary>Each suggestion is one that <see cref="ProfileFields.SexCode"/> understands.</summary>
    public static readonly Words GenderHint = new(
        tw: "男、女或不透露", en: "Female, male or prefer not to say", jp: "男性・女性・非公開", kr: "남성, 여성 또는 밝히지 않음");

    public static readonly Words BirthdayHint = new(tw: "西元年/月/日", en: "YYYY/MM/DD", jp: "西暦/月/日", kr: "YYYY/MM/DD");
}
