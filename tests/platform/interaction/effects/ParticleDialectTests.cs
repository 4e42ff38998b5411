/*
 * Feeds particle records to CreateParticles and reads the settings back from the particle systems
 * it builds. The record's type picks the dialect, default or nebula, and the two read the same
 * rate, position and duration differently. Initializer and behaviour words are applied in the
 * order they are listed, so several tests swap two words to show which one wins. Most expected
 * numbers differ from those in the record because the builder scales, truncates or averages them.
 */
namespace Dravun.Tests.Platform;

/// <summary>How a particle record's dialect and attribute words become a particle system's settings.</summary>
public sealed class ParticleDialectTests : EffectTest
{
    [Theory]
    [InlineData("NEBULA", "nebula")]
    [InlineData("Nebula", "nebula")]
    [InlineData("DEFAULT", "default")]
    [InlineData(null, "default")]
    [InlineData("", null)]
    [InlineData("galaxy", null)]
    public void TheTypeChoosesTheDialectWhateverItsCase(string? type, string? dialect)
    {
        // The last two rows name no known dialect, so they log this error and build nothing.
        Runtime.AllowErrors("Non Default Data");
        var typed = type is null ? "" : $"'type': '{type}',";
        var record = Record($$"""
            { 'id': 'fx', {{typed}} 'emitters': [{ 'id': 'e', 'name': 'E', 'rate': { 'particlesMin': 4, 'particlesMax': 4 },
              'position': { 'x': 0, 'y': 0, 'z': 0 }, 'rotation': { 'x': 0, 'y': 0, 'z': 0 }, 'scale': { 'x': 1, 'y': 1, 'z': 1 } }] }
            """);

        var built = Effects.CreateParticles(record);

        // The record keeps the object built from it; for an unknown type both sides are null.
        Assert.Equal(built, record.particleObject);
        var emitter = built?.Children[0].Require<ParticleSystem>();
        // The dialects are told apart by where the particles go: nebula emits them as one burst
        // with a rate of zero, while default leaves a different pattern. A missing emitter gives
        // null.
        Assert.Equal(dialect, emitter switch
        {
            null => null,
            { Emission.BurstCount: 1, Emission.RateOverTime.Constant: 0 } => "nebula",
            _ => "default",
        });
        Assert.Equal(dialect is null, Messages.Contains("Non Default Data"));
    }

    [Fact]
    public void NamesComeFromTheIdsOrANewGuid()
    {
        var record = Record("""
            { 'id': '', 'emitters': [{ 'id': 'glow', 'name': '', 'rate': {}, 'position': { 'x': 0, 'y': 0, 'z': 0 },
              'rotation': { 'x': 0, 'y': 0, 'z': 0 }, 'scale': { 'x': 1, 'y': 1, 'z': 1 } }] }
            """);

        var effect = Effects.CreateParticles(record)!;

        // An empty record id is replaced by a lower-case GUID in its hyphenated form, while the
        // emitter with an empty name is called by its id.
        Assert.Matches("^[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}$", effect.Name);
        Assert.Equal("glow", effect.Children[0].Name);
        Assert.Equal("fx", Effects.CreateParticles(Based())!.Name);
    }

