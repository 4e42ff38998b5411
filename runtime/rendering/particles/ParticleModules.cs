namespace Vusk.Runtime.Rendering;

public enum ParticleShape
{
    Sphere,
    Hemisphere,
    Cone,
    Box,
    Donut,
}

/// <summary>How particles are spread along a shape: at random, or around it in turn.</summary>
public enum ParticleSpawnMode
{
    Random,
    Loop,
    PingPong,

    /// <summary>A burst's particles are spread evenly around the shape.</summary>
    BurstSpread,
}

/// <summary>The space in which a setting acts.</summary>
public enum ParticleSpace
{
    Local,
    World,
    Custom,
}

/// <summary>Timing, placement and the values that particles start with.</summary>
public sealed class ParticleMainModule
{
    /// <summary>Seconds of one cycle.</summary>
    public float Duration { get; set; } = 5;
    public bool Loop { get; set; } = true;
    public MinMaxCurve StartDelay { get; set; } = 0;

    /// <summary>Seconds.</summary>
    public MinMaxCurve StartLifetime { get; set; } = 5;

    /// <summary>Metres a second along the emission direction.</summary>
    public MinMaxCurve StartSpeed { get; set; } = 5;

    /// <summary>Metres across.</summary>
    public MinMaxCurve StartSize { get; set; } = 1;
    public MinMaxGradient StartColor { get; set; } = Color.White;

    /// <summary>1 is the earth's pull.</summary>
    public MinMaxCurve GravityModifier { get; set; } = 0;

    /// <summary>Whether <see cref="StartRotationX"/>, Y and Z apply instead of the one <see cref="StartRotation"/>.</summary>
    public bool StartRotation3D { get; set; }

    /// <summary>Radians about the facing axis.</summary>
    public MinMaxCurve StartRotation { get; set; } = 0;
    public MinMaxCurve StartRotationX { get; set; } = 0;
    public MinMaxCurve StartRotationY { get; set; } = 0;

    /// <summary>Radians; the same setting as <see cref="StartRotation"/> seen per axis.</summary>
    public MinMaxCurve StartRotationZ { get => StartRotation; set => StartRotation = value; }

    /// <summary>Particles move with their object.</summary>
    public ParticleSpace SimulationSpace { get; set; } = ParticleSpace.Local;
    public int MaxParticles { get; set; } = 1000;
}

/// <summary>Particles emitted all at once at a time of the cycle.</summary>
/// <param name="CycleCount">Repetitions; 0 fires once a cycle.</param>
/// <param name="Probability">From 0 to 1; 0 counts as always.</param>
public readonly record struct ParticleBurst(float Time, MinMaxCurve Count, int CycleCount = 0, float RepeatInterval = 0, float Probability = 0);

public sealed class ParticleEmissionModule
{
    ParticleBurst[] bursts = [];

    public bool Enabled { get; set; } = true;

    /// <summary>Particles a second.</summary>
    public MinMaxCurve RateOverTime { get; set; } = 10;

    /// <summary>Raising it adds bursts of none at time 0.</summary>
    public int BurstCount
    {
        get => bursts.Length;
        set => Array.Resize(ref bursts, Math.Max(value, 0));
    }

    public ParticleBurst GetBurst(int index) => bursts[index];

    public void SetBurst(int index, ParticleBurst burst) => bursts[index] = burst;

    public ParticleBurst[] GetBursts() => [.. bursts];

    public void SetBursts(ReadOnlySpan<ParticleBurst> all) => bursts = all.ToArray();
}

/// <summary>Where particles start and which way they go: from the object's origin along its +z when it is off.</summary>
public sealed class ParticleShapeModule
{
    public bool Enabled { get; set; } = true;
    public ParticleShape ShapeType { get; set; } = ParticleShape.Cone;

    /// <summary>Serves every shape.</summary>
    public ParticleSpawnMode ArcMode { get; set; } = ParticleSpawnMode.Random;

    /// <summary>Degrees of the cone's opening from its axis.</summary>
    public float Angle { get; set; } = 25;
    public float Radius { get; set; } = 1;

    /// <summary>0 emits from the surface only, 1 from the whole volume.</summary>
    public float RadiusThickness { get; set; } = 1;

    /// <summary>Of a box, in metres.</summary>
    public Vector3 Scale { get; set; } = Vector3.One;

    /// <summary>Of a donut's ring.</summary>
    public float DonutRadius { get; set; } = 0.2f;
}

public sealed class ParticleColorOverLifetimeModule
{
    public bool Enabled { get; set; }

    /// <summary>Along the particle's life from birth (0) to death (1).</summary>
    public MinMaxGradient Color { get; set; } = Vusk.Runtime.Color.White;
}

public sealed class ParticleColorBySpeedModule
{
    public bool Enabled { get; set; }

    /// <summary>From the lower speed of <see cref="Range"/> (0) to the upper (1).</summary>
    public MinMaxGradient Color { get; set; } = Vusk.Runtime.Color.White;

    /// <summary>Metres a second.</summary>
    public Vector2 Range { get; set; } = new(0, 1);
}

/// <summary>Held for those who read a system's settings; the simulation does not apply it.</summary>
public sealed class ParticleVelocityOverLifetimeModule
{
    public bool Enabled { get; set; }
    public MinMaxCurve X { get; set; } = 0;
    public MinMaxCurve Y { get; set; } = 0;
    public MinMaxCurve Z { get; set; } = 0;
    public MinMaxCurve OrbitalX { get; set; } = 0;
    public MinMaxCurve OrbitalY { get; set; } = 0;
    public MinMaxCurve OrbitalZ { get; set; } = 0;
    public MinMaxCurve OrbitalOffsetX { get; set; } = 0;
    public MinMaxCurve OrbitalOffsetY { get; set; } = 0;
    public MinMaxCurve OrbitalOffsetZ { get; set; } = 0;
    public MinMaxCurve Radial { get; set; } = 0;
    public MinMaxCurve SpeedModifier { get; set; } = 1;
    public ParticleSpace Space { get; set; } = ParticleSpace.Local;
}

/// <inheritdoc cref="ParticleVelocityOverLifetimeModule"/>
public sealed class ParticleForceOverLifetimeModule
{
    public bool Enabled { get; set; }
    public MinMaxCurve X { get; set; } = 0;
    public MinMaxCurve Y { get; set; } = 0;
    public MinMaxCurve Z { get; set; } = 0;
    public ParticleSpace Space { get; set; } = ParticleSpace.Local;
}

/// <summary>Sizes over lifetime or by speed. <inheritdoc cref="ParticleVelocityOverLifetimeModule"/></summary>
public sealed class ParticleSizeModule
{
    public bool Enabled { get; set; }
    public MinMaxCurve Size { get; set; } = 1;
}

/// <summary>Rotation speeds over lifetime or by speed, radians a second. <inheritdoc cref="ParticleVelocityOverLifetimeModule"/></summary>
public sealed class ParticleRotationModule
{
    public bool Enabled { get; set; }
    public MinMaxCurve X { get; set; } = 0;
    public MinMaxCurve Y { get; set; } = 0;
    public MinMaxCurve Z { get; set; } = 0;
}

/// <summary>A live particle, in its system's space.</summary>
/// <param name="RemainingLifetime">Seconds until it dies.</param>
/// <param name="Seed">Fixes its draws between a range's ends, such as the blend between two colours.</param>
public record struct ParticleState(
    Vector3 Position, Vector3 Velocity, Color StartColor, float StartSize, float Rotation, float StartLifetime,
    float RemainingLifetime, float Seed = 0);
