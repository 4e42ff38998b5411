namespace Vusk.Runtime.Rendering;

/// <summary>Where a view is taken from and how it projects, fixed for one moment.</summary>
readonly struct Lens
{
    const float SmallestSize = 1e-4f;
    const float WidestDegrees = 179;
    const float DirectionSteps = 1 << 18;

    // An orthographic camera's rays are parallel, as if they came from very far behind it.
    const float ParallelEyeMetres = 1e5f;

    readonly Quaternion rotation;

    /// <summary>Half the view's width and height: in metres when orthographic, else at one metre.</summary>
    readonly Vector2 halfSize;

    /// <param name="size">Half the height in metres when orthographic, else the vertical field of view in degrees.</param>
    public Lens(Vector3 position, Quaternion rotation, bool isOrthographic, float size, float aspect, float near, float far)
    {
        var halfHeight = isOrthographic ? size : MathF.Tan(float.DegreesToRadians(Math.Min(size, WidestDegrees)) / 2);
        halfSize = new Vector2(aspect, 1) * Math.Max(halfHeight, SmallestSize);
        this.rotation = rotation;
        (Position, IsOrthographic) = (position, isOrthographic);
        Near = isOrthographic ? near : Math.Max(near, SmallestSize);
        Far = Math.Max(far, Near + SmallestSize);

        // Without the rounding noise, things in one plane keep their order as a camera pans over them.
        Forward = Vector3.Round(Vector3.Transform(Vector3.UnitZ, rotation) * DirectionSteps) / DirectionSteps;
        View = Matrix4x4.CreateTranslation(-position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));

        var depth = Far - Near;
        var projection = Matrix4x4.CreateScale(1 / halfSize.X, 1 / halfSize.Y, 1);
        (projection.M33, projection.M43, projection.M34, projection.M44) = isOrthographic
            ? (2 / depth, -(Far + Near) / depth, 0, 1)
            : ((Far + Near) / depth, -2 * Far * Near / depth, 1, 0);
        ToClip = View * projection;
    }

    public Vector3 Position { get; }
    public Vector3 Forward { get; }
    public bool IsOrthographic { get; }
    public float Near { get; }
    public float Far { get; }
    public Matrix4x4 View { get; }
    public Matrix4x4 ToClip { get; }

    /// <summary>The point that things turn to in order to face this view.</summary>
    public Vector3 Eye => IsOrthographic ? Position - Forward * ParallelEyeMetres : Position;

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Position, Forward);

    /// <summary>The distance by which things are sorted. In perspective it does not change as the view turns.</summary>
    public float DistanceTo(Vector3 point) => IsOrthographic ? DepthOf(point) : Vector3.Distance(point, Position);

    /// <summary>How many metres the view is high at a depth.</summary>
    public float HeightAt(float depth) => 2 * HalfSizeAt(Math.Max(depth, Near)).Y;

    /// <summary>The world point at viewport fractions x and y, z metres in front.</summary>
    public Vector3 ToWorld(Vector3 viewport)
    {
        var sideways = (viewport.AsVector2() * 2 - Vector2.One) * HalfSizeAt(viewport.Z);
        return Position + Vector3.Transform(new Vector3(sideways, viewport.Z), rotation);
    }

    public Vector3 ToViewport(Vector3 world)
    {
        var local = Vector3.Transform(world, View);
        var centred = local.Z == 0 && !IsOrthographic ? Vector2.Zero : local.AsVector2() / HalfSizeAt(local.Z);
        return new Vector3((centred + Vector2.One) / 2, local.Z);
    }

    /// <summary>The ray through viewport fractions, from the near plane on.</summary>
    public Ray RayThrough(Vector2 viewport)
    {
        var slope = IsOrthographic ? Vector2.Zero : (viewport * 2 - Vector2.One) * halfSize;
        return new Ray(ToWorld(new Vector3(viewport, Near)), Vector3.Transform(new Vector3(slope, 1), rotation));
    }

    /// <summary>False only when a local box is certainly out of view.</summary>
    public bool MaySee(Bounds box, in Matrix4x4 toWorld)
    {
        var (centre, size) = box.Transformed(toWorld * View);
        var (farthest, nearest) = (centre.Z + size.Z / 2, centre.Z - size.Z / 2);
        var gap = (Vector3.Abs(centre) - size / 2).AsVector2();
        return farthest >= Near && nearest <= Far && Vector2.LessThanOrEqualAll(gap, HalfSizeAt(farthest));
    }

    Vector2 HalfSizeAt(float depth) => IsOrthographic ? halfSize : halfSize * depth;
}
