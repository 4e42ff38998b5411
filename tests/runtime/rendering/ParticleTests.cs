/*
 * Builds one system per test with System and then works in one of two ways. Tests of emission run
 * the stepped clock with Host.RunFor and count the living particles. Tests of drawing switch
 * emission off, place exact particles with SetParticles and check the pixels, so that nothing
 * emitted can disturb the picture. Each call of SetParticles replaces the particles set before it.
 */
namespace Dravun.Tests.Runtime;

/// <summary>Particle systems: how they emit and age on the stepped clock, and how their quads are drawn.</summary>
public sealed class ParticleTests : RenderingTest
{
    static ParticleSystem System(Action<ParticleSystem>? setUp = null)
    {
        var system = SceneObject.Create("Particles").Add<ParticleSystem>();
        system.Renderer.Material = new Material(Shader.ParticleAlphaBlended);
        // Runs before the clock moves again, so the settings hold from the first emitted particle,
        // and after the material is set, so a test may change that too.
        setUp?.Invoke(system);
        return system;
    }

    [Fact]
    public void ARateEmitsEvenlyAndParticlesDieAtTheEndOfTheirLife()
    {
        var system = System(system => (system.Main.StartLifetime, system.Emission.RateOverTime) = (1.5f, 10));

        Host.RunFor(1);
        // Ten a second give about 10 after one second. From 1.5 s on as many die as are born,
        // which holds the count near 10 × 1.5 = 15; the ranges allow for one particle at the edge
        // of a frame.
        Assert.InRange(system.ParticleCount, 9, 11);
        Host.RunFor(2);
        Assert.InRange(system.ParticleCount, 14, 16);
    }

    [Theory]
    [InlineData(0, 0, 0f, 3)]
    [InlineData(3, 0.2f, 0f, 9)]
    [InlineData(0, 0, 1f, 3)]
    public void ABurstFiresEachCycleAndItsRepetitions(int cycles, float interval, float probability, int perCycle)
    {
        var system = System(system =>
        {
            (system.Main.Duration, system.Main.StartLifetime, system.Emission.RateOverTime) = (1, 10, 0);
            // Three repetitions 0.2 s apart fire at 0.1, 0.3 and 0.5 s, which makes 9 particles.
            // Zero repetitions still fire once, and a probability of 0 fires just as 1 does.
            system.Emission.SetBursts([new ParticleBurst(0.1f, 3, cycles, interval, probability)]);
        });

        Host.RunFor(0.95);
        Assert.Equal(perCycle, system.ParticleCount);
        // At 1.95 s the second cycle has fired as well, and a life of 10 s means that none has
        // died to blur the count.
        Host.RunFor(1);
        Assert.Equal(2 * perCycle, system.ParticleCount);
    }

    [Fact]
    public void ASystemThatDoesNotLoopStopsEmittingAndThenCostsNoFrames()
    {
        var system = System(system => (system.Main.Loop, system.Main.Duration, system.Main.StartLifetime, system.Main.MaxParticles) = (false, 1, 0.5f, 4));
        system.Emission.RateOverTime = 100;

        Host.RunFor(0.5);
        // The rate alone would have made about 50 by now; MaxParticles holds them at 4.
        Assert.Equal(4, system.ParticleCount);
        Host.RunFor(1.5);
        // Emission ends at 1 s and the last particle at most 0.5 s later, so both are over at 2 s.
        Assert.Equal((0, false), (system.ParticleCount, system.IsEmitting));

        // The draw settles what was pending, so the step after it shows whether an ended system
        // still asks for frames.
        Draw();
        Host.Step();
        Assert.False(Screen.NeedsDrawing);
    }

