/*
 * Runs tools as child processes with redirected streams, all started from one background thread.
 * Start builds the command line, queues a launch and blocks until that thread has run it and
 * handed back the process or an exception. Children holds each started process until Release
 * removes it, so that the exit handler can kill those still listed.
 */
using System.Collections.Concurrent;
using System.ComponentModel;
using System.Diagnostics;

namespace Vusk.Runtime.Media;

/// <summary>Starts child processes so that none outlives this program, however it ends.</summary>
static class ProcessLauncher
{
    static readonly string? Setpriv = new Tool("setpriv", "util-linux").Find();
    static readonly string? Prlimit = new Tool("prlimit", "util-linux").Find();
    static readonly BlockingCollection<Action> Launches = [];
    static readonly ConcurrentDictionary<Process, bool> Children = new();

    static ProcessLauncher()
    {
        // Linux sends the death signal when the starting *thread* ends, so one lasting thread starts every child.
        new Thread(RunLaunches) { IsBackground = true, Name = "Process launcher" }.Start();
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Array.ForEach([.. Children.Keys], Kill);
    }

    public static int RunningCount => Children.Count;

    public static Process Start(Tool tool, IEnumerable<string> arguments, long memoryLimitBytes)
    {
        List<string> line = [tool.Require(), .. arguments];
        if (Prlimit != null && memoryLimitBytes > 0)
            line.InsertRange(0, [Prlimit, FormattableString.Invariant($"--as={memoryLimitBytes}"), "--core=0"]);
        // Goes in front of prlimit, giving for a limit of 1000: setpriv --pdeathsig KILL prlimit
        // --as=1000 --core=0 tool arguments. Each wrapper replaces itself with the next program,
        // so the process id, death signal and limits carry over to the tool.
        if (Setpriv != null)
            line.InsertRange(0, [Setpriv, "--pdeathsig", "KILL"]);

        var info = new ProcessStartInfo(line[0], line.Skip(1))
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            CreateNoWindow = true,
        };
        var started = new TaskCompletionSource<Process>(TaskCreationOptions.RunContinuationsAsynchronously);
        Launches.Add(() => Launch(tool, info, started));
        return started.Task.GetAwaiter().GetResult();
    }

    public static void Kill(Process process)
    {
        try
        {
            process.Kill();
        }
        catch (Exception error) when (error is InvalidOperationException or Win32Exception)
        {
            // It has ended by itself.
        }
    }

    public static void Release(Process process)
    {
        // Killing comes first, or the wait would last as long as a tool that is still running.
        Kill(process);
        process.WaitForExit();
        Children.TryRemove(process, out _);
        process.Dispose();
    }

    static void Launch(Tool tool, ProcessStartInfo info, TaskCompletionSource<Process> started)
    {
        try
        {
            Process process = Process.Start(info)!;
            Children[process] = true;
            started.SetResult(process);
        }
        catch (Exception error)
        {
            // The failure is rethrown in the waiting Start; escaping here, it would end the
            // launcher thread and leave later callers blocked.
            started.SetException(new MediaException($"The program \"{tool.Name}\" could not start: {error.Message}", error));
        }
    }

    static void RunLaunches()
    {
        foreach (Action launch in Launches.GetConsumingEnumerable())
            launch();
    }
}
