namespace Vusk.Runtime;

/// <summary>
/// The one instance of <typeparamref name="T"/> for the running engine: made on first use, and disposed and
/// forgotten when the engine stops, so that the next run in the same process begins clean.
/// </summary>
public static class PerRun<T> where T : class, new()
{
    static T? instance;

    public static T Value => instance ?? Create();

    /// <summary>The instance, or null when nothing has asked for it yet.</summary>
    public static T? Existing => instance;

    static T Create()
    {
        lock (RunCleanup.Gate)
        {
            if (instance is null)
            {
                var created = instance = new T();
                RunCleanup.Steps.Push(() =>
                {
                    (created as IDisposable)?.Dispose();
                    instance = null;
                });
            }
            return instance;
        }
    }
}

static class RunCleanup
{
    public static readonly Lock Gate = new();
    public static readonly System.Collections.Concurrent.ConcurrentStack<Action> Steps = new();

    public static void Run()
    {
        while (Steps.TryPop(out var step))
            Log.Guard(step);
    }
}
