using System.Net.Sockets;
using System.Runtime;
using System.Runtime.InteropServices;
using Dravun.Sample;

namespace Dravun.Desktop;

/// <summary>One run of the application in a real window, in real time.</summary>
public sealed class DesktopSession : IDisposable
{
    // After a stall, animations and timers take a short step rather than a leap.
    const float LongestFrameSeconds = 0.25f;

    readonly DataFolderLock folderLock;
    readonly LogFile log;
    readonly AppWindow window;
    readonly MemoryTidier tidier = new();
    readonly FramePacer pacer;
    readonly Task<SampleServer>? sampleStart;
    bool isSampleChecked;
    volatile bool isInterrupted;

    /// <summary>Starts up; throws <see cref="StartupException"/> when the machine or folders will not do.</summary>
    public DesktopSession(DataFolders folders, Dictionary<string, string> settings, string launchLink = "")
    {
        Http.ReadRepliesWhereTheyArrive();
        NativeHeap.KeepSmall();
        (folderLock, log) = Starting("The data folder cannot be used", () =>
        {
            DesktopApp.Configure(folders, settings);
            return (new DataFolderLock(AppFolders.Data), new LogFile(AppFolders.Data, Console.Error));
        });

        // From the second start on, spare processors compile ahead what the last start needed.
        ProfileOptimization.SetProfileRoot(AppFolders.Cache);
        ProfileOptimization.StartProfile("startup.profile");

        // The window and the sample each take a few tenths of a second, so they start side by side; and the first frame
        // needs no back-end, so nothing waits for the sample until a setting is first read.
        if (StartupSettings.WantSample(settings))
        {
            sampleStart = Task.Run(() => SampleHost.StartAsync(folders, settings));
            Settings.SetLater(sampleStart.ContinueWith(
                start => start.GetAwaiter().GetResult().ClientSettings, TaskContinuationOptions.ExecuteSynchronously));
        }

        // Finding the fonts costs fontconfig a few hundredths of a second, which it can spend while the window opens.
        _ = Task.Run(() => (Fonts.Typeface(), Fonts.Typeface(bold: true)));
        // Skia and a software driver compile a shader at each kind of drawing's first use, which cost the first frame
        // tenths of a second. A worker makes the renderer and draws a likeness of the splash once, off screen, while this
        // thread shows the window and builds the splash.
        window = new AppWindow(renderer => renderer.CompileAhead(FirstPicture.PaintScreen, FirstPicture.PaintAround));
        Device.LaunchLink = launchLink;
        window.InstallDevices();
        DesktopApp.InstallDevices();
        DesktopApp.StartApplication();

        // Nothing else can ask for a scene before the first frame, so it may as well show the splash.
        Engine.LoadRequestedScene();
        pacer = new FramePacer(window);
    }

    /// <summary>The sample back-ends, when the settings name no others; waits for them to start.</summary>
    public SampleServer? Sample => sampleStart is null
        ? null
        : Starting("The sample back-ends cannot start", () => sampleStart.GetAwaiter().GetResult());

    /// <summary>How many frames have reached the window; those in which nothing changed do not.</summary>
    public int FramesShown => window.FramesShown;

    /// <summary>Runs frames until the window is closed, the process is interrupted or the application quits.</summary>
    public void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Interrupt);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Interrupt);
        while (!Engine.QuitRequested && !isInterrupted)
        {
            RunFrame();
            WaitForNextFrame();
        }
    }

    /// <summary>Takes the window's events and runs one frame, drawing it if anything changed.</summary>
    /// <param name="seconds">What the frame stands for, if not the time since the last one.</param>
    public void RunFrame(float? seconds = null)
    {
        var (since, shown) = (pacer.BeginFrame(), window.FramesShown);
        var step = seconds ?? Math.Min((float)since.TotalSeconds, LongestFrameSeconds);
        window.TakeEvents();
        Engine.Step(step);
        tidier.AfterFrame(step, wasStill: window.FramesShown == shown && !Engine.HasPendingWork);

        // A window that cannot draw, or a sample that failed to start, ends the run as soon as that is known.
        if (window.Unfit is { } unfit)
            throw unfit;

        if (!isSampleChecked && sampleStart is not { IsCompleted: false })
        {
            isSampleChecked = true;
            _ = Sample;
        }
    }

    /// <summary>Handles replies as they arrive until the next frame is due, which is later while the screen stands still.</summary>
    public void WaitForNextFrame() => pacer.WaitForNextFrame();

    public void Dispose()
    {
        Engine.Stop();
        window.Dispose();
        if (sampleStart is not null)
        {
            ((IAsyncResult)sampleStart).AsyncWaitHandle.WaitOne();
            if (sampleStart.IsCompletedSuccessfully)
                sampleStart.GetAwaiter().GetResult().Dispose();
        }

        log.Dispose();
        folderLock.Dispose();
    }

    static T Starting<T>(string failure, Func<T> start)
    {
        try
        {
            return start();
        }
        catch (Exception error) when (AtomicFile.IsFileError(error) || error is SocketException)
        {
            throw new StartupException($"{failure}: {error.Message}", StartupException.MachineUnfit);
        }
    }

    void Interrupt(PosixSignalContext signal)
    {
        // A second signal is left to end the process the hard way.
        signal.Cancel = !isInterrupted;
        isInterrupted = true;
    }
}
