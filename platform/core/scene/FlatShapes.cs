namespace Vusk.Tavrel.Core;

/// <summary>Level shapes for marks in the world: arrows on a floor, discs under points. They face up.</summary>
static class FlatShapes
{
    /// <summary>1 across, at a height.</summary>
    public static Mesh Disc(float height)
    {
        const int sides = 48;

        return Fan("Disc", height, [.. Enumerable.Range(0, sides).Select(side => float.SinCos(side * MathF.Tau / sides))
            .Select(turn => new Vector2(turn.Sin, turn.Cos) / 2)]);
    }

    /// <summary>0.6 across, pointing along +z, at a height.</summary>
    public static Mesh Chevron(float height = 0) => Fan("Chevron", height,
        [new(0, 0.3f), new(0.3f, -0.04f), new(0.3f, -0.24f), new(0, 0.06f), new(-0.3f, -0.24f), new(-0.3f, -0.04f)]);

    /// <summary>A level face from an outline of x and z, all of which can be seen from its first corner.</summary>
    static Mesh Fan(string name, float height, Vector2[] outline) => new()
    {
        Name = name,
        Vertices = [.. outline.Select(corner => new Vector3(corner.X, height, corner.Y))],
        Triangles = [.. Enumerable.Range(1, outline.Length - 2).SelectMany(corner => (int[])[0, corner, corner + 1])],
    };
}
