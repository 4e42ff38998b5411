/*
 * Solves for the ray's first crossing of a ball in local space, from its closest approach to the
 * centre and half the chord it cuts.
 */
namespace Vusk.Runtime.Rendering;

/// <summary>A ball, stretched with its object as a drawn one is.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Center { get; set; }
    public float Radius { get; set; } = 0.5f;

    private protected override Bounds LocalBounds => new(Center, new Vector3(2 * Radius));

    private protected override bool Intersect(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        var toCentre = Center - origin;
        var nearest = Vector3.Dot(toCentre, direction) / direction.LengthSquared();
        // Negative when the ray passes wide; the root below is then NaN, and the final test
        // returns false.
        var halfChordSquared = Radius * Radius - (direction * nearest - toCentre).LengthSquared();
        distance = nearest - MathF.Sqrt(halfChordSquared / direction.LengthSquared());
        normal = direction * distance - toCentre;
        return halfChordSquared >= 0 && distance >= 0;
    }
}
