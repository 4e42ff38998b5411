namespace Vusk.Runtime.Devices;

// What the operating system does for the application: links, sharing, notifications, analytics and the clipboard.
public static partial class Device
{
    static Services CurrentServices => PerRun<Services>.Value;

    /// <summary>The host's way to other applications. Callers use <see cref="OpenUrl"/>.</summary>
    public static ILinkOpener? LinkOpener { get => CurrentServices.LinkOpener; set => CurrentServices.LinkOpener = value; }

    /// <summary>The host's share sheet. Callers use <see cref="Share"/>.</summary>
    public static IShareSheet? ShareSheet { get => CurrentServices.ShareSheet; set => CurrentServices.ShareSheet = value; }

    /// <summary>The device's local notifications.</summary>
    public static INotifications Notifications
    {
        get => CurrentServices.Notifications ?? throw new InvalidOperationException("The host supplies no notifications.");
        set => CurrentServices.Notifications = value;
    }

    /// <summary>The usage statistics service.</summary>
    public static IAnalytics Analytics
    {
        get => CurrentServices.Analytics ?? throw new InvalidOperationException("The host supplies no analytics.");
        set => CurrentServices.Analytics = value;
    }

    /// <summary>The system's clipboard, or one private to this run when the host has none.</summary>
    public static IClipboard Clipboard { get => CurrentServices.Clipboard; set => CurrentServices.Clipboard = value; }

    /// <summary>The deep link that started the application; empty when none did.</summary>
    public static string LaunchLink { get => CurrentServices.LaunchLink; set => CurrentServices.LaunchLink = value; }

    /// <summary>Raised for each deep link that arrives while the application runs.</summary>
    public static event Action<string> LinkDelivered
    {
        add => CurrentServices.LinkDelivered += value;
        remove => CurrentServices.LinkDelivered -= value;
    }

    /// <summary>Hands the running application a deep link.</summary>
    public static void DeliverLink(string url) => CurrentServices.LinkDelivered?.Invoke(url);

    /// <summary>Opens an http, https or tel link outside the application. Anything else is logged and refused.</summary>
    public static void OpenUrl(string? url)
    {
        var link = url?.Trim() ?? "";
        string[] allowedStarts = ["http://", "https://", "tel:"];
        if (allowedStarts.Any(start => link.StartsWith(start, StringComparison.OrdinalIgnoreCase)) && !link.Any(char.IsControl))
        {
            LinkOpener?.Open(link);
        }
        else
        {
            Log.Warning($"Only http, https and tel links are opened, not \"{link}\".");
        }
    }

    /// <summary>Offers a text and a link for sharing; either may be absent.</summary>
    public static void Share(string? text, string? link) => ShareSheet?.Share(text ?? "", link ?? "");

    sealed class Services
    {
        public ILinkOpener? LinkOpener;
        public IShareSheet? ShareSheet;
        public INotifications? Notifications;
        public IAnalytics? Analytics;
        public IClipboard Clipboard = new PrivateClipboard();
        public Dictionary<string, IProviderSignIn> Providers = [];
        public IIdentityService? Identity;
        public string LaunchLink = "";
        public Action<string>? LinkDelivered;
    }

    sealed class PrivateClipboard : IClipboard
    {
        public string Text { get; set; } = "";
    }
}
