namespace Vusk.Runtime.UI;

/// <summary>
/// Puts the caret in the field beside it each time it comes on the screen, for a sheet or dialog that is there for that one
/// field, so that what the user types first is not lost.
/// </summary>
public sealed class FocusWhenShown : Component
{
    protected override void OnEnable() => StartTask(async () =>
    {
        // A sheet opening in this frame is laid out and started by the next.
        await Wait.NextFrame;
        Get<InputField>()?.Focus();
    });
}
