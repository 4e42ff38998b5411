/*
 * Exercises the shared scene and UI components: text shortening, camera-facing panels, followers,
 * pulses, held clicks and a slider that can't be dragged. Most expected values depend on how far
 * the simulated runtime has been stepped, so the order of steps and assertions is part of each
 * test. Components that copy a rotation or position get a frame to catch up before they are
 * checked.
 */
namespace Dravun.Tests.Platform;

public sealed class SharedComponentTests : IDisposable
{
    readonly TestRuntime runtime = TestRuntime.Start();

    public void Dispose() => runtime.Dispose();

    /// <summary>
    /// The limit includes the ellipsis, and 0 means no limit. An emoji takes two chars: a limit of
    /// 4 leaves 3, which would split the first emoji, so it is dropped whole; a limit of 5 leaves 4
    /// and keeps it.
    /// </summary>
    [Theory]
    [InlineData("abcdefghijklmnopqrst", 10, "abcdefghi…")]
    [InlineData("abc", 3, "abc")]
    [InlineData("abc", 0, "abc")]
    [InlineData("ab😀😀", 4, "ab…")]
    [InlineData("ab😀😀", 5, "ab😀…")]
    public void ACutTextEndsInAnEllipsisAndKeepsPairsWhole(string text, int shown, string expected) =>
        Assert.Equal(expected, TextExtension.Shorten(text, shown, "…"));

    [Fact]
    public void ATextIsCutToItsBox()
    {
        TextView text = null!;
        // The box is one line high and 5.5 characters wide, so four full-width characters and the
        // ellipsis fit.
        SceneLoader.Build(() => Overlay("Scene", OverlayOrder.Page,
            Centred(Body().Size(5.5f * Theme.BodySize, Theme.BodySize * Theme.LineHeight).Bind(out text))));

        text.SetTextWithEllipsis("芃嵐故事館的茶文化展廳");

        Assert.Equal("芃嵐故事…", text.Text);
    }

    [Theory]
    [InlineData(false, false, false, 20, 30)]
    [InlineData(true, false, false, -20, 210)]
    [InlineData(true, true, false, 0, 210)]
    [InlineData(false, false, true, 20, 0)]
    [InlineData(false, true, true, 0, 0)]
    public void APanelLooksTheWayTheCameraDoes(bool reverse, bool lockY, bool lockX, float pitch, float yaw)
    {
        var camera = SceneObject.Create("Camera").Add<Camera>();
        var map = SceneObject.Create("Map");
        // The panel is a child of the map, so turning the map later shows whether it holds its
        // world rotation. The camera's roll of 45 must not reach it.
        var panel = SceneObject.Create("Panel", map)
            .With(new LookAt { mainCamera = camera, reverse = reverse, lockY = lockY, lockX = lockX });
        runtime.Step();

        camera.Transform.EulerAngles = new Vector3(20, 30, 45);
        runtime.Step();
        map.Transform.EulerAngles = new Vector3(0, 77, 0);
        runtime.Step();

        // A quaternion and its negative are the same rotation, so the absolute dot product is
        // compared with 1.
        Assert.Equal(1, MathF.Abs(Quaternion.Dot(Quaternion.Euler(pitch, yaw, 0), panel.Transform.Rotation)), 1e-4f);
    }

    [Fact]
    public void HelpersAtRestAskForNoDrawing()
    {
        var camera = SceneObject.Create("Camera").Add<Camera>();
        camera.Transform.EulerAngles = new Vector3(20, 30, 0);
        SceneObject.Create("Panel").With(new LookAt { mainCamera = camera });
        SceneObject.Create("Compass").With(new LockRotation { euler = new Vector3(90, 10, 0) }, new AutoRotate { speed = 0 });
        SceneObject.Create("Follower").With(new FollowTransform { followerRotation = camera.Transform });
        runtime.Step(2);

        // The first two steps let the helpers settle; after this mark, a helper that writes an
        // unchanged value as if it were new would ask for drawing again.
        Screen.MarkDrawn();
        runtime.Step(2);

        Assert.False(Screen.NeedsDrawing);
    }

    [Fact]
    public void APulseShrinksFirstAndAMarkerKeepsItsLockedAxis()
    {
        var model = SceneObject.Create("Model");
        model.With(new Anim3DText { Obj = model }, new AutoRotate { speed = 50 });
        model.Transform.LocalPosition = new Vector3(1, 2, 3);
        var marker = SceneObject.Create("Marker");
        marker.With(new FollowXZ { Star = model, Fans = marker, LockAxix = XYZ.y, position = true, angle = true });

        // The pulse is near its smallest at 0.2 seconds and near its largest at 0.6.
        runtime.RunFor(0.2);
        Assert.Equal(0.8f, model.Transform.LocalScale.X, 0.04f);
        runtime.RunFor(0.4);

        Assert.Equal(1.2f, model.Transform.LocalScale.X, 0.06f);
        // The model stands at height 2, but the marker keeps its own 0 because y is locked.
        Assert.Equal(new Vector3(1, 0, 3), marker.Transform.LocalPosition);
        // Turning at 50 degrees a second for 0.6 seconds gives 30, which the marker takes on Z in
        // the opposite sense: 360 - 30 = 330.
        Assert.Equal(330, marker.Transform.LocalEulerAngles.Z, 1f);
    }

    [Fact]
    public void AHeldElementClicksOnEveryFrameAndAGazeSliderIgnoresDragging()
    {
        var clicking = new Event_Clicking();
        var slider = new NoDragSlider();
        var clicks = 0;
        clicking.OnClicking.AddListener(() => clicks++);
        SceneLoader.Build(() => Overlay("Scene", OverlayOrder.Page, Area().With(new NoDrawingRaycast(), clicking, slider)));
        runtime.Step();

        runtime.Drag(Screen.Size / 2, Screen.Size / 4);
        // Read right after the release, so the five idle frames that follow can show that the
        // clicks have stopped.
        var whileHeld = clicks;
        runtime.Step(5);

        Assert.InRange(whileHeld, 2, int.MaxValue);
        Assert.Equal(whileHeld, clicks);
        // The finger ended a quarter of the way across, yet the value stays in the middle.
        Assert.Equal(0.5f, slider.Value, 0.01f);
    }
}
