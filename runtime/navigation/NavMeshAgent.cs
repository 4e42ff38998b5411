namespace Vusk.Runtime.Navigation;

/// <summary>
/// Finds routes over the walkable area from where its object stands. Its object is what the area is built around.
/// It walks by itself only with a speed above zero, along its route.
/// </summary>
public sealed class NavMeshAgent : Component
{
    readonly List<Vector3> corners = [];

    /// <summary>Metres a second.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>Whether its object stands on the area: over it, within two metres of the floor's height.</summary>
    public bool IsOnNavMesh => NavMeshSurface.Current.Mesh?.Contains(Transform.Position) == true;

    public bool HasPath => corners.Count > 0;

    /// <summary>The length of the current route; 0 without one.</summary>
    public float RemainingDistance => NavMesh.LengthOf(corners);

    /// <summary>The start, the turning points and the end of the current route.</summary>
    public IReadOnlyList<Vector3> Corners => corners;

    /// <summary>Routes at once, with the area as it is now, to the reachable point nearest the destination.</summary>
    public bool SetDestination(Vector3 destination)
    {
        Destination = destination;
        return NavMeshSurface.Current.Mesh?.Route(Transform.Position, destination, corners) == true || Forget();
    }

    public Vector3? Destination { get; private set; }

    public void ResetPath()
    {
        Destination = null;
        corners.Clear();
    }

    protected override void OnEnable() => NavMeshSurface.Current.Follower = Transform;

    protected override void OnDisable()
    {
        if (NavMeshSurface.Current.Follower == Transform)
            NavMeshSurface.Current.Follower = null;
    }

    protected override void OnUpdate()
    {
        if (Speed <= 0 || corners.Count < 2 || Destination is not { } destination)
            return;
        var next = corners[1];
        var step = Speed * Time.Delta;
        Transform.Position = Vector3.Distance(Transform.Position, next) <= step
            ? next
            : Transform.Position + Vector3.Normalize(next - Transform.Position) * step;
        SetDestination(destination);
    }

    bool Forget()
    {
        corners.Clear();
        return false;
    }
}
