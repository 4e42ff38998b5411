namespace Dravun.Tests.Platform;

/// <summary>The main scene's effects and reflection probes alone, on the stepped clock, with records written here.</summary>
public abstract class EffectTest : IDisposable
{
    protected EffectTest()
    {
        SceneLoader.Build(() =>
        {
            EffectsLayout.Build();
            SceneObject.Draft("Interact").With(Flows);
        });
        Runtime.Step(2);
    }

    protected TestRuntime Runtime { get; } = TestRuntime.Start();

    protected TavrelInteract Flows { get; } = new();

    protected static TavrelParticlesSystem Effects => TavrelParticlesSystem.instance!;

    protected static TavrelEnviroment Probes => TavrelEnviroment.instance!;

    protected IEnumerable<string> Messages => Runtime.Logged.Select(entry => entry.Message);

    /// <summary>Runs a flow whose lines are written with "|" between them.</summary>
    protected void Play(string script) => Flows.PlayInteract([.. script.Split('|')]);

    public void Dispose()
    {
        Runtime.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A record read from JSON, as the flows get it; single quotes stand for double ones.</summary>
    protected static Particle Record(string json) => Json.Read<Particle>(json.Replace('\'', '"'));

    /// <summary>A default-dialect record of one emitter with these initializers and behaviours.</summary>
    protected static Particle Based(string initializers = "", string behaviours = "", string rate = "", string id = "e") => Record($$"""
        { 'id': 'fx', 'emitters': [{ 'id': '{{id}}', 'name': 'Emitter',
          'rate': { {{rate}} }, 'position': { 'x': 1, 'y': 2, 'z': 3 }, 'rotation': { 'x': 0, 'y': 90, 'z': 0 }, 'scale': { 'x': 1, 'y': 1, 'z': 1 },
          'initializers': [{{initializers}}], 'behaviours': [{{behaviours}}] }] }
        """);

    protected static string Word(string type, string properties = "") => $$"""{ 'type': '{{type}}', 'properties': { {{properties}} } }""";

    /// <summary>The particle system that a record of one emitter builds.</summary>
    protected static ParticleSystem Built(Particle record) =>
        Effects.CreateParticles(record)!.Children[0].Require<ParticleSystem>();
}
