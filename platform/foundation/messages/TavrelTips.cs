namespace Vusk.Tavrel.Foundation;

/// <summary>
/// The message layer of a platform scene: a toast, an alert and a notification, each independent of the others.
/// In a scene without the layer every operation does nothing.
/// </summary>
public sealed partial class TavrelTips : Component
{
    const float UsualSeconds = 2;

    public static TavrelTips? instance;

    public SceneObject mainTips = null!;

    public PanelTween Twn_Toast = null!;
    public TextView Txt_Toast = null!;

    /// <summary>The toast's ground, for a project's theme to paint.</summary>
    public Gradient ToastBackground = null!;

    public PanelTween Twn_Alert = null!;
    public TextView Txt_AlertTitle = null!;
    public TextView Txt_AlertContent = null!;
    public Button Btn_AlertBack = null!;

    public PanelTween Twn_Notification = null!;
    public Button Btn_Notification = null!;
    public TextView Txt_NotificationTitle = null!;
    public TextView Txt_NotificationContent = null!;
    public PictureView Txt_NotificationPic = null!;

    Action? notificationAction;

    /// <summary>Replaces the current toast, if there is one, and starts its time anew.</summary>
    public static void Toast(string? text, float seconds) => Reveal()?.OpenToast(seconds).ShowPlain(text);

    public static void ToastLocalize(string key, float seconds, params object?[] arguments) =>
        Reveal()?.OpenToast(seconds).ShowEntry(key, arguments);

    public static void ToastLocalize(E_Toast name, float seconds, params object?[] arguments) =>
        ToastLocalize($"Toast_{name}", seconds, arguments);

    /// <summary>Stays until the user dismisses it.</summary>
    public static void Alert(string? title, string? text)
    {
        if (Reveal() is not { } tips)
            return;
        tips.Txt_AlertTitle.Text = title;
        tips.Txt_AlertContent.Text = text;
        tips.Twn_Alert.Open();
    }

    /// <summary>A banner that runs <paramref name="action"/> when it is tapped in time.</summary>
    public static void Notification(string? title, string? text, Texture? picture, float seconds, Action? action = null)
    {
        if (Reveal() is not { } tips)
            return;
        tips.Txt_NotificationTitle.Text = title;
        tips.Txt_NotificationContent.Text = text;
        tips.Txt_NotificationContent.SceneObject.SetActive(text.HasText());
        tips.Txt_NotificationPic.Texture = picture;
        tips.Txt_NotificationPic.SceneObject.Parent!.SetActive(picture);
        tips.notificationAction = action;
        tips.OpenFor(tips.Twn_Notification, seconds);
    }

    /// <summary>Takes the whole layer off the screen at once, so that a photo does not capture it.</summary>
    public static void OffImmediately()
    {
        if (instance)
            instance.mainTips.Hide();
    }

    public static void OnImmediately() => Reveal();

    protected override void OnWake() => instance = this;

    static TavrelTips? Reveal()
    {
        if (!instance)
            return null;
        instance.mainTips.Show();
        return instance;
    }

    TextView OpenToast(float seconds)
    {
        OpenFor(Twn_Toast, seconds);
        return Txt_Toast;
    }

    void OpenFor(PanelTween panel, float seconds)
    {
        panel.Open();
        CancelCall(panel.Close);
        CallAfter(seconds, panel.Close);
    }

    // Closed first, so that the action can show a notification of its own.
    internal void OnNotificationTapped()
    {
        Twn_Notification.Close();
        notificationAction?.Invoke();
    }
}
