using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Dravun.Tests.Desktop;

/// <summary>An X server of the test's own, so that its clicks never reach a developer's desktop.</summary>
internal sealed partial class VirtualDisplay : IDisposable
{
    const string Xlib = "libX11.so.6";
    const int ClientMessage = 33;
    const int EventLongs = 24;
    const int TerminateSignal = 15;

    readonly Process server;

    public VirtualDisplay(int width, int height, params string[] options)
    {
        string[] arguments = ["-displayfd", "1", "-noreset", "-screen", "0", $"{width}x{height}x24", .. options];
        var start = new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        server = Process.Start(start)!;
        server.BeginErrorReadLine();
        Name = ":" + server.StandardOutput.ReadLine();
    }

    public string Name { get; }

    public string Xdotool(string arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = Name;
        using var tool = Process.Start(start)!;
        return tool.StandardOutput.ReadToEnd().Trim();
    }

    /// <summary>Sends what a window manager sends when its close button is clicked; xdotool can only destroy a window.</summary>
    public void AskToClose(string windowId)
    {
        var window = long.Parse(windowId, CultureInfo.InvariantCulture);
        var display = XOpenDisplay(Name);
        var (protocols, delete) = (XInternAtom(display, "WM_PROTOCOLS", 0), XInternAtom(display, "WM_DELETE_WINDOW", 0));

        // Type, serial, sent flag, display, window, message type, format and data, in the room of any X event.
        long[] message = [ClientMessage, 0, 0, display, window, protocols, 32, delete];
        Array.Resize(ref message, EventLongs);
        Assert.NotEqual(0, XSendEvent(display, window, 0, 0, message));
        _ = XCloseDisplay(display);
    }

    public void Dispose()
    {
        // Terminated rather than killed, so that it removes its socket.
        _ = kill(server.Id, TerminateSignal);
        server.WaitForExit();
        server.Dispose();
    }

    [LibraryImport("libc")]
    private static partial int kill(int processId, int signal);

    [LibraryImport(Xlib, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport(Xlib, StringMarshalling = StringMarshalling.Utf8)]
    private static partial long XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(Xlib)]
    private static partial int XSendEvent(nint display, long window, int propagate, long mask, long[] message);

    [LibraryImport(Xlib)]
    private static partial int XCloseDisplay(nint display);
}
