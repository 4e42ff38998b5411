using System.Runtime.CompilerServices;

namespace Vusk.Runtime;

/// <summary>What a task can await besides a reply: <c>await Wait.Seconds(2)</c>.</summary>
public readonly struct Wait : INotifyCompletion
{
    readonly float seconds;
    readonly bool untilEndOfFrame;

    Wait(float seconds, bool untilEndOfFrame) => (this.seconds, this.untilEndOfFrame) = (seconds, untilEndOfFrame);

    public static Wait NextFrame => default;

    /// <summary>Resumes after this frame is drawn, when the screen may be read back.</summary>
    public static Wait EndOfFrame => new(0, true);

    public bool IsCompleted => false;

    /// <summary>Resumes on a later frame, once that much frame time has passed; 0 means the next frame.</summary>
    public static Wait Seconds(float seconds) => new(seconds, false);

    /// <summary>Tests the condition now and then once a frame.</summary>
    public static async Task Until(Func<bool> condition)
    {
        while (!condition())
            await NextFrame;
    }

    public Wait GetAwaiter() => this;

    public void GetResult() { }

    public void OnCompleted(Action continuation)
    {
        if (untilEndOfFrame)
            Scheduler.Current.AtEndOfFrame(TaskHandle.Running, continuation);
        else
            Scheduler.Current.After(seconds, TaskHandle.Running, continuation);
    }
}
