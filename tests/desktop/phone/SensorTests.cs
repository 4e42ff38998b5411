/*
 * Checks that the simulated sensors agree with where the phone truly is. A test places or walks
 * host.Phone.Walker, or flips one of the phone's switches, and compares what Device reports for
 * rotation, location, AR tracking and camera pictures. Several sensors answer only on later
 * frames, so the runtime has to step before their state is read.
 */
namespace Dravun.Tests.Desktop;

public class SensorTests
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(90, 0)]
    [InlineData(215, -30)]
    public void GyroscopeAndCompassGiveTheTrueRotation(float yaw, float pitch)
    {
        using var host = TestRuntime.Start();
        host.Phone.Walker.Place(Vector3.UnitY, yaw, pitch);
        Device.Gyroscope.Enabled = Device.Compass.Enabled = true;

        var attitude = Device.Gyroscope.Attitude;
        // The gyroscope reports in other axes than the scene: negating z and w changes the
        // handedness, and the quarter turn about x brings the result to the scene's upright y
        // axis.
        var inScene = Quaternion.Euler(90, 0, 0) * new Quaternion(attitude.X, attitude.Y, -attitude.Z, -attitude.W);
        // A quaternion and its negative are the same rotation, so the absolute dot product is
        // compared with 1.
        Assert.Equal(1, Math.Abs(Quaternion.Dot(inScene, Quaternion.Euler(pitch, yaw, 0))), tolerance: 1e-5f);
        Assert.Equal(yaw, Device.Compass.TrueHeading);

        host.Phone.Switch(PhoneSwitch.Gyroscope, on: false);
        // Switching the sensor off also clears Enabled, which was set above.
        Assert.False(Device.Gyroscope.IsSupported || Device.Gyroscope.Enabled);
    }

    [Fact]
    public void LocationInitialisesHonoursItsUpdateDistanceAndRecoversFromBeingSwitchedOff()
    {
        using var host = TestRuntime.Start();
        var location = Device.Location;
        location.Start(updateDistanceMetres: 5);
        Assert.Equal(LocationStatus.Initializing, location.Status);
        host.RunUntil(() => location.Status == LocationStatus.Running);

        // Four is less than the update distance of 5, so the last fix must stay at the starting
        // point. The jump that follows is over a hundred metres and must come through.
        host.Phone.Walker.Walk(4);
        host.Step();
        Assert.Equal((24.5f, 121f), (location.LastFix.Latitude, location.LastFix.Longitude));
        host.GoToCoordinate(24.501, 121.002);
        host.Step();
        Assert.Equal((24.501f, 121.002f), (location.LastFix.Latitude, location.LastFix.Longitude));

        host.Phone.Switch(PhoneSwitch.Location, on: false);
        host.Step();
        Assert.Equal((false, LocationStatus.Failed), (location.IsEnabledByUser, location.Status));
        // Location has to run again without another call to Start.
        host.Phone.Switch(PhoneSwitch.Location, on: true);
        host.RunUntil(() => location.Status == LocationStatus.Running);
    }

    [Fact]
    public void TrackingCountsFromWhereItBeganAndKeepsThatOriginThroughAPause()
    {
        using var host = TestRuntime.Start();
        host.Phone.Walker.Place(new Vector3(7, 1.35f, -3), yaw: 90, pitch: 20);
        var camera = SceneObject.Create("AR camera").With(new Camera(), new ArCamera(), new ArCameraBackground());
        host.RunUntil(() => camera.Require<Camera>().Backdrop is not null);

        camera.Hide();
        host.Phone.Walker.Place(new Vector3(9, 1.85f, -4), yaw: 120, pitch: 10);
        host.Step();
        Assert.Equal(ArSessionState.Ready, Device.ArTracking.State);
        camera.Show();
        host.RunFor(0.2);

        // The move in the site is (2, 0.5, -1). The origin was set facing yaw 90, where forward is
        // +x and right is -z, so it becomes 1 to the right and 2 forward.
        Assert.Equal(0, Vector3.Distance(new(1, 0.5f, 2), camera.Transform.LocalPosition), tolerance: 1e-3f);
        // Yaw counts from the origin, 120 - 90 = 30, but pitch stays the true 10 and not 10 - 20,
        // because the origin is level.
        Assert.Equal(0, Vector3.Distance(new(10, 30, 0), camera.Transform.LocalRotation.EulerAngles), tolerance: 1e-2f);
    }

    [Theory]
    [InlineData(true, ArSessionState.Ready)]
    [InlineData(false, ArSessionState.Unsupported)]
    public void AvailabilityAnswersOnALaterFrame(bool isSupported, ArSessionState expected)
    {
        using var host = TestRuntime.Start();
        host.Phone.Switch(PhoneSwitch.ArSupported, isSupported);
        var asked = Time.Frame;
        // Callers cannot expect the answer within the frame in which they ask, even when AR is
        // unsupported.
        Assert.Equal(expected, host.Await(Device.ArTracking.CheckAvailability));
        Assert.True(Time.Frame > asked);
    }

    [Fact]
    public void CameraStreamsNeedThePermissionAndTheFrontOneLooksBack()
    {
        using var host = TestRuntime.StartWithSample();
        host.Phone.Permissions.Set(Permission.Camera, PermissionState.Blocked);
        host.GoToPoster("1F Entrance");
        using var stream = Device.Cameras.Open(1024, 1024);
        // Without the permission this does nothing visible and throws nothing. Once it is granted,
        // the stream delivers pictures without a second call.
        stream.Play();
        Assert.False(stream.IsPlaying);

        host.Phone.Permissions.Set(Permission.Camera, PermissionState.Granted);
        host.Step(3);
        Assert.Equal(host.Phone.Site.Posters[0].Text, QrCode.Read(stream.Capture())?.Text);
        // The second device is the front camera, which looks away from the poster, so no code is
        // in its picture.
        stream.DeviceName = Device.Cameras.Devices[1].Name;
        host.Step();
        Assert.Null(QrCode.Read(stream.Capture()));
    }

    [Fact]
    public void KeysMoveThePhoneOnlyWhileASensorIsRead()
    {
        using var host = TestRuntime.Start();
        Device.Gyroscope.Enabled = true;
        // Enabling the gyroscope is not enough: nobody reads it, so the key must leave the phone
        // where it is.
        host.HoldKeys(1, Key.W);
        Assert.Equal((0, false), (host.Phone.Walker.Position.Z, Input.RightDragLooks));

        // Reading the attitude in every frame is what makes W walk the phone and the right drag
        // turn it.
        Engine.Every(FramePhase.AfterUpdate, () => _ = Device.Gyroscope.Attitude);
        host.HoldKeys(1, Key.W);
        Assert.True(host.Phone.Walker.Position.Z > 1 && Input.RightDragLooks);
    }
}
