/*
 * Creates the named particle materials and translates between words and shader settings in both
 * directions. MakeMaterials runs the factories of MaterialWords; its standard entries pass through
 * Standard, which applies a row of BlendWords. The Setup methods write a blending or colouring
 * word into a material, and the Get methods recover the word from what was written. The exporter
 * names a material's shader mode by that route. BlendWords and the switch in
 * GetStandardParticleMaterialBlendMode hold the same factors separately, so a change to one must
 * be made in the other.
 */
namespace Vusk.Tavrel.Interaction;

// The materials that sprite particles take, and the words by which a particle material's blending and colouring are told.
public sealed partial class TavrelParticlesSystem
{
    // The switches of a particle material's shader.
    const string AlphaTest = "AlphaTest";
    /// <summary>
    /// Names a shader switch. The "AlphaBlend" in MaterialWords is the same text in another role, a
    /// material's word, so the two need not change together.
    /// </summary>
    const string AlphaBlend = "AlphaBlend";
    const string AlphaModulate = "AlphaModulate";
    /// <summary>
    /// SetupStandardParticleMaterialWithColorMode leaves at most one of these three colour switches
    /// on; with all of them off the mode is "Multiply".
    /// </summary>
    const string ColorOverlay = "ColorOverlay";
    const string ColorColor = "ColorColor";
    const string ColorAddSubDiff = "ColorAddSubDiff";
    const string ColorModeProperty = "_ColorMode";
    const string AddSubDiffProperty = "_ColorAddSubDiff";

    /// <summary>
    /// Holds factories, not materials, so each MakeMaterials call gets new ones. It also matters
    /// for start-up: static fields are initialised in textual order, and Standard needs BlendWords,
    /// which comes later.
    /// </summary>
    static readonly (string Word, Func<Material> Make)[] MaterialWords =
    [
        ("AlphaBlend", () => new Material(Shader.ParticleAlphaBlended)),
        ("Additive", () => new Material(Shader.ParticleAdditive)),
        ("Multiply", () => new Material(Shader.ParticleMultiply)),
        ("VertexLitBlended", () => new Material(Shader.ParticleVertexLitBlended)),
        ("StandardAdditive", () => Standard("Additive")),
        ("StandardFade", () => Standard("Fade")),

        // The other dialect names its material by the render mode.
        ("Billboard", () => new Material(Shader.ParticleAdditive)),
        ("Stretch", () => new Material(Shader.ParticleAdditive)),
        ("HorizontalBillboard", () => new Material(Shader.ParticleAdditive)),
        ("VerticalBillboard", () => new Material(Shader.ParticleAdditive)),
        ("Mesh", () => new Material(Shader.ParticleAdditive)),
    ];

    /// <summary>
    /// A null Switch turns all the blending switches off, and a null Queue returns the material to
    /// its shader's queue. "Opaque" and "Cutout" share their factors, so only the tag tells them
    /// apart. The rows tagged "Transparent" share a tag, so their factors must stay distinct.
    /// </summary>
    static readonly (string Word, string Tag, BlendFactors Factors, bool WritesDepth, string? Switch, int? Queue)[] BlendWords =
    [
        ("Opaque", "", new(BlendOperation.Add, BlendFactor.One, BlendFactor.Zero), true, null, null),
        ("Cutout", "TransparentCutout", new(BlendOperation.Add, BlendFactor.One, BlendFactor.Zero), true, AlphaTest, 2450),
        ("Fade", "Transparent", new(BlendOperation.Add, BlendFactor.SourceAlpha, BlendFactor.OneMinusSourceAlpha), false, AlphaBlend, 3000),
        ("Transparent", "Transparent", new(BlendOperation.Add, BlendFactor.One, BlendFactor.OneMinusSourceAlpha), false, Material.PremultipliedSwitch, 3000),
        ("Additive", "Transparent", new(BlendOperation.Add, BlendFactor.SourceAlpha, BlendFactor.One), false, AlphaBlend, 3000),
        ("Subtractive", "Transparent", new(BlendOperation.ReverseSubtract, BlendFactor.SourceAlpha, BlendFactor.One), false, AlphaBlend, 3000),
        ("Modulate", "Transparent", new(BlendOperation.Add, BlendFactor.DestinationColor, BlendFactor.OneMinusSourceAlpha), false, AlphaModulate, 3000),
    ];

    /// <summary>
    /// The three words share one switch and one mode number; this vector alone separates them.
    /// "Difference" and "Subtractive" differ only in the second component.
    /// </summary>
    static readonly (string Word, Vector4 Parameter)[] AddSubDiffWords =
    [
        ("Difference", new(-1, 1, 0, 0)),
        ("Additive", new(1, 0, 0, 0)),
        ("Subtractive", new(-1, 0, 0, 0)),
    ];

    /// <summary>The materials of every word that records name, the alpha-blended one first as the default.</summary>
    public static ParticleMaterialSetting MakeMaterials() => new()
    {
        ParticleMaterials = [.. MaterialWords.Select(entry => new ParticleMaterialSetting._Material
        {
            name = entry.Word,
            material = Named(entry.Make(), entry.Word),
        })],
    };

    static Material Named(Material material, string name)
    {
        material.Name = name;
        return material;
    }

