/*
 * Runs the opened house map and checks its navigation: strips and walls built from map records,
 * the editor that places, saves and reloads them, and the route that leads to a label or a type.
 * Most changes show only after a frame, so tests call a method, step the app and then inspect the
 * scene objects. Route tests set targets or click a label, then read the distance, the drawing
 * flag and which labels are visible.
 */
namespace Dravun.Tests.Platform;

public sealed class NavigationTests : HubTest
{
    public NavigationTests() => Open(House);

    /// <summary>
    /// These properties look the systems up on each use, so they do not hold on to an object from
    /// an earlier state of Core.
    /// </summary>
    static KesmirNavSystem Nav => Core.navSystem;

    static KesmirNavDrawPath Route => Core.navSystem.navDrawPath!;

    static KesmirBuildNavSystem Editor => Core.navEditor;

    /// <summary>
    /// Every point gets the same width text, so one bad width spoils the whole path.
    /// </summary>
    static PathLabel PathOf(string width, params string[] points) =>
        new() { path_id = [.. points.Select(point => new PathLabel.PathLabellocation { locationxy = point, road_width = width })] };

    static Walls.Wall[] WallOf(params string[] points) => [.. points.Select(point => new Walls.Wall { locationxy = point })];

    [Fact]
    public void AMapsPathsBecomeStripsAndItsWalkableAreaWhileBadRecordsMakeNone()
    {
        var strips = Core.pathCreater.pf_PathParent;
        Assert.Equal(CurrentMap.paths.Count, strips.Children.Count);
        // The walkable area is built over several frames, so the test waits for a mesh of
        // reasonable size instead of counting steps.
        App.RunUntil(() => NavMeshSurface.Current.Mesh is { CellCount: > 1000 });

        var before = strips.Children.Count;
        // Only the first record is usable. The others have an unreadable or zero width, no points,
        // or a null somewhere, and must be skipped without stopping the rest.
        Core.pathCreater.CreatePathLabels(
            [PathOf("2", "10,20", "30,40"), PathOf("wide", "1,1", "2,2"), PathOf("0", "1,1", "2,2"), new PathLabel(), null!,
                new PathLabel { path_id = null! }, new PathLabel { path_id = [null!] }]);
        Core.pathCreater.CreatePathLabels(null);
        Assert.Equal(before + 1, strips.Children.Count);
        var strip = strips.Children[^1].Require<KesmirNavPath>();
        // Path points lie in the strip's own x and y plane, raised by 0.1 along z, unlike wall
        // points, whose second number becomes z.
        Assert.Equal([new Vector3(10, 20, 0.1f), new Vector3(30, 40, 0.1f)], strip.GetLineRendererPositions());
        Assert.Equal(["Cube 0", "Cube 1"], strip.G_cube!.Children.Select(cube => cube.Name));
        // The cubes exist for each point but have no size, so they cannot be seen.
        Assert.All(strip.G_cube.Children, cube => Assert.Equal(Vector3.Zero, cube.Transform.LocalScale));

        // The mesh is baked from the line in a later frame, and the collider and the filter then
        // share one instance.
        App.Step(2);
        Assert.Equal("MeshLineBake", strip.meshCollider!.Mesh!.Name);
        Assert.Same(strip.meshCollider.Mesh, strip.meshFilter!.Mesh);
    }

    [Fact]
    public void AStripGrowsToAMovedPointAndGetsAHandleForEachPoint()
    {
        Core.pathCreater.CreatePathLabels([PathOf("2", "10,20", "30,40")]);
        var strip = Core.pathCreater.pf_PathParent.Children[^1].Require<KesmirNavPath>();
        var handle = SceneObject.Create("Handle");
        handle.Transform.LocalPosition = new Vector3(5, 6, 7);

        // Index 4 lies beyond the two existing points, so the strip grows to five and the gap at 2
        // and 3 is filled with the handle's position too.
        strip.MovePoint(handle.Transform, 4);
        Assert.Equal([new(10, 20, 0.1f), new(30, 40, 0.1f), new(5, 6, 7), new(5, 6, 7), new(5, 6, 7)], strip.GetLineRendererPositions());
        // An index that already exists only moves its point.
        strip.MovePoint(handle.Transform, 0);
        Assert.Equal(new Vector3(5, 6, 7), strip.GetLineRendererPositions()[0]);

        strip.CreatePoint();
        // The line object may have other children, so only those with a DragCube count as handles.
        // Each handle's index must match its point, as MovePoint addresses points by index.
        var made = strip.lineRenderer!.SceneObject.Children.Where(child => child.Get<DragCube>() is not null).ToList();
        Assert.Equal([0, 1, 2, 3, 4], made.Select(cube => cube.Require<DragCube>().index));
        Assert.Equal(new Vector3(30, 40, 0.1f), made[1].Transform.LocalPosition);
    }

