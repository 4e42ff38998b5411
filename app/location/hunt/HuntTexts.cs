/*
 * Keeps the wording of the hunt in four languages, one Words value for each text. The layouts pass
 * them to widgets as they build a scene, while the scripts write others into text views as the
 * state changes. Several are shared between panels, so look for their uses before rewording one.
 */
namespace Dravun.Location;

/// <summary>The treasure hunt's own texts.</summary>
public static class HuntTexts
{
    /// <summary>
    /// Heads the menu, the rules sheet and the top bar of the play scene alike.
    /// </summary>
    public static readonly Words Title = new(tw: "芃嵐尋寶趣", en: "Dravun Treasure Hunt Fun", jp: "芃嵐の宝探しの楽しみ", kr: "드라분 보물찾기 재미");

    public static readonly Words RulesTitle = new(
        tw: "【GPS打卡規則說明】", en: "【Explanation of GPS Clock-In Rules】", jp: "【GPS打刻ルールの説明】", kr: "【GPS 출퇴근 규칙 설명】");

    /// <summary>
    /// The two ways named here are the level types HuntLevel.ClockIn and HuntLevel.Quiz.
    /// </summary>
    public static readonly Words TwoModes = new(
        tw: "尋寶有打卡與問答兩種玩法，可以自由選擇。快來芃嵐一起尋寶吧！",
        en: "There are two ways to play, clock-in and quiz, and you may choose either. Come and hunt for treasure in Dravun!",
        jp: "打刻とクイズの2つの遊び方から自由に選べます。芃嵐で一緒に宝探しをしましょう！",
        kr: "체크인과 퀴즈, 두 가지 방식 중 자유롭게 고를 수 있습니다. 드라분에서 함께 보물을 찾아요!");

    /// <summary>
    /// The tw text carries line breaks inside its sentences, while the others break only between
    /// the two modes. Rewording it means placing those breaks again; the same goes for the tw texts
    /// of Reminder and OtherRules.
    /// </summary>
    public static readonly Words Modes = new(
        tw: "◆打卡模式 : 在AR模式下尋找標記點進行打\r\n卡，不需依照順序。\r\n◆問答模式 : 給喜歡解謎遊戲的你，需依照\r\n關卡順序進行，在依提示內容，逐步完成關卡解謎\r\n!!!",
        en: "◆ Clock-In Mode: Search for marked points in AR mode to clock in, no need to follow a specific order.\r\n◆ Quiz Mode: For those who enjoy puzzle games, follow the level sequence. Solve puzzles step by step according to the hints provided!!!",
        jp: "◆ 打刻モード: ARモードでマークされたポイントを探して打刻し、順番通りに進める必要はありません。\r\n◆ クイズモード: 謎解きゲームが好きなあなたへ。ステージの順番に従い、ヒントに従って徐々に謎を解き明かしていきます!!!",
        kr: "◆ 출퇴근 모드: AR 모드에서 표시된 지점을 찾아 체크인하세요. 순서는 상관없습니다.\r\n◆ 퀴즈 모드: 퍼즐 게임을 좋아하는 분들을 위한 모드입니다. 단계별로 순서에 따라 진행하며, 제공된 힌트에 따라 퍼즐을 해결하세요!!!");

    /// <summary>
    /// This is the rule that OnUpdate of the play script applies: a level opens only when the
    /// device is within its reach.
    /// </summary>
    public static readonly Words Reminder = new(
        tw: "★小提醒 :\r\n需要前往標記點附近才可以進行打卡與解\r\n謎。",
        en: "★ Reminder:\r\nYou need to go near the marked points to clock in and solve puzzles.",
        jp: "★ 小さな注意:\r\n打刻や謎解きを行うには、マークされた地点の近くに行く必要があります。",
        kr: "★ 작은 알림:\r\n체크인 및 퍼즐을 풀려면 표시된 지점 근처로 이동해야 합니다.");

    public static readonly Words OtherRules = new(
        tw: "其他規則說明 : 各地圖皆依照是否完成判斷過關，僅有問\r\n答模式須完成所有才視為過關。",
        en: "Other Rule Explanations:\r\nEach map is judged based on whether it is completed. Only in quiz mode must all levels be completed to be considered cleared.",
        jp: "その他のルール説明:\r\n各マップはクリアの有無で判断されます。クイズモードのみ、全てのレベルをクリアしないとクリアとみなされません。",
        kr: "기타 규칙 설명:\r\n각 맵은 완료 여부에 따라 판단됩니다. 오직 퀴즈 모드에서만 모든 단계를 완료해야 통과로 간주됩니다.");

