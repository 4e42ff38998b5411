/*
 * Reapplies the angles only when they or the transform's world version have changed.
 */
namespace Vusk.Tavrel.Foundation;

/// <summary>Holds its world rotation, however its parents turn.</summary>
public sealed class LockRotation : Component
{
    public Vector3 euler;

    (Vector3 Euler, int Version)? applied;

    protected override void OnLateUpdate()
    {
        if (applied == (euler, Transform.WorldVersion))
            return;
        Transform.EulerAngles = euler;
        // The version is read after the write, so that write is not taken for a new change.
        applied = (euler, Transform.WorldVersion);
    }
}
