namespace Vusk.Tavrel.Interaction;

/// <summary>The named materials that sprite particles may take, looked up by name in any case.</summary>
public sealed class ParticleMaterialSetting
{
    public List<_Material> ParticleMaterials = [];

    public sealed class _Material
    {
        public string name = "";
        public Material material = null!;
    }
}
