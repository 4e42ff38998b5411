/*
 * Shows flow screens as notifications and keeps hold of the latest picture, so that it can be
 * destroyed when the next notification replaces it or the component goes.
 */
namespace Vusk.Tavrel.Interaction;

public partial class TavrelInteract
{
    Texture? notificationPicture;

    /// <summary>Shows a screen as a notification once its picture has arrived, and not at all when that fails.</summary>
    internal void Notify(Interact.Screen screen)
    {
        if (screen.img.IsBlank())
        {
            ShowNotification(screen, null);
            return;
        }
        TavrelNetworking.GetImageFromUrl(screen.img, (isFetched, picture) =>
        {
            // OnDestroy may have run before the reply came; a picture kept then would not be
            // destroyed by it, so it is destroyed here.
            if (isFetched && !IsDestroyed)
                ShowNotification(screen, picture ?? TavrelNetworking.GetImageFromRelativelyPath(screen.img));
            else
                picture?.Destroy();
        });
    }

    protected override void OnDestroy() => notificationPicture?.Destroy();

    void ShowNotification(Interact.Screen screen, Texture? picture)
    {
        notificationPicture?.Destroy();
        notificationPicture = picture;
        TavrelTips.Notification(
            screen.header, screen.text, picture, screen.anim_time, () => PlayInteract(screen.true_button.on_click));
    }
}
