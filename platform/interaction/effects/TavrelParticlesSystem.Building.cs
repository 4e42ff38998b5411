/*
 * Builds scene objects from particle records, choosing by the record's type between two dialects.
 * CreateParticles hands the record to the method of its dialect, and both go through Build, which
 * makes one parent object and calls that dialect's emitter method for each emitter. An emitter
 * method sets its starting values first, then applies initializers and behaviours in list order,
 * so a later attribute can overwrite an earlier one. Both dialects share SetSprite, which reads
 * defaultParticleMaterial and listParticleMaterial, so these must be set before anything is built.
 * A picture fetched from the web may arrive after the object has been returned.
 */
namespace Vusk.Tavrel.Interaction;

// Turning a record into an effect object with an emitter object for each of its emitters, in either dialect.
public sealed partial class TavrelParticlesSystem
{
    const float Gravity = 9.8f;

    /// <summary>Builds the effect in the dialect its type names, and links the record to what was built.</summary>
    public SceneObject? CreateParticles(Particle? particle)
    {
        if (particle is null)
        {
            Log.Error("Data is Empty");
            return null;
        }

        // Any type but "nebula", in any case, goes to the based dialect, which itself refuses
        // everything but "default"; a missing type therefore ends there with an error and null.
        var built = IsNebula(particle) ? CreateParticlesNebula(particle) : CreateParticlesBased(particle);
        // The link is overwritten even when nothing was built, so it is null after a refused type
        // or an empty emitter list.
        particle.particleObject = built;
        return built;
    }

    public SceneObject? CreateParticlesNebula(Particle particle)
    {
        if (!IsNebula(particle))
        {
            Log.Error("Non Nebula Data");
            return null;
        }

        return Build(particle, NewGuid(), CreateParticleNebula);
    }

    public SceneObject? CreateParticlesBased(Particle particle)
    {
        if (!string.Equals(particle.type?.ToLowerInvariant(), "default", StringComparison.Ordinal))
        {
            Log.Error("Non Default Data");
            return null;
        }

        // The effect object carries the record's id as its name, and a new GUID only when the
        // record has none.
        return Build(particle, string.IsNullOrEmpty(particle.id) ? NewGuid() : particle.id, CreateParticleBased);
    }

    /// <summary>An emitter that only sends a burst a cycle, coloured along a gradient.</summary>
    public SceneObject? CreateParticleNebula(Particle.Emitter emitter, SceneObject parent)
    {
        // Only these two are required here; position and scale are not read in this dialect.
        if (emitter.rate is not { } rate || emitter.rotation is not { } rotation)
            return Skipped(emitter, "rate or rotation");

        var made = SceneObject.Create(emitter.name ?? "", parent);
        var system = made.Add<ParticleSystem>();
        // The record's x angle is turned back by a quarter: 90 in the record becomes 0 on the
        // object, and 0 becomes -90.
        made.Transform.EulerAngles = new Vector3(rotation.x - 90, rotation.y, rotation.z);
        system.Renderer.Material = defaultParticleMaterial;
        // The cast drops fractions, so 2.9 to 5.9 particles becomes a burst of 2 to 5 at time 0 of
        // the cycle.
        system.Emission.SetBursts([new ParticleBurst(0, new MinMaxCurve((int)rate.particlesMin, (int)rate.particlesMax))]);
        system.Emission.RateOverTime = 0;
        // The middle of the two perSecond values serves as the cycle's length: 1 and 3 give a
        // duration of 2.
        system.Main.Duration = (rate.perSecondMin + rate.perSecondMax) * 0.5f;
        system.Main.StartSpeed = 0;
        system.ColorOverLifetime.Enabled = true;
        foreach (var attribute in emitter.initializers)
        {
            if (attribute.type == "BodySprite")
                SetSprite(system, attribute.properties, isNebula: true);
        }

        foreach (var attribute in emitter.behaviours)
        {
            if (attribute.type == "Color")
            {
                var gradient = new ColorGradient();
                // The colour runs from colorA at birth to colorB at the end of life. The single
                // alpha key of 1 holds for the whole life, so any alpha in the two colours has no
                // effect.
                gradient.SetKeys([new(Html(attribute.properties.colorA), 0), new(Html(attribute.properties.colorB), 1)], [new(1, 0)]);
                system.ColorOverLifetime.Color = gradient;
            }
        }

        return made;
    }

