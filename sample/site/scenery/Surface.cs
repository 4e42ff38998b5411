using System.Numerics;
using SkiaSharp;

namespace Dravun.Sample.Site;

/// <summary>A corner of a triangle, with its light already in its colour. Picture rows count from the bottom.</summary>
internal readonly record struct Corner(Vector3 Position, Vector4 Colour, Vector2 Uv = default);

/// <summary>Triangles that are drawn together: three corners each, clockwise seen from the front.</summary>
/// <param name="IsShade">Blended over what lies behind, and no part of a solid.</param>
internal sealed record Surface(string Section, SKBitmap? Picture, bool IsShade)
{
    public List<Corner> Corners { get; } = [];
}
