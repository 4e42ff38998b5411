/*
 * Measures what the stamp bar and quest card cost while nobody touches the app. Idle takes the
 * processor share of the bare floor plan first, then shows both and measures again in the same
 * run, so the two figures can be compared.
 */
namespace Dravun.Benchmarks;

static class StampBar
{
    const double WarmUpSeconds = 5;
    const double IdleSeconds = 10;

    /// <summary>The sample's stamp bar and quest card stand over the floor plan, testing their conditions as they do.</summary>
    public static Readings Idle()
    {
        using var app = BenchApp.AtHome();
        app.OpenProject(BenchApp.SampleProject, out var core);
        app.RunFor(WarmUpSeconds);
        app.RunUntilStill();
        // This must come before PlayInteract, or the baseline would include the bar.
        var (without, _) = MeasureIdle(app);

        core.interactManager.PlayInteract(["to_custom_progressbar = 25", "to_custom_questing = 26"]);
        app.RunUntilShown("尋找三枚印章 Find the three stamps");
        app.RunFor(WarmUpSeconds);
        app.RunUntilStill();
        var (with, frames) = MeasureIdle(app);
        app.Screenshot("stampbar");
        return new() { ["cpu_percent"] = with, ["without_cpu_percent"] = without, ["frames_drawn"] = frames };
    }

    static (double Percent, long Frames) MeasureIdle(BenchApp app)
    {
        // Frames are counted as a difference, since FramesShown runs from the session's start.
        var (cpu, shown) = (new CpuMeter(), app.Session.FramesShown);
        app.RunFor(IdleSeconds);
        return (cpu.Percent, app.Session.FramesShown - shown);
    }
}