    /// <summary>An emitter of the system's own dialect; one that was built before is configured again.</summary>
    public SceneObject? CreateParticleBased(Particle.Emitter emitter, SceneObject parent)
    {
        // All four parts must be present before anything is touched, so a skipped emitter leaves
        // the object of an earlier build unchanged.
        if (emitter is not { rate: { } rate, position: { } position, rotation: { } rotation, scale: { } scale })
            return Skipped(emitter, "rate, position, rotation or scale");

        // A destroyed object counts as none and is replaced by a new one; a living one keeps its
        // name.
        var made = emitter.emitterObject is { } reused && reused ? reused : SceneObject.Create(Named(emitter), parent);
        var system = made.GetOrAdd<ParticleSystem>();
        // A reused object still hangs under the effect of its earlier build, so it is moved to the
        // new parent before the record's pose is written.
        made.SetParent(parent, keepWorldPose: true);
        emitter.emitterObject = made;
        // Hidden while its settings change, and shown again only after the last attribute is
        // applied. A return added in between would leave it hidden.
        made.SetActive(false);

        (made.Transform.Position, made.Transform.EulerAngles, made.Transform.LocalScale) = (position, rotation, scale);
        system.Renderer.Material = defaultParticleMaterial;
        var bursts = rate.burst ?? [];
        // Every burst is sent at time 0, and one without a count sends 0 particles.
        system.Emission.SetBursts([.. bursts.Select(burst =>
            new ParticleBurst(0, new MinMaxCurve((int)(burst.count?.min ?? 0), (int)(burst.count?.max ?? 0))))]);
        // The rate is particles times times per second: 2 to 3 particles at 5 to 10 per second
        // give 10 to 30 a second.
        system.Emission.RateOverTime = new MinMaxCurve(rate.particlesMin * rate.perSecondMin, rate.particlesMax * rate.perSecondMax);
        (system.Main.Duration, system.Main.Loop, system.Main.StartSpeed) = (emitter.duration, emitter.looping, 0);
        // Off until a Shape attribute turns it on; otherwise a reused emitter would keep a shape
        // its record no longer has.
        system.Shape.Enabled = false;

        foreach (var attribute in emitter.initializers)
            Initialize(system, attribute);
        foreach (var attribute in emitter.behaviours)
            Behave(system, attribute);

        made.SetActive(true);
        return made;
    }

    /// <summary>Decodes Base64 into a picture; null when it is no Base64 or no picture.</summary>
    public static Texture? Base64ToImage(string text, bool isPng)
    {
        // Four characters of Base64 hold at most three bytes, so 8 characters need 6, and the 3
        // extra cover the rounding down. Only the decoded length is passed on.
        var bytes = new byte[text.Length * 3 / 4 + 3];
        if (!Convert.TryFromBase64String(text, bytes, out var length))
            return null;

        // The file decides its own channels; the flag only says what is expected.
        var picture = Pictures.Decode(bytes[..length]);
        if (picture is not null)
            picture.Name = isPng ? "Sprite.png" : "Sprite.jpg";
        return picture;
    }

    static bool IsNebula(Particle particle) => string.Equals(particle.type?.ToLowerInvariant(), "nebula", StringComparison.Ordinal);

    static string NewGuid() => Guid.NewGuid().ToString("D");

    static string Named(Particle.Emitter emitter) => string.IsNullOrEmpty(emitter.name) ? emitter.id ?? "" : emitter.name;

    /// <summary>
    /// A text that does not parse is not reported; the colour is then whatever the parser leaves in
    /// its out value.
    /// </summary>
    static Color Html(string? text)
    {
        Color.TryParseHtml(text, out var color);
        return color;
    }

    static SceneObject? Skipped(Particle.Emitter emitter, string lacking)
    {
        Log.Warning($"Particle emitter {emitter.id} has no {lacking}; it is left out");
        return null;
    }