    [Fact]
    public void WallsStandOnTheFloorBetweenTheirFirstTwoPoints()
    {
        var walls = Core.wallCreater;
        var group = walls.pf_WallParent;
        // A wall needs two readable points, so only the last record makes one, and its third point
        // is ignored.
        walls.CreateWallLabels([
            new Walls { wall_id = WallOf("1,2") }, null!, new Walls { wall_id = null! }, new Walls { wall_id = [null!, null!] },
            new Walls { wall_id = WallOf("10,20", "30,40", "50,60") }]);
        walls.CreateWallLabels(null);
        App.Step(2);

        var wall = Assert.Single(group.Children);
        Assert.Equal((new Vector3(10, 0, 20), new Vector3(30, 0, 40)), (wall.Child("Start")!.Transform.LocalPosition, wall.Child("End")!.Transform.LocalPosition));
        foreach (var face in new[] { "Wall_Front", "Wall_Back" }.Select(name => wall.Child(name)!.Require<KesmirNavWall>()))
        {
            Assert.Equal(3, face.Height);
            var mesh = face.SceneObject.Require<MeshRenderer>().Mesh!;
            // The vertices alternate between the floor and the height of 3.
            Assert.Equal([0f, 3, 0, 3], mesh.Vertices.Select(vertex => vertex.Y));
            Assert.Equal(new Vector3(20, 0, 30), face.Transform.LocalPosition);
            // The face sits midway between its ends, at (20, 0, 30), and its vertices are relative
            // to that; adding the position brings the first vertex back to the start point.
            Assert.Equal(new Vector3(10, 0, 20), mesh.Vertices[0] + face.Transform.LocalPosition);
            Assert.Same(mesh, face.SceneObject.Require<MeshCollider>().Mesh);
        }
    }

    [Fact]
    public void OnlyTheLastAddedWallIsSelectedLiftedAndDeletable()
    {
        var walls = Core.wallCreater;
        walls.btn_DeleteWall = SceneObject.Create("Delete");
        walls.AddWall();
        var first = walls.obj_currentSelectWall!;
        walls.AddWall();
        var second = walls.obj_currentSelectWall!;

        Assert.NotSame(first, second);
        // The selected wall is raised by a millimetre, and losing the selection puts it back on
        // the floor.
        Assert.Equal((Vector3.Zero, new Vector3(0, 0.001f, 0)), (first.Transform.LocalPosition, second.Transform.LocalPosition));
        Assert.Same(walls.m_SelectWall, second.Child("Wall_Front")!.Require<MeshRenderer>().Material);
        Assert.Same(walls.m_UnselectWall, first.Child("Wall_Front")!.Require<MeshRenderer>().Material);
        Assert.True(walls.btn_DeleteWall.Active);

        walls.DeleteWall();
        App.Step();
        // A destroyed scene object converts to false, which is how the deletion is recognised
        // here.
        Assert.Equal((false, true, false), (second, (bool)first, walls.btn_DeleteWall.Active));
        // Nothing is selected any more, so a second delete must leave the first wall standing.
        walls.DeleteWall();
        Assert.True(first);
    }

    [Fact]
    public void TheEditorLaysPathsAndWallsAheadAndReportsInEveryText()
    {
        App.RunFor(1);
        var texts = new[] { SceneObject.Create("A").Add<TextView>(), SceneObject.Create("B").Add<TextView>() };
        Editor.DebugText = texts;
        // With no rotation the camera looks along z. New pieces are laid on the floor 2.5 ahead of
        // it, at z 4.5, whatever its height.
        Editor.ARCamera.Position = new Vector3(1, 1.35f, 2);
        Editor.ARCamera.Rotation = Quaternion.Identity;

        Editor.AddWall();
        Editor.AddWall();
        var paths = Editor.Map.SceneObject.Child("Path")!;
        var walls = Editor.Map.SceneObject.Child("Wall")!;
        var wall = walls.Children[^1];
        // The wall is one unit wide and centred on the camera's x of 1, hence 0.5 to 1.5.
        Assert.Equal((new Vector3(0.5f, 0, 4.5f), new Vector3(1.5f, 0, 4.5f)), (wall.Child("Start")!.Transform.LocalPosition, wall.Child("End")!.Transform.LocalPosition));
        Assert.Same(wall.Require<KesmirNavWall>(), Editor.currentWall);
        Assert.Equal(Vector3.Zero, walls.Children[0].Transform.LocalPosition);
        Assert.All(texts, text => Assert.Equal("已新增牆體", text.Text));

        Editor.CreateNewPath();
        var path = Editor.currentPath!;
        Assert.Equal(new Vector3(1, 0, 4.5f), path.end!.Transform.LocalPosition);
        Assert.Equal(new Vector3(0.15f, 0.03f, 0.15f), path.start!.Transform.LocalScale);
        Editor.ChangePathWidth(new Slider { Max = 4, Value = 1.756f });
        // The width is applied exactly as the slider gives it; only the message rounds it to two
        // decimals.
        Assert.Equal((1.756f, "更改路徑寬度：1.76m"), (path.lineRenderer!.StartWidth, texts[1].Text));
        Editor.DeletePath();
        App.Step();
        Assert.Equal(("已刪除路徑", 0), (texts[0].Text, paths.Children.Count));

        // A line holds the width followed by the start and end points. The second line has an
        // unreadable number, which ends the loading: the first path stays, the valid third is not
        // made, and the message remains that of the deletion.
        Editor.SpawnPath(["2,0,0,0,3,0,0", "1.5,1,0,1,x,0,1", "2,0,0,0,0,0,5"]);
        Assert.Equal("已刪除路徑", texts[0].Text);
        var spawned = Assert.Single(paths.Children);
        Assert.Equal(new Vector3(3, 0, 0), spawned.Child("End")!.Transform.LocalPosition);
        Editor.SpawnPath([]);
        Editor.CreateNewWall(["0,0,0,1,0,1"]);
        // The two walls added earlier are kept, so the loaded one is the third.
        Assert.Equal(("加載牆體完成", 3), (texts[0].Text, walls.Children.Count));
    }

