/*
 * Measures the app at rest on the news list, as processor share and frames drawn, and under a
 * dragging finger on the home page, as frame times. Both wait for a still screen first, which
 * keeps loading out of the figures.
 */
namespace Dravun.Benchmarks;

static class HomePage
{
    const double WarmUpSeconds = 10;
    const double IdleSeconds = 10;
    const float ScrollPixels = 400;

    /// <summary>The news list is the still page, because home turns its banners by itself.</summary>
    public static Readings Idle()
    {
        using var app = BenchApp.AtHome();
        app.RunUntilStill();
        SceneLoader.Load(Shell.AppScenes.News + Shell.AppLanguage.Current);
        app.RunUntilScene(Shell.AppScenes.News);
        app.RunFor(WarmUpSeconds);
        app.RunUntilStill();

        var (cpu, shown) = (new CpuMeter(), app.Session.FramesShown);
        app.RunFor(IdleSeconds);
        // Read before the screenshot, whose encoding would otherwise count as load.
        var percent = cpu.Percent;
        app.Screenshot("idle");
        return new() { ["cpu_percent"] = percent, ["frames_drawn"] = app.Session.FramesShown - shown };
    }

    /// <summary>A finger drags the page down its length and back.</summary>
    public static Readings Scroll()
    {
        using var app = BenchApp.AtHome();
        app.RunFor(WarmUpSeconds);
        app.RunUntilStill();
        var start = Screen.Size / 2 - new Vector2(0, ScrollPixels);
        app.Send(new InputEvent.FingerDown(0, start));
        // The offset swings between 0 and 800 pixels twice in a lap: 0 at angle 0, 800 at π/2, 0
        // again at π.
        return app.TimeFrames("home", angle =>
            Input.Send(new InputEvent.FingerMove(0, start + new Vector2(0, ScrollPixels * (1 - MathF.Cos(2 * angle))))));
    }
}
