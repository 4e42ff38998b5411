using System.Collections.Concurrent;
using Xunit.Sdk;

namespace Dravun.Tests.Support;

// What the application logged and what it asked of the operating system, across restarts.
public partial class TestRuntime
{
    readonly ConcurrentQueue<LogEntry> logged = new();
    readonly List<string> allowedErrors = [];
    bool hasFailed;

    public IReadOnlyList<LogEntry> Logged => [.. logged];

    /// <summary>The message of every logged error, allowed or not.</summary>
    public IReadOnlyList<string> Errors =>
        [.. logged.Where(entry => entry.Severity == LogSeverity.Error).Select(entry => entry.Message)];

    /// <summary>The logged errors that tell of an exception, as against a failure that the code expected.</summary>
    public IReadOnlyList<string> Crashes => [.. Errors.Where(error => error.Contains("Exception", StringComparison.Ordinal))];

    /// <summary>The links that would have gone to the browser; none really does.</summary>
    public List<string> OpenedLinks { get; } = [];

    public List<(string Text, string Link)> Shares { get; } = [];

    /// <summary>The notifications that were posted, whether or not the device shows them.</summary>
    public List<LocalNotification> Notifications { get; } = [];

    /// <summary>Errors whose message contains this piece do not fail the test; with no piece, none does.</summary>
    public void AllowErrors(string piece = "") => allowedErrors.Add(piece);

    void Record(LogEntry entry) => logged.Enqueue(entry);

    void RecordDevices()
    {
        var recorder = new DeviceRecorder(this, Device.ShareSheet, Device.Notifications);
        Device.LinkOpener = recorder;
        Device.ShareSheet = recorder;
        Device.Notifications = recorder;
    }

    string[] UnexpectedErrors() => [.. Errors.Where(error => !allowedErrors.Any(error.Contains)).Distinct()];

    void FailOnUnexpectedErrors()
    {
        // A second exception would hide the first, which lists these errors too.
        if (!hasFailed && UnexpectedErrors() is [_, ..] errors)
            throw new XunitException("Errors were logged:\n" + string.Join('\n', errors));
    }

    protected override Exception Failure(string message)
    {
        hasFailed = true;
        return new XunitException(string.Join('\n', [message, .. UnexpectedErrors().Select(error => "Logged: " + error)]));
    }

    sealed class DeviceRecorder(TestRuntime host, IShareSheet? sheet, INotifications notifications)
        : ILinkOpener, IShareSheet, INotifications
    {
        public void Open(string url) => host.OpenedLinks.Add(url);

        public void Share(string text, string link)
        {
            host.Shares.Add((text, link));
            sheet?.Share(text, link);
        }

        public void RegisterChannel(NotificationChannel channel) => notifications.RegisterChannel(channel);

        public void Post(LocalNotification notification)
        {
            host.Notifications.Add(notification);
            notifications.Post(notification);
        }
    }
}
