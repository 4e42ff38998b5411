/*
 * Checks which camera draws in each mode, how a compass heading becomes text and how the AR
 * picture is cropped. The camera test takes one open project through a table of map types and
 * modes, so each row starts from the state the row before left. The compass test needs no running
 * app, while the picture test builds a small overlay of its own and steps the app.
 */
namespace Dravun.Tests.Platform;

public class ViewCameraTests
{
    [Fact]
    public void EachModeDrawsThroughItsOwnCameraAlone()
    {
        using var app = TestApp.Start(lang: "en");
        var core = app.OpenProject();
        (string MapType, ViewMode View, LBSMode Lbs, string Camera)[] cases =
        [
            ("indoor", ViewMode.Mode3D, LBSMode.Normal, "Cam3D"),
            ("indoor", ViewMode.Mode360, LBSMode.Normal, "CamPnrm"),
            ("indoor", ViewMode.ModeAR, LBSMode.Normal, "CamAR"),
            ("GPS", ViewMode.ModeAR, LBSMode.Normal, "CamLBS"),
            ("LBS", ViewMode.ModeAR, LBSMode.ObjectLock, "CamAR"),
            ("LBS", ViewMode.Mode2D, LBSMode.Normal, "Cam2D"),
        ];
        foreach (var (mapType, view, lbs, name) in cases)
        {
            TavrelCore.currentMap!.map_type = mapType;
            core.ChangeViewMode(view);
            core.ChangeLBSView(lbs);
            // A camera counts as drawing only if it runs, renders to no texture and has a viewport
            // with some width. Assert.Single then fails on none as well as on two.
            var drawing = SceneObject.FindAll<Camera>()
                .Where(camera => camera is { IsRunning: true, TargetTexture: null, Viewport.Width: > 0 });
            Assert.Same(core.mainCamera.GetCurrentModeCam(), Assert.Single(drawing));
            Assert.Equal(name, core.mainCamera.GetCurrentModeCam().SceneObject.Name);
        }
        Assert.True(core.LBSSystem.IsRunning);
    }

    /// <summary>
    /// A bound belongs to the band clockwise of it: 45 is already E of four, and 22.5 already NE of
    /// eight. A negative heading has no band and gives an empty text.
    /// </summary>
    [Theory]
    [InlineData(340, "N", "N")]
    [InlineData(360, "N", "N")]
    [InlineData(22.5, "N", "NE")]
    [InlineData(45, "E", "NE")]
    [InlineData(300, "W", "NW")]
    [InlineData(-1, "", "")]
    public void AHeadingFallsInItsBand(float heading, string ofFour, string ofEight)
    {
        string Text(GetAngleFromARCamera compass) => compass.angleText(compass.getDirectionIndex(heading));
        Assert.Equal((ofFour, ofEight), (Text(new()), Text(new() { enable8Direction = true })));
    }

    [Fact]
    public void TheArPictureIsTheMiddleSquareOfTheFrame()
    {
        // The first value is the margin left of a centred square: (1920 - 1080) / 2 = 420.
        Assert.Equal((420, 0, 1024), TavrelARCameraImage.SquareOf(1920, 1080));

        using var app = TestApp.Start(lang: "en");
        var image = SceneObject.Create("Image").Add<TavrelARCameraImage>();
        Overlay("Capture", OverlayOrder.Panel, Artwork().Bind(out image.DefaultRawImage)).PlaceUnder(null);
        app.Step(2);
        Assert.Null(image.rawImage!.Texture);

        Device.ArTracking.Resume();
        app.RunUntil(() => image.rawImage.Texture is not null);
        Assert.Equal((540, 540), (image.rawImage.Texture!.Width, image.rawImage.Texture.Height));
    }
}
