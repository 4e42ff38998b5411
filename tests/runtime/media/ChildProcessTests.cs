/*
 * Runs real command-line tools through ChildProcess and checks what its callers rely on. Arguments
 * and input have to arrive unaltered, and a failed run has to name its cause in a MediaException.
 * A child that is bound to a scene has to stop once that scene unloads.
 */
namespace Dravun.Tests.Runtime;

public class ChildProcessTests
{
    /// <summary>
    /// Sleeps far longer than a test may take, so only a time limit or a cancellation ends it.
    /// </summary>
    static readonly Command Endless = new(new Tool("sleep", "coreutils"), ["600"]);

    [Fact]
    public void ArgumentsAndInputReachTheToolUnchanged()
    {
        const string Hostile = "$(touch x); 'a b' \"c\" *";
        // cat answers while it still reads, and 1 MiB overfills an ordinary pipe, so Run has to
        // write and read at the same time.
        var large = new byte[1 << 20];
        var printed = ChildProcess.Run(new(new("printf", "coreutils"), ["%s", Hostile]));
        Assert.Equal(Hostile, System.Text.Encoding.UTF8.GetString(printed));
        Assert.Equal(large.Length, ChildProcess.Run(new(new("cat", "coreutils"), []) { Input = large }).Length);
    }

    [Fact]
    public void FailuresSayWhatWentWrong()
    {
        static string Failure(Command command) => Assert.Throws<MediaException>(() => ChildProcess.Run(command)).Message;

        Assert.Contains("Install the package \"absent-tools\"", Failure(new(new("dravun-absent-tool", "absent-tools"), [])));
        Assert.Contains("/no/such/file", Failure(new(new("cat", "coreutils"), ["/no/such/file"])));
        Assert.Contains("took too long", Failure(Endless with { TimeLimit = TimeSpan.FromMilliseconds(50) }));
        MediaFixtures.AssertNoChildProcesses();
    }

    [Fact]
    public void AToolEndsWithTheSceneThatOwnsIt()
    {
        using var runtime = TestRuntime.Start();
        SceneLoader.Register("Next", () => { });
        using var child = new ChildProcess(Endless, SceneLoader.Unloading);

        SceneLoader.Load("Next");
        runtime.Step();

        Assert.Throws<OperationCanceledException>(() => child.Read(new byte[1]));
    }
}
