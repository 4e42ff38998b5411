using System.Collections.Concurrent;
using System.Diagnostics;

namespace Vusk.Runtime;

/// <summary>The main loop's mailbox: other threads post to it, the loop drains it.</summary>
sealed class Inbox
{
    // A chain of quick replies must not starve drawing and input.
    static readonly TimeSpan LongestDrain = TimeSpan.FromMilliseconds(12);

    // In a chain of requests to a server on this machine, each reply comes within a fraction of a millisecond of the last.
    // A loop that slept for it would first have to be woken, which a busy machine does late; so while a request is under
    // way just after a reply, the loop watches for the next for a moment without giving up the processor.
    static readonly TimeSpan LongestSpin = TimeSpan.FromMilliseconds(0.5);
    static readonly TimeSpan ChainGap = TimeSpan.FromMilliseconds(2);

    readonly ConcurrentQueue<Action> queue = new();
    readonly ManualResetEventSlim posted = new(false, spinCount: 0);
    long lastDrained;
    int working;
    Action? wake;

    public static Inbox Current => PerRun<Inbox>.Value;

    public bool HasPosted => !queue.IsEmpty;

    public bool IsBusy => Volatile.Read(ref working) > 0 || !queue.IsEmpty;

    /// <summary>Background jobs whose result has not been handled yet.</summary>
    public int Working => Volatile.Read(ref working);

    public void BeginWork() => Interlocked.Increment(ref working);

    public void EndWork(Action completion)
    {
        Post(() =>
        {
            Interlocked.Decrement(ref working);
            completion();
        });
    }

    public void Post(Action action)
    {
        queue.Enqueue(action);
        posted.Set();
        Volatile.Read(ref wake)?.Invoke();
    }

    /// <summary>Until disposed, every post also calls <paramref name="waking"/>, from the thread that posts.</summary>
    public IDisposable WakeWith(Action waking)
    {
        Volatile.Write(ref wake, waking);
        return new Waking(this);
    }

    sealed class Waking(Inbox inbox) : IDisposable
    {
        public void Dispose() => Volatile.Write(ref inbox.wake, null);
    }

    public bool WaitForWork(TimeSpan timeout)
    {
        posted.Reset();
        if (!queue.IsEmpty)
            return true;

        var isEndless = timeout == Timeout.InfiniteTimeSpan;
        var isInChain = Working > 0 && Stopwatch.GetElapsedTime(lastDrained) < ChainGap;
        var spun = isInChain ? Spin(isEndless || timeout > LongestSpin ? LongestSpin : timeout) : TimeSpan.Zero;
        return !queue.IsEmpty || posted.Wait(isEndless ? timeout : TimeSpan.FromTicks(Math.Max(0, (timeout - spun).Ticks)));
    }

    public bool Drain()
    {
        if (queue.IsEmpty)
            return false;
        var started = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(started) < LongestDrain && queue.TryDequeue(out var action))
            Log.Guard(action);
        lastDrained = Stopwatch.GetTimestamp();
        return true;
    }

    /// <summary>Watches the queue for at most that long, and says how long it did.</summary>
    TimeSpan Spin(TimeSpan longest)
    {
        const int PausesPerLook = 20;
        var started = Stopwatch.GetTimestamp();
        while (queue.IsEmpty && Stopwatch.GetElapsedTime(started) < longest)
            Thread.SpinWait(PausesPerLook);

        return Stopwatch.GetElapsedTime(started);
    }
}
