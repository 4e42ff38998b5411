/*
 * Derives gyroscope and compass readings from the walker's pose, which is sensed only while the
 * sensor is enabled; a disabled one gives a neutral value.
 */
namespace Dravun.Desktop.Phone;

internal sealed class SimulatedGyroscope(SimulatedPhone phone) : IGyroscope
{
    public bool IsSupported => phone.IsOn(PhoneSwitch.Gyroscope);

    /// <summary>
    /// The stored wish outlives the switch, so turning support back on enables the sensor again.
    /// </summary>
    public bool Enabled { get => field && IsSupported; set; }

    public Quaternion Attitude
    {
        get
        {
            if (!Enabled)
                return Quaternion.Identity;

            // The sensor rests when the phone lies face up, and its axes are right-handed.
            var turn = Quaternion.Euler(-90, 0, 0) * phone.Sense().Rotation;
            return new Quaternion(turn.X, turn.Y, -turn.Z, -turn.W);
        }
    }

    /// <summary>
    /// World down in the phone's own axes, with z flipped to make them right-handed.
    /// </summary>
    public Vector3 Gravity => Enabled
        ? Quaternion.Inverse(phone.Sense().Rotation) * -Vector3.UnitY * new Vector3(1, 1, -1)
        : Vector3.Zero;
}

internal sealed class SimulatedCompass(SimulatedPhone phone) : ICompass
{
    public bool Enabled { get; set; }

    public float TrueHeading => Enabled ? phone.Sense().Yaw : 0;
}
