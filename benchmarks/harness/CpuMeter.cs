using System.Runtime.InteropServices;
using Dravun.Tests.Support;

namespace Dravun.Benchmarks;

/// <summary>
/// The share of one core that the application has taken since the meter started, its child processes included (ffmpeg,
/// assimp), since a visitor's machine pays for those too. A child that ended is counted once it was waited for.
/// </summary>
sealed class CpuMeter
{
    const int ClockTicksName = 2;

    static readonly double TicksPerSecond = SystemValue(ClockTicksName);

    readonly Stopwatch clock;
    readonly TimeSpan start;

    // Reading the tree often enough, and a moment before the window, has the runtime compile that reading optimised
    // before the window starts rather than in it.
    const int Rehearsals = 40;
    static readonly TimeSpan CompilerCatchesUp = TimeSpan.FromSeconds(0.5);

    public CpuMeter()
    {
        for (var reading = 0; reading < Rehearsals; reading++)
            ChildrenTime();
        Thread.Sleep(CompilerCatchesUp);

        // The meter's own reading of the process tree falls outside the window that it measures, at both ends.
        var children = ChildrenTime();
        (clock, start) = (Stopwatch.StartNew(), Environment.CpuUsage.TotalTime + children);
    }

    public double Percent
    {
        get
        {
            var (elapsed, own) = (clock.Elapsed, Environment.CpuUsage.TotalTime);
            return 100 * ((own + ChildrenTime() - start) / elapsed);
        }
    }

    /// <summary>The system's count, coarser than this process's own, of the time of all its descendants.</summary>
    static TimeSpan ChildrenTime()
    {
        var reaped = ProcessTree.Read(Environment.ProcessId)?.ReapedTicks ?? 0;
        var living = ProcessTree.Descendants(Environment.ProcessId).Sum(child => child.OwnTicks + child.ReapedTicks);
        return TimeSpan.FromSeconds((reaped + living) / TicksPerSecond);
    }

    [DllImport("libc", EntryPoint = "sysconf")]
    static extern long SystemValue(int name);
}
