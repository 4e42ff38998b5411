/*
 * Tests the tips layer, which shows toasts, notifications and alerts through static calls on
 * TavrelTips. The constructor builds an empty page with the layer above it, so the texts the
 * runtime reports come from the tips alone. Simulated time decides when a toast goes away, while
 * an alert waits for a tap. One test removes the layer to check that the static calls then do
 * nothing.
 */
namespace Dravun.Tests.Platform;

public sealed class TipsTests : IDisposable
{
    readonly TestRuntime runtime = TestRuntime.Start();
    TavrelTips tips = null!;

    public TipsTests() => SceneLoader.Build(() =>
    {
        Overlay("Scene", OverlayOrder.Page, Page());
        TipsLayout.Build(out tips);
    });

    public void Dispose() => runtime.Dispose();

    [Fact]
    public void ANewToastReplacesTheOldOneAndStartsItsTimeAnew()
    {
        TavrelTips.Toast("First", 2);
        runtime.RunFor(1);
        TavrelTips.Toast("Second", 2);
        // This is 2.9 seconds after the first toast, whose own time would have ended by now, but
        // 1.9 into the second's 2 seconds.
        runtime.RunFor(1.9);
        Assert.Equal(["Second"], runtime.Texts);
        runtime.RunFor(0.4);
        Assert.Empty(runtime.Texts);
    }

    [Fact]
    public void OnlyALocalisedToastFollowsTheLocale()
    {
        // The argument has braces of its own, which must come through as text and not be read as a
        // placeholder.
        TavrelTips.ToastLocalize(TavrelTips.E_Toast.MissionDone, 5, "{tea}");
        Assert.Equal("任務完成：{tea}", tips.Txt_Toast.Text);
        Localization.SelectedLocale = TavrelTexts.EnglishLocale;
        Assert.Equal("Mission complete: {tea}", tips.Txt_Toast.Text);

        // A plain toast must also forget the key of the localised one before it, or the locale
        // change would overwrite it.
        TavrelTips.Toast("Plain", 5);
        Localization.SelectedLocale = TavrelTexts.ChineseLocale;
        Assert.Equal("Plain", tips.Txt_Toast.Text);
    }

    [Fact]
    public void ANotificationRunsOnlyItsOwnActionOnce()
    {
        List<string> ran = [];
        TavrelTips.Notification("Old", "Words", Pictures.Filled(4, 4, Color.Black), 5, () => ran.Add("old"));
        TavrelTips.Notification("New", " ", null, 5, () => ran.Add("new"));
        // The old notification had both a picture and words, so a null picture and blank content
        // must hide what it left showing.
        Assert.False(tips.Txt_NotificationPic.SceneObject.IsShown || tips.Txt_NotificationContent.SceneObject.IsShown);

        // The first tap runs the action and closes the notification, so the second must find
        // nothing to run.
        runtime.DoubleTap("New");

        Assert.Equal(["new"], ran);
        Assert.False(runtime.Shows("New"));
    }

    [Fact]
    public void AnAlertOutlastsAPhotoAndStaysUntilDismissed()
    {
        TavrelTips.Alert("Closed today", string.Concat(Enumerable.Repeat("A very long explanation. ", 200)));
        // Hiding the layer must not dismiss the alert: it comes back with OnImmediately and is
        // still there after ten seconds.
        TavrelTips.OffImmediately();
        Assert.Empty(runtime.Texts);
        TavrelTips.OnImmediately();
        runtime.RunFor(10);

        // The explanation is 200 sentences long, so this also checks that the button can still be
        // reached.
        runtime.Tap("返回");

        Assert.Empty(runtime.Texts);
    }

    [Fact]
    public void WithoutTheLayerNothingHappens()
    {
        tips.SceneObject.Destroy();
        // The step lets the destruction take effect before the calls are made.
        runtime.Step();
        TavrelTips.Toast("Lost", 1);
        TavrelTips.Alert("Lost", "");
        TavrelTips.OffImmediately();
        Assert.Empty(runtime.Texts);
    }

    [Theory]
    [InlineData(0, "tw", "獲得新的兌換券", "到一樓服務台兌換一杯春茶。", "今日提早閉館", "二樓展區將於 16:00 關閉，造成不便敬請見諒。")]
    [InlineData(1, "en", "A new coupon", "Trade it for a cup of spring tea at the front desk.", "Closing early today",
        "The upper floor closes at 16:00. We are sorry for the trouble.")]
    public void AllThreeCanShowTogether(int locale, string language, string news, string detail, string title, string text)
    {
        Localization.SelectedLocale = locale;
        var picture = Pictures.Decode(new Dravun.Sample.Art.Illustration(Dravun.Sample.Art.Subject.TeaSet, 1).Jpeg(400, 300));
        TavrelTips.Notification(news, detail, picture, 5);
        TavrelTips.ToastLocalize(TavrelTips.E_Toast.LabelUploadDone, 5);
        runtime.Screenshot($"tips-toast-notification-{language}");

        // The notification is still within its 5 seconds here, so the alert has to appear beside
        // it rather than replace it.
        TavrelTips.Alert(title, text);
        TavrelTips.ToastLocalize(TavrelTips.E_Toast.LabelARToURL, 5);
        runtime.Screenshot($"tips-alert-{language}");

        Assert.True(runtime.Shows(news) && runtime.Shows(title) && runtime.Shows("Toast"));
    }
}
