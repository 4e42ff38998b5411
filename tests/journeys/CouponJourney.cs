/*
 * Takes coupons from the list through their page to redemption, including failed and slow replies
 * from the server. The tests reach a coupon by tapping or by sending commands to the interact
 * manager, then compare the requests sent with the state held by the coupon manager. Redeeming
 * takes two taps, redeem and confirm, and the countdown opens only once a good reply has arrived.
 * List cells are looked up by title each time, so a check sees the cell as it is at that moment.
 */
using Dravun.Sample;

namespace Dravun.Tests.Journeys;

public sealed class CouponJourney
{
    /// <summary>
    /// These titles are the keys for Cell and must match the sample's coupons exactly, in either
    /// language.
    /// </summary>
    const string Tea = "奉茶券 Tea voucher";
    const string Postcard = "明信片 A postcard";
    const string Bookmark = "書籤 A bookmark";
    const string Discount = "茶行折扣 Tea shop discount";
    const string Reward = "茶壺章的獎勵 The teapot's reward";
    const string Failed = "Could not redeem the coupon. Please try again later.";

    [Theory]
    [InlineData("en")]
    [InlineData("tw")]
    public void AVisitorRedeemsTheTeaVoucherAtTheDesk(string lang)
    {
        using var app = TestApp.Start(lang);
        var core = app.OpenProject();
        var coupons = core.interactManager.couponManager!;
        app.RunUntil(() => core.Btn_Coupon!.SceneObject.IsShown);
        app.RunFor(6);
        app.Screenshot($"coupons-button-{lang}");
        app.Tap(core.Btn_Coupon!.SceneObject);
        app.RunUntilShown("這是你的兌換券\nHere are your coupons");
        // The cell and its image can be missing at first; the null-conditional chain counts either
        // case as not ready yet.
        app.RunUntil(() => Cell(coupons, Tea)?.rawImage?.Texture);
        app.RunFor(3);
        app.Screenshot($"coupons-list-{lang}");

        // Valid for 25 hours from half an hour ago; the postcard ran out two days ago and the bookmark was redeemed.
        Assert.True(app.Shows(Tea));
        // That leaves 24.5 hours, shown as one whole day.
        Assert.Equal("1天後過期", Cell(coupons, Tea)!.txt_timer!.Text);
        Assert.False(Cell(coupons, Postcard)!.SceneObject.IsShown);
        Assert.Equal(("已兌換", false), (Cell(coupons, Bookmark)!.txt_timer!.Text, Cell(coupons, Bookmark)!.onclickbutton!.Interactable));
        Assert.False(Cell(coupons, Discount)!.Bg_timer!.IsShown);
        // The states differ in kind: the expired coupon has a hidden cell, the redeemed one a
        // visible cell that can't be pressed, and the reward no cell until it is won.
        Assert.Null(Cell(coupons, Reward));

        // A coupon with a link opens a small panel for copying it, while the voucher tapped
        // further down opens a full page.
        app.Tap(Cell(coupons, Discount)!.SceneObject);
        app.RunFor(0.5);
        Assert.True(coupons.SelectCouponLinkPF!.IsShown);
        app.Screenshot($"coupons-link-{lang}");
        app.Tap("CouponCopy");
        Assert.Equal($"{app.Sample.Url}/visit/hours?project=story-house", Device.Clipboard.Text);
        app.Tap("CouponBack");
        app.RunFor(0.5);

        app.Tap(Cell(coupons, Tea)!.SceneObject);
        app.RunFor(0.5);
        Assert.False(coupons.redButton!.IsShown);
        Assert.False(coupons.SelectCouponLinkPF.IsShown);
        app.Screenshot($"coupons-page-{lang}");
        app.Tap("CouponRedeem");
        app.RunFor(0.5);
        Assert.Contains("60秒", coupons.Txt_CouponConform!.Text);
        app.Screenshot($"coupons-confirm-{lang}");
        // Forgets earlier traffic, so that the single request counted below is this redeem.
        app.Sample.ClearRequests();
        app.Tap("CouponConfirm");
        app.RunUntil(() => coupons.Et_CouponCountDown!.IsOpen);
        // The countdown starts at 60; three ticks bring it to the 57 checked below, and the extra
        // tenth of a second makes sure the third has happened.
        app.RunFor(3.1);
        app.Screenshot($"coupons-countdown-{lang}");
        var toast = TavrelTips.instance!.Twn_Toast.SceneObject;
        Assert.True(toast.IsShown);
        Assert.False(toast.Rect.WorldBounds.Overlaps(coupons.CouponCountDownTimerText!.SceneObject.Rect.WorldBounds), "The toast covers the countdown.");

        var sent = Assert.Single(app.Sample.RequestsTo("B2C/backpack/pass.php")).Form;
        // The order of the leading fields is fixed. Values are compared for the first three only,
        // and 11 is the voucher's number, the same one the "to_coupon" command uses below.
        Assert.Equal(["project_id", "route", "level", "username", "token"], sent.Select(field => field.Name).Take(5));
        Assert.Equal(["story-house", "1", "11"], sent.Take(3).Select(field => field.Value));
        Assert.Equal("57", coupons.CouponCountDownTimerText!.Text);

        app.Tap("CountDownBack");
        app.RunFor(1.5);
        // Going back ends the countdown early, and the page then shows the coupon as redeemed.
        Assert.Equal(0, coupons.countdownInt);
        Assert.True(coupons.redButton.IsShown);
        Assert.False(coupons.SelectCouponBtnRedeem!.SceneObject.IsShown);
        app.Screenshot($"coupons-redeemed-page-{lang}");
        app.Tap("CouponBack");
        app.RunFor(0.5);
        Assert.Equal("已兌換", Cell(coupons, Tea)!.txt_timer!.Text);
        app.Screenshot($"coupons-redeemed-{lang}");
    }

