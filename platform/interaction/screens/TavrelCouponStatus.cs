namespace Vusk.Tavrel.Interaction;

/// <summary>One cell of the coupon list: the coupon's picture, title and text, and how long it stays valid.</summary>
public sealed class TavrelCouponStatus : Component
{
    const string ExpiresIn = "後過期";
    const string Redeemed = "已兌換";

    public Project.Mission.SubMission? coupon;
    public PictureView? rawImage;
    public TextView? title;
    public TextView? txt;
    public SceneObject? Bg_timer;
    public TextView? txt_timer;
    public Button? onclickbutton;

    /// <summary>The validity left of a coupon obtained at <paramref name="time"/>.</summary>
    public string GetTimer(string? time) =>
        TavrelUtility.DiffenceSecondText(time, Numbers.ToLong(coupon?.effective_time), ExpiresIn);

    /// <summary>Finds the cell's parts and shows the coupon on them; again once its picture arrives.</summary>
    public void Init()
    {
        SceneObject.Transform.LocalScale = Vector3.One;
        rawImage = SceneObject.Child("Img")?.Get<PictureView>();
        title = SceneObject.Child("Title")?.Get<TextView>();
        txt = SceneObject.Child("Text")?.Get<TextView>();
        Bg_timer = SceneObject.Child("TimeBG");
        txt_timer = SceneObject.Child("TimeBG/Time")?.Get<TextView>();
        rawImage?.Texture = coupon?.texture;
        title?.SetTextWithEllipsis(coupon?.title);
        txt?.SetTextWithEllipsis(coupon?.txt);
        SceneObject.Show();
        onclickbutton = SceneObject.Get<Button>();
        Layout.Force(SceneObject);
    }

    protected override void OnStart() => Init();

    protected override void OnUpdate()
    {
        if (coupon is null)
            return;
        if (!coupon.pickup_time.HasText())
        {
            Bg_timer?.Hide();
            return;
        }
        var effective = Numbers.ToLong(coupon.effective_time);
        var elapsed = TavrelUtility.DiffenceSecond(coupon.get_time);
        var isValid = coupon.get_time.HasText() && elapsed < effective && !coupon.IsRedeemCoupon && coupon.effective_time.HasText();
        if (isValid)
        {
            SceneObject.Show();
            Bg_timer?.Show();
            ShowTimer(TavrelUtility.DiffenceSecondText(effective - elapsed, ExpiresIn));
            onclickbutton?.Interactable = true;
        }
        else if (coupon.IsRedeemCoupon)
        {
            Bg_timer?.Show();
            ShowTimer(Redeemed);
            onclickbutton?.Interactable = false;
        }
        else
        {
            SceneObject.Hide();
            onclickbutton?.Interactable = false;
        }
    }

    // The list redraws only when a timer's text changes.
    void ShowTimer(string text)
    {
        if (txt_timer is not null && txt_timer.Text != text)
            txt_timer.Text = text;
    }
}
