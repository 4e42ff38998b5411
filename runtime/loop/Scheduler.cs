namespace Vusk.Runtime;

/// <summary>Resumes waiting tasks when their time or frame has come.</summary>
sealed class Scheduler
{
    // Frame times are floats: sixty of them must count as a whole second.
    const double ToleranceSeconds = 1e-5;

    readonly record struct Waiter(TaskHandle Task, Action Continuation, double Due);

    readonly List<Waiter> addedThisFrame = [];
    readonly PriorityQueue<Waiter, (double Due, long Order)> waiting = new();
    readonly Queue<Waiter> endOfFrame = new();
    long order;

    public static Scheduler Current => PerRun<Scheduler>.Value;

    public void After(float seconds, TaskHandle task, Action continuation) =>
        addedThisFrame.Add(new Waiter(task, continuation, Time.Elapsed + (seconds > 0 ? seconds : 0)));

    public void AtEndOfFrame(TaskHandle task, Action continuation) => endOfFrame.Enqueue(new Waiter(task, continuation, 0));

    /// <summary>The frame time at which the first waiter is due, or null when none waits.</summary>
    public double? NextDue
    {
        get
        {
            double? first = waiting.TryPeek(out var next, out _) ? next.Due : null;
            foreach (var waiter in addedThisFrame)
                first = Math.Min(first ?? double.MaxValue, waiter.Due);
            return first;
        }
    }

    public void BeginFrame()
    {
        foreach (var waiter in addedThisFrame)
            waiting.Enqueue(waiter, (waiter.Due, order++));
        addedThisFrame.Clear();
    }

    public void RunDue()
    {
        while (waiting.TryPeek(out var waiter, out _) && waiter.Due <= Time.Elapsed + ToleranceSeconds)
        {
            waiting.Dequeue();
            waiter.Task.Resume(waiter.Continuation);
        }
    }

    public void RunEndOfFrame()
    {
        for (var count = endOfFrame.Count; count > 0; count--)
        {
            var waiter = endOfFrame.Dequeue();
            waiter.Task.Resume(waiter.Continuation);
        }
    }
}
