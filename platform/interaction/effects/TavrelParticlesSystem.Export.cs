/*
 * Turns live particle systems into a Particle record, and pictures into Base64 text.
 * ConvertParticles makes one record with one emitter per system; ConvertParticle fills an
 * emitter's pose and rate, then appends what Initializers and Behaviours yield. Those two are lazy
 * iterators of word-tagged attributes: the first describes a particle at birth, the second how it
 * changes with age or speed. Both use words such as "Color" and "Radius", so the list an attribute
 * stands in is part of its meaning. Ranges are read through the low and high constants of their
 * curves.
 */
namespace Vusk.Tavrel.Interaction;

// Writing particle systems as a record of the system's own dialect, which builds them again.
public sealed partial class TavrelParticlesSystem
{
    // The exporter writes particles a second as a count times a rate, which building multiplies back.
    const float ExportedPerSecond = 0.05f;
    /// <summary>
    /// Must stay the reciprocal of ExportedPerSecond: 20 * 0.05 = 1. A rate of 10 a second is
    /// written as 200 particles at 0.05, which multiplies back to 10. Changing one constant alone
    /// would scale the exported rates.
    /// </summary>
    const float ExportedCountScale = 20;

    /// <summary>The record of these systems, or null for none.</summary>
    public static Particle? ConvertParticles(List<ParticleSystem>? systems)
    {
        // The pattern fails for a null list as well as for an empty one, so both are logged and
        // give null.
        if (systems is not { Count: > 0 })
        {
            Log.Error("No DefaultParticleSystem Attached");
            return null;
        }

        // The ids come from NewGuid and not from the systems, so ParticlesUpdater, which matches
        // by id, is not meant to pair a second export with the first.
        return new Particle
        {
            type = "Default",
            version = Device.AppVersion,
            id = NewGuid(),
            emitters = [.. systems.Select(ConvertParticle)],
        };
    }

    /// <summary>
    /// Relies on a new Emitter already holding its initializers and behaviours lists, since both
    /// are appended to and never created here.
    /// </summary>
    public static Particle.Emitter ConvertParticle(ParticleSystem system)
    {
        var (main, emission, transform) = (system.Main, system.Emission, system.Transform);
        var emitter = new Particle.Emitter
        {
            duration = main.Duration,
            position = Particle.Vector3.From(transform.Position),
            rotation = Particle.Vector3.From(transform.EulerAngles),
            scale = Particle.Vector3.From(transform.LocalScale),
            id = NewGuid(),
            looping = main.Loop,
        };

        // With emission switched off, rate keeps whatever a new Emitter starts with; no zero rate
        // is written.
        if (emission.Enabled)
        {
            // A burst's value repeats its maximum: a count of 10 to 30 gives min 10, max 30 and
            // value 30.
            emitter.rate = new Particle.Rate
            {
                burst = [.. emission.GetBursts().Select(burst => new Particle.Rate.Burst
                {
                    time = burst.Time,
                    probability = burst.Probability,
                    interval = burst.RepeatInterval,
                    cycles = burst.CycleCount,
                    count = new() { value = burst.Count.ConstantMax, min = burst.Count.ConstantMin, max = burst.Count.ConstantMax },
                })],
                perSecondMin = ExportedPerSecond,
                perSecondMax = ExportedPerSecond,
                particlesMin = emission.RateOverTime.ConstantMin * ExportedCountScale,
                particlesMax = emission.RateOverTime.ConstantMax * ExportedCountScale,
            };
        }

        // The iterators run only here, as AddRange draws from them, so the system is read at this
        // point and the attributes keep the order of the yields.
        emitter.initializers.AddRange(Initializers(system));
        emitter.behaviours.AddRange(Behaviours(system));
        return emitter;
    }

    /// <summary>The picture as PNG when it keeps an opacity channel, else as JPEG, in Base64.</summary>
    public static string ImageToBase64(Texture picture) => ImageToBase64(picture, picture.HasAlpha);

    /// <summary>A data URL of <see cref="ImageToBase64(Texture)"/>.</summary>
    public static string ImageToHtmlBase64(Texture picture) => ImageToHtmlBase64(picture, picture.HasAlpha);

    /// <summary>
    /// The flag decides the format, not the picture itself. Callers may therefore ask for PNG
    /// whatever HasAlpha says, as the sprite export does.
    /// </summary>
    static string ImageToBase64(Texture picture, bool hasFourChannels) =>
        Convert.ToBase64String(hasFourChannels ? picture.EncodePng() : picture.EncodeJpeg());

    /// <summary>
    /// The same flag picks the media type and the encoder. They have to agree, or the URL would
    /// announce a format that its bytes do not have.
    /// </summary>
    static string ImageToHtmlBase64(Texture picture, bool hasFourChannels) =>
        (hasFourChannels ? "data:image/png;base64," : "data:image/jpeg;base64,") + ImageToBase64(picture, hasFourChannels);

