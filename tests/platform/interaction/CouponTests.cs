/*
 * Checks coupon wording and the state of coupon cells at chosen ages. The plain text cases call
 * TavrelCoupon and TavrelCouponStatus directly; the others use CellOf, which builds a real cell in
 * its own overlay and lets it run before its fields are read. Ages are set by writing get_time
 * relative to Time.Now.
 */
namespace Dravun.Tests.Platform;

/// <summary>What a coupon asks before it is redeemed, and how long it says it stays valid.</summary>
public sealed class CouponTests : IDisposable
{
    readonly TestRuntime runtime = TestRuntime.Start();

    public void Dispose() => runtime.Dispose();

    /// <summary>
    /// Null and empty read alike: a missing time or place drops its part of the sentence, and with
    /// neither only the question remains.
    /// </summary>
    [Theory]
    [InlineData(null, null, "確認兌換？")]
    [InlineData("", "服務台", "確認兌換？\n\n點擊確認後於<b><color=#AB5858>服務台</color></b>進行兌換。")]
    [InlineData("60", "", "確認兌換？\n\n點擊確認請於<b><color=#AB5858>60秒</color></b>內進行兌換。")]
    [InlineData("60", "服務台", "確認兌換？\n\n點擊確認後請於<b><color=#AB5858>60秒</color></b>內於<b><color=#AB5858>服務台</color></b>進行兌換。")]
    public void TheConfirmationNamesThePickUpTimeBeforeThePlace(string? pickup, string? place, string expected) =>
        Assert.Equal(expected, TavrelCoupon.ConfirmationText(pickup, place));

    /// <summary>Read from when the coupon was got, with its validity added to the time gone by.</summary>
    [Theory]
    [InlineData(3600, "90000", "1天後過期")]
    [InlineData(30, "x", "30秒後過期")]
    [InlineData(30, "", "30秒後過期")]
    public void TheTimerAddsTheValidityToTheTimeSinceItWasGot(int agoSeconds, string effective, string expected)
    {
        // 3,600 seconds gone plus 90,000 of validity makes 93,600, a little over one day. An
        // unreadable or empty validity adds nothing, leaving 30 seconds.
        var got = Time.Now.AddSeconds(-agoSeconds).ToString("yyyy-MM-dd HH:mm:ss", System.Globalization.CultureInfo.InvariantCulture);
        var cell = new TavrelCouponStatus { coupon = new() { effective_time = effective } };
        Assert.Equal(expected, cell.GetTimer(got));
    }

    /// <summary>Shown, timer shown, timer text, tappable.</summary>
    [Theory]
    [InlineData("60", "90000", 3600, "0", true, true, "1天後過期", true)]
    [InlineData("60", "90000", 89970, "0", true, true, "30秒後過期", true)]
    [InlineData("", "100", 3600, "0", true, false, "", true)]
    [InlineData("60", "100", 3600, "1", true, true, "已兌換", false)]
    [InlineData("60", "100", 3600, "0", false, false, "", false)]
    public void ACellShowsHowLongItsCouponStaysValid(
        string pickup, string effective, int agoSeconds, string condition, bool shown, bool timer, string text, bool tappable)
    {
        // The cell shows the time left: 90,000 less 89,970 gives 30 seconds. A coupon past its 100
        // seconds is hidden if it has a pick-up time, yet stays usable without one. A redeemed
        // coupon remains visible but cannot be tapped, even when expired.
        var cell = CellOf(new() { title = "Tea", pickup_time = pickup, effective_time = effective, get_time = Ago(agoSeconds), condition = condition });

        Assert.Equal((shown, timer, text, tappable),
            (cell.SceneObject.IsShown, cell.Bg_timer!.IsShown, cell.txt_timer!.Text, cell.onclickbutton!.Interactable));
        Assert.Equal("Tea", cell.title!.Text);
    }

    [Fact]
    public void TheListRedrawsOnlyWhenATimerSaysSomethingNew()
    {
        CellOf(new() { pickup_time = "60", effective_time = "90000", get_time = Ago(3600) });
        // Lets the new cell finish drawing, so that MarkDrawn starts from a settled screen.
        runtime.RunFor(1);
        Screen.MarkDrawn();
        runtime.RunFor(3);
        Assert.False(Screen.NeedsDrawing);

        var seconds = CellOf(new() { pickup_time = "60", effective_time = "90000", get_time = Ago(89970) });
        var shown = seconds.txt_timer!.Text;
        Screen.MarkDrawn();
        // Slightly over a second, so a countdown in seconds must have moved on at least once.
        runtime.RunFor(1.1);
        Assert.True(Screen.NeedsDrawing);
        Assert.NotEqual(shown, seconds.txt_timer.Text);
    }

    static string Ago(int seconds) =>
        Time.Now.AddSeconds(-seconds).ToString("yyyy-MM-dd HH:mm:ss", System.Globalization.CultureInfo.InvariantCulture);

    TavrelCouponStatus CellOf(Project.Mission.SubMission coupon)
    {
        TavrelCouponStatus cell = null!;
        // The hash code gives each coupon a separate overlay name, so one test can hold two cells.
        // The coupon is set while the cell is being built, before the steps below let it fill its
        // fields.
        SceneLoader.Build(() => Overlay("Coupons" + coupon.GetHashCode(), OverlayOrder.Page,
            Column(CouponLayout.Cell().Set<TavrelCouponStatus>(status => status.coupon = coupon).Bind(out cell))));
        runtime.Step(2);
        return cell;
    }
}