    /// <summary>"Opaque", "Cutout" or, by its blend factors, "Fade", "Transparent", "Additive", "Subtractive", "Modulate".</summary>
    public static string GetStandardParticleMaterialBlendMode(Material material)
    {
        // The tag is judged before the factors, so a material with the factors of "Fade" but
        // another tag still reads as "Opaque".
        var tag = material.GetTag(Material.RenderTypeTag);
        if (tag == "TransparentCutout")
            return "Cutout";
        if (tag != "Transparent")
            return "Opaque";

        // Factors that match no row also read as "Opaque", even under the "Transparent" tag.
        return material.CustomBlend switch
        {
            (BlendOperation.Add, BlendFactor.SourceAlpha, BlendFactor.OneMinusSourceAlpha) => "Fade",
            (BlendOperation.Add, BlendFactor.One, BlendFactor.OneMinusSourceAlpha) => "Transparent",
            (BlendOperation.Add, BlendFactor.SourceAlpha, BlendFactor.One) => "Additive",
            (BlendOperation.ReverseSubtract, BlendFactor.SourceAlpha, BlendFactor.One) => "Subtractive",
            (BlendOperation.Add, BlendFactor.DestinationColor, BlendFactor.OneMinusSourceAlpha) => "Modulate",
            _ => "Opaque",
        };
    }

    /// <summary>Sets the tag, blend factors, depth writing, switches and queue of a blend word; another word changes nothing.</summary>
    public static void SetupStandardParticleMaterialWithBlendMode(Material material, string word)
    {
        // The index is -1 for an unknown word, and the return comes before anything is set. The
        // comparison is exact, so "fade" is unknown.
        if (Array.FindIndex(BlendWords, row => row.Word == word) is not (>= 0 and var index))
            return;

        var row = BlendWords[index];
        material.SetTag(Material.RenderTypeTag, row.Tag);
        material.CustomBlend = row.Factors;
        material.DepthWrite = row.WritesDepth;
        // Goes through all four switches, not just the wanted one, to clear what an earlier word
        // left on: from "Cutout" to "Fade", AlphaTest goes off and AlphaBlend on.
        foreach (var name in (string[])[AlphaTest, AlphaBlend, Material.PremultipliedSwitch, AlphaModulate])
            material.Switch(name, name == row.Switch);

        material.Blend = row.Word switch { "Opaque" => BlendMode.Opaque, "Cutout" => BlendMode.Cutout, _ => BlendMode.Transparent };
        // A row without a queue has to reset it, or a material that was "Fade" before would stay
        // at 3000 after becoming "Opaque".
        if (row.Queue is { } queue)
            material.RenderQueue = queue;
        else
            material.UseShaderQueue();
    }

    /// <summary>Sets how the picture takes the particle's colour; another word changes nothing.</summary>
    public static void SetupStandardParticleMaterialWithColorMode(Material material, string word)
    {
        // Without a match, Find returns a default tuple whose Word is null; the tests below rely
        // on that.
        var addSubDiff = Array.Find(AddSubDiffWords, row => row.Word == word);
        var (overlay, color) = (word == "Overlay", word == "Color");
        if (!overlay && !color && addSubDiff.Word is null && word != "Multiply")
            return;

        // All three switches are written each time so that the former mode is cleared. The vector
        // may keep an old value, which the getter ignores while ColorAddSubDiff is off.
        material.Switch(ColorOverlay, overlay);
        material.Switch(ColorColor, color);
        material.Switch(ColorAddSubDiff, addSubDiff.Word is not null);
        if (addSubDiff.Word is not null)
            material.SetVector(AddSubDiffProperty, addSubDiff.Parameter);
        // Writes 1 for "Overlay", 2 for "Color", 3 for the three words of AddSubDiffWords and 0
        // for "Multiply".
        material.SetFloat(ColorModeProperty, overlay ? 1 : color ? 2 : addSubDiff.Word is not null ? 3 : 0);
    }

    /// <summary>"Overlay", "Color", "Difference", "Additive", "Subtractive" or "Multiply".</summary>
    public static string GetStandardParticleMaterialColorMode(Material material)
    {
        // The word is read from the switches and not from _ColorMode, so a material with only that
        // number set reads as "Multiply".
        if (material.IsSwitchedOn(ColorOverlay))
            return "Overlay";
        if (material.IsSwitchedOn(ColorColor))
            return "Color";
        if (material.IsSwitchedOn(ColorAddSubDiff))
        {
            var parameter = material.GetVector(AddSubDiffProperty);
            foreach (var (word, wanted) in AddSubDiffWords)
            {
                // The limit applies to the squared distance, so it allows about 0.00001 of
                // rounding, while the nearest two rows lie 1 apart. A vector near no row falls
                // through to "Multiply".
                if (Vector4.DistanceSquared(parameter, wanted) <= 1e-10f)
                    return word;
            }
        }

        return "Multiply";
    }

    /// <summary>
    /// The word must stand in BlendWords, or the material stays as its shader made it. "Fade" comes
    /// back from the getter as "Fade", which the exporter writes as "StandardFade", the entry that
    /// called this.
    /// </summary>
    static Material Standard(string blendWord)
    {
        var material = new Material(Shader.ParticleStandardUnlit);
        SetupStandardParticleMaterialWithBlendMode(material, blendWord);
        return material;
    }
}
