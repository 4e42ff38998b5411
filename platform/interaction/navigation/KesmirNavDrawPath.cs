namespace Vusk.Tavrel.Interaction;

/// <summary>
/// Puts the agent where the visitor stands each frame, picks the nearest target, and while navigating draws the route to it
/// over the walkable area. The agent never walks by itself: it only answers for routes.
/// </summary>
public sealed class KesmirNavDrawPath : Component
{
    public NavMeshAgent m_Agent = null!;

    /// <summary>Navigation is running.</summary>
    public bool bDrawLine;

    /// <summary>Whom the agent follows.</summary>
    public Transform follower = null!;

    public TavrelMainCamera mainCamera = null!;
    public LineRenderer line = null!;

    /// <summary>World positions, of which the nearest is led to.</summary>
    public List<Vector3> target = [];

    public Vector3 nearesttarget;

    /// <summary>The agent stood on the walkable area in the last frame that drew.</summary>
    public bool isOnNavMesh;

    /// <summary>From the agent to the nearest target in a straight line; -1 without targets.</summary>
    public float directDistance = -1;

    readonly List<Vector3> corners = [];

    protected override void OnStart() => m_Agent.Speed = 0;

    protected override void OnUpdate()
    {
        if (TavrelCore.currentMap is null)
            return;
        Place();
        FindNearest();
        if (bDrawLine)
            Draw();
        else
        {
            line.PositionCount = 0;
            line.Enabled = false;
        }
    }

    void Place()
    {
        var camera = TavrelCore.viewMode == ViewMode.ModeAR ? mainCamera.GetCurrentModeCam() : null;
        if (camera is not null && camera == mainCamera.CamLBS)
            Transform.Position = camera.Transform.Position;
        else
            Transform.Position = new Vector3(follower.Position.X, Transform.Position.Y, follower.Position.Z);
    }

    void FindNearest()
    {
        directDistance = -1;
        if (target.Count == 0)
            return;
        nearesttarget = target[0];
        var here = Transform.Position;
        foreach (var place in target)
        {
            var distance = Vector3.Distance(here, place);
            if (directDistance < 0 || distance < directDistance)
                (nearesttarget, directDistance) = (place, distance);
        }
    }

    void Draw()
    {
        if (!m_Agent.IsOnNavMesh)
        {
            isOnNavMesh = false;
            return;
        }

        m_Agent.SetDestination(nearesttarget);
        line.SceneObject.Show();
        isOnNavMesh = true;
        if (m_Agent.RemainingDistance == 0)
        {
            line.PositionCount = 0;
            line.SceneObject.Hide();
        }

        if (line.SceneObject.Active)
        {
            corners.Clear();
            corners.AddRange(m_Agent.Corners);
            line.SetPositions(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(corners));
        }

        line.Enabled = true;
    }
}
