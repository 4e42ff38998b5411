namespace Vusk.Runtime;

/// <summary>
/// A running task. It is the task's synchronisation context, so whatever the task awaits brings it back through
/// here: onto the main loop, or nowhere once it is stopped.
/// </summary>
public sealed class TaskHandle : SynchronizationContext
{
    sealed class Shared
    {
        public readonly TaskHandle Handle = new();
    }

    readonly Inbox inbox = Inbox.Current;
    List<TaskHandle>? ownersTasks;

    TaskHandle() { }

    /// <summary>False once the task has ended or was stopped.</summary>
    public bool IsRunning { get; private set; } = true;

    internal static TaskHandle Unowned => PerRun<Shared>.Value.Handle;

    internal static TaskHandle Running => Current as TaskHandle ?? Unowned;

    /// <summary>The task will not resume from its present or next wait.</summary>
    public void Stop()
    {
        IsRunning = false;
        ownersTasks?.Remove(this);
        ownersTasks = null;
    }

    public override void Post(SendOrPostCallback d, object? state) => inbox.Post(() => Resume(() => d(state)));

    public override SynchronizationContext CreateCopy() => this;

    internal static TaskHandle Start(Func<Task> task, List<TaskHandle>? ownersTasks)
    {
        var handle = new TaskHandle { ownersTasks = ownersTasks };
        ownersTasks?.Add(handle);
        using (handle.Enter())
            _ = handle.RunToEnd(task);
        return handle;
    }

    internal static TaskHandle NeverStarted() => new() { IsRunning = false };

    internal void Resume(Action continuation)
    {
        if (!IsRunning)
            return;
        using (Enter())
            Log.Guard(continuation);
    }

    internal Scope Enter()
    {
        var scope = new Scope(Current);
        SetSynchronizationContext(this);
        return scope;
    }

    async Task RunToEnd(Func<Task> task)
    {
        try
        {
            await task();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
        Stop();
    }

    internal readonly struct Scope(SynchronizationContext? outer) : IDisposable
    {
        public void Dispose() => SetSynchronizationContext(outer);
    }
}
