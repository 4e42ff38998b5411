/*
 * Sends raw finger events to a full-page button and records which of its click, long press and
 * double click callbacks run, and in what order. The simulated clock decides the outcome, so each
 * test moves time with RunFor or PauseSeconds instead of waiting. The element is built and stepped
 * once in the constructor, before a finger can reach it.
 */
namespace Dravun.Tests.Platform;

public sealed class ButtonExtensionTests : IDisposable
{
    readonly TestRuntime runtime = TestRuntime.Start();
    readonly List<string> events = [];
    readonly Vector2 centre = Screen.Size / 2;
    ButtonExtension extension = null!;

    public ButtonExtensionTests()
    {
        SceneLoader.Build(() => Overlay("Scene", OverlayOrder.Page, Area()
            .OnClick(() => events.Add("click"))
            .OnLongPress(() => events.Add("long"))
            .OnDoubleClick(() => events.Add("double"))
            .Bind(out extension)));
        runtime.Step();
    }

    public void Dispose() => runtime.Dispose();

    [Theory]
    [InlineData(0.4, 0, false, "click")]
    [InlineData(0.6, 0, false, "long")]
    [InlineData(0.6, 16, false, "")]
    [InlineData(0.1, 16, false, "")]
    [InlineData(0.1, 4, false, "click")]
    [InlineData(0.1, 4, true, "")]
    public void APressIsAClickALongPressOrNothing(double seconds, float slidePixels, bool strict, string expected)
    {
        // With VectorDetect on, even a 4 pixel slide cancels the press; with it off 4 pixels pass
        // and 16 don't.
        extension.VectorDetect = strict;
        var end = centre + new Vector2(slidePixels, 0);

        // The slide comes before the time runs, so a long press that would fall due at 0.6 seconds
        // is already cancelled.
        runtime.Send(new InputEvent.FingerDown(0, centre), new InputEvent.FingerMove(0, end));
        runtime.RunFor(seconds);
        runtime.Send(new InputEvent.FingerUp(0, end));

        Assert.Equal(expected, string.Join(' ', events));
    }

    [Theory]
    [InlineData(0.15, "click click double")]
    [InlineData(0.3, "click click")]
    public void TwoQuickTapsAreADoubleClickToo(double secondsApart, string expected)
    {
        // The second tap still reports its own click before the double click, so a handler for
        // both runs twice as a click.
        runtime.PauseSeconds = secondsApart;
        runtime.Tap(centre);
        runtime.Tap(centre);
        Assert.Equal(expected, string.Join(' ', events));
    }

    [Fact]
    public void ASecondFingerOrADisabledButtonCancelsThePress()
    {
        runtime.Send(new InputEvent.FingerDown(0, centre), new InputEvent.FingerDown(1, centre / 2));
        // Runs well past the long press time, so a press that was not cancelled would show up as
        // "long".
        runtime.RunFor(1);
        runtime.Send(new InputEvent.FingerUp(0, centre), new InputEvent.FingerUp(1, centre / 2));
        runtime.RunFor(1);

        extension.button.Interactable = false;
        runtime.DoubleTap(centre);
        runtime.LongPress(centre);

        Assert.Empty(events);
    }
}
