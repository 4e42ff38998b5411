/*
 * Exercises the static operations that keep effects in the particles list of the system's
 * instance, and the exporter that turns particle systems back into records. Creating adds a record
 * and its scene object; updating, showing and destroying then find records by id, and ids may
 * repeat. The export tests go the other way, from hand-set particle systems to words and rates,
 * and in part build the result again to show that the two directions agree. The last tests set a
 * blend or colour word on a material and read it back.
 */
namespace Dravun.Tests.Platform;

/// <summary>Effects kept by id: created, updated, shown, hidden and destroyed, and written back out as records.</summary>
public sealed class ParticleRegistryTests : EffectTest
{
    [Fact]
    public void TwoEffectsOfOneIdAreDestroyedOneAtATime()
    {
        TavrelParticlesSystem.ParticlesCreater(Based());
        TavrelParticlesSystem.ParticlesCreater(Based());
        // Both are taken out now because the list shrinks as effects are destroyed.
        var (first, second) = (Effects.particles[0], Effects.particles[1]);
        Assert.All(Effects.particles, particle => Assert.Equal(Effects.G_Particles, particle.particleObject!.Parent));

        // Destroying by id removes the first match and leaves its twin; passing the record itself,
        // as below, names one effect exactly.
        TavrelParticlesSystem.ParticlesDestroyer("fx");
        Assert.Equal([second], Effects.particles);
        Assert.False(first.particleObject);
        TavrelParticlesSystem.ParticlesDestroyer(second);
        Assert.Empty(Effects.particles);

        // An empty id matches nothing and is reported in the log rather than thrown.
        TavrelParticlesSystem.ParticlesDestroyer("");
        Assert.Contains("Particls Destroyer couldn't Function, Guid null", Messages);
    }

    [Fact]
    public void AnUpdateReplacesTheEmittersItMatchesAndKeepsTheirObjects()
    {
        // The update shares only emitter b with this record: a is missing from it and c is new, so
        // one call covers an emitter that is kept, one that is replaced and one that is ignored.
        var record = Record("""
            { 'id': 'fx', 'emitters': [
              { 'id': 'a', 'rate': {}, 'position': { 'x': 0, 'y': 0, 'z': 0 }, 'rotation': { 'x': 0, 'y': 0, 'z': 0 }, 'scale': { 'x': 1, 'y': 1, 'z': 1 } },
              { 'id': 'b', 'duration': 2, 'rate': {}, 'position': { 'x': 0, 'y': 0, 'z': 0 }, 'rotation': { 'x': 0, 'y': 0, 'z': 0 }, 'scale': { 'x': 1, 'y': 1, 'z': 1 } }] }
            """);
        TavrelParticlesSystem.ParticlesCreater(record);
        // Both objects are captured first because the update gives the record a new
        // particleObject, while b's emitter object must survive it.
        var (before, b) = (record.particleObject!, record.emitters![1].emitterObject!);

        TavrelParticlesSystem.ParticlesUpdater(Record("""
            { 'id': 'fx', 'type': 'nebula', 'emitters': [
              { 'id': 'b', 'duration': 7, 'rate': {}, 'position': { 'x': 0, 'y': 0, 'z': 0 }, 'rotation': { 'x': 0, 'y': 0, 'z': 0 }, 'scale': { 'x': 1, 'y': 1, 'z': 1 } },
              { 'id': 'c', 'rate': {}, 'position': { 'x': 0, 'y': 0, 'z': 0 }, 'rotation': { 'x': 0, 'y': 0, 'z': 0 }, 'scale': { 'x': 1, 'y': 1, 'z': 1 } }] }
            """));
        Runtime.Step();

        Assert.Equal(["a", "b"], record.emitters.Select(emitter => emitter.id));
        // The update's own type of nebula is not taken over; a record read without a type holds
        // Default.
        Assert.Equal("Default", record.type);
        Assert.Same(b, record.emitters[1].emitterObject);
        // The new duration of 7 lands on the existing object, which now hangs below the new effect
        // object.
        Assert.Equal(7, b.Require<ParticleSystem>().Main.Duration);
        Assert.Equal(record.particleObject, b.Parent);
        // The rebuilt effect object has no parent, unlike a newly created one, which is put below
        // G_Particles.
        Assert.Null(record.particleObject!.Parent);
        // The variable still refers to the old object; a destroyed scene object converts to false.
        Assert.False(before);

        TavrelParticlesSystem.ParticlesUpdater(Record("{ 'id': 'none' }"));
        Assert.Contains("Particls Updater couldn't Function, Not Found Updatable Data", Messages);
    }

