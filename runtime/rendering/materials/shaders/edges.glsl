uniform float _DeltaX;
uniform float _DeltaY;
uniform vec4 _SobelColor;
uniform vec4 _SobelColorB;
uniform float _Clip;
uniform float _Power;
uniform float _DistortPower;
uniform float _DistortSpeed;
uniform float _ClampLevel;

float brightness(float x, float y)
{
    return dot(read_MainTex(uv + vec2(x * _DeltaX, y * _DeltaY)).rgb, vec3(0.299, 0.587, 0.114));
}

vec4 surface()
{
    // Four filtered reads between the texels weigh their neighbours as the eight reads of a Sobel kernel do.
    float rising = brightness(0.5, 0.5) - brightness(-0.5, -0.5);
    float falling = brightness(0.5, -0.5) - brightness(-0.5, 0.5);
    float edge = length(vec2(rising + falling, rising - falling)) * _Power;
#ifdef HAS_DistortTex
    edge *= 1.0 + _DistortPower * read_DistortTex(fract(uv + vec2(0.0, time * _DistortSpeed))).r;
#endif
    vec4 glow = mix(_SobelColor, _SobelColorB, smoothstep(0.5 * _Power, 1.5 * _Power, edge));
    float cover = min(smoothstep(_Clip, 2.0 * _Clip + 1e-4, edge), _ClampLevel) * glow.a;
    return vec4(mix(read_MainTex(uv).rgb, glow.rgb, cover), 1.0);
}
