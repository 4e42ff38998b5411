using System.Text.RegularExpressions;

namespace Vusk.Runtime.Rendering;

/// <summary>
/// Says what colour a surface has. The source is GLSL 3.30 that defines <c>vec4 surface()</c>, with straight alpha.
/// </summary>
/// <remarks>
/// The source may use <c>uv</c>, <c>vertexColor</c>, <c>localPosition</c>, <c>worldPosition</c>, <c>worldNormal()</c>,
/// <c>toEye()</c>, <c>viewMatrix</c> and <c>time</c> (seconds; frames keep coming while such a surface is in view).
/// Its own uniforms (float to vec4, named with a leading underscore or capital) are the material's properties. Calling
/// <c>read_Name(uv)</c> reads the texture "_Name", or white when there is none; <c>HAS_Name</c> is defined when there is.
/// </remarks>
public sealed partial class Shader(string name, string source)
{
    public string Name => name;
    public BlendMode Blend { get; init; }
    public CullMode Cull { get; init; }

    /// <summary>The queue of its materials, when that is not to follow from their blending.</summary>
    public int? Queue { get; init; }

    /// <summary>Off for a shader that never shrinks its pictures much: it saves a third of their memory, and time.</summary>
    public bool UsesMipmaps { get; init; } = true;

    /// <summary>
    /// On for a shader that reads past its pictures' edges. Otherwise they repeat only where the mesh or the material tiles them.
    /// </summary>
    public bool RepeatsPictures { get; init; }

    /// <summary>On for a shader that mirrors the cubemap of the reflection probe round its surface.</summary>
    public bool Reflects { get; init; }

    /// <summary>The colour property, if any, whose alpha of 0 makes the whole surface invisible.</summary>
    public string? FadeColor { get; init; }

    /// <summary>The values of properties that a material leaves unset. A float is the vector's x.</summary>
    public Dictionary<string, Vector4> Defaults { get; } = new()
    {
        [Material.ColorName] = Vector4.One,
        [Material.CutoffName] = new(0.5f),
    };

    internal string Source => source;

    internal string[] TextureNames { get; } = [.. TextureRead().Matches(source).Select(read => read.Groups[1].Value).Distinct()];

    internal Vector4 DefaultOf(string property) => Defaults.GetValueOrDefault(property);

    [GeneratedRegex(@"\bread(_\w+)\(")]
    private static partial Regex TextureRead();
}
