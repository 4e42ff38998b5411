/*
 * Drives the running app through label visits with simulated taps, drags and long presses, and
 * checks the links, panels and cameras that result. Each test starts its own app, opens the
 * project and lets it run for six seconds before using labels. In these tests a label id above 200
 * needs the upper floor opened first. Detail panels are closed with Btn_Back before the next
 * marker is tapped, and the screenshots are named after the step and language.
 */
namespace Dravun.Tests.Journeys;

public class LabelJourney
{
    [Theory]
    [InlineData("en")]
    [InlineData("tw")]
    public void AVisitorReadsTheLabelsOfBothFloors(string lang)
    {
        using var app = TestApp.Start(lang);
        var core = app.OpenProject();
        app.RunFor(6);
        app.Screenshot($"labels-markers-1f-{lang}");

        app.Tap(app.MarkerOf(105));
        app.RunUntilShown("From leaf to cup");
        app.Screenshot($"labels-content-detail-{lang}");
        // One fling of 260 to the left comes before each screenshot, so the names must stay in the
        // order in which the pages appear.
        foreach (var kind in (string[])["picture", "video", "music"])
        {
            app.Drag("Pager", new Vector2(-260, 0), fling: true);
            app.RunFor(0.5);
            app.Screenshot($"labels-content-{kind}-{lang}");
        }
        app.Drag(new Vector2(270, 60), new Vector2(270, 560));
        app.Drag(new Vector2(270, 60), new Vector2(270, 560));
        app.Tap("Tasting sessions");
        // Assert.Single also fails if an earlier step opened a link.
        Assert.EndsWith("/visit/tasting", Assert.Single(app.OpenedLinks), StringComparison.Ordinal);
        app.Screenshot($"labels-content-link-{lang}");
        app.Tap("Btn_Back");

        app.LongPress(app.MarkerOf(103));
        app.Screenshot($"labels-menu-{lang}");
        // The menu entry differs by language, but the text awaited next is the same in both runs.
        app.Tap(lang == "en" ? "View" : "查看");
        app.RunUntilShown("Not a single nail");
        app.Screenshot($"labels-short-detail-{lang}");
        app.Tap("Btn_Back");

        app.GoToUpperFloor(core);
        app.RunFor(1);
        app.Screenshot($"labels-markers-2f-{lang}");
        app.Tap(app.MarkerOf(210));
        app.RunUntilShown("hPa");
        app.Screenshot($"labels-iot-detail-{lang}");
        app.Tap("Btn_Back");
        app.Tap(app.MarkerOf(211));
        app.RunUntilShown("The Tea Road");
        app.Screenshot($"labels-list-detail-{lang}");
        app.Tap("Btn_Back");
        core.ChangeBimView();
        app.RunFor(1);
        app.Screenshot($"labels-3d-{lang}");
        app.Tap(app.Reach(app.ViewOf<MarkedLabel>(206).Txt_labelType!.SceneObject));
        Assert.Same(app.LabelOf(206), app.PanelOf<MarkedLabel>(206).label);
    }

    [Fact]
    public void PanelsStandInTheRoomInAR()
    {
        using var app = TestApp.Start();
        var core = app.OpenProject();
        app.RunFor(6);

        app.Tap("AR");
        app.GoToPoster("1F Entrance");
        // The phone is placed only once scanning has stopped.
        app.RunUntil(() => !TavrelMarkerBased.isScaning);
        app.Phone.Walker.Place(new Vector3(-6.4f, 1.5f, 5.8f), -45);
        app.RunFor(6);
        app.Screenshot("labels-ar");

        Assert.Same(core.mainCamera.CamAR, app.ViewOf<MarkedLabel>(103).Canvas_AR!.WorldCamera);
        Assert.True(app.Shows("大茶壺 Teapot"));

        // The card floats over the teapot and leaves it to be seen.
        Assert.Null(UiRaycast.Top(core.mainCamera.CamAR.WorldToScreenPoint(app.LabelOf(105).obj!.Transform.Position).XY));
    }

    [Theory]
    [InlineData(105, "content")]
    [InlineData(103, "cornered")]
    [InlineData(205, "transparent")]
    [InlineData(208, "dark")]
    [InlineData(210, "iot")]
    [InlineData(211, "list")]
    public void ATapOnA3DPanelOpensItsDetailPanel(int id, string kind)
    {
        using var app = TestApp.Start();
        var core = app.OpenProject();
        // Label 205 needs the upper floor, 105 does not.
        if (id > 200)
            app.GoToUpperFloor(core);
        app.RunFor(6);
        app.LookAtLabel(core, id, 3);
        app.Screenshot($"labels-panel-{kind}");

        app.Tap(app.Reach(app.ViewOf<MarkedLabel>(id).Txt_labelType!.SceneObject));

        var panel = app.PanelOf<MarkedLabel>(id);
        Assert.True(panel.open2DPanel!.IsOpen);
        // Same compares references, so an equal copy of the label would fail.
        Assert.Same(app.LabelOf(id), panel.label);
    }
}
