/*
 * Lays out the coupon panels in one overlay and hands their controls to a single TavrelCoupon,
 * which the flow engine also holds. Button has to run before Build, because Build binds the list
 * to core.Btn_Coupon and skips that binding while it is null. On the page, redeem only opens the
 * confirmation; confirming closes that dialog and calls CouponCountDown. Each panel starts hidden
 * and is bound to a field of the component, through which it is opened and closed.
 */
namespace Vusk.Tavrel.Interaction;

/// <summary>The coupon list, the page of one coupon with its confirmation, and the countdown shown at the desk.</summary>
public static class CouponLayout
{
    const float PictureSize = 270;
    /// <summary>
    /// One line of body text plus a small gap. It is the top margin of the cell's text, which keeps
    /// that text below the title although both lie in the same stack.
    /// </summary>
    const float TitleHeight = Theme.BodySize * Theme.LineHeight + Theme.SmallGap;
    const float PictureShape = 1.6f;
    /// <summary>
    /// Caps the scrolling part of the list, so that many coupons scroll inside the sheet instead of
    /// making it taller.
    /// </summary>
    const float ListHeight = 800;
    /// <summary>
    /// Caps the coupon text on both the page and the countdown, so that a long text scrolls in its
    /// own box and does not stretch the sheet.
    /// </summary>
    const float LongestText = 420;
    const float CounterSize = 140;

    // As tall as the web links' chips beside it.
    const float ButtonHeight = 96;
    /// <summary>
    /// Shared by the ticket glyph and the hidden picture next to it, so that showing one in place
    /// of the other keeps the pill's size.
    /// </summary>
    const float ButtonIconSize = 60;

    /// <summary>The hub's coupon button: a pill with a ticket and the project's title for its coupons.</summary>
    public static SceneObject Button(TavrelCore core) => Row(
            Glyph(Icons.TicketPercentOutline, Theme.Primary, ButtonIconSize).Named("CouponIcon"),
            Photo(Theme.Round).Named("CouponPicture").Size(ButtonIconSize, ButtonIconSize).Hidden().Bind(out core.Img_Coupon),
            Strong().TextSize(Theme.CaptionSize).Lines(1).Localized("Coupon_Button").Named("Txt_Coupon").Bind(out core.Txt_Coupon))
        .Named("Btn_Coupon").Gap(Theme.SmallGap).Padding(Theme.Gap, 0, Theme.WideGap, 0).Height(ButtonHeight)
        .AlignItems(null, Align.Centre).Background(Theme.Card, Theme.Round, Elevation.Floating)
        .OnClick(null).Hidden().Bind(out core.Btn_Coupon);

    /// <summary>Makes the panels, gives them to the flow engine and binds the hub's button to the list.</summary>
    public static SceneObject Build(TavrelCore core)
    {
        var coupons = core.interactManager.couponManager = new TavrelCoupon();
        core.Btn_Coupon?.OnClick.Bind(coupons.CreateCouponList);
        // Arguments are evaluated from left to right, and Confirmation uses the redeem button that
        // Page binds. Putting Confirmation before Page would fail on a null SelectCouponBtnRedeem.
        return Overlay("Coupons", OverlayOrder.Panel + 10, List(coupons), Page(coupons), Confirmation(coupons), CountDown(coupons))
            .With(coupons);
    }

    static SceneObject List(TavrelCoupon coupons)
    {
        // The column gets a single cell, hidden and handed over as Pf_Coupon, so this layout by
        // itself shows no coupon. The title comes from a localisation key, unlike the page's,
        // which depends on the coupon.
        var sheet = Sheet(() => coupons.ExitCouponList(),
                AppBar("", null, IconButton(Icons.Close).Named("CouponListBack").Bind(out coupons.Btn_CouponListBack))
                    .Localized("Coupon_ListTitle"),
                Scroll(Column(Cell().Hidden().Bind(out coupons.Pf_Coupon)).Gap().Padding(Theme.Margin, 0))
                    .Flex(0).MaxHeight(ListHeight))
            .Named("CouponList").Hidden().Bind(out coupons.Tw_CouponList);
        // Bound after the chain above, because Tw_CouponList is only set by its last call; the
        // same holds for the button, set deeper in the chain. That is why neither can be null
        // here.
        coupons.Btn_CouponListBack!.OnClick.Bind(coupons.Tw_CouponList!.Close);
        return sheet;
    }

