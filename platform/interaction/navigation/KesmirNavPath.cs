namespace Vusk.Tavrel.Interaction;

/// <summary>
/// A path strip: a flat line of a road's width, baked into a mesh whose collider the walkable area is made from.
/// </summary>
public sealed class KesmirNavPath : Component, IColliderHandler
{
    const string LineName = "LineRenderer";
    const string HandlesName = "Cube";
    const string BakedName = "MeshLineBake";
    const float SmallestMoveSquared = 1e-10f;
    const float SameTurn = 0.999999f;

    public bool bEditable;

    /// <summary>The ends of the editor's two-point strip, which its line follows.</summary>
    public SceneObject? start;
    public SceneObject? end;

    public MeshCollider? meshCollider;
    public MeshRenderer? meshFilter;
    public LineRenderer? lineRenderer;

    /// <summary>Holds the point handles; strips without it get none.</summary>
    public SceneObject? G_cube;

    /// <summary>Bakes again whenever the line's object moves or turns.</summary>
    public bool b_DrawMesh;

    Vector3 bakedPosition;
    Quaternion bakedRotation = Quaternion.Identity;
    Mesh? baked;

    /// <summary>Finds its parts, or makes a line when it has none. Parts that are set are kept.</summary>
    public void Initialized()
    {
        meshCollider ??= SceneObject.GetInChildren<MeshCollider>(includeHidden: true);
        meshFilter ??= SceneObject.GetInChildren<MeshRenderer>(includeHidden: true);
        lineRenderer ??= SceneObject.GetInChildren<LineRenderer>(includeHidden: true) ?? MakeLine();
        G_cube ??= SceneObject.Children.FirstOrDefault(child => child.Name == HandlesName);
    }

    /// <summary>Lays the strip through the points, in the line's own space, with one width, and bakes it.</summary>
    public void SpawnPath(Vector3[] points, float width)
    {
        Initialized();
        if (G_cube is { } handles)
        {
            for (var i = 0; i < points.Length; i++)
                Handle(handles, i, points[i], Vector3.Zero);
        }

        var line = lineRenderer!;
        (line.StartWidth, line.EndWidth) = (width, width);
        line.SetPositions(points);
        StartBake();
    }

    /// <summary>Bakes the line into the strip's mesh at the end of this frame. An empty bake keeps the mesh it had.</summary>
    public async Task DrawMesh()
    {
        await Wait.EndOfFrame;
        if (lineRenderer is not { } line)
            return;
        var mesh = line.BakeMesh();
        mesh.Name = BakedName;
        if (mesh.Vertices.Length == 0)
        {
            mesh.Destroy();
            return;
        }

        baked?.Destroy();
        baked = mesh;
        meshFilter?.Mesh = mesh;
        if (meshCollider is { } collider)
        {
            collider.Mesh = mesh;
            NavMeshSurface.Current.AddSource(collider);
        }
    }

    /// <summary>Bakes again, as the line has moved.</summary>
    public void ReTargetingPath() => StartBake();

    /// <summary>A copy of the line's points.</summary>
    public Vector3[] GetLineRendererPositions() => lineRenderer?.GetPositions() ?? [];

    /// <summary>A handle for each of the line's points, under the line, at the point.</summary>
    public void CreatePoint()
    {
        if (lineRenderer is not { } line)
            return;
        var points = line.GetPositions();
        for (var i = 0; i < points.Length; i++)
            Handle(line.SceneObject, i, points[i], Vector3.One);
    }

    /// <summary>Puts a point of the line where a handle is; past the line's end, the line grows to it.</summary>
    public void MovePoint(Transform handle, int index)
    {
        if (lineRenderer is not { } line || index < 0)
            return;
        var at = handle.LocalPosition;
        if (index >= line.PositionCount)
        {
            var grown = line.GetPositions();
            var first = grown.Length;
            Array.Resize(ref grown, index + 1);
            grown.AsSpan(first).Fill(at);
            line.SetPositions(grown);
        }

        line.SetPosition(index, at);
    }

    public static bool IsUIOverride() => TavrelGesture.IsUIOverrideNonRaycast;

    public void OnColliderDown()
    {
        if (!IsUIOverride() && bEditable)
            Log.Info("Click" + SceneObject.Name);
    }

    protected override void OnEnable() => Initialized();

    protected override void OnStart() => Initialized();

    protected override void OnUpdate()
    {
        if (!b_DrawMesh || lineRenderer is not { } line)
            return;
        var (position, rotation) = (line.Transform.Position, line.Transform.Rotation);
        if (Vector3.DistanceSquared(position, bakedPosition) >= SmallestMoveSquared
            || MathF.Abs(Quaternion.Dot(rotation, bakedRotation)) <= SameTurn)
        {
            (bakedPosition, bakedRotation) = (position, rotation);
            ReTargetingPath();
        }
    }

    protected override void OnDestroy()
    {
        if (meshCollider is { } collider)
            NavMeshSurface.Forget(collider);
        baked?.Destroy();
    }

    void StartBake() => StartTask(DrawMesh);

    LineRenderer MakeLine()
    {
        var line = SceneObject.Create(LineName, SceneObject);
        line.Layer = SceneObject.Layer;
        line.Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        return line.Add(new LineRenderer { Alignment = LineAlignment.TransformZ, UseWorldSpace = false });
    }

    static void Handle(SceneObject parent, int index, Vector3 at, Vector3 scale)
    {
        var cube = Primitives.Create(PrimitiveType.Cube, parent);
        cube.Name = $"Cube {index}";
        cube.Layer = parent.Layer;
        cube.Add(new DragCube { index = index });
        (cube.Transform.LocalPosition, cube.Transform.LocalScale) = (at, scale);
    }
}
