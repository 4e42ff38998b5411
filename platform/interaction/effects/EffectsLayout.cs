namespace Vusk.Tavrel.Interaction;

/// <summary>The main scene's particle effects, with the group that holds them, and its reflection probes.</summary>
static class EffectsLayout
{
    const int CustomProbes = 2;

    /// <summary>Metres across the default probe's box, which holds any project.</summary>
    const float DefaultReach = 4000;

    public static void Build()
    {
        var materials = TavrelParticlesSystem.MakeMaterials();
        var effects = new TavrelParticlesSystem
        {
            G_Particles = SceneObject.Create("G_Particles"),
            defaultParticleMaterial = materials.ParticleMaterials[0].material,
            listParticleMaterial = materials,
        };
        SceneObject.Create("TavrelParticlesSystem").Add(effects);

        var probes = SceneObject.Create("TavrelEnviroment");
        var group = SceneObject.Create("Custom_reflectionProbeGroup", probes);
        for (var number = 1; number <= CustomProbes; number++)
            SceneObject.Create($"CustomReflectionProbe {number}", group).Add(new ReflectionProbe());
        probes.Add(new TavrelEnviroment
        {
            default_reflectionProbe = SceneObject.Create("DefaultReflectionProbe", probes).Add(new ReflectionProbe { Size = new(DefaultReach) }),
            Custom_reflectionProbeGroup = group,
        });
    }
}
