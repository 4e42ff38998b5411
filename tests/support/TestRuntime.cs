using Dravun.Desktop;
using Dravun.Sample;

namespace Dravun.Tests.Support;

/// <summary>
/// The real runtime on a stepped clock, with an empty scene and a data folder of its own. Any logged error that the test
/// did not allow fails it when the host is disposed.
/// </summary>
public partial class TestRuntime : AppDriver, IDisposable
{
    static TestRuntime? running;

    readonly SampleServer? sample;

    protected TestRuntime(bool withSample, IReadOnlyDictionary<string, string>? sampleValues = null)
    {
        // A test that failed while starting never disposed its host.
        running?.End();
        running = this;
        Log.Written += Record;
        if (withSample)
        {
            sample = SampleServer.Start(new SampleOptions(Path.Combine(Folder, "sample"))
            {
                MediaDir = Repository.SampleMedia,
                Clock = Clock,
                RecordRequests = true,
                Values = sampleValues ?? new Dictionary<string, string>(),
                LogError = Log.Error,
            });
        }
    }

    /// <summary>Holds the data, cache and pictures folders and the sample's state; deleted afterwards.</summary>
    public string Folder { get; } = Directory.CreateTempSubdirectory("dravun-test-").FullName;

    public SteppedClock Clock { get; } = new();

    public SampleServer Sample => sample ?? throw new InvalidOperationException("This host was started without the sample.");

    /// <summary>What the sample has been asked, in order.</summary>
    public IReadOnlyList<SampleRequest> Requests => Sample.Requests;

    public static TestRuntime Start() => Booted(new TestRuntime(withSample: false));

    /// <summary>Also starts the sample back-ends, with these of their switches, and points the settings at them.</summary>
    public static TestRuntime StartWithSample(IReadOnlyDictionary<string, string>? sampleValues = null) =>
        Booted(new TestRuntime(withSample: true, sampleValues));

    /// <summary>Ends the run and begins another on the same files and back-ends, as quitting and starting again does.</summary>
    public void Restart(Action? whileStopped = null)
    {
        Engine.Stop();
        whileStopped?.Invoke();
        Boot();
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        End();
        FailOnUnexpectedErrors();
    }

    protected static T Booted<T>(T host)
        where T : TestRuntime
    {
        // Tests that use no host may have left objects and per-run state behind.
        Engine.Stop();
        host.Boot();
        return host;
    }

    protected virtual void Boot()
    {
        StaticState.Restore();
        Time.Clock = Clock;
        DesktopApp.Configure(DataFolders.Below(Folder), sample?.ClientSettings ?? new Dictionary<string, string>());
        DesktopApp.InstallDevices();
        Phone.Permissions.Initial = PermissionState.Granted;
        RecordDevices();
        Renderer.Source = BindRenderer;
    }

    void End()
    {
        if (running != this)
            return;

        running = null;
        Engine.Stop();
        UnbindRenderer();
        Log.Written -= Record;
        sample?.Dispose();
        StaticState.Restore();
        try
        {
            Directory.Delete(Folder, recursive: true);
        }
        catch (IOException)
        {
            // Background work of the ended run is still writing there.
        }
    }
}
