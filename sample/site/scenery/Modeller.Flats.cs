using System.Numerics;
using SkiaSharp;

namespace Dravun.Sample.Site;

internal sealed partial class Modeller
{
    const int OvalSides = 32;
    const float ShadowLiftMetres = 0.05f;

    /// <summary>A picture facing +z around the point (x, y, z), as high as its shape makes it.</summary>
    public void Picture(float x, float y, float z, float width, SKBitmap picture)
    {
        var height = width * picture.Height / picture.Width;
        Corner On(float u, float v) => new(new(x + (0.5f - u) * width, y + (v - 0.5f) * height, z), Vector4.One, new(u, v));
        Quad(On(0, 0), On(0, 1), On(1, 1), On(1, 0), picture);
    }

    /// <summary>A picture in a frame whose front lies at z.</summary>
    public void Framed(float x, float y, float z, float width, SKBitmap picture, Vector4 frame, float border = 0.06f)
    {
        var height = width * picture.Height / picture.Width + 2 * border;
        Box(x, y - height / 2, z - 0.035f, width + 2 * border, height, 0.06f, frame);
        Picture(x, y, z, width, picture);
    }

    /// <summary>An unlit level rectangle that faces up, or down as a ceiling.</summary>
    public void Level(Area area, float y, Vector4 colour, bool facesDown = false)
    {
        Corner[] corners = [.. Wall.Around(area).Select(side => new Corner(new(side.From.X, y, side.From.Y), colour))];
        Quad(corners[0], corners[facesDown ? 3 : 1], corners[2], corners[facesDown ? 1 : 3]);
    }

    /// <summary>An unlit level oval that shades from its middle to its rim.</summary>
    public void Oval(Area bounds, float y, Vector4 middle, Vector4 rim, int sides = OvalSides)
    {
        var centre = new Corner(new(bounds.Middle.X, y, bounds.Middle.Y), middle);
        var reach = new Vector3(bounds.Width / 2, 0, bounds.Depth / 2);
        Corner On(int side) => new(centre.Position + reach * Swept(Vector2.UnitX, side * MathF.Tau / sides), rim);
        for (var side = 0; side < sides; side += 2)
            Quad(centre, On(side), On(side + 1), On(side + 2));
    }

    /// <summary>The soft shadow of something that stands at the origin.</summary>
    public void Shadow(float width, float depth) => Oval(
        new Area(-width / 2, -depth / 2, width / 2, depth / 2), ShadowLiftMetres, new(0, 0, 0, 0.45f), Vector4.Zero, sides: 12);
}