    [Fact]
    public void ParticlesSetDirectlyAreDrawnInTheirColourTheNearestLast()
    {
        var system = System(system => system.Emission.Enabled = false);
        system.SetParticles([
            new ParticleState(new Vector3(0, 0, 0), Vector3.Zero, Red, 1, 0, 10, 10),
            new ParticleState(new Vector3(0, 0, 3), Vector3.Zero, Blue, 4, 0, 10, 10),
            new ParticleState(new Vector3(0, 0, 1), Vector3.Zero, Green, 0.5f, 0, 10, 0),
        ]);

        // The last value of the third particle is 0, so it has no life left and is not kept.
        Assert.Equal(2, system.ParticleCount);
        AssertShown(Red, Vector3.Zero);
        // Blue is 4 wide and reaches beyond red. It was given after red, so red in the middle
        // above shows that the order comes from the distance.
        AssertShown(Blue, new Vector3(1.5f, 0, 3));

        system.Renderer.RenderMode = ParticleRenderMode.None;
        AssertShown(Color.Black, Vector3.Zero);
    }

    [Theory]
    [InlineData(BlendMode.Transparent, false)]
    [InlineData(BlendMode.Additive, false)]
    [InlineData(BlendMode.Additive, true)]
    public void BlendedParticlesGoFarToNearUnlessTheyAreAddedUp(BlendMode blend, bool writesDepth)
    {
        var system = System(system => system.Emission.Enabled = false);
        (system.Renderer.Material!.Blend, system.Renderer.Material.DepthWrite) = (blend, writesDepth ? true : null);
        static ParticleState At(float z, Color color) => new(new Vector3(0, 0, z), Vector3.Zero, color, 1, 0, 10, 10);
        system.SetParticles([At(0, Red), At(2, Green)]);

        // A sum is the same in any order, so adding needs no sorting. Writing depth brings the
        // need back, because a near particle drawn first would hide those behind it.
        var isSorted = blend != BlendMode.Additive || writesDepth;
        // Vertices come in drawing order, so the depth of the first tells which particle is drawn
        // first: 2 is the far one, 0 the one given first.
        var first = system.Renderer.GetShape(Eye.Transform.Position, out _)!.Vertices[0];
        Assert.Equal(isSorted ? 2 : 0, first.Z, 0.01f);
        if (!writesDepth)
            AssertShown(blend == BlendMode.Additive ? new Color(1, 1, 0) : Red, Vector3.Zero);
    }

    [Fact]
    public void AddedUpParticlesShowTheSameInEitherOrder()
    {
        var system = System(system => system.Emission.Enabled = false);
        system.Renderer.Material = new Material(Shader.ParticleAdditive) { MainTexture = Quarters() };
        // Sines and remainders give a crowd that overlaps in place, depth, colour and turn, yet is
        // the same on every run.
        var crowd = Enumerable.Range(0, 60).Select(i => new ParticleState(
            new Vector3(MathF.Sin(i) * 0.6f, MathF.Cos(i * 1.3f) * 0.6f, (i % 7) * 0.3f), Vector3.Zero,
            new Color(0.9f - i % 5 * 0.15f, 0.1f + i % 3 * 0.3f, 0.05f * (i % 11), 0.2f + i % 4 * 0.2f), 0.5f + i % 3 * 0.25f, i * 0.4f, 10, 10)).ToList();

        system.SetParticles([.. crowd]);
        using var forwards = Host.ReadScreen();
        crowd.Reverse();
        system.SetParticles([.. crowd]);
        using var backwards = Host.ReadScreen();

        // The bytes must be equal, so even a rounding error that depends on the order would show.
        Assert.Equal(forwards.Bytes, backwards.Bytes);
    }

    [Fact]
    public void ASystemThatOutgrowsItsQuadsAndShrinksAgainDrawsItsLiveParticlesOnly()
    {
        var system = System(system => system.Emission.Enabled = false);
        static ParticleState At(Vector3 place, Color color) => new(place, Vector3.Zero, color, 0.05f, 0, 10, 10);
        system.SetParticles([At(Vector3.Zero, Red)]);
        AssertShown(Red, Vector3.Zero);

        // Twenty need more quads than the first sixteen, with indices of their own; the nearest is drawn in the last.
        var nearest = new Vector3(0.5f, 0, -1);
        // The blue ones are 0.05 wide and 0.1 apart, from -0.95 to 0.85, all in the plane behind
        // the green one.
        system.SetParticles([.. Enumerable.Range(0, 19).Select(i => At(new Vector3(-0.95f + 0.1f * i, 0, 0), Blue)), At(nearest, Green)]);
        AssertShown(Green, nearest);

        system.SetParticles([At(Vector3.Zero, Red)]);
        AssertShown(Red, Vector3.Zero);
        // Nothing may remain here of the quads that the larger crowd filled.
        AssertShown(Color.Black, nearest);
    }

