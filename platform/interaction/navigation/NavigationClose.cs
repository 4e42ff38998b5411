namespace Vusk.Tavrel.Interaction;

/// <summary>Ends navigation when a finger drags on its object, unless that is under a panel.</summary>
public sealed class NavigationClose : Component, IColliderHandler
{
    public KesmirNavSystem navSystem = null!;

    public static bool IsUIOverride() => TavrelGesture.IsUIOverrideNonRaycast;

    public void OnColliderDrag()
    {
        if (!IsUIOverride())
            navSystem.UnClickLandmark(true);
    }
}
