/*
 * Builds one world-space quad per live particle in a mesh that is kept between calls. GetShape
 * makes room, fills parallel arrays with centres, sort keys and indices, sorts them when the
 * material's blending needs it, then has Place write each quad along the two directions that Axes
 * picks for the render mode. The next call overwrites the arrays and the mesh, so a shape suits
 * only the eye it was built for.
 */
namespace Vusk.Runtime.Rendering;

public enum ParticleRenderMode
{
    /// <summary>Each particle faces the viewer.</summary>
    Billboard,

    /// <summary>Drawn long along its movement.</summary>
    Stretch,

    /// <summary>Lies flat, facing up.</summary>
    HorizontalBillboard,

    /// <summary>Stands upright, turned towards the viewer.</summary>
    VerticalBillboard,

    /// <summary>A quad in the object's own plane.</summary>
    Mesh,
    None,
}

/// <summary>
/// Draws the particles of the <see cref="ParticleSystem"/> beside it as one mesh of quads, with picture coordinates and
/// each particle's colour, rebuilt in place for each viewer; blended ones from far to near, except those that are added up.
/// </summary>
public sealed class ParticleSystemRenderer : Drawable
{
    const float StretchLength = 2;
    const int IndicesPerQuad = 6;

    /// <summary>
    /// Corners run bottom left 0, bottom right 1, top left 2, top right 3, so the two triangles
    /// share the diagonal from 0 to 3. Place and the picture coordinates in Reserve must keep that
    /// numbering.
    /// </summary>
    static readonly int[] QuadCorners = [0, 2, 3, 0, 3, 1];

    readonly Mesh mesh = new() { Name = "Particles" };
    Vector3[] centres = [];
    float[] depths = [];
    int[] order = [];

    public ParticleRenderMode RenderMode { get; set => Redraw.Set(ref field, value); }

    protected internal override Mesh? GetShape(Vector3 eye, out Matrix4x4 toWorld)
    {
        // The vertices are already in world space, so any other matrix here would move the
        // particles a second time.
        toWorld = Matrix4x4.Identity;
        var system = Get<ParticleSystem>();
        if (system is null || !system || system.ParticleCount == 0 || RenderMode == ParticleRenderMode.None)
            return null;

        var live = system.Live;
        Reserve(live.Length);
        var isLocal = system.Main.SimulationSpace != ParticleSpace.World;
        for (var i = 0; i < live.Length; i++)
        {
            centres[i] = isLocal ? Transform.TransformPoint(live[i].Position) : live[i].Position;
            // Negated so that an ascending sort puts the farthest first: distances 3 and 5 become
            // -9 and -25, and the 5 is drawn first.
            depths[i] = -Vector3.DistanceSquared(centres[i], eye);
            order[i] = i;
        }

        // The sort moves the keys and order together but leaves centres in live order, so both
        // lookups below go through index. Unsorted, order stays 0, 1, 2 and so on.
        if (IsOrdered(Material))
            Array.Sort(depths, order, 0, live.Length);

        // Runs over the whole capacity, as quads past the live ones may still hold corners from a
        // fuller frame.
        for (var quad = 0; quad < order.Length; quad++)
        {
            if (quad < live.Length)
            {
                var index = order[quad];
                Place(quad, live[index], centres[index], system, eye);
            }
            else
            {
                Collapse(quad, centres[0]);
            }
        }

        // The spare quads are collapsed for the mesh's bounds, and not drawn.
        mesh.DrawnIndices = IndicesPerQuad * live.Length;
        mesh.MarkDerived();
        return mesh;
    }

    protected override void OnDestroy() => mesh.Destroy();

    // Adding up comes to the same in any order, unless the particles hide each other; other blends need the far ones first.
    static bool IsOrdered(Material? material) =>
        material is { Blend: not (BlendMode.Opaque or BlendMode.Cutout) }
        && material is not { Blend: BlendMode.Additive, CustomBlend: null, DepthWrite: null or false };

