namespace Vusk.Tavrel.Foundation;

// Handlers that a scene's controls can be bound to.
public partial class TavrelTips
{
    const float TestNotificationSeconds = 5;

    public void ConsoleToast(string text) => Toast(text, UsualSeconds);

    /// <summary>Silent in developer mode.</summary>
    public void Console2SecWithDev(string text)
    {
        if (!TavrelSettingConfig.DEV_Mode)
            ConsoleToast(text);
    }

    public void Test() => ConsoleToast("Tips Test");

    public void TestTipsLocalization() => ToastLocalize(E_Toast.UnLocation, UsualSeconds);

    public void NotificationTest() =>
        Notification("Hello", "Hello World, Welcome to Tavrel World", null, TestNotificationSeconds);
}
