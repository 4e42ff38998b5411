/*
 * Damages downloaded media and the converted building between two runs. One test goes through the
 * label and every view to show that they open regardless, the other compares the building's
 * geometry before and after.
 */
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
        app.Tap(app.MarkerOf(Teapot));
        app.RunUntilShown("Teapot");
        app.PanelOf<MarkedLabel>(Teapot).Btn_Back!.OnClick.Invoke();
        foreach (var button in (string[])["View3D", "View360", "ViewAR", "SkipScan", "View2D"])
        {
            app.Tap(button);
            // Has the view drawn while its media are damaged, which a tap alone might not.
            app.ReadScreen().Dispose();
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

        RestartWith(damage, "*.converted");

        app.RunUntilScene(AppScenes.Home);
        // Vertices are compared in order, so the second conversion must give the same parts in the
        // same sequence.
        Assert.Equal(parts, BuildingParts());

        List<Vector3> BuildingParts()
        {
            var core = app.OpenProject();
            app.Tap("View3D");
            List<Vector3> points = [.. core.Obj_Bim.GetAllInChildren<MeshRenderer>().SelectMany(part => part.Mesh!.Vertices)];
            // Two empty lists would be equal and prove nothing.
            Assert.NotEmpty(points);
            return points;
        }
    }
}
