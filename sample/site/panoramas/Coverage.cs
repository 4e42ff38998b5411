using System.Numerics;

namespace Dravun.Sample.Site;

/// <summary>
/// The pixels of a cube face that a triangle covers. A pixel has a weight for each corner: none is negative inside the
/// triangle, and their sum is 1 / distance.
/// </summary>
internal sealed record Coverage(int Top, int Bottom, int Size, Vector3 AtOrigin, Vector3 Step, Vector3 RowStep)
{
    // Neighbouring triangles overlap by this much of a pixel, so that rounding leaves no cracks between them.
    const float Overlap = 0.02f;

    /// <summary>Null when the triangle, given as the eye sees it, is turned away or out of the picture.</summary>
    public static Coverage? Of(Vector3 a, Vector3 b, Vector3 c, int size)
    {
        var volume = Vector3.Dot(a, Vector3.Cross(b - a, c - a));
        var (first, second, third) = (a / a.Z, b / b.Z, c / c.Z);
        var (low, high) = (Vector3.Min(first, Vector3.Min(second, third)), Vector3.Max(first, Vector3.Max(second, third)));
        if (volume >= 0 || low.X > 1 || low.Y > 1 || high.X < -1 || high.Y < -1)
            return null;

        var (forA, forB, forC) =
            (Vector3.Cross(b, c - b) / volume, Vector3.Cross(c, a - c) / volume, Vector3.Cross(a, b - a) / volume);
        Vector3 Weights(Vector3 ray) => new(Vector3.Dot(forA, ray), Vector3.Dot(forB, ray), Vector3.Dot(forC, ray));
        var pixel = 2f / size;
        return new Coverage(
            (int)Math.Max(0, (1 - high.Y) / pixel),
            (int)Math.Min(size - 1, (1 - low.Y) / pixel),
            size,
            Weights(new(pixel / 2 - 1, 1 - pixel / 2, 1)),
            Weights(new(pixel, 0, 0)),
            Weights(new(0, -pixel, 0)));
    }

    /// <summary>The first and last covered pixel of a row, and the weights of the first.</summary>
    public (int Left, int Right, Vector3 Weights) Row(int y)
    {
        var start = AtOrigin + RowStep * y;
        var (left, right) = (0f, Size - 1f);
        for (var corner = 0; corner < 3; corner++)
        {
            var weight = start[corner] + Overlap * (Math.Abs(Step[corner]) + Math.Abs(RowStep[corner]));
            if (Step[corner] > 0)
            {
                left = Math.Max(left, -weight / Step[corner]);
            }
            else if (Step[corner] < 0)
            {
                right = Math.Min(right, -weight / Step[corner]);
            }
            else if (weight < 0)
            {
                right = -1;
            }
        }

        var first = MathF.Ceiling(left);
        return first > right ? (0, -1, start) : ((int)first, (int)right, start + Step * first);
    }
}