    // The cell finds its parts among its own children by name, so they stand side by side in one stack: the picture on the
    // left, the title at the top, the text below it and the timer at the bottom. The text's box holds its two lines before
    // it is filled, since the text is cut to what fits it.
    internal static SceneObject Cell()
    {
        // Left margin of the title, the text and the timer: the picture's 270 plus one gap.
        // Children of a stack overlap, so without it they would lie on top of the picture.
        const float beside = PictureSize + Theme.Gap;
        return Stack(
                Photo(Theme.Gap).Named("Img").Size(PictureSize, PictureSize).Aligned(Align.Start, Align.Centre),
                Strong().Named("Title").Lines(1).Margin(beside, 0, 0, 0).Aligned(Align.Stretch, Align.Start),
                Caption().Named("Text").Lines(2).Height(2 * Theme.CaptionSize * Theme.LineHeight).Margin(beside, TitleHeight, 0, 0).Aligned(Align.Stretch, Align.Start),
                Row(Caption().Named("Time").Colored(Theme.Primary).Lines(1)).Named("TimeBG").Padding(Theme.Gap, Theme.SmallGap / 2)
                    .Background(Theme.Wash(Theme.Primary), Theme.Round).Margin(beside, 0, 0, 0).Aligned(Align.Start, Align.End))
            .Named("Coupon").Padding(Theme.Gap).Background(Theme.Card, Theme.CardRadius, Elevation.Card)
            .OnClick(null).With(new TavrelCouponStatus());
    }

    /// <summary>
    /// The stamp shares a stack with the picture, so showing or hiding redButton does not move the
    /// rest of the column. The link's caption and both its buttons sit in one column,
    /// SelectCouponLinkPF, and can be hidden together for a coupon without a link.
    /// </summary>
    static SceneObject Page(TavrelCoupon coupons)
    {
        // The link buttons read currentCoupon when pressed, not when laid out, so one page serves
        // whichever coupon is current. With none current they pass null on.
        var sheet = Sheet(() => coupons.ExitCoupon(),
                AppBar("", null, IconButton(Icons.Close).Named("CouponBack").Bind(out coupons.Btn_SelectCouponBack))
                    .Bind(out TextView title),
                Column(
                    Stack(
                        Photo(Theme.CardRadius).Aspect(PictureShape).Bind(out coupons.SelectCouponPicture),
                        Stamp().Bind(out coupons.redButton)),
                    Scroll(Column(Body().Set<TextView>(text => text.IsRich = true).Bind(out coupons.SelectCouponText))
                        .Bind(out coupons.SelectCouponTextPF)).Flex(0).MaxHeight(LongestText),
                    Column(
                        Caption().Bind(out coupons.SelectCouponLink),
                        Row(
                            SecondaryButton("", () => coupons.Hyperlink(coupons.currentCoupon?.content), Icons.OpenInNew)
                                .Localized("Coupon_OpenLink").Named("CouponLink").Flex().Bind(out coupons.SelectCouponLinkButton),
                            SecondaryButton("", () => TavrelCoupon.CopyToClipboard(coupons.currentCoupon?.content), Icons.ContentCopy)
                                .Localized("Coupon_CopyLink").Named("CouponCopy").Flex()).Gap())
                        .Gap(Theme.SmallGap).Bind(out coupons.SelectCouponLinkPF),
                    PrimaryButton("", icon: Icons.TicketConfirmationOutline).Localized("Coupon_Redeem").Named("CouponRedeem")
                        .Bind(out coupons.SelectCouponBtnRedeem))
                    .Gap().Padding(Theme.Margin, 0, Theme.Margin, Theme.Margin))
            .Named("CouponPage").Hidden().Bind(out coupons.Tw_SelectCoupon);
        // The bar is made with an empty text and no localisation key, so the heading stays blank
        // until something writes to this field.
        coupons.SelectCouponTitle = title;
        coupons.Btn_SelectCouponBack!.OnClick.Bind(coupons.Tw_SelectCoupon!.Close);
        return sheet;
    }

