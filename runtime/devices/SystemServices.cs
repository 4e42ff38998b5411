namespace Vusk.Runtime.Devices;

/// <summary>Hands links to the browser or the dialler.</summary>
public interface ILinkOpener
{
    /// <summary>Opens a link whose scheme has been checked.</summary>
    void Open(string url);
}

/// <summary>The system's share sheet.</summary>
public interface IShareSheet
{
    /// <summary>Shows the sheet; either text may be empty.</summary>
    void Share(string text, string link);
}

/// <summary>The system's clipboard.</summary>
public interface IClipboard
{
    /// <summary>Its text; empty when it holds none.</summary>
    string Text { get; set; }
}

/// <summary>Notifications that the application posts on the device itself.</summary>
public interface INotifications
{
    /// <summary>Makes a channel known; registering it again changes nothing.</summary>
    void RegisterChannel(NotificationChannel channel);

    /// <summary>Shows the notification at its time, if its channel is registered and the visitor allows notifications.</summary>
    void Post(LocalNotification notification);
}

/// <summary>A kind of notification, by which a system lets its user sort them.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description);

/// <summary>A notification; <paramref name="FireTime"/> is local time by <see cref="Time.Now"/>.</summary>
public sealed record LocalNotification(string ChannelId, string Title, string Text, DateTime FireTime);
