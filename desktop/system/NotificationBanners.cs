/*
 * Keeps the ids of registered channels and, for a post to one of them, starts a task that sleeps
 * until the fire time and then puts up the card. A channel has to be registered before a post
 * names it, because the check is made at posting, not when the banner is due. Scene and permission
 * are checked after the wait instead, as both may change during it.
 */
namespace Dravun.Desktop;

/// <summary>
/// Local notifications, which a desktop shows as banners. One keeps clear of the app bar's buttons and shows only over
/// the scene that posted it. It goes with a tap or by itself.
/// </summary>
internal sealed class NotificationBanners : INotifications
{
    const string ObjectName = "NotificationBanner";
    const float ShownSeconds = 4;
    const int MostTextLines = 2;

    readonly HashSet<string> channelIds = [];

    public void RegisterChannel(NotificationChannel channel) => channelIds.Add(channel.Id);

    public void Post(LocalNotification notification)
    {
        if (!channelIds.Contains(notification.ChannelId))
        {
            Log.Warning($"A notification was posted to the unknown channel \"{notification.ChannelId}\".");
            return;
        }

        // Taken before the task starts, so that it belongs to the scene that posts, not to
        // whichever is there after the wait.
        var sceneLeft = SceneLoader.Unloading;
        Engine.StartTask(async () =>
        {
            // A fire time three seconds ago gives -3, which becomes 0, so the banner is not held
            // back.
            await Wait.Seconds((float)Math.Max(0, (notification.FireTime - Time.Now).TotalSeconds));
            if (!sceneLeft.IsCancellationRequested && Device.Permissions.IsGranted(Permission.Notifications))
                Show(notification);
        });
    }

    static void Show(LocalNotification notification)
    {
        // The name finds a banner that is still up, and the new one replaces it.
        SceneObject.Find(ObjectName)?.Destroy();
        var card = Row(
                IconTile(Icons.Bell, Theme.Primary),
                Column(
                    Strong(notification.Title).Lines(1),
                    string.IsNullOrEmpty(notification.Text) ? null : Caption(notification.Text).Lines(MostTextLines)).Flex())
            .Gap(Theme.WideGap).Padding(Theme.WideGap).Background(Theme.Card, Theme.CardRadius, Elevation.Floating)
            .Margin(Theme.Gap, Theme.AppBarHeight, Theme.Gap, 0).Aligned(Align.Stretch, Align.Start)
            .Animated(PanelMotion.FromTop).Bind(out PanelTween tween);
        Overlay(ObjectName, OverlayOrder.System, card.OnClick(tween.Close)).PlaceUnder(null);
        tween.CallAfter(ShownSeconds, tween.Close);
    }
}
