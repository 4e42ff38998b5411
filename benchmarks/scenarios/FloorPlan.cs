namespace Dravun.Benchmarks;

static class FloorPlan
{
    const int Labels = 1000;
    const float PanPixels = 40;
    const float NotchesToFit = -1;
    const float NotchesPerFrame = 0.1f;

    /// <summary>A finger moves the plan round while the wheel zooms out and back in, all in every frame.</summary>
    public static Readings PanAndZoom()
    {
        using var app = BenchApp.AtHome(("LargeProject", Labels));
        app.OpenProject(BenchApp.LargeProject, out var core);
        app.Wheel(Screen.Size / 2, NotchesToFit);
        app.RunUntilStill();
        var camera = core.mainCamera.Cam2D;
        var (nearest, farthest) = (float.MaxValue, 0f);
        var pan = app.Circling(Screen.Size / 2, new Vector2(PanPixels));
        var readings = app.TimeFrames("map2d", Move, Check);
        readings["zoom_ratio"] = farthest / nearest;
        return readings;

        void Move(float angle)
        {
            pan(angle);
            Input.Send(new InputEvent.Wheel(new Vector2(0, -MathF.Sin(angle) * NotchesPerFrame * Input.WheelNotch)));
        }

        void Check()
        {
            (nearest, farthest) = (Math.Min(nearest, camera.OrthographicSize), Math.Max(farthest, camera.OrthographicSize));
            var inView = WorldCanvases.InViewOf(camera);
            BenchmarkException.ThrowUnless(inView >= Labels, $"Only {inView} markers are in view.");
        }
    }
}
