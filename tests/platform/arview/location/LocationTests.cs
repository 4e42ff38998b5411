/*
 * Checks how the AR view turns coordinates into scene positions, paces its GPS readings, simulates
 * walking, and works out yaw, compass points and map tiles. The label, reading and simulator tests
 * open a project first, because positions are measured from its centre. The compass and tile tests
 * call static functions and need no running app.
 */
namespace Dravun.Tests.Platform;

public class LocationTests
{
    [Theory]
    [InlineData("23.70,5,120.43")]
    [InlineData("23.70,120.43")]
    public void AnOutdoorLabelStandsOnTheGroundBeyondTheCamerasRange(string coordinate)
    {
        using var app = TestApp.Start(lang: "en");
        app.OpenProject();
        TavrelCore.project!.coordinate = "23.69,120.40";
        var view = SceneObject.Create("Label")
            .Add(new TavrelLabelOutdoor { label = new Label { coordinate = coordinate, height = "5" } });
        app.Step();

        // The label lies 0.01 degrees north of the centre, and 0.01 × 111,320 = 1113.2 metres. Y
        // stays 0 although a 5 is given as the height and, in one case, as the middle number.
        Assert.InRange(Vector3.Distance(new Vector3(3026.7f, 0, 1113.2f), view.Transform.Position), 0, 0.5);
        // The same place is cut to 2000 east only when clamping is asked for; the label above
        // keeps its 3026.7.
        Assert.Equal(2000, TavrelLBSCamera.GetRelativelyLocateFromProjectCentre(120.43, 23.70, 0, isClampRange: true).X);
    }

    [Fact]
    public void ReadingsKeepTheirIntervalUntilTheTimerIsZeroed()
    {
        using var app = TestApp.Start(lang: "en");
        var locator = app.OpenProject("Clearbrook Park").LBSSystem;
        app.RunFor(2);
        var readings = 0;
        // Subscribed after the first two seconds, so readings from the start-up are not counted.
        locator.OnGPSUpdate += () => readings++;
        app.Step(60);
        Assert.Equal(4, readings);

        // With the interval at 5, a run of 9 has room for one reading, the fifth. Zeroing the
        // timer then brings the sixth within 15 steps.
        locator.GPSUpdateTime = 5;
        app.RunFor(9);
        Assert.Equal(5, readings);
        locator.SetCurrentGPSTimer(0);
        app.Step(15);
        Assert.Equal(6, readings);
    }

    [Fact]
    public void TheSimulatorStartsAtTheCentreAndMovesByItsArrows()
    {
        using var app = TestApp.Start(lang: "en");
        TavrelSettingConfig.GPSSimulator = true;
        var camera = app.OpenProject("Clearbrook Park").LBSSystem.Transform;
        app.RunFor(2);
        app.Tap("GpsSimulator");
        app.Tap("MoveNorth");
        app.Tap("MoveWest");
        // North is +Z and west is -X. Each tap moves 0.0001 degrees at the scale of the outdoor
        // label above: 1113.2 / 100 = 11.13 and 3026.7 / 300 = 10.09.
        Assert.InRange(Vector3.Distance(new Vector3(-10.09f, 1.35f, 11.13f), camera.Position), 0, 0.05);
    }

    [Fact]
    public void TheGyroscopeAddsItsOffsetToTheYaw()
    {
        using var app = TestApp.Start(lang: "en");
        app.Phone.Walker.Place(Vector3.UnitY, yaw: 100, pitch: 20);
        var camera = SceneObject.Create("Camera").With(new TavrelGyroscopeScript { offset = 30 });
        app.RunFor(3);
        Assert.InRange(Vector3.Distance(new Vector3(20, 130, 0), camera.Transform.EulerAngles), 0, 0.01);
    }

    /// <summary>
    /// Points are 22.5 degrees apart and halves round to the even index: 11.25 / 22.5 = 0.5 gives 0
    /// (N), 33.75 / 22.5 = 1.5 gives 2 (NE), and 350 gives 16, which wraps round to N.
    /// </summary>
    [Theory]
    [InlineData(11.25, "N")]
    [InlineData(33.75, "NE")]
    [InlineData(350, "N")]
    public void HalfWayBetweenCompassPointsGoesToTheEvenOne(double degrees, string point) =>
        Assert.Equal(point, TavrelGyroscopeScript.DegreesToCardinalDetailed(degrees));

    [Fact]
    public void ATileHoldsItsCoordinate()
    {
        var (x, y) = (TavrelLBSCamera.long2tilex(121.3, 12), TavrelLBSCamera.lat2tiley(24.5, 12));
        Assert.InRange(121.3, TavrelLBSCamera.tilex2long(x, 12), TavrelLBSCamera.tilex2long(x + 1, 12));
        // Tile rows grow southwards, so row y + 1 gives the lower bound, unlike the columns above.
        Assert.InRange(24.5, TavrelLBSCamera.tiley2lat(y + 1, 12), TavrelLBSCamera.tiley2lat(y, 12));
    }
}
