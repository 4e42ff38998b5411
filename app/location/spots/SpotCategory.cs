namespace Dravun.Location;

/// <summary>A kind of spot, with the icon and colour that mark it on every page.</summary>
public sealed record SpotCategory(string Code, Words Name, Icons Icon, Color Color)
{
    public static readonly SpotCategory Attractions = new(
        "SC00000001", new(tw: "景點", en: "Sights", jp: "観光", kr: "명소"), Icons.PineTree, Theme.Categories[0]);

    public static readonly SpotCategory Food = new(
        "SC00000002", new(tw: "美食", en: "Food", jp: "グルメ", kr: "맛집"), Icons.Noodles, Theme.Categories[1]);

    public static readonly SpotCategory Shops = new(
        "SC00000003", new(tw: "購物", en: "Shops", jp: "買い物", kr: "쇼핑"), Icons.Shopping, Theme.Categories[4]);

    public static readonly SpotCategory Outlets = new(
        "SC00000005", new(tw: "產地直銷", en: "Outlets", jp: "直売所", kr: "직판장"), Icons.Basket, Theme.Categories[2]);

    public static readonly SpotCategory Lodging = new(
        "SC00000007", new(tw: "住宿", en: "Lodging", jp: "宿泊", kr: "숙소"), Icons.Bed, Theme.Categories[3]);

    /// <summary>Stands for every code that has no category of its own here.</summary>
    public static readonly SpotCategory Other = new(
        "", new(tw: "其他", en: "Other", jp: "その他", kr: "기타"), Icons.MapMarker, Theme.Muted);

    public static IReadOnlyList<SpotCategory> Main { get; } = [Attractions, Food, Shops, Outlets, Lodging];

    public static SpotCategory Of(string code) => Main.FirstOrDefault(category => category.Code == code) ?? Other;
}
