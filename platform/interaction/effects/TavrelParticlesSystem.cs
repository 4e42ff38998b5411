namespace Vusk.Tavrel.Interaction;

/// <summary>
/// The particle effects that flows create in the running project, kept by id from their creation until they are
/// destroyed. Effects and their emitters are shown, hidden, updated and destroyed by id; two effects may share one.
/// </summary>
public sealed partial class TavrelParticlesSystem : Component
{
    /// <summary>The component in use; a destroyed one counts as none, so the next scene's takes over.</summary>
    public static TavrelParticlesSystem? instance;

    /// <summary>Where created effects are placed.</summary>
    public SceneObject G_Particles = null!;
    public Material defaultParticleMaterial = null!;
    public ParticleMaterialSetting listParticleMaterial = new();
    public List<Particle> particles = [];

    static TavrelParticlesSystem? Instance => instance is { } self && self ? self : null;

    /// <summary>Registers the effect and builds it under <see cref="G_Particles"/>.</summary>
    public static void ParticlesCreater(Particle? particle)
    {
        if (Instance is not { } self)
        {
            Log.Warning("Particls Creater couldn't Function");
            return;
        }

        if (particle is null)
        {
            Log.Error("Data is Empty");
            return;
        }

        self.particles.Add(particle);
        if (self.CreateParticles(particle) is { } built)
            built.SetParent(self.G_Particles, keepWorldPose: true);
    }

    /// <summary>Replaces the registered effect's emitters that the record's match by id, and builds it again.</summary>
    public static void ParticlesUpdater(Particle? particle)
    {
        if (Instance is not { } self)
        {
            Log.Warning("Particls Updater couldn't Function");
            return;
        }

        if (particle is null)
            return;
        if (FindParticles(self.particles, particle.id) is not { } registered)
        {
            Log.Warning("Particls Updater couldn't Function, Not Found Updatable Data");
            return;
        }

        var replaced = registered.particleObject;
        var emitters = registered.emitters ?? [];
        for (var i = 0; i < emitters.Count; i++)
        {
            var old = emitters[i];
            if (particle.emitters?.Find(emitter => emitter.id == old.id) is { } renewed)
            {
                renewed.emitterObject = old.emitterObject;
                emitters[i] = renewed;
            }
        }

        self.CreateParticles(registered);

        // Its own emitters have moved to the new effect object by now; what is left under it goes with it.
        if (replaced && replaced != registered.particleObject)
            replaced!.Destroy();
    }

    /// <summary>Destroys the first effect of that id and forgets it.</summary>
    public static void ParticlesDestroyer(string? id)
    {
        if (Instance is not { } self)
        {
            Log.Warning("Particls Destroyer couldn't Function");
            return;
        }

        if (string.IsNullOrEmpty(id))
        {
            Log.Warning("Particls Destroyer couldn't Function, Guid null");
            return;
        }

        if (FindParticles(self.particles, id) is { } found)
        {
            found.particleObject?.Destroy();
            found.particleObject = null;
            self.particles.Remove(found);
        }
    }

    /// <inheritdoc cref="ParticlesDestroyer(string?)"/>
    public static void ParticlesDestroyer(Particle? particle) => ParticlesDestroyer(particle?.id);

    /// <summary>Switches the first effect of that id on or off.</summary>
    public static void ShowParticles(string? id, bool isShown)
    {
        if (Instance is not { } self)
        {
            Log.Warning("Couldn't Show Emitter");
            return;
        }

        if (FindParticles(self.particles, id)?.particleObject is { } effect && effect)
            effect.SetActive(isShown);
    }

    /// <summary>Switches every emitter of that id, in all effects, on or off.</summary>
    public static void ShowEmitter(string? id, bool isShown)
    {
        if (Instance is not { } self)
        {
            Log.Warning("Couldn't Show Emitter");
            return;
        }

        foreach (var emitter in FindEmitter(self.particles, id))
        {
            if (emitter.emitterObject is { } shown && shown)
                shown.SetActive(isShown);
        }
    }

    public static Particle? FindParticles(List<Particle> list, string? id) => list.Find(particle => particle.id == id);

    public static List<Particle.Emitter> FindEmitter(List<Particle> list, string? id) =>
        [.. list.SelectMany(particle => particle.emitters ?? []).Where(emitter => emitter.id == id)];

    /// <summary>Lets the next component take over.</summary>
    public static void Destory() => instance = null;

    /// <summary>Exporting is done from the editor's own build.</summary>
    public static void ExportJson() => Log.Info("Please Change To God Mode Export Json");

    protected override void OnStart()
    {
        if (Instance is null)
            instance = this;
    }
}
