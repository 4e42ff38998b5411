namespace Vusk.Tavrel.Interaction;

/// <summary>The main scene's particle effects, with the group that holds them, and its reflection probes.</summary>
static class EffectsLayout
{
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
    }
}
