namespace Vusk.Tavrel.ArView;

/// <summary>Takes a press away from the buttons below its object once it turns into a drag, which is the camera's.</summary>
public sealed class PassesGestures : Component, IDragHandler;