    [Fact]
    public void TheNebulaDialectTakesARotationABurstAndAGradientOnly()
    {
        // The record has no scale, which the default dialect's records here do supply, and it
        // holds a position and a duration that must have no effect.
        var record = Record("""
            { 'type': 'nebula', 'id': 'flies', 'emitters': [{ 'id': 'f', 'name': 'Flies', 'duration': 9, 'position': { 'x': 5, 'y': 5, 'z': 5 },
              'rate': { 'particlesMin': 10.9, 'particlesMax': 20.2, 'perSecondMin': 1, 'perSecondMax': 1.5 },
              'rotation': { 'x': 0, 'y': 0, 'z': 0 },
              'behaviours': [{ 'type': 'Color', 'properties': { 'colorA': '#FF0000', 'colorB': '#0000FF' } }] }] }
            """);

        var emitter = Effects.CreateParticles(record)!.Children[0];
        var system = emitter.Require<ParticleSystem>();

        Assert.Equal(Vector3.Zero, emitter.Transform.Position);
        // x − 90 turns the emitting axis up.
        Assert.Equal(Vector3.UnitY, Vector3.Round(emitter.Transform.Forward * 1000) / 1000);
        // Burst counts lose their fractions, so 10.9 becomes 10 and 20.2 becomes 20.
        Assert.Equal(new ParticleBurst(0, new MinMaxCurve(10, 20)), system.Emission.GetBurst(0));
        // The duration is the middle of the per-second range, (1 + 1.5) / 2 = 1.25, and not the 9
        // in the record.
        Assert.Equal(1.25f, system.Main.Duration);
        Assert.Equal(0, system.Main.StartSpeed.Constant);
        Assert.True(system.ColorOverLifetime.Enabled);
        var gradient = system.ColorOverLifetime.Color.Gradient!;
        Assert.Equal(new Color(1, 0, 0), gradient.Evaluate(0));
        Assert.Equal(new Color(0, 0, 1), gradient.Evaluate(1));
        // A nebula emitter is not stored in its record, so code that finds emitters through
        // emitterObject does not reach it.
        Assert.Null(record.emitters![0].emitterObject);
    }

    [Fact]
    public void TheDefaultDialectPlacesTheEmitterAndSetsItsRatesBurstsAndStartValues()
    {
        var system = Built(Based(
            Word("Mass", "'min': 9.8, 'max': 19.6") + "," + Word("Life", "'min': 2, 'max': 3") + ","
                + Word("Radius", "'width': 0.1, 'height': 0.2") + "," + Word("color", "'colorA': '#FF0000'") + ","
                + Word("shape", "'shape': 'sphere'"),
            rate: "'particlesMin': 10, 'particlesMax': 20, 'perSecondMin': 0.5, 'perSecondMax': 2, 'burst': [{ 'time': 3, 'count': { 'min': 2.9, 'max': 7.5 } }]"));

        Assert.Equal(new Vector3(1, 2, 3), system.Transform.Position);
        // Particles are multiplied by the per-second factor, lower with lower and upper with
        // upper: 10 × 0.5 = 5 and 20 × 2 = 40.
        Assert.Equal(new MinMaxCurve(5, 40), system.Emission.RateOverTime);
        // The burst is placed at time 0 although the record says 3, and its counts are cut to
        // whole numbers: 2.9 to 2 and 7.5 to 7.
        Assert.Equal(new ParticleBurst(0, new MinMaxCurve(2, 7)), system.Emission.GetBurst(0));
        // Mass is divided by 9.8 to give the gravity modifier, so 9.8 and 19.6 become 1 and 2.
        Assert.Equal(new MinMaxCurve(1, 2), system.Main.GravityModifier);
        Assert.Equal(new MinMaxCurve(2, 3), system.Main.StartLifetime);
        // Width and height are not two dimensions here: they become the lower and upper ends of
        // the start size.
        Assert.Equal(new MinMaxCurve(0.1f, 0.2f), system.Main.StartSize);

        // Words are compared exactly: the lower-case ones change nothing.
        Assert.Equal(Color.White, system.Main.StartColor.Color);
        Assert.False(system.Shape.Enabled);
    }

    /// <summary>
    /// Velocity and Shape both write the start speed. With Shape last its 0 to 0 range remains;
    /// with Velocity last its 1 to 2 does.
    /// </summary>
    [Theory]
    [InlineData("Velocity,Shape", 0, 0)]
    [InlineData("Shape,Velocity", 1, 2)]
    public void ALaterWordOverridesTheStartSpeed(string order, float min, float max)
    {
        var words = order.Split(',').Select(word => word == "Velocity"
            ? Word("Velocity", "'min': 1, 'max': 2")
            : Word("Shape", "'shape': 'ring', 'mode': 'Loop', 'min': 0, 'max': 0"));

        var system = Built(Based(string.Join(',', words)));

        Assert.Equal(new MinMaxCurve(min, max), system.Main.StartSpeed);
        // The shape settings are the same in both orders: ring becomes a cone, and the Loop mode
        // is expected to give a random arc.
        Assert.Equal((true, ParticleShape.Cone, ParticleSpawnMode.Random), (system.Shape.Enabled, system.Shape.ShapeType, system.Shape.ArcMode));
    }

