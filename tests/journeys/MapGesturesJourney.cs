/*
 * Sends finger, wheel and key input to the floor plan and to the 3D building, and measures the
 * camera's response. World points are projected to the screen before and after a gesture, so the
 * checks follow what a visitor sees. The steps within a test build on one another: later ones
 * start from the zoom, turn or position that earlier ones left.
 */
namespace Dravun.Tests.Journeys;

public class MapGesturesJourney
{
    /// <summary>Where no control of the main scene lies: above the coupon button and below the plan.</summary>
    static readonly Vector2 OpenGround = new(270, 280);

    [Fact]
    public void TheFloorPlanFollowsTheFingers()
    {
        using var app = TestApp.Start(lang: "en");
        var camera = app.OpenProject().mainCamera.Cam2D;
        var fitted = camera.OrthographicSize;
        app.Screenshot("gestures-start");

        // The world point under the finger must stay under it: dragged from (270, 280) to (150,
        // 370), it may end at most one pixel away.
        var grabbed = camera.ScreenToWorldPoint(new Vector3(OpenGround, 0));
        var to = OpenGround + new Vector2(-120, 90);
        app.Drag(OpenGround, to);
        Assert.InRange(Vector2.Distance(to, camera.WorldToScreenPoint(grabbed).XY), 0, 1);

        app.Pinch(OpenGround, 270, 330);
        // Spreading the fingers from 270 to 330 magnifies by about 1.22, so the orthographic size
        // shrinks by that ratio.
        Assert.Equal(330 / 270f, fitted / camera.OrthographicSize, 0.03);

        Twist(app, OpenGround, 30);
        // Subtracting the projected origin cancels any panning and leaves only the turn.
        var east = camera.WorldToScreenPoint(Vector3.UnitX) - camera.WorldToScreenPoint(Vector3.Zero);
        Assert.Equal(30, DetectTouchMovement.Angle(Vector2.Zero, east.XY), 0.5);
        app.Screenshot("gestures-twisted");

        // The zoom's bounds are multiples of the map's own fit; the opening view is fitted into the room the controls leave.
        app.Wheel(OpenGround, 100);
        var mapFit = camera.SceneObject.Require<DetectTouchMovement>().defaultOrthographicSize;
        Assert.Equal(mapFit * TavrelCore.currentMap!.map_limit.view_2d_min_size_scale, camera.OrthographicSize, 0.01);

        app.HoldKeys(10, Key.Up, Key.Right);
        var half = TavrelCore.currentMap.RealScaleXY.X / 2;
        // With the plan turned, the two keys need not push equally along both world axes, so only
        // the farther one is held to the bound.
        var reach = Vector2.Abs(camera.Transform.Position.XZ);
        Assert.Equal(half, Math.Max(reach.X, reach.Y), 0.01);
    }

    [Fact]
    public void TheBuildingTurnsWithTheFingerAndComesNearerWithAPinch()
    {
        using var app = TestApp.Start(lang: "en");
        var cameras = app.OpenProject().mainCamera;
        app.Tap("View3D");
        app.RunFor(4);
        var camera = cameras.GetCurrentModeCam();
        Assert.Same(cameras.Cam3D, camera);
        app.Screenshot("orbit-start");

        var frontDoor = new Vector3(0, 0, -11);
        var before = camera.WorldToScreenPoint(frontDoor);
        app.Drag(OpenGround, OpenGround + new Vector2(120, 50));
        app.RunFor(2);
        Assert.InRange(camera.WorldToScreenPoint(frontDoor).X - before.X, 90, 150);

        var distance = camera.Transform.Position.Length();
        app.Pinch(OpenGround, 200, 300);
        // A spread from 200 to 300 is a ratio of 1.5, so the distance must fall by more than 5 but
        // not to less than half.
        Assert.InRange(camera.Transform.Position.Length(), distance / 2, distance - 5);
        Assert.Equal(camera.Transform.Position, cameras.Transform.Position);
        app.Screenshot("orbit-turned");

        // An unchanged version after a second shows that the camera has come to rest.
        var rest = camera.Transform.WorldVersion;
        app.RunFor(1);
        Assert.Equal(rest, camera.Transform.WorldVersion);
    }

    static void Twist(TestApp app, Vector2 centre, int degrees)
    {
        // Finger 1 lies 180 degrees from finger 0 on a circle of radius 60, so their distance
        // stays constant and the gesture holds no pinch.
        Vector2 At(int finger, int angle) =>
            centre + 60 * (Quaternion.Euler(0, 0, angle + 180 * finger) * Vector3.UnitX).XY;

        app.Send(new InputEvent.FingerDown(0, At(0, 0)), new InputEvent.FingerDown(1, At(1, 0)));
        for (var angle = 1; angle <= degrees; angle++)
            app.Send(new InputEvent.FingerMove(0, At(0, angle)), new InputEvent.FingerMove(1, At(1, angle)));
        app.Send(new InputEvent.FingerUp(0, At(0, degrees)), new InputEvent.FingerUp(1, At(1, degrees)));
    }
}