    // The arrays only grow, by doubling, and unused quads shrink to a point, so that frames allocate nothing.
    void Reserve(int count)
    {
        if (count <= order.Length)
            return;

        // A count of 3 gives 16, and 20 gives 32. The old contents are dropped, so this must run
        // before the arrays are filled.
        var capacity = Math.Max((int)BitOperations.RoundUpToPowerOf2((uint)count), 16);
        (centres, depths, order) = (new Vector3[capacity], new float[capacity], new int[capacity]);
        var triangles = new int[capacity * IndicesPerQuad];
        for (var index = 0; index < triangles.Length; index++)
            triangles[index] = 4 * (index / IndicesPerQuad) + QuadCorners[index % IndicesPerQuad];

        mesh.Vertices = new Vector3[capacity * 4];
        mesh.Colors = new Color[capacity * 4];
        var uvs = new Vector2[capacity * 4];
        for (var quad = 0; quad < capacity; quad++)
            (uvs[4 * quad], uvs[4 * quad + 1], uvs[4 * quad + 2], uvs[4 * quad + 3]) = (Vector2.Zero, Vector2.UnitX, Vector2.UnitY, Vector2.One);
        mesh.Uvs = uvs;
        mesh.Triangles = triangles;
    }

    void Place(int quad, in ParticleState particle, Vector3 centre, ParticleSystem system, Vector3 eye)
    {
        var (right, up) = Axes(particle, centre, system, eye);
        var half = particle.StartSize / 2;
        (right, up) = (right * half, up * half);
        var vertices = mesh.Vertices;
        vertices[4 * quad] = centre - right - up;
        vertices[4 * quad + 1] = centre + right - up;
        vertices[4 * quad + 2] = centre - right + up;
        vertices[4 * quad + 3] = centre + right + up;
        mesh.Colors.AsSpan(4 * quad, 4).Fill(system.ColorOf(particle));
    }

    void Collapse(int quad, Vector3 at)
    {
        mesh.Vertices.AsSpan(4 * quad, 4).Fill(at);
        mesh.Colors.AsSpan(4 * quad, 4).Fill(Color.Clear);
    }

    (Vector3 Right, Vector3 Up) Axes(in ParticleState particle, Vector3 centre, ParticleSystem system, Vector3 eye)
    {
        var toEye = Directions.Unit(eye - centre);
        // With the eye exactly on the centre there is no direction to face, so a fixed one is
        // used.
        if (toEye == Vector3.Zero)
            toEye = -Vector3.UnitZ;

        switch (RenderMode)
        {
            case ParticleRenderMode.HorizontalBillboard:
                return Turned(Vector3.UnitX, Vector3.UnitZ, particle.Rotation);
            case ParticleRenderMode.VerticalBillboard:
                {
                    var level = Directions.Unit(toEye with { Y = 0 });
                    // From straight above or below no level direction is left, so the width falls
                    // back to the X axis. The particle's rotation plays no part in this mode.
                    var across = level == Vector3.Zero ? Vector3.UnitX : Vector3.Cross(Vector3.UnitY, level);
                    return (across, Vector3.UnitY);
                }

            case ParticleRenderMode.Stretch:
                {
                    var moving = system.Main.SimulationSpace == ParticleSpace.World
                        ? particle.Velocity
                        : Vector3.TransformNormal(particle.Velocity, Transform.WorldMatrix);
                    var along = Directions.Unit(moving);
                    var across = Directions.Unit(Vector3.Cross(along, toEye));
                    // A particle that stands still, or moves straight towards or away from the
                    // eye, gives no width direction and is drawn as a plain billboard.
                    if (along == Vector3.Zero || across == Vector3.Zero)
                        goto default;
                    return (across, along * StretchLength);
                }

            case ParticleRenderMode.Mesh:
                return Turned(Transform.Right, Transform.Up, particle.Rotation);
            default:
                {
                    var across = Directions.Unit(Vector3.Cross(Vector3.UnitY, toEye));
                    if (across == Vector3.Zero)
                        across = Vector3.UnitX;
                    return Turned(across, Vector3.Cross(toEye, across), particle.Rotation);
                }
        }
    }

    static (Vector3, Vector3) Turned(Vector3 right, Vector3 up, float radians)
    {
        if (radians == 0)
            return (right, up);
        // A quarter turn takes right to up, and up to -right; lengths and the right angle between
        // them are kept.
        var (cos, sin) = (MathF.Cos(radians), MathF.Sin(radians));
        return (right * cos + up * sin, up * cos - right * sin);
    }
}
