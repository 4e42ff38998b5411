namespace Vusk.Tavrel.Interaction;

/// <summary>
/// The coupons of the current mission: their list, the page of one with its redeem confirmation, and the countdown page shown
/// at the desk after a redeem. What opens and closes each panel is bound where they are laid out.
/// </summary>
public sealed class TavrelCoupon : Component
{
    const float NoneSeconds = 2;
    const float RedeemSeconds = 5;
    const string Highlight = "<b><color=#AB5858>";
    const string HighlightEnd = "</color></b>";
    const string AskToRedeem = "確認兌換？";
    const string TimeIsUp = "兌換時間已結束";

    public Project.Mission? currentMission;
    public Project.Mission.SubMission? currentCoupon;
    public PanelTween? Tw_CouponList;

    /// <summary>The template of a cell, carrying a <see cref="TavrelCouponStatus"/> and a button.</summary>
    public SceneObject? Pf_Coupon;
    public Button? Btn_CouponListBack;

    /// <summary>The coupon page.</summary>
    public PanelTween? Tw_SelectCoupon;
    public SceneObject? SelectCouponTextPF;
    public TextView? SelectCouponText;
    public TextView? SelectCouponTitle;
    public PictureView? SelectCouponPicture;

    /// <summary>What a link coupon offers: its address, to open or to copy.</summary>
    public SceneObject? SelectCouponLinkPF;
    public TextView? SelectCouponLink;
    public Button? SelectCouponLinkButton;
    public PanelTween? CouponComform;
    public Button? SelectCouponBtnRedeem;
    public Button? Btn_SelectCouponBack;

    public PictureView? CouponCountDownPic;
    public TextView? CouponCountDownTitle;
    public SceneObject? CouponCountDownTextPF;
    public TextView? CouponCountDownText;
    public TextView? CouponCountDownTimerText;
    public PanelTween? Et_CouponCountDown;
    public TextView? Txt_CouponConform;

    /// <summary>The stamp of a redeemed coupon.</summary>
    public SceneObject? redButton;

    public int countdownInt;

    public event Action? OnBeginCreateCoupon;
    public event Action? OnCreateCoupon;
#pragma warning disable CS0067 // Offered to flows and pages that want them; nothing here raises them.
    public event Action<Project.Mission.SubMission>? OnSelectCoupon;
    public event Action<Project.Mission.SubMission>? OnRedeemCoupon;
#pragma warning restore CS0067

    // Only the pictures of the list on show may land on its coupons.
    int build;
    bool isRedeeming;

    /// <summary>Builds and opens the list of the current mission's coupons.</summary>
    public void CreateCouponList()
    {
        OnBeginCreateCoupon?.Invoke();
        var coupons = TavrelCore.project?.currentMission?.GetAllCoupons ?? [];
        if (coupons.Count == 0)
            TavrelTips.ToastLocalize(TavrelTips.E_Toast.CouponNone, NoneSeconds);
        else
            Tw_CouponList?.Open();
        CreateCouponList(coupons);
        OnCreateCoupon?.Invoke();
    }

    /// <summary>Rebuilds the cells only.</summary>
    public void CreateCouponList(List<Project.Mission.SubMission> coupons)
    {
        if (Pf_Coupon is not { } template)
            return;
        var mine = ++build;
        template.Parent?.DestroyChildren(except: child => child == template);
        foreach (var coupon in coupons)
        {
            var cell = template.Require<TavrelCouponStatus>().CopyUnder(template.Parent);
            cell.SceneObject.Show();
            cell.coupon = coupon;
            var picked = coupon;
            TavrelNetworking.GetImageFromUrl(coupon.picture, (_, handed) =>
            {
                var shown = handed ?? TavrelSaving.GetTextureFromFile(TavrelNetworking.GetRelativelyPath(coupon.picture));
                if (mine != build || !cell)
                {
                    if (!ReferenceEquals(shown, coupon.texture))
                        shown?.Destroy();
                    return;
                }
                coupon.texture = shown;
                cell.Init();
            });
            cell.SceneObject.Require<Button>().OnClick.AddListener(() => SelectCoupon(picked));
        }
    }

