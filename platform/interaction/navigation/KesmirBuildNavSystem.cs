/*
 * Edits the strips and walls of one map by buttons and presses. New items are copied from
 * templates into the map's "Path" and "Wall" groups, either ahead of the camera or from lines of
 * numbers. One strip and one wall at most are held as selected, and resizing and deleting work on
 * those. OnUpdate turns presses into selections, and OnDisable ends them. Baking and mesh building
 * are left to KesmirNavPath, NavPathEnds and KesmirNavWall, which react to the ends placed here.
 */
namespace Vusk.Tavrel.Interaction;

/// <summary>
/// Lays paths and walls where the visitor stands in AR, and keeps a map's walls in a file of the data folder. Every
/// step is reported in its texts.
/// </summary>
public sealed partial class KesmirBuildNavSystem : Component
{
    const float StartSeconds = 0.5f;
    const float AheadMetres = 2.5f;
    const float HalfWallMetres = 0.5f;
    const float Lift = 0.001f;

    public Transform Map = null!;
    public Transform ARCamera = null!;

    /// <summary>A strip with the children "Start" and "End", which its line follows.</summary>
    public SceneObject pf_Path = null!;
    public KesmirNavPath? currentPath;

    /// <summary>A face with the children "Start" and "End".</summary>
    public SceneObject pf_Wall = null!;
    public KesmirNavWall? currentWall;
    public Material? m_WallSelect;
    public Material? m_WallUnSelect;

    public TextView[] DebugText = [];

    /// <summary>
    /// Null until OnStart has waited, and until then a press selects nothing from the group.
    /// </summary>
    public SceneObject? G_Path;
    public SceneObject? G_Wall;

    public void CreateNewPath()
    {
        var (p, f) = (ARCamera.Position, ARCamera.Forward);
        // Height is dropped, so both ends lie at 0. The forward vector is not lengthened again:
        // looking 60 degrees down leaves half of it level, and the strip is 1.25 m long instead of
        // 2.5 m.
        CreateNewPath(pf_Path, Group("Path"), new Vector3(p.X, 0, p.Z), new Vector3(p.X + AheadMetres * f.X, 0, p.Z + AheadMetres * f.Z), out var path);
        Shown(path);
        SelectPath(path);
        DebugLogText("已新增路徑");
    }

    /// <summary>A new two-point strip from a template, its ends at the given places under the parent.</summary>
    public static SceneObject CreateNewPath(SceneObject template, SceneObject parent, Vector3 start, Vector3 end, out KesmirNavPath path)
    {
        var made = template.CopyUnder(parent);
        TavrelPath.Reset(made.Transform);
        Place(made, "Start", start);
        Place(made, "End", end);
        path = made.Require<KesmirNavPath>();
        return made;
    }

    public void SelectPath(KesmirNavPath path)
    {
        if (currentPath)
            UnselectPath();
        currentPath = path;
        path.Transform.LocalPosition = new Vector3(0, Lift, 0);
        ShowHandles(path.SceneObject, true);
        DebugLogText("已選擇路徑");
    }

    public void UnselectPath()
    {
        if (currentPath is { } path && path)
        {
            // NavPathEnds moves the line with a dragged end but bakes just its first lay, so this
            // takes the drag into the mesh. The bake waits for the end of the frame and thus sees
            // the strip lowered.
            path.ReTargetingPath();
            path.Transform.LocalPosition = Vector3.Zero;
            ShowHandles(path.SceneObject, false);
        }

        currentPath = null;
        DebugLogText("已取消選擇路徑");
    }

    public void DeletePath()
    {
        currentPath?.SceneObject.Destroy();
        // Cleared first, so that UnselectPath skips its block and starts no bake on the strip
        // being destroyed.
        currentPath = null;
        UnselectPath();
        DebugLogText("已刪除路徑");
    }

    public void ChangePathWidth(Slider slider)
    {
        var width = slider.Value;
        if (currentPath is { lineRenderer: { } line } path && path)
        {
            (line.StartWidth, line.EndWidth) = (width, width);
            // A new width does not move the line's object, so the check for moves in KesmirNavPath
            // would not bake it.
            path.ReTargetingPath();
        }

        DebugLogText($"更改路徑寬度：{Numbers.Text(width, "F2")}m");
    }

    /// <summary>Lays a strip for each line of width and two ends. A line that does not read stops the loading there.</summary>
    public void SpawnPath(string[] lines)
    {
        if (lines.Length == 0)
            return;
        foreach (var line in lines)
        {
            Log.Info(line);
            // Width, start X, Y, Z, then end X, Y, Z: "2,0,0,0,5,0,0" lays 5 m of strip 2 m wide.
            // On a bad line, a blank one included, the strips already laid stay and the closing
            // message is not shown.
            if (ReadNumbers(line, 7) is not { } numbers)
                return;
            // Shown comes first in the assignment below because it finds the line that
            // path.lineRenderer then reads. The width is set before the first bake, which waits
            // for the end of the frame.
            CreateNewPath(pf_Path, Group("Path"), new(numbers[1], numbers[2], numbers[3]), new(numbers[4], numbers[5], numbers[6]), out var path);
            (Shown(path).StartWidth, path.lineRenderer!.EndWidth) = (numbers[0], numbers[0]);
        }

        DebugLogText("加載路徑完成");
    }

    /// <summary>Raises a wall for each line of two ends. A line that does not read stops the loading there.</summary>
    public void CreateNewWall(string[] lines)
    {
        if (lines.Length == 0)
            return;
        foreach (var line in lines)
        {
            Log.Info(line);
            if (ReadNumbers(line, 6) is not { } numbers)
                return;
            var wall = pf_Wall.CopyUnder(Group("Wall"));
            TavrelPath.Reset(wall.Transform);
            Place(wall, "Start", new(numbers[0], numbers[1], numbers[2]));
            Place(wall, "End", new(numbers[3], numbers[4], numbers[5]));
        }

        DebugLogText("加載牆體完成");
    }