    [Fact]
    public void AlphaAfterColourSetsTheOpacitiesAndBeforeItIsReplaced()
    {
        // The first colour carries its own opacity in two extra hex digits, 80, which is 128 of
        // 255 or about 0.5; the second has none and counts as opaque.
        string colour = Word("Color", "'colorA': '#FF000080', 'colorB': '#00FF00'"), alpha = Word("Alpha", "'alphaA': 0.25, 'alphaB': 0.75");

        var after = Built(Based(colour + "," + alpha)).Main.StartColor;
        // Color writes whole colours, opacity included, so the 0.25 and 0.75 set earlier by Alpha
        // are lost.
        var before = Built(Based(alpha + "," + colour)).Main.StartColor;

        Assert.Equal((new Color(1, 0, 0, 0.25f), new Color(0, 1, 0, 0.75f)), (after.ColorMin, after.ColorMax));
        Assert.Equal(128 / 255f, before.ColorMin.A, 0.001);
        Assert.Equal(1, before.ColorMax.A);
    }

    [Fact]
    public void AlphaAfterAColourBySpeedGoesToTheColourOverLifetimeWhichStaysOff()
    {
        // The inner type of speed sends the colours to ColorBySpeed. Alpha then combines those
        // colours with its own opacities, but writes the result to ColorOverLifetime without
        // enabling it.
        var system = Built(Based(behaviours: Word("Color", "'type': 'speed', 'colorA': '#FF0000', 'colorB': '#0000FF'") + ","
            + Word("Alpha", "'alphaA': 0.2, 'alphaB': 0.6")));

        var (bySpeed, overLife) = (system.ColorBySpeed, system.ColorOverLifetime);
        Assert.True(bySpeed.Enabled);
        Assert.False(overLife.Enabled);
        Assert.Equal(new Color(1, 0, 0), bySpeed.Color.Gradient!.Evaluate(0));
        Assert.Equal(new Color(1, 0, 0, 0.2f), overLife.Color.Gradient!.Evaluate(0));
        Assert.Equal(new Color(0, 0, 1, 0.6f), overLife.Color.Gradient!.Evaluate(1));
    }

    [Fact]
    public void WordsThatAreOnlyHeldChangeNothing()
    {
        // The plain system is the yardstick: the second record adds words that are read without
        // reaching the particle system, so the compared settings must come out equal.
        var plain = Built(Based());
        var held = Built(Record("""
            { 'id': 'fx', 'emitters': [{ 'id': 'e', 'rate': {}, 'position': { 'x': 1, 'y': 2, 'z': 3 }, 'rotation': { 'x': 0, 'y': 90, 'z': 0 },
              'scale': { 'x': 1, 'y': 1, 'z': 1 },
              'initializers': [{ 'type': 'Delay', 'properties': { 'delay': { 'min': 3, 'max': 4 } } }],
              'behaviours': [{ 'type': 'velocity' }, { 'type': 'force', 'properties': { 'fx': 3 } }, { 'type': 'Radius' }, { 'type': 'Rotate', 'properties': { 'rx': 2 } }],
              'emitterBehaviours': [{ 'type': 'Life', 'properties': { 'min': 9, 'max': 9 } }] }] }
            """));

        Assert.Equal(Settings(plain), Settings(held));

        // The tuple is boxed as an object, and tuples compare by value, so one assertion covers
        // all six settings.
        static object Settings(ParticleSystem system) => (system.Main.StartDelay, system.Main.StartLifetime, system.ForceOverLifetime.Enabled,
            system.VelocityOverLifetime.Enabled, system.SizeOverLifetime.Enabled, system.RotationOverLifetime.Enabled);
    }

