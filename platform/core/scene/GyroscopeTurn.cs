/*
 * Copies the phone's attitude into the object's local rotation on each update, after enabling it
 * has switched the gyroscope on.
 */
namespace Vusk.Tavrel.Core;

/// <summary>Turns its object as the phone is turned.</summary>
public sealed class GyroscopeTurn : Component
{
    static readonly Quaternion Upright = Quaternion.Euler(90, 0, 0);

    protected override void OnEnable() => Device.Gyroscope.Enabled = true;

    protected override void OnUpdate()
    {
        var gyroscope = Device.Gyroscope;
        // Without a gyroscope the object keeps the rotation it had.
        if (!gyroscope.IsSupported)
            return;
        var attitude = gyroscope.Attitude;
        Transform.LocalRotation = Upright * new Quaternion(attitude.X, attitude.Y, -attitude.Z, -attitude.W);
    }
}
