/*
 * Holds the fixed list of yearly festivals and derives their date line and addresses.
 * FestivalLayout makes a button and an event panel from each entry, in the order of the list. The
 * texts are built in, so the almanac can be read without a reply from the back-end; pictures and
 * links are addresses made from the id. The back-end's almanac list affects only the order of the
 * buttons, which FestivalScript changes after matching titles against the Chinese names.
 */
using System.Globalization;

namespace Dravun.Shell;

/// <summary>A festival that comes round every year. Its picture and its web page lie on the tourism site, under its id.</summary>
public sealed record Festival(string Id, int Month, Words Name, Words Story)
{
    /// <summary>
    /// The position of an entry is its link to the rest of the code: entry 0 goes with
    /// OnEvent00Click and panel 0, entry 12 with OnEvent12Click and panel 12. There are thirteen
    /// entries, as September has two, so a position is not the month less one. Buttons are paired
    /// with handlers by Zip, which stops at the shorter side, so a further festival would get a
    /// panel but no button until a handler is added. A changed Chinese name must still occur in the
    /// almanac's titles, or its button is no longer moved.
    /// </summary>
    public static readonly IReadOnlyList<Festival> All =
    [
        new("sunrise", 1, new(tw: "雲頂迎曙光", en: "First Sunrise", jp: "雲頂の初日の出", kr: "윈딩 해맞이"), new(
            tw: "元旦清晨登上雲頂高原，在雲海之上迎接新年的第一道陽光，寺方備有熱薑茶。",
            en: "Greet the year above a sea of clouds on the Cloud Top plateau, with hot ginger tea from the temple.",
            jp: "元日の朝、雲頂高原の雲海の上で初日の出を迎えます。お寺では温かい生姜茶が振る舞われます。",
            kr: "새해 아침 윈딩 고원의 운해 위에서 첫 해를 맞이하고, 절에서 따뜻한 생강차를 나눕니다.")),
        new("lanterns", 2, new(tw: "山城燈會", en: "Lantern Festival", jp: "山城ランタン祭り", kr: "산성 등불 축제"), new(
            tw: "三千盞手繪燈籠從老街一路掛上雲頂寺，週末還有踩街與天燈祈福。",
            en: "Three thousand painted lanterns climb from the old street to the temple, with parades at weekends.",
            jp: "三千個の手描きランタンが老街から雲頂寺まで続き、週末にはパレードも行われます。",
            kr: "손으로 그린 등불 3천 개가 옛 거리에서 절까지 이어지고, 주말에는 거리 행진도 열립니다.")),
        new("blossom", 3, new(tw: "櫻花季", en: "Cherry Blossom", jp: "桜まつり", kr: "벚꽃 축제"), new(
            tw: "五公里的山路開滿山櫻，帶一份野餐，在花樹下坐一個下午。",
            en: "Five kilometres of hill road turn pink. Bring a picnic and stay for the afternoon.",
            jp: "5キロの山道が山桜に染まります。お弁当を持って、花の下でのんびりどうぞ。",
            kr: "5km 산길이 산벚꽃으로 물듭니다. 도시락을 들고 꽃그늘에서 오후를 보내세요.")),
        new("spring-tea", 4, new(tw: "春茶採收祭", en: "Spring Tea Harvest", jp: "春茶摘み祭り", kr: "봄 차 수확제"), new(
            tw: "跟著茶農採下今年的第一批嫩芽，再到百人茶席品嘗剛焙好的烏龍。",
            en: "Pick the year's first leaves with the growers, then taste fresh oolong at a table for a hundred.",
            jp: "茶農家と一番茶を摘み、百人の茶席で焙じたての烏龍茶を味わいます。",
            kr: "차 농부와 첫 찻잎을 따고, 백 명이 모인 찻자리에서 갓 덖은 우롱차를 맛봅니다.")),
        new("bamboo", 5, new(tw: "竹林螢火季", en: "Firefly Season", jp: "竹林のホタル", kr: "대숲 반딧불이"), new(
            tw: "入夜後竹林裡亮起點點螢光。導覽採預約制，請勿使用閃光燈。",
            en: "Fireflies light the bamboo groves after dusk. Book a guided walk and leave the flash off.",
            jp: "日が暮れると竹林にホタルが舞います。ガイドは予約制で、フラッシュは禁止です。",
            kr: "해가 지면 대숲에 반딧불이가 빛납니다. 해설은 예약제이며 플래시는 사용할 수 없습니다.")),
        new("regatta", 6, new(tw: "鏡湖風帆節", en: "Lake Regatta", jp: "鏡湖ヨット祭り", kr: "징후 요트 축제"), new(
            tw: "上百艘帆船在鏡湖競速，岸邊開放獨木舟與立槳體驗。",
            en: "A hundred sails race on Mirror Lake, and anyone can try a canoe or a paddleboard.",
            jp: "百隻のヨットが鏡湖で競い、岸辺ではカヌーやSUPを体験できます。",
            kr: "요트 백 척이 호수에서 겨루고, 물가에서는 카누와 패들보드를 체험할 수 있습니다.")),
        new("fireworks", 7, new(tw: "海岸花火節", en: "Coast Fireworks", jp: "海岸花火大会", kr: "해안 불꽃 축제"), new(
            tw: "連續三晚的海上花火，最好的位置在白沙漁港的北堤。",
            en: "Three nights of fireworks over the sea, best seen from the harbour's north wall.",
            jp: "三夜続けて海上花火が上がります。白沙漁港の北堤防が特等席です。",
            kr: "사흘 밤 바다 위로 불꽃이 터집니다. 바이사 항구 북쪽 방파제가 명당입니다.")),
        new("harbour", 8, new(tw: "漁港海味祭", en: "Harbour Feast", jp: "漁港の海鮮祭り", kr: "항구 해산물 축제"), new(
            tw: "清晨看漁獲拍賣，中午在碼頭邊吃現烤小卷與魚丸湯。",
            en: "Watch the dawn auction, then eat grilled squid and fish-ball soup on the quay.",
            jp: "早朝の競りを見学し、昼は波止場で焼きイカとつみれ汁をどうぞ。",
            kr: "새벽 경매를 구경하고, 점심에는 부두에서 오징어구이와 어묵탕을 즐기세요.")),
        new("pottery", 9, new(tw: "陶藝節", en: "Pottery Fair", jp: "陶芸祭", kr: "도예 축제"), new(
            tw: "老窯一年一度開窯，三十位陶藝家擺出新作，也教你拉一只自己的茶杯。",
            en: "The old wood kiln is opened. Thirty potters show new work and help you throw a cup.",
            jp: "年に一度の窯出しです。30人の陶芸家が新作を並べ、ろくろ体験もできます。",
            kr: "일 년에 한 번 옛 가마를 엽니다. 도예가 30명의 신작을 보고 찻잔도 빚어 보세요.")),
        new("temple-fair", 9, new(tw: "雲頂寺廟會", en: "Temple Fair", jp: "雲頂寺の縁日", kr: "윈딩사 축제"), new(
            tw: "舞獅、鼓陣與戲臺熱鬧三天，遶境隊伍走過青溪的每一條老巷。",
            en: "Three days of lion dances, drums and opera, with a procession through every old lane.",
            jp: "獅子舞、太鼓、芝居が三日間続き、行列が青渓の古い路地を巡ります。",
            kr: "사흘 동안 사자춤과 북, 전통극이 이어지고 행렬이 옛 골목을 돕니다.")),
        new("harvest", 10, new(tw: "稻浪音樂節", en: "Rice Field Music", jp: "稲穂の音楽祭", kr: "황금 들녘 음악제"), new(
            tw: "收割前的金色稻田就是舞臺，民謠與合唱從午後唱到日落。",
            en: "The golden fields become a stage for folk bands and choirs until sunset.",
            jp: "刈り入れ前の黄金色の田んぼを舞台に、民謡と合唱が日没まで響きます。",
            kr: "추수를 앞둔 황금 들녘을 무대로 민요와 합창이 해 질 녘까지 이어집니다.")),
        new("flowers", 11, new(tw: "花海節", en: "Sea of Flowers", jp: "花の海フェスタ", kr: "꽃바다 축제"), new(
            tw: "休耕的田地種滿波斯菊與向日葵，騎單車繞一圈大約一小時。",
            en: "Resting fields fill with cosmos and sunflowers. The cycle loop takes about an hour.",
            jp: "休耕田がコスモスとひまわりで埋まります。自転車で一周約1時間です。",
            kr: "쉬는 논밭이 코스모스와 해바라기로 가득 찹니다. 자전거로 한 바퀴 도는 데 한 시간쯤 걸립니다.")),
        new("hot-springs", 12, new(tw: "溫泉美食季", en: "Hot Spring Season", jp: "温泉グルメ祭り", kr: "온천 미식 축제"), new(
            tw: "泡完山谷裡的露天溫泉，再來一鍋茶油雞，各家湯屋都有冬季套餐。",
            en: "Soak in the valley's open-air springs, then warm up with tea-oil chicken hotpot.",
            jp: "渓谷の露天風呂のあとは茶油鶏の鍋を。各湯宿が冬の特別コースを用意します。",
            kr: "계곡의 노천탕을 즐긴 뒤 동백기름 닭 전골로 몸을 녹이세요.")),
    ];

