using System.Collections.Concurrent;

namespace Vusk.Runtime;

/// <summary>The main loop's mailbox: other threads post to it, the loop drains it.</summary>
sealed class Inbox
{
    // A chain of quick replies must not starve drawing and input.
    static readonly TimeSpan LongestDrain = TimeSpan.FromMilliseconds(12);

    readonly ConcurrentQueue<Action> queue = new();
    readonly ManualResetEventSlim posted = new(false, spinCount: 0);
    int working;

    public static Inbox Current => PerRun<Inbox>.Value;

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
    }

    public bool WaitForWork(TimeSpan timeout)
    {
        posted.Reset();
        return !queue.IsEmpty || posted.Wait(timeout);
    }

    public bool Drain()
    {
        if (queue.IsEmpty)
            return false;
        var started = System.Diagnostics.Stopwatch.GetTimestamp();
        while (System.Diagnostics.Stopwatch.GetElapsedTime(started) < LongestDrain && queue.TryDequeue(out var action))
            Log.Guard(action);
        return true;
    }
}
