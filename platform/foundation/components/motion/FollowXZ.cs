namespace Vusk.Tavrel.Foundation;

public enum XYZ { x, y, z }

/// <summary>Keeps a flat marker, <see cref="Fans"/>, in step with <see cref="Star"/>.</summary>
public sealed class FollowXZ : Component
{
    public SceneObject? Star;
    public SceneObject? Fans;

    /// <summary>The axis on which the marker keeps its own place.</summary>
    public XYZ LockAxix;
    public bool position;

    /// <summary>Shows the star's heading as a turn about z.</summary>
    public bool angle;

    protected override void OnLateUpdate()
    {
        if (!Star || !Fans)
            return;
        if (position)
        {
            var place = Star.Transform.LocalPosition;
            place[(int)LockAxix] = Fans.Transform.LocalPosition[(int)LockAxix];
            Fans.Transform.LocalPosition = place;
        }
        if (angle)
            Fans.Transform.LocalEulerAngles = new Vector3(0, 0, -Star.Transform.EulerAngles.Y);
    }
}
