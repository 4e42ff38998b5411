/*
 * Builds the county 500 scene and the template of its list items. The page script is created
 * first, because buttons and toggles are given its methods; the Bind calls then fill its view
 * fields while the tree is made, and With attaches it at the end. The script copies the template
 * for each spot it loads and decides which category toggle is on.
 */
using static Dravun.Shell.ContentWidgets;

namespace Dravun.Location;

public static class County500Layout
{
    public static readonly Words Name = new(tw: "芃嵐 500", en: "Dravun 500", jp: "芃嵐 500", kr: "드라분 500");

    /// <summary>
    /// The f suffix keeps this from being an integer division: the result is 2.45, not 2.
    /// </summary>
    const float PictureAspect = 980f / 400;
    const float ItemTileSize = 96;

    static readonly Words Search = new(tw: "搜尋名稱或標籤", en: "Search by name or tag", jp: "名前やタグで検索", kr: "이름이나 태그로 검색");
    static readonly Words Map = new(tw: "地圖", en: "Map", jp: "マップ", kr: "지도");
    internal static readonly Words LocationOff = new(tw: "定位功能未開啟", en: "Location is off", jp: "位置情報がオフです", kr: "위치 기능이 꺼져 있습니다");
    internal static readonly Words OpenSettings = new(tw: "開啟設定", en: "Open settings", jp: "設定を開く", kr: "설정 열기");

    static readonly Words WhyLocation = new(
        tw: "開啟定位，就能由近到遠列出推薦地點。", en: "Switch it on to see the picks nearest to you first.",
        jp: "オンにすると、近い順におすすめを表示します。", kr: "위치를 켜면 가까운 순서로 추천 장소를 보여 드립니다.");

    static readonly Words LookingFurther = new(
        tw: "附近沒有，正在往更遠處找…", en: "None nearby, looking further out…", jp: "近くにないため、範囲を広げています…",
        kr: "근처에 없어 더 먼 곳을 찾는 중…");

    public static void Build()
    {
        var loginPopUp = LoginGate.PopUp();
        // The panel receives the same login pop-up that is placed in the overlay below, so there
        // is just one of it.
        var page = new TourDravun500Script { PanelInfo = SpotPanelLayout.Panel(loginPopUp), btnfordravun500 = Item() };
        var searchButton = IconButton(Icons.Magnify, page.OnInputSearchEnter, Theme.Primary).Named("Search");
        // Notice, list and status share one scroll view, whose bar tells the page when to fetch
        // more. The "looking further" caption sits inside the list container; it outlives a new
        // search because the page destroys only the items it has recorded, not the container's
        // children.
        Overlay("Dravun500", OverlayOrder.Page,
            Page(
                AppBar(Name, page.OnHome, TextButton(Map, page.OnTour, Icons.Map).Named("ToMap")),
                OfflineLine.Layout(out _),
                Field(Search, trailing: searchButton).Named("SearchField").Padding(Theme.WideGap, 0, Theme.SmallGap, 0)
                    .Margin(Theme.Margin, 0).Bind(out page.SearchInput),
                Row([.. SpotCategory.Main.Select(category => CategoryToggle(page, category))]).Padding(Theme.Gap),
                Scroll(Column(
                    LocationNotice(page).Hidden().Bind(out page.PanelPopNoUpGPS),
                    CardList(Caption(LookingFurther).CentredText().Hidden().Bind(out page.uitip)).Gap(Theme.WideGap)
                        .Bind(out page.layer500classify),
                    LoadStatus.Layout(Icons.StarCircleOutline, out page.status))).Bind(out page.sr)),
            page.PanelInfo,
            loginPopUp).With(page);
        // SearchInput is null until the tree above has been built, so this has to come after it.
        // The submitted text is ignored, since OnInputSearchEnter reads the field itself.
        page.SearchInput.OnSubmit.Bind(_ => page.OnInputSearchEnter());
    }

    /// <summary>The item template: a picture card, or a slim row while the item has no picture address.</summary>
    public static ButtonForDravun500 Item()
    {
        // Tag and distance each bind their text and their "div" to the same view, so switching the
        // div off hides the text itself. The item's OnStart does that for empty values, and picks
        // between photo and category tile.
        var item = new ButtonForDravun500();
        Card(
            Photo().Aspect(PictureAspect).Bind(out item.ri),
            Row(
                IconTile(Icons.MapMarker, Theme.Primary, ItemTileSize).Bind(out item.categoryTile),
                Column(
                    Strong().Lines(2).Bind(out item.titleText),
                    Caption().Lines(1).Bind(out item.tagText).Bind(out item.tagdiv)).Flex(),
                Badge().Bind(out item.distanceText).Bind(out item.distancediv)).Gap().Padding(Theme.WideGap, Theme.Gap))
            .Named("Dravun500Item").OnClick(item.OnButtonClick).With(item).AsTemplate();
        return item;
    }

    // A tap on the chosen category counts too, so the page decides the state, not the toggle.
    static SceneObject CategoryToggle(TourDravun500Script page, SpotCategory category) => Column(
            IconTile(category.Icon, category.Color).Bind(out SceneObject tile).Bind(out IconView icon),
            Caption(category.Name).Lines(1).Bind(out TextView caption))
        .Named(category.Code).Gap(Theme.SmallGap).Padding(0, Theme.SmallGap).AlignItems(Align.Centre).Flex()
        .Background(Color.Clear, Theme.WideGap)
        .Toggling(_ => page.OnTypeBtn(category.Code), (_, isOn) =>
        {
            // Tile and icon trade the category colour, so the icon stands out in either state.
            tile.Colored(isOn ? category.Color : Theme.Wash(category.Color));
            icon.Color = isOn ? Theme.OnColor : category.Color;
            (caption.Color, caption.Bold) = (isOn ? Theme.Ink : Theme.Muted, isOn);
        })
        .Set<Toggle>(toggle => page.toggles[category.Code] = toggle);

    /// <summary>
    /// The page shows this when location is not allowed at the start, and hides it once a page is
    /// requested with location enabled.
    /// </summary>
    static SceneObject LocationNotice(TourDravun500Script page) => Card(
            AccountForms.Notice(Icons.CrosshairsOff, LocationOff),
            Body(WhyLocation).CentredText(),
            PrimaryButton(OpenSettings, OpenAppSettings.RunOpenSettingsLocation),
            TextButton(AccountTexts.NotNow, () =>
            {
                page.SimpleClickAddCloseSelf(page.PanelPopNoUpGPS);
                // The search begins by stopping the page's tasks, which ends the wait for a fix,
                // and then asks for page 1 at once. Without a fix the items show no distance.
                page.OnInputSearchEnter();
            }))
        .Named("PanelPopNoUpGPS").Gap().Padding(Theme.Margin).Margin(Theme.Margin, Theme.SmallGap);
}
