/*
 * Builds the tours start page, a column of cards that each lead to one kind of tour. Build creates
 * the TourPageScript first, since the cards, the app bar and the login pop-up take its methods as
 * their actions. It then assembles the overlay from the page, the itinerary panels, the token
 * check and the pop-up, and finally gives the script the itineraries panel.
 */
namespace Dravun.Tours;

public static class TourHubLayout
{
    /// <summary>
    /// Public, unlike the other texts here, so that code outside this class can name the page in
    /// the same words.
    /// </summary>
    public static readonly Words Name = new(tw: "遊程", en: "Tours", jp: "ツアー", kr: "투어");

    static readonly Words Recommended = new(tw: "推薦遊程", en: "Recommended tours", jp: "おすすめツアー", kr: "추천 투어");
    static readonly Words RecommendedLine = new(
        tw: "大家最常走的路線", en: "The routes visitors love most", jp: "人気のルート", kr: "가장 사랑받는 코스");

    static readonly Words Themes = new(tw: "主題遊程", en: "Theme tours", jp: "テーマツアー", kr: "테마 투어");
    static readonly Words ThemesLine = new(
        tw: "依地區、主題與天數挑選", en: "Pick by area, theme and length", jp: "地域・テーマ・日数で選ぶ", kr: "지역, 주제, 일수로 고르기");

    static readonly Words Itineraries = new(tw: "磬舟遊", en: "Qingzhou Tour", jp: "磬舟モデルコース", kr: "칭저우 투어");
    static readonly Words ItinerariesLine = new(
        tw: "在地推薦的行程", en: "Itineraries from local hosts", jp: "地元のおすすめ旅程", kr: "현지 추천 일정");

    static readonly Words MyTours = new(tw: "我的遊程", en: "My tours", jp: "マイツアー", kr: "내 투어");
    static readonly Words MyToursLine = new(
        tw: "自己安排景點與天數", en: "Plan your own days and stops", jp: "日程とスポットを自分で組む", kr: "일정과 명소를 직접 짜기");

    static readonly Words Arranged = new(tw: "已安排遊程", en: "Arranged tours", jp: "手配済みのツアー", kr: "정해진 투어");
    static readonly Words ArrangedLine = new(
        tw: "在月曆上看出發日期", en: "Your start dates on the calendar", jp: "出発日をカレンダーで確認", kr: "출발일을 달력에서 보기");

    public static void Build()
    {
        // The login pop-up has to exist before the overlay is put together, because the same
        // object is passed to the itinerary panels and placed in the overlay's own list. The cards
        // index Theme.Categories up to 4, so that list needs at least five colours.
        var hub = new TourPageScript();
        hub.PanelPopUpLogin = LoginGate.PopUp(hub.OnGotoLogin);
        // The itineraries' arrangement finds its calendar below the name that it has in every tour scene.
        Overlay("Canvas Tour", OverlayOrder.Page,
            [Page(
                AppBar(Name, hub.OnHomeBack),
                Scroll(Column(
                    Entry(Icons.StarOutline, Recommended, RecommendedLine, Theme.Categories[1], hub.OnRecommendClick),
                    Entry(Icons.Palette, Themes, ThemesLine, Theme.Categories[3], hub.OnThemeClick),
                    Entry(Icons.Ferry, Itineraries, ItinerariesLine, Theme.Categories[2], hub.OnNewTravelSpotClick),
                    Entry(Icons.MapMarkerPath, MyTours, MyToursLine, Theme.Primary, hub.OnCustomClick).Named("MyTours"),
                    Entry(Icons.CalendarMonth, Arranged, ArrangedLine, Theme.Categories[4], hub.OnArrangeListClick)
                        .Named("ArrangedTours"))
                    .Gap().Padding(Theme.Margin, Theme.Gap, Theme.Margin, Theme.Margin)),
                BottomBar.Layout(BottomTab.Tours)),
            .. ItineraryLayout.Panels(hub.PanelPopUpLogin, out var itineraries),
            AutoRunCheckToken.Layout(),
            hub.PanelPopUpLogin]).With(hub);
        // The panel is known only once the list above has been evaluated, as Panels returns it
        // through its out parameter; the assignment therefore cannot move above the Overlay call.
        hub.newTraveListPanel = itineraries;
    }

    /// <summary>
    /// The whole card takes the tap, and the chevron is just a sign. Title and line arrive as plain
    /// strings, converted from Words at the call, so a card keeps the text it was built with.
    /// </summary>
    static SceneObject Entry(Icons icon, string title, string line, Color color, Action open) => Card(
            Row(
                IconTile(icon, color),
                Column(Heading(title), Caption(line)).Gap(Theme.SmallGap).Flex(),
                Glyph(Icons.ChevronRight, Theme.Muted))
            .Gap(Theme.WideGap).Padding(Theme.WideGap))
        .OnClick(open);
}
