namespace Vusk.Tavrel.ArView;

/// <summary>The base of the touch camera controllers.</summary>
public partial class TavrelGesture : Component
{
    /// <summary>While it is set the controllers ignore touches: a panel or a drag owns the screen.</summary>
    public static bool LockTouch;
}
