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

    readonly Stopwatch clock = Stopwatch.StartNew();
    readonly TimeSpan start = TreeTime();

    public double Percent => 100 * ((TreeTime() - start) / clock.Elapsed);

    /// <summary>This process's own time, finely measured, and the system's coarser count of all its descendants.</summary>
    static TimeSpan TreeTime()
    {
        var own = Environment.CpuUsage.TotalTime;
        var reaped = ProcessTree.Read(Environment.ProcessId)?.ReapedTicks ?? 0;
        var living = ProcessTree.Descendants(Environment.ProcessId).Sum(child => child.OwnTicks + child.ReapedTicks);
        return own + TimeSpan.FromSeconds((reaped + living) / TicksPerSecond);
    }

    [DllImport("libc", EntryPoint = "sysconf")]
    static extern long SystemValue(int name);
}