    [Fact]
    public void SavedWallsComeBackForTheSameMap()
    {
        App.RunFor(1);
        // Each line is the start point followed by the end point, and saving must reproduce the
        // text exactly, including "-2.5".
        Editor.CreateNewWall(["0,0,0,1,0,1", "-2.5,0,3,2.5,0,3"]);
        Editor.SavingWall();
        Assert.Equal(CurrentMap.id, Preferences.GetString("Map"));
        var file = Path.Combine(AppFolders.Data, CurrentMap.id + "_Wall.dat");
        Assert.Equal(["0,0,0,1,0,1", "-2.5,0,3,2.5,0,3"], File.ReadAllLines(file));

        // The path file is written by hand because only walls were saved. Here the width leads the
        // line.
        File.WriteAllLines(Path.Combine(AppFolders.Data, CurrentMap.id + "_Path.dat"), ["1.5,0,0,0,0,0,4"]);
        Core.RemoveMap();
        App.Step();
        Assert.Empty(Editor.Map.SceneObject.Child("Wall")!.Children);
        // One call loads both files of the current map, the walls and the paths.
        Editor.LoadingWall();
        Assert.Equal(2, Editor.Map.SceneObject.Child("Wall")!.Children.Count);
        var path = Assert.Single(Editor.Map.SceneObject.Child("Path")!.Children);
        Assert.Equal(1.5f, path.GetInChildren<LineRenderer>(includeHidden: true)!.StartWidth);
    }

    [Fact]
    public void AHandleFollowsADragOnlyWhileEditable()
    {
        var handle = SceneObject.Create("Handle").Add(new DragCube { b_Editable = false });
        handle.Transform.LocalPosition = new Vector3(1, 2, 3);
        // With b_Editable off the drag must be ignored completely.
        handle.OnColliderDrag();
        Assert.Equal(new Vector3(1, 2, 3), handle.Transform.LocalPosition);

        // A level ray and a rising one do not meet the floor, so there is no hit. The third starts
        // at height 1 and falls by 1 over its direction, so it lands at (2, 0, 3).
        Assert.Null(DragCube.FloorHit(new Ray(new Vector3(0, 1, 0), Vector3.UnitZ)));
        Assert.Null(DragCube.FloorHit(new Ray(new Vector3(0, 1, 0), Vector3.UnitY)));
        Assert.Equal(new Vector3(2, 0, 3), DragCube.FloorHit(new Ray(new Vector3(0, 1, 0), new Vector3(2, -1, 3))));
        handle.OnSelected(true);
        Assert.Equal(new Vector3(0.15f, 0.03f, 0.15f), handle.Transform.LocalScale);
    }

    /// <summary>
    /// Both limits belong to the lower range: exactly 1000 is still shown in metres and exactly
    /// 2000 still in kilometres, and the wording changes just above them.
    /// </summary>
    [Theory]
    [InlineData(2000, "距離目的地 2.0km")]
    [InlineData(2000.1f, "距離目的地超過 2 公里")]
    [InlineData(1000, "距離目的地 1000.0m")]
    [InlineData(1000.1f, "距離目的地 1.0km")]
    [InlineData(12.34f, "距離目的地 12.3m")]
    public void DistancesReadInMetresThenKilometres(float metres, string expected) =>
        Assert.Equal(expected, KesmirNavSystem.distanceText(metres));

