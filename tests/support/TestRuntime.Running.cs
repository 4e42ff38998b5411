using System.Diagnostics;

namespace Dravun.Tests.Support;

// Frames take no real time. Only background work does, and it is over before the next frame, so runs are repeatable.
public partial class TestRuntime
{
    static readonly TimeSpan FrameTime = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / Engine.FramesPerSecond + 1);
    static readonly TimeSpan LongestBackgroundWork = TimeSpan.FromMinutes(2);
    static readonly TimeSpan HeldReplyPoll = TimeSpan.FromMilliseconds(2);

    /// <summary>Runs frames, each after <see cref="Settle"/>.</summary>
    public override void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Settle();
            Clock.Advance(FrameTime);
            Engine.Step();
        }
    }

    /// <summary>Runs frames until a thread of the application's own has done what it should, in real time.</summary>
    public void RunUntilThreadsDone(Func<bool> condition, double seconds = 20)
    {
        var until = Stopwatch.StartNew();
        while (!condition())
        {
            if (until.Elapsed.TotalSeconds > seconds)
                throw Failure($"After {seconds} s of real time a thread has still not done its work.");
            Thread.Sleep(20);
            Step();
        }
    }

    /// <summary>Runs the work as a task of the main loop, and frames until it ends.</summary>
    public T Await<T>(Func<Task<T>> work)
    {
        Task<T>? task = null;
        Await(() => (Task)(task = work()));
        return task!.Result;
    }

    /// <inheritdoc cref="Await{T}"/>
    public void Await(Func<Task> work)
    {
        Task task;
        using (TaskHandle.Unowned.Enter())
        {
            task = work();
        }

        RunUntil(() => task.IsCompleted);
        task.GetAwaiter().GetResult();
    }

    /// <summary>Handles replies, without a frame, until all that is left is what the sample holds back.</summary>
    public void Settle()
    {
        var started = Stopwatch.GetTimestamp();
        while (Engine.HandleReplies() || (Inbox.Current.Working > 0 && Inbox.Current.Working > (sample?.HeldReplies ?? 0)))
        {
            Engine.HandleReplies(Inbox.Current.Working > 0 ? HeldReplyPoll : TimeSpan.Zero);
            if (Stopwatch.GetElapsedTime(started) > LongestBackgroundWork)
                throw Failure("Background work does not end.");
        }
    }
}
