/*
 * Checks how PointerTranslator turns mouse, wheel and touch events in window coordinates into the
 * phone's touches. Each test sends events to the pointer and then calls NextFrame, which passes
 * them on, steps the runtime and returns the touches of that frame. The layout is fixed, so that a
 * point in the window and its counterpart on the phone can be written down.
 */
using Dravun.Desktop;
using SkiaSharp;

namespace Dravun.Tests.Desktop;

public sealed class PointerTranslatorTests : IDisposable
{
    // A dense, wide window: the phone screen is twice its size, from x = 200 to 1280.
    static readonly SKSizeI Window = new(1480, 2428);
    /// <summary>
    /// Across, (400 - 200) / 2 gives the 100 of OnPhone.
    /// </summary>
    static readonly Vector2 InWindow = new(400, 2140);
    static readonly Vector2 OnPhone = new(100, 100);

    readonly TestRuntime runtime = TestRuntime.Start();
    readonly PointerTranslator pointer = new() { Layout = WindowLayout.Fit(Window, Screen.Size, Vector2.Zero) };

    public void Dispose() => runtime.Dispose();

    [Fact]
    public void APressCountsOnlyOnThePhoneButItsReleaseCountsAnywhere()
    {
        pointer.MouseDown(MouseButton.Left, new Vector2(100, 100), withControl: false);
        Assert.Empty(NextFrame());

        pointer.MouseDown(MouseButton.Left, InWindow, withControl: false);
        pointer.MouseUp(MouseButton.Left, new Vector2(0, InWindow.Y));

        Assert.Equal([(0, TouchPhase.Began, OnPhone)], NextFrame());
        // Press and release came before one frame but take two, so the phone sees the touch begin
        // before it ends. The x is (0 - 200) / 2 = -100, off the screen.
        Assert.Equal([(0, TouchPhase.Ended, new Vector2(-100, 100))], NextFrame());
    }

    [Fact]
    public void ControlAddsAFingerMirroredAboutTheCentre()
    {
        pointer.MouseDown(MouseButton.Left, InWindow, withControl: true);
        NextFrame();
        pointer.MouseMove(InWindow + new Vector2(20, 0));

        // A move of 20 in the window is 10 on the phone. The two fingers' positions add up to
        // (540, 1170), twice the centre they mirror each other about.
        Assert.Equal([(0, TouchPhase.Moved, new(110, 100)), (1, TouchPhase.Moved, new Vector2(430, 1070))], NextFrame());

        pointer.MouseUp(MouseButton.Left, InWindow);
        Assert.Equal([TouchPhase.Ended, TouchPhase.Ended], NextFrame().Select(touch => touch.Phase));
    }

    [Fact]
    public void ARightClickIsAFingerThatRestsLongEnoughWhereverTheMouseGoes()
    {
        pointer.MouseDown(MouseButton.Right, InWindow, withControl: false);
        pointer.MouseUp(MouseButton.Right, InWindow);
        pointer.MouseMove(InWindow * 0.5f);

        // One second of frames, in which the finger must rest for more than half and then lift,
        // though the button was released at once.
        var touches = Enumerable.Range(0, Engine.FramesPerSecond).SelectMany(_ => NextFrame()).ToList();

        Assert.True(touches.Count > Engine.FramesPerSecond / 2);
        Assert.All(touches, touch => Assert.Equal(OnPhone, touch.Position));
        Assert.Equal(TouchPhase.Ended, touches[^1].Phase);
    }

    [Fact]
    public void WhereRightDragLooksTheButtonPassesThroughLikeTheWheel()
    {
        Input.RightDragLooks = true;

        pointer.MouseDown(MouseButton.Right, InWindow, withControl: false);
        pointer.Wheel(new Vector2(0, -2));

        Assert.Empty(NextFrame());
        Assert.True(Input.IsHeld(MouseButton.Right));
        Assert.Equal(new Vector2(0, -0.2f), Input.Wheel);
    }

    [Fact]
    public void RealFingersTakeTheLowestFreeNumber()
    {
        pointer.Touch(70, TouchPhase.Began, InWindow);
        pointer.Touch(71, TouchPhase.Began, InWindow);
        NextFrame();
        pointer.Touch(70, TouchPhase.Ended, InWindow);
        NextFrame();
        pointer.Touch(72, TouchPhase.Began, InWindow);

        // Number 0 went free when 70 ended, so 72 takes it, while 71 keeps 1.
        Assert.Equal([(1, TouchPhase.Stationary, OnPhone), (0, TouchPhase.Began, OnPhone)], NextFrame());
    }

    (int Finger, TouchPhase Phase, Vector2 Position)[] NextFrame()
    {
        pointer.Update();
        runtime.Step();
        return [.. Input.Touches.Select(touch => (touch.Finger, touch.Phase, touch.Position))];
    }
}
