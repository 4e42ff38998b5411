namespace Vusk.Runtime.Scenes;

public abstract partial class Component
{
    List<TaskHandle>? tasks;
    List<(Action Call, TaskHandle Timer)>? calls;

    /// <summary>
    /// Runs an async method up to its first wait. It never resumes after <see cref="StopTasks"/>, or after this
    /// component's object was hidden or destroyed; on a hidden object it does not start.
    /// </summary>
    public TaskHandle StartTask(Func<Task> task)
    {
        if (!IsDestroyed && SceneObject is { IsShown: true })
            return TaskHandle.Start(task, tasks ??= []);
        Log.Warning($"{GetType().Name} cannot start a task while its object is hidden.");
        return TaskHandle.NeverStarted();
    }

    public void StopTasks()
    {
        while (tasks is { Count: > 0 })
            tasks[^1].Stop();
    }

    /// <summary>Calls once after a delay (0 means next frame), also while hidden, unless cancelled or destroyed.</summary>
    public void CallAfter(float seconds, Action call) => Schedule(call, seconds, null);

    /// <summary>Calls after a delay and then at every interval, until cancelled or destroyed.</summary>
    public void CallRepeating(float delaySeconds, float intervalSeconds, Action call) =>
        Schedule(call, delaySeconds, intervalSeconds);

    public bool IsCallScheduled(Action call) => calls?.Exists(entry => entry.Call == call && entry.Timer.IsRunning) == true;

    /// <summary>Cancels the delayed and repeating calls of that method.</summary>
    public void CancelCall(Action call) => Cancel(call);

    public void CancelAllCalls() => Cancel(null);

    void Cancel(Action? call)
    {
        for (var i = 0; i < calls?.Count; i++)
        {
            if (call is null || calls[i].Call == call)
                calls[i].Timer.Stop();
        }
        calls?.RemoveAll(static entry => !entry.Timer.IsRunning);
    }

    void Schedule(Action call, float delaySeconds, float? intervalSeconds)
    {
        if (IsDestroyed)
            return;
        (calls ??= []).RemoveAll(static entry => !entry.Timer.IsRunning);
        calls.Add((call, Engine.StartTask(async () =>
        {
            await Wait.Seconds(delaySeconds);
            TaskHandle.Unowned.Resume(call);
            while (intervalSeconds is { } interval)
            {
                await Wait.Seconds(interval);
                TaskHandle.Unowned.Resume(call);
            }
        })));
    }
}
