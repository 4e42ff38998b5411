/*
 * Steps a pool of particles through time. OnUpdate hands the frame's seconds to Simulate, which
 * ages and moves the live particles with Age, then advances the clock and lets EmitUntil work out
 * what falls due by rate and by burst. Both end in Spawn, which draws the starting values and
 * appends with Add. The first ParticleCount slots of the array are the live ones, in no lasting
 * order. Random numbers come from one seeded generator, so the order and number of draws decide
 * what a seed produces.
 */
namespace Vusk.Runtime.Rendering;

/// <summary>
/// Emits and moves particles by its settings, once a frame, and draws them with the <see cref="ParticleSystemRenderer"/>
/// beside it. Particles leave from the shape along the object's +z. Frames are asked for only while particles live or are
/// still to come.
/// </summary>
public sealed class ParticleSystem : Component
{
    const float Gravity = 9.81f;
    /// <summary>
    /// The least cycle length in seconds, so that a Duration of 0 neither divides by zero nor keeps
    /// FireBurst's loop from advancing.
    /// </summary>
    const float ShortestCycle = 0.01f;
    const int FirstCapacity = 16;

    static int systemsMade;

    ParticleState[] particles = new ParticleState[FirstCapacity];
    Random random = new(0);
    /// <summary>
    /// Only Stop turns it off: a system whose single cycle has run out still counts as playing.
    /// </summary>
    bool isPlaying = true;
    /// <summary>
    /// Seconds simulated since the restart, start delay included; played - delay is the emission
    /// clock, negative during the delay.
    /// </summary>
    float played;
    /// <summary>
    /// How far the emission clock has been served. It starts below every time, so that a burst at
    /// time 0 still counts as ahead.
    /// </summary>
    float emittedUntil = float.NegativeInfinity;
    /// <summary>
    /// The fraction of a particle that the rate has earned but not yet emitted.
    /// </summary>
    float rateOwed;
    float delay;
    /// <summary>
    /// Counts spawns since the restart, including those that got no lifetime; it places particles
    /// in BurstSpread mode.
    /// </summary>
    int spawned;

    public ParticleSystem() => RandomSeed = Interlocked.Increment(ref systemsMade);

    public ParticleMainModule Main { get; } = new();
    public ParticleEmissionModule Emission { get; } = new();
    public ParticleShapeModule Shape { get; } = new();
    public ParticleColorOverLifetimeModule ColorOverLifetime { get; } = new();
    public ParticleColorBySpeedModule ColorBySpeed { get; } = new();
    public ParticleVelocityOverLifetimeModule VelocityOverLifetime { get; } = new();
    public ParticleForceOverLifetimeModule ForceOverLifetime { get; } = new();
    public ParticleSizeModule SizeOverLifetime { get; } = new();
    public ParticleSizeModule SizeBySpeed { get; } = new();
    public ParticleRotationModule RotationOverLifetime { get; } = new();
    public ParticleRotationModule RotationBySpeed { get; } = new();

    /// <summary>Setting it starts the draws afresh, so that two systems with one seed behave alike.</summary>
    public int RandomSeed
    {
        get;
        set
        {
            field = value;
            random = new Random(value);
        }
    }

    /// <summary>
    /// Reading it adds a renderer to the object when there is none.
    /// </summary>
    public ParticleSystemRenderer Renderer => Get<ParticleSystemRenderer>() ?? SceneObject.Add<ParticleSystemRenderer>();

    public int ParticleCount { get; private set; }

    public bool IsPlaying => isPlaying;

    /// <summary>Whether particles are still to come.</summary>
    public bool IsEmitting => isPlaying && (Main.Loop || played - delay <= Main.Duration);

    /// <summary>Seconds into the current cycle.</summary>
    public float CycleTime => Math.Max(played - delay, 0) % Math.Max(Main.Duration, ShortestCycle);

    /// <summary>
    /// A view of the array itself: use it before anything adds or ages particles, since Add may
    /// replace the array and Age reorders it.
    /// </summary>
    internal ReadOnlySpan<ParticleState> Live => particles.AsSpan(0, ParticleCount);

