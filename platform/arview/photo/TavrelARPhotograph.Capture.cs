/*
 * Hides the controls, reads the scan area at the end of the frame, brings the controls back and
 * saves the picture as a JPEG. Capture guards the entry with a cooldown and hands over to Shoot,
 * which checks the gallery permission while the save is still running and then reports the result.
 */
namespace Vusk.Tavrel.ArView;

// Taking a photo: the screen without the screen's own controls, into the gallery.
public sealed partial class TavrelARPhotograph
{
    /// <summary>Takes a photo of the scan area, unless one was taken a moment ago.</summary>
    public void Capture()
    {
        if (isPhotoCD)
            return;
        // The cooldown ends by time alone, whether or not the photo succeeds.
        isPhotoCD = true;
        Panel_Photo?.Alpha = 0;
        var isQuesting = TavrelQuestingUI.isQuesting;
        if (isQuesting)
            Panel_Questing?.Alpha = 0;
        TavrelTips.OffImmediately();
        StartTask(() => Shoot(isQuesting));
        CallAfter(CooldownSeconds, () => isPhotoCD = false);
    }

    async Task Shoot(bool isQuesting)
    {
        // The screen is read before the controls come back: a read after a change draws the screen anew.
        await Wait.EndOfFrame;
        var picture = ScanLayout is null ? null : ScanArea.Picture(ScanArea.Of(ScanLayout));
        TavrelTips.OnImmediately();
        Panel_Photo?.Alpha = 1;
        // The panel returns only if this capture hid it and the questing still goes on.
        if (isQuesting && TavrelQuestingUI.isQuesting)
            Panel_Questing?.Alpha = 1;
        // The controls are already back, so leaving here does not strand them.
        if (picture is null)
            return;

        var name = FileNameAt(Time.UtcNow.ToUnixTimeMilliseconds());
        var saving = Device.Gallery.Save(picture.EncodeJpeg(), Album, name);
        CheckGalleryPermission();
        var path = await saving;
        // The JPEG was encoded before the save began, so the texture is needed only until here.
        picture.Destroy();
        Et_Shine?.Open();
        CallAfter(ShineSeconds, () => Et_Shine?.Close());
        TavrelTips.ToastLocalize(path.HasText() ? "Toast_PhotoDone" : "Toast_PhotoFailed", ResultSeconds);
        Log.Info(path.HasText() ? $"Photo saved as {path}" : $"Photo {name} was not saved");
    }

    const float ShineSeconds = 0.15f;

    void CheckGalleryPermission()
    {
        var state = Device.Permissions.StateOf(Permission.Gallery);
        Log.Info($"Gallery permission: {state}");
        switch (state)
        {
            case PermissionState.Denied or PermissionState.Blocked:
                TavrelTips.ToastLocalize("Toast_PhotoPermissionAndroid", PermissionSeconds);
                Btn_ToAppSetting?.SceneObject.SetActive(true);
                break;
            case PermissionState.NotAsked:
                // The request is not awaited; the outcome of this photo is reported without it.
                _ = Device.Permissions.Request(Permission.Gallery);
                TavrelTips.ToastLocalize("Toast_PhotoPermission", PermissionSeconds);
                Btn_ToAppSetting?.SceneObject.SetActive(false);
                break;
            default:
                Btn_ToAppSetting?.SceneObject.SetActive(false);
                break;
        }
    }
}
