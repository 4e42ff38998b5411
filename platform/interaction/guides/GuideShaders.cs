namespace Vusk.Tavrel.Interaction;

/// <summary>How route lines and their arrows are painted.</summary>
static class GuideShaders
{
    /// <summary>
    /// Three tinted pictures stacked: "_MainTex" by "_Color" below, "_SubTex1" by "_SubColor1", and "_SubTex2" by
    /// "_SubColor2" on top. The upper two run along the line at "Speed" pictures a second, the top one the faster.
    /// </summary>
    public static Shader Strips { get; } = new("GuideStrips", StripsSource)
    {
        Blend = BlendMode.Transparent,
        Cull = CullMode.Off,
        RepeatsPictures = true,
    };

    /// <summary>"_Color", with a brighter band "_Range" deep that sweeps across the arrow "_Speed" times in four seconds.</summary>
    public static Shader Band { get; } = new("GuideBand", BandSource)
    {
        Blend = BlendMode.Transparent,
        Cull = CullMode.Off,
        FadeColor = Material.ColorName,
    };

    const string StripsSource = """
        uniform vec4 _Color;
        uniform vec4 _SubColor1;
        uniform vec4 _SubColor2;
        uniform float Speed;

        vec4 over(vec4 below, vec4 above)
        {
            float alpha = above.a + below.a * (1.0 - above.a);
            vec3 colour = above.rgb * above.a + below.rgb * below.a * (1.0 - above.a);
            return vec4(alpha > 0.0 ? colour / alpha : colour, alpha);
        }

        vec4 surface()
        {
            vec4 back = read_MainTex(uv) * _Color;
            vec4 middle = read_SubTex1(uv - vec2(time * Speed * 0.5, 0.0)) * _SubColor1;
            vec4 top = read_SubTex2(uv - vec2(time * Speed, 0.0)) * _SubColor2;
            return over(over(back, middle), top) * vertexColor;
        }
        """;

    const string BandSource = """
        uniform vec4 _Color;
        uniform float _Speed;
        uniform float _Range;

        vec4 surface()
        {
            float across = clamp(localPosition.z / 0.6 + 0.5, 0.0, 1.0);
            float sweep = fract(time * _Speed * 0.25);
            float glow = 1.0 - smoothstep(0.0, max(_Range, 0.001), abs(across - sweep));
            return vec4(mix(_Color.rgb, vec3(1.0), 0.65 * glow), _Color.a);
        }
        """;
}