    public void AddWall()
    {
        var (p, f, r) = (ARCamera.Position, ARCamera.Forward, ARCamera.Right);
        var ahead = new Vector3(p.X + AheadMetres * f.X, 0, p.Z + AheadMetres * f.Z);
        // With the camera at the origin, forward (0, 0, 1) and right (1, 0, 0), the ends come to
        // (-0.5, 0, 2.5) and (0.5, 0, 2.5), a wall 1 m long across the view.
        var across = new Vector3(HalfWallMetres * r.X, 0, HalfWallMetres * r.Z);
        var wall = pf_Wall.CopyUnder(Group("Wall"));
        TavrelPath.Reset(wall.Transform);
        Place(wall, "Start", ahead - across);
        Place(wall, "End", ahead + across);
        SelectWall(wall.Require<KesmirNavWall>());
        DebugLogText("已新增牆體");
    }

    public void SelectWall(KesmirNavWall wall)
    {
        if (currentWall)
            UnselectWall();
        currentWall = wall;
        // X and Z must stay 0: the ends are children of this wall, and DrawWallMesh subtracts the
        // wall's own local position from theirs.
        wall.Transform.LocalPosition = new Vector3(0, Lift, 0);
        wall.SceneObject.Get<MeshRenderer>()?.Material = m_WallSelect;
        ShowHandles(wall.SceneObject, true);
        DebugLogText("已選擇牆體");
    }

    public void UnselectWall()
    {
        if (currentWall is { } wall && wall)
        {
            wall.SceneObject.Get<MeshRenderer>()?.Material = m_WallUnSelect;
            wall.Transform.LocalPosition = Vector3.Zero;
            ShowHandles(wall.SceneObject, false);
        }

        currentWall = null;
        DebugLogText("已取消選擇牆體");
    }

    public void DeleteWall()
    {
        currentWall?.SceneObject.Destroy();
        currentWall = null;
        UnselectWall();
        DebugLogText("已刪除牆體");
    }

    /// <summary>Shows a message in every one of its texts.</summary>
    public void DebugLogText(string message)
    {
        foreach (var text in DebugText)
            text.Text = message;
    }

    // Strips are seen only while the editor is open.
    protected override void OnEnable() => ShowStrips(true);

    protected override void OnDisable()
    {
        ShowStrips(false);
        if (currentPath)
            UnselectPath();
        if (currentWall)
            UnselectWall();
    }

    /// <summary>A press on a strip or a wall of its own selects it, and a press on neither ends both selections.</summary>
    protected override void OnUpdate()
    {
        if (!Input.WasPressed(MouseButton.Left) || TavrelGesture.IsUIOverrideNonRaycast
            || TavrelMainCamera.Find()?.GetCurrentModeCam() is not { } camera)
            return;
        if (Physics.Raycast(camera.ScreenPointToRay(Input.MousePosition), out var hit, camera.FarClip, camera.CullingMask))
        {
            var item = hit.SceneObject;
            // A handle lies within its strip or wall, so without this a press on it would select
            // that item anew.
            if (item.Get<DragCube>() is not null)
                return;
            // The collider sits on the strip's child, so the component is looked for upwards.
            // Strips outside this group fall through to the unselecting below.
            if (G_Path is { } paths && item.IsWithin(paths) && item.GetInParents<KesmirNavPath>() is { } path)
            {
                SelectPath(path);
                return;
            }
            if (G_Wall is { } walls && item.IsWithin(walls) && item.GetInParents<KesmirNavWall>() is { } wall)
            {
                SelectWall(wall);
                return;
            }
        }

        UnselectPath();
        UnselectWall();
    }

    static LineRenderer Shown(KesmirNavPath path)
    {
        path.Initialized();
        path.lineRenderer!.Enabled = true;
        return path.lineRenderer;
    }

    static void ShowStrips(bool isShown)
    {
        foreach (var strip in SceneObject.FindAll<KesmirNavPath>(includeHidden: true))
            strip.lineRenderer?.Enabled = isShown;
    }

    protected override void OnStart() => StartTask(async () =>
    {
        // The wait holds up presses alone: adding and loading call Group themselves and find or
        // make the same objects.
        await Wait.Seconds(StartSeconds);
        G_Path = Group("Path");
        G_Wall = Group("Wall");
    });

    /// <summary>The map's child of that name, made when there is none.</summary>
    SceneObject Group(string name) => Map.SceneObject.Child(name) ?? SceneObject.Create(name, Map.SceneObject);

    static void Place(SceneObject made, string end, Vector3 at)
    {
        if (made.Child(end) is { } point)
            (point.Transform.LocalPosition, point.Transform.LocalRotation) = (at, Quaternion.Identity);
    }

    static void ShowHandles(SceneObject item, bool isShown)
    {
        foreach (var handle in item.GetAllInChildren<DragCube>(includeHidden: true))
            handle.OnSelected(isShown);
    }

    /// <summary>
    /// Gives exactly count numbers or null. Spare fields are ignored; a missing field, an
    /// unreadable one, NaN or infinity fails the whole line. With a count of 3, "1, 2,3,9" gives 1,
    /// 2, 3 and "1,2" gives null.
    /// </summary>
    static float[]? ReadNumbers(string line, int count)
    {
        var parts = line.Split(',');
        if (parts.Length < count)
            return null;
        var numbers = new float[count];
        for (var i = 0; i < count; i++)
        {
            if (!Numbers.TryFloat(parts[i].Trim(), out numbers[i]) || !float.IsFinite(numbers[i]))
                return null;
        }

        return numbers;
    }
}