    /// <summary>The stamp of a redeemed coupon, across the picture's corner.</summary>
    static SceneObject Stamp() =>
        Row(Strong("已兌換").Colored(Theme.Danger).TextSize(Theme.HeadingSize)).Padding(Theme.Gap, Theme.SmallGap)
            .Background(Theme.Card.WithAlpha(0.9f), Theme.Gap).Aligned(Align.End, Align.Start).Margin(Theme.Gap)
            .Named("Redeemed").Hidden();

    static SceneObject Confirmation(TavrelCoupon coupons)
    {
        // The question is a rich text left empty here and bound to Txt_CouponConform, so it has to
        // be filled before the dialog is of use. The two buttons go to locals, since only the
        // bindings below need them.
        var dialog = Dialog(
                Body().Set<TextView>(text => text.IsRich = true).Bind(out coupons.Txt_CouponConform),
                Row(
                    SecondaryButton("").Localized("Coupon_Cancel").Named("CouponCancel").Flex().Bind(out Button cancel),
                    PrimaryButton("", icon: Icons.Check).Localized("Coupon_Confirm").Named("CouponConfirm").Flex()
                        .Bind(out Button confirm)).Gap())
            .Named("CouponConfirmation").Hidden().Bind(out coupons.CouponComform);
        // Cancel gets nothing but the close, so backing out never starts the countdown.
        cancel.OnClick.Bind(coupons.CouponComform!.Close);
        confirm.OnClick.Bind(coupons.CouponComform.Close);
        // A second listener on the same button, added after the close, so one press both dismisses
        // the question and moves on to the countdown.
        confirm.OnClick.Bind(coupons.CouponCountDown);
        // The page's redeem button redeems nothing itself; it only brings up this dialog, which
        // keeps a stray press from using the coupon.
        coupons.SelectCouponBtnRedeem!.OnClick.Bind(coupons.CouponComform.Open);
        return dialog;
    }

    static SceneObject CountDown(TavrelCoupon coupons)
    {
        // The list and the page pass an exit action here, but this sheet passes null, so the back
        // button bound below is the one way out that this layout sets up.
        var sheet = Sheet(null,
                AppBar("", null, IconButton(Icons.Close).Named("CountDownBack").Bind(out Button back))
                    .Bind(out coupons.CouponCountDownTitle),
                // The seconds stand first, above the picture, clear of the toast that says the coupon was redeemed.
                Column(
                    Column(
                            Title().TextSize(CounterSize).Colored(Theme.Primary).CentredText().Named("CountDownTimer")
                                .Bind(out coupons.CouponCountDownTimerText),
                            Caption().Localized("Coupon_ShowAtDesk").CentredText())
                        .AlignItems(Align.Centre),
                    Photo(Theme.CardRadius).Aspect(PictureShape).Bind(out coupons.CouponCountDownPic),
                    Scroll(Column(Body().Set<TextView>(text => text.IsRich = true).Bind(out coupons.CouponCountDownText))
                        .Bind(out coupons.CouponCountDownTextPF)).Flex(0).MaxHeight(LongestText))
                    .Gap().Padding(Theme.Margin, 0, Theme.Margin, Theme.Margin))
            .Named("CouponCountDown").Hidden().Bind(out coupons.Et_CouponCountDown);
        back.OnClick.Bind(coupons.Et_CouponCountDown!.Close);
        // Closing only puts the panel away, so the component is told separately to cancel the
        // count. Keep both bindings if the button is replaced.
        back.OnClick.Bind(coupons.CancelCountDown);
        return sheet;
    }
}