    /// <summary>Starts emitting from the start of a cycle, unless it is already playing.</summary>
    public void Play()
    {
        if (!isPlaying)
            Restart();
        Screen.Invalidate();
    }

    /// <summary>Stops emitting; the particles live on, unless they are cleared.</summary>
    public void Stop(bool clear = false)
    {
        isPlaying = false;
        if (clear)
            Clear();
    }

    public void Clear()
    {
        ParticleCount = 0;
        Screen.Invalidate();
    }

    /// <summary>Emits particles at once, as a burst would.</summary>
    public void Emit(int count) => Spawn(count);

    /// <summary>Copies the live particles into the span; answers how many there were room for.</summary>
    public int GetParticles(Span<ParticleState> into)
    {
        var count = Math.Min(into.Length, ParticleCount);
        particles.AsSpan(0, count).CopyTo(into);
        return count;
    }

    /// <summary>Replaces the live particles; those without lifetime left are dropped.</summary>
    public void SetParticles(ReadOnlySpan<ParticleState> wanted)
    {
        ParticleCount = 0;
        foreach (var particle in wanted)
        {
            if (particle.RemainingLifetime > 0)
                Add(particle);
        }

        Screen.Invalidate();
    }

    /// <summary>Moves the system on by that many seconds, as frames do.</summary>
    public void Simulate(float seconds)
    {
        // A stopped system goes on ageing until its last particle dies.
        if (seconds <= 0 || (!isPlaying && ParticleCount == 0))
            return;

        // Ageing comes before emission, so new particles show at their starting place with their
        // whole lifetime.
        Age(seconds);
        if (isPlaying)
        {
            played += seconds;
            EmitUntil(played - delay, seconds);
        }

        if (ParticleCount > 0 || IsEmitting)
            Screen.Invalidate();
    }

    /// <summary>The colour that a particle shows now.</summary>
    internal Color ColorOf(in ParticleState particle)
    {
        var color = particle.StartColor;
        if (ColorOverLifetime.Enabled)
        {
            // With 2 of 5 seconds left this is 0.6. A start lifetime of 0, possible through
            // SetParticles, counts as the end of life.
            var life = particle.StartLifetime > 0 ? 1 - particle.RemainingLifetime / particle.StartLifetime : 1;
            color *= ColorOverLifetime.Color.Evaluate(life, particle.Seed);
        }

        if (ColorBySpeed.Enabled)
        {
            var (slow, fast) = (ColorBySpeed.Range.X, ColorBySpeed.Range.Y);
            // In a range of 2 to 6, a speed of 3 gives 0.25. Equal ends give 0 instead of a
            // division by zero.
            var along = fast != slow ? Maths.Clamp01((particle.Velocity.Length() - slow) / (fast - slow)) : 0;
            color *= ColorBySpeed.Color.Evaluate(along, particle.Seed);
        }

        return color;
    }

    /// <summary>
    /// Draws the delay from the settings as they stand now, not as they were at construction.
    /// </summary>
    protected override void OnStart() => Restart();

    protected override void OnUpdate() => Simulate(Time.Delta);

    /// <summary>
    /// Live particles stay, and the generator runs on, so a second run differs from the first
    /// unless RandomSeed is set again.
    /// </summary>
    void Restart()
    {
        (isPlaying, played, rateOwed, spawned) = (true, 0, 0, 0);
        emittedUntil = float.NegativeInfinity;
        delay = Main.StartDelay.Evaluate(random.NextSingle());
    }

    void Age(float seconds)
    {
        // Particles kept in the object's space need the world's up turned into its axes, or they
        // would fall sideways when it tilts.
        var gravity = -Gravity * seconds * (Main.SimulationSpace == ParticleSpace.World
            ? Vector3.UnitY
            : Vector3.Transform(Vector3.UnitY, Quaternion.Inverse(Transform.Rotation)));
        // Runs backwards because a dead particle's slot is filled by the last live one, which has
        // then already been aged; forwards, that one would miss its step.
        for (var i = ParticleCount - 1; i >= 0; i--)
        {
            ref var particle = ref particles[i];
            particle.RemainingLifetime -= seconds;
            if (particle.RemainingLifetime <= 0)
            {
                particles[i] = particles[--ParticleCount];
                continue;
            }

            // The seed gives a particle the same gravity every step. Velocity changes before
            // position: from rest, 0.1 seconds at modifier 1 gives 0.981 metres a second and a
            // move of 0.0981 metres.
            particle.Velocity += gravity * Main.GravityModifier.Evaluate(particle.Seed);
            particle.Position += particle.Velocity * seconds;
        }
    }