    public static readonly Words Completed = new(tw: "遊戲完成", en: "game completed", jp: "ゲームが完了しました", kr: "게임 완료");
    public static readonly Words Exchange = new(tw: "兌換", en: "exchange", jp: "交換", kr: "교환");
    public static readonly Words Redeemed = new(tw: "兌換完畢", en: "Redemption completed", jp: "償還が完了しました", kr: "상환 완료");
    /// <summary>
    /// Takes the place of the digits in the countdown's own text view, so it is drawn at the
    /// countdown's large size. It appears once the remaining time is below 0; at exactly 0 the view
    /// still reads "00 : 00".
    /// </summary>
    public static readonly Words RedemptionOver = new(tw: "兌換結束", en: "End Of Redemption", jp: "償還の終わり", kr: "구속의 끝");

    public static readonly Words Rules = new(tw: "規則", en: "Rules", jp: "ルール", kr: "규칙");
    public static readonly Words Close = new(tw: "關閉", en: "Close", jp: "閉じる", kr: "닫기");
    /// <summary>
    /// Shown only after the list has been read and has given no button, not while it loads.
    /// </summary>
    public static readonly Words NoMaps = new(
        tw: "目前沒有尋寶地圖", en: "There are no treasure maps yet", jp: "宝探しマップはまだありません", kr: "아직 보물찾기 지도가 없습니다");

    public static readonly Words ExchangeTitle = new(tw: "兌換獎品", en: "Claim your prize", jp: "賞品の交換", kr: "상품 교환");
    /// <summary>
    /// Names no number, so ExangeScript.Seconds can change without a new wording here.
    /// </summary>
    public static readonly Words ShowStaff = new(
        tw: "請在時間內把這個畫面交給服務人員確認。", en: "Show this screen to a member of staff before the time runs out.",
        jp: "時間内にこの画面をスタッフに見せてください。", kr: "시간 안에 이 화면을 직원에게 보여 주세요.");

    public static readonly Words StaffConfirm = new(tw: "服務人員確認", en: "Staff confirm", jp: "スタッフ確認", kr: "직원 확인");

    /// <summary>
    /// Entry 0 of the drop-down, and so a choice like the others. It must not equal the right
    /// answer of a quiz, or leaving it chosen could pass.
    /// </summary>
    public static readonly Words ChooseAnswer = new(tw: "請選擇答案", en: "Choose an answer", jp: "答えを選んでください", kr: "답을 선택하세요");
    /// <summary>
    /// Shares one button with ClockIn: OpenLevel writes this label for a quiz and the other for a
    /// clock-in.
    /// </summary>
    public static readonly Words Confirm = new(tw: "確認", en: "Confirm", jp: "確認", kr: "확인");
    public static readonly Words ClockIn = new(tw: "打卡", en: "Clock in", jp: "打刻", kr: "체크인");
    public static readonly Words Right = new(tw: "答對了！", en: "That's right!", jp: "正解です！", kr: "정답입니다!");
    /// <summary>
    /// The retry it offers comes from the level staying unpassed, so it opens again while the
    /// visitor is in reach.
    /// </summary>
    public static readonly Words Wrong = new(tw: "答錯了，再試一次", en: "Not quite, try again", jp: "不正解です。もう一度どうぞ", kr: "틀렸어요. 다시 해 보세요");
    public static readonly Words Continue = new(tw: "繼續", en: "Continue", jp: "続ける", kr: "계속");
    public static readonly Words Tip = new(tw: "提示", en: "Tip", jp: "ヒント", kr: "힌트");
    public static readonly Words Finished = new(
        tw: "恭喜完成這張地圖！", en: "Well done, you finished this map!", jp: "このマップをクリアしました！", kr: "이 지도를 완료했어요!");

    public static readonly Words BackToMaps = new(tw: "回到地圖列表", en: "Back to the maps", jp: "マップ一覧へ", kr: "지도 목록으로");
    public static readonly Words Loading = new(
        tw: "正在載入關卡…", en: "Loading the levels…", jp: "ステージを読み込んでいます…", kr: "단계를 불러오는 중…");

    /// <summary>
    /// Both halves describe the play script: nearness opens a level, and a tap on a marker only
    /// opens its tip.
    /// </summary>
    public static readonly Words TapMarker = new(
        tw: "走近標記就能闖關，點標記看提示", en: "Walk up to a marker to play it; tap one for its tip",
        jp: "マーカーに近づくと挑戦できます。タップでヒント", kr: "마커에 다가가면 도전할 수 있어요. 탭하면 힌트");
}
