using Dravun.Tests.Support;

namespace Dravun.Benchmarks;

static class FloorPlan
{
    const int Labels = 1000;
    const float PanPixels = 40;
    const float NotchesPerDoubling = 5;

    // In multiples of the view that the map opens with: from where the markers just stay in view to the zoom's end.
    const float NearestView = 1.25f;
    const float FarthestView = 1.75f;

    const double WarmUpSeconds = 5;
    const double IdleSeconds = 10;

    /// <summary>The sample project's floor plan with nothing moving on it, its theatre's film included.</summary>
    public static Readings Idle()
    {
        using var app = BenchApp.AtHome();
        app.OpenProject(BenchApp.SampleProject, out _);
        app.RunFor(WarmUpSeconds);
        app.RunUntilStill();
        app.RunUntilCompiled();
        var (cpu, shown) = (new CpuMeter(), app.Session.FramesShown);
        app.RunFor(IdleSeconds);
        var readings = new Readings
        {
            ["cpu_percent"] = cpu.Percent,
            ["frames_drawn"] = app.Session.FramesShown - shown,
            ["child_processes"] = ProcessTree.Descendants(Environment.ProcessId).Count,
        };
        app.Screenshot("plan");
        return readings;
    }

    /// <summary>A finger moves the plan round while the wheel zooms out and back in, all in every frame.</summary>
    public static Readings PanAndZoom()
    {
        using var app = BenchApp.AtHome(("LargeProject", Labels));
        app.OpenProject(BenchApp.LargeProject, out var core);
        var camera = core.mainCamera.Cam2D;
        var opening = camera.OrthographicSize;
        for (var frame = 0; frame < Engine.FramesPerSecond; frame++)
            app.Send(WheelTowards(NearestView));
        app.RunUntilGone("Welcome");
        app.RunUntilStill();

        var (nearest, farthest) = (float.MaxValue, 0f);
        var pan = app.Circling(Screen.Size / 2, new Vector2(PanPixels));
        var readings = app.TimeFrames("map2d", Move, Check);
        readings["zoom_ratio"] = farthest / nearest;
        return readings;

        void Move(float angle)
        {
            pan(angle);
            Input.Send(WheelTowards(float.Lerp(FarthestView, NearestView, (1 + MathF.Cos(angle)) / 2)));
        }

        InputEvent WheelTowards(float view) => new InputEvent.Wheel(
            Vector2.UnitY * MathF.Log2(camera.OrthographicSize / (view * opening)) * NotchesPerDoubling * Input.WheelNotch);

        void Check()
        {
            (nearest, farthest) = (Math.Min(nearest, camera.OrthographicSize), Math.Max(farthest, camera.OrthographicSize));
            var inView = WorldCanvases.InViewOf(camera);
            BenchmarkException.ThrowUnless(inView >= Labels, $"Only {inView} markers are in view.");
        }
    }
}
