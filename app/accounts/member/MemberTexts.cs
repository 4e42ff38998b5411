/*
 * Holds the wording of the member scene, each text in four languages: Traditional Chinese,
 * English, Japanese and Korean. Layouts pass the entries where a string is expected, so a Words
 * turns into one text at that moment, and a widget built from it keeps that text until it is given
 * another. Some entries quote or rely on others, so a change to one may need a change elsewhere.
 */
namespace Dravun.Accounts;

/// <summary>The words of the member scene.</summary>
internal static class MemberTexts
{
    public static readonly Words Hub = new(tw: "會員中心", en: "Member centre", jp: "マイページ", kr: "마이페이지");
    public static readonly Words Guest = new(tw: "您好，旅人", en: "Hello, traveller", jp: "こんにちは、ゲストさん", kr: "안녕하세요, 여행자님");
    public static readonly Words Member = new(tw: "歡迎回來", en: "Welcome back", jp: "おかえりなさい", kr: "다시 만나 반가워요");

    /// <summary>
    /// Shown under the guest's greeting. It matches the hub, where the favourites open after
    /// LoginGate has admitted the visitor.
    /// </summary>
    public static readonly Words GuestLine = new(
        tw: "登入後即可收藏景點與活動", en: "Log in to keep your favourites", jp: "ログインしてお気に入りを保存", kr: "로그인하고 즐겨찾기를 저장하세요");

    /// <summary>
    /// The Chinese and English lines name the region; the Japanese and Korean ones ask where to go
    /// today without it.
    /// </summary>
    public static readonly Words MemberLine = new(
        tw: "今天想去芃嵐的哪裡走走？", en: "Where in Dravun to today?", jp: "今日はどこへ出かけますか？", kr: "오늘은 어디로 떠나 볼까요?");

    public static readonly Words LogOut = new(tw: "登出", en: "Log out", jp: "ログアウト", kr: "로그아웃");
    public static readonly Words Account = new(tw: "我的帳號", en: "My account", jp: "アカウント", kr: "내 계정");
    /// <summary>
    /// The Chinese, Japanese and Korean texts carry the English word as well, so a visitor who
    /// cannot read the current language can still find the row that changes it.
    /// </summary>
    public static readonly Words Language = new(tw: "語言 Language", en: "Language", jp: "言語 Language", kr: "언어 Language");
    public static readonly Words Tips = new(tw: "使用小提示", en: "Tips", jp: "使い方のヒント", kr: "이용 팁");
    public static readonly Words TourWeb = new(tw: "觀光旅遊網", en: "Tourism website", jp: "観光サイト", kr: "관광 웹사이트");
    public static readonly Words GovernmentWeb = new(tw: "縣政府網站", en: "County government", jp: "県政府サイト", kr: "군청 웹사이트");
    public static readonly Words OtherWeb = new(tw: "相關連結", en: "Related links", jp: "関連リンク", kr: "관련 링크");
    /// <summary>
    /// Used for the hub's row and for the link below the questions, and quoted in DeleteText.
    /// </summary>
    public static readonly Words Contact = new(tw: "聯絡我們", en: "Contact us", jp: "お問い合わせ", kr: "문의하기");

    public static readonly Words GotIt = new(tw: "我知道了", en: "Got it", jp: "わかりました", kr: "알겠어요");

    public static readonly Words FavouriteTip = new(
        tw: "登入後點選愛心即可收藏。",
        en: "Log in and tap a heart to keep a place or a festival.",
        jp: "ログインしてハートをタップすると、お気に入りに保存できます。",
        kr: "로그인 후 하트를 누르면 장소나 축제를 저장할 수 있어요.");

    public static readonly Words ShortcutTip = new(
        tw: "首頁的快捷按鈕可以依喜好增減。",
        en: "Choose which quick buttons your home page shows.",
        jp: "ホームのクイックボタンは自由に選べます。",
        kr: "홈 화면의 바로가기 버튼을 직접 고를 수 있어요.");

    /// <summary>
    /// "This page" is the hub, which has the language row. The words hold as long as the tips open
    /// over it.
    /// </summary>
    public static readonly Words LanguageTip = new(
        tw: "隨時可以在這一頁切換語言。",
        en: "Change the language on this page at any time.",
        jp: "言語はこのページでいつでも変更できます。",
        kr: "언어는 이 페이지에서 언제든 바꿀 수 있어요.");

    public static readonly Words UserId = new(tw: "會員編號", en: "Member number", jp: "会員番号", kr: "회원 번호");
    public static readonly Words NewPassword = new(tw: "新密碼", en: "New password", jp: "新しいパスワード", kr: "새 비밀번호");
    /// <summary>
    /// Promises that an empty field changes nothing, so a form that shows this must not take an
    /// empty entry as a new password.
    /// </summary>
    public static readonly Words KeepPassword =
        new(tw: "不變更請留空", en: "Leave empty to keep it", jp: "変更しない場合は空欄", kr: "변경하지 않으면 비워 두세요");
    public static readonly Words Edit = new(tw: "編輯", en: "Edit", jp: "編集", kr: "수정");
    public static readonly Words Delete = new(tw: "刪除帳號", en: "Delete account", jp: "アカウントの削除", kr: "계정 삭제");

