/*
 * Builds the wall's quad from two end objects and a height, and gives it to the renderer and,
 * where there is one, the collider. The first build comes at start; after it an editable wall
 * compares its ends and height with the remembered ones each frame and builds again on a change.
 * One mesh is owned at a time: the next build destroys the last, and so does the destruction of
 * the wall.
 */
namespace Vusk.Tavrel.Interaction;

/// <summary>A face of a wall: an upright quad between two end objects, standing on its own floor, with a collider.</summary>
public sealed class KesmirNavWall : Component, IColliderHandler
{
    /// <summary>
    /// The square of 0.01 mm, in metres.
    /// </summary>
    const float SmallestMoveSquared = 1e-10f;
    const float CubeHalf = 1500;

    public bool isDoubleSide;
    public SceneObject? start;
    public SceneObject? end;
    public float Offset;
    public float Height = 3;

    /// <summary>Follows its ends and its height every frame.</summary>
    public bool bEditable;

    Vector3 builtStart;
    Vector3 builtEnd;
    float builtHeight;
    Mesh? mesh;

    public void DrawWallMesh()
    {
        if (start is null || end is null)
            return;
        // Here the ends are the face's siblings and the face moves between them: with no offset,
        // ends at X 0 and 4 put it at 2, with corners at X -2 and 2. Ends that are its children
        // would move with it, so such walls leave this off.
        if (isDoubleSide)
            Transform.Position = (start.Transform.Position + end.Transform.Position) / 2;

        var (s, e) = (start.Transform.LocalPosition - Transform.LocalPosition, end.Transform.LocalPosition - Transform.LocalPosition);
        var (o, h) = (Offset, Height);
        var quad = Own(new Mesh { Name = "Wall" });
        // Start bottom, start top, end bottom, end top; the triangles below count on this order.
        // The ends' own Y is not used.
        quad.Vertices = [new(s.X + o, 0, s.Z + o), new(s.X + o, h, s.Z + o), new(e.X + o, 0, e.Z + o), new(e.X + o, h, e.Z + o)];
        quad.Triangles = [0, 2, 1, 2, 3, 1];
        quad.Normals = [.. Enumerable.Repeat(-Vector3.UnitZ, 4)];
        // U runs with the height and V along the wall.
        quad.Uvs = [new(0, 0), new(1, 0), new(0, 1), new(1, 1)];
        Show(quad);
    }

    /// <summary>Gives the face a closed cube, 3 km a side, around its origin.</summary>
    public void NewCreateMesh()
    {
        var cube = Own(new Mesh());
        cube.Vertices =
        [
            new(-CubeHalf, -CubeHalf, -CubeHalf), new(-CubeHalf, CubeHalf, -CubeHalf), new(CubeHalf, CubeHalf, -CubeHalf),
            new(CubeHalf, -CubeHalf, -CubeHalf), new(CubeHalf, -CubeHalf, CubeHalf), new(CubeHalf, CubeHalf, CubeHalf),
            new(-CubeHalf, CubeHalf, CubeHalf), new(-CubeHalf, -CubeHalf, CubeHalf),
        ];
        cube.Triangles = [0, 1, 3, 0, 2, 3, 3, 2, 5, 3, 5, 4, 5, 2, 1, 5, 1, 6, 3, 4, 7, 3, 7, 0, 0, 7, 6, 0, 6, 1, 4, 5, 6, 4, 6, 7];
        Require<MeshRenderer>().Mesh = cube;
    }

    public static bool IsUIOverride() => TavrelGesture.IsUIOverrideNonRaycast;

    // A press only asks whether it came through a panel; the editor decides what a press on a face does.
    public void OnColliderDown() => IsUIOverride();

    protected override void OnStart()
    {
        // Remembered first, so that the first update does not build the same face twice.
        Remember();
        DrawWallMesh();
    }

    protected override void OnUpdate()
    {
        if (!bEditable || start is null || end is null)
            return;
        if (Vector3.DistanceSquared(start.Transform.LocalPosition, builtStart) >= SmallestMoveSquared
            || Vector3.DistanceSquared(end.Transform.LocalPosition, builtEnd) >= SmallestMoveSquared
            || Height != builtHeight)
        {
            Remember();
            DrawWallMesh();
        }
    }

    protected override void OnDestroy() => mesh?.Destroy();

    void Remember() =>
        (builtStart, builtEnd, builtHeight) = (start?.Transform.LocalPosition ?? default, end?.Transform.LocalPosition ?? default, Height);

    Mesh Own(Mesh made)
    {
        mesh?.Destroy();
        return mesh = made;
    }

    void Show(Mesh quad)
    {
        Require<MeshRenderer>().Mesh = quad;
        SceneObject.Get<MeshCollider>()?.Mesh = quad;
    }

    T Require<T>() where T : class => SceneObject.Require<T>();
}
