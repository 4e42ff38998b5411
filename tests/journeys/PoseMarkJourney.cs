namespace Dravun.Tests.Journeys;

/// <summary>A developer asks where the entrance poster's code stands, and a mark lands on it.</summary>
public class PoseMarkJourney
{
    const string Entrance = "1F Entrance";

    [Theory]
    [InlineData("en")]
    [InlineData("tw")]
    public void ThePoseMarkLandsOnTheCodeSquareOnAndFromAside(string lang)
    {
        using var app = TestApp.Start(lang: lang);
        TavrelSettingConfig.DEV_Mode = true;
        var core = app.OpenProject();
        var marker = ((TavrelMarkerBasedQR)core.markerBased).poseMarker!;
        StartScanning(app);

        app.GoToPoster(Entrance, metres: 0.5f);
        app.RunUntilShown(TavrelTexts.Get("Toast_MarkerBasedQrcodeNear"));
        app.Tap("Pose");
        app.Step(2);
        AssertOnPoster(app, marker);
        app.Screenshot($"pose-square-{lang}");

        // The mark is taken away, so that it is the second read that puts it back.
        app.GoToPoster(Entrance, metres: 0.5f, degreesAside: 30);
        app.Step(3);
        (marker.Transform.Position, marker.Transform.Rotation) = (Vector3.Zero, Quaternion.Identity);
        marker.Hide();
        app.Tap("Pose");
        app.Step(2);
        AssertOnPoster(app, marker);
        app.Screenshot($"pose-aside-{lang}");
    }

    [Fact]
    public void ACodeOfNoPointLeavesTheMark()
    {
        using var app = TestApp.Start();
        TavrelSettingConfig.DEV_Mode = true;
        var core = app.OpenProject();
        var marker = ((TavrelMarkerBasedQR)core.markerBased).poseMarker!;
        StartScanning(app);
        foreach (var poster in new[] { "1F Shop advert", "1F Another project" })
        {
            app.GoToPoster(poster, metres: 0.5f);
            app.Step(3);
            app.Tap("Pose");
            app.Step(2);
            Assert.False(marker.IsShown);
        }

        app.GoToPoster(Entrance, metres: 0.5f);
        app.Step(3);
        app.Tap("Pose");
        app.Step(2);
        var place = marker.Transform.Position;
        app.GoToPoster("1F Shop advert", metres: 0.5f);
        app.Step(3);
        app.Tap("Pose");
        app.Step(2);
        Assert.Equal(place, marker.Transform.Position);
    }

    [Fact]
    public void VisitorsSeeNoPoseChip()
    {
        using var app = TestApp.Start();
        app.OpenProject();
        StartScanning(app);
        Assert.False(app.Shows("Pose") || app.Shows("ScanDebug"));
    }

    static void StartScanning(TestApp app)
    {
        app.Tap("ViewAR");
        app.RunUntil(() => Device.ArTracking.State == ArSessionState.SessionTracking);
        app.RunFor(4);
        Assert.True(app.Shows("ScanPanel"));
    }

    /// <summary>The mark stands on the code's middle as the AR camera sees it, its z along the code's rows, its y into the wall.</summary>
    static void AssertOnPoster(TestApp app, SceneObject marker)
    {
        var (walker, poster) = (app.Phone.Walker, app.Phone.Site.Posters.Single(each => each.Name == Entrance));
        var fromPhone = Quaternion.Inverse(walker.Rotation);
        var eye = SceneObject.Find<TavrelCore>()!.mainCamera.CamAR.Transform;
        var fromEye = Quaternion.Inverse(eye.Rotation);

        Assert.True(marker.IsShown);
        var seen = eye.InverseTransformPoint(marker.Transform.Position);
        var truth = fromPhone * (poster.Position - walker.Position);
        Assert.True(Vector3.Distance(seen, truth) < 0.005f, $"The mark is at {seen}, the code at {truth}.");
        var along = (fromEye * marker.Transform.Forward).AngleTo(fromPhone * (poster.Rotation * Vector3.UnitX));
        var into = (fromEye * marker.Transform.Up).AngleTo(fromPhone * -poster.Facing);

        // The reader's points are good to a fraction of a pixel, which near head-on leaves the tilt a few degrees loose.
        Assert.True(along < 5 && into < 5, $"The mark is {along} degrees off along the code and {into} off its face.");
    }
}