    // Emission runs on the time since the start delay; a cycle's bursts fire once each time their moment is passed.
    void EmitUntil(float now, float seconds)
    {
        if (now < 0 || !Emission.Enabled)
        {
            emittedUntil = Math.Max(emittedUntil, Math.Min(now, 0));
            return;
        }

        var cycle = Math.Max(Main.Duration, ShortestCycle);
        var end = Main.Loop ? now : Math.Min(now, cycle);
        var from = emittedUntil;
        if (end <= from)
            return;

        // Counts only the part of this step after the delay and before the end: a step of 0.3 that
        // brings the clock to 0.2 earns 0.2 seconds. Time spent with emission off is not made up.
        var emittingFor = Math.Min(seconds, end - Math.Max(from, 0));
        rateOwed += Math.Max(Emission.RateOverTime.Evaluate(random.NextSingle()), 0) * emittingFor;
        // Ten a second over 0.25 seconds earns 2.5: two leave now and 0.5 waits for the next step.
        var due = (int)rateOwed;
        rateOwed -= due;
        Spawn(due);

        for (var index = 0; index < Emission.BurstCount; index++)
            FireBurst(Emission.GetBurst(index), from, end, cycle);

        emittedUntil = end;
    }

    /// <summary>
    /// Fires the moments after from, up to and including end, so that adjoining steps never share
    /// one. With a cycle of 5 and a burst at 1, the step from 5.9 to 6.1 starts at cycle 1 and
    /// finds the moment 6.
    /// </summary>
    void FireBurst(in ParticleBurst burst, float from, float end, float cycle)
    {
        var firstCycle = (int)MathF.Floor(Math.Max(from, 0) / cycle);
        for (var cycleIndex = firstCycle; cycleIndex * cycle <= end; cycleIndex++)
        {
            for (var repeat = 0; repeat < Math.Max(burst.CycleCount, 1); repeat++)
            {
                var at = cycleIndex * cycle + burst.Time + repeat * burst.RepeatInterval;
                var isDue = at > from && at <= end && (burst.Probability <= 0 || random.NextSingle() < burst.Probability);
                if (isDue)
                    Spawn((int)burst.Count.Evaluate(random.NextSingle()), spread: true);

                // Without an interval the repeats would coincide, so the burst fires once whatever
                // its CycleCount.
                if (burst.RepeatInterval <= 0)
                    break;
            }
        }
    }

    void Spawn(int count, bool spread = false)
    {
        // Room left under MaxParticles; a result of 0 or less spawns nothing, and what does not
        // fit is dropped, not owed.
        count = Math.Min(count, Main.MaxParticles - ParticleCount);
        for (var i = 0; i < count; i++)
        {
            // Only bursts are spread: four particles get shares 0, 0.25, 0.5 and 0.75. Emit and
            // the rate leave the angle to ArcMode.
            var (position, direction) = Shape.Enabled ? FromShape(spread ? (float)i / count : float.NaN) : (Vector3.Zero, Vector3.UnitZ);
            // Each starting value takes its draw even when its setting is constant, so turning one
            // into a range does not shift the others.
            var speed = Main.StartSpeed.Evaluate(random.NextSingle());
            var (velocity, seed) = (direction * speed, random.NextSingle());
            if (Main.SimulationSpace == ParticleSpace.World)
                (position, velocity) = (Transform.TransformPoint(position), Vector3.Transform(velocity, Transform.Rotation));

            var lifetime = Main.StartLifetime.Evaluate(random.NextSingle());
            var rotation = Main.StartRotation.Evaluate(random.NextSingle());
            var color = Main.StartColor.Evaluate(random.NextSingle(), random.NextSingle());
            var size = Main.StartSize.Evaluate(random.NextSingle());
            if (lifetime > 0)
                Add(new ParticleState(position, velocity, color, size, rotation, lifetime, lifetime, seed));
            spawned++;
        }

        if (count > 0)
            Screen.Invalidate();
    }

