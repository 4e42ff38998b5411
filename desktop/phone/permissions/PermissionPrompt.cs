/*
 * Builds the dialog that asks the visitor to allow or refuse one permission. Layout looks up the
 * icon and question for that permission and ties each button to an action from the caller, so what
 * an answer changes is decided there.
 */
using Dravun.Shell;

namespace Dravun.Desktop.Phone;

/// <summary>The system's question whether the application may use something.</summary>
internal static class PermissionPrompt
{
    static readonly Words Allow = new(tw: "允許", en: "Allow", jp: "許可", kr: "허용");
    static readonly Words Refuse = new(tw: "不允許", en: "Don't allow", jp: "許可しない", kr: "허용 안 함");

    /// <summary>
    /// A permission needs an entry here before it can be asked for, because Layout indexes the
    /// table and a missing key throws.
    /// </summary>
    static readonly Dictionary<Permission, (Icons Icon, Words Question)> Questions = new()
    {
        [Permission.Camera] = (Icons.Camera, new(
            tw: "要允許「芃嵐」使用相機嗎？", en: "Allow Dravun to use the camera?",
            jp: "Dravun にカメラの使用を許可しますか？", kr: "Dravun에서 카메라를 사용하도록 허용하시겠습니까?")),
        [Permission.Location] = (Icons.MapMarker, new(
            tw: "要允許「芃嵐」取得位置嗎？", en: "Allow Dravun to use this device's location?",
            jp: "Dravun に位置情報の使用を許可しますか？", kr: "Dravun에서 기기 위치를 사용하도록 허용하시겠습니까?")),
        [Permission.Microphone] = (Icons.Microphone, new(
            tw: "要允許「芃嵐」錄音嗎？", en: "Allow Dravun to record sound?",
            jp: "Dravun に録音を許可しますか？", kr: "Dravun에서 녹음하도록 허용하시겠습니까?")),
        [Permission.Gallery] = (Icons.ImageMultiple, new(
            tw: "要允許「芃嵐」將相片存到相簿嗎？", en: "Allow Dravun to save photos to your gallery?",
            jp: "Dravun に写真の保存を許可しますか？", kr: "Dravun에서 사진을 저장하도록 허용하시겠습니까?")),
        [Permission.Notifications] = (Icons.Bell, new(
            tw: "要允許「芃嵐」傳送通知嗎？", en: "Allow Dravun to send you notifications?",
            jp: "Dravun に通知の送信を許可しますか？", kr: "Dravun에서 알림을 보내도록 허용하시겠습니까?")),
    };

    /// <summary>
    /// The dialog is returned and not kept here, so the caller has to hold on to it if it is to
    /// take it down after an answer.
    /// </summary>
    public static SceneObject Layout(Permission permission, Action allow, Action refuse) =>
        Overlay("PermissionPrompt", OverlayOrder.System, Dialog(
            IconTile(Questions[permission].Icon, Theme.Primary).Aligned(Align.Centre),
            Heading(Questions[permission].Question).CentredText(),
            Column(PrimaryButton(Allow, allow), TextButton(Refuse, refuse)).Gap(Theme.SmallGap)));
}
