using System.Diagnostics;

namespace Vusk.Runtime.Navigation;

/// <summary>
/// Keeps the walkable area of the run up to date from the colliders that were added as its sources, shown or hidden,
/// around the object that it follows. Builds run off the main loop, one at a time and at most one starting each frame;
/// until one has finished, queries use the last.
/// </summary>
public sealed class NavMeshSurface
{
    // Closer than this to the box's side, the area is built again around the follower.
    const float EdgeMetres = 10;

    readonly List<MeshCollider> sources = [];
    bool isDirty;
    bool isBuilding;

    public NavMeshSurface() => Engine.Every(FramePhase.EndOfFrame, Update);

    public static NavMeshSurface Current => PerRun<NavMeshSurface>.Value;

    /// <summary>The last area that was finished, or null before the first.</summary>
    public NavMesh? Mesh { get; private set; }

    /// <summary>The object around which the area is built.</summary>
    public Transform? Follower { get; set; }

    /// <summary>How long the last build took off the main loop.</summary>
    public double LastBuildMilliseconds { get; private set; }

    /// <summary>Raised on the main loop when a build has finished.</summary>
    public event Action<NavMesh>? Built;

    public void AddSource(MeshCollider source)
    {
        if (!sources.Contains(source))
            sources.Add(source);
        Rebuild();
    }

    public void RemoveSource(MeshCollider source)
    {
        if (sources.Remove(source))
            Rebuild();
    }

    /// <summary>Removes a source, if the surface is still there: a run that ends destroys its objects after it.</summary>
    public static void Forget(MeshCollider source) => PerRun<NavMeshSurface>.Existing?.RemoveSource(source);

    /// <summary>Asks for a build at the end of this frame, as a source's mesh or place has changed.</summary>
    public void Rebuild() => isDirty = true;

    void Update()
    {
        var follower = Follower is { SceneObject: { IsDestroyed: false } } ? Follower : null;
        var centre = follower?.Position ?? Vector3.Zero;
        if (isBuilding || !(isDirty || (Mesh is not null && follower is not null && !Mesh.IsWellInside(centre, EdgeMetres))))
            return;

        (isDirty, isBuilding) = (false, true);
        var corners = Collect();
        _ = Build(corners, centre);
    }

    async Task Build(Vector3[] corners, Vector3 centre)
    {
        try
        {
            var (mesh, milliseconds) = await Background.Run(() =>
            {
                var clock = Stopwatch.StartNew();
                return (NavMesh.Build(corners, centre), clock.Elapsed.TotalMilliseconds);
            });
            (Mesh, LastBuildMilliseconds) = (mesh, milliseconds);
            Built?.Invoke(mesh);
        }
        catch (Exception failure)
        {
            Log.Error($"The walkable area could not be built: {failure}");
        }
        finally
        {
            isBuilding = false;
        }
    }

    /// <summary>The sources' triangles in the world, three corners to each.</summary>
    Vector3[] Collect()
    {
        sources.RemoveAll(source => !source);
        var corners = new List<Vector3>();
        foreach (var source in sources)
        {
            if (source.Mesh is not { IsUsable: true } mesh)
                continue;
            var toWorld = source.Transform.WorldMatrix;
            var vertices = mesh.Vertices;
            foreach (var index in mesh.Triangles)
                corners.Add(Vector3.Transform(vertices[index], toWorld));
        }

        return [.. corners];
    }
}
