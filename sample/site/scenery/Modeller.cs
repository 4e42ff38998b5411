using System.Numerics;
using SkiaSharp;

namespace Dravun.Sample.Site;

/// <summary>Collects the triangles of the scenery in left-handed metres (x east, y up, z north).</summary>
internal sealed partial class Modeller
{
    static readonly Vector3 TowardsSun = Vector3.Normalize(new(-0.45f, 0.6f, -0.65f));

    readonly Dictionary<(string, SKBitmap?, bool), Surface> surfaces = [];
    Matrix4x4 placement = Matrix4x4.Identity;

    /// <summary>Triangles of one section are drawn or skipped together, so a section is a room or a patch of ground.</summary>
    public string Section { get; set; } = "";

    public IReadOnlyList<Surface> Surfaces => [.. surfaces.Values];

    /// <summary>Until the result is disposed, everything is modelled relative to this place.</summary>
    public Placed At(float x, float y, float z, float yaw = 0, float pitch = 0, float roll = 0, float scale = 1)
    {
        var placed = new Placed(this, placement);
        var turn = Matrix4x4.CreateFromYawPitchRoll(
            float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll));
        placement = Matrix4x4.CreateScale(scale) * turn * Matrix4x4.CreateTranslation(x, y, z) * placement;
        return placed;
    }

    /// <summary>A lit face, with its corners clockwise.</summary>
    public void Face(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector4 colour)
    {
        var lit = colour.Lit(Light(Vector3.Cross(c - a, d - b)));
        Quad(new(a, lit), new(b, lit), new(c, lit), new(d, lit));
    }

    /// <summary>A face whose corners bring their own light. One with a see-through corner is a shade.</summary>
    public void Quad(Corner a, Corner b, Corner c, Corner d, SKBitmap? picture = null)
    {
        var key = (Section, picture, IsShade: Math.Min(a.Colour.W, c.Colour.W) < 1);
        if (!surfaces.TryGetValue(key, out var surface))
            surfaces[key] = surface = new Surface(Section, picture, key.IsShade);

        Triangle(surface, a, b, c);
        Triangle(surface, a, c, d);
    }

    void Triangle(Surface surface, params ReadOnlySpan<Corner> corners)
    {
        if (Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position).Length() < 1e-7f)
            return;

        foreach (var corner in corners)
            surface.Corners.Add(corner with { Position = Vector3.Transform(corner.Position, placement) });
    }

    float Light(Vector3 localNormal)
    {
        var normal = Vector3.Normalize(Vector3.TransformNormal(localNormal, placement));
        return 0.84f + 0.15f * Vector3.Dot(normal, TowardsSun) + 0.08f * normal.Y;
    }

    public readonly struct Placed(Modeller modeller, Matrix4x4 before) : IDisposable
    {
        public void Dispose() => modeller.placement = before;
    }
}