    [Fact]
    public void AColourOverLifetimeFollowsItsGradient()
    {
        var gradient = new ColorGradient();
        // The second list holds the opacity, whose single key keeps the particle solid for its
        // whole life.
        gradient.SetKeys([new(Red, 0), new(Blue, 1)], [new(1, 0)]);
        var system = System(system => (system.Emission.Enabled, system.ColorOverLifetime.Enabled, system.ColorOverLifetime.Color) = (false, true, gradient));
        system.SetParticles([new ParticleState(Vector3.Zero, Vector3.Zero, Color.White, 1, 0, 2, 2)]);

        // Half of a life of 2 s, so the colour is midway from red to blue, and the white particle
        // does not tint it.
        Host.RunFor(1);

        AssertShown(new Color(0.5f, 0, 0.5f), Vector3.Zero);
    }

    [Fact]
    public void OwnBlendFactorsAddTheStraightColour()
    {
        Shape(PrimitiveType.Quad, Green, new Vector3(0, 0, 2)).Transform.LocalScale = new Vector3(4);
        var system = System(system => system.Emission.Enabled = false);
        system.Renderer.Material!.CustomBlend = new BlendFactors(BlendOperation.Add, BlendFactor.SourceAlpha, BlendFactor.One);
        system.SetParticles([new ParticleState(Vector3.Zero, Vector3.Zero, Red.WithAlpha(0.5f), 1, 0, 10, 10)]);

        // Red is multiplied by its opacity once, 1 × 0.5, and added to the whole green behind. Had
        // it been multiplied beforehand as well, 0.25 would show.
        AssertShown(new Color(0.5f, 1, 0), Vector3.Zero);
    }

    [Fact]
    public void ALitSurfaceMirrorsTheCubemapOfTheSmallestProbeAroundIt()
    {
        var ball = Shape(PrimitiveType.Sphere, Color.Black, shader: Shader.Lit);
        ball.Material!.SetFloat("_Metallic", 0);
        ball.Material.SetFloat("_Roughness", 0);
        // A black, smooth ball shows nothing of its own, so the colour seen later can only be a
        // reflection.
        AssertShown(Color.Black, Vector3.Zero);

        Probe(Red, 100);
        Probe(Blue, 2).Intensity = 0.5f;
        Probe(Green, 1, new Vector3(5, 0, 0));
        var empty = SceneObject.Create("Empty").Add(new ReflectionProbe { Size = new(0.5f) });

        // Red and blue both surround the ball, and blue is the smaller; its intensity halves it.
        // Green is smaller still but lies 5 units away, and the smallest of all is passed over
        // because it has no cubemap.
        AssertShown(new Color(0, 0, 0.5f), Vector3.Zero);
        Assert.Null(empty.CustomCubemap);
    }

    /// <summary>
    /// Every face has one colour, so the reflection is the same from whatever side the ball is
    /// seen.
    /// </summary>
    static ReflectionProbe Probe(Color colour, float size, Vector3 offset = default)
    {
        var cubemap = new Cubemap(2);
        var texel = new Texel((byte)(colour.R * 255), (byte)(colour.G * 255), (byte)(colour.B * 255));
        foreach (var face in Enum.GetValues<CubemapFace>())
            cubemap.SetPixels([texel, texel, texel, texel], face);
        cubemap.Apply();
        return SceneObject.Create("Probe").Add(new ReflectionProbe { CustomCubemap = cubemap, Size = new(size), Center = offset });
    }
}
