namespace Vusk.Runtime.Scenes;

/// <summary>An object's pose. Space is left-handed: x east, y up, z north and forward.</summary>
public partial class Transform
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Matrix4x4 world;
    bool isWorldStale = true;
    int worldVersion;

    internal Transform() { }

    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform? Parent => SceneObject.Parent?.Transform;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            if (MoveTo(value))
                OnLocalPositionSet();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            if (value == localRotation || !float.IsFinite(value.LengthSquared()))
                return;
            localRotation = value;
            Changed();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (value == localScale || !value.HasFiniteParts)
                return;
            localScale = value;
            Changed();
        }
    }

    /// <summary>Degrees, applied z, then x, then y; they read back in 0..360.</summary>
    public Vector3 LocalEulerAngles { get => localRotation.EulerAngles; set => LocalRotation = Quaternion.Euler(value); }

    /// <summary>Local to parent, for row vectors: <c>Vector3.Transform(point, matrix)</c>.</summary>
    public Matrix4x4 LocalMatrix
    {
        get
        {
            var matrix = Matrix4x4.CreateFromQuaternion(localRotation);
            matrix.X *= localScale.X;
            matrix.Y *= localScale.Y;
            matrix.Z *= localScale.Z;
            matrix.Translation = localPosition;
            return matrix;
        }
    }

    /// <summary>Local to world, for row vectors. It is kept until something at or above this object moves.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (isWorldStale)
            {
                world = Parent is { } parent ? LocalMatrix * parent.WorldMatrix : LocalMatrix;
                isWorldStale = false;
                worldVersion++;
            }
            return ref world;
        }
    }

    /// <summary>Changes whenever <see cref="WorldMatrix"/> may have, for callers that cache what they derive from it.</summary>
    public int WorldVersion
    {
        get
        {
            _ = WorldMatrix;
            return worldVersion;
        }
    }

    internal virtual void OnReparented() => Changed();

    internal virtual Transform Duplicate()
    {
        var copy = (Transform)MemberwiseClone();
        copy.isWorldStale = true;
        return copy;
    }

    private protected virtual void OnLocalPositionSet() { }

    private protected bool MoveTo(Vector3 position)
    {
        if (position == localPosition || !position.HasFiniteParts)
            return false;
        localPosition = position;
        Changed();
        return true;
    }

    void Changed()
    {
        MarkStale();
        if (!SceneObject.IsShown)
            return;
        Screen.Invalidate();
        OnMoved();
    }

    void MarkStale()
    {
        if (isWorldStale)
            return;
        isWorldStale = true;
        foreach (var child in SceneObject.ChildSpan)
            child.Transform.MarkStale();
    }

    partial void OnMoved();
}
