/*
 * Builds the bar of five tabs, each of which leaves the page for another scene through a shared
 * BottomScript. The script is created first because the tabs take its handlers as delegates. The
 * current tab differs only in look: it keeps its handler, so tapping it loads its scene again.
 */
namespace Dravun.Shell;

public enum BottomTab { Home, Tours, Map, Services, Member }

public static class BottomBar
{
    public const float Height = 180;

    static readonly Words Home = new(tw: "首頁", en: "Home", jp: "ホーム", kr: "홈");
    static readonly Words Tours = new(tw: "遊程", en: "Tours", jp: "ツアー", kr: "투어");
    static readonly Words Map = new(tw: "地圖", en: "Map", jp: "マップ", kr: "지도");
    static readonly Words Services = new(tw: "服務", en: "Services", jp: "サービス", kr: "서비스");
    static readonly Words Member = new(tw: "會員", en: "Member", jp: "会員", kr: "회원");

    /// <summary>The bar, as the last child of a page, with one tab marked as the current one.</summary>
    public static SceneObject Layout(BottomTab current)
    {
        // The blocker is an overlay of its own, not a child of the column below. Of the tab
        // handlers only OnGPSPageClick shows it, just before the map scene loads.
        var bar = new BottomScript { PanelWaitBlock = Overlay("PanelWaitBlock", OverlayOrder.Menu, WaitBlocker()).Hidden() };
        return Column(
            Divider(),
            Row(Tab(BottomTab.Home, Icons.HomeVariant, Home, bar.OnHomePageClick),
                Tab(BottomTab.Tours, Icons.MapMarkerPath, Tours, bar.OnTourPageClick),
                Tab(BottomTab.Map, Icons.Map, Map, bar.OnGPSPageClick),
                Tab(BottomTab.Services, Icons.Bus, Services, bar.OnServicePageClick),
                Tab(BottomTab.Member, Icons.Account, Member, bar.OnMemberPageClick)).Flex())
            .Named("BottomBar").Background(Theme.Card).Height(Height).With(bar);

        SceneObject Tab(BottomTab tab, Icons icon, Words name, Action open)
        {
            var color = tab == current ? Theme.Primary : Theme.Muted;
            var caption = Caption(name).TextSize(Theme.SmallestSize).Colored(color)
                .Set<TextView>(text => text.Bold = tab == current);
            // The object name comes from the enum member, such as "TabHome", so it is the same in
            // all languages but changes if the member is renamed.
            return Column(Glyph(icon, color), caption).Named($"Tab{tab}").AlignItems(Align.Centre, Align.Centre)
                .Flex().Height(Height - Theme.Gap).Background(Color.Clear, Theme.WideGap).OnClick(open);
        }
    }
}
