/*
 * Holds the tour map's captions and hints, each as one shared Words value with a Chinese, English,
 * Japanese and Korean text, so code that shows one refers to the field and keeps no wording of its
 * own.
 */
namespace Dravun.Location;

static class TourMapTexts
{
    public static readonly Words Search = new(tw: "搜尋景點或標籤", en: "Search spots", jp: "スポットを検索", kr: "명소 검색");
    public static readonly Words Category = new(tw: "分類", en: "Category", jp: "カテゴリ", kr: "분류");
    public static readonly Words Township = new(tw: "鄉鎮", en: "Township", jp: "エリア", kr: "지역");
    public static readonly Words All = new(tw: "全部", en: "All", jp: "すべて", kr: "전체");
    public static readonly Words ShowAll = new(tw: "顯示全部", en: "Show all", jp: "すべて表示", kr: "모두 보기");
    public static readonly Words ShowOnMap = new(tw: "在地圖上顯示", en: "Show on the map", jp: "地図に表示", kr: "지도에서 보기");
    public static readonly Words Nearest = new(tw: "離我最近", en: "Near me", jp: "近い順", kr: "가까운 순");

    public static readonly Words NothingFound = new(
        tw: "找不到符合的景點", en: "No spot matches", jp: "該当するスポットがありません", kr: "일치하는 명소가 없습니다");

    /// <summary>
    /// The English and Japanese texts do not name location themselves, so they need a heading or
    /// button beside them that does.
    /// </summary>
    public static readonly Words WhyLocation = new(
        tw: "開啟定位，就能在地圖上看到自己的位置。", en: "Switch it on to see where you are on the map.",
        jp: "オンにすると、地図に現在地を表示します。", kr: "위치를 켜면 지도에서 내 위치를 볼 수 있습니다.");
}
