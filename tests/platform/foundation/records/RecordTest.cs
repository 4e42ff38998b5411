/*
 * Gives record tests a running TestRuntime and a platform base address; xUnit builds a new
 * instance per test, so each starts and disposes its own runtime.
 */
namespace Dravun.Tests.Platform;

/// <summary>A runtime whose platform has a base address but no back-end.</summary>
public abstract class RecordTest : IDisposable
{
    protected const string Base = "https://platform.example";

    /// <summary>
    /// Property initialisers run before a constructor body, so the runtime has already started when
    /// the address is set.
    /// </summary>
    protected RecordTest() => TavrelSettingConfig.DEV_CustomIPAddress = Base;

    protected TestRuntime Runtime { get; } = TestRuntime.Start();

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Runtime.Dispose();
    }

    /// <summary>
    /// A negative count gives a time in the future.
    /// </summary>
    protected static string SecondsAgo(long seconds) => Time.Now.AddSeconds(-seconds).ToString("yyyy-MM-dd HH:mm:ss");

    protected static void CachePicture(string path, int width, int height) =>
        AtomicFile.WriteBytes(AppFolders.Data + path, Pictures.Filled(width, height, Color.White).EncodePng());
}
