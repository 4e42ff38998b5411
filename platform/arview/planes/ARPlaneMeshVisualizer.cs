namespace Vusk.Tavrel.ArView;

/// <summary>
/// Draws its tracked plane as a mesh whose edge fades out over at most 0.2 m, with a line along the boundary, and gives the
/// grid material its colour, a turn of its own and the plane's normal. The variants differ in the normal that they give,
/// in whether an unchanged boundary is built again, and in the mesh that they fill.
/// </summary>
public abstract class ARPlaneMeshVisualizer : Component
{
    public const float FeatherMetres = 0.2f;
    public const float AreaTolerance = 1e-6f;
    const float SameVertexSquared = 1e-10f;

    protected ArPlane? plane;
    protected Mesh filterMesh = null!;
    protected MeshRenderer? meshRenderer;
    List<Vector3>? lastRing;
    float? initialLineWidthMultiplier;
    int seenWorldVersion = -1;

    /// <summary>Made when the component wakes; the variants that skip unchanged boundaries draw it.</summary>
    public Mesh mesh { get; private set; } = null!;

    /// <summary>Whether a rebuild whose outer ring is the last one's ends before the feathered mesh is made.</summary>
    protected abstract bool SkipsUnchangedRing { get; }

    /// <summary>The mesh that the feathered mesh is written into.</summary>
    protected abstract Mesh TargetMesh { get; }

    /// <summary>What the material is given as "_PlaneNormal".</summary>
    protected abstract Vector3 PlaneNormal { get; }

    bool IsAbsorbed => plane?.SubsumedBy is not null;

    /// <summary>
    /// The feathered mesh of an outer ring around a centre: the ring transparent, an inner ring pulled in by at most
    /// <see cref="FeatherMetres"/> in white, the inside a fan and the band between them two triangles a side.
    /// </summary>
    public static (Vector3[] Vertices, Color[] Colours, int[] Triangles) Feathered(IReadOnlyList<Vector3> ring, Vector3 centre)
    {
        var n = ring.Count;
        var vertices = new Vector3[2 * n];
        var colours = new Color[2 * n];
        for (var i = 0; i < n; i++)
        {
            var outward = ring[i] - centre;
            var k = 1 - MathF.Min(FeatherMetres / outward.Length(), FeatherMetres);
            (vertices[i], colours[i]) = (ring[i], new Color(0, 0, 0, 0));
            (vertices[n + i], colours[n + i]) = (centre + outward * k, Color.White);
        }

        var triangles = new List<int>(3 * (n - 2) + 6 * n);
        for (var k = 1; k <= n - 2; k++)
            triangles.AddRange([n, n + k, n + k + 1]);
        for (var i = 0; i < n; i++)
        {
            var j = (i + 1) % n;
            triangles.AddRange([i, j, n + i, n + i, j, n + j]);
        }

        return (vertices, colours, [.. triangles]);
    }

    protected override void OnWake()
    {
        mesh = new Mesh { Name = "Plane" };
        plane = Get<ArPlane>();
        meshRenderer = Get<MeshRenderer>();
        filterMesh = new Mesh { Name = "PlaneFilter" };
        meshRenderer?.Mesh = filterMesh;
        if (meshRenderer?.Material is { } shared)
        {
            var own = shared.Clone();
            own.SetColor("_GridColor", new Color(1, 1, 1, 1));
            own.SetFloat("_UvRotation", Random.Shared.NextSingle() * 360);
            meshRenderer.Material = own;
        }
    }

    protected override void OnEnable()
    {
        plane?.BoundaryChanged += OnBoundaryChanged;
        UpdateVisibility();
        Rebuild();
    }

    protected override void OnDisable()
    {
        plane?.BoundaryChanged -= OnBoundaryChanged;
        UpdateVisibility();
    }

