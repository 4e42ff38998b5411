namespace Vusk.Runtime.Rendering;

/// <summary>One square of <see cref="PointSprites"/>; it is not drawn once its lifetime is not above 0.</summary>
/// <param name="Size">Metres across.</param>
public readonly record struct PointSprite(Vector3 Position, Color Color, float Size, float Lifetime);

/// <summary>
/// Small squares that face the viewer, at points in the object's own space, such as found feature points. The material's
/// picture is stretched over each square.
/// </summary>
public sealed class PointSprites : Drawable
{
    static readonly Vector2[] CornerUvs = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];

    readonly Mesh mesh = new() { Name = "PointSprites" };
    PointSprite[] sprites = [];
    int count;
    Vector3 builtFor = new(float.NaN);

    /// <summary>How many of the sprites are given, the spent ones included.</summary>
    public int Count => count;

    public ReadOnlySpan<PointSprite> Sprites => sprites.AsSpan(0, count);

    /// <summary>Takes the first <paramref name="shown"/> of them in place of all before.</summary>
    public void SetSprites(ReadOnlySpan<PointSprite> given, int shown)
    {
        shown = Math.Clamp(shown, 0, given.Length);
        if (shown == count && given[..shown].SequenceEqual(Sprites))
            return;

        if (sprites.Length < shown)
            Array.Resize(ref sprites, shown);
        given[..shown].CopyTo(sprites);
        count = shown;
        builtFor = new Vector3(float.NaN);
        Screen.Invalidate();
    }

    protected internal override Mesh? GetShape(Vector3 eye, out Matrix4x4 toWorld)
    {
        toWorld = Transform.WorldMatrix;
        if (!Matrix4x4.Invert(toWorld, out var toLocal))
            return null;

        var localEye = Vector3.Transform(eye, toLocal);
        if (localEye != builtFor)
            Build(localEye);
        return mesh.Vertices.Length > 0 ? mesh : null;
    }

    protected override void OnDestroy() => mesh.Destroy();

    void Build(Vector3 eye)
    {
        builtFor = eye;
        var alive = 0;
        foreach (var sprite in Sprites)
            alive += sprite.Lifetime > 0 ? 1 : 0;

        if (mesh.Vertices.Length != 4 * alive)
        {
            mesh.Clear();
            mesh.Vertices = new Vector3[4 * alive];
            mesh.Colors = new Color[4 * alive];
            mesh.Uvs = [.. Enumerable.Range(0, 4 * alive).Select(corner => CornerUvs[corner % 4])];
            mesh.Triangles = [.. Enumerable.Range(0, alive).SelectMany(square => Square(4 * square))];
        }

        var (vertices, colours, next) = (mesh.Vertices, mesh.Colors, 0);
        foreach (var sprite in Sprites)
        {
            if (sprite.Lifetime <= 0)
                continue;

            var towards = Directions.Unit(eye - sprite.Position);
            var across = Vector3.Cross(Vector3.UnitY, towards);
            across = across.LengthSquared() > 1e-8f ? Vector3.Normalize(across) : Vector3.UnitX;
            var up = Vector3.Cross(towards, across);
            var (right, top) = (across * sprite.Size / 2, up * sprite.Size / 2);
            (vertices[next], vertices[next + 1]) = (sprite.Position - right - top, sprite.Position - right + top);
            (vertices[next + 2], vertices[next + 3]) = (sprite.Position + right + top, sprite.Position + right - top);
            colours.AsSpan(next, 4).Fill(sprite.Color);
            next += 4;
        }

        mesh.MarkDerived();

        static int[] Square(int first) => [first, first + 1, first + 2, first, first + 2, first + 3];
    }
}