    /// <summary>
    /// The limit itself is not an arrival, so 1.5 goes on while 1.49 ends the route. A distance of
    /// zero also goes on.
    /// </summary>
    [Theory]
    [InlineData(1.49f, false)]
    [InlineData(1.5f, true)]
    [InlineData(0, true)]
    public void ArrivalIsCloserThanOneAndAHalfMetresButNotThere(float metres, bool goesOn)
    {
        Nav.ClickLandmark(LabelOf(105));
        // Lifting the route far above the floor takes it off the walkable area, so the straight
        // distance to the target decides.
        Route.Transform.Position = Route.Transform.Position with { Y = 50 };
        App.Step();
        // The target is measured from the position after a step, since the route may have been
        // moved during that frame.
        Route.target = [Route.Transform.Position + new Vector3(metres, 0, 0)];
        App.Step(2);
        Assert.False(Route.isOnNavMesh);
        Assert.Equal(goesOn, Route.bDrawLine);
    }

    [Fact]
    public void OfTwoTargetsAsFarTheEarlierIsLedTo()
    {
        // From a whole-numbered place both distances are exactly three, so the tie is a real one in floats too.
        var standpoint = SceneObject.Create("Standpoint");
        standpoint.Transform.Position = new Vector3(1, 0, -2);
        Route.follower = standpoint.Transform;
        // The route moves to its follower during a frame, so its position is read only afterwards.
        App.Step();
        var here = Route.Transform.Position;
        // All three targets are 3 away, and the first must win, so a later target replaces it only
        // when it is strictly nearer.
        Route.target = [here + new Vector3(3, 0, 0), here + new Vector3(0, 0, -3), here + new Vector3(-3, 0, 0)];
        App.Step();
        Assert.Equal((here + new Vector3(3, 0, 0), 3f), (Route.nearesttarget, Route.directDistance));
        Route.target = [];
        App.Step();
        // Without targets the distance is -1, which cannot be mistaken for a measured one.
        Assert.Equal(-1, Route.directDistance);
    }

    [Fact]
    public void LeadingToALabelHidesTheOthersUntilTheEndAndRemembersTheFirstState()
    {
        var (pine, teapot, mural) = (LabelOf(102), LabelOf(105), LabelOf(104));
        // The mural is hidden beforehand to show that ending the route restores the earlier state
        // instead of showing everything.
        mural.obj!.Hide();
        var viewless = new Label { id = 999 };
        CurrentMap.labels.Add(viewless);
        // This label has no object in the scene to lead to, so no route starts and no request is
        // expected for it.
        Nav.ClickLandmark(viewless);
        Assert.False(Route.bDrawLine);

        Nav.ClickLandmark(teapot);
        Assert.Equal((false, true), (pine.obj!.Active, teapot.obj!.Active));
        Assert.Same(teapot, Nav.LabelOnNav);
        // Switching targets during a route must not record the visibility again, or the pine,
        // hidden by the first click, would stay hidden at the end.
        Nav.ClickLandmark(pine);
        Assert.Equal((true, false), (pine.obj.Active, teapot.obj.Active));
        Assert.True(Nav.UI!.Active && Nav.NavigationArrow!.Active);
        App.RunFor(1);
        // The two posts may arrive in either order.
        Assert.Equal(["102", "105"], App.Sample.RequestsTo("statistics/API/tool/navigate.php").Select(request => request.Form["location_id"]!).Order());

        Nav.UnClickLandmark(true);
        // Pine and teapot return, while the mural stays hidden as it was before the first click.
        Assert.Equal((true, true, false), (pine.obj.Active, teapot.obj.Active, mural.obj.Active));
        Assert.Equal((false, false), (Nav.UI.Active, Nav.NavigationArrow.Active));
        // The last label and its target remain set after the end, so neither tells whether a route
        // is active; bDrawLine does that.
        Assert.Same(pine, Nav.LabelOnNav);
        Assert.Single(Route.target);
    }

    [Fact]
    public void LeadingToATypeHidesNothingAndAnEmptyTypeStartsNothing()
    {
        var teapot = LabelOf(105);
        var empty = new Type { pool = SceneObject.Create("Empty") };
        // A pool without children offers no targets.
        Nav.ClickTypes(empty);
        Assert.False(Route.bDrawLine);

        Nav.ClickTypes(teapot.Type!);
        Assert.True(Route.bDrawLine && Nav.NavigationArrow!.Active);
        // Each child of the type's pool is a target, and the route can then choose the nearest.
        Assert.Equal(teapot.Type!.pool!.Children.Count, Route.target.Count);
        Assert.False(Nav.UI!.Active);
        Assert.All(CurrentMap.labels, label => Assert.True(label.obj!.Active));
        // No single label is being led to, so the label panel stays closed and LabelOnNav is null.
        Assert.Null(Nav.LabelOnNav);
    }
}
