namespace Vusk.Tavrel.ArView;

/// <summary>A controller whose object is turned by a drag and eases after it, and that zooms by pinch or wheel.</summary>
public abstract class TurningGesture : TavrelGesture
{
    /// <summary>A drag of this length turns by as many degrees as the speed says.</summary>
    protected const float DragPixels = 30;

    const float SteepestPitch = 90;
    const float ZoomPerPixel = -0.1f;
    const float ZoomPerWheelUnit = -30;

    /// <summary>The share of the remaining turn that each frame closes.</summary>
    public float deceleration = 0.1f;

    /// <summary>The wanted yaw, negated.</summary>
    public float xAngle;

    /// <summary>The wanted pitch.</summary>
    public float yAngle;

    protected Camera? cam;

    /// <summary>Two fingers were down, so the one that stays starts a new drag.</summary>
    protected bool isScale;

    Vector2 FirstPoint;
    float xAngleTemp;
    float yAngleTemp;

    protected bool IsLocked => LockTouch || isCustomLockTouch;

    protected Quaternion Wanted => Quaternion.Euler(yAngle, -xAngle, 0);

    protected abstract float DragSpeed { get; }

    /// <summary>The field of view below which a drag turns less.</summary>
    protected abstract float RestingFieldOfView { get; }

    float scaleWithFOV => cam ? Maths.Clamp01(cam.FieldOfView / RestingFieldOfView) : 1;

    protected abstract void Drag();

    /// <summary>A negative change zooms in.</summary>
    protected abstract void Zoom(float change);

    protected void FollowGestures()
    {
        if (Input.TouchCount != 2)
        {
            Drag();
            Transform.Rotation = Easing.Towards(Transform.Rotation, Wanted, deceleration);
            Zoom(Wheel * ZoomPerWheelUnit);
            return;
        }

        var (first, second) = (Input.Touches[0], Input.Touches[1]);
        var hasMoved = HasMoved(first) || HasMoved(second);
        if (!IsInControlArea(first.Position) || (hasMoved && !IsInControlArea(second.Position)))
            return;
        isScale = true;
        Zoom(Spread(first, second) * ZoomPerPixel);
    }

    protected void BeginDrag(Vector2 point) => (FirstPoint, xAngleTemp, yAngleTemp, isScale) = (point, xAngle, yAngle, false);

    protected void DragWithMouse(Vector2 point)
    {
        var turn = scaleWithFOV * DragSpeed * (point - FirstPoint) / DragPixels;
        (xAngle, yAngle) = (xAngleTemp + turn.X, Pitch(yAngleTemp + turn.Y));
    }

    /// <summary>Zoomed in, a finger cannot tilt the view as far as the mouse can.</summary>
    protected void DragWithFinger(Vector2 point)
    {
        var share = scaleWithFOV;
        var turn = DragSpeed * (point - FirstPoint) / DragPixels;

        // The pitch at the press is scaled already; scaling it again would drop the view at every new drag.
        (xAngle, yAngle) = (xAngleTemp + share * turn.X, Limit(
            yAngleTemp + share * turn.Y,
            MathF.Min(yAngleTemp, -share * SteepestPitch),
            MathF.Max(yAngleTemp, share * SteepestPitch)));
    }

    /// <summary>One frame of a timed turn. Dragging goes on from wherever it ends.</summary>
    protected void Follow(ref TimedTurn turn)
    {
        Transform.Rotation = Easing.Towards(Transform.Rotation, turn.Target, 1 - turn.SecondsLeft / turn.Seconds);
        var angles = Transform.EulerAngles;
        (xAngle, yAngle) = (-angles.Y, Pitch(Maths.DeltaAngle(0, angles.X)));
        turn.SecondsLeft -= Time.Delta;
    }

    protected Quaternion? Facing(Label label) =>
        label.obj ? Quaternion.LookRotation(label.obj.Transform.Position - Transform.Position) : null;

    static float Pitch(float degrees) => Math.Clamp(degrees, -SteepestPitch, SteepestPitch);

    protected record struct TimedTurn(Quaternion Target, float Seconds)
    {
        public float SecondsLeft = Seconds;

        public readonly bool IsRunning => SecondsLeft > 0;
    }
}
