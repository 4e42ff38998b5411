using System.Runtime.InteropServices;

namespace Dravun.Benchmarks;

/// <summary>
/// Real time, and the processor time of this thread and of the whole process. Other load on the machine changes those two
/// far less, so compare changes by them; most of the process's time is the software renderer's threads.
/// </summary>
readonly record struct Clocks(double WallMs, double ThreadMs, double ProcessMs)
{
    enum Clock { Monotonic = 1, Process = 2, Thread = 3 }

    public static Clocks Now => new(Read(Clock.Monotonic), Read(Clock.Thread), Read(Clock.Process));

    public static Clocks operator -(Clocks end, Clocks start) =>
        new(end.WallMs - start.WallMs, end.ThreadMs - start.ThreadMs, end.ProcessMs - start.ProcessMs);

    static double Read(Clock clock)
    {
        _ = GetTime(clock, out var time);
        return time.Seconds * 1e3 + time.Nanoseconds / 1e6;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    static extern int GetTime(Clock clock, out Reading time);

    readonly record struct Reading(long Seconds, long Nanoseconds);
}