    /// <summary>
    /// An emitter that gives null is simply left out and the others are still built, so the effect
    /// can end up with no children. Null comes back only when the record has no emitters.
    /// </summary>
    SceneObject? Build(Particle particle, string name, Func<Particle.Emitter, SceneObject, SceneObject?> emitterOf)
    {
        if (particle.emitters is not { Count: > 0 } emitters)
            return null;

        var effect = SceneObject.Create(name);
        foreach (var emitter in emitters)
            emitterOf(emitter, effect);
        return effect;
    }

    /// <summary>
    /// Attribute types are matched with exact case, and an unknown one is ignored. Color replaces
    /// both start colours whole, so an Alpha must come after it to last.
    /// </summary>
    void Initialize(ParticleSystem system, Particle.Attribute attribute)
    {
        var properties = attribute.properties;
        var main = system.Main;
        switch (attribute.type)
        {
            case "Mass":
                // Dividing by gravity turns the record's value into a multiple of it: 9.8 gives a
                // modifier of 1, and 4.9 gives 0.5.
                main.GravityModifier = new MinMaxCurve(properties.min / Gravity, properties.max / Gravity);
                break;
            case "Life":
                main.StartLifetime = new MinMaxCurve(properties.min, properties.max);
                break;
            case "BodySprite":
                SetSprite(system, properties, isNebula: false);
                break;
            case "Radius":
                // Width and height are the two ends of a size range, not the sides of a particle:
                // 1 and 3 give sizes from 1 to 3.
                main.StartSize = new MinMaxCurve(properties.width, properties.height);
                break;
            case "Color":
                var first = Html(properties.colorA);
                main.StartColor = new MinMaxGradient(first, Html(properties.colorB));
                break;
            case "Alpha":
                var start = main.StartColor;
                main.StartColor = new MinMaxGradient(
                    start.ColorMin.WithAlpha(properties.alphaA), start.ColorMax.WithAlpha(properties.alphaB));
                break;
            case "Velocity":
                main.StartSpeed = new MinMaxCurve(properties.min, properties.max);
                break;
            // A Shape attribute without a shape matches no case and leaves the module off.
            case "Shape" when properties.shape is { } shape:
                var module = system.Shape;
                module.Enabled = true;
                module.ShapeType = shape switch
                {
                    "sphere" => ParticleShape.Sphere,
                    "hemisphere" => ParticleShape.Hemisphere,
                    "donut" => ParticleShape.Donut,
                    "box" => ParticleShape.Box,
                    _ => ParticleShape.Cone,
                };
                module.ArcMode = properties.mode switch
                {
                    "loop" => ParticleSpawnMode.Loop,
                    "pingpong" => ParticleSpawnMode.PingPong,
                    "burstspread" => ParticleSpawnMode.BurstSpread,
                    _ => ParticleSpawnMode.Random,
                };
                (module.Angle, module.Radius, module.RadiusThickness) = (properties.angle, properties.radius, properties.radiusInner);
                // This is the same setting that Velocity writes, so whichever of the two comes
                // later in the list decides the speed.
                main.StartSpeed = new MinMaxCurve(properties.min, properties.max);
                break;
            case "Rotate" when properties.rotate is { } rotate:
                var (low, high) = (rotate.min ?? new(), rotate.max ?? new());
                main.StartRotation3D = properties.isRotate3D;
                main.StartRotationX = new MinMaxCurve(low.x, high.x);
                main.StartRotationY = new MinMaxCurve(low.y, high.y);
                main.StartRotationZ = new MinMaxCurve(low.z, high.z);
                break;
        }
    }

