/*
 * Finds where a ray enters a box by cutting it with the pair of planes on each axis and keeping
 * the latest entry and the earliest exit. Intersect accepts only entries at or ahead of the
 * origin, while MeshCollider uses Crosses alone to rule out rays before it tests triangles.
 */
namespace Vusk.Runtime.Rendering;

/// <summary>A box, which may be flat.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set; }
    public Vector3 Size { get; set; } = Vector3.One;

    private protected override Bounds LocalBounds => new(Center, Size);

    /// <summary>Whether the ray meets the box at all; <paramref name="entry"/> is negative when it starts inside.</summary>
    internal static bool Crosses(Bounds box, Vector3 origin, Vector3 direction, out float entry, out Vector3 normal)
    {
        (entry, normal) = (float.NegativeInfinity, Vector3.Zero);
        var exit = float.PositiveInfinity;
        var (toMin, toMax) = (box.Min - origin, box.Max - origin);
        for (var axis = 0; axis < 3; axis++)
        {
            // A ray parallel to these planes never crosses them, and dividing could give 0 / 0, so
            // it only has to start between them.
            if (direction[axis] == 0)
            {
                if (toMin[axis] > 0 || toMax[axis] < 0)
                    return false;

                continue;
            }

            var (atMin, atMax) = (toMin[axis] / direction[axis], toMax[axis] / direction[axis]);
            exit = Math.Min(exit, Math.Max(atMin, atMax));
            if (Math.Min(atMin, atMax) > entry)
            {
                (entry, normal) = (Math.Min(atMin, atMax), Vector3.Zero);
                normal[axis] = direction[axis] > 0 ? -1 : 1;
            }
        }

        // Entering one axis at 5 after leaving another at 4 is a miss, and a negative exit puts
        // the box behind the ray.
        return entry <= exit && exit >= 0;
    }

    private protected override bool Intersect(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal) =>
        Crosses(LocalBounds, origin, direction, out distance, out normal) && distance >= 0;
}
