/*
 * Builds simple shapes as meshes and wraps them in scene objects with a renderer and a collider.
 * Create takes its mesh from MeshOf, which builds one per type on first request and hands the same
 * one out afterwards. Flat faces go through AddFace, while round shapes are outlines of (radius,
 * height) that AddTurned sweeps about the y axis. Both wind their triangles clockwise as seen from
 * outside, which Mesh takes as the front.
 */
namespace Vusk.Runtime.Rendering;

public enum PrimitiveType
{
    /// <summary>1 x 1, upright, facing -z.</summary>
    Quad,

    /// <summary>1 x 1 x 1.</summary>
    Cube,

    /// <summary>1 across.</summary>
    Sphere,

    /// <summary>1 across and 1 high, along y.</summary>
    Cylinder,

    /// <summary>1 across at the base and 1 high, pointing up.</summary>
    Cone,
}

/// <summary>Simple shapes, each centred on its origin.</summary>
public static class Primitives
{
    const int Sides = 32;
    const int SphereRings = 16;
    const float Half = 0.5f;

    /// <summary>A new object that shows the shape in plain white and has a collider to match.</summary>
    public static SceneObject Create(PrimitiveType type, SceneObject? parent = null)
    {
        var shape = SceneObject.Create(type.ToString(), parent);
        var renderer = shape.Add<MeshRenderer>();
        renderer.Mesh = MeshOf(type);
        renderer.Material = new Material(Shader.Lit);
        switch (type)
        {
            case PrimitiveType.Cube:
                shape.Add<BoxCollider>();
                break;
            case PrimitiveType.Sphere:
                shape.Add<SphereCollider>();
                break;
            default:
                shape.Add<MeshCollider>().Mesh = renderer.Mesh;
                break;
        }

        return shape;
    }

    /// <summary>The shape's mesh. It is shared by all its users, so leave it unchanged.</summary>
    public static Mesh MeshOf(PrimitiveType type)
    {
        var meshes = PerRun<Dictionary<PrimitiveType, Mesh>>.Value;
        // Destroying a mesh empties its arrays, so a destroyed entry is built again rather than
        // handed out.
        if (!meshes.TryGetValue(type, out var mesh) || mesh.IsDestroyed)
            meshes[type] = mesh = Shape(type).Build(type.ToString());

        return mesh;
    }

    static MeshBuilder Shape(PrimitiveType type)
    {
        var shape = new MeshBuilder();
        switch (type)
        {
            case PrimitiveType.Quad:
                AddFace(shape, Vector3.Zero, -Vector3.UnitZ, Vector3.UnitY);
                break;
            case PrimitiveType.Cube:
                foreach (var axis in new[] { Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ })
                {
                    // The upward direction must not be parallel to the axis: for the y faces,
                    // UnitY would make the cross product in AddFace zero and collapse the face to
                    // a line.
                    var up = axis == Vector3.UnitY ? Vector3.UnitZ : Vector3.UnitY;
                    AddFace(shape, axis * Half, axis, up);
                    AddFace(shape, -axis * Half, -axis, up);
                }

                break;
            case PrimitiveType.Sphere:
                // Runs from the bottom pole to the top: ring 0 gives (0, -1), ring 8 gives (1, 0)
                // and ring 16 gives (0, 1). Each has length 1, so it serves as the normal, and at
                // half size as the point.
                var meridian = Enumerable.Range(0, SphereRings + 1)
                    .Select(ring => new Vector2(float.SinPi((float)ring / SphereRings), -float.CosPi((float)ring / SphereRings)));
                AddTurned(shape, [.. meridian.Select(outward => (outward * Half, outward))]);
                break;
            default:
                var (foot, rim) = (new Vector2(Half, -Half), new Vector2(type == PrimitiveType.Cone ? 0 : Half, Half));
                AddBand(shape, new Vector2(0, -Half), foot);
                AddBand(shape, foot, rim);
                // A cone's rim has radius 0, so a lid would run from a point to itself and its
                // normal would be 0 / 0.
                if (rim.X > 0)
                    AddBand(shape, rim, new Vector2(0, Half));

                break;
        }

        return shape;
    }

    static void AddFace(MeshBuilder shape, Vector3 centre, Vector3 normal, Vector3 upward)
    {
        var (right, up) = (Vector3.Cross(normal, upward) * Half, upward * Half);
        shape.AddQuad(centre - right - up, centre - right + up, centre + right + up, centre + right - up);
    }

    static void AddBand(MeshBuilder shape, Vector2 from, Vector2 to)
    {
        // The outline's direction turned a quarter to the right, which points outward when the
        // outline runs from the bottom centre to the top centre. A cylinder's wall, (0.5, -0.5) to
        // (0.5, 0.5), gives (1, 0). Each band has its own vertices, so the edges between bands
        // stay sharp.
        var outward = Vector2.Normalize(new Vector2(to.Y - from.Y, from.X - to.X));
        AddTurned(shape, [(from, outward), (to, outward)]);
    }

    /// <summary>Turns an outline (radius, height), given from the bottom up, about the y axis.</summary>
    static void AddTurned(MeshBuilder shape, (Vector2 Point, Vector2 Normal)[] outline)
    {
        for (var ring = 0; ring < outline.Length; ring++)
        {
            // The last side repeats the first one's position with u = 1 instead of 0, so the
            // picture doesn't run backwards across the seam. A ring thus has 33 vertices.
            for (var side = 0; side <= Sides; side++)
            {
                var uv = new Vector2((float)side / Sides, ring / (outline.Length - 1f));
                var (sin, cos) = float.SinCosPi(2 * uv.X);
                Vector3 Turn(Vector2 flat) => new(flat.X * cos, flat.Y, flat.X * sin);
                var topRight = shape.AddVertex(Turn(outline[ring].Point), Turn(outline[ring].Normal), uv);
                if (ring > 0 && side > 0)
                {
                    // The same side one ring lower, 33 vertices back. In a new builder, ring 1 and
                    // side 1 give topRight 34 and bottomRight 1, hence the triangles 0, 33, 34 and
                    // 0, 34, 1.
                    var bottomRight = topRight - Sides - 1;
                    shape.AddTriangle(bottomRight - 1, topRight - 1, topRight);
                    shape.AddTriangle(bottomRight - 1, topRight, bottomRight);
                }
            }
        }
    }
}