    [Fact]
    public void TheLastMaterialOfTheNameWhateverItsCaseIsTaken()
    {
        var (first, last) = (new Material(Shader.ParticleAdditive), new Material(Shader.ParticleMultiply));
        // Both names match Glowing when case is ignored, so the search must go on past the first
        // match for the last one to win.
        Effects.listParticleMaterial.ParticleMaterials.AddRange([new() { name = "glowing", material = first }, new() { name = "GLOWING", material = last }]);

        var system = Built(Based(Word("BodySprite", "'shaderMode': 'Glowing', 'renderingMode': 'Stretch'")));

        Assert.Equal(last, system.Renderer.Material);
        Assert.Equal(ParticleRenderMode.Stretch, system.Renderer.RenderMode);
    }

    /// <summary>
    /// A prefix ending in a comma is completed with a real PNG below; the other rows are used as
    /// they stand and must fail to decode. The jpeg and jpg rows also get PNG bytes, so the media
    /// type in the prefix need not match the picture.
    /// </summary>
    [Theory]
    [InlineData("default", "data:image/png;base64,", true)]
    [InlineData("default", "data:image/jpeg;base64,", true)]
    [InlineData("nebula", "data:image/jpg;base64,", true)]
    [InlineData("nebula", "data:image/jpeg;base64,", true)]
    [InlineData("default", "data:image/png;base64,!!not base64!!", false)]
    [InlineData("nebula", "data:image/png;base64,bm90IGEgcGljdHVyZQ==", false)]
    public void ASpriteIsDecodedFromItsDataUrl(string dialect, string prefix, bool decodes)
    {
        Runtime.AllowErrors();
        var picture = Pictures.Filled(4, 4, new Color(1, 0, 0));
        var texture = prefix.EndsWith(',') ? prefix + Convert.ToBase64String(picture.EncodePng()) : prefix;
        // Read before the build, so that a failed decode can be compared with what the default
        // material held beforehand.
        var before = Effects.defaultParticleMaterial.MainTexture;
        var record = Record($$"""
            { 'type': '{{dialect}}', 'id': 'fx', 'emitters': [{ 'id': 'e', 'rate': {}, 'position': { 'x': 0, 'y': 0, 'z': 0 },
              'rotation': { 'x': 0, 'y': 0, 'z': 0 }, 'scale': { 'x': 1, 'y': 1, 'z': 1 },
              'initializers': [{ 'type': 'BodySprite', 'properties': { 'texture': '{{texture}}' } }] }] }
            """);

        var sprite = Built(record).Renderer.Material!.MainTexture;

        Assert.Equal(decodes ? "4x4" : null, sprite is null ? null : $"{sprite.Width}x{sprite.Height}");
        if (!decodes && dialect == "default")
            Assert.Equal(before, sprite);
    }

    [Fact]
    public void AnEmitterLackingWhatItsDialectReadsIsLeftOutAndTheOthersBuilt()
    {
        // The second emitter has no position, which the default dialect needs. Its failure is
        // logged with its id and does not stop the first from being built.
        var record = Record("""
            { 'id': 'fx', 'emitters': [
              { 'id': 'whole', 'rate': {}, 'position': { 'x': 0, 'y': 0, 'z': 0 }, 'rotation': { 'x': 0, 'y': 0, 'z': 0 }, 'scale': { 'x': 1, 'y': 1, 'z': 1 } },
              { 'id': 'placeless', 'rate': {}, 'rotation': { 'x': 0, 'y': 0, 'z': 0 }, 'scale': { 'x': 1, 'y': 1, 'z': 1 } }] }
            """);

        var effect = Effects.CreateParticles(record)!;

        Assert.Equal(["whole"], effect.Children.Select(child => child.Name));
        Assert.Contains(Messages, message => message.Contains("placeless", StringComparison.Ordinal));
    }
}
