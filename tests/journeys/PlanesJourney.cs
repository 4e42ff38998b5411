/*
 * Checks what AR tracking finds in the house and how the view is fitted to the site. The first
 * test compares the planes before and after the entrance poster ends the scan, with the site's own
 * data as the measure. The second switches to the image localiser for a later visit and lets the
 * poster's picture end the scan instead. Both wait for tracking before they rely on planes or
 * pictures.
 */
using Dravun.Sample.Site;

namespace Dravun.Tests.Journeys;

/// <summary>In the Story House's AR view, floors and table tops come up as grids and feature points as dots.</summary>
public class PlanesJourney
{
    [Theory]
    [InlineData("en")]
    [InlineData("tw")]
    public void FloorsTablesAndPointsShowWhileScanningAndStayOnTheSiteAfterTheFit(string lang)
    {
        using var app = TestApp.Start(lang: lang);
        var core = app.OpenProject();
        app.Phone.Walker.Place(new Vector3(-0.5f, 1.35f, -9.5f), yaw: 60, pitch: 35);
        app.Tap("ViewAR");
        app.RunUntil(() => Device.ArTracking.State == ArSessionState.SessionTracking);
        app.RunFor(3);
        var planes = SceneObject.FindAll<ArPlane>();
        // The floor and the desk top, which stands a metre higher.
        Assert.InRange(planes.Max(plane => plane.Transform.Position.Y) - planes.Min(plane => plane.Transform.Position.Y), 0.9f, 1.1f);
        // A plane merged into another may stop being drawn; one that stands for itself must have
        // its renderer on.
        Assert.All(planes, plane => Assert.True(plane.SceneObject.Require<MeshRenderer>().Enabled || plane.SubsumedBy is not null));
        var dots = SceneObject.Find<PointSprites>()!;
        Assert.InRange(dots.Count, 20, int.MaxValue);
        app.Screenshot($"planes-scanning-{lang}");

        app.GoToPoster("1F Entrance");
        app.RunUntil(() => !TavrelMarkerBased.isScaning);

        // After the fit the desk's plane lies on the real desk top.
        var desk = Place.Current.House.Floors[0].Exhibits.Single(exhibit => exhibit.Id == "information-desk");
        // Merged planes are left out, as the nearest could otherwise be a leftover. Distance is
        // measured on the floor, and the height is tested separately below.
        var deskPlane = SceneObject.FindAll<ArPlane>().Where(plane => plane.SubsumedBy is null)
            .MinBy(plane => Vector2.Distance(plane.Transform.Position.XZ, new Vector2(desk.X, desk.Z)))!;
        Assert.Equal(1.04f, deskPlane.Transform.Position.Y, 0.05f);
        // The plane's middle need not be the desk's, so up to 1.4 between them is allowed.
        Assert.InRange(Vector2.Distance(deskPlane.Transform.Position.XZ, new Vector2(desk.X, desk.Z)), 0, 1.4f);

        app.Phone.Walker.Place(new Vector3(-0.8f, 1.35f, -8.5f), yaw: 90, pitch: 30);
        app.RunFor(2);
        Assert.Contains(SceneObject.FindAll<ArPlane>(), plane => plane.SceneObject.IsShown && plane.SceneObject.Require<MeshRenderer>().Enabled);
        app.Screenshot($"planes-located-{lang}");
    }

    [Theory]
    [InlineData("en")]
    [InlineData("tw")]
    public void OnASecondVisitTheEntrancePostersPictureLocatesTheView(string lang)
    {
        using var app = TestApp.Start(lang: lang);
        app.OpenProject();
        app.Restart();
        app.RunUntilScene("HomeScene");
        // Set after the restart and before the project opens, since the core already holds its
        // localiser when the type is checked.
        Settings.Set(ScanLayouts.LocaliserSetting, "image");
        var core = app.OpenProject();
        var localiser = Assert.IsType<TavrelMarkerBasedImage>(core.markerBased);
        app.Tap("ViewAR");
        app.RunUntil(() => Device.ArTracking.State == ArSessionState.SessionTracking);
        // A missing manager or library fails the pattern and simply prolongs the wait.
        app.RunUntil(() => localiser.trackImageManager?.referenceLibrary is { Count: > 0 });
        // Still scanning before the poster is approached, so the end of the scan below is the
        // poster's doing.
        Assert.True(TavrelMarkerBased.isScaning);
        app.Screenshot($"image-scanning-{lang}");

        app.GoToPoster("1F Entrance", metres: 0.5f);
        app.RunUntil(() => !TavrelMarkerBased.isScaning, 10);
        Assert.False(app.Shows("ScanPanel"));
        Assert.True(core.IndoorMap.Active);
        app.RunFor(2);
        app.Screenshot($"image-located-{lang}");
        ScanJourney.AssertStandsOnExhibit(app, core, 102, "welcome-pine", floor: 0);
        app.RunFor(3);
        app.Screenshot($"image-pine-{lang}");
    }
}