    /// <summary>
    /// Names two other entries in each language, Contact for the link and Hub for the page:
    /// "Contact us" and "member centre" in English. Rename either and this text has to follow, or
    /// it sends the visitor to a label that is not there.
    /// </summary>
    public static readonly Words DeleteText = new(
        tw: "帳號無法直接在 App 內刪除，請透過會員中心的「聯絡我們」提出申請。",
        en: "An account cannot be deleted in the app. Please ask through Contact us in the member centre.",
        jp: "アプリからは削除できません。マイページの「お問い合わせ」からお申し込みください。",
        kr: "앱에서는 계정을 삭제할 수 없습니다. 마이페이지의 ‘문의하기’로 요청해 주세요.");

    public static readonly Words NotLoaded = new(
        tw: "無法載入帳號資料，請稍後再開啟這一頁。",
        en: "Your details did not load. Please come back later.",
        jp: "読み込めませんでした。後ほどお試しください。",
        kr: "정보를 불러오지 못했습니다. 나중에 다시 열어 주세요.");

    /// <summary>
    /// This and NotSavedRefused both say that nothing was saved but send the visitor to different
    /// remedies, the connection here and the entries there. Choose by the cause of the failure.
    /// </summary>
    public static readonly Words NotSavedOffline = new(
        tw: "尚未儲存，請檢查網路後再試一次。",
        en: "Not saved. Check your connection and try again.",
        jp: "保存できませんでした。通信状態をご確認ください。",
        kr: "저장하지 못했습니다. 네트워크를 확인해 주세요.");

    public static readonly Words NotSavedRefused = new(
        tw: "尚未儲存，請檢查填寫的內容。",
        en: "Not saved. Please check your entries.",
        jp: "保存できませんでした。入力内容をご確認ください。",
        kr: "저장하지 못했습니다. 입력 내용을 확인해 주세요.");

    public static readonly Words Faq = new(tw: "常見問題", en: "Questions and answers", jp: "よくある質問", kr: "자주 묻는 질문");

    /// <summary>
    /// States that the group is empty, which is true because LoadQuestions tells it after a reply
    /// was read and not after a failed load.
    /// </summary>
    public static readonly Words NoQuestions = new(
        tw: "這個分類還沒有問題", en: "No questions in this group yet", jp: "この分類には質問がありません", kr: "이 분류에는 질문이 없습니다");

    public static readonly Words Favourites = new(tw: "我的收藏", en: "My favourites", jp: "お気に入り", kr: "즐겨찾기");
    public static readonly Words All = new(tw: "全部", en: "All", jp: "すべて", kr: "전체");
    public static readonly Words Trips = new(tw: "我的行程", en: "My trips", jp: "マイ旅程", kr: "내 여행");
    /// <summary>
    /// Says "here" and names no tab, so it suits the collected trips as well as the visitor's own.
    /// </summary>
    public static readonly Words NoTrips = new(
        tw: "這裡還沒有遊程", en: "No tours here yet", jp: "ここにはまだ旅程がありません", kr: "아직 여기에 여행이 없습니다");

    /// <summary>
    /// For a filter that hides every cell of a list that has some, such as five favourites with no
    /// food among them. A list with no cells at all gets the status's own hint instead.
    /// </summary>
    public static readonly Words NoFavouritesOfKind = new(
        tw: "這個分類還沒有收藏", en: "No favourites of this kind yet", jp: "この種類のお気に入りはまだありません",
        kr: "이 종류의 즐겨찾기가 아직 없습니다");

    /// <summary>
    /// Labels the button in the app bar of the trips page that starts navigation, not a list of
    /// routes.
    /// </summary>
    public static readonly Words Route = new(tw: "推薦路線", en: "Suggested route", jp: "おすすめルート", kr: "추천 경로");
    public static readonly Words Achievements = new(tw: "我的成就", en: "Achievements", jp: "実績", kr: "업적");
    public static readonly Words HuntBadges = new(tw: "尋寶徽章", en: "Treasure hunt badges", jp: "宝探しバッジ", kr: "보물찾기 배지");
    public static readonly Words FarmerLevel = new(tw: "農夫等級", en: "Farmer level", jp: "農民レベル", kr: "농부 레벨");
    /// <summary>
    /// Labels a hub row that leaves the member scene for the photo scene and asks for no login.
    /// </summary>
    public static readonly Words PhotoBooth = new(tw: "拍照打卡", en: "Photo booth", jp: "記念撮影", kr: "포토 부스");
}
