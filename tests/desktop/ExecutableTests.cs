/*
 * Starts the built program with dotnet, on a virtual display or none, and judges it from outside:
 * by its window's size, its preferences file, its error output and its exit code. Launch starts
 * it, WaitUntilStored or WaitForSize waits for a sign of progress, xdotool supplies clicks and
 * keys, and Ending collects the result. Where a click must land is worked out beforehand in this
 * process, from a twin of the app or of its device panel.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;
using Dravun.Desktop;
using Dravun.Desktop.Phone;
using Dravun.Shell;
using SkiaSharp;

namespace Dravun.Tests.Desktop;

/// <summary>The real program in a process of its own, in real time.</summary>
public sealed class ExecutableTests : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    readonly string folder = Directory.CreateTempSubdirectory("dravun-test-").FullName;
    /// <summary>
    /// Holds only the latest start, which is the one Dispose ends, so a test that launches twice
    /// must see the first program out before the second Launch.
    /// </summary>
    Process? program;

    public void Dispose()
    {
        // The program must be gone before its folder is deleted, or it could still be writing
        // there.
        program?.Kill();
        program?.WaitForExit();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void ALanguageClickedInTheWindowIsStoredAfterTheWindowIsClosed()
    {
        using var twin = TestApp.Start(lang: null);
        var button = twin.Reach("日本語");
        using var display = new VirtualDisplay(1366, 768);

        Launch(display.Name);
        WaitUntilStored(LanguageChangeScript.FirstLoadKey);
        var window = display.Xdotool("search --name ^Dravun$");
        var geometry = Regex.Match(display.Xdotool($"getwindowgeometry {window}"), @"(\d+)x(\d+)").Groups;
        var size = new SKSizeI(Numbers.ToInt(geometry[1].Value), Numbers.ToInt(geometry[2].Value));
        // At least as tall as it is wide, and no higher than the display's 768.
        Assert.InRange(size.Height, size.Width, 768);

        var point = WindowLayout.Fit(size, Screen.Size, Vector2.Zero).FromPhone(button);
        display.Xdotool($"mousemove --window {window} {(int)point.X} {(int)point.Y} click 1");
        WaitUntilStored(AppLanguage.Key);
        display.AskToClose(window);

        var (exitCode, complaints) = Ending();
        Assert.True(exitCode == 0 && !complaints.Contains(" Error "), $"Exit code {exitCode}: {complaints}");
        // The twin starts again on the file the program wrote, so the language it then reports was
        // read from there.
        twin.Restart(() => File.Copy(PreferencesIn(folder), PreferencesIn(twin.Folder), overwrite: true));
        Assert.Equal(AppLanguage.Japanese, AppLanguage.Current);
    }

    [Fact]
    public void TheDevicePanelWidensTheWindowAndClosingItGivesBackTheWindowAndThePhoneAsTheyWere()
    {
        SKRect goTo;
        using (TestRuntime.StartWithSample())
        {
            var twin = (DevicePanel)Surround.Panel!;
            twin.IsOpen = true;
            using var surface = SKSurface.Create(new SKImageInfo((int)twin.Size.X, (int)twin.Size.Y));
            twin.Paint(surface.Canvas, twin.Size);
            // In the panel's own coordinates; the layout of the real window turns it into a point
            // to click further down.
            goTo = twin.Targets[0].Area;
        }

        // A desktop lower than the phone's picture at its own size, as a laptop's is.
        using var display = new VirtualDisplay(1366, 768);
        Launch(display.Name);
        WaitUntilStored(LanguageChangeScript.FirstLoadKey);
        var window = display.Xdotool("search --name ^Dravun$");
        var closed = SizeOf(display, window);
        display.Xdotool($"mousemove --window {window} 10 10 key F1");
        var open = WaitForSize(display, window, size => size != closed);
        var panel = new Vector2(400, 480);
        // The phone keeps its size, but for a pixel of rounding the wider window's.
        Assert.Equal(closed.Height, open.Height);
        Assert.InRange(PhoneIn(open, panel).Height - PhoneIn(closed, Vector2.Zero).Height, -1, 1);

        // The list of places is not as long as the settings, and the window stays as it is.
        var layout = WindowLayout.Fit(open, Screen.Size, panel);
        // With a panel starting at x = 500, a scale of 0.5 and a target centred on 100, the click
        // falls on 500 + 100 * 0.5 = 550.
        var point = new Vector2(layout.Panel.Left + goTo.MidX * layout.Scale, layout.Panel.Top + goTo.MidY * layout.Scale);
        display.Xdotool($"mousemove --window {window} {(int)point.X} {(int)point.Y} click 1");
        // Nothing should change here, so there is no event to wait for, only a time in which a
        // wrong change would show.
        Thread.Sleep(TimeSpan.FromSeconds(1));
        Assert.Equal(open, SizeOf(display, window));

        display.Xdotool($"mousemove --window {window} 10 10 key F1");
        Assert.Equal(closed, WaitForSize(display, window, size => size != open));
        Assert.Equal(PhoneIn(closed, Vector2.Zero), PhoneIn(SizeOf(display, window), Vector2.Zero));
        display.AskToClose(window);
        Assert.Equal(0, Ending().ExitCode);
    }

    static SKRectI PhoneIn(SKSizeI window, Vector2 panel) => WindowLayout.Fit(window, Screen.Size, panel).Phone;

    static SKSizeI SizeOf(VirtualDisplay display, string window)
    {
        // The first two numbers joined by an x are taken, so "Geometry: 400x700" gives 400 and
        // 700.
        var geometry = Regex.Match(display.Xdotool($"getwindowgeometry {window}"), @"(\d+)x(\d+)").Groups;
        return new SKSizeI(Numbers.ToInt(geometry[1].Value), Numbers.ToInt(geometry[2].Value));
    }

    static SKSizeI WaitForSize(VirtualDisplay display, string window, Func<SKSizeI, bool> isReached)
    {
        var waited = Stopwatch.StartNew();
        while (SizeOf(display, window) is var size && !isReached(size))
        {
            Assert.True(waited.Elapsed < Patience, $"The window stayed {size}.");
            Thread.Sleep(50);
        }

        // Then a moment more, in case it was still on its way.
        Thread.Sleep(TimeSpan.FromSeconds(1));
        return SizeOf(display, window);
    }

    /// <summary>
    /// Launch puts its own --data-dir first, so the last row works only if the later of the two
    /// counts.
    /// </summary>
    [Theory]
    [InlineData("", 1, "no display")]
    [InlineData("--frobnicate", 2, "--frobnicate")]
    [InlineData("--config /no/such/file.json", 2, "/no/such/file.json")]
    [InlineData("--data-dir /dev/null/folder", 1, "data folder")]
    public void AStartThatCannotWorkEndsWithOneLine(string arguments, int expectedExitCode, string reason)
    {
        Launch(display: "", arguments);

        AssertOneLine(expectedExitCode, reason);
    }

    [Fact]
    public void ADataFolderThatIsInUseIsRefusedUntilItIsFree()
    {
        using (new DataFolderLock(Directory.CreateDirectory(DataFolders.Below(folder).Data).FullName))
        {
            Launch(display: "");
            AssertOneLine(1, "already running");
        }

        // Getting as far as the missing display proves that the freed folder was accepted.
        Launch(display: "");
        AssertOneLine(1, "no display");
    }

    [Fact]
    public void ADisplayWithoutOpenGlEndsWithOneLine()
    {
        using var display = new VirtualDisplay(640, 480, "-extension", "GLX");

        Launch(display.Name);

        AssertOneLine(1, "OpenGL 3.3");
    }

    static string PreferencesIn(string root) => Path.Combine(DataFolders.Below(root).Data, "preferences.json");

    void Launch(string display, string arguments = "")
    {
        var dll = typeof(DesktopApp).Assembly.Location;
        // An empty display makes the program fail for want of one, and without WAYLAND_DISPLAY it
        // cannot turn to a desktop session the tests may be running in.
        program = Process.Start(new ProcessStartInfo("dotnet", $"\"{dll}\" --data-dir \"{folder}\" {arguments}")
        {
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null },
        });
    }

    void WaitUntilStored(string key)
    {
        var file = PreferencesIn(folder);
        bool IsStored() => File.Exists(file) && File.ReadAllText(file).Contains($"\"{key}\"", StringComparison.Ordinal);
        var waited = Stopwatch.StartNew();
        while (!IsStored())
        {
            Assert.True(waited.Elapsed < Patience, $"{key} was never stored.");
            // Serves as the pause between two looks at the file and also notices when the program
            // ends, which would otherwise cost the whole minute.
            if (program!.WaitForExit(TimeSpan.FromMilliseconds(50)))
                Assert.Fail($"The program ended early: {Ending()}");
        }
    }

    (int ExitCode, string Complaints) Ending()
    {
        Assert.True(program!.WaitForExit(Patience), "The program did not end.");
        // The stream is read to its end, so a second call would get no text.
        return (program.ExitCode, program.StandardError.ReadToEnd());
    }

    void AssertOneLine(int expectedExitCode, string reason)
    {
        var (exitCode, complaints) = Ending();
        // TrimEnd takes off the last line break, which Split would turn into a second, empty line;
        // Assert.Single then returns the one line it finds.
        Assert.Contains(reason, Assert.Single(complaints.TrimEnd().Split('\n')));
        Assert.Equal(expectedExitCode, exitCode);
    }
}