    [Fact]
    public void ShowingAnEmitterSwitchesItInEveryEffectButNotANebulaOne()
    {
        // Two effects share the id fx, and all three have an emitter called glow, so the calls
        // below show how far each search goes.
        TavrelParticlesSystem.ParticlesCreater(Based(id: "glow"));
        TavrelParticlesSystem.ParticlesCreater(Based(id: "glow"));
        TavrelParticlesSystem.ParticlesCreater(Record("""
            { 'id': 'n', 'type': 'nebula', 'emitters': [{ 'id': 'glow', 'rate': {}, 'rotation': { 'x': 0, 'y': 0, 'z': 0 } }] }
            """));

        // The switch reaches emitters of both fx effects through emitterObject. The nebula dialect
        // leaves that field null, so its glow stays active.
        TavrelParticlesSystem.ShowEmitter("glow", false);

        Assert.All(Effects.particles.Take(2), particle => Assert.False(particle.emitters![0].emitterObject!.Active));
        Assert.True(Effects.particles[2].particleObject!.Children[0].Active);
        // Showing by effect id stops at the first match, so the second fx keeps its state.
        TavrelParticlesSystem.ShowParticles("fx", false);
        Assert.False(Effects.particles[0].particleObject!.Active);
        Assert.True(Effects.particles[1].particleObject!.Active);
    }

    [Fact]
    public void WithoutTheComponentOperationsWarnAndOnlyTheDebugLineIsLogged()
    {
        // With the instance gone, each static call below must log its line and return instead of
        // throwing.
        TavrelParticlesSystem.Destory();
        TavrelParticlesSystem.ParticlesCreater(Based());
        TavrelParticlesSystem.ParticlesUpdater(Based());
        TavrelParticlesSystem.ParticlesDestroyer("fx");
        TavrelParticlesSystem.ShowParticles("fx", true);
        TavrelParticlesSystem.ExportJson();

        // The five messages come in the order of the five calls. Case is ignored for the first
        // filter so that the capital in the fourth message is accepted too.
        Assert.Equal(
            ["Particls Creater couldn't Function", "Particls Updater couldn't Function", "Particls Destroyer couldn't Function",
                "Couldn't Show Emitter", "Please Change To God Mode Export Json"],
            Messages.Where(message => message.Contains("couldn't", StringComparison.OrdinalIgnoreCase) || message.Contains("Json", StringComparison.Ordinal)));
    }

    [Fact]
    public void AnExportBuildsBackIntoTheSameRatesAndGravity()
    {
        var system = SceneObject.Create("Source").Add<ParticleSystem>();
        system.Emission.RateOverTime = 10;
        system.Main.GravityModifier = 1;
        system.Emission.SetBursts([new ParticleBurst(0.5f, new MinMaxCurve(3, 6), 2, 0.25f, 0.5f)]);

        var exported = TavrelParticlesSystem.ConvertParticles([system])!;
        var emitter = exported.emitters![0];
        // The rate is split into particles and a per-second factor whose product gives it back:
        // 200 × 0.05 = 10.
        Assert.Equal((200f, 200f, 0.05f, 0.05f), (emitter.rate!.particlesMin, emitter.rate.particlesMax, emitter.rate.perSecondMin, emitter.rate.perSecondMax));
        // Gravity is written as a mass, 1 × 9.8, which the builder divides by 9.8 again.
        Assert.Equal(9.8f, emitter.initializers.Single(word => word.type == "Mass").properties.max);
        Assert.Equal((0.5f, 2, 0.25f, 0.5f, 6f), Burst(emitter.rate.burst![0]));

        // The trip through JSON text also checks that the exported fields can be written and read.
        // The rates are compared with a tolerance because 0.05 has no exact float form.
        var rebuilt = Built(Json.Read<Particle>(Json.Write(exported)));
        Assert.Equal(10, rebuilt.Emission.RateOverTime.ConstantMin, 0.0001);
        Assert.Equal(10, rebuilt.Emission.RateOverTime.ConstantMax, 0.0001);
        Assert.Equal(1, rebuilt.Main.GravityModifier.ConstantMax, 0.0001);

        // A system that does not emit is exported with no rate at all, which differs from a rate
        // of zero.
        system.Emission.Enabled = false;
        Assert.Null(TavrelParticlesSystem.ConvertParticle(system).rate);

        Runtime.AllowErrors("No DefaultParticleSystem Attached");
        // An empty list gives null and a logged error, not an empty record.
        Assert.Null(TavrelParticlesSystem.ConvertParticles([]));

        static object Burst(Particle.Rate.Burst burst) => (burst.time, burst.cycles, burst.interval, burst.probability, burst.count!.max);
    }

    [Theory]
    [InlineData("AlphaBlend")]
    [InlineData("Additive")]
    [InlineData("Multiply")]
    [InlineData("VertexLitBlended")]
    [InlineData("StandardAdditive")]
    [InlineData("StandardFade")]
    public void AMaterialIsExportedUnderTheNameThatBuildsIt(string shaderMode)
    {
        var built = Built(Based(Word("BodySprite", $"'shaderMode': '{shaderMode}', 'renderingMode': 'VerticalBillboard'")));
        // A texture is set by hand so that the exporter has a picture to encode as a PNG data URL.
        built.Renderer.Material!.MainTexture = Pictures.Filled(2, 2, Color.White);

        var sprite = TavrelParticlesSystem.ConvertParticle(built).initializers.Single(word => word.type == "BodySprite").properties;

        Assert.Equal((shaderMode, "VerticalBillboard"), (sprite.shaderMode, sprite.renderingMode));
        Assert.StartsWith("data:image/png;base64,", sprite.texture, StringComparison.Ordinal);
    }

