/*
 * Moves through the sample house's panoramas by each route the view offers: an arrow, the minimap,
 * the layer list and a custom key that leads to another map. The tests turn real screen input into
 * a change of the viewer's current panorama, then check the camera against the site's own data or
 * against the drawn pixels. ArrowOnScreen finds where to tap, so the view has to be turned to the
 * arrow first.
 */
using Dravun.Sample.Site;

namespace Dravun.Tests.Journeys;

/// <summary>Touring the Story House in the 360 view.</summary>
public sealed class PanoramaJourney
{
    /// <summary>
    /// Panorama ids. The arrows' object names are built from them, as in "To 1102" for the tea
    /// hall.
    /// </summary>
    const int Lobby = 1101;
    const int TeaHall = 1102;
    const int Theatre = 1103;
    const int LongGallery = 1201;
    const int Mural = 104;
    const int Teapot = 105;

    [Theory]
    [InlineData("en")]
    [InlineData("tw")]
    public void AnArrowLeadsToTheNextRoomWhereLabelsStandInTheirTrueDirections(string lang)
    {
        using var app = TestApp.Start(lang);
        var core = app.OpenProject();
        var (viewer, camera) = (core.panoramaCreater, core.mainCamera.CamPnrm);
        app.RunFor(6);
        app.Screenshot($"panorama-points-{lang}");
        app.Tap("View360");
        app.RunFor(6);
        app.Screenshot($"panorama-lobby-{lang}");
        Assert.Equal(272, camera.Transform.EulerAngles.Y, 0.01);

        // Looking round with the finger on an arrow is no tap.
        var arrow = ArrowOnScreen(core, $"To {TeaHall}");
        app.Drag(arrow, arrow + new Vector2(25, 0));
        app.RunFor(1.5);
        Assert.Equal(Lobby, viewer.currentPanorama!.id);

        // The arrow's place is worked out again because the drag turned the camera and moved it on
        // the screen.
        app.Tap(ArrowOnScreen(core, $"To {TeaHall}"));
        app.Screenshot($"panorama-fade-{lang}");
        app.RunUntil(() => viewer.currentPanorama.id == TeaHall);
        var spot = Place.Current.House.Floors[0].Panoramas.Single(each => each.Id == "tea-hall");
        // Compares floor positions alone; the camera's height is left out.
        Assert.Equal(0, Vector2.Distance(new Vector2(spot.X, spot.Z), camera.Transform.Position.XZ), 0.01);

        app.Drag(new Vector2(450, 300), new Vector2(130, 300));
        app.RunFor(1.5);
        app.Screenshot($"panorama-tea-hall-{lang}");
        var teapot = app.ViewOf<TavrelLabel>(Teapot);
        Assert.True(teapot.ObjView3D!.IsShown);
        Assert.False(app.ViewOf<TavrelLabel>(Mural).ObjView3D!.IsShown);

        // With the labels out of the way, the picture shows the teapot's red clay where its label stood.
        var place = camera.WorldToScreenPoint(teapot.Transform.Position with { Y = 1.25f });
        // Has to come before the screen is read, or the label itself would cover the pixel.
        core.G_Label.Hide();
        using var screen = app.ReadScreen();
        // Screen points count up from the bottom and bitmap rows down from the top, so Y is turned
        // over: at a height of 1170, Y 400 is read from row 770.
        var clay = screen.GetPixel((int)place.X, screen.Height - (int)place.Y);
        Assert.True(clay.Red > clay.Green + 30, $"{clay} is not clay.");
    }

    [Fact]
    public void TheMinimapTheLayerListAndACustomKeyEachLeadToAPanorama()
    {
        using var app = TestApp.Start("en");
        var core = app.OpenProject();
        var (viewer, cameras) = (core.panoramaCreater, core.mainCamera);
        app.Tap("View360");

        app.Tap("PanoramaMinimapToggle");
        app.RunFor(6);
        app.Screenshot("panorama-minimap");
        var picture = SceneObject.Find("PanoramaMinimap")!.Rect.WorldBounds;
        var point = cameras.CamMinimapPnrm.WorldToViewportPoint(viewer.PositionOf(viewer.panoramas[2]));
        // The viewport point is a fraction of the minimap picture: (0.25, 0.5) on a picture of 200
        // by 100 lands 50 right of and 50 above its minimum corner.
        app.Tap(picture.Min + picture.Size * new Vector2(point.X, point.Y));
        app.RunUntil(() => viewer.currentPanorama!.id == Theatre);
        app.Tap(new Vector2(100, 250));
        Assert.False(core.Pnl_PnrmMinimap!.Active);

        core.tavrelLayer.NavigateTo(app.LabelOf(Teapot));
        app.RunUntil(() => viewer.currentPanorama!.id == TeaHall);
        app.RunFor(0.5);
        var seen = cameras.CamPnrm.WorldToViewportPoint(app.LabelOf(Teapot).obj!.Transform.Position);
        // (0.5, 0.5) is the middle of the view, so navigating must also have turned the camera to
        // the label.
        Assert.Equal(0, Vector2.Distance(new Vector2(0.5f), new Vector2(seen.X, seen.Y)), 0.02);

        app.Tap("View2D");
        app.Tap("View360");
        // The two strokes add up to 730 pixels, 440 and then 290, and bring the custom key's arrow
        // into view.
        app.Drag(new Vector2(60, 300), new Vector2(500, 300));
        app.Drag(new Vector2(60, 300), new Vector2(350, 300));
        app.RunFor(1.5);
        app.Screenshot("panorama-custom-key");
        app.Tap(ArrowOnScreen(core, "CustomKey 1"));
        // The current panorama may be null while the maps change, hence the null-conditional
        // access.
        app.RunUntil(() => viewer.currentPanorama?.id == LongGallery && !core.et_Loading.SceneObject.Active);
        app.Screenshot("panorama-upstairs");
        Assert.Equal("12", TavrelCore.currentMap!.id);
        Assert.True(viewer.currentPanorama!.image);
    }

    /// <summary>
    /// Drops the depth of the projected point, so an arrow behind the camera still yields a
    /// position; nothing here checks that it can be seen.
    /// </summary>
    static Vector2 ArrowOnScreen(TavrelCore core, string name)
    {
        var head = core.panoramaCreater.G_Arrow.Child(name + "/Arrow")!;
        var point = core.mainCamera.CamPnrm.WorldToScreenPoint(head.Transform.Position);
        return new Vector2(point.X, point.Y);
    }
}
