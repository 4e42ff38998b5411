using Vusk.Runtime.Media;
using Vusk.Tavrel.Foundation;
using Vusk.Tavrel.Interaction;

namespace Dravun.Benchmarks;

static class Effects
{
    const int LanternCopies = 18;
    const double WarmUpSeconds = 5;
    const double IdleSeconds = 10;
    const int PanoramaWidth = 4096;
    const int Conversions = 5;

    static readonly Vector2 Radii = new(60, 20);

    /// <summary>
    /// The sample's lanterns, many times over, its fireflies and its pair of lights burn by the temple while the 3D view
    /// turns; then all are put out, and the floor plan stands still.
    /// </summary>
    public static Readings Particles()
    {
        using var app = BenchApp.AtHome();
        app.OpenProject(BenchApp.SampleProject, out var core);
        app.Tap("View3D");
        app.RunFor(WarmUpSeconds);
        var turn = app.Circling(Screen.Size / 2, Radii);
        var without = app.TimeFrames("particles-none", turn);
        app.Send(new InputEvent.FingerUp(0, Input.MousePosition));
        var effects = TavrelParticlesSystem.instance!;
        string[] names = [.. Enumerable.Repeat("lanterns", LanternCopies), "fireflies", "twin-a", "twin-b"];
        core.interactManager.PlayInteract([.. names.Select(name => $"to_create_particles = {Address(name)}")]);
        app.RunUntil(() => effects.particles.Count == names.Length);
        app.RunFor(WarmUpSeconds);

        var systems = effects.G_Particles.GetAllInChildren<ParticleSystem>();
        turn = app.Circling(Screen.Size / 2, Radii);
        var readings = app.TimeFrames("particles", turn);
        (readings["without_p95_ms"], readings["without_main_cpu_p95_ms"]) = (without["p95_ms"], without["main_cpu_p95_ms"]);
        readings["particles"] = systems.Sum(system => system.ParticleCount);
        app.Send(new InputEvent.FingerUp(0, Input.MousePosition));

        while (effects.particles.Count > 0)
            TavrelParticlesSystem.ParticlesDestroyer(effects.particles[0].id);
        // The 3D view keeps drawing for the stone lion's animation; the floor plan is still unless something moves.
        app.Tap("View2D");
        app.RunFor(WarmUpSeconds);
        app.RunUntilStill();
        app.RunUntilCompiled();
        var cpu = new CpuMeter();
        app.RunFor(IdleSeconds);
        readings["idle_cpu_percent"] = cpu.Percent;
        return readings;

        static string Address(string name) => $"{TavrelNetworking.MainUrl}/media/platform/effects/{name}.json";
    }

    /// <summary>A panorama of 4096 × 2048 that is already decoded, made into a cubemap.</summary>
    public static Readings Cubemap()
    {
        var texels = new Texel[PanoramaWidth * PanoramaWidth / 2];
        for (var i = 0; i < texels.Length; i++)
            texels[i] = new Texel((byte)(i % PanoramaWidth), (byte)(i / PanoramaWidth), (byte)(i * 7));
        var panorama = Pictures.FromPixels(PanoramaWidth, PanoramaWidth / 2, texels);

        var times = new List<double>();
        for (var run = 0; run <= Conversions; run++)
        {
            var clock = Stopwatch.StartNew();
            using var cubemap = new Disposing(HDR.GetCubeMapByPanaromaTexture2D(panorama));
            if (run > 0)
                times.Add(clock.Elapsed.TotalMilliseconds);
        }

        return new() { ["ms"] = Readings.Percentile(times, 0.5) };
    }

    sealed class Disposing(Destroyable owned) : IDisposable
    {
        public void Dispose() => owned.Destroy();
    }
}
