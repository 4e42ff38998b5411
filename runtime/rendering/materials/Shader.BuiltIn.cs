namespace Vusk.Runtime.Rendering;

public sealed partial class Shader
{
    /// <summary>"_MainTex" times "_Color" times the vertex colour.</summary>
    public static Shader Unlit { get; } = new("Unlit", SourceOf("unlit"));

    /// <summary><see cref="Unlit"/>, blended by its alpha and seen from both sides.</summary>
    public static Shader UnlitTransparent { get; } = new("UnlitTransparent", SourceOf("unlit"))
    {
        Blend = BlendMode.Transparent,
        Cull = CullMode.Off,
        FadeColor = Material.ColorName,
    };

    /// <summary>
    /// Shaded by a fixed daylight. Adds "_BumpMap", "_Metallic" with "_MetallicGlossMap", "_Roughness" with "_SpecGlossMap",
    /// "_OcclusionMap", and "_EmissionColor" with "_EmissionMap". Metal is read from blue and roughness from green, so
    /// one packed picture or two grey ones both serve. Glossy and metal surfaces mirror their reflection probe's cubemap.
    /// </summary>
    public static Shader Lit { get; } = new("Lit", SourceOf("lit")) { Reflects = true, Defaults = { ["_Roughness"] = new(0.8f) } };

    /// <summary>Coloured by the direction in which the surface faces the eye, from the picture of a ball in "_MatCap".</summary>
    public static Shader Matcap { get; } = new("Matcap", SourceOf("matcap"));

    /// <summary>Invisible, but hides what is behind it.</summary>
    public static Shader DepthOnly { get; } = new("DepthOnly", SourceOf("unlit"))
    {
        Blend = BlendMode.DepthOnly,
        Cull = CullMode.Off,
    };

    /// <summary>
    /// An equirectangular "_MainTex" on the inside of a sphere, behind everything else, with "_Tint" and "_Exposure"
    /// (0.5 is neutral). At a "_Rotation" of 90 degrees the middle of the picture lies along the sphere's +z.
    /// </summary>
    public static Shader Panorama { get; } = new("Panorama", SourceOf("panorama"))
    {
        Blend = BlendMode.Transparent,
        Cull = CullMode.Front,
        Queue = RenderQueues.Background,
        UsesMipmaps = false,
        RepeatsPictures = true,
        FadeColor = "_Tint",
        Defaults = { ["_Tint"] = Vector4.One, ["_Exposure"] = new(0.5f), ["_Rotation"] = new(90) },
    };

    /// <summary>
    /// A post effect that makes edges glow, from "_SobelColor" to "_SobelColorB" at their strongest. "_DeltaX" and "_DeltaY"
    /// are the sampling steps, "_Power" the gain, "_Clip" the weakest edge shown and "_ClampLevel" the glow's greatest
    /// opacity. "_DistortTex" makes the glow shimmer by "_DistortPower" at "_DistortSpeed".
    /// </summary>
    public static Shader EdgeFilter { get; } = new("EdgeFilter", SourceOf("edges")) { UsesMipmaps = false };

    /// <summary>
    /// Grid lines "_CellMetres" apart on the plane whose normal is "_PlaneNormal", turned "_UvRotation" degrees about it,
    /// in "_Color" times "_GridColor", over a fill of "_FillOpacity". The vertex colours' alpha fades it out.
    /// </summary>
    public static Shader PlaneGrid { get; } = new("PlaneGrid", SourceOf("plane-grid"))
    {
        Blend = BlendMode.Transparent,
        Cull = CullMode.Off,
        FadeColor = Material.ColorName,
        Defaults =
        {
            ["_GridColor"] = Vector4.One,
            ["_PlaneNormal"] = new(0, 1, 0, 0),
            ["_CellMetres"] = new(0.2f),
            ["_FillOpacity"] = new(0.15f),
        },
    };

    /// <summary>Particles over what is behind them, by their alpha; "_MainTex" times "_Color" times the particle's colour.</summary>
    public static Shader ParticleAlphaBlended { get; } = Particles("ParticleAlphaBlended", "unlit", BlendMode.Transparent);

    /// <summary>Particles that brighten what is behind them.</summary>
    public static Shader ParticleAdditive { get; } = Particles("ParticleAdditive", "unlit", BlendMode.Additive);

    /// <summary>Particles that darken what is behind them by their colour.</summary>
    public static Shader ParticleMultiply { get; } = Particles("ParticleMultiply", "unlit", BlendMode.Multiply);

    /// <summary>Blended particles lit by the daylight.</summary>
    public static Shader ParticleVertexLitBlended { get; } = Particles("ParticleVertexLitBlended", "particle-lit", BlendMode.Transparent);

    /// <summary>
    /// Particles whose material says how it blends, and how the picture takes the particle's colour: "_ColorMode" and
    /// "_ColorAddSubDiff".
    /// </summary>
    public static Shader ParticleStandardUnlit { get; } = Particles("ParticleStandardUnlit", "particle-standard", BlendMode.Transparent);

    static Shader Particles(string name, string file, BlendMode blend) =>
        new(name, SourceOf(file)) { Blend = blend, Cull = CullMode.Off, UsesMipmaps = false };

    /// <summary>The text of a shader file that is built into the runtime.</summary>
    internal static string SourceOf(string file)
    {
        using var reader = new StreamReader(typeof(Shader).Assembly.GetManifestResourceStream(file + ".glsl")!);
        return reader.ReadToEnd();
    }
}
