namespace Vusk.Tavrel.ArView;

public sealed partial class DetectTouchMovement
{
    /// <summary>The <see cref="RotationSpeed"/> at which the map turns as far as the fingers do.</summary>
    public const float SpeedToFollowTwist = 1 / TwistFactor;

    const float TwistFactor = 1.570796f;

    /// <summary>A twist of this many degrees or fewer in a frame is ignored.</summary>
    const float minTurnAngle = 0.25f;

    public bool EnableRotate { get; set; }

    public float RotationSpeed { get; set; } = MathF.PI / 2;

    /// <summary>The camera turns against the fingers, so the map follows them.</summary>
    public bool RotationReverse { get; set; } = true;

    /// <summary>The direction from one point to another, in degrees counter-clockwise from the screen's x axis.</summary>
    public static float Angle(Vector2 pos1, Vector2 pos2) =>
        Maths.Repeat(float.RadiansToDegrees(MathF.Atan2(pos2.Y - pos1.Y, pos2.X - pos1.X)), 360);

    void MobileRotate(Touch first, Touch second)
    {
        var before = Angle(first.Position - first.Delta, second.Position - second.Delta);
        var turnAngleDelta = Maths.DeltaAngle(before, Angle(first.Position, second.Position));
        if (MathF.Abs(turnAngleDelta) <= minTurnAngle)
            return;
        currentState = ControlState.Rotate;
        DebugText?.Text += $"\n{turnAngleDelta}";
        controllerRotate?.Transform.Rotate(
            new Vector3(0, 0, turnAngleDelta * RotationSpeed * TwistFactor * (RotationReverse ? -1 : 1)));
    }
}
