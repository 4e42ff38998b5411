/*
 * Checks control by gaze in the VR view: looking at an element runs a timer, and a long enough
 * rest presses it. The constructor builds one small scene whose element names and parts decide how
 * the timer treats them. Most tests set the timer by hand and pass a made-up hit to Timer, so no
 * camera or ray is involved; the tests of the marks and the aim give the gaze a camera and step
 * the runtime instead. The last test covers the size of the picture for each eye.
 */
namespace Dravun.Tests.Platform;

public sealed class GazeTests : IDisposable
{
    /// <summary>
    /// A start between zero and the pressing time, so that a timer that grew, went to zero or was
    /// left alone can be told apart afterwards.
    /// </summary>
    const float Resting = 1;

    readonly TestRuntime runtime = TestRuntime.Start();
    readonly TavrelVRRaycast gaze = new();
    int clicks;
    /// <summary>
    /// Both controls are filled in by Bind while the constructor builds the scene.
    /// </summary>
    Toggle toggle = null!;
    NoDragSlider slider = null!;

    public GazeTests()
    {
        SceneLoader.Build(() =>
        {
            Overlay("Scene", OverlayOrder.Page,
                Area().Named(TavrelVRController.ExitButtonName).OnClick(() => clicks++),
                Area().Named("Medias [NONRAYCAST]").OnClick(() => clicks++),
                Area().Named("Other").OnClick(() => clicks++),
                Area().Named("Title [VR]").OnClick(() => clicks++),
                Switch().Named("Toggle").Bind(out toggle),
                Area().Named("Text").Background(Color.Clear),
                Area(Area().Named("Background [NONRAYCAST]"), Area(Area().Named("Fill [NONRAYCAST]"), Area().Named("Handle")))
                    .Named("Slider").With(new NoDragSlider()).Bind(out slider),
                Area(Area().Named("Background [NONRAYCAST]"), Area(Area().Named("Fill [NONRAYCAST]"), Area().Named("Handle")))
                    .Named("Plain"));
            SceneObject.Draft("Gaze").With(gaze);
        });
        runtime.Step();
    }

    public void Dispose() => runtime.Dispose();

    public enum Dwell { Counts, Restarts, Stays }

    /// <summary>
    /// A clickable area counts only by name, like the exit button, or as media further away than
    /// 1.2; "Other" restarts the timer. The same slider parts count under a NoDragSlider and
    /// restart without one. The [VR] title and the plain text leave the timer as it is, even though
    /// the title can be clicked.
    /// </summary>
    [Theory]
    [InlineData(TavrelVRController.ExitButtonName, 1, Dwell.Counts)]
    [InlineData("Medias [NONRAYCAST]", 1.2f, Dwell.Restarts)]
    [InlineData("Medias [NONRAYCAST]", 1.3f, Dwell.Counts)]
    [InlineData("Other", 5, Dwell.Restarts)]
    [InlineData("Toggle", 1, Dwell.Counts)]
    [InlineData("Slider/Background [NONRAYCAST]", 1, Dwell.Counts)]
    [InlineData("Slider/Area/Fill [NONRAYCAST]", 1, Dwell.Counts)]
    [InlineData("Slider/Area/Handle", 1, Dwell.Counts)]
    [InlineData("Plain/Background [NONRAYCAST]", 1, Dwell.Restarts)]
    [InlineData("Plain/Area/Fill [NONRAYCAST]", 1, Dwell.Restarts)]
    [InlineData("Plain/Area/Handle", 1, Dwell.Restarts)]
    [InlineData("Title [VR]", 5, Dwell.Stays)]
    [InlineData("Text", 5, Dwell.Stays)]
    public void TheDwellOnAnElementCountsRestartsOrStays(string path, float distance, Dwell expected)
    {
        var hit = new UiHit(SceneObject.Find("Scene")!.Child(path)!, distance);
        gaze.timer = Resting;
        gaze.Timer(hit);
        var dwell = gaze.timer switch { > Resting => Dwell.Counts, 0 => Dwell.Restarts, _ => Dwell.Stays };
        Assert.Equal(expected, dwell);
    }

