/*
 * Holds the labels that NewSpotLayout puts on the audio-guide area and the spot page, each in four
 * languages under tw, en, jp and kr. The spots' own texts come from the back-end and are not found
 * here.
 */
namespace Dravun.Tours;

/// <summary>The words of the audio-guide area.</summary>
public static class NewSpotTexts
{
    public static readonly Words Title = new(tw: "語 音 導 覽 專 區", en: "Audio guide area", jp: "音声ガイドエリア", kr: "오디오 가이드 구역");
    public static readonly Words TrafficInfo = new(tw: "交通資訊", en: "Traffic information", jp: "交通情報", kr: "교통정보");
    /// <summary>
    /// Heads the section that shows newspot_precaution; the wording speaks of how long to stay, not
    /// of precautions.
    /// </summary>
    public static readonly Words Precaution = new(tw: "建議停留時間", en: "Recommended of stay", jp: "推奨滞在期間", kr: "권장 체류 기간");
    public static readonly Words ParkInfo = new(tw: "停車資訊", en: "Parking information", jp: "駐車場のご案内", kr: "주차안내");
    public static readonly Words TicketInfo = new(tw: "票價資訊", en: "Ticket information", jp: "運賃のご案内", kr: "운임정보");
    public static readonly Words OpeningHour = new(tw: "開放時間", en: "Opening hours", jp: "営業時間", kr: "개관 시간");
    /// <summary>
    /// Labels the play button on the spot page, whereas AudioGuides labels a tab. The two agree in
    /// tw and kr but differ in en and jp, so each needs its own entry.
    /// </summary>
    public static readonly Words Voice = new(tw: "語音導覽", en: "Audio guide", jp: "オーディオガイド", kr: "오디오 가이드");

    public static readonly Words AudioGuides = new(tw: "語音導覽", en: "Audio guides", jp: "音声ガイド", kr: "오디오 가이드");
    public static readonly Words NewSpots = new(tw: "新景點", en: "New spots", jp: "新スポット", kr: "새 명소");
    public static readonly Words Spot = new(tw: "景點資訊", en: "Spot", jp: "スポット情報", kr: "명소 정보");
    public static readonly Words Video = new(tw: "觀看影片", en: "Watch the video", jp: "動画を見る", kr: "영상 보기");
    public static readonly Words Links = new(tw: "相關連結", en: "Links", jp: "関連リンク", kr: "관련 링크");
    public static readonly Words WebSite = new(tw: "官方網站", en: "Web site", jp: "公式サイト", kr: "공식 웹사이트");
    public static readonly Words Report = new(tw: "回報資訊有誤", en: "Report a problem", jp: "誤りを報告", kr: "오류 신고");
}