    protected override void OnUpdate()
    {
        if (Transform.WorldVersion != seenWorldVersion)
        {
            if (Get<LineRenderer>() is { } line)
            {
                initialLineWidthMultiplier ??= line.WidthMultiplier;
                line.WidthMultiplier = initialLineWidthMultiplier.Value * Transform.WorldScale.X;
            }
            else
            {
                initialLineWidthMultiplier = null;
            }

            seenWorldVersion = Transform.WorldVersion;
        }

        if (IsAbsorbed)
        {
            Enabled = false;
            Get<MeshCollider>()?.Enabled = false;
        }

        UpdateVisibility();
    }

    protected override void OnDestroy()
    {
        mesh.Destroy();
        filterMesh.Destroy();
        meshRenderer?.Material?.Destroy();
    }

    /// <summary>Shown while enabled, tracked, with tracking under way, and not taken in by another plane.</summary>
    public void UpdateVisibility()
    {
        var state = Device.ArTracking.State;
        var isShown = Enabled && IsRunning && plane is { TrackingState: not ArTrackingState.None } && !IsAbsorbed
            && state is ArSessionState.SessionInitializing or ArSessionState.SessionTracking;
        meshRenderer?.Enabled = isShown;
        Get<LineRenderer>()?.Enabled = isShown;
    }

    void OnBoundaryChanged(ArPlane changed) => Rebuild();

    /// <summary>Builds the plane's mesh from its boundary, then the feathered mesh that is drawn.</summary>
    public void Rebuild()
    {
        if (plane is null)
            return;

        var boundary = plane.Boundary;
        if (!ArPlaneMeshes.TryGenerateMesh(filterMesh, Transform.LocalPosition, Transform.LocalRotation, boundary, AreaTolerance))
            return;

        var ring = filterMesh.Vertices.Take(boundary.Length).ToList();
        if (Get<LineRenderer>() is { } line)
            line.SetPositions([.. boundary.Select(point => new Vector3(point.X, 0, point.Y))]);

        if (SkipsUnchangedRing)
        {
            if (IsSameRing(ring))
                return;
            lastRing = ring;
        }

        meshRenderer?.Material?.SetVector("_PlaneNormal", new Vector4(PlaneNormal, 0));
        var centre = new Vector3(plane.CenterInPlaneSpace.X, 0, plane.CenterInPlaneSpace.Y);
        var (vertices, colours, triangles) = Feathered(ring, centre);
        var target = TargetMesh;
        target.Clear();
        target.Vertices = vertices;
        target.Triangles = triangles;
        target.Colors = colours;
        meshRenderer?.Mesh = target;
        Get<MeshCollider>()?.Mesh = target;
    }

    bool IsSameRing(List<Vector3> ring) => lastRing is { } last && last.Count == ring.Count
        && last.Zip(ring).All(pair => Vector3.DistanceSquared(pair.First, pair.Second) < SameVertexSquared);

    /// <summary>The up direction turned by the plane's rotation, or the right direction for an upright plane.</summary>
    protected Vector3 Turned(Quaternion rotation) =>
        rotation * (plane?.Alignment == ArPlaneAlignment.Vertical ? Vector3.UnitX : Vector3.UnitY);
}

/// <summary>Gives the plane's own normal, and skips a boundary whose ring is unchanged.</summary>
public sealed class ARPlaneMeshVisualizerB : ARPlaneMeshVisualizer
{
    protected override bool SkipsUnchangedRing => true;

    protected override Mesh TargetMesh => mesh;

    protected override Vector3 PlaneNormal => plane?.Normal ?? Vector3.UnitY;
}

/// <summary>Gives the normal by the plane's world rotation, and skips a boundary whose ring is unchanged.</summary>
public sealed class ARPlaneMeshVisualizerC : ARPlaneMeshVisualizer
{
    protected override bool SkipsUnchangedRing => true;

    protected override Mesh TargetMesh => mesh;

    protected override Vector3 PlaneNormal => Turned(Transform.Rotation);
}

/// <summary>Gives the normal by the plane's local rotation, builds every boundary, and fills the renderer's own mesh.</summary>
public sealed class ARPlaneMeshVisualizerD : ARPlaneMeshVisualizer
{
    protected override bool SkipsUnchangedRing => false;

    protected override Mesh TargetMesh => filterMesh;

    protected override Vector3 PlaneNormal => Turned(Transform.LocalRotation);
}
