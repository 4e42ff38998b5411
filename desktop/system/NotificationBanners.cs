namespace Dravun.Desktop;

/// <summary>Local notifications, which a desktop shows as banners at the top of the phone screen.</summary>
internal sealed partial class NotificationBanners : INotifications
{
    private readonly HashSet<string> channelIds = [];

    public void RegisterChannel(NotificationChannel channel) => channelIds.Add(channel.Id);

    public void Post(LocalNotification notification)
    {
        if (!channelIds.Contains(notification.ChannelId))
        {
            Log.Warning($"A notification was posted to the unknown channel \"{notification.ChannelId}\".");
            return;
        }

        Engine.StartTask(async () =>
        {
            await Wait.Seconds((float)Math.Max(0, (notification.FireTime - Time.Now).TotalSeconds));
            Show(notification);
        });
    }

    partial void Show(LocalNotification notification);
}
