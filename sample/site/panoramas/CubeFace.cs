/*
 * Draws triangles onto one square view, 90 degrees wide, and gives back the colour in a direction
 * through it. Draw turns each triangle to the face's own axes and cuts it at the near plane; Fill
 * then takes its pixel rows from Coverage and tests them against the depth buffer. Both buffers
 * carry over from one Draw to the next, so solid surfaces must come before the shades that darken
 * them, and Sample belongs after the last Draw.
 */
using System.Numerics;

namespace Dravun.Sample.Site;

/// <summary>The scenery seen from a point through one side of a cube, drawn on the CPU with a depth buffer.</summary>
internal sealed class CubeFace(Vector3 forward, Vector3 up, int size)
{
    /// <summary>
    /// Coverage divides by the distance ahead, so whatever is level with the eye or behind it has
    /// to be cut away first.
    /// </summary>
    const float NearMetres = 0.05f;

    readonly Vector3 right = Vector3.Cross(up, forward);
    readonly uint[] pixels = new uint[size * size];

    // Holds 1 / distance, which is linear across the picture.
    readonly float[] nearness = new float[size * size];

    public void Draw(Surface surface, Vector3 eye)
    {
        var picture = surface.Picture is { } bitmap ? new Texels(bitmap) : null;
        var polygon = new List<Corner>();
        for (var first = 0; first < surface.Corners.Count; first += 3)
        {
            polygon.Clear();
            for (var i = 0; i < 3; i++)
                ClipEdge(Seen(surface.Corners[first + i], eye), Seen(surface.Corners[first + (i + 1) % 3], eye), polygon);

            // Clipping leaves no corners, three or four; four become the fan (0, 1, 2) and (0, 2,
            // 3).
            for (var i = 2; i < polygon.Count; i++)
                Fill(polygon[0], polygon[i - 1], polygon[i], picture, surface.IsShade);
        }
    }

    /// <summary>The colour in a direction that passes through this face.</summary>
    public uint Sample(Vector3 direction)
    {
        // Scales the direction to meet the picture plane, so its length does not matter, but it
        // must point forward. With size 100, straight ahead gives x = 50, and 45 degrees to the
        // right gives x = 100, the edge.
        var reach = size / 2f / Vector3.Dot(direction, forward);
        var x = size / 2f + Vector3.Dot(direction, right) * reach;
        var y = size / 2f - Vector3.Dot(direction, up) * reach;
        return Texels.Between(pixels, size, size, x, y);
    }

    static void ClipEdge(Corner from, Corner to, List<Corner> polygon)
    {
        if (from.Position.Z >= NearMetres)
            polygon.Add(from);

        if (from.Position.Z >= NearMetres != to.Position.Z >= NearMetres)
        {
            // The ends lie on different sides of the plane, so the divisor is not zero: from Z =
            // -0.95 to 1.05, t is 0.5.
            var t = (NearMetres - from.Position.Z) / (to.Position.Z - from.Position.Z);
            polygon.Add(new Corner(
                Vector3.Lerp(from.Position, to.Position, t),
                Vector4.Lerp(from.Colour, to.Colour, t), Vector2.Lerp(from.Uv, to.Uv, t)));
        }
    }

    Corner Seen(Corner corner, Vector3 eye)
    {
        var offset = corner.Position - eye;
        return corner with { Position = new(Vector3.Dot(offset, right), Vector3.Dot(offset, up), Vector3.Dot(offset, forward)) };
    }

    void Fill(Corner a, Corner b, Corner c, Texels? picture, bool isShade)
    {
        if (Coverage.Of(a.Position, b.Position, c.Position, size) is not { } coverage)
            return;

        var flat = a.Colour == b.Colour && a.Colour == c.Colour && picture is null ? (uint)a.Colour.ToSkia() : 0;
        for (var y = coverage.Top; y <= coverage.Bottom; y++)
        {
            var (left, last, weights) = coverage.Row(y);
            var step = coverage.Step;
            var (near, nearStep) = (weights.X + weights.Y + weights.Z, step.X + step.Y + step.Z);
            for (int across = 0, at = y * size + left; across <= last - left; across++, at++)
            {
                var here = near + nearStep * across;
                if (here <= nearness[at])
                    continue;

                // A shade leaves the depth as it was, so that it hides nothing drawn later.
                nearness[at] = isShade ? nearness[at] : here;
                // Dividing by the sum makes the weights shares of 1, which keeps colours and
                // pictures in perspective: (0.1, 0.1, 0.05) at distance 4 becomes (0.4, 0.4, 0.2).
                pixels[at] = flat != 0 ? flat : Shade(a, b, c, (weights + step * across) / here, picture, pixels[at]);
            }
        }
    }

    static uint Shade(in Corner a, in Corner b, in Corner c, Vector3 share, Texels? picture, uint behind)
    {
        if (picture is not null)
            return picture.Sample(a.Uv * share.X + b.Uv * share.Y + c.Uv * share.Z);

        // Coverage reaches slightly past the edges, where a share can be negative, hence the clamp
        // before the casts to uint.
        var colour = Vector4.Clamp(a.Colour * share.X + b.Colour * share.Y + c.Colour * share.Z, Vector4.Zero, Vector4.One) * 255;
        var own = (uint)colour.X << 16 | (uint)colour.Y << 8 | (uint)colour.Z;
        // Mix counts in 256ths, so a full alpha of 255 is raised to 256; otherwise a trace of what
        // is behind would remain.
        return Texels.Mix(behind, own, colour.W > 254 ? 256 : (uint)colour.W);
    }
}