    [Fact]
    public void FindingTheTeapotWinsItsReward()
    {
        using var app = TestApp.Start();
        var core = app.OpenProject();
        var coupons = core.interactManager.couponManager!;
        app.RunFor(6);
        core.interactManager.PlayInteract("to_panel_couponlist");
        app.RunFor(0.5);
        // The list is opened once before the find, so the reward's later appearance shows that
        // reopening picks up newly won coupons.
        Assert.Null(Cell(coupons, Reward));
        core.interactManager.PlayInteract("end_panel_couponlist");

        app.LookAtLabel(core, 105, metres: 2);
        app.Reach("找到大茶壺了！\nYou found the teapot!");
        core.interactManager.PlayInteract("to_panel_couponlist");
        app.RunFor(0.5);

        Assert.True(Cell(coupons, Reward)!.SceneObject.IsShown);
        Assert.Equal("1天後過期", Cell(coupons, Reward)!.txt_timer!.Text);
    }

    /// <summary>Nothing is marked on either side, the page stays as it was, and the next try goes through.</summary>
    [Theory]
    [InlineData("down")]
    [InlineData("html")]
    [InlineData("cut")]
    [InlineData("9292")]
    public void AFailedRedeemLeavesTheCouponAsItWas(string trouble)
    {
        using var app = TestApp.Start("en");
        app.AllowErrors("Error: ");
        var core = app.OpenProject();
        var coupons = core.interactManager.couponManager!;
        app.RunUntil(() => core.Btn_Coupon!.SceneObject.IsShown);
        app.Tap(core.Btn_Coupon!.SceneObject);
        core.interactManager.PlayInteract("to_coupon = 11");
        app.RunFor(0.5);
        // The troubles cover a dropped connection, a web page in place of data, a success reply
        // cut in half, and whole JSON whose status isn't 200. Each must end in the same message.
        // The interception ends with the block, so the second try gets the normal reply.
        using (app.Sample.Intercept("pass.php", trouble switch
        {
            "down" => SampleReply.Dropped,
            "html" => SampleReply.Page("Maintenance", "We will be back soon."),
            "cut" => SampleReply.Json(new { status = 200, data = new { backpack = new { individual = Array.Empty<object>() } } }).Halved(),
            _ => SampleReply.Json(new { status = 9292 }),
        }))
        {
            app.Tap("CouponRedeem");
            app.RunFor(0.5);
            app.Tap("CouponConfirm");
            app.RunUntilShown(Failed);
        }
        // A failure must change nothing: no countdown, no redeemed mark, the page still open and
        // the list cell still counting its day.
        Assert.False(coupons.Et_CouponCountDown!.IsOpen);
        Assert.False(coupons.currentCoupon!.IsRedeemCoupon);
        Assert.True(coupons.Tw_SelectCoupon!.IsOpen);
        Assert.False(coupons.redButton!.IsShown);
        Assert.Equal("1天後過期", Cell(coupons, Tea)!.txt_timer!.Text);

        app.RunFor(5);
        app.Tap("CouponRedeem");
        app.RunFor(0.5);
        app.Tap("CouponConfirm");
        app.RunUntil(() => coupons.Et_CouponCountDown!.IsOpen);
        Assert.True(coupons.currentCoupon.IsRedeemCoupon);
        Assert.True(coupons.redButton.IsShown);
    }

    [Fact]
    public void ASlowRedeemLeavesThePageUsableAndSendsOnlyOnce()
    {
        using var app = TestApp.Start("en");
        var core = app.OpenProject();
        var coupons = core.interactManager.couponManager!;
        app.RunUntil(() => core.Btn_Coupon!.SceneObject.IsShown);
        core.interactManager.PlayInteract("to_coupon = 11");
        app.RunFor(0.5);
        // Holds the server's reply back until the test releases it, which keeps the first redeem
        // pending for as long as needed.
        var release = new TaskCompletionSource();
        app.Sample.ClearRequests();
        using (app.Sample.Intercept("pass.php", reply => reply.HeldUntil(release.Task)))
        {
            app.Tap("CouponRedeem");
            app.RunFor(0.5);
            app.Tap("CouponConfirm");
            app.RunFor(2);
            Assert.False(coupons.Et_CouponCountDown!.IsOpen);

            // A second full try while the first is pending must add no request; the count after
            // the block proves it.
            app.Tap("CouponRedeem");
            app.RunFor(0.5);
            app.Tap("CouponConfirm");
            app.RunFor(1);
            Assert.False(coupons.Et_CouponCountDown.IsOpen);
            release.SetResult();
            app.RunUntil(() => coupons.Et_CouponCountDown.IsOpen);
        }
        Assert.Single(app.Sample.RequestsTo("B2C/backpack/pass.php"));
        // Still at 60 although over three seconds have passed since the first confirm, so the
        // countdown runs from the reply and not from the tap.
        Assert.Equal("60", coupons.CouponCountDownTimerText!.Text);
    }

    /// <summary>
    /// The list's cells are siblings of the template Pf_Coupon, which is skipped along with
    /// children that have no coupon status. Gives the first cell with the title, or null when the
    /// list has none.
    /// </summary>
    static TavrelCouponStatus? Cell(TavrelCoupon coupons, string title) =>
        coupons.Pf_Coupon!.Parent!.Children.Select(child => child.Get<TavrelCouponStatus>())
            .FirstOrDefault(cell => cell?.SceneObject != coupons.Pf_Coupon && cell?.coupon?.title == title);
}