    /// <summary>
    /// Does not check MaxParticles; Spawn does, so SetParticles may exceed it.
    /// </summary>
    void Add(in ParticleState particle)
    {
        if (ParticleCount == particles.Length)
            Array.Resize(ref particles, particles.Length * 2);
        particles[ParticleCount++] = particle;
    }

    /// <param name="share">Of a burst spread round the shape; NaN where the spawn mode decides.</param>
    (Vector3 Position, Vector3 Direction) FromShape(float share)
    {
        var turn = 2 * MathF.PI * (float.IsNaN(share) ? ArcShare() : share);
        var (cos, sin) = (MathF.Cos(turn), MathF.Sin(turn));
        var thickness = Maths.Clamp01(Shape.RadiusThickness);
        switch (Shape.ShapeType)
        {
            case ParticleShape.Sphere or ParticleShape.Hemisphere:
                {
                    // An even draw of height covers a sphere's surface evenly. The cube root does
                    // the same for depth: at full thickness, half the particles lie beyond 0.79 of
                    // the radius.
                    var up = 2 * random.NextSingle() - 1;
                    if (Shape.ShapeType == ParticleShape.Hemisphere)
                        up = Math.Abs(up);
                    var across = MathF.Sqrt(1 - up * up);
                    var outward = new Vector3(across * cos, across * sin, up);
                    var depth = float.Lerp(1 - thickness, 1, MathF.Cbrt(random.NextSingle()));
                    return (outward * Shape.Radius * depth, outward);
                }

            case ParticleShape.Box:
                {
                    var corner = new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) - new Vector3(0.5f);
                    return (corner * Shape.Scale, Vector3.UnitZ);
                }

            case ParticleShape.Donut:
                {
                    // Radius is the ring's, in the xy plane, and DonutRadius the tube's. The
                    // square root fills the tube's round section evenly.
                    var tube = 2 * MathF.PI * random.NextSingle();
                    var ring = new Vector3(cos, sin, 0);
                    var outward = ring * MathF.Cos(tube) + Vector3.UnitZ * MathF.Sin(tube);
                    var depth = Shape.DonutRadius * float.Lerp(1 - thickness, 1, MathF.Sqrt(random.NextSingle()));
                    return (ring * Shape.Radius + outward * depth, outward);
                }

            default:
                {
                    var reach = float.Lerp(1 - thickness, 1, MathF.Sqrt(random.NextSingle()));
                    // Particles start on a disc and lean more towards its rim: at an angle of 25,
                    // halfway out leans 12.5 degrees. With no radius all leave one point, so the
                    // lean gets its own draw.
                    var tilt = float.DegreesToRadians(Math.Clamp(Shape.Angle, 0, 90)) * (Shape.Radius > 0 ? reach : random.NextSingle());
                    var direction = new Vector3(MathF.Sin(tilt) * cos, MathF.Sin(tilt) * sin, MathF.Cos(tilt));
                    return (new Vector3(cos, sin, 0) * Shape.Radius * reach, direction);
                }
        }
    }

    // Loop goes round once a cycle; ping-pong goes round and back.
    float ArcShare()
    {
        var cycle = Math.Max(Main.Duration, ShortestCycle);
        var cycles = Math.Max(played - delay, 0) / cycle;
        // After 7 seconds of a 5-second cycle, Loop gives 0.4 and PingPong 0.6, the same for all
        // particles of one step. BurstSpread steps by count instead: 0, 0.618, 0.236.
        return Shape.ArcMode switch
        {
            ParticleSpawnMode.Loop => cycles % 1,
            ParticleSpawnMode.PingPong => 1 - Math.Abs(cycles % 2 - 1),
            ParticleSpawnMode.BurstSpread => spawned * 0.618034f % 1,
            _ => random.NextSingle(),
        };
    }
}
