namespace Vusk.Tavrel.ArView;

/// <summary>Places the AR root. Tracking owns the camera's local pose, so the camera is moved by moving its parent.</summary>
public sealed class ARRootFix : Component
{
    public Transform? root;
    public Transform? child;
    public Transform? target;

    public static float Rad(float degrees) => float.DegreesToRadians(degrees);

    /// <summary>Gives the root that yaw, and the position at which its child stands on the target.</summary>
    public static void Fit(Transform root, Transform child, Vector3 target, float rotate = 0)
    {
        root.LocalRotation = Yaw(rotate);
        root.LocalPosition = target - root.LocalRotation * child.LocalPosition;
    }

    public static void Fit(Transform root, Transform child, float rotate) => Fit(root, child, Vector3.Zero, rotate);

    /// <summary>Gives the root the opposite yaw, and stands it where the child's offset leads from the target.</summary>
    public static void ReverseFit(Transform root, Transform child, Vector3 target, float rotate = 0)
    {
        root.LocalRotation = Yaw(-rotate);
        root.LocalPosition = target + root.LocalRotation * child.LocalPosition;
    }

    public static void ReverseFit(Transform root, Transform child, float rotate) => ReverseFit(root, child, Vector3.Zero, rotate);

    /// <summary>Shifts the root as far as brings the target to the origin, then turns it back about the origin.</summary>
    public static void ReverseFitV2(Transform root, Vector3 target, float rotate)
    {
        var turn = Yaw(-rotate);
        (root.Position, root.Rotation) = (turn * (root.Position - target), turn * root.Rotation);
    }

    public void Fix()
    {
        if (root is not null && child is not null && target is not null)
            Fit(root, child, target.LocalPosition);
    }

    static Quaternion Yaw(float degrees) => Quaternion.Euler(0, degrees, 0);
}
