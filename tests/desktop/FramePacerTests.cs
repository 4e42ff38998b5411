using Dravun.Desktop;

namespace Dravun.Tests.Desktop;

// In real time, as the window runs it. The margins are wide, for a loaded machine.
public sealed class FramePacerTests : IDisposable
{
    static readonly TimeSpan UsualPeriod = TimeSpan.FromSeconds(1.0 / Engine.FramesPerSecond);

    readonly TestRuntime runtime = TestRuntime.Start();
    readonly Events events = new();
    readonly FramePacer pacer;

    public FramePacerTests() => pacer = new FramePacer(events);

    public void Dispose() => runtime.Dispose();

    [Fact]
    public void AStillScreenHasFramesTenTimesASecondAndATimerStillFiresOnTime()
    {
        Assert.InRange(FramesUntilRest(), Engine.FramesPerSecond / 2, Engine.FramesPerSecond / 2 + 1);
        Assert.InRange(Frame(), FramePacer.RestingPeriod * 0.9, FramePacer.RestingPeriod * 1.6);

        var owner = SceneObject.Create("owner").Add<Owner>();
        double? firedAt = null;
        var due = Time.Elapsed + 0.035;
        owner.StartTask(async () =>
        {
            await Wait.Seconds(0.035f);
            firedAt = Time.Elapsed;
        });
        var waited = Frame();

        Assert.InRange(waited.TotalSeconds, 0.035, 0.08);
        Assert.NotNull(firedAt);
        Assert.InRange(firedAt.Value - due, -1e-5, 0.05);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AReplyOrAnInputEndsARestAtOnce(bool isInput)
    {
        FramesUntilRest();
        var handled = false;
        _ = Task.Run(async () =>
        {
            await Task.Delay(20);
            if (isInput)
                events.Press();
            else
                Inbox.Current.Post(() => handled = true);
        });

        var waited = Frame();

        Assert.InRange(waited.TotalSeconds, 0.015, FramePacer.RestingPeriod.TotalSeconds * 0.8);
        Assert.Equal(!isInput, handled);

        // An input is followed by frames at the usual rate; a reply that changed nothing on the screen is not.
        Assert.Equal(!isInput, Engine.MayRest);
        if (isInput)
            Assert.InRange(Frame(), TimeSpan.Zero, UsualPeriod * 2);
    }

    int FramesUntilRest()
    {
        var frames = 0;
        for (; !Engine.MayRest; frames++)
            Frame();
        return frames;
    }

    // As the desktop session runs a frame; the window draws what was asked for.
    TimeSpan Frame()
    {
        pacer.WaitForNextFrame();
        var since = pacer.BeginFrame();
        Engine.Step((float)since.TotalSeconds);
        Screen.MarkDrawn();
        return since;
    }

    sealed class Owner : Component;

    // Stands for the window: a press arrives from another thread, as the system delivers it.
    sealed class Events : IEventWait
    {
        readonly SemaphoreSlim signal = new(0);
        volatile bool isPressed;

        public bool WaitForEvent(TimeSpan longest)
        {
            if (!signal.Wait(longest) || !isPressed)
                return false;
            isPressed = false;
            Input.Send(new InputEvent.Wheel(Vector2.UnitY));
            return true;
        }

        public void Wake() => signal.Release();

        public void Press()
        {
            isPressed = true;
            signal.Release();
        }
    }
}