    /// <summary>
    /// Yields its attributes for every system, except "Shape", which depends on the shape module
    /// being enabled.
    /// </summary>
    static IEnumerable<Particle.Attribute> Initializers(ParticleSystem system)
    {
        var (main, shape) = (system.Main, system.Shape);
        var delay = main.StartDelay;
        // Between two constants, value is their midpoint: a delay of 1 to 3 gives min 1, max 3 and
        // value 2. In other modes it is the curve's Constant.
        yield return Attribute("Delay", new()
        {
            delay = new()
            {
                min = delay.ConstantMin,
                max = delay.ConstantMax,
                value = delay.Mode == CurveMode.TwoConstants ? (delay.ConstantMin + delay.ConstantMax) / 2 : delay.Constant,
            },
        });

        // A colour is split over two attributes, because Hex drops the opacity; "Alpha" carries it
        // for the same pair, in the same order.
        var (first, second) = Pair(main.StartColor);
        yield return Attribute("Color", new() { colorA = Hex(first), colorB = Hex(second) });
        yield return Attribute("Alpha", new() { alphaA = first.A, alphaB = second.A });
        if (shape.Enabled)
        {
            // Shapes without a word of their own are written as "cone", and arc modes without one
            // as "random", so a new enum value needs its own arm to survive the export.
            yield return Attribute("Shape", new()
            {
                shape = shape.ShapeType switch
                {
                    ParticleShape.Sphere => "sphere",
                    ParticleShape.Hemisphere => "hemisphere",
                    ParticleShape.Box => "box",
                    ParticleShape.Donut => "donut",
                    _ => "cone",
                },
                angle = shape.Angle,
                radius = shape.Radius,
                radiusInner = shape.RadiusThickness,
                mode = shape.ArcMode switch
                {
                    ParticleSpawnMode.Loop => "loop",
                    ParticleSpawnMode.PingPong => "pingpong",
                    ParticleSpawnMode.BurstSpread => "burstspread",
                    _ => "random",
                },
            });
        }

        // The modifier is a factor of gravity, so it is multiplied out: modifiers of 0.5 to 1 give
        // half of Gravity to the whole of it.
        yield return Attribute("Mass", new() { min = main.GravityModifier.ConstantMin * Gravity, max = main.GravityModifier.ConstantMax * Gravity });
        yield return Attribute("Velocity", new() { min = main.StartSpeed.ConstantMin, max = main.StartSpeed.ConstantMax });
        // Here width and height are the two ends of a range, not two dimensions: sizes from 1 to 3
        // give width 1 and height 3.
        yield return Attribute("Radius", new() { width = main.StartSize.ConstantMin, height = main.StartSize.ConstantMax });
        yield return Attribute("Life", new() { min = main.StartLifetime.ConstantMin, max = main.StartLifetime.ConstantMax });

        var renderer = system.Renderer;
        var material = renderer.Material;
        // A missing material or main texture gives a null texture. Otherwise the pixels go into a
        // new picture, which is always encoded as PNG so that opacity is kept for blending.
        yield return Attribute("BodySprite", new()
        {
            texture = material?.MainTexture is { } picture
                ? ImageToHtmlBase64(Pictures.FromPixels(picture.Width, picture.Height, TavrelUtility.TextureToTexture2D(picture).GetPixels()), hasFourChannels: true)
                : null,
            shaderMode = ShaderModeOf(material),
            renderingMode = renderer.RenderMode.ToString(),
        });

        // Without separate axes only z is set, and x and y keep the defaults of a new Vector3. The
        // isRotate3D flag tells a reader which case it has.
        var rotate = main.StartRotation3D
            ? new Particle.MinMax<Particle.Vector3>
            {
                min = new() { x = main.StartRotationX.ConstantMin, y = main.StartRotationY.ConstantMin, z = main.StartRotationZ.ConstantMin },
                max = new() { x = main.StartRotationX.ConstantMax, y = main.StartRotationY.ConstantMax, z = main.StartRotationZ.ConstantMax },
            }
            : new Particle.MinMax<Particle.Vector3>
            {
                min = new() { z = main.StartRotation.ConstantMin },
                max = new() { z = main.StartRotation.ConstantMax },
            };
        yield return Attribute("Rotate", new() { isRotate3D = main.StartRotation3D, rotate = rotate });
    }

