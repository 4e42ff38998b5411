namespace Vusk.Runtime;

/// <summary>Work that must not block the main loop. The returned task completes on the main loop.</summary>
public static class Background
{
    public static Task<T> Run<T>(Func<T> work) => Run(() => Task.FromResult(work()));

    public static Task Run(Action work) => Run(() =>
    {
        work();
        return true;
    });

    public static Task<T> Run<T>(Func<Task<T>> work) => HandOver(Task.Run(work));

    /// <summary>
    /// Runs asynchronous work on this thread up to its first wait that does not complete at once, and the rest off the
    /// main loop; the returned task completes on the main loop, as that of <see cref="Run{T}(Func{Task{T}})"/> does. For
    /// work whose start is short, such as a small request, this saves handing it to another thread first.
    /// </summary>
    public static Task<T> Begin<T>(Func<Task<T>> work)
    {
        var caller = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(null);
        try
        {
            return HandOver(work());
        }
        catch (Exception error)
        {
            return HandOver(Task.FromException<T>(error));
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(caller);
        }
    }

    static Task<T> HandOver<T>(Task<T> work)
    {
        var inbox = Inbox.Current;
        var completion = new TaskCompletionSource<T>();
        inbox.BeginWork();
        work.ContinueWith(
            finished => inbox.EndWork(() => completion.SetFromTask(finished)),
            CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
        return completion.Task;
    }

    /// <summary>A way for a long-lived thread to hand actions to this run's main loop. Get it on the main loop.</summary>
    public static Action<Action> MainLoopPoster() => Inbox.Current.Post;
}