    static void Behave(ParticleSystem system, Particle.Attribute attribute)
    {
        var properties = attribute.properties;
        var (overLife, bySpeed) = (system.ColorOverLifetime, system.ColorBySpeed);
        switch (attribute.type)
        {
            case "Alpha":
                {
                    // Starts from the gradient in use, so that colour keys set by an earlier Color
                    // behaviour survive and only the alpha keys change. The result goes to the
                    // over-lifetime module even when it was taken from the speed module.
                    var gradient = GradientOf(overLife.Enabled ? overLife.Color : bySpeed.Color);
                    gradient.AlphaKeys = [new(properties.alphaA, 0), new(properties.alphaB, 1)];
                    overLife.Color = gradient;
                    break;
                }

            case "Color":
                {
                    var kind = properties.type?.ToLowerInvariant();
                    if (kind == "life")
                        overLife.Enabled = true;
                    else if (kind == "speed")
                        bySpeed.Enabled = true;

                    // Works on a copy, which takes effect only when assigned back below; a kind
                    // other than life or speed therefore changes nothing. The alpha keys already
                    // in the gradient are kept.
                    var gradient = GradientOf(kind == "life" ? overLife.Color : bySpeed.Color);
                    gradient.ColorKeys = [new(Html(properties.colorA), 0), new(Html(properties.colorB), 1)];
                    if (kind == "life")
                        overLife.Color = gradient;
                    else if (kind == "speed")
                        bySpeed.Color = gradient;
                    break;
                }
        }
    }

    /// <summary>A copy of the setting's gradient, or a new one when it holds none.</summary>
    static ColorGradient GradientOf(MinMaxGradient color) => color.Gradient?.Copy() ?? new ColorGradient();

    void SetSprite(ParticleSystem system, Particle.Properties properties, bool isNebula)
    {
        var renderer = system.Renderer;
        renderer.Material = defaultParticleMaterial;
        // The nebula dialect names its material in renderingMode. The based one names it in
        // shaderMode and uses renderingMode for the way particles face. A name not in the list
        // leaves the default material, and of equal names the last wins.
        var key = (isNebula ? properties.renderingMode : properties.shaderMode)?.ToLowerInvariant();
        foreach (var entry in listParticleMaterial.ParticleMaterials)
        {
            if (entry.name.ToLowerInvariant() == key)
                renderer.Material = entry.material;
        }

        if (!isNebula)
        {
            renderer.RenderMode = properties.renderingMode switch
            {
                "HorizontalBillboard" => ParticleRenderMode.HorizontalBillboard,
                "VerticalBillboard" => ParticleRenderMode.VerticalBillboard,
                "Stretch" => ParticleRenderMode.Stretch,
                "Mesh" => ParticleRenderMode.Mesh,
                _ => ParticleRenderMode.Billboard,
            };
        }

        if (properties.texture is not { } texture)
            return;

        // Each emitter gets a material of its own, so that its picture is its own.
        var material = renderer.Material!.Clone();
        // Without the clone, setting the picture would change the shared material, and with it
        // every emitter that uses it.
        renderer.Material = material;
        if (texture.StartsWith("data:image", StringComparison.Ordinal))
        {
            // Only these prefixes are cut off. Any other, such as one for GIF, stays in the text,
            // which then is no Base64 and gives no picture.
            var base64 = texture.Replace("data:image/png;base64,", "").Replace("data:image/jpeg;base64,", "");
            if (isNebula)
                base64 = base64.Replace("data:image/jpg;base64,", "");
            var picture = Base64ToImage(base64, !isNebula && texture.StartsWith("data:image/png", StringComparison.Ordinal));
            if (isNebula)
                Log.Info("BASE64 TO IMAGE");
            // On a failed decode the nebula dialect clears the picture, while the based one keeps
            // the one its material came with.
            if (picture is not null || isNebula)
                material.MainTexture = picture;
        }
        else if (texture.StartsWith("https://", StringComparison.Ordinal) || texture.StartsWith("http://", StringComparison.Ordinal))
        {
            if (isNebula)
                material.MainTexture = null;
            // The callback holds this call's own material, so a late answer cannot reach a
            // material the emitter was given since. It does nothing once the system or the
            // material is gone.
            TavrelNetworking.GetImageFromUrl(texture, (isFetched, picture) =>
            {
                if (isFetched && picture is not null && system && !material.IsDestroyed)
                    material.MainTexture = picture;
            }, isReplace: true);
        }
        else if (isNebula)
        {
            // Text that is neither an image nor a web address clears the picture here; in the
            // based dialect it changes nothing.
            material.MainTexture = null;
        }
    }
}
