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

    public static Task<T> Run<T>(Func<Task<T>> work)
    {
        var inbox = Inbox.Current;
        var completion = new TaskCompletionSource<T>();
        inbox.BeginWork();
        Task.Run(work).ContinueWith(
            finished => inbox.EndWork(() => completion.SetFromTask(finished)),
            CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
        return completion.Task;
    }

    /// <summary>A way for a long-lived thread to hand actions to this run's main loop. Get it on the main loop.</summary>
    public static Action<Action> MainLoopPoster() => Inbox.Current.Post;
}
