/*
 * Builds each wall by copying the pf_Wall template under pf_WallParent and moving its two end
 * children, and keeps at most one wall selected. Wall records pass through CreateWallLabels to
 * CreateWall, while AddWall makes a copy and selects it at once. The selection lives in
 * obj_currentSelectWall, and a selected wall differs from the others in its material, a small lift
 * and its handles. Copies start from the reset transform, which is also where unselecting puts a
 * wall back.
 */
namespace Vusk.Tavrel.Interaction;

/// <summary>Makes a map's walls from its wall records, and selects, adds and deletes them.</summary>
public sealed class TavrelWall : Component
{
    const float Lift = 0.001f;

    /// <summary>Children "Start", "End", "Wall_Front" and "Wall_Back", and point handles among them.</summary>
    public SceneObject pf_Wall = null!;
    public SceneObject pf_WallParent = null!;

    /// <summary>Of both faces of every wall made.</summary>
    public float height = 3;

    public SceneObject? obj_currentSelectWall;
    public SceneObject? btn_DeleteWall;
    public Material? m_SelectWall;
    public Material? m_UnselectWall;

    public void CreateWallLabels(List<Walls>? walls)
    {
        foreach (var wall in walls ?? [])
            CreateWall(wall?.wall_id);
    }

    /// <summary>A wall between the first two points; fewer build none.</summary>
    public void CreateWall(Walls.Wall[]? points)
    {
        // The pattern turns away a null array, fewer than two points, and a null first or second
        // point. Points a, b, c give a wall from a to b; a, null, b gives none.
        if (points is not [{ } first, { } second, ..])
            return;
        var wall = Made();
        foreach (var face in Faces(wall))
            face.Height = height;
        wall.Child("Start")?.Transform.LocalPosition = first.Location;
        wall.Child("End")?.Transform.LocalPosition = second.Location;
    }

    /// <summary>The same as <see cref="TavrelPath.LoadingPathLabels"/>, for walls.</summary>
    public void LoadingWallLabels(Map map) => TavrelNetworking.GetWall(TavrelNetworking.MapForm(map.id), reply =>
    {
        if (this && reply is { status: Post.Success })
            CreateWallLabels(reply.wall);
    });

    public void AddWall() => SelectWall(Made());

    public void SelectWall(SceneObject wall)
    {
        // Must run before the field is overwritten, since it finds the old wall there; otherwise
        // that wall would stay painted and lifted.
        UnselectWall();
        obj_currentSelectWall = wall;
        // Sets the position rather than adding to it, so selecting the same wall twice lifts it
        // only once.
        wall.Transform.LocalPosition = new Vector3(0, Lift, 0);
        Paint(wall, m_SelectWall);
        ShowHandles(wall, true);
        btn_DeleteWall?.SetActive(true);
    }

    public void UnselectWall()
    {
        if (obj_currentSelectWall is { } wall)
        {
            Paint(wall, m_UnselectWall);
            wall.Transform.LocalPosition = Vector3.Zero;
            ShowHandles(wall, false);
            obj_currentSelectWall = null;
        }

        // Outside the check, so the button is hidden even when no wall was selected.
        btn_DeleteWall?.SetActive(false);
    }

    public void DeleteWall()
    {
        obj_currentSelectWall?.Destroy();
        // Cleared first, so that UnselectWall skips the destroyed wall and only hides the button.
        obj_currentSelectWall = null;
        UnselectWall();
    }

    public void EndEditWall() => UnselectWall();

    SceneObject Made()
    {
        var wall = pf_Wall.CopyUnder(pf_WallParent);
        TavrelPath.Reset(wall.Transform);
        return wall;
    }

    /// <summary>
    /// A missing child, or one without the component, is dropped, so callers loop over two faces,
    /// one or none.
    /// </summary>
    static IEnumerable<KesmirNavWall> Faces(SceneObject wall) =>
        new[] { wall.Child("Wall_Front"), wall.Child("Wall_Back") }.Select(face => face?.Get<KesmirNavWall>()).OfType<KesmirNavWall>();

    static void Paint(SceneObject wall, Material? material)
    {
        foreach (var face in Faces(wall))
            face.SceneObject.Get<MeshRenderer>()?.Material = material;
    }

    static void ShowHandles(SceneObject wall, bool isShown)
    {
        foreach (var handle in wall.GetAllInChildren<DragCube>(includeHidden: true))
            handle.OnSelected(isShown);
    }
}
