namespace Vusk.Tavrel.ArView;

/// <summary>Takes a press away from its object's button once it turns into a drag, which belongs to the camera.</summary>
public sealed class PassesGestures : Component, IDragHandler;

public static class GestureModifiers
{
    /// <summary>
    /// Lets a gesture begin on a button in the world without clicking it. Call it last: it tags the button's name, and
    /// returns the button wrapped in a stack.
    /// </summary>
    public static SceneObject PassingGestures(this SceneObject button) =>
        Stack(button.Named(button.Name + TavrelGesture.NonRaycastTag)).With(new PassesGestures());
}