    [Fact]
    public void ARestLongEnoughPressesTheControlOnceAndStartsAgain()
    {
        var cross = new UiHit(SceneObject.Find(TavrelVRController.ExitButtonName)!, 1);
        // Half a frame short: the first call crosses the limit, presses and resets to zero, and
        // the second adds one frame without pressing again.
        gaze.timer = TavrelVRRaycast.ActivationSeconds - Time.Delta / 2;
        gaze.Timer(cross);
        gaze.Timer(cross);
        Assert.Equal(1, clicks);
        Assert.Equal(Time.Delta, gaze.timer, 0.0001);

        gaze.timer = TavrelVRRaycast.ActivationSeconds;
        gaze.Timer(new UiHit(toggle.SceneObject, 1));
        Assert.True(toggle.IsOn);

        // The press lands where the gaze is, the middle of the screen.
        slider.SetSilently(0);
        gaze.timer = TavrelVRRaycast.ActivationSeconds;
        // The hit names the handle, which rests at the left end for 0, yet the value becomes 0.5,
        // the place of the screen's middle on the slider.
        gaze.Timer(new UiHit(slider.SceneObject.Child("Area/Handle")!, 1));
        Assert.Equal(0.5f, slider.Value, 0.05);
    }

    /// <summary>
    /// A new mark lights as each half second begins, so the count is seconds / 0.5 rounded up: 0.5
    /// still shows 1, 0.51 shows 2 and 1.6 shows all 4.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.01f, 1)]
    [InlineData(0.5f, 1)]
    [InlineData(0.51f, 2)]
    [InlineData(1.01f, 3)]
    [InlineData(1.6f, 4)]
    public void TheMarksFillOneByOneAsTheGazeRests(float seconds, int shown)
    {
        var marks = Enumerable.Range(0, 4).Select(i => SceneObject.Create($"Mark{i}")).ToList();
        (gaze.Obj_ActiveShow, gaze.currentCamera) = (marks, SceneObject.Create("GazeCamera").Add<Camera>());
        gaze.timer = seconds;
        runtime.Step();
        Assert.Equal(shown, marks.Count(mark => mark.Active));
    }

    [Fact]
    public void WithNothingAheadTheAimRestsTenUnitsAway()
    {
        var camera = SceneObject.Create("GazeCamera").Add<Camera>();
        var aim = SceneObject.Create("Aim", camera.SceneObject);
        (gaze.currentCamera, gaze.Aim) = (camera, aim.Transform);
        runtime.Step();
        Assert.Equal(10, aim.Transform.LocalPosition.Z);
        // The scale is proportional to the distance, here 10 × 0.0002 / 0.35 = 0.0057, so the aim
        // looks equally large at any depth.
        Assert.Equal(10 * 0.0002f / 0.35f, aim.Transform.LocalScale.X, 0.00001);
        Assert.True(aim.Active);
    }

    /// <summary>
    /// The side is the larger of the width and half the height: 1080 against 1200 gives 1200. The
    /// aspect takes off what the width lacks as a share of the height: 1 - 120 / 2400 = 0.95, and
    /// exactly 1 when the width is already the larger.
    /// </summary>
    [Theory]
    [InlineData(1080, 2400, 1200, 0.95f)]
    [InlineData(540, 1170, 585, 1 - 45f / 1170)]
    [InlineData(1170, 540, 1170, 1)]
    public void EachEyeHasASquareOfTheLongerHalf(int width, int height, int side, float aspect)
    {
        Assert.Equal(side, TavrelVRController.EyeSide(width, height));
        Assert.Equal(aspect, TavrelVRController.EyeAspect(width, height), 0.0001);
    }
}
