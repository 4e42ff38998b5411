namespace Vusk.Runtime.Rendering;

public enum LineAlignment
{
    /// <summary>The strip turns to face the camera.</summary>
    View,

    /// <summary>The strip faces its object's -z, so it lies flat under an object turned by (90, 0, 0).</summary>
    TransformZ,
}

public enum LineTextureMode
{
    /// <summary>One picture over the whole length.</summary>
    Stretch,

    /// <summary>One picture for each metre.</summary>
    Tile,
}

/// <summary>Draws a strip through a list of points. Widths are in metres whatever the object's scale.</summary>
public sealed class LineRenderer : Drawable
{
    [Copied]
    Vector3[] positions = [];
    LineStrip? strip;

    public float StartWidth { get; set => Redraw.Set(ref field, value); } = 1;
    public float EndWidth { get; set => Redraw.Set(ref field, value); } = 1;
    public float WidthMultiplier { get; set => Redraw.Set(ref field, value); } = 1;
    public Color StartColor { get; set => Redraw.Set(ref field, value); } = Color.White;
    public Color EndColor { get; set => Redraw.Set(ref field, value); } = Color.White;
    public bool UseWorldSpace { get; set => Redraw.Set(ref field, value); } = true;
    public bool Loop { get; set => Redraw.Set(ref field, value); }
    public LineAlignment Alignment { get; set => Redraw.Set(ref field, value); }
    public LineTextureMode TextureMode { get; set => Redraw.Set(ref field, value); }

    /// <summary>Raising it adds points at the origin.</summary>
    public int PositionCount
    {
        get => positions.Length;
        set
        {
            var resized = positions;
            Array.Resize(ref resized, Math.Max(value, 0));
            Redraw.Set(ref positions, resized);
        }
    }

    public Vector3 GetPosition(int index) => positions[index];

    /// <summary>A copy of the points.</summary>
    public Vector3[] GetPositions() => [.. positions];

    public void SetPosition(int index, Vector3 position) => Redraw.Set(ref positions[index], position);

    /// <summary>Replaces all points, and with them the count.</summary>
    public void SetPositions(ReadOnlySpan<Vector3> points)
    {
        if (!points.SequenceEqual(positions))
        {
            PositionCount = points.Length;
            points.CopyTo(positions);
            Screen.Invalidate();
        }
    }

    /// <summary>A new mesh of the strip in the object's own space; it is empty for fewer than two points.</summary>
    public Mesh BakeMesh()
    {
        var baked = new MeshBuilder();
        var shape = GetShape(Camera.Main?.Transform.Position ?? Vector3.Zero, out _);
        if (shape is not null && Matrix4x4.Invert(Transform.WorldMatrix, out var toLocal))
            baked.Add(shape, toLocal);

        var mesh = baked.Build("Line");
        mesh.RecalculateNormals();
        return mesh;
    }

    protected internal override Mesh? GetShape(Vector3 eye, out Matrix4x4 toWorld)
    {
        toWorld = Matrix4x4.Identity;
        if (positions.Length < 2)
            return null;

        var facing = Alignment == LineAlignment.View ? new Vector4(eye, 1) : new Vector4(-Transform.Forward, 0);
        var style = new LineStrip.Style(
            UseWorldSpace ? Matrix4x4.Identity : Transform.WorldMatrix,
            facing,
            new Vector2(StartWidth, EndWidth) * WidthMultiplier,
            StartColor,
            EndColor,
            Loop,
            TextureMode);
        return (strip ??= new LineStrip()).Through(positions, style);
    }

    protected override void OnDestroy() => strip?.Mesh.Destroy();
}