    /// <summary>
    /// A module that is switched off yields nothing, so a system without any of these modules
    /// enabled gets no behaviours.
    /// </summary>
    static IEnumerable<Particle.Attribute> Behaviours(ParticleSystem system)
    {
        if (system.VelocityOverLifetime is { Enabled: true } velocity)
        {
            yield return Attribute("velocity", new()
            {
                linear = Vectors(velocity.X, velocity.Y, velocity.Z),
                orbit = Vectors(velocity.OrbitalX, velocity.OrbitalY, velocity.OrbitalZ),
                offset = Vectors(velocity.OrbitalOffsetX, velocity.OrbitalOffsetY, velocity.OrbitalOffsetZ),
                radial = Numbers(velocity.Radial),
                speed = Numbers(velocity.SpeedModifier),
            });
        }

        if (system.ForceOverLifetime is { Enabled: true } force)
        {
            // Unlike velocity, a force is written as one number per axis, so a range is reduced by
            // Force, and the space is named beside it.
            yield return Attribute("force", new()
            {
                fx = Force(force.X),
                fy = Force(force.Y),
                fz = Force(force.Z),
                space = force.Space switch { ParticleSpace.World => "world", ParticleSpace.Custom => "custom", _ => "local" },
            });
        }

        var (overLife, bySpeed) = (system.ColorOverLifetime, system.ColorBySpeed);
        if (overLife.Enabled || bySpeed.Enabled)
        {
            // When both modules are enabled, the one over lifetime wins and the one by speed is
            // not written. Size and rotation below follow the same rule.
            var color = overLife.Enabled ? overLife.Color : bySpeed.Color;
            // A gradient is reduced to its two ends: red through green to blue becomes red and
            // blue. The other modes, or a missing gradient, go through Pair.
            var (first, second) = color.Mode == GradientMode.Gradient && color.Gradient is { } gradient
                ? (gradient.Evaluate(0), gradient.Evaluate(1))
                : Pair(color);
            yield return Attribute("Color", new() { type = overLife.Enabled ? "life" : "speed", colorA = Hex(first), colorB = Hex(second) });
            yield return Attribute("Alpha", new() { alphaA = first.A, alphaB = second.A });
        }

        var (sizeOverLife, sizeBySpeed) = (system.SizeOverLifetime, system.SizeBySpeed);
        if (sizeOverLife.Enabled || sizeBySpeed.Enabled)
        {
            var size = sizeOverLife.Enabled ? sizeOverLife.Size : sizeBySpeed.Size;
            // As with the starting size, width holds the low end and height the high end.
            yield return Attribute("Radius", new() { type = sizeOverLife.Enabled ? "life" : "speed", width = size.ConstantMin, height = size.ConstantMax });
        }

        var (turnOverLife, turnBySpeed) = (system.RotationOverLifetime, system.RotationBySpeed);
        if (turnOverLife.Enabled || turnBySpeed.Enabled)
        {
            var turn = turnOverLife.Enabled ? turnOverLife : turnBySpeed;
            // The low end of each axis is written. isRandom looks at the X curve alone and only
            // over lifetime, so rotation by speed is never marked random.
            yield return Attribute("Rotate", new()
            {
                type = turnOverLife.Enabled ? "life" : "speed",
                rx = turn.X.ConstantMin,
                ry = turn.Y.ConstantMin,
                rz = turn.Z.ConstantMin,
                isRandom = turnOverLife.Enabled && turn.X.Mode == CurveMode.TwoConstants,
            });
        }
    }

    /// <summary>
    /// Each word returned here must also stand in MaterialWords, which holds the materials that
    /// records name. A null material has no shader to match and ends at "AlphaBlend", which is why
    /// the inner call can rely on a non-null one. Standard materials with a blend other than
    /// "Additive" or "Fade" are also written as "AlphaBlend".
    /// </summary>
    static string ShaderModeOf(Material? material) => material?.Shader switch
    {
        var shader when shader == Shader.ParticleVertexLitBlended => "VertexLitBlended",
        var shader when shader == Shader.ParticleMultiply => "Multiply",
        var shader when shader == Shader.ParticleAlphaBlended => "AlphaBlend",
        var shader when shader == Shader.ParticleAdditive => "Additive",
        var shader when shader == Shader.ParticleStandardUnlit => GetStandardParticleMaterialBlendMode(material!) switch
        {
            "Additive" => "StandardAdditive",
            "Fade" => "StandardFade",
            _ => "AlphaBlend",
        },
        _ => "AlphaBlend",
    };

    static Particle.Attribute Attribute(string word, Particle.Properties properties) => new() { type = word, properties = properties };

    /// <summary>The first and second colour; a single colour twice.</summary>
    static (Color First, Color Second) Pair(MinMaxGradient color) =>
        color.Mode == GradientMode.Color ? (color.Color, color.Color) : (color.ColorMin, color.ColorMax);

    /// <summary>
    /// Seven characters leave room for "#" and six digits; a shorter text would throw.
    /// </summary>
    static string Hex(Color color) => color.ToHtml()[..7];

    /// <summary>
    /// Value repeats the maximum, as it does in Numbers, and is not the midpoint that Force takes.
    /// </summary>
    static Particle.MinMax<Particle.Vector3> Vectors(MinMaxCurve x, MinMaxCurve y, MinMaxCurve z) => new()
    {
        min = new() { x = x.ConstantMin, y = y.ConstantMin, z = z.ConstantMin },
        max = new() { x = x.ConstantMax, y = y.ConstantMax, z = z.ConstantMax },
        value = new() { x = x.ConstantMax, y = y.ConstantMax, z = z.ConstantMax },
    };

    static Particle.MinMax<float> Numbers(MinMaxCurve curve) => new() { min = curve.ConstantMin, max = curve.ConstantMax, value = curve.ConstantMax };

    /// <summary>
    /// Two constants give their midpoint, so 2 and 4 become 3; other modes give ConstantMax.
    /// </summary>
    static float Force(MinMaxCurve curve) =>
        curve.Mode == CurveMode.TwoConstants ? (curve.ConstantMin + curve.ConstantMax) / 2 : curve.ConstantMax;
}
