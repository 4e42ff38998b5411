/*
 * Drives whole flows through the opened project against a sample back-end that records its
 * requests and can have its replies replaced. A test plays interact lines, then runs the app until
 * a visible result appears, since the data arrives some time after PlayInteract returns. The
 * assertions then look at the effects and probes held by the singletons, or at the recorded
 * requests.
 */
using Dravun.Sample;

namespace Dravun.Tests.Platform;

/// <summary>What the effects ask of the back-end, and what they do when its replies go wrong.</summary>
public sealed class EffectWireTests : IDisposable
{
    readonly TestApp app = TestApp.Start();
    readonly TavrelCore core;

    public EffectWireTests() => core = app.OpenProject();

    public void Dispose() => app.Dispose();

    static string Effect(string name) => $"{TavrelNetworking.MainUrl}/media/platform/effects/{name}.json";

    public static TheoryData<string> Failures => ["down", "HTML", "cut"];

    [Theory]
    [MemberData(nameof(Failures))]
    public void ABadReplyCreatesNothingAndUpdatesNothing(string failure)
    {
        app.AllowErrors("Data is Empty");
        var effects = TavrelParticlesSystem.instance!;
        core.interactManager.PlayInteract([$"to_create_particles = {Effect("lanterns")}"]);
        app.RunUntil(() => effects.particles.Count == 1);
        var lanterns = effects.particles[0];
        // Held by reference, so the later Same check would notice an emitter that was replaced by
        // an equal one.
        var sparks = lanterns.emitters![1];

        // The replies are spoilt only within this block; lanterns was fetched before it and came
        // through whole.
        using (app.Sample.Intercept("/effects/", reply => failure switch
        {
            "down" => SampleReply.Dropped,
            "HTML" => SampleReply.Page("Free Wi-Fi", "Please accept the terms of use."),
            _ => reply.Halved(),
        }))
        {
            core.interactManager.PlayInteract([$"to_update_particles = {Effect("lanterns-update")}", $"to_create_particles = {Effect("fireflies")}"]);
            app.RunUntil(() => app.Logged.Any(entry => entry.Message == "Data is Empty"));
        }

        Assert.Equal([lanterns], effects.particles);
        Assert.Same(sparks, lanterns.emitters[1]);
        // Switching the view afterwards shows that the app still answers input after the bad
        // replies.
        app.Tap("View3D");
        app.RunFor(1);
        Assert.Equal(ViewMode.Mode3D, TavrelCore.viewMode);
    }

    [Fact]
    public void APanoramaIsFetchedOnceAndEachRecordWithOneEmptyPost()
    {
        var lobby = $"{TavrelNetworking.MainUrl}/media/platform/panoramas/2048/floor-1-lobby.jpg";
        core.interactManager.PlayInteract([
            $"set_reflectionprobe_default_cubemap = {lobby}", $"to_create_particles = {Effect("twin-a")}", $"to_update_particles = {Effect("twin-b")}"]);
        app.RunUntil(() => TavrelEnviroment.instance!.default_reflectionProbe.CustomCubemap is not null);
        core.interactManager.PlayInteract([$"set_reflectionprobe_custom_cubemap 2 = {lobby}"]);
        app.RunUntil(() => TavrelEnviroment.GetReflectionProbe(2)!.CustomCubemap is not null);
        app.RunFor(1);

        // Two lines name the same panorama, one for the default probe and one for probe 2, yet one
        // request is recorded.
        Assert.Single(app.Sample.Requests, request => request.Route.EndsWith("floor-1-lobby.jpg", StringComparison.Ordinal));
        var posts = app.Sample.Requests.Where(request => request.Route.EndsWith(".json", StringComparison.Ordinal)
            && request.Route.Contains("/effects/", StringComparison.Ordinal)).ToList();
        Assert.Equal([("POST", 0), ("POST", 0)], posts.Select(post => (post.Method, post.Body.Length)));
    }
}
