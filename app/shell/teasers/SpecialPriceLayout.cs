/*
 * Lays out the hidden special-price sheet, whose four rows call the handlers of one
 * HomePageRevitalizationScript. That script is created before the rows, which need its methods,
 * and is attached to the finished sheet. The caller supplies the login pop-up and has to show the
 * sheet.
 */
using static Dravun.Shell.ContentWidgets;

namespace Dravun.Shell;

public static class SpecialPriceLayout
{
    static readonly Words Coupons = new(tw: "我的優惠券", en: "My coupons", jp: "マイクーポン", kr: "내 쿠폰");
    static readonly Words Stores = new(tw: "優惠店家", en: "Stores", jp: "提携店舗", kr: "제휴 매장");
    static readonly Words Hotels = new(tw: "優惠旅宿", en: "Hotels", jp: "提携の宿", kr: "제휴 숙소");
    static readonly Words Business = new(tw: "業者登入", en: "Business login", jp: "事業者ログイン", kr: "사업자 로그인");

    public static SceneObject Panel(SceneObject loginPopUp)
    {
        var area = new HomePageRevitalizationScript { PanelPopUpLogin = loginPopUp };
        return Sheet(
            Close,
            AppBar(QuickButtons.SpecialPriceLabel, null, IconButton(Icons.Close, Close)),
            Article(RowCard(
                LinkRow(Icons.TicketPercent, Coupons, area.OnMyCoupon, Theme.Categories[1]),
                LinkRow(Icons.Storefront, Stores, area.OnMyStores, Theme.Categories[4]),
                LinkRow(Icons.Bed, Hotels, area.OnHotel, Theme.Categories[3]),
                LinkRow(Icons.Briefcase, Business, area.OnBusinessLogin))))
            .Named("RevitalizationPanel").Hidden().With(area);

        // The sheet is looked up only when closing, because the script is not yet attached to it
        // when the buttons are made.
        void Close() => area.SimpleClickAddCloseSelf(area.SceneObject);
    }
}
