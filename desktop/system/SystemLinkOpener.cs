using System.ComponentModel;
using System.Diagnostics;

namespace Dravun.Desktop;

/// <summary>Hands a link to the system's opener as one argument, and shows the address when that does not work.</summary>
internal sealed class SystemLinkOpener(string program) : ILinkOpener
{
    // An opener that still runs after this long has become the browser.
    static readonly TimeSpan FailureWindow = TimeSpan.FromSeconds(5);

    public SystemLinkOpener()
        : this(OperatingSystem.IsMacOS() ? "open" : "xdg-open")
    {
    }

    public void Open(string url) => Engine.StartTask(async () =>
    {
        if (!await Background.Run(() => TryOpen(url)))
            CopySheet.Show(SystemTexts.CannotOpen, "", url);
    });

    // Not a ChildProcess: the browser has to outlive the application.
    bool TryOpen(string url)
    {
        var start = OperatingSystem.IsWindows() ? new ProcessStartInfo(url) { UseShellExecute = true } : new(program, [url]);
        try
        {
            using var opener = Process.Start(start);
            return opener is null || !opener.WaitForExit(FailureWindow) || opener.ExitCode == 0;
        }
        catch (Win32Exception error)
        {
            Log.Warning($"No program opens links here: {error.Message}");
            return false;
        }
    }
}