    [Fact]
    public void TheExporterWritesColoursSizesAndTheSettingsThatAreOnlyHeld()
    {
        var system = SceneObject.Create("Source").Add<ParticleSystem>();
        // One start colour range is split into two words: Color carries the hex colours without
        // opacity, and Alpha carries the opacities, here 0.5 for the first.
        system.Main.StartColor = new MinMaxGradient(new Color(1, 0, 0, 0.5f), new Color(0, 0, 1));
        system.Main.StartRotation = new MinMaxCurve(0.5f, 1);
        var gradient = new ColorGradient();
        // Colours and opacities have separate keys, each given as a value and a time: green to
        // yellow, and opaque to clear.
        gradient.SetKeys([new(new Color(0, 1, 0), 0), new(new Color(1, 1, 0), 1)], [new(1, 0), new(0, 1)]);
        (system.ColorBySpeed.Enabled, system.ColorBySpeed.Color) = (true, gradient);
        (system.ForceOverLifetime.Enabled, system.ForceOverLifetime.X, system.ForceOverLifetime.Space) = (true, new MinMaxCurve(1, 3), ParticleSpace.World);
        (system.RotationOverLifetime.Enabled, system.RotationOverLifetime.X) = (true, new MinMaxCurve(2, 4));

        var emitter = TavrelParticlesSystem.ConvertParticle(system);

        var start = emitter.initializers.Single(word => word.type == "Color").properties;
        Assert.Equal(("#FF0000", "#0000FF"), (start.colorA, start.colorB));
        Assert.Equal(0.5f, emitter.initializers.Single(word => word.type == "Alpha").properties.alphaA);
        Assert.Equal(1f, emitter.initializers.Single(word => word.type == "Rotate").properties.rotate!.max!.z);
        // The order is checked as well, since the builder applies words in sequence and an Alpha
        // before its Color would be overwritten.
        Assert.Equal(["force", "Color", "Alpha", "Rotate"], emitter.behaviours.Select(word => word.type));
        var colour = emitter.behaviours.Single(word => word.type == "Color").properties;
        // The inner type of speed records that the gradient came from ColorBySpeed, which is where
        // the builder puts it back.
        Assert.Equal(("speed", "#00FF00", "#FFFF00"), (colour.type, colour.colorA, colour.colorB));
        Assert.Equal((0f, "world"), (emitter.behaviours.Single(word => word.type == "Alpha").properties.alphaB, emitter.behaviours.Single(word => word.type == "force").properties.space));
        // The range from 1 to 3 is written as its middle, 2, so the spread itself is not kept in
        // fx.
        Assert.Equal(2f, emitter.behaviours.Single(word => word.type == "force").properties.fx);
        Assert.True(emitter.behaviours.Single(word => word.type == "Rotate").properties.isRandom);
    }

    [Theory]
    [InlineData("Opaque", "", 2000)]
    [InlineData("Cutout", "TransparentCutout", 2450)]
    [InlineData("Fade", "Transparent", 3000)]
    [InlineData("Transparent", "Transparent", 3000)]
    [InlineData("Additive", "Transparent", 3000)]
    [InlineData("Subtractive", "Transparent", 3000)]
    [InlineData("Modulate", "Transparent", 3000)]
    public void ABlendWordIsSetAndReadBack(string word, string tag, int queue)
    {
        var material = new Material(Shader.ParticleStandardUnlit);

        TavrelParticlesSystem.SetupStandardParticleMaterialWithBlendMode(material, word);
        // An unknown word must leave the material as the previous call set it.
        TavrelParticlesSystem.SetupStandardParticleMaterialWithBlendMode(material, "Glitter");

        Assert.Equal(word, TavrelParticlesSystem.GetStandardParticleMaterialBlendMode(material));
        Assert.Equal((tag, queue, word is "Opaque" or "Cutout"), (material.GetTag(Material.RenderTypeTag), material.RenderQueue, material.DepthWrite));
        // Fade and Transparent share their tag, queue and depth setting, so this switch is what
        // separates them here.
        Assert.Equal(word == "Transparent", material.IsSwitchedOn(Material.PremultipliedSwitch));
    }

    [Theory]
    [InlineData("Multiply")]
    [InlineData("Overlay")]
    [InlineData("Color")]
    [InlineData("Additive")]
    [InlineData("Subtractive")]
    [InlineData("Difference")]
    public void AColourWordIsSetAndReadBack(string word)
    {
        var material = new Material(Shader.ParticleStandardUnlit);
        // Starting from Difference means that each other word has to clear whatever Difference
        // left behind, or it would be read back wrongly.
        TavrelParticlesSystem.SetupStandardParticleMaterialWithColorMode(material, "Difference");

        TavrelParticlesSystem.SetupStandardParticleMaterialWithColorMode(material, word);
        TavrelParticlesSystem.SetupStandardParticleMaterialWithColorMode(material, "Sepia");

        Assert.Equal(word, TavrelParticlesSystem.GetStandardParticleMaterialColorMode(material));
    }
}