    /// <summary>
    /// Month must lie between 1 and 12. The English name comes from the invariant culture, so it
    /// does not follow the device's language: month 2 reads "Every February" in English and 毎年2月 in
    /// Japanese. The text is built anew at each reading.
    /// </summary>
    public Words When => new(
        tw: $"每年 {Month} 月", en: $"Every {CultureInfo.InvariantCulture.DateTimeFormat.GetMonthName(Month)}",
        jp: $"毎年{Month}月", kr: $"매년 {Month}월");

    /// <summary>
    /// The id goes into the path unescaped, so "lanterns" ends up as /wt-front/Festival/lanterns.
    /// The ids in the list keep to lower-case letters and hyphens, and a new one should too. The
    /// same address is opened and shared by the event panel.
    /// </summary>
    public string Link => TourSite.Url("/wt-front/Festival/" + Id);

    /// <summary>
    /// The large picture, for the event panel. The id doubles as the folder name, so changing it
    /// moves both pictures and the link.
    /// </summary>
    public string PictureUrl => TourSite.Url($"/Content/festivals/{Id}/wide.jpg");

    /// <summary>
    /// The small picture, for the almanac's button.
    /// </summary>
    public string ThumbnailUrl => TourSite.Url($"/Content/festivals/{Id}/small.jpg");
}
