using Dravun.Sample.Art;
using Material.Icons;

namespace Dravun.Sample;

/// <summary>
/// The quick buttons. The application knows a button by its Chinese name, so that is sent in every language; a plain
/// site link, which it does not know, shows its name as its label, so that name follows the language asked for.
/// </summary>
public sealed class SubjectIcons : SampleFeature
{
    const string Folder = "/Content/icons/";
    const int IconPixels = 192;

    static readonly Icon[] All =
    [
        new("智慧導覽", MaterialIconKind.Compass),
        new("芃嵐500", MaterialIconKind.StarCircle),
        new("查看附近", MaterialIconKind.MapMarkerRadius),
        new("推薦活動", MaterialIconKind.CalendarStar),
        new("優惠專區", MaterialIconKind.Tag),
        new("旅遊地圖遊戲", MaterialIconKind.TreasureChest),
        new("行程推薦", MaterialIconKind.SignDirection),
        new("語音導覽專區", MaterialIconKind.Headphones),
        new("分享APP", MaterialIconKind.ShareVariant),
        new("磬舟學官網", MaterialIconKind.School, "/wt-front/Theme/academy"),
        new("磬舟遊", MaterialIconKind.SailBoat),
        new("即時影像", MaterialIconKind.Webcam, "/wt-front/Theme/live-views", English: "Live Views"),
        new("添加服務", MaterialIconKind.Plus),
    ];

    public override void Map(SampleRoutes routes)
    {
        routes.Get("/api/GetSubjectIconList", request => TourReply.Ok(All.Select(icon => new
        {
            IconName = request["Lang"] == "en" && icon.English is { } english ? english : icon.Name,
            ImgURL = Server.Url + Folder + icon.File,
            Link = icon.Page is null ? "" : Server.Url + icon.Page,
        })));
        routes.Media(Folder, file => Array.FindIndex(All, icon => icon.File == file) is >= 0 and var index
            ? () => IconArt.Tile(All[index].Glyph, IconArt.Colours[index % IconArt.Colours.Count], IconPixels)
            : null);
    }

    sealed record Icon(string Name, MaterialIconKind Glyph, string? Page = null, string? English = null)
    {
        public string File => $"{Glyph}.png";
    }
}
