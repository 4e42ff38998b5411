using System.Diagnostics;

namespace Dravun.Desktop;

/// <summary>Where the main loop waits between frames for the window's events.</summary>
internal interface IEventWait
{
    /// <summary>Waits at most that long for an event and takes it. False when the time ran out or <see cref="Wake"/> ended it.</summary>
    bool WaitForEvent(TimeSpan longest);

    /// <summary>Ends a wait at once; any thread may call it.</summary>
    void Wake();
}

/// <summary>
/// Says when the next frame is due and waits for it, handling replies meanwhile. Frames come 60 times a second; once the
/// screen has stood still and nothing waits for the next frame, they come ten times a second, so that what pages and flows
/// test in their frames is still tested, with the time that has passed. A timer that falls due, an input or a reply ends
/// such a rest at once.
/// </summary>
internal sealed class FramePacer(IEventWait events)
{
    public static readonly TimeSpan RestingPeriod = TimeSpan.FromSeconds(0.1);

    readonly Stopwatch clock = Stopwatch.StartNew();
    TimeSpan nextFrame;

    /// <summary>When the last frame began.</summary>
    public TimeSpan LastFrame { get; private set; }

    public TimeSpan Now => clock.Elapsed;

    /// <summary>Notes that a frame begins now, and gives the time since the last one began.</summary>
    public TimeSpan BeginFrame()
    {
        var (now, last) = (clock.Elapsed, LastFrame);
        LastFrame = now;
        return now - last;
    }

    /// <summary>Handles replies as they arrive until the next frame is due. Frames that were missed are not made up.</summary>
    public void WaitForNextFrame()
    {
        var period = TimeSpan.FromSeconds(1.0 / Engine.TargetFrameRate);
        nextFrame = TimeSpan.FromTicks(Math.Max((nextFrame + period).Ticks, clock.Elapsed.Ticks));
        if (Engine.MayRest && RestEnd() is var end && end > nextFrame)
        {
            switch (Rest(end))
            {
                case Woken.ByInput:
                    nextFrame = clock.Elapsed;
                    return;
                case Woken.ByReply:
                    // What the reply changed is shown on the next frame at the usual rate.
                    break;
                default:
                    nextFrame = end;
                    return;
            }
        }

        while (nextFrame - clock.Elapsed is { Ticks: > 0 } left)
        {
            // A wait counts whole milliseconds; rounding down would spin through the last one.
            Engine.HandleReplies(WholeMilliseconds(left));
        }
    }

    enum Woken { NotAtAll, ByInput, ByReply }

    // A frame that a timer falls due in begins once its time has passed, as the frame's step is the time since the last.
    TimeSpan RestEnd()
    {
        var rest = Engine.SecondsToNextTimer is { } seconds && seconds < RestingPeriod.TotalSeconds
            ? TimeSpan.FromSeconds(seconds)
            : RestingPeriod;
        return LastFrame + rest;
    }

    Woken Rest(TimeSpan end)
    {
        using var waking = Engine.WakeWith(events.Wake);
        while (end - clock.Elapsed is { Ticks: > 0 } left)
        {
            if (Engine.HandleReplies())
                return Woken.ByReply;
            if (events.WaitForEvent(WholeMilliseconds(left)))
                return Woken.ByInput;
        }
        return Woken.NotAtAll;
    }

    static TimeSpan WholeMilliseconds(TimeSpan time) => TimeSpan.FromMilliseconds(Math.Ceiling(time.TotalMilliseconds));
}
