namespace Vusk.Tavrel.Interaction;

/// <summary>A point handle of a strip or a wall, which a finger drags over the floor while it may be edited.</summary>
public sealed class DragCube : Component, IColliderHandler
{
    static readonly Vector3 ShownScale = new(0.15f, 0.03f, 0.15f);

    public bool b_Editable;

    /// <summary>The point's index in its strip.</summary>
    public int index;

    public void OnSelected(bool isSelected) => Transform.LocalScale = isSelected ? ShownScale : Vector3.Zero;

    public static bool IsUIOverride() => TavrelGesture.IsUIOverrideNonRaycast;

    /// <summary>Follows the pointer over the level of the world's origin, taking where it meets that as its own place.</summary>
    public void OnColliderDrag()
    {
        if (!b_Editable || (TavrelMainCamera.Find()?.GetCurrentModeCam() ?? Camera.Main) is not { } camera)
            return;
        if (FloorHit(camera.ScreenPointToRay(Input.MousePosition)) is { } hit)
            Transform.LocalPosition = new Vector3(hit.X, 0, hit.Z);
    }

    /// <summary>Where a ray meets the level through the world's origin, if it does ahead of its start.</summary>
    public static Vector3? FloorHit(Ray ray)
    {
        var facing = Vector3.Dot(Vector3.UnitY, ray.Direction);
        if (MathF.Abs(facing) < Math.Max(1e-6f * MathF.Abs(facing), 8 * float.Epsilon))
            return null;
        var distance = -ray.Origin.Y / facing;
        return distance > 0 ? ray.GetPoint(distance) : null;
    }
}
