namespace Dravun.Tests.Platform;

/// <summary>What a coupon asks before it is redeemed, and how long it says it stays valid.</summary>
public sealed class CouponTests : IDisposable
{
    readonly TestRuntime runtime = TestRuntime.Start();

    public void Dispose() => runtime.Dispose();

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
        var got = Time.Now.AddSeconds(-agoSeconds).ToString("yyyy-MM-dd HH:mm:ss", System.Globalization.CultureInfo.InvariantCulture);
        var cell = new TavrelCouponStatus { coupon = new() { effective_time = effective } };
        Assert.Equal(expected, cell.GetTimer(got));
    }
}
