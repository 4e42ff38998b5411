/*
 * Derives the world-space pose from the local fields and turns world-space assignments back into
 * local ones. Reads go through the cached world matrix or climb the parents. Writes end in the
 * LocalPosition, LocalRotation and LocalScale setters, which drop equal or non-finite values and
 * mark this object and its children stale. Rotation is built separately from the matrix, because a
 * negative scale mirrors the turns below it.
 */
namespace Vusk.Runtime.Scenes;

public partial class Transform
{
    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    /// <summary>The product of the rotations above it, each mirrored by the signs of the scales above that.</summary>
    public Quaternion Rotation
    {
        get => Parent is { } parent ? parent.Rotation * Mirror(localRotation, parent.ScaleSigns) : localRotation;
        // Undoes the getter: the parent's rotation is removed first, then the mirroring. Mirror is
        // its own inverse because the signs are only 1 or -1.
        set => LocalRotation = Parent is { } parent ? Mirror(Quaternion.Conjugate(parent.Rotation) * value, parent.ScaleSigns) : value;
    }

    public Vector3 EulerAngles { get => Rotation.EulerAngles; set => Rotation = Quaternion.Euler(value); }

    /// <summary>Its scale along its own world axes; skew is left out.</summary>
    public Vector3 WorldScale
    {
        get
        {
            var (matrix, rotation) = (WorldMatrix, Rotation);
            // Each dot product is the signed length of a matrix row along the matching rotated
            // axis, so a negative local scale reads back negative.
            return new Vector3(
                Vector3.Dot(matrix.X.AsVector3(), rotation * Vector3.UnitX),
                Vector3.Dot(matrix.Y.AsVector3(), rotation * Vector3.UnitY),
                Vector3.Dot(matrix.Z.AsVector3(), rotation * Vector3.UnitZ));
        }
        set
        {
            var before = localScale;
            // With a local scale of one, WorldScale reads what the parents alone contribute. Under
            // a parent scaled by 2, asking for 6 gives 6 / 2 = 3; where the parents contribute 0,
            // the former local scale stays.
            LocalScale = Vector3.One;
            LocalScale = Divide(value, WorldScale, before);
        }
    }

    public Vector3 Forward => Rotation * Vector3.UnitZ;

    public Vector3 Right => Rotation * Vector3.UnitX;

    public Vector3 Up => Rotation * Vector3.UnitY;

    /// <summary>
    /// CopySign gives 1 or -1 even for a scale of zero, so Mirror never wipes out a component.
    /// </summary>
    Vector3 ScaleSigns => Vector3.CopySign(Vector3.One, localScale) * (Parent?.ScaleSigns ?? Vector3.One);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    /// <summary>World to local. Along an axis scaled to zero the answer is 0.</summary>
    public Vector3 InverseTransformPoint(Vector3 worldPoint)
    {
        // Recurses up to the root first, then undoes this object's translation, rotation and scale
        // in that order. No matrix is inverted, so a zero scale cannot make it fail.
        var inParent = Parent?.InverseTransformPoint(worldPoint) ?? worldPoint;
        return Divide(Quaternion.Conjugate(localRotation) * (inParent - localPosition), localScale, Vector3.Zero);
    }

    public void LookAt(Vector3 target, Vector3? up = null)
    {
        // A target at the object's own position gives no direction, so the rotation is kept.
        if (target != Position)
            Rotation = Quaternion.LookRotation(target - Position, up);
    }

    /// <summary>Turns it about its own axes by Euler degrees.</summary>
    public void Rotate(Vector3 degrees) => LocalRotation = Quaternion.Normalize(localRotation * Quaternion.Euler(degrees));

    /// <summary>Swings it about a world axis through a world point.</summary>
    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Quaternion.AngleAxis(degrees, axis);
        Position = point + turn * (Position - point);
        // The turn multiplies from the left to act about world axes, whereas Rotate multiplies
        // from the right. Normalising stops rounding errors from building up over repeated turns.
        Rotation = Quaternion.Normalize(turn * Rotation);
    }

    internal void SetWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation;
        // Scale comes last because it is measured along the axes that the new rotation sets.
        WorldScale = scale;
    }

    /// <summary>
    /// Signs of (-1, 1, 1) keep the x part and flip y and z.
    /// </summary>
    static Quaternion Mirror(Quaternion q, Vector3 signs) =>
        new(q.X * signs.Y * signs.Z, q.Y * signs.X * signs.Z, q.Z * signs.X * signs.Y, q.W);

    static Vector3 Divide(Vector3 value, Vector3 by, Vector3 whereZero) =>
        new(by.X == 0 ? whereZero.X : value.X / by.X,
            by.Y == 0 ? whereZero.Y : value.Y / by.Y,
            by.Z == 0 ? whereZero.Z : value.Z / by.Z);
}
