namespace Vusk.Runtime.Rendering;

/// <summary>The world-space mesh of a line, rebuilt in place when its points or its style change.</summary>
sealed class LineStrip
{
    // A sharp bend would otherwise throw its outer corner far out.
    const float LongestMitre = 2;

    Vector3[] points = [];
    Style style;

    /// <param name="Facing">The point (w = 1) or the direction (w = 0) that the strip's front turns to.</param>
    /// <param name="Widths">At the start and at the end.</param>
    public readonly record struct Style(
        Matrix4x4 ToWorld, Vector4 Facing, Vector2 Widths, Color StartColor, Color EndColor, bool Loop, LineTextureMode Mode);

    public Mesh Mesh { get; } = new();

    int Joints => points.Length + (style.Loop ? 1 : 0);

    public Mesh Through(Vector3[] positions, in Style newStyle)
    {
        if (newStyle == style && positions.AsSpan().SequenceEqual(points))
            return Mesh;

        style = newStyle;
        Array.Resize(ref points, positions.Length);
        positions.CopyTo(points, 0);
        if (Mesh.Vertices.Length != 2 * Joints)
            Allocate();

        Fill();
        Mesh.MarkDerived();
        return Mesh;
    }

    void Allocate()
    {
        Mesh.Vertices = new Vector3[2 * Joints];
        Mesh.Uvs = new Vector2[2 * Joints];
        Mesh.Colors = new Color[2 * Joints];
        Mesh.Triangles = [.. Enumerable.Range(0, Joints - 1).SelectMany(joint => SegmentFrom(2 * joint))];

        static int[] SegmentFrom(int right) => [right, right + 1, right + 3, right, right + 3, right + 2];
    }

    void Fill()
    {
        var length = 0f;
        for (var joint = 1; joint < Joints; joint++)
            length += Vector3.Distance(Point(joint - 1), Point(joint));

        var walked = 0f;
        for (var joint = 0; joint < Joints; joint++)
        {
            walked += joint > 0 ? Vector3.Distance(Point(joint - 1), Point(joint)) : 0;
            var share = length > 0 ? walked / length : 0;
            var toLeft = LeftAt(joint) * float.Lerp(style.Widths.X, style.Widths.Y, share) / 2;
            var along = style.Mode == LineTextureMode.Tile ? walked : share;
            var (right, left) = (2 * joint, 2 * joint + 1);
            (Mesh.Vertices[right], Mesh.Vertices[left]) = (Point(joint) - toLeft, Point(joint) + toLeft);
            (Mesh.Uvs[right], Mesh.Uvs[left]) = (new Vector2(along, 0), new Vector2(along, 1));
            Mesh.Colors[right] = Mesh.Colors[left] = Color.Lerp(style.StartColor, style.EndColor, share);
        }
    }

    /// <summary>Sideways from a joint, lengthened at a bend so that both segments keep their width.</summary>
    Vector3 LeftAt(int joint)
    {
        var point = Point(joint);
        var front = style.Facing.AsVector3() - point * style.Facing.W;
        var before = Directions.Unit(Vector3.Cross(point - Point(joint - 1), front));
        var after = Directions.Unit(Vector3.Cross(Point(joint + 1) - point, front));
        var mitre = Directions.Unit(before + after);
        return mitre / Math.Max(Math.Max(Vector3.Dot(mitre, before), Vector3.Dot(mitre, after)), 1 / LongestMitre);
    }

    Vector3 Point(int joint)
    {
        var index = style.Loop ? (joint + points.Length) % points.Length : Math.Clamp(joint, 0, points.Length - 1);
        return Vector3.Transform(points[index], style.ToWorld);
    }
}
