namespace Vusk.Tavrel.Foundation;

/// <summary>Keeps turning about one of its own axes.</summary>
public sealed class AutoRotate : Component
{
    public enum rotateAxis { x, y, z }

    public rotateAxis axis = rotateAxis.y;

    /// <summary>Degrees a second.</summary>
    public float speed = 5;

    protected override void OnUpdate()
    {
        if (speed == 0)
            return;
        var degrees = Vector3.Zero;
        degrees[(int)axis] = speed * Time.Delta;
        Transform.Rotate(degrees);
    }
}
