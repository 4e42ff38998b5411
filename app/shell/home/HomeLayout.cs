/*
 * Assembles the home scene. Build first creates the panels and pop-ups, because the blocks of the
 * page take them as arguments, and then places everything in one overlay. The page comes first,
 * with the panels and pop-ups after it.
 */
using Dravun.Location;

namespace Dravun.Shell;

public static class HomeLayout
{
    public static void Build()
    {
        // One login pop-up serves both the activity detail and the special prices. It is placed
        // once, after both, so that it can lie over either.
        var loginPopUp = LoginGate.PopUp();
        var newsDetail = NewsDetailLayout.Panel();
        var activityDetail = ActivityDetailLayout.Panel(loginPopUp);
        var specialPrices = SpecialPriceLayout.Panel(loginPopUp);
        // Gives out the script whose handlers the almanac below needs, so it must come before the
        // page is built.
        var festivalPanels = FestivalLayout.Panels(out var events);
        var noticePanel = NoticeLayout.ListPanel(out var notices);
        var quickButtons = QuickButtonLayout.Shelf(specialPrices, out var quickButtonEditor);
        // The nearby block and the pop-up share this script, which is attached to the overlay at
        // the end.
        var beacons = new iBeaconScript();

        Overlay("Home", OverlayOrder.Page,
            Page(
                AppBar(Brand.Name, null, IconButton(Icons.BellOutline, noticePanel.Show).Named("Notices"))
                    .Set<TextView>(title => title.Color = Theme.Primary),
                OfflineLine.Layout(out _),
                Scroll(Column(
                    BannerLayout.Carousel(),
                    quickButtons,
                    ActivityLayout.HomeBlock(activityDetail, VideoTeaserLayout.Teaser()),
                    NewsLayout.HomeBlock(newsDetail),
                    FestivalLayout.Almanac(events),
                    BeaconLayout.NearbyBlock(beacons)).Padding(0, 0, 0, Theme.Margin)),
                BottomBar.Layout(BottomTab.Home)),
            festivalPanels,
            noticePanel,
            notices.NotificationInfoPanel,
            newsDetail,
            activityDetail,
            specialPrices,
            quickButtonEditor,
            loginPopUp,
            BeaconLayout.PopUp(beacons)).With(notices, beacons);
    }
}
