/*
 * Checks how the 3D building under Obj_Bim is loaded, merged, placed and cleared, and how unusable
 * model files are reported. The test framework makes a new instance per test, so the constructor
 * opens a fresh project and Dispose ends that app. Loading goes on over several frames, which is
 * why tests step or run the app before they look at the result.
 */
using Dravun.Tests.Runtime;

namespace Dravun.Tests.Platform;

public sealed class BuildingModelTests : IDisposable
{
    readonly TestApp app = TestApp.Start(lang: "en");
    readonly TavrelCore core;

    public BuildingModelTests() => core = app.OpenProject();

    /// <summary>
    /// Searched anew on each use, so it follows a replaced building. It fails unless exactly one
    /// renderer exists, hidden ones included, which makes each use a check that the parts were
    /// merged.
    /// </summary>
    MeshRenderer Building => Assert.Single(core.Obj_Bim.GetAllInChildren<MeshRenderer>(includeHidden: true));

    public void Dispose() => app.Dispose();

    [Fact]
    public void TheHouseStandsOnItsPlanWhateverMapCameBefore()
    {
        // Between the outer walls lies a square of 22 m: 22 + 2 × 0.6 = 23.2 and 22 + 2 × 4.6 =
        // 31.2. Height is set to zero so that only the ground plan is compared.
        AssertHouse();
        var corners = Building.Mesh!.Vertices.Select(Building.Transform.TransformPoint).ToList();
        var walls = Dravun.Sample.Site.Place.Current.House.Floors[0].Walls();
        // Each wall's end needs a building corner above it, higher than 2 m and within 0.3 m on
        // the plan; a house of the right size but mirrored or shifted would fail here.
        Assert.All(walls, wall =>
            Assert.Contains(corners, corner => corner.Y > 2 && Vector2.Distance(corner.XZ, wall.To) < 0.3f));

        var upstairs = TavrelCore.project!.map[1];
        // The changed scale must not reach the house, which is measured again after the switch.
        upstairs.scale = "3";
        core.ChangeMapWithLoading(upstairs);
        app.RunFor(1.5);
        AssertHouse();

        // The slab reaches 0.6 m beyond the outer walls, and 4.6 m to the north and south, where the rooms' names lie.
        void AssertHouse() =>
            Assert.Equal(0, Vector3.Distance(new Vector3(23.2f, 0, 31.2f), Building.Bounds.Size with { Y = 0 }), 0.01f);
    }

    [Fact]
    public void PartsAreMergedWhereTheyStandAndTheMapTurnsTheWhole()
    {
        core.RemoveMap();
        app.Step();
        TavrelCore.currentMap!.bim_spin = "90";
        var triangle = app.Put("part.obj", "v 0 0 0\nv 1 0 0\nv 0 1 0\nf 1 2 3");
        var model = Models.Load(triangle, SceneObject.Create("Building", core.Obj_Bim));
        // Building is still the loaded part here. The triangle starts at height 0, so a merge that
        // forgot the part's own position would give a minimum of 0 instead of 5; the turn about Y
        // leaves heights alone.
        Building.Transform.LocalPosition += new Vector3(0, 5, 0);
        core.OnBIMMaterialsLoad(model);
        app.Step();

        Assert.Equal(5, Building.Bounds.Min.Y, 0.001f);
        Assert.Equal(90, Building.Transform.LocalEulerAngles.Y, 0.01f);
        Assert.Same(core.Mat_Blue, Building.Material);
    }

    [Fact]
    public void TheHouseSharesItsCornersAndLooksAsItDidWithEachFaceOnItsOwn()
    {
        app.Tap("View3D");
        app.RunFor(1);
        var mesh = Building.Mesh!;
        var triangles = mesh.Triangles;
        // Three indices make a triangle, so this asks for fewer corners than triangles. Without
        // sharing, there would be three corners for each.
        Assert.True(mesh.Vertices.Length * 3 < triangles.Length, $"{mesh.Vertices.Length} corners for {triangles.Length / 3} triangles");
        using var shared = app.ReadScreen();

        // The stone lion moves with time, which stands still between the two pictures.
        Building.Mesh = new Mesh { Vertices = [.. triangles.Select(index => mesh.Vertices[index])], Triangles = [.. Enumerable.Range(0, triangles.Length)] };
        using var apart = app.ReadScreen();

        Assert.Equal(apart.Bytes, shared.Bytes);
    }

    [Fact]
    public void AGlbADamagedFileAndALoadOvertakenByAMapSwitchGiveNoBuilding()
    {
        // No frame runs between this load and RemoveMap, so the switch comes while the load is
        // under way.
        core.CreateBIMModel(TavrelCore.currentMap!.LocalBimUrl, core.Obj_Bim);
        core.RemoveMap();
        core.CreateBIMModel(app.Put("lion.glb", MediaFixtures.Lion), core.Obj_Bim);
        core.CreateBIMModel(app.Put("house.zip", "not an archive"), core.Obj_Bim);
        app.RunFor(0.5);
        Assert.Empty(core.Obj_Bim.GetAllInChildren<MeshRenderer>(includeHidden: true));
    }

    [Fact]
    public void ALabelModelThatCannotBeShownIsAWarningNamingItsFile()
    {
        var flat = app.Put("flat.gltf", """
            {"asset":{"version":"2.0"},"scenes":[{"nodes":[0]}],"nodes":[{"name":"nothing to draw"}]}
            """);

        // Remembers the log's length so that warnings from opening the project are not counted.
        var logged = app.Logged.Count;
        core.CreateModel(app.Put("statue.dae", "<COLLADA/>"), null, new ModelOptions());
        core.CreateModel(flat, null, new ModelOptions());
        app.RunFor(0.5);

        var warnings = app.Logged.Skip(logged).Where(entry => entry.Severity == LogSeverity.Warning).ToList();
        Assert.Contains(warnings, entry => entry.Message.Contains("\"statue.dae\" cannot be loaded. Its format is not supported."));
        Assert.Contains(warnings, entry => entry.Message.Contains("\"flat.gltf\" cannot be loaded. It has no triangle to draw."));
    }
}
