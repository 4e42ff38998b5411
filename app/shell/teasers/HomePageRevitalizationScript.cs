/*
 * Opens the coupon, store, hotel and business pages of the tourism site; only the coupons have to
 * pass the login gate first.
 */
namespace Dravun.Shell;

/// <summary>The special-price area, whose pages all lie on the tourism site.</summary>
public sealed class HomePageRevitalizationScript : PanelOpener
{
    public SceneObject PanelPopUpLogin = null!;

    public void OnMyCoupon()
    {
        // The id is escaped so that characters such as & cannot split the query.
        if (LoginGate.Admits(PanelPopUpLogin))
            TourSite.Open("/App/Revitalization/GetUserInfo?id=" + Uri.EscapeDataString(SignIn.UserID));
    }

    public void OnMyStores() => TourSite.Open("/App/Revitalization/Stores?Category=SC00000001");

    public void OnHotel() => TourSite.Open("/App/Revitalization/Stores?Category=SC00000002");

    public void OnBusinessLogin() => TourSite.Open("/wt-Front/STI_Manager/Index");
}