    /// <summary>Fills the coupon page for a coupon and shows it; with none the page stays as it was.</summary>
    public void SelectCoupon(Project.Mission.SubMission? coupon)
    {
        if (coupon is null)
            return;
        currentCoupon = coupon;
        SelectCouponText?.Text = coupon.txt;
        SelectCouponTitle?.Text = coupon.title;
        SelectCouponPicture?.Texture = coupon.texture;
        SelectCouponPicture?.SceneObject.SetActive(coupon.texture is not null);
        if (SelectCouponText?.SceneObject.Parent is { } box)
            Layout.Force(box);
        SelectCouponBtnRedeem?.OnClick.RemoveAllListeners();
        Txt_CouponConform?.Text = ConfirmationText(coupon.pickup_time, coupon.place);
        var isLink = coupon.type == "coupon_link";
        SelectCouponLinkPF?.SetActive(isLink && coupon.content.HasText());
        SelectCouponLink?.Text = coupon.content;
        SelectCouponBtnRedeem?.SceneObject.SetActive(!coupon.IsRedeemCoupon);
        redButton?.SetActive(coupon.IsRedeemCoupon);
        Tw_SelectCoupon?.Open();
    }

    public void ExitCoupon() => Btn_SelectCouponBack?.OnClick.Invoke();

    public void ExitCouponList() => Btn_CouponListBack?.OnClick.Invoke();

    /// <summary>Redeems the coupon on the page and, once the back-end agrees, starts its countdown.</summary>
    public void CouponCountDown()
    {
        if (currentCoupon is not { } coupon || isRedeeming)
            return;
        countdownInt = Numbers.ToInt(coupon.pickup_time);
        CouponCountDownPic?.Texture = coupon.texture;
        CouponCountDownPic?.SceneObject.SetActive(coupon.texture is not null);
        CouponCountDownText?.Text = coupon.txt;
        CouponCountDownTitle?.Text = coupon.title;
        CouponCountDownTimerText?.Text = Numbers.Text(countdownInt);
        if (CouponCountDownTimerText?.SceneObject.Parent is { } box)
            Layout.Force(box);
        isRedeeming = true;
        RedeemCoupon(coupon, isDone =>
        {
            isRedeeming = false;
            if (!isDone)
                return;
            Et_CouponCountDown?.Open();
            CancelCall(FCouponCountDownText);
            countdownInt = Numbers.ToInt(coupon.pickup_time);
            CouponCountDownTimerText?.Text = Numbers.Text(countdownInt);
            CallRepeating(1, 1, FCouponCountDownText);
        });
    }

    /// <summary>Marks the coupon's level as passed on the back-end.</summary>
    public void RedeemCoupon(Project.Mission.SubMission coupon, Action<bool>? callback)
    {
        var mission = TavrelCore.project?.currentMission?.id ?? 0;
        TavrelNetworking.SetUserBackpack(TavrelCore.project?.project_id, mission, coupon.level_id, reply =>
        {
            if (reply is not { Enable: true, status: 200 })
            {
                TavrelTips.ToastLocalize(TavrelTips.E_Toast.CouponRedeemFailed, RedeemSeconds);
                callback?.Invoke(false);
                return;
            }
            coupon.TakeProgress(reply);
            TavrelTips.ToastLocalize(TavrelTips.E_Toast.CouponRedeemDone, RedeemSeconds, coupon.title);
            if (ReferenceEquals(coupon, currentCoupon))
            {
                redButton?.Show();
                SelectCouponBtnRedeem?.SceneObject.Hide();
            }
            callback?.Invoke(true);
        });
    }

    public void CancelCountDown()
    {
        CancelCall(FCouponCountDownText);
        countdownInt = 0;
    }

    /// <summary>Opens an address in the system browser.</summary>
    public void Hyperlink(string? url)
    {
        if (url.HasText())
            Device.OpenUrl(url);
    }

    public static void CopyToClipboard(string? text) => Device.Clipboard.Text = text ?? "";

    /// <summary>What the visitor confirms: when and where the coupon must be shown.</summary>
    public static string ConfirmationText(string? pickupTime, string? place) =>
        (pickupTime.HasText(), place.HasText()) switch
        {
            (false, false) => AskToRedeem,
            (false, true) => AskToRedeem + "\n\n點擊確認後於" + Highlight + place + HighlightEnd + "進行兌換。",
            (true, false) => AskToRedeem + "\n\n點擊確認請於" + Seconds(pickupTime) + "內進行兌換。",
            (true, true) => AskToRedeem + "\n\n點擊確認後請於" + Seconds(pickupTime) + "內於" + Highlight + place + HighlightEnd + "進行兌換。",
        };

    static string Seconds(string? count) => Highlight + count + "秒" + HighlightEnd;

    void FCouponCountDownText()
    {
        if (countdownInt > 0)
        {
            countdownInt--;
            CouponCountDownTimerText?.Text = Numbers.Text(countdownInt);
        }
        else
        {
            CouponCountDownTimerText?.Text = TimeIsUp;
        }
    }
}
