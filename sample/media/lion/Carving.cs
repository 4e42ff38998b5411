/*
 * Builds triangle geometry for one material out of simple solids. Lump, Limb and Block each
 * describe a solid as a stack of rings, Skin joins neighbouring rings with triangles, and Triangle
 * appends the corners to three lists that stay in step by index. Rings must run in the direction
 * of the stack and turn the same way round, since the corner order decides which side is the
 * outside.
 */
using System.Numerics;

namespace Dravun.Sample.Media;

/// <summary>The flat-shaded triangles of one material, each corner bound to a joint.</summary>
sealed class Carving(string name, uint colour)
{
    const int Sides = 8;

    public string Name => name;

    /// <summary>The colour as 0xRRGGBB.</summary>
    public uint Colour => colour;

    public List<Vector3> Positions { get; } = [];
    public List<Vector3> Normals { get; } = [];
    public List<Bone> Bones { get; } = [];

    /// <summary>A faceted egg shape.</summary>
    public void Lump(Bone bone, Vector3 centre, Vector3 radii, int bands = 5) =>
        Skin([.. Enumerable.Range(0, bands + 1).Select(band =>
        {
            (float width, float height) = MathF.SinCos(MathF.PI * band / bands);
            // Band 0 has height 1 and so lies at the bottom, which makes the rings climb as Skin
            // needs. The first and last rings shrink to a point and close the shape.
            Vector3 middle = centre - Vector3.UnitY * radii.Y * height;
            return Ring(bone, middle, Vector3.UnitZ * radii.Z * width, Vector3.UnitX * radii.X * width);
        })]);

    public void Knob(Bone bone, Vector3 centre, float radius) => Lump(bone, centre, new Vector3(radius), bands: 4);

    /// <summary>A closed tube through the given stations; it bends where their joints differ.</summary>
    public void Limb(params (Bone Bone, Vector3 Centre, float Radius)[] stations)
    {
        // One direction, from first to last station, orients all the rings, so a bent limb does
        // not twist. It must not be parallel to x, or the cross product below is zero and cannot
        // be normalised.
        Vector3 along = Vector3.Normalize(stations[^1].Centre - stations[0].Centre);
        Vector3 across = Vector3.Normalize(Vector3.Cross(Vector3.UnitX, along));
        // This order makes across x side point along the limb, which keeps the faces outward even
        // for a limb that runs downwards.
        Vector3 side = Vector3.Cross(along, across);
        (Bone Bone, Vector3 Centre, float Radius)[] capped =
            [stations[0] with { Radius = 0 }, .. stations, stations[^1] with { Radius = 0 }];
        // The repeated end stations with radius 0 become flat caps.
        Skin([.. capped.Select(station => Ring(station.Bone, station.Centre, across * station.Radius, side * station.Radius))]);
    }

    /// <summary>A rectangular block whose outline is given from the ground up as heights and half widths.</summary>
    public void Block(Bone bone, float extraDepth, params (float Height, float HalfWidth)[] outline)
    {
        (Bone, Vector3[]) Level(float y, float x, float z) =>
            (bone, [new(x, y, z), new(x, y, -z), new(-x, y, -z), new(-x, y, z)]);
        // The corners turn the same way as those of Ring, so the outline must rise for the faces
        // to look outward.
        Skin(
        [
            Level(outline[0].Height, 0, 0),
            .. outline.Select(level => Level(level.Height, level.HalfWidth, level.HalfWidth + extraDepth)),
            Level(outline[^1].Height, 0, 0),
        ]);
    }

    public void Triangle(params (Bone Bone, Vector3 At)[] corners)
    {
        const float NoArea = 1e-7f;
        // The length of this cross product is twice the triangle's area. Where a ring has shrunk
        // to a point, one triangle of each pair has no area and no usable normal, so it is
        // dropped.
        Vector3 normal = Vector3.Cross(corners[1].At - corners[0].At, corners[2].At - corners[0].At);
        if (normal.Length() < NoArea)
            return;
        foreach ((Bone bone, Vector3 at) in corners)
        {
            Positions.Add(at);
            Normals.Add(Vector3.Normalize(normal));
            Bones.Add(bone);
        }
    }

    /// <summary>
    /// The half step puts the first point at 22.5 degrees, so that a flat side and not an edge
    /// faces along the first axis.
    /// </summary>
    static (Bone Bone, Vector3[] Points) Ring(Bone bone, Vector3 centre, Vector3 first, Vector3 second) =>
        (bone, [.. Enumerable.Range(0, Sides)
            .Select(side => MathF.SinCos(MathF.Tau * (side + 0.5f) / Sides))
            .Select(turn => centre + first * turn.Cos + second * turn.Sin)]);

    void Skin((Bone Bone, Vector3[] Points)[] rings)
    {
        foreach (var (lower, upper) in rings.Zip(rings.Skip(1)))
        {
            for (int i = 0; i < lower.Points.Length; i++)
            {
                // The last point joins up with the first, and both rings need the same number of
                // points.
                int next = (i + 1) % lower.Points.Length;
                // A triangle between rings of different joints has corners on both, which is what
                // makes the surface stretch at a bend.
                Triangle((lower.Bone, lower.Points[i]), (lower.Bone, lower.Points[next]), (upper.Bone, upper.Points[next]));
                Triangle((lower.Bone, lower.Points[i]), (upper.Bone, upper.Points[next]), (upper.Bone, upper.Points[i]));
            }
        }
    }
}
