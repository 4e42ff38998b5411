/*
 * Times frames of the sample project's panorama as the view goes round, once by finger swipes and
 * once in VR by turning the simulated walker. Both scenarios wait for the 4096-wide picture and
 * for pending work before timing. Both then collect the quarter turns the camera passed through
 * and throw unless four were seen, so a view that stood still gives no readings.
 */
namespace Dravun.Benchmarks;

static class PanoramaView
{
    const int PictureWidth = 4096;
    const int SwipesPerLap = 10;

    static readonly Vector2 SwipeStart = new(500, 700);
    static readonly Vector2 SwipeEnd = new(40, 700);

    /// <summary>Swipe after swipe turns round and round in the lobby of the sample project, with its arrows and labels.</summary>
    public static Readings Turn()
    {
        using var app = BenchApp.AtHome(("PanoramaWidth", PictureWidth));
        app.OpenProject(BenchApp.SampleProject, out var core);
        app.Tap("View360");
        app.RunUntil(() => core.panoramaCreater.currentPanorama?.image?.Width == PictureWidth);
        app.RunUntil(() => !Engine.HasPendingWork);

        var (share, yaws) = (1f, new HashSet<int>());
        // The cast comes before the division, so a yaw of 200 degrees gives quarter 2; yaws from 0
        // up to 360 give 0 to 3.
        var readings = app.TimeFrames("pano", Swipe, () => yaws.Add((int)core.mainCamera.CamPnrm.Transform.EulerAngles.Y / 90));
        BenchmarkException.ThrowUnless(yaws.Count >= 4, "The view did not turn all the way round.");
        return readings;

        void Swipe(float angle)
        {
            // The share is how far the current swipe has got: a quarter lap is 2.5 swipes, so 0.5,
            // halfway at x = 270. A drop means a new swipe has begun, and the finger lifts and
            // lands at the start again, or the way back would drag the view backwards. Starting at
            // 1 makes the first call put the finger down.
            var before = share;
            share = angle / MathF.Tau * SwipesPerLap % 1;
            if (share < before)
            {
                Input.Send(new InputEvent.FingerUp(0, Input.MousePosition));
                Input.Send(new InputEvent.FingerDown(0, SwipeStart));
            }

            Input.Send(new InputEvent.FingerMove(0, Vector2.Lerp(SwipeStart, SwipeEnd, share)));
        }
    }

    /// <summary>The same lobby in VR with the phone held sideways, turning round and round.</summary>
    public static Readings TurnInVR()
    {
        using var app = BenchApp.AtHome(("PanoramaWidth", PictureWidth));
        app.OpenProject(BenchApp.SampleProject, out var core);
        app.Tap("View360");
        app.RunUntil(() => core.panoramaCreater.currentPanorama?.image?.Width == PictureWidth);
        app.Tap("VRToggle");
        app.Phone.Orientation.Held = ScreenOrientation.LandscapeLeft;
        app.RunUntil(() => Vusk.Tavrel.ArView.TavrelVRController.isVRMode && !Engine.HasPendingWork);

        var (walker, yaws) = (app.Phone.Walker, new HashSet<int>());
        var readings = app.TimeFrames("vr", angle => walker.Place(walker.Position, float.RadiansToDegrees(angle)),
            () => yaws.Add((int)core.mainCamera.CamPnrm.Transform.EulerAngles.Y / 90));
        BenchmarkException.ThrowUnless(yaws.Count >= 4, "The view did not turn all the way round.");
        return readings;
    }
}
