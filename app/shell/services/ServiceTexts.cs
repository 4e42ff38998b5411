/*
 * Holds the labels of the transport and help services in Chinese, English, Japanese and Korean.
 * Each label is one shared Words value, built once with the class and not changed afterwards. The
 * languages are passed by name, so a text stays with its language even if the arguments are
 * reordered.
 */
namespace Dravun.Shell;

static class ServiceTexts
{
    public static readonly Words Services = new(tw: "旅遊服務", en: "Services", jp: "旅のサービス", kr: "여행 서비스");
    public static readonly Words Transport = new(tw: "交通", en: "Getting around", jp: "交通", kr: "교통");
    public static readonly Words Help = new(tw: "便民地圖", en: "Help nearby", jp: "お役立ちマップ", kr: "편의 지도");

    public static readonly Words Bus = new(tw: "公車", en: "Bus", jp: "バス", kr: "버스");
    public static readonly Words Train = new(tw: "火車", en: "Train", jp: "鉄道", kr: "기차");
    public static readonly Words HighSpeedRail = new(tw: "高鐵", en: "High-speed rail", jp: "高速鉄道", kr: "고속철도");
    public static readonly Words Parking = new(tw: "停車場", en: "Parking", jp: "駐車場", kr: "주차장");
    public static readonly Words CarSharing = new(tw: "共享汽車", en: "Car sharing", jp: "カーシェア", kr: "차량 공유");
    public static readonly Words Transfers = new(tw: "轉乘規劃", en: "Transfers", jp: "乗換案内", kr: "환승 안내");
    /// <summary>
    /// The place name is written out in each language and not taken from Brand.Name, so a change of
    /// name has to be made here as well.
    /// </summary>
    public static readonly Words GettingHere = new(tw: "如何來芃嵐", en: "Getting to Dravun", jp: "芃嵐へのアクセス", kr: "드라분 오시는 길");

    public static readonly Words Information = new(tw: "借問站", en: "Information stations", jp: "まちかど案内所", kr: "여행 안내소");
    public static readonly Words VisitorCentres = new(tw: "遊客中心", en: "Visitor centres", jp: "ビジターセンター", kr: "방문자 센터");
    public static readonly Words Toilets = new(tw: "公共廁所", en: "Public toilets", jp: "公衆トイレ", kr: "공중화장실");
    public static readonly Words Pharmacies = new(tw: "無障礙藥局", en: "Accessible pharmacies", jp: "バリアフリー薬局", kr: "무장애 약국");
    public static readonly Words Hospitals = new(tw: "急救責任醫院", en: "Emergency hospitals", jp: "救急指定病院", kr: "응급 병원");

    /// <summary>
    /// The Japanese says バス停, a bus stop, here and in SavedStops, so these two labels do not suit
    /// railway stations.
    /// </summary>
    public static readonly Words NearbyStops = new(tw: "附近站牌", en: "Nearby stops", jp: "近くのバス停", kr: "주변 정류장");
    public static readonly Words FindRoute = new(tw: "路線查詢", en: "Find a route", jp: "路線検索", kr: "노선 검색");
    public static readonly Words SavedStops = new(tw: "常用站牌", en: "Saved stops", jp: "よく使うバス停", kr: "즐겨찾는 정류장");
    public static readonly Words TouristLines = new(tw: "觀光路線", en: "Tourist lines", jp: "観光路線", kr: "관광 노선");
    /// <summary>
    /// The line's code is part of the text in all four languages, so renumbering a line means
    /// changing it four times.
    /// </summary>
    public static readonly Words LineY01 = new(tw: "Y01 茶山線", en: "Y01 Tea Hill Line", jp: "Y01 茶山線", kr: "Y01 차밭 노선");
    public static readonly Words LineY02 = new(tw: "Y02 海岸線", en: "Y02 Coast Line", jp: "Y02 海岸線", kr: "Y02 해안 노선");
    public static readonly Words Line701 = new(tw: "701 市區環線", en: "701 Town Loop", jp: "701 市内循環線", kr: "701 시내 순환선");
}
