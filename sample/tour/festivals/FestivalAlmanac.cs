/*
 * Answers with a fixed table of yearly festivals as a list call, a web page per festival and
 * pictures in several shapes. Now drives both the list's order and the year in TitleOf, so the
 * same table gives other results as the months pass. The page and picture routes look a festival
 * up by its id through Find.
 */
namespace Dravun.Sample;

/// <summary>The festivals that come round every year, listed from this month on, with their pictures and web pages.</summary>
public sealed class FestivalAlmanac : SampleFeature
{
    const int MonthsInYear = 12;

    static readonly Festival[] All =
    [
        new("sunrise", 1, "雲頂迎曙光", "Mountains-1"),
        new("lanterns", 2, "山城燈會", "Lanterns-2"),
        new("blossom", 3, "櫻花季", "Blossom-0"),
        new("spring-tea", 4, "春茶採收祭", "TeaFields-1"),
        new("bamboo", 5, "竹林螢火季", "Bamboo-0"),
        new("regatta", 6, "鏡湖風帆節", "Lake-4"),
        new("fireworks", 7, "海岸花火節", "Fireworks-1"),
        new("harbour", 8, "漁港海味祭", "Harbour-1"),
        new("pottery", 9, "陶藝節", "Pottery-2"),
        new("temple-fair", 9, "雲頂寺廟會", "Temple-1"),
        new("harvest", 10, "稻浪音樂節", "RiceFields-0"),
        new("flowers", 11, "花海節", "Flowers-0"),
        new("hot-springs", 12, "溫泉美食季", "HotSpring-0"),
    ];

    public override void Map(SampleRoutes routes)
    {
        // Sorts by months still to wait. In October, month 10 gives 0, January (1 - 10 + 12) % 12
        // = 3 and September 11; adding 12 keeps the remainder from going negative.
        routes.Get("/api/GetFestivalAlmanacList", _ => TourReply.Ok(All
            .OrderBy(festival => (festival.Month - Now.Month + MonthsInYear) % MonthsInYear)
            .Select(festival => new { ID = festival.Id, Title = TitleOf(festival) })));
        routes.Get("/wt-front/Festival/*", request => Find(request.Rest) is { } festival
            ? SampleReply.Page(TitleOf(festival), $"每年 {festival.Month} 月舉行，節目表於活動前一個月公布。")
            : SampleReply.NotFound);
        // "lanterns/wide.jpg" splits into three parts and asks for the picture "Lanterns-2-wide".
        // Another number of parts, another extension or an unknown id gives null.
        routes.Media("/Content/festivals/", file =>
            file.Split('/', '.') is [var id, var shape, "jpg"] && Find(id) is { } festival
                ? SitePictures.Maker($"{festival.Picture}-{shape}")
                : null);
    }

    static Festival? Find(string id) => Array.Find(All, festival => festival.Id == id);

    /// <summary>
    /// A month already past belongs to next year; the current month keeps this year.
    /// </summary>
    string TitleOf(Festival festival) => $"{Now.Year + (festival.Month < Now.Month ? 1 : 0)} 芃嵐{festival.Name}";

    sealed record Festival(string Id, int Month, string Name, string Picture);
}
