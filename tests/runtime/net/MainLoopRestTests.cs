/*
 * Checks when the main loop may rest, by Engine.MayRest, and how long until it has a timer to
 * serve, by Engine.SecondsToNextTimer. StillFrames steps the runtime and marks the screen as drawn
 * after each step, and EveryFrame lets a test run an action inside each frame.
 */
namespace Dravun.Tests.Runtime;

public sealed class MainLoopRestTests : IDisposable
{
    readonly TestRuntime runtime = TestRuntime.Start();

    public void Dispose() => runtime.Dispose();

    [Fact]
    public void TheLoopMayRestOnlyOnceTheScreenHasStoodStillForHalfASecond()
    {
        Screen.Invalidate();
        // At 60 frames a second this is 30 still frames, which are not yet enough; the 31st is.
        StillFrames(Engine.FramesPerSecond / 2);
        Assert.False(Engine.MayRest);

        StillFrames(1);
        Assert.True(Engine.MayRest);

        Screen.Invalidate();
        StillFrames(1);
        Assert.False(Engine.MayRest);
    }

    [Theory]
    [InlineData("a drawn frame")]
    [InlineData("an input")]
    [InlineData("a held key")]
    [InlineData("a held finger")]
    [InlineData("a frame that asks to stay awake")]
    [InlineData("a reply that waits")]
    public void WhatMustSeeTheNextFrameKeepsTheLoopAwake(string what)
    {
        StillFrames(Engine.FramesPerSecond);
        Assert.True(Engine.MayRest);

        var keeper = SceneObject.Create("keeper").Add<EveryFrame>();
        // These two causes must come from within a frame, so the component repeats them at each
        // update; the others leave its empty action in place.
        keeper.Work = what switch
        {
            "a drawn frame" => Screen.Invalidate,
            "a frame that asks to stay awake" => Engine.KeepAwake,
            _ => keeper.Work,
        };
        if (what == "an input")
            Input.Send(new InputEvent.Wheel(Vector2.UnitY));
        else if (what == "a held key")
            Input.Send(new InputEvent.KeyDown(Key.W));
        else if (what == "a held finger")
            Input.Send(new InputEvent.FingerDown(0, Screen.Size / 2));
        StillFrames(1);
        // Posted after the last step, so that it is still unhandled when MayRest is read.
        if (what == "a reply that waits")
            Inbox.Current.Post(() => { });

        Assert.False(Engine.MayRest);
        // A turn of the wheel is over at once, so a still second brings rest again. The key and
        // the finger are never released, and the component repeats its action, so those go on
        // keeping the loop awake.
        if (what is "an input")
        {
            StillFrames(Engine.FramesPerSecond);
            Assert.True(Engine.MayRest);
        }
        else if (what is not "a reply that waits")
        {
            StillFrames(Engine.FramesPerSecond);
            Assert.False(Engine.MayRest);
        }
    }

    [Fact]
    public void TheNextTimerIsThatOfTheFirstTaskOrCallDue()
    {
        var owner = SceneObject.Create("owner").Add<EveryFrame>();
        Assert.Null(Engine.SecondsToNextTimer);

        owner.CallAfter(2, () => { });
        owner.StartTask(async () => await Wait.Seconds(0.5f));
        Assert.Equal(0.5, Engine.SecondsToNextTimer!.Value, 3);

        // Six steps take 0.1 s, which leaves 0.4 of the task's 0.5 s.
        runtime.Step(6);
        Assert.Equal(0.4, Engine.SecondsToNextTimer!.Value, 2);

        owner.StartTask(async () => await Wait.NextFrame);
        Assert.Equal(0, Engine.SecondsToNextTimer);
    }

    // The window draws what was asked for, so that the next frame starts with nothing to draw.
    void StillFrames(int count)
    {
        for (var frame = 0; frame < count; frame++)
        {
            runtime.Step();
            Screen.MarkDrawn();
        }
    }

    sealed class EveryFrame : Component
    {
        public Action Work = () => { };

        protected override void OnUpdate() => Work();
    }
}
