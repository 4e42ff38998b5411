using Dravun.Shell;

namespace Dravun.Tests.Faults;

public sealed class DamagedMediaTests : StoredFileTest
{
    [Theory]
    [MemberData(nameof(Damages))]
    public void EveryViewAndLabelOpensWithoutItsMedia(Damage damage)
    {
        app.OpenProject();

        RestartWith(damage, "*.png", "*.jpg", "*.mp4", "*.wav", "*.glb", "*.obj");

        AssertTheHouseOpens();
        app.Screenshot($"dmg-2d-{damage}");
        app.Tap(app.MarkerOf(Teapot));
        app.RunUntilShown("Teapot");
        app.Screenshot($"dmg-panel-{damage}");
        app.PanelOf<MarkedLabel>(Teapot).Btn_Back!.OnClick.Invoke();
        foreach (var view in (string[])["View3D", "View360", "ViewAR", "View2D"])
        {
            app.Tap(view);
            app.Screenshot($"dmg-{view}-{damage}");
        }

        // Of the media, only a sound is tried before it counts as cached.
        var sound = Assert.Single(Directory.GetFiles(AppFolders.Data, "*.wav", SearchOption.AllDirectories));
        Assert.NotNull(app.Await(() => AudioClip.LoadAsync(sound)));
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void TheBuildingIsConvertedAgain(Damage damage)
    {
        var parts = BuildingParts();

        RestartWith(damage, "*.obj.glb");

        app.RunUntilScene(AppScenes.Home);
        Assert.Equal(parts, BuildingParts());

        List<Vector3> BuildingParts()
        {
            var core = app.OpenProject();
            app.Tap("View3D");
            List<Vector3> points = [.. core.Obj_Bim.GetAllInChildren<MeshRenderer>().SelectMany(part => part.Mesh!.Vertices)];
            Assert.NotEmpty(points);
            return points;
        }
    }
}
